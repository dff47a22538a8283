/*
 * Models a group of funeral-themed swords entirely in code. Each sword method receives a
 * SwordModel, joins small shapes into named Solid and Effect parts, and ends by handing LayOut the
 * clip tracks of the parts that move. Shapes given no position are modelled in sword space, with
 * the hilt low on the y axis and the blade above it. A part given a position is modelled round its
 * own origin, which becomes the pivot for its motion. Crow differs in that it only returns a
 * shape, for a caller to place.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// A pauper's funeral.
static partial class FunerarySwords
{
    static void Spade(SwordModel sword)
    {
        var outline = (Outline.Of((0.17f, 0.76f)) + Outline.Curve([(0.175f, 0.9f), (0.14f, 1.08f), (0, 1.24f)], 3))
            .Mirrored();
        // The blade is divided first because the bend and the paint both need points inside the
        // face to act on. The warp moves each point toward -z by the square of its x, so the
        // middle stays put while the edge at x 0.17 shifts about 0.029. Leaving the noise aside,
        // the blend to earth brown is 0 at y 1.03 and reaches 1 near y 1.2, so only the tip looks
        // dug in.
        var blade = Shape.Sharpened(outline, 0.03f, 0.025f).Divided(0.07f).Warp(p => p - Vector3.UnitZ * p.X * p.X)
            .Paint(p => Color.Lerp(Color.White, Color.Hex(0x805830), 6 * (p.Y - 1.03f) + Lumps.At(p, 0.08f, 0)));
        var socket = Shape.Lathe([(0.036f, 0.6f), (0.042f, 0.76f), (0, 0.92f)], 8)
            + Shape.Box(0.36f, 0.025f, 0.06f).Move(0, 0.76f, -0.01f);
        sword.Solid("Blade", (blade + socket).In(Pewter) + Cross(0.15f).Scale(1, 1, 2).Move(0, 0.94f, 0).In(Gilt));
        var stirrup = Shape.Tube(Spline.Through([(0, 0, 0), (0.08f, -0.1f, 0), (0.09f, -0.22f, 0)], 3), 0.016f, 5)
            .MirrorX();
        // The stirrup's two legs end at x 0.09 either side, so the crosswise oak rod at y -0.21
        // has to reach a little past that to close the handle.
        sword.Solid("Shaft", Shape.Rod(new(0, -0.03f, 0), new(0, 0.62f, 0), 0.03f).In(Palette.Oak) + stirrup.In(Pewter)
            + Shape.Rod(new(-0.1f, -0.21f, 0), new(0.1f, -0.21f, 0), 0.026f).In(Palette.Oak));
        var worm = Shape.Tube(Spline.Through([(0, 0, 0), (0.06f, 0.02f, 0), (0.07f, 0.09f, 0), (0.13f, 0.11f, 0)], 3),
            0.016f, 5);
        LayOut(sword,
            Swing(sword.Effect("Worm", worm.Tint(Color.Hex(0xE08890)), new(0.11f, 1.08f, -0.02f)), 22, 4),
            Hover(sword.Effect("Wisp", Flame(0.15f, Wisp), new(-0.24f, 1.1f, 0)), 0.04f));
    }

    static void Candlestick(SwordModel sword)
    {
        var stem = Shape.Lathe([(0.12f, 0.26f), (0.11f, 0.29f), (0.035f, 0.34f), (0.028f, 0.44f), (0.06f, 0.5f),
            (0.028f, 0.56f), (0.04f, 0.78f)]);
        var pan = Shape.Lathe([(0.02f, -0.05f), (0.085f, -0.01f), (0.09f, 0.015f), (0, 0)], 10);
        // The arm leaves the stem at y 0.66 and ends at (0.27, 0.74), inside the cup of the pan
        // set at y 0.76. The candles repeat these pan positions by hand, so move them together.
        var arm = Shape.Tube(Spline.Through([(0, 0.66f, 0), (0.12f, 0.56f, 0), (0.25f, 0.6f, 0), (0.27f, 0.74f, 0)]),
            0.02f, 6)
            + Shape.Torus(0.045f, 0.011f, 10, 4).Turn(90, 0, 0).Move(0.13f, 0.63f, 0) + pan.Move(0.27f, 0.76f, 0);
        sword.Solid("Stand", (stem + arm.MirrorX() + pan.Move(0, 0.8f, 0)).In(Pewter));
        // Placed one by one rather than mirrored like the arms, because each candle has its own
        // size and the right one its own colour.
        sword.Solid("Candles", Candle(0.055f, 0.46f, Candlelight).Move(0, 0.8f, 0)
            + Candle(0.04f, 0.3f, Candlelight).Move(-0.27f, 0.76f, 0)
            + Candle(0.042f, 0.14f, Wisp).Move(0.27f, 0.76f, 0));
        sword.Solid("Hilt", SkullHilt());
        var moth = Shape.Extrude([(0, 0), (0.07f, 0.05f), (0.06f, -0.01f), (0.035f, -0.05f)], 0.004f, 0).MirrorX()
            .Tint(Wax)
            + Shape.Capsule(0.01f, 0.07f, 4).Tint(Pall);
        // The moth is shifted 0.18 off its pivot before the part is placed on the centre line, so
        // spinning about y makes it circle the middle candle instead of turning on the spot.
        LayOut(sword, Spin(sword.Effect("Moth", moth.Turn(0, 0, 20).Move(0.18f, 0, 0), new(0, 1.38f, 0)),
            new(0, 3, 0)));
    }

    static void Wreath(SwordModel sword)
    {
        const float Radius = 0.27f;
        var centre = new Vector3(0, 1.2f, -0.04f);
        sword.Solid("Blade", Shape.Blade([(0.3f, 0.06f), (1.5f, 0.055f), (1.72f, 0)], 0.036f, 0.5f, 0.25f).In(Pewter));
        var easel = Shape.Rod(new(0.24f, 0.3f, 0.02f), new(0.06f, 1, 0.02f), 0.016f).MirrorX()
            + Shape.Capsule(0.026f, 0.56f, 6).Turn(0, 0, 90).Move(0, 0.3f, 0);
        sword.Solid("Easel", easel.In(Gilt));
        var bloom = Shape.Loft([Outline.Star(8, 0.08f, 0.05f).AtZ(), Outline.Star(8, 0.035f, 0.055f).AtZ(-0.035f),
            Outline.Circle(0.018f).AtZ(-0.05f)]).Faceted();
        // Moving a bloom out to the radius and only then turning it carries it round the ring; 11
        // steps of 360 / 11 degrees close the circle. Blooms 0, 4 and 8 are gold and the others
        // wax.
        var blooms = Shape.Many(11, i => (bloom.Tint(i % 4 == 0 ? Color.Hex(0xE8C040) : Wax)
            + Shape.Sphere(0.02f, 5).Move(0, 0, -0.045f).Tint(Candlelight))
            .Move(0, Radius, -0.04f).Turn(0, 0, 360f * i / 11));
        // The leaf is tilted 35 degrees while still at the origin, so every copy made by RingZ
        // leans against the rim at the same angle.
        var leaves = Shape.Sharpened([(0, 0), (0.05f, 0.08f), (0, 0.2f), (-0.05f, 0.08f)], 0.03f, 0.02f)
            .Turn(0, 0, 35).Move(0.03f, Radius, 0).RingZ(18)
            + Shape.Torus(Radius, 0.06f, 14, 5).Turn(90, 0, 0);
        var wreath = sword.Solid("Wreath", blooms + leaves.Tint(Color.Hex(0x386848)), centre);
        // The sash hangs down from y 0, which puts the pivot at its top edge. The left and right
        // parts reuse this one shape with opposite tilts.
        var sash = Shape.Extrude([(-0.04f, 0), (0.04f, 0), (0.055f, -0.5f), (0, -0.44f), (-0.055f, -0.5f)], 0.008f, 0)
            .Tint(Mourning)
            + Engraving.Column(4, -0.37f, -0.12f, 0.06f).OnFaces(0.008f).Tint(Wisp).In(Lit);
        sword.Solid("Hilt", SkullHilt());
        sword.StrikeAt(0, 0.8f);
        LayOut(sword, Swing(wreath, 14, 1),
            Swing(sword.Effect("Left sash", sash.Turn(0, 0, -20), new(-0.15f, 0.98f, -0.05f)), 5, 2),
            Swing(sword.Effect("Right sash", sash.Turn(0, 0, 20), new(0.15f, 0.98f, -0.05f)), 5, 2, 0.3f));
    }

    static void Headstone(SwordModel sword)
    {
        const float Thickness = 0.13f;
        // The right side steps in to x 0.22 at y 0.83 to leave a chipped edge, which the left side
        // lacks. The arc of radius 0.22 about y 1.42 forms the round top, with a shoulder on each
        // side.
        var slab = Outline.Of((-0.27f, 0.42f), (0.27f, 0.42f), (0.27f, 0.78f), (0.22f, 0.83f), (0.28f, 0.9f),
            (0.3f, 1.4f)) + Outline.Arc(0.22f, 0, 180).Move(0, 1.42f)
            + Outline.Of((-0.3f, 1.4f));
        // Moss colour fades into bare stone going up: without the noise the blend is 0 at y 0.45
        // and 1 near y 0.78. The slab is divided so that there are points in between to carry the
        // colours.
        var stone = Shape.Extrude(slab, Thickness, 0.025f).Divided(0.16f)
            .Paint(p => Color.Lerp(Color.Hex(0x80A860), Color.White, 3 * (p.Y - 0.45f) + Lumps.At(p, 0.15f, 0)));
        sword.Solid("Stone", (stone + Shape.Box(0.66f, 0.13f, 0.22f, 0.025f).Move(0, 0.37f, 0)).In(Granite));
        Outline[] letters =
        [
            [(-0.17f, 1.14f), (-0.17f, 1.3f), (-0.1f, 1.29f), (-0.1f, 1.24f), (-0.16f, 1.22f), (-0.09f, 1.14f)],
                [(0, 1.14f), (0, 1.3f)],
            [(0.1f, 1.14f), (0.1f, 1.3f), (0.17f, 1.29f), (0.17f, 1.24f), (0.1f, 1.21f)],
        ];
        var epitaph = Shape.Join(letters.Select(letter => Engraving.Line(letter, 0.024f))).OnFaces(Thickness)
            .Tint(Wisp).In(Lit);
        // The plaque is 0.02 thicker than the slab so that it stands proud of both faces, and its
        // lines of text must be laid at that same thickness or they would sink into it.
        var plaque = Shape.Box(0.38f, 0.17f, Thickness + 0.02f).Move(0, 0.96f, 0).In(Gilt)
            + Engraving.Line([(-0.14f, 0.92f), (-0.11f, 0.92f)], 0.012f).Repeat(6, 0.05f, 0, 0)
                .OnFaces(Thickness + 0.02f).Tint(Void);
        // Starts at (0.22, 0.83), the deepest point of the chip in the slab outline, so the crack
        // seems to run on from it.
        var crack = Engraving.Line([(0.22f, 0.83f), (0.12f, 0.77f), (0.1f, 0.68f), (0, 0.6f)], 0.02f, 0.004f)
            .OnFaces(Thickness).Tint(Void);
        sword.Solid("Lettering", epitaph + plaque + crack + Skull(0.085f).Scale(1, 1, 0.6f).Move(0, 1.48f, -0.06f)
            + Candle(0.03f, 0.12f, Candlelight).Move(-0.2f, 0.43f, -0.09f));
        sword.Solid("Hilt", SkullHilt(-0.18f, 0.042f, 0.3f));
        // At x 0.06 the round top is about 1.63 high (1.42 plus the root of 0.22² - 0.06²), which
        // is where the crow's feet are set.
        LayOut(sword, Track(sword.Effect("Crow", Crow(), new(0.06f, 1.63f, 0)), t =>
            new(Turn: new(0, 0, 35 * Ease.In(Wave(t, 3), 6)))));
    }

    /// <summary>
    /// Stands with its feet at the origin and its beak toward -x, so a caller can place it by the
    /// coordinates of the perch. Beak, legs and eyes are grouped apart from the body because they
    /// share another tint.
    /// </summary>
    static Shape Crow()
    {
        var body = Shape.Tube(Spline.Through([(0.22f, 0.04f, 0), (0.05f, 0.11f, 0), (-0.04f, 0.18f, 0),
            (-0.07f, 0.27f, 0)], 3), [0.012f, 0.05f, 0.075f, 0.03f])
            + Shape.Sphere(0.052f, 8).Move(-0.07f, 0.26f, 0)
            + Shape.Sharpened([(-0.05f, 0.18f), (0, 0.09f), (0.22f, 0.1f), (0.04f, 0.19f)], 0.03f, 0.02f)
                .Move(0, 0, -0.055f).MirrorZ();
        var horn = Shape.Rod(new(-0.11f, 0.26f, 0), new(-0.2f, 0.24f, 0), 0.022f, 0, 4)
            + Shape.Rod(new(0, 0, 0.02f), new(0.02f, 0.1f, 0.02f), 0.008f, sides: 3).MirrorZ();
        return (body.Tint(Color.Hex(0x38385A)) + (horn
            + Shape.Sphere(0.012f, 4).Move(-0.085f, 0.275f, -0.045f).MirrorZ()).Tint(Candlelight)).In(Palette.Enamel);
    }

    static void Knell(SwordModel sword)
    {
        var fork = Outline.Curve([(0, 0.82f), (0.3f, 0.95f), (0.4f, 1.3f), (0.27f, 1.66f), (0, 1.88f)]);
        var crocket = Shape.Sharpened([(-0.04f, 0), (0.04f, 0), (0.01f, 0.14f)], 0.035f, 0.015f).Turn(0, 0, -70);
        // The crockets follow only the middle of the fork, skipping its first four points and its
        // last, which keeps them clear of the places where the mirrored halves meet.
        var frame = Shape.Sweep(fork.AtZ(), Outline.Circle(0.048f, 4)) + crocket.Along(fork.AtZ()[4..^1], 5);
        sword.Solid("Belfry", (frame.MirrorX() + Cross(0.26f).Move(0, 1.88f, 0)).In(Pewter)
            + Shape.Box(0.6f, 0.07f, 0.1f).Move(0, 1.62f, 0).In(Palette.DarkOak));
        sword.Solid("Stem", Shape.Blade([(0.3f, 0.045f), (0.75f, 0.06f), (0.9f, 0.16f), (0.98f, 0)], 0.09f, 0.7f)
            .In(Pewter)
            + (Shape.Sharpened([(0, 0.26f), (0.14f, 0.28f), (0.25f, 0.2f), (0.19f, 0.36f), (0, 0.35f)], 0.06f, 0.02f)
                .MirrorX()).In(Gilt)
            + Window(0.02f, 0.3f, 0.094f, Wisp).Move(0, 0.45f, 0));
        sword.Solid("Hilt", SkullHilt(-0.18f, 0.042f));
        sword.StrikeAt(0, 0.86f);
        var bell = Shape.Lathe(Outline.Curve([(0.25f, -0.46f), (0.18f, -0.36f), (0.145f, -0.17f), (0.1f, -0.08f),
            (0.02f, -0.05f)], 3) + Outline.Of((0.02f, 0)), 14)
            + Shape.Torus(0.245f, 0.018f, 14, 4).Move(0, -0.455f, 0);
        // Each rune is tipped 9 degrees to match the flare, pushed out to z -0.165, just outside
        // the bell wall at that height, and then turned about y. Ten steps of 36 degrees go once
        // round.
        var motto = Shape.Many(10, i =>
            Engraving.Rune(i, 0.08f).Turn(9, 0, 0).Move(0, -0.26f, -0.165f).Turn(0, 36 * i, 0)).Tint(Wisp).In(Lit);
        // The clapper reaches below the bell's mouth at y -0.46, so the skull stays in sight. It
        // shares the bell's pivot but swings wider and out of step with it.
        var clapper = Shape.Rod(default, new(0, -0.5f, 0), 0.012f) + Skull(0.07f).Move(0, -0.53f, -0.03f);
        LayOut(sword,
            Swing(sword.Solid("Bell", bell.In(Gilt) + motto, new(0, 1.62f, -0.02f)), 13, 3),
            Swing(sword.Effect("Clapper", clapper, new(0, 1.62f, -0.02f)), 22, 3, -0.12f));
    }
}
