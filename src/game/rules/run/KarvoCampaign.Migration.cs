/*
 * Converts old contract, relic and consumable state into what the present rules expect.
 * MigrateContract and the steps of MigrateRelics are gated by revision numbers, while
 * MigrateConsumables removes whatever it has converted. Relics bought back become sword credits
 * through BuyBack; withdrawn consumables become gold, extra swords or a forgiven miss through
 * CashIn. BeginRound also runs MigrateRelics and ends the temporary quota that MigrateContract
 * sets.
 */
namespace Quenmar.Game.Rules;

// Brings a run saved under earlier rules up to date. Every migration may safely run twice.
public sealed partial class KarvoCampaign
{
    const int CurrentBalanceRevision = 2;
    const double LegacyEndlessGrowth = 1.18;
    const double OblivionRefund = 6300;

    static readonly double[] Revision0Quotas =
    [
        1800, 1950, 2100, 2350, 2550, 2850, 3100, 3550, 4150, 4850, 5650, 6550, 7500, 8800, 10400, 12250, 14350,
        16650, 19500, 22850, 27300, 32100, 38400, 46150, 56350, 68750, 83250, 102250, 125450, 155000,
    ];

    static readonly double[] Revision1Quotas =
    [
        1800, 2100, 2600, 3300, 4200, 5400, 6900, 8800, 11200, 14200, 17800, 22300, 27900, 34800, 43300, 53600,
        66000, 81000, 99000, 120000, 145000,
    ];

    /// <summary>The day that was in progress keeps the quota that the player was promised.</summary>
    public void MigrateContract()
    {
        if (balanceRevision >= CurrentBalanceRevision)
            return;

        // Any revision below the current one other than 1 is read with the revision 0 table.
        double[] quotas = balanceRevision == 1 ? Revision1Quotas : Revision0Quotas;
        if (resumedBaseQuota <= 0)
            resumedBaseQuota = KarvoEconomyConfig.QuotaFrom(quotas, LegacyEndlessGrowth, round);
        // This lifts the 30 percent cap that Quota puts on credit, until the next round begins.
        preserveLegacyCredit = true;
        // A run already beyond the configured contract round gets its present round as the
        // deadline, not one that has passed.
        if (contractDeadlineRound <= 0)
            contractDeadlineRound = Math.Max(round, Config.contractRound);
        balanceRevision = CurrentBalanceRevision;
    }

    public void MigrateRelics()
    {
        // The steps form a chain, each leaving the revision that the next one tests. A save at
        // revision 2 passes through all three and ends at 5, while one at 4 takes only the last.
        if (relicRevision < 3)
        {
            paidRerolls = rerolls;
            BuyBack(ItemIds.Ledger, credits: 1);
            BuyBack(ItemIds.Safe, credits: 1);
            relicRevision = 3;
        }
        if (relicRevision == 3)
        {
            BuyBack(ItemIds.PatchBag, credits: 1);
            WithdrawOffers(KarvoEconomy.Deferred);
            if (!StarterRelicPending)
                RefreshStockPrices();
            relicRevision = 4;
        }
        if (relicRevision == 4)
        {
            BuyBack(ItemIds.Burial, credits: 2);
            WithdrawOffers(id => id == ItemIds.Burial);
            inheritCharge = 0;
            relicRevision = 5;
        }
        EnsureOssuary();
        RefreshInterest();
    }

    internal void EnsureOssuary()
    {
        // A missing array or one of another length is replaced by zeros, and its old tickets are
        // dropped.
        if (ossuaryTickets is not { Length: KarvoChances.Outcomes })
            ossuaryTickets = new int[KarvoChances.Outcomes];
    }

    void BuyBack(string id, int credits)
    {
        // The search restarts after each removal, so duplicates are paid too: two copies at 1
        // credit give 2. It uses SlotOf because Rank reports 0 for deferred relics even when they
        // fill a slot.
        for (int slot = SlotOf(id); slot >= 0; slot = SlotOf(id))
        {
            relics[slot] = null;
            EarnCredits(credits);
        }
    }

    void WithdrawOffers(Func<string, bool> retired)
    {
        foreach (var offer in offers)
        {
            if (offer != null && retired(offer.id))
                offer.sold = true;
        }
    }

    public void MigrateConsumables()
    {
        // Null and empty stacks go first, because CashIn reads the stack without a null check.
        consumables = [.. (consumables ?? []).Where(stack => stack is { count: > 0 })];
        // The predicate has side effects: it pays for a stack as it tests it, and returning true
        // removes that stack so it is not paid again.
        consumables.RemoveAll(CashIn);
        merchantOffers = [.. merchantOffers.Where(offer => offer != null && !IsRetiredUse(offer.id))];
        RefreshInterest();
    }

    /// <summary>Converts a stack of something that can no longer be held; false for any other stack.</summary>
    bool CashIn(KarvoUseStack stack)
    {
        if (IsRetiredUse(stack.id))
            wallet += stack.count * RetiredUseRefund(stack.id);
        else if (stack.id == ItemIds.Delivery)
            deliveryBonus += SwordsPerDelivery * stack.count;
        else if (stack.id == ItemIds.Oblivion)
            CashInOblivion(stack.count);
        else
            return false;
        return true;
    }

    void CashInOblivion(int count)
    {
        // At most one unit forgives a miss and the rest are refunded. Three units with one miss
        // and no earlier use clear the miss and pay 2 * 6300 = 12600; without a forgivable miss
        // they pay 18900.
        if (HasForgivableMiss && oblivionUsed == 0)
        {
            oblivionUsed = 1;
            missedTributes--;
            count--;
        }
        wallet += count * OblivionRefund;
    }

    static double RetiredUseRefund(string? id) => id switch
    {
        ItemIds.Oil => 840,
        ItemIds.Candle or ItemIds.SteelCore => 700,
        ItemIds.ContractInk => 1680,
        ItemIds.EchoDust => 1260,
        _ => 0,
    };
}
