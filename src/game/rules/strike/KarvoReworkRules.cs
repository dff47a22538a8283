namespace Quenmar.Game.Rules;

/// <summary>The timing of the frenzy and its glow, the hammer's speed, and the elements.</summary>
public static class KarvoReworkRules
{
    public const int FullCharge = 10;
    public const float FeverDuration = 4;
    public const float FeverVisualDuration = 3.8f;

    /// <summary>The glow dies this long before the frenzy, so a strike begun in its light is safe.</summary>
    public const float FeverGrace = 0.2f;

    /// <summary>Seconds from one strike to the next at speed 1.</summary>
    public const float StrikeInterval = 0.64f;

    const float FlickerStart = 2.8f;

    /// <summary>True when the next strike starts a frenzy.</summary>
    public static bool Charged(KarvoSwordEffects effects) => effects.charge >= FullCharge;

    public static void AddCharge(KarvoSwordEffects effects, int amount) =>
        effects.charge = Math.Min(FullCharge, effects.charge + amount);

    public static bool Fever(KarvoSwordEffects effects, float now) => now < effects.feverUntil;

    /// <summary>Clears a frenzy whose time is up, and tells whether there was one.</summary>
    public static bool Expire(KarvoSwordEffects effects, float now)
    {
        if (effects.feverUntil <= 0 || now < effects.feverUntil)
            return false;

        effects.feverUntil = 0;
        effects.bellowsHits = 0;
        return true;
    }

    /// <summary>Whether an outcome lengthens the frenzy; none does.</summary>
    public static bool Advance(KarvoSwordEffects effects, KarvoOutcome outcome, bool acceptedInFever, float now) =>
        false;

    /// <summary>The frenzy's age on the glow's own time scale, whatever its real length.</summary>
    public static float FeverAge(KarvoSwordEffects effects, float now)
    {
        float duration = Math.Max(FeverDuration, effects.feverDuration);
        float elapsed = Math.Max(0, duration - (effects.feverUntil - now));
        return elapsed * FeverVisualDuration / Math.Max(0.01f, duration - FeverGrace);
    }

    public static bool FeverVisible(KarvoSwordEffects effects, float now) => effects.feverUntil - now > FeverGrace;

    /// <summary>Full light, then a last second that flickers ever faster and dims.</summary>
    public static float FeverEnvelope(float age)
    {
        if (age < 0 || age >= FeverVisualDuration)
            return 0;
        if (age < FlickerStart)
            return 1;

        float t = age - FlickerStart;
        bool lit = Fraction(7 * t + 3 * t * t) < 0.72f - 0.56f * Math.Clamp(t, 0, 1);
        return lit ? 1 - 0.55f * t : 0;
    }

    public static Color FeverColor(float age, float offset = 0) =>
        Color.FromHsv(Fraction(0.72f * age + offset), 0.88f, 1);

    static float Fraction(float value) => value - MathF.Floor(value);

    public static float Speed(KarvoCampaign run, bool fever, KarvoSwordEffects? effects = null) =>
        1 + 0.15f * run.Rank(ItemIds.Speed)
        + (fever ? 0.3f * run.Rank(ItemIds.Bellows) : 0.2f * run.Rank(ItemIds.Loop));

    public static string ElementId(KarvoElement element) => element switch
    {
        KarvoElement.Fire => ItemIds.Ember,
        KarvoElement.Water => ItemIds.Tide,
        KarvoElement.Growth => ItemIds.Root,
        KarvoElement.Earth => ItemIds.Stone,
        KarvoElement.Lightning => ItemIds.Volt,
        _ => "",
    };

    public static KarvoElement Element(string? id) => id switch
    {
        ItemIds.Ember => KarvoElement.Fire,
        ItemIds.Tide => KarvoElement.Water,
        ItemIds.Root => KarvoElement.Growth,
        ItemIds.Stone => KarvoElement.Earth,
        ItemIds.Volt => KarvoElement.Lightning,
        _ => KarvoElement.Iron,
    };

    public static Color Tint(KarvoElement element) => element switch
    {
        KarvoElement.Fire => new Color(1, 0.24f, 0.035f),
        KarvoElement.Water => new Color(0.13f, 0.7f, 1),
        KarvoElement.Growth => new Color(0.4f, 0.85f, 0.16f),
        KarvoElement.Earth => new Color(0.92f, 0.61f, 0.21f),
        KarvoElement.Lightning => new Color(0.62f, 0.4f, 1),
        _ => new Color(1, 0.58f, 0.2f),
    };

    public static string Description(KarvoItemDefinition item, int rank = 1) => item.LocalizedDescription;
}
