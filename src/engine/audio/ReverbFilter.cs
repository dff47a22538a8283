using System.Runtime.InteropServices;

namespace Quenmar.Engine.Audio;

/// <summary>
/// Puts a sound in a room: a few early reflections, then a tail from eight delay lines that feed one another.
/// Levels are in millibels (-2000 is a tenth) and times in seconds. As it comes, it is a cave.
/// </summary>
public sealed class ReverbFilter : SoundFilter
{
    const int Lines = 8;
    const int LongestLeadIn = Mixer.SampleRate * 2 / 5;

    // One-pole coefficients that part the highs at about 5 kHz and the lows at about 250 Hz.
    const float HighSplit = 0.48f;
    const float LowSplit = 0.032f;

    // In frames, and prime, so that the echoes seldom coincide.
    static readonly int[] LineDelays = [1423, 1777, 1973, 2333, 2689, 3001, 3391, 3833];
    static readonly int[] DiffuserDelays = [229, 173, 613, 443];
    static readonly int[] ReflectionDelays = [1, 211, 521, 787, 1129, 1409];

    readonly DelayLine leadIn = new(LongestLeadIn + ReflectionDelays[^1]);
    readonly DelayLine[] diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine(delay));
    readonly DelayLine[] lines = Array.ConvertAll(LineDelays, delay => new DelayLine(delay));
    readonly Feedback[] feedback = new Feedback[Lines];
    float belowHighs;
    float lows;

    public float DryLevel { get; set; }

    /// <summary>The level of the reflections and the tail together.</summary>
    public float Room { get; set; } = -1000;

    public float RoomHigh { get; set; }

    public float RoomLow { get; set; }

    /// <summary>How long the tail takes to fall by 60 dB.</summary>
    public float DecayTime { get; set; } = 2.91f;

    /// <summary>The decay time of the highs as a share of <see cref="DecayTime"/>.</summary>
    public float DecayHighRatio { get; set; } = 1.3f;

    public float ReflectionsLevel { get; set; } = -602;

    public float ReflectionsDelay { get; set; } = 0.015f;

    public float ReverbLevel { get; set; } = -302;

    /// <summary>From the first reflection to the tail.</summary>
    public float ReverbDelay { get; set; } = 0.022f;

    /// <summary>In percent: how far single echoes blur into a wash.</summary>
    public float Diffusion { get; set; } = 100;

    /// <summary>In percent: less makes the tail ring like a small space.</summary>
    public float Density { get; set; } = 100;

    public override void Process(Span<float> stereo)
    {
        var (dry, high, low) = (Gain(DryLevel), Gain(RoomHigh), Gain(RoomLow));
        var early = Gain(Room + ReflectionsLevel) / MathF.Sqrt(ReflectionDelays.Length / 2f);
        var late = Gain(Room + ReverbLevel) * TuneLines();
        var earlyDelay = FramesIn(ReflectionsDelay);
        var lateDelay = 1 + FramesIn(ReflectionsDelay + ReverbDelay);
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
        {
            var input = (frame.X + frame.Y) / 2 + Inaudible.X;
            belowHighs += (input - belowHighs) * HighSplit;
            lows += (input - lows) * LowSplit;
            leadIn.Write(lows * low + (belowHighs - lows) + (input - belowHighs) * high);
            frame = frame * dry + Reflections(earlyDelay) * early + Tail(leadIn.Read(lateDelay)) * late;
        }
    }

    private protected override void Forget()
    {
        leadIn.Clear();
        Array.ForEach(diffusers, line => line.Clear());
        Array.ForEach(lines, line => line.Clear());
        Array.Clear(feedback);
        (belowHighs, lows) = (0, 0);
    }

    static float Gain(float millibels) => MathF.Pow(10, millibels / 2000);

    static int FramesIn(float seconds) => Math.Clamp((int)(seconds * Mixer.SampleRate), 0, LongestLeadIn);

    static float LeftAfter(int frames, float decayTime) =>
        MathF.Pow(0.001f, frames / (MathF.Max(decayTime, 0.05f) * Mixer.SampleRate));

    /// <summary>Sets each line's losses, and gives the factor that makes the tail as strong as its input.</summary>
    float TuneLines()
    {
        var size = 0.4f + 0.6f * Maths.Clamp01(Density / 100);
        var lost = 0f;
        for (var i = 0; i < Lines; i++)
        {
            ref var line = ref feedback[i];
            line.Delay = (int)(LineDelays[i] * size);
            line.LowGain = LeftAfter(line.Delay, DecayTime);
            line.HighGain = LeftAfter(line.Delay, DecayTime * DecayHighRatio);
            lost += 1 - line.LowGain * line.LowGain;
        }
        return MathF.Sqrt(lost / Lines / (Lines / 2));
    }

    Vector2 Reflections(int delay)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < ReflectionDelays.Length; i += 2)
            sum += new Vector2(leadIn.Read(delay + ReflectionDelays[i]), leadIn.Read(delay + ReflectionDelays[i + 1]));
        return sum;
    }

    Vector2 Tail(float input)
    {
        var blur = 0.7f * Maths.Clamp01(Diffusion / 100);
        for (var i = 0; i < diffusers.Length; i++)
            input = diffusers[i].Diffuse(input, DiffuserDelays[i], blur);

        Span<float> echoes = stackalloc float[Lines];
        var sum = 0f;
        for (var i = 0; i < Lines; i++)
        {
            ref var line = ref feedback[i];
            var echo = lines[i].Read(line.Delay);
            line.BelowHighs += (echo - line.BelowHighs) * HighSplit;
            echoes[i] = line.BelowHighs * line.LowGain + (echo - line.BelowHighs) * line.HighGain;
            sum += echoes[i];
        }

        // A reflection about the lines' mean scatters each echo into all of them and adds no energy.
        for (var i = 0; i < Lines; i++)
            lines[i].Write(input + echoes[(i + 3) % Lines] - sum * (2f / Lines));
        return new(echoes[0] - echoes[2] + echoes[4] - echoes[6], echoes[1] - echoes[3] + echoes[5] - echoes[7]);
    }

    /// <summary>What one delay line loses on each round.</summary>
    struct Feedback
    {
        public int Delay;
        public float LowGain;
        public float HighGain;
        public float BelowHighs;
    }
}
