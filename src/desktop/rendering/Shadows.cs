namespace Quenmar.Desktop.Rendering;

/// <summary>The shadow maps of every light that casts.</summary>
sealed class Shadows : IDisposable
{
    public const int MostPerObject = 3;

    readonly GpuCache<Light, ShadowMap> maps;
    readonly RenderTarget blank;

    public Shadows(Gpu gpu, GpuAssets assets)
    {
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
        int casters = 0;
        foreach (ref readonly DrawLight light in list.Lights)
        {
            if (light.Caster is null)
                continue;
            maps[light.Caster].Update(light, list.Items);
            casters++;
        }
        PerObject = Math.Clamp(casters, PerObject, MostPerObject);
    }

    public void Dispose()
    {
        maps.Dispose();
        blank.Dispose();
    }
}
