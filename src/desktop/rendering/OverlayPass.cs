/*
 * Draws the frame's overlay quads batch by batch, in list order, so later batches blend over
 * earlier ones. Draw first uploads the vertices, then picks a program, texture and scissor for
 * each batch, and finally resets the shared GL state for whoever draws next. The index buffer
 * holds one repeating pattern that suits any quads, so it is rewritten only when there are more
 * quads than it covers.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>Draws the <see cref="Overlay"/> over the window, blending its sRGB colours as they are.</summary>
sealed unsafe class OverlayPass : IDisposable
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly GpuAssets assets;
    readonly GlProgram plain;
    readonly GlProgram textured;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    int indexedQuads;

    public OverlayPass(Gpu gpu, GpuAssets assets)
    {
        this.gpu = gpu;
        this.assets = assets;
        gl = gpu.Gl;
        string source = Gpu.Source("overlay");
        plain = gpu.Link("overlay", source, source);
        textured = gpu.Link("overlay", source, source, "#define TEXTURED\n");
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        // The vertex array records this index buffer binding, so Upload gets it back by binding
        // the vertex array alone.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        uint stride = (uint)sizeof(OverlayVertex);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, stride, (void*)sizeof(Vector2));
        // Each vertex is two floats at byte 0, two at byte 8 and four colour bytes at byte 16,
        // which GL scales from 0..255 to 0..1.
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector2)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Draw(int width, int height)
    {
        if (Overlay.Batches.IsEmpty)
            return;
        Upload();
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.Blend);
        // Alpha has its own factors so that coverage adds up: 0.5 over 0.5 leaves 0.75, where the
        // colour factors would give 0.5.
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly OverlayBatch batch in Overlay.Batches)
        {
            GlProgram program = batch.Texture == Texture.White ? plain : textured;
            program.Use();
            program.Set("screenSize", new Vector2(width, height));
            assets.Bind(batch.Texture, 0);
            Clip(batch.Clip ?? new Rect(0, 0, width, height), width, height);
            // GL wants an offset in bytes: six indices of four bytes each, so quad 10 starts at
            // byte 240.
            void* first = (void*)(batch.FirstQuad * 6 * sizeof(int));
            gl.DrawElements(GLEnum.Triangles, (uint)batch.QuadCount * 6, GLEnum.UnsignedInt, first);
        }
        gpu.ResetState();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Clip(Rect clip, int width, int height)
    {
        // Overlay rectangles count from the top and scissors from the bottom, so y is flipped. In
        // a height of 100, a clip from 10 to 30 starts at 0.7 and ends at 0.9, which is pixels 70
        // to 90.
        var share = new Rect(clip.X / width, 1 - clip.YMax / height, clip.Width / width, clip.Height / height);
        var pixels = PixelRect.Of(share, width, height);
        gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    void Upload()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, Overlay.Vertices, GLEnum.StreamDraw);
        int quads = Overlay.Vertices.Length / 4;
        if (quads <= indexedQuads)
            return;
        // Twice the need is indexed, so a slowly growing overlay seldom gets here: 100 quads make
        // room for 200.
        indexedQuads = quads * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] pattern = new int[indexedQuads * 6];
        // Every quad has four vertices and two triangles; quad 1 becomes 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < pattern.Length; i++)
            pattern[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, pattern, GLEnum.StaticDraw);
    }
}
