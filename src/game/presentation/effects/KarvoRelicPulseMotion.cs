/*
 * Plays a pop lasting 0.37 seconds as soon as the component is created, with every pose computed
 * from the age and the starting position, so no error builds up between frames.
 */
namespace Quenmar.Game.Presentation;

/// <summary>Pops its node into view, tilts it, shrinks it away and destroys it, even during a pause.</summary>
public sealed class KarvoRelicPulseMotion : Component
{
    const float SeedScale = 0.15f;
    const float GrowSeconds = 0.07f;
    const float ShrinkFrom = 0.25f;
    const float LifeSeconds = 0.37f;

    Vector3 home;
    float age;

    protected override void Created()
    {
        home = Node.LocalPosition;
        // Shrunk at once, so the node is not seen at full size before its first Update.
        Node.LocalScale = new Vector3(SeedScale);
    }

    protected override void Update()
    {
        age += Clock.UnscaledDelta;
        float grown = Maths.Clamp01(age / GrowSeconds);
        // Squared below, so the shrinking starts gently: at 0.31 seconds this is 0.5 and three
        // quarters of the size remain.
        float gone = Maths.InverseLerp(ShrinkFrom, LifeSeconds, age);
        float overshoot = 1 + 0.1f * Ease.Arc(age / 0.16f);
        Node.LocalScale = new Vector3((1 - gone * gone) * overshoot * Maths.SmoothStep(SeedScale, 1, grown));
        // Rises from 0.024 below home while growing, then drifts 0.012 above it while shrinking.
        Node.LocalPosition = home + Vector3.UnitY * (0.012f * gone - 0.024f * (1 - grown));
        Node.LocalRotation = Rotations.Euler(0, 0, -7 * Ease.Arc(age / 0.24f));
        if (age >= LifeSeconds)
            Node.Destroy();
    }
}
