namespace Quenmar.Game.SwordLook;

/// <summary>The material that covers a sword during a frenzy.</summary>
sealed class FeverRainbow
{
    /// <summary>Null when the shader is missing.</summary>
    public Material? Material { get; } = Shader.Find(SwordShaders.FeverRainbow) is { } shader ? new(shader) : null;

    /// <summary>How strongly the frenzy shows now, 0..1.</summary>
    public static float Envelope(KarvoSwordEffects effects) => KarvoReworkRules.FeverVisible(effects, Clock.Time)
        ? KarvoReworkRules.FeverEnvelope(KarvoReworkRules.FeverAge(effects, Clock.Time))
        : 0;

    /// <summary>Brings the material up to date, and says whether it shows.</summary>
    public bool Refresh(KarvoSwordEffects effects)
    {
        float envelope = Envelope(effects);
        if (envelope <= 0 || Material is null)
            return false;
        Material.SetFloat("_FeverTime", KarvoReworkRules.FeverAge(effects, Clock.Time));
        Material.SetFloat("_Power", 0.5f * envelope + 0.85f);
        return true;
    }
}
