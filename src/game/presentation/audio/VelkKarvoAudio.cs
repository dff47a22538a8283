using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The workshop's own sounds: strikes, cues, dropped swords, footsteps and the fire.</summary>
public sealed partial class VelkKarvoAudio : Component
{
    const float DuckRate = 18;
    const float RecoveryRate = 2.5f;
    const float Stride = 0.58f;

    static readonly Curve FireRolloff = Curve.Linear((0, 1), (0.3f, 0.55f), (0.65f, 0.18f), (1, 0));

    public Node anvil = null!;
    public Node furnace = null!;
    public VelkFirstPerson player = null!;
    public Sound? heatingClip;
    public Sound? fireplaceLoop;
    public float fireplaceVolume = 0.55f;

    /// <summary>The sounds made here, which end with this component. Loaded ones belong to the resources.</summary>
    readonly List<Sound> generated = [];

    Speaker ambience = null!;
    Speaker heating = null!;
    Speaker steps = null!;
    Speaker shopSource = null!;
    Sound footstep = null!;
    Sound shopChime = null!;
    float duckUntil;
    float duckAmount = 1;
    float ambienceGain = 1;
    float nextStep;

    /// <summary>A factor on the fire's volume: 2 on the start screen, 0 while the furnace is out.</summary>
    public float StartScreenAmbienceGain { get; set; } = 1;

    /// <summary>Lowers the fire for a while. Requests merge into the deepest gain, held until the latest end.</summary>
    public void DuckAmbience(float seconds, float gain)
    {
        duckUntil = MathF.Max(duckUntil, Clock.Time + seconds);
        duckAmount = MathF.Min(duckAmount, gain);
    }

    public void Heat(float durationScale)
    {
        heating.Stop();
        heating.Overlay(heatingClip, pitch: 1 / MathF.Max(0.1f, durationScale));
    }

    public void ShopOpen(Vector3 position)
    {
        shopSource.Node.Position = position;
        shopSource.Restart(shopChime, shopSource.Volume);
    }

    /// <summary>Silences what belonged to the day or the strike that is over.</summary>
    public void ResetFeedback()
    {
        SilenceResults();
        SilenceCues();
        shopSource.Stop();
        (duckUntil, duckAmount) = (0, 1);
    }

    protected override void Created()
    {
        PrepareStrikes();
        PrepareDrops();
        PrepareCues();
        steps = Voices.Flat(player.Node, volume: 0.14f);
        footstep = Own(GeneratedSounds.Noise("Leather on stone", seconds: 0.12f, decay: 32, amplitude: 0.3f));
        shopSource = CreateSource("Shop arrival audio", volume: 0.6f, spatial: 0.45f);
        shopChime = Load(PresentationPaths.ShopArrival) ?? Own(GeneratedSounds.ShopArrival());
        heating = Voices.Placed(furnace, volume: 0.82f, spatialBlend: 0.85f, near: 1.3f, far: 7);
        PrepareFire();
    }

    // The furnace may wake after this component, and a speaker that is not awake cannot play.
    protected override void Start() => ambience.Play();

    protected override void Update()
    {
        FollowDuck();
        FollowFeet();
    }

    protected override void OnDestroyed()
    {
        foreach (var sound in generated)
            sound.Destroy();
    }

    static Sound? Load(string path) => Resources.Load<Sound>(path);

    Sound Own(Sound sound)
    {
        generated.Add(sound);
        return sound;
    }

    Speaker CreateSource(string label, float volume, float spatial) =>
        Voices.Placed(Node.Child(label), volume, spatial);

    Speaker[] CreateSources(int count, string label, float volume, float spatial) =>
        [.. Enumerable.Range(0, count).Select(index => CreateSource(label + index, volume, spatial))];

    void PrepareFire()
    {
        // The name puts this voice under the furnace's own volume setting.
        var source = furnace.Child(KarvoAudioGain.FurnaceNodeName);
        ambience = Voices.Placed(source, fireplaceVolume, spatialBlend: 0.65f, near: 1.8f, far: 10);
        ambience.Rolloff = Rolloff.Custom;
        ambience.RolloffCurve = FireRolloff;
        ambience.Loop = true;
        ambience.Sound = fireplaceLoop
            ?? Own(GeneratedSounds.Noise("Quiet furnace draft", seconds: 4, decay: 0.28f, amplitude: 0.06f));
    }

    void FollowDuck()
    {
        if (Clock.Time >= duckUntil)
            duckAmount = 1;
        float rate = duckAmount < ambienceGain ? DuckRate : RecoveryRate;
        ambienceGain = Maths.MoveTowards(ambienceGain, duckAmount, rate * Clock.Delta);
        ambience.Volume = Maths.Clamp01(StartScreenAmbienceGain * fireplaceVolume * ambienceGain);
    }

    void FollowFeet()
    {
        if (player.DistanceWalked <= nextStep || player.working)
            return;
        nextStep = player.DistanceWalked + Stride;
        steps.Overlay(footstep, pitch: 0.94f + 0.04f * (sequence % 3));
    }
}
