/*
 * Refines triangle patches in three ways: Slice cuts along parallel planes, Divide halves long
 * edges, and Evened only re-pairs existing corners. Each returns a new patch and leaves the given
 * one's triangles as they were. Cracks are avoided by making both triangles on an edge use the
 * same new vertex, through a lookup by corner in Slice and by edge in Divide.
 */
namespace Quenmar.Content.Kit;

/// <summary>Adds vertices to a patch without changing its form or opening cracks.</summary>
static class Cutting
{
    /// <summary>Cuts at rising levels along an axis; what lies above the last is kept or dropped.</summary>
    public static Patch Slice(Patch patch, Vector3 axis, float[] levels, bool keepRest)
    {
        var builder = new PatchBuilder();
        // Equal corners share one index, which joins the pieces of neighbouring triangles again.
        var known = new Dictionary<Corner, int>();
        List<Corner> rest = [], below = [], above = [];
        for (var at = 0; at < patch.Triangles.Length; at += 3)
        {
            rest.Clear();
            foreach (var index in patch.Triangles.AsSpan(at, 3))
                rest.Add(patch.Corners[index]);
            // Each cut works only on what the last one left above it, which is why the levels must
            // rise. The two lists then trade places, and Part clears the old one before reuse.
            foreach (var level in levels)
            {
                Part(rest, axis, level, below, above);
                Emit(below);
                (rest, above) = (above, rest);
            }

            if (keepRest)
                Emit(rest);
        }

        return builder.ToPatch(patch.Material);

        void Emit(List<Corner> polygon)
        {
            // A triangle cut by parallel planes stays convex, so a fan from its first corner fills
            // it and keeps the winding. Fewer than three corners give nothing.
            for (var i = 2; i < polygon.Count; i++)
                builder.Triangle(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
        }

        int IndexOf(Corner corner) =>
            known.TryGetValue(corner, out var index) ? index : known[corner] = builder.Add(corner);
    }

    /// <summary>
    /// Halves triangles until no side is longer than the limit, which must be above zero for the
    /// recursion to end. With a limit of 3, a 3-4-5 triangle is cut at 5; the half with sides 3,
    /// 2.5, 2.5 is kept, and the one with 4, 2.5, 2.5 is cut once more.
    /// </summary>
    public static Patch Divide(Patch patch, float longestEdge)
    {
        var builder = new PatchBuilder();
        var middles = new Dictionary<(int, int), int>();
        // The old corners go in first and in order, so the patch's own indices stay valid in the
        // builder.
        foreach (var corner in patch.Corners)
            builder.Add(corner);
        for (var at = 0; at < patch.Triangles.Length; at += 3)
            Halve(patch.Triangles[at], patch.Triangles[at + 1], patch.Triangles[at + 2]);
        return builder.ToPatch(patch.Material);

        void Halve(int a, int b, int c)
        {
            var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
            // Only a side over the limit is ever cut, so both triangles on a shared edge come to
            // the same decision about it.
            if (MathF.Max(ab, MathF.Max(bc, ca)) <= longestEdge)
            {
                builder.Triangle(a, b, c);
                return;
            }

            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            // The neighbour walks this edge the other way, so the ends are sorted to find the same
            // middle.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(edge, out var middle))
                middles[edge] = middle = builder.Add(Corner.Between(builder[a], builder[b], .5f));
            Halve(a, middle, c);
            Halve(middle, b, c);
        }

        float Length(int a, int b) => Vector3.Distance(builder[a].Position, builder[b].Position);
    }

    /// <summary>Swaps the diagonals of a flat patch until none of its triangles is needlessly thin.</summary>
    public static Patch Evened(Patch patch)
    {
        var triangles = patch.Triangles.AsSpan().ToArray();
        // Maps each directed edge to the place in triangles where it starts; the neighbour across
        // it holds the reverse edge.
        var edges = new Dictionary<(int From, int To), int>();
        for (var swapped = true; swapped;)
        {
            swapped = false;
            edges.Clear();
            for (var at = 0; at < triangles.Length; at++)
            {
                var (a, b, c) = Triangle(at);
                edges[(a, b)] = at;
                if (!edges.TryGetValue((b, a), out var other))
                    continue;
                var (from, to, d) = Triangle(other);
                // Entries go stale when a swap changes a triangle during the pass, so the edge is
                // checked again. A swap needs the two angles facing the diagonal to exceed 180
                // degrees together: 120 and 120 swap, while a square's 90 and 90 do not. The small
                // margin stops such ties from swapping back and forth for ever.
                if ((from, to) != (b, a) || Angle(c, a, b) + Angle(d, a, b) < MathF.PI + .01f)
                    continue;
                (triangles[Next(at)], triangles[Next(other)]) = (d, c);
                // A swap changes the angles in neighbouring pairs, so another pass follows.
                swapped = true;
            }
        }

        return patch with { Triangles = triangles };

        static int Next(int at) => at % 3 == 2 ? at - 2 : at + 1;
        (int, int, int) Triangle(int at) => (triangles[at], triangles[Next(at)], triangles[Next(Next(at))]);
        Vector3 Toward(int from, int to) => (patch.Corners[to].Position - patch.Corners[from].Position).Unit();
        // Rounding can push the dot product just past 1, where Acos gives NaN.
        float Angle(int at, int a, int b) => MathF.Acos(Math.Clamp(Vector3.Dot(Toward(at, a), Toward(at, b)), -1, 1));
    }

    static void Part(List<Corner> polygon, Vector3 axis, float level, List<Corner> below, List<Corner> above)
    {
        below.Clear();
        above.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            // Signed heights above the level; a corner exactly on it counts as below.
            var (start, end) = (Vector3.Dot(from.Position, axis) - level, Vector3.Dot(to.Position, axis) - level);
            (start <= 0 ? below : above).Add(from);
            if (start <= 0 == end <= 0)
                continue;

            // Always from the lower end, so that both triangles on an edge arrive at the very same point.
            var crossing = start < end
                ? Corner.Between(from, to, start / (start - end))
                : Corner.Between(to, from, end / (end - start));
            below.Add(crossing);
            above.Add(crossing);
        }
    }
}
