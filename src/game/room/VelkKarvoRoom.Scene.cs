/*
 * Collects the scene nodes, prefabs and display texts that the rest of the room reads, and
 * computes nothing itself. References with a nullable type may stay empty, while those set to
 * null! are expected to be wired before Start runs.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// What the workshop wires to the room before it wakes.
public sealed partial class VelkKarvoRoom
{
    public Camera view = null!;
    public VelkFirstPerson player = null!;
    public VelkKarvoAudio sound = null!;
    public Font interfaceFont = null!;

    /// <summary>
    /// Without this balance or the sword prefab, Start shows a setup notice in place of the start
    /// screen.
    /// </summary>
    public KarvoEnhancementBalance enhancementBalance = null!;
    /// <summary>
    /// ChancesFor reads these only when the balance has useRelicDeck off.
    /// </summary>
    public KarvoProbabilityModifiers probabilityModifiers = new();
    public VelkSword swordPrefab = null!;

    public KarvoAnvilDisplay? anvilDisplay;
    public KarvoDragonTribute? dragon;
    public KarvoGhostMerchant? merchant;
    public KarvoRelicVending? vending;

    public Light furnaceLight = null!;
    public float furnaceIntensity = 24;
    public Node furnaceMouth = null!;
    public Node furnaceInside = null!;

    public Node hammer = null!;
    public Node hammerReady = null!;
    public Node hammerPark = null!;
    public Node strikeContact = null!;
    public Node anvilSocket = null!;

    /// <summary>On the anvil's face, scaled to its width and depth, so that its unit square is the face.</summary>
    public Node? anvilFace;
    public Node workStand = null!;
    public ParticleEmitter strikeSparks = null!;

    public Node carrySocket = null!;
    public Node issuePoint = null!;
    public Node bellButton = null!;
    public Node tributeMouth = null!;
    /// <summary>
    /// TributeRest takes an index modulo this length to stack further layers, so at least one rest
    /// has to be wired.
    /// </summary>
    public Node[] tributeRestSlots = [];

    /// <summary>
    /// Buy finds its slot by array position, but ItemIn uses the slot's own index, so the two have
    /// to agree.
    /// </summary>
    public VelkItemSlot[] shopSlots = [];
    public VelkItemSlot[] deskSlots = [];
    public VelkWeaponRackSlot[] rackSlots = [];

    public WorldText ledgerText = null!;
    public WorldText? valueText;
    public WorldText? qualityText;
    public WorldText? riskText;
    public WorldText? windowText;
    public WorldText? walletText;
    public WorldText? deskText;
}
