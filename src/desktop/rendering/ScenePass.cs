using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>Draws a list's items from a viewpoint into the bound target, each with its own lights.</summary>
sealed class ScenePass(Gpu gpu, GpuAssets assets, Shadows shadows) : IDisposable
{
    /// <summary>How far, in fractions of the picture, a shader may read the scene beyond its own item.</summary>
    const float SceneCopyMargin = 0.03f;

    const int SceneCopyStep = 64;

    /// <summary>The pixels that an item must cover for each triangle, if its uniforms are to be relayed.</summary>
    const float RelayedPixelsPerTriangle = 40;

    /// <summary>
    /// A software rasteriser sets triangles up on this thread, and its other threads idle until they are handed some.
    /// The first batches are smaller, so that they start soon after the frame does and are not left idle between the
    /// first batch and the second. The last size holds for the rest.
    /// </summary>
    static readonly int[] TrianglesPerBatch = [1000, 2500, 4000];

    static readonly int BaseMap = ShaderProperty.IdOf("_BaseMap");

    readonly GL gl = gpu.Gl;
    readonly SurfacePrograms programs = new(gpu);
    readonly ObjectLighting lighting = new(gpu, shadows);
    readonly DrawOrder order = new();
    readonly RenderTarget sceneCopy = new(gpu, TargetKind.Light);
    int pass;

    /// <summary>Triangles drawn by the latest pass.</summary>
    public int Triangles { get; private set; }

    /// <param name="readable">Whether shaders may read the target; if not, those that would are left out.</param>
    /// <param name="settledOnly">
    /// Leaves out what moves, and draws nothing in front: the room seen from elsewhere has no eye to hold things before.
    /// </param>
    public void Draw(
        DrawList list, in Viewpoint view, in Surroundings surroundings, RenderTarget target,
        bool readable = false, bool settledOnly = false)
    {
        pass++;
        Triangles = 0;
        order.Sort(list.Items, view);
        gpu.BindTexture(TextureUnits.Reflection, surroundings.Reflection);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        (int batches, int batch) = (0, TrianglesPerBatch[0]);
        for (int place = 0, handedOver = 0; place < order.Count; place++)
        {
            ref readonly DrawItem item = ref list.Items[order[place]];
            bool lit = item.Material.Shader.IsLit;
            LightSet lightSet = lit ? lighting.Choose(item, list.Lights) : default;
            bool relay = lit && gpu.CanRelay && IsWorthRelaying(item, view, target);
            SurfaceProgram surface = programs.For(item, lightSet, relay);
            if (surface.ReadsScene && !readable || settledOnly && !item.IsSettled)
                continue;
            Vector4 copied = surface.ReadsScene ? CopySceneBehind(item.Bounds, view, target) : default;
            surface.Program.Use();
            if (surface.ReadsScene)
                surface.Program.Set("sceneCopyArea", copied);
            if (surface.Pass != pass)
                SetPassUniforms(surface, view, surroundings, target);
            Draw(item, surface, list.Lights, inFront: item.InFront && !settledOnly);
            if (gpu.IsSoftware && Triangles - handedOver > batch)
            {
                gl.Flush();
                handedOver = Triangles;
                batch = TrianglesPerBatch[Math.Min(++batches, TrianglesPerBatch.Length - 1)];
            }
        }
        gpu.ResetState();
    }

    public void Dispose() => sceneCopy.Dispose();

    /// <summary>
    /// Relaying uniforms makes every vertex and triangle dearer to set up, and every pixel cheaper to shade; it pays
    /// only where a triangle covers enough of the picture.
    /// </summary>
    static bool IsWorthRelaying(in DrawItem item, in Viewpoint view, RenderTarget target)
    {
        Rect area = view.AreaOf(item.Bounds);
        float width = Math.Clamp(area.X + area.Width, 0, 1) - Math.Clamp(area.X, 0, 1);
        float height = Math.Clamp(area.Y + area.Height, 0, 1) - Math.Clamp(area.Y, 0, 1);
        float pixels = Math.Max(width, 0) * Math.Max(height, 0) * target.Width * target.Height;
        return pixels >= RelayedPixelsPerTriangle * item.Triangles * item.Material.Shader.Copies;
    }

