/*
 * Spends the careful smith's money before he forges, first on wares and then on at most one relic.
 * Shop rerolls the relic offers while BuyRelic reports no purchase, and gives up early when a
 * reroll costs too much. Relics are paid for in credits, which SpareSwords helps to raise by
 * naming the blanks that may be fed. Worth ranks both offers and owned relics, so the two can be
 * compared.
 */
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>The careful smith's purchases. He judges a relic by its price, unless he has no use for it.</summary>
static class CarefulShopper
{
    const int RerollsPerDay = 2;

    static readonly string[] PassedOver =
    [
        ItemIds.Loop, ItemIds.Voucher, ItemIds.Hook, ItemIds.SilverPermit, ItemIds.GhostLedger, ItemIds.Sieve,
        ItemIds.Mourning, ItemIds.Mold, ItemIds.Apron, ItemIds.Wax, ItemIds.IronComb, ItemIds.Mirror,
        ItemIds.LifeContract,
    ];

    static readonly string[] WaresWanted =
        [ItemIds.Oblivion, ItemIds.Sword, ItemIds.Delivery, ItemIds.Rewind, ItemIds.Starshard, ItemIds.Ward];

    public static void Shop(ISmithy smithy)
    {
        VisitMerchant(smithy);
        // Two rerolls allow up to three looks at the offers, since BuyRelic is tried before the
        // count is checked.
        for (int rerolls = 0; !BuyRelic(smithy) && rerolls < RerollsPerDay; rerolls++)
        {
            if (smithy.Run.RerollPrice > smithy.Run.wallet / 4)
                return;
            smithy.Reroll();
        }
    }

    static void VisitMerchant(ISmithy smithy)
    {
        var wares = smithy.Run.merchantOffers;
        foreach (string id in WaresWanted)
            smithy.BuyWare(Array.FindIndex(wares, ware => ware!.id == id));
        smithy.BuyWare(Array.FindIndex(wares, ware => ware is { IsSword: true, id: not ItemIds.Sword }));
    }

    static bool BuyRelic(ISmithy smithy)
    {
        var run = smithy.Run;
        var spare = SpareSwords(smithy);
        // Each spare sword counts as one credit, so with 3 credits and 2 spares he looks at prices
        // up to 5.
        var offer = run.offers
            .Where(offer => offer is { sold: false } && offer.price <= run.swordCredits + spare.Count)
            .MaxBy(offer => Worth(offer!.id));
        int weakest = Enumerable.Range(0, run.relics.Length).MinBy(slot => Worth(run.relics[slot]?.id));
        if (offer == null || Worth(offer.id) <= Worth(run.relics[weakest]?.id))
            return false;

        // The credits are read again before each sword, so feeding stops as soon as the price is
        // met.
        foreach (var sword in spare.TakeWhile(_ => run.swordCredits < offer.price))
            smithy.Feed(sword);
        smithy.Discard(weakest);
        return smithy.BuyRelic(Array.IndexOf(run.offers, offer));
    }

    /// <summary>Blanks that he can part with: all of them when the rack pays for today, else all but two.</summary>
    static List<ISword> SpareSwords(ISmithy smithy)
    {
        var blanks = smithy.Swords.Where(sword => sword.strikes == 0 && !SwordAppearance.IsSpecial(sword)).ToList();
        bool covered = smithy.Swords.Except(blanks).Sum(sword => sword.value) >= smithy.StillOwed;
        return [.. blanks.Skip(covered ? 0 : 2)];
    }

    static int Worth(string? id) => KarvoEconomy.Item(id) is { } item && !PassedOver.Contains(id) ? item.price : 0;
}
