/*
 * Models eight items, some of them grown from formulas and the rest assembled from solids. Shelf
 * hands the methods to RelicLibrary, and each returns one Shape that is later fitted to the slot,
 * so sizes matter only in relation to each other. Paired limbs, barbs and eyes are built once and
 * mirrored; single pieces are joined after the mirror. Coordinates are plain numbers, so a piece
 * that touches another has to be moved along with it by hand.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>What was taken from the sea, from beasts and from the dragon itself.</summary>
static class Trophies
{
    static readonly Color Ember = new(1, 0.42f, 0.08f);

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Echo, EchoConch) { View = new(12, -5, 0) }, new(ItemIds.DeepPearl, DeepSeaPearl),
        new(ItemIds.Phoenix, PhoenixPlume),
        new(ItemIds.EternalSeed, EternalSeed), new(ItemIds.DragonHeart, DragonHeart),
        new(ItemIds.DragonSeal, DragonSeal),
        new(ItemIds.Idol, GoldenIdol), new(ItemIds.Headless, HeadlessKnight),
    ];

    static Shape EchoConch()
    {
        // Each whorl has .72 of the radius of the one below, and the gaps shrink by the same
        // ratio, so all overlap alike: radii .27, .194 and .14 at heights .03, .176 and .28.
        // However many are added, the centres stay below .55.
        var spire = Shape.Many(5, i => Shape.Sphere(0.27f * MathF.Pow(0.72f, i), 10).Scale(1, 0.6f, 1).Turn(0, 0, 8)
            .Move(0, 0.52f * (1 - MathF.Pow(0.72f, i)) + 0.03f, 0).Tint(Color.Hex(i % 2 == 0 ? 0xE0A060 : 0xFAE4C4)));
        var body = Shape.Lathe(Outline.Curve([(0, -0.72f), (0.1f, -0.48f), (0.29f, -0.12f), (0.2f, 0.04f)], 3), 10);
        var spikes = Shape.Cone(0.05f, 0.15f, 5).Turn(0, 0, -65).Move(0.25f, -0.04f, 0).RingY(7);
        var mouth = Outline.Smooth([(0, -0.66f), (0, -0.66f), (0.3f, -0.34f), (0.3f, -0.04f), (0.1f, -0.14f)], 3);
        var lip = Shape.Pillow(mouth, 0.1f).Tint(Color.Hex(0xFFA8A0))
            + Shape.Pillow(mouth.Inset(0.06f), 0.13f).Tint(Color.Hex(0xB83050));
        var shell = spire + (body + spikes).Tint(Color.Hex(0xF6DCB8)) + lip.Turn(16, -10, 0).Move(0, 0, -0.25f);
        return shell.In(Enamel).Turn(0, 0, 50).Rest()
            + Shape.Blob(0.4f, 3).Scale(1.1f, 0.3f, 0.7f).Move(0.2f, 0.02f, 0).Painted(0xD8C08A);
    }

    static Shape DeepSeaPearl()
    {
        // A fan from the hinge at v = 0, spread over 1.25 radians to either side. The cosine makes
        // nine ribs, and with 18 steps u falls on its crests and troughs in turn, +.03 and -.03 at
        // the edge; nine steps would meet crests only, and the ribs would vanish.
        var valve = Shape.Sheet(18, 4, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos((u - 0.5f) * 2.5f);
            float reach = v * 0.75f, rib = 0.03f * v * MathF.Cos(u * 9 * MathF.Tau);
            return new Vector3(sin * reach * 0.85f, -0.17f * Ease.Arc(v * 0.85f) * Ease.Arc(0.15f + 0.7f * u) + rib,
                -cos * reach);
        }).Paint(p => Color.Lerp(Color.Hex(0xC8B8F0), Color.Hex(0x3A62B8), p.Length() * 1.4f)).TwoSided().In(Enamel);
        // The lid is the same valve, turned upside down by the negative scale and swung open by 72
        // degrees.
        return valve + valve.Scale(1, -1, 1).Turn(72, 0, 0)
            + Shape.Sphere(0.2f, 14).Move(0, 0.05f, -0.4f).In(Gem(new Color(0.9f, 1, 1)));
    }

    static Shape PhoenixPlume()
    {
        var barb = Shape.Pillow([(0, 0), (0.14f, 0.05f), (0.3f, 0.3f), (0.08f, 0.2f)], 0.04f).MirrorX();
        // Each pair of barbs lies .11 higher and .006 further back than the last, so that
        // overlapping pairs do not share a plane.
        var vane = Shape.Many(6, i =>
            barb.Scale(0.7f + 0.55f * Ease.Arc((i + 0.6f) / 6.5f)).Move(0, 0.2f + 0.11f * i, 0.006f * i))
            .Gradient(Color.Hex(0xD01818), Color.Hex(0xFFC030)).In(Enamel);
        var plume = vane + Shape.Tube(Spline.Of(6, t => new(0, 0.95f * t, -0.03f)), [0.022f, 0.008f], 5).In(Gold)
            + Flame(0.36f, Ember).Scale(1, 1, 0.4f).Move(0, 0.84f, 0);
        return plume.Bend(28).Turn(0, 0, 8) + Shape.Blob(0.24f, 5).Scale(1.2f, 0.5f, 1).Painted(0x6A6460)
            + Shape.Blob(0.05f, 1, sides: 5).At((0.16f, 0.07f, -0.14f), (-0.14f, 0.08f, -0.12f)).In(Glow(Ember));
    }

    static Shape EternalSeed()
    {
        var nut = Shape.Lathe(Outline.Curve([(0, 0), (0.3f, 0.1f), (0.32f, 0.4f), (0, 0.68f)], 3), 10).In(Gold);
        var cup = Shape.Lathe(Outline.Curve([(0.16f, -0.06f), (0.37f, 0.08f), (0.36f, 0.25f), (0.3f, 0.26f)], 2), 10)
            .Tint(Color.Hex(0x8A5A30)).Tiled(0.2f).In(Scales);
        var leaf = Shape.Pillow(
            Outline.Smooth([(0, 0), (0, 0), (0.2f, -0.06f), (0.4f, 0.12f), (0.4f, 0.12f), (0.15f, 0.16f)], 3), 0.05f);
        var sprout = Shape.Tube(Spline.Through([(0, 0.62f, 0), (-0.03f, 0.76f, 0), (0.02f, 0.88f, 0)]), 0.025f, 5)
            + leaf.Move(0.01f, 0.86f, 0) + leaf.Scale(-0.8f, 0.8f, 1).Move(0, 0.8f, 0);
        return nut + cup + sprout.In(Glow(new Color(0.35f, 0.95f, 0.25f), 1));
    }

    static Shape DragonHeart()
    {
        var heart = new Clay(0.12f).Limb(new(0.08f, 0.16f, 0), new(-0.08f, 0.52f, 0), 0.08f, 0.27f)
            .Ball(new(0.17f, 0.56f, 0), 0.21f).ToShape(10);
        var vessels = Shape.Tube(
            Spline.Through([(0, 0.66f, 0), (0, 0.92f, 0), (0.16f, 0.98f, 0.03f), (0.26f, 0.82f, 0.06f)], 3), 0.07f, 6)
            + Shape.Rod(new(-0.16f, 0.7f, 0), new(-0.26f, 0.94f, 0), 0.07f, 0.055f, 6);
        // The branch starts at (0, .54, -.285), a point of the main vein, so the two join. The
        // points are set by hand to lie on the clay's front; reshape the heart alone and the veins
        // sink in or float.
        var veins = Shape.Tube(
            Spline.Through([(0.05f, 0.72f, -0.2f), (0, 0.54f, -0.285f), (0.06f, 0.38f, -0.21f), (0.07f, 0.2f, -0.12f)],
                2), [0.028f, 0.012f], 4)
            + Shape.Tube(Spline.Through([(0, 0.54f, -0.285f), (-0.14f, 0.46f, -0.27f), (-0.2f, 0.36f, -0.17f)], 2),
                [0.022f, 0.01f], 4);
        // The turn by 45 degrees puts the four talons on the diagonals and leaves the front clear.
        var talon = Shape.Tube(Spline.Through([(0.1f, 0, 0), (0.3f, 0.12f, 0), (0.29f, 0.38f, 0)], 3),
            [0.06f, 0.045f, 0], 5).RingY(4).Turn(0, 45, 0);
        return heart.Glazed(0xB01426) + vessels.Glazed(0x6A1A48) + veins.In(Glow(Ember))
            + (talon + Foot(0.3f)).In(Gold);
    }

    static Shape DragonSeal()
    {
        var disc = Shape.Extrude(Outline.Circle(0.42f, 8).Turn(22.5f), 0.12f, 0.025f)
            .In(Gem(new Color(0.1f, 0.55f, 0.32f)));
        // Takes the same turn as the disc, 22.5 degrees or half the angle between corners, so that
        // its eight points stay in step with them. The inner radius of .45 exceeds the disc's .42,
        // so gold shows all round.
        var rim = Shape.Extrude(Outline.Star(8, 0.56f, 0.45f).Turn(22.5f), 0.08f, 0.015f)
            + Shape.Extrude(DragonHead.Scale(0.6f), 0.2f, 0.02f);
        var eye = Shape.Sphere(0.03f, 6).Move(-0.02f, 0.08f, -0.1f).In(Glow(new Color(1, 0.15f, 0.1f)));
        return (disc + rim.In(Gold) + eye).Move(0, 0.47f, 0) + Foot(0.3f).In(Gold);
    }

    static Shape GoldenIdol()
    {
        var body = Shape.Sphere(0.25f, 10).Scale(1.1f, 0.95f, 0.9f).Move(0, 0.22f, 0)
            + Shape.Box(0.46f, 0.38f, 0.34f, 0.08f).Move(0, 0.6f, 0);
        var limbs = Shape.Tube(Spline.Through([(0.22f, 0.38f, 0), (0.33f, 0.24f, -0.08f), (0.1f, 0.22f, -0.24f)], 2),
            0.055f, 6)
            + Shape.Capsule(0.075f, 0.34f, 6).Turn(0, 25, 90).Move(0.16f, 0.06f, -0.16f)
            + Shape.Torus(0.07f, 0.022f, 8, 4).Facing().Move(0.28f, 0.52f, 0);
        var crest = Shape.Cone(0.07f, 0.26f, 4).Move(0, 0.16f, 0).Fan(5, 110).Move(0, 0.58f, 0.02f)
            + Shape.Cone(0.06f, 0.14f, 4).Move(0, 0.54f, -0.18f);
        // Eyes and mouth are centred on the front face of the upper box, .34 / 2 = .17 from its
        // middle, so part of each stands out.
        return (body + limbs.MirrorX() + crest).In(Gold)
            + Shape.Gem(0.06f, 6).Facing().Move(0.11f, 0.66f, -0.17f).MirrorX().In(Gem(new Color(0.1f, 0.9f, 0.5f)))
            + Shape.Box(0.24f, 0.04f, 0.02f, 0).Move(0, 0.49f, -0.17f).Painted(0x4A2408) + Foot(0.42f).In(Stone);
    }

    static Shape HeadlessKnight()
    {
        var cuirass = Shape.Lathe(Outline.Curve([(0.24f, 0.3f), (0.15f, 0.46f), (0.24f, 0.7f), (0.1f, 0.84f)], 3), 10)
            .Scale(1, 1, 0.8f);
        // One side only: shoulder, leg, foot and arm. The helm is kept out of it, or the mirror
        // would put a second one under the other arm.
        var half = Shape.Dome(0.13f, 8).Turn(0, 0, -30).Move(0.24f, 0.72f, 0)
            + Shape.Rod(new(0.1f, 0.34f, 0), new(0.13f, 0, 0), 0.08f, 0.06f, 6)
            + Shape.Box(0.13f, 0.07f, 0.24f).Move(0.13f, 0.03f, -0.05f)
            + Shape.Rod(new(0.28f, 0.72f, 0), new(0.38f, 0.42f, -0.1f), 0.06f, sides: 6);
        var helm = Shape.Capsule(0.14f, 0.32f, 8).In(Steel)
            + Shape.Box(0.2f, 0.035f, 0.08f, 0).Move(0, 0.03f, -0.11f).In(Glow(new Color(0.4f, 0.7f, 1)))
            + Shape.Tube(Spline.Through([(0, 0.14f, 0), (0.04f, 0.27f, 0.02f), (0.17f, 0.24f, 0.06f)], 2),
                [0.03f, 0.06f, 0.01f], 5).Painted(0xD02830);
        var cape = Shape.Extrude(Outline.Of((0.38f, 0.06f), (0.2f, 0.8f)).Mirrored(), 0.04f).Move(0, 0, 0.19f)
            .Painted(0xA01E2A);
        // The flame starts at .81, just under the neck opening at .84, so that no gap shows
        // between them.
        return (cuirass + half.MirrorX()).In(Steel) + cape + helm.Turn(0, 0, -14).Move(0.36f, 0.48f, -0.2f)
            + Flame(0.26f, new Color(0.4f, 0.7f, 1)).Move(0, 0.81f, 0) + Foot(0.42f).In(Stone);
    }
}
