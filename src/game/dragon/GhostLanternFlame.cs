/*
 * Sets the clock of each flame surface and moves the light's intensity and colour along sums of
 * sines. The look follows from the given time alone, so Update and GhostMerchantAppearance can
 * both call Sample.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Flickers the flame and the light of the ghost's lantern.</summary>
public sealed class GhostLanternFlame : Component
{
    static readonly Color Ember = new(1, 0.36f, 0.075f);
    static readonly Color Flare = new(1, 0.47f, 0.16f);

    List<Visual>? surfaces;
    Light? glow;

    public void Sample(float clock)
    {
        if (surfaces is null)
            (surfaces, glow) = (Node.AllInChildren<Visual>(), Node.GetInChildren<Light>());
        foreach (Visual surface in surfaces)
            surface.Overrides.SetFloat("_Clock", clock);
        if (glow is null)
            return;
        // The three amplitudes add up to 0.126, which keeps the intensity between about 2.1 and
        // 2.7.
        float flicker =
            0.055f * MathF.Sin(6.3f * clock) + 0.026f * MathF.Sin(11.7f * clock) + 0.045f * MathF.Sin(2.1f * clock);
        glow.Intensity = 2.4f * (1 + flicker);
        glow.Color = Color.Lerp(Ember, Flare, 0.5f + 0.15f * MathF.Sin(3.1f * clock));
    }

    protected override void Update() => Sample(Clock.Time);
}
