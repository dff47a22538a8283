/*
 * Applies the stored quality level to the renderer, a post-effect override, particle emitters,
 * cameras and one heat visual. Boot creates the single instance on mobile input only, and Select
 * stores a new level and reapplies it. Because objects come and go, Update looks for new ones
 * every six seconds, or on the next frame after a scene loads. Each emitter's and camera's own
 * settings are recorded before the first change, and every level is derived from that record.
 */
namespace Quenmar.Game.Platform;

/// <summary>
/// The touch form's three quality levels: the renderer's settings, post effects, particles and heat shimmer.
/// </summary>
public sealed class KarvoMobileQuality : Component
{
    public const string PreferenceKey = "Quenmar.MobileQuality";
    public const int PresetCount = 3;
    public const string HeatName = "Heat shimmer / furnace mouth only";

    const int Finest = PresetCount - 1;
    const float DiscoverySeconds = 6;
    /// <summary>
    /// Indexed by level, so it needs exactly PresetCount values.
    /// </summary>
    static readonly float[] Densities = [0.2f, 0.5f, 1];

    static KarvoMobileQuality? instance;

    readonly Dictionary<ParticleEmitter, ParticleBudget> particles = [];
    readonly Dictionary<Camera, bool> cameras = [];
    PostVolume? volume;
    Visual? heat;
    float nextDiscovery;

    public static int Level => NormalizeLevel(Preferences.GetInt(PreferenceKey));
    public static float EffectDensity => Densities[Level];

    /// <summary>
    /// An out-of-range value falls to the lowest level instead of the nearest: 3 gives 0, not 2.
    /// </summary>
    public static int NormalizeLevel(int value) => value is >= 0 and < PresetCount ? value : 0;

    public static string AssetPath(int level) => $"Karvo/MobileQuality/Quality{level}";

    /// <summary>How many of an effect's pieces to make.</summary>
    public static int EffectCount(int count) =>
        KarvoMobileInput.Enabled ? Math.Max(1, Maths.CeilToInt(EffectDensity * count)) : count;

    public static void Select(int level)
    {
        // Level is read from the preferences, so the new value must be stored before Apply runs.
        Store(NormalizeLevel(level));
        instance?.Apply();
        KarvoFramePacing.Refresh();
    }

    public static void Boot()
    {
        if (!KarvoMobileInput.Enabled || instance is not null)
            return;
        instance = World.Lasting("Mobile visual quality").Add<KarvoMobileQuality>();
        World.SceneLoaded += instance.DiscoverSoon;
        // Writes the normalized level back when the stored one was out of range.
        if (Preferences.GetInt(PreferenceKey) != Level)
            Store(Level);
        instance.Apply();
    }

    protected override void Update()
    {
        if (Clock.UnscaledTime < nextDiscovery)
            return;
        nextDiscovery = Clock.UnscaledTime + DiscoverySeconds;
        Discover();
    }

    protected override void OnDestroyed()
    {
        World.SceneLoaded -= DiscoverSoon;
        // The profile was created in Apply and belongs to this component, so it goes with it.
        volume?.Profile.Destroy();
        instance = null;
    }

    static void Store(int level)
    {
        Preferences.SetInt(PreferenceKey, level);
        Preferences.Save();
    }

    /// <summary>
    /// A camera that did not keep its scene color when recorded never gains it here, not even at
    /// the finest level.
    /// </summary>
    static void ApplyCameraBudget(Camera camera, bool keptSceneColor) =>
        camera.KeepsSceneColor = keptSceneColor && Level == Finest;

    /// <summary>
    /// A zero deadline has already passed, so the next Update runs Discover without waiting out the
    /// interval.
    /// </summary>
    void DiscoverSoon() => nextDiscovery = 0;

    void Apply()
    {
        // Without the asset, the renderer, particles and cameras all stay as they were.
        if (Resources.Load<RenderQuality>(AssetPath(Level)) is not { } quality)
        {
            Log.Error("Mobile quality pipeline is missing: " + Level);
            return;
        }
        RenderQuality.Current = quality;
        Log.Info($"MOBILE_QUALITY_APPLIED level={Level} renderScale={quality.RenderScale} msaa={quality.Multisamples} "
            + $"shadowDistance={quality.ShadowDistance} lights={quality.LightsPerObject}");
        volume ??= Node.Add(new PostVolume
        {
            Priority = 100,
            Profile = new PostProfile
            {
                BloomIntensity = 0,
                GrainIntensity = 0,
                ChromaticAberration = 0,
                LensDistortion = 0
            },
        });
        // At the finest level the override has no weight, so the zeroed effects below it show as
        // the scene sets them.
        volume.Weight = Level == Finest ? 0 : 1;
        // Discover comes first because it drops destroyed components, which the loops below would
        // otherwise touch. Newly found ones are applied twice, with the same result.
        Discover();
        foreach (var (emitter, budget) in particles)
            budget.ApplyTo(emitter);
        foreach (var (camera, keptSceneColor) in cameras)
            ApplyCameraBudget(camera, keptSceneColor);
    }

    void Discover()
    {
        Track(particles, ParticleBudget.Of, (emitter, budget) => budget.ApplyTo(emitter));
        Track(cameras, camera => camera.KeepsSceneColor, ApplyCameraBudget);
        // The search covers the whole world, so it is repeated only while no living visual is
        // held.
        if (!heat.IsAlive())
            heat = World.FindAll<Visual>(includeInactive: true).Find(visual => visual.Node.Name == HeatName);
        heat?.Enabled = Level == Finest;
    }

    /// <summary>Forgets what is gone, and records and trims what is new.</summary>
    static void Track<T, TBudget>(Dictionary<T, TBudget> known, Func<T, TBudget> record, Action<T, TBudget> apply)
        where T : Component
    {
        // Where is lazy, so entries are removed during the enumeration; Dictionary.Remove permits
        // that on modern .NET.
        foreach (var gone in known.Keys.Where(component => component.IsDestroyed))
            known.Remove(gone);
        // The record is taken before apply changes the component. Taken afterwards, it would hold
        // reduced values as the component's own.
        foreach (var found in World.FindAll<T>(includeInactive: true).Where(component => !known.ContainsKey(component)))
            apply(found, known[found] = record(found));
    }

    /// <summary>
    /// An emitter's own settings. Every level is computed from these, so that switching never compounds.
    /// </summary>
    sealed record ParticleBudget(
        int Maximum, ParticleCollision? Collision, ParticleTrails? Trails, float Rate, ParticleBurst[] Bursts)
    {
        public static ParticleBudget Of(ParticleEmitter emitter) =>
            new(emitter.MaxParticles, emitter.Collision, emitter.Trails, emitter.Rate, emitter.Bursts);

        public void ApplyTo(ParticleEmitter emitter)
        {
            float density = EffectDensity;
            // Rounds up and keeps at least one: at level 1 a maximum of 15 becomes 8.
            emitter.MaxParticles = EffectCount(Maximum);
            emitter.Collision = Level == Finest ? Collision : null;
            emitter.Trails = Level == Finest ? Trails : null;
            emitter.Rate = density * Rate;
            // Builds a new array, so the recorded bursts stay untouched. At level 0 a burst of 3
            // would come to 0.6 and is raised to 1, whereas Rate has no such floor.
            emitter.Bursts = Array.ConvertAll(Bursts, burst =>
                burst with { Count = MathF.Max(1, density * burst.Count) });
        }
    }
}
