using System.Collections.Concurrent;

namespace Quenmar.Content.Kit;

/// <summary>Materials for glowing particles and lines.</summary>
public static class Sparkle
{
    static readonly ConcurrentDictionary<Color, Material> glows = [];

    /// <summary>A round spot that fades to nothing at its rim.</summary>
    public static Texture Dot => field ??= Texture.Paint(
        32, 32, uv => Color.White.WithAlpha(Ease.Smooth(1 - 2 * Vector2.Distance(uv, new(0.5f)))), TextureWrap.Clamp);

    /// <summary>Soft spots of added light, bright enough to bloom.</summary>
    public static Material Glow(Color color) => glows.GetOrAdd(color, _ =>
        new Material(Shader.ParticleAdditive, "Sparkle") { BaseColor = color.Shaded(1.7f), BaseMap = Dot });
}
