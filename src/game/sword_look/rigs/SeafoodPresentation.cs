/*
 * Moves the soft parts of a seafood sword by the time and burst age of its EvolutionRig, keeping
 * no clock of its own. LateUpdate reads both, after the Update calls of the frame, and Sample
 * turns them into surface values, poses, currents and light. Without a rig LateUpdate does
 * nothing, and a direct call to Sample treats the effects as off.
 */
using static System.MathF;

namespace Quenmar.Game.SwordLook;

/// <summary>
/// Waves a seafood sword's tassels, drifts its fragments and stirs its currents, in step with its rig.
/// </summary>
public sealed class SeafoodPresentation : Component, IMovingParts
{
    public static readonly string[] Names =
    [
        "미역 묶은 칼조각", "오징어뼈 칼", "게딱지 톱검", "냉동 참치", "생선꼬치", "구운 생선꼬치", "복어 철퇴",
        "산호 제단 검", "고래의 턱날", "크라켄 촉수 다리", "레비아탄의 송곳니",
    ];

    /// <summary>
    /// Runs parallel to Names: index 3 is the frozen tuna in both, so an entry must be added or
    /// moved in both lists together.
    /// </summary>
    public static readonly string[] EnglishNames =
    [
        "Kelp-Wrapped Blade Shard", "Cuttlebone Knife", "Crab-Shell Sawblade", "Frozen Tuna", "Fish Skewer",
        "Grilled Fish Skewer", "Pufferfish Mace", "Coral Altar Blade", "Whale Jawblade", "Kraken Tentacle",
        "Leviathan's Fang",
    ];

    static readonly ColorRamp Water = new((0, new(0.015f, 0.42f, 0.8f)), (0.5f, new(0.17f, 0.9f, 1)),
        (1, new(0.02f, 0.5f, 0.8f)))
    {
        // Transparent at both ends and fullest at 0.28, so a current has no hard tips.
        Alpha = Curve.Linear((0, 0), (0.28f, 1), (0.72f, 0.65f), (1, 0)),
    };

    public EvolutionRig? rig;
    public List<Visual> surfaces = [];
    public List<Node> tassels = [];
    public List<Node> fragments = [];

    /// <summary>Each needs at least two points.</summary>
    public List<LineVisual> currents = [];

    public Light? abyssLight;

    (Resting[] Tassels, Resting[] Fragments)? rests;

    public IEnumerable<Node> MovingParts => [.. tassels, .. fragments];

    public void Sample(float time, float age)
    {
        float pulse = RigParts.Impulse(age, 0.16f, 2.7f, 1.8f);
        bool effects = rig is { fxEnabled: true };
        foreach (var surface in surfaces)
        {
            surface.Overrides.SetFloat("_SeaTime", time);
            surface.Overrides.SetFloat("_SeaPulse", effects ? pulse : 0);
            surface.Overrides.SetFloat("_SeaFX", effects ? 1 : 0);
            // The bench holds the surfaces still, while the tassels and fragments below go on
            // moving.
            surface.Overrides.SetFloat("_SwayFactor", rig is { workbenchMode: true } ? 0 : 1);
        }
        PoseParts(time, pulse);
        for (int i = 0; i < currents.Count; i++)
        {
            currents[i].Enabled = effects;
            if (effects)
                DrawCurrent(i, time, pulse);
        }
        abyssLight?.Enabled = effects;
        // Swings between 0.35 and 0.55 at rest, and a pulse of 1 adds 2.
        abyssLight?.Intensity = 0.45f + 0.1f * Sin(1.6f * time) + 2 * pulse;
    }

    protected override void LateUpdate()
    {
        if (rig is not null)
            Sample(rig.TimeValue, rig.BurstAge);
    }

    void PoseParts(float t, float pulse)
    {
        // Taken at the first sample, while the parts are still unmoved. The loops below run over
        // the live lists, so a part added later would index past these arrays.
        var rest = rests ??= (Resting.Of(tassels), Resting.Of(fragments));
        for (int i = 0; i < tassels.Count; i++)
            rest.Tassels[i].Turn(4 * Sin(1.3f * t + i), 3 * Sin(0.8f * t + i), 3 * (1 + pulse) * Sin(1.8f * t + i));
        for (int i = 0; i < fragments.Count; i++)
        {
            float lift = 0.075f * pulse + 0.055f * Sin(1.2f * t + 2 * i);
            rest.Fragments[i].Move(0.023f * Sin(0.7f * t + i), lift, 0.018f * Cos(0.6f * t + i));
            // The middle angle grows with time and makes a full turn, 13 degrees a second one way
            // or 10 the other. The outer two only swing.
            rest.Fragments[i].Turn(9 * Sin(0.5f * t + i), (i % 2 == 0 ? 13 : -10) * t, 7 * Sin(0.8f * t + i));
        }
    }

    void DrawCurrent(int current, float t, float pulse)
    {
        var line = currents[current];
        line.ColorAlong = Water;
        // Opacity stays between 0.07 and 0.33 at rest and reaches at most 0.88 at a pulse of 1.
        line.StartColor = line.EndColor = Color.White.WithAlpha(0.55f * pulse + 0.2f + 0.13f * Sin(1.3f * t + current));
        line.Width = (1 + 4 * pulse) * (0.005f + 0.0015f * current);
        for (int i = 0; i < line.Points.Length; i++)
        {
            // Runs from 0 to 1 along the line. A single point would divide zero by zero and put
            // NaN in its position.
            float along = i / (line.Points.Length - 1f);
            // At rest the radius is 0.3 at the ends and 0.6 halfway; a pulse of 1 widens both by
            // 65 percent.
            float radius = (1 + 0.65f * pulse) * (0.3f + 0.3f * Sin(PI * along));
            var (sin, cos) = SinCos(0.27f * t + 2.094f * current + 2.6f * along);
            line.Points[i] = new Vector3(radius * cos - 0.12f, 0.4f + 2.75f * along, 0.55f * radius * sin);
        }
    }
}
