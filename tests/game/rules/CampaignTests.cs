/*
 * Drives a KarvoCampaign through its days without a room: settling tribute, clearing the contract,
 * shopping, meeting the merchant and migrating old runs. RunWith builds a run from relic ids and a
 * round, and Draws supplies the random numbers in the order they are used, so each offer can be
 * worked out by hand. Purchases and rerolls return null on success and a refusal text otherwise.
 * Several tests replace entries in the static KarvoEconomy.Data, and do so before the step that
 * reads them.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Rules;

public class CampaignTests : RulesTest
{
    /// <summary>
    /// A third miss ends the run, even on day 21. Day 21 with fewer misses clears the contract
    /// although that day's tribute was missed. The dragonpardon keeps the count at 2 and is used up
    /// by doing so.
    /// </summary>
    [Theory]
    [InlineData("", 5, 1, false, false, 2)]
    [InlineData("", 5, 2, true, false, 3)]
    [InlineData("dragonpardon", 5, 2, false, false, 2)]
    [InlineData("", 21, 1, true, true, 2)]
    [InlineData("", 21, 2, true, false, 3)]
    [InlineData("dragonpardon", 21, 2, true, true, 2)]
    public void TheThirdMissEndsTheRunAndTheLastDayClearsIt(
        string relics, int round, int misses, bool finished, bool cleared, int missesAfter)
    {
        var run = RunWith(relics, round);
        run.missedTributes = misses;
        // One gold short of the quota is a miss. Settle still returns true, because the result
        // says that the day was settled, not that the tribute was paid.
        Assert.True(run.Settle(run.Quota - 1));
        Assert.Equal((finished, cleared, cleared), (run.finished, run.contractCleared, run.won));
        Assert.Equal(missesAfter, run.missedTributes);
        Assert.False(run.Owns(ItemIds.DragonPardon));
        // The day is already settled, so no sum is accepted a second time.
        Assert.False(run.Settle(1e9));
    }

    [Fact]
    public void TheNextDayWaitsForThePayoutAndGetsItsChange()
    {
        KarvoEconomy.Data.config.quotas = [2000];
        var run = RunWith("letter royalchange");
        run.Settle(9000, deferPayout: true);
        // Credits 4000 of the 9000, leaving 5000 owed. NextRound refuses until CreditAllSettlement
        // has paid the rest.
        Assert.Equal(4000, run.CreditSettlement(4000, false));
        Assert.False(run.NextRound());
        run.CreditAllSettlement();
        Assert.True(run.NextRound());
        Assert.Equal((9000, 1512, true), (run.wallet, run.Quota, run.overpaidTriple));
    }

    [Fact]
    public void AClearedContractIsRecordedOnceAndGoesOnWithoutADeadline()
    {
        var run = RunWith(round: 21);
        run.missedTributes = 2;
        run.Settle(run.Quota);
        KarvoContractHistory.RecordClear(run, 77);
        KarvoContractHistory.RecordClear(run, 77);
        // Read back from the store, so this proves both that the clear was written and that the
        // second call with the same arguments added nothing.
        Assert.Equal(1, KarvoSaveStore.Read<KarvoContractHistory>(KarvoContractHistory.Document)!.clears);

        // Moves the run to day 22 and wipes the two misses. It has to come before the next Settle,
        // as a settled day takes no second tribute.
        Assert.True(run.ContinueContract());
        run.Settle(run.Quota);
        Assert.Equal((22, 0, 1, false), (run.round, run.missedTributes, run.endlessPaidTributes, run.finished));
    }

    [Fact]
    public void OneStarterRelicIsFreeAndClosesTheShop()
    {
        var run = RunWith();
        Assert.True(run.OpenStarterRelics(Draws(0, 1, 0)));
        // The draw of 0 gives nail the first time and seal the second, because a relic already on
        // offer is not drawn again.
        Assert.Equal(["nail", "spark", "seal"], run.offers.Select(offer => offer!.id));
        Assert.NotNull(run.Reroll(Draws()));
        Assert.Null(run.Purchase(1));
        Assert.NotNull(run.Purchase(0));
        // Taking spark cost no credits, and the starter choice cannot be opened a second time.
        Assert.Equal((true, 0, false), (run.Owns("spark"), run.swordCredits, run.OpenStarterRelics(Draws())));
    }

    [Fact]
    public void TheShopDrawsRarityThenItemFromWhatMayBeOffered()
    {
        var run = RunWith("nail", round: 6);
        // Only seal, coin and rare can be offered: nail is owned, ward is a consumable, late needs
        // day 7 while the run is on day 6, and locked has an unlock that is not met.
        KarvoEconomy.Data.items =
        [
            new() { id = "nail" }, new() { id = "ward", consumable = true }, new() { id = "late", min = 7 },
            new() { id = "locked", unlock = "NEVER" }, new() { id = "seal" }, new() { id = "coin" },
            new() { id = "rare", rarity = 1 },
        ];

        // No legendary exists, so the first offer is common; the seal weighs 1.75 against the coin's 1.
        run.GenerateOffers(Draws(0.04, 0.63, 0.29, 0, 0.3, 1));
        // Draws go in pairs, rarity then item. 0.63 is just below the seal's share of 1.75 / 2.75
        // = 0.636; 0.29 and 0 give the only rare item; 0.3 and 1 give the coin, the last common
        // one left.
        Assert.Equal(["seal", "rare", "coin"], run.offers.Select(offer => offer!.id));
    }

    [Fact]
    public void RerollsGrowDearerAfterTheFreeOne()
    {
        KarvoEconomy.Data.config.quotas = [900, 900];
        var run = RunWith("voucher", round: 2);
        run.wallet = 150 + 375 + 937.5;
        // The voucher makes the first reroll free, and later prices grow by 2.5: 150, then 375.
        foreach (double price in new[] { 0, 150, 375 })
        {
            Assert.Equal(price, run.RerollPrice);
            Assert.Null(run.Reroll(() => 0.5));
        }
        // 937.5 gold is left, which is 375 times 2.5 before any rounding, and it still does not
        // buy another reroll.
        Assert.Equal(KarvoLocalization.T(TextKeys.RefusedRerollGold), run.Reroll(Draws()));
    }

    [Fact]
    public void AFullDeskRefusesARelicUntilOneIsDiscarded()
    {
        // Eight relics fill the desk, so the refusal is about room and not about credits.
        var run = RunWith("grudge nail seal coin hold rage shard spark", round: 2);
        (run.swordCredits, run.grudgeTickets) = (10, 5);
        Assert.Equal(KarvoLocalization.T(TextKeys.RefusedSlotsFull), run.Purchase(0));
        Assert.True(run.RemoveRelic(0));
        Assert.Null(run.Purchase(0));
        var bought = KarvoEconomy.Item(run.offers[0]!.id)!;
        // The new relic takes the slot that grudge left. Its full price comes out of the credits,
        // and the grudge tickets end at 0 without lowering it.
        Assert.Equal((bought.id, 10 - bought.price, 0), (run.relics[0]!.id, run.swordCredits, run.grudgeTickets));
    }

    [Fact]
    public void TheMerchantTriplesEachUnitAndLeavesAtTheBell()
    {
        var run = RunWith(round: 3);
        Assert.Equal(["ward", "rewind"], run.merchantOffers[2..].Select(offer => offer!.id));
        // Three units cost 1 + 3 + 9 = 13 times the first price, so the wallet ends at exactly 0.
        run.wallet = 13 * run.merchantOffers[2]!.price;
        // Refused because no sword can be received. No gold may be taken here, or the three wards
        // could not all be paid for.
        Assert.NotNull(run.PurchaseMerchant(0, canReceiveSword: false));
        for (int i = 0; i < 3; i++)
            Assert.Null(run.PurchaseMerchant(2, canReceiveSword: false));
        Assert.Equal((0, 3, true), (run.wallet, run.Uses("ward"), run.merchantOffers[2]!.sold));

        // Settling the day sends the merchant away, so even the unsold rewind is refused.
        run.Settle(1e6);
        Assert.Equal(KarvoLocalization.T(TextKeys.RefusedMerchantAway), run.PurchaseMerchant(3, true));
    }

    [Fact]
    public void OblivionIsStockedOnlyAfterAMissAndOnlyOnce()
    {
        KarvoEconomy.Data.items = [KarvoEconomy.Item(ItemIds.Oblivion)!];
        var run = RunWith(round: 15);
        run.wallet = 1e9;
        Assert.Equal(-1, Restock());
        run.missedTributes = 2;
        Assert.Null(run.PurchaseMerchant(Restock(), true));
        // One miss is still left after the purchase, so it is the earlier sale that keeps oblivion
        // out of stock.
        Assert.Equal((1, -1), (run.missedTributes, Restock()));

        int Restock()
        {
            // Resetting the round lets PrepareMerchantStock build a new stock for the same day.
            run.merchantRound = 0;
            run.PrepareMerchantStock(() => 0.2);
            return Array.FindIndex(run.merchantOffers, offer => offer!.id == "oblivion");
        }
    }

    [Fact]
    public void AnOldRunIsPaidForWhatNoLongerExistsExactlyOnce()
    {
        var run = Json.Read<KarvoCampaign>("""
            {"round": 35, "missedTributes": 2,
             "relics": [{"id": "ledger", "rank": 1}, {"id": "patchbag"}, {"id": "burial"}, {"id": "nail", "rank": 1}],
             "consumables": [{"id": "oblivion", "count": 3}, {"id": "oil", "count": 2}, {"id": "chalk", "count": 1}]}
            """);
        // The second pass must change nothing, or a run would be paid again whenever it is
        // migrated.
        for (int i = 0; i < 2; i++)
        {
            run.MigrateContract();
            run.MigrateRelics();
            run.MigrateConsumables();
        }
        // Day 35 is beyond the usual last day of 21, so the run's current day becomes its
        // deadline.
        Assert.Equal((354_602, 35), (run.Quota, run.ContractDeadline));
        // The three dropped relics turn into sword credits, the dropped consumables lift one miss
        // and add gold, while nail and chalk stay.
        Assert.Equal((4, 1, 12_600 + 1680), (run.swordCredits, run.missedTributes, run.wallet));
        Assert.Equal("chalk", Assert.Single(run.consumables).id);
        Assert.Equal("nail", Assert.Single(run.relics.OfType<KarvoRelic>()).id);
    }

    [Theory]
    [InlineData(-5, 0, 0, 1)]
    [InlineData(3, 1, 1, 38)]
    [InlineData(8, 1, 1, 5)]
    [InlineData(9, 7, 0, 7)]
    [InlineData(11, 0, 1, 13)]
    [InlineData(12, 0, 1, 41)]
    [InlineData(14, 0, 1, 14)]
    [InlineData(99, 2, 1, 37)]
    public void TheBestSwordIsRecordedWithTheLookOfItsBestGrade(int bestGrade, int parent, int branch, int id)
    {
        var record = new KarvoRunRecord();
        record.Observe(new PlainSword { highestVisualGrade = bestGrade, visualParent = parent, visualBranch = branch });
        // A higher grade does not help a broken sword: the record must keep the first sword's look
        // and name.
        record.Observe(new PlainSword { grade = 30, broken = true });
        Assert.Equal((id, KarvoSwordNames.ForId(id)), (record.bestAppearance, record.bestName));
    }
}
