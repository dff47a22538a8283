/*
 * Takes a hammer strike from the press to its effect on the sword. Strike checks the conditions,
 * AcceptStrike settles fever, cooldown and chances, and HammerBlow plays the swing under the
 * room's lock and draws the ticket when the hammer lands. ResolveStrike then applies the outcome,
 * writes off a broken sword and informs the displays and listeners, after which ClearWreck moves
 * any scrap to the tray. FinishDueFevers works apart from this path and ends fevers whose time is
 * up, on any listed sword.
 */
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// The hammer strike, from the press to the ticket and what it does to the sword.
public sealed partial class VelkKarvoRoom
{
    const float StrikeCooldownSeconds = 0.64f;
    const float StandTolerance = 0.16f;
    const float ScrapLayoutSeconds = 0.18f;
    const int TicketCount = 1000;

    float nextStrike;

    /// <summary>Raised once for every strike, after the displays were refreshed.</summary>
    public event Action<KarvoStrikeResult>? StrikeResolved;

    /// <summary>
    /// The shares are counted in tickets: 500 and 500 fill the TicketCount of 1000, so two outcomes
    /// are equally likely and the other three get none.
    /// </summary>
    public static KarvoChances StartScreenChances => new(0, 0, 500, 500, 0);

    public KarvoChances CurrentChances => ChancesFor(OnAnvil ?? Held);

    public bool StrikeReady => !busy && Clock.Time >= nextStrike;

    public bool InFever => IsFevered(OnAnvil);

    public bool LastStrikeAcceptedInFever { get; set; }

    /// <summary>
    /// The distance may be at most 0.16, so a player who is working but has been moved off the
    /// stand cannot strike.
    /// </summary>
    bool AtWorkStand =>
        player.working && Vector3.Distance(player.Node.Position, workStand.Position) <= StandTolerance;

    /// <summary>
    /// With the relic deck off, the balance's own table decides by grade, and no sword counts as
    /// grade 0. Otherwise, also when the balance is null, the economy works the chances out from
    /// sword, campaign and fever.
    /// </summary>
    public KarvoChances ChancesFor(VelkSword? sword) => enhancementBalance is { useRelicDeck: false }
        ? enhancementBalance.GetChances(sword?.grade ?? 0, probabilityModifiers)
        : KarvoEconomy.Chances(sword, campaign, IsFevered(sword));

    public void Strike()
    {
        // The last two conditions belong together: the start screen blocks strikes only after a
        // success, so a failed one can be repeated.
        if (bootRevealing || TutorialActive || runComplete || StartScreenActive && startScreenSucceeded)
            return;
        // These cases are passed over in silence, while the ones below give the player a reason
        // through Refuse.
        if (!StrikeReady || !AtWorkStand || OnAnvil is not { broken: false } sword)
            return;
        if (enhancementBalance is null)
            Refuse(TextKeys.BalanceMissing);
        else if (AtGradeCap(sword))
            Refuse(TextKeys.GradeCapReached);
        else
            AcceptStrike(sword);
    }

    /// <summary>The source of chance that the rules are given: the saved global generator.</summary>
    static double Draw() => Rng.Value;

    static bool IsFevered(VelkSword? sword) => sword is not null && KarvoReworkRules.Fever(sword.effects, Clock.Time);

    bool AtGradeCap(VelkSword sword) => sword.grade >= KarvoEconomy.GradeCap(enhancementBalance);

    void AcceptStrike(VelkSword sword)
    {
        if (!StartScreenActive)
        {
            // An expired fever is closed before the sword is primed and before a new fever can
            // start, so the old one does not reach into this strike.
            KarvoEconomy.FinishFever(sword, campaign, enhancementBalance, Clock.Time);
            ShowInheritance(KarvoEconomy.PrimeSword(sword, campaign, enhancementBalance));
        }
        // Called after priming and before StartFever, so it sees the primed sword without any
        // fever that this strike sets off.
        RememberStrike(sword);
        if (!StartScreenActive && KarvoEconomy.StartFever(sword, campaign, Clock.Time))
            rewards.FeverStarted();

        // Read after StartFever, so the strike that sets off a fever already profits from it. The
        // value goes along with the blow and holds even if the fever runs out during the swing.
        bool fever = InFever;
        LastStrikeAcceptedInFever = fever;
        float speed = KarvoReworkRules.Speed(campaign, fever, sword.effects);
        // A higher speed shortens the wait: speed 1 gives 0.64 seconds and speed 2 gives 0.32.
        nextStrike = Clock.Time + StrikeCooldownSeconds / speed;
        Run(HammerBlow(sword, StartScreenActive ? StartScreenChances : ChancesFor(sword), fever, speed));
    }

    void ShowInheritance(KarvoProc? proc)
    {
        if (proc is not null)
            rewards.RelicNotice(proc);
    }

