/*
 * Keeps the displayed gold in step with the room's wallet and plays payouts as a gradual transfer.
 * Initialize must run first, since Update reads the room every frame. Outside a payout Update
 * feeds room.wallet to SetNumber; PaySettlement sets Animating to take that over, then runs Credit
 * for the tribute and, if any is pending, for the interest. Credit really moves the gold, frame by
 * frame through MoveGold and finally MoveLastGold, so the run's wallet changes during the
 * animation. Each stage is announced through StageChanged.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The gold counter in the corner of the screen. It also counts each day's payout into the wallet.</summary>
public sealed partial class KarvoWalletHUD : Component
{
    const float TributeSeconds = 0.65f;
    const float InterestSeconds = 0.32f;
    const float InterestGapSeconds = 0.18f;
    const float LeadSeconds = 0.4f;
    const float TickGapSeconds = 0.045f;
    const float PulseDecay = 5;

    VelkKarvoRoom room = null!;
    Texture coin = null!;
    Speaker counting = null!;
    Sound tick = null!;
    double shown;
    double previous;
    double remaining;
    /// <summary>
    /// Starts beyond RollSeconds, so the first number stands still instead of rolling in.
    /// </summary>
    float rollAge = 1;
    float pulse;
    float travel;
    float nextTick;
    bool interest;
    bool absorbing;

    public event Action<string>? StageChanged;

    /// <summary>A payout owns the number, which otherwise follows the wallet.</summary>
    public bool Animating { get; private set; }

    public string Stage { get; private set; } = "Idle";

    public int CreditBeats { get; private set; }

    public double Displayed => shown;

    public double Remaining => remaining;

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        coin = OverlayPictures.Coin();
        tick = GeneratedSounds.MakeTick();
        counting = Voices.Flat(Node.Child("Wallet / coin counting"), volume: 0.26f);
        ResetDisplay();
    }

    public void ResetDisplay()
    {
        Animating = absorbing = false;
        shown = previous = room.wallet;
        remaining = travel = pulse = 0;
        rollAge = 1;
        counting.Stop();
        SetStage("Idle");
    }

    /// <summary>Moves everything that the run is owed into its wallet. The caller runs it to its end.</summary>
    public IEnumerator PaySettlement(KarvoCampaign run, int swordCreditReward)
    {
        Animating = true;
        // Equal values leave nothing to roll from, and the count starts at what the run holds
        // before any credit.
        shown = previous = run.wallet;
        remaining = travel = 0;
        if (swordCreditReward > 0 && Node.Get<KarvoUnlockPresentation>() is { } cards)
            cards.Bonus(ItemIds.Collector, TextKeys.PayoutSwordCredits, swordCreditReward);

        yield return Credit(run, asInterest: false, TributeSeconds);
        if (room.Campaign == run && run.pendingInterest > 0)
        {
            SetStage("InterestGap");
            yield return Wait.Seconds(InterestGapSeconds);
            yield return Credit(run, asInterest: true, InterestSeconds);
        }

        // A run that is no longer the room's must not put its wallet on the display or announce
        // completion.
        if (room.Campaign != run)
            yield break;
        remaining = 0;
        Animating = false;
        shown = run.wallet;
        SetStage("Complete");
    }

    /// <summary>Rolls the counter to a new amount.</summary>
    public void SetNumber(double value)
    {
        // Update calls this every frame, so an unchanged value must not restart the roll. The
        // tuple reads the old shown before overwriting it.
        if (value != shown)
            (previous, shown, rollAge) = (shown, value, 0);
    }

    protected override void Update()
    {
        rollAge += Clock.UnscaledDelta;
        pulse = Maths.MoveTowards(pulse, 0, PulseDecay * Clock.UnscaledDelta);
        if (!Animating)
            SetNumber(room.wallet);
    }

    protected override void OnDestroyed()
    {
        coin.Destroy();
        tick.Destroy();
    }

    static double Pending(KarvoCampaign run, bool asInterest) => asInterest ? run.pendingInterest : run.pendingTribute;

    IEnumerator Credit(KarvoCampaign run, bool asInterest, float duration)
    {
        double total = Pending(run, asInterest);
        (interest, remaining, travel, absorbing) = (asInterest, total, 0, false);
        SetStage(asInterest ? "Interest" : "Tribute");
        // With nothing pending the stage is still announced, but there is no wait, sound or
        // credit.
        if (total <= 0)
            yield break;

        yield return Wait.Seconds(LeadSeconds);
        absorbing = true;
        for (float elapsed = 0; elapsed < duration && room.Campaign == run; elapsed += Clock.Delta)
        {
            travel = elapsed / duration;
            // The target is a whole number of coins, less what has already moved. With a total of
            // 100, 70 remaining and an eased share of 0.456, it asks for 45 - 30 = 15.
            MoveGold(run, Math.Floor(total * Ease.Out(travel)) - (total - remaining));
            yield return null;
        }

        // The loop also stops when the room changes campaign. The old run then gets no further
        // credit, and the reset hands the number back to the room's wallet.
        if (room.Campaign == run)
            MoveLastGold(run);
        else
            ResetDisplay();
    }

    void MoveGold(KarvoCampaign run, double amount)
    {
        double gained = run.CreditSettlement(amount, interest);
        // Subtracts what was really credited, so any shortfall is asked for again on the next
        // frame.
        remaining -= gained;
        SetNumber(run.wallet);
        // Gold moves every frame, but ticks and beats come at least 0.045 seconds apart so that
        // the sounds don't pile up.
        if (gained <= 0 || Clock.Time < nextTick)
            return;
        nextTick = Clock.Time + TickGapSeconds;
        counting.Overlay(tick, pitch: 0.9f + 0.4f * travel, volume: interest ? 0.65f : 1);
        pulse = 0.65f;
        CreditBeats++;
    }

    void MoveLastGold(KarvoCampaign run)
    {
        // Reads the pending amount afresh, which settles the fraction and the last coins that the
        // rounded steps left behind.
        run.CreditSettlement(Pending(run, interest), interest);
        (remaining, travel, pulse) = (0, 1, 1);
        SetNumber(run.wallet);
        counting.Overlay(tick, pitch: 1.35f, volume: 0.75f);
    }

    void SetStage(string value)
    {
        Stage = value;
        StageChanged?.Invoke(value);
    }
}
