namespace Quenmar.Engine.Graphics;

/// <summary>How much work a frame may take. A software rasteriser holds itself to less than this allows.</summary>
public sealed class RenderQuality : Asset
{
    public static RenderQuality Default { get; } = new() { Name = "Default" };
    public static RenderQuality Current { get; set; } = Default;

    /// <summary>The size of the 3D picture relative to the screen; the overlay is always sharp.</summary>
    public float RenderScale { get; init; } = 1;

    /// <summary>Samples per pixel; at 1 edges are smoothed afterwards instead.</summary>
    public int Multisamples { get; init; } = 4;

    /// <summary>Lights farther than this from the camera cast no shadows; 0 turns shadows off.</summary>
    public float ShadowDistance { get; init; } = 30;

    public int LightsPerObject { get; init; } = LightPick.Capacity;
    public bool Anisotropic { get; init; } = true;
}
