/*
 * Sets each lamp's brightness every frame from its resting level, a slow noise and the fading
 * impact of the last strike, and twists one instrument by the same impact. The public fields must
 * be filled before the component is enabled, since OnEnabled reads the instrument and subscribes
 * to the room, and levels needs an entry for each lamp.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>Lets the lamps flicker, and makes them and one instrument start at every strike.</summary>
public sealed class KarvoWorkshopAtmosphere : Component
{
    const float ImpactDecay = 5;
    const float ShakeDegrees = 0.23f;

    public VelkKarvoRoom room = null!;
    public Light[] practicals = [];
    public float[] levels = [];
    public Node instrument = null!;

    Quaternion rest;
    float impact;

    public int Reactions { get; private set; }

    protected override void OnEnabled()
    {
        rest = instrument.LocalRotation;
        room.StrikeResolved += OnStrike;
    }

    protected override void Update()
    {
        for (int i = 0; i < practicals.Length; i++)
        {
            // The second coordinate gives each lamp its own track through the noise, so they don't
            // flicker in step.
            float flicker = Noise.Perlin(0.73f * Clock.Time, 5.3f * i) - 0.5f;
            practicals[i].Intensity = levels[i] * (1 + 0.1f * flicker + 0.045f * impact);
        }

        // A full impact of 1 fades in 0.2 s, one of 0.35 in 0.07 s.
        impact = Maths.MoveTowards(impact, 0, ImpactDecay * Clock.Delta);
        instrument.LocalRotation = rest * Rotations.Euler(0, 0, ShakeDegrees * impact * MathF.Sin(91 * Clock.Time));
    }

    protected override void OnDisabled()
    {
        room.StrikeResolved -= OnStrike;
        instrument.LocalRotation = rest;
        for (int i = 0; i < practicals.Length; i++)
            practicals[i].Intensity = levels[i];
    }

    void OnStrike(KarvoStrikeResult result)
    {
        Reactions++;
        impact = result.outcome == KarvoOutcome.GreatSuccess ? 1 : 0.35f;
    }
}
