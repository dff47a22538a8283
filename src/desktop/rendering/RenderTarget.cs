/*
 * Owns a framebuffer and its attachments, which the target's kind decides: 8-bit colour,
 * half-float light with or without depth, or a depth-only shadow map. Nothing exists until the
 * first Resize, and a Resize to other dimensions or samples replaces it all. Use then goes Resize,
 * Bind, Clear, draw, after which Texture can be read. A multisampled target is copied into a
 * single-sampled one first.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>What a render target holds.</summary>
enum TargetKind { Color, Light, LightAndDepth, Shadow }

/// <summary>A framebuffer that is made again whenever it is asked for at another size.</summary>
sealed unsafe class RenderTarget(Gpu gpu, TargetKind kind) : IDisposable
{
    readonly GL gl = gpu.Gl;
    uint framebuffer;
    uint colorBuffer;
    uint depthBuffer;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public uint Framebuffer => framebuffer;

    /// <summary>Zero for a multisampled target, which has to be copied to be read.</summary>
    public uint Texture { get; private set; }

    /// <summary>
    /// Sizes below 1 are raised to 1. An unchanged size keeps the contents; any other loses them
    /// and changes the Texture name, so fetch that again afterwards. The viewport isn't set here,
    /// which is why Bind has to follow.
    /// </summary>
    public void Resize(int width, int height, int samples = 1)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((Width, Height, Samples) == (width, height, samples))
            return;
        // On the first call the names are all zero, which GL ignores when deleting.
        Dispose();
        (Width, Height, Samples) = (width, height, samples);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (kind == TargetKind.Shadow)
            AttachShadowTexture();
        else if (samples > 1)
            colorBuffer = AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba16f);
        else
            AttachTexture(GLEnum.ColorAttachment0, kind == TargetKind.Color ? GLEnum.Rgba8 : GLEnum.Rgba16f,
                GLEnum.Rgba);
        // This depth is a renderbuffer, so it serves depth and stencil tests but cannot be
        // sampled. It gets the same sample count as the colour, as GL requires of attachments.
        if (kind == TargetKind.LightAndDepth)
            depthBuffer = AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        // New storage has undefined contents until it is cleared.
        Clear(Vector4.Zero);
    }

    public void Bind() => Bind(new PixelRect(0, 0, Width, Height));

    public void Bind(PixelRect viewport)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    /// <summary>Clears the target, which must be the bound one.</summary>
    public void Clear(Vector4 color)
    {
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        // GL's write masks and scissor limit a clear, so depth writes and colour writes must be on
        // for it to reach everything.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyTo(RenderTarget other, PixelRect area) => CopyTo(other, area, area.X, area.Y);

    /// <summary>Copies an area to the same size at another place.</summary>
    public void CopyTo(RenderTarget other, PixelRect area, int x, int y)
    {
        // Both bindings are left changed, so bind a target again before drawing.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.framebuffer);
        // Only a shadow target copies depth; from a LightAndDepth target the colour alone is
        // carried over.
        var mask = kind == TargetKind.Shadow ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        (int width, int height) = (area.Width, area.Height);
        gl.BlitFramebuffer(area.X, area.Y, area.X + width, area.Y + height, x, y, x + width, y + height, mask,
            GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        // Zeroed names make a second Dispose harmless and let Resize build anew.
        framebuffer = Texture = colorBuffer = depthBuffer = 0;
    }

    void AttachShadowTexture()
    {
        AttachTexture(GLEnum.DepthAttachment, GLEnum.DepthComponent16, GLEnum.DepthComponent);
        // Reads through a shadow sampler give the result of a depth comparison rather than the
        // depth, and the linear filter can blend neighbouring results.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // There is no colour attachment, so drawing and reading colour are switched off for this
        // framebuffer.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    void AttachTexture(GLEnum attachment, GLEnum format, GLEnum layout)
    {
        Texture = gl.GenTexture();
        gpu.Edit(Texture);
        // With null data, layout and Float describe no pixels, but they still have to be a valid
        // pair for the format.
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)Width, (uint)Height, 0, layout, GLEnum.Float, null);
        gpu.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, Texture, 0);
    }

    uint AttachBuffer(GLEnum attachment, GLEnum format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // GL takes 0 to mean ordinary single-sampled storage, so 1 becomes 0 while 4 stays 4.
        uint samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
