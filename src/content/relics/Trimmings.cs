using Quenmar.Content.Kit;

namespace Quenmar.Content.Relics;

/// <summary>Stands, emblems and ornaments for items that are modelled about one unit tall.</summary>
static class Trimmings
{
    public static Material Ruby => Palette.Gem(new(.9f, .08f, .14f));
    public static Material Sapphire => Palette.Gem(new(.15f, .4f, 1));

    /// <summary>A stepped block whose top is at y = 0.</summary>
    public static Shape SquareFoot(float width, float depth) =>
        Shape.Box(width, .06f, depth, .015f).Move(0, -.03f, 0)
        + Shape.Box(width + .07f, .05f, depth + .07f, .015f).Move(0, -.08f, 0);

    /// <summary>A fine line through points of the xy plane: a crack, a stitch, a pen stroke.</summary>
    public static Shape Stroke(Outline points, float radius = .012f) => Shape.Tube(points.AtZ(), radius, 4);

    /// <summary>Rows of handwriting, centred on x = 0 and running down from y = 0.</summary>
    public static Shape Handwriting(int rows, float width, float spacing) => Shape.Many(rows, row =>
    {
        float gap = width * (row * .37f % .5f - .25f);
        float end = width * (row % 2 == 0 ? .5f : .36f);
        return (Word(-width / 2, gap - .02f) + Word(gap + .02f, end)).Move(0, -row * spacing, 0);

        Shape Word(float from, float to) => Shape.Card(to - from, spacing * .3f).Move((from + to) / 2, 0, 0);
    });

    /// <summary>A three-pointed crown as a flat emblem.</summary>
    public static Shape CrownEmblem(float width) => Shape.Extrude(
        Outline.Of((0, -.3f), (.38f, -.3f), (.5f, .28f), (.22f, .02f), (0, .4f)).Mirrored().Scale(width),
            width * .16f);

    /// <summary>An open crown standing on the origin, with a ball on each point.</summary>
    public static Shape Coronet(float radius, float height, int points)
    {
        Vector3[] Ring(float spread, float point, float valley) =>
        [
            .. Outline.Circle(radius * spread, points * 4).AtY()
                .Select((at, i) => at with { Y = height * float.Lerp(point, valley, (i % 4) switch { 0 => 0, 2 => 1,
                    _ => .75f }) }),
        ];
        var wall = Shape.Loft(
            [Ring(1, 0, 0), Ring(1, .3f, .3f), Ring(1.16f, 1, .48f), Ring(1.06f, 1, .48f), Ring(.9f, .3f, .3f),
                Ring(.9f, 0, 0)],
            capped: false);
        return wall + Shape.Sphere(radius * .12f, 6).Move(0, height, radius * 1.11f).RingY(points);
    }

    /// <summary>A coin facing the viewer.</summary>
    public static Shape Ducat(float radius) => (Shape.Lathe(
        [(1, -.14f), (1, .14f), (.82f, .14f), (.76f, .06f)], 12).Facing()
        + Shape.Extrude(Outline.Star(4, .58f, .24f), .3f, 0).Shade(.7f)).Scale(radius);

    /// <summary>A tongue of fire standing on the origin.</summary>
    public static Shape FireTongue(float height, float lean = 0) =>
        Shape.Lathe([(0, 0), (.22f, .1f), (.26f, .28f), (.15f, .56f), (.06f, .8f), (0, 1)], 7, 180)
            .Warp(at => at with { X = at.X + MathF.Sin(at.Y * 6) * .07f }).Turn(0, 0, lean).Scale(height);

    /// <summary>A swallow-tailed ribbon hanging from the origin.</summary>
    public static Shape RibbonTail(float width, float length) => Shape.Extrude(
        Outline.Of((0, 0), (width * .36f, 0), (width / 2, -length), (0, width * .45f - length)).Mirrored(), .025f);
}
