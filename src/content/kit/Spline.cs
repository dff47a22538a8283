namespace Quenmar.Content.Kit;

/// <summary>Paths through space, as plain arrays of points, for tubes, sweeps, chains and rows of things.</summary>
public static class Spline
{
    /// <summary>Straight runs between the points.</summary>
    public static Vector3[] Straight(params ReadOnlySpan<(float X, float Y, float Z)> points) =>
        Array.ConvertAll(points.ToArray(), point => new Vector3(point.X, point.Y, point.Z));

    /// <summary>A flowing path through the points. Give a point twice to make it a sharp corner.</summary>
    public static Vector3[] Through(
        ReadOnlySpan<(float X, float Y, float Z)> points, int steps = 4, bool closed = false) =>
        Through(Straight(points), steps, closed);

    /// <inheritdoc cref="Through(ReadOnlySpan{ValueTuple{float, float, float}}, int, bool)"/>
    public static Vector3[] Through(Vector3[] points, int steps = 4, bool closed = false)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (before, from, to, after) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            if (from == to)
                continue;
            var (leaving, arriving) = (Tangent(before, from, to), -Tangent(after, to, from));
            var count = before == from && to == after ? 1 : steps;
            for (var step = 0; step < count; step++)
                path.Add(Hermite(from, leaving, to, arriving, (float)step / count));
        }

        return closed ? [.. path] : [.. path, points[^1]];

        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>The points that a function gives as t runs from 0 to 1.</summary>
    public static Vector3[] Of(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];

    /// <summary>A coil round the y axis rising from y = 0; with another end radius, a spiral.</summary>
    public static Vector3[] Helix(float radius, float height, float turns, float? endRadius = null, int perTurn = 10) =>
        Of((int)MathF.Ceiling(MathF.Abs(turns) * perTurn), t =>
        {
            var around = Directions.Heading(360 * turns * t) * float.Lerp(radius, endRadius ?? radius, t);
            return new(around.X, height * t, around.Y);
        });

    /// <summary>A rope between two points that hangs <paramref name="sag"/> lower in the middle.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 10) =>
        Of(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * 4 * t * (1 - t)));

    public static float Length(Vector3[] path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point, and the path's direction there, a share <paramref name="t"/> of its length along.</summary>
    public static (Vector3 Point, Vector3 Direction) At(Vector3[] path, float t)
    {
        var left = Length(path) * t;
        var i = 1;
        for (; i < path.Length - 1 && left > Vector3.Distance(path[i - 1], path[i]); i++)
            left -= Vector3.Distance(path[i - 1], path[i]);
        var direction = (path[i] - path[i - 1]).Unit();
        return (path[i - 1] + direction * left, direction);
    }

    // Sized by the span that it starts, so that a short span beside a long one does not overshoot into a loop.
    static Vector3 Tangent(Vector3 before, Vector3 here, Vector3 next) => before == here
        ? next - here
        : ((here - before).Unit() + (next - here).Unit()).Unit() * Vector3.Distance(here, next);

    static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
}
