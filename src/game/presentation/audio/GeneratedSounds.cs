/*
 * Computes sounds sample by sample from sines, noise and decay curves. Each maker passes Render a
 * function of time in seconds, and Render calls it once per frame in order. The voices are shaped
 * by Rise, which is zero before its start, so a delayed voice can simply be given a shifted,
 * negative time. Some results are then scaled to a fixed peak. Random sources have fixed seeds,
 * which keeps the samples repeatable.
 */
using static System.MathF;

namespace Quenmar.Game.Presentation;

/// <summary>The sounds that the room makes from formulas. Each call gives the same samples, in a new sound.</summary>
public static class GeneratedSounds
{
    public const int ImpactVariants = 6;

    const int FullRate = 44_100;
    const int HalfRate = 22_050;
    /// <summary>
    /// 1.2 seconds at the full rate, which the fade-out in MakeImpact must match.
    /// </summary>
    const int ImpactFrames = 52_920;

    /// <summary>
    /// The ratios are not whole multiples of the pitch, which makes the bar sound like metal and
    /// not like a string.
    /// </summary>
    static readonly (float Ratio, float Amplitude)[] BarPartials =
        [(1, 0.23f), (2.13f, 0.19f), (2.91f, 0.12f), (4.39f, 0.085f), (5.81f, 0.045f), (8.21f, 0.026f)];

    static readonly float[] GreatNotes = [783.99f, 1174.66f, 1567.98f];

    /// <summary>A struck steel bar, with a different short reflection in each ear.</summary>
    public static Sound MakeImpact(int variant)
    {
        // The seed differs by variant, so each has its own noise but comes out the same every
        // time.
        var random = new Random(2801 + variant);
        var dry = Render(ImpactFrames, FullRate, t => Rise(t, 0.00035f) * Rise(1.2f - t, 0.06f)
            * (Bar(520 + 9 * variant, t) + Contact(t, random.Range(-1, 1))));
        var stereo = new float[2 * ImpactFrames];
        // Delays are in frames: 1234 is about 28 ms on the left and 2029 about 46 ms on the right.
        WriteWithEcho(dry, stereo, channel: 0, delay: 1234, feedback: 0.105f);
        WriteWithEcho(dry, stereo, channel: 1, delay: 2029, feedback: 0.075f);
        // Both channels share one gain, which keeps the balance between the ears.
        return new Sound($"Karvoed steel — strike {variant}", Normalized(stereo, 0.86f), 2, FullRate);
    }

    /// <summary>The chime of a success.</summary>
    public static Sound Tone() => new("Coin and harmonic reward", Render(HalfRate, HalfRate, t =>
        Rise(t, 0.006f) * Exp(-7 * t) * (0.32f * Sine(1046.5f, t) + 0.17f * Sine(1568, t) + 0.12f * Sine(2093, t))),
        1, HalfRate);

    /// <summary>A burst of dull noise.</summary>
    public static Sound Noise(string name, float seconds, float decay, float amplitude)
    {
        var random = new Random(852);
        float level = 0;
        var samples = Render((int)(seconds * HalfRate), HalfRate, t =>
        {
            // A low-pass filter: the level moves 11% of the way to each new random value. It
            // carries over between calls, so the samples must be rendered in order.
            level += 0.11f * (random.Range(-1, 1) - level);
            return Rise(seconds - t, 0.05f) * Rise(t, 0.006f) * Exp(-decay * t) * level * amplitude;
        });
        return new Sound(name, samples, 1, HalfRate);
    }

    /// <summary>A rising sweep into a bell.</summary>
    public static Sound ShopArrival()
    {
        // 34,398 frames last 0.78 seconds, where the fade reaches zero. The bell enters at 0.085,
        // just before the sweep ends at 0.105.
        var samples = Render(34_398, FullRate, t => (Sweep(t) + ShopBell(t - 0.085f)) * Rise(0.78f - t, 0.08f));
        return new Sound("Relic delivery - dedicated pickup ding", Normalized(samples, 0.72f), 1, FullRate);
    }

