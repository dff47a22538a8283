/*
 * Builds the models of six devices from lathed, extruded and tubed shapes. Shelf pairs each item
 * id with its builder method; five builders return one finished shape, while PocketWatch takes the
 * model itself because its hand must be a part of its own. Pieces are mostly made about the
 * origin, then turned and moved into place. The front is towards negative z, so surface details
 * sit there.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Trimmings;

namespace Quenmar.Content.Relics;

/// <summary>Devices of glass, brass and copper.</summary>
static class ApparatusRelics
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Watch, PocketWatch), new(ItemIds.Hourglass, Hourglass), new(ItemIds.Glass, BurningGlass),
        new(ItemIds.Holy, HolyWater), new(ItemIds.Still, CopperStill), new(ItemIds.Chime, WindChime),
    ];

    /// <summary>
    /// The low alpha lets the sand or water inside show through.
    /// </summary>
    static Material ClearGlass => Glass(new(.7f, .88f, 1, .22f));

    static void PocketWatch(RelicModel relic)
    {
        var shell = Shape.Lathe([(.26f, -.09f), (.38f, -.03f), (.38f, .04f), (.34f, .08f), (.31f, .04f)], 20).Facing()
            + Shape.Cylinder(.06f, .12f, 8).Move(0, .42f, 0)
            + Shape.Torus(.1f, .022f, 10, 4).Facing().Move(0, .55f, 0);
        var dial = Shape.Extrude(Outline.Circle(.32f, 20), .1f, 0).Shade(1.5f).Glazed(0xFFFAE8);
        // Twelve ticks stand 30 degrees apart, from .23 to .29 out, inside the dial's .32 rim. The
        // longer card is turned after its move, so it swings about the dial's centre as a fixed
        // hand. The second stroke starts on the first one's second point and so branches from it.
        var marks = Shape.Card(.025f, .06f).Move(0, .26f, 0).RingZ(12)
            + Shape.Card(.04f, .17f).Move(0, .08f, 0).Turn(0, 0, 55)
            + Stroke([(.27f, -.17f), (.15f, -.13f), (.12f, -.2f), (-.02f, -.11f), (-.1f, -.15f)], .009f)
            + Stroke([(.15f, -.13f), (.17f, -.02f), (.11f, .04f)], .007f);
        var chain = Shape.Chain(Spline.Through([(.08f, .95f, 0), (.38f, .8f, 0), (.5f, .4f, 0), (.44f, .03f, -.06f)]),
            .15f);
        // The watch is made round its dial's centre and lifted by .37, while chain and foot
        // already use the relic's coordinates. The ring ends up at .55 + .37 = .92, near the
        // chain's start.
        relic.Part("Body", (shell.In(Brass) + dial + marks.Move(0, 0, -.053f).Painted(0x282430)).Move(0, .37f, 0)
            + chain.In(Brass)
            + SquareFoot(.8f, .26f).Move(.1f, 0, 0).In(DarkOak));
        // Drawn about its pivot at the origin; the part's position then puts that pivot on the
        // dial's centre, so the hand can turn in place. Its z of -.068 clears the marks at -.053.
        var hand = Shape.Extrude([(-.025f, -.05f), (.025f, -.05f), (0, .27f)], .015f, 0)
            + Shape.Dome(.035f, 6).Facing();
        relic.Reactions.rotors = [relic.Part("Hand", hand.Painted(0xB02020), new(0, .37f, -.068f))];
    }

    static Shape Hourglass()
    {
        var bulbs = Shape.Lathe([(.2f, -.42f), (.26f, -.3f), (.22f, -.16f), (.04f, 0), (.22f, .16f), (.26f, .3f),
            (.2f, .42f)], 12, 180);
        // Stays just inside the glass, as .19 against .2 at the bottom; the .015 stretch is the
        // thread falling through the .04 neck.
        var sand = Shape.Lathe([(.19f, -.42f), (.235f, -.32f), (.015f, -.17f), (.015f, .01f), (.2f, .16f),
            (.22f, .23f)], 12);
        var cap = Shape.Cylinder(.39f, .08f, 12, .025f).Move(0, .46f, 0).MirrorY();
        var post = Shape.Lathe([(.04f, -.42f), (.022f, -.3f), (.028f, -.06f), (.05f, 0), (.028f, .06f), (.022f, .3f),
            (.04f, .42f)], 6);
        return bulbs.In(ClearGlass) + sand.In(Gem(new(1, .6f, .1f)))
            + (cap + post.Move(0, 0, .32f).RingY(3).Turn(0, -28, 0)).In(Oak);
    }

    static Shape BurningGlass()
    {
        // Flattened along y first, as Facing then turns that thin axis towards the viewer.
        var lens = Shape.Sphere(.29f, 14).Scale(1, .16f, 1).Facing().In(Glass(new(.65f, .88f, 1, .5f)));
        var rim = Shape.Torus(.3f, .04f, 20, 5).Facing() + Shape.Cylinder(.05f, .1f, 8).Move(0, -.37f, 0);
        var handle = Shape.Lathe([(0, -.86f), (.07f, -.82f), (.075f, -.68f), (.045f, -.42f)], 8).Painted(0x9C3020);
        var glint = Shape.Tube(Outline.Arc(.2f, 60, 130, 4).AtZ(-.05f), [.004f, .02f, .004f], 4).Painted(0xFFFFFF);
        var glass = (lens + rim.In(Brass) + handle + glint).Turn(0, 0, -30).Move(.06f, .72f, 0);
        // Runs from the lens's centre to just above the fire, so moving either means changing
        // these points too.
        var beam = Shape.Rod(new(.06f, .72f, 0), new(.32f, .06f, -.1f), .2f, .01f).In(Aura(new(.45f, .3f, .08f)));
        var fire = FireTongue(.38f).In(Glow(new(1, .4f, .06f), 1.5f)).Move(.32f, 0, -.1f);
        return glass + beam + fire + SquareFoot(.92f, .36f).In(Oak);
    }

    static Shape HolyWater()
    {
        var flask = Shape.Lathe(Outline.Curve([(.14f, 0), (.32f, .14f), (.33f, .36f), (.12f, .56f), (.09f, .7f)], 2),
            14, 180);
        var water = Shape.Lathe([(.13f, .02f), (.24f, .08f), (.3f, .16f), (.32f, .27f), (.3f, .38f)], 14)
            .In(Gem(new(.08f, .5f, 1)));
        var stopper = Shape.Lathe([(.12f, .66f), (.13f, .72f), (.07f, .74f), (.09f, .82f), (0, .87f)], 10);
        var cross = (Shape.Box(.06f, .28f, .04f) + Shape.Box(.2f, .06f, .04f).Move(0, .04f, 0)).Move(0, .27f, -.345f);
        var wing = Shape.Pillow([(0, 0), (.16f, .02f), (.14f, .08f), (.27f, .14f), (.22f, .19f), (.34f, .36f),
            (.08f, .24f), (-.04f, .12f)], .06f);
        return flask.In(ClearGlass) + water + (stopper + cross + Curios.Foot(.24f).Move(0, .03f, 0)).In(Gold)
            + wing.Move(.27f, .36f, .03f).MirrorX().Painted(0xFFFFFF)
            + Shape.Torus(.18f, .022f, 14, 4).Turn(-12, 0, 8).Move(0, .94f, 0).In(Glow(new(1, .85f, .4f), 1.5f));
    }

    static Shape CopperStill()
    {
        var pot = Shape.Lathe(Outline.Curve([(.2f, .14f), (.31f, .28f), (.27f, .48f), (.11f, .58f), (.17f, .7f),
            (.05f, .86f)], 2), 12, 180);
        // Already in final coordinates: it starts in the top of the pot, which only moves to x
        // -.22 at the end. It stops at height .72, from where the coil falls .36 to the jar's
        // mouth at .36.
        var neck = Spline.Through([(-.22f, .82f, 0), (-.12f, .95f, 0), (.15f, .88f, 0), (.35f, .72f, 0)], 3);
        var worm = Shape.Tube(Spline.Helix(.12f, -.36f, 3.5f, perTurn: 8), .028f, 5).Move(.35f, .72f, 0);
        var boiler = pot.In(Copper) + Shape.Band(.305f, .05f, .02f, 12).Move(0, .33f, 0).In(Brass)
            + Shape.Rod(new(.27f, 0, 0), new(.22f, .2f, 0), .03f, sides: 4).RingY(4).Turn(0, 15, 0).In(Iron)
            + FireTongue(.22f).At((0, 0, -.2f), (.12f, 0, -.14f)).In(Glow(new(1, .4f, .06f), 1.5f));
        var jar = Shape.Lathe([(.11f, 0), (.14f, .06f), (.13f, .17f), (.05f, .24f), (.07f, .36f)], 8).Move(.35f, 0, 0);
        return boiler.Move(-.22f, 0, 0) + (Shape.Tube(neck, [.055f, .028f], 6) + worm).In(Copper)
            + jar.In(Gem(new(.3f, .8f, .35f))) + SquareFoot(1.02f, .56f).In(DarkOak);
    }

    static Shape WindChime()
    {
        var crook = Spline.Through([(-.44f, 0, 0), (-.46f, .6f, 0), (-.34f, 1.05f, 0), (-.05f, 1.13f, 0),
            (.06f, 1.02f, 0)], 3);
        var roof = Shape.Lathe([(.34f, .8f), (.35f, .84f), (.14f, .9f), (.02f, 1.03f)], 6).Faceted().Glazed(0x28A098);
        var pipes = Shape.Many(5, i =>
        {
            // Lengths fall from .58 to .28 while the tilt grows from 4 to 12 degrees. Each pipe
            // hangs below the origin when it is turned, so it swings about the top of its string.
            float length = .58f - i * .075f;
            var pipe = Shape.Cylinder(.042f, length, 7).Move(0, -.08f - length / 2, 0).In(Silver)
                + Shape.Box(.012f, .1f, .012f, 0).Move(0, -.04f, 0).In(Rope);
            return pipe.Turn(0, 0, 4 + i * 2).Move(i * .12f - .24f, .81f, i % 2 * .1f - .08f);
        });
        var sail = Shape.Pillow([(0, 0), (.08f, -.12f), (0, -.24f), (-.08f, -.12f)], .03f).Move(0, -.48f, 0)
            .Glazed(0xE04838)
            + Shape.Box(.012f, .5f, .012f, 0).Move(0, -.25f, 0).In(Rope);
        // The shift of .06 brings the roof's tip, at height 1.03, to the crook's end.
        return (roof + pipes + sail.Turn(0, 0, 24).Move(0, .8f, .1f)).Move(.06f, 0, 0)
            + (Shape.Tube(crook, .028f, 5) + Curios.Foot(.26f).Move(-.3f, 0, 0)).In(Bronze);
    }
}
