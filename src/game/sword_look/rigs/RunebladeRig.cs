/*
 * Derives the look of a rune sword from two numbers: a clock and the seconds since the last
 * awakening. Update advances both and hands them to Sample, which poses the rings, satellites and
 * surge and sets the glow and the arcs. Awaken only sets the age back to zero, and the samples
 * that follow play out the burst. EnsureReady must run before any of this, because it captures the
 * resting poses and base colors that the rest builds on.
 */
using static System.MathF;
using static Quenmar.Game.SwordLook.RigParts;

namespace Quenmar.Game.SwordLook;

/// <summary>Turns a rune sword's rings, bobs its satellites and winds its arcs. On the anvil they lie flat.</summary>
public sealed class RunebladeRig : Component, ISwordRig, IMovingParts
{
    const float SurgeSeconds = 1.25f;
    const int ArcPoints = 49;
    /// <summary>
    /// A quarter turn about x, which brings a ring's xy plane into the horizontal.
    /// </summary>
    static readonly Quaternion Flat = Rotations.Euler(-90, 0, 0);

    public int grade;
    public int presentationStage = -1;
    public string displayName = "";

    /// <summary>Rings in their own xy plane.</summary>
    public List<Node> rotors = [];

    /// <summary>
    /// Goes by the index of rotors, in degrees per second; PoseRings needs an entry for each ring.
    /// </summary>
    public List<float> rotorSpeeds = [];
    public List<Node> satellites = [];
    public List<Visual> emissiveRenderers = [];
    public Visual? abyssRenderer;
    public Color energyColor = new(0.15f, 0.7f, 1);
    public float energyStrength = 2;
    public ParticleEmitter? ambientParticles;
    public ParticleEmitter? awakeningParticles;
    public Clip? idleClip;
    public Clip? awakeningClip;

    /// <summary>Swells out of the blade on a strike.</summary>
    public Node? surgeRoot;

    public List<LineVisual> energyArcs = [];
    public bool animationEnabled = true;
    public bool fxEnabled = true;
    public bool workbenchMode;

    /// <summary>The world height of the work surface.</summary>
    public float workbenchHeight;

    /// <summary>
    /// Captured once by EnsureReady, so nodes added to rotors or satellites after that are not
    /// posed.
    /// </summary>
    Resting[] rings = [];
    Resting[] orbiters = [];
    Resting surge;
    List<Visual> surgeRenderers = [];
    Color[] baseGlow = [];
    ClipPlayer? clips;
    float clock;
    bool ready;

    public int AwakeningCount { get; set; }
    public float LastAwakenAge { get; private set; } = Calm;
    /// <summary>
    /// A negative presentationStage follows the grade. Zero already counts as a choice: stage 0 on
    /// a grade 18 sword gives 0.
    /// </summary>
    public int PresentationStage => presentationStage >= 0 ? presentationStage : grade;
    public IEnumerable<Visual> DrivenVisuals => emissiveRenderers;
    public IEnumerable<Node> MovingParts => rotors.Concat(satellites).Append(surgeRoot).OfType<Node>();

    public void Awaken()
    {
        // The clip player is looked up here, so an awakening that comes before the first sample
        // can still blend its clip.
        EnsureReady();
        LastAwakenAge = 0;
        AwakeningCount++;
        if (fxEnabled)
            awakeningParticles?.Restart();
        if (animationEnabled)
            clips?.Blend(ClipNames.Awaken, 0.04f);
    }

    public void SetAnimation(bool enabled)
    {
        animationEnabled = enabled;
        if (enabled)
            clips?.Play(ClipNames.Idle);
        else
            clips?.Stop();
    }

    public void SetEffects(bool enabled) => SwitchParticles(fxEnabled = enabled, ambientParticles, awakeningParticles);

    public void ResetPresentation()
    {
        EnsureReady();
        awakeningParticles?.Stop(clear: true);
        if (animationEnabled)
            clips?.Play(ClipNames.Idle);
        // Both assignments happen before the call, so the calm pose at time zero shows at once and
        // the next Update goes on from there.
        Sample(clock = 0, LastAwakenAge = Calm);
    }

    public void Sample(float time, float age)
    {
        EnsureReady();
        float impulse = Impulse(age, 0.16f, 3.8f, SurgeSeconds);
        abyssRenderer?.Overrides.SetFloat("_AbyssTime", time);
        abyssRenderer?.Overrides.SetFloat("_Gain", fxEnabled ? 1 + 0.35f * impulse : 0.55f);
        PoseRings(time, impulse);
        PoseSatellites(time, impulse);
        // With an impulse of 0 and a strength of 2 the glow breathes between 1.6 and 2; an impulse
        // of 1 multiplies that by 3.6.
        float glow = (1 + 2.6f * impulse) * (0.9f + 0.1f * Sin(2.4f * time)) * energyStrength;
        // Effects that are off pass a glow of 0 instead of skipping the call, which would leave
        // the last glow standing.
        Glow(emissiveRenderers, baseGlow, fxEnabled ? glow : 0);
        if (surgeRoot is not null)
            PoseSurge(surgeRoot, age, impulse);
        DrawArcs(time, impulse);
    }

    protected override void OnEnabled() => ResetPresentation();

