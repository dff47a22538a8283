/*
 * Computes the whole pose, glow and aura of a model from two numbers, the running time and the age
 * of the last burst. Update advances both and calls Sample, which turns the age into an impulse
 * from 0 to 1 and passes it to the machinery, blades, glow and aura, while the chains follow time
 * alone. Awaken merely sets the age to 0, and the following samples play the strike. Poses start
 * from resting values captured on the first Sample, so the part lists must be filled before it.
 */
using static System.MathF;
using static Quenmar.Game.SwordLook.RigParts;

namespace Quenmar.Game.SwordLook;

/// <summary>Spins, pumps and sways a model's mechanical parts, drives its glow and draws its aura.</summary>
public sealed class EvolutionRig : Component, ISwordRig, IMovingParts
{
    const int Citadel = 1;
    const int Holy = 2;
    const int Saw = 3;
    const int Dragon = 4;
    const int AuraPoints = 25;

    public int id;
    public int grade;
    public int family;
    public int presentationStage = -1;
    public string displayName = "";
    public Color energyColor = Color.White;

    /// <summary>Spin about their own z.</summary>
    public List<Node> rotors = [];

    /// <summary>Pump along y.</summary>
    public List<Node> pistons = [];

    /// <summary>Bob, and on a strike lunge out of the face and straighten.</summary>
    public List<Node> blades = [];

    /// <summary>Links that climb on the right and sink on the left.</summary>
    public List<Node> chains = [];

    /// <summary>Close toward x = 0 on a strike.</summary>
    public List<Node> pressJaws = [];

    /// <summary>
    /// Matched to rotors by index, so it needs at least one entry for each rotor.
    /// </summary>
    public List<float> rotorSpeeds = [];
    public float chainBottom = 0.65f;
    public float chainTop = 2;
    public List<Visual> emissive = [];
    public ParticleEmitter? ambient;
    public ParticleEmitter? burst;
    public List<LineVisual> auraLines = [];
    public float bladeTop = 2.8f;
    public float bladeWidth = 0.3f;
    public bool animationEnabled = true;
    public bool fxEnabled = true;
    public bool workbenchMode;

    /// <summary>What the hammer hits; the part that carries it holds still on the anvil.</summary>
    public Node? contactSurface;

    /// <summary>
    /// Taken once and kept; parts added to the lists later have no resting pose here.
    /// </summary>
    Rests? rests;

    public float TimeValue { get; set; }
    public int AwakeningCount { get; set; }
    public float BurstAge { get; set; } = Calm;
    /// <summary>
    /// A negative presentationStage means that the grade decides.
    /// </summary>
    public int PresentationStage => presentationStage >= 0 ? presentationStage : grade;
    public IEnumerable<Visual> DrivenVisuals => emissive;
    public IEnumerable<Node> MovingParts => [.. blades, .. rotors, .. pistons, .. pressJaws];

    public void Awaken()
    {
        BurstAge = 0;
        AwakeningCount++;
        if (fxEnabled)
            burst?.Restart();
    }

    public void SetEffects(bool enabled)
    {
        SwitchParticles(fxEnabled = enabled, ambient, burst);
        // Sampling at once applies the new glow and aura without waiting for the next Update.
        Sample(TimeValue, BurstAge);
    }

    public void SetAnimation(bool enabled) => animationEnabled = enabled;

    public void ResetPresentation()
    {
        burst?.Stop(clear: true);
        Sample(TimeValue = 0, BurstAge = Calm);
    }

    /// <summary>
    /// True for a part that carries the contact point during anvil work; the posing methods then
    /// leave out its motion, so the hammer's target stays put.
    /// </summary>
    public bool ContactPart(Node part) => workbenchMode && contactSurface is not null && contactSurface.IsUnder(part);

    public void Sample(float time, float age)
    {
        rests ??= new Rests(this);
        // Peaks at 0.12 seconds, has fallen to about 0.37 at 0.37 seconds, and is 0 from 1.4 on.
        float impulse = Impulse(age, 0.12f, 4, 1.4f);
        PoseMachinery(rests, time, impulse);
        PoseBlades(rests.Blades, time, impulse);
        PoseChains(rests.Chains, time);
        // At the peak the glow is multiplied by 2.8 below stage 16 and by 4.5 from there on.
        float flare = 1 + impulse * (PresentationStage < 16 ? 1.8f : 3.5f);
        Glow(emissive, rests.Emissions, fxEnabled ? (1 + 0.1f * Sin(3 * time)) * flare : 0);
        DrawAura(time, impulse);
    }

    protected override void OnEnabled() => ResetPresentation();

    protected override void Update()
    {
        // Pausing stops the clocks but not the sampling, so switches and changes to the contact
        // part still show.
        if (animationEnabled)
        {
            TimeValue += Clock.Delta;
            BurstAge += Clock.Delta;
        }
        Sample(TimeValue, BurstAge);
    }

    protected override void OnDisabled() => SwitchParticles(false, ambient, burst);

