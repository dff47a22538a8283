/*
 * Builds the timber rack and, in a second node mounted at the same layout place, four slots for
 * swords. Build adds boards, posts, crest and ledge to the rack node, passing one Dice through the
 * timber in turn, so a changed order can change the wood. Slot then makes a node with a collider,
 * a hook, a socket and an empty caption. The array's order is the slot order, from -x to +x.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>One hook of the weapon rack. Its node carries the collider; a sword stands upright on the socket.</summary>
public sealed record RackSlot(Node Node, Node Socket, WorldText Caption);

/// <summary>The rack on the left wall. Its timber holds no logic, so the slots are a group apart.</summary>
static class WeaponRack
{
    const int Slots = 4;
    /// <summary>
    /// Also the width of a slot's collider, so neighbours touch without overlapping.
    /// </summary>
    const float Pitch = .39f;
    const float HalfWidth = .82f;
    const float Bottom = .5f;
    const float Top = 2.2f;
    const float SlotHeight = 1.1f;

    public static RackSlot[] Build(Node room)
    {
        var dice = new Dice(5);
        var rack = Layout.Rack.Mount(room, "05 / FINISHED WEAPON RACK")
            .Solid(new(-HalfWidth, 0, -.16f), new(HalfWidth, Top, 0));
        foreach (var board in Boards(7, new(-HalfWidth, Bottom, -.07f), new(HalfWidth, Top, -.03f), dice))
            rack.Loose("Rack backboard", board.Shade(.95f), Palette.Oak);
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
            rack.Loose("Rack post", Timber(new(x - .045f, 0, -.15f), new(x + .045f, Top + .05f, 0), dice), Palette.Oak);
        // Right half of the crest, ending at the peak at x 0. Its front comes to z -.175, and the
        // emblem is hung just ahead of that at -.18.
        var crest = Outline.Of((.92f, 0), (.92f, .1f))
            + Outline.Curve([(.8f, .11f), (.45f, .14f), (.2f, .23f), (0, .26f)], 2);
        rack.Loose("Rack crest", Shape.Extrude(crest.Mirrored(), .17f).Worn(1.16f).Move(0, Top, -.09f), Palette.Oak);
        rack.Loose("Rack emblem", Emblem().Move(0, Top + .125f, -.18f), Palette.Brass);
        rack.Loose("Rack ledge plank",
            Timber(new(-HalfWidth, Bottom - .02f, -.27f), new(HalfWidth, Bottom + .13f, -.02f), dice), Palette.Oak);
        rack.Loose("Rack straps", Strap(2 * HalfWidth - .1f, .05f, 9).At((0, SlotHeight, -.075f), (0, 1.95f, -.075f)));

        var hooks = Layout.Rack.Mount(room, "Rack slots");
        return [.. Enumerable.Range(0, Slots).Select(i => Slot(hooks, i))];
    }

    static RackSlot Slot(Node hooks, int index)
    {
        // Measured from the slot's origin: .5 + .055 - 1.1 = -.545, which is .555 above the floor,
        // the middle of the ledge plank that spans .48 to .63.
        const float PlateHeight = Bottom + .055f - SlotHeight;
        // Centres the row on the rack: with four slots x is -.585, -.195, .195 and .585. The
        // collider runs from the name plate to 10 cm below Top and stands 12 cm in front of the
        // rack's own, so it is met first.
        var slot = hooks.Child($"Rack slot {index}", new((index - (Slots - 1) / 2f) * Pitch, SlotHeight, -.08f))
            .Solid(new(-Pitch / 2, PlateHeight, -.2f), new(Pitch / 2, Top - SlotHeight - .1f, 0));
        // One prong at x .05, dipping and then rising 4.5 cm at the tip; its mirror image leaves a
        // gap in the middle, where the socket hangs.
        var prong = Shape.Tube(Spline.Through([(.05f, 0, 0), (.05f, -.012f, -.1f), (.05f, 0, -.16f),
            (.05f, .045f, -.18f)], 2), [.012f, .01f, .007f], 5);
        var plate = Shape.Extrude(Outline.Of((0, -.09f), (.085f, -.02f), (.085f, .05f), (0, .07f)).Mirrored(), .016f);
        slot.Loose("Hook", prong.MirrorX() + plate.Move(0, 0, -.008f), Palette.Brass);
        slot.Loose("Name plate", Plaque(.33f, .07f).Move(0, PlateHeight, -.195f));
        // The caption starts empty and is handed out in the RackSlot for the game to fill; it
        // stands 1 cm in front of its plate.
        return new(slot, slot.Child("Socket", new(0, -.12f, -.11f)),
            slot.Label("Caption", "", new(0, PlateHeight, -.205f), .0056f));
    }

    static Shape Emblem()
    {
        var sword = Shape.Blade([(-.05f, .012f), (.1f, .011f), (.125f, 0)], .01f, edge: 1)
            + Shape.Box(.06f, .012f, .012f, 0).Move(0, -.05f, 0) + Shape.Box(.012f, .05f, .012f, 0).Move(0, -.08f, 0);
        return sword.Fan(2, 90);
    }
}
