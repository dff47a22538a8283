using System.Runtime.InteropServices;

namespace Quenmar.Engine.Audio;

/// <summary>A resonant low-pass of 12 dB an octave, in the state-variable form, which bears retuning.</summary>
public sealed class LowPassFilter : SoundFilter
{
    Vector2 bandState;
    Vector2 lowState;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>The Q: the gain at the cutoff.</summary>
    public float Resonance { get; set; } = 1;

    public override void Process(Span<float> stereo)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(Cutoff / Mixer.SampleRate, 0.0002f, 0.46f));
        var scale = 1 / (1 + g * (g + 1 / MathF.Max(Resonance, 0.1f)));
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
        {
            var band = (bandState + g * (frame + Inaudible - lowState)) * scale;
            frame = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * frame - lowState;
        }
    }

    private protected override void Forget() => (bandState, lowState) = (default, default);
}
