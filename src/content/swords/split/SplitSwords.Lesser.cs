/*
 * Builds three more swords of the family: one in fragments, one with a companion tied to it, and
 * one at the head of a small troop. Each method adds its fixed parts with Solid or Effect,
 * collects the loose ones as nodes and ends by handing those to Muster, which builds the rig that
 * carries them. A shape meant for a node is modelled round its own origin, because Float or the
 * position given to Effect places it; fixed parts use the sword's own coordinates.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class SplitSwords
{
    static void Broken(SwordModel sword)
    {
        // The stump is drawn where it stands, while the other fragments are drawn round their own
        // origins. Facing breaks match point for point: the middle's lower edge raised by 0.81 is
        // the stump's upper edge, for instance -0.24 + 0.81 = 0.57. A change to one edge needs the
        // same change to its partner.
        Outline stump =
        [
            (-0.11f, 0.32f), (0.11f, 0.32f), (0.115f, 0.7f), (0.04f, 0.62f), (-0.02f, 0.68f), (-0.115f, 0.57f),
        ];
        Outline middle =
        [
            (-0.115f, -0.24f), (-0.02f, -0.13f), (0.04f, -0.19f), (0.115f, -0.11f), (0.115f, 0.1f), (0.02f, 0.2f),
            (-0.03f, 0.14f), (-0.115f, 0.22f),
        ];
        // Its lower edge fits the middle's upper edge at an offset of 0.26, and its upper edge
        // fits the point at 0.19.
        Outline upper =
        [
            (-0.115f, -0.04f), (-0.03f, -0.12f), (0.02f, -0.06f), (0.115f, -0.16f), (0.11f, 0.17f), (0, 0.08f),
            (-0.11f, 0.13f),
        ];
        Outline point = [(-0.11f, -0.06f), (0, -0.11f), (0.11f, -0.02f), (0, 0.24f)];
        sword.Solid("Stump", Piece(stump) + Shape.Box(0.25f, 0.05f, 0.06f).Turn(0, 0, 12).Move(0, 0.44f, 0)
            .Repeat(2, 0, 0.055f, 0).In(Palette.Cloth));
        sword.Solid("Hilt", Hilt(Palette.Bronze) + CloudGuard(0.23f).Move(0, 0.3f, 0).In(Palette.Bronze));
        // At 0.054 the plaster is thicker than the 0.045 steel, so it shows on both sides of the
        // fragment.
        var plaster = Shape.Extrude(Outline.Rectangle(0.2f, 0.055f).Rounded(0.02f, 2), 0.054f, 0.002f);
        // The heights open gaps between the matching edges. The middle sits at 0.92 where 0.81
        // would close the break, leaving about 0.11, and the next two gaps are near 0.09 and 0.1.
        // The small leans and sideways shifts make the breaks uneven.
        Node[] pieces =
        [
            Float(sword, Piece(middle) + plaster.Fan(2, 70).In(Palette.Paper), 0.04f, 0.92f, 8),
            Float(sword, Piece(upper), -0.03f, 1.27f, -12), Float(sword, Piece(point), 0.04f, 1.56f, 14),
            Float(sword, Piece([(0, -0.06f), (0.05f, 0), (-0.02f, 0.09f)]), 0.23f, 1.16f, 30),
        ];
        // One zigzag serves for three breaks, at y 0.7, 1.15 and 1.45, and is flipped for the
        // middle one. These heights follow the fragments, so move them together.
        var stitches = Engraving.Line([(-0.07f, -0.11f), (-0.04f, 0.04f), (0, -0.06f), (0.04f, 0.08f),
            (0.08f, -0.02f)], 0.014f);
        sword.Effect("Stitches", (stitches.At((0, 0.7f, 0), (0, 1.45f, 0))
            + stitches.Scale(-1, 1, 1).Move(0.01f, 1.15f, 0)).OnFaces(0.05f).In(Breath)
            + Shape.Rod(new(0, 0.55f, 0), new(0, 1.6f, 0), 0.012f, sides: 4).In(Breath));
        Muster(sword, pieces);

        // Gives the stump and the fragments one thickness, edge and steel, so that they read as a
        // single broken blade.
        static Shape Piece(Outline outline) => Shape.Sharpened(outline, 0.045f, 0.025f).In(JadeSteel);
    }

    // It has tied a smaller sword to itself with its scarf. Only one of them is pleased.
    static void Lonely(SwordModel sword)
    {
        // The blade starts at y 0 because it is bent before it is moved up to the hilt. Slicing it
        // first gives the long sides enough points to curve.
        var blade = Shape.Blade([(0, 0.09f), (0.9f, 0.12f), (1.3f, 0.135f), (1.58f, 0)], 0.05f).Sliced(8)
            .In(JadeSteel);
        // The face joins the blade before the bend, so it follows the curve instead of floating
        // off it.
        sword.Solid("Blade", (blade + Face(0.05f, 1).Move(0, 1.2f, 0)).Bend(17).Move(0, 0.32f, 0));
        sword.Solid("Hilt", Hilt(Palette.Brass)
            + Shape.Torus(0.1f, 0.024f, 12, 5).Turn(90, 0, 0).Move(0.11f, 0.32f, 0).MirrorX().In(Palette.Brass)
            + Shape.Pillow(Heart(0.1f), 0.13f).Move(0, 0.33f, 0).In(Palette.Gem(Vermilion)));
        // The flattened loops reach from about x -0.09 to 0.51, round both this blade at 0 and the
        // friend at 0.45. The two ribbons start at the left end of the loops, as the loose ends of
        // the knot.
        var scarf = Shape.Torus(0.3f, 0.032f, 14, 5).Scale(1, 1.5f, 0.2f).Turn(0, 0, -9).Move(0.21f, 1.08f, 0)
            .Repeat(2, 0, 0.07f, -0.004f)
            + Ribbon(0.09f, (-0.07f, 1.17f, 0), (-0.2f, 1.12f, -0.02f), (-0.3f, 0.96f, 0), (-0.44f, 0.9f, 0))
            + Ribbon(0.08f, (-0.07f, 1.15f, -0.02f), (-0.16f, 1, -0.03f), (-0.18f, 0.84f, 0), (-0.27f, 0.7f, 0));
        sword.Solid("Scarf", scarf.In(Silk));
        var friend = Follower(1).Scale(1.45f, 1, 1.2f) + Face(0.024f, -1).Scale(0.8f, 0.8f, 1).Move(0, 0.72f, 0);
        var heart = Shape.Pillow(Heart(0.07f), 0.04f).In(Palette.Glow(new Color(1, 0.25f, 0.4f), 1.4f));
        // The hearts are effects, yet they go to the rig together with the friend. They hang at
        // 1.74 and 1.9, above the friend's tip at 0.58 + 1 = 1.58.
        Node[] company =
        [
            Float(sword, friend, 0.45f, 0.58f, -6),
            sword.Effect("Heart", heart.Turn(0, 0, -18), new(0.47f, 1.74f, 0)),
            sword.Effect("Heart", heart.Scale(0.6f).Turn(0, 0, 12), new(0.58f, 1.9f, 0)),
        ];
        sword.StrikeAt(0.03f, 0.9f);
        Muster(sword, company);

        // The sign of joy sets the mood: 1 smiles and -1 frowns. The arc is first centred on y 0,
        // with its ends near 0.01 and its middle at -0.01, so the flip turns it over without
        // shifting it. The thickness must suit the blade that wears the face, since OnFaces uses
        // it to set the features on the surface.
        static Shape Face(float thickness, float joy)
        {
            var eye = Shape.Sphere(0.04f, 8).Scale(1, 1.25f, 0.4f)
                + Shape.Sphere(0.024f, 6).Scale(1, 1.2f, 0.5f).Move(0, -0.005f, -0.011f).Tint(Color.Hex(0x101820));
            var smile = Engraving.Line(Outline.Arc(0.035f, 205, 335, 4).Move(0, 0.025f).Scale(1, joy), 0.011f)
                .Move(0, -0.08f, -0.008f).Tint(Color.Hex(0x101820));
            return (eye.Move(0.046f, 0, 0).MirrorX() + smile).OnFaces(thickness).In(Palette.Enamel);
        }
    }

    static void Leader(SwordModel sword)
    {
        // The three chevrons end at 0.56 + 0.16 + 0.06 = 0.78, just below the glowing line that
        // starts at 0.85.
        var chevron = Engraving.Line([(-0.06f, 0), (0, 0.06f), (0.06f, 0)], 0.026f).Repeat(3, 0, 0.08f, 0);
        sword.Solid("Blade", Shape.Blade([(0.34f, 0.11f), (1.9f, 0.1f), (2.18f, 0)], 0.05f).In(JadeSteel)
            + Engraving.Line([(0, 0.85f), (0, 1.95f)], 0.03f, 0.008f).OnFaces(0.05f).In(Breath)
            + chevron.Move(0, 0.56f, 0).OnFaces(0.05f).In(Silk));
        // The fringe is ringed at the dome's edge and then squashed by the same 0.6 in depth, so
        // it keeps to the dome's rim.
        var epaulette = Shape.Dome(0.1f, 8).Scale(1.2f, 0.6f, 0.7f)
            + Shape.Capsule(0.016f, 0.15f, 4).Move(0.095f, -0.065f, 0).RingY(10).Scale(1.1f, 1, 0.6f);
        sword.Solid("Guard", (epaulette.Turn(0, 0, -8).Move(0.24f, 0.36f, 0).MirrorX()
            + Shape.Extrude(Outline.Star(5, 0.11f, 0.05f), 0.11f).Move(0, 0.36f, 0)).In(Gold)
                + Shape.Box(0.42f, 0.08f, 0.08f).Move(0, 0.35f, 0).In(Lacquer));
        sword.Solid("Hilt", Hilt(Gold) + Shape.Cylinder(0.035f, 0.08f, 8).Move(0, 0.29f, 0).In(Gold));
        // The middle row, v = 0.5, reaches only x 0.5 while the edges reach 0.7, which cuts the
        // swallowtail. The exact comparison relies on two divisions across the height; an odd
        // number would have no such row and lose the notch.
        var pennant = Shape.Sheet(10, 2, (u, v) => new Vector3(
            0.08f + u * (v == 0.5f ? 0.42f : 0.62f),
                1.9f + (v - 0.5f) * 0.26f * (1 - 0.3f * u) + 0.04f * MathF.Sin(7 * u), -0.035f * MathF.Sin(9 * u)));
        sword.Solid("Pennant", (pennant.TwoSided()
            + Shape.Box(0.22f, 0.025f, 0.06f).At((0, 1.8f, 0), (0, 1.96f, 0))).In(Silk));
        // The troop comes in pairs, right then left. Rank 0 stands upright at x 0.25 and y 0.86,
        // and rank 2 is shorter, 0.66 long, at x 0.65 and y 0.38 with a lean of 10 degrees.
        Muster(sword, [.. from rank in Enumerable.Range(0, 3)
                          from side in (int[])[1, -1]
                          select Float(sword, Follower(0.86f - 0.1f * rank),
                              side * (0.25f + 0.2f * rank), 0.86f - 0.24f * rank, side * 5 * rank)]);
    }
}
