/*
 * Builds three saw swords, each method adding solid parts to the SwordModel and ending with
 * StartUp, which takes the nodes that spin and the point where sparks fly. Parts that move in
 * other ways, such as jaws and a plate, are set on the rig StartUp returns. Many outlines are
 * joined from runs of points with +, so the runs must follow one another round the edge.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class SawSwords
{
    // A knight's sword on one side and a handsaw on the other, bolted together down the middle.
    static void Undecided(SwordModel sword)
    {
        // The plane through the origin cuts the blade down the middle, leaving half a sword; the
        // saw fills the side of +x.
        var knightly = Shape.Blade([(0.3f, 0.11f), (1.42f, 0.095f), (1.72f, 0)], 0.05f, 0.6f)
            .Clipped(default, Vector3.UnitX);
        // Slants the straight run of teeth so the saw narrows upward: the shift is 0.29 - 0.115 x
        // 0.36 = 0.249 at the bottom and 0.115 at y = 1.52.
        var teeth = new Outline(Serration(12, 0.36f, 1.52f, 0.055f).Points
            .Select(point => point + new Vector2(0.29f - 0.115f * point.Y, 0)));
        var saw = Shape.Extrude(Outline.Of((0, 0.36f)) + teeth + Outline.Of((0, 1.56f)), 0.02f, 0.005f,
            Outline.Circle(0.022f, 8).Move(0.07f, 1.45f));
        // Covers the joint along x = 0. At 0.06 it is deeper than either half, and it runs from y
        // = 0.3 to 1.72, where the knightly blade ends.
        var seam = Shape.Box(0.035f, 1.42f, 0.06f).Rest(0.3f)
            + Hilts.Rivets(0.06f, 0.014f, (0, 0.62f)).Repeat(6, 0, 0.2f, 0).In(Cog);
        // The blade is modelled with its teeth toward +x and flipped whole. The guard is flipped
        // the same way below, so the saw handle stays on the toothed side.
        sword.Solid("Blade", (knightly.In(Steel) + saw.In(Disc) + seam.In(Oiled)).Scale(-1, 1, 1));
        var handle = Outline.Smooth([(0, 0.46f), (0, 0.46f), (0.14f, 0.55f), (0.27f, 0.42f), (0.26f, 0.24f),
            (0.29f, 0.02f), (0.34f, -0.12f), (0.34f, -0.12f), (0.18f, -0.12f), (0, -0.17f), (0, -0.17f)], 3);
        // Leaves room for fingers: the opening starts at x = 0.055, just clear of the grip's
        // radius of 0.038.
        var hole = Outline.Rectangle(0.14f, 0.3f).Rounded(0.06f).Move(0.125f, 0.09f);
        var quillon = Shape.Tube(Spline.Through([(0, 0.3f, 0), (-0.16f, 0.3f, 0), (-0.28f, 0.37f, 0)]),
            [0.04f, 0.022f]) + Shape.Sphere(0.04f, 8).Move(-0.29f, 0.38f, 0);
        var guard = Shape.Extrude(handle, 0.06f, 0.015f, hole).In(Palette.Oak)
            + (quillon + Hilts.Rivets(0.06f, 0.022f, (0.08f, 0.38f), (0.19f, 0.36f), (0.14f, 0.47f))).In(Gold);
        sword.Solid("Guard", guard.Scale(-1, 1, 1));
        sword.Solid("Hilt", Hilt(0.038f));
        var rowel = sword.Solid("Rowel", SawDisc(8, 0.1f).In(Yellow), new(-0.02f, 1.66f, -0.02f));
        StartUp(sword, new(0, 1.78f, 0), (rowel, 120));
    }

    // A pair of jaws with an eye apiece, caught in the middle of lunch.
    static void PlateChewer(SwordModel sword)
    {
        // The eye's layers are set from this, each deeper than the one before, so iris, pupil and
        // brow show on both faces whatever the jaw's thickness.
        const float Thickness = 0.09f;
        var snout = Outline.Of((-0.06f, -0.05f), (0.1f, -0.14f), (0.21f, 0.1f), (0.2f, 0.3f), (0.14f, 0.42f),
            (0.12f, 0.86f), (0.06f, 1.02f), (-0.12f, 1.14f), (-0.02f, 0.92f));
        // The points face -x, toward the other jaw, and climb the inner edge from y = 0.26 to 0.8.
        var fangs = Shape.Sharpened([(0, -0.06f), (0, 0.06f), (-0.13f, -0.025f)], 0.05f, 0.02f)
            .Repeat(5, 0.005f, 0.135f, 0).Move(-0.03f, 0.26f, 0).In(Steel);
        var eye = (Drum(0.058f, Thickness + 0.03f, 10).In(Palette.Enamel) + Drum(0.02f, Thickness + 0.04f, 6).In(Wrap)
            + Shape.Box(0.16f, 0.035f, Thickness + 0.06f).Move(0, 0.05f, 0).Turn(0, 0, 35).In(Wrap))
            .Move(0.11f, 0.14f, 0);
        var jaw = Shape.Extrude(snout, Thickness, 0.018f).In(Yellow) + fangs + eye
            + Stripes(0.5f, 0.07f, Thickness).Turn(0, 0, 90).Move(0.055f, 0.64f, 0);
        // The second jaw is turned first and mirrored after, so it leans out as far as the first
        // one does. Mirrored first, both would lean the same way.
        Node[] jaws =
        [
            sword.Solid("Jaw", jaw.Turn(0, 0, -9), new(0.12f, 0.86f, 0)),
            sword.Solid("Jaw", jaw.Turn(0, 0, -9).Scale(-1, 1, 1), new(-0.12f, 0.86f, 0)),
        ];
        // Half an outline: up from the centre line, along teeth shifted out to x = 0.1, and back
        // to the centre at y = 1. Mirrored gives it teeth on both edges.
        var shank = Outline.Of((0, 0.34f), (0.1f, 0.34f)) + Serration(4, 0.42f, 0.84f, 0.06f).Move(0.1f, 0)
            + Outline.Of((0, 1));
        sword.Solid("Shank", Shape.Sharpened(shank.Mirrored(), 0.06f, 0.02f).In(Disc)
            + Drum(0.13f, 0.14f).Move(0, 0.93f, 0).In(Oiled) + Drum(0.06f, 0.18f, 6).Move(0, 0.93f, 0).In(Cog));
        // A square plate whose lower edge is two arcs of radius 0.07, which read as bites.
        var bitten = Outline.Of((0.14f, 0.2f), (-0.14f, 0.2f), (-0.14f, -0.02f))
            + Outline.Arc(0.07f, 100, -10, 3).Move(-0.11f, -0.12f) + Outline.Arc(0.07f, 170, 20, 4).Move(0.05f, -0.17f)
            + Outline.Of((0.14f, -0.14f));
        var lunch = Shape.Extrude(bitten, 0.025f)
            + Hilts.Rivets(0.025f, 0.016f, (-0.1f, 0.16f), (0, 0.16f), (0.1f, 0.16f));
        sword.Solid("Guard", StripedBar(0.5f, 0.1f, 0.12f).Move(0, 0.33f, 0));
        sword.Solid("Hilt", Hilt(0.04f));
        var plate = sword.Solid("Plate", lunch.Turn(0, 0, 14).In(Palette.Iron), new(0, 1.72f, 0));
        // Only the gear is a rotor. The jaws and the plate are handed over separately, so the rig
        // can move them in their own way.
        var rig = StartUp(sword, new(0, 1.55f, 0), (sword.Solid("Gear", Gear(7).In(Cog), new(0, 0.56f, -0.05f)), 90));
        (rig.pressJaws, rig.pistons) = ([.. jaws], [plate]);
    }

    // A train of gears is all the blade there is; the last of them drives a saw.
    static void Interlocking(SwordModel sword)
    {
        // Divided by a gear's tooth count to give its speed, so teeth pass at one rate all along
        // the train: 14 teeth turn at about 64, 10 teeth at 90.
        const float Drive = 900;
        (int Teeth, float Heading)[] train = [(14, 0), (10, 62), (13, 125), (8, 50), (10, 125)];
        var axle = new Vector3(-0.02f, 0.62f, -0.05f);
        var rotors = new List<(Node, float)>();
        var frame = Shape.Empty;
        // Each axle is found from the one before, so changing a tooth count or heading moves the
        // gears after it too. The saw and the serrated back have fixed places and don't follow.
        for (int i = 0; i < train.Length; i++)
        {
            var (teeth, heading) = train[i];
            if (i > 0)
            {
                var before = axle;
                // Meshing gears stand the sum of their radii apart: 14 and 10 teeth give 0.017 x
                // 24 = 0.408. The first gear has no neighbour before it and keeps the starting
                // axle.
                float reach = GearRadius(teeth) + GearRadius(train[i - 1].Teeth);
                axle += new Vector3(Directions.Heading(heading) * reach, 0);
                frame += Shape.Beam(before, axle, 0.05f, 0.02f).Move(0, 0, -0.055f);
            }
            frame += Drum(0.04f, 0.05f, 6).Move(axle).Move(0, 0, -0.06f).In(Steel);
            // Meshed gears must turn opposite ways, so the sign of the speed alternates, and the
            // material with it.
            bool even = i % 2 == 0;
            var gear = sword.Solid("Gear", Gear(teeth).In(even ? Cog : Oiled), axle);
            rotors.Add((gear, (even ? Drive : -Drive) / teeth));
        }
        var back = Outline.Of((0, 0.34f), (0.14f, 0.34f)) + Serration(9, 0.5f, 1.95f, 0.09f).Move(0.14f, 0)
            + Outline.Of((0, 2.15f));
        // The frame gathers beams and pins during the loop, so it can be added only now.
        sword.Solid("Back", Shape.Sharpened(back.Mirrored(), 0.04f, 0.02f).In(Steel) + frame.In(Yellow));
        sword.Solid("Guard", StripedBar(0.7f, 0.1f, 0.14f).Move(0, 0.32f, -0.01f)
            + Shape.Sharpened([(0.24f, 0.36f), (0.36f, 0.36f), (0.46f, 0.62f)], 0.06f, 0.02f).MirrorX().In(Steel));
        sword.Solid("Hilt", Hilt(0.042f));
        sword.StrikeAt(0.16f, 0.93f);
        // The saw's speed is set by hand and does not come from Drive.
        rotors.Add((sword.Solid("Saw", SawDisc(12, 0.24f).In(Steel), new(0, 2.16f, -0.02f)), 320));
        StartUp(sword, new(0, 2.34f, -0.03f), [.. rotors]);
    }
}