    IEnumerator HammerBlow(VelkSword sword, KarvoChances chances, bool fever, float speed)
    {
        // Taking the lock queues a save of the state before the blow and keeps other actions out
        // until the hammer is back.
        Lock(true);
        var swing = new HammerSwing(hammer, hammerReady, strikeContact, speed);
        yield return swing.Fall();
        // The ticket is drawn only now, but against the chances that were fixed at the press.
        var outcome = chances.Roll(Rng.Range(0, TicketCount));
        ResolveStrike(sword, outcome, chances, fever);
        if (sword.broken)
            yield return ClearWreck(sword);
        yield return swing.Recover(linger: outcome == KarvoOutcome.GreatSuccess);
        Lock(false);
    }

    void ResolveStrike(VelkSword sword, KarvoOutcome outcome, KarvoChances chances, bool fever)
    {
        // Apply changes the sword in place, so grade and value are noted first for the result to
        // report.
        int gradeBefore = sword.grade;
        double valueBefore = sword.value;
        telemetry.ObserveStrikeBefore(sword);
        string effects = KarvoEconomy.Apply(sword, outcome, campaign, enhancementBalance, Draw, fever);
        Twins.ResolveSwordDuplicate(sword);
        // The start screen's sword builds up no charge and stays out of the statistics and the
        // codex.
        if (StartScreenActive)
            sword.effects.charge = 0;
        else
            RecordSword(sword);

        KarvoStrikeResult Result(KarvoOutcome shown) => new(sword, shown, gradeBefore, valueBefore, chances, effects);
        var result = Result(outcome);
        // A plain success is enough to enter the game. It is played with the effects of a great
        // success, while StrikeResolved still reports the real outcome.
        bool startsGame = StartScreenActive && outcome == KarvoOutcome.Success;
        if (sword.broken)
            WriteOff(sword);
        PlayImpact(startsGame ? Result(KarvoOutcome.GreatSuccess) : result, sword.broken);
        RefreshDisplays();
        StrikeResolved?.Invoke(result);
        startScreenSucceeded |= startsGame;
    }

    /// <summary>A broken sword leaves the anvil, and whatever scrap is left of it counts as tribute.</summary>
    void WriteOff(VelkSword sword)
    {
        delivered += sword.value;
        UseOrder();
        sword.SetPlace(SwordPlace.Destroyed, null);
        OnAnvil = null;
    }

    void PlayImpact(KarvoStrikeResult feedback, bool broke)
    {
        impactFeedback.Burst(feedback);
        sound.PlayStrike(feedback);
        // The break is tested first, so it gives the strongest punch whatever the outcome says.
        player.Punch(feedback.outcome switch
        {
            _ when broke => 1.3f,
            KarvoOutcome.GreatSuccess => 1.15f,
            KarvoOutcome.Success => 0.8f,
            _ => 0.4f,
        });
    }

    IEnumerator ClearWreck(VelkSword sword)
    {
        anvilDisplay?.EmitFragments(sword, strikeContact.Position);
        // With no value left there is no scrap to lay down; the object is only switched off and
        // keeps its place in the list of swords.
        if (sword.value <= 0)
        {
            sword.Node.SetActive(false);
            yield break;
        }
        var rest = FreeTributeRest();
        KarvoScrapVisual.Build(sword);
        yield return ArrangeTributes(sword, rest, ScrapLayoutSeconds);
        sword.Seat(SwordPlace.Tribute, rest);
        // WriteOff has already added the scrap's value to delivered, so it is only listed here and
        // not counted again.
        offered.Add(sword);
    }

    void FinishDueFevers()
    {
        foreach (var sword in swords)
        {
            // The sword under the hammer is left alone until the blow is over, so its fever does
            // not end between press and ticket.
            if (busy && sword == OnAnvil)
                continue;
            double valueBefore = sword.value;
            if (!KarvoEconomy.FinishFever(sword, campaign, enhancementBalance, Clock.Time))
                continue;
            // Only the growth is added, because the earlier value was counted when the sword was
            // offered: from 100 to 130, the tribute rises by 30.
            if (!runComplete && offered.Contains(sword))
                CountOfferedGain(sword, sword.value - valueBefore);
            RecordSword(sword);
            ShowFeverEndBonus(sword);
            RefreshDisplays();
        }
    }

    /// <summary>A sword that grows on the tray raises the tribute, also the one that a rewind restores.</summary>
    void CountOfferedGain(VelkSword sword, double gain)
    {
        CountTribute(sword, gain);
        memoryDelivered += gain;
    }

    void ShowFeverEndBonus(VelkSword sword)
    {
        if (sword.effects.feverEndBonus <= 0)
            return;
        sword.Evolution.SyncAppearance();
        // Only the sword on the anvil gets a notice, taken from its latest proc, so procs must not
        // be empty when a bonus is set.
        if (sword == OnAnvil)
            rewards.DeferredProc(sword.effects.procs[^1]);
        // Cleared after showing, so that the same bonus is not presented twice.
        sword.effects.feverEndBonus = 0;
    }

    void PoseHammerAt(Node place) => hammer.SetPose(place.Position, place.Rotation);
}
