/*
 * Builds the larger figures of the funeral set, using the same scheme for each: static parts are
 * added to the SwordModel first, then LayOut receives a track for each moving part. Several
 * outlines and paths are kept in variables because more than one part is cut from them, so
 * changing one reshapes everything that must fit together. Positions are matched by hand between
 * parts, such as a stream and the bucket it fills, and need to be moved as a pair. The front of a
 * sword faces -z.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// The deceased, the cause and the chief mourner.
static partial class FunerarySwords
{
    static void Coffin(SwordModel sword)
    {
        var outline = Outline.Of((0.15f, 0.36f), (0.33f, 1.5f), (0.18f, 1.95f)).Mirrored();
        // The handle is tilted 9 degrees to lie along the coffin's lower side, which moves out
        // 0.18 over a rise of 1.14, an angle of about 9 degrees.
        var rail = Shape.Tube(Spline.Straight([(0, -0.09f, 0), (0.06f, -0.07f, 0), (0.06f, 0.07f, 0), (0, 0.09f, 0)]),
            0.013f, 4).Turn(0, 0, -9);
        // All layers come from one outline. The glowing lining is 0.21 deep against the coffin's
        // 0.2 and is shifted by -0.01, so it breaks the surface in front but stays buried at the
        // back. A negative inset grows the outline, which makes the sharpened rim stick out 0.045
        // all round.
        sword.Solid("Coffin", Shape.Extrude(outline, 0.2f, 0.015f).In(Palette.DarkOak)
            + Shape.Extrude(outline.Inset(0.035f), 0.21f, 0).Tint(Wisp).In(Lit).Move(0, 0, -0.01f)
            + Shape.Sharpened(outline.Inset(-0.045f), 0.03f, 0.03f).Move(0, 0, 0.07f).In(Pewter)
            + rail.At((0.2f, 0.7f, -0.03f), (0.27f, 1.15f, -0.03f)).MirrorX().In(Gilt));
        // The chain runs across the front at z -0.2 to clear the lid, whose thickest panel reaches
        // about z -0.18, and returns to z 0 at both sides.
        var links = Shape.Chain(Spline.Straight(
            [(-0.25f, 0.74f, 0), (-0.22f, 0.72f, -0.2f), (0.2f, 0.6f, -0.2f), (0.22f, 0.58f, 0)]), 0.11f);
        sword.Solid("Chain", (links + Shape.Box(0.5f, 0.08f, 0.24f).Move(0, 0.32f, 0)).In(Pewter));
        sword.Solid("Hilt", SkullHilt(-0.2f, 0.044f));
        var panel = Shape.Extrude(outline, 0.05f, 0.015f).In(Palette.DarkOak)
            + Shape.Extrude(outline.Inset(0.05f), 0.07f).Tint(Mourning.Shaded(0.7f));
        var nails = Hilts.Rivets(0.05f, 0.018f, (0.3f, 1.5f), (0.16f, 1.92f), (0.245f, 1.15f), (0.19f, 0.8f))
            .MirrorX();
        // The lid is cut from the coffin's outline, lowered by 0.4 and placed back at y 0.4, which
        // puts its pivot at the foot end. The 7 degree turn is built into the shape, so the lid
        // sits ajar even when its track is at rest.
        var lid = sword.Solid("Lid", (panel + (Cross(0.55f).Move(0, 1.15f, -0.02f) + nails).In(Gilt))
            .Move(0, -0.4f, 0).Turn(0, 0, 7), new(0, 0.4f, -0.145f));
        sword.StrikeAt(0, 0.66f);
        var arm = Shape.Tube(Spline.Straight([(0, 0, 0), (0.22f, 0.03f, 0), (0.3f, 0.3f, 0)]), 0.022f, 5).Tint(Wax)
            + Shape.Sphere(0.036f, 6).Move(0.22f, 0.03f, 0).Tint(Wax)
            + Hand(0.22f).Turn(0, 0, -12).Move(0.3f, 0.3f, 0);
        // The lid's rattle is a fast wave multiplied by an eased slow one, so it comes in bouts
        // rather than shaking evenly.
        LayOut(sword,
            Track(lid, t => new(Turn: new(0, 0, (2 + Wave(t, 24)) * Ease.In(Wave(t, 2), 1)))),
            Swing(sword.Effect("Arm", arm, new(0.24f, 1.45f, -0.12f)), 16, 6),
            Track(sword.Effect("Occupant", Skull(0.125f).Turn(0, 0, -25), new(0.16f, 1.86f, -0.13f)), t =>
                new(new(0.04f * Wave(t, 2), 0, 0))));
    }

    static void Scythe(SwordModel sword)
    {
        var spine = Spline.Through([(0, 0.26f, 0), (0.02f, 0.9f, 0), (0.2f, 1.5f, 0), (0.3f, 2.1f, 0)]);
        // One bone of the snath, with a spike on each side. Along repeats it up the spine and the
        // scale 0.9 + 0.35t makes the bones larger toward the top.
        var vertebra = Shape.Lathe([(0.06f, -0.04f), (0.042f, 0), (0.06f, 0.04f)], 7)
            + Shape.Cone(0.025f, 0.12f, 4).Turn(0, 0, -110).MirrorX();
        sword.Solid("Snath", Shape.Tube(spine, 0.032f, 6).In(Pewter)
            + vertebra.Along(spine[1..^1], 14, t => 0.9f + 0.35f * t).Tint(Wax));
        // The cutting edge is kept apart because it is used twice: it closes the blade outline and
        // it is the path of the glowing tube. It has to start at (-0.92, 1.45), where the back of
        // the blade ends.
        var edge = Outline.Curve([(-0.92f, 1.45f), (-0.6f, 1.87f), (-0.15f, 2.04f), (0.25f, 2.02f)]);
        var blade = Outline.Curve([(0.3f, 2.32f), (-0.2f, 2.36f), (-0.7f, 2.05f), (-0.92f, 1.45f)]) + edge;
        var spur = Shape.Sharpened([(0.35f, 2.1f), (0.72f, 2.06f), (0.55f, 2.2f), (0.62f, 2.4f), (0.35f, 2.28f)],
            0.05f, 0.03f);
        // Each rune is raised 0.9, turned, and then moved, so the row lies on an arc of radius 0.9
        // about (-0.02, 1.3). The angles run from -4 to 58.5 degrees while the size falls from
        // 0.13 to 0.07 toward the narrowing tip.
        var runes = Shape.Many(6, i =>
            Engraving.Rune(i, 0.13f - 0.012f * i).Move(0, 0.9f, 0).Turn(0, 0, 12.5f * i - 4).Move(-0.02f, 1.3f, 0));
        sword.Solid("Blade", (Shape.Sharpened(blade, 0.05f, 0.06f) + spur).In(Pewter)
            + runes.OnFaces(0.05f).Tint(Wisp).In(Lit)
            + Shape.Tube(edge.AtZ(), [0.004f, 0.014f, 0.01f], 4).Tint(Wisp).In(Lit));
        var hood = Shape.Pillow(Outline.Smooth([(0, 0.3f), (0, 0.3f), (0.2f, 0.05f), (0.2f, -0.18f), (0, -0.3f),
            (-0.2f, -0.18f), (-0.2f, 0.05f)], 2), 0.2f);
        sword.Solid("Skull", hood.Tint(Mourning.Shaded(0.7f)) + Skull(0.15f).Move(0, 0, -0.04f)
            + Shape.Sphere(0.02f, 5).Move(0.06f, -0.02f, -0.19f).MirrorX().Tint(Wisp).In(Lit), new(0.3f, 2.18f, 0));
        sword.Solid("Hilt", SkullHilt(-0.22f, 0.044f)
            + Shape.Rod(new(0, 0.62f, 0), new(-0.28f, 0.7f, 0), 0.025f, 0.034f).In(Palette.DarkOak));
        sword.StrikeAt(0.03f, 0.95f);
        var hourglass = Shape.Lathe([(0.07f, -0.11f), (0.06f, -0.05f), (0.01f, 0), (0.06f, 0.05f), (0.07f, 0.11f)], 8)
            .Tint(Candlelight).In(Lit)
            + (Shape.Cylinder(0.1f, 0.025f, 6).Move(0, 0.12f, 0).MirrorY()
                + Shape.Cylinder(0.009f, 0.24f, 4).Move(0.085f, 0, 0).RingY(4)).In(Gilt);
        // The chain ends at y -0.32, where the top cap of the lowered hourglass begins, so the two
        // swing as one piece from the origin.
        var hanging = hourglass.Move(0, -0.45f, 0)
            + Shape.Chain(Spline.Straight([(0, 0, 0), (0, -0.32f, 0)]), 0.09f).In(Gilt);
        LayOut(sword,
            Swing(sword.Effect("Hourglass", hanging, new(0.62f, 2.08f, 0)), 14, 3),
            Hover(sword.Effect("Soul", Ghost(0.28f), new(-0.35f, 1.5f, 0)), 0.06f));
    }

    static void Angel(SwordModel sword)
    {
        var plinth = Shape.Box(0.56f, 0.08f, 0.3f).Move(0, 0.3f, 0)
            + Shape.Box(0.42f, 0.22f, 0.24f).Move(0, 0.44f, 0) + Shape.Box(0.6f, 0.06f, 0.32f).Move(0, 0.57f, 0);
        var bucket = Shape.Lathe([(0.07f, 0), (0.11f, 0.17f), (0.095f, 0.17f), (0.09f, 0.13f)], 10).In(Pewter)
            + Shape.Cylinder(0.092f, 0.02f, 10).Move(0, 0.16f, 0).Tint(Wisp).In(Lit);
        sword.Solid("Plinth", plinth.In(Granite) + (Shape.Box(0.3f, 0.1f, 0.26f).Move(0, 0.44f, 0)
            + Shape.Box(1.1f, 0.04f, 0.08f).Move(0, 0.56f, -0.1f)).In(Gilt)
            + bucket.Move(0.5f, 0.58f, -0.12f).MirrorX());
        // These pairs are not a drawn outline: X is the height of a ring and Y its radius. The
        // inner radius of each star is 0.62 + 0.2 times the height of the outer one, so the folds
        // are deep at the hem (0.74) and almost smooth at the neck (0.96). Rings are flattened to
        // 0.65 from front to back.
        var robe = Shape.Loft([.. Outline.Of((0.6f, 0.27f), (0.9f, 0.21f), (1.3f, 0.125f), (1.5f, 0.16f),
            (1.62f, 0.15f), (1.68f, 0.05f))
            .Select(ring => Outline.Star(9, ring.Y, ring.Y * (0.62f + 0.2f * ring.X)).Scale(1, 0.65f).AtY(ring.X))],
                30).Gradient(Color.Hex(0x90A098), Color.White);
        sword.Solid("Robe", robe.In(Marble)
            + Shape.Torus(0.125f, 0.02f, 10, 4).Scale(1, 1, 0.68f).Move(0, 1.3f, 0).In(Gilt));
        sword.Solid("Blade", Shape.Blade([(1.2f, 0.09f), (2.35f, 0.1f), (2.65f, 0)], 0.04f, 0.5f, 0.25f)
            .Move(0, 0, 0.1f).In(Pewter));
        sword.Solid("Hilt", SkullHilt(-0.22f, 0.046f));
        var arm = Shape.Tube(Spline.Through([(0.14f, -0.1f, 0), (0.24f, -0.2f, -0.12f), (0.1f, 0.1f, -0.14f)], 3),
            [0.05f, 0.065f, 0.03f], 6)
            + Shape.Sphere(0.05f, 6).Scale(1, 1.2f, 0.6f).Move(0.06f, 0.15f, -0.135f);
        var curls = Shape.Sphere(0.055f, 6).Move(0, 0.125f, 0).Fan(9, 250).Move(0, 0.12f, -0.02f).Shade(0.75f);
        var head = (Shape.Sphere(0.135f).Move(0, 0.11f, -0.02f) + curls + arm.MirrorX()).In(Marble)
            + Shape.Sphere(0.04f, 8).Scale(1.1f, 1, 0.5f).Move(0, 0.05f, -0.13f).Tint(Void)
            + Shape.Torus(0.17f, 0.016f, 14, 4).Turn(-35, 0, 12).Move(0, 0.36f, -0.07f).Tint(Candlelight).In(Lit);
        // Ends at (0.5, 0.74, -0.12), the surface of the liquid in the bucket, which stands at y
        // 0.58 with its fill 0.16 higher. The stream does not follow the head, whose bob is scaled
        // to just 0.012.
        var stream = Spline.Through(
            [(0.09f, 1.85f, -0.15f), (0.3f, 1.86f, -0.17f), (0.46f, 1.45f, -0.15f), (0.5f, 0.74f, -0.12f)]);
        sword.Effect("Tears", (Shape.Tube(stream, [0.012f, 0.024f, 0.03f], 5).Tint(Wisp).In(Fire)
            + Flame(0.1f, Wisp).Move(0, 0.08f, 0).Fan(4, 110).Move(0.5f, 0.72f, -0.12f)).MirrorX());
        var feather = Shape.Sharpened(
            [(0, 0), (0.06f, 0.25f), (0.055f, 0.75f), (0, 1), (-0.055f, 0.75f), (-0.06f, 0.25f)], 0.03f, 0.025f);
        // Eight long feathers with a shorter one in front of each, fanned from -20 to -139
        // degrees. Both lengths shrink and the roots draw in and down with i. The step of 0.004 in
        // z keeps neighbouring feathers from lying in the same plane.
        var wing = Shape.Many(8, i => (feather.Scale(1.2f, 0.85f - 0.04f * i, 1).Shade(0.72f)
            + feather.Scale(1.2f, 0.45f - 0.02f * i, 1).Move(0, 0, -0.025f))
            .Turn(0, 0, -20 - 17 * i).Move(0.16f - 0.015f * i, 0.25f - 0.04f * i, 0.004f * i)).In(Marble);
        Haunt(sword, new(0, 1.3f, -0.55f));
        // The left wing is mirrored in its shape and its pivot, but a swing angle is not mirrored
        // with them, so it needs the opposite sign for the wings to beat together.
        LayOut(sword,
            Track(sword.Solid("Head", head, new(0, 1.7f, 0)), t => new(new(0, 0.012f * Wave(t, 14), 0))),
            Swing(sword.Solid("Right wing", wing, new(0.08f, 1.6f, 0.05f)), 5, 2),
            Swing(sword.Solid("Left wing", wing.Scale(-1, 1, 1), new(-0.08f, 1.6f, 0.05f)), -5, 2));
    }
}
