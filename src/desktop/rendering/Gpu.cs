using System.Globalization;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>The context, what it is good at, and the few operations that every pass shares.</summary>
sealed class Gpu : IDisposable
{
    /// <summary>The room for varyings that surface-relay.glsl needs.</summary>
    const int RelayComponents = 128;

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>The nearest share of the depth range, kept for what is drawn in front of everything else.</summary>
    const float InFrontDepth = 0.1f;

    readonly uint noVertices;
    readonly List<GlProgram> programs = [];
    bool? inFront;

    public Gpu(GL gl, bool? software)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = software ?? SoftwareRasterisers.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepWorkingMemory();
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);
        CanRelay = IsSoftware && gl.GetInteger(GLEnum.MaxVertexOutputComponents) >= RelayComponents;
        HasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        noVertices = gl.GenVertexArray();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    /// <summary>The framebuffer that the finished picture goes to: the window's, or one that is scaled into it.</summary>
    public uint Screen { get; set; }

    public bool IsSoftware { get; }

    /// <summary>Whether a lit program may have its uniforms as flat varyings, as surface-relay.glsl does.</summary>
    public bool CanRelay { get; }
    public int MaxSamples { get; }
    public bool HasAnisotropy { get; }

    /// <summary>The text of a file in the glsl folder.</summary>
    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Gpu).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    public static string Define(string name, float value) =>
        $"#define {name} {value.ToString("0.0####", CultureInfo.InvariantCulture)}\n";

    /// <summary>Links a program that lives as long as the context. Both stages can use common.glsl.</summary>
    public GlProgram Link(string name, string vertex, string fragment, string defines = "")
    {
        string head = "#version 330 core\n" + defines + (IsSoftware ? "#define SOFTWARE\n" : "")
            + Define("CUBE_SPAN", CubeSheet.Span)
            + Define("REFLECTION_SPAN", Reflections.Span)
            + Define("REFLECTION_TILES", Reflections.Tiles)
            + Source("common");
        var program = new GlProgram(Gl, name, head + "#define VERTEX\n" + vertex, head + fragment);
        programs.Add(program);
        return program;
    }

    /// <summary>A program for <see cref="FillViewport"/>.</summary>
    public GlProgram LinkFilter(string name, string defines = "") =>
        Link(name, Source("screen-vertex"), Source(name), defines);

    public void FillViewport()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The state that every pass starts from and returns to: no tests, no blending, all writes on.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthMask(true);
        Gl.DepthRange(0, 1);
        inFront = null;
        Gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Gives the nearest depths to what is drawn in front, and the rest to the world, so that one never hides the
    /// other. A software rasteriser pays for each change, so only changes are passed on.
    /// </summary>
    public void DrawInFront(bool on)
    {
        if (inFront == on)
            return;
        inFront = on;
        Gl.DepthRange(on ? 0 : InFrontDepth, on ? InFrontDepth : 1);
    }

    public void Toggle(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Front faces are clockwise, unless the object's matrix mirrors them.</summary>
    public void Cull(CullMode mode, in Matrix4x4 toWorld)
    {
        Toggle(EnableCap.CullFace, mode != CullMode.None);
        Gl.CullFace(mode == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Binds a texture for editing, on a unit that no shader reads.</summary>
    public void Edit(uint texture) => BindTexture(TextureUnits.Editing, texture);

    public void SetSampling(GLEnum minify, GLEnum magnify, GLEnum wrap)
    {
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minify);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)magnify);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Dispose()
    {
        programs.ForEach(program => program.Dispose());
        Gl.DeleteVertexArray(noVertices);
    }
}
