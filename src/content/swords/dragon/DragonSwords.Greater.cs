/*
 * Recipes for three dragon swords, each run by SwordModel.Build on an empty model. A recipe adds
 * its solid parts first, then passes the sword to Kindle, with wings where it has them. The order
 * matters, because StrikeAt, Bounds and Glowing see only the parts made so far.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class DragonSwords
{
    static void Wyvern(SwordModel sword)
    {
        // Each pair is a height and then a width. The jump from 0.075 at 1.85 to 0.2 at 1.86 juts
        // out as a barb, and the zero at 2.36 closes the tip.
        Outline barbed = [(0.7f, 0.075f), (1.1f, 0.13f), (1.85f, 0.075f), (1.86f, 0.2f), (2.1f, 0.11f), (2.36f, 0)];
        // OnFaces needs the blade's own thickness: 0.05 puts the line at z -0.027, just clear of
        // the face at -0.025. Change both numbers together.
        sword.Solid("Blade", Shape.Blade(barbed, 0.05f, 0.55f).In(Steel)
            + Engraving.Line([(0, 0.85f), (0, 2.1f)], 0.05f, 0.008f).OnFaces(0.05f).In(Fire));
        var neck = Shape.Many(3, i => Scute(0.075f, 0.17f).Turn(0, 0, 180).Move(0, 0.3f + 0.06f * i, -0.045f));
        sword.Solid("Head", Head(Hide).Scale(1.05f).Move(0, 0.52f, -0.03f) + neck.In(Plates)
            + Shape.Cone(0.05f, 0.2f, 8, 0.1f).Scale(1, 1, 0.7f).Move(0, 0.24f, 0).In(Hide));
        sword.Solid("Hilt", Hilts.Grip(Wrap, Gold, -0.16f) + Tail(1.25f).Move(0, -0.16f, 0));
        // The wings are made in the next statement, so they cannot take the contact.
        sword.StrikeAt(0, 1.1f);
        Kindle(sword, 0.15f, Pair(sword, "Wing", Wing(Color.Hex(0x801818), Color.Hex(0xF07830), 0.22f).Turn(0, 0, 16),
            new(0.07f, 0.56f, 0.02f), 8));
    }

    static void KingsBreath(SwordModel sword)
    {
        // Points given twice are the tips and notches of the flame, where its outline turns
        // sharply.
        var tongue = Outline.Smooth(
        [
            (0, 0), (0.13f, 0.35f), (0.27f, 0.6f), (0.36f, 0.92f), (0.36f, 0.92f), (0.22f, 0.8f), (0.22f, 0.8f),
            (0.23f, 1.08f), (0.29f, 1.42f), (0.29f, 1.42f), (0.14f, 1.28f), (0.14f, 1.28f), (0.07f, 1.65f),
            (0.08f, 2.05f), (0.08f, 2.05f), (-0.1f, 1.72f), (-0.13f, 1.48f), (-0.13f, 1.48f), (-0.25f, 1.64f),
            (-0.25f, 1.64f), (-0.21f, 1.3f), (-0.21f, 1), (-0.21f, 1), (-0.36f, 1.16f), (-0.36f, 1.16f),
            (-0.29f, 0.72f), (-0.14f, 0.36f),
        ], 3).Move(0, 0.62f);
        // The inner flame is smaller in outline but thicker, 0.034 against 0.025, so that it shows
        // through the faces of the outer one.
        sword.Solid("Breath", Shape.Sharpened(tongue, 0.025f, 0.03f).In(Palette.Glow(new Color(1, 0.2f, 0.03f), 1.3f))
            + Shape.Extrude(tongue.Scale(0.66f, 0.84f).Move(0, 0.12f), 0.034f, 0)
                .In(Palette.Glow(new Color(1, 0.6f, 0.1f), 1.5f)));
        var waves = Enumerable.Range(0, 21).Select(i =>
        {
            // The half width falls from 0.1 at i = 0 through about 0.087 at 10 to zero at 20. The
            // 400 is 20 squared, so more sections need a larger divisor, or the root turns to NaN.
            float middle = 0.025f * MathF.Sin(1.1f * i), half = 0.1f * MathF.Sqrt(1 - i * i / 400f);
            return (0.5f + 0.085f * i, middle - half, middle + half);
        });
        sword.Solid("Blade", Shape.Blade([.. waves], 0.09f, 0.6f).In(Blackened));

        // The king is seen from the side: brow and crown to the left, chin to the right.
        var upper = new Clay(0.04f).Ball(new(0, 0, 0), 0.17f)
            .Limb(new(-0.03f, 0.1f, 0), new(-0.17f, 0.46f, 0), 0.115f, 0.075f)
            .Ball(new(-0.23f, 0.47f, 0), 0.06f).Limb(new(-0.15f, 0.18f, 0), new(-0.17f, 0.02f, 0), 0.06f, 0.08f)
                .ToShape(16).Faceted().Gradient(Color.Hex(0x906070), Color.White);
        var fangs = Shape.Many(4, i => Shape.Cone(0.026f, 0.09f + 0.02f * i, 5).Turn(0, 0, -80)
            .Move(-0.036f * i, 0.22f + 0.085f * i, -0.05f));
        // Details on the -z side are mirrored to show on both cheeks. The last horn lies on z = 0
        // and needs no mirroring.
        var face = upper.Scale(1, 1, 0.7f).In(Hide) + fangs.MirrorZ().In(Palette.Bone)
            + Eye(0.05f).Scale(0.8f, 1.4f, 0.7f).Turn(0, 0, -15).Move(-0.07f, 0.12f, -0.098f).MirrorZ()
            + Horn(0.03f, (-0.08f, 0.23f, -0.09f), (-0.125f, 0.1f, -0.125f), (-0.2f, -0.06f, -0.13f)).MirrorZ()
            + Horn(0.05f, (-0.08f, -0.06f, -0.07f), (-0.14f, -0.24f, -0.08f), (-0.3f, -0.38f, -0.06f)).MirrorZ()
            + Horn(0.035f, (-0.25f, 0.46f, 0), (-0.34f, 0.5f, 0), (-0.41f, 0.46f, 0));
        var crown = Shape.Band(0.09f, 0.06f, 0.02f, 10)
            + Shape.Cone(0.035f, 0.17f, 4).Turn(0, 0, -15).Move(0.095f, 0, 0).RingY(6);
        // The fangs of the upper jaw serve again here, flipped by the negative x scale to point
        // the other way.
        var lower = Shape.Tube(Spline.Through([(-0.04f, -0.06f, 0), (0.06f, 0.14f, 0), (0.15f, 0.42f, 0)], 3),
            [0.13f, 0.085f, 0.05f])
            .Scale(1, 1, 0.8f).In(Hide)
            + fangs.Scale(-0.85f, 0.85f, 0.85f).MirrorZ().Move(0.02f, 0, 0).In(Palette.Bone)
            + Shape.Many(4, i => Shape.Cone(0.04f, 0.24f - 0.035f * i, 4).Turn(0, 0, -130)
                .Move(0.05f + 0.035f * i, 0.11f * i, 0)).In(Gold);
        // Head and jaw are separate solids, so each pivots about its own place and the rig can be
        // given them as two nodes.
        Node[] jaws =
        [
            sword.Solid("Head", (face + crown.Turn(0, 0, 100).Move(-0.26f, 0.03f, 0).In(Gold)).Scale(1.25f, 1.25f, 1),
                new(-0.12f, 0.5f, -0.02f)),
            sword.Solid("Jaw", lower.Scale(1.2f, 1.2f, 1), new(0.17f, 0.48f, -0.02f)),
        ];
        var mane = Scute(0.07f, 0.3f).Fan(7, 170).Turn(0, 0, 180).Move(0, 0.46f, -0.03f);
        sword.Solid("Hilt", Hilts.Grip(Wrap, Gold, -0.2f, 0.3f, 0.042f) + mane.In(Gold)
            + Shape.Sphere(0.07f, 8).Move(0, -0.27f, 0).In(Fire));
        // No StrikeAt is called here. If the contact still hangs from the root at the end,
        // SwordModel.Finish puts it at (0, 0.95).
        Kindle(sword, 0.33f).pressJaws = [.. jaws];
    }

    static void Dragonslayer(SwordModel sword)
    {
        const float Thickness = 0.09f;
        // Only the right half is listed. It starts and ends on x = 0, so that the mirrored half
        // meets it without a gap.
        var slab = Outline.Of((0, 0.5f), (0.2f, 0.5f), (0.24f, 1.2f), (0.35f, 1.16f), (0.26f, 1.44f), (0.27f, 1.72f),
            (0.39f, 1.68f), (0.29f, 1.96f), (0.3f, 2.26f), (0.45f, 2.2f), (0.3f, 2.58f), (0, 2.92f)).Mirrored();
        // Five side cracks branch off at heights 1.25 to 2.29, turning right for even i and left
        // for odd.
        var cracks = Engraving.Line([(0, 1), (0.04f, 1.3f), (-0.04f, 1.6f), (0.04f, 1.9f), (-0.03f, 2.25f),
            (0, 2.75f)], 0.06f, 0.012f)
            + Shape.Many(5, i => Engraving.Line([(0, 0), (0.09f, 0.06f), (0.11f, 0.16f),
                (0.18f, 0.22f)], 0.028f, 0.006f)
                .Scale(i % 2 == 0 ? 1 : -1, 1, 1).Move(0, 1.25f + 0.26f * i, 0));
        sword.Solid("Slab", Shape.Sharpened(slab, Thickness, 0.07f).In(Blackened)
            + cracks.OnFaces(Thickness).In(Fire));
        var rib = Horn(0.03f, (0.25f, 0.04f, 0.02f), (0.33f, 0.04f, -0.04f), (0.24f, 0.08f, -0.1f),
            (0.09f, 0.16f, -0.09f));
        // Each rib is scaled about the origin before it is raised, so its root also moves outward,
        // from x 0.25 to 0.275 on the third.
        sword.Solid("Ribs", Shape.Many(3, i => rib.Scale(1 + 0.05f * i).Move(0, 1.4f + 0.27f * i, 0)).MirrorX());
        sword.Solid("Trophy", Head(Palette.Bone).Scale(1.35f, 1.25f, 1).Move(0, 0.5f, -0.055f)
            + Horn(0.07f, (0.16f, 0.52f, -0.08f), (0.4f, 0.6f, -0.1f), (0.52f, 0.82f, -0.1f), (0.44f, 1.08f, -0.08f))
                .MirrorX());
        // The two copies are spaced by their own height of 0.05. Moved to -0.3, they fill the
        // stretch up to -0.2, where the grip begins.
        var vertebra = Shape.Lathe([(0.035f, 0), (0.056f, 0.02f), (0.035f, 0.05f)], 6).Repeat(2, 0, 0.05f, 0);
        sword.Solid("Hilt", Hilts.Grip(Wrap, Blackened, -0.2f, 0.36f, 0.046f)
            + vertebra.Move(0, -0.3f, 0).In(Palette.Bone)
            + Shape.Crystal(0.05f, 0.14f, 5).Turn(180, 0, 0).Move(0, -0.29f, 0).In(Fire));
        sword.StrikeAt(0, 1.16f);
        var wing = Wing(Color.Hex(0x201420), Color.Hex(0xA81C24), 0.42f);
        // Both pairs of wings go to Kindle as one list: a tall pair high on the slab and a smaller
        // one below it.
        Kindle(sword, 0.34f,
        [
            .. Pair(sword, "Torn wing", wing.Scale(1, 1.3f, 1).Turn(0, 0, 20), new(0.2f, 1.1f, 0.02f), 16),
            .. Pair(sword, "Torn wing", wing.Scale(0.62f), new(0.24f, 0.62f, 0.03f), 42),
        ]);
    }
}
