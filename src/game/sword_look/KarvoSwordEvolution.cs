/*
 * Keeps a sword's displayed model in step with its grade, heat and strikes. Initialize binds once
 * to the room and the model set; each LateUpdate then swaps the model if needed, poses it, wakes
 * its rigs after a strike or evolution, and applies colours. The room's strike event only sets a
 * flag, which the next frame update acts on. Until binding succeeds the room, set and pose are
 * null, so the callbacks test for that first.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Shows the model that suits a sword's best grade and line, and poses, heats and wakes it.</summary>
public sealed partial class KarvoSwordEvolution : Component
{
    const float HeatRate = 2.8f;
    /// <summary>
    /// Height in the model's space at which fraction 0 lies; with a top of 1.4, fraction 0.5 gives
    /// 0.875.
    /// </summary>
    const float BladeStart = 0.35f;

    VelkSword sword = null!;
    VelkKarvoRoom room = null!;
    KarvoSwordEvolutionSet set = null!;
    AnvilPose pose = null!;
    FeverRainbow? rainbow;
    HiddenVisuals? plainSteel;
    float heat;
    float heatTarget;
    bool pendingImpact;
    bool initialized;

    public Node? Current { get; private set; }
    public int AppearanceId { get; private set; }

    /// <summary>How often the model was replaced by another.</summary>
    public int EvolutionCount { get; private set; }

    /// <summary>The model's built-in name.</summary>
    public string DisplayName { get; private set; } = "";

    public bool RainbowVisible { get; private set; }
    public bool Active => Current is not null;
    public bool Damaged => sword is not null && sword.grade < sword.highestVisualGrade;

    /// <summary>Where the hammer meets the model.</summary>
    public Vector3 ContactWorld => contactAnchor?.Position ?? Current?.ToWorld(contactInModel) ?? Node.Position;

    public static int ResolveId(int highestGrade, int parent, int branch) =>
        SwordAppearance.ResolveId(highestGrade, parent, branch);

    /// <summary>Without a room or the models it switches itself off, and the sword keeps its plain steel.</summary>
    public void Initialize(VelkSword owner)
    {
        sword = owner;
        if (!initialized && !Bind())
        {
            Enabled = false;
            return;
        }
        SyncAppearance();
    }

    /// <summary>
    /// Values above 1 are kept and clamped only when drawn: cooling from 2 to 0 shows full heat for
    /// about 0.36 seconds, until heat falls below 1.
    /// </summary>
    public void SetHeat(float value) => heatTarget = MathF.Max(0, value);

    /// <summary>A point of the model's space on a cylinder round the blade; the angle is in radians.</summary>
    public Vector3 BladeLocalPoint(float fraction, float angle, float radius) =>
        new(MathF.Cos(angle) * radius, Maths.Lerp(BladeStart, top, fraction), MathF.Sin(angle) * radius);

    public Vector3 BladePoint(float fraction, float angle, float radius) =>
        Current?.ToWorld(BladeLocalPoint(fraction, angle, radius)) ?? sword.steel.Node.Position;

    protected override void OnEnabled()
    {
        tint?.Rebind();
        // Enabling may come before Initialize, in which case Bind subscribes instead, so that a
        // strike is not heard twice.
        if (initialized)
            room.StrikeResolved += OnStrike;
    }

    protected override void LateUpdate()
    {
        if (!initialized || sword.broken)
            return;
        heat = Maths.MoveTowards(heat, heatTarget, HeatRate * Clock.Delta);
        SyncAppearance();
        if (Current is null)
            return;
        ApplyPose(immediate: false);
        // Comes after SyncAppearance, so that a model made in this same frame is woken at once.
        if (pendingImpact)
            rigs.ForEach(static rig => rig.Awaken());
        pendingImpact = false;
        if (pose.Working)
        {
            // Reset before ContactWorld is read, because the contact anchor may hang under this
            // node.
            visual?.LocalPosition = default;
            room.strikeContact.Position = ContactWorld;
        }
        ApplyMaterials();
        ward?.SetActive(sword.effects.wardArmed);
    }

    protected override void OnDisabled()
    {
        RainbowVisible = false;
        if (!initialized)
            return;
        room.StrikeResolved -= OnStrike;
        pose.RestoreWork();
    }

    protected override void OnDestroyed()
    {
        rainbow?.Material?.Destroy();
        tint?.Release();
        plainSteel?.Restore();
    }

    bool Bind()
    {
        var models = Resources.Load<KarvoSwordEvolutionSet>(KarvoSwordEvolutionSet.ResourcePath);
        if (World.Find<VelkKarvoRoom>() is not { } found || models?.catalogue is null)
            return false;
        (room, set) = (found, models);
        pose = new AnvilPose(room, sword);
        // Has to run before the first model is placed under the node, or that model's visuals
        // would be gathered with the plain steel.
        plainSteel = new HiddenVisuals(Node.AllInChildren<Visual>(includeInactive: true));
        rainbow = new FeverRainbow();
        if (IsLive)
            room.StrikeResolved += OnStrike;
        return initialized = true;
    }

    /// <summary>
    /// The flag is or-ed, so that an impact still waiting is not lost to a strike on another sword.
    /// </summary>
    void OnStrike(KarvoStrikeResult result) => pendingImpact |= room.OnAnvil == sword && !sword.broken;

    void ApplyPose(bool immediate)
    {
        pose.Apply(Current!, immediate);
        evolution?.contactSurface = contactAnchor;
        evolution?.workbenchMode = pose.Working;
        rune?.workbenchMode = pose.Working;
        rune?.workbenchHeight = pose.WorkbenchHeight;
        tree?.workbenchMode = pose.Working;
    }

    void ApplyMaterials()
    {
        RainbowVisible = rainbow!.Refresh(sword.effects);
        if (RainbowVisible)
            tint!.Cover(rainbow.Material!);
        else
            tint!.Apply(Maths.Clamp01(heat), RigPulse(), Damaged);
    }

    /// <summary>
    /// Fades from 2.6 at the awakening to about 0.35 after half a second. By 1.4 seconds it is near
    /// 0.01, so the cut-off leaves hardly a step. Without either rig the age is null and the pulse
    /// is 0.
    /// </summary>
    float RigPulse() =>
        (evolution?.BurstAge ?? rune?.LastAwakenAge) is < 1.4f and var age ? 2.6f * MathF.Exp(-4 * age) : 0;
}
