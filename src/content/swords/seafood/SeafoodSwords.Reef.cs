/*
 * Builds two swords: a steel blade overgrown with coral above a small altar, and a whale's jawbone
 * with a harpoon through it. Coral grows its branches by calling itself, drawing its angles from
 * one Dice passed down the whole tree. Both swords make their parts first, then call Launch and
 * fill in the presentation it returns.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// What has to be dived for.
static partial class SeafoodSwords
{
    static void CoralAltar(SwordModel sword)
    {
        var blade = Shape.Blade([(0.7f, 0.1f), (1.2f, 0.12f), (2, 0.14f), (2.45f, 0)], 0.06f, 0.5f, 0.2f);
        var script = Engraving.Column(5, 1.25f, 1.95f, 0.1f).OnFaces(0.06f).Tint(Foam);
        sword.Solid("Blade", blade.In(SeaSteel) + script.In(Lure));
        var coral = Coral(0.34f, 0.05f, 3, new Dice(4)).Turn(0, 0, -32).Move(0.2f, 0.72f, 0)
            + Coral(0.26f, 0.04f, 2, new Dice(2)).Turn(0, 0, 40).Move(-0.08f, 1.55f, 0);
        var violet = Coral(0.3f, 0.048f, 3, new Dice(9)).Turn(0, 0, 42).Move(-0.2f, 0.72f, 0)
            + Coral(0.2f, 0.034f, 2, new Dice(5)).Turn(0, 0, -42).Move(0.09f, 1.8f, 0);
        sword.Solid("Coral", (coral.Tint(Color.Hex(0xF8605A)) + violet.Tint(Color.Hex(0xC868D0))).In(Shell));
        var column = Shape.Lathe([(0.055f, 0), (0.036f, 0.04f), (0.032f, 0.24f), (0.055f, 0.28f)], 8)
            .Move(0.25f, 0.38f, 0);
        // The pieces stack without gaps: two steps from 0.26 to 0.38, columns from 0.38 to 0.66,
        // then the pediment from 0.66. Changing one height means shifting what stands above it.
        var altar = Shape.Box(0.5f, 0.06f, 0.2f).Move(0, 0.29f, 0) + Shape.Box(0.66f, 0.06f, 0.26f).Move(0, 0.35f, 0)
            + column.MirrorX() + Shape.Extrude(
                [(-0.37f, 0.66f), (0.37f, 0.66f), (0.37f, 0.71f), (0, 0.85f), (-0.37f, 0.71f)], 0.2f);
        var clam = Fin(0.27f, 110, 7).Move(0, 0.38f, 0).Gradient(Color.Hex(0x905070), Color.Hex(0xF0B8B0));
        var pearl = Shape.Sphere(0.07f).Move(0, 0.47f, -0.05f).MirrorZ().Tint(new(0.75f, 0.85f, 0.9f));
        sword.Solid("Altar", (altar.Tint(Color.Hex(0x88B0A8)).Occluded() + clam).In(Shell) + pearl.In(Lure)
            + Starfish(0.08f).Move(0.08f, 0.74f, -0.11f).MirrorZ());
        sword.Solid("Hilt", RopeGrip(-0.2f, 0.042f) + Conch(0.2f).Turn(180, 0, 0).Move(0, -0.23f, 0));
        var clownfish = Shape.Sphere(0.05f, 8).Scale(1, 1.7f, 0.5f).Sliced(7)
            .Paint(p => MathF.Sin(75 * p.Y) > 0.4f ? Color.White : Color.Hex(0xFF7818))
            + Fin(0.08f, 70, 2).Turn(0, 0, 180).Move(0, -0.06f, 0).Tint(Color.Hex(0xFF7818));
        var sea = Launch(sword, 0.22f);
        sea.fragments = Flotsam(sword, clownfish.Turn(0, 0, 90).In(Skin), (0.5f, 1.7f), (-0.42f, 2.25f),
            (-0.55f, 1.55f));
        // Sets a single current line directly, since Submerge would add a light as well.
        sea.currents = sword.Lines(1, Color.White, CurrentPoints);
    }

    static Shape Coral(float length, float radius, int forks, Dice dice)
    {
        // The trunk gets the lowest shade and the tips the full one: with three forks left it is
        // 0.7, with none it is 1.
        var stem = Shape.Lathe([(radius, 0), (0.75f * radius, length), (0, length + 0.7f * radius)], 5, crease: 90)
            .Shade(1 - 0.1f * forks);
        // Forks must start at zero or more, because only zero ends the recursion. Three forks give
        // 1 + 2 + 4 + 8 = 15 stems. A child is built before its own angles are drawn, so the
        // shared dice is used depth first, and an extra draw anywhere changes the branches after
        // it. The first child leans one way near the top, at 0.95 of the length, and the second
        // leans the other way from 0.7.
        return forks == 0 ? stem : stem + Shape.Many(2, i => Coral(0.74f * length, 0.78f * radius, forks - 1, dice)
            .Turn(dice.Spread(14), 0, (2 * i - 1) * dice.Range(18, 38)).Move(0, length * (0.95f - 0.25f * i), 0));
    }

    static void WhaleJaw(SwordModel sword)
    {
        var jaw = Spline.Through(
            [(0, 0.45f, 0), (-0.06f, 1, 0), (-0.16f, 1.7f, 0), (-0.08f, 2.3f, 0), (0.24f, 2.75f, 0)]);
        var bone = Shape.Tube(jaw, [0.17f, 0.15f, 0.13f, 0.1f, 0.02f], 10).Scale(1, 1, 0.62f)
            .Tint(Ivory).Mottle(Color.Hex(0xB8A080), 0.25f);
        var tooth = Shape.Cone(0.058f, 0.3f, 6).Sliced(3).Bend(35).Gradient(Color.Hex(0xA08050), Color.White)
            .Move(0, 0.07f, 0).Turn(0, 0, -75);
        // The keel and the teeth follow slices of the same path as the bone, so reshaping the jaw
        // carries them along. The ranges count points of that path, and other control points would
        // shift where both begin.
        var keel = Shape.Sweep(jaw[2..], [(0, -0.04f), (0, 0.04f), (-0.28f, 0)], t => 0.2f
            + 0.8f * Ease.Arc(0.12f + 0.88f * t));
        // In the pattern "and" binds tighter than "or": barnacles grow between 1.25 and 1.7 and
        // also below 0.8, leaving the stretch between and the upper jaw bare.
        sword.Solid("Jaw", (bone + tooth.Along(jaw[4..^1], 9, t => 1.1f - 0.5f * t)).In(Shell) + keel.In(SeaSteel)
            + Barnacle(0.04f).ScatterOn(bone, 26, 3, 0.4f, p => p.Y is > 1.25f and < 1.7f or < 0.8f));
        var harpoon = Shape.Rod(new(0, -0.55f, 0), new(0, 0.45f, 0), 0.018f).In(Palette.DarkOak)
            + Shape.Sharpened([(0, 0.45f), (0.08f, 0.38f), (0, 0.62f), (-0.08f, 0.38f)], 0.03f, 0.03f).In(Bronze);
        // The line starts at the butt of the harpoon. The butt at y = -0.55, turned by -112
        // degrees and moved, comes to about (-0.63, 2.19), so these coordinates must follow any
        // change to the harpoon's placement.
        var line = Shape.Tube(Spline.Hanging(new(-0.62f, 2.18f, 0), new(-0.2f, 1.1f, -0.08f), 0.3f), 0.012f, 4);
        sword.Solid("Harpoon", harpoon.Turn(0, 0, -112).Move(-0.12f, 1.98f, -0.05f) + line.In(Palette.Rope));
        var fluke = Outline.Smooth([(0, 0.24f), (0.12f, 0.27f), (0.38f, 0.36f), (0.54f, 0.62f), (0.54f, 0.62f),
            (0.3f, 0.54f), (0, 0.56f)], 3);
        sword.Solid("Flukes", Shape.Pillow(fluke, 0.26f).MirrorX().Gradient(Color.Hex(0x1C3458), Color.Hex(0x5888B0))
            .In(Skin));
        var anchor = Shape.Tube(Outline.Arc(0.14f, 195, 345).Move(0, -0.24f).AtZ(), [0.008f, 0.03f, 0.03f, 0.008f], 5)
            + Shape.Rod(new(0, -0.38f, 0), new(0, -0.2f, 0), 0.022f);
        sword.Solid("Hilt", RopeGrip(-0.22f, 0.046f) + anchor.In(Bronze));
        sword.StrikeAt(-0.05f, 0.95f);
        var sea = Launch(sword, 0.2f, sword.Effect("Weed", Kelp(0.55f).Turn(0, 0, 150), new(-0.25f, 1.45f, 0)));
        sea.fragments = Flotsam(sword, Bubble(0.075f), (0.5f, 2.2f), (0.56f, 2.5f), (0.45f, 1.5f));
        Submerge(sword, sea, 2, new(0.3f, 1.6f, -0.5f));
    }
}
