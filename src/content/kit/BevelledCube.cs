/*
 * Builds one shared box mesh around the origin: 24 corners, and triangles for 6 faces, 12 edge
 * bevels and 8 corner tips. All of them address a corner as vertex * 3 + axis, where the bits of
 * vertex pick the sides and axis picks the face it belongs to.
 */
namespace Quenmar.Content.Kit;

/// <summary>The pattern of every box: three corners at each vertex, one for each face that meets there.</summary>
static class BevelledCube
{
    /// <summary>The six faces come first in <see cref="Triangles"/>; the bevels follow.</summary>
    public const int FaceIndices = 36;

    public static readonly Corner[] Corners = [.. Enumerable.Range(0, 24).Select(i => CornerAt(i / 3, i % 3))];

    /// <summary>
    /// Must stay below Corners, since static fields are set in textual order and FanOutward reads
    /// the positions.
    /// </summary>
    public static readonly int[] Triangles = [.. Faces().Concat(Edges()).Concat(Tips()).SelectMany(FanOutward)];

    static Corner CornerAt(int vertex, int axis)
    {
        // Bits 0, 1 and 2 choose the sign of x, y and z: vertex 5 is (1, -1, 1).
        var position = new Vector3((vertex & 1) * 2 - 1, (vertex & 2) - 1, (vertex & 4) / 2 - 1);
        var normal = Vector3.Zero.WithElement(axis, position[axis]);
        return new(position + normal, normal, default, Vector4.One);
    }

    static IEnumerable<int[]> Faces() =>
        from axis in Enumerable.Range(0, 3)
        from side in (int[])[0, 1 << axis]
        let u = 1 << (axis + 1) % 3
        let v = 1 << (axis + 2) % 3
        select Array.ConvertAll([side, side | u, side | u | v, side | v], vertex => vertex * 3 + axis);

    /// <summary>
    /// Joins the two faces beside each edge. For axis 0 and start 0 the strip is corners 1, 4, 5,
    /// 2.
    /// </summary>
    static IEnumerable<int[]> Edges() =>
        from axis in Enumerable.Range(0, 3)
        from start in Enumerable.Range(0, 8)
        where (start & 1 << axis) == 0
        let end = start | 1 << axis
        let u = (axis + 1) % 3
        let v = (axis + 2) % 3
        select new[] { start * 3 + u, end * 3 + u, end * 3 + v, start * 3 + v };

    static IEnumerable<int[]> Tips() => Enumerable.Range(0, 24).Chunk(3);

    static IEnumerable<int> FanOutward(int[] polygon)
    {
        // The box is convex about the origin, so a normal pointing against the position means the
        // winding faces inward.
        var (a, b, c) = (Corners[polygon[0]].Position, Corners[polygon[1]].Position, Corners[polygon[2]].Position);
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), a) < 0)
            Array.Reverse(polygon);
        return Enumerable.Range(1, polygon.Length - 2)
            .SelectMany(i => new[] { polygon[0], polygon[i], polygon[i + 1] });
    }
}
