/*
 * Builds three lived-in tree swords: a hollow log with a house and an owl, a potted bonsai, and a
 * tree with a face. Each method puts its still parts into the model in the sword's coordinates,
 * then ends with Quicken, which receives the parts that are to move as nodes with positions of
 * their own. Nothing is added to the rig afterwards. Many numbers are shared between the two
 * groups, such as a bough's end and the crown on it, and have to change together.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// Old enough to be lived in, shown off and woken up.
static partial class WorldTreeSwords
{
    static void Tenanted(SwordModel sword)
    {
        var log = Shape.Lathe([(0.05f, 0.26f), (0.2f, 0.38f), (0.21f, 0.8f), (0.2f, 1.2f), (0.23f, 1.5f),
            (0.2f, 1.8f)]).Roughen(0.02f, 0.2f)
            + Bough(0.06f, 0.02f, (-0.15f, 1.15f, 0), (-0.36f, 1.27f, 0), (-0.48f, 1.52f, 0));
        // Ring and dark disc are modelled lying flat, then stood upright and stretched by 1.3 in
        // height. The bark's front is about 0.17 deep at y 1.45, so at Z -0.165 the disc looks
        // like an opening without any cut in the log.
        var hole = Shape.Torus(0.145f, 0.035f, 12, 5).In(Timber)
            + Shape.Cylinder(0.14f, 0.02f).Tint(Hollow).In(Painted);
        sword.Solid("Log", log.Scale(1, 1, 0.75f).Mottle(Color.Hex(0x90B870), 0.25f).In(Bark)
            + hole.Turn(90, 0, 0).Scale(1, 1.3f, 1).Move(0, 1.45f, -0.165f));
        // Two lower corners and a half circle of radius 0.075 close into an arched door 0.215
        // high.
        var arch = Outline.Of((-0.075f, -0.14f), (0.075f, -0.14f)) + Outline.Arc(0.075f, 0, 180, 5);
        // The negative inset grows the arch by 0.025 into a frame. The frame is shallower than the
        // door, 0.035 against 0.05, so the door stands in front of it.
        var door = Shape.Extrude(arch, 0.05f).Tint(Color.Hex(0x2C7890))
            + Shape.Extrude(arch.Inset(-0.025f), 0.035f).Tint(Cream)
            + Shape.Sphere(0.015f, 6).Move(0.04f, -0.05f, -0.03f).Tint(Amber);
        // Each board lies 0.08 further out and 0.08 lower than the last and is a little darker,
        // which sets the courses apart. The last, i = 3, is at (0.28, 1.82).
        var roof = Shape.Many(4, i => Shape.Box(0.13f, 0.025f, 0.4f).Turn(0, 0, -30)
            .Move(0.04f + 0.08f * i, 2.06f - 0.08f * i, 0).Shade(1 - 0.08f * i));
        var gable = Shape.Extrude([(-0.24f, 1.78f), (0.24f, 1.78f), (0, 2.05f)], 0.32f).In(Timber);
        // Two heights mirrored make four panes. They are 0.33 deep against the gable's 0.32, just
        // enough to show on the front and the back.
        var window = Shape.Box(0.035f, 0.035f, 0.33f, 0).At((0.022f, 1.85f, 0), (0.022f, 1.895f, 0)).MirrorX()
            .Tint(Amber).In(Shining);
        sword.Solid("House", (door.Move(0, 0.62f, -0.15f) + roof.MirrorX().Tint(Color.Hex(0xB84028))).In(Painted)
            + gable + window
            + Toadstool(0.2f).Turn(0, 0, -60).Move(0.17f, 0.42f, 0)
            + Toadstool(0.16f).Turn(0, 0, 60).Move(-0.17f, 0.42f, 0));
        // The band follows the log: 0.21 is a little more than its radius at y 0.95, and the depth
        // scale of 0.78 is a little more than the log's 0.75. A wider log would hide it.
        var flue = Shape.Tube(Spline.Straight(
            [(0.15f, 1.12f, 0), (0.36f, 1.16f, 0), (0.39f, 1.26f, 0), (0.42f, 1.55f, 0)]), 0.04f)
            + Shape.Cone(0.085f, 0.08f, 8).Move(0.42f, 1.56f, 0)
            + Shape.Band(0.21f, 0.1f, 0.015f, 12).Scale(1, 1, 0.78f).Move(0, 0.95f, 0);
        sword.Solid("Flue", flue.In(Palette.Iron));
        sword.Solid("Hilt", AcornHilt(-0.2f, 0.044f));
        var sock = Shape.Extrude([(-0.025f, 0), (0.025f, 0), (0.025f, -0.16f), (-0.07f, -0.17f), (-0.07f, -0.12f),
            (-0.025f, -0.11f)], 0.02f);
        // The bough climbs to the left here, so the left sock hangs 0.06 higher than the right
        // one.
        var washing = sock.Tint(Cream).Move(0.05f, 0.03f, 0) + sock.Tint(Color.Hex(0xD83820)).Move(-0.05f, 0.09f, 0);
        // The positions belong to the log: the owl sits just in front of the hole, the crown
        // covers the end of the bough at (-0.48, 1.52), and the washing hangs near the bough's
        // bend.
        Quicken(sword, Green, 1,
            sword.Effect("Owl", Owl(), new(0, 1.33f, -0.18f)),
            sword.Effect("Crown", Crown(0.19f, Green, 2), new(-0.5f, 1.58f, 0)),
            sword.Effect("Washing", washing.In(Painted), new(-0.37f, 1.21f, 0)));
    }

    /// <summary>
    /// Models the owl facing negative Z with its base near the origin, so the caller's position is
    /// where it perches.
    /// </summary>
    static Shape Owl()
    {
        var body = Shape.Sphere(0.115f, 10).Scale(1, 1.25f, 0.7f).Move(0, 0.11f, 0)
            + Shape.Cone(0.035f, 0.1f, 4).Turn(0, 0, -30).Move(0.06f, 0.21f, -0.03f).MirrorX();
        // The discs of the eye shrink in radius while they grow in height, 0.02, 0.027 and 0.033,
        // so each rests visibly on the one before. They are built facing up and turned to the
        // front afterwards, with the box as a slanted lid.
        var eye = Shape.Cone(0.058f, 0.02f, 10, 0.05f).Tint(Cream) + Shape.Cone(0.04f, 0.027f, 8, 0.035f).Tint(Amber)
            + Shape.Cone(0.02f, 0.033f, 6, 0.018f).Tint(Hollow)
            + Shape.Box(0.11f, 0.05f, 0.03f, 0).Turn(0, -18, 0).Move(0, 0.02f, 0.042f).Tint(Color.Hex(0x604028));
        var beak = Shape.Cone(0.02f, 0.06f, 4).Turn(-150, 0, 0).Move(0, 0.135f, -0.085f).Tint(Amber);
        return (body.Gradient(Cream, Color.Hex(0x805030)) + eye.Turn(-90, 0, 0).Move(0.054f, 0.16f, -0.07f).MirrorX()
            + beak).In(Painted);
    }

    static void Bonsai(SwordModel sword)
    {
        // The trunk, its boughs and the pads follow this path. The boughs start on or close to it,
        // for example at (0.2, 1.3) beside the bend at (0.22, 1.3), so a new bend needs new
        // starting points.
        var path = Spline.Through(
            [(0, 0.45f, 0), (-0.12f, 0.72f, 0), (0.06f, 1, 0), (0.22f, 1.3f, 0), (-0.1f, 1.65f, 0), (0.02f, 2.1f, 0)]);
        // The trunk tapers evenly to 1 - 0.78 = 0.22 of its width at the top.
        var trunk = Shape.Sweep(path, Outline.Star(4, 0.14f, 0.1f), t => 1 - 0.78f * t, 400, 70)
            + Roots(5, 0.25f, 0.06f).Scale(1, 0.5f, 1).Move(0, 0.55f, 0)
            + Bough(0.05f, 0.018f, (0, 0.92f, 0), (-0.25f, 1.12f, 0), (-0.5f, 1.12f, 0))
            + Bough(0.045f, 0.016f, (0.2f, 1.3f, 0), (0.4f, 1.46f, 0), (0.55f, 1.45f, 0))
            + Bough(0.035f, 0.014f, (-0.08f, 1.62f, 0), (-0.25f, 1.7f, 0), (-0.38f, 1.72f, 0));
        // The coil is turned by 42 degrees to lie along the trunk, which goes from (0.22, 1.3) to
        // (-0.1, 1.65) here: 0.32 across for 0.35 up.
        var wire = Shape.Tube(Spline.Helix(0.085f, 0.36f, 3, 0.065f, 8), 0.01f, 4).Turn(0, 0, 42).Move(0.2f, 1.35f, 0);
        sword.Solid("Trunk", trunk.In(OldBark) + wire.In(Palette.Copper));
        var glaze = Palette.Enamel.Colored(Color.Hex(0x24508C));
        // The dish is 0.3 deep, and OnFaces takes the same 0.3 to lay the gold zigzag on its front
        // and back. The rim is wider and deeper than the bowl, so it overhangs all round.
        var dish = Shape.Extrude([(-0.3f, 0.3f), (0.3f, 0.3f), (0.38f, 0.47f), (-0.38f, 0.47f)], 0.3f, 0.02f).In(glaze)
            + (Shape.Box(0.82f, 0.04f, 0.34f).Move(0, 0.47f, 0)
                + Shape.Box(0.09f, 0.06f, 0.28f).Move(0.24f, 0.28f, 0).MirrorX()
                + Engraving.Line([(0, 0.35f), (0.06f, 0.41f), (0.12f, 0.35f), (0.18f, 0.41f), (0.24f, 0.35f)], 0.014f)
                    .MirrorX().OnFaces(0.3f)).In(SwordMetals.Gold);
        var lantern = (Shape.Lathe([(0.06f, 0), (0.025f, 0.03f), (0.025f, 0.1f), (0.06f, 0.12f)], 6)
            + Shape.Cone(0.095f, 0.08f, 6).Move(0, 0.18f, 0))
            .Tint(Color.Grey(0.55f)).In(Painted)
                + Shape.Cylinder(0.04f, 0.07f, 6).Move(0, 0.15f, 0).Tint(Amber).In(Shining);
        sword.Solid("Dish", dish + lantern.Move(0.29f, 0.49f, -0.04f)
            + Shape.Dome(0.36f).Scale(1, 0.16f, 0.4f).Move(0, 0.485f, 0).Tint(Green).In(Painted));
        sword.Solid("Hilt", AcornHilt(-0.2f, 0.044f, 0.29f));
        // The pads sit just above the ends of the boughs and of the trunk: the bough ending at
        // (-0.5, 1.12) carries the pad at (-0.5, 1.2). Each has its own seed, so no two share a
        // shape.
        Quicken(sword, DeepGreen, 1, Pad(0.24f, 1, -0.5f, 1.2f), Pad(0.23f, 2, 0.54f, 1.53f),
            Pad(0.19f, 3, -0.38f, 1.78f), Pad(0.25f, 4, 0.04f, 2.14f));

        // Flattens the crown round its own centre before the node is placed, so the scale does not
        // move the pad.
        Node Pad(float radius, int seed, float x, float y) =>
            sword.Solid("Pad", Crown(radius, Color.Hex(0x3C8C4C), seed, 70).Scale(1.2f, 0.65f, 1), new(x, y, 0));
    }

    static void Elder(SwordModel sword)
    {
        // The clay is built up first and cut afterwards, since a later limb could fill a hollow
        // again. The carved socket at (0.12, 1.68) takes the glowing eye, and the groove at y 1.32
        // opens on the dark mouth, so face and trunk must move together.
        var trunk = new Clay(0.07f).Limb(new(0, 0.5f, 0), new(0, 1.1f, 0), 0.15f, 0.17f)
            .Limb(new(0, 1.2f, 0), new(0, 1.85f, -0.03f), 0.2f, 0.25f)
            .Limb(new(0, 1.68f, -0.25f), new(0, 1.48f, -0.36f), 0.04f, 0.075f)
            .Ball(new(0.15f, 1.5f, -0.17f), 0.08f, true)
            .Carve(new(0.12f, 1.68f, -0.26f), 0.075f, true)
            .Groove(new(-0.07f, 1.32f, -0.22f), new(0.07f, 1.32f, -0.22f), 0.075f).ToShape(26);
        // The raised arm is drawn in the sword's coordinates, starting at the shoulder (0.15,
        // 1.2). Four knuckles 0.047 apart are centred on the hand at x 0.56.
        var fist = Bough(0.08f, 0.05f, (0.15f, 1.2f, 0), (0.46f, 1.22f, 0), (0.56f, 1.55f, 0))
            + Shape.Blob(0.1f, 1, sides: 7).Move(0.56f, 1.62f, 0)
            + Shape.Capsule(0.028f, 0.12f, 5).Move(0.49f, 1.67f, -0.07f).Repeat(4, 0.047f, 0, 0);
        // The other arm bends back to the trunk at y 0.8 and is part of it, so it stays still.
        var akimbo = Bough(0.08f, 0.04f, (-0.15f, 1.25f, 0), (-0.46f, 1.08f, 0), (-0.15f, 0.8f, 0));
        sword.Solid("Trunk", (trunk + akimbo).Mottle(Color.Hex(0xA8C090), 0.2f).In(OldBark));
        sword.Solid("Roots", Roots(6, 0.46f, 0.075f).Move(0, 0.38f, 0).In(OldBark)
            + Toadstool(0.17f).Turn(0, 0, -20).Move(0.27f, 0.38f, -0.02f));
        var moss = Color.Hex(0xA8C090);
        var brow = Bough(0.025f, 0.05f, (0.03f, 1.71f, -0.29f), (0.13f, 1.77f, -0.27f), (0.2f, 1.8f, -0.23f))
            + Leaf(0.2f, moss).Fan(3, 50).Turn(0, 0, -65).Move(0.16f, 1.79f, -0.26f);
        var whiskers = Bough(0.05f, 0.006f, (0.03f, 1.42f, -0.28f), (0.17f, 1.36f, -0.26f), (0.25f, 1.15f, -0.2f));
        // The middle strand is the longest at 0.34, and each step away from it takes off 0.06,
        // down to 0.22 at the sides.
        var beard = Shape.Many(5, i => Shape.Cone(0.055f, 0.34f - 0.06f * Math.Abs(i - 2), 5).Turn(180, 0, 0)
            .Move(0.06f * (i - 2), 1.25f, -0.19f));
        sword.Solid("Face", ((brow + whiskers).MirrorX() + beard).Tint(moss).In(Foliage)
            + Shape.Sphere(0.05f, 8).Move(0.115f, 1.675f, -0.2f).MirrorX().Tint(Amber).In(Shining)
            + Shape.Sphere(0.1f, 8).Scale(1.2f, 0.65f, 0.4f).Move(0, 1.32f, -0.14f).Tint(Hollow).In(Painted));
        sword.Solid("Hilt", AcornHilt(-0.22f, 0.046f, 0.34f));
        sword.StrikeAt(0, 0.86f);
        // The sine changes sign about every 0.085 of height, which makes the stripes, and the
        // slices give the paint points to change at. The brim and bobble are added after the
        // painting, so they stay plain cream.
        var cap = Shape.Tube(Spline.Through([(0, 0, 0), (0.02f, 0.25f, 0), (0.16f, 0.48f, -0.03f),
            (0.36f, 0.42f, -0.1f)], 4), [0.24f, 0.15f, 0.02f], 10)
            .Sliced(12).Paint(p => MathF.Sin(37 * p.Y) > 0 ? Cream : Color.Hex(0x3858B0))
            + (Shape.Torus(0.24f, 0.045f, 12, 5) + Shape.Blob(0.07f, sides: 6).Move(0.39f, 0.38f, -0.1f)).Tint(Cream);
        var antler = Bough(0.06f, 0.02f, (0, 0, 0), (-0.2f, 0.1f, 0), (-0.3f, 0.36f, 0)).In(OldBark)
            + Crown(0.2f, Green, 5).Move(-0.32f, 0.4f, 0);
        // Each moving part has its origin where it joins the tree. The fist is shifted by (-0.15,
        // -1.2) and its node placed at (0.15, 1.2), so it ends up where it was drawn but turns
        // about the shoulder.
        Quicken(sword, Green, 3,
            sword.Solid("Nightcap", cap.In(Painted), new(0, 1.95f, -0.03f)),
            sword.Solid("Fist", fist.Move(-0.15f, -1.2f, 0).In(OldBark), new(0.15f, 1.2f, 0)),
            sword.Effect("Bough", antler, new(-0.2f, 1.8f, 0)));
    }
}
