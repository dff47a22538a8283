using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Spreads what is brighter than the threshold, by halving the picture a few times and adding it up again.
/// </summary>
sealed class Bloom(Gpu gpu) : IDisposable
{
    const int Levels = 5;
    const int FirstLevelHeight = 180;

    /// <summary>How much of each level comes from the wider ones.</summary>
    const float Scatter = 0.62f;

    readonly GlProgram brightOnly = gpu.LinkFilter("bloom", "#define BRIGHT_ONLY\n");
    readonly GlProgram resample = gpu.LinkFilter("bloom");
    readonly RenderTarget[] levels =
        [.. Enumerable.Range(0, Levels).Select(_ => new RenderTarget(gpu, TargetKind.Light))];

    /// <summary>Gives a small texture of the glow.</summary>
    public uint Spread(RenderTarget scene, float threshold)
    {
        for (int i = 0; i < Levels; i++)
            levels[i].Resize((FirstLevelHeight * scene.Width / scene.Height) >> i, FirstLevelHeight >> i);
        brightOnly.Use();
        brightOnly.Set("threshold", Math.Max(threshold, 0.01f));
        Resample(brightOnly, scene, levels[0], levels[0].Texel / 4, 1);
        resample.Use();
        for (int i = 1; i < Levels; i++)
            Resample(resample, levels[i - 1], levels[i], levels[i - 1].Texel, 1);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int i = Levels - 1; i > 0; i--)
            Resample(resample, levels[i], levels[i - 1], levels[i].Texel * 0.6f, Scatter);
        gpu.ResetState();
        return levels[0].Texture;
    }

    public void Dispose() => Array.ForEach(levels, level => level.Dispose());

    void Resample(GlProgram program, RenderTarget from, RenderTarget to, Vector2 reach, float share)
    {
        to.Bind();
        gpu.BindTexture(0, from.Texture);
        program.Set("reach", reach);
        program.Set("share", share);
        gpu.FillViewport();
    }
}
