/*
 * Of walks the source's submeshes triangle by triangle, and Split quarters each one until its
 * edges are short enough or the depth limit is reached. Only the final triangles are written, each
 * with three vertices of its own, into a new mesh; the source is only read.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Quarters a mesh's long triangles, so that it can bend. The copy looks just like the source.</summary>
static class Subdivision
{
    /// <summary>
    /// Caps one source triangle at 4 to the 4th, or 256, pieces.
    /// </summary>
    const int MaximumDepth = 4;
    /// <summary>
    /// About 0.063 in mesh units. A longest edge of 0.5 halves three times to 0.0625, giving 64
    /// triangles.
    /// </summary>
    const float LongestEdgeSquared = 0.004f;

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
    {
        public Corner Halfway(Corner other) => new(
            (Position + other.Position) / 2, (Normal + other.Normal) / 2, (Uv + other.Uv) / 2,
            Color.Lerp(Color, other.Color, 0.5f));

        public float Span(Corner other) => Vector3.DistanceSquared(Position, other.Position);
    }

    public static Mesh Of(Mesh source, string name)
    {
        var fine = new Mesh(name);
        for (int submesh = 0; submesh < source.SubmeshCount; submesh++)
        {
            ReadOnlySpan<int> indices = source.Triangles(submesh);
            for (int i = 0; i + 2 < indices.Length; i += 3)
                Split(Read(indices[i]), Read(indices[i + 1]), Read(indices[i + 2]), submesh, 0);
        }
        // Without source normals every corner carried a zero normal, so they are computed from the
        // finished triangles.
        if (source.Normals.Length != source.VertexCount)
            fine.RecalculateNormals();
        return fine;

        Corner Read(int i) => new(
            source.Positions[i],
            source.Normals.Length == source.VertexCount ? source.Normals[i] : default,
            source.Uvs.Length == source.VertexCount ? source.Uvs[i] : default,
            source.Colors.Length == source.VertexCount ? source.Colors[i] : Color.White);

        // The average of two unit normals is shorter than 1, hence the normalizing.
        int Write(Corner corner) =>
            fine.AddVertex(corner.Position, corner.Normal.Normalized(), corner.Uv, corner.Color);

        void Split(Corner a, Corner b, Corner c, int submesh, int depth)
        {
            if (depth >= MaximumDepth || MathF.Max(a.Span(b), MathF.Max(b.Span(c), c.Span(a))) <= LongestEdgeSquared)
            {
                fine.AddTriangle(Write(a), Write(b), Write(c), submesh);
                return;
            }
            (Corner ab, Corner bc, Corner ca) = (a.Halfway(b), b.Halfway(c), c.Halfway(a));
            // All four quarters keep the parent's winding; swapping two corners would turn a face
            // inside out.
            Split(a, ab, ca, submesh, depth + 1);
            Split(ab, b, bc, submesh, depth + 1);
            Split(ca, bc, c, submesh, depth + 1);
            Split(ab, bc, ca, submesh, depth + 1);
        }
    }
}
