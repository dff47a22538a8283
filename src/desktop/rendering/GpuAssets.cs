namespace Quenmar.Desktop.Rendering;

/// <summary>Meshes and textures on the GPU, uploaded when they are first used.</summary>
sealed class GpuAssets(Gpu gpu) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(gpu.Gl));
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gpu, texture));

    public int Count => meshes.Count + textures.Count;

    /// <summary>Pictures that were bound before anybody had painted them.</summary>
    public Queue<Texture> Unpainted { get; } = [];

    public void Draw(in DrawItem item, int copies = 1) => meshes[item.Mesh].Draw(item.Mesh, item.Submesh, copies);

    /// <summary>A missing or destroyed texture is white.</summary>
    public void Bind(Texture? texture, int unit)
    {
        texture = texture.IsAlive() ? texture : Texture.White;
        if (texture.PendingPortrait is not null)
            Unpainted.Enqueue(texture);
        textures[texture].Bind(texture, unit);
    }

    public void FreeOrphans()
    {
        meshes.FreeOrphans();
        textures.FreeOrphans();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }
}
