/*
 * Builds the models of nine lucky items out of simple solids. Shelf pairs each item id with the
 * method that makes its model, and the methods share nothing but the Scarlet colour. Most of them
 * join solids with +, give them materials and return one Shape, while GuidingStar fills the
 * RelicModel it is handed, because its star is a separate rotor. Y is up and smaller Z is nearer
 * the viewer, so front details sit at negative Z.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>Small things that a smith keeps for luck.</summary>
static class Charms
{
    const int Scarlet = 0xD42A28;

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Pin, GoldenPin), new(ItemIds.Seal, GuardianSeal), new(ItemIds.Star, GuidingStar),
        new(ItemIds.ThirdEye, ThirdEye), new(ItemIds.Dice, BoneDice), new(ItemIds.Coin, HoledCoin),
        new(ItemIds.Token, GuildToken), new(ItemIds.Knot, LuckyKnot), new(ItemIds.Bell, BrassBell),
    ];

    static Shape GoldenPin()
    {
        var cushion = Shape.Sphere(0.22f, 8).Scale(1, 0.95f, 0.8f).Move(0.16f, 0, 0).RingY(7).Painted(0xB02848);
        var pin = Shape.Rod(default, new(0, 0.66f, 0), 0.025f, 0.06f) + Shape.Sphere(0.18f).Move(0, 0.78f, 0)
            + Shape.Torus(0.075f, 0.03f, 8, 4).Move(0, 0.59f, 0);
        var leaves = Shape.Extrude(Outline.Star(6, 0.2f, 0.07f), 0.03f).Facing().Move(0, 0.2f, 0).Painted(0x3C8440);
        // The pin turns about its point before it is lifted, so the point stays at height 0.08,
        // inside the cushion, whatever the lean.
        return cushion + leaves + pin.Turn(0, 0, -22).Move(0, 0.08f, 0).In(Gold);
    }

    static Shape GuardianSeal()
    {
        var shield = Outline.Of((0, -0.54f), (0.27f, -0.32f), (0.41f, 0), (0.43f, 0.38f), (0, 0.48f)).Mirrored();
        var tower = Outline.Of((0.11f, -0.13f), (0.08f, 0.04f), (0.12f, 0.06f), (0.12f, 0.14f), (0.065f, 0.14f),
            (0.065f, 0.09f), (0.028f, 0.09f), (0.028f, 0.14f)).Mirrored();
        // Radii alternate between 0.26 and 0.3. The point count must stay even, or two low points
        // would meet where the ring closes.
        var wax = Shape.Extrude(Outline.Smooth(Outline.Polar(14, i => 0.26f + 0.04f * (i % 2)), 2), 0.1f, 0.03f)
            + Shape.Torus(0.21f, 0.025f, 14, 4).Facing().Move(0, 0, -0.05f);
        var seal = wax.Glazed(0xC02428) + Shape.Extrude(tower, 0.04f, 0).Move(0, 0, -0.055f).In(Gold);
        // The enamel is scaled to 0.9 against a hole of 0.86, so its edge hides in the rim, and at
        // 0.06 thick it lies 0.02 below each steel face.
        return Shape.Extrude(shield, 0.1f, 0.02f, shield.Scale(0.86f)).In(Steel)
            + Shape.Extrude(shield.Scale(0.9f), 0.06f, 0).Glazed(0x2C62C8) + seal.Move(0, 0.04f, -0.06f)
            + Shape.Box(0.5f, 0.12f, 0.28f).Move(0, -0.52f, 0).In(DarkOak);
    }

    static void GuidingStar(RelicModel relic)
    {
        var ray = Shape.Lathe([(0, 0), (0.11f, 0.11f), (0, 0.52f)], 4, crease: 0).Scale(1, 1, 0.6f);
        var star = ray.RingZ(4).In(Gem(new Color(1, 0.85f, 0.35f)))
            + ray.Scale(0.66f).RingZ(4).Turn(0, 0, 45).In(Silver);
        // The star is modelled about its own centre and placed by the last argument, so it can
        // spin where it hangs. Its rays reach 0.52 from a centre at 0.6, which keeps the tips
        // above the foot's top at 0.04.
        relic.Reactions.rotors = [relic.Part("Star", star, new(0, 0.6f, -0.05f))];
        var sky = Shape.Cylinder(0.34f, 0.03f, 18).Facing().Move(0, 0.6f, 0.03f).Glazed(0x1C2C70);
        var stand = Shape.Torus(0.35f, 0.03f, 18, 4).Facing().Move(0, 0.6f, 0.03f) + Foot(0.24f).Move(0, 0.04f, 0.03f)
            + Shape.Cone(0.07f, 0.24f, 8, 0.03f).Move(0, 0.03f, 0.05f);
        relic.Part("Stand", sky + stand.In(Brass));
    }

    static Shape ThirdEye()
    {
        var almond = Outline.Smooth([(-0.3f, 0), (-0.3f, 0), (0, 0.16f), (0.3f, 0), (0.3f, 0), (0, -0.16f)]);
        // The fan opens about the origin and is lowered afterwards, so the lashes spread from a
        // point below the eye. The middle one starts at 0.36 - 0.19 = 0.17, just over the lid at
        // 0.16.
        var lashes = Shape.Cone(0.025f, 0.14f, 4).Move(0, 0.36f, 0).Fan(5, 64).Move(0, -0.19f, -0.02f);
        var eye = Shape.Pillow(almond, 0.14f).Glazed(0xFFFFFF)
            + (Shape.Tube(almond.AtZ(-0.02f), 0.025f, 4, true) + lashes).In(Gold)
            + Shape.Sphere(0.125f, 10).Scale(1, 1, 0.4f).Move(0, 0, -0.055f).In(Gem(new Color(0.1f, 0.75f, 0.7f)))
            + Shape.Sphere(0.06f, 8).Scale(1, 1, 0.4f).Move(0, 0, -0.095f).Glazed(0x100C18);
        var tablet = Shape.Extrude(Outline.Of((-0.56f, 0), (0.56f, 0), (0, 1)).Rounded(0.06f, 1), 0.2f, 0.03f);
        return tablet.Painted(0x7A48B0) + eye.Move(0, 0.32f, -0.11f);
    }

    static Shape BoneDice()
    {
        var pip = Shape.Cylinder(0.048f, 0.012f, 8, 0).Move(0, 0.25f, 0);
        var two = pip.At((-0.12f, 0, -0.12f), (0.12f, 0, 0.12f));
        // Five pips face the viewer, three go on +X, four on -X and two at the back, so these
        // opposite sides add up to seven. Mirroring the diagonal pair makes the four.
        var pips = (two.MirrorX() + pip).Facing() + (two + pip).Turn(0, 0, -90) + two.MirrorX().Turn(0, 0, 90)
            + two.Turn(90, 0, 0);
        var die = Shape.Box(0.5f, 0.5f, 0.5f, 0.06f).In(Bone) + pips.Painted(0x30201A)
            + pip.Scale(1.7f, 1, 1.7f).Painted(Scarlet);
        var knuckles = Shape.Sphere(0.065f, 6).Move(0.045f, 0.26f, 0).MirrorX().MirrorY()
            + Shape.Cylinder(0.045f, 0.5f, 6);
        return die.Turn(0, 10, 0).Move(-0.2f, 0.25f, 0) + die.Turn(0, -25, 0).Turn(0, 0, 32).Move(0.24f, 0.6f, 0.04f)
            + knuckles.Turn(0, -30, 90).Move(0.3f, 0.07f, -0.2f).In(Bone) + die.Scale(0.6f).Move(0.3f, 0.15f, 0.12f);
    }

    static Shape HoledCoin()
    {
        var hole = Outline.Rectangle(0.22f, 0.22f);
        // The marks run from 0.19 to 0.33 out from the centre, which keeps them clear of the
        // square collar, whose edge is at 0.1485.
        var marks = (Shape.Box(0.14f, 0.03f, 0.1f, 0).Repeat(2, 0, 0.07f, 0)
            + Shape.Box(0.03f, 0.14f, 0.1f, 0).Move(0, 0.03f, 0)).Move(0, 0.23f, 0);
        var coin = Shape.Extrude(Outline.Circle(0.43f, 20), 0.06f, 0, hole).Shade(0.62f) + marks.RingZ(4)
            + Shape.Band(0.4f, 0.11f, 0.06f, 20).Facing() + Shape.Extrude(hole.Scale(1.35f), 0.1f, 0.01f, hole);
        return coin.Move(0, 0.48f, 0).In(Copper) + Shape.Box(0.6f, 0.12f, 0.28f).Move(0, 0.04f, 0).Glazed(0x2C7A68);
    }

    static Shape GuildToken()
    {
        Outline anvil =
        [
            (-0.32f, 0.14f), (0.26f, 0.16f), (0.26f, 0.05f), (0.1f, -0.02f), (0.1f, -0.1f), (0.2f, -0.19f),
            (-0.16f, -0.19f), (-0.06f, -0.1f), (-0.06f, -0.02f), (-0.2f, 0.04f),
        ];
        var rim = Shape.Extrude(Outline.Circle(0.5f, 6), 0.12f, 0.025f, Outline.Circle(0.41f, 6))
            + Shape.Extrude(anvil, 0.12f, 0.015f) + Shape.Torus(0.08f, 0.025f, 8, 4).Facing().Move(0, 0.55f, 0);
        return rim.In(Brass) + Shape.Extrude(Outline.Circle(0.44f, 6), 0.06f, 0).Glazed(0x1E7040)
            + Shape.Box(0.56f, 0.16f, 0.28f).Move(0, -0.46f, 0).In(Oak);
    }

    static Shape LuckyKnot()
    {
        // The left leg passes in front at Z -0.05 and the right one behind at 0.05, so the ringed
        // loops weave over and under each other. That gap of 0.1 must stay above the cord's
        // thickness of 0.09.
        var loopPath = Spline.Through([(-0.07f, -0.14f, 0.04f), (-0.08f, 0.1f, -0.05f), (-0.14f, 0.34f, 0),
            (0, 0.46f, 0), (0.14f, 0.34f, 0), (0.08f, 0.1f, 0.05f), (0.07f, -0.14f, -0.04f)], 3);
        var loop = Shape.Tube(loopPath, 0.045f, 5);
        var tassel = Shape.Cone(0.1f, 0.26f, 8, 0.04f).Move(0, -0.62f, 0)
            + Shape.Cylinder(0.025f, 0.36f, 5).Move(0, -0.24f, 0);
        var beads = Shape.Sphere(0.06f, 6).Move(0, -0.35f, 0) + Shape.Sphere(0.07f, 6).Move(0, 0, -0.07f);
        return (loop.RingZ(4).Turn(0, 0, 45) + tassel).In(Rope.Colored(Color.Hex(Scarlet))) + beads.In(Gold)
            + Foot(0.24f).Move(0, -0.61f, 0).In(DarkOak);
    }

    static Shape BrassBell()
    {
        // The profile runs from the inner crown at 0.45 down to the lip and back up the outside to
        // 0.58, which leaves the bell hollow and open below.
        var bell = Shape.Lathe(Outline.Curve([(0, 0.45f), (0.33f, 0.02f), (0.42f, 0), (0.42f, 0), (0.3f, 0.18f),
            (0.23f, 0.46f), (0, 0.58f)], 3), 14)
            + Shape.Torus(0.3f, 0.018f, 14, 3).Move(0, 0.19f, 0);
        var handle = Shape.Lathe(Outline.Curve([(0.08f, 0.56f), (0.045f, 0.66f), (0.09f, 0.88f), (0, 0.98f)], 3), 8);
        // Rest comes after the tilt, since tilting changes which point is lowest. The clapper is
        // added later in final coordinates, so a new tilt needs its offset set again.
        return (bell.In(Brass) + handle.Glazed(0x6A2C1C)).Turn(26, 0, -14).Rest()
            + (Shape.Sphere(0.12f, 8) + Shape.Rod(default, new(0.1f, 0.4f, 0.3f), 0.03f))
                .Move(-0.04f, 0.12f, -0.2f).In(Iron);
    }
}