    protected override void Update()
    {
        // Switching the animation off stops only this clock. The age below runs on, so a burst
        // still fades out while the idle motion stands still.
        clock += animationEnabled ? Clock.Delta : 0;
        Sample(clock, LastAwakenAge += Clock.Delta);
    }

    protected override void OnDisabled()
    {
        SwitchParticles(false, ambientParticles, awakeningParticles);
        // No Sample follows while the rig is disabled, so a surge in mid-swell would otherwise
        // stay in view.
        surgeRoot?.SetActive(false);
    }

    void EnsureReady()
    {
        // A second capture would take poses that are already moved for the resting ones, and the
        // parts would drift.
        if (ready)
            return;
        ready = true;
        (rings, orbiters, baseGlow) = (Resting.Of(rotors), Resting.Of(satellites), Emissions(emissiveRenderers));
        if (surgeRoot is not null)
            (surge, surgeRenderers) = (Resting.Of([surgeRoot])[0],
                surgeRoot.AllInChildren<Visual>(includeInactive: true));
        clips = Node.Get<ClipPlayer>();
        if (idleClip is not null)
            clips?.Add(idleClip, ClipNames.Idle);
        if (awakeningClip is not null)
            clips?.Add(awakeningClip, ClipNames.Awaken);
    }

    void PoseRings(float t, float impulse)
    {
        for (int i = 0; i < rings.Length; i++)
        {
            var (ring, position, rotation) = rings[i];
            var wobble = Rotations.Euler(12 * Sin(0.65f * t + i), 18 * Sin(0.43f * t + i), 0);
            // The impulse adds to the angle, not to the speed: up to 35 degrees at an impulse of
            // 1, given back as it fades. The spin stands rightmost in the product below, so it
            // turns the ring in its own plane before the resting tilt and the wobble apply.
            var spin = Rotations.Euler(0, 0, rotorSpeeds[i] * t + 35 * impulse * Alternate(i));
            ring.SetLocalPose(position, wobble * rotation * spin);
            if (!workbenchMode)
                continue;
            // Replaces the wobble and the kick with a plain flat spin. The lift grows by 0.006 a
            // ring, so the third lies 0.012 above the surface and the rings do not share one
            // plane.
            ring.Rotation = Flat * Rotations.Euler(0, 0, rotorSpeeds[i] * t);
            LayOnBench(ring, 0.006f * i);
        }
    }

    void PoseSatellites(float t, float impulse)
    {
        for (int i = 0; i < orbiters.Length; i++)
        {
            orbiters[i].Move(0, 0.04f * impulse + 0.018f * Sin(1.5f * t + 1.7f * i), 0);
            if (workbenchMode)
                LayOnBench(orbiters[i].Node, 0.006f * Sin(1.5f * t + i));
        }
    }

    void PoseSurge(Node root, float age, float impulse)
    {
        root.SetActive(fxEnabled && age < SurgeSeconds);
        // Grows from 0.25 at age 0 through 1 at 0.6 seconds to 1.8125 at the end of the surge.
        float scale = 1.25f * Min(age, SurgeSeconds) + 0.25f;
        // Starts from rest again, since laying the root on the bench has overwritten its rotation
        // and height, which would otherwise remain after the work ends.
        root.SetLocalPose(surge.Position, surge.Rotation);
        // Once the root lies flat, its local z points up or down, so the small z scale makes the
        // surge a thin disc on the bench.
        root.LocalScale = new Vector3(scale, scale, workbenchMode ? 0.06f * scale : scale);
        if (workbenchMode)
        {
            root.Rotation = Flat;
            LayOnBench(root, 0.025f);
        }
        foreach (var visual in surgeRenderers)
        {
            visual.Overrides.SetColor("_Tint", energyColor);
            visual.Overrides.SetFloat("_Gain", 2.5f * impulse);
        }
    }

    void LayOnBench(Node part, float lift) => part.Position = part.Position with { Y = workbenchHeight + lift };

    void DrawArcs(float t, float impulse)
    {
        bool grand = PresentationStage > 15;
        for (int arc = 0; arc < energyArcs.Count; arc++)
        {
            energyArcs[arc].Enabled = fxEnabled;
            if (!fxEnabled)
                continue;
            // Stage 20 gives a width of 0.0054, three times that at an impulse of 1.
            energyArcs[arc].Width = (1 + 2 * impulse) * (0.003f + 0.00012f * PresentationStage);
            float radius = 0.22f + 0.07f * arc + (grand ? 0.09f : 0);
            var points = PointsOf(energyArcs[arc], ArcPoints);
            for (int i = 0; i < ArcPoints; i++)
            {
                float along = i / (ArcPoints - 1f);
                // An arc winds 1.75 turns from bottom to top. Even and odd arcs turn in opposite
                // directions, and each starts 2 radians after the one before.
                var (sin, cos) = SinCos(3.5f * PI * along + (arc % 2 == 0 ? 1.7f : -1.5f) * t + 2 * arc);
                // Climbs from 0.38 to 1.83, or to 2.08 for stages above 15.
                points[i] = new Vector3(radius * cos, 0.38f + (grand ? 1.7f : 1.45f) * along, radius * sin);
            }
        }
    }
}
