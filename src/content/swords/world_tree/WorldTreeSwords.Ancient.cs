/*
 * Builds three large tree swords: a fenced wood on a slab of ground, a blade bearing four seasons,
 * and a world held in a tree's roots. Each method models the fixed ground, trunk and hilt in the
 * sword's coordinates, then passes the separately placed crowns or trees to Quicken as nodes. The
 * rig that Quicken returns is completed afterwards with orbits, and in Seasons with petals too.
 * Fir makes the conifers from stacked tiers, and local functions repeat the canopies, orbits and
 * planets.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// A forest, a year and a cosmos, each still with a handle.
static partial class WorldTreeSwords
{
    static void Woodland(SwordModel sword)
    {
        var red = Color.Hex(0xD02818);
        // Soil and turf overlap between 0.58 and 0.62, so no gap opens at the seam. They are
        // flattened in depth only once joined, which keeps their rims aligned.
        var soil = Shape.Lathe([(0.05f, 0.26f), (0.3f, 0.36f), (0.62f, 0.54f), (0.66f, 0.62f)]).Roughen(0.04f, 0.2f)
            .Faceted().Tint(Color.Hex(0x6A5040));
        var turf = Shape.Lathe([(0.66f, 0.58f), (0.7f, 0.63f), (0.5f, 0.68f), (0, 0.72f)], 14).Tint(Green);
        sword.Solid("Ground", (soil + turf).Scale(1, 1, 0.36f).In(Painted)
            + Roots(4, 0.5f, 0.05f).Move(0, 0.38f, 0).In(Bark));
        sword.Solid("Trunk", Shape.Lathe([(0.17f, 0.66f), (0.11f, 0.8f), (0.08f, 1.6f)]).In(OldBark));
        var picket = Shape.Extrude([(-0.022f, 0), (0.022f, 0), (0.022f, 0.14f), (0, 0.175f), (-0.022f, 0.14f)],
            0.015f, 0);
        // Thirteen pickets at 0.085 span 1.02, so the shift of -0.51 centres them. The warp then
        // bows the fence round the front of the ground: Z is -0.225 in the middle and about -0.14
        // at the ends. The rail is sliced along X beforehand because a plain box has no points in
        // between to bend.
        var fence = (picket.Repeat(13, 0.085f, 0, 0).Move(-0.51f, 0, 0)
            + Shape.Box(1.06f, 0.022f, 0.012f, 0).Sliced(6, Vector3.UnitX).Move(0, 0.09f, 0.012f))
            .Warp(p => p + new Vector3(0, 0.64f, 0.33f * p.X * p.X - 0.225f)).Tint(Cream);
        var axe = Shape.Box(0.022f, 0.22f, 0.04f, 0)
            + Shape.Extrude([(-0.03f, 0.04f), (0.08f, 0), (0.08f, 0.11f), (-0.03f, 0.09f)], 0.04f, 0);
        // The layers of the sign grow in depth, 0.025 for the disc, 0.04 for the axe and 0.05 for
        // the red bar, so each shows above the one it crosses.
        var sign = Shape.Cylinder(0.17f, 0.025f, 14).Turn(90, 0, 0).Tint(Cream)
            + axe.Turn(0, 0, -20).Move(-0.02f, 0, 0).Tint(Hollow)
            + (Shape.Torus(0.17f, 0.025f, 14, 4).Turn(90, 0, 0) + Shape.Box(0.03f, 0.33f, 0.05f, 0).Turn(0, 0, 45))
                .Tint(red);
        // The post ends at (0.63, 1), inside the lower part of the sign, whose centre is at (0.66,
        // 1.12) with a radius of 0.17. Move the two together.
        sword.Solid("Fence", (fence + sign.Move(0.66f, 1.12f, -0.16f)).In(Painted)
            + Shape.Rod(new(0.52f, 0.62f, -0.13f), new(0.63f, 1, -0.15f), 0.02f).In(Palette.Iron));
        sword.Solid("Hilt", AcornHilt(-0.24f, 0.048f));
        sword.StrikeAt(0, 0.97f);
        var birds = Shape.Tube(Spline.Straight([(-0.09f, 0.02f, 0), (-0.04f, 0.04f, 0), (0, 0, 0), (0.04f, 0.04f, 0),
            (0.09f, 0.02f, 0)]), [0.003f, 0.016f, 0.003f], 4);
        // The firs and the bush are modelled from their own origins and placed here, which lets
        // the rig handle each as a separate node.
        var rig = Quicken(sword, DeepGreen, 3,
            sword.Solid("Great fir", Fir(1.75f, 0.43f, 7, Color.Hex(0x2C8050)), new(0, 1.05f, 0)),
            sword.Solid("Fir", Fir(0.95f, 0.24f, 4, Color.Hex(0x58A040)).Turn(0, 0, 12), new(-0.42f, 0.72f, 0.02f)),
            sword.Solid("Fir", Fir(1.05f, 0.22f, 5, Color.Hex(0xC8A030)).Turn(0, 0, -9), new(0.36f, 0.72f, 0.07f)),
            sword.Effect("Bush", Crown(0.14f, Color.Hex(0xD86028), 1, 24), new(-0.64f, 0.74f, -0.04f)));
        // Bird i is pushed out by 0.5, raised by 0.07 * i and only then turned by 72 * i degrees,
        // so the five climb in a spiral round the node's axis. Turning first would leave them in
        // one column.
        rig.orbits = [sword.Effect("Birds", Shape.Many(5, i => birds.Move(0, 0.07f * i, -0.5f).Turn(0, 72 * i, 0))
            .Tint(Cream).In(Painted), new(0, 2.15f, 0))];
    }

    /// <summary>
    /// Stacks pointed skirts that narrow upwards, then flattens the whole in depth and adds a short
    /// stem. In Fir(0.95, 0.24, 4), the last tier has share 0.75, so its reach is about 0.09, its
    /// foot at 0.65 and its rise 0.40. Tiers start only 0.19 apart, so each covers the lower half
    /// of the next and no gaps show.
    /// </summary>
    static Shape Fir(float height, float radius, int tiers, Color color) => Shape.Many(tiers, i =>
    {
        float share = (float)i / tiers, reach = radius * (1 - 0.82f * share), foot = height * (0.08f + 0.8f * share),
            rise = 1.7f * height / tiers;
        // A nine-pointed star has 18 points, the same count as the circles it is lofted to, and
        // these must stay equal. Every second point is lifted by 0.18 of the rise, which makes the
        // hem wavy.
        var hem = Outline.Star(9, reach, 0.72f * reach).AtY(foot)
            .Select((p, k) => p + Vector3.UnitY * (k % 2) * 0.18f * rise);
        // Star points lie 40 degrees apart, so turning each tier by 20 sets its points over the
        // notches of the one below. Tiers other than the last darken towards the top, where the
        // next one covers them.
        return Shape.Loft([[.. hem], Outline.Circle(0.42f * reach, 18).AtY(foot + 0.5f * rise),
            Outline.Circle(0.002f, 18).AtY(foot + rise)])
            .Gradient(color.Shaded(1.1f), color.Shaded(i == tiers - 1 ? 1 : 0.4f)).Turn(0, 20 * i, 0);
    }).Faceted().Scale(1, 1, 0.65f).In(Foliage)
        + Shape.Cylinder(0.13f * radius, 0.4f * height, 6).Move(0, 0.1f * height, 0).In(Bark);

    static void Seasons(SwordModel sword)
    {
        var (autumn, snow) = (Color.Hex(0xE86420), Color.Hex(0xC8DCF0));
        // The year, the tips and the dress below are matched by index, so all three need the same
        // length and order: spring, summer, autumn, winter.
        Color[] year = [Pink, Green, autumn, snow];
        var blade = Shape.Blade([(0.6f, 0.08f), (1.3f, 0.13f), (2.1f, 0.22f), (2.5f, 0.16f), (2.9f, 0)], 0.07f, 0.6f)
            .Sliced(6)
            .Gradient(Color.Hex(0x80C060), Color.Hex(0xFFE090));
        var veins = Shape.Many(5, i =>
            Engraving.Line([(0, 0), (0.075f, 0.14f)], 0.016f, 0.005f).Move(0, 1.65f + 0.17f * i, 0)).MirrorX();
        sword.Solid("Blade", blade.In(SwordMetals.Steel) + veins.OnFaces(0.07f).Tint(Amber).In(Shining));
        Vector3[] tips = [new(-0.52f, 1.22f, 0), new(0.55f, 1.42f, 0), new(-0.55f, 2, 0), new(0.55f, 2.2f, 0)];
        var boughs = Shape.Join(tips.Select(tip =>
            Bough(0.06f, 0.025f, (0, tip.Y - 0.6f, 0), (0.6f * tip.X, tip.Y - 0.35f, 0), (tip.X, tip.Y, 0))));
        sword.Solid("Trunk", (boughs
            + Bough(0.11f, 0.03f, (0, 0.3f, 0), (0.02f, 0.9f, 0), (-0.02f, 1.6f, 0), (0, 2.5f, 0))).In(OldBark));
        sword.Solid("Hilt", AcornHilt(-0.24f, 0.048f));
        sword.Solid("Sun", (Shape.Extrude(Outline.Star(12, 0.19f, 0.12f), 0.24f).In(SwordMetals.Gold)
            + Shape.Sphere(0.095f).Scale(1, 1, 1.7f).Tint(Amber).In(Shining)).Move(0, 0.45f, 0));
        // Blossoms and apples are pushed towards negative Z, to the front of a crown of radius
        // 0.28; nearer its centre the leaves would swallow them.
        var flowers = Blossom(0.09f, Pink).At((-0.14f, 0.06f, -0.2f), (0.06f, 0.12f, -0.2f), (0.1f, -0.06f, -0.23f));
        var apples = Shape.Sphere(0.05f, 7).At((-0.1f, 0.04f, -0.22f), (0.12f, -0.03f, -0.21f), (0.02f, -0.2f, -0.1f))
            .Tint(Color.Hex(0xE02820));
        // The leaves scatter round a point 0.33 below the crown's centre, so they appear to have
        // dropped out of it. The fixed 1 beside the count is passed as the seed.
        var falling = Shape.Scatter(5, 1, dice => Leaf(0.13f, autumn, 2).Turn(0, 0, dice.Range(0, 360))
            .Move(dice.Spread(0.2f, 0.1f, 0.1f) - new Vector3(0.1f, 0.33f, 0)));
        // The remainder of i by 3 varies the lengths between 0.2, 0.27 and 0.34, and i - 3 centres
        // the row of seven.
        var icicles = Shape.Many(7, i =>
            Shape.Cone(0.032f, 0.2f + 0.07f * (i % 3), 4).Turn(180, 0, 0).Move(0.07f * (i - 3), -0.08f, -0.1f));
        var snowman = Shape.Sphere(0.09f, 8).Move(0, 0.26f, 0) + Shape.Sphere(0.062f, 8).Move(0, 0.38f, 0)
            + Shape.Cone(0.016f, 0.1f, 4).Turn(-50, 0, -70).Move(0.02f, 0.38f, -0.04f).Tint(autumn)
            + Shape.Cylinder(0.04f, 0.07f, 6).Move(0, 0.46f, 0).Tint(Hollow);
        Shape[] dress = [flowers, apples.In(Painted), falling, (icicles + snowman).Tint(snow).In(Foliage)];
        // The index picks the tip, the colour and the dress, and i + 1 gives each crown a
        // different seed.
        var rig = Quicken(sword, autumn, 2,
            [.. tips.Select((tip, i) => sword.Solid("Season", Crown(0.28f, year[i], i + 1, 50) + dress[i], tip))]);
        rig.petals = Corolla(sword, Leaf(0.42f, Amber, 4), 6, new(0, 0.45f, 0.02f));
        // Twelve leaves stand 30 degrees apart at a distance of 0.42, running through the four
        // colours three times. The sine of i lifts or lowers each by up to 0.1.
        var weather = Shape.Many(12, i =>
            Leaf(0.14f, year[i % 4], 2).Turn(0, 0, 70).Move(0, 0.1f * MathF.Sin(i), -0.42f).Turn(0, 30 * i, 0));
        rig.orbits = [sword.Effect("Wind", weather, new(0, 2.6f, 0))];
    }

    static void WorldTree(SwordModel sword)
    {
        // One strand winds slightly more than a full turn, 6.5 radians, while climbing from y 0.7
        // to 2.2. Its distance from the axis is about 0.14 at the foot, 0.075 at t = 0.45 and 0.17
        // at the top, which gives the trunk its waist. RingY makes three strands of it.
        var braid = Shape.Tube(Spline.Of(18, t =>
        {
            var (sin, cos) = MathF.SinCos(6.5f * t);
            return new Vector3(cos, 0, 0.7f * sin) * (0.075f + 0.3f * (t - 0.45f) * (t - 0.45f))
                + Vector3.UnitY * (0.7f + 1.5f * t);
        }), [0.09f, 0.075f, 0.07f], 6);
        var limbs = Bough(0.08f, 0.03f, (0.05f, 1.7f, 0), (0.35f, 1.98f, 0), (0.7f, 2.1f, 0))
            + Bough(0.07f, 0.03f, (0.08f, 2.05f, 0), (0.25f, 2.3f, 0), (0.4f, 2.5f, 0));
        // The glowing core spans the same heights as the braid, so it shows between the strands.
        // Keep it slim, or it will swallow them.
        var heart = Shape.Lathe([(0.09f, 0.7f), (0.06f, 1.3f), (0.11f, 2.2f)], 6).Tint(Sap).In(Shining);
        sword.Solid("Trunk", (braid.RingY(3).Scale(1, 1, 0.8f) + limbs.MirrorX()).In(OldBark) + heart);
        // The root bulges to x 0.27 round a globe of radius 0.235. Turning it by 45 degrees before
        // the ring sets the four on the diagonals and leaves the front of the world in view.
        var clutch = Bough(0.07f, 0.012f, (0.05f, 0.85f, 0), (0.23f, 0.68f, 0), (0.27f, 0.45f, 0), (0.12f, 0.25f, 0))
            .Turn(0, 45, 0).RingY(4);
        var spread = Bough(0.07f, 0.01f, (0.08f, 0.85f, 0), (0.35f, 0.72f, 0), (0.55f, 0.52f, 0), (0.72f, 0.6f, 0),
            (0.66f, 0.72f, 0));
        // Noise above 0.08 is painted green and the rest blue, so a lower threshold gives more
        // land.
        var globe = Shape.Sphere(0.235f, 20)
            .Paint(p => Lumps.At(p, 0.13f, 2) > 0.08f ? Color.Hex(0x70B848) : Color.Hex(0x2070D0));
        sword.Solid("World", (clutch + spread.MirrorX()).In(OldBark) + globe.Move(0, 0.5f, 0).In(Painted));
        var spire = Shape.Blade([(2.4f, 0.1f), (2.95f, 0.15f), (3.3f, 0)], 0.08f, 1)
            + Shape.Torus(0.15f, 0.025f, 12, 4).Scale(1.1f, 1, 0.9f).Move(0, 0.95f, 0);
        sword.Solid("Spire", spire.In(SwordMetals.Gold));
        sword.Solid("Hilt", AcornHilt(-0.24f, 0.05f));
        var fruit = Shape.Sphere(0.042f, 6).At((-0.16f, 0.03f, -0.25f), (0.14f, -0.1f, -0.24f)).Tint(Amber)
            .In(Shining);
        var rig = Quicken(sword, Green, 3,
            Canopy(0.36f, 0x2C8858, new(-0.68f, 2.14f, 0)), Canopy(0.36f, 0x2C8858, new(0.68f, 2.14f, 0)),
            Canopy(0.38f, 0x68B040, new(-0.38f, 2.55f, 0)), Canopy(0.38f, 0x68B040, new(0.38f, 2.55f, 0)),
            Canopy(0.36f, 0xB8C038, new(0, 2.28f, -0.24f)));
        var halo = Shape.Torus(0.62f, 0.012f, 28, 3).Turn(90, 0, 0)
            + Shape.Cone(0.025f, 0.16f, 3).Move(0, 0.62f, 0).RingZ(20);
        sword.Effect("Halo", halo.Tint(Amber).In(Shining), new(0, 2.55f, 0.1f));
        rig.orbits = [Orbit(0.6f, 1.42f, 14, 0xE07848, 0x78C8E8), Orbit(0.85f, 1.62f, -12, 0xB878E0, 0xE8C878)];

        // The colour's remainder by 7 is the seed, so a pair with one colour also has one shape.
        // The three colours used give 6, 3 and 2.
        Node Canopy(float radius, int rgb, Vector3 at) =>
            sword.Solid("Canopy", Crown(radius, Color.Hex(rgb), rgb % 7, 60) + fruit, at);

        // Places a ringed and a plain world on a thin hoop, the second 150 degrees on from the
        // first. An orbit with a negative tilt starts 160 degrees round, so that the two orbits do
        // not carry their worlds on the same side.
        Node Orbit(float radius, float y, float tilt, int ringed, int plain)
        {
            var worlds = (Planet(0.11f, ringed)
                + Shape.Torus(0.17f, 0.022f, 12, 4).Scale(1, 0.3f, 1).Turn(-30, 0, 20).Tint(Cream)).Move(radius, 0, 0)
                + Planet(0.09f, plain).Move(radius, 0, 0).Turn(0, 150, 0);
            var orbit = sword.Effect("Orbit", worlds.In(Painted)
                + Shape.Torus(radius, 0.006f, 28, 3).Tint(Amber).In(Shining), new(0, y, 0));
            orbit.LocalRotation = Rotations.Euler(-16, tilt < 0 ? 160 : 0, tilt);
            return orbit;
        }

        // The sine bands the sphere by height, with brightness between 0.65 and 1.05 and a stripe
        // about every 0.09.
        static Shape Planet(float radius, int rgb) =>
            Shape.Sphere(radius).Tint(Color.Hex(rgb)).Shade(p => 0.85f + 0.2f * MathF.Sin(70 * p.Y));
    }
}
