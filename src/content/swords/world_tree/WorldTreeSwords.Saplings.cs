/*
 * Builds five swords of wood and greenery from generated shapes, one method to a sword. A builder
 * adds its fixed parts with Solid, makes its growing parts with Effect, and hands those nodes to
 * Quicken, which comes after the parts because it looks up the one named "Hilt". Effect shapes are
 * modelled round their own origin, and the position argument then sets them on the wood. Cherry
 * goes one step further and adds the petals from Corolla to the rig that Quicken returns.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// The first years, in which it could still pass for a weapon.
static partial class WorldTreeSwords
{
    static void Stick(SwordModel sword)
    {
        var stick = Bough(0.046f, 0.016f, (0.02f, -0.18f, 0), (0, 0.3f, 0), (-0.05f, 0.62f, 0), (0, 0.95f, 0),
            (-0.07f, 1.25f, 0))
            + Bough(0.024f, 0.008f, (-0.03f, 0.78f, 0), (0.09f, 0.9f, 0), (0.16f, 1.08f, 0))
            + Shape.Rod(new(-0.04f, 0.52f, 0), new(-0.14f, 0.62f, 0), 0.022f, 0.016f, 6);
        sword.Solid("Stick", stick.Mottle(Color.Hex(0xA0C080), 0.15f).In(Bark));
        // A ring tilted by 45 degrees and its mirror image make a crossed lashing, which Repeat
        // doubles 0.014 to the side. The later move of -0.007 is half that step and centres the
        // pair.
        var twine = Shape.Torus(0.055f, 0.009f, 10, 4).Turn(0, 0, 45).MirrorX().Repeat(2, 0.014f, 0, 0);
        sword.Solid("Hilt", Bough(0.024f, 0.017f, (-0.19f, 0.25f, -0.03f), (0, 0.3f, -0.035f), (0.18f, 0.31f, -0.03f))
            .In(Bark)
            + twine.Move(-0.007f, 0.3f, -0.012f).In(Palette.Rope));
        var snail = Shape.Tube(Spline.Helix(0.028f, 0.025f, 2, 0), [0.022f, 0.008f], 5).Turn(-90, 0, 0)
            .Move(0.04f, 0, 0).Tint(Amber)
            + (Shape.Capsule(0.016f, 0.15f, 6)
                + Shape.Cone(0.006f, 0.05f, 3).Fan(2, 40).Turn(0, 0, -30).Move(0, 0.06f, 0)).Tint(Cream);
        sword.Solid("Snail", snail.In(Painted), new(0.005f, 0.56f, 0));
        Quicken(sword, Green, 0, sword.Effect("Leaf", Leaf(0.24f, Green, 5).Turn(0, 0, -25), new(0.155f, 1.07f, 0)));
    }

    static void Club(SwordModel sword)
    {
        var club = Shape.Lathe(Outline.Curve(
            [(0.04f, 0.24f), (0.07f, 0.6f), (0.14f, 1), (0.16f, 1.2f), (0.02f, 1.33f)]), 10)
            .Roughen(0.025f, 0.14f).Scale(1, 1, 0.8f);
        // The knot reaches 0.2 to the right of its origin. Scaling x by -1.1 sends the second one
        // to the left and makes it reach 0.22.
        var knot = Shape.Rod(default, new(0.2f, 0.09f, 0), 0.055f, 0.036f);
        // The toadstools join after In(Bark), so they keep the Painted material they were made
        // with.
        sword.Solid("Club", (club + knot.Move(0, 0.78f, 0) + knot.Scale(-1.1f, 1, 1).Move(0, 1.1f, 0)).In(Bark)
            + Toadstool(0.17f).Turn(0, 0, 55).Move(-0.06f, 0.66f, 0)
            + Toadstool(0.11f).Turn(-25, 0, 75).Move(-0.05f, 0.56f, -0.01f));
        // Squashed to 0.85 in z because the club is flattened to 0.8; a round hoop would stand
        // clear of its front and back.
        var hoop = Shape.Band(0.145f, 0.08f, 0.018f, 10)
            + Shape.Cone(0.028f, 0.08f, 4).Turn(0, 0, -90).Move(0.155f, 0, 0).RingY(6);
        sword.Solid("Hoop", hoop.Scale(1, 1, 0.85f).Worn().Move(0, 1.03f, 0).In(Palette.Iron));
        sword.Solid("Hilt", AcornHilt());
        var sprout = Bough(0.016f, 0.01f, (0, 0, 0), (0.02f, 0.08f, 0), (0, 0.16f, 0)).Tint(Green).In(Foliage)
            + Leaf(0.24f, Color.Hex(0x80C040), 5).Fan(2, 125).Move(0, 0.15f, 0);
        Quicken(sword, Green, 0, sword.Effect("Sprout", sprout, new(0, 1.3f, 0)));
    }

    static void Rooted(SwordModel sword)
    {
        var blade = Shape.Blade([(0.4f, 0.085f), (1.36f, 0.095f), (1.56f, 0)], 0.06f, 0.5f).Sliced(5)
            .Gradient(Color.Hex(0xA8A070), Color.White);
        var knot = Shape.Torus(0.022f, 0.006f, 8, 3).Scale(1, 1, 1.8f).Turn(90, 0, 0).Move(0.01f, 1.12f, -0.03f)
            .MirrorZ().Shade(0.5f);
        sword.Solid("Blade", (blade + knot + Shape.Box(0.36f, 0.06f, 0.09f).Move(0, 0.56f, 0).Shade(0.8f)).In(Timber));
        // Paint goes by height: the points at 0.45 and 0.46 fall inside the band and turn dark,
        // while the rim at 0.42 and 0.48 keeps the clay colour. If the profile moves up or down,
        // the band must move with it.
        var pot = Shape.Lathe([(0.1f, 0.26f), (0.145f, 0.42f), (0.17f, 0.42f), (0.17f, 0.48f), (0.135f, 0.48f),
            (0.13f, 0.45f), (0, 0.46f)])
            .Paint(p => p.Y is > 0.44f and < 0.47f ? Hollow : Color.Hex(0xC06438)).Scale(1, 1, 0.75f);
        // The roots begin at 0.28 + 0.25 * 0.3 = 0.355, inside the pot, and reach up to 0.3
        // outward, past its widest radius of 0.17.
        sword.Solid("Pot", pot.In(Painted) + Roots(6, 0.3f, 0.028f).Move(0, 0.28f, 0).In(Timber));
        sword.Solid("Hilt", AcornHilt());
        var twig = Bough(0.018f, 0.007f, (0, 0, 0), (0.09f, 0.05f, 0), (0.15f, 0.16f, 0)).In(Bark)
            + Leaf(0.17f, Green).Fan(3, 120).Turn(0, 0, -20).Move(0.15f, 0.15f, 0);
        Quicken(sword, Green, 0,
            sword.Effect("Twig", twig, new(0.07f, 1.2f, 0)),
            sword.Effect("Twig", twig.Scale(-1.1f, 1.1f, 1), new(-0.07f, 0.88f, 0)),
            sword.Effect("Twig", twig.Scale(0.7f), new(0.14f, 0.58f, 0)));
    }

    static void Ivy(SwordModel sword)
    {
        sword.Solid("Blade", Shape.Blade([(0.3f, 0.1f), (1.5f, 0.08f), (1.74f, 0)], 0.04f, 0.45f, 0.3f).Sliced(8)
            .Mottle(Color.Hex(0xA88058), 0.2f).In(SwordMetals.Steel));
        var quillon = Bough(0.034f, 0.022f, (0, 0.3f, 0), (0.16f, 0.3f, 0), (0.27f, 0.23f, 0))
            + Shape.Sphere(0.036f, 8).Move(0.27f, 0.23f, 0);
        sword.Solid("Guard", quillon.MirrorX().In(Palette.Bronze));
        // Pressing the helix to 0.36 of its depth keeps a coil of radius 0.135 within about 0.049
        // of the middle plane, close to the flat blade. Stem and leaves both read these points, so
        // they stay together if the curve changes.
        var vine = Array.ConvertAll(Spline.Helix(0.135f, 1.2f, 3.5f, 0.1f), p =>
            new Vector3(p.X, p.Y + 0.26f, 0.36f * p.Z));
        var lobed = Outline.Of((0, 0), (0.05f, -0.025f), (0.085f, 0.045f), (0.04f, 0.06f), (0, 0.14f)).Mirrored();
        var leaves = Shape.Scatter(34, 3, dice =>
        {
            // The second factor crowds the leaves toward the lower end of the vine. A draw
            // advances the dice, so adding or reordering one reshuffles the leaves.
            float along = dice.Next() * dice.Range(0.5f, 1);
            var at = Spline.At(vine, along).Point;
            // Size falls from 1.25 at the root to 0.65 at the tip. The turn of -700 * x leans a
            // leaf outward: 70 degrees to the right at x = 0.1, as much to the left at -0.1,
            // before the random spread.
            return Shape.Extrude(lobed, 0.006f, 0).Gradient(DeepGreen, Green).Vary(dice).Scale(1.25f - 0.6f * along)
                .Turn(dice.Spread(18), dice.Spread(18), -700 * at.X + dice.Spread(35)).Move(at.X, at.Y, 1.3f * at.Z);
        });
        sword.Solid("Vine", Shape.Tube(vine, [0.03f, 0.012f], 5).In(Bark) + leaves.In(Foliage));
        sword.Solid("Hilt", AcornHilt());
        var tendril = Bough(0.014f, 0.005f, (0, 0, 0), (0.15f, 0.06f, 0), (0.24f, 0.2f, 0), (0.16f, 0.27f, 0),
            (0.13f, 0.19f, 0), (0.18f, 0.18f, 0))
            .Tint(Green).In(Foliage) + Blossom(0.075f, Color.Hex(0x8868E0)).Move(0.1f, 0.03f, -0.03f);
        Quicken(sword, Green, 0,
            sword.Effect("Tendril", tendril, new(0.07f, 1.1f, 0)),
            sword.Effect("Tendril", tendril.Scale(-1, 1, 1), new(-0.06f, 1.38f, 0)));
    }

    static void Cherry(SwordModel sword)
    {
        // Bent while its root is at the origin and only then moved up to the hilt, so that the
        // root stays in place.
        var blade = Shape.Blade([(0, -0.05f, 0.07f), (1.35f, -0.05f, 0.08f), (1.58f, -0.05f, -0.05f)], 0.04f,
            singleEdged: true)
            .Sliced(10).Bend(-18).Gradient(Color.White, Color.Hex(0xFFC0D0)).Move(0.03f, 0.3f, 0);
        sword.Solid("Blade", blade.In(SwordMetals.Steel));
        var branch = Bough(0.04f, 0.012f, (0, 0.3f, 0), (-0.06f, 0.6f, 0), (-0.08f, 0.95f, 0), (-0.2f, 1.25f, 0),
            (-0.36f, 1.5f, 0))
            + Bough(0.022f, 0.01f, (-0.06f, 0.7f, 0), (-0.2f, 0.8f, 0), (-0.32f, 0.98f, 0));
        sword.Solid("Branch", branch.Shade(0.65f).In(Bark));
        sword.Solid("Hilt", AcornHilt(-0.2f)
            + Hilts.Jewel(Palette.Gem(Amber), Palette.Bronze, 0.045f, 0.09f).Move(0, 0.34f, 0));
        var rig = Quicken(sword, Pink, 1, Spray(0.2f, 1, new(-0.36f, 1.5f, 0)), Spray(0.17f, 2, new(-0.33f, 1, 0)),
            Spray(0.1f, 3, new(-0.14f, 1.22f, 0)));
        rig.petals = Corolla(sword, Leaf(0.24f, Pink, 5).Scale(1.4f, 1, 1), 5, new(0, 0.34f, -0.02f));

        // The count follows the size, with the fraction cut off: radii of 0.2, 0.17 and 0.1 give
        // 11, 9 and 5 blossoms. They sit at the full radius, outside a crown of only 0.85 of it.
        Node Spray(float radius, int seed, Vector3 at) => sword.Effect("Blossom", Crown(0.85f * radius, Pink, seed, 14)
            + Shape.Scatter((int)(55 * radius), seed, dice =>
            {
                // A blossom faces -z, so those well to the back are turned round. Five petals
                // repeat after 72 degrees, so a roll of 0 to 72 covers the whole range.
                var outward = dice.Direction();
                return Blossom(0.075f, Pink).Turn(0, outward.Z > 0.3f ? 180 : 0, dice.Range(0, 72))
                    .Move(outward * radius);
            }), at);
    }

    /// <summary>Petals round a centre, each on a node turned so that the rig opens and shuts the flower.</summary>
    static List<Node> Corolla(SwordModel sword, Shape petal, int count, Vector3 centre) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // The petal mesh is shared and unturned; the angle belongs to the node. A count of 5
            // gives 0, 72, 144, 216 and 288 degrees.
            var node = sword.Effect("Petal", petal, centre);
            node.LocalRotation = Rotations.Euler(0, 0, 360f * i / count);
            return node;
        }),
    ];
}
