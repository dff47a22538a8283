/*
 * Poses the smith's camera in LateUpdate, after Update has moved the body and the look angles.
 * Each frame takes off the last frenzy tilt, sets the base pose, lays the shakes over it and then
 * lets the impulses fade. Position and field of view are set afresh each time, so their shakes
 * need no undoing; the working rotation eases from its last value, so the frenzy's tilt is
 * remembered and removed.
 */
using Quenmar.Game.Menu;

namespace Quenmar.Game.Room;

// The camera: its blend between walking and working, and the shakes of a blow, a reward and the frenzy.
public sealed partial class VelkFirstPerson
{
    const float StrongestShake = 1.4f;
    const float ShakeDecay = 7;
    const float WorkBlendRate = 10;
    const float KickRoll = 0.13f;
    const float KickZoom = 0.35f;

    float kick;
    float workBlend;
    float originalFov;
    float rewardImpulse;
    Quaternion previousFeverRotation = Quaternion.Identity;

    public float FeverCameraPower { get; set; }

    public float FeverCameraAge { get; set; }

    /// <summary>The jolt of a hammer blow; it replaces the last one.</summary>
    public void Punch(float amount) => kick = MathF.Min(amount, StrongestShake);

    /// <summary>The tremble of a reward; the stronger of it and the last one stays.</summary>
    public void RewardKick(float strength) =>
        rewardImpulse = MathF.Max(rewardImpulse, MathF.Min(strength, StrongestShake));

    protected override void LateUpdate()
    {
        // While the menu is open the camera stands still and the impulses do not fade.
        if (KarvoLanguageMenu.IsOpen)
            return;
        RemoveFeverShake();
        PoseCamera();
        if (working && rewardImpulse > 0)
            ShakeForReward(rewardImpulse, Clock.Time);
        if (working && FeverCameraPower > 0)
            ShakeForFever(FeverCameraPower, FeverCameraAge);
        // At 7 a second the strongest impulse, 1.4, is gone in 0.2 seconds. It fades on foot too,
        // where it is not shown.
        rewardImpulse = Maths.MoveTowards(rewardImpulse, 0, ShakeDecay * Clock.Delta);
        kick = Maths.MoveTowards(kick, 0, ShakeDecay * Clock.Delta);
    }

    void PoseCamera()
    {
        var eye = view.Node;
        float blend = Maths.Approach(WorkBlendRate, Clock.Delta);
        workBlend = Maths.Lerp(workBlend, working ? 1 : 0, blend);
        eye.LocalPosition = Vector3.UnitY * eyeHeight + workEyeOffset * workBlend;
        // On foot the pitch applies at once, so looking does not lag; at work the view eases to a
        // fixed angle. A positive pitch looks down, so a kick throws the view up.
        eye.LocalRotation = working
            ? Rotations.Slerp(eye.LocalRotation, Rotations.Euler(workLookPitch - kick, 0, kick * KickRoll), blend)
            : Rotations.Euler(pitch - kick, 0, 0);
        view.FieldOfView = Maths.Lerp(originalFov, workFieldOfView, workBlend) + kick * KickZoom;
    }

    void ShakeForReward(float power, float time)
    {
        view.Node.LocalPosition +=
            power * new Vector3(0.009f * MathF.Sin(103 * time), 0.006f * MathF.Cos(89 * time), 0);
        view.Node.LocalRotation *=
            Rotations.Euler(power * 0.4f * MathF.Sin(83 * time), 0, power * 0.32f * MathF.Cos(97 * time));
        view.FieldOfView -= 1.1f * power;
    }

    void ShakeForFever(float power, float age)
    {
        view.Node.LocalPosition += power * new Vector3(
            0.013f * MathF.Sin(93 * age), 0.009f * MathF.Cos(117 * age), 0.008f * MathF.Sin(32 * age));
        // Kept so that the next frame can take off exactly this tilt.
        previousFeverRotation = Rotations.Euler(power * new Vector3(
            0.65f * MathF.Sin(81 * age), 0.38f * MathF.Sin(67 * age), 1.15f * MathF.Sin(23 * age)));
        view.Node.LocalRotation *= previousFeverRotation;
        view.FieldOfView -= power * (2.5f + 1.4f * MathF.Sin(32 * age));
    }

    /// <summary>The work pose eases from the last rotation, in which the frenzy's tilt would build up.</summary>
    void RemoveFeverShake()
    {
        // Undoes the tilt exactly only because it was the last rotation multiplied on. The
        // identity set afterwards makes a second call harmless.
        view.Node.LocalRotation *= previousFeverRotation.Inverse();
        previousFeverRotation = Quaternion.Identity;
    }

    void CalmCamera()
    {
        FeverCameraPower = 0;
        // Forgets the tilt without taking it off, so the caller must set the camera's rotation
        // itself, as AdoptViewPose does.
        previousFeverRotation = Quaternion.Identity;
        kick = 0;
        workBlend = 0;
    }
}
