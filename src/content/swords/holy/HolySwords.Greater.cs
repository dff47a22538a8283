/*
 * Builds the three grandest holy swords: one still stuck in its boulder, one set with stained
 * glass and one with six wings. Each method adds its parts to the given SwordModel and ends in
 * Hallow, which takes one group of nodes as the rig's blades and another as its rotors. Ornament
 * is layered by depth, each inlay a little deeper than what lies under it so that it shows. Wings,
 * halos, crowns and rays come from the class's shared helpers.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class HolySwords
{
    // Nobody was worthy, so the stone came along; the last claimant's gauntlet has not let go either.
    static void TestOfKings(SwordModel sword)
    {
        // The royal strip is 0.06 deep against the blade's 0.055, so it stands proud, and the
        // runes are set on the faces at that same 0.06. Change these together.
        sword.Solid("Blade", Shape.Blade([(0.36f, 0.14f), (2.1f, 0.11f), (2.42f, 0)], 0.055f).In(Moonsteel)
            + Shape.Extrude(Outline.Rectangle(0.11f, 0.9f).Move(0, 1), 0.06f, 0.004f).In(Royal)
            + Engraving.Column(5, 0.72f, 1.3f, 0.095f).OnFaces(0.06f).In(Light));
        var boulder = Shape.Blob(0.36f, 5, 0.3f, 12).Scale(1.2f, 0.9f, 0.55f)
            + Shape.Blob(0.17f, 2, 0.3f, 7).At((0.33f, 0.17f, -0.03f), (-0.36f, 0.12f, 0));
        // The fixed seed gives the same moss pattern at every build.
        var stone = boulder.Faceted().Mottle(Color.Hex(0x78A850), 0.25f, seed: 4).In(Palette.Stone);
        // Moving the ray out before the fan starts the shafts away from the centre; the half turn
        // then points them down. The middle one runs from 0.24 to 0.54 below the stone's centre,
        // so its root hides in a boulder about 0.32 high from centre to edge.
        var shafts = Ray(0.022f, 0.3f).Move(0, 0.12f, 0).Fan(6, 150).Turn(0, 0, 180).Move(0, -0.12f, -0.04f);
        sword.Solid("Stone", stone + shafts.In(Light), new(0, 1.82f, -0.04f));

        var quillon = Shape.Tube(Spline.Through([(0, 0.33f, 0), (0.25f, 0.31f, 0), (0.42f, 0.38f, 0)]),
            [0.05f, 0.03f, 0.026f], 6)
            + Ray(0.045f, 0.16f).Fan(3, 120).Turn(0, 0, -60).Move(0.41f, 0.375f, 0);
        sword.Solid("Guard", quillon.MirrorX().In(Gold) + Crown(0.18f, 0.22f, 8).Scale(1, 1, 0.65f).Move(0, 0.41f, 0));
        var orb = Shape.Sphere(0.07f, 10).In(Royal) + (Shape.Torus(0.07f, 0.012f, 12, 4)
            + Shape.Box(0.025f, 0.13f, 0.025f).Move(0, -0.11f, 0)
               + Shape.Box(0.09f, 0.025f, 0.025f).Move(0, -0.125f, 0)).In(Gold);
        sword.Solid("Hilt", Hilts.Grip(Royal, Gold, -0.18f, 0.29f) + orb.Move(0, -0.25f, 0));
        // Four rings 0.04 apart are the fingers closed round the grip; the box and the flared cuff
        // carry the hand off to the right.
        var gauntlet = Shape.Torus(0.05f, 0.02f, 8, 5).Repeat(4, 0, 0.04f, 0)
            + Shape.Box(0.12f, 0.16f, 0.08f, 0.025f).Move(0.09f, 0.06f, 0)
            + Shape.Lathe([(0.05f, 0), (0.06f, 0.08f), (0.095f, 0.18f), (0.08f, 0.18f), (0, 0.05f)], 8)
                .Turn(0, 0, -112).Move(0.13f, 0.05f, 0);
        sword.Solid("Claimant", gauntlet.Worn().Move(0, 0.02f, 0).In(Palette.Iron));

        var pebble = Shape.Blob(0.06f, 7, 0.3f, 6).Faceted().In(Palette.Stone);
        Node[] pebbles =
        [
            sword.Effect("Pebble", pebble, new(0.4f, 1.42f, 0)),
            sword.Effect("Pebble", pebble.Scale(0.7f).Turn(40, 0, 70), new(-0.33f, 1.3f, 0)),
        ];
        // The pebbles take the place of wings, so the rig moves them as its blades while the halo
        // turns as a rotor.
        Hallow(sword, 0.17f, pebbles, sword.Effect("Halo", Halo(0.56f, 12, 0.17f).In(Light), new(0, 1.86f, 0.05f)));
    }

    static void PromisedDawn(SwordModel sword)
    {
        // Only the right half is listed, from x = 0 back to x = 0, and Mirrored closes it into the
        // full spire.
        var spire = Outline.Of((0, 0.5f), (0.2f, 0.5f), (0.19f, 1.9f), (0.27f, 1.98f), (0.24f, 2.28f), (0.17f, 2.1f),
            (0.1f, 2.3f), (0, 2.68f)).Mirrored();
        sword.Solid("Spire", Shape.Sharpened(spire, 0.06f, 0.05f).In(Moonsteel));
        var lancet = Outline.Of((0, 0), (0.1f, 0), (0.1f, 0.24f), (0.065f, 0.33f), (0, 0.39f)).Mirrored();
        var leading = Engraving.Line([(0, 0), (0.1f, 0.12f), (0, 0.24f), (0.065f, 0.33f)], 0.012f).MirrorX();
        // A negative inset grows the lancet, and the lancet itself is the hole, which leaves a
        // gold frame 0.022 wide. At 0.085 it stands above the glass and leading at 0.068.
        var tracery = Shape.Extrude(lancet.Inset(-0.022f), 0.085f, 0.007f, lancet).In(Gold)
            + leading.OnFaces(0.068f).In(Royal);
        Color[] panes = [Dawn, new(1, 0.35f, 0.6f), Sky];
        // The windows start at 0.84, 1.28 and 1.72. Each is 0.39 tall plus 0.022 of frame at
        // either end, so only about 0.006 is left between frames; a smaller step than 0.44 would
        // make them collide.
        sword.Solid("Windows", Shape.Many(panes.Length, i =>
            (tracery + Shape.Extrude(lancet, 0.068f, 0).In(Palette.Glow(panes[i], 1.15f)))
                .Move(0, 0.84f + 0.44f * i, 0)));

        var petal = Shape.Extrude([(0, 0.07f), (0.05f, 0.17f), (0, 0.23f), (-0.05f, 0.17f)], 0.12f, 0.006f);
        var frame = Shape.Extrude(Outline.Gear(12, 0.29f, 0.265f), 0.1f, 0.01f)
            + Shape.Sphere(0.065f, 8).Scale(1, 1, 1.3f);
        // Built round its own centre and then placed, because it is handed to Hallow as a rotor
        // and has to turn on the spot.
        var rose = sword.Solid("Rose window", frame.In(Gold) + petal.RingZ(8).In(Palette.Glow(Dawn, 1.15f))
            + Shape.Extrude(Outline.Circle(0.245f), 0.108f, 0).In(Royal), new(0, 0.5f, 0));
        sword.Solid("Hilt", Hilts.Grip(Palette.Cloth, Gold, -0.22f, radius: 0.042f)
            + Shape.Torus(0.055f, 0.014f, 12, 5).Turn(90, 0, 0).Move(0.035f, -0.28f, 0).MirrorX().In(Gold));
        // The wing is raised 12 degrees in its shape and lowered 8 by the droop, so it rests 4
        // degrees up.
        var wings = Wings(sword, Wing(0.82f, 8, Color.Hex(0xFFA890)).Turn(0, 0, 12), new(0.24f, 0.52f, 0.02f), 8);
        // Order matters for the rotors: the rose window comes first and gets 14, the star second
        // and gets -22, so they turn against each other.
        Hallow(sword, 0.23f, wings, rose, sword.Effect("Morning star", Halo(0.15f, 8, 0.2f).In(Light),
            new(0, 2.46f, 0.04f)));
    }

    static void Excalibur(SwordModel sword)
    {
        // Blade stations read (height, width), while the outlines below read (x, y).
        Outline stations = [(0.5f, 0.13f), (0.72f, 0.24f), (0.86f, 0.165f), (2.3f, 0.17f), (2.44f, 0.22f), (2.92f, 0)];
        var field = Outline.Of((0, 0.5f), (0.1f, 0.72f), (0.065f, 0.88f), (0.06f, 1.7f), (0, 1.9f)).Mirrored();
        var star = Shape.Extrude(Outline.Star(4, 0.12f, 0.03f).Scale(1, 1.8f), 0.08f, 0.01f).Move(0, 2.42f, 0);
        // Steel, gold rim and enamel lie at 0.07, 0.078 and 0.084. The runes sit on the enamel at
        // 0.084, but the line above 1.95 is past the end of the field and so sits on the steel at
        // 0.07.
        sword.Solid("Blade", Shape.Blade(stations, 0.07f, 0.5f).In(Moonsteel)
            + Shape.Extrude(field.Inset(-0.018f), 0.078f, 0.004f).In(Gold) + Shape.Extrude(field, 0.084f, 0).In(Royal)
            + (Engraving.Column(6, 0.9f, 1.6f, 0.09f).OnFaces(0.084f) + star
                + Engraving.Line([(0, 1.95f), (0, 2.3f)], 0.022f).OnFaces(0.07f)).In(Light));
        var guard = Outline.Curve([(0, 0.24f), (0.14f, 0.35f), (0.36f, 0.36f), (0.54f, 0.56f),
            (0.54f, 0.56f), (0.33f, 0.48f), (0.14f, 0.52f), (0, 0.66f)], 3).Mirrored();
        sword.Solid("Guard", Shape.Sharpened(guard, 0.14f, 0.035f).In(Gold)
            + Hilts.Jewel(Palette.Gem(Sky), Gold, 0.085f, 0.14f).Move(0, 0.45f, 0));
        sword.Solid("Hilt", Hilts.Grip(Royal, Gold, -0.2f, 0.28f, 0.044f)
            + Crown(0.065f, 0.11f, 5).Turn(180, 0, 0).Move(0, -0.23f, 0));

        var gilt = Color.Hex(0xFFD070);
        // Raise in the shape minus droop gives the resting angles: 20 degrees up, 4 down and 55
        // down, which fans the three pairs apart.
        Node[] wings =
        [
            .. Wings(sword, Wing(1, 7, gilt).Turn(0, 0, 34), new(0.13f, 1.15f, 0.02f), 14),
            .. Wings(sword, Wing(0.8f, 6, gilt).Turn(0, 0, 14), new(0.16f, 0.72f, 0.02f), 18),
            .. Wings(sword, Wing(0.56f, 5, gilt), new(0.16f, 0.36f, 0.02f), 55),
        ];
        var script = Engraving.Circle(16, 0.39f, 0.07f).TwoSided() + Shape.Torus(0.33f, 0.007f, 28, 3).Turn(90, 0, 0);
        // Both share one centre, and as first and second rotor they turn in opposite directions.
        Hallow(sword, 0.26f, wings,
            sword.Effect("Great halo", Halo(0.46f, 16, 0.26f).In(Light), new(0, 2.36f, 0.05f)),
            sword.Effect("Oath", script.In(Palette.Glow(Sky, 1.6f)), new(0, 2.36f, 0.05f)));
    }
}
