/*
 * Leaves the motion to a looping clip and adds only a short flash to the emission of the effects.
 * Created finds the player and stores the resting emissions, Awaken notes the start time, and
 * Update computes the flash from the time since then. After 1.4 seconds Update drops the
 * overrides, and the materials' own emission shows again.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>Loops a funerary sword's clip, and flashes its effects on a strike.</summary>
public sealed class FuneraryRig : Component, ISwordRig
{
    const float FlashSeconds = 1.4f;

    public int grade;
    public string displayName = "";

    /// <summary>The child that carries the clip player.</summary>
    public Node? visual;

    public Clip? clip;
    public bool animationEnabled = true;
    public List<Visual> effects = [];
    public List<Light> lights = [];

    ClipPlayer? playback;
    Color[] baseLight = [];
    /// <summary>
    /// Start time of the running flash, or null when there is none.
    /// </summary>
    float? burst;
    bool effectsEnabled = true;

    public IEnumerable<Visual> DrivenVisuals => effects;

    public void Awaken()
    {
        if (effectsEnabled)
            burst = Clock.Time;
    }

    public void SetEffects(bool enabled)
    {
        effectsEnabled = enabled;
        effects.ForEach(effect => effect.Enabled = enabled);
        lights.ForEach(light => light.Enabled = enabled);
    }

    public void SetAnimation(bool enabled) => animationEnabled = enabled;

    public void Sample(float time, float age = RigParts.Calm)
    {
        if (clip is not null)
            playback?.Sample(clip, time);
    }

    protected override void Created()
    {
        playback = visual?.Get<ClipPlayer>();
        baseLight = RigParts.Emissions(effects);
        if (clip is not null)
            playback?.Play(clip);
    }

    protected override void Update()
    {
        playback?.Enabled = animationEnabled;
        // Subtracting null gives null, so this also returns when no flash is running.
        if (Clock.Time - burst is not { } age)
            return;
        if (age <= FlashSeconds)
        {
            // Eases from 0 to 1 over the first 0.1 seconds; at that moment the factor is 1 + 2.5 *
            // 0.67, about 2.7.
            float rise = MathF.Sin(Maths.Clamp01(age / 0.1f) * MathF.PI / 2);
            RigParts.Glow(effects, baseLight, 1 + 2.5f * MathF.Exp(-4 * age) * rise);
            return;
        }
        burst = null;
        effects.ForEach(static effect => effect.Overrides.Clear());
    }
}
