using System.Runtime.CompilerServices;

namespace Quenmar.Content.Kit;

/// <summary>
/// Points in the xy plane: the border of an extrusion, the profile of a lathe or the section of a sweep.
/// Write one as a list, <c>[(0, 0), (.1f, 0), (0, .3f)]</c>, running either way round; use <see cref="Of"/> to chain.
/// </summary>
[CollectionBuilder(typeof(Outline), nameof(Of))]
public sealed class Outline(IEnumerable<Vector2> points) : IEnumerable<(float X, float Y)>
{
    const float SamePoint = 1e-12f;

    public Vector2[] Points { get; } = [.. points];

    public static Outline Of(params ReadOnlySpan<(float X, float Y)> points) =>
        new(points.ToArray().Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A closed, flowing border through the points. Give a point twice to make it a sharp corner.</summary>
    public static Outline Smooth(Outline points, int steps = 4) => points.Splined(steps, closed: true);

    /// <summary>An open, flowing line through the points, as for a vase. A doubled point is a sharp corner.</summary>
    public static Outline Curve(Outline points, int steps = 4) => points.Splined(steps, closed: false);

    public static Outline Rectangle(float width, float height) =>
        Of((-1, -1), (1, -1), (1, 1), (-1, 1)).Scale(width / 2, height / 2);

    /// <summary>A circle or, with few sides, a regular polygon with a corner at the top.</summary>
    public static Outline Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    /// <summary>Part of a circle round the origin, between angles counted anticlockwise from +x.</summary>
    public static Outline Arc(float radius, float from, float to, int steps = 8) =>
        new(Enumerable.Range(0, steps + 1).Select(i => Directions.Heading(from + (to - from) * i / steps) * radius));

    public static Outline Star(int points, float outer, float inner) =>
        Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    public static Outline Gear(int teeth, float outer, float inner) => Polar(teeth * 4, i => i % 4 < 2 ? outer : inner);

    /// <summary>Points evenly round the origin, starting at the top, each at the radius given for its index.</summary>
    public static Outline Polar(int count, Func<int, float> radius) =>
        new(Enumerable.Range(0, count).Select(i => Directions.Heading(90 + 360f * i / count) * radius(i)));

    /// <summary>One run of points followed by another.</summary>
    public static Outline operator +(Outline a, Outline b) => new([.. a.Points, .. b.Points]);

    /// <summary>Completes a right half, drawn from one end to the other, with its mirror image across x = 0.</summary>
    public Outline Mirrored() => this + new Outline(Points.Where(point => point.X != 0)).Scale(-1, 1).Reversed();

    public Outline Reversed() => new(Enumerable.Reverse(Points));

    public Outline Move(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Outline Scale(float factor) => Scale(factor, factor);

    public Outline Scale(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>Turned anticlockwise round the origin.</summary>
    public Outline Turn(float degrees) =>
        new(Points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.DegToRad))));

    /// <summary>The closed border with every corner rounded off; one step makes a chamfer.</summary>
    public Outline Rounded(float radius, int steps = 3) => new(Points.SelectMany((corner, i) =>
    {
        var from = Toward(corner, Points[(i + Points.Length - 1) % Points.Length], radius);
        var to = Toward(corner, Points[(i + 1) % Points.Length], radius);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }));

    /// <summary>The closed border shrunk by a distance (grown, when negative), less where it is too narrow.</summary>
    public Outline Inset(float distance)
    {
        var loop = Loop();
        return new(Inset(loop, [loop], distance));
    }

    /// <summary>The points in space, at depth <paramref name="z"/>: a path for a tube or a ring for a loft.</summary>
    public Vector3[] AtZ(float z = 0) => Array.ConvertAll(Points, point => new Vector3(point, z));

    /// <summary>The points laid flat at height <paramref name="y"/>, their y becoming z.</summary>
    public Vector3[] AtY(float y = 0) => Array.ConvertAll(Points, point => new Vector3(point.X, y, point.Y));

    public IEnumerator<(float X, float Y)> GetEnumerator() =>
        Points.Select(point => (point.X, point.Y)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The closed border, anticlockwise and without repeated points.</summary>
    internal Vector2[] Loop()
    {
        var loop = Points
            .Where((point, i) => Vector2.DistanceSquared(point, Points[(i + 1) % Points.Length]) > SamePoint).ToArray();
        if (loop.Select((point, i) => point.Wedge(loop[(i + 1) % loop.Length])).Sum() < 0)
            Array.Reverse(loop);
        return loop;
    }

    /// <summary>Moves a loop to its left, never as far as halfway to the wall across from it.</summary>
    internal static Vector2[] Inset(Vector2[] loop, IReadOnlyList<Vector2[]> walls, float distance)
    {
        const float LongestMitre = 3;
        const float ShareOfRoom = .45f;
        var inset = new Vector2[loop.Length];
        for (var i = 0; i < loop.Length; i++)
        {
            var arriving = (loop[i] - loop[(i + loop.Length - 1) % loop.Length]).Unit();
            var leaving = (loop[(i + 1) % loop.Length] - loop[i]).Unit();
            var along = (arriving + leaving).Unit();
            var inward = new Vector2(-along.Y, along.X);
            var mitre = distance / MathF.Max(Vector2.Dot(along, leaving), 1 / LongestMitre);
            inset[i] = loop[i] + inward * MathF.Min(mitre, Room(loop[i], inward, walls) * ShareOfRoom);
        }

        return inset;
    }

    static float Room(Vector2 from, Vector2 direction, IReadOnlyList<Vector2[]> walls)
    {
        var nearest = float.MaxValue;
        foreach (var wall in walls)
        {
            for (var i = 0; i < wall.Length; i++)
            {
                var (a, b) = (wall[i], wall[(i + 1) % wall.Length]);
                var slant = direction.Wedge(b - a);
                var (reach, share) = ((a - from).Wedge(b - a) / slant, (a - from).Wedge(direction) / slant);
                if (a != from && b != from && reach > 0 && share is >= -.001f and <= 1.001f)
                    nearest = MathF.Min(nearest, reach);
            }
        }

        return nearest;
    }

    static Vector2 Toward(Vector2 from, Vector2 to, float distance) =>
        from + (to - from).Unit() * MathF.Min(distance, Vector2.Distance(from, to) / 2);

    Outline Splined(int steps, bool closed) =>
        new(Spline.Through(AtZ(), steps, closed).Select(point => new Vector2(point.X, point.Y)));
}
