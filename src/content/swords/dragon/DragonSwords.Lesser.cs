/*
 * Builds three dragon swords: a bent tooth standing in a broken eggshell, a blade coated in
 * scales, and a dark blade with scales down its middle. A builder adds named solids to the sword
 * it is given and finishes through Kindle, which sets up the rig and returns it. The side pieces
 * come from Pair as a right node and its mirror image; Fang and Hackles hand them to Kindle as
 * blades, while Scaled stores them in the rig's pressJaws.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class DragonSwords
{
    static void Fang(SwordModel sword)
    {
        var tooth = Shape.Lathe([(0.11f, 0), (0.15f, 0.2f), (0.14f, 0.5f), (0.1f, 0.9f), (0.05f, 1.2f),
            (0, 1.38f)], 10)
            .Scale(1, 1, 0.42f).Sliced(10).Gradient(Color.Hex(0xC09860), Color.White).In(Palette.Bone);
        // The squared term moves the teeth inward faster toward the tip, where the tooth narrows:
        // x falls from 0.1 at i = 0 to 0.03 at i = 5, where y is 0.975.
        var serration = Shape.Many(6, i => Shape.Sharpened([(0, 0), (0.11f, 0.02f), (0, 0.16f)], 0.03f, 0.014f)
            .Move(0.1f - 0.0028f * i * i, 0.3f + 0.135f * i, 0));
        var bands = Shape.Band(0.143f, 0.05f, 0.016f, 10).Scale(1, 1, 0.46f).At((0, 0.3f, 0), (0, 0.42f, 0));
        sword.Solid("Fang", (tooth + (serration + bands).In(Steel)).Bend(32).Move(0, 0.36f, 0));

        var shell = Shape.Sheet(16, 4, (u, v) =>
        {
            // The cosine makes eight waves round the shell, so on 16 steps it flips between 1 and
            // -1 and leaves a jagged rim, at heights of about 0.59 and 0.48. The added 0.1 opens a
            // small ring at the foot instead of closing it to a point.
            float rise = v * (1.6f + 0.22f * MathF.Cos(16 * MathF.PI * u)) + 0.1f;
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vector3(0.22f * cos * MathF.Sin(rise), 0.5f - 0.25f * MathF.Cos(rise),
                0.13f * sin * MathF.Sin(rise));
        });
        // The limit of 0.46 keeps the speckles below the lowest notch of the rim.
        var speckles = Shape.Dome(0.024f, 6).Scale(1, 0.25f, 1).ScatterOn(shell, 22, 3, 0.5f, p => p.Y < 0.46f);
        sword.Solid("Eggshell", (shell.TwoSided().Tint(Color.Hex(0x9CC8B0))
            + speckles.Tint(Color.Hex(0x38604E))).In(Palette.Enamel));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Palette.Bronze) + Tail(1).Move(0, -0.14f, 0));
        sword.StrikeAt(0.06f, 0.95f);
        Kindle(sword, 0.16f, Pair(sword, "Winglet", Wing(Crimson, Ember, 0.2f).Scale(0.27f),
            new(0.17f, 0.36f, 0), 20));
    }

    static void Scaled(SwordModel sword)
    {
        Outline leaf = [(0.36f, 0.1f), (0.8f, 0.17f), (1.3f, 0.2f), (1.62f, 0.13f), (1.9f, 0)];
        sword.Solid("Blade", Shape.Blade(leaf, 0.04f).In(Steel));
        var coat = Shape.Many(11, row =>
        {
            // From row 1 up, neighbouring rows differ by one scale. As a row is centred by
            // starting at -0.045 * (across - 1), that shifts it half a step and the scales
            // interlock: four start at -0.135, three at -0.09.
            int across = row == 10 ? 1 : row is 0 or 9 ? 2 : 3 + row % 2;
            return Scute(0.062f, 0.22f).Move(-0.045f * (across - 1), 0.44f + 0.098f * row, -0.016f)
                .Repeat(across, 0.09f, 0, 0).Tint(Color.Lerp(Color.Hex(0xB0A0B0), Color.White, row / 10f));
        });
        sword.Solid("Scales", (coat + coat.Scale(1, 1, -0.6f)).In(Plates));
        var knuckles = Shape.Tube(Spline.Through([(0, 0.3f, 0), (0.17f, 0.3f, 0), (0.28f, 0.38f, 0)], 3),
            [0.065f, 0.045f, 0.05f], 7);
        sword.Solid("Guard", knuckles.MirrorX().In(Hide) + Eye(0.08f).Move(0, 0.36f, 0)
            + Shape.Torus(0.085f, 0.03f, 10, 5).Turn(90, 0, 0).Scale(1.25f, 1, 1.9f).Move(0, 0.36f, 0).In(Gold));
        var talon = Horn(0.045f, (0, 0, 0), (0.08f, 0.12f, 0), (0.06f, 0.27f, 0), (-0.01f, 0.36f, 0))
            + Horn(0.032f, (0, -0.02f, 0), (0.11f, -0.02f, 0), (0.17f, -0.12f, 0));
        var claw = Horn(0.022f, (0, -0.14f, 0), (0.06f, -0.19f, 0), (0.06f, -0.26f, 0), (0.015f, -0.3f, 0));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Gold) + claw.RingY(4)
            + Shape.Sphere(0.052f, 8).Move(0, -0.225f, 0).In(Fire));
        // The talons stand where the guard's knuckles end, at (0.28, 0.38), so move both together.
        // Kindle is evaluated before Pair here, so the rig exists before the talons are added, and
        // its blades stay empty.
        Kindle(sword, 0.19f).pressJaws = [.. Pair(sword, "Talon", talon, new(0.28f, 0.38f, 0), 0)];
    }

    static void Hackles(SwordModel sword)
    {
        var spine = Shape.Many(11, i => Scute(0.06f, 0.2f).Move(0, 0.52f + 0.125f * i, -0.024f)).MirrorZ();
        sword.Solid("Blade", Shape.Blade([(0.36f, 0.13f), (1.75f, 0.1f), (1.82f, 0.15f), (2.18f, 0)], 0.055f)
            .In(Blackened)
            + spine.In(Plates) + Engraving.Line([(0.068f, 0.55f), (0.055f, 1.85f), (0, 2.02f)], 0.014f).MirrorX()
                .OnFaces(0.055f).In(Fire));
        var brow = Shape.Sharpened(Outline.Of((0, 0.2f), (0.2f, 0.38f), (0.15f, 0.56f), (0, 0.5f))
            .Mirrored(), 0.12f, 0.04f);
        var horn = Horn(0.06f, (0.12f, 0.4f, 0), (0.3f, 0.36f, 0), (0.38f, 0.22f, 0), (0.3f, 0.08f, 0));

        // The one scale that grows the wrong way, and must on no account be touched.
        var soreSpot = Scute(0.09f, 0.26f).Turn(0, 0, 180).Move(0, 0.52f, -0.055f).MirrorZ();
        sword.Solid("Guard", brow.In(Gold) + horn.MirrorX() + soreSpot.In(Fire));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Gold, -0.16f)
            + Scute(0.04f, 0.17f).Fan(3, 80).Turn(0, 0, 180).Move(0, -0.14f, 0).In(Plates));
        var ruff = Shape.Many(3, i => Scute(0.085f, 0.44f - 0.03f * i).Turn(0, 0, 6 * i - 12)
            .Move(-0.09f * i, 0.1f * i, 0.008f * i))
            .In(Plates);
        // The three pairs shrink and lean less as they climb the blade, and their six nodes form
        // one flat list.
        Kindle(sword, 0.16f,
        [
            .. Pair(sword, "Hackles", ruff.Scale(1.15f), new(0.08f, 0.56f, 0), 46),
            .. Pair(sword, "Hackles", ruff.Scale(0.95f), new(0.08f, 1.02f, 0), 44),
            .. Pair(sword, "Hackles", ruff.Scale(0.72f), new(0.08f, 1.42f, 0), 42),
        ]);
    }
}
