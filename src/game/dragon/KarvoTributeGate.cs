using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>The iron bars of the tribute window, which a tall sword bends for the rest of the run.</summary>
public sealed partial class KarvoTributeGate : Component
{
    /// <summary>The z of the bars in the dragon's frame.</summary>
    public const float Plane = -0.16f;

    public const float MinimumCatchingThickness = 0.4f;

    const float FarthestBar = 3;

    static readonly string[] BarNames =
        ["Square-section iron bar", "Security crossbar", "Bar collar", "Pass-through lip"];

    readonly List<GateBar> parts = [];
    Speaker? contact;
    Speaker? tear;

    public bool Broken { get; private set; }
    public float Deformation { get; private set; }
    public int SnagCount { get; private set; }

    /// <summary>Every bar has been prepared for bending.</summary>
    public bool Ready { get; private set; }

    public int PreparedVertexCount { get; private set; }

    /// <summary>The x at which a sword last caught.</summary>
    public float SavedCenter { get; private set; }

    /// <summary>How much of the left, middle and right bend makes a bend at the catch.</summary>
    Vector3 BendShares
    {
        get
        {
            float left = Maths.Clamp01(-SavedCenter / GateBar.SideBend);
            float right = Maths.Clamp01(SavedCenter / GateBar.SideBend);
            return new Vector3(left, 1 - left - right, right);
        }
    }

    public static bool ExceedsOpening(Box bounds) => bounds.Size.Y > MinimumCatchingThickness;

    public void Initialize()
    {
        if (contact is not null)
            return;
        var place = new Vector3(0, 1.4f, Plane);
        contact = Speakers.On(Node.Child("Gate blade contact", place), 0.35f, 3, 12, 0.7f, DragonAssets.GateContact);
        tear = Speakers.On(Node.Child("Gate iron yielding", place), 0.35f, 3, 12, 0.9f, DragonAssets.GateYield);
        Run(Prepare());
    }

    public bool IsOversize(IEnumerable<VelkSword?> swords) => !Broken && swords.Any(sword =>
        sword.IsAlive() && !sword.broken && ExceedsOpening(InWindow(sword, Node, bodyForPlacement: true)));

    public void Hit(float x)
    {
        Initialize();
        SavedCenter = Math.Clamp(x, -GateBar.SideBend, GateBar.SideBend);
        contact!.Node.LocalPosition = new Vector3(SavedCenter, 1.38f, Plane);
        contact.Play();
    }

    public void Yield()
    {
        Initialize();
        Broken = true;
        SnagCount++;
        tear!.Play();
    }

    /// <summary>1 is the full bend; more overshoots it.</summary>
    public void Bend(float amount)
    {
        Deformation = amount;
        foreach (GateBar bar in parts)
            bar.Bend(BendShares * amount);
    }

    /// <summary>Makes the bars as solid where they now are as they were when straight.</summary>
    public void CommitCollision()
    {
        foreach (GateBar bar in parts)
            bar.CommitCollision(BendShares * Deformation);
    }

    public void RestoreDamage(float savedCenter)
    {
        SavedCenter = savedCenter;
        Broken = true;
        SnagCount = 1;
        Bend(1);
        CommitCollision();
    }

    public void ResetRun()
    {
        foreach (GateBar bar in parts)
            bar.Straighten();
        Broken = false;
        Deformation = 0;
        SnagCount = 0;
        contact?.Stop();
        tear?.Stop();
    }

    protected override void OnDestroyed()
    {
        ResetRun();
        foreach (GateBar bar in parts)
            bar.Discard();
        parts.Clear();
    }

    /// <summary>One bar a frame, long before the first bell.</summary>
    IEnumerator Prepare()
    {
        yield return null;
        foreach (MeshVisual visual in (Node.Parent ?? Node).AllInChildren<MeshVisual>(includeInactive: true))
        {
            if (!IsBar(visual))
                continue;
            parts.Add(new GateBar(visual, Node));
            PreparedVertexCount += parts[^1].VertexCount;
            yield return null;
        }
        Ready = true;
    }

    bool IsBar(MeshVisual visual) =>
        visual is { IsDestroyed: false, Mesh: not null } && BarNames.Contains(visual.Node.Name)
        && Vector3.Distance(visual.Node.Position, Node.Position) <= FarthestBar;
}
