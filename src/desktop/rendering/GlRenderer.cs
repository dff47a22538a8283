using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>Draws frames with OpenGL 3.3: shadows, the lit scene, post-processing, then the overlay.</summary>
public sealed class GlRenderer : IDisposable
{
    /// <summary>
    /// The most 3D pixels that a software rasteriser is asked for; a larger window is filled by scaling.
    /// </summary>
    const float SoftwarePixels = 1280 * 720;

    readonly GL gl;
    readonly Gpu gpu;
    readonly GpuAssets assets;
    readonly Shadows shadows;
    readonly ScenePass scene;
    readonly Reflections reflections;
    readonly PortraitPainter portraits;
    readonly PostProcess post;
    readonly OverlayPass overlay;
    readonly RenderTarget light;
    readonly RenderTarget resolved;
    readonly RenderTarget scaled;
    readonly SoftwareScale softwareScale = new();
    (int Width, int Height) frame;

    /// <param name="gl">A context that is current on this thread.</param>
    /// <param name="software">Whether to spare the rasteriser; by default that follows from the driver's name.</param>
    public GlRenderer(GL gl, bool? software = null)
    {
        this.gl = gl;
        gpu = new Gpu(gl, software);
        assets = new GpuAssets(gpu);
        shadows = new Shadows(gpu, assets);
        scene = new ScenePass(gpu, assets, shadows);
        reflections = new Reflections(gpu, scene);
        portraits = new PortraitPainter(gpu, scene, reflections);
        post = new PostProcess(gpu);
        overlay = new OverlayPass(gpu, assets);
        light = new RenderTarget(gpu, TargetKind.LightAndDepth);
        resolved = new RenderTarget(gpu, TargetKind.Light);
        scaled = new RenderTarget(gpu, TargetKind.Color);
    }

    /// <summary>Lets a slow software rasteriser draw the 3D picture smaller. Off, pictures are repeatable.</summary>
    public bool KeepsPace { get; init; }

    public bool IsSoftware => gpu.IsSoftware;

    /// <summary>Times the passes of every frame while it is set.</summary>
    public PassTimer? Timer { get; set; }

    /// <summary>How many meshes, textures and shadow maps are on the GPU.</summary>
    public int LiveResources => assets.Count + shadows.Count;

