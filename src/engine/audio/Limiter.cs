namespace Quenmar.Engine.Audio;

/// <summary>Turns the mix down while it is too loud, so that stacked sounds never clip.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;
    const float Ceiling = 0.99f;
    const float ReleaseSeconds = 0.12f;
    const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    float envelope;

    public void Process(Span<Vector2> block, float volume)
    {
        foreach (ref var frame in block)
        {
            // One bad sample must not stay in the envelope and silence the game for good.
            frame = float.IsFinite(frame.X + frame.Y) ? frame * volume : Vector2.Zero;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            envelope = MathF.Max(peak, MathF.Max(envelope * Release, Knee));
            if (envelope > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((envelope - Knee) / (Ceiling - Knee))) / envelope;
        }
    }
}
