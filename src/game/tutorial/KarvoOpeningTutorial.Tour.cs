using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Game.Tutorial;

public sealed partial class KarvoOpeningTutorial
{
    const string Waking = "PlayerWake";
    const float GlideSeconds = 0.9f;
    static readonly Color QuotaHighlight = new(1, 0.91f, 0.64f);

    IEnumerator Opening()
    {
        yield return Wake();
        yield return Interview();
        yield return ShowForging();
        yield return ShowTribute();
        yield return ShowStores();
        yield return StarterChoice();
        yield return Conclude();
    }

    IEnumerator Wake()
    {
        SetStage(Waking);
        stops.Dialogue.ApplyTo(room.view);
        dragon.eye.SetActive(false);
        dragon.LivingEye?.SetReveal(0);
        yield return Wait.Seconds(0.35f);
        yield return Tween.Eased(1.1f, u => (black, eyeOpen) = (1 - u, u));
        yield return Wait.Seconds(0.65f);

        SetStage("Approach");
        yield return dragon.ApproachWindow();
        yield return Wait.Seconds(0.55f);

        SetStage("EyesOpen");
        ShowEye();
        yield return Tween.Eased(0.7f, u => dragon.LivingEye?.SetReveal(u));
        yield return Silence(2, "OpeningStare");
    }

    void ShowEye()
    {
        dragon.eye.SetActive(true);
        dragon.eye.LocalScale = KarvoDragonEye.StareScale;
        dragon.eye.LocalPosition = KarvoDragonEye.StareLocalPosition;
    }

    IEnumerator Interview()
    {
        yield return Say("opening_pause", Mood.Dry);
        yield return Silence(1, "Pause/BeforeInsult");
        yield return Say("ugly_dwarves", Mood.Dry);
        yield return Silence(2, "Pause/BeforeQuestion");
        yield return Say("can_karvo", Mood.Question, ask: true);
        if (answer == true)
        {
            yield return Say("yes_good", Mood.Dry);
            yield return Say("yes_claim");
            yield return Say("yes_threat", Mood.Threat);
        }
        else
        {
            yield return Silence(1, "Pause/AfterNo");
            yield return Say("no_sigh", Mood.Dry);
            yield return Say("no_once", Mood.Threat);
            yield return Say("no_listen", Mood.Threat);
        }
    }

    IEnumerator ShowForging()
    {
        yield return Focus("Furnace", stops.Furnace);
        yield return Tween.Eased(0.7f, furnace.Set);
        yield return Say("furnace");
        yield return Say("heat");

        yield return Focus("Anvil", stops.Anvil);
        yield return Say("anvil");
        yield return Say("hit");

        yield return Focus("Streak", stops.Streak);
        room.anvilDisplay!.BeginTutorialChargeDemo();
        yield return Say("charge_hits", minimumSeconds: KarvoAnvilDisplay.TutorialChargeDemoSeconds);
        yield return Say("streak");
        yield return Say("streak_safety");
        room.anvilDisplay.EndTutorialChargeDemo();

        yield return Focus("Tickets", stops.Tickets);
        yield return Say("draw");
        yield return Say("tickets");
    }

    IEnumerator ShowTribute()
    {
        yield return Focus("Tribute", stops.Tribute);
        yield return Say("offer");
        yield return Say("count");
        yield return Say("pay");

        yield return Focus("Quota", stops.Quota(quotaDisplay));
        quotaDisplay.Color = QuotaHighlight;
        yield return Say("quota");
        quotaDisplay.Color = quotaColor;

        yield return Focus("Bell", stops.Bell);
        yield return Say("bell");
        yield return Silence(0.65f);

        yield return Focus("DragonWarning", stops.Dialogue);
        yield return Say("if", Mood.Threat);
        yield return Say("shortfall", Mood.Threat);
        yield return Silence(0.75f);
        yield return Say("failure", Mood.Threat);
    }

    IEnumerator ShowStores()
    {
        if (room.rackSlots.Length > 0)
        {
            yield return Focus("Rack", stops.Rack);
            yield return Say("rack");
        }
        yield return Focus("Vending", stops.Vending);
        yield return Say("exchange");
        ClearLine();
        SetStage("Vending/Deposit");
        yield return room.DemonstrateSwordDeposit();
        yield return Say("equal");
        yield return Silence(0.65f);
        yield return Say("unused", Mood.Dry);
        yield return Say("free_relic", Mood.Dry);
    }

    IEnumerator Focus(string stop, ViewPose end)
    {
        ClearLine();
        SetStage("Camera/" + stop);
        var start = ViewPose.Of(room.view);
        yield return Tween.Eased(GlideSeconds, u => start.Toward(end, u).ApplyTo(room.view));
    }
}