    /// <summary>Three bells, one just after the other.</summary>
    public static Sound GreatSuccessPhrase() => new("Great karvo resonance", Render(25_357, HalfRate, t =>
        GreatNotes.Select((note, i) => GreatBell(note, t - 0.065f * i)).Sum() * Rise(1.15f - t, 0.06f)), 1, HalfRate);

    /// <summary>One coin on the counting table.</summary>
    public static Sound MakeTick()
    {
        var samples = Render(2646, FullRate, t => Sin(Rise(t, 0.003f) * PI / 2) * Exp(-95 * t)
            * (0.38f * Sine(1470, t) + 0.2f * Sine(2381, t) + 0.12f * Sine(3497, t)));
        // After 0.06 seconds the decay still leaves about 0.3%, so the last sample is forced to
        // zero to end without a step.
        samples[^1] = 0;
        return new Sound("Coin counter / dry metal", samples, 1, FullRate);
    }

    static float Bar(float pitch, float t)
    {
        float sum = 0;
        for (int i = 0; i < BarPartials.Length; i++)
        {
            var (ratio, amplitude) = BarPartials[i];
            // Higher partials die sooner: the decay rate runs from 4.3 for the first to 16.8 for
            // the sixth.
            sum += amplitude * Sin(0.2f * i + Tau * pitch * ratio * t) * Exp(-t * (4.3f + 2.5f * i));
        }

        return sum;
    }

    /// <summary>The anvil's thud, the click of the two faces and a falling chirp.</summary>
    static float Contact(float t, float noise) =>
        0.29f * Sine(165, t) * Exp(-38 * t)
        + 0.49f * noise * Exp(-320 * t)
        + 0.12f * Sine(3500 - 4000 * t, t) * Exp(-100 * t);

    static float Sweep(float t)
    {
        // The phase is the integral of the frequency, which climbs from 740 Hz by 8400 Hz a second
        // to about 1622 Hz at the end.
        float phase = Tau * (740 * t + 4200 * t * t);
        return t < 0.105f ? 0.28f * Sin(PI * t / 0.105f) * (Sin(phase) + 0.22f * Sin(3 * phase)) : 0;
    }

    static float ShopBell(float t)
    {
        const float Pitch = 1975.53f;
        float octave = 0.18f * Exp(-8 * t) * Sine(2 * Pitch, t);
        float bell = 0.48f * Rise(t, 0.002f) * Exp(-7 * t) * (Sine(Pitch, t) + octave);
        // A second voice an octave up, entering 45 ms after the bell.
        float late = t - 0.045f;
        return bell + 0.075f * Rise(late, 0.008f) * Exp(-10 * late) * Sine(2 * Pitch, late);
    }

    static float GreatBell(float pitch, float t) =>
        0.19f * Rise(t, 0.003f) * Exp(-5.5f * t) * (Sine(pitch, t) + 0.24f * Exp(-11 * t) * Sine(2.71f * pitch, t));

    static float Sine(float hertz, float t) => Sin(Tau * hertz * t);

    /// <summary>A linear attack, silent before its start.</summary>
    static float Rise(float t, float seconds) => Maths.Clamp01(t / seconds);

    static float[] Render(int count, int rate, Func<float, float> sampleAt)
    {
        var samples = new float[count];
        for (int i = 0; i < count; i++)
            samples[i] = sampleAt((float)i / rate);
        return samples;
    }

    static void WriteWithEcho(float[] dry, float[] stereo, int channel, int delay, float feedback)
    {
        // Reads back the output already written, so the echo repeats, weaker each time. This needs
        // the loop to run forwards.
        for (int i = 0; i < dry.Length; i++)
            stereo[2 * i + channel] = dry[i] + (i > delay ? feedback * stereo[2 * (i - delay) + channel] : 0);
    }

    static float[] Normalized(float[] samples, float peak)
    {
        // The floor of 0.001 avoids dividing by zero when the samples are silent.
        float gain = peak / Max(samples.Max(Abs), 0.001f);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
