/*
 * Turns an outline with holes into index triples. Border and hole points go into one array, then
 * Bridge splices each hole into the border's loop of indices through a doubled cut, with Sees
 * choosing where the cut may land. ClipEars then eats that single loop corner by corner, asking
 * IsEar which can go. Direction matters throughout, since the interior is taken to lie to the left
 * of the edges.
 */
namespace Quenmar.Content.Kit;

/// <summary>Cuts a polygon, concave or with holes, into anticlockwise triangles by clipping ears.</summary>
static class Triangulation
{
    /// <summary>
    /// Indices into the border's points followed by each hole's. The border runs anticlockwise, holes clockwise.
    /// </summary>
    public static List<int> Of(Vector2[] border, IReadOnlyList<Vector2[]> holes)
    {
        Vector2[] points = [.. border, .. holes.SelectMany(hole => hole)];
        var loop = Enumerable.Range(0, border.Length).ToList();
        var first = border.Length;
        var holeLoops = new List<int[]>();
        foreach (var hole in holes)
        {
            // With a border of 4 points and a hole of 3, the loop is 0 to 3 and the hole 4 to 6.
            holeLoops.Add([.. Enumerable.Range(first, hole.Length)]);
            first += hole.Length;
        }

        // From right to left, so that no bridge has to cross a hole that is not yet part of the loop.
        foreach (var hole in holeLoops.OrderByDescending(hole => hole.Max(index => points[index].X)))
            Bridge(points, loop, hole);
        return ClipEars(points, loop);
    }

    static void Bridge(Vector2[] points, List<int> loop, int[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        // Candidates are tried nearest first; if none to the right is visible, FirstOrDefault
        // gives 0 and the bridge lands on the loop's first point.
        var landing = Enumerable.Range(0, loop.Count)
            .OrderBy(at => Vector2.DistanceSquared(points[loop[at]], from))
            .FirstOrDefault(at => points[loop[at]].X >= from.X && Sees(points, loop, at, from));
        // Goes round the hole and back, repeating both ends of the bridge: loop 0 1 2 3 with
        // landing 2 and hole 4 5 6 with start 1 become 0 1 2 5 6 4 5 2 3.
        loop.InsertRange(landing + 1, [.. hole[start..], .. hole[..(start + 1)], loop[landing]]);
    }

    static bool Sees(Vector2[] points, List<int> loop, int at, Vector2 target)
    {
        var (before, here, after) = Neighbourhood(points, loop, at);
        var leftOfArrival = (here - before).Wedge(target - here) >= 0;
        var leftOfDeparture = (after - here).Wedge(target - here) >= 0;
        var convex = (here - before).Wedge(after - here) > 0;
        // At a convex corner the interior is left of both edges, at a reflex one left of either.
        if (convex ? !(leftOfArrival && leftOfDeparture) : !(leftOfArrival || leftOfDeparture))
            return false;
        for (var i = 0; i < loop.Count; i++)
        {
            var (a, b) = (points[loop[i]], points[loop[(i + 1) % loop.Count]]);
            if (Straddles(a, b, here, target) && Straddles(here, target, a, b))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The comparison is strict, so a segment that merely touches the line, as at a shared
    /// endpoint, does not count as crossing.
    /// </summary>
    static bool Straddles(Vector2 a, Vector2 b, Vector2 p, Vector2 q) =>
        (b - a).Wedge(p - a) * (b - a).Wedge(q - a) < 0;

    static List<int> ClipEars(Vector2[] points, List<int> loop)
    {
        var triangles = new List<int>(loop.Count * 3);
        var (at, misses) = (0, 0);
        while (loop.Count >= 3)
        {
            at %= loop.Count;

            // An outline that crosses itself runs out of ears; clipping anyway still ends with something to look at.
            if (misses > loop.Count || IsEar(points, loop, at))
            {
                triangles.AddRange([loop[(at + loop.Count - 1) % loop.Count], loop[at], loop[(at + 1) % loop.Count]]);
                loop.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            // After a clip this passes over the next corner, so cuts spread round the loop: a
            // convex hexagon loses 0, 2, 4, then 1.
            at++;
        }

        return triangles;
    }

    static bool IsEar(Vector2[] points, List<int> loop, int at)
    {
        var (a, b, c) = Neighbourhood(points, loop, at);
        if ((b - a).Wedge(c - b) <= 0)
            return false;
        foreach (var index in loop)
        {
            var p = points[index];
            // Corners are compared by position, since bridging puts the same point in the loop
            // twice. Other points on the triangle's edge do block the ear.
            if (p != a && p != b && p != c
                && (b - a).Wedge(p - a) >= 0 && (c - b).Wedge(p - b) >= 0 && (a - c).Wedge(p - c) >= 0)
                return false;
        }

        return true;
    }

    static (Vector2, Vector2, Vector2) Neighbourhood(Vector2[] points, List<int> loop, int at) =>
        (points[loop[(at + loop.Count - 1) % loop.Count]], points[loop[at]], points[loop[(at + 1) % loop.Count]]);
}
