/*
 * Animates a world tree from a clock and the seconds since its last awakening. Update advances
 * both and calls Sample, which turns the age into a burst, poses crowns, petals and orbits against
 * their resting poses, and sets the surfaces and life streams. Awaken sets the age to zero and
 * restarts the leaves; the swell itself comes from the samples that follow.
 */
using static System.MathF;
using static Quenmar.Game.SwordLook.RigParts;

namespace Quenmar.Game.SwordLook;

/// <summary>Sways a world tree's crowns and petals, turns its orbits and winds its life streams.</summary>
public sealed class WorldTreeRig : Component, ISwordRig
{
    const int StreamPoints = 40;

    public int grade;
    public string displayName = "";
    public Node? grip;
    public Node? contact;
    public float height;
    public List<Node> crowns = [];
    public List<Node> petals = [];

    /// <summary>Turn about their own y.</summary>
    public List<Node> orbits = [];

    public List<Visual> surfaces = [];
    public ParticleEmitter? pollen;
    public ParticleEmitter? leafBurst;
    public List<LineVisual> lifeStreams = [];
    public bool animationEnabled = true;
    public bool fxEnabled = true;
    public bool workbenchMode;

    (Resting[] Crowns, Resting[] Petals, Resting[] Orbits)? rests;
    float clock;

    public float BurstAge { get; private set; } = Calm;
    public int AwakeningCount { get; private set; }
    public IEnumerable<Visual> DrivenVisuals => [];

    public void Awaken()
    {
        BurstAge = 0;
        AwakeningCount++;
        if (fxEnabled)
            leafBurst?.Restart();
    }

    public void SetEffects(bool enabled)
    {
        SwitchParticles(fxEnabled = enabled, pollen, leafBurst);
        // Samples again at the same clock and age, so the surfaces and streams change at once and
        // the parts do not jump.
        Sample(clock, BurstAge);
    }

    public void SetAnimation(bool enabled) => animationEnabled = enabled;

    public void ResetPresentation()
    {
        leafBurst?.Stop(clear: true);
        Sample(clock = 0, BurstAge = Calm);
    }

    public void Sample(float time, float age)
    {
        float burst = Impulse(age, 0.16f, 3, 1.7f);
        PoseParts(time, burst);
        // Without a burst this stays between 0.91 and 1.09. A burst of 1 multiplies it by 4 from
        // grade 18 up and by 2.5 below; with effects off it is 0.
        float pulse = fxEnabled ? (1 + 0.09f * Sin(1.8f * time)) * (1 + burst * (grade >= 18 ? 3 : 1.5f)) : 0;
        foreach (var surface in surfaces)
        {
            surface.Overrides.SetFloat("_LifeTime", time);
            surface.Overrides.SetFloat("_Pulse", pulse);
        }
        for (int i = 0; i < lifeStreams.Count; i++)
            DrawStream(i, time, burst);
    }

    protected override void OnEnabled() => ResetPresentation();

    protected override void Update()
    {
        // With the animation off the clock stands, but the burst age runs on, so an awakening
        // still ends.
        clock += animationEnabled ? Clock.Delta : 0;
        Sample(clock, BurstAge += Clock.Delta);
    }

    protected override void OnDisabled() => SwitchParticles(false, pollen, leafBurst);

    void PoseParts(float t, float burst)
    {
        // Taken once, at the first sample, before a part has moved. The three lists must not grow
        // afterwards, since the loops index these arrays by the live counts.
        var rest = rests ??= (Resting.Of(crowns), Resting.Of(petals), Resting.Of(orbits));
        // The bench cuts the sway to a quarter. The crowns' turn about y and the orbits do not use
        // this factor and keep their full motion.
        float sway = workbenchMode ? 0.25f : 1;
        for (int i = 0; i < crowns.Count; i++)
        {
            // At most 1.1 degrees at rest and 5.1 at a burst of 1, with the crowns out of step by
            // 1.7 radians.
            float roll = sway * (1.1f + 4 * burst) * Sin(0.9f * t + 1.7f * i);
            rest.Crowns[i].Turn(1.6f * sway * Sin(0.8f * t + i), 1.2f * Sin(0.57f * t + i), roll);
            rest.Crowns[i].Move(0, sway * (0.025f * burst + 0.008f * Sin(t + i)), 0);
        }
        for (int i = 0; i < petals.Count; i++)
            rest.Petals[i].Turn(sway * (8 * burst + 0.8f * Sin(1.3f * t + i)), 0, 0);
        // The burst pushes every orbit 12 degrees the same way and takes it back as it fades,
        // while even and odd orbits turn in opposite directions.
        for (int i = 0; i < orbits.Count; i++)
            rest.Orbits[i].Turn(0, 12 * burst + (i % 2 == 0 ? 9 : -7) * t, 0);
    }

    void DrawStream(int stream, float t, float burst)
    {
        var line = lifeStreams[stream];
        line.Enabled = fxEnabled;
        // Grades 14 and 16 have fixed base widths, matching their own shapes in StreamShape. The
        // others widen with the grade: grade 10 gives 0.004, and 0.012 at a burst of 1.
        line.Width = grade switch
        {
            14 => (1 + 1.5f * burst) * 0.01f,
            16 => (1 + 1.5f * burst) * 0.014f,
            _ => (1 + 2 * burst) * (0.002f + 0.0002f * grade),
        };
        var points = PointsOf(line, StreamPoints);
        for (int i = 0; i < StreamPoints; i++)
        {
            float along = i / (StreamPoints - 1f);
            var (radius, y) = StreamShape(along, burst);
            // About one full turn along the stream. Later streams start 2.1 radians further on and
            // turn faster, at 0.22, 0.3 and 0.38 radians a second.
            var (sin, cos) = SinCos(2.1f * stream + (0.22f + 0.08f * stream) * t + 6.3f * along);
            points[i] = new Vector3(radius * cos, y, radius * sin);
        }
    }

    (float Radius, float Y) StreamShape(float along, float burst)
    {
        float swell = Sin(PI * along);
        // These streams wrap the whole tree: the radius is 0.1 at both ends and widest halfway,
        // 0.68 for grade 10 at rest, and y runs from 0.4 to 0.2 below the height.
        if (grade is not (14 or 16))
            return ((1 + 0.18f * burst) * (0.1f + swell * (0.19f + 0.039f * grade)), 0.4f + along * (height - 0.6f));
        var (flare, rise) = grade == 14 ? (0.32f, 0.56f) : (0.52f, 0.85f);
        // These open like a funnel near the top. For grade 14 the radius grows from 0.045 to 0.365
        // while y climbs from 0.49 below the height to 0.07 above it. The burst changes only their
        // width.
        return (0.045f + along * along * flare, height - 0.49f + along * rise + 0.1f * swell);
    }
}
