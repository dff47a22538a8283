namespace Quenmar.Engine.Audio;

/// <summary>Remembers the last samples written to it.</summary>
sealed class DelayLine(int capacity)
{
    readonly float[] samples = new float[BitOperations.RoundUpToPowerOf2((uint)capacity + 1)];
    int next;

    /// <summary>The sample written this many writes ago, 1 being the last.</summary>
    public float Read(int delay) => samples[(next - delay) & (samples.Length - 1)];

    public void Write(float sample)
    {
        samples[next] = sample;
        next = (next + 1) & (samples.Length - 1);
    }

    /// <summary>Uses the line as an all-pass, which smears a sample in time and keeps its colour.</summary>
    public float Diffuse(float sample, int delay, float amount)
    {
        var delayed = Read(delay);
        var fed = sample + delayed * amount;
        Write(fed);
        return delayed - fed * amount;
    }

    public void Clear() => Array.Clear(samples);
}
