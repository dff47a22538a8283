using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Quenmar.Engine.Graphics;

/// <summary>
/// Triangles with clockwise front faces. Normals, texture coordinates and colours are optional. The buffers are kept
/// through <see cref="Clear"/>, so a mesh that is rewritten every frame allocates nothing.
/// </summary>
public sealed class Mesh : Asset
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<List<int>> submeshes = [[]];
    readonly List<BlendShape> blendShapes = [];
    Box bounds;
    int boundsVersion = -1;

    public Mesh(string name = "Mesh") => Name = name;

    /// <summary>Grows with every change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int VertexCount => positions.Count;
    public int SubmeshCount => submeshes.Count;
    public ReadOnlySpan<Vector3> Positions => AsSpan(positions);
    public ReadOnlySpan<Vector3> Normals => AsSpan(normals);
    public ReadOnlySpan<Vector2> Uvs => AsSpan(uvs);
    public ReadOnlySpan<Color> Colors => AsSpan(colors);
    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    public int TriangleCount
    {
        get
        {
            int indices = 0;
            foreach (List<int> submesh in submeshes)
                indices += submesh.Count;
            return indices / 3;
        }
    }

    /// <summary>The box round the vertices; always up to date.</summary>
    public Box Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (VertexCount > 0 ? Box.Around(Positions) : default, Version);
            return bounds;
        }
    }

    /// <summary>The vertex indices of one submesh, three to a triangle.</summary>
    public ReadOnlySpan<int> Triangles(int submesh = 0) => AsSpan(submeshes[submesh]);

    /// <summary>A new array of the indices of every submesh.</summary>
    public int[] AllTriangles() => [.. submeshes.SelectMany(indices => indices)];

    public void SetPositions(ReadOnlySpan<Vector3> values) => Replace(positions, values);
    public void SetNormals(ReadOnlySpan<Vector3> values) => Replace(normals, values);
    public void SetUvs(ReadOnlySpan<Vector2> values) => Replace(uvs, values);
    public void SetColors(ReadOnlySpan<Color> values) => Replace(colors, values);

    /// <summary>Replaces the indices of a submesh, adding submeshes up to it as needed.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int submesh = 0) => Replace(Submesh(submesh), indices);

    /// <summary>Appends a vertex and gives its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        Version++;
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c, int submesh = 0)
    {
        Submesh(submesh).AddRange(a, b, c);
        Version++;
    }

    /// <summary>Appends two triangles over four corners given clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d, int submesh = 0)
    {
        Submesh(submesh).AddRange(a, b, c, a, c, d);
        Version++;
    }

    /// <summary>Adds a shape that a <see cref="MeshVisual"/> can blend toward, and gives its index.</summary>
    public int AddBlendShape(string name, Vector3[] positionDeltas, Vector3[]? normalDeltas = null)
    {
        blendShapes.Add(new BlendShape(name, positionDeltas, normalDeltas));
        Version++;
        return blendShapes.Count - 1;
    }

    /// <summary>Empties the mesh; its submeshes remain, without triangles.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        blendShapes.Clear();
        foreach (List<int> submesh in submeshes)
            submesh.Clear();
        Version++;
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles that share its index.</summary>
    public void RecalculateNormals()
    {
        SetCount(normals, positions.Count);
        Span<Vector3> sums = AsSpan(normals);
        sums.Clear();
        foreach (List<int> indices in submeshes)
        {
            for (int i = 0; i + 2 < indices.Count; i += 3)
            {
                (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
                Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }
        foreach (ref Vector3 normal in sums)
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        Version++;
    }

    public Mesh Copy()
    {
        var copy = new Mesh(Name);
        copy.SetPositions(Positions);
        copy.SetNormals(Normals);
        copy.SetUvs(Uvs);
        copy.SetColors(Colors);
        for (int i = 0; i < SubmeshCount; i++)
            copy.SetTriangles(Triangles(i), i);
        copy.blendShapes.AddRange(blendShapes);
        return copy;
    }

    /// <summary>Becomes <paramref name="source"/>, which it must be a copy of, bent by its blend shapes.</summary>
    internal void Morph(Mesh source, ReadOnlySpan<float> weights)
    {
        SetPositions(source.Positions);
        SetNormals(source.Normals);
        for (int i = 0; i < Math.Min(weights.Length, source.blendShapes.Count); i++)
            source.blendShapes[i].AddTo(AsSpan(positions), AsSpan(normals), weights[i]);
    }

    List<int> Submesh(int index)
    {
        while (submeshes.Count <= index)
            submeshes.Add([]);
        return submeshes[index];
    }

    void Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        SetCount(list, values.Length);
        values.CopyTo(AsSpan(list));
        Version++;
    }
}
