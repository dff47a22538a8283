/*
 * Builds the two deep-sea swords, Kraken and Leviathan, out of shapes laid out in the sword's own
 * space, where y runs up from the grip. Most parts become named nodes as they are finished, and
 * the last few are made as arguments to Launch. The presentation that Launch returns then receives
 * the drifting fragments and goes to Submerge, which adds current lines and a light. Tentacle
 * serves Kraken alone, for the main arm, the coil around the ship and the two feelers.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// What does the fishing.
static partial class SeafoodSwords
{
    static void Kraken(SwordModel sword)
    {
        var arm = Spline.Through(
        [
            (0, 0.5f, 0), (0.06f, 1, 0), (-0.2f, 1.6f, -0.05f), (-0.36f, 2.2f, -0.1f), (-0.1f, 2.78f, -0.15f),
            (0.36f, 2.8f, -0.15f), (0.52f, 2.48f, -0.2f), (0.3f, 2.3f, -0.3f), (0.18f, 2.48f, -0.3f),
        ]);
        sword.Solid("Tentacle", Tentacle(arm, 0.21f, 20));
        // In this list X is a station along the hull and Y the size of the rib there, so the rib
        // at z = 0.1 is scaled by 0.16 and hangs 1.3 * 0.16 = 0.208 below the deck line at y = 0.
        var stem = Shape.Loft([.. Outline.Of((-0.42f, 0.02f), (-0.25f, 0.13f), (0.1f, 0.16f), (0.34f, 0.12f))
            .Select(rib =>
            Outline.Of((-1, 0), (-0.75f, -0.9f), (0, -1.3f), (0.75f, -0.9f), (1, 0)).Scale(rib.Y).AtZ(rib.X))]);
        var mast = Shape.Rod(default, new(0, 0.55f, 0), 0.014f, sides: 5)
            + Shape.Box(0.12f, 0.1f, 0.2f).Move(0, 0.03f, 0.25f);
        var sail = Shape.Sheet(3, 3, (u, v) =>
            new(0.36f * (u - 0.5f) * (1 - 0.3f * v), 0.14f + 0.34f * v, -0.02f - 0.08f * Ease.Arc(v)));
        var ship = (stem + mast).In(Palette.Oak).Turn(0, 80, 0) + sail.TwoSided().Tint(Ivory).In(Shell);
        sword.Solid("Ship", ship.Turn(0, 0, -24).Move(0.16f, 1.78f, -0.36f));
        var coil = Spline.Through(
            [(-0.2f, 1.5f, -0.1f), (0.1f, 1.52f, -0.5f), (0.16f, 1.8f, -0.58f), (0.2f, 1.86f, -0.3f)]);
        var mantle = Shape.Sphere(0.29f, 14).Scale(1, 0.85f, 0.85f).Move(0, 0.52f, 0).Tint(Color.Hex(0x70285C));
        var eye = Shape.Sphere(0.12f).Scale(1, 1, 0.5f).Tint(new(1, 0.72f, 0.15f)).In(Lure)
            + Shape.Box(0.15f, 0.04f, 0.13f, 0.015f).Tint(Ink)
            + Shape.Torus(0.125f, 0.03f, 12, 5).Turn(90, 0, 0).Tint(Color.Hex(0x481840));
        sword.Solid("Coil", Tentacle(coil, 0.085f, 0));
        sword.Solid("Head", (mantle + eye.Move(0, 0.53f, -0.225f).MirrorZ()).In(Skin));
        var shackle = Shape.Band(0.185f, 0.13f, 0.03f, 12)
            + Shape.Cone(0.03f, 0.09f, 4).Turn(0, 0, -90).Move(0.21f, 0, 0).RingY(6);
        sword.Solid("Shackle", shackle.Move(0.06f, 0.95f, 0).In(SeaSteel));
        sword.Solid("Hilt", RopeGrip(-0.24f, 0.048f) + Conch(0.22f).Turn(180, 0, 0).Move(0, -0.27f, 0));
        // The path is mirrored before Tentacle runs, not the finished arm after it. Suckers go on
        // the right of the direction of travel, so on a path heading left they end up on the upper
        // side. The second feeler reflects the finished shape with its negative x scale, which
        // keeps them there.
        var feeler = Tentacle(Spline.Through(
            [(0, 0, 0), (0.25f, -0.08f, 0), (0.48f, 0.1f, 0), (0.44f, 0.42f, 0), (0.6f, 0.58f, 0), (0.68f, 0.46f, 0)],
                3)
            .Select(point => point * new Vector3(-1, 1, 1)).ToArray(), 0.095f, 6);
        var sea = Launch(sword, 0.15f,
            sword.Solid("Feeler", feeler, new(-0.18f, 0.46f, 0)),
            sword.Solid("Feeler", feeler.Scale(-0.9f, 1.15f, 1), new(0.18f, 0.46f, 0)));
        var barrel = Shape.Lathe([(0.05f, -0.08f), (0.068f, 0), (0.05f, 0.08f)], 8).Turn(0, 0, 40).In(Palette.Oak);
        sea.fragments = Flotsam(sword, barrel, (0.62f, 1.45f), (-0.66f, 1.7f), (0.74f, 2.05f));
        Submerge(sword, sea, 3, new(0.3f, 1.3f, -0.7f));
    }

    /// <summary>A tapering arm with two rows of suckers down its right side.</summary>
    static Shape Tentacle(Vector3[] path, float radius, int suckers)
    {
        var flesh = Shape.Tube(path, t => radius * Girth(t), 9)
            .Tint(Color.Hex(0xA83868)).Mottle(Color.Hex(0x9070B0), 0.2f);
        // The cup is drawn for an arm of radius 1: its rim stands at 1.2 and its middle dips to 1,
        // on the surface. Painting must come before Scale, because the 1.1 threshold that picks
        // out the pale rim is in those units.
        var cup = Shape.Lathe([(0.24f, 0.8f), (0.33f, 1.2f), (0, 1)], 6)
            .Paint(p => p.Y > 1.1f ? Color.Hex(0xF8C8B8) : Color.Hex(0x882848))
            .Scale(radius).Turn(0, 0, -90);
        var pair = cup.Turn(0, 48, 0) + cup.Turn(0, -10, 0).Move(0, 0.35f * radius, 0);
        return (flesh + Shape.Many(suckers, i =>
        {
            // With 20 suckers this runs from 0.16 to 0.92, which leaves the root and the thin tip
            // bare.
            float along = 0.16f + 0.8f * i / suckers;
            var (point, direction) = Spline.At(path, along);
            // Scaling by the same Girth as the flesh keeps the cups on the tapering surface. The
            // angle turns +y onto the path's direction in the xy plane: a path heading along +x
            // gives Atan2(-1, 0), or -90 degrees. The direction's z is ignored.
            return pair.Scale(Girth(along)).Turn(0, 0, float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)))
                .Move(point);
        })).In(Skin);

        // Falls from 1 at the root to 0.12 at the tip, slowly at first: a quarter of the way along
        // it is still 0.89.
        static float Girth(float along) => 1 - 0.88f * along * MathF.Sqrt(along);
    }

    static void Leviathan(SwordModel sword)
    {
        var deep = Color.Hex(0x16486A);
        var fang = Shape.Blade([(0.8f, 0.2f), (1.3f, 0.27f), (2, 0.23f), (2.6f, 0.13f), (3.05f, 0)], 0.24f, 1)
            .Sliced(12)
            .Gradient(Color.Hex(0x5890A0), Color.Hex(0xC0B498));
        // The squared term follows the fang's narrowing edge: the first barb sits at x = 0.24, y =
        // 1.55 and the last at x = 0.095, y = 2.65. Change the fang's profile and these need to
        // move with it.
        var barbs = Shape.Many(6, i =>
            Shape.Cone(0.05f, 0.2f, 4).Turn(0, 0, -125).Move(0.24f - 0.0058f * i * i, 1.55f + 0.22f * i, 0));
        var vein = Shape.Tube(Spline.Of(18, t =>
            new(0.03f * MathF.Sin(22 * t), 1.2f + 1.6f * t, -0.118f + 0.05f * t * t * t)), [0.022f, 0.006f], 4);
        var tooth = (fang + barbs.Tint(Ivory)).In(Shell) + vein.MirrorZ().Tint(Foam).In(Lure);
        // Barbs and veins are joined on before the warp so that they bend with the fang. The shift
        // is zero at y = 0.8 and y = 1.3, and above that it grows to the left, reaching about 0.39
        // at the tip, y = 3.05.
        sword.Solid("Fang", tooth.Warp(p => p - Vector3.UnitX * 0.1f * (p.Y - 0.8f) * (p.Y - 1.3f)));

        // The head looks up the sword, with a jaw on either side of the fang.
        var jaw = Shape.Tube(Spline.Through([(0.08f, 0.45f, 0), (0.3f, 0.8f, 0), (0.46f, 1.2f, 0), (0.42f, 1.5f, 0)],
            3), [0.2f, 0.16f, 0.1f, 0.02f]);
        var skull = Shape.Sphere(0.36f, 14).Scale(1, 1.05f, 0.95f).Move(0, 0.66f, -0.06f);
        var hide = (skull + jaw.MirrorX()).Gradient(deep, Color.Hex(0x38A0A8)).Tiled(0.4f).In(Scales);
        var teeth = Shape.Many(4, i => Shape.Cone(0.04f, 0.2f, 5).Turn(-25, 0, 45)
            .Move(0.22f + 0.065f * i, 0.92f + 0.12f * i, -0.1f + 0.02f * i));
        var eye = Shape.Sphere(0.085f, 10).Scale(1.25f, 0.8f, 0.6f).Tint(new(1, 0.8f, 0.2f)).In(Lure)
            + Shape.Box(0.025f, 0.11f, 0.11f).Tint(Ink)
            + Shape.Rod(new(-0.13f, 0.05f, -0.05f), new(0.26f, 0.11f, 0), 0.045f, 0.004f, 5).Tint(deep);
        var crest = Fin(0.26f, 100, 4).Turn(0, 0, 100).Turn(0, -90, 0).Move(0, 0.6f, -0.34f).Tint(Color.Hex(0xE85878));
        sword.Solid("Head", hide + (teeth.Tint(Ivory).MirrorZ() + eye.Turn(0, -28, 22).Move(0.17f, 0.7f, -0.35f))
            .MirrorX().In(Skin) + crest.In(Skin));
        var tail = Shape.Tube(Spline.Helix(0.04f, 0.62f, 3, 0.05f, 7), [0.015f, 0.03f, 0.06f], 6).Move(0, -0.28f, 0)
            .Tint(deep).In(Scales);
        sword.Solid("Hilt", RopeGrip(-0.24f, 0.046f) + tail
            + Fin(0.22f, 100, 4, 0.4f).Turn(0, 0, 180).Move(0, -0.22f, 0).In(Bronze));
        sword.StrikeAt(0, 1.1f);

        // The glowing beads sit on the crests of the fin's pleats. Five ribs over 75 degrees give
        // six crests, hence Fan(6, 75). A crest reaches 0.72 * 1.06 = 0.763 and lies at z =
        // -0.025, which is where 0.77 and -0.025 come from, so the two lines must change together.
        var frill = Fin(0.72f, 75, 5).Gradient(deep, Color.Hex(0xE85878)).In(Frond)
            + Shape.Sphere(0.028f, 5).Move(0, 0.77f, -0.025f).Fan(6, 75).Tint(Foam).In(Lure);
        var rod = Shape.Tube(Spline.Through([(0, 0, 0), (0.22f, 0.4f, 0), (0.2f, 0.9f, 0), (0, 1.1f, -0.1f)]),
            [0.025f, 0.008f], 5);
        var angler = rod.Tint(deep).In(Skin) + Shape.Sphere(0.075f, 8).Move(-0.03f, 1.07f, -0.1f).Tint(Foam).In(Lure);
        var sea = Launch(sword, 0.15f,
            sword.Solid("Frill", frill.Turn(0, 0, -82), new(0.22f, 0.6f, 0.03f)),
            sword.Solid("Frill", frill.Turn(0, 0, 82), new(-0.22f, 0.6f, 0.03f)),
            sword.Effect("Lure", angler, new(0.44f, 1.3f, 0)));
        var jellyfish = Shape.Dome(0.1f, 8)
            + Shape.Tube(Spline.Of(5, t => new(0.05f + 0.02f * MathF.Sin(9 * t), -0.24f * t, 0)), 0.007f, 3).RingY(5);
        sea.fragments = Flotsam(sword, jellyfish.Gradient(new(0.1f, 0.3f, 0.7f), new(0.8f, 0.4f, 0.8f)).In(Lure),
            (-0.66f, 2), (0.25f, 2.9f), (-0.72f, 2.6f));
        Submerge(sword, sea, 3, new(0.4f, 2.3f, -1.1f));
    }
}
