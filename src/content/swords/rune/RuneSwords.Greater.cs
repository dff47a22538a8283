/*
 * Builds the three grandest rune swords: a steam engine, a crack in the world and a cosmos with
 * its book. Each method adds its solid parts, places a glowing core under CoreName and ends in
 * Enchant, which receives the rings and the satellites. Several parts share a centre given as a
 * repeated height, such as 1.77 for the engine's chamber and 1.98 for the galaxy, so these numbers
 * have to move together. Outlines are either drawn as a right half and mirrored or, where the
 * shape is crooked, listed in full.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class RuneSwords
{
    static void ManaEngine(SwordModel sword)
    {
        var casing = Outline.Of((0, 0.6f), (0.2f, 0.6f), (0.17f, 1.5f), (0.3f, 1.62f), (0.3f, 1.92f), (0.16f, 2.04f),
            (0, 2.42f)).Mirrored();
        // One circle is the hole in both casing and gear, so the core inside shows through the two
        // of them.
        var chamber = Outline.Circle(0.16f, 12).Move(0, 1.77f);
        var feed = Shape.Cylinder(0.04f, 0.56f, 8).Move(0, 1.32f, 0).Scale(1, 1, 1.5f).In(Script)
            + Shape.Box(0.15f, 0.04f, 0.14f).Move(0, 1.06f, 0).Repeat(3, 0, 0.23f, 0).In(Palette.Brass);
        // The column of runes is moved 0.105 aside and mirrored, which leaves the middle free for
        // the feed pipe.
        sword.Solid("Casing", Shape.Sharpened(casing, 0.07f, 0.04f, chamber).In(Indigo) + feed
            + Shape.Extrude(Outline.Gear(12, 0.225f, 0.195f).Move(0, 1.77f), 0.1f, 0.006f, chamber).In(Palette.Brass)
            + (Engraving.Rune(4, 0.14f).Move(0, 2.1f, 0)
               + Engraving.Column(6, 0.9f, 1.45f, 0.055f).Move(0.105f, 0, 0).MirrorX())
                .OnFaces(0.07f).In(Script));
        sword.Effect(CoreName, Diamond(0.1f, 0.26f).In(Rift), new(0, 1.77f, 0));

        // The capsule and its bands are laid on their side first and flattened after, so the
        // squeeze is from front to back. The bands use 0.66 against 0.65 to stay just outside the
        // copper.
        var boiler = Shape.Capsule(0.17f, 0.66f, 10).Turn(0, 0, 90).Scale(1, 1, 0.65f).In(Palette.Copper)
            + Shape.Band(0.168f, 0.04f, 0.014f, 10).Turn(0, 0, 90).Scale(1, 1, 0.66f).Move(0.17f, 0, 0).MirrorX()
                .In(Palette.Brass)
            + Hilts.Jewel(Script, Palette.Brass, 0.09f, 0.21f);
        // Outer chimneys are shorter and leave the boiler lower: the first stands at x = 0.3 with
        // its top at 1.3, the third at 0.52 with its top at 0.9. Mirroring makes six. Their
        // heights are already the sword's own, so they are not moved with the boiler.
        var stacks = Shape.Many(3, i => Stack(0.3f + 0.11f * i, 1.3f - 0.2f * i, 0.62f - 0.07f * i)).MirrorX();
        sword.Solid("Boiler", boiler.Move(0, 0.5f, 0) + stacks);
        var hat = Shape.Lathe([(0.14f, 0), (0.07f, 0.025f), (0.045f, 0.11f), (0.022f, 0.18f), (0, 0.25f)], 10).Bend(50)
            .In(Wrap)
            + Shape.Band(0.062f, 0.03f, 0.012f, 10).Move(0, 0.04f, 0).In(Palette.Brass);
        sword.Solid("Hilt", Hilts.Grip(Wrap, Palette.Brass, -0.14f, 0.34f, 0.042f)
            + hat.Turn(0, 0, 180).Move(0, -0.15f, 0));
        var flywheel = Shape.Extrude(Outline.Gear(16, 0.45f, 0.41f), 0.025f, 0, Outline.Circle(0.37f, 24))
            .In(Palette.Brass);
        sword.StrikeAt(0, 0.92f);
        // Both rings are centred on the chamber, and the last numbers have opposite signs. The
        // satellites are alike, so the index goes unused.
        Enchant(sword, Mana, 3, [Ring(sword, flywheel, 1.77f, 55, 20),
            Ring(sword, RuneRing(0.52f, 16).In(Script), 1.77f, 50, -25)],
            Satellites(sword, i => Shape.Torus(0.06f, 0.018f, 10, 4).Turn(50, 0, 0).In(Script), (0.54f, 1.04f),
                (-0.42f, 1.26f)));

        // The pipe starts at x = 0.2, within the boiler, and bends up to a straight run at x. For
        // the first stack that is (0.2, 0.62), (0.28, 0.7), (0.3, 0.84) and (0.3, 1.3). The flared
        // cap begins 0.03 below the top to cover the pipe's end.
        static Shape Stack(float x, float top, float root) =>
            Shape.Tube(Spline.Through([(0.2f, root, 0), (x - 0.02f, root + 0.08f, 0), (x, root + 0.22f, 0),
                (x, top, 0)], 2), 0.03f, 6)
                .In(Palette.Copper) + Shape.Cone(0.03f, 0.07f, 6, 0.056f).Move(x, top - 0.03f, 0).In(Palette.Brass);
    }

    // The blade is the crack itself, held open by what is left of the steel.
    static void RealityCracker(SwordModel sword)
    {
        // Listed all the way round because the two sides differ; the ends at x = 0.07 and -0.07
        // close the bottom.
        Outline tear =
        [
            (0.07f, 0.45f), (0.19f, 0.9f), (0.12f, 1.1f), (0.3f, 1.36f), (0.58f, 1.56f), (0.24f, 1.54f), (0.2f, 1.8f),
            (0.32f, 2.02f), (0.4f, 2.34f), (0.15f, 2.1f), (0.04f, 2.7f), (-0.1f, 2.24f), (-0.19f, 2.02f),
            (-0.54f, 2.12f), (-0.26f, 1.8f), (-0.15f, 1.52f), (-0.27f, 1.24f), (-0.46f, 1.14f), (-0.19f, 1.04f),
            (-0.07f, 0.45f),
        ];
        // The negative inset makes the glowing layer larger than the dark one, and it is also
        // shallower, so it appears as a bright rim round the black.
        sword.Solid("Tear", Shape.Extrude(tear, 0.04f, 0).In(Abyss)
            + Shape.Extrude(tear.Inset(-0.018f), 0.026f, 0).In(Rift));
        // The crack grows from the origin, so it can be turned about its root and then moved to a
        // spike of the tear. Its branch leaves from the second point of the main line.
        var fork = Engraving.Line([(0, 0), (0.05f, 0.09f), (0.02f, 0.17f), (0.08f, 0.3f)], 0.016f, 0.003f)
            + Engraving.Line([(0.05f, 0.09f), (0.14f, 0.11f), (0.19f, 0.19f)], 0.012f, 0.003f);
        // Each root lies within about 0.02 of one of the tear's four side spikes, such as (0.56,
        // 1.55) for the spike at (0.58, 1.56). If the tear is redrawn, these have to follow.
        sword.Effect("Cracks", (fork.Turn(0, 0, -40).Move(0.56f, 1.55f, 0) + fork.Turn(0, 0, 80).Move(-0.52f, 2.11f, 0)
            + fork.Move(0.39f, 2.32f, 0) + fork.Turn(0, 0, 125).Move(-0.45f, 1.14f, 0)).TwoSided().In(Rift));

        Outline stump =
        [
            (-0.13f, 0.42f), (0.13f, 0.42f), (0.25f, 0.98f), (0.12f, 0.82f), (0.04f, 0.6f), (-0.05f, 0.76f),
            (-0.1f, 0.7f), (-0.22f, 0.96f),
        ];
        Outline quillon = [(0.09f, 0.26f), (0.3f, 0.32f), (0.5f, 0.62f), (0.27f, 0.46f), (0.09f, 0.48f)];
        var slipped = Shape.Sharpened(quillon, 0.09f, 0.03f);
        var socket = Shape.Extrude(Outline.Star(2, 0.17f, 0.15f), 0.11f, 0.012f, Outline.Star(2, 0.1f, 0.085f))
            .Move(0, 0.36f, 0);
        // The left quillon is the mirrored right one, turned by 16 degrees and shifted by 0.06, so
        // the guard hangs crooked.
        sword.Solid("Guard", (Shape.Sharpened(stump, 0.07f, 0.03f)
            + slipped + slipped.Scale(-1, 1, 1).Turn(0, 0, 16).Move(0.06f, 0, 0)).In(Indigo)
            + socket.In(Silver));
        sword.Effect(CoreName, Diamond(0.06f, 0.17f).In(Rift), new(0, 0.36f, 0));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Silver, -0.16f, 0.2f, 0.04f)
            + Diamond(0.06f, 0.2f).Turn(0, 0, 25).Move(0.03f, -0.26f, 0).In(Indigo));
        var shard = Shape.Sharpened([(-0.08f, -0.15f), (0.09f, -0.04f), (0.02f, 0.2f), (-0.06f, 0.06f)], 0.04f, 0.022f)
            .In(Steel);
        // Three arcs of 80 degrees, evenly spaced, leave gaps of 40 between them.
        var brokenRing = Shape.Hoop(Outline.Rectangle(0.02f, 0.012f).Move(0.6f, 0), 8, 80).Turn(90, 0, 0).RingZ(3)
            + Engraving.Circle(9, 0.55f, 0.06f).TwoSided();
        // The shards shrink with the index from 1.1 to 0.7 and turn 70 degrees further each time,
        // so one shape serves for five different pieces.
        Enchant(sword, Violet, 3, [Ring(sword, brokenRing.In(Script), 1.75f, 30, 20),
            Ring(sword, RuneRing(0.3f, 10).In(Script), 0.8f, 68, -10)],
            Satellites(sword, i => shard.Scale(1.1f - 0.1f * i).Turn(0, 0, 70 * i - 20),
                (0.4f, 1.8f), (-0.38f, 1.54f), (0.34f, 1.14f), (-0.28f, 2.36f), (0.24f, 2.5f)));
    }

    static void Akasha(SwordModel sword)
    {
        var firmament = Outline.Curve([(0, 0.52f), (0.12f, 0.56f), (0.24f, 0.85f), (0.2f, 1.3f), (0.3f, 1.9f),
            (0.24f, 2.35f), (0, 2.84f)], 3).Mirrored();
        // The inner arc runs back the other way and sits 0.09 higher, which closes the outline
        // into a crescent thickest at the bottom.
        var crescent = Outline.Arc(0.58f, 140, 400, 18) + Outline.Arc(0.5f, 388, 152, 16).Move(0, 0.09f);
        // The gold is the same outline grown by 0.055, so it forms the cutting edge round the dark
        // field, which is slightly deeper and stays in front.
        sword.Solid("Firmament", Shape.Extrude(firmament, 0.05f, 0).In(Abyss)
            + Shape.Sharpened(firmament.Inset(-0.055f), 0.044f, 0.04f).In(Gold));
        var cradle = Shape.Sharpened(crescent, 0.036f, 0.02f)
            + Diamond(0.035f, 0.3f).Move(0, 0.68f, 0).Fan(6, 150).Turn(0, 0, 180);
        sword.Solid("Cradle", cradle.Move(0, 1.98f, 0).In(Gold));
        // The radius grows from 0.05 to 0.25 while the arm sweeps 4 radians, about 229 degrees,
        // and thins from 0.018 to 0.002.
        var arm = Shape.Tube(Spline.Of(12, t =>
            0.25f * (0.2f + 0.8f * t) * new Vector3(MathF.Cos(4 * t), MathF.Sin(4 * t), 0)), [0.018f, 0.002f], 3);
        // Moved off the centre plane before MirrorZ, so a copy lies on either face of the blade.
        sword.Effect("Galaxy", arm.RingZ(3).Move(0, 0, -0.025f).MirrorZ().In(Script), new(0, 1.98f, 0));
        sword.Effect(CoreName, (Shape.Sphere(0.07f, 8) + Diamond(0.03f, 0.4f) + Diamond(0.025f, 0.28f).Turn(0, 0, 90))
            .In(Palette.Glow(new Color(1, 0.85f, 0.55f), 2.4f)), new(0, 1.98f, 0));

        // The record of all things, open at the first page.
        var pages = Shape.Extrude([(0, -0.16f), (0.12f, -0.11f), (0.38f, -0.1f), (0.38f, 0.19f), (0.12f, 0.2f),
            (0, 0.14f)], 0.1f, 0.02f);
        // Larger than the pages but shallower, 0.06 against 0.1, so it shows only as a border.
        var cover = Shape.Extrude([(0, -0.2f), (0.43f, -0.14f), (0.43f, 0.22f), (0, 0.17f)], 0.06f);
        // Two rows of three: x is 0.11, 0.205 and 0.3, and the row drops from 0.105 to -0.015 at i
        // = 3.
        var text = Shape.Many(6, i =>
            Engraving.Rune(i, 0.08f).Move(0.11f + 0.095f * (i % 3), i < 3 ? 0.105f : -0.015f, 0));
        var leaf = pages.In(Palette.Paper) + (cover + text.OnFaces(0.1f)).In(Wrap)
            + Diamond(0.05f, 0.2f).Turn(0, 0, -50).Move(0.44f, 0.22f, 0).In(Gold);
        // Only the right half of the book is modelled; the mirror supplies the left, runes
        // included.
        sword.Solid("Book", leaf.MirrorX().Move(0, 0.46f, -0.01f));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Gold, -0.17f, 0.28f, 0.044f)
            + Shape.Extrude(Outline.Star(8, 0.12f, 0.055f), 0.045f).Move(0, -0.25f, 0).In(Gold));

        // World looks its colour up by satellite index, so this needs an entry for each position
        // given to Satellites; a sixth position alone would run past the end.
        int[] worlds = [0x3C9AE0, 0xE8A060, 0xD04838, 0x70D0A0, 0xB080F0];
        // Three beads sit on the hoop's own radius, 120 degrees apart.
        var orbit = Hoop(0.5f, 0.006f) + Shape.Sphere(0.03f, 6).Move(0.5f, 0, 0).RingZ(3);
        Node[] rings =
        [
            Ring(sword, RuneRing(0.8f, 24).In(Script), 1.98f, 12), Ring(sword, orbit.In(Rift), 1.15f, 66, 18),
            Ring(sword, orbit.Scale(0.8f).In(Script), 1.1f, 66, -22),
        ];
        Enchant(sword, Violet, 4, rings,
            Satellites(sword, World, (0.6f, 0.98f), (-0.66f, 1.1f), (0.72f, 2.72f), (-0.5f, 2.86f), (-0.92f, 1.55f)));

        // Worlds shrink from 0.1 to 0.06 with the index, which also seeds the mottling so that
        // they differ. Only the second has a ring.
        Shape World(int i) => (Shape.Sphere(0.1f - 0.01f * i, 10).Tint(Color.Hex(worlds[i]))
            .Mottle(Color.Hex(0x90B070), 0.07f, i)
            + (i == 1 ? Shape.Hoop(Outline.Rectangle(0.05f, 0.006f).Move(0.15f, 0)).Turn(30, 0, 20) : Shape.Empty))
                .In(Palette.Enamel);
    }
}
