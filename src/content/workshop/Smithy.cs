using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>The room as a stage set: geometry, colliders, lights and the places that the game is wired to.</summary>
/// <param name="Root">Dormant. The room controller belongs on it: the tail looks for props among its children.</param>
/// <param name="IssuePoint">Where new swords start down the chute.</param>
/// <param name="MerchantMount">The merchant's frame.</param>
public sealed record Smithy(
    Node Root,
    AnvilStation Anvil,
    Furnace Furnace,
    TributeWindow Window,
    VendingMachine Vending,
    RelicSlot[] DeskSlots,
    RackSlot[] RackSlots,
    Lamps Lamps,
    Node IssuePoint,
    Node TicketSheetMount,
    Node CalendarMount,
    Node MerchantMount)
{
    const float OcclusionReach = .34f;
    const float OcclusionStrength = .52f;

    public static Smithy Build()
    {
        var root = Node.Template("Workshop");
        Shell.Build(root);
        Furnishings.Build(root);
        var smithy = new Smithy(
            root,
            AnvilStation.Build(root),
            Furnace.Build(root),
            TributeWindow.Build(root),
            VendingMachine.Build(root),
            RelicDesk.Build(root),
            WeaponRack.Build(root),
            Lamps.Build(root),
            Chute.Build(root),
            Layout.TicketSheet.Mount(root, "Ticket sheet mount"),
            Layout.Calendar.Mount(root, "Calendar mount"),
            Layout.Merchant.Mount(root, "Ghost merchant"));
        smithy.BakeOcclusion();
        return smithy;
    }

    void BakeOcclusion()
    {
        var scenery = Root.AllInChildren<MeshVisual>(includeInactive: true)
            .Where(visual => visual.Material!.Shader == Shader.Lit && !visual.Node.IsUnder(Anvil.Hammer));
        Parts.BakeOcclusion([.. scenery], OcclusionReach, OcclusionStrength);
    }
}