    /// <summary>Carries normals to the world under any scale, zero included; shaders normalise the result.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 m)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (m.GetRow(0).AsVector3(), m.GetRow(1).AsVector3(), m.GetRow(2).AsVector3());
        (Vector3 nx, Vector3 ny, Vector3 nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        float scale = MathF.CopySign(1 / (nx.Length() + ny.Length() + nz.Length() + 1e-20f), Vector3.Dot(x, nx));
        return Matrix4x4.Create(new Vector4(nx, 0), new Vector4(ny, 0), new Vector4(nz, 0), Vector4.Zero) * scale;
    }

    /// <summary>
    /// Copies the scene behind an item, and gives where the copy lies in the picture: the start and the scale of its
    /// texture coordinates. The copy grows in steps, so that it is seldom made again as the item drifts.
    /// </summary>
    Vector4 CopySceneBehind(in Box bounds, in Viewpoint view, RenderTarget target)
    {
        gpu.ResetState();
        Rect share = view.AreaOf(bounds).Inset(-SceneCopyMargin, -SceneCopyMargin);
        PixelRect area = PixelRect.Of(share, target.Width, target.Height);
        sceneCopy.Resize(
            Math.Min(RoundUp(area.Width), target.Width), Math.Min(RoundUp(area.Height), target.Height));
        target.CopyTo(sceneCopy, area, 0, 0);
        target.Bind();
        gpu.BindTexture(TextureUnits.SceneCopy, sceneCopy.Texture);
        return new Vector4(
            (float)area.X / target.Width, (float)area.Y / target.Height,
            (float)target.Width / sceneCopy.Width, (float)target.Height / sceneCopy.Height);

        static int RoundUp(int pixels) => (pixels + SceneCopyStep - 1) / SceneCopyStep * SceneCopyStep;
    }

    void SetPassUniforms(SurfaceProgram surface, in Viewpoint view, in Surroundings around, RenderTarget target)
    {
        GlProgram program = surface.Program;
        surface.Pass = pass;
        program.Set("worldToClip", view.WorldToClip);
        program.Set("cameraPosition", view.Position);
        program.Set("time", Clock.Time);
        program.Set("pixelSize", target.Texel);
        program.SetPacked("air", [around.Sky, around.Horizon, around.Ground, around.Fog]);
        program.SetPacked("room", [new(around.Room.Center, around.ReflectionStrength), new(around.Room.Extents, 0)]);
    }

    void Draw(in DrawItem item, SurfaceProgram surface, ReadOnlySpan<DrawLight> lights, bool inFront)
    {
        Material material = item.Material;
        GlProgram program = surface.Program;
        SetState(material, inFront);
        gpu.Cull(material.Cull, item.ToWorld);
        program.Set("objectToWorld", item.ToWorld);
        program.Set("normalToWorld", NormalMatrix(item.ToWorld));
        float alphaCounts = material.IsOpaque ? 0 : 1;
        float hides = material.Blend == BlendMode.Additive ? 0 : 1;
        float isSrgb = item.Resolve(BaseMap).Texture is { Srgb: true } ? 1 : 0;
        program.SetPacked("blending", [new Vector4(alphaCounts, hides, isSrgb, 0)]);
        surface.SetProperties(item, assets);
        if (material.Shader.IsLit)
            lighting.Apply(program, lights);
        assets.Draw(item, material.Shader.Copies);
        Triangles += item.Triangles * material.Shader.Copies;
    }

    void SetState(Material material, bool inFront)
    {
        bool visible = material.Blend != BlendMode.Hidden;
        gpu.DrawInFront(inFront);
        gpu.Toggle(EnableCap.Blend, !material.IsOpaque);
        gpu.Toggle(EnableCap.DepthTest, material.Shader.DepthTest);
        gpu.Toggle(EnableCap.StencilTest, material.Shader.Stencil != StencilMode.Ignore);
        gl.DepthMask(material.DepthWrite);
        gl.ColorMask(visible, visible, visible, visible);
        if (material.Shader.Stencil == StencilMode.Ignore)
            return;
        bool marks = material.Shader.Stencil == StencilMode.Mark;
        gl.StencilFunc(marks ? StencilFunction.Always : StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, marks ? StencilOp.Replace : StencilOp.Keep);
    }
}
