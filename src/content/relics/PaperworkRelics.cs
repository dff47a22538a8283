/*
 * Builds five models out of simple solids, sheets and outlines. Shelf pairs each id with a method
 * that returns one Shape; RelicLibrary registers the pairs, and RelicModel.Build runs the method,
 * scales the result to the slot and stands its lowest point on y = 0. Only proportions therefore
 * count here, and negative y is allowed. The front faces -z, so a smaller z brings a layer nearer
 * to the viewer.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Trimmings;

namespace Quenmar.Content.Relics;

/// <summary>Paperwork, and a feather that could have signed it.</summary>
static class PaperworkRelics
{
    const int Ink = 0x3A2A28;

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Letter, LetterOfAppeal), new(ItemIds.Voucher, Voucher), new(ItemIds.SilverPermit, SilverPermit),
        new(ItemIds.Insurance, InsurancePolicy), new(ItemIds.Speed, SwiftFeather),
    ];

    /// <summary>
    /// The layers keep the page inside the envelope: the envelope's face is at z = -.03, the page
    /// at -.034 and the folds at -.05 and -.065. Centred at y = .57, the page reaches from about .3
    /// to .84, so its lower part is hidden behind the folds.
    /// </summary>
    static Shape LetterOfAppeal()
    {
        var envelope = Shape.Box(.9f, .54f, .06f, .012f).Move(0, .27f, 0)
            + Shape.Extrude([(-.45f, .53f), (.45f, .53f), (0, .92f)], .02f).Move(0, 0, .03f).Shade(.8f);
        var folds = Shape.Extrude([(-.45f, .54f), (-.45f, 0), (0, .27f)], .025f).MirrorX().Move(0, 0, -.05f)
            .Shade(.85f)
            + Shape.Extrude([(-.45f, 0), (.45f, 0), (0, .32f)], .025f).Move(0, 0, -.065f);
        var page = Shape.Box(.66f, .54f, .01f, 0).Shade(1.25f).Painted(0xFFFFFF)
            + Handwriting(5, .5f, .08f).Move(0, .19f, -.007f).Painted(Ink);
        var seal = Shape.Extrude(Outline.Polar(12, i => .1f + i % 2 * .012f), .04f)
            + Shape.Torus(.06f, .014f, 8, 4).Facing().Move(0, 0, -.02f);
        var letter = (envelope + folds).Painted(0xE8C488) + page.Turn(0, 0, 6).Move(0, .57f, -.034f)
            + seal.Move(0, .26f, -.09f).Glazed(0xC82028);
        return letter.Turn(10, 0, 0) + SquareFoot(.8f, .26f).In(DarkOak);
    }

    static Shape Voucher()
    {
        // Half a ticket, completed by Mirrored. The arc runs from 270 to 90 degrees by way of 180,
        // so it bites inwards and the notch reaches x = .48 - .09 = .39.
        var edge = Outline.Of((0, -.26f), (.48f, -.26f)) + Outline.Arc(.09f, 270, 90, 5).Move(.48f, 0)
            + Outline.Of((.48f, .26f), (0, .26f));
        var punch = Outline.Circle(.035f, 6);
        var card = Shape.Extrude(edge.Mirrored(), .025f, 0,
            [.. Enumerable.Range(0, 4).Select(i => punch.Move(i * .11f - .3f, -.17f))]);
        var print = Shape.Extrude(Outline.Star(5, .16f, .07f), .04f, 0).Move(-.12f, .06f, 0)
            + Shape.Card(.02f, .05f).Move(.22f, -.2f, -.015f).Repeat(6, 0, .08f, 0);
        var front = card.Painted(0xF07828) + print.Painted(0xFFF4D8);
        var clip = Shape.Box(.16f, .2f, .14f, .02f).Move(0, .09f, .02f) + Curios.Foot(.28f);
        return front.Turn(0, 0, -8).Move(0, .4f, -.02f) + card.Painted(0x40A878).Turn(0, 0, 18).Move(0, .52f, .04f)
            + clip.In(Brass);
    }

    static Shape SilverPermit()
    {
        var border = Outline.Rectangle(.92f, .62f).Rounded(.07f, 2);
        var plaque = Shape.Extrude(border, .04f) + Shape.Tube(border.Inset(.035f).AtZ(-.025f), .016f, 4, closed: true)
            + Shape.Torus(.07f, .022f, 10, 4).Facing().Move(0, .36f, 0);
        var sword = Shape.Blade([(0, .035f), (.28f, .035f), (.36f, 0)], .03f) + Shape.Box(.16f, .03f, .03f, 0)
            + Shape.Box(.035f, .12f, .03f, 0).Move(0, -.06f, 0);
        // Lowering the sword by .1 before the fan moves the turning point up the blade, so the
        // pair crosses above the guards.
        var arms = sword.Move(0, -.1f, 0).Fan(2, 70).Move(-.22f, 0, -.03f)
            + Handwriting(4, .34f, .08f).Move(.2f, .18f, -.023f);
        var seal = Shape.Extrude(Outline.Star(10, .13f, .1f), .04f) + RibbonTail(.09f, .26f).Fan(2, 36);
        var permit = plaque.Shade(1.2f).In(Silver) + arms.Painted(0x24486C)
            + seal.Move(.3f, -.22f, -.06f).Glazed(0x28B0B0);
        var legs = Shape.Beam(new(.3f, -.52f, -.02f), new(.1f, .3f, .05f), .05f, .04f).MirrorX()
            + Shape.Beam(new(0, -.52f, .32f), new(0, .25f, .07f), .05f, .04f)
            + Shape.Box(.7f, .04f, .1f).Move(0, -.33f, 0);
        return permit + legs.In(DarkOak);
    }

    static Shape InsurancePolicy()
    {
        var sheet = Shape.Box(.56f, .5f, .015f, 0).Move(0, .3f, 0)
            + Shape.Cylinder(.06f, .62f, 8).Turn(0, 0, 90).At((0, .06f, -.05f), (0, .56f, .04f));
        var writing = Handwriting(5, .42f, .065f).Move(0, .46f, -.01f).Painted(Ink);
        // One eighth of the canopy, from the rim at v = 0 to the top at v = 1. Two steps across
        // give u = 0, .5 and 1, so the exact test finds the middle column. There the rim ends at
        // angle 1.2 instead of 1.4 and lies at y = .113 instead of .053, which scallops the edge;
        // an odd number of steps would miss it.
        var gore = Shape.Sheet(2, 4, (u, v) =>
        {
            float around = u * MathF.Tau / 8;
            float down = (1 - v) * (u == .5f ? 1.2f : 1.4f);
            return new Vector3(MathF.Sin(down) * MathF.Sin(around), MathF.Cos(down) * .6f,
                -MathF.Sin(down) * MathF.Cos(around)) * .52f;
        }).TwoSided();
        // Each ring sets four gores of 45 degrees a quarter turn apart; the second ring, turned by
        // 45, fills the gaps.
        var canopy = gore.RingY(4).Painted(0x20905C) + gore.RingY(4).Turn(0, 45, 0).Painted(0xF4F0E0);
        var umbrella = canopy + Shape.Rod(new(0, -.72f, 0), new(0, .41f, 0), .018f, sides: 5).In(Brass);
        return sheet.Shade(1.5f).In(Paper) + writing
            + Shape.Cylinder(.075f, .03f, 10).Facing().Move(.17f, .19f, -.025f).Glazed(0xC82028)
            + umbrella.Turn(6, 0, 12).Move(-.02f, .76f, .17f) + Curios.Foot(.4f).Move(0, 0, .04f).In(DarkOak);
    }

    static Shape SwiftFeather()
    {
        Outline vane =
        [
            (0, .2f), (.13f, .3f), (.19f, .48f), (.1f, .47f), (.2f, .56f), (.19f, .76f), (.11f, .75f), (.17f, .84f),
            (.1f, 1.03f), (0, 1.15f), (-.11f, 1), (-.17f, .8f), (-.18f, .66f), (-.08f, .57f), (-.18f, .58f),
                (-.14f, .34f),
        ];
        // The cuts give the flat vane inner vertices, without which Bend and the gradient would
        // have only the outline to work on.
        var feather = Shape.Extrude(vane, .02f, 0).Sliced(4, Vector3.UnitX).Sliced(10)
            .Gradient(Color.Hex(0xB8F0FF), Color.Hex(0x0898E0)).In(Matte)
            + Shape.Cone(.034f, 1.05f, 5, .02f).Sliced(12).Painted(0xFFFFFF);
        var gust = Shape.Tube([new(-.2f, 0, 0), new(.1f, 0, 0), new(.14f, 0, 0)], [.002f, .02f, .012f], 4);
        return feather.Bend(42).Turn(0, 0, -8)
            + gust.At((-.2f, .42f, 0), (-.14f, .62f, 0), (-.02f, .82f, 0)).In(Glow(new(.6f, .9f, 1), 1))
            + (Curios.Foot(.22f) + Shape.Dome(.09f, 8)).In(Brass);
    }
}
