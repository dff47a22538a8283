namespace Quenmar.Game.Rules;

/// <summary>The document of a run in progress. An inactive one means that its slot holds no run.</summary>
public sealed class KarvoSavedRun
{
    public const int CurrentSchema = 3;

    public int schema = CurrentSchema;
    public bool active;
    public KarvoCampaign campaign = null!; // Present in every valid, active document.
    public int openingCheckpoint; // Inside the opening, the starter choice's state; otherwise 0.
    public List<KarvoSavedSword> swords = [];
    public List<KarvoSavedSword> pendingDuplicates = [];
    public Vector3 playerEye;
    public Quaternion playerRotation;
    public bool working;
    public float fov;
    public float cooldown;
    public float gateCenter;
    public bool gateBroken;
    public double delivered;
    public int ordersLeft;
    public int pendingPurchase = -1;
    public KarvoSavedMemory? memory;
    public RngState random;
}
