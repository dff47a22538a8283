namespace Quenmar.Content.Workshop.Displays;

/// <summary>The room's spark emitter, whose material every burst and frenzy copies.</summary>
static class StrikeSparks
{
    public static ParticleEmitter Build(Node strikeContact) => strikeContact.Child("Strike sparks").Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Material = new Material(Shader.ParticleAdditive, "Spark") { BaseMap = Glow() },
    });

    /// <summary>A hard core in a soft halo: a dot, a streak or a ribbon, according to how it is stretched.</summary>
    static Texture Glow() => Texture.Paint(32, 32, uv =>
    {
        float nearness = 1 - (2 * uv - Vector2.One).Length();
        return Color.White.WithAlpha(Ease.Smooth(nearness * 1.7f));
    }, TextureWrap.Clamp);
}
