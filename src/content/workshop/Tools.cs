/*
 * Builds hand tools from lathed, extruded, swept and boxed pieces, coloured by material and joined
 * with +. The methods are independent and share no state. Offsets are measured from the point by
 * which a tool is gripped, hung or stood, so moving one piece means checking the pieces that meet
 * it.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>The smith's hand tools, each flat in the xy plane.</summary>
static class Tools
{
    /// <summary>The hammer that strikes: gripped near the origin, the middle of its face at (-0.18, 0.28, 0).</summary>
    public static Shape SmithsHammer()
    {
        // The haft's x: the striking face is at -.18, so the haft enters .105 along the head,
        // inside the even stretch from .074 to .14.
        const float Shaft = -.075f;
        (float Along, float Width, float Depth, float Corner)[] sections =
        [
            (0, .082f, .082f, .024f), (.012f, .102f, .102f, .03f), (.045f, .102f, .102f, .03f),
            (.062f, .082f, .082f, .024f), (.074f, .098f, .094f, .01f), (.14f, .098f, .094f, .01f),
            (.16f, .075f, .088f, .01f), (.225f, .022f, .084f, .006f),
        ];
        var rings = sections.Select(at => Outline.Rectangle(at.Width, at.Depth).Rounded(at.Corner, 1).AtY(at.Along));
        // Shading comes before the turn, while Y still measures the distance from the face: the
        // first 2 cm and the peen's last 2.5 cm come out brighter. The turn then lays the length
        // along +x, from -.18 to .045.
        var head = Shape.Loft([.. rings], crease: 20)
            .Shade(point => point.Y is < .02f or > .2f ? 1.45f : .95f).Turn(0, 0, -90).Move(-.18f, .28f, 0).BoxMapped();
        // Ends at y .338, 9 mm above the head, whose .098 width spans .231 to .329.
        Outline haft = [(.014f, -.15f), (.024f, -.135f), (.018f, -.1f), (.019f, .05f), (.016f, .16f), (.02f, .338f)];
        var shaft = Shape.Lathe(Outline.Curve(haft, 2), 10);
        var grip = Shape.Lathe([(.019f, -.105f), (.023f, -.095f), (.024f, .06f), (.019f, .07f)], 10).In(Palette.Grip);
        var collars = Shape.Band(.018f, .022f, .006f, 10).At((0, .075f, 0), (0, .222f, 0)).In(Palette.Brass);
        // Half the head's .094 depth puts the gem on the cheek at z -.047; MirrorZ gives the other
        // cheek its own.
        var badge = Shape.Gem(.022f, 4).Scale(1, .4f, 1).Turn(-90, 0, 0).Move(0, .28f, -.047f).MirrorZ()
            .In(Palette.Brass);
        return (head.In(Palette.Iron) + (shaft.In(Palette.Oak) + grip + collars + badge).Move(Shaft, 0, 0)).Occluded();
    }

    /// <summary>Hanging by the jaws from the origin.</summary>
    public static Shape Tongs(float length)
    {
        // One arm, crossing x = 0 at y -.11, where its mirror image crosses too and the pivot
        // sits. The length has to exceed .2, or the last point would lie above the one before it.
        var arm = Spline.Through(
            [(-.006f, 0, 0), (-.03f, -.045f, 0), (0, -.11f, 0), (.022f, -.2f, 0), (.034f, -length, 0)], 2);
        var pivot = Shape.Cylinder(.015f, .026f, 6, 0).Turn(90, 0, 0).Move(0, -.11f, 0).Shade(1.3f);
        return (Shape.Tube(arm, [.01f, .011f, .008f, .007f, .006f], 4).MirrorX() + pivot).In(Palette.Iron);
    }

    /// <summary>Hanging by the handle from the origin.</summary>
    public static Shape File() =>
        Shape.Lathe([(.008f, 0), (.016f, -.02f), (.012f, -.11f)], 6).In(Palette.Pine)
        + Shape.Box(.028f, .26f, .008f, 0).Taper(1.3f).Move(0, -.24f, 0).In(Palette.Iron);

    /// <summary>Standing on its handle.</summary>
    public static Shape Mallet() =>
        Shape.Cone(.014f, .38f, 6, .012f).In(Palette.Pine)
        + Shape.Box(.13f, .052f, .052f, .01f).Worn().Move(0, .36f, 0).In(Palette.Iron);

    /// <summary>
    /// The arc covers 280 degrees, leaving an 80 degree gap centred on straight down.
    /// </summary>
    public static Shape Horseshoe() =>
        Shape.Sweep(Outline.Arc(.05f, -50, 230, 8).Scale(1, 1.15f).AtZ(), Outline.Rectangle(.022f, .009f))
            .In(Palette.Iron);

    /// <summary>Standing on its blade.</summary>
    public static Shape Shovel()
    {
        // The warp dishes the blade by pushing its sides back with the square of x: 3 cm at the
        // edge, where x is .11, and nothing in the middle.
        var blade = Shape.Extrude(
            Outline.Of((0, 0), (.08f, .02f), (.11f, .1f), (.11f, .27f), (0, .3f)).Mirrored(), .012f)
            .Warp(point => point - Vector3.UnitZ * (point.X * point.X * 2.5f)).Worn().In(Palette.Iron);
        // Starts 8 cm below the blade's top to overlap it, and ends at .22 + .85 = 1.07, the
        // height of the crossbar.
        var handle = Shape.Cone(.017f, .85f, 6, .016f).Move(0, .22f, 0)
            + Shape.Rod(new(-.07f, 1.07f, 0), new(.07f, 1.07f, 0), .017f, sides: 6);
        return blade + handle.In(Palette.Pine);
    }

    /// <summary>Hanging by the handle from the origin.</summary>
    public static Shape Saw()
    {
        // Odd points stand 12 mm out, giving ten teeth, while the .002 step narrows the blade from
        // .1 at the handle to .06 at the tip. The last point, at y -.52, meets the back edge added
        // below.
        var teeth = new Outline(
            Enumerable.Range(0, 21).Select(i => new Vector2(.06f - i * .002f + i % 2 * .012f, -.12f - i * .02f)));
        var handle = Shape.Extrude(
            Outline.Rectangle(.11f, .15f).Rounded(.03f, 1), .022f, null, Outline.Rectangle(.055f, .05f).Move(0, .02f));
        return Shape.Extrude(teeth + [(-.04f, -.52f), (-.04f, -.12f)], .004f, 0).In(Palette.Steel)
            + handle.Move(.008f, -.06f, 0).In(Palette.Oak);
    }

    /// <summary>A chain with a hook on its end, hanging from the origin.</summary>
    public static Shape HookOnChain(float length)
    {
        // Begins 2 cm above the chain's end so that the two overlap; the lowest point hangs .16
        // below that end.
        var bend = Spline.Through(
            [(0, .02f, 0), (0, -.05f, 0), (.04f, -.11f, 0), (0, -.16f, 0), (-.045f, -.09f, 0)], 2);
        return (Shape.Chain(Spline.Straight((0, 0, 0), (0, -length, 0)), .1f)
            + Shape.Tube(bend, [.01f, .014f, .012f, .003f], 5).Move(0, -length, 0)).In(Palette.Iron);
    }
}
