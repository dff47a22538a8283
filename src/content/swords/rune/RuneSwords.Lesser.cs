/*
 * Builds three rune swords, one per method, by adding named parts to the SwordModel each is given.
 * Each method adds its solids and one glowing effect called CoreName, then ends in Enchant with
 * the nodes that Ring and Satellites have just added. The core is tied to its animation by that
 * name alone, so it may sit in guard, blade or pommel but must keep the name.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class RuneSwords
{
    static void SpellCarved(SwordModel sword)
    {
        // The points climb the right edge and come down the left with no mirroring, so the tip
        // sits off centre at x = -0.06 and the two notches differ: right at y = 0.84, left at y =
        // 1.16.
        Outline stele =
        [
            (-0.085f, 0.4f), (0.085f, 0.4f), (0.1f, 0.8f), (0.07f, 0.84f), (0.105f, 0.88f), (0.15f, 1.46f),
            (-0.06f, 1.72f), (-0.15f, 1.56f), (-0.12f, 1.2f), (-0.085f, 1.16f), (-0.115f, 1.12f),
        ];
        // OnFaces takes the blade's own thickness, 0.055, so the runes lie on its surface; change
        // both numbers together.
        sword.Solid("Blade", Shape.Sharpened(stele, 0.055f, 0.035f).In(Indigo)
            + Engraving.Column(6, 0.62f, 1.42f, 0.115f).OnFaces(0.055f).In(Script));
        var lozenge = Outline.Star(2, 0.15f, 0.16f);
        var key = Shape.Extrude([(0.1f, -0.04f), (0.3f, -0.04f), (0.3f, 0.15f), (0.18f, 0.15f), (0.18f, 0.09f),
            (0.24f, 0.09f), (0.24f, 0.03f), (0.1f, 0.03f)], 0.07f);
        sword.Solid("Guard", (Shape.Extrude(lozenge, 0.1f, 0.015f, lozenge.Scale(0.6f)).Worn().In(Slate)
            + key.MirrorX().In(Palette.Brass)).Move(0, 0.36f, 0));
        sword.Effect(CoreName, Diamond(0.05f, 0.14f).In(Script), new(0, 0.36f, 0));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Palette.Brass, top: 0.22f)
            + (Shape.Extrude(Outline.Circle(0.075f, 5), 0.06f).In(Slate)
            + Engraving.Rune(3, 0.07f).OnFaces(0.06f).In(Script)).Move(0, -0.2f, 0));
        Enchant(sword, Mana, 1, [Ring(sword, RuneRing(0.23f, 9).In(Script), 0.78f, 62)],
            Satellites(sword, i => Engraving.Rune(i, 0.11f).TwoSided().In(Script), (0.26f, 1.25f), (-0.27f, 1.42f)));
    }

    // It slept in a crust of stone, which is coming off from the tip down.
    static void Waking(SwordModel sword)
    {
        // Only the right half is drawn, from x = 0. Its inner edge leaves the centre line at y =
        // 1.14, so mirroring opens a fork above that height.
        Outline prong =
        [
            (0, 0.4f), (0.11f, 0.4f), (0.13f, 1.05f), (0.23f, 1.36f), (0.17f, 1.68f), (0.04f, 1.94f), (0.06f, 1.6f),
            (0.115f, 1.38f), (0.04f, 1.2f), (0, 1.14f),
        ];
        var vein = Engraving.Line([(0, 1.06f), (0.08f, 1.17f), (0.17f, 1.37f), (0.11f, 1.66f)], 0.022f, 0.008f)
            .MirrorX();
        sword.Solid("Blade", Shape.Sharpened(prong.Mirrored(), 0.05f, 0.028f).In(Indigo)
            + (vein + Engraving.Column(4, 0.55f, 0.97f, 0.1f)).OnFaces(0.05f).In(Script));
        // The core hangs in the fork where the gap is widest: the inner edges stand 0.115 from the
        // centre near y = 1.38, against a core radius of 0.065.
        sword.Effect(CoreName, Diamond(0.065f, 0.26f).In(Script), new(0, 1.39f, 0));
        // Lumps alternate right and left and shrink as they climb: i = 0 has radius 0.13 at y =
        // 0.37, i = 5 has 0.07 at y = 0.745. The first two sit further out.
        var crust = Shape.Many(6, i => Shape.Blob(0.13f - 0.012f * i, i, 0.3f, 6).Scale(1, 1.25f, 0.7f)
            .Move((i % 2 == 0 ? 1 : -1) * (i < 2 ? 0.19f : 0.13f), 0.37f + 0.075f * i, 0));
        sword.Solid("Crust", (crust + Shape.Blob(0.14f, 9, 0.2f, 7).Scale(1.2f, 0.9f, 0.7f).Move(0, 0.35f, 0))
            .Faceted()
            .Mottle(Color.Hex(0x90C080), 0.15f).In(Slate)
            + Engraving.Rune(5, 0.1f).OnFaces(0.2f).Move(0, 0.35f, 0).In(Script));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Palette.Brass)
            + Diamond(0.055f, 0.17f).Move(0, -0.2f, 0).In(Palette.Gem(Mana)));
        Enchant(sword, Mana, 2, [Ring(sword, RuneRing(0.33f, 12).In(Script), 1.39f, 25)],
            Satellites(sword, Flake, (0.28f, 0.82f), (-0.32f, 0.96f), (0.42f, 1.02f)));

        // The rune is laid on the slab before scaling and turning, so it stays on the face.
        // Indexes 0, 1 and 2 give scales 1, 0.85 and 0.7 and turns of 25, -15 and -55 degrees.
        static Shape Flake(int i) => (Shape.Extrude(Outline.Circle(0.075f, 5).Scale(0.85f, 1.2f), 0.04f).In(Slate)
            + Engraving.Rune(i, 0.07f).OnFaces(0.04f).In(Script)).Scale(1 - 0.15f * i).Turn(0, 0, 25 - 40 * i);
    }

    static void Overcharged(SwordModel sword)
    {
        Outline bolt =
        [
            (-0.09f, 0.45f), (0.09f, 0.45f), (0.2f, 1.14f), (0.07f, 1.1f), (0.27f, 1.68f), (0.12f, 1.62f),
            (0.2f, 2.2f), (-0.16f, 1.42f), (-0.02f, 1.47f), (-0.22f, 0.88f), (-0.07f, 0.93f),
        ];
        var current = Engraving.Line([(0, 0.7f), (0.07f, 1.02f), (-0.06f, 1), (0.13f, 1.56f), (0.01f, 1.53f),
            (0.14f, 1.96f)], 0.04f, 0.015f);
        // The coil is squashed to half depth, so it passes 0.0625 in front of and behind the
        // centre and still clears the blade's 0.0275.
        sword.Solid("Bolt", Shape.Sharpened(bolt, 0.055f, 0.03f).In(Indigo) + current.OnFaces(0.055f).In(Script)
            + Shape.Tube(Spline.Helix(0.125f, 0.22f, 4), 0.018f, 5).Scale(1, 1, 0.5f).Move(0, 0.54f, 0)
                .In(Palette.Copper));
        var jar = Shape.Capsule(0.068f, 0.32f, 8).In(Script)
            + (Shape.Cylinder(0.082f, 0.055f, 8).At((0, -0.13f, 0), (0, 0.12f, 0))
            + Shape.Box(0.016f, 0.24f, 0.016f, 0).Move(0.072f, 0, 0).RingY(5)
            + Shape.Rod(new(0, 0.14f, 0), new(0, 0.28f, 0), 0.012f)
            + Shape.Sphere(0.04f, 8).Move(0, 0.3f, 0)).In(Palette.Brass);
        // The path starts near the lower end of the tilted jar, about (0.28, 0.38), so a change to
        // the jar's turn or place needs a new first point here.
        var cable = Shape.Tube(Spline.Through([(0.28f, 0.38f, 0), (0.27f, 0.2f, 0), (0.14f, 0.16f, 0),
            (0.04f, 0.27f, 0)], 3), 0.017f, 5);
        var dial = Shape.Cylinder(0.135f, 0.12f, 14).Turn(90, 0, 0) + Shape.Box(0.56f, 0.06f, 0.07f);
        // Each layer is a little thicker than the one below, so no two faces coincide and flicker:
        // brass 0.12, enamel 0.126, red arc 0.13, with the black marks laid on top of that.
        var reading = Shape.Extrude(Outline.Circle(0.11f), 0.126f, 0)
            + (Shape.Extrude(Outline.Arc(0.1f, -25, 50, 4)
               + Outline.Arc(0.05f, 50, -25, 4), 0.13f, 0).Tint(Color.Hex(0xE02018))
            + (Engraving.Line([(0, 0.07f), (0, 0.095f)], 0.01f).Fan(5, 130).Turn(0, 0, 45)
                + Engraving.Line([(-0.02f, 0.008f), (0.1f, -0.04f)], 0.022f, 0.006f)).OnFaces(0.13f)
                    .Tint(Color.Black));
        sword.Solid("Charger", (dial.In(Palette.Brass) + reading.In(Palette.Enamel)).Move(0, 0.39f, 0)
            + (jar.Turn(0, 0, -20).Move(0.33f, 0.53f, 0) + cable.In(Wrap)).MirrorX());
        sword.Solid("Hilt", Hilts.Grip(Wrap, Palette.Copper)
            + Shape.Cylinder(0.065f, 0.02f, 8).Move(0, -0.22f, 0).Repeat(2, 0, 0.04f, 0).In(Palette.Copper));
        sword.Effect(CoreName, Diamond(0.05f, 0.14f).In(Script), new(0, -0.27f, 0));
        var spark = Engraving.Line([(0, -0.14f), (0.04f, 0.01f), (-0.03f, -0.01f), (0.02f, 0.15f)], 0.028f, 0.008f)
            .TwoSided().In(Script);
        // The rings roll opposite ways, and their order matters too, since Enchant sets speeds by
        // index: 24 for the first, -33 for the second.
        Enchant(sword, Mana, 3, [Ring(sword, RuneRing(0.3f, 10).In(Script), 1.25f, 68, -12),
            Ring(sword, RuneRing(0.22f, 8).In(Rift), 1.75f, 68, 10)],
            Satellites(sword, i => spark.Turn(0, 0, i % 2 == 0 ? -25 : 25), (0.47f, 1.02f), (-0.47f, 1.04f),
                (0.42f, 1.95f)));
    }
}
