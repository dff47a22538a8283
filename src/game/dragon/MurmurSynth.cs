/*
 * Render builds one synth per line and calls Sample in time order, because pitch, phase, breath
 * and the current syllable carry over from each sample to the next. Sample starts a syllable when
 * the last has run out, advances the phase, mixes sub-tones, Vowel's harmonics and noise, and
 * shapes the mix with Envelope. The text both seeds the random draws and places the pauses.
 */
using System.Diagnostics.CodeAnalysis;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Game.Dragon;

/// <summary>Turns a line of text into wordless, throaty syllables. The same line always sounds the same.</summary>
sealed class MurmurSynth
{
    public const int Rate = 22050;

    const int Harmonics = 24;
    const char Ellipsis = '\u2026';
    const float PauseGain = 0.15f;

    readonly record struct Timbre(
        float Gain, float BasePitch, float PitchSpread, float Syllable,
        float Attack, float Release, float HarmonicWeight, float NoiseWeight);

    readonly string text;
    readonly float duration;
    readonly Mood mood;
    readonly Timbre timbre;
    readonly Random random;
    /// <summary>
    /// Index 0 goes unused, so that index k is the kth harmonic.
    /// </summary>
    readonly double[] amplitudes = new double[Harmonics + 1];
    double syllableStart;
    double syllableEnd;
    double targetPitch = 57;
    double pitch = 57;
    double phase;
    double breath;

    MurmurSynth(string text, float duration, Mood mood)
    {
        this.text = text;
        this.duration = duration;
        this.mood = mood;
        timbre = TimbreOf(mood);
        // Hashes the letters by hand because string.GetHashCode differs between processes;
        // unchecked lets a long line wrap round.
        random = new Random(text.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
    }

    /// <summary>False for a line that is only a pause, such as "...".</summary>
    public static bool IsVoiced([NotNullWhen(true)] string? text) =>
        text != null && text.Any(letter => letter is not (Ellipsis or '.') && !char.IsWhiteSpace(letter));

    /// <summary>
    /// The text needs at least one character, since Envelope indexes it. Two seconds give 44100
    /// samples.
    /// </summary>
    public static float[] Render(string text, float duration, Mood mood)
    {
        var synth = new MurmurSynth(text, duration, mood);
        var samples = new float[(int)MathF.Ceiling(duration * Rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)synth.Sample((double)i / Rate);
        return samples;
    }

    static Timbre TimbreOf(Mood mood)
    {
        var speech = new Timbre(0.4f, 52, 18, 0.15f, 0.045f, 0.1f, 0.78f, 0.28f);
        return mood switch
        {
            Mood.Roar => new Timbre(0.87f, 78, 18, 0.22f, 0.012f, 0.18f, 1.35f, 0.52f),
            Mood.Threat => speech with { Gain = 0.47f, PitchSpread = 11 },
            Mood.Dry => speech with { Gain = 0.35f },
            _ => speech,
        };
    }

    double Sample(double time)
    {
        // syllableEnd starts at 0, so the very first sample opens a syllable.
        if (syllableEnd <= time)
            BeginSyllable(time);

        double progress = time / duration;
        double vibrato = 1 + 0.016 * Math.Sin(43 * time) + 0.009 * Math.Sin(71 * time);
        // Closes 0.18% of the gap per sample, a glide with a time constant of about 25 ms, so
        // syllables slide into each other.
        pitch += (targetPitch - pitch) * 0.0018;
        // Phase is accumulated rather than computed from time, so a change of pitch never makes
        // the wave jump.
        phase += vibrato * pitch * Math.Tau * Contour(Math.Min(progress, 1)) / Rate;
        // A one-pole low-pass filter takes the hiss off white noise.
        breath += (2 * random.NextDouble() - 1 - breath) * 0.17;

        double subTones = 0.25 * Math.Sin(0.501 * phase) + 0.11 * Math.Sin(0.249 * phase);
        // Tanh holds the mix within -1 and 1, so the timbre's gain caps the loudness.
        double throat = Math.Tanh(0.95 * subTones + timbre.HarmonicWeight * Vowel() + timbre.NoiseWeight * breath);
        double fade = mood == Mood.Roar ? 1 - 0.25 * progress : 1;
        return timbre.Gain * Envelope(time, progress) * fade * throat;
    }

    /// <summary>Draws a new pitch and a new vowel, which is two formants laid over the harmonics.</summary>
    void BeginSyllable(double time)
    {
        syllableStart = time;
        syllableEnd = time + timbre.Syllable + 0.12 * random.NextDouble();
        targetPitch = timbre.BasePitch + timbre.PitchSpread * random.NextDouble();
        double first = 240 + 230 * random.NextDouble();
        double second = 570 + 650 * random.NextDouble();
        for (int k = 1; k <= Harmonics; k++)
        {
            // Uses the target pitch, so the vowel is worked out once per syllable. With a target
            // of 60 and a first formant of 300, harmonic 5 gets the full 0.38.
            double hertz = k * targetPitch;
            amplitudes[k] = 0.22 / k + 0.38 * Bell((hertz - first) / 140) + 0.14 * Bell((hertz - second) / 220);
        }
    }

    static double Bell(double x) => Math.Exp(-x * x);

    double Contour(double progress) => mood switch
    {
        Mood.Roar => 1.22 - 0.46 * progress,
        Mood.Question => 0.97 + 0.15 * progress,
        _ => 1.035 - 0.215 * progress,
    };

    /// <summary>Sums the harmonics by recurrence: a sine for each would stall the frame that starts the line.</summary>
    double Vowel()
    {
        // Each pass uses sin(r + (k+1)p) = 2cos(p)sin(r + kp) - sin(r + (k-1)p), so the two
        // starting values must be the terms for k = 0 and k = 1.
        double rasp = 0.28 * Math.Sin(0.499 * phase);
        double step = 2 * Math.Cos(phase);
        double previous = Math.Sin(rasp);
        double harmonic = Math.Sin(rasp + phase);
        double sum = 0;
        for (int k = 1; k <= Harmonics; k++)
        {
            sum += harmonic * amplitudes[k];
            (previous, harmonic) = (harmonic, step * harmonic - previous);
        }
        return sum;
    }

    double Envelope(double time, double progress)
    {
        double inSyllable = Math.Clamp((time - syllableStart) / (syllableEnd - syllableStart), 0, 1);
        // The clamp above keeps the sine from going negative, which Pow would turn into NaN. A
        // power below 1 broadens the swell.
        double swell = Math.Pow(Math.Sin(Math.PI * inSyllable), 0.65);
        double edges = Math.Min(1, time / timbre.Attack) * Math.Min(1, (duration - time) / timbre.Release);
        // Reads the letter at the same fraction of the line: progress 0.35 in ten letters gives
        // index 3.
        char letter = text[Math.Min(text.Length - 1, (int)(progress * text.Length))];
        bool pause = char.IsWhiteSpace(letter) || letter is ',' or '.' or Ellipsis;
        return edges * (0.8 * swell + 0.2) * (pause ? PauseGain : 1);
    }
}
