/*
 * Runs the final punishment as one coroutine, Play, whose steps are spread over the parts of this
 * class. Initialize must come first: it builds the wall breakup, tail, sounds, sparks and wound
 * that Play uses. Play begins with ResetPresentation, so it can be run again, and SetSmithFree
 * then records the view that a later reset restores. SetStage announces the steps through
 * StageChanged.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>
/// The third warning. The smith is let go in a silent room, the lamps fail, and the tail comes through the left wall.
/// Positions are in the world.
/// </summary>
public sealed partial class KarvoDragonTailDeath : Component
{
    const float SilenceSeconds = 2;

    VelkKarvoRoom room = null!;
    KarvoDragonTribute dragon = null!;
    WallBreakup breakup = null!;
    Routine? breakupPreparation;
    Stance restoreView;
    float restoreFov;
    /// <summary>
    /// Set once a view has been recorded. Without it, the reset that opens the first Play would
    /// move the camera to an empty stance.
    /// </summary>
    bool restoreNeeded;
    /// <summary>
    /// Recorded once, before the sweep moves the shared debris to places of its own.
    /// </summary>
    Stance debrisHome;

    public event Action<string>? StageChanged;

    public bool Active { get; private set; }

    /// <summary>The smith may still walk, for all the good it does.</summary>
    public bool FreeMovement { get; private set; }

    public int DynamicPieces => breakup.DynamicPieces;
    public string Stage { get; private set; } = "Idle";

    Node View => room.view.Node;

    /// <summary>
    /// Order matters: the breakup needs the player's collider, and the sounds and the debris home
    /// need dragon.
    /// </summary>
    public void Initialize(VelkKarvoRoom owner)
    {
        room = owner;
        dragon = owner.dragon!;
        playerCollider = owner.player.Node.Get<Collider>();
        breakup = new WallBreakup(owner.Node, playerCollider);
        debrisHome = Stance.LocalOf(dragon.debris.Node);
        CreateTail();
        CreateSounds();
        CreateSparks();
        CreateWound();
        breakupPreparation = Run(breakup.PrewarmBreakup());
    }

    /// <summary>
    /// Ending does not restore anything; the smith and view stay as they fell until
    /// ResetPresentation is called.
    /// </summary>
    public IEnumerator Play()
    {
        ResetPresentation();
        SetSmithFree();
        yield return FreeSilence();
        yield return RisingGrowl();
        CutPower();
        yield return Wait.Seconds(0.3f);
        SetStage("DeadSilence");
        yield return Wait.Seconds(2.15f);
        yield return BreachWarning();
        yield return TailSweep();
        SetStage("Fallen");
        yield return Wait.Seconds(0.65f);
        Active = false;
    }

    /// <summary>Puts the workshop and the smith back as they were before the sequence.</summary>
    public void ResetPresentation()
    {
        Stop(warningFlicker);
        Active = false;
        FreeMovement = false;
        // Written directly, so a reset does not raise StageChanged.
        Stage = "Idle";
        woundedAt = -1;
        impactRim.Intensity = 0;
        StopSounds();
        electricalSparks.Stop(clear: true);
        lamps.RestoreLights();
        breakup.Rebuild();
        tail?.SetActive(false);
        debrisHome.ApplyLocallyTo(dragon.debris.Node);
        if (restoreNeeded)
            RestoreSmith();
    }

    protected override void OnDestroyed()
    {
        breakup.Discard();
        deathVignette.Destroy();
        DestroySounds();
    }

    void SetStage(string stage)
    {
        Stage = stage;
        StageChanged?.Invoke(stage);
    }

    void SetSmithFree()
    {
        Active = true;
        FreeMovement = true;
        restoreNeeded = true;
        dragon.ReleaseView(terminal: false);
        room.player.EndWork();
        LetSmithMove(true);
        room.player.Capture();
        // Taken after ReleaseView, EndWork and Capture, so any change they make to the camera is
        // part of what RestoreSmith brings back.
        restoreView = Stance.Of(View);
        restoreFov = room.view.FieldOfView;
        CaptureLights();
        room.sound?.DuckAmbience(16, 0.1f);
    }

    void RestoreSmith()
    {
        restoreNeeded = false;
        room.player.AdoptViewPose(restoreView.Position, restoreView.Rotation);
        room.view.FieldOfView = restoreFov;
        LetSmithMove(true);
    }

    void LetSmithMove(bool free)
    {
        room.player.actionLocked = !free;
        room.player.Enabled = free;
    }

    IEnumerator FreeSilence()
    {
        SetStage("FreeSilence");
        // The deadline is set before waiting for the breakup, so preparation counts towards the
        // silence: 0.5 s of it leaves 1.5 s to wait, and 3 s leaves none.
        float end = Clock.Time + SilenceSeconds;
        // Starts the preparation again if it has ended, or was never started, without making the
        // breakup ready.
        if (!breakup.Ready && breakupPreparation is not { IsRunning: true })
            breakupPreparation = Run(breakup.PrewarmBreakup());
        if (!breakup.Ready)
            yield return breakupPreparation;
        if (Clock.Time < end)
            yield return Wait.Seconds(end - Clock.Time);
    }
}
