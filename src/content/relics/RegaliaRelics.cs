/*
 * Models eight items, one method each, for RelicLibrary to register. Seven methods return a single
 * Shape, which becomes the part Body; RoyalSeal receives the RelicModel itself, because it adds
 * several parts. The order of joining matters throughout: a turn, warp or mirror touches only what
 * was joined before it, so pieces that must stay level or whole come after.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Trimmings;

namespace Quenmar.Content.Relics;

/// <summary>Things worn or carried as signs of rank.</summary>
static class RegaliaRelics
{
    /// <summary>
    /// Must be even, since LampRow halves it with integer division: 7 would still give six lamps.
    /// At a pitch of .11 they stand at x = ±.22, ±.33 and ±.44; a fourth pair at ±.55 would
    /// overhang the foot, whose lower step ends at .535.
    /// </summary>
    const int SealCharges = 6;

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Crown, DentedCrown), new(ItemIds.Oath, OathRing), new(ItemIds.Badge, SmithsBadge),
        new(ItemIds.RoyalNail, RoyalNail), new(ItemIds.RoyalSeal, RoyalSeal), new(ItemIds.KingCup, KingsGoblet),
        new(ItemIds.Mirror, HandMirror), new(ItemIds.Mourning, MourningRibbon),
    ];

    static Shape DentedCrown()
    {
        var jewels = Shape.Gem(.07f, 6).Facing().Move(0, .17f, -.44f).RingY(6).In(Gem(new(.1f, .7f, .45f)));
        var crown = Coronet(.42f, .62f, 6).In(Brass) + Shape.Torus(.42f, .05f, 18, 5).In(Bronze) + jewels;
        var blow = new Vector3(.42f, .62f, -.24f);
        var plaster = Shape.Box(.22f, .065f, .02f, 0).Fan(2, 80).Turn(-10, 0, 0).Move(0, .35f, -.465f)
            .Painted(0xF4E4CC);
        // Dents the crown round blow: a vertex moves by the whole push at the centre, and by less
        // and less until nothing is left .42 away. At .21 it moves by half, (.07, -.15, -.03). The
        // plaster is joined afterwards and is centred about .55 from blow, where the crown keeps
        // its shape, so it still fits the band.
        return plaster + crown.Warp(at =>
            at + new Vector3(.14f, -.3f, -.06f) * MathF.Max(0, 1 - Vector3.Distance(at, blow) / .42f));
    }

    static Shape OathRing()
    {
        var band = Shape.Hoop(Outline.Rectangle(.085f, .17f).Rounded(.03f, 2).Move(.3f, 0), 20).Facing();
        var heart = Outline.Smooth([(0, -.17f), (0, -.17f), (.18f, .03f), (.11f, .15f), (0, .08f), (0, .08f),
            (-.11f, .15f), (-.18f, .03f)], 3);
        var setting = Shape.Extrude(heart.Scale(1.3f), .17f).In(Silver)
            + Shape.Pillow(heart, .14f).Move(0, 0, -.09f).In(Ruby);
        var cushion = Shape.Pillow(Outline.Rectangle(.8f, .55f).Rounded(.08f, 2), .2f).Facing().Painted(0x3558A8);
        var tassels = Shape.Sphere(.045f, 6).Move(.39f, 0, .26f).MirrorX().MirrorZ().In(Silver);
        return (band.In(Silver) + setting.Move(0, .38f, 0)).Move(0, .37f, 0) + cushion + tassels;
    }

    static Shape SmithsBadge()
    {
        var pleats = Shape.Extrude(Outline.Star(14, .4f, .33f), .06f).Painted(0x2F6FD8);
        var disc = Shape.Cylinder(.26f, .11f, 16).Facing().In(Gold)
            + Shape.Cylinder(.21f, .125f, 16, 0).Facing().Painted(0xFFF3D8);
        Outline anvil =
        [
            (-.1f, -.11f), (.11f, -.11f), (.05f, -.04f), (.06f, .01f), (.14f, .04f), (.14f, .1f), (-.18f, .1f),
            (-.11f, .03f), (-.04f, .01f), (-.04f, -.04f),
        ];
        var tails = RibbonTail(.24f, .7f).Fan(2, 40).Move(0, 0, .04f).Painted(0xD8382E);
        var rosette = pleats + disc + tails + Shape.Extrude(anvil, .04f).Move(0, 0, -.07f).Painted(0x3A3C48);
        return rosette.Move(0, .68f, 0) + (Curios.Foot(.24f) + Shape.Rod(new(0, 0, .08f), new(0, .68f, .08f), .025f))
            .In(DarkOak);
    }

    static Shape RoyalNail()
    {
        var shank = Shape.Lathe([(.02f, -.1f), (.09f, .2f), (.12f, .74f)], 4).Faceted()
            + Shape.Cylinder(.26f, .06f, 12).Move(0, .76f, 0);
        var crown = Coronet(.17f, .22f, 5).In(Gold) + Shape.Dome(.15f, 8).Move(0, .04f, 0).Painted(0xC01830);
        // Sweeps from -1.95 to 1.95 radians about +z, so the cape is open towards the viewer. At
        // the ten column steps u * 10 is whole and the cosine flips between 1 and -1, which folds
        // the hem between reaches of .46 and .38; the folds fade towards the collar at .15. Change
        // the column count and the factor 10 together.
        var cape = Shape.Sheet(10, 3, (u, v) =>
        {
            float angle = (u - .5f) * 3.9f;
            float reach = float.Lerp(.42f + .04f * MathF.Cos(u * 10 * MathF.PI), .15f, v);
            return new(MathF.Sin(angle) * reach, float.Lerp(.04f, .54f, v), MathF.Cos(angle) * reach * .8f);
        }).TwoSided().Painted(0xC01830);
        var ermine = Shape.Torus(.115f, .04f, 10, 5).Move(0, .51f, 0).Painted(0xFFFFFF)
            + Shape.Gem(.05f, 6).Facing().Move(0, .5f, -.16f).In(Sapphire);
        return shank.In(Steel) + crown.Turn(0, 0, -10).Move(.02f, .8f, 0) + cape + ermine + Curios.Foot(.36f).In(Gold);
    }

    static void RoyalSeal(RelicModel relic)
    {
        var grip = Shape.Lathe(Outline.Curve([(.1f, .2f), (.07f, .34f), (.17f, .58f), (.14f, .72f), (.05f, .77f)], 2));
        var die = Shape.Lathe([(.27f, 0), (.27f, .1f), (.23f, .14f), (.11f, .18f), (.13f, .24f), (.08f, .27f)], 14);
        var stamp = grip.Glazed(0x6A30B0) + (die + Coronet(.1f, .14f, 5).Move(0, .75f, 0)).In(Gold);
        var wax = Shape.Extrude(Outline.Polar(18, i => .28f + .02f * MathF.Sin(i * 2.1f)), .07f)
            + Shape.Torus(.22f, .025f, 14, 4).Facing().Move(0, 0, -.035f);
        var print = wax.Glazed(0xC82028) + CrownEmblem(.28f).Move(0, 0, -.04f).In(Gold);
        relic.Part("Body", stamp.Move(.2f, 0, .08f) + print.Turn(14, -12, 0).Move(-.24f, .27f, -.13f)
            + SquareFoot(1, .62f).Glazed(0x46246E));
        var light = Shape.Gem(.048f, 6).Facing().In(Glow(new(1, .7f, .2f)));
        // Every lamp is a part of its own, so that the reactive visual can show them one by one.
        // Reactions adds that component to the root on first use. At z = -.35 the lamps stand in
        // front of the foot's upper step, which ends at -.31.
        relic.Reactions.charges = Array.ConvertAll(
            RelicModel.LampRow(SealCharges, pitch: .11f), x => relic.Part("Charge", light, new(x, -.04f, -.35f)));
    }

    static Shape KingsGoblet()
    {
        // The profile climbs the outside, crosses the rim at .78 and stops inside at .72, so the
        // bowl has no floor. The wine, with a radius of .3 against the opening's .29, covers that.
        var cup = Shape.Lathe(
        [
            (.29f, 0), (.29f, .04f), (.12f, .1f), (.05f, .18f), (.11f, .26f), (.05f, .34f), (.1f, .41f), (.25f, .48f),
            (.32f, .6f), (.33f, .78f), (.29f, .78f), (.28f, .72f),
        ], 14);
        var rubies = Shape.Gem(.075f, 6).Facing().Move(0, .65f, -.33f).RingY(6).In(Ruby);
        var wine = Shape.Cylinder(.3f, .02f, 14, 0).Move(0, .79f, 0).Glazed(0xB01040);
        return (cup + Coronet(.33f, .2f, 7).Move(0, .76f, 0)).In(Gold) + rubies + wine
            + Shape.Torus(.105f, .03f, 8, 4).Move(0, .26f, 0).In(Sapphire);
    }

    static Shape HandMirror()
    {
        var oval = Outline.Circle(.3f, 20).Scale(.9f, 1.1f);
        var frame = Shape.Extrude(Outline.Polar(36, i => i % 3 == 0 ? .35f : .4f).Scale(.92f, 1.08f), .06f)
            + Shape.Tube(oval.AtZ(-.035f), .028f, 5, closed: true);
        // Deeper than the frame, .08 against .06, so the glass stands .01 proud of it; the glints
        // at z = -.043 lie just ahead of its face at -.04.
        var pane = Shape.Extrude(oval, .08f, 0).Gradient(Color.Hex(0x4C8FC8), Color.Hex(0xC8F0FF))
            .In(Gem(new(.6f, .8f, 1)));
        var glints = (Shape.Card(.07f, .42f).Move(-.05f, 0, 0) + Shape.Card(.025f, .34f).Move(.05f, 0, 0))
            .Turn(0, 0, -35).Move(0, 0, -.043f).In(Glow(Color.White, .9f));
        var handle = Shape.Lathe([(0, -.85f), (.07f, -.8f), (.075f, -.7f), (.04f, -.52f), (.08f, -.46f),
            (.04f, -.38f)], 8);
        var mirror = (frame + handle).In(Metal(Color.Hex(0xF0B0A0))) + pane + glints;
        return mirror.Move(0, .8f, 0).Turn(0, 0, -20) + Curios.Foot(.26f).Move(.06f, 0, 0).In(DarkOak);
    }

    static Shape MourningRibbon()
    {
        var path = Spline.Through([(0, 0, 0), (.2f, .16f, 0), (.42f, .2f, 0), (.46f, -.02f, 0), (.26f, -.07f, 0),
            (0, 0, 0)], 3);
        var loops = Shape.Sweep(path, Outline.Rectangle(.045f, .2f)).MirrorX();
        // Reuses the ribbon's own path as an outline, so the dark filling follows the loop when
        // its points change.
        var lining = Shape.Pillow(new Outline(path.Select(at => new Vector2(at.X, at.Y))), .08f).MirrorX().Shade(.6f);
        var bow = (loops + lining + RibbonTail(.26f, .66f).Fan(2, 50)).Glazed(0x443A5C);
        var petal = Shape.Pillow([(0, 0), (.055f, .09f), (0, .21f), (-.055f, .09f)], .04f).Turn(-20, 0, 0);
        var lily = petal.RingZ(6).Painted(0xFFFFFF) + Shape.Sphere(.04f, 6).Move(0, 0, -.03f).Painted(0xF0C040);
        var headstone = Shape.Extrude(Outline.Of((-.27f, 0), (.27f, 0))
            + Outline.Arc(.27f, 0, 180).Move(0, .72f), .14f);
        return (bow + lily.Move(0, 0, -.11f)).Move(0, .62f, -.1f)
            + (headstone.Move(0, 0, .07f) + SquareFoot(.66f, .34f)).Painted(0xB4B4BC);
    }
}
