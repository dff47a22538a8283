/*
 * Drives the lamps, the growl and the sparks by one gain at a time. Flicker captures the lamps,
 * stutters them and restores them by itself. RisingGrowl and CutPower only set gains, so
 * CaptureLights must have run before them, or there are no lamps to dim; CreateSparks must come
 * before the first contact sparks. LateUpdate applies the last gain again in each frame, which
 * keeps the room dark after CutPower until the lamps are restored.
 */
namespace Quenmar.Game.Dragon;

// The lamps stutter at the second warning and fail at the third.
public sealed partial class KarvoDragonTailDeath
{
    const float Dark = 0.006f;
    const float GrowlSeconds = 5.02f;
    const float FlickerSeconds = 0.62f;

    /// <summary>
    /// Start times in seconds of the growl, matched by index with CutLengths. Both need the same
    /// length, and the times must rise, because RisingGrowl looks only at the next one.
    /// </summary>
    static readonly float[] Cuts = [0.55f, 1.68f, 2.7f, 2.88f, 3.66f, 3.8f, 3.95f, 4.45f, 4.56f, 4.67f, 4.79f];
    static readonly float[] CutLengths =
        [0.1f, 0.18f, 0.07f, 0.12f, 0.065f, 0.075f, 0.13f, 0.045f, 0.06f, 0.055f, 0.1f];
    static readonly Color SparkColor = new(1, 0.8f, 0.42f);

    readonly CeilingLamps lamps = new();
    Routine? warningFlicker;
    ParticleEmitter electricalSparks = null!;

    public void WallImpactFlicker()
    {
        if (Active)
            return;
        // Only one flicker may run, as two would set different gains in the same frame.
        Stop(warningFlicker);
        warningFlicker = Run(Flicker());
    }

    // Last in the frame, so that nothing else brightens the room in between.
    protected override void LateUpdate() => lamps.ApplyLights();

    /// <summary>
    /// Dark until 0.16, a short glow, dark again until 0.33, then a rise that reaches full light at
    /// 0.62, just when FlickerSeconds ends, so restoring the lamps makes no visible step.
    /// </summary>
    static float FlickerGain(float t) => t switch
    {
        < 0.16f => Dark,
        < 0.23f => 0.55f,
        < 0.33f => Dark,
        _ => Maths.SmoothStep(0.25f, 1, (t - 0.33f) / 0.29f),
    };

    void CaptureLights()
    {
        lamps.CaptureLights(room.Node);
        if (lamps.Contacts is { } contacts)
            electric.Node.Position = contacts;
    }

    IEnumerator Flicker()
    {
        // Capturing restores the lamps first, so a flicker that follows an unfinished one still
        // reads their full brightness.
        CaptureLights();
        electric.Pitch = 1;
        electric.PlayOnce(arcs[0], 0.18f);
        try
        {
            bool arcedAgain = false;
            for (float t = 0; t < FlickerSeconds; t += Clock.Delta)
            {
                // The second arc sounds as the second dark spell begins.
                if (t >= 0.23f && !arcedAgain)
                {
                    arcedAgain = true;
                    electric.PlayOnce(arcs[0], 0.11f);
                }
                lamps.SetLights(FlickerGain(t));
                yield return null;
            }
        }
        finally
        {
            lamps.RestoreLights();
        }
    }

    IEnumerator RisingGrowl()
    {
        SetStage("RisingGrowl");
        growl.Play();
        int cut = 0;
        float darkUntil = 0;
        for (float t = 0; t < GrowlSeconds; t += Clock.Delta)
        {
            float rise = t / GrowlSeconds;
            growl.Volume = 0.08f + 0.92f * Ease.In(rise, 1.45f);
            growl.Pitch = Maths.Lerp(0.7f, 0.84f, rise);
            // At most one cut starts in a frame. After a long frame the overdue cuts follow one by
            // one, each dark for its full length from the frame it starts in unless the next one
            // replaces it.
            if (cut < Cuts.Length && t >= Cuts[cut])
            {
                darkUntil = t + CutLengths[cut];
                Crackle(cut++);
            }
            // Between cuts the lamps sink from 0.94 to 0.4 as the growl rises.
            lamps.SetLights(t < darkUntil ? Dark : Maths.Lerp(0.94f, 0.4f, rise));
            yield return null;
        }
    }

    void Crackle(int cut)
    {
        // Pitch and clip repeat every three cuts, so arcs needs at least three entries, while the
        // volume climbs from 0.35 to 0.7 over the eleven cuts. Sparks begin with the third cut and
        // grow from 3 to 7 with the eighth.
        electric.Pitch = 0.94f + 0.055f * (cut % 3);
        electric.PlayOnce(arcs[cut % 3], 0.35f + 0.035f * cut);
        if (cut >= 2)
            ContactSparks(cut < 7 ? 3 : 7);
    }

    void CutPower()
    {
        growl.Stop();
        electric.Stop();
        // Crackle leaves the pitch changed, and the power cut must play at its own.
        electric.Pitch = 1;
        electric.PlayOnce(powerCut, 0.95f);
        ContactSparks(16);
        lamps.SetLights(0);
        SetStage("PowerCut");
    }

    void CreateSparks() => electricalSparks = Node.Child("Failing lamp / hot contacts").Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Looping = false,
        MaxParticles = 60,
        Gravity = 1.8f,
        Material = room.strikeSparks?.Material,
        Stretched = true,
        LengthScale = 2,
        VelocityScale = 0.025f,
    });

    void ContactSparks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Speed and size come from the index, not from random numbers, so the same count gives
            // the same shower; the first spark leaves at (0, -0.5, 0.55).
            Vector3 velocity = new(0.8f * MathF.Sin(9.1f * i), -0.5f - 0.18f * (i % 3), 0.55f * MathF.Cos(5.7f * i));
            float size = 0.008f + 0.004f * (i % 3);
            electricalSparks.Emit(electric.Node.Position, velocity, size, 0.16f + 0.055f * (i % 4), SparkColor);
        }
    }
}
