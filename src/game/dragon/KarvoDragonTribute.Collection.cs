/*
 * Plays the taking of the offering, from the footsteps to the swords' disappearance. Collect is
 * the whole path: look at the window, hear the approach, reach in, grip, seize, drag and swallow.
 * An oversize offering takes SnaggedCollection in place of DragOut. The claw and the seized swords
 * are moved by local positions, and the motions are worked out from a fixed start, so errors do
 * not build up from frame to frame.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

// The collection: footsteps beyond the wall, then the claw darts in and drags the offering out.
public sealed partial class KarvoDragonTribute
{
    const float DragDistance = 2.05f;
    const float ApproachSeconds = 1.45f;
    const float HandHeight = 1.2f;

    static readonly Vector3 ClawWaiting = new(0.12f, -0.006f, 1.65f);
    static readonly Vector3 ClawContact = new(-0.025f, -0.004f, -0.37f);
    static readonly Vector3 WindowAim = new(0, 1.62f, -0.08f);
    static readonly Vector3 FootstepsFar = new(0.9f, 1.05f, 5);
    static readonly Vector3 FootstepsNear = new(0.12f, 1.05f, 1.1f);

    KarvoDragonHand? hand;

    /// <summary>A sword in the claw, with its place in the offering and its pose when it was seized.</summary>
    readonly record struct Seized(VelkSword Sword, int Index, Stance Start);

    /// <summary>Leaves the swords inactive under the dragon, and the view frozen.</summary>
    public IEnumerator Collect(IReadOnlyList<VelkSword?> swords)
    {
        // Settled once for the whole collection, because it chooses the contact point, whether the
        // snatch is heard at the grip, and which drag follows.
        bool snag = Gate.IsOversize(swords);
        FreezeView();
        SetStage("BellWait");
        yield return LookAtWindow();
        yield return Wait.Seconds(Rng.Range(0.95f, 1.25f));
        yield return ApproachWindow();

        // May be null; PoseHand and HideClaw then skip the fingers, and the claw still moves.
        hand = claw.Get<KarvoDragonHand>();
        Vector3 contact = snag ? ContactOnTallest(swords) : ClawContact;
        yield return ReachIn(contact);
        SetStage("ClawGrip");
        if (!snag)
            snatch.Play();
        // Closes the grip with the reach already complete and no pull yet.
        yield return Tween.Over(0.085f, u => PoseHand(1, u, 0));

        // Seized only after the grip has closed, so the swords stay put while the claw comes in.
        List<Seized> haul = Seize(swords);
        yield return snag ? SnaggedCollection(haul, contact) : DragOut(haul, contact);
        Swallow(haul);
        SetStage("Inspecting");
        yield return Wait.Seconds(0.65f);
    }

    /// <summary>Two heavy footfalls come near and jolt the view.</summary>
    public IEnumerator ApproachWindow()
    {
        SetStage("Approaching");
        approach.Node.LocalPosition = FootstepsFar;
        approach.Volume = 0.95f;
        approach.Play();
        DuckAmbience(1.6f, 0.38f);
        // The jolts are applied to this pose, not to the last frame's, and putting it back
        // afterwards clears what is left of the shake.
        Stance steady = Stance.LocalOf(View);
        yield return Tween.Over(ApproachSeconds, u =>
        {
            approach.Node.LocalPosition = Vector3.Lerp(FootstepsFar, FootstepsNear, u);
            approach.Volume = 0.95f + 0.05f * u;
            ShakenByFootfalls(steady, ApproachSeconds * u).ApplyLocallyTo(View);
        });
        steady.ApplyLocallyTo(View);
        approach.Stop();
        SetStage("Listening");
        yield return Wait.Seconds(0.12f);
    }

    /// <summary>
    /// The footfalls land at 0.08 s and 0.72 s. The first is weighted 0.58 against 1 for the
    /// second, so the steps seem to come closer.
    /// </summary>
    static Stance ShakenByFootfalls(Stance steady, float seconds)
    {
        // Held at zero until the footfall lands; otherwise the exponential would exceed 1
        // beforehand.
        float first = MathF.Max(0, seconds - 0.08f);
        float second = MathF.Max(0, seconds - 0.72f);
        float dip = 0.58f * MathF.Exp(-4 * first) * Ease.Arc(first / 0.28f)
            + MathF.Exp(-3 * second) * Ease.Arc(second / 0.34f);
        float jitter = 0.002f * MathF.Sin(24 * second) * MathF.Exp(-7 * second);
        return steady.Jolted(new(jitter, -0.026f * dip, 0), new(0.6f * dip, 0, 0.11f * dip));
    }

    IEnumerator LookAtWindow()
    {
        Quaternion from = View.Rotation;
        Quaternion to = Rotations.Look(Node.ToWorld(WindowAim) - View.Position);
        yield return Tween.Eased(0.4f, u => View.Rotation = Rotations.Slerp(from, to, u));
        // Recorded after the turn, so the saved view is the one facing the window.
        savedView = Stance.LocalOf(View);
    }

    /// <summary>
    /// The claw is placed before it is activated, and both happen at the call, so it does not show
    /// at its last position.
    /// </summary>
    IEnumerator ReachIn(Vector3 contact)
    {
        claw.LocalPosition = ClawWaiting;
        claw.SetActive(true);
        SetStage("ClawEnter");
        return Tween.Over(0.18f, u =>
        {
            float reach = Ease.Out(u, 3);
            claw.LocalPosition = Vector3.Lerp(ClawWaiting, contact, reach)
                + new Vector3(0.065f, 0.012f, 0) * Ease.Arc(reach);
            PoseHand(reach, 0, 0);
        });
    }

    List<Seized> Seize(IReadOnlyList<VelkSword?> swords)
    {
        var haul = new List<Seized>();
        for (int i = 0; i < swords.Count; i++)
        {
            // Empty places and destroyed swords are skipped, but the rest keep their index: a
            // sword, a gap and a sword give 0 and 2.
            if (swords[i] is not { IsDestroyed: false } sword)
                continue;
            // Must come before the pose is read, so that Start is relative to the dragon's node,
            // where DragOut applies it.
            sword.Node.SetParent(Node);
            haul.Add(new Seized(sword, i, Stance.LocalOf(sword.Node)));
        }
        return haul;
    }

    IEnumerator DragOut(List<Seized> haul, Vector3 contact)
    {
        SetStage("Collecting");
        return Tween.Over(0.24f, u =>
        {
            // Squared, so the drag starts slowly and ends fast: halfway through the time it has
            // covered a quarter of the distance, about 0.51.
            float pull = u * u;
            float swerve = Ease.Arc(pull);
            float rattle = Ease.Arc(u) * MathF.Exp(-5 * u);
            var offset = new Vector3(0.055f * swerve, 0.012f * swerve, DragDistance * pull);
            claw.LocalPosition = contact + offset;
            PoseHand(1, 1, pull);
            // Swords get the claw's offset plus a small rattle that differs by index: the hop is
            // 0, 0.003 or 0.006 before fading, and the turn alternates in sign.
            foreach ((VelkSword sword, int index, Stance start) in haul)
            {
                Vector3 hop = Vector3.UnitY * (index % 3 * 0.003f * rattle);
                float yaw = (index % 2 == 0 ? 2 : -2) * rattle;
                sword.Node.SetLocalPose(start.Position + offset + hop, start.Rotation * Rotations.Euler(0, yaw, 0));
            }
        });
    }

    void Swallow(List<Seized> haul)
    {
        // Only deactivated, so the sword objects outlive the collection.
        foreach (Seized seized in haul)
            seized.Sword.Node.SetActive(false);
        HideClaw();
    }

    void HideClaw()
    {
        claw.SetActive(false);
        hand?.Rest();
    }

    void PoseHand(float reach, float grip, float pull) => hand?.Pose(reach, grip, pull, Clock.Time);
}
