/*
 * Keeps one mesh in a vertex and an index buffer and draws its submeshes from them. Draw compares
 * versions and uploads first if they differ: the separate vertex arrays are interleaved and the
 * submeshes' indices joined end to end. Both steps use static scratch arrays shared by all
 * instances, so a packed span is good only until the next upload.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>A mesh's buffers, uploaded again whenever its version has moved on.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static Vertex[] vertexScratch = [];
    static int[] indexScratch = [];

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// Matches no version from 0 up, so the first Draw uploads, and Upload can tell that first time
    /// from later ones.
    /// </summary>
    int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        // The layout records this binding while it is bound, so binding the layout later brings
        // the index buffer back.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        // Floats per attribute, in the order of Vertex's fields: the byte offsets are 0, 12, 24
        // and 32, and the stride is 48. A change to Vertex must be matched here.
        ReadOnlySpan<int> widths = [3, 3, 2, 4];
        for (int i = 0, offset = 0; i < widths.Length; offset += widths[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, widths[i], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Draw(Mesh mesh, int submesh, int copies = 1)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);
        // Submeshes lie one after another: behind two with 6 and 12 indices, the third starts at
        // index 18, byte 72.
        int first = 0;
        for (int i = 0; i < submesh; i++)
            first += mesh.Triangles(i).Length;
        uint count = (uint)mesh.Triangles(submesh).Length;
        gl.DrawElementsInstanced(GLEnum.Triangles, count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)),
            (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    static Span<T> Borrow<T>(ref T[] scratch, int length)
    {
        // Allocates double the need, so a slowly growing mesh does not reallocate at each upload.
        // Old contents are dropped, as callers overwrite the whole span.
        if (scratch.Length < length)
            scratch = new T[length * 2];
        return scratch.AsSpan(0, length);
    }

    static ReadOnlySpan<Vertex> Interleave(Mesh mesh)
    {
        Span<Vertex> packed = Borrow(ref vertexScratch, mesh.VertexCount);
        ReadOnlySpan<Vector3> positions = mesh.Positions;
        ReadOnlySpan<Vector3> normals = mesh.Normals;
        ReadOnlySpan<Vector2> uvs = mesh.Uvs;
        ReadOnlySpan<Color> colors = mesh.Colors;
        for (int i = 0; i < packed.Length; i++)
        {
            // Attributes that the mesh lacks, or has too few of, fall back to a normal along -Z, a
            // zero uv and white.
            packed[i] = new Vertex(
                positions[i],
                i < normals.Length ? normals[i] : -Vector3.UnitZ,
                i < uvs.Length ? uvs[i] : Vector2.Zero,
                i < colors.Length ? Srgb.ToLinear(colors[i]) : Vector4.One);
        }
        return packed;
    }

    static ReadOnlySpan<int> JoinSubmeshes(Mesh mesh)
    {
        Span<int> joined = Borrow(ref indexScratch, mesh.TriangleCount * 3);
        for (int i = 0, at = 0; i < mesh.SubmeshCount; at += mesh.Triangles(i++).Length)
            mesh.Triangles(i).CopyTo(joined[at..]);
        return joined;
    }

    void Upload(Mesh mesh)
    {
        // The first upload expects a mesh that stays as it is; one uploaded again is hinted as
        // changing often.
        GLEnum usage = version < 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, Interleave(mesh), usage);
        // Goes to this mesh's index buffer only because Draw has already bound the layout.
        gl.BufferData(GLEnum.ElementArrayBuffer, JoinSubmeshes(mesh), usage);
        version = mesh.Version;
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color);
}
