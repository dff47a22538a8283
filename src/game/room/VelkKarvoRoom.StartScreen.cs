/*
 * Turns the workshop into a start screen, with a fresh campaign and one heated sword on the anvil.
 * BeginStartScreen lays it out and starts the reveal; UpdateStartScreen then waits for a press and
 * passes it to Strike. When ResolveStrike sets startScreenSucceeded, EnterGameOnce starts the
 * entry sequence, which fades to black, resets the room and either restores the saved run or
 * begins the opening. That sequence runs guarded, so an exception in it ends in
 * BeginStartRecovery, which locks the room and suspends saving.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Tutorial;

namespace Quenmar.Game.Room;

// The start screen is the workshop itself: a successful strike on its one sword enters the game.
public sealed partial class VelkKarvoRoom
{
    const float RevealDelaySeconds = 0.25f;
    const float RevealSeconds = 1.2f;
    const float EntryDelaySeconds = 0.65f;
    const float EntryFadeSeconds = 0.65f;
    const float EntryBlackSeconds = 0.15f;
    const float StartScreenAmbience = 2;

    internal bool startRecoveryRequired;
    internal bool startScreenSucceeded;

    /// <summary>Opacity of the black cover over the whole screen.</summary>
    internal float startScreenFade;

    bool bootRevealing;
    bool startScreenTransition;
    Vector3 startPlayerPosition;
    Quaternion startPlayerRotation;
    float startCameraFov;
    Texture? startMouseIcon;

    public bool StartScreenActive { get; set; }

    /// <summary>Entering the game failed; only reloading the scene or quitting remains.</summary>
    public bool StartRecoveryRequired => startRecoveryRequired;

    /// <summary>
    /// Created on first use, and again if the texture has been destroyed since. The room owns it
    /// and destroys it in OnDestroyed.
    /// </summary>
    public Texture MousePromptTexture =>
        startMouseIcon.IsAlive() ? startMouseIcon : startMouseIcon = MousePrompt.CreateStartMouseIcon();

    /// <summary>Runs a sequence with all that it yields, and turns a failure anywhere in it into recovery.</summary>
    internal IEnumerator GuardStartTransition(IEnumerator transition) =>
        GuardedSequence.Run(transition, BeginStartRecovery);

    void BeginStartScreen()
    {
        StartScreenActive = true;

        // Reading is how the store learns whether the document is protected.
        ReadSavedRun();
        Run(RevealStartScreen());
        // Taken before StartAtWork brings the player to the stand; LeaveStartScreen hands these
        // values back to StartOnFoot.
        startPlayerPosition = player.Node.Position;
        startPlayerRotation = player.Node.Rotation;
        startCameraFov = view.FieldOfView;
        // Strikes on the start screen act on this fresh campaign and not on the saved run, which
        // is read again on entry.
        campaign = new KarvoCampaign();
        campaign.BeginRound();
        LayStartSword();
        player.StartAtWork(workStand);
        PoseHammerAt(hammerReady);
        sound.StartScreenAmbienceGain = StartScreenAmbience;
        anvilDisplay?.SetStartScreen(true);
        ClearTarget();
        ClearLocalizedNotice();
    }

    void LayStartSword()
    {
        // The sword keeps MakeBlank's default serial 0, which NextSwordSerial never gives out
        // because it counts from 1.
        var sword = MakeBlank("Start screen — heated basic sword", anvilSocket.Position, anvilSocket.Rotation);
        sword.heated = true;
        sword.SetPlace(SwordPlace.Anvil, anvilSocket);
        swords.Add(sword);
        OnAnvil = sword;
    }

    IEnumerator RevealStartScreen()
    {
        // While this is set, UpdateStartScreen and Strike both ignore input, so no blow can fall
        // behind the cover.
        bootRevealing = true;
        startScreenFade = 1;
        while (Splash.IsShowing)
            yield return null;
        yield return Wait.RealSeconds(RevealDelaySeconds);
        yield return Tween.OverUnscaled(RevealSeconds, t => startScreenFade = 1 - Ease.Smooth(t));
        bootRevealing = false;
    }

    void UpdateStartScreen()
    {
        if (bootRevealing)
            return;
        OnAnvil?.SetGlow(OnAnvil.KarvoHeat);
        // The success flag stays set, so this branch is taken again on later frames and
        // EnterGameOnce has to let only one call through.
        if (startScreenSucceeded)
            EnterGameOnce();
        else if (SmithInput.Primary)
            StrikeOrShowSaves();
    }

    void StrikeOrShowSaves()
    {
        // A protected document opens the saves page, so no strike can lead into the game until
        // that protection is gone.
        if (!KarvoSaveStore.IsProtected(RunDocument))
        {
            Strike();
            return;
        }
        menu.Open();
        menu.ShowPage(KarvoLanguageMenu.Page.Saves);
    }

    void EnterGameOnce()
    {
        // Success is set in the middle of the blow, while busy still holds. Entry therefore waits
        // until the hammer has recovered and the lock is released.
        if (busy || startScreenTransition)
            return;
        startScreenTransition = true;
        Run(GuardStartTransition(EnterGameFromStartScreen()));
    }

    IEnumerator EnterGameFromStartScreen()
    {
        yield return Wait.Seconds(EntryDelaySeconds);
        yield return Tween.Over(EntryFadeSeconds, t => startScreenFade = t);
        yield return Wait.Seconds(EntryBlackSeconds);

        var saved = ReadSavedRun();
        LeaveStartScreen();
        // Without a valid save the opening starts at checkpoint 0. A valid save is restored first
        // and then resumes the opening only if its checkpoint is above 0; at 0 play goes on
        // directly.
        if (!ValidSave(saved))
        {
            BeginOpening(0);
            yield break;
        }
        yield return RestoreSavedRun(saved);
        if (saved.openingCheckpoint > 0)
            BeginOpening(saved.openingCheckpoint);
    }

    void LeaveStartScreen()
    {
        anvilDisplay?.SetStartScreen(false);
        sound.StartScreenAmbienceGain = 1;
        player.StartOnFoot(startPlayerPosition, startPlayerRotation, startCameraFov);
        StartScreenActive = false;
        busy = false;
        // Clears the cooldown left by the start strike, so the first strike in the game need not
        // wait for it.
        nextStrike = 0;
        ResetRun(deferOpeningSupply: true);
        // The cover is lifted last, after the player has been moved and the run reset behind it.
        startScreenFade = 0;
    }

    void BeginOpening(int checkpoint)
    {
        OpeningTutorial = Node.Add<KarvoOpeningTutorial>();
        OpeningTutorial.Begin(this, checkpoint);
    }

    void BeginStartRecovery(Exception error)
    {
        saveReady = false;
        restoringSave = false;
        // With saving suspended, a room that was only half entered does not replace the stored
        // run.
        suspendSaving = true;
        startScreenFade = 0;
        startRecoveryRequired = true;
        // Nothing here releases this lock again, and Update returns at once while recovery is
        // required, so the room takes no more input.
        busy = true;
        player.actionLocked = true;
        player.Enabled = false;
        player.ReleaseCursor();
        Log.Error($"Quenmar start transition failed: {error.GetType().Name}; saved run retained.");
    }
}