    /// <summary>How many triangles the camera drew in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Draws a built list and the overlay into the window's framebuffer.</summary>
    /// <param name="window">
    /// The window's size, when the picture is drawn at another and scaled to fill as much of it as its shape allows.
    /// </param>
    public void Render(DrawList list, int width, int height, Resolution? window = null)
    {
        long start = Stopwatch.GetTimestamp();
        frame = (width, height);
        Resolution? scaledTo = window != new Resolution(width, height) ? window : null;
        if (scaledTo is not null)
            scaled.Resize(width, height);
        gpu.Screen = scaledTo is null ? 0 : scaled.Framebuffer;
        assets.FreeOrphans();
        Timer?.Start(gl);
        shadows.Update(list);
        Timer?.Lap(gl, "shadows");
        PaintPortraits();
        Timer?.Lap(gl, "portraits");
        PixelRect viewport = PixelRect.Of(list.Camera?.Viewport ?? default, width, height);
        if (viewport != new PixelRect(0, 0, width, height))
            ClearWindow(list.Camera?.Background ?? Color.Black);
        if (list.Camera is { } camera && viewport is { Width: > 0, Height: > 0 })
            DrawScene(list, camera, viewport);
        overlay.Draw(width, height);
        Timer?.Lap(gl, "overlay");
        if (scaledTo is { } screen)
            ShowScaled(screen);
        if (!KeepsPace || !IsSoftware)
            return;
        gl.Finish();
        softwareScale.Note(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Where a picture of the given size stands in the window, centred, in pixels from the top left.</summary>
    public static Rect Fit(Resolution picture, Resolution window)
    {
        float scale = MathF.Min((float)window.Width / picture.Width, (float)window.Height / picture.Height);
        // A shape a hair off the screen's is stretched the last pixel rather than given a one-pixel bar.
        (float width, float height) =
            (Snap(picture.Width * scale, window.Width), Snap(picture.Height * scale, window.Height));
        return new Rect(MathF.Floor((window.Width - width) / 2), MathF.Floor((window.Height - height) / 2), width,
            height);
    }

    /// <summary>The last frame as RGBA, top row first. Call it before the buffers are swapped.</summary>
    public byte[] ReadFrame()
    {
        byte[] pixels = new byte[frame.Width * frame.Height * 4];
        gl.BindFramebuffer(GLEnum.Framebuffer, gpu.Screen);
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return Flipped(pixels, frame.Width * 4);
    }

    /// <summary>An RGBA texture with straight alpha, top row first; a picture is painted first if need be.</summary>
    public byte[] ReadPicture(Texture picture)
    {
        portraits.Paint(picture);
        return Flipped(picture.Pixels, picture.Width * 4);
    }

    public void Dispose()
    {
        IDisposable[] parts =
            [light, resolved, scaled, overlay, post, portraits, reflections, scene, shadows, assets, gpu];
        Array.ForEach(parts, part => part.Dispose());
    }

    static byte[] Flipped(byte[] pixels, int stride)
    {
        byte[] flipped = new byte[pixels.Length];
        for (int at = 0; at < pixels.Length; at += stride)
            Array.Copy(pixels, at, flipped, pixels.Length - stride - at, stride);
        return flipped;
    }

    void PaintPortraits()
    {
        foreach (ref readonly OverlayBatch batch in Overlay.Batches)
            portraits.Paint(batch.Texture);
        while (assets.Unpainted.TryDequeue(out Texture? picture))
            portraits.Paint(picture);
    }

    static float Snap(float length, int screen) => screen - length < 2 ? screen : MathF.Round(length);

    void ShowScaled(Resolution window)
    {
        Rect fit = Fit(new Resolution(frame.Width, frame.Height), window);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, scaled.Framebuffer);
        (int left, int bottom) = ((int)fit.X, window.Height - (int)fit.YMax);
        gl.BlitFramebuffer(0, 0, frame.Width, frame.Height, left, bottom, left + (int)fit.Width,
            bottom + (int)fit.Height, ClearBufferMask.ColorBufferBit, GLEnum.Linear);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
    }

    void ClearWindow(Color color)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, gpu.Screen);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DrawScene(DrawList list, Camera camera, PixelRect viewport)
    {
        Surroundings surroundings = reflections.Of(list);
        FitLightTo(viewport);
        light.Bind();
        light.Clear(Srgb.ToLinear(camera.Background));
        Timer?.Lap(gl, "reflections");
        scene.Draw(list, list.View, surroundings, light, camera.KeepsSceneColor);
        Triangles = scene.Triangles;
        Timer?.Lap(gl, "scene");

        bool multisampled = light.Samples > 1;
        if (multisampled)
        {
            resolved.Resize(light.Width, light.Height);
            light.CopyTo(resolved, new PixelRect(0, 0, light.Width, light.Height));
        }
        post.Apply(multisampled ? resolved : light, list.Post, viewport, smoothEdges: !multisampled, Timer);
    }

    void FitLightTo(PixelRect viewport)
    {
        RenderQuality quality = RenderQuality.Current;
        float affordable = Math.Min(1, MathF.Sqrt(SoftwarePixels / (viewport.Width * viewport.Height)));
        float scale =
            IsSoftware ? Math.Min(quality.RenderScale, affordable * softwareScale.Value) : quality.RenderScale;
        int samples = gpu.IsSoftware ? 1 : Math.Clamp(quality.Multisamples, 1, gpu.MaxSamples);
        light.Resize((int)MathF.Round(viewport.Width * scale), (int)MathF.Round(viewport.Height * scale), samples);
    }
}
