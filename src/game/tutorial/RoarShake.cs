using static System.MathF;

namespace Quenmar.Game.Tutorial;

/// <summary>Rattles a camera about the pose that it had when the dragon began to roar.</summary>
sealed class RoarShake(Camera camera)
{
    public const float Seconds = 1.15f;

    readonly ViewPose stable = ViewPose.Of(camera);
    float age;

    /// <summary>Moves on a frame, and says whether the shake goes on.</summary>
    public bool Step()
    {
        age += Clock.Delta;
        float fade = Maths.Clamp01(1 - age / Seconds);
        float punch = fade > 0 ? Exp(-4.5f * age) : 0;
        var offset = new Vector3(fade * 0.036f * Sin(93 * age), fade * 0.024f * Sin(71 * age), -0.075f * punch);
        var turn = fade * new Vector3(2.1f * Sin(77 * age), 1.2f * Sin(103 * age), 1.5f * Sin(91 * age));
        var shaken = new ViewPose(
            stable.Position + stable.Rotation.Rotate(offset),
            stable.Rotation * Rotations.Euler(turn),
            stable.FieldOfView - 7 * punch);
        shaken.ApplyTo(camera);
        return fade > 0;
    }
}
