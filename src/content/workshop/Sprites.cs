namespace Quenmar.Content.Workshop;

/// <summary>The materials of the room's particles.</summary>
public static class Sprites
{
    /// <summary>A hot, additive dot that blooms.</summary>
    public static Material Spark => field ??= new(Shader.ParticleAdditive, "Spark")
    {
        BaseMap = SoftDot,
        BaseColor = Color.Grey(1.7f),
    };

    /// <summary>A soft, blended dot for dust and steam.</summary>
    public static Material Mote => field ??= new(Shader.Particle, "Mote") { BaseMap = SoftDot };

    static Texture SoftDot => field ??= Texture.Paint(
        32, 32, uv => Color.Grey(1, Ease.Smooth(1 - Vector2.Distance(uv, new(.5f)) * 2)), TextureWrap.Clamp);
}
