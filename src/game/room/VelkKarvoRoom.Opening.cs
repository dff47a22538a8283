/*
 * Handles the room's side of the opening: it presents the starter relics, plays a demonstration
 * deposit, saves checkpoints and releases the first swords. The state of OpeningTutorial decides
 * what is allowed. SaveOpeningCheckpoint keeps the view it is given, so that
 * CheckpointStarterPurchase can later save with the same view. CompleteOpeningTutorial acts only
 * once the tutorial is no longer active, and then hands over to IssueSwords.
 */
using System.Diagnostics.CodeAnalysis;
using Quenmar.Game.Presentation;
using Quenmar.Game.Tutorial;

namespace Quenmar.Game.Room;

// What the opening asks of the room: the starter relics, the demonstration feed, checkpoints and the first swords.
public sealed partial class VelkKarvoRoom
{
    const int StarterRelicTaken = 2;
    const float SaveRetryNoticeSeconds = 3;

    internal KarvoStarterRelicLight? starterLight;

    VelkSword? tutorialDepositSword;
    Node? tutorialDepositDock;
    Vector3 starterReturnEye;
    Quaternion starterReturnRotation;
    float starterReturnFov;

    public KarvoOpeningTutorial? OpeningTutorial { get; set; }

    public int TutorialDeposits { get; set; }

    [MemberNotNullWhen(true, nameof(OpeningTutorial))]
    public bool TutorialActive => OpeningTutorial is { Active: true };

    public bool StarterChoiceActive => OpeningTutorial is { Active: true, SelectingRelic: true };

    public void PresentStarterRelics()
    {
        campaign.OpenStarterRelics(Draw);
        // Nothing is shown when the campaign has no starter choice pending after the call above.
        if (!campaign.StarterRelicPending)
            return;
        shopPresentationReady = true;
        RefreshDisplays();
        RevealShopSlots(OfferStaggerSeconds);
        // The light is created once and kept; later presentations only begin it again.
        starterLight ??= Node.Add<KarvoStarterRelicLight>();
        starterLight.Begin(this);
    }

    public void EndStarterRelicPresentation()
    {
        starterLight?.Clear();
        ClearTarget();
        selection.Select(null);
        RefreshDisplays();
    }

    /// <summary>Feeds a sword that belongs to no run into the intake, for the smith to watch.</summary>
    public IEnumerator DemonstrateSwordDeposit()
    {
        // A demonstration sword that is still alive blocks a second run.
        if (vending is null || tutorialDepositSword.IsAlive())
            yield break;
        var eye = view.Node;
        var position = eye.Position + 0.9f * eye.Forward - 0.25f * eye.Up;
        // Not added to swords here, so CaptureRun does not save it and CompleteOpeningTutorial
        // does not count it.
        tutorialDepositSword = MakeBlank("Tutorial / demonstration sword", position, carrySocket.Rotation);
        try
        {
            yield return DepositSwordMotion(tutorialDepositSword, tutorial: true);
            // Counted only when the motion has run to its end, whereas the finally block also runs
            // if the coroutine is disposed early.
            TutorialDeposits++;
        }
        finally
        {
            ClearTutorialDeposit();
            // Follows ClearTutorialDeposit, whose Lock(false) could otherwise leave the smith free
            // to move.
            player.Enabled = false;
            player.actionLocked = true;
        }
    }

    public void ClearTutorialDeposit()
    {
        // The lock is released only if there was a live sword to remove. The fields are nulled
        // below, so a repeated call does nothing more.
        if (tutorialDepositSword.IsAlive())
        {
            tutorialDepositSword.Node.Destroy();
            Lock(false);
        }
        tutorialDepositDock?.Destroy();
        tutorialDepositSword = null;
        tutorialDepositDock = null;
    }

    public void CompleteOpeningTutorial()
    {
        // The pattern also rejects a null tutorial. The other two tests keep the first swords from
        // being issued twice.
        if (OpeningTutorial is not { Active: false } || issuingSwords || swords.Count > 0)
            return;
        busy = false;
        player.actionLocked = false;
        Run(IssueSwords(lockInput: true, initialDelay: 0));
    }

    /// <summary>Saves inside the opening, where ordinary saving is off, with the view that play returns to.</summary>
    public bool SaveOpeningCheckpoint(int phase, Vector3 eye, Quaternion rotation, float fov)
    {
        starterReturnEye = eye;
        starterReturnRotation = rotation;
        starterReturnFov = fov;
        // CaptureRun takes the current view and work state, so both are replaced. With working
        // false, RestoreSmith does not put the smith at the work stand.
        var run = CaptureRun();
        run.openingCheckpoint = phase;
        run.playerEye = eye;
        run.playerRotation = rotation;
        run.fov = fov;
        run.working = false;
        if (KarvoSaveStore.Write(RunDocument, run))
            return true;
        Notify(KarvoLocalization.T(TextKeys.OpeningSaveRetry), SaveRetryNoticeSeconds);
        return false;
    }

    void CheckpointStarterPurchase()
    {
        // Reuses the view of the last SaveOpeningCheckpoint call, so that must have come before
        // the purchase.
        if (StarterChoiceActive && campaign.starterRelicState == StarterRelicTaken)
            SaveOpeningCheckpoint(StarterRelicTaken, starterReturnEye, starterReturnRotation, starterReturnFov);
    }

    void UpdateStarterChoice()
    {
        UpdateTarget();
        // Leaves only shop items in focus, so the Buy below needs no shop test of its own.
        if (targetItem is not { shop: true })
            ClearTarget();
        selection.Select(OutlineTarget());
        if (!busy && player.Captured && SmithInput.Interact && targetItem is not null)
            Buy(targetItem.index);
    }
}
