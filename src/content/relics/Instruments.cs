/*
 * Builds the models of eight relics and pairs each builder with its item ID in Shelf. A builder
 * either returns one finished Shape, or takes a RelicModel, adds named parts to it and lists the
 * reacting ones in relic.Reactions. Pieces are shaped around a handy origin, then turned and
 * moved, so the order of chained calls sets the pivot.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>A master's tools and machines.</summary>
static class Instruments
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Scales, BalanceScales), new(ItemIds.GoldGear, GoldenGear), new(ItemIds.Blackstone, BlackWhetstone),
        new(ItemIds.Bellows, Bellows), new(ItemIds.SickleHammer, SickleHammer), new(ItemIds.Cornerstone, Cornerstone),
        new(ItemIds.PerfectCore, PerfectCore), new(ItemIds.EndlessAxle, EndlessAxle),
    ];

    static Shape BalanceScales()
    {
        // The pan hangs from its own origin, where the three strings meet, so At can put that
        // point straight on the beam.
        var pan = Shape.Lathe([(0, -0.46f), (0.14f, -0.44f), (0.2f, -0.37f), (0, -0.4f)], 10)
            + Shape.Rod(default, new(0.18f, -0.38f, 0), 0.01f, sides: 4).RingY(3);
        var post = Shape.Lathe(
            [(0.08f, 0), (0.035f, 0.14f), (0.06f, 0.3f), (0.03f, 0.4f), (0.03f, 0.84f), (0.06f, 0.9f), (0, 1)], 8);
        // The pans and their loads repeat the beam's end heights: the iron weight stands at 0.72 -
        // 0.4 = 0.32, the floor of the lower pan. If the tilt changes, they must follow.
        var beam = Shape.Beam(new(-0.4f, 0.72f, 0), new(0.4f, 0.88f, 0), 0.055f, 0.05f);
        return (post + beam + pan.At((-0.38f, 0.72f, 0), (0.38f, 0.88f, 0))).In(Brass) + Foot(0.27f).In(DarkOak)
            + Shape.Cone(0.1f, 0.15f, 6, 0.06f).Move(-0.38f, 0.32f, 0).In(Iron)
            + Shape.Gem(0.07f, 6).Move(0.38f, 0.54f, 0).In(Gem(new Color(1, 0.2f, 0.2f)));
    }

    static void GoldenGear(RelicModel relic)
    {
        var gear = Shape.Extrude(Outline.Gear(10, 0.42f, 0.33f), 0.11f, 0.015f, Outline.Circle(0.23f, 10))
            + Shape.Box(0.07f, 0.5f, 0.06f).RingZ(3);
        var hub = Shape.Gem(0.11f).Facing().Move(0, 0, -0.05f).In(Gem(new Color(0.95f, 0.1f, 0.2f)));
        // Each wheel is modelled around the origin and placed by its part position, so it pivots
        // on its own centre. The centres are 0.564 apart: less than both tip radii together
        // (0.63), so the teeth interlock, yet more than tip plus root (0.55), so they stay clear
        // of the other's body.
        relic.Reactions.rotors =
        [
            relic.Part("Gear", gear.In(Gold) + hub, new(-0.1f, 0.58f, 0)),
            relic.Part("Pinion", Shape.Extrude(Outline.Gear(5, 0.21f, 0.13f), 0.11f, 0.015f).In(Gold),
                new(0.35f, 0.24f, 0)),
        ];
        var posts = Shape.Box(0.14f, 0.62f, 0.08f).Move(-0.1f, 0.3f, 0.1f)
            + Shape.Box(0.1f, 0.28f, 0.08f).Move(0.35f, 0.14f, 0.1f);
        relic.Part("Stand", (posts + Shape.Box(0.95f, 0.1f, 0.36f).Move(0.04f, -0.04f, 0.03f)).Glazed(0x1E3A78));
    }

    static Shape BlackWhetstone()
    {
        var cradle = Shape.Box(1, 0.16f, 0.46f).Move(0, 0.16f, 0)
            + Shape.Box(0.14f, 0.1f, 0.46f).Move(0.36f, 0.04f, 0).MirrorX();
        var knife = Shape.Sharpened([(-0.4f, 0), (0.2f, 0), (0.2f, 0.2f), (-0.16f, 0.2f)], 0.03f, 0.04f).In(Steel)
            + Shape.Box(0.32f, 0.1f, 0.07f).Move(0.36f, 0.14f, 0).In(Oak);
        // The 24 degree turn and the move below carry the knife tip from (-0.4, 0) to about
        // (-0.33, 0.48), and the sparks are placed there by hand.
        var sparks = Shape.Cone(0.02f, 0.2f, 4).Move(0, 0.08f, 0).Fan(4, 100).Turn(0, 0, 40).Move(-0.33f, 0.5f, -0.04f);
        return cradle.In(Pine) + Shape.Box(0.86f, 0.26f, 0.34f, 0.04f).Move(0, 0.35f, 0).Worn(2).Glazed(0x2E3040)
            + knife.Turn(0, 0, 24).Move(0.04f, 0.64f, 0) + sparks.In(Glow(new Color(1, 0.75f, 0.25f)));
    }

    static void Bellows(RelicModel relic)
    {
        var board = Outline.Smooth([(-0.36f, 0.07f), (-0.36f, -0.07f), (0.08f, -0.29f), (0.34f, 0), (0.08f, 0.29f)], 3);
        var paddle = (Shape.Extrude(board, 0.05f) + Shape.Box(0.3f, 0.1f, 0.05f).Move(0.45f, 0, 0)).Facing().In(Oak)
            + Shape.Cylinder(0.09f, 0.07f, 8).Move(0.08f, 0, 0).In(Brass);
        // Seven copies of the board alternate wide and narrow to make folds, starting and ending
        // wide. Height grows with distance from a hinge at X = -0.42, up to a slope of 0.62 on the
        // last copy. That is about 32 degrees, the angle given to the upper paddle below, so the
        // two must change together.
        var pleats = Shape.Loft([.. Enumerable.Range(0, 7).Select(i => Array.ConvertAll(
            board.Scale(i % 2 == 0 ? 0.95f : 0.78f).AtY(), point =>
                point with { Y = i / 6f * (point.X + 0.42f) * 0.62f }))], crease: 20);
        relic.Part("Base", paddle + Shape.Cone(0.07f, 0.28f, 8, 0.03f).Turn(0, 0, 90).Move(-0.33f, 0.04f, 0).In(Brass));
        relic.Reactions.moving = relic.Part(
            "Bag", pleats.In(Leather.Colored(Color.Hex(0xB0402C)))
                + paddle.Move(0.42f, 0, 0).Turn(0, 0, 32).Move(-0.38f, 0.04f, 0));
    }

    static Shape SickleHammer()
    {
        // The inner arc runs backwards, from 215 to 75 degrees, so that the joined points go once
        // round the blade without crossing.
        var crescent = Outline.Arc(0.4f, 75, 235, 9).Move(0, -0.3f) + Outline.Arc(0.3f, 215, 75, 8).Move(0.05f, -0.36f);
        var head = Shape.Box(0.36f, 0.26f, 0.24f, 0.04f).Move(0.16f, 0, 0).Worn().In(Iron)
            + Shape.Sharpened(crescent, 0.06f, 0.035f).Move(-0.06f, 0, 0).In(Silver)
            + Shape.Box(0.07f, 0.29f, 0.27f).Move(0.05f, 0, 0).In(Gold);
        var haft = Shape.Cylinder(0.05f, 0.85f, 8).Move(0.05f, -0.42f, 0).Glazed(0xB82424)
            + Shape.Sphere(0.075f, 8).Move(0.05f, -0.8f, 0).In(Gold);
        return (head + haft).Move(0, 0.86f, 0).Turn(0, 0, -10) + Foot(0.3f).Move(0.05f, 0.04f, 0).In(DarkOak);
    }

    static Shape Cornerstone()
    {
        var lower = Shape.Box(0.46f, 0.26f, 0.7f, 0.03f).Move(0.22f, 0.13f, 0)
            + Shape.Box(0.5f, 0.26f, 0.66f, 0.03f).Move(-0.27f, 0.13f, 0.02f);
        // Three thin plates cover the top, right and front of one corner. Once moved, they stand
        // 0.015 proud of the upper block: its right face is at 0.41, the plate's at 0.425.
        var cap = Shape.Box(0.2f, 0.05f, 0.2f).Move(0, 0.08f, 0) + Shape.Box(0.05f, 0.2f, 0.2f).Move(0.08f, 0, 0)
            + Shape.Box(0.2f, 0.2f, 0.05f).Move(0, 0, -0.08f);
        var mark = Shape.Extrude(Outline.Circle(0.17f, 3), 0.02f, 0, Outline.Circle(0.09f, 3))
            + Shape.Box(0.36f, 0.035f, 0.02f, 0).Move(0, -0.15f, 0);
        return lower.Shade(0.8f).In(Stone)
            + Shape.Box(0.72f, 0.54f, 0.6f, 0.04f).Move(0.05f, 0.53f, 0).In(Stone.Colored(Color.Hex(0xDCCFB0)))
            + cap.Move(0.32f, 0.71f, -0.21f).In(Gold)
            + mark.Move(0, 0.53f, -0.3f).In(Glow(new Color(1, 0.7f, 0.2f), 1.3f));
    }

    static void PerfectCore(RelicModel relic)
    {
        // The rings and the core share this centre. The inner ring's beads come within 0.82 *
        // (0.42 - 0.05) = 0.303 of it and the core reaches 0.28, so they clear at any angle.
        var centre = new Vector3(0, 0.52f, 0);
        var ring = Shape.Torus(0.42f, 0.028f, 18, 4).Facing() + Shape.Sphere(0.05f, 6).Move(0.42f, 0, 0).RingZ(4);
        relic.Reactions.rotors =
        [
            relic.Part("Outer ring", ring.In(Gold), centre),
            relic.Part("Inner ring", ring.Scale(0.82f).Turn(55, 0, 30).In(Silver), centre),
        ];
        relic.Part("Core", Shape.Lathe([(0, -0.28f), (0.21f, -0.1f), (0.21f, 0.1f), (0, 0.28f)], 6).Faceted()
            .In(Gem(new Color(1, 0.3f, 1))), centre);
        relic.Part("Stand", (Foot(0.28f) + Shape.Cone(0.12f, 0.1f, 8, 0.03f)).In(Silver));
    }

    static void EndlessAxle(RelicModel relic)
    {
        var wheel = Shape.Band(0.27f, 0.09f, 0.06f, 12).Facing().In(Copper)
            + Shape.Box(0.04f, 0.56f, 0.04f, 0).RingZ(3).In(Oak);
        relic.Reactions.rotors = [relic.Part("Near wheel", wheel, new(0, 0.33f, -0.3f)),
            relic.Part("Far wheel", wheel, new(0, 0.33f, 0.3f))];
        relic.Part("Axle",
            (Shape.Cylinder(0.05f, 0.8f, 8).Facing() + Shape.Sphere(0.08f, 6).Move(0, 0, 0.38f).MirrorZ())
                .Move(0, 0.33f, 0).In(Steel)
            + Shape.Cylinder(0.025f, 0.45f, 6).Move(0, 0.58f, 0).In(Steel));
        // X swings once while Y swings twice, which draws a figure eight. The strands cross at t =
        // 0 and t = 0.5, where Z is 0.03 and -0.03, so they pass at different depths.
        var endless = Spline.Of(24, t => new Vector3(0.38f * MathF.Sin(t * MathF.Tau),
            0.15f * MathF.Sin(2 * t * MathF.Tau), 0.03f * MathF.Cos(t * MathF.Tau)));
        // The curve has the same point at t = 0 and t = 1, so the last sample is dropped and
        // closed: true makes the join.
        relic.Part("Sign", Shape.Tube(endless[..^1], 0.035f, 5, closed: true).Move(0, 0.84f, 0)
            .In(Glow(new Color(0.3f, 0.8f, 1), 1.3f)));
    }
}
