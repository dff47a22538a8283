using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>A place for one relic. Its node carries the collider, and its forward points into the shelf.</summary>
/// <param name="Strip">Flashes when the relic reacts.</param>
/// <param name="Caption">The price; the desk's slots have none.</param>
/// <param name="PriceIconMount">Beside the price, for the sign of what it is paid in.</param>
public sealed record RelicSlot(Node Node, MeshVisual Strip, WorldText? Caption = null, Node? PriceIconMount = null)
{
    /// <summary>A shop's relic stands this far under its slot, a desk's this far.</summary>
    const float ShopDrop = .115f, DeskDrop = .016f;

    static Material Velvet => Palette.Cloth.Colored(new(.42f, .1f, .11f));

    /// <summary>A pedestal in an alcove whose floor is 0.16 below and whose front is 0.14 before it.</summary>
    internal static RelicSlot InShop(Node machine, int index, Vector3 at)
    {
        var slot = machine.Child($"Shop slot {index}", at).Solid(new(-.17f, -.3f, -.2f), new(.17f, .26f, .1f));
        var pedestal = Shape.Lathe([(.125f, -.16f), (.125f, -.148f), (.1f, -.14f), (.115f, -.122f)], 14)
            .In(Palette.Brass)
            + Shape.Lathe([(.108f, -.122f), (.095f, -ShopDrop)], 14).In(Velvet);
        slot.Part("Pedestal", pedestal.Move(0, 0, .025f));
        machine.Part("Price plate", Plaque(.24f, .085f), at: at + new Vector3(0, -.24f, -.165f));
        return new(
            slot,
            slot.Visual("Selection strip", Shape.Box(.26f, .01f, .012f), Palette.Brass, new(0, -.168f, -.165f)),
            slot.Label("Price", "", new(.025f, -.24f, -.174f), .0085f),
            slot.Child("Price icon mount", new(-.08f, -.24f, -.176f)));
    }

    /// <summary>A velvet pad on a shelf whose top is at <paramref name="shelf"/>.</summary>
    internal static RelicSlot OnDesk(Node desk, int index, Vector3 shelf)
    {
        const float Pad = .02f;
        var slot = desk.Child($"Desk slot {index}", shelf + Vector3.UnitY * (Pad + DeskDrop))
            .Solid(new(-.14f, -.04f, -.13f), new(.14f, .22f, .11f));
        slot.Part("Velvet pad", Shape.Box(.23f, Pad, .19f, .008f), Velvet, new(0, -DeskDrop - Pad / 2, 0));
        var strip = Frame(.23f, .19f, .012f, .018f).Turn(90, 0, 0);
        return new(slot, slot.Visual("Selection strip", strip, Palette.Brass, new(0, -DeskDrop - Pad + .008f, 0)));
    }
}
