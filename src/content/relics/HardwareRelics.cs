/*
 * Makes the models of nine forge items, listed by id in Shelf. Eight methods return one finished
 * Shape; BronzeGear instead adds a frame and two gears to the RelicModel it is given and names the
 * gears as rotors. Many repeated parts are placed from an index, so their count, spacing and
 * centring offset must change together. HotIron is the one member that builders share, and coins
 * and square feet come from Trimmings.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Trimmings;

namespace Quenmar.Content.Relics;

/// <summary>Ironmongery from round the forge.</summary>
static class HardwareRelics
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.IronComb, IronComb), new(ItemIds.Sieve, AshSieve), new(ItemIds.Hook, CoinHook),
        new(ItemIds.Fork, TuningFork), new(ItemIds.FirstSeal, Brand), new(ItemIds.Rivet, StoutRivet),
        new(ItemIds.Gear, BronzeGear), new(ItemIds.Tongs, LongTongs), new(ItemIds.Spine, SteelSpine),
    ];

    static Material HotIron => Glow(new(1, .36f, .06f), 1.7f);

    static Shape IronComb()
    {
        var back = Outline.Of((-.48f, .48f), (.48f, .48f))
            + Outline.Arc(.48f, 0, 180, 10).Scale(1, .62f).Move(0, .58f);
        var hole = Outline.Circle(.055f, 8);
        var plate = Shape.Extrude(back, .08f, .02f, hole.Move(0, .75f), hole.Move(-.2f, .7f), hole.Move(.2f, .7f));
        var tooth = Shape.Lathe([(.012f, -.52f), (.038f, -.38f), (.042f, 0)], 5);
        // Half of seven gaps is 3.5 * 0.124 = 0.434, so eight teeth run evenly from -0.434 to
        // 0.434, and another count needs another offset. Their tops at 0.5 are sunk 0.02 into the
        // plate. The sixth tooth is bent out of line.
        var teeth = Shape.Many(8, i => (i == 5 ? tooth.Turn(22, 0, 8) : tooth).Move(i * .124f - .434f, .5f, 0));
        var strap = Shape.Box(1, .08f, .11f).Move(0, .53f, 0)
            + Shape.Dome(.028f, 6).Facing().Move(-.4f, .53f, -.055f).Repeat(5, .2f, 0, 0);
        return (plate.Worn() + teeth).Shade(1.4f).In(Iron) + strap.In(Copper) + SquareFoot(1, .24f).In(Oak);
    }

    static Shape AshSieve()
    {
        const float Radius = .44f;
        var wires = Shape.Many(7, i =>
        {
            float x = (i - 3) * .115f;
            // Each wire is a chord of the rim: 0.88 long in the middle and about 0.546 at X 0.345.
            // X must stay within Radius, or the square root gives NaN.
            return Shape.Box(.02f, 2 * MathF.Sqrt(Radius * Radius - x * x), .02f, 0).Move(x, 0, .04f);
        });
        var rim = Shape.Band(Radius, .22f, .045f, 20).In(Pine) + Shape.Band(Radius + .04f, .05f, .015f, 20).In(Steel);
        var sieve = rim.Facing() + (wires + wires.Turn(0, 0, 90)).In(Steel);
        var ash = Shape.Lathe([(.42f, 0), (.3f, .08f), (.14f, .23f), (0, .28f)], 12, 180).Roughen(.025f, .12f)
            .Painted(0x9C9894);
        return sieve.Turn(22, 0, 0).Rest().Move(0, 0, .12f) + ash.Scale(1.1f, 1, .7f).Move(.12f, 0, -.14f)
            + Ducat(.12f).Turn(15, -20, 0).Move(.2f, .29f, -.2f).In(Gold);
    }

    static Shape CoinHook()
    {
        var path = Spline.Through([(.2f, .85f, 0), (.2f, .45f, 0), (.14f, .14f, 0), (-.1f, .04f, 0), (-.33f, .18f, 0),
            (-.36f, .62f, 0)]);
        // The radii follow the path from shank to point: thickest at 0.06 by the bend, then down
        // to 0.005 for a sharp tip.
        var hook = Shape.Tube(path, [.05f, .055f, .06f, .055f, .045f, .005f], 7)
            + Shape.Rod(new(-.365f, .52f, 0), new(-.23f, .38f, 0), .035f, 0, 5)
            + Shape.Torus(.1f, .04f, 12, 5).Facing().Move(.2f, .94f, 0);
        var whipping = Shape.Tube(Spline.Helix(.06f, .2f, 4, perTurn: 6), .026f, 4).Move(.2f, .6f, 0)
            .Painted(0xD03830);
        // Foot needs its class name because only Trimmings is imported statically here. Painted
        // and Facing are extension methods, so they are found through the namespace.
        return hook.In(Steel) + whipping + Ducat(.19f).Turn(0, -15, 0).Move(-.07f, .3f, -.02f).In(Gold)
            + Curios.Foot(.34f).Move(-.06f, 0, 0).Painted(0x2E7C78);
    }

    static Shape TuningFork()
    {
        // The arc runs from 180 to 360 degrees, down and round from left to right, so the single
        // points before and after it become the prong tips.
        var bow = Outline.Of((-.13f, .95f)) + Outline.Arc(.13f, 180, 360, 6).Move(0, .42f) + Outline.Of((.13f, .95f));
        var fork = Shape.Sweep(bow.AtZ(), Outline.Rectangle(.085f, .085f).Rounded(.015f, 1))
            + Shape.Lathe([(.08f, 0), (.08f, .05f), (.04f, .09f), (.045f, .3f)], 8);
        var hum = Shape.Many(2, i => Shape.Tube(Outline.Arc(.28f + i * .13f, -32, 32, 6).AtZ(), [.004f, .024f, .004f],
            4));
        var soundBox = Shape.Box(.66f, .2f, .36f, .02f).Move(0, -.1f, 0).In(Oak)
            + Shape.Cylinder(.06f, .01f, 10, 0).Facing().Move(0, -.1f, -.18f).Painted(0x20140C);
        return fork.In(Silver) + hum.MirrorX().Move(0, .74f, 0).In(Glow(new(.4f, .85f, 1), 1.2f)) + soundBox;
    }

    static Shape Brand()
    {
        Outline one =
        [
            (-.1f, -.16f), (.1f, -.16f), (.1f, -.1f), (.045f, -.1f), (.045f, .17f), (-.02f, .17f),
            (-.12f, .09f), (-.09f, .04f), (-.04f, .07f), (-.04f, -.1f), (-.1f, -.1f),
        ];
        var face = (Shape.Band(.24f, .08f, .05f, 16).Facing() + Shape.Extrude(one, .08f)).Move(0, 0, -.05f)
            .In(HotIron);
        var plate = Shape.Cylinder(.31f, .07f, 16).Facing().In(BlackIron);
        // Slicing must come before the twist, which needs vertices between the ends to move. Ten
        // slices turn 36 degrees each; an unsliced box would come full circle at its end and show
        // no twist.
        var shaft = Shape.Box(.07f, .36f, .07f, 0).Sliced(10).Twist(360).Move(0, .46f, 0).In(Iron)
            + Shape.Lathe([(.06f, .62f), (.085f, .68f), (.07f, .92f), (.04f, .95f)], 8).In(Oak)
            + Shape.Torus(.06f, .02f, 8, 4).Facing().Move(0, 1, 0).In(Iron);
        var coals = Shape.Scatter(7, 4, dice => Shape.Blob(.11f, 2, sides: 6).Faceted()
            .Move(dice.Spread(.3f, .01f, .12f)));
        return (face + plate + shaft.Turn(0, 0, -45)).Move(0, .36f, 0) + coals.In(Stone);
    }

    static Shape StoutRivet()
    {
        var head = Shape.Lathe(Outline.Of((.3f, 0)) + Outline.Arc(.3f, 12, 90, 4).Scale(1, .7f), 14).Move(0, .3f, 0);
        var rivet = head + Shape.Cylinder(.17f, .7f, 14, .025f).Move(0, -.03f, 0);
        var plate = Shape.Box(.9f, .07f, .56f, .02f).Worn().Move(0, -.035f, 0);
        var driven = Shape.Dome(.065f, 8).Move(-.33f, 0, -.19f).Repeat(4, .22f, 0, 0).MirrorZ();
        var washer = Shape.Band(.17f, .05f, .1f, 14).Move(0, -.14f, 0).In(Copper);
        // Rest sets the tilted rivet on Y 0, which is the top of the upper plate. The second plate
        // is lowered by 0.07, exactly one thickness, so the two touch.
        return (rivet.In(Steel) + washer).Turn(0, 0, -52).Rest() + driven.In(Copper)
            + (plate + plate.Move(.06f, -.07f, .05f)).In(Iron.Colored(Color.Hex(0x7090C0)));
    }

    static void BronzeGear(RelicModel relic)
    {
        var window = Outline.Arc(.24f, -24, 24, 3) + Outline.Arc(.11f, 18, -18, 1);
        // Five windows of 48 degrees stand 72 apart, which leaves 24 degrees for each spoke at the
        // outer edge.
        var wheel = Shape.Extrude(Outline.Gear(10, .42f, .33f), .11f, .015f,
            [.. Enumerable.Range(0, 5).Select(i => window.Turn(i * 72))]);
        var pinion = Shape.Extrude(Outline.Gear(6, .22f, .14f), .11f, .015f);
        var hub = Shape.Cylinder(.06f, .2f, 6).Facing().In(Steel);
        // The axles are about 0.566 apart, while one gear's tip radius plus the other's root
        // radius is at most 0.42 + 0.14 = 0.56. The teeth therefore reach between each other
        // without touching bottom; change a radius and an axle must move too.
        Vector3 axle = new(-.12f, .56f, 0), pinionAxle = new(.34f, .23f, 0);
        var posts = Shape.Join(new[] { axle, pinionAxle }.Select(at => Shape.Beam(at with { Y = 0 }, at, .12f, .06f)));
        // The posts stand 0.1 behind the gears, so their fronts at Z 0.07 clear the gears' backs
        // at 0.055, while the hubs, reaching 0.1, still enter them.
        relic.Part("Frame", posts.Move(0, 0, .1f).In(Iron) + SquareFoot(.9f, .32f).Move(.04f, 0, 0).In(DarkOak));
        // Both gears are modelled about their own centres and placed by their axles, so they turn
        // in place. The frame is left out and stays still.
        relic.Reactions.rotors =
        [
            relic.Part("Wheel", wheel.Mottle(Color.Hex(0x90D8C0), .25f).Worn().Shade(1.25f).In(Bronze) + hub, axle),
            relic.Part("Pinion", pinion.Worn().In(Copper) + hub, pinionAxle),
        ];
    }

    static Shape LongTongs()
    {
        var path = Spline.Through([(-.26f, 0, 0), (-.17f, .35f, 0), (0, .72f, 0), (.17f, .86f, 0), (.19f, 1, 0),
            (.09f, 1.12f, 0)], 3);
        // The grip reuses the first four points of the arm's path, so it follows the same bend.
        var arm = Shape.Sweep(path, Outline.Rectangle(.085f, .07f).Rounded(.012f, 1)).Shade(1.5f).In(Iron)
            + Shape.Tube(path[..4], .068f, 7).Painted(0xB83828);
        var pivot = Shape.Cylinder(.07f, .15f, 8).Facing().Move(0, .72f, 0).In(Brass);
        var billet = Shape.Box(.17f, .3f, .15f, .03f).Move(0, 1.16f, 0).In(HotIron);
        // A negative scale gives the mirrored arm alone, so it can take the opposite Z offset. The
        // two then pass each other at the pivot, at height 0.72.
        var tongs = arm.Move(0, 0, .02f) + arm.Scale(-1, 1, 1).Move(0, 0, -.02f) + pivot + billet;
        return tongs.Turn(0, 0, -28) + SquareFoot(.8f, .3f).Move(.06f, -.1f, 0).In(DarkOak)
            + Shape.Box(.22f, .22f, .22f, .02f).Move(-.23f, 0, 0).In(DarkOak);
    }

    static Shape SteelSpine()
    {
        var path = Spline.Through([(0, .08f, 0), (.08f, .32f, 0), (-.04f, .68f, 0), (.02f, .95f, 0)]);
        var wing = Shape.Tube(Spline.Through([(.08f, 0, 0), (.22f, .03f, 0), (.34f, -.04f, 0)], 2),
            [.045f, .036f, .008f], 5);
        var vertebra = Shape.Lathe([(.13f, -.055f), (.1f, 0), (.13f, .055f)], 8) + wing.MirrorX()
            + Shape.Rod(new(0, 0, -.08f), new(0, -.06f, -.24f), .05f, 0, 4);
        var column = Shape.Many(7, i =>
        {
            // Dividing by 6f puts seven vertebrae from 0 to 1 with one at each end; whole-number
            // division would leave the first six at 0.
            var (at, direction) = Spline.At(path, i / 6f);
            // Width shrinks from 1.15 to 0.73 up the column. The vertebra is aimed along the path
            // while still at the origin, since aiming after the move would swing it off its place.
            return vertebra.Scale(1.15f - i * .07f, 1, 1.1f - i * .05f).Aim(direction).Move(at);
        });
        return column.In(Steel) + Shape.Tube(path, .075f, 6).In(Gem(new(.2f, .55f, .9f)))
            + Curios.Foot(.34f).In(DarkSteel);
    }
}
