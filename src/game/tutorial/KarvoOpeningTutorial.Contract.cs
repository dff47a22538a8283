using Quenmar.Game.Presentation;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Game.Tutorial;

public sealed partial class KarvoOpeningTutorial
{
    const string RelicsInView = "Camera/StarterRelics";
    const string RelicChosen = "StarterRelics/Chosen";
    const int OnOffer = 1;
    const int Taken = 2;

    IEnumerator ResumeOpening(int checkpoint)
    {
        furnace.Set(1);
        eyeOpen = 1;
        ShowEye();
        dragon.LivingEye?.SetReveal(1);
        yield return Tween.Eased(0.45f, u => black = 1 - u);
        if (checkpoint == OnOffer)
            yield return StarterChoice();
        yield return Conclude();
    }

    IEnumerator StarterChoice()
    {
        if (room.Campaign.starterRelicState == Taken)
            yield break;
        furnace.Set(1);
        (black, eyeOpen) = (0, 1);
        yield return Focus("StarterRelics", stops.StarterRelics);
        room.PresentStarterRelics();
        yield return Checkpoint(OnOffer);
        yield return Wait.Seconds(1.1f);

        room.player.AdoptViewPose(room.view.Node.Position, room.view.Node.Rotation);
        HoldPlayer(false);
        SelectingRelic = true;
        SetStage("StarterRelics/Choose");
        yield return Wait.Until(() => !room.Campaign.StarterRelicPending);

        SelectingRelic = false;
        HoldPlayer(true);
        room.EndStarterRelicPresentation();
        SetStage(RelicChosen);
        yield return Checkpoint(Taken);
        yield return Wait.Seconds(0.55f);
    }

    // The opening does not go on unsaved, or quitting would deal another three offers.
    IEnumerator Checkpoint(int checkpoint)
    {
        while (!room.SaveOpeningCheckpoint(checkpoint, home.Position, home.Rotation, home.FieldOfView))
            yield return Wait.RealSeconds(1);
    }

    IEnumerator Conclude() => SkipQueued ? Finish(skipped: true) : ContractEnding();

    IEnumerator ContractEnding()
    {
        if (World.Find<KarvoRoundCalendar>() is { } calendar)
            yield return Focus("Calendar", stops.Calendar(calendar));
        yield return Say("contract_days");
        yield return Say("contract_terms");
        yield return Say("contract_freedom", Mood.Dry);
        yield return Say("merchant_days");
        yield return Say("calendar_check");

        yield return Focus("ReturnTribute", stops.Dialogue);
        yield return Silence(1);
        yield return Say("replace", Mood.Threat);
        yield return Say("begin", Mood.Threat);
        yield return Silence(0.7f);
        yield return Finish(skipped: false);
    }

    IEnumerator Finish(bool skipped)
    {
        if (room.Campaign.starterRelicState != Taken)
        {
            SkipQueued = skipped;
            yield return StarterChoice();
        }
        (finishing, roar) = (true, null);
        ClearLine();
        voice.Stop(true);
        RestoreEnvironment();

        SetStage(skipped ? "SkippedReturn" : "PlayerReturn");
        var (start, darkness) = (ViewPose.Of(room.view), black);
        yield return Tween.Eased(skipped ? 0.35f : 0.8f, u =>
        {
            start.Toward(home, u).ApplyTo(room.view);
            black = (1 - u) * darkness;
        });
        ReturnPlayerHome();
        SetStage("SupplyWait");
        yield return Wait.Seconds(1);

        if (!skipped)
            KarvoTutorialProgress.Complete();
        Active = false;
        ReleasePlayer();
        room.player.Capture();
        SetStage("Complete");
        room.CompleteOpeningTutorial();
    }
}
