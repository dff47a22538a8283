/*
 * Makes still models of papers, books and containers, one Shape for each item, which Shelf lists
 * by id. Each method stands alone; handwriting comes from Trimmings, and wax seals, coins and
 * skulls come from Curios. Flat details are stacked toward the viewer in small steps of negative
 * Z, so a thicker part or a changed offset can bury whatever lies on it.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>Books, deeds and boxes: the dragon's office.</summary>
static class Documents
{
    /// <summary>
    /// Shared by the handwriting on the testament, the pardon and the contract, so a change shows
    /// on all three.
    /// </summary>
    const int Ink = 0x4A3424;
    static readonly Color Spectral = new(0.35f, 1, 0.85f);

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Testament, LastTestament), new(ItemIds.FuneralLedger, FuneralRegister),
        new(ItemIds.GhostLedger, GhostLedger),
        new(ItemIds.DragonPardon, DragonPardon), new(ItemIds.LifeContract, LifetimeContract),
        new(ItemIds.Collector, TaxBox),
        new(ItemIds.Supply, SupplyCrate), new(ItemIds.RoyalChange, ChangePurse), new(ItemIds.Ossuary, Ossuary),
    ];

    static Shape LastTestament()
    {
        // Adding outlines strings their points together. The base runs left to right and the arc
        // then returns from right to left over the top; a base listed the other way would make the
        // outline cross itself.
        var stone = Shape.Extrude(Outline.Of((-0.36f, 0), (0.36f, 0)) + Outline.Arc(0.36f, 0, 180).Move(0, 0.6f), 0.16f,
            0.03f).In(Stone);
        // The stone's front is at Z -0.08 and the paper's back at -0.0825, so the sheet just
        // clears it. The writing, nail and seal lie further out again.
        var will = Shape.Box(0.46f, 0.56f, 0.015f, 0).Move(0, 0.48f, -0.09f).Painted(0xF0E4C0)
            + Trimmings.Handwriting(4, 0.34f, 0.075f).Move(0, 0.64f, -0.1f).Painted(Ink)
            + WaxSeal(0.08f, 0x8E1E2A).Move(0.1f, 0.27f, -0.11f)
            + Shape.Dome(0.035f, 6).Facing().Move(0, 0.72f, -0.1f).In(Iron);
        return (stone + will).Turn(4, 0, -6) + Shape.Blob(0.48f, 4).Scale(1.1f, 0.22f, 0.6f).Painted(0x5C7A3A);
    }

    static Shape FuneralRegister()
    {
        // The spine's radius of 0.155 is the boards' offset of 0.13 plus half their thickness of
        // 0.05, so it ends flush with their outer faces. Change these together.
        var cover = Shape.Box(0.7f, 0.95f, 0.05f).At((0, 0, -0.13f), (0, 0, 0.13f))
            + Shape.Cylinder(0.155f, 0.95f, 10).Scale(0.5f, 1, 1).Move(-0.35f, 0, 0);
        var corner = Shape.Extrude([(0.36f, 0.485f), (0.2f, 0.485f), (0.36f, 0.32f)], 0.07f).MirrorY()
            .Move(0, 0, -0.13f);
        var coffin = Shape.Extrude(Outline.Of((0.08f, -0.33f), (0.18f, 0.15f), (0.1f, 0.33f)).Mirrored(), 0.04f)
            .Move(0, 0, -0.16f);
        var cross = (Shape.Box(0.045f, 0.34f, 0.03f) + Shape.Box(0.18f, 0.045f, 0.03f).Move(0, 0.06f, 0))
            .Move(0, 0.05f, -0.185f);
        return cover.In(Leather.Colored(Color.Hex(0x4E3868))) + Shape.Box(0.66f, 0.88f, 0.22f).Painted(0xE8DCB8)
            + (corner + coffin).In(Silver) + cross.Painted(0x342444)
            + Shape.Box(0.09f, 0.3f, 0.012f, 0).Turn(0, 0, -10).Move(0.12f, 0.52f, 0).Painted(0xB02A30);
    }

    static Shape GhostLedger()
    {
        var leaf = Shape.Box(0.46f, 0.6f, 0.07f).Move(0.24f, 0, 0).Painted(0xC4EEE0)
            + Shape.Box(0.52f, 0.67f, 0.03f).Move(0.25f, 0, 0.05f).Painted(0x2A6A68)
            + Trimmings.Handwriting(5, 0.32f, 0.09f).Move(0.25f, 0.19f, -0.04f).Painted(0x1E5A58);
        // The half opens about the spine before it is mirrored, and the tilt comes last so that
        // both halves lean as one book.
        var book = leaf.Turn(0, 14, 0).MirrorX().Turn(48, 0, 0)
            + Shape.Box(0.7f, 0.2f, 0.3f).Move(0, -0.17f, 0.12f).In(DarkOak);
        var ghost = Shape.Lathe(Outline.Curve([(0, 0), (0.07f, 0.12f), (0.19f, 0.4f), (0.15f, 0.6f), (0, 0.68f)], 3),
            10).Bend(-16)
            + Shape.Capsule(0.045f, 0.22f, 6).Turn(0, 0, -55).Move(0.2f, 0.38f, 0).MirrorX().Move(-0.04f, 0, 0);
        // The eyes centre on X -0.06 and the arms on -0.04 to follow the body, which Bend carries
        // off the axis. A different bend needs both set again.
        var eyes = Shape.Sphere(0.036f, 6).Scale(1, 1.5f, 1).At((0, 0.5f, -0.16f), (-0.12f, 0.49f, -0.16f));
        return book + (ghost.In(Glow(Spectral, 0.9f)) + eyes.Painted(0x0A2428)).Move(0, 0.04f, -0.02f);
    }

    static Shape DragonPardon()
    {
        var roller = (Shape.Cylinder(0.045f, 0.8f, 8) + Shape.Sphere(0.07f, 6).Move(0, 0.43f, 0).MirrorY())
            .Turn(0, 0, 90).In(Gold);
        var gash = Shape.Extrude([(0, 0.26f), (0.04f, 0.02f), (0, -0.24f), (-0.02f, 0)], 0.01f, 0).Turn(0, 0, -20)
            .Repeat(3, 0.12f, 0, 0);
        return Shape.Box(0.7f, 0.9f, 0.02f, 0).Sliced(5).Painted(0xFAEFD0) + roller.At((0, 0.46f, 0), (0, -0.46f, 0))
            + Trimmings.Handwriting(2, 0.5f, 0.07f).Move(0, 0.35f, -0.012f).Painted(Ink)
            + gash.Move(-0.17f, -0.02f, -0.014f).In(Glow(new Color(1, 0.2f, 0.05f), 1.3f))
            + WaxSeal(0.12f, 0x1F8A4A).Move(0.2f, -0.25f, -0.04f)
            + Shape.Box(0.5f, 0.07f, 0.3f).Move(0, -0.53f, 0.03f).In(Gold);
    }

    static Shape LifetimeContract()
    {
        var path = Spline.Through(
            [(0, 0.82f, 0.14f), (0, 0.7f, 0.02f), (0, 0.3f, 0), (0, 0.06f, -0.08f), (0, 0.02f, -0.36f)], 3);
        // u runs across the paper, from X -0.28 to 0.28, and v runs along the path from the top
        // roll to the bottom one. The sheet is a bare surface, so it is made two-sided for its
        // back to show.
        var paper = Shape.Sheet(1, 10, (u, v) => Spline.At(path, v).Point + new Vector3(0.56f * (u - 0.5f), 0, 0))
            .TwoSided()
            + Shape.Cylinder(0.085f, 0.58f, 8).Turn(0, 0, 90).At((0, 0.84f, 0.1f), (0, 0.07f, -0.4f));
        // The ball's centre is as high as its radius, 0.2, so it touches the ground, and the chain
        // starts at its top, 0.4.
        var ball = Shape.Sphere(0.2f, 10).Move(0.42f, 0.2f, -0.12f)
            + Shape.Chain(Spline.Through([(0.42f, 0.4f, -0.12f), (0.36f, 0.62f, -0.04f), (0.2f, 0.8f, 0)]), 0.15f)
            + Shape.Band(0.09f, 0.09f, 0.025f, 8).Turn(0, 0, 90).Move(0.18f, 0.84f, 0.1f);
        return paper.Painted(0xE9D6A8) + Trimmings.Handwriting(7, 0.42f, 0.05f).Move(0, 0.66f, -0.022f).Painted(Ink)
            + WaxSeal(0.075f, 0xC01822).Move(-0.1f, 0.25f, -0.04f) + ball.In(Iron)
            + Shape.Box(0.4f, 0.76f, 0.1f).Move(0, 0.38f, 0.12f).In(Gold);
    }

    static Shape TaxBox()
    {
        var straps = Shape.Box(0.1f, 0.58f, 0.6f).Move(0.28f, 0, 0).MirrorX()
            + Shape.Box(0.4f, 0.03f, 0.2f).Move(0, 0.28f, 0);
        var padlock = Shape.Box(0.22f, 0.18f, 0.07f) + Shape.Torus(0.07f, 0.02f, 8, 4).Facing().Move(0, 0.1f, 0);
        // The slot is a dark strip laid on the lid plate, not a hole. The coin's lower edge, at
        // 0.42 - 0.16 = 0.26, goes down past it, so the coin looks half pushed in.
        return Shape.Box(0.84f, 0.55f, 0.56f, 0.03f).In(Oak.Colored(Color.Hex(0x3E6A4E))) + straps.Worn().In(Iron)
            + padlock.Move(0, -0.06f, -0.31f).In(Brass)
            + Shape.Card(0.035f, 0.08f).Move(0, -0.07f, -0.35f).Painted(0x100C08)
            + Shape.Box(0.3f, 0.01f, 0.06f, 0).Move(0, 0.297f, 0).Painted(0x100C08)
            + Coin(0.16f).Facing().Move(0, 0.42f, 0);
    }

    static Shape SupplyCrate()
    {
        // Slats 0.15 high are stepped by 0.17, which leaves gaps of 0.02 and fills the 0.5 height
        // of the end panels.
        var side = Shape.Box(0.76f, 0.15f, 0.05f).Repeat(3, 0, 0.17f, 0).Move(0, 0.08f, -0.3f).MirrorZ()
            + Shape.Box(0.05f, 0.5f, 0.6f).Move(0.37f, 0.25f, 0).MirrorX();
        var brace = Shape.Beam(new(-0.33f, 0.05f, -0.34f), new(0.33f, 0.45f, -0.34f), 0.09f, 0.03f);
        var sword = Shape.Box(0.1f, 0.6f, 0.025f).Move(0, 0.3f, 0).In(Steel)
            + Shape.Box(0.27f, 0.05f, 0.06f).Move(0, 0.6f, 0).In(Brass)
            + Shape.Cylinder(0.033f, 0.2f, 6).Move(0, 0.72f, 0).Painted(0x7A3A22)
            + Shape.Sphere(0.05f, 6).Move(0, 0.84f, 0).In(Brass);
        // The swords point down and fan about the origin, so the tips gather in the crate while
        // the hilts spread above the straw.
        return side.In(Pine) + brace.Shade(0.8f).In(Pine)
            + Shape.Blob(0.36f, 2).Scale(1, 0.3f, 0.8f).Move(0, 0.45f, 0).Painted(0xD8B850)
            + sword.Move(0, 0.1f, 0).Fan(3, 44).Move(0, 0.05f, 0);
    }

    static Shape ChangePurse()
    {
        var bag = Shape.Pillow(
            Outline.Smooth([(-0.3f, 0.55f), (-0.48f, 0.2f), (-0.3f, 0), (0.3f, 0), (0.48f, 0.2f), (0.3f, 0.55f)], 3),
            0.45f);
        var frame = Shape.Tube(
            Spline.Through([(-0.42f, 0.4f, 0), (-0.28f, 0.58f, 0), (0.28f, 0.58f, 0), (0.42f, 0.4f, 0)]), 0.05f, 6)
            + Shape.Sphere(0.06f, 6).Move(0.05f, 0.7f, 0).MirrorX();
        var crown = Shape.Extrude(Outline.Of((0.12f, 0), (0.17f, 0.19f), (0.07f, 0.1f), (0, 0.22f)).Mirrored(), 0.06f)
            .Move(0, 0.17f, -0.22f);
        // A coin of radius 0.11 is 0.033 thick, so a step of 0.036 stacks three without overlap,
        // and 0.012 sideways makes the pile lean.
        return bag.In(Cloth.Colored(Color.Hex(0x8A2CA8))) + (frame + crown).In(Gold)
            + Coin(0.11f).Repeat(3, 0.012f, 0.036f, 0).Move(0.34f, 0.02f, -0.28f)
            + Coin(0.11f).Turn(-50, 0, 0).Move(-0.3f, 0.08f, -0.26f);
    }

    static Shape Ossuary()
    {
        var gable = Outline.Of((0.42f, 0), (0.42f, 0.6f), (0, 0.92f)).Mirrored();
        var niche = Outline.Of((-0.3f, 0.08f), (0.3f, 0.08f)) + Outline.Arc(0.3f, 0, 180, 6).Move(0, 0.42f);
        var roof = Shape.Beam(new(0, 0.95f, 0), new(0.52f, 0.56f, 0), 0.07f, 0.52f).MirrorX();
        // The niche cuts right through the block, so a thin, darkened gable closes it near the
        // back. A skull reaches about 0.147 below its centre, which rests the lower pair, at 0.23,
        // on the sill at 0.08.
        return (Shape.Extrude(gable, 0.42f, 0.02f, niche) + Shape.Extrude(gable, 0.05f, 0).Shade(0.4f)
            .Move(0, 0, 0.18f)).In(Masonry) + roof.Painted(0x6A4A48)
            + Skull(0.14f).At((-0.145f, 0.23f, -0.1f), (0.145f, 0.23f, -0.1f), (0, 0.5f, -0.08f));
    }
}
