/*
 * Plays the collection of swords that exceed the gate opening: they strike the bars, pause, draw
 * back and are torn through. SnaggedCollection runs the steps in order, and each one poses claw
 * and swords through a shared HaulPose that binds the haul and the contact point. Each step starts
 * at the distance where the last one ended. The gate bends only if its mesh is ready in time;
 * otherwise the same motion plays without deformation.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

// A sword too tall for the opening catches on the bars. The dragon thinks about it, then pulls anyway.
public sealed partial class KarvoDragonTribute
{
    const float GateWaitSeconds = 5;
    const float BackSwing = 0.025f;

    /// <summary>Puts claw and swords so far along the drag, tilted by so many degrees.</summary>
    delegate void HaulPose(float distance, float tilt, float grip);

    /// <summary>
    /// Starts from ClawContact and shifts toward the oversize box with the highest top. A top 0.5
    /// above HandHeight, centred at x = 0.5, gives a shift of 0.18 sideways and 0.3 up, both at
    /// their limits. If no oversize box rises above the hand, the shift is zero.
    /// </summary>
    Vector3 ContactOnTallest(IReadOnlyList<VelkSword?> swords)
    {
        float top = HandHeight;
        float x = 0;
        foreach (Box box in OversizeBoxes(swords.Where(sword => sword.IsAlive())!))
        {
            if (box.Max.Y > top)
                (top, x) = (box.Max.Y, box.Center.X);
        }
        return ClawContact + new Vector3(Math.Clamp(0.5f * x, -0.18f, 0.18f), MathF.Min(top - HandHeight, 0.3f), 0);
    }

    IEnumerable<Box> OversizeBoxes(IEnumerable<VelkSword> swords) => swords
        .Select(sword => KarvoTributeGate.InWindow(sword, Node, bodyForPlacement: true))
        .Where(KarvoTributeGate.ExceedsOpening);

    IEnumerator SnaggedCollection(List<Seized> haul, Vector3 contact)
    {
        // Broken swords are left out here. If none remains, the default box stands in, with its
        // centre at x = 0.
        Box largest = OversizeBoxes(haul.Select(seized => seized.Sword).Where(sword => !sword.broken))
            .DefaultIfEmpty()
            .MaxBy(box => box.Size.X + box.Size.Y);
        // The travel from the box's front face to the gate plane. The lower limit of 0.055 exceeds
        // BackSwing, so the back swing still ends ahead of the starting pose.
        float hitDistance = Math.Clamp(KarvoTributeGate.Plane - largest.Max.Z, 0.055f, 0.3f);
        Stance steady = Stance.LocalOf(View);
        HaulPose pose = (distance, tilt, grip) => PoseHaul(haul, contact, distance, tilt, grip);

        yield return CatchOnBars(pose, hitDistance, largest.Center.X, steady);
        yield return HesitateAndHeave(pose, hitDistance);
        yield return AwaitGate();
        // Read once, so that bending, settling and the collision update all follow the same
        // decision.
        bool deformGate = Gate.Ready;
        yield return TearThrough(pose, hitDistance - BackSwing, steady, deformGate);
        Swallow(haul);
        yield return SettleBars(deformGate);
        steady.ApplyLocallyTo(View);
    }

    /// <summary>
    /// Poses are worked out from each sword's starting stance, not its current one, so repeated
    /// calls do not add up. Only positive tilt lifts the haul: 12 degrees raise it by 0.03.
    /// </summary>
    void PoseHaul(List<Seized> haul, Vector3 contact, float distance, float tilt, float grip)
    {
        var offset = new Vector3(0, MathF.Max(tilt, 0) * 0.0025f, distance);
        Quaternion twist = Rotations.Euler(0, 0.35f * tilt, -tilt);
        claw.LocalPosition = contact + offset;
        PoseHand(1, grip, Maths.Clamp01(0.5f * distance));
        foreach ((VelkSword sword, _, Stance start) in haul)
            sword.Node.SetLocalPose(start.Position + offset, twist * start.Rotation);
    }

    IEnumerator CatchOnBars(HaulPose pose, float hitDistance, float x, Stance steady)
    {
        SetStage("GateCatchApproach");
        yield return Tween.Over(0.16f, u => pose(Ease.Out(u) * hitDistance, 0, 1));
        SetStage("GateContact");
        Gate.Hit(x);
        yield return Tween.Over(0.18f, u =>
        {
            float recoil = Ease.Arc(u);
            pose(hitDistance - 0.065f * recoil, -2.5f * recoil, 1 - 0.45f * u);
            View.LocalRotation = steady.Rotation * Rotations.Euler(-0.65f * recoil, 0, 0);
        });
        View.LocalRotation = steady.Rotation;
    }

    IEnumerator HesitateAndHeave(HaulPose pose, float hitDistance)
    {
        SetStage("GateHesitate");
        yield return Wait.Seconds(1);
        yield return Tween.Over(0.82f, u =>
        {
            // The grip picks up at the 0.55 where CatchOnBars left it. Regripping starts at u =
            // 0.38 and completes with the tween.
            float regrip = Ease.Smooth((u - 0.38f) / 0.62f);
            pose(hitDistance - BackSwing * Ease.Arc(u), -1.2f * Ease.Arc(u), 0.55f + 0.45f * regrip);
        });
        SetStage("GateHeave");
        snatch.Play();
        yield return Tween.Over(0.085f, u => pose(hitDistance - BackSwing * u, 0, 1));
    }

    IEnumerator AwaitGate()
    {
        // The wait ends after five seconds of real time at the latest, so an unprepared mesh
        // cannot hold up the collection.
        float deadline = Clock.RealTime + GateWaitSeconds;
        while (!Gate.Ready && Clock.RealTime < deadline)
            yield return null;
        if (!Gate.Ready)
            Log.Warning("Tribute gate mesh preparation unavailable; completing collection without deformation.");
    }

    IEnumerator TearThrough(HaulPose pose, float from, Stance steady, bool deformGate)
    {
        if (deformGate)
            Gate.Yield();
        SetStage("GateYield");
        DuckAmbience(0.85f, 0.35f);
        return Tween.Over(0.34f, u =>
        {
            // The bars finish bending at 58% of the pull, while the haul is still gathering speed:
            // u * u covers a quarter of the way in half the time.
            if (deformGate)
                Gate.Bend(Ease.Smooth(u / 0.58f));
            pose(float.Lerp(from, DragDistance, u * u), 12 * Ease.Arc(u), 1);
            float kick = MathF.Exp(-2 * u) * Ease.Arc(2.5f * u);
            var offset = new Vector3(0.007f * MathF.Sin(30 * u), 0.014f, -0.028f);
            steady.Jolted(offset * kick, new Vector3(-1.7f, 0, 0.65f) * kick).ApplyLocallyTo(View);
        });
    }

    IEnumerator SettleBars(bool deformGate)
    {
        SetStage("GateSettle");
        yield return Tween.Over(0.32f, u =>
        {
            // One and a half swings about the full bend, shrinking to exactly 1 at the end, so the
            // collision is committed for bars at rest.
            if (deformGate)
                Gate.Bend(1 + (1 - u) * 0.045f * MathF.Sin(3 * MathF.PI * u));
        });
        if (deformGate)
            Gate.CommitCollision();
    }
}
