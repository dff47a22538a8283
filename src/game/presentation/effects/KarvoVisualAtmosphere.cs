/*
 * Builds one child node that holds a post-processing volume, a room reflection and the furnace's
 * air effects, recolours the lamps named in a table, and then rewrites the volume's profile each
 * frame. A great success resets strikeAge through OnStrike, and LateUpdate turns that age into a
 * short kick and adds the fever's envelope on top. Initialize must run before the first
 * LateUpdate, because room and profile are set there. OnDestroyed puts back the lamp colours and
 * the view's scene colour flag, and destroys what was created.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>Sets the workshop's look, and lets the lens and the bloom kick with a great success or a frenzy.</summary>
public sealed class KarvoVisualAtmosphere : Component
{
    const float LeastBloom = 0.34f;
    const float KickSeconds = 0.24f;

    /// <summary>Hides the picture's edges while the lens bends it.</summary>
    const float LensZoom = 1.015f;

    static readonly Dictionary<string, Color> LampColors = new()
    {
        ["Iron rim from window"] = new Color(0.43f, 0.55f, 0.52f),
        ["Cool room bounce"] = new Color(0.49f, 0.54f, 0.51f),
        ["Work lamp pool"] = new Color(1, 0.78f, 0.51f),
        ["Exchange practical"] = new Color(0.76f, 0.79f, 0.65f),
    };

    readonly Dictionary<Light, Color> originalLampColors = [];
    VelkKarvoRoom room = null!;
    KarvoFeverPresentation? fever;
    Node? root;
    PostProfile profile = null!;
    Material? heatMaterial;
    /// <summary>
    /// Starts at the end of the kick, so that nothing kicks before the first great success.
    /// </summary>
    float strikeAge = KickSeconds;
    float baseBloom;
    bool previousColorTexture;

    public float Distortion => profile.LensDistortion ?? 0;

    public float BloomIntensity => profile.BloomIntensity ?? 0;

    public bool ReflectionReady { get; private set; }

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        fever = Node.Get<KarvoFeverPresentation>();
        room.StrikeResolved += OnStrike;
        root = Node.Child("Presentation / worn karvo light");
        GradePicture(root);
        RecolourLamps();
        if (KarvoMobileInput.Enabled)
            AdaptToMobile();
        ReflectRoom(root);

        previousColorTexture = room.view.KeepsSceneColor;
        room.view.KeepsSceneColor = true;
        heatMaterial = FurnaceAir.AddShimmer(root, room.furnaceMouth.Position, room.furnaceInside.Position);
        FurnaceAir.AddAshPlume(root, room.furnaceMouth.Position);
    }

    protected override void OnEnabled() => root?.SetActive(true);

    protected override void LateUpdate()
    {
        strikeAge += Clock.Delta;
        // When this is false both kick and frenzy are 0, so the lens returns to rest and the bloom
        // to baseBloom.
        bool atWork = room.player.working && !room.runComplete && room.OnAnvil is not null;
        // Rises along a quarter sine over 0.055 s; halfway, at 0.0275 s, it is about 0.71.
        float attack = MathF.Sin(MathF.PI / 2 * Maths.Clamp01(strikeAge / 0.055f));
        // The decay has fallen to about 0.01 by 0.24 s, so the cut at KickSeconds makes no visible
        // jump.
        float kick = atWork && strikeAge < KickSeconds ? attack * MathF.Exp(-19 * strikeAge) : 0;
        float frenzy = atWork ? fever?.Envelope ?? 0 : 0;
        // Swings between 0.44 and 1 times the frenzy, so a frenzy keeps bending the lens and never
        // lets it go flat.
        float wobble = frenzy * (0.72f + 0.28f * MathF.Sin(32 * (fever?.VisualAge ?? 0)));

        profile.LensDistortion = -0.045f * kick - 0.025f * wobble;
        profile.LensScale = kick + frenzy > 0.001f ? LensZoom : 1;
        profile.ChromaticAberration = 0.09f * kick + 0.065f * wobble;
        profile.BloomIntensity = baseBloom + 0.22f * kick + 0.19f * frenzy;
    }

    protected override void OnDisabled() => root?.SetActive(false);

    protected override void OnDestroyed()
    {
        room.StrikeResolved -= OnStrike;
        room.view.KeepsSceneColor = previousColorTexture;
        foreach (var (lamp, color) in originalLampColors)
            lamp.Color = color;
        heatMaterial?.Destroy();
        profile.Destroy();
        root?.Destroy();
    }

    static void AdaptToMobile()
    {
        Shader.Globals.SetTexture("_KarvoWearNoise", Resources.Load<Texture>(PresentationPaths.WearNoise));
        foreach (var light in World.FindAll<Light>(includeInactive: true))
        {
            // A shadowed point light of intensity 1 gets Medium and one of 0.9 gets Low; other
            // lights keep their tier.
            if (light is { Kind: LightKind.Point, CastsShadows: true })
                light.ShadowTier = light.Intensity >= 1 ? ShadowTier.Medium : ShadowTier.Low;
        }
    }

    void OnStrike(KarvoStrikeResult result)
    {
        if (result.outcome == KarvoOutcome.GreatSuccess)
            strikeAge = 0;
    }

    void GradePicture(Node parent)
    {
        // Must be read before this component's own volume is added below, or that would count too.
        // Volumes of 0.2 and 0.5 give 0.5; the appended minimum also keeps Max from throwing when
        // there are no volumes.
        baseBloom = PostVolume.All.Select(volume => volume.Profile.BloomIntensity ?? 0).Append(LeastBloom).Max();
        // LateUpdate writes to this profile and OnDestroyed destroys it, so it must be a copy or a
        // new one and not the loaded resource.
        profile = Resources.Load<PostProfile>(PresentationPaths.AtmosphereProfile)?.Copy() ?? new PostProfile();
        profile.BloomIntensity = baseBloom;
        profile.ShadowTone = new Color(0.483f, 0.503f, 0.496f);
        profile.HighlightTone = new Color(0.518f, 0.505f, 0.482f);
        profile.ToneBalance = 5;
        profile.GrainIntensity = 0.25f;
        profile.GrainResponse = 0.72f;
        profile.VignetteIntensity = 0.25f;
        profile.VignetteSmoothness = 0.68f;
        profile.LensCenter = new Vector2(0.5f);
        parent.Add(new PostVolume { Profile = profile, Priority = 35 });
    }

    void RecolourLamps()
    {
        foreach (var light in World.FindAll<Light>(includeInactive: true))
        {
            if (!LampColors.TryGetValue(light.Node.Name, out var color))
                continue;
            // Saved before it is overwritten, as OnDestroyed restores from this table.
            originalLampColors[light] = light.Color;
            light.Color = color;
        }
    }

    void ReflectRoom(Node parent)
    {
        var probe = parent.Child("Baked room reflection / static environment only");
        probe.Position = new Vector3(0, 1.65f, 0);
        probe.Add(new RoomReflection { Size = new Vector3(6.5f, 5, 6.5f), Intensity = 0.32f, Importance = 2 });
        ReflectionReady = true;
    }
}
