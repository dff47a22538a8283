namespace Quenmar.Engine.Audio;

/// <summary>One playing of one sound.</summary>
struct Voice(Speaker speaker, Sound sound, float volume, bool isOneShot)
{
    double position;
    Vector2 gain;
    bool hasSounded;

    public readonly Speaker Speaker => speaker;

    public readonly Sound Sound => sound;

    public readonly bool IsOneShot => isOneShot;

    /// <summary>It has one more block in which to fade out, since a cut would click.</summary>
    public bool IsStopped { get; set; }

    public float Time
    {
        readonly get => (float)(position / sound.SampleRate);
        set => position = Math.Clamp((double)value * sound.SampleRate, 0, sound.Frames);
    }

    readonly bool Loops => !isOneShot && speaker.Loop;

    readonly double FramesPerSecond => (double)MathF.Max(0, speaker.Pitch) * sound.SampleRate;

    /// <summary>Lets time pass unheard. False once it is over.</summary>
    public bool Skip(float seconds)
    {
        if (!speaker.IsHeld)
            position += seconds * FramesPerSecond;
        if (Loops)
            position %= sound.Frames;
        return !IsStopped && position < sound.Frames;
    }

    /// <summary>Adds its next frames to a block. False once it is over.</summary>
    public bool Mix(Span<Vector2> block)
    {
        var silenced = IsStopped || speaker.IsHeld;
        var target = silenced ? Vector2.Zero : speaker.Gain * volume;
        if (silenced && gain == Vector2.Zero)
            return !IsStopped;

        // A change of loudness is spread over the block, but the attack of a new sound must stay sharp.
        if (!hasSounded && position == 0)
            gain = target;
        hasSounded = true;
        var ramp = (target - gain) / block.Length;
        var step = FramesPerSecond / Mixer.SampleRate;
        var loops = Loops;
        for (var i = 0; i < block.Length && position < sound.Frames; i++)
        {
            gain += ramp;
            block[i] += Sample(loops) * gain;
            position += step;
            if (loops && position >= sound.Frames)
                position %= sound.Frames;
        }

        gain = target;
        return !IsStopped && position < sound.Frames;
    }

    /// <summary>A cubic through four frames: straight lines would make sounds of a low sample rate fizz.</summary>
    readonly Vector2 Sample(bool loops)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b) = (Frame(index - 1, loops), Frame(index, loops));
        var (c, d) = (Frame(index + 1, loops), Frame(index + 2, loops));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    readonly Vector2 Frame(int index, bool loops)
    {
        if ((uint)index >= (uint)sound.Frames)
            index = loops ? (index + sound.Frames) % sound.Frames : Math.Clamp(index, 0, sound.Frames - 1);
        var samples = sound.Samples;
        return sound.Channels == 1 ? new Vector2(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
    }
}
