/*
 * Takes the scene's light to the screen in three steps: bloom is spread from the scene, scene and
 * bloom are graded together into an 8-bit picture of the scene's size, and that picture is
 * presented in the window's viewport. Each step reads what the one before it wrote, so their order
 * is fixed. Texture unit 1 carries the bloom while grading and a second view of the graded picture
 * while presenting.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>Turns the scene's light into the window's colours: bloom, lens, tone, smooth edges and grain.</summary>
sealed class PostProcess(Gpu gpu) : IDisposable
{
    /// <summary>The levels are averaged rather than summed, so that a profile's 1 is a strong bloom.</summary>
    const float BloomGain = 2.2f;

    readonly Bloom bloom = new(gpu);
    readonly RenderTarget graded = new(gpu, TargetKind.Color);
    readonly GlProgram grade = gpu.LinkFilter("grade");
    readonly GlProgram gradeThroughLens = gpu.LinkFilter("grade", "#define LENS\n");

    /// <summary>The ways to present, each made when first needed: a software rasteriser keeps every program.</summary>
    readonly Dictionary<(bool SmoothEdges, bool WholePixels), GlProgram> presenters = [];

    /// <summary>Reads the graded picture pixel by pixel, without blending neighbours.</summary>
    readonly uint unblended = NearestSampler(gpu.Gl);
    /// <summary>
    /// Whether the lens variant has been drawn with yet.
    /// </summary>
    bool lensIsWarm;

    public void Apply(RenderTarget scene, in PostSettings post, PixelRect viewport, bool smoothEdges, PassTimer? timer)
    {
        uint glow = bloom.Spread(scene, post.BloomThreshold);
        timer?.Lap(gpu.Gl, "bloom");
        graded.Resize(scene.Width, scene.Height);
        graded.Bind();
        gpu.BindTexture(0, scene.Texture);
        gpu.BindTexture(1, glow);

        // The first frame goes through the lens, so that a driver has compiled it before the first great strike.
        bool throughLens = post.LensDistortion != 0 || post.ChromaticAberration != 0 || post.LensScale != 1;
        Grade(throughLens || !lensIsWarm ? gradeThroughLens : grade, post);
        lensIsWarm = true;
        timer?.Lap(gpu.Gl, "grade");
        // Only when the viewport has the graded picture's exact size does one of its pixels land
        // on one of the window's. Without edge smoothing the question is not asked, so only three
        // of the four key combinations occur.
        bool wholePixels = smoothEdges && (viewport.Width, viewport.Height) == (graded.Width, graded.Height);
        Present(Presenter(smoothEdges, wholePixels), post, viewport);
        timer?.Lap(gpu.Gl, "present");
    }

    public void Dispose()
    {
        bloom.Dispose();
        graded.Dispose();
        gpu.Gl.DeleteSampler(unblended);
    }

    static uint NearestSampler(GL gl)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        // Clamping keeps reads beyond the border from wrapping round to the opposite edge.
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    GlProgram Presenter(bool smoothEdges, bool wholePixels)
    {
        if (!presenters.TryGetValue((smoothEdges, wholePixels), out GlProgram? program))
        {
            string defines = (smoothEdges ? "#define SMOOTH_EDGES\n" : "")
                + (wholePixels ? "#define WHOLE_PIXELS\n" : "");
            presenters[(smoothEdges, wholePixels)] = program = gpu.LinkFilter("present", defines);
            program.Use();
            // A sampler's unit stays with its program, so setting it once, on creation, is enough.
            program.SetSampler("pixels", 1);
        }
        return program;
    }

    void Grade(GlProgram program, in PostSettings post)
    {
        program.Use();
        program.SetSampler("bloom", 1);
        // Exposure counts in stops: 1 doubles the light, -1 halves it and 0 leaves it as it is.
        program.SetPacked("grading", [
            new(MathF.Pow(2, post.Exposure), post.BloomIntensity * BloomGain, post.Saturation, post.ToneBalance / 100),
            new(post.ShadowTone, post.VignetteIntensity),
            new(post.HighlightTone, post.VignetteSmoothness)]);
        // The scale goes over as its reciprocal, so LensScale must not be zero.
        program.Set("lens", new Vector4(post.LensCenter, post.LensDistortion, 1 / post.LensScale));
        program.Set("fringe", post.ChromaticAberration);
        gpu.FillViewport();
    }

    void Present(GlProgram program, in PostSettings post, PixelRect viewport)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, gpu.Screen);
        gpu.Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gpu.BindTexture(0, graded.Texture);
        // The same picture is on both units: unit 0 blends neighbours by the texture's own linear
        // filter, while the sampler object overrides that on unit 1.
        gpu.BindTexture(1, graded.Texture);
        gpu.Gl.BindSampler(1, unblended);
        program.Use();
        program.Set("texel", graded.Texel);
        // The last number steps by 7 and starts over after 64 frames: frame 63 gives 441, and
        // frame 64 gives 0 again.
        program.Set("grain", new Vector3(post.GrainIntensity, post.GrainResponse, Clock.Frame % 64 * 7));
        gpu.FillViewport();
        // A sampler stays on its unit whatever texture follows, so without this the next frame's
        // bloom would be read unblended too.
        gpu.Gl.BindSampler(1, 0);
    }
}
