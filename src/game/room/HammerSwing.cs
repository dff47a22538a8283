/*
 * Moves a hammer through one strike as two sequences that the caller runs in turn, so that it can
 * act at the moment of contact between them. The constructor works out the rest and contact poses
 * once, so later movement of the ready or target nodes is not followed. Fall and Recover then
 * chain HammerPose tweens, each starting from wherever the hammer is.
 */
namespace Quenmar.Game.Room;

/// <summary>The hammer's path through one blow, in the space of its parent.</summary>
sealed class HammerSwing
{
    const float WindUpSeconds = 0.16f;
    const float FallSeconds = 0.095f;
    const float HoldSeconds = 0.028f;
    const float LongHoldSeconds = 0.085f;
    const float LiftSeconds = 0.1f;
    const float ReturnSeconds = 0.21f;

    /// <summary>The middle of the striking face, in the hammer's own space.</summary>
    static readonly Vector3 Face = new(-0.18f, 0.28f, 0);
    static readonly Vector3 WindUpOffset = new(-0.12f, 0.33f, -0.04f);
    static readonly Vector3 LiftOffset = new(0.025f, 0.1f, -0.025f);
    static readonly Quaternion WindUpRotation = Rotations.Euler(0, 0, -35);
    static readonly Quaternion ContactRotation = Rotations.Euler(0, 0, 90);
    static readonly Quaternion LiftRotation = Rotations.Euler(0, 0, 62);

    readonly Node hammer;
    readonly float speed;
    readonly Vector3 rest;
    readonly Quaternion restRotation;
    readonly Vector3 contact;

    public HammerSwing(Node hammer, Node ready, Node target, float speed)
    {
        this.hammer = hammer;
        this.speed = speed;
        // The poses are written as local ones, so the hammer needs a parent, and must keep it
        // during the blow.
        var frame = hammer.Parent!;
        rest = frame.ToLocal(ready.Position);
        restRotation = Quaternion.Inverse(frame.Rotation) * ready.Rotation;
        // Places the hammer so that its face, not its origin, meets the target. Turned by 90
        // degrees the face lies at (-0.28, -0.18), so the origin goes 0.28 and 0.18 beyond the
        // target.
        contact = frame.ToLocal(target.Position) - ContactRotation.Rotate(Face);
    }

    /// <summary>Winds up and comes down; ends in the frame of contact.</summary>
    public IEnumerator Fall()
    {
        yield return HammerPose(rest + WindUpOffset, WindUpRotation, WindUpSeconds);
        yield return HammerPose(contact, ContactRotation, FallSeconds, accelerate: true);
    }

    public IEnumerator Recover(bool linger)
    {
        // Speed divides the hold as it does the tweens: at 2 the blow takes half the time. It must
        // be above zero.
        yield return Wait.Seconds((linger ? LongHoldSeconds : HoldSeconds) / speed);
        yield return HammerPose(contact + LiftOffset, LiftRotation, LiftSeconds);
        yield return HammerPose(rest, restRotation, ReturnSeconds);
    }

    IEnumerator HammerPose(Vector3 position, Quaternion rotation, float seconds, bool accelerate = false)
    {
        // Read when the tween is created, which in Fall and Recover is after the previous step has
        // ended, so the movements join without a jump.
        var from = hammer.LocalPosition;
        var fromRotation = hammer.LocalRotation;
        return Tween.Over(seconds / speed, t =>
        {
            // The accelerating fall has covered only a quarter of the way at half time and is
            // fastest at contact.
            float k = accelerate ? t * t : Ease.Smooth(t);
            hammer.LocalPosition = Vector3.Lerp(from, position, k);
            hammer.LocalRotation = Rotations.Slerp(fromRotation, rotation, k);
        });
    }
}
