/*
 * Builds three saw swords, each from still solids plus moving parts whose nodes go to a rig. A
 * moving part is modelled round its own origin and placed by the position given to Solid or
 * Effect, so that it can turn about its axle. StartUp takes the rotors and returns the rig;
 * pistons, press jaws and chains are set on that rig afterwards, so StartUp has to come first.
 * RunChain needs the same rig and a link sized to suit LinkPitch.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class SawSwords
{
    // A kitchen mincer: other swords go in at the top, and curls of steel come out at the side.
    static void Grinder(SwordModel sword)
    {
        var barrel = Shape.Lathe([(0.07f, 0.34f), (0.2f, 0.5f), (0.23f, 0.56f), (0.23f, 1.2f), (0.16f, 1.3f)], 10)
            .Scale(1, 1, 0.55f);
        // Flattened to 0.58 where the barrel has 0.55, so the hoops stand proud of it in front and
        // behind.
        var hoops = Shape.Band(0.225f, 0.05f, 0.025f, 10).Scale(1, 1, 0.58f).At((0, 0.56f, 0), (0, 1.18f, 0));
        // The bars are 0.26 deep and the barrel about 0.253 at its widest (0.46 x 0.55), so the
        // glow just breaks through both faces.
        var firebox = Shape.Box(0.2f, 0.025f, 0.26f, 0).Repeat(3, 0, 0.055f, 0).Move(0, 0.65f, 0).In(RedHot);
        // Turned by -90 degrees, the profile's height runs along +x, which puts the mouth at x =
        // 0.18 + 0.23 = 0.41. The curls of mince start at 0.4, just inside it.
        var spout = Shape.Lathe([(0.08f, 0), (0.08f, 0.14f), (0.13f, 0.17f), (0.13f, 0.23f)], 10)
            .Turn(0, 0, -90).Move(0.18f, 0.9f, 0);
        // Lengths cycle through 0.26, 0.31 and 0.36, and z alternates between -0.05 and 0.03, so
        // the curls don't look like copies.
        var mince = Shape.Many(5, i => Shape
            .Tube(Spline.Helix(0.022f, 0.26f + 0.05f * (i % 3), 3, perTurn: 5), 0.012f, 4)
            .Bend(75).Turn(0, 0, -70 - 9 * i).Move(0.4f, 0.98f - 0.04f * i, i % 2 * 0.08f - 0.05f));
        sword.Solid("Barrel", barrel.In(Red) + (hoops + spout + Drum(0.1f, 0.28f).Move(0, 0.97f, 0)).In(Oiled)
            + firebox);
        sword.Effect("Mince", mince.In(Steel));
        var hopper = Outline.Of((0, 1.24f), (0.17f, 1.24f), (0.5f, 1.56f), (0.56f, 1.98f), (0.46f, 1.9f),
            (0.42f, 1.62f), (0.14f, 1.4f), (0, 1.4f)).Mirrored();
        // Fills the V between the hopper's walls and overlaps them slightly, so that no gap shows
        // at the edges.
        var throat = Shape.Extrude([(0, 1.36f), (0.42f, 1.6f), (-0.42f, 1.6f)], 0.02f, 0).Move(0, 0, 0.04f);
        // The 41 degrees follow the slope of the hopper wall, whose outer edge rises at about 44
        // and inner edge at about 38. Reshaping the hopper means turning and moving the stripes
        // again.
        sword.Solid("Hopper", Shape.Extrude(hopper, 0.2f, 0.02f).In(Yellow) + throat.In(RedHot)
            + Stripes(0.42f, 0.07f, 0.2f).Turn(0, 0, 41).Move(0.3f, 1.45f, 0).MirrorX());
        sword.Solid("Guard", StripedBar(0.6f, 0.1f, 0.18f).Move(0, 0.34f, 0));
        sword.Solid("Hilt", Hilt(0.044f));
        var shredder = Shape.Extrude(Ripper(7, 0.25f, 0.1f), 0.035f, 0);
        // Seven teeth are 51.4 degrees apart, so turns of 17 and 34 set the three discs a third of
        // a tooth apart.
        var roller = shredder.Move(0, 0, -0.07f) + shredder.Turn(0, 0, 17).Shade(0.7f)
            + shredder.Turn(0, 0, 34).Move(0, 0, 0.07f).Shade(0.5f) + Drum(0.07f, 0.22f, 6).Shade(0.35f);
        var crank = Gear(8) + Shape.Beam(default, new(-0.2f, 0.1f, 0), 0.04f, 0.025f).Move(0, 0, -0.05f)
            + Shape.Capsule(0.035f, 0.16f, 6).Turn(90, 0, 0).Move(-0.2f, 0.1f, -0.12f).Shade(0.4f);
        // Modelled upside down: the cut end of the blade is at y = 0 and the guard and pommel are
        // above it. Placed at 1.7, level with the roller axles, the swords seem to go in blade
        // first.
        var victim = Shape.Blade([(0, 0.055f), (0.5f, 0.05f)], 0.03f, 0.8f).In(Steel)
            + (Shape.Box(0.26f, 0.04f, 0.05f).Move(0, 0.5f, 0) + Shape.Sphere(0.04f, 6).Move(0, 0.72f, 0)).In(Gold)
            + Shape.Cylinder(0.024f, 0.18f, 6, 0).Move(0, 0.6f, 0).In(Palette.Grip);
        var meal = sword.Solid("Meal", victim.Scale(1.1f).Turn(0, 0, -3)
            + victim.Scale(0.85f).Turn(0, 0, 27).Move(0, 0.08f, 0.04f)
            + victim.Scale(0.8f).Bend(30).Turn(0, 0, -14).Move(0.02f, 0.08f, 0.04f), new(0, 1.7f, 0));
        // The second roller is mirrored and runs at the opposite speed, so its teeth still lead
        // with their hooks. The axles are 0.42 apart and each roller reaches 0.25, so the teeth
        // overlap by 0.08; the extra 25 degrees is about half a tooth pitch. A tip at 0.25 still
        // clears the opposite tooth roots at 0.15.
        StartUp(sword, new(0, 1.82f, -0.08f),
            (sword.Solid("Roller", roller.In(Disc), new(0.21f, 1.7f, -0.02f)), 200),
            (sword.Solid("Roller", roller.Scale(-1, 1, 1).Turn(0, 0, 25).In(Disc), new(-0.21f, 1.7f, -0.01f)), -200),
            (sword.Solid("Crank", crank.In(Cog), new(-0.3f, 0.86f, -0.06f)), 150)).pistons = [meal];
    }

    // A quarry's boom and cutting wheel, with the last summit it took off still riding on the teeth.
    static void MountainPlaner(SwordModel sword)
    {
        // Shared by the boom's head, the hood and the wheel, which must stay on one centre.
        const float Hub = 2.02f;
        // Each brace climbs 0.22 and the next starts 0.22 higher, so they join end to end, and
        // mirroring crosses them into a lattice.
        var lattice = Shape.Box(0.05f, 1.1f, 0.12f).Move(0.15f, 1.2f, 0)
            + Shape.Beam(new(-0.14f, 0, 0), new(0.14f, 0.22f, 0), 0.03f, 0.03f, 0).Repeat(3, 0, 0.22f, 0)
                .Move(0, 1.08f, -0.035f)
            + Shape.Beam(new(0.15f, 1.72f, -0.06f), new(0, Hub, -0.07f), 0.06f, 0.04f);
        sword.Solid("Boom", lattice.MirrorX().In(Yellow) + (Drum(0.1f, 0.2f, 8).Move(0, Hub, 0)
            + Shape.Box(0.3f, 0.3f, 0.14f).Move(0, 0.93f, 0)).In(Oiled));
        // Depths step outward so each layer shows on both faces: yellow 0.22, dark panel 0.24,
        // glowing slats 0.25.
        var cab = StripedBar(0.74f, 0.12f, 0.24f).Move(0, 0.36f, -0.02f)
            + Shape.Box(0.62f, 0.36f, 0.22f, 0.04f).Move(0, 0.6f, -0.02f).In(Yellow)
            + Shape.Box(0.3f, 0.22f, 0.24f).Move(0, 0.59f, -0.02f).In(Oiled)
            + Shape.Box(0.025f, 0.17f, 0.25f, 0).Repeat(4, 0.06f, 0, 0).Move(-0.09f, 0.59f, -0.02f).In(RedHot)
            + Exhaust(0.04f, (0.3f, 0.52f, 0), (0.44f, 0.56f, 0), (0.48f, 0.7f, 0), (0.5f, 1, 0));
        sword.Solid("Engine", cab);
        sword.Solid("Hilt", Hilt(0.046f));
        // The band runs out along radius 0.62 and back along 0.42, so the rim of the wheel, radius
        // 0.56, turns inside it. The hood is a separate part and not a rotor, so it stays still.
        var hood = Shape.Extrude(Outline.Arc(0.62f, 35, 145) + Outline.Arc(0.42f, 145, 35), 0.14f, 0.02f).In(Yellow)
            + Shape.Box(0.05f, 0.16f, 0.145f, 0).Turn(0, 0, -25).Move(0, 0.52f, 0).Fan(7, 88).In(Wrap);
        sword.Solid("Hood", hood.Turn(0, 0, 112), new(0, Hub, 0));
        // The lumps fade in with height, from none at y = 0 to full strength at y = 0.05, which
        // keeps the cut base flat on its glowing disc. Paint comes before Warp, so the snow line
        // is set by the smooth profile.
        var summit = Shape.Lathe([(0.3f, 0), (0.2f, 0.12f), (0.13f, 0.24f), (0.11f, 0.27f), (0, 0.44f)], 7)
            .Paint(p => p.Y > 0.25f ? Color.Hex(0xC8D4E0) : Color.Hex(0x54525E))
            .Warp(p => p + Lumps.Push(p, 0.15f) * 0.05f * Maths.Clamp01(20 * p.Y)).Faceted().In(Palette.Matte)
            + Shape.Cylinder(0.27f, 0.015f, 7, 0).In(RedHot);
        // Scaling the torus by 3 along its axis before turning it makes a rib about 0.072 deep,
        // which stands out from the 0.05 disc.
        var wheel = Shape.Sharpened(Ripper(14, 0.56f, 0.12f), 0.05f, 0.025f, Holes(6, 0.28f, 0.095f)).In(Disc)
            + Shape.Torus(0.4f, 0.012f, 20, 4).Scale(1, 3, 1).Turn(90, 0, 0).In(Oiled);
        var rig = StartUp(sword, new(0.1f, 2.55f, -0.03f), (sword.Solid("Wheel", wheel, new(0, Hub, 0)), 170));
        // The summit sits at y = 2.55, just under the tips of the wheel's teeth at 2.02 + 0.56 =
        // 2.58, so it seems to ride on them.
        rig.pistons =
        [
            sword.Effect("Summit", summit.Scale(1, 1, 0.6f).Turn(0, 0, -14), new(0.13f, 2.55f, 0)),
            sword.Solid("Cylinder", Finned(0.1f, 5).Turn(0, 0, 50).In(Oiled), new(-0.28f, 0.6f, -0.02f)),
        ];
        // The backing plate is exactly one LinkPitch long, so neighbouring links meet without a
        // gap.
        var bucket = Shape.Extrude([(0, -0.06f), (0.07f, -0.03f), (0.11f, 0.06f), (0.05f, 0.02f), (0, 0.03f)], 0.1f, 0)
            + Shape.Box(0.025f, LinkPitch, 0.05f, 0).Shade(0.4f);
        // Six links run from y = 0.7, inside the engine housing, to 0.7 + 5 x 0.15 = 1.45, level
        // with the wheel's lower rim. The ends need cover, because the chain jumps back by a link
        // there.
        RunChain(sword, rig, bucket.In(Disc), 6, new(0.185f, 0.7f, 0));
        (rig.bladeWidth, rig.bladeTop, rig.auraLines) = (0.2f, 1.8f, sword.Lines(2, Spark));
    }

    static void TeethOfRuin(SwordModel sword)
    {
        // Half and Nose size the bar and also place the glowing edges, the point, the chains and
        // the rig's blade limits, so the blade can be resized here. The link count in RunChain
        // does not follow them.
        const float Half = 0.2f, Nose = 2.6f;
        var bar = Outline.Of((-Half, 0.6f), (Half, 0.6f), (Half, Nose - 0.1f), (-Half, Nose - 0.1f));
        var vents = Engraving.Line([(-0.09f, 0), (0, 0.09f), (0.09f, 0)], 0.035f)
            .Repeat(6, 0, 0.17f, 0).Move(0, 1.3f, 0);
        sword.Solid("Bar", Shape.Extrude(bar, 0.1f, 0.02f).In(Oiled) + vents.OnFaces(0.1f).In(RedHot)
            + Shape.Box(0.02f, 1.8f, 0.06f, 0).Move(Half, 1.65f, 0).MirrorX().In(RedHot));
        sword.Solid("Engine", RuinEngine());
        var spearhead = Outline.Of((0, -0.2f), (0.2f, -0.12f), (0.42f, -0.22f), (0.3f, 0.04f), (0.33f, 0.03f),
            (0, 0.42f)).Mirrored();
        sword.Solid("Point", Shape.Sharpened(spearhead, 0.16f, 0.07f).In(Disc) + Drum(0.07f, 0.2f, 6).In(RedHot),
            new(0, Nose - 0.05f, 0));
        sword.Solid("Hilt", Hilt(0.05f));
        sword.StrikeAt(0, 0.98f);
        // The disc is cut away inside radius 0.56 and the glowing band lines the cut. The spokes
        // reach 0.57, just far enough to leave no gap.
        var halo = Shape.Sharpened(Ripper(18, 0.82f, 0.17f), 0.04f, 0.025f, Outline.Circle(0.56f, 24)).In(Disc)
            + Shape.Band(0.56f, 0.055f, 0.02f, 24).Turn(90, 0, 0).In(RedHot);
        // Mirrored because the spokes run at -220 against the halo's 110: their hooks must face
        // the other way to lead.
        var spokes = Shape.Extrude(Ripper(6, 0.57f, 0.34f), 0.03f, 0).Scale(-1, 1, 1).In(Red);
        var rig = StartUp(sword, new(0.3f, 2.4f, -0.1f),
            (sword.Solid("Halo", halo, new(0, 1.74f, 0.04f)), 110),
            (sword.Solid("Spokes", spokes, new(0, 1.74f, 0.03f)), -220));
        var cylinder = Finned(0.11f, 5).Turn(0, 0, -62).In(Disc);
        rig.pistons =
        [
            sword.Solid("Cylinder", cylinder, new(0.28f, 0.66f, -0.06f)),
            sword.Solid("Cylinder", cylinder.Scale(-1, 1, 1), new(-0.28f, 0.66f, -0.06f)),
        ];
        // The outer edge is smooth and the inner one, listed from the tip down, is notched. The
        // tip leans to x = -0.06, so from its place at 0.22 the tusk reaches in over the bar's
        // edge at 0.2; the second is its mirror image.
        var tusk = Shape.Sharpened(Outline.Of((0, 0), (0.1f, 0.02f), (0.15f, 0.26f), (0.08f, 0.5f), (-0.06f, 0.64f),
            (0.02f, 0.44f), (-0.07f, 0.4f), (0.02f, 0.3f), (-0.07f, 0.24f), (0.01f, 0.16f)), 0.06f, 0.02f).In(Steel);
        rig.pressJaws =
        [
            sword.Solid("Mandible", tusk, new(0.22f, 0.78f, -0.13f)),
            sword.Solid("Mandible", tusk.Scale(-1, 1, 1), new(-0.22f, 0.78f, -0.13f)),
        ];
        var tooth = Shape.Sharpened([(0, -0.07f), (0.09f, -0.02f), (0.15f, 0.09f), (0.05f, 0.04f), (0, 0.06f)],
            0.05f, 0.015f) + Shape.Box(0.04f, 0.11f, 0.07f, 0).Shade(0.5f);
        // Eleven links put the last at 0.76 + 10 x 0.15 = 2.26. A longer bar needs more links.
        RunChain(sword, rig, tooth.In(Steel), 11, new(Half + 0.025f, 0.76f, 0));
        (rig.bladeWidth, rig.bladeTop, rig.auraLines) = (Half, Nose, sword.Lines(2, Spark));
    }

    /// <summary>An engine block with a scowl and a grin, and pipes swept back like whiskers.</summary>
    static Shape RuinEngine()
    {
        // The face is built of layers that pass right through the block, each slightly deeper than
        // the last: glow at +0.01, fangs at +0.03, brow at +0.05.
        const float Depth = 0.24f;
        var block = Outline.Of((0, 0.28f), (0.2f, 0.28f), (0.36f, 0.46f), (0.36f, 0.76f), (0.22f, 0.9f), (0.12f, 1.1f),
            (0, 1.14f)).Mirrored();
        var eye = Shape.Extrude([(0.05f, 0.68f), (0.2f, 0.68f), (0.27f, 0.8f)], Depth + 0.01f, 0).In(RedHot)
            + Shape.Beam(new(0.02f, 0.68f, 0), new(0.29f, 0.83f, 0), 0.04f, Depth + 0.05f).In(Oiled);
        var grin = Shape.Extrude(Outline.Of((0, 0.38f), (0.16f, 0.4f), (0.28f, 0.6f), (0, 0.55f)).Mirrored(),
            Depth + 0.01f, 0).In(RedHot);
        // Index 3 is the middle fang. Each step outward moves 0.072 sideways and 0.013 up, the
        // same slope as the grin's upper edge, which rises 0.05 over 0.28.
        var fangs = Shape.Many(7, i => Shape.Extrude([(-0.035f, 0), (0.035f, 0), (0, -0.12f)], Depth + 0.03f, 0)
            .Move(0.072f * (i - 3), 0.56f + 0.013f * Math.Abs(i - 3), 0));
        var pipes = Exhaust(0.036f, (0.3f, 0.54f, 0), (0.48f, 0.56f, -0.02f), (0.62f, 0.46f, -0.02f))
            + Exhaust(0.036f, (0.28f, 0.46f, 0), (0.42f, 0.42f, -0.02f), (0.5f, 0.28f, -0.02f))
            + Exhaust(0.036f, (0.2f, 0.38f, 0), (0.3f, 0.28f, -0.02f), (0.32f, 0.15f, -0.02f));
        // Only the eye and pipes are mirrored here; the block, grin and fangs already span both
        // sides.
        return (Shape.Extrude(block, Depth, 0.035f).In(Red) + grin + (eye + pipes).MirrorX()
            + (fangs + Drum(0.07f, Depth + 0.04f, 6).Move(0, 0.98f, 0)).In(Oiled)).Move(0, 0, -0.03f);
    }
}
