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
    readonly List<ShadowMap> drawn = [];
    readonly bool takesTurns;
    int newestStamp;
    int nextLight;
    int overdraft;

    public Shadows(Gpu gpu, GpuAssets assets)
    {
        takesTurns = gpu.IsSoftware;
        GlProgram depthOnly = gpu.Link("depth", Gpu.Source("depth"), Gpu.Source("depth"));
        maps = new GpuCache<Light, ShadowMap>(_ => new ShadowMap(gpu, assets, depthOnly));
    }

    public int Count => maps.Count;

    public ShadowMap this[Light light] => maps[light];

    /// <summary>A map of this frame, for shadowed slots whose lights cast none; null when no light casts.</summary>
    public ShadowMap? StandIn { get; private set; }

    public void Update(DrawList list)
    {
        maps.FreeOrphans();
        bool rationed = takesTurns && CountMoved(list.Items) > TurmoilCasters;
        (int triangles, int first) = (overdraft, nextLight);
        StandIn = null;
        drawn.Clear();
        for (int turn = 0; turn < list.Lights.Length; turn++)
        {
            int index = (first + turn) % list.Lights.Length;
            ref readonly DrawLight light = ref list.Lights[index];
            if (light.Caster is null)
                continue;
            ShadowMap map = maps[light.Caster];
            StandIn ??= map;
            if (!rationed || map.IsOverdue)
            {
                map.Prepare(light, list.Items, coarse: rationed);
                drawn.Add(map);
            }
            else if (triangles < TurmoilTriangles)
            {
                triangles += map.Prepare(light, list.Items, coarse: rationed);
                drawn.Add(map);
                nextLight = index + 1;
            }
        }
        overdraft = Math.Clamp(triangles - TurmoilTriangles, 0, TurmoilTriangles);
        foreach (ShadowMap map in drawn)
            map.DrawSettled(list.Items);
        foreach (ShadowMap map in drawn)
            map.RestoreStill(list.Items);
        foreach (ShadowMap map in drawn)
            map.DrawMoving(list.Items);
    }

    public void Dispose()
    {
        maps.Dispose();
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
