/*
 * Turns a solid, given as a function that is negative inside, into a closed mesh. The constructor
 * lays a grid of knots over the box; ToPatch samples them and adds a quad for each grid edge with
 * one end inside, while VertexOf makes the corners on demand. The lookup and builder are not
 * reset, so an instance serves one ToPatch call.
 */
namespace Quenmar.Content.Kit;

/// <summary>Meshes a signed distance: a vertex in each crossed cell, a quad round each crossed edge.</summary>
sealed class SurfaceNet
{
    readonly Func<Vector3, float> distance;
    readonly PatchBuilder builder = new();
    readonly Dictionary<int, int> vertexOfCell = [];
    readonly Vector3 origin;
    readonly float cell;
    readonly int[] counts;
    readonly int[] strides;

    public SurfaceNet(Func<Vector3, float> distance, Vector3 min, Vector3 max, int detail)
    {
        var size = max - min;
        this.distance = distance;
        cell = size.MaxComponent() / detail;
        // The extra knots leave at least a cell of margin on each side: size 8 at detail 8 gives
        // 12 knots spanning 11 cells.
        counts = [.. Enumerable.Range(0, 3).Select(axis => (int)(size[axis] / cell) + 4)];
        strides = [1, counts[0], counts[0] * counts[1]];

        // Centred, so that a symmetrical solid gets a symmetrical mesh.
        origin = (min + max - new Vector3(counts[0] - 1, counts[1] - 1, counts[2] - 1) * cell) / 2;
    }

    public Patch ToPatch()
    {
        var inside = new bool[strides[2] * counts[2]];
        for (var knot = 0; knot < inside.Length; knot++)
            inside[knot] = !OnBorder(knot) && distance(PositionOf(knot)) < 0;
        for (var knot = 0; knot < inside.Length - strides[2]; knot++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (inside[knot] == inside[knot + strides[axis]])
                    continue;
                // The quad joins the four cells round the edge, and swapping u and v flips its
                // winding to face outward. The edge's inside end is off the border, so no index
                // here falls below zero.
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                (u, v) = inside[knot] ? (u, v) : (v, u);
                builder.Quad(VertexOf(knot), VertexOf(knot - u), VertexOf(knot - u - v), VertexOf(knot - v));
            }
        }

        return builder.ToPatch();
    }

    bool OnBorder(int knot)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (knot / strides[axis] % counts[axis] % (counts[axis] - 1) == 0)
                return true;
        }

        return false;
    }

    Vector3 PositionOf(int knot) =>
        origin + new Vector3(knot % counts[0], knot / strides[1] % counts[1], knot / strides[2]) * cell;

    int VertexOf(int knot)
    {
        if (vertexOfCell.TryGetValue(knot, out var index))
            return index;
        var point = PositionOf(knot) + new Vector3(cell / 2);
        // Two steps along the slope pull the cell's centre towards the surface, each clamped to
        // one cell so that a large distance cannot fling it away.
        for (var i = 0; i < 2; i++)
            point -= NormalAt(point) * Math.Clamp(distance(point), -cell, cell);
        return vertexOfCell[knot] = builder.Add(new(point, NormalAt(point), default, Vector4.One));
    }

    Vector3 NormalAt(Vector3 point)
    {
        // The four probes sum to zero, so the distance's constant part cancels and its slope
        // remains.
        var slope = Vector3.Zero;
        foreach (var probe in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += probe * distance(point + probe * (cell * .2f));
        return slope.Unit();
    }
}
