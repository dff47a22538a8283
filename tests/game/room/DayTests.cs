/*
 * Plays whole days and checks what carries over between them: payment, shop and merchant, missed
 * tributes, a cleared contract, and the ward and rewind that save a sword. The constructor enters
 * the game, and Smith performs the routine steps and waits for the room to become idle. Tests set
 * fields of Run directly to reach a rare state quickly, then act through Room or the keys.
 */
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Room;

public sealed class DayTests : GameTest
{
    public DayTests() => Smith.EnterGame();

    [Fact]
    public void AMetTributeIsPaidOutAndOpensTheShopWhileKeptSwordsStay()
    {
        var kept = Smith.Take();
        Smith.Do(Room.Rack(Room.rackSlots[0]));
        var offered = Smith.Offer(grade: 10);
        // Read before the round ends, because it is the upper limit for the payout checked below.
        double tribute = Room.delivered;
        Smith.Do(Room.EndRound());

        Assert.True(offered.IsDestroyed);
        Assert.Same(kept, Room.rackSlots[0].sword);
        // One of the three starting swords was offered and destroyed; two stay and three new ones
        // arrive, which makes 5.
        Assert.Equal((2, 0, 5), (Run.round, Run.missedTributes, Room.Swords.Count));
        Assert.InRange(Run.wallet, 1, tribute);

        // Without credits the purchase must fail and say why; the same purchase then succeeds once
        // credits are there.
        Run.swordCredits = 0;
        Assert.False(Room.Buy(0));
        Assert.NotEmpty(Room.Notice);
        Run.swordCredits = 99;
        Assert.True(Room.Buy(0));
        Assert.Null(Room.shopSlots[0].itemVisual);
        Assert.Equal(Run.offers[0]!.id, Room.ItemIn(Room.deskSlots[0])?.id);
    }

    [Fact]
    public void TheMerchantOfTheThirdDayPutsABoughtSwordInTheHand()
    {
        Smith.EndDay();
        Smith.EndDay();
        Smith.Await(() => Room.merchant!.Ready, "the stall");
        // Enough money for the price not to matter; the test asks only that something is paid.
        Run.wallet = 1e9;
        int index = Array.FindIndex(Run.merchantOffers, offer => offer is { IsSword: true });
        Smith.Do(Room.BuyMerchant(index));

        Assert.Equal(Run.merchantOffers[index]!.grade, Room.Held?.grade);
        Assert.True(Run.wallet < 1e9);
    }

    [Fact]
    public void TheThirdMissEndsTheRunAndEmptiesItsSlot()
    {
        for (int day = 0; day < 3; day++)
            Smith.EndDay(pay: false);
        Host.RunFor(3);

        Assert.True(Room.dragon!.ResultVisible);
        Assert.False(Room.HasSavedRun);
    }

    [Fact]
    public void AClearedContractGoesOnWithoutEnd()
    {
        // Moving the deadline to the first round makes a single paid day clear the contract.
        Run.contractDeadlineRound = 1;
        Smith.EndDay();
        Assert.True(Room.dragon!.ResultVisible);

        Room.ContinueAfterClear();
        Smith.AwaitIdle();
        AwaitAutosave();
        Assert.Equal((2, true, true), (Run.round, Run.endless, Room.HasSavedRun));
    }

    [Fact]
    public void AWardChosenAndUsedByKeysSavesTheSwordOnce()
    {
        Run.AddUses(ItemIds.Ward, 1);
        Run.AddUses(ItemIds.Chalk, 1);
        var sword = Smith.TakeToAnvil();
        Smith.SetGrade(sword, 5);
        // The left bracket selects the chalk and the right one returns to the ward, which Q then
        // uses.
        Host.Tap(Key.LeftBracket);
        Assert.Equal(ItemIds.Chalk, Room.SelectedConsumable);
        Host.Tap(Key.RightBracket);
        Host.Tap(Key.Q);

        Smith.Strike(KarvoOutcome.Destruction);
        Assert.False(sword.broken);
        // The ward covered one destruction only, so the same outcome now breaks the sword, clears
        // the anvil and uses one of the three orders.
        Smith.Strike(KarvoOutcome.Destruction);
        Assert.Equal((true, null, 2), (sword.broken, Room.OnAnvil, Room.ordersLeft));
    }

    [Fact]
    public void ARewindTurnsItsClockOverTheAnvilAndGathersTheSteelOnIt()
    {
        Run.rewindCharges = 1;
        Smith.SetGrade(Smith.TakeToAnvil(), 5);
        Smith.Strike(KarvoOutcome.Destruction);
        Assert.True(Room.RewindStrike());
        // Stops partway through the animation, at the moment the clock and the gathered pieces are
        // expected in place.
        Host.RunFor(0.53f);

        var socket = Room.anvilSocket.Position;
        Node stage = World.FindNode("Rewind")!;
        Assert.Equal(socket + Vector3.UnitY * 0.3f, stage.Children.First(child => child.Name == "Clock").Position);
        var steel = stage.Children.Where(piece => piece.Name == "Returning steel").ToList();
        Assert.Equal(9, steel.Count);
        // The nine pieces form a row centred on the socket, 0.025 apart: piece 0 at -0.1, piece 4
        // at 0, piece 8 at +0.1. The tolerance of 0.01 is under half a gap, so a piece cannot pass
        // for its neighbour.
        for (int j = 0; j < steel.Count; j++)
            Assert.InRange(Vector3.Distance(socket + Vector3.UnitX * (j - 4) * 0.025f, steel[j].Position), 0, 0.01f);
    }
}
