/*
 * Models the loose props of the workshop as shapes. The methods join primitives, assign materials
 * and return the result without adding it to a node, so the caller places it; Lump alone comes
 * back without a material, which CoalHeap gives to the whole heap. A Dice passed in advances with
 * each draw, so changing the number or order of draws alters whatever is built from it afterwards.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The things that lie about a smithy, each standing on the origin with its front toward -z.</summary>
static class Props
{
    static Material Water => field ??= Palette.Make("Water", 0x27444F, null, smoothness: .93f, metallic: .3f);

    /// <summary>Open and full of water, or with a lid.</summary>
    public static Shape Barrel(float radius, float height, bool open, Dice dice)
    {
        const int Staves = 12;
        var side = Enumerable.Range(0, 5).Select(i => new Vector2(Girth(i / 4f), height * i / 4));
        // The outline turns over the rim and comes down inside only to 80 % of the height. The
        // filling lies higher, at 86 % or 94 %, and so hides where the inner face ends.
        var section = new Outline(side) + [(Girth(1) - .025f, height), (Girth(.8f) - .025f, height * .8f)];
        // Twelve staves take 30 degrees each and lose 1.2 to the joint. The random stretch is
        // along y only, which leaves the rim uneven and the girth true.
        var staves = Shape.Many(Staves, i => Shape.Hoop(section, 1, 360f / Staves - 1.2f).Turn(0, 360f * i / Staves, 0)
            .BoxMapped().Vary(dice, .12f).Scale(1, 1 + dice.Spread(.012f), 1));
        var hoops = Shape.Join(((float[])[.12f, .5f, .86f]).Select(t =>
            Shape.Band(Girth(t) - .004f, height * .07f, .014f, Staves).Worn(1.4f).Move(0, height * t, 0)));
        var filling = Shape.Cone(Girth(.9f) - .012f, .01f, Staves, Girth(.9f) - .012f)
            .Move(0, height * (open ? .86f : .94f), 0);
        return staves.In(Palette.Oak) + hoops.In(Palette.BlackIron) + filling.In(open ? Water : Palette.DarkOak);

        float Girth(float t) => radius * (.84f + .16f * Ease.Arc(t));
    }

    public static Shape Crate(float size, Dice dice)
    {
        var half = size / 2;
        // The crate is built round its centre and raised by half its size at the end. For a size
        // of .6 the slats are centred at -.2, 0 and .2, each .008 short of its third to leave a
        // gap.
        var slats = Shape.Many(
            3, i => Shape.Box(size - .03f, size / 3 - .008f, size - .03f, 0).Vary(dice).Move(0, (i - 1) * size / 3, 0));
        var side = Frame(size - .12f, size - .12f, .06f, .03f).Worn(1.15f)
            + Shape.Box(size * 1.1f, .055f, .02f).Without(Vector3.UnitZ).Turn(0, 0, 45);
        var lid = Shape.Join(Boards(4, new(-half, -half, 0), new(half, half, .02f), dice)).Turn(90, 0, 0)
            .Move(0, half + .015f, 0);
        return (slats.Shade(.8f) + side.Move(0, 0, .012f - half).RingY(4) + lid).Move(0, half, 0).Shade(.8f)
            .In(Palette.Pine);
    }

    public static Shape Sack(float height, int seed)
    {
        // Drawn for a height of about 1 and scaled at the end, so that pleats, tie and roughness
        // grow with the sack.
        var profile = Outline.Curve(
            [(.26f, 0), (.4f, .14f), (.39f, .45f), (.24f, .72f), (.08f, .84f), (.17f, 1), (.03f, .93f)], 2);
        var sack = Shape.Lathe(profile, 12, crease: 180).Warp(point =>
        {
            // Six pleats go round. The smoothing input is 0 at y = .4 and 1 at .9, so the folds
            // deepen from the belly toward the neck.
            var pleats = 1 + MathF.Cos(MathF.Atan2(point.Z, point.X) * 6) * Ease.Smooth((point.Y - .4f) * 2) * .16f;
            return new(point.X * pleats, point.Y, point.Z * pleats * .85f);
        });
        var tie = Shape.Torus(.095f, .024f, 8, 4).Move(0, .83f, 0).In(Palette.Rope);
        return (sack.In(Palette.Burlap) + tie).Roughen(.05f, .4f, seed).Scale(height).Rest(-.015f);
    }

    public static Shape Lump(float radius, Dice dice) =>
        Shape.Sphere(radius, 5).Roughen(radius * .4f, radius, (int)dice.Range(0, 999)).Askew(dice, 180).Faceted();

    public static Shape CoalHeap(float radius, float height, int seed)
    {
        var mound = Shape.Cone(radius * .92f, height * .92f, 9).Shade(.5f);
        var lumps = Shape.Scatter(60, seed, dice =>
        {
            // The square root spreads the lumps evenly over the area instead of crowding the
            // middle. A draw of .25 gives a reach of .55 and so 45 % of the height. Past a reach
            // of 1 the slope would sink below the floor, so the height is held at .025.
            var (reach, heading) = (MathF.Sqrt(dice.Next()) * 1.1f, dice.Range(0, 360));
            return Lump(dice.Range(.04f, .075f), dice).Vary(dice)
                .Move(radius * reach, MathF.Max(.025f, height * (1 - reach)), 0).Turn(0, heading, 0);
        });
        return (mound + lumps).In(Palette.Coal);
    }

    public static Shape Ingots(Material metal)
    {
        var ingot = Shape.Box(.075f, .04f, .19f, .006f).Taper(.8f).Worn(1.25f).Rest();
        return (ingot.At((-.043f, 0, 0), (.043f, 0, .01f)) + ingot.Turn(0, 70, 0).Move(0, .04f, 0)).In(metal);
    }

    public static Shape Grindstone(Dice dice)
    {
        // Wheel, axle and crank all hang from this height. With a radius of .3 the wheel reaches
        // down to .42, just below the trough's top at .46.
        const float Axle = .72f;
        var wheel = Shape.Cylinder(.3f, .11f, 20, .015f).BoxMapped().Worn(1.15f).Turn(90, 0, 0).Move(0, Axle, 0);
        var leg = Shape.Beam(new(.4f, 0, .2f), new(.26f, .64f, .12f), .06f, .06f).Vary(dice, .08f);
        var rail = Timber(new(-.42f, .6f, .09f), new(.42f, .68f, .15f), dice);
        var trough = Timber(new(-.3f, .32f, -.13f), new(.3f, .46f, .13f), dice);
        var crank = Spline.Straight(
            (0, Axle, .18f), (0, Axle, -.22f), (.1f, Axle + .12f, -.23f), (.1f, Axle + .12f, -.26f));
        var iron = Shape.Tube(crank, .014f, 6) + Shape.Cylinder(.06f, .13f, 8).Turn(90, 0, 0).Move(0, Axle, 0);
        var handle = Shape.Rod(crank[^1], crank[^1] - Vector3.UnitZ * .11f, .02f, sides: 6);
        // The leg is mirrored in x, then legs and rail in z, which makes four legs and two rails.
        return wheel.Tint(new(1.2f, 1.12f, .98f)).In(Palette.Stone) + iron.In(Palette.Iron)
            + ((leg.MirrorX() + rail).MirrorZ() + trough + handle).In(Palette.Oak);
    }

    /// <summary>Lying along z with its nozzle at the origin.</summary>
    public static Shape Bellows()
    {
        var pear = Outline.Smooth(Outline.Of((.04f, -.1f), (.12f, -.3f), (.21f, -.52f), (.1f, -.7f)).Mirrored(), 2);
        // Seven rings fan from -12 to 12 degrees about the nozzle, alternately wide and narrow to
        // make the folds. The boards, turned 13 degrees and mirrored, close the fan just outside
        // its end rings.
        var leather = Shape.Loft([.. Enumerable.Range(0, 7).Select(i => Array.ConvertAll(
            pear.Inset(i % 2 == 0 ? .01f : .045f).AtY(), point => Rotations.Euler(i * 4 - 12, 0, 0).Rotate(point)))],
                crease: 30);
        var board = (Shape.Extrude(pear, .025f) + Shape.Box(.05f, .2f, .025f).Move(0, -.77f, 0)).Turn(90, 0, 0);
        var studs = Rivet(.01f).Turn(90, 0, 0);
        var top = board.In(Palette.Oak) + Shape.Join(pear.Inset(.025f).AtY(.012f).Select(studs.Move)).In(Palette.Brass);
        return leather.In(Palette.Leather) + top.Turn(13, 0, 0).MirrorY()
            + Shape.Rod(new(0, 0, -.16f), new(0, 0, .1f), .05f, .02f).In(Palette.Brass);
    }

    public static Shape Candle(float height) =>
        Shape.Lathe([(.04f, 0), (.052f, .014f), (.02f, .012f)], 8).In(Palette.Brass)
        + Shape.Lathe([(.026f, .012f), (.018f, .03f), (.017f, height), (.008f, height - .005f)], 7).In(Palette.Bone)
        + Shape.Lathe([(0, 0), (.009f, .012f), (0, .042f)], 5, 180).Move(0, height, 0)
            .In(Palette.Glow(new(1, .68f, .25f), 2.2f));

    /// <summary>
    /// The glass is drawn in fractions of the height and then scaled. The cork is joined after
    /// that, so its own measures carry the factor.
    /// </summary>
    public static Shape Bottle(float height, Color color) =>
        Shape.Lathe([(.17f, 0), (.22f, .08f), (.22f, .52f), (.08f, .7f), (.07f, .9f), (.09f, .92f)], 8).Scale(height)
            .Tint(color).In(Palette.Enamel)
        + Shape.Cone(height * .055f, height * .1f, 5, height * .065f).Move(0, height * .92f, 0).In(Palette.Pine);

    public static Shape Tankard() =>
        (Shape.Lathe([(.052f, 0), (.044f, .02f), (.04f, .12f), (.034f, .12f), (.034f, .08f)], 10)
        + Shape.Tube(Outline.Arc(.036f, -90, 90, 4).Move(.04f, .062f).AtZ(), .007f, 4)).In(Palette.Copper);

    /// <summary>The last smith.</summary>
    public static Shape Skull()
    {
        var bone = new Clay(.025f).Ball(new(0, .11f, .01f), .078f)
            .Limb(new(0, .07f, -.035f), new(0, .035f, -.045f), .042f, .036f)
            .Ball(new(.045f, .062f, -.04f), .02f, mirrored: true)
            .Carve(new(.032f, .092f, -.068f), .025f, mirrored: true).ToShape(11);
        var hollows = Shape.Sphere(.021f, 6).Move(.03f, .092f, -.042f).MirrorX()
            + Shape.Cone(.012f, .026f, 3).Move(0, .05f, -.078f);
        // Five teeth .012 apart span .048, so the shift of -.024 centres the row. It must come
        // before the wrap, or the bent row would sit to one side.
        var teeth = Shape.Box(.01f, .02f, .008f, 0).Repeat(5, .012f, 0, 0).Move(-.024f, .012f, 0).Wrap(.034f)
            .Move(0, 0, -.04f);
        return (bone + teeth + hollows.Shade(.1f)).In(Palette.Bone);
    }

    /// <summary>
    /// One leg, repeated three times round y, leans from .1 under the seat to .19 at the floor, .02
    /// beyond the seat's edge.
    /// </summary>
    public static Shape Stool(Dice dice) =>
        (Shape.Cylinder(.17f, .05f).BoxMapped().Worn(1.15f).Move(0, .45f, 0)
        + Shape.Rod(new(.19f, 0, 0), new(.1f, .44f, 0), .018f, .024f, 6).RingY(3)).Vary(dice, .08f).In(Palette.Oak);
}
