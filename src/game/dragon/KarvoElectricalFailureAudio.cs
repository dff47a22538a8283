/*
 * Synthesizes the lamp failure sounds sample by sample from filtered noise, sine tones and decay
 * curves. Fixed seeds make the noise repeatable, so adding or reordering random draws changes the
 * result.
 */
namespace Quenmar.Game.Dragon;

/// <summary>The sounds of the lamps failing, made from formulas and the same on every start.</summary>
public static class KarvoElectricalFailureAudio
{
    const int Rate = 44100;
    const int PowerCutSamples = 12789;

    /// <summary>Bursts of crackle over a mains hum. Variants 0, 1 and 2 are ever longer.</summary>
    public static Sound Arc(int variant)
    {
        int milliseconds = 160 + 65 * variant;
        // Variant 1 lasts 225 ms, or 9922.5 samples, rounded up to 9923. The last sample still
        // starts before the end, which keeps the base of the envelope's power above zero.
        var samples = new float[(int)Math.Ceiling(milliseconds * Rate / 1000.0)];
        var random = new Random(971 + 133 * variant);
        float rumble = 0;
        float burst = 0;
        int nextBurst = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            float white = random.Range(-1, 1);
            if (i >= nextBurst)
            {
                burst = random.Range(0.3f, 1);
                // Bursts start 1.5 to 14.5 ms apart, and each halves in about 198 samples, or 4.5
                // ms.
                nextBurst = i + (int)(random.Range(0.0015f, 0.0145f) * Rate);
            }
            // A one-step low-pass filter; white minus rumble is the sharp remainder used for the
            // crackle.
            rumble += 0.12f * (white - rumble);
            burst *= 0.9965f;
            // Opens twice in each cycle of the 60 Hz hum, so the crackle pulses with it.
            float gate = Tone(120, t) > 0.1f ? 1 : 0.18f;
            float crackle = gate * (0.25f * rumble + 0.82f * burst * (white - rumble));
            float hum = Tone(60, t) + 0.35f * Tone(180, t);
            float envelope = MathF.Min(1, t / 0.002f) * MathF.Pow(1 - t * 1000 / milliseconds, 0.65f);
            samples[i] = 0.68f * envelope * MathF.Tanh(0.065f * hum + crackle);
        }
        return Clip($"Electrical arc / {variant}", samples, Rate);
    }

    /// <summary>The breaker: a click, a falling thump and a short buzz.</summary>
    public static Sound PowerCut()
    {
        var samples = new float[PowerCutSamples];
        var random = new Random(1935);
        float rumble = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            float white = random.Range(-1, 1);
            rumble += 0.16f * (white - rumble);
            float click = 0.7f * MathF.Exp(-160 * t) * (white - rumble);
            // The falling pitch is multiplied by t again inside Tone, so the heard frequency is 74
            // - 90t: from 74 Hz to about 48 Hz at 0.29 seconds. By then the decay is below 0.001,
            // so no fade-out is needed.
            float thump = MathF.Exp(-24 * t) * (0.6f * Tone(74 - 45 * t, t) + 0.8f * rumble);
            float buzz = 0.12f * MathF.Exp(-65 * t) * Tone(820, t);
            samples[i] = 0.8f * MathF.Min(1, t / 0.0008f) * MathF.Tanh(buzz + click + thump);
        }
        return Clip("Electrical breaker / final cut", samples, Rate);
    }

    public static Sound Clip(string name, float[] data, int rate) => new(name, data, 1, rate);

    static float Tone(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);
}
