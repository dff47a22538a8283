namespace Quenmar.Content.Sounds;

/// <summary>
/// A sound in the making. Each method adds one physical event at a time in seconds, and returns the take.
/// </summary>
sealed partial class Take(float seconds, int seed)
{
    public const int SampleRate = 32000;
    const float HighestHertz = 0.45f * SampleRate;
    const float Peak = 0.8f;

    /// <summary>Rounds off the first crack of a blow, which would otherwise leave its body too quiet.</summary>
    const float Drive = 1.3f;

    readonly float[] samples = new float[(int)(seconds * SampleRate)];

    public Random Random { get; } = new(seed);

    /// <summary>One mode of a struck body: a sine that falls by 60 dB in so many seconds.</summary>
    public Take Ring(float at, float hertz, float decay, float gain, float attack = 0.0006f)
    {
        if (hertz > HighestHertz)
            return this;
        var step = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / (decay * SampleRate)),
            Math.Tau * hertz / SampleRate);
        Complex phasor = gain;
        var span = Span(at, 1.2f * decay);
        for (int i = 0; i < span.Length; i++, phasor *= step)
            span[i] += (float)phasor.Imaginary * MathF.Min(1, i / (attack * SampleRate));
        return this;
    }

    /// <summary>Noise through a resonance that glides between two pitches, under an envelope over 0..1.</summary>
    public Take Rush(float at, float length, float fromHertz, float toHertz, float sharpness, float gain,
        Func<float, float> envelope)
    {
        var filter = new Resonator();
        var span = Span(at, length);
        for (int i = 0; i < span.Length; i++)
        {
            float t = i / (length * SampleRate);
            if (i % 16 == 0)
                filter.Tune(Glide(fromHertz, toHertz, t), sharpness);
            span[i] += filter.Pass(Random.Range(-1, 1)) * filter.NoiseGain * gain * envelope(t);
        }
        return this;
    }

    /// <summary>A sine that glides between two pitches, under an envelope over 0..1.</summary>
    public Take Tone(float at, float length, float fromHertz, float toHertz, float gain, Func<float, float> envelope)
    {
        var span = Span(at, length);
        float phase = 0;
        for (int i = 0; i < span.Length; i++)
        {
            float t = i / (length * SampleRate);
            phase = (phase + Glide(fromHertz, toHertz, t) / SampleRate) % 1;
            span[i] += MathF.Sin(phase * MathF.Tau) * gain * envelope(t);
        }
        return this;
    }

    /// <summary>
    /// Uneven pulses through fixed resonances: a throat, a motor, or iron that sticks and slips. The pulse rate glides.
    /// </summary>
    public Take Buzz(
        float at, float length, float fromRate, float toRate, float[] formants, float sharpness, float gain,
        Func<float, float> envelope, float roughness = 0.25f)
    {
        var filters = new Resonator[formants.Length];
        for (int k = 0; k < formants.Length; k++)
            filters[k].Tune(formants[k], sharpness);
        var span = Span(at, length);
        float untilPulse = 0;
        for (int i = 0; i < span.Length; i++)
        {
            float t = i / (length * SampleRate), pulse = 0;
            if (--untilPulse <= 0)
            {
                float period = SampleRate / Glide(fromRate, toRate, t);
                untilPulse += period * (1 + roughness * Random.Range(-1, 1));
                pulse = MathF.Sqrt(period / 3) * (1 - roughness * Random.NextSingle());
            }
            for (int k = 0; k < filters.Length; k++)
                span[i] += filters[k].Pass(pulse) * filters[k].NoiseGain * gain * envelope(t) / (1 + 0.6f * k);
        }
        return this;
    }

    /// <summary>Some events at random moments of a stretch; each is told its time and its place, 0..1, in it.</summary>
    public Take Scatter(float at, float length, int count, Action<float, float> add, float crowdToStart = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float share = MathF.Pow(Random.NextSingle(), crowdToStart);
            add(at + share * length, share);
        }
        return this;
    }

    /// <summary>The stone room's answer: dulled echoes that feed on themselves.</summary>
    public Take Echo(float amount, float size = 1)
    {
        float[] dry = [.. samples];
        foreach (float delay in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0677f])
        {
            float[] line = new float[(int)(delay * size * SampleRate)];
            float dull = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                dull += 0.4f * (line[i % line.Length] - dull);
                line[i % line.Length] = dry[i] - 0.62f * dull;
                samples[i] += dull * amount / 3;
            }
        }
        return this;
    }

    /// <summary>Levels the take and eases both ends to silence.</summary>
    public Sound Finish(string name, float level)
    {
        float fadeOut = MathF.Min(0.2f * samples.Length, 0.25f * SampleRate);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, i / 12f) * Ease.Smooth((samples.Length - 1 - i) / fadeOut);
        return Levelled(name, samples, level);
    }

    /// <summary>Levels the take and folds its end over its start, so that it loops without a seam.</summary>
    public Sound FinishLoop(string name, float level)
    {
        int overlap = SampleRate / 2;
        float[] loop = samples[..^overlap];
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }
        return Levelled(name, loop, level);
    }

    static Sound Levelled(string name, float[] wave, float level)
    {
        float loudest = 0;
        foreach (float sample in wave)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (int i = 0; i < wave.Length; i++)
            wave[i] = level * Peak * MathF.Tanh(Drive * wave[i] / loudest) / MathF.Tanh(Drive);
        return new Sound(name, wave, 1, SampleRate);
    }

    static float Glide(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    Span<float> Span(float at, float length)
    {
        int start = Math.Min(samples.Length, (int)(at * SampleRate));
        return samples.AsSpan(start, Math.Min(samples.Length - start, (int)(length * SampleRate)));
    }

    /// <summary>A state-variable band-pass filter, which unlike a biquad may be retuned while it rings.</summary>
    struct Resonator
    {
        float slope;
        float damping;
        float band;
        float low;

        /// <summary>Brings filtered noise back to about the loudness that went in.</summary>
        public float NoiseGain { get; private set; }

        public void Tune(float hertz, float sharpness)
        {
            hertz = MathF.Min(hertz, HighestHertz);
            (slope, damping) = (MathF.Tan(MathF.PI * hertz / SampleRate), 1 / sharpness);
            NoiseGain = MathF.Sqrt(SampleRate * sharpness / (MathF.PI * hertz));
        }

        public float Pass(float input)
        {
            float passed = (band + slope * (input - low)) / (1 + slope * (slope + damping));
            low += 2 * slope * passed;
            band = 2 * passed - band;
            return passed * damping;
        }
    }
}
