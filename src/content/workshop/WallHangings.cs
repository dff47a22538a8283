/*
 * Makes four wall ornaments and adds them to the props node as separate parts. The shapes are
 * modelled upright with the wall behind them at z 0 and their fronts towards -z; Build's Spot then
 * carries them to a wall and turns them to face the room. A tilt is applied to the shape before
 * that, in its own plane.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>What the dragon and its earlier smiths left on the walls.</summary>
static class WallHangings
{
    /// <summary>
    /// Wall coordinate used on three sides: positive z needs no turn, negative z needs 180 degrees
    /// and positive x needs 90.
    /// </summary>
    const float Wall = Layout.HalfWidth - .02f;

    public static void Build(Node props, Dice dice)
    {
        props.Part("Dragon's banner", new Spot(2.2f, 2.55f, -Wall, 180).Put(Banner()));
        props.Part("Shackles", new Spot(Wall, 1.95f, -2.5f, 90).Put(Shackles()));
        props.Part("Battered shield", new Spot(2.4f, 1.62f, Wall).Put(Shield(dice).Turn(0, 0, 14)));
        props.Part("Claw marks", new Spot(Wall, 2.2f, -1.02f, 90).Put(ClawMarks().Turn(0, 0, -28)));
    }

    /// <summary>Hanging from the origin: a slit eye on red.</summary>
    static Shape Banner()
    {
        var cloth = Shape.Sheet(10, 6, (u, v) =>
        {
            // The hem hangs lower at the sides: 1.05 in the middle and 1.3 at the edges, before
            // the lumps. The row v = 1 stays at y 0, on the pole.
            var length = 1.05f + MathF.Abs(u - .5f) * .5f + Lumps.At(new(u, 0, 0), .09f) * .06f;
            // Folds deepen downwards, from 1.6 mm at the pole to 17.6 mm at the hem.
            var fold = MathF.Sin(u * 17) * .016f * (1.1f - v);
            return new((u - .5f) * .62f, (v - 1) * length, fold - .045f);
        });
        var lid = Outline.Curve([(-.22f, 0), (0, .12f), (.22f, 0)]);
        var pupil = Outline.Of((0, -.1f), (.035f, 0), (0, .1f)).Mirrored();
        // Scale(-1, -1) is a half turn, so the second lid starts where the first ends and the
        // outline closes in one direction. The pupil is passed as a hole, through which the red
        // cloth shows.
        var eye = Shape.Extrude(lid + lid.Scale(-1, -1), .004f, 0, pupil)
            + Shape.Extrude([(-.022f, .17f), (.022f, .17f), (0, .27f)], .004f, 0).Fan(5, 104).MirrorY();
        var pole = Shape.Rod(new(-.38f, 0, -.045f), new(.38f, 0, -.045f), .016f)
            + Shape.Sphere(.028f, 6).Move(.39f, 0, -.045f).MirrorX();
        return (cloth.Gradient(new(.36f, .09f, .08f), new(.62f, .15f, .12f))
            + eye.Tint(new(.92f, .68f, .26f)).Move(0, -.48f, -.062f)).In(Palette.Cloth) + pole.In(Palette.Brass);
    }

    static Shape Shackles() => Shape.Many(2, i =>
    {
        // The chains differ, .36 and .51, so that the pair hangs unevenly.
        var length = .36f + i * .15f;
        var staple = Shape.Box(.09f, .09f, .02f).Worn() + Rivet(.02f).Move(0, 0, -.01f);
        // Centred .045 below the chain's end with a radius of .05, so the cuff overlaps the last
        // link by 5 mm.
        var cuff = Shape.Band(.05f, .04f, .012f, 10).Turn(70, 20, 0).Move(0, -length - .045f, -.05f);
        return (staple + Shape.Chain([new(0, 0, -.03f), new(0, -length, -.04f)], .08f) + cuff)
            .Move(i * .26f - .13f, 0, 0);
    }).In(Palette.Iron);

    static Shape Shield(Dice dice)
    {
        const float Radius = .28f;
        var disc = Shape.Extrude(Outline.Circle(Radius, 16), .03f, 0).Vary(dice, .05f);
        // Two opposite quarters, 4 mm thicker than the disc, so the paint lies 2 mm proud instead
        // of sharing the disc's surface.
        var quarters = Shape.Extrude(Outline.Of((0, 0)) + Outline.Arc(Radius, 0, 90, 4), .034f, 0).RingZ(2);
        // Rim and boss are modelled around the y axis; the turn below faces them to the front.
        var iron = Shape.Band(Radius - .012f, .05f, .022f).Worn() + Shape.Dome(.075f).Move(0, .015f, 0);
        return (disc.In(Palette.Pine) + quarters.Tint(new(.3f, .48f, .75f)).In(Palette.Pine)
            + (iron.Turn(-90, 0, 0) + Rivet().Move(0, .23f, -.017f).RingZ(8)).In(Palette.Iron)).Move(0, 0, -.02f);
    }

    static Shape ClawMarks() => Shape.Many(3, i =>
    {
        var gouge = Outline.Smooth([(0, -.3f), (0, -.3f), (.022f, .05f), (0, .26f), (0, .26f), (-.012f, .05f)], 3);
        // The same gouge twice: the dark cut lies 2 mm in front, and the bright copy peeps out to
        // its right and below like a lit edge.
        var scar = Shape.Extrude(gouge, .002f, 0).Shade(.16f).Move(0, 0, -.002f)
            + Shape.Extrude(gouge, .002f, 0).Shade(1.15f).Move(.008f, -.004f, 0);
        return scar.Bend(16).Move(i * .1f - .1f, i % 2 * .05f, -.006f);
    }).In(Palette.Stone);
}
