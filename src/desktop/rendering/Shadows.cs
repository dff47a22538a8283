namespace Quenmar.Desktop.Rendering;

/// <summary>The shadow maps of every light that casts.</summary>
sealed class Shadows : IDisposable
{
    public const int MostPerObject = 3;

    /// <summary>When more than this has to be drawn again in one frame, the lights take turns.</summary>
    const int SoftwareTriangles = 24_000;

    readonly GpuCache<Light, ShadowMap> maps;
    readonly RenderTarget blank;
    readonly int triangleBudget;
    int nextLight;
    int overdraft;

    public Shadows(Gpu gpu, GpuAssets assets)
    {
        triangleBudget = gpu.IsSoftware ? SoftwareTriangles : int.MaxValue;
        GlProgram depthOnly = gpu.Link("depth", Gpu.Source("depth"), Gpu.Source("depth"));
        maps = new GpuCache<Light, ShadowMap>(_ => new ShadowMap(gpu, assets, depthOnly));
        blank = new RenderTarget(gpu, TargetKind.Shadow);

        // Not a power of two, like the real maps: a software rasteriser would compile its shaders again for one that
        // is.
        blank.Resize(3, 3);
    }

    /// <summary>
    /// How many maps the lit shaders read. It only grows, since every change compiles them all again.
    /// </summary>
    public int PerObject { get; private set; }

    public int Count => maps.Count;

    /// <summary>Stands in where an object has fewer shadows than <see cref="PerObject"/>.</summary>
    public uint BlankTexture => blank.Texture;

    public ShadowMap this[Light light] => maps[light];

    public void Update(DrawList list)
    {
        maps.FreeOrphans();
        (int casters, int triangles, int first) = (0, overdraft, nextLight);
        for (int turn = 0; turn < list.Lights.Length; turn++)
        {
            int index = (first + turn) % list.Lights.Length;
            ref readonly DrawLight light = ref list.Lights[index];
            if (light.Caster is null)
                continue;
            casters++;
            ShadowMap map = maps[light.Caster];
            if (map.IsOverdue)
            {
                map.Update(light, list.Items);
            }
            else if (triangles < triangleBudget)
            {
                triangles += map.Update(light, list.Items);
                nextLight = index + 1;
            }
        }
        overdraft = Math.Clamp(triangles - triangleBudget, 0, triangleBudget);
        PerObject = Math.Clamp(casters, PerObject, MostPerObject);
    }

    public void Dispose()
    {
        maps.Dispose();
        blank.Dispose();
    }
}
