using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>
/// One light's shadows on a <see cref="CubeSheet"/>. What keeps still is drawn once into a sheet of its own; a face in
/// which something moves is copied from there and has only the moving things drawn over it.
/// </summary>
sealed class ShadowMap(Gpu gpu, GpuAssets assets, GlProgram depthOnly) : IDisposable
{
    /// <summary>A flame's light may wander this far before its shadows are worth drawing again.</summary>
    const float Wander = 0.06f;

    /// <summary>Origins lie on a grid that half floats hold exactly.</summary>
    const float OriginStep = 1f / 64;

    readonly RenderTarget settled = new(gpu, TargetKind.Shadow);
    readonly RenderTarget shown = new(gpu, TargetKind.Shadow);
    readonly (long Settled, long Moving)[] drawn = new (long, long)[CubeSheet.Faces];
    readonly List<int> settledCasters = [];
    readonly List<int> movingCasters = [];
    (Vector3 Position, float Near, float Far, int Size) lens;

    public uint Texture => shown.Texture;
    public Vector3 Origin => lens.Position;

    /// <summary>The scale and offset that turn 1 / distance into stored depth, and the width of a texel.</summary>
    public Vector4 Projection =>
        new(lens.Far / (lens.Far - lens.Near), -lens.Far * lens.Near / (lens.Far - lens.Near), 1f / lens.Size, 0);

    public void Update(in DrawLight light, ReadOnlySpan<DrawItem> items)
    {
        Aim(light.Caster!);
        for (int face = 0; face < CubeSheet.Faces; face++)
        {
            Viewpoint view = CubeSheet.View(face, lens.Position, lens.Near, lens.Far);
            (long Settled, long Moving) casters = GatherCasters(light, items, new Frustum(view));
            if (casters == drawn[face])
                continue;
            PixelRect tile = CubeSheet.Tile(face, lens.Size);
            if (casters.Settled != drawn[face].Settled)
            {
                ClearSettled(tile);
                Draw(settledCasters, items, view);
            }
            settled.CopyTo(shown, tile);
            shown.Bind(tile);
            Draw(movingCasters, items, view);
            drawn[face] = casters;
        }
    }

    public void Dispose()
    {
        settled.Dispose();
        shown.Dispose();
    }

    void Aim(Light light)
    {
        int size = (gpu.IsSoftware ? 192 : 256) * (light.ShadowTier == ShadowTier.High ? 4 : (int)light.ShadowTier + 1);
        float far = MathF.Ceiling(Math.Max(light.Range, light.ShadowNear * 2));
        bool stayed = Vector3.Distance(lens.Position, light.Node.Position) < Wander;
        if (stayed && (lens.Near, lens.Far, lens.Size) == (light.ShadowNear, far, size))
            return;
        lens = (Vector3.Round(light.Node.Position / OriginStep) * OriginStep, light.ShadowNear, far, size);
        settled.Resize(size * 3, size * 2);
        shown.Resize(size * 3, size * 2);
        Array.Fill(drawn, (-1, -1));
    }

    /// <summary>Sorts a face's casters into the two lists, and gives a signature of each.</summary>
    (long Settled, long Moving) GatherCasters(in DrawLight light, ReadOnlySpan<DrawItem> items, in Frustum frustum)
    {
        settledCasters.Clear();
        movingCasters.Clear();
        (long Settled, long Moving) signatures = default;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (!item.CastsShadows || !frustum.Touches(item.Bounds) || light.Reach(item.Bounds) <= 0)
                continue;
            (item.IsSettled ? settledCasters : movingCasters).Add(i);
            (item.IsSettled ? ref signatures.Settled : ref signatures.Moving) += (uint)HashCode.Combine(item.Stamp);
        }
        return signatures;
    }

    void ClearSettled(PixelRect tile)
    {
        settled.Bind(tile);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(tile.X, tile.Y, (uint)tile.Width, (uint)tile.Height);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(List<int> casters, ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        Matrix4x4 worldToClip = view.WorldToClip;
        depthOnly.Use();
        gpu.Gl.Enable(EnableCap.DepthTest);
        foreach (int index in casters)
        {
            ref readonly DrawItem item = ref items[index];
            gpu.Cull(item.Material.Cull, item.ToWorld);
            depthOnly.Set("objectToClip", item.ToWorld * worldToClip);
            assets.Draw(item);
        }
        gpu.ResetState();
    }
}
