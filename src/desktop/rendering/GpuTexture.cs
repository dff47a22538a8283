/*
 * Keeps a GL texture in step with a Texture's CPU pixels. The constructor reserves storage without
 * contents and marks the texture as changed, so pixels reach the GPU later, through Bind. Bind
 * takes the changed rows, uploads them and rebuilds the smaller mip levels. Size and format are
 * fixed at construction, so Bind expects the same Texture that the constructor was given.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>A texture's storage, kept up to date with the rows that were written.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int Anisotropy = 8;

    readonly Gpu gpu;
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Remembers what GL was last told, so that the parameter is sent again only when the wish
    /// changes. False matches GL's own default of 1.
    /// </summary>
    bool anisotropic;

    public GpuTexture(Gpu gpu, Texture texture)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        handle = gl.GenTexture();
        gpu.Edit(handle);
        GLEnum format = texture.Format == TextureFormat.Rgba ? GLEnum.Rgba8 : GLEnum.R8;
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, width, height, 0, Layout(texture), GLEnum.UnsignedByte, null);
        // A single-channel texture is stored in red. The swizzle makes shaders read it as (1, 1,
        // 1, red), so they need no separate case for it.
        if (texture.Format == TextureFormat.Alpha)
        {
            int* whiteWithAlpha = stackalloc[] { (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red };
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, whiteWithAlpha);
        }
        GLEnum magnify = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        GLEnum betweenMips = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        GLEnum wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gpu.SetSampling(texture.Mipmaps ? betweenMips : magnify, magnify, wrap);
        texture.MarkChanged();
    }

    public void Bind(Texture texture, int unit)
    {
        gpu.BindTexture(unit, handle);
        // The upload and the anisotropy setting act on the bound texture, so the bind has to come
        // first.
        UploadChanges(texture);
        bool wanted = RenderQuality.Current.Anisotropic && texture.Mipmaps && gpu.HasAnisotropy && !gpu.IsSoftware;
        if (anisotropic != wanted)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, wanted ? Anisotropy : 1);
        anisotropic = wanted;
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static GLEnum Layout(Texture texture) => texture.Format == TextureFormat.Rgba ? GLEnum.Rgba : GLEnum.Red;

    void UploadChanges(Texture texture)
    {
        (int first, int count) = texture.TakeChangedRows();
        if (count == 0)
            return;
        (uint width, GLEnum layout) = ((uint)texture.Width, Layout(texture));
        // With a width of 256, four bytes per pixel and a first row of 10, the upload starts at
        // byte 10240.
        fixed (byte* rows = &texture.Pixels[first * texture.Width * texture.BytesPerPixel])
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, width, (uint)count, layout, GLEnum.UnsignedByte, rows);
        if (texture.Mipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }
}
