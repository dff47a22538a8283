/*
 * Makes still models for seven items, each returned as one Shape by its own method and listed with
 * its id in Shelf. The methods keep no state and do not call each other; they draw on Curios for
 * paint, the foot and the skull. Parts are shaped about the origin and then turned and moved, and
 * the order of those steps decides what a part pivots on.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>The items that are used up.</summary>
static class Consumables
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Ward, WardingCharm), new(ItemIds.Rewind, RewindKey), new(ItemIds.Chalk, LuckyChalk),
        new(ItemIds.Powder, BlackPowder), new(ItemIds.Starshard, StarShard), new(ItemIds.Delivery, ExpressDelivery),
        new(ItemIds.Oblivion, DraughtOfOblivion),
    ];

    /// <summary>Bold and alike on both faces, because an armed sword wears it very small.</summary>
    static Shape WardingCharm()
    {
        var tag = Outline.Of((0.3f, 0), (0.3f, 0.66f), (0.14f, 0.84f)).Mirrored();
        // The upright is 0.034 deep against 0.03 for the ring it crosses, so their faces never
        // share a plane, where they could flicker.
        var rune = Shape.Extrude(Outline.Circle(0.19f, 4), 0.03f, 0, Outline.Circle(0.11f, 4))
            + Shape.Box(0.05f, 0.56f, 0.034f, 0)
            + Shape.Box(0.3f, 0.045f, 0.03f, 0).Move(0, 0.22f, 0).MirrorY();
        var bow = Shape.Torus(0.09f, 0.03f, 10, 4).Facing().Scale(1.4f, 0.9f, 1).Turn(0, 0, 25).Move(0.13f, 0.92f, 0)
            .MirrorX()
            + Shape.Sphere(0.065f, 6).Move(0, 0.86f, 0);
        // The negative inset grows the outline by 0.02 for a gold border. The rune sits at Z 0.08,
        // half the cloth's depth of 0.16, and is mirrored to the back, so the two numbers must
        // change together.
        return Shape.Extrude(tag, 0.16f, 0.04f).In(Cloth.Colored(Color.Hex(0x18787C))) + bow.Painted(0xE03830)
            + Shape.Extrude(tag.Inset(-0.02f), 0.1f, 0.01f).In(Gold)
            + rune.Move(0, 0.38f, 0.08f).MirrorZ().In(Glow(new Color(0.6f, 1, 0.95f), 1.4f));
    }

    /// <summary>A clock with a winding key as big as itself.</summary>
    static Shape RewindKey()
    {
        var wing = Shape.Extrude(Outline.Circle(0.17f, 10), 0.06f, 0.012f, Outline.Circle(0.08f, 8))
            .Move(0.17f, 0.64f, 0);
        var brass = Shape.Cylinder(0.37f, 0.16f, 18).Facing() + wing.MirrorX()
            + Shape.Cylinder(0.05f, 0.3f, 8).Move(0, 0.48f, 0)
            + Shape.Rod(new(0.18f, -0.26f, 0), new(0.28f, -0.44f, 0), 0.06f, 0.04f, 6).MirrorX();
        // RingZ binds only to the last box, so the tick is repeated twelve times and the hands are
        // not.
        var hands = Shape.Box(0.04f, 0.2f, 0.02f, 0).Move(0, 0.08f, 0)
            + Shape.Box(0.16f, 0.045f, 0.02f, 0).Move(-0.06f, 0, 0)
            + Shape.Box(0.025f, 0.05f, 0.01f, 0).Move(0, 0.275f, 0).RingZ(12);
        // The arc ends at 170 degrees, which at radius 0.37 is about (-0.364, 0.064). The
        // arrowhead is set there by hand and turned downward to follow the curve, so it must move
        // if the arc changes.
        var arrow = Shape.Tube(Outline.Arc(0.37f, -50, 170, 12).AtZ(), 0.04f, 5)
            + Shape.Cone(0.12f, 0.22f, 4).Scale(1, 1, 0.5f).Turn(0, 0, 180).Move(-0.365f, 0.07f, 0);
        var face = Shape.Cylinder(0.32f, 0.02f, 18, 0).Facing().Painted(0xF8F0D8)
            + hands.Move(0, 0, -0.015f).Painted(0x202838);
        return brass.In(Brass) + face.Move(0, 0, -0.08f).MirrorZ()
            + arrow.Move(0, 0, -0.1f).In(Glow(new Color(0.2f, 0.65f, 1), 1.3f));
    }

    static Shape LuckyChalk()
    {
        var frame = Shape.Extrude(Outline.Rectangle(0.84f, 0.8f), 0.07f, 0.012f, Outline.Rectangle(0.7f, 0.66f));
        var seven = Shape.Extrude([(-0.2f, 0.25f), (0.16f, 0.25f), (0.16f, 0.18f), (-0.02f, -0.22f), (-0.11f, -0.22f),
            (0.06f, 0.18f), (-0.2f, 0.17f)], 0.04f, 0);
        var slate = frame.In(Pine) + Shape.Box(0.74f, 0.7f, 0.03f, 0).Painted(0x34504A)
            + seven.Move(-0.06f, 0, 0).Painted(0xFFFFFF);
        var stick = Shape.Lathe([(0.085f, 0), (0.085f, 0.52f), (0.04f, 0.62f)], 8);
        return slate.Move(0, 0.42f, 0).Turn(12, 0, 0) + Shape.Box(0.9f, 0.05f, 0.42f).Move(0, 0, -0.08f).In(Pine)
            + stick.Turn(16, 0, 18).Move(0.38f, 0.04f, -0.2f).Painted(0xFFFFFF)
            + stick.Scale(0.8f, 0.6f, 0.8f).Turn(0, 10, 90).Move(0.04f, 0.09f, -0.2f).Painted(0xF898B8);
    }

    static Shape BlackPowder()
    {
        var keg = Shape.Lathe([(0.29f, 0), (0.36f, 0.2f), (0.375f, 0.37f), (0.36f, 0.54f), (0.29f, 0.74f),
            (0.26f, 0.74f), (0.26f, 0.68f)], 12, crease: 20);
        // The hoop is mirrored before it is lifted by 0.37, half the keg's height, so the pair
        // lands evenly at 0.12 and 0.62.
        var hoops = Shape.Band(0.325f, 0.07f, 0.03f, 12).Move(0, 0.25f, 0).MirrorY().Move(0, 0.37f, 0);
        // The first cone's radius of 0.27 just covers the keg's mouth of 0.26.
        var powder = Shape.Cone(0.27f, 0.2f).Move(0, 0.69f, 0) + Shape.Cone(0.2f, 0.16f).Move(0.36f, 0, -0.2f);
        var fusePath = Spline.Through([(0, 0.84f, 0), (0.06f, 1, 0), (0.2f, 0.96f, 0), (0.32f, 1, 0)]);
        var fuse = Shape.Tube(fusePath, 0.022f, 5);
        // The skull turns after it is moved out, so it slides round the keg and stays against the
        // staves.
        return keg.In(Oak.Colored(Color.Hex(0xB04830))) + hoops.In(Iron)
            + powder.Roughen(0.015f, 0.08f).Painted(0x34343C)
            + fuse.Painted(0xD8C090) + Skull(0.14f).Scale(1, 1, 0.4f).Move(0, 0.4f, -0.37f).Turn(0, -15, 0)
            + Shape.Pillow(Outline.Star(7, 0.14f, 0.05f), 0.05f).Move(0.35f, 1.01f, 0)
                .In(Glow(new Color(1, 0.65f, 0.15f)));
    }

    static Shape StarShard()
    {
        var ice = Gem(new Color(0.45f, 0.7f, 1));
        // The crystals all turn about the origin, so they grow from one root, which the stone ring
        // surrounds.
        var shard = Shape.Crystal(0.17f, 0.95f, 5).Turn(0, 0, -20) + Shape.Crystal(0.1f, 0.5f, 5).Turn(-10, 0, 28)
            + Shape.Crystal(0.08f, 0.42f, 5).Turn(-25, 0, -60);
        var twinkle = Shape.Pillow(Outline.Star(5, 0.15f, 0.065f), 0.06f);
        var twinkles = twinkle.Move(-0.16f, 0.76f, 0) + twinkle.Scale(0.6f).Turn(0, 0, 20).Move(0.48f, 0.52f, 0);
        return shard.In(ice) + twinkles.In(Glow(new Color(1, 0.9f, 0.5f), 1.5f))
            + Shape.Torus(0.24f, 0.11f, 9, 4).Roughen(0.05f, 0.12f).Faceted().Move(0, 0.06f, 0).In(Stone);
    }

    static Shape ExpressDelivery()
    {
        // Each loop stands 0.01 proud of the box on the sides it wraps, and the level one is 0.004
        // deeper so that their faces do not coincide where they cross.
        var twine = Shape.Box(0.04f, 0.52f, 0.48f, 0) + Shape.Box(0.58f, 0.04f, 0.484f, 0);
        // Rest puts each feather's root at the origin, so the turn opens a wing from there: from
        // length 0.54 at -15 degrees to 0.33 at -81.
        var feathers = Shape.Many(4, i => Shape.Sphere(0.5f, 6).Scale(0.14f, 0.54f - 0.07f * i, 0.05f).Rest()
            .Turn(0, 0, -15 - 22 * i));
        var hilt = Shape.Box(0.09f, 0.14f, 0.025f).In(Steel)
            + Shape.Cylinder(0.03f, 0.16f, 6).Move(0, 0.16f, 0).Painted(0x6A3020)
            + (Shape.Box(0.22f, 0.045f, 0.06f).Move(0, 0.08f, 0) + Shape.Sphere(0.045f, 6).Move(0, 0.26f, 0)).In(Gold);
        return Shape.Box(0.56f, 0.5f, 0.46f, 0.03f).Painted(0xC08C50) + twine.Painted(0xC82828)
            + feathers.Move(0.25f, 0.06f, -0.1f).MirrorX().Painted(0xFFFFFF)
            + hilt.Move(0, 0.5f, 0).Fan(2, 30).Move(0, -0.18f, 0)
            + Shape.Card(0.16f, 0.11f).Turn(0, 0, 8).Move(0.14f, -0.13f, -0.233f).Painted(0xF8F0DC);
    }

    static Shape DraughtOfOblivion()
    {
        var flask = Shape.Lathe(Outline.Curve([(0, 0.06f), (0.32f, 0.18f), (0.37f, 0.44f), (0.12f, 0.72f),
            (0.09f, 0.9f)], 3), 14);
        // The spiral turns 760 degrees, a little over twice round, while its radius grows from
        // 0.02 to 0.22. Z goes from -0.385 to -0.31, falling back as the round flask does, so the
        // line stays just outside the glass.
        var swirl = Spline.Of(26, t => Rotations.Euler(0, 0, 760 * t)
            .Rotate(new(0.02f + 0.2f * t, 0, 0.075f * t * t - 0.385f)));
        var gold = Foot(0.28f).Move(0, 0.12f, 0) + Shape.Cylinder(0.125f, 0.09f, 10).Move(0, 0.88f, 0)
            + Shape.Tube(Spline.Through([(0.1f, 0.84f, 0), (0.34f, 0.86f, 0), (0.44f, 0.66f, 0),
                (0.35f, 0.48f, 0)], 3), 0.026f, 5).MirrorX();
        // The inner arc runs backwards so that the two join into one closed outline, with the
        // crescent's gap at the upper right.
        var moon = Shape.Extrude(Outline.Arc(0.15f, 70, 380, 10)
            + Outline.Arc(0.1f, 360, 90, 7).Move(0.035f, 0.035f), 0.05f, 0);
        return flask.In(Gem(new Color(0.45f, 0.14f, 0.75f))) + (gold + moon.Move(0, 1.06f, 0)).In(Gold)
            + Shape.Tube(swirl, 0.022f, 4).Move(0, 0.39f, 0).Turn(0, -15, 0).In(Glow(new Color(1, 0.7f, 1), 1.4f));
    }
}
