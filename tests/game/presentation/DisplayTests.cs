/*
 * Compares what the room's displays show with the figures the rules hold: the anvil board, wallet,
 * ticket sheet, calendar, receipts and unlock cards, along with the ducking of the fire. The
 * constructor enters the game, so the room and its displays exist. A test then plays through Smith
 * or calls a display directly, and lets time run before it reads the result, because many of the
 * displays animate towards their final state.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Presentation;

public class DisplayTests : GameTest
{
    public DisplayTests() => Smith.EnterGame();

    KarvoAnvilDisplay Board => Room.anvilDisplay!;

    [Fact]
    public void TheBoardEndsOnWhatIsLeftOfABrokenSword()
    {
        Smith.Grant(ItemIds.Grudge);
        var sword = Smith.TakeToAnvil();
        Smith.SetGrade(sword, 6);
        Smith.StrikeUntilContact(KarvoOutcome.Destruction);
        // Makes sure that some reaction announced more than the broken sword is worth in the end;
        // otherwise the board would never have to come down again.
        Assert.Contains(sword.effects.procs, proc => proc.item != "" && proc.after > sword.value);

        Host.RunFor(0.3f);
        Assert.Equal(Figures.Gold(sword.value), Board.valueText.Text);
    }

    [Fact]
    public void AResultWithoutAListOfReactionsHasNone()
    {
        Smith.TakeToAnvil();
        // A default result carries no list at all, which must be treated like an empty one.
        Board.OnStrike(default);
        Room.rewards.Strike(default);
        Host.RunFor(0.5f);
        Assert.Equal(0, Room.rewards.PresentedProcs);
    }

    [Fact]
    public void TheOutlookAnnouncesWhatTheRulesWillAsk()
    {
        Smith.Grant(ItemIds.Letter);
        // Asked before the day ends, because EndDay replaces the quota with the one being
        // predicted.
        double announced = KarvoContractOutlook.QuotaPreview(Run);
        Smith.EndDay();
        Assert.Equal(Room.quota, announced);
    }

    [Fact]
    public void TheWalletCountsInExactlyThePayout()
    {
        (Run.wallet, Run.pendingTribute, Run.pendingInterest) = (10, 123_456_789.5, 7);
        var wallet = Room.WalletHUD;
        wallet.Run(wallet.PaySettlement(Run, swordCreditReward: 0));
        Smith.Await(() => wallet.Stage == "Complete", "the payout");
        // The sum is 10 + 123,456,789.5 + 7. It is compared exactly, and a float, which moves in
        // steps of 8 at this size, could not hold it.
        Assert.Equal((123_456_806.5, 123_456_806.5, false), (Run.wallet, wallet.Displayed, Run.PayoutPending));
    }

    [Fact]
    public void TheSheetCrossesOutAndAddsTickets()
    {
        var sheet = World.Find<KarvoTicketPaper>()!;
        Assert.Equal((30, 0, 0), (Shown(sheet.tickets), Shown(sheet.crosses), Shown(sheet.additions)));

        Smith.Grant(ItemIds.File);
        Smith.Grant(ItemIds.Spark);
        Host.Step();
        int added = Shown(sheet.additions);
        Assert.True(added > 0 && Shown(sheet.crosses) > 0);
        // Added tickets count among the tickets too, so the sheet grows from its 30 by their
        // number; crossed ones stay on it and are subtracted only in the totals.
        Assert.Equal(30 + added, Shown(sheet.tickets));
        Assert.Equal(sheet.totals.Sum(total => int.Parse(total.Text)), Shown(sheet.tickets) - Shown(sheet.crosses));
    }

    /// <summary>
    /// Round 1 falls on day 15, with 14 days crossed out before it. Sixteen rounds use up that
    /// month of 30 days, so round 17 opens a month of 31 with nothing crossed yet.
    /// </summary>
    [Theory]
    [InlineData(1, 15, "START", 30, 14, 5)]
    [InlineData(17, 5, "CLEAR", 31, 0, 9)]
    public void TheCalendarMarksTheContract(int round, int markedDay, string mark, int days, int crossed, int visits)
    {
        var calendar = World.Find<KarvoRoundCalendar>()!;
        calendar.Refresh(round, animate: true);
        Assert.Equal(mark, calendar.dates[markedDay - 1].Text);
        Assert.Equal((days, crossed, visits),
            (Shown(calendar.cells), Shown(calendar.crosses), Shown(calendar.merchantMarks)));
    }

    [Fact]
    public void ReceiptsMergeAndAFourthWaitsItsTurn()
    {
        Smith.TakeToAnvil();
        var receipts = World.Find<KarvoRelicProcHUD>()!;
        foreach (string id in (string[])[ItemIds.Coin, ItemIds.Coin, ItemIds.Mold, ItemIds.Star, ItemIds.Echo,
            "unknown"])
            receipts.Enqueue(new KarvoProc(id, "", 0, 5));
        Host.RunFor(0.7f);
        // The two coins merge, leaving four different receipts: three are shown and one waits. The
        // unknown id is neither shown nor queued.
        Assert.Equal((1, 3, 1), (receipts.MergedCount, receipts.VisibleCount, receipts.PendingCount));
        Host.RunFor(0.3f);
        Assert.Equal((3, 0), (receipts.VisibleCount, receipts.PendingCount));
    }

    [Fact]
    public void AnUnlockGoesBeforeAnEarlierBonus()
    {
        var cards = World.Find<KarvoUnlockPresentation>()!;
        // Empties the queue first, since a card already waiting would shift the times below.
        cards.Clear();
        cards.Bonus(ItemIds.Supply, "notice.supply", 1);
        cards.Enqueue(new() { relic = ItemIds.Coin });
        // The unlock was queued second but is shown first, and the bonus follows once its time is
        // over, between 4.7 and 5.1 seconds.
        Host.RunFor(4.7f);
        Assert.Equal("unlock", cards.CurrentKind);
        Host.RunFor(0.4f);
        Assert.Equal("bonus", cards.CurrentKind);
    }

    [Fact]
    public void DucksMergeIntoTheDeepestAndLongest()
    {
        var fire = World.FindNode("Furnace ambience volume")!.Get<Speaker>()!;
        Host.RunFor(2);
        float full = fire.Volume;
        Room.sound.DuckAmbience(0.2f, 0.3f);
        Room.sound.DuckAmbience(1, 0.8f);
        // After 0.9 seconds the first duck alone would have ended and the second alone would give
        // 0.8. Merged, they hold the depth of 0.3 for the whole second, and the fire is back at
        // full volume by 1.4.
        Host.RunFor(0.9f);
        Assert.Equal(0.3f * full, fire.Volume, 3);
        Host.RunFor(0.5f);
        Assert.Equal((true, full), (fire.IsPlaying, fire.Volume));
    }

    static int Shown(Node[] marks) => marks.Count(mark => mark.IsActive);
}
