namespace Quenmar.Desktop.Rendering;

/// <summary>The shadow maps of every light that casts.</summary>
sealed class Shadows : IDisposable
{
    public const int MostPerObject = 3;

    /// <summary>
    /// With more casters than this moving at once, lights take turns to draw in software. A late shadow would flicker
    /// on
    /// a carried sword, but is lost among flying masonry.
    /// </summary>
    const int TurmoilCasters = 48;

    const int TurmoilTriangles = 16_000;

    readonly GpuCache<Light, ShadowMap> maps;
    readonly RenderTarget blank;
    readonly bool takesTurns;
    int newestStamp;
    int nextLight;
    int overdraft;

    public Shadows(Gpu gpu, GpuAssets assets)
    {
        takesTurns = gpu.IsSoftware;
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
        bool rationed = takesTurns && CountMoved(list.Items) > TurmoilCasters;
        (int casters, int triangles, int first) = (0, overdraft, nextLight);
        for (int turn = 0; turn < list.Lights.Length; turn++)
        {
            int index = (first + turn) % list.Lights.Length;
            ref readonly DrawLight light = ref list.Lights[index];
            if (light.Caster is null)
                continue;
            casters++;
            ShadowMap map = maps[light.Caster];
            if (!rationed || map.IsOverdue)
            {
                map.Update(light, list.Items, coarse: rationed);
            }
            else if (triangles < TurmoilTriangles)
            {
                triangles += map.Update(light, list.Items, coarse: rationed);
                nextLight = index + 1;
            }
        }
        overdraft = Math.Clamp(triangles - TurmoilTriangles, 0, TurmoilTriangles);
        PerObject = Math.Clamp(casters, PerObject, MostPerObject);
    }

    public void Dispose()
    {
        maps.Dispose();
        blank.Dispose();
    }

    /// <summary>How many casters have changed since the last call; stamps only grow.</summary>
    int CountMoved(ReadOnlySpan<DrawItem> items)
    {
        (int moved, int before) = (0, newestStamp);
        foreach (ref readonly DrawItem item in items)
        {
            moved += item.CastsShadows && item.Stamp > before ? 1 : 0;
            newestStamp = Math.Max(newestStamp, item.Stamp);
        }
        return moved;
    }
}
