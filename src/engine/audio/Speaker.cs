namespace Quenmar.Engine.Audio;

/// <summary>
/// Plays a sound, and any number of one-shots over it, from where its node is. It never starts by itself, has no
/// Doppler effect, ignores the time scale, and is never dropped for another: every speaker is mixed.
/// </summary>
public sealed class Speaker : Component
{
    // Even a sound straight to one side reaches the far ear.
    const float WidestPan = 0.8f;
    const float HeadRadius = 0.3f;

    Bus? bus;
    float startTime;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playback speed, of the one-shots too.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>From -1, left, to 1, right; it counts for the share of the sound that is not spatial.</summary>
    public float Pan { get; set; }

    /// <summary>0 sounds the same everywhere; 1 takes its direction and loudness wholly from where it is.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public Rolloff Rolloff { get; set; }

    /// <summary>For the custom roll-off: the loudness at each fraction of the maximum distance.</summary>
    public Curve? RolloffCurve { get; set; }

    /// <summary>Goes on while the mixer is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Its sound or a one-shot has not ended yet, even if the mixer is paused.</summary>
    public bool IsPlaying => bus is not null && bus.IsPlaying(this);

    /// <summary>The seconds played of its sound. Set while stopped, it is where it will start.</summary>
    [NotCopied]
    public float Time
    {
        get => bus?.TimeOf(this) ?? startTime;
        set => startTime = bus is not null && bus.Seek(this, value) ? 0 : value;
    }

    /// <summary>Its left and right loudness, worked out on the main thread for the audio thread.</summary>
    internal Vector2 Gain { get; private set; }

    internal bool IsHeld => Mixer.Paused && !IgnoresPause;

    /// <summary>Starts its sound afresh; one-shots go on.</summary>
    public void Play()
    {
        Begin(Sound, 1, startTime, isOneShot: false);
        startTime = 0;
    }

    /// <summary>Plays a sound over whatever is playing. A missing one is silence.</summary>
    public void PlayOnce(Sound? sound, float volume = 1) => Begin(sound, volume, 0, isOneShot: true);

    /// <summary>Ends its sound and its one-shots.</summary>
    public void Stop()
    {
        bus?.Stop(this);
        startTime = 0;
    }

    internal void Locate(Node? listener)
    {
        var (loudness, pan) = (1f, Pan);
        if (SpatialBlend > 0 && listener is not null)
        {
            var offset = Node.Position - listener.Position;
            var distance = offset.Length();
            var side = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, HeadRadius);
            loudness = Maths.Lerp(1, LoudnessAt(distance), SpatialBlend);
            pan = Maths.Lerp(Pan, side * WidestPan, SpatialBlend);
        }

        var balance = new Vector2(EarGain(pan), EarGain(-pan));
        Gain = balance * (loudness * Maths.Clamp01(Volume));
    }

    protected override void OnEnabled() => bus = Mixer.Join(Node);

    protected override void OnDisabled()
    {
        Stop();
        Mixer.Leave(bus!);
        bus = null;
    }

    static float EarGain(float away) => MathF.Cos(Maths.Clamp01(away) * MathF.PI / 2);

    float LoudnessAt(float distance) => Rolloff switch
    {
        Rolloff.Linear => 1 - Maths.Clamp01((distance - MinDistance) / MathF.Max(MaxDistance - MinDistance, 1e-4f)),
        Rolloff.Custom => Maths.Clamp01(RolloffCurve!.Evaluate(Maths.Clamp01(distance / MaxDistance))),
        _ => distance <= MinDistance ? 1 : MinDistance / MathF.Min(distance, MaxDistance),
    };

    void Begin(Sound? sound, float volume, float time, bool isOneShot)
    {
        if (bus is null || !sound.IsAlive() || sound.Frames == 0)
            return;
        Locate(Mixer.ActiveListener);
        bus.Add(new Voice(this, sound, volume, isOneShot) { Time = time });
    }
}
