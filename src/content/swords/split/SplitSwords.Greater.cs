/*
 * Builds three of the swords that Family lists, each method filling the SwordModel it is given.
 * Solid and Effect add the parts, the ones placed through Float or at a given position returning
 * nodes. Those that should drift free go to Muster, which makes the rig, stores them as its blades
 * and adds the aura in the Spirit colour. Lord and SpiritSteered then set spinning parts on the
 * returned rig, so that step has to follow Muster. Floating shapes are tinted and share the
 * Painted material.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class SplitSwords
{
    // There is a hole where its heart was, and it has brought every other weapon to the sword fight.
    static void Shameless(SwordModel sword)
    {
        var blade = Outline.Of((0, 0.34f), (0.13f, 0.34f), (0.14f, 1.2f), (0.24f, 1.5f), (0.23f, 1.72f), (0.12f, 1.9f),
            (0.2f, 1.94f), (0, 2.38f)).Mirrored();
        // Heart spans -1 to 0.85 in its control points, so at size 0.16 the hole runs from about y
        // 1.42 to 1.72. The blade is at least 0.21 wide to each side there, which leaves steel
        // around it; a larger heart needs a wider blade.
        var hole = Heart(0.16f).Move(0, 1.58f);
        // The mouth is extruded to 0.064, a little more than the blade's 0.06, so that it shows
        // above both faces instead of being buried.
        var sneer = Shape.Extrude([(0.015f, 2), (0.08f, 2.01f), (0.1f, 2.07f)], 0.064f, 0).MirrorX()
            + Engraving.Line([(-0.06f, 1.88f), (0.02f, 1.86f), (0.08f, 1.92f)], 0.018f).OnFaces(0.06f);
        // The same outline cuts the blade and lines the cut: a negative inset grows it by 0.02,
        // and passing the hole again leaves only a silk rim.
        sword.Solid("Blade", Shape.Sharpened(blade, 0.06f, 0.03f, hole).In(JadeSteel) + sneer.In(Breath)
            + Shape.Extrude(hole.Inset(-0.02f), 0.07f, 0.004f, hole).In(Silk));
        sword.Solid("Case", Shape.Extrude(Outline.Rectangle(0.34f, 0.56f).Rounded(0.15f).Move(0, 0.56f), 0.12f, 0.025f)
            .In(Palette.Enamel.Colored(Vermilion))
            + Hilts.Rivets(0.12f, 0.032f, (-0.08f, 0.44f), (0.08f, 0.44f), (-0.08f, 0.68f), (0.08f, 0.68f)).In(Gold));
        sword.Solid("Hilt", Hilts.Grip(Lacquer, Gold, top: 0.28f)
            + Shape.Blade([(0, 0.045f), (0.12f, 0.04f), (0.22f, 0)], 0.03f, 1)
            .Turn(0, 0, 180).Move(0, -0.15f, 0).In(JadeSteel));

        // The haft is one unit long from the origin, so a Y scale is its length: 1.15 for the axe,
        // 0.6 for the mace, 0.3 for the corkscrew.
        var haft = Shape.Rod(default, Vector3.UnitY, 0.022f, sides: 6).Tint(Vermilion);
        // The points run round in a single direction: the socket, out along its lower edge, up the
        // arc from -45 to 45 degrees, and back along the upper edge. Reordering the parts would
        // make the outline cross itself.
        var bit = Outline.Of((0, 0.05f), (0, -0.05f), (0.1f, -0.05f)) + Outline.Arc(0.28f, -45, 45, 6)
            + Outline.Of((0.1f, 0.05f));
        var axe = haft.Scale(1, 1.15f, 1) + Shape.Sharpened(bit, 0.04f, 0.035f).Move(0, 1, 0).Tint(Celadon);
        var ball = Shape.Sphere(0.12f, 8);
        var mace = haft.Scale(1, 0.6f, 1) + (ball.Shade(0.5f)
            + Shape.Cone(0.035f, 0.1f, 4).ScatterOn(ball, 16, vary: 0)).Move(0, 0.68f, -0.03f).Tint(Celadon);
        // Seventeen points zigzag down the left edge, even ones at x -0.05 and odd ones at -0.1.
        // The last, i = 16, is at y 0.9 - 0.72 = 0.18, from where the next outline carries on
        // round the heel and up the back.
        var teeth = new Outline(Enumerable.Range(0, 17).Select(i =>
            new Vector2(i % 2 == 0 ? -0.05f : -0.1f, 0.9f - 0.045f * i)));
        var saw = Shape.Sharpened(teeth + Outline.Of((-0.03f, 0), (0.05f, 0), (0.06f, 0.98f)), 0.03f, 0.014f)
            .Tint(Celadon);
        var corkscrew = haft.Scale(1, 0.3f, 1)
            + Shape.Tube(Spline.Helix(0.055f, 0.36f, 4, 0.02f, 7), 0.016f, 4).Move(0, 0.28f, 0).Tint(Gilt);
        // The profile turns back in at the mouth, from (0.09, 1.04) down to (0, 0.85), which
        // hollows the muzzle.
        var pistol = (Shape.Lathe([(0.04f, 0), (0.036f, 0.62f), (0.055f, 0.64f), (0.04f, 0.68f), (0.05f, 0.9f),
            (0.11f, 1.04f), (0.09f, 1.04f), (0, 0.85f)], 8).Tint(Gilt)
            + Shape.Tube(Spline.Through([(0, 0.62f, 0), (-0.04f, 0.48f, 0), (-0.17f, 0.4f, 0)]), [0.04f, 0.06f], 6)
                .Tint(Color.Hex(0x804428)));
        // The arms alternate right and left, and lower ones lean further, from 25 to 108 degrees;
        // past 90 they point downwards. Follower already carries Painted, so it alone needs no
        // material here.
        Muster(sword,
        [
            Float(sword, axe.In(Painted), 0.1f, 0.68f, 25), Float(sword, pistol.In(Painted), -0.1f, 0.68f, -27),
            Float(sword, Follower(0.95f), 0.1f, 0.58f, 60), Float(sword, saw.In(Painted), -0.1f, 0.56f, -66),
            Float(sword, mace.In(Painted), 0.1f, 0.46f, 98), Float(sword, corkscrew.In(Painted), -0.1f, 0.44f, -108),
        ]);
    }

    static void Lord(SwordModel sword)
    {
        const int Courtiers = 12;
        // The lift of 0.26 comes before the fan, so the little swords spread from a common point
        // below their pommels. The second move then sets the finished crown in place.
        var crown = Follower(0.42f).Scale(1.2f, 1, 1).Move(0, 0.26f, 0).Fan(5, 64).Move(0, 1.95f, -0.045f);
        sword.Solid("Blade", Shape.Blade([(0.4f, 0.17f), (0.7f, 0.13f), (2.1f, 0.16f), (2.7f, 0)], 0.07f).In(JadeSteel)
            + Shape.Extrude(Outline.Rectangle(0.1f, 1.6f).Move(0, 1.35f), 0.076f, 0.004f).In(Lacquer)
            + Engraving.Line([(0, 0.6f), (0, 2.1f)], 0.026f).OnFaces(0.076f).In(Breath));
        sword.Solid("Crown", crown + (Shape.Band(0.19f, 0.09f, 0.03f, 12).Scale(1, 1, 0.42f).Move(0, 2.2f, 0)
            + Shape.Extrude(Outline.Star(8, 0.24f, 0.16f), 0.1f, 0.015f).Move(0, Hub, 0)
            + CloudGuard(0.42f).Move(0, 0.36f, 0)).In(Gold)
            + Hilts.Jewel(Breath, Gold, 0.1f, 0.1f).Move(0, Hub, 0)
               + Tassel.Scale(1.3f).Move(0.34f, 0.29f, 0).MirrorX());
        sword.Solid("Hilt", Hilt(Gold));
        // Both spinning parts are modelled round their own origin and then placed at Hub, so they
        // turn on the spot. The host's points reach 0.28 + 0.42 = 0.7, which keeps them inside the
        // wheel's rim at 0.76.
        var host = sword.Effect("Host", Follower(0.42f).Move(0, 0.28f, 0).RingZ(18), new(0, Hub, 0.03f));
        var wheel = sword.Effect("Wheel", Shape.Torus(0.76f, 0.012f, 36, 4).Turn(90, 0, 0).In(Breath)
            + Shape.Lathe([(0, 0.76f), (0.025f, 0.81f), (0, 0.96f)], 4).RingZ(36).In(Breath), new(0, Hub, 0.05f));
        // Muster leaves the rotors unset, so they are assigned on the rig it returns. Nodes and
        // speeds pair up by index, and the opposite signs turn the host and the wheel against each
        // other.
        var rig = Muster(sword, [.. Enumerable.Range(0, Courtiers).Select(Courtier)], auraLines: 4);
        (rig.rotors, rig.rotorSpeeds) = ([host, wheel], [12, -7]);

        // Sets courtier i on an ellipse round Hub, 0.5 wide and 0.62 high to each side, leaning by
        // its own angle so that it points outwards.
        Node Courtier(int i)
        {
            // Integer division gives both swords of a pair the same step: i = 0 and 1 lean 26 and
            // -26, i = 10 and 11 lean 141 and -141. The arc is therefore open at the top and at
            // the bottom.
            float lean = (i % 2 == 0 ? 1 : -1) * (26 + 23 * (i / 2));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean));
            // Swords near the sides are shorter: at 26 degrees the length is about 0.68, at 95
            // degrees about 0.52.
            return Float(sword, Follower(0.8f - 0.28f * MathF.Abs(sin)), 0.5f * sin, Hub + 0.62f * cos, lean, -0.02f);
        }
    }

    // Nobody holds it: a hand of breath points the way, and the swords fly in the shape of a greater one.
    static void SpiritSteered(SwordModel sword)
    {
        sword.Solid("Blade", Shape.Blade([(0.62f, 0.1f), (2.1f, 0.085f), (2.36f, 0)], 0.055f, 0.6f).In(JadeSteel)
            + Engraving.Column(7, 1.1f, 2, 0.08f).OnFaces(0.055f).In(Breath)
               + CloudGuard(0.3f).Move(0, 0.68f, 0).In(Gold));
        // Two limbs rise to about 0.5 as pointing fingers. The next two start lower and curl down
        // towards negative Z, and the last one reaches across the palm.
        var hand = new Clay(0.008f).Limb(new(0, -0.24f, 0), new(0, -0.05f, 0), 0.05f, 0.075f)
            .Limb(new(-0.045f, 0.03f, 0), new(-0.05f, 0.14f, 0), 0.075f, 0.06f)
                .Limb(new(0.05f, 0.03f, 0), new(0.07f, 0.12f, 0), 0.07f, 0.055f)
            .Limb(new(-0.075f, 0.18f, 0), new(-0.045f, 0.47f, 0), 0.038f, 0.03f)
                .Limb(new(0.005f, 0.18f, 0), new(0.025f, 0.5f, 0), 0.038f, 0.03f)
            .Limb(new(0.075f, 0.22f, -0.04f), new(0.06f, 0.1f, -0.1f), 0.036f)
                .Limb(new(0.14f, 0.17f, -0.03f), new(0.12f, 0.07f, -0.08f), 0.032f)
            .Limb(new(-0.13f, 0.04f, -0.04f), new(-0.01f, 0.11f, -0.11f), 0.042f, 0.03f);
        sword.Solid("Hand", hand.ToShape(30).Scale(1.3f, 1.05f, 1).Occluded(0.9f)
            .Gradient(Color.Hex(0x308878), Color.White).In(Palette.Enamel.Colored(Color.Hex(0x70D0B0)))
            + Shape.Sphere(0.027f, 6).Move(0.085f, -0.11f, 0).RingY(10).Scale(1.25f, 1, 1).In(Gold));
        var sash = Ribbon(0.075f, (0.2f, 0.66f, 0), (0.42f, 0.5f, -0.03f), (0.6f, 0.62f, 0), (0.78f, 0.5f, -0.03f),
            (0.66f, 0.24f, 0), (0.82f, 0.02f, 0));
        sword.Effect("Sash", sash.MirrorX().In(Silk));

        // This outline and the blade below trace the same silhouette, with the pairs swapped: an
        // outline takes (x, y), Shape.Blade takes (height, half width). Change both together or
        // the glowing edge leaves its filling.
        var ghost = Outline.Of((0.2f, 0.82f), (0.36f, 1.1f), (0.33f, 2.35f), (0, 2.98f));
        sword.Effect("Greater sword", Engraving.Line(ghost, 0.035f, 0.015f).MirrorX().TwoSided().In(Breath)
            + Shape.Blade([(0.82f, 0.2f), (1.1f, 0.36f), (2.35f, 0.33f), (2.98f, 0)], 0.02f, 1)
                .Gradient(Color.Black, Color.White).In(Palette.Aura(Spirit.Shaded(0.5f))));
        // The bits of i choose the bars: a set bit starts the mirrored line at 0.025 instead of 0,
        // which breaks it in the middle. For i = 5, binary 101, bars 0 and 2 are broken and bar 1
        // is whole, and the group is turned to 225 degrees.
        var trigrams = Shape.Many(8, i =>
            Shape.Many(3, bar => Engraving.Line([((i >> bar & 1) * 0.025f, 0), (0.09f, 0)], 0.022f).MirrorX()
            .Move(0, 0.5f + 0.04f * bar, 0)).Turn(0, 0, 45 * i)).TwoSided()
            + Shape.Torus(0.45f, 0.01f, 24, 3).Turn(90, 0, 0);
        var seal = sword.Effect("Seal", trigrams.In(Palette.Glow(Gilt, 1.5f)), new(0, Hub, 0.04f));
        var rig = Muster(sword, [.. Enumerable.Range(0, 12).Select(Flier), Float(sword, Follower(0.5f), 0, 2.38f, 0)],
            auraLines: 4);
        (rig.rotors, rig.rotorSpeeds) = ([seal], [16]);

        // The first division is between integers, so i = 4 and 5 share rank 2 / 5 = 0.4. Flier 5
        // then goes left at y 1.28, 0.71 long, leaning about -42 degrees. Higher pairs are longer
        // and more upright, and each pair sits 0.01 further along negative Z than the one before,
        // so that overlapping blades do not share a plane.
        Node Flier(int i)
        {
            float side = i % 2 == 0 ? 1 : -1, rank = i / 2 / 5f;
            float x = 0.36f + 0.14f * Ease.Arc(0.85f * rank) + 0.02f * rank;
            return Float(sword, Follower(0.58f + 0.32f * rank), side * x, 0.8f + 1.2f * rank,
                side * float.Lerp(64, 8, rank), -0.01f * (i / 2));
        }
    }
}
