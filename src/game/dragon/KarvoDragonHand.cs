namespace Quenmar.Game.Dragon;

/// <summary>Poses the claw's joints from how far it reaches, how tightly it grips and how hard it pulls.</summary>
public sealed class KarvoDragonHand : Component
{
    public Node? wrist;
    public Node[] fingers = [];
    public Node[] tips = [];

    public void Rest() => Pose(0, 0, 0, 0);

    public void Pose(float reach, float grip, float pull, float time)
    {
        wrist?.LocalRotation = Rotations.Euler(2 * grip - 1.5f * reach, 14 * grip - 12 * reach, grip - 1.5f * reach);
        for (int i = 0; i < fingers.Length; i++)
        {
            // The fingers close one after another, and the last never quite does.
            float curl = Ease.Smooth(Maths.Clamp01(1.45f * grip - 0.17f * i));
            float spread = i - (fingers.Length - 1) / 2f;
            fingers[i].LocalRotation =
                Rotations.Euler(1.5f * pull + 8 * reach - 6 * curl, spread * (5 * reach - 3 * curl), 0);
            if (i < tips.Length)
                tips[i].LocalRotation = Rotations.Euler(2 * pull + 2 * reach - 5 * curl, 0, spread * curl);
        }
    }
}
