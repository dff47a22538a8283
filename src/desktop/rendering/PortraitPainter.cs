/*
 * Renders a texture's pending portrait at twice its width and height, filters that down to the
 * final size, and reads the result back into the texture's CPU pixels. Marking the texture as
 * changed then lets its next bind upload them.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>Paints a <see cref="Portrait"/> into its texture's own pixels.</summary>
sealed class PortraitPainter(Gpu gpu, ScenePass scene, Reflections reflections) : IDisposable
{
    const int Oversampling = 2;

    readonly DrawList list = new();
    readonly RenderTarget light = new(gpu, TargetKind.LightAndDepth);
    readonly RenderTarget finished = new(gpu, TargetKind.Color);
    readonly GlProgram develop = gpu.LinkFilter("portrait", $"#define OVERSAMPLING {Oversampling}\n");

    public void Paint(Texture picture)
    {
        if (picture.PendingPortrait is not { } portrait)
            return;
        // Taken off before painting, so that each request is painted once.
        picture.PendingPortrait = null;
        list.Build(portrait, (float)picture.Width / picture.Height);
        light.Resize(picture.Width * Oversampling, picture.Height * Oversampling);
        light.Bind();
        light.Clear(Vector4.Zero);
        scene.Draw(list, list.View, reflections.Studio, light);

        finished.Resize(picture.Width, picture.Height);
        finished.Bind();
        develop.Use();
        gpu.BindTexture(0, light.Texture);
        gpu.FillViewport();
        (uint width, uint height) = ((uint)picture.Width, (uint)picture.Height);
        // Reads from the bound framebuffer, which is still the finished target, and needs four
        // bytes of room for each pixel.
        gpu.Gl.ReadPixels(0, 0, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        picture.MarkChanged();
    }

    public void Dispose()
    {
        light.Dispose();
        finished.Dispose();
    }
}
