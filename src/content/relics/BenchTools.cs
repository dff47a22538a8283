/*
 * Builds the models of nine workshop things, each as one static shape. Shelf ties item ids to the
 * builder methods, whose names often differ from the ids, so go by the table when looking for one.
 * Clover and Stump are helpers for the nail, and the apron borrows its Foot from Curios. Most
 * builders make a tool in a handy upright pose, give its pieces materials, tilt the group, and
 * then add a rest or base that must stay level.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>What lies about on an apprentice's bench.</summary>
static class BenchTools
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Nail, LuckyNail), new(ItemIds.File, CoarseFile), new(ItemIds.Mallet, WoodenMallet),
        new(ItemIds.Hold, BenchVise), new(ItemIds.Repair, MendingStaple), new(ItemIds.Brace, IronBrace),
        new(ItemIds.Mold, IngotMold), new(ItemIds.Apron, LeatherApron), new(ItemIds.Shard, BrokenTip),
    ];

    /// <summary>A four-leaf clover about the origin, facing the viewer.</summary>
    static Shape Clover(float radius) => Shape
        .Pillow(Outline.Of((0, 0), (0.42f, 0.58f), (0.4f, 0.9f), (0.18f, 1), (0, 0.84f)).Mirrored(), 0.16f)
        .RingZ(4).Scale(radius).Painted(0x48B040);

    /// <summary>A slice of log whose sawn top is at the origin.</summary>
    static Shape Stump(float radius) =>
        Shape.Cone(radius * 1.1f, 0.2f, 11, radius).Roughen(0.015f, 0.1f).Move(0, -0.21f, 0).In(Bark)
        + Shape.Cylinder(radius * 0.9f, 0.03f, 11).Move(0, -0.01f, 0).In(Pine);

    static Shape LuckyNail()
    {
        // The first point is below the stump's top, so the nail looks driven in. The path's last
        // run leans by atan(.16 / .24), about 34 degrees, which the head's turn of 36 roughly
        // follows.
        var path = Spline.Through([(0, -0.05f, 0), (0.03f, 0.3f, 0), (0, 0.5f, 0), (-0.16f, 0.74f, 0)]);
        var head = Shape.Cylinder(0.2f, 0.07f, 8, 0.025f).Turn(0, 0, 36).Move(-0.17f, 0.75f, 0);
        var stalkPath = Spline.Through([(0.1f, 0, -0.1f), (0.22f, 0.12f, -0.1f), (0.28f, 0.36f, -0.1f)]);
        var stalk = Shape.Tube(stalkPath, 0.016f, 4);
        return (Shape.Tube(path, [0.035f, 0.07f, 0.085f], 6) + head).In(Steel) + Stump(0.3f)
            + stalk.Painted(0x348030) + Clover(0.22f).Turn(10, -20, 30).Move(0.28f, 0.38f, -0.13f);
    }

    static Shape CoarseFile()
    {
        // Turned before Repeat, so that each tooth slants on its own while the row stays upright.
        // At .085 deep against the blade's .06, the teeth stand out on both faces.
        var teeth = Shape.Box(0.25f, 0.022f, 0.085f, 0).Turn(0, 0, 22).Repeat(9, 0, 0.066f, 0).Move(0, 0.13f, 0);
        var blade = Shape.Extrude(Outline.Of((0.04f, -0.05f), (0.12f, 0.07f), (0.12f, 0.74f)).Mirrored(), 0.06f);
        var handle = Shape.Lathe(Outline.Curve([(0, -0.46f), (0.11f, -0.38f), (0.1f, -0.2f), (0.06f, -0.06f)], 3), 10);
        var file = blade.In(DarkSteel) + teeth.In(Silver) + handle.Glazed(0xC83C28)
            + Shape.Cylinder(0.075f, 0.08f, 10).Move(0, -0.05f, 0).In(Brass);
        var rest = Shape.Box(0.16f, 0.5f, 0.16f).Move(0.2f, -0.14f, 0.1f)
            + Shape.Box(0.8f, 0.07f, 0.3f).Move(0, -0.4f, 0.04f);
        return file.Turn(0, 0, -42) + rest.In(DarkOak);
    }

    static Shape WoodenMallet()
    {
        var head = Shape.Lathe([(0, -0.38f), (0.18f, -0.38f), (0.22f, -0.33f), (0.25f, 0), (0.22f, 0.33f),
            (0.18f, 0.38f), (0, 0.38f)]);
        var hoops = Shape.Band(0.22f, 0.06f, 0.025f, 12).Move(0, 0.25f, 0).MirrorY();
        var handle = Shape.Lathe([(0.055f, 0), (0.055f, 0.5f), (0.075f, 0.8f), (0.095f, 0.86f), (0, 0.9f)], 8).In(Oak)
            + Shape.Cylinder(0.08f, 0.26f, 8).Move(0, 0.66f, 0).In(Grip);
        // Head and hoops are made upright and laid along x together; the handle leans on another
        // axis, so it stays outside that turn.
        return (head.In(Pine) + hoops.In(Copper)).Turn(0, 0, 90) + handle.Turn(14, 0, 0);
    }

    static Shape BenchVise()
    {
        // The right jaw only; MirrorX adds the left, leaving .14 between them at the top.
        Outline jaw =
        [
            (0.07f, 0.72f), (0.07f, 0.52f), (0.15f, 0.42f), (0.15f, 0.14f), (0.36f, 0.14f), (0.36f, 0.48f),
            (0.24f, 0.68f),
        ];
        var body = Shape.Extrude(jaw, 0.3f, 0.03f).MirrorX() + Shape.Box(0.3f, 0.14f, 0.26f).Move(-0.22f, 0.1f, 0)
            + Shape.Box(0.7f, 0.07f, 0.46f).Move(-0.12f, 0.02f, 0);
        // Made along y and later laid along x: .96 long and centred on .05, it reaches .53, just
        // past the lever at .5.
        var screw = Shape.Cylinder(0.045f, 0.96f, 8)
            + Shape.Torus(0.05f, 0.018f, 8, 3).Repeat(5, 0, 0.05f, 0).Move(0, -0.06f, 0);
        var lever = Shape.Cylinder(0.025f, 0.5f, 6) + Shape.Sphere(0.055f, 6).Move(0, 0.26f, 0).MirrorY();
        var steel = screw.Turn(0, 0, 90).Move(0.05f, 0.3f, 0) + lever.Turn(25, 0, 0).Move(0.5f, 0.32f, 0)
            + Shape.Box(0.045f, 0.16f, 0.38f).Move(0.07f, 0.65f, 0).MirrorX();
        // The steel plates, centred at .07 and .045 wide, leave inner faces at .0475, so the brass
        // bar, reaching .045 to each side, just fits between them.
        return body.Worn().Glazed(0x3470B0) + steel.In(Steel)
            + Shape.Box(0.09f, 0.3f, 0.14f).Move(0, 0.74f, 0).In(Brass);
    }

    static Shape MendingStaple()
    {
        // Both halves use this line, so their broken edges match. It runs down and the edge runs
        // back up, which closes each outline; moving the halves .03 each way opens a .06 gap.
        Outline crack = [(0.04f, 0.42f), (-0.07f, 0.2f), (0.07f, 0.04f), (-0.06f, -0.16f), (0, -0.42f)];
        Outline edge = [(0.22f, -0.42f), (0.42f, -0.1f), (0.38f, 0.14f), (0.2f, 0.28f), (0.28f, 0.42f)];
        var urn = Shape.Extrude(crack + edge, 0.26f, 0.05f).Move(0.03f, 0, 0)
            + Shape.Extrude(crack + edge.Scale(-1, 1), 0.26f, 0.05f).Move(-0.03f, 0, 0)
            + Shape.Torus(0.13f, 0.035f, 10, 4).Facing().Move(0.38f, 0.2f, 0).MirrorX();
        // The legs reach from z -.22 to -.08, past the urn's front at -.13, so the staple looks
        // sunk in.
        var staple = Shape.Box(0.46f, 0.075f, 0.05f).Move(0, 0, -0.21f)
            + Shape.Box(0.06f, 0.075f, 0.14f).Move(0.2f, 0, -0.15f).MirrorX();
        var staples = staple.Turn(0, 0, 10).Move(0, 0.1f, 0) + staple.Turn(0, 0, -8).Move(0, -0.16f, 0);
        return urn.Painted(0xC8683C) + staples.In(Silver);
    }

    static Shape IronBrace()
    {
        var beams = Shape.Box(0.22f, 0.95f, 0.24f).Move(-0.34f, 0.47f, 0)
            + Shape.Box(0.74f, 0.22f, 0.24f).Move(0.14f, 0.11f, 0);
        Outline plate = [(-0.42f, 0.03f), (0.42f, 0.03f), (0.42f, 0.19f), (-0.26f, 0.86f), (-0.42f, 0.86f)];
        Outline gap = [(-0.24f, 0.21f), (0.2f, 0.21f), (-0.24f, 0.64f)];
        // The bolts follow the beams' centre lines, x -.34 and y .11. Facing comes before At, so
        // it turns the bolt itself and leaves these positions as written.
        var bolts = Shape.Cylinder(0.05f, 0.06f, 6).Facing()
            .At((-0.34f, 0.11f, 0), (0, 0.11f, 0), (0.32f, 0.11f, 0), (-0.34f, 0.44f, 0), (-0.34f, 0.76f, 0));
        return beams.In(Oak) + Shape.Extrude(plate, 0.07f, 0.018f, gap).Move(0, 0, -0.14f).Worn().In(Iron)
            + bolts.Move(0, 0, -0.19f).In(Brass);
    }

    static Shape IngotMold()
    {
        var well = Outline.Rectangle(0.32f, 0.62f);
        // The wells are holes right through the tray, from .05 to .37 on each side; the thin box
        // behind closes them into pans.
        var tray = Shape.Extrude(Outline.Rectangle(0.94f, 0.8f)
            .Rounded(0.06f, 1), 0.2f, 0.02f, well.Move(-0.21f, 0), well.Move(0.21f, 0))
            + Shape.Box(0.86f, 0.72f, 0.04f, 0).Move(0, 0, 0.08f)
            + Shape.Torus(0.12f, 0.035f, 8, 4).Facing().Move(0, 0.44f, 0);
        // The card is a little larger than the .32 by .62 well, so its edges vanish into the walls
        // and leave no slit.
        var melt = Shape.Card(0.34f, 0.64f).Move(-0.21f, 0, -0.04f).In(Glow(new Color(1, 0.2f, 0.02f), 1.3f))
            + Shape.Blob(0.12f, 1).Scale(1, 2.1f, 0.2f).Move(-0.21f, 0, -0.04f).In(Glow(new Color(1, 0.6f, 0.1f)));
        var ingot = Shape.Box(0.3f, 0.2f, 0.6f).Taper(0.75f).Facing().Move(0.21f, 0, -0.14f).In(Gold);
        // Tray, melt and ingot are tipped as one, so the contents stay in their wells; the brick
        // is added afterwards and stays level.
        return (tray.Worn().In(Iron) + melt + ingot).Turn(52, 0, 0)
            + Shape.Box(0.7f, 0.36f, 0.24f).Move(0, -0.14f, 0.24f).In(Brick);
    }

    static Shape LeatherApron()
    {
        var hide = Outline.Of((0.36f, 0.08f), (0.32f, 0.56f), (0.2f, 0.64f), (0.17f, 0.88f)).Mirrored()
            .Rounded(0.04f, 2);
        var neckPath = Spline.Through([(-0.14f, 0.86f, 0), (-0.1f, 1.04f, 0.04f), (0.1f, 1.04f, 0.04f),
            (0.14f, 0.86f, 0)]);
        var neck = Shape.Tube(neckPath, 0.022f, 4);
        var tiePath = Spline.Through([(0, 0.55f, -0.03f), (0.32f, 0.55f, -0.02f), (0.44f, 0.48f, 0),
            (0.48f, 0.26f, 0)]);
        var tie = Shape.Tube(tiePath, 0.022f, 4);
        var pocket = Shape.Box(0.36f, 0.22f, 0.05f).Move(0, 0.28f, -0.04f);
        // Once placed, the handle runs from about .28 to .48 high; the pocket's top is at .39, so
        // its lower half is hidden.
        var hammer = Shape.Box(0.04f, 0.2f, 0.03f) + Shape.Box(0.16f, 0.075f, 0.06f).Move(0, 0.1f, 0);
        var stand = Shape.Cylinder(0.035f, 1.12f, 6).Move(0, 0.56f, 0.07f) + Foot(0.24f).Move(0, 0.04f, 0.07f);
        // Shade darkens only the trim, though one leather covers it all. The ties need MirrorX,
        // but the neck strap's path already runs from side to side.
        return (Shape.Extrude(hide, 0.04f) + (neck + tie.MirrorX() + pocket).Shade(0.55f))
            .In(Leather.Colored(Color.Hex(0xC07A3C)))
            + Shape.Dome(0.03f, 6).Facing().At((0.13f, 0.83f, -0.02f), (0.14f, 0.35f, -0.065f)).MirrorX().In(Brass)
            + hammer.Turn(0, 0, -14).Move(0.04f, 0.38f, -0.045f).In(Steel) + stand.In(DarkOak);
    }

    static Shape BrokenTip()
    {
        Outline tip =
        [
            (0, 1), (0.19f, 0.68f), (0.2f, 0.04f), (0.1f, 0.2f), (0.03f, 0.06f), (-0.06f, 0.28f), (-0.12f, 0.2f),
            (-0.2f, 0.36f), (-0.19f, 0.68f),
        ];
        // The fuller is not cut: a dark box .076 deep in .07 of steel shows as a stripe on both
        // faces.
        var blade = Shape.Sharpened(tip, 0.07f, 0.06f) + Shape.Box(0.05f, 0.36f, 0.076f).Move(0, 0.5f, 0).Shade(0.45f);
        var chip = Shape.Sharpened([(0, 0), (0.16f, 0.03f), (0.04f, 0.2f)], 0.03f, 0.02f);
        // Each piece turns about its own origin before it moves, so an angle can change without
        // shifting its place.
        var steel = blade.Turn(12, -12, -32).Move(-0.2f, 0.14f, -0.1f)
            + chip.Turn(20, 0, 20).Move(-0.36f, 0.04f, -0.12f);
        var rag = Shape.Blob(0.42f, 6, 0.3f).Scale(1.1f, 0.2f, 0.7f).In(Cloth.Colored(Color.Hex(0x9A3038)));
        return steel.In(Silver) + rag + Shape.Box(0.1f, 0.46f, 0.1f).Move(0.06f, 0.23f, 0.09f).In(DarkOak);
    }
}
