/*
 * Breaks the wall and drives the tail from left to right across the room. Initialize calls
 * CreateTail once; Play later runs BreachWarning and then TailSweep, which calls Breach and poses
 * everything from the time since the wall broke. The hit on the smith is worked out from the same
 * TailX and TailYaw that place the model, not from physics.
 */
namespace Quenmar.Game.Dragon;

// The wall gives way and the tail crosses the room.
public sealed partial class KarvoDragonTailDeath
{
    public const float SweepDuration = 0.62f;

    /// <summary>
    /// Counted from the breach, so the loop runs 1.73 s past the sweep for the shards and the
    /// smith's fall.
    /// </summary>
    const float AftermathEnd = 2.35f;
    const float TailThickness = 1.05f;
    const float TailZ = -0.2f;

    Node? tail;
    Light impactRim = null!;

    static float TailX(float u) => -5.8f + 12.6f * u;

    static float TailYaw(float u) => 70 * u - 34;

    /// <summary>
    /// Treats the tail's front as a slanted line. At u = 0.5 TailX is 0.5, so a point at TailZ is
    /// reached when its X is at most 1.55.
    /// </summary>
    static bool TailHasReached(Vector3 point, float u) =>
        point.X <= TailX(u) + MathF.Sin(TailYaw(u) * Maths.DegToRad) * (point.Z - TailZ) + TailThickness;

    void CreateTail()
    {
        // Made before the asset is loaded, so the light exists even when the tail is missing.
        impactRim = Node.Child("Tail / momentary impact rim")
            .Add(new Light { Color = new Color(1, 0.67f, 0.4f), Range = 8, Intensity = 0 });
        // Without the asset tail stays null; the sweep still runs and can still strike.
        tail = Resources.Load<Node>(DragonAssets.Tail)?.Instantiate(Node);
        if (tail is null)
        {
            Log.Error("Missing Karvo/DragonTail asset");
            return;
        }
        tail.LocalScale = new Vector3(1.15f, 1.08f, 1.16f);
        tail.SetActive(false);
        // The tail is already inactive here, hence includeInactive. TailHasReached decides the
        // hit, so the model needs no colliders.
        foreach (Collider collider in tail.AllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
    }

    /// <summary>
    /// Not an iterator: the setup runs as soon as it is called, and only the light's tween is
    /// spread over time.
    /// </summary>
    IEnumerator BreachWarning()
    {
        SetStage("BreachWarning");
        wind.Node.Position = new Vector3(-3.05f, 1.6f, -0.2f);
        wind.SpatialBlend = 0.85f;
        wind.PlayOnce(swish, 0.22f);
        dragon.debris.Node.Position = new Vector3(-2.9f, 1.8f, -0.2f);
        dragon.debris.Emit(7);
        impactRim.Node.Position = new Vector3(-2.55f, 1.8f, -0.4f);
        return Tween.Over(0.35f, u => impactRim.Intensity = 0.8f * Ease.Arc(u));
    }

    IEnumerator TailSweep()
    {
        Breach();
        bool dusted = false;
        for (float t = 0; t < AftermathEnd; t += Clock.Delta)
        {
            float u = Maths.Clamp01(t / SweepDuration);
            PoseTail(u);
            breakup.ReleaseShards(t);
            if (t >= 0.19f && !dusted)
            {
                dusted = true;
                dragon.debris.Play();
            }
            impactRim.Node.Position = new Vector3(-2.7f + 5.2f * u, 2.05f, -1.5f);
            // The 0.09 s lead starts the arc part of the way up, so the light already shows on the
            // first frame.
            impactRim.Intensity = t < SweepDuration ? 9 * Ease.Arc((t + 0.09f) / 0.74f) : 0;
            // Once Wounded holds, the strike is not repeated, and Fall takes over in the same
            // pass.
            if (t >= 0.22f && !Wounded && TailHasReached(room.player.Node.Position, u))
                StrikeSmith();
            if (Wounded)
                Fall(Clock.Time - woundedAt);
            yield return null;
        }
    }

    void Breach()
    {
        SetStage("TailSweep");
        breakup.BreakWall();
        lamps.SetLights(0.18f);
        impact.PlayOnce(dragon.slamClip, 0.95f);
        wind.PlayOnce(swish);
        // Only places the debris; TailSweep sets it off 0.19 s later.
        dragon.debris.Node.Position = new Vector3(-2.7f, 1.7f, -0.6f);
    }

    void PoseTail(float u)
    {
        tail?.SetPose(
            new Vector3(TailX(u), 1.22f, TailZ + 0.5f * Ease.Arc(u)), Rotations.Euler(0, TailYaw(u), -9 * Ease.Arc(u)));
        // Shown after being posed, so it first appears in its starting place, and hidden once u
        // reaches 1.
        tail?.SetActive(u < 1);
    }
}
