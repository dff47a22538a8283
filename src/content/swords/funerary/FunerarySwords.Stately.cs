/*
 * Assembles the most elaborate funeral swords, which are whole scenes built round a blade. Each
 * sword method adds its static parts, calls Haunt, and finishes with LayOut and the tracks of its
 * moving parts; the hearse first hands its body and its church to two helpers that write to the
 * same SwordModel. Shape helpers such as Pipe and Horse touch no model and only return geometry.
 * Lit windows and inlays are made slightly deeper than the body they cross so that they show on
 * both faces, so a change of depth has to be made in both places.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// No expense spared.
static partial class FunerarySwords
{
    static void Organ(SwordModel sword)
    {
        // Size falls with the distance from the middle pipe: number 4 has radius 0.066 and height
        // 1.75, while 0 and 8 have 0.046 and 0.59. This gives the row its blade-like point.
        var pipes = Shape.Many(9, i => Pipe(0.066f - 0.005f * Math.Abs(i - 4), 1.75f - 0.29f * Math.Abs(i - 4))
            .Move(0.112f * (i - 4), 0.88f, 0));
        sword.Solid("Pipes", pipes + Shape.Box(0.8f, 0.05f, 0.15f).Move(0, 1.5f, 0).In(Gilt)
            + Skull(0.1f).Move(0, 1.52f, -0.09f));
        var cheek = Outline.Of((0.1f, 0.26f), (0.42f, 0.4f), (0.56f, 0.56f), (0.53f, 0.9f), (0.2f, 0.9f), (0, 1.02f))
            .Mirrored();
        // Fourteen white keys at a pitch of 0.062 span 0.806 between the first and last centres,
        // so starting at half of that, -0.403, centres the keyboard.
        var whites = Shape.Box(0.054f, 0.19f, 0.05f, 0).Repeat(14, 0.062f, 0, 0).Move(-0.403f, 0.56f, -0.14f)
            .Tint(Wax);
        // There are 13 gaps between 14 white keys, and 0.062 * (i - 6) is the middle of gap i.
        // Gaps 2, 6 and 9 stay empty, as between E and F or B and C on a piano, which leaves ten
        // black keys over two octaves.
        var blacks = Shape.Many(13, i => i % 7 is 2 or 6 ? Shape.Empty : Shape.Box(0.036f, 0.11f, 0.05f, 0)
            .Move(0.062f * (i - 6), 0.6f, -0.165f)).Tint(Void);
        var stops = Shape.Cylinder(0.025f, 0.08f, 6).Turn(90, 0, 0).Move(0.17f, 0.78f, -0.13f).Repeat(4, 0.09f, 0, 0)
            .MirrorX();
        sword.Solid("Console", Shape.Extrude(cheek, 0.24f, 0.02f).In(Palette.DarkOak) + whites + blacks
            + (stops + Shape.Tube(cheek.AtZ(-0.115f), 0.018f, 4, closed: true)).In(Gilt)
            + Window(0.07f, 0.24f, 0.25f, Mourning.Shaded(1.6f)).Move(0, 0.7f, 0)
            + Candle(0.04f, 0.22f, Wisp).Move(0.6f, 0.62f, -0.04f).MirrorX());
        var horn = Shape.Tube(Spline.Through([(0.45f, 0.85f, 0), (0.6f, 1.1f, 0), (0.64f, 1.35f, 0),
            (0.8f, 1.55f, -0.06f)]), [0.025f, 0.025f, 0.035f, 0.05f, 0.14f]);
        sword.Solid("Horns", horn.MirrorX().In(Gilt));
        sword.Solid("Hilt", SkullHilt(-0.24f, 0.048f));
        var note = (Shape.Sphere(0.05f, 6).Scale(1.2f, 0.9f, 0.5f)
            + Shape.Extrude([(0.04f, 0), (0.06f, 0), (0.06f, 0.15f), (0.13f, 0.11f), (0.04f, 0.23f)], 0.02f, 0))
                .Tint(Wisp).In(Lit);
        Haunt(sword, new(0, 1.3f, -0.55f));
        // Both local functions add their parts to the sword as the arguments are evaluated, so
        // every part exists before LayOut runs. Rise captures the note shape, which therefore has
        // to be assigned above this call.
        LayOut(sword, Play("Left hand", -1), Play("Right hand", 1), Rise(0, 0.62f, 1.85f), Rise(1, -0.7f, 1.8f),
            Rise(2, 0.36f, 2.3f), Rise(3, -0.42f, 2.25f));

        // A side of -1 or 1 mirrors the hand, picks its place and sets its pace: Wave gets 1 for
        // the left and 3 for the right, so the hands wander independently. The opposite phases
        // keep their quick movement in z out of step too.
        ClipTrack Play(string name, int side) =>
            Track(sword.Effect(name, Hand(0.2f).Scale(side, 1, -1), new(0.22f * side, 0.38f, -0.25f)),
            t => new(new(0.1f * Wave(t, 2 + side), 0, 0.025f * Wave(t, 12, 0.25f * side))));

        // The notes share one shape and differ in their start and phase. Because the sideways
        // drift is a multiple of x, notes on either side float outward, away from the pipes.
        ClipTrack Rise(int index, float x, float y) =>
            Track(sword.Effect($"Note {index}", note, new(x, y, -0.05f)), t =>
        {
            // Runs through two laps while t goes from 0 to 1 and ends where it began, so the loop
            // has no seam. The index spaces the four notes a quarter of a lap apart: at t 0 they
            // stand at 0, 0.25, 0.5 and 0.75. Within a lap a note climbs 0.4.
            float life = (2 * t + index / 4f) % 1;
            return new(new(0.1f * x * life, 0.4f * life - 0.2f, 0), new(0, 0, 15 * Wave(life, 1)),
                Ease.Arc(life) - 0.99f);
        });
    }

    /// <summary>
    /// The tapered foot is 0.22 high and the mouth above it reaches about 0.37 whatever the height,
    /// so a pipe must be taller than that. The window is 2.05 radii deep, just over the diameter,
    /// to show at the front and back.
    /// </summary>
    static Shape Pipe(float radius, float height) =>
        Shape.Lathe([(0.3f * radius, 0), (radius, 0.22f), (radius, height)], 8).In(Pewter)
        + Shape.Lathe([(1.2f * radius, height - 0.05f), (1.2f * radius, height)], 8).In(Gilt)
        + Window(0.5f * radius, 0.13f, 2.05f * radius, Wisp).Move(0, 0.24f, 0)
        + Flame(3.6f * radius, Wisp).Move(0, height, 0);

    static void FamilyPlot(SwordModel sword)
    {
        var earth = Shape.Lathe([(0.05f, 0.26f), (0.36f, 0.38f), (0.7f, 0.56f), (0.74f, 0.64f)]).Roughen(0.04f, 0.2f)
            .Faceted().Tint(Color.Hex(0x584438))
            + Shape.Lathe([(0.76f, 0.61f), (0.72f, 0.68f), (0, 0.76f)], 14).Tint(Color.Hex(0x486850));
        var railing = Shape.Rod(default, new(0, 0.17f, 0), 0.009f, sides: 3)
            + Shape.Cone(0.02f, 0.06f, 3).Move(0, 0.17f, 0);
        // The rail is sliced along x so that it can bend with the posts. The warp sets z to 0.4x²
        // - 0.29, which is about -0.27 at x 0.22 and -0.11 at x 0.67, following the front rim of
        // the flattened mound. Mirroring comes last, so both halves curve alike.
        var fence = (railing.Repeat(7, 0.075f, 0, 0) + Shape.Box(0.47f, 0.016f, 0.016f, 0).Sliced(3, Vector3.UnitX)
            .Move(0.225f, 0.12f, 0)).Move(0.22f, 0.66f, 0)
            .Warp(p => p + Vector3.UnitZ * (0.4f * p.X * p.X - 0.29f)).MirrorX();
        // Only the earth is flattened to 0.38 in z; the fence, hand and skull are added afterwards
        // and keep their proportions.
        sword.Solid("Ground", earth.Scale(1, 1, 0.38f) + fence.In(Pewter) + Hand(0.2f).Turn(0, 0, -125)
            .Move(0.42f, 0.42f, -0.08f) + Skull(0.075f).Turn(-20, 0, 20).Move(-0.2f, 0.47f, -0.17f));
        var column = Shape.Lathe([(0.05f, 0), (0.034f, 0.04f), (0.03f, 0.42f), (0.05f, 0.46f)], 8)
            .At((0.15f, 0.78f, -0.15f), (0.27f, 0.78f, -0.15f)).MirrorX();
        var portico = column + Shape.Box(0.68f, 0.08f, 0.4f).Move(0, 0.75f, 0)
            + Shape.Extrude([(-0.37f, 1.24f), (0.37f, 1.24f), (0.37f, 1.3f), (0, 1.5f), (-0.37f, 1.3f)], 0.4f, 0.02f);
        // Depth decides what is seen here: the walls are 0.24 deep, the window 0.25 and the bars
        // 0.27, so the light shows through the wall and the bars stand in front of the light.
        sword.Solid("Vault", portico.In(Marble) + Shape.Box(0.54f, 0.5f, 0.24f).Move(0, 1, 0).In(Granite)
            + Window(0.09f, 0.38f, 0.25f, Wisp).Move(0, 0.79f, 0)
            + Shape.Box(0.014f, 0.36f, 0.27f, 0).Move(-0.045f, 0.96f, 0).Repeat(3, 0.045f, 0, 0).In(Pewter)
            + Skull(0.06f).Move(0, 1.37f, -0.19f));
        var obelisk = Shape.Blade([(1.4f, 0.18f), (2.7f, 0.115f), (3, 0)], 0.16f, 0.35f);
        sword.Solid("Obelisk", obelisk.In(Pewter)
            + Engraving.Column(6, 1.68f, 2.55f, 0.12f).OnFaces(0.16f).Tint(Wisp).In(Lit)
            + Shape.Box(0.28f, 0.04f, 0.19f).Move(0, 2.68f, 0).In(Gilt));
        var graves = Cross(0.48f).Turn(0, 0, -16).Move(0.56f, 0.66f, 0)
            + Shape.Extrude(Lancet(0.1f, 0.36f), 0.06f).Turn(0, 0, 10).Move(-0.45f, 0.66f, -0.1f);
        var bough = Shape.Tube(Spline.Straight(
            [(0, 0, 0), (-0.04f, 0.3f, 0), (-0.15f, 0.5f, 0), (-0.08f, 0.75f, 0), (-0.2f, 1, 0)]), [0.06f, 0.005f], 5);
        // The two side branches are smaller copies of the bough, rooted at points on it: at y 0.42
        // and y 0.6 the trunk is near x -0.1 and -0.12. The second has a negative x scale, so it
        // bends the other way.
        var yew = bough + bough.Scale(0.5f).Turn(0, 0, 40).Move(-0.1f, 0.42f, 0)
            + bough.Scale(-0.45f, 0.45f, 0.45f).Turn(0, 0, -20).Move(-0.12f, 0.6f, 0);
        sword.Solid("Graves", graves.In(Marble) + yew.Move(-0.58f, 0.66f, 0.04f).In(Palette.Bark)
            + Crow().Scale(0.8f).Move(0.69f, 1.12f, 0));
        sword.Solid("Hilt", SkullHilt(-0.24f, 0.048f));
        var topHat = (Shape.Cylinder(0.09f, 0.15f, 8).Move(0, 0.07f, 0) + Shape.Cylinder(0.15f, 0.02f, 8))
            .Turn(0, 0, -12).Move(0.03f, 0.22f, 0).Tint(Pall);
        var bonnet = (Shape.Dome(0.11f, 8) + Shape.Cone(0.22f, 0.04f, 10, 0.1f)).Turn(0, 0, 14).Move(-0.02f, 0.18f, 0)
            .Tint(Mourning);
        Haunt(sword, new(0, 1.7f, -0.55f));
        // Each hat is part of its ghost's shape and moves with it. The different last arguments
        // keep the family from bobbing in unison.
        LayOut(sword,
            Hover(sword.Effect("Father", Ghost(0.46f) + topHat, new(0.48f, 2.15f, -0.05f)), 0.06f),
            Hover(sword.Effect("Mother", Ghost(0.42f) + bonnet, new(-0.46f, 2.25f, -0.05f)), 0.06f, 0.4f),
            Hover(sword.Effect("Child", Ghost(0.22f), new(0.5f, 1.6f, -0.1f)), 0.08f, 0.7f));
    }

    /// <summary>
    /// Joins the carriage and the church on its roof into one sword. Both helpers place their part
    /// at z -0.04, and the wheels, rose window and horse repeat that offset, so it has to change
    /// everywhere at once.
    /// </summary>
    static void Hearse(SwordModel sword)
    {
        Carriage(sword);
        Cathedral(sword);
        sword.Solid("Hilt", SkullHilt(-0.24f, 0.05f, 0.5f));
        sword.StrikeAt(0, 1.06f);
        // Each bar is a full diameter long, so five of them at 36 degree steps make ten spokes.
        var wheel = (Shape.Torus(0.25f, 0.026f, 16, 4).Turn(90, 0, 0) + Shape.Box(0.02f, 0.5f, 0.02f, 0).Fan(5, 144)
            + Shape.Sphere(0.055f, 6)).In(Gilt)
            + Flame(0.14f, Wisp).Turn(0, 0, -55).Move(0, 0.26f, 0).RingZ(7);
        Color[] panes = [Wisp, Mourning.Shaded(1.7f), Candlelight];
        // Twelve petals at 30 degrees take the three colours in turn, four times round. They reach
        // a radius of 0.19, inside the gilt ring of 0.205 that Cathedral puts at the same height,
        // 1.66, and at 0.44 deep they show on both sides of the 0.42 nave.
        var rose = Shape.Many(12, i => Shape.Extrude([(0, 0.03f), (0.036f, 0.15f), (0, 0.19f), (-0.036f, 0.15f)],
            0.44f, 0).Turn(0, 0, 30 * i).Tint(panes[i % 3]));
        Haunt(sword, new(0, 1.4f, -0.7f));
        // A pair of wheels is one part, mirrored in z about the axle, so both turn together. The
        // front wheel has radius 0.25 at y 0.5 and the back one 0.3 at y 0.55, which brings both
        // down to the same ground level; the smaller one spins faster.
        LayOut(sword,
            Spin(sword.Solid("Front wheels", wheel.Move(0, 0, -0.25f).MirrorZ(), new(-0.36f, 0.5f, -0.04f)),
                new(0, 0, 3)),
            Spin(sword.Solid("Back wheels", wheel.Scale(1.2f).Move(0, 0, -0.25f).MirrorZ(), new(0.4f, 0.55f, -0.04f)),
                new(0, 0, 2)),
            Spin(sword.Effect("Rose window", rose.In(Lit), new(0, 1.66f, -0.04f)), new(0, 0, -1)),
            Swing(sword.Solid("Horse", Horse(), new(-0.66f, 0.8f, -0.04f)), 9, 6),
            Hover(sword.Effect("Passenger", Ghost(0.34f).Turn(0, 0, 30), new(0.82f, 1.45f, 0)), 0.07f),
            Hover(sword.Effect("Straggler", Ghost(0.24f).Turn(0, 0, 30), new(0.72f, 2.05f, 0)), 0.07f, 0.4f));
    }

    static void Carriage(SwordModel sword)
    {
        var body = Shape.Extrude(Outline.Of((0.4f, 0.5f), (0.62f, 0.68f), (0.58f, 1.08f)).Mirrored(), 0.42f, 0.02f)
            .Tint(Pall).In(Palette.Enamel);
        // At 0.46 deep the casket passes through the 0.43 glass and stands out a little on each
        // side, which keeps it visible against the light.
        var casket = Shape.Extrude([(-0.36f, 0.79f), (0.18f, 0.74f), (0.36f, 0.78f), (0.36f, 0.87f), (0.18f, 0.91f),
            (-0.36f, 0.86f)], 0.46f).In(Palette.DarkOak);
        var glass = Shape.Box(1, 0.3f, 0.43f, 0).Move(0, 0.86f, 0).Gradient(Wisp, Wisp.Shaded(0.4f)).In(Lit);
        // The negative y scale turns the domes upside down into hanging drapes. Four at a pitch of
        // 0.25, starting at -0.375, are centred on the carriage.
        var swags = Shape.Dome(0.125f, 8).Scale(1, -0.8f, 0.25f).Move(-0.375f, 1.04f, -0.22f).Repeat(4, 0.25f, 0, 0)
            .MirrorZ().Tint(Mourning);
        var trim = Shape.Box(1.3f, 0.06f, 0.5f).Move(0, 1.06f, 0) + Shape.Box(1.26f, 0.035f, 0.47f).Move(0, 0.69f, 0)
            + Shape.Box(0.035f, 0.36f, 0.47f, 0).Move(0.51f, 0.87f, 0).MirrorX();
        sword.Solid("Carriage", body + casket + glass + swags + trim.In(Gilt), new(0, 0, -0.04f));
    }

    static void Cathedral(SwordModel sword)
    {
        // The towers begin near y 1.08, level with the carriage roof. Only the right-hand tower is
        // modelled, with its flying buttress, and mirrored when the part is put together.
        var tower = Shape.Box(0.2f, 0.85f, 0.3f).Move(0.36f, 1.5f, 0)
            + Shape.Tube(Spline.Through([(0.6f, 1.09f, 0), (0.58f, 1.35f, 0), (0.44f, 1.55f, 0)], 3), 0.03f, 4);
        var nave = Shape.Extrude(Outline.Of((0.27f, 1.08f), (0.27f, 1.85f), (0, 2.2f)).Mirrored(), 0.42f, 0.02f);
        var spires = (Shape.Cone(0.15f, 0.62f, 6).Faceted().Move(0.36f, 1.94f, 0)
            + Shape.Cone(0.045f, 0.32f, 4).Move(0.6f, 1.3f, 0)).MirrorX();
        var gilding = Shape.Torus(0.205f, 0.022f, 14, 4).Turn(90, 0, 0).Move(0, 1.66f, -0.21f).MirrorZ()
            + Cross(0.2f).Move(0, 3.1f, 0)
            + (Shape.Box(0.25f, 0.04f, 0.34f, 0).At((0.36f, 1.93f, 0), (0.36f, 1.5f, 0))
                + Shape.Beam(new(0.29f, 1.84f, 0), new(0, 2.22f, 0), 0.035f, 0.46f, 0)).MirrorX();
        // The third argument follows the body behind each window: 0.31 for the 0.3 towers, 0.43
        // for the 0.42 nave and 0.125 for the 0.12 steeple.
        var windows = (Window(0.045f, 0.28f, 0.31f, Candlelight).At((0.36f, 1.58f, 0), (0.36f, 1.16f, 0))
            + Window(0.035f, 0.22f, 0.43f, Wisp).Move(0.17f, 1.14f, 0)).MirrorX()
            + Window(0.085f, 0.32f, 0.43f, Mourning.Shaded(1.7f)).Move(0, 1.09f, 0)
            + Window(0.03f, 0.45f, 0.125f, Wisp).Move(0, 2.3f, 0);
        // Steps in by 0.025 for every 0.16 of height, which roughly follows the taper of the
        // steeple's edge; altering the steeple means altering this too.
        var crockets = Shape.Many(5, i =>
            Shape.Cone(0.03f, 0.12f, 4).Turn(0, 0, -50).Move(0.155f - 0.025f * i, 2.2f + 0.16f * i, 0)).MirrorX();
        var steeple = Shape.Blade([(1.9f, 0.2f), (2.85f, 0.075f), (3.14f, 0)], 0.12f, 0.6f);
        sword.Solid("Cathedral", (tower.MirrorX() + nave).In(Palette.Masonry.Colored(Color.Hex(0x88849C)))
            + (spires + steeple).In(Pewter)
            + (gilding + crockets).In(Gilt) + windows, new(0, 0, -0.04f));
    }

    /// <summary>The front half of a skeleton horse, rearing to the left.</summary>
    static Shape Horse()
    {
        // The path starts at x 0.08, behind the origin, so that the chest end is hidden inside the
        // carriage. Neck bones, ribs and mane all follow it.
        var neck = Spline.Through([(0.08f, 0, 0), (-0.12f, 0.1f, 0), (-0.16f, 0.36f, 0), (-0.24f, 0.52f, 0)], 3);
        // The scale falls from 1.15 to 0.45 along the neck, turning one ring into wide ribs at the
        // chest and narrow ones at the throat.
        var ribs = Shape.Torus(0.11f, 0.018f, 8, 3).Along(neck, 6, t => 1.15f - 0.7f * t);
        var skull = Shape.Tube(Spline.Straight([(-0.17f, 0.56f, 0), (-0.27f, 0.52f, 0), (-0.48f, 0.38f, 0)]),
            [0.06f, 0.09f, 0.055f, 0.042f], 6)
            + Shape.Rod(new(-0.24f, 0.45f, 0), new(-0.41f, 0.29f, 0), 0.035f, 0.018f, 4)
            + Shape.Cone(0.025f, 0.11f, 4).Move(-0.2f, 0.59f, -0.04f).MirrorZ();
        // Both forelegs use this shape; the far one is turned 38 degrees so that they are not
        // raised alike.
        var leg = Shape.Tube(Spline.Straight([(0, 0, 0), (-0.24f, 0.03f, 0), (-0.3f, -0.17f, 0)]), 0.022f, 4)
            + Shape.Cone(0.045f, 0.07f, 5, 0.025f).Move(-0.31f, -0.23f, 0);
        var bones = Shape.Tube(neck, 0.03f, 5) + ribs + skull + leg.Move(-0.12f, 0.04f, -0.07f)
            + leg.Turn(0, 0, 38).Move(-0.08f, -0.02f, 0.07f);
        var mane = Flame(0.2f, Wisp).Turn(0, 0, -65).Along(neck[4..], 4)
            + Flame(0.3f, Mourning.Shaded(1.7f)).Move(-0.22f, 0.6f, 0);
        // Only the bones take the wax tint. The mane is added after it and keeps its flame
        // colours, and the eye sockets get their own dark tint.
        return bones.Tint(Wax) + mane + Shape.Sphere(0.03f, 5).Move(-0.29f, 0.53f, -0.055f).MirrorZ().Tint(Void);
    }
}
