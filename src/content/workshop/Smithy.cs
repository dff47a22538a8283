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
        var crew = new Crew();
        crew.Start(Shell.Build);
        crew.Start(Furnishings.Build);
        var anvil = crew.Start(AnvilStation.Build);
        var furnace = crew.Start(Furnace.Build);
        var window = crew.Start(TributeWindow.Build);
        var vending = crew.Start(VendingMachine.Build);
        var desk = crew.Start(RelicDesk.Build);
        var rack = crew.Start(WeaponRack.Build);
        var lamps = crew.Start(Lamps.Build);
        var chute = crew.Start(Chute.Build);
        crew.Deliver(root);
        var smithy = new Smithy(
            root, anvil.Result, furnace.Result, window.Result, vending.Result,
            desk.Result, rack.Result, lamps.Result, chute.Result,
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
