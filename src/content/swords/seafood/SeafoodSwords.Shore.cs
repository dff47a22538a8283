/*
 * Builds the three beach swords: a shard bound in kelp, a cuttlebone edged with steel and a saw
 * made of crab plates. Each draws flat outlines, gives them thickness and colour, and adds them to
 * the sword as named nodes before calling Launch. CrabSaw goes one step further and hands its
 * movable pincer to the rig that Launch set up.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// What can be picked up on a beach.
static partial class SeafoodSwords
{
    static void KelpShard(SwordModel sword)
    {
        Outline shard =
        [
            (-0.03f, 0.1f), (0.03f, 0.1f), (0.1f, 0.42f), (0.12f, 0.9f), (0.08f, 0.96f), (0.1f, 1.26f), (0.03f, 1.13f),
            (-0.01f, 1.18f), (-0.05f, 1.02f), (-0.1f, 1.05f), (-0.085f, 0.4f),
        ];
        var blade = Shape.Sharpened(shard, 0.04f, 0.03f).Divided(0.1f).Mottle(Color.Hex(0x6AB098), 0.14f);
        // A barnacle opens towards +y, so the -90 turn points it at -z, out of the blade's face.
        // MirrorZ puts the same pair on the other face.
        var barnacles = Barnacle(0.028f).Turn(-90, 0, 0).At((0.05f, 0.8f, -0.02f), (0, 0.84f, -0.02f)).MirrorZ();
        sword.Solid("Shard", blade.In(SeaSteel) + barnacles);
        // The binding, the grip and the knot are one mass of kelp. The second helix is the grip
        // itself, so this sword does without RopeGrip.
        var wrap = Shape.Tube(Spline.Helix(0.075f, 0.42f, 3, 0.115f), 0.022f, 5).Scale(1, 1, 0.42f).Move(0, 0.28f, 0)
            + Shape.Tube(Spline.Helix(0.022f, 0.44f, 6, perTurn: 6), 0.028f, 5).Move(0, -0.16f, 0)
            + Shape.Blob(0.055f, 3).Move(0.04f, 0.3f, -0.01f);
        sword.Solid("Wrapping", wrap.Tint(Color.Hex(0x4A7A34)).Mottle(Color.Hex(0x808850), 0.1f).In(Skin));
        sword.StrikeAt(0, 0.93f);
        Launch(sword, 0.06f, sword.Effect("Loose end", Kelp(0.42f).Turn(0, 0, 50), new(-0.08f, 0.6f, 0)));
    }

    static void Cuttlebone(SwordModel sword)
    {
        // Only the right half is drawn. It starts and ends on x = 0 so that the mirrored half
        // closes it without a gap.
        var outline = Outline.Curve([(0, 0.34f), (0.11f, 0.55f), (0.14f, 0.95f), (0.08f, 1.25f), (0, 1.4f)])
            .Mirrored();
        var growthLines = Shape.Many(8, i => Shape.Tube(
            Outline.Arc(0.085f, 20, 160, 5).Move(0, 0.55f + 0.075f * i).AtZ(-0.026f), 0.008f, 4));
        var bone = Shape.Pillow(outline, 0.07f).Tint(Ivory) + growthLines.MirrorZ().Tint(Color.Hex(0xA89470));
        // A negative inset grows the outline by 0.025, which leaves a thin steel edge showing all
        // round the thicker bone.
        sword.Solid("Bone", bone.In(Shell) + Shape.Sharpened(outline.Inset(-0.025f), 0.02f, 0.02f).In(SeaSteel));
        var pink = Color.Hex(0xD8849A);
        var fins = Shape.Sharpened([(0, 1.2f), (0.23f, 1.24f), (0, 1.52f), (-0.23f, 1.24f)], 0.035f, 0.08f);
        sword.Solid("Fins", fins.Tint(pink).In(Skin));
        var arm = Shape.Tube(
            Spline.Through([(0.03f, 0.34f, 0), (0.11f, 0.25f, 0), (0.2f, 0.27f, 0), (0.2f, 0.35f, 0),
                (0.15f, 0.34f, 0)], 3),
            [0.03f, 0.018f, 0.005f], 5);
        // Two long arms lie left and right. Four narrower copies start at 45 degrees and repeat at
        // quarter turns, so they fall between the long ones and make six arms in all.
        var head = Shape.Sphere(0.088f).Scale(1, 1, 0.75f).Move(0, 0.39f, 0) + arm.MirrorX()
            + arm.Scale(0.55f, 1, 1).Move(0, -0.04f, 0).Turn(0, 45, 0).RingY(4);
        var eyes = Eye(0.036f).Turn(0, -25, 0).Move(0.045f, 0.4f, -0.052f).MirrorX().MirrorZ();
        sword.Solid("Head", head.Tint(pink).Mottle(Color.Hex(0xB07090), 0.05f).In(Skin) + eyes);
        sword.Solid("Hilt", RopeGrip() + Conch(0.13f).Turn(180, 0, 0).Move(0, -0.17f, 0));
        Launch(sword, 0.04f);
    }

    static void CrabSaw(SwordModel sword)
    {
        Outline plate = [(-0.09f, 0), (0.08f, 0), (0.23f, 0.12f), (0.11f, 0.12f), (0.2f, 0.23f), (0.08f, 0.25f),
            (-0.11f, 0.25f)];
        // The blend is 0 at x = 0.11 and passes 1 at x = 0.23, so the red shell turns ivory only
        // towards the tip of the tooth.
        var segment = Shape.Sharpened(plate, 0.085f, 0.05f).Paint(p => Color.Lerp(Crab, Ivory, 9 * (p.X - 0.11f)))
            + Hilts.Rivets(0.085f, 0.016f, (-0.03f, 0.09f), (0.02f, 0.17f)).Tint(Ivory);
        // Plates sit 0.21 apart but are 0.25 tall, and even the last, shrunk to 0.88, is 0.22
        // tall. Neighbours therefore overlap; a stronger shrink would open gaps.
        var plates = Shape.Many(4, i => segment.Scale(1 - 0.04f * i).Move(0, 0.42f + 0.21f * i, 0));
        var spine = Shape.Blade([(0.3f, 0.05f), (1.2f, 0.06f), (1.34f, 0)], 0.05f).Move(-0.1f, 0, 0);
        sword.Solid("Saw", plates.In(Shell) + spine.In(SeaSteel));
        var finger = Shape.Tube(Spline.Through([(0, 0, 0), (0.07f, 0.15f, 0), (-0.03f, 0.36f, 0)]),
            [0.07f, 0.06f, 0.004f])
            + Shape.Cone(0.018f, 0.05f, 4).Turn(0, 0, 90).At((0.02f, 0.14f, 0), (0.015f, 0.21f, 0));
        finger = finger.Scale(1, 1, 0.7f).Paint(p => Color.Lerp(Crab, Ink, 7 * (p.Y - 0.22f))).In(Shell);
        var palm = Shape.Sphere(0.13f).Scale(1, 1, 0.55f).Move(0, 1.3f, 0).Tint(Crab).In(Shell);
        // The fixed finger is the same shape flipped by a negative x scale, so its teeth face
        // those of the pincer.
        sword.Solid("Claw", palm + finger.Scale(-1.1f, 1.1f, 1).Move(-0.07f, 1.33f, 0));
        // The pincer is a node of its own, placed at the base of the finger, so that it can swing
        // about that point. It is kept in a variable because the rig needs it once Launch has run.
        var pincer = sword.Solid("Pincer", finger.Turn(0, 0, -22), new(0.08f, 1.34f, 0));
        var leg = Shape.Tube(Spline.Straight([(0.1f, 0, 0), (0.23f, 0.04f, 0), (0.32f, -0.05f, 0)]),
            [0.022f, 0.02f, 0.003f], 5);
        var crab = Shape.Sphere(0.16f).Scale(1, 0.62f, 0.48f)
            + Shape.Many(3, i => leg.Turn(0, 0, 14 - 24 * i)).MirrorX();
        var face = Eye(0.03f).Move(0.045f, 0.04f, -0.066f).MirrorX().MirrorZ();
        sword.Solid("Crab", (crab.Tint(Crab).In(Shell) + face).Move(0, 0.35f, 0));
        sword.Solid("Hilt", RopeGrip() + Starfish(0.09f).Move(0, -0.21f, 0));
        Launch(sword, 0.04f).rig!.pressJaws = [pincer];
    }
}
