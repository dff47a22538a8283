/*
 * Builds three slimmer fortress swords: a slab with a home in it, a pair of plates with storeys
 * between them, and a broken gatehouse. A builder models the fixed parts as solids, then passes
 * its separate nodes to Garrison, solids in the first list and effects in the second; TornGate
 * adds loose bricks after them. Details are set on a wall by repeating its half thickness in their
 * z, so thickness and placement have to change together.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class FortressSwords
{
    // Only a slab of iron, but somebody has moved in.
    static void OddPlate(SwordModel sword)
    {
        // Face is the front surface of the slab, at z = -0.04. The door, window, shutters, sill
        // and flowers are placed from it, so a new Thickness carries them along.
        const float Thickness = 0.08f, Face = -Thickness / 2;
        var slab = Shape.Extrude(Battlement(0.42f, 1.36f, 3, 0.12f), Thickness, 0.018f).Worn().Move(0, 0.34f, 0);
        // The straps and rivets are 0.095 deep against the slab's 0.08, so they stand out by
        // 0.0075 on both faces.
        var seams = Shape.Box(0.43f, 0.045f, 0.095f).At((0, 0.78f, 0), (0, 1.14f, 0))
            + Hilts.Rivets(0.095f, 0.014f, (-0.16f, 0.78f), (-0.16f, 1.14f)).Repeat(4, 0.107f, 0, 0).Shade(1.8f);
        // MirrorZ applies to the window alone, as the call binds tighter than the plus: the window
        // shows on both faces, the door only on the front.
        var home = Door(0.13f, 0.24f).Move(0.05f, 0.38f, Face) + Window(0.09f, 0.17f).Move(0, 1.28f, Face).MirrorZ();
        var shutters = Shape.Box(0.055f, 0.15f, 0.015f, 0).Move(0.09f, 1.35f, Face - 0.005f).MirrorX()
            + Shape.Box(0.17f, 0.04f, 0.05f).Move(0, 1.25f, Face - 0.02f);
        var flowers = Shape.Sphere(0.02f, 5).Repeat(4, 0.04f, 0, 0).Move(-0.06f, 1.28f, Face - 0.035f);
        sword.Solid("Slab", slab.In(Plate) + seams.In(Palette.BlackIron) + home + shutters.In(Palette.Oak)
            + flowers.In(Pennant));
        var guard = Shape.Box(0.62f, 0.1f, 0.15f, 0.015f).Move(0, 0.33f, 0)
            + Shape.Box(0.07f, 0.08f, 0.15f, 0.01f).Move(0.275f, 0.41f, 0).MirrorX();
        sword.Solid("Guard", guard.In(Wall));
        sword.Solid("Hilt", Hilt(0.038f));
        var pipe = Shape.Tube(Spline.Through([(0, 0, 0), (0.09f, 0.01f, 0), (0.12f, 0.08f, 0), (0.13f, 0.3f, 0)], 3),
            0.032f) + Shape.Cone(0.075f, 0.07f, 8).Move(0.13f, 0.31f, 0);
        // The beam starts inside the slab, whose edge is at x = -0.21, and runs out to -0.36 at
        // the height of the lantern, which hangs near its end at -0.33.
        sword.Effect("Bracket", Shape.Beam(new(-0.2f, 1.46f, 0), new(-0.36f, 1.46f, 0), 0.018f, 0.018f, 0)
            .In(Palette.BlackIron));
        Garrison(sword, [sword.Solid("Stovepipe", pipe.In(Palette.Copper), new(0.19f, 1.22f, 0))],
            [sword.Effect("Lantern", Lantern(0.06f), new(-0.33f, 1.46f, 0))]);
    }

    // Two plates jacked apart, with storeys built in the gap.
    static void DoublePlate(SwordModel sword)
    {
        const float Thickness = 0.13f;
        // The half starts at x = 0.09 instead of 0, so mirroring leaves a gap 0.18 wide. The
        // infill is 0.24 wide and sinks 0.03 into each plate, which hides the joint.
        Outline half = [(0.09f, 0.42f), (0.27f, 0.42f), (0.27f, 1.5f), (0.33f, 1.56f), (0.33f, 1.7f), (0.09f, 2)];
        var plate = Shape.Sharpened(half, Thickness, 0.04f).In(Plate)
            + Hilts.Rivets(Thickness, 0.018f, (0.18f, 0.58f)).Repeat(7, 0, 0.18f, 0).In(Gold);
        var ties = Shape.Box(0.58f, 0.06f, 0.15f).At((0, 0.85f, 0), (0, 1.21f, 0));
        var bridge = Shape.Extrude(Battlement(0.24f, 0.12f, 4, 0.04f), 0.07f, 0).Move(0, 1.66f, 0);
        var infill = Shape.Box(0.24f, 0.8f, 0.1f, 0).Rest(0.42f) + bridge
            + Window(0.06f, 0.13f).At((0, 0.64f, -0.05f), (0, 0.99f, -0.05f)).MirrorZ();
        // Scale follows Move, so it narrows the flag and also pulls its x from -0.04 to -0.024.
        sword.Solid("Plates", plate.MirrorX() + ties.In(Palette.BlackIron) + infill.In(Wall)
            + Flag(0.2f).Move(-0.04f, 1.76f, 0).Scale(0.6f, 1, 1));
        sword.Solid("Guard", (Shape.Box(0.8f, 0.13f, 0.18f, 0.015f).Move(0, 0.37f, 0)
            + Turret(0.075f, 0.26f, 0.2f).Move(0.42f, 0.32f, 0).MirrorX()).In(Wall));
        sword.Solid("Hilt", Hilt(0.04f, 0.32f));
        sword.StrikeAt(0, 0.85f);
        // The jack fills the space between the storeys, which end at 1.22, and the bridge at 1.66.
        Garrison(sword, [sword.Solid("Jack", Ram(0.05f, 0.44f), new(0, 1.24f, 0))],
            [sword.Effect("Banner", Banner(0.11f, 0.26f), new(-0.24f, 0.33f, -0.1f)),
                sword.Effect("Banner", Banner(0.11f, 0.26f), new(0.24f, 0.33f, -0.1f))]);
    }

    // Carried by the battering ram that is still stuck in it.
    static void TornGate(SwordModel sword)
    {
        // The planks draw from this one Dice in turn, first for Vary and then for their height, so
        // an extra draw in between would change the planks that follow.
        var dice = new Dice(9);
        // The outline goes up the inside of the arch, down to the right foot, and back round the
        // ragged outside. The opening is thus part of a single contour and needs no hole cut into
        // it.
        Outline torn =
        [
            (-0.44f, 0.5f), (-0.33f, 0.5f), (-0.33f, 1.4f), (0, 1.72f), (0.33f, 1.4f), (0.33f, 0.42f), (0.5f, 0.42f),
            (0.5f, 0.62f), (0.62f, 0.62f), (0.62f, 0.75f), (0.48f, 0.75f), (0.48f, 1.01f), (0.58f, 1.01f),
            (0.58f, 1.14f), (0.47f, 1.14f), (0.47f, 1.53f), (0.36f, 1.53f), (0.36f, 1.72f), (0.2f, 1.72f),
            (0.2f, 1.85f), (-0.56f, 1.85f), (-0.56f, 1.27f), (-0.47f, 1.27f), (-0.47f, 1.01f), (-0.6f, 1.01f),
            (-0.6f, 0.82f), (-0.44f, 0.82f),
        ];
        var archStones = Shape.Box(0.1f, 0.125f, 0.24f, 0.012f).Shade(1.3f).Along(
            Spline.Through([(0.35f, 1.2f, 0), (0.33f, 1.42f, 0), (0.2f, 1.6f, 0), (0.06f, 1.69f, 0)]), 6).MirrorX();
        sword.Solid("Gatehouse", (Shape.Extrude(torn, 0.19f, 0.012f) + archStones).In(Wall)
            + Turret(0.12f, 0.42f, 0.3f).Move(-0.48f, 1.56f, -0.03f).In(Wall));
        // Planks get shorter away from the middle, from 1.225 to 1.085, to follow the arch. The
        // extra 0.006 pushes the two doors apart and leaves a slit of 0.02 between the middle
        // planks, which the strip of Pane fills.
        var planks = Shape.Many(6, i => Shape.Box(0.1f, 1.26f - 0.07f * MathF.Abs(i - 2.5f), 0.07f).Vary(dice, 0.25f)
            .Rest(0.42f + dice.Spread(0.04f)).Move((i - 2.5f) * 0.108f + (i < 3 ? -0.006f : 0.006f), 0, 0));
        var hinge = Shape.Extrude([(0.34f, -0.035f), (0.34f, 0.035f), (0.13f, 0.02f), (0.11f, 0.055f), (0.03f, 0),
            (0.11f, -0.055f), (0.13f, -0.02f)], 0.095f, 0) + Hilts.Rivets(0.095f, 0.015f, (0.11f, 0), (0.24f, 0));
        sword.Solid("Doors", planks.In(Palette.Oak) + hinge.Repeat(3, 0, 0.33f, 0).Move(0, 0.62f, 0).MirrorX().In(Plate)
            + Shape.Box(0.03f, 1.15f, 0.05f, 0).Rest(0.5f).In(Pane));
        var log = Shape.Cylinder(0.075f, 0.3f, 8).Move(0, 0.4f, 0).In(Palette.Bark)
            + Shape.Band(0.073f, 0.05f, 0.012f, 8).At((0, 0.28f, 0), (0, 0.5f, 0)).In(Gold)
            + Shape.Cone(0.025f, 0.16f, 4).Move(0, 0.07f, 0).Fan(4, 130).Move(0, 0.48f, -0.05f).In(Palette.Pine);
        sword.Solid("Ram", Hilt(0.044f, 0.25f) + log);
        // The bars drop by 0.09 for each step from the middle, so the outer two hang 0.18 lower
        // and the feet trace an arch. The crossbars lie at heights that all five bars still cover.
        var portcullis = Shape.Many(5, i => Shape.Blade([(0, 0.018f), (0.42f, 0.018f), (0.43f, 0.045f), (0.58f, 0)],
            0.035f, 1).Move(0.115f * (i - 2), -0.09f * Math.Abs(i - 2), 0))
            + Shape.Box(0.52f, 0.03f, 0.045f, 0).At((0, 0.1f, 0), (0, 0.21f, 0));
        // The ring is lowered by its own radius, so it hangs from the node's origin and would
        // swing about its mount.
        var knocker = Shape.Torus(0.05f, 0.011f, 10, 4).Turn(90, 0, 0).Move(0, -0.05f, 0) + Shape.Sphere(0.024f, 6);
        var chain = Shape.Chain(Spline.Straight((0, 0, 0), (0, -0.42f, 0)), 0.09f).In(Palette.Iron);
        var brick = Shape.Box(0.12f, 0.065f, 0.09f).In(Wall);
        sword.StrikeAt(0.11f, 0.95f);
        Garrison(sword, [sword.Solid("Portcullis", portcullis.In(Steel), new(0, 1.8f, 0))],
            [
                sword.Effect("Knocker", knocker.In(Gold), new(-0.09f, 1.17f, -0.055f)),
                sword.Effect("Knocker", knocker.In(Gold), new(0.09f, 1.17f, -0.055f)),
                sword.Effect("Chain", chain, new(-0.54f, 0.84f, -0.06f)),
            ],
            sword.Effect("Brick", brick.Turn(20, 30, 25), new(0.5f, 1.7f, 0)),
            sword.Effect("Brick", brick.Turn(-30, 10, -35), new(0.63f, 1.36f, 0)),
            sword.Effect("Brick", brick.Turn(10, -40, 50), new(0.66f, 0.89f, 0)));
    }
}
