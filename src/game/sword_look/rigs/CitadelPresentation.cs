/*
 * Poses the fortress's loose parts and feeds its surface shader from the time and burst age of an
 * EvolutionRig. Without a rig nothing is sampled automatically.
 */
using static System.MathF;

namespace Quenmar.Game.SwordLook;

/// <summary>Swings a fortress's pendants, floats its rocks and lights its windows, in step with its rig.</summary>
public sealed class CitadelPresentation : Component
{
    public EvolutionRig? rig;
    public List<Visual> surfaces = [];
    public List<Node> pendants = [];
    public List<Node> rocks = [];

    (Resting[] Pendants, Resting[] Rocks)? rests;

    public void Sample(float time, float age)
    {
        // Captured on the first call, so both lists must be filled, and the parts unposed, by
        // then.
        var rest = rests ??= (Resting.Of(pendants), Resting.Of(rocks));
        float power = RigParts.Impulse(age, 0.15f, 3, 1.6f);
        foreach (var surface in surfaces)
        {
            surface.Overrides.SetFloat("_CitadelTime", time);
            surface.Overrides.SetFloat("_CitadelPower", power);
            surface.Overrides.SetFloat("_LightEnabled", rig is { fxEnabled: true } ? 1 : 0);
        }
        // The index shifts the phase, so neighbouring pendants don't swing together.
        for (int i = 0; i < pendants.Count; i++)
            rest.Pendants[i].Turn(2 * Sin(1.1f * time + i), 0, (2 + 8 * power) * Sin(1.45f * time + 2 * i));
        for (int i = 0; i < rocks.Count; i++)
            rest.Rocks[i].Move(0, 0.045f * power + 0.018f * Sin(0.8f * time + i), 0);
    }

    /// <summary>
    /// Runs after the rig's Update, so it reads this frame's time.
    /// </summary>
    protected override void LateUpdate()
    {
        if (rig is not null)
            Sample(rig.TimeValue, rig.BurstAge);
    }
}