    void PoseMachinery(Rests rest, float t, float impulse)
    {
        // A strike adds a kick of up to 25 degrees, in opposite directions for neighbouring
        // rotors.
        for (int i = 0; i < rotors.Count; i++)
            rest.Rotors[i].Turn(0, 0, ContactPart(rotors[i]) ? 0 : rotorSpeeds[i] * t + 25 * impulse * Alternate(i));
        for (int i = 0; i < pistons.Count; i++)
        {
            // On a strike a Citadel piston sinks by 0.055 while the others rise by 0.018, on top
            // of a small idle tremor that is ten times as quick for a Saw.
            float stroke = (family == Citadel ? -0.055f : 0.018f) * impulse
                + 0.008f * Sin((family == Saw ? 25 : 2.5f) * t + i);
            rest.Pistons[i].Move(0, ContactPart(pistons[i]) ? 0 : stroke, 0);
        }
        // The sign of the resting x gives the direction: at full impulse a jaw at 0.3 moves to
        // 0.19, and one at -0.3 to -0.19.
        foreach (var jaw in rest.Jaws)
            jaw.Move(ContactPart(jaw.Node) ? 0 : -0.11f * impulse * Maths.Sign(jaw.Position.X), 0, 0);
    }

    void PoseBlades(Resting[] plates, float t, float impulse)
    {
        for (int i = 0; i < plates.Length; i++)
        {
            float free = ContactPart(plates[i].Node) ? 0 : 1;
            // The lunge goes toward negative z and differs over each run of four blades, from 0.14
            // to 0.245 at full impulse.
            plates[i].Move(0, free * 0.015f * Sin(1.8f * t + i), free * -impulse * (0.14f + 0.035f * (i % 4)));
            // At full impulse a blade has turned 80% of the way to no rotation.
            plates[i].Node.LocalRotation = Rotations.Slerp(plates[i].Rotation, Quaternion.Identity,
                free * 0.8f * impulse);
        }
    }

    void PoseChains(Resting[] links, float t)
    {
        float travel = (0.45f + 0.045f * PresentationStage) * t;
        foreach (var (node, rest, _) in links)
        {
            // Height above the chain's bottom, which Repeat wraps into the loop. With the default
            // limits, a right-hand link resting at 1.9 after a travel of 0.3 has 1.55, wraps to
            // 0.2 and sits at 0.85.
            float height = rest.Y - chainBottom + (rest.X > 0 ? travel : -travel);
            node.LocalPosition = rest with { Y = chainBottom + Maths.Repeat(height, chainTop - chainBottom) };
        }
    }

    void DrawAura(float t, float impulse)
    {
        for (int line = 0; line < auraLines.Count; line++)
        {
            auraLines[line].Enabled = fxEnabled;
            if (!fxEnabled)
                continue;
            auraLines[line].Width = (1 + 4 * impulse) * (PresentationStage == 20 ? 0.015f : 0.009f);
            // The array is reused once it has the right length, and the loop overwrites all 25
            // points.
            var points = PointsOf(auraLines[line], AuraPoints);
            for (int i = 0; i < AuraPoints; i++)
                points[i] = AuraPoint(line, i / (AuraPoints - 1f), t, impulse);
        }
    }

    Vector3 AuraPoint(int line, float h, float t, float impulse)
    {
        // Even lines run on the negative side and odd ones on the positive side.
        int side = -Alternate(line);
        float reach = (1.05f + 0.25f * impulse) * h, angle = 0.5f * t + line * PI / 2;
        // Here h runs from 0 at a line's start to 1 at its end. The Holy outline narrows to the
        // centre over its last 18%, so at h = 0.91 it has half its width. The fallback draws
        // spokes a quarter turn apart, turning round a point at height 1.4.
        return family switch
        {
            Citadel => new(
                (0.09f + 0.1f * impulse) * Sin(3 * t + 21 * h + 2 * line), 0.78f + (bladeTop - 1.18f) * h, -0.39f),
            Holy => new(
                bladeWidth * side * (1 - Maths.Clamp01((h - 0.82f) / 0.18f)),
                0.65f + (bladeTop + 0.08f + 0.32f * impulse - 0.65f) * h,
                -0.13f),
            Saw => new(
                0.016f * Sin(18 * t + 42 * h + line) + (bladeWidth + 0.015f) * side, 0.72f + (bladeTop - 0.88f) * h,
                -0.19f),
            Dragon => new(
                side * (bladeWidth + 0.035f + 0.035f * Sin(7 * t + 26 * h + line)),
                0.64f + (bladeTop - 0.42f) * h,
                -0.17f + 0.045f * Cos(5 * t + 13 * h + line)),
            _ => new(reach * Cos(angle), 1.4f + reach * Sin(angle), 0.2f * (1 - h) + 0.028f * Sin(6 * t + 24 * h)),
        };
    }

    /// <summary>
    /// Built before Sample poses anything, since a later snapshot would take a moved part for a
    /// resting one.
    /// </summary>
    sealed class Rests(EvolutionRig rig)
    {
        public Resting[] Rotors { get; } = Resting.Of(rig.rotors);
        public Resting[] Pistons { get; } = Resting.Of(rig.pistons);
        public Resting[] Blades { get; } = Resting.Of(rig.blades);
        public Resting[] Chains { get; } = Resting.Of(rig.chains);
        public Resting[] Jaws { get; } = Resting.Of(rig.pressJaws);
        public Color[] Emissions { get; } = RigParts.Emissions(rig.emissive);
    }
}
