/*
 * Decides what the merchant carries on each visit, which falls on every third round, and what it
 * costs. BeginRound calls PrepareMerchantStock, which clears the stock between visits, draws it on
 * a new visit, or only reprices it when this round's stock exists. DrawStock lays out a plain
 * sword, a family sword and then consumables, while Offer derives first prices from BaseQuota.
 * merchantRound ties the stock to its round, and MerchantOpen relies on that match.
 */
namespace Quenmar.Game.Rules;

// What the ghost merchant brings, and at what prices.
public sealed partial class KarvoCampaign
{
    const int MerchantInterval = 3;
    const int FirstConsumableSlot = 2;
    const double RareWareChance = 0.22;

    /// <summary>
    /// The lower bound keeps round 0 out, which the remainder test alone would accept.
    /// </summary>
    public static bool IsMerchantRound(int round) => round >= MerchantInterval && round % MerchantInterval == 0;

    /// <summary>
    /// The visit is the round divided by three, so round 3 gives 2 swords, rounds 6 and 9 give 3,
    /// rounds 12 to 21 give 4, and round 24 onwards gives 5.
    /// </summary>
    public static int BasicSwordStock(int visit) => visit switch
    {
        < 2 => 2,
        < 4 => 3,
        <= 7 => 4,
        _ => 5,
    };

    /// <summary>A strong consumable costs more and is sold only once a visit.</summary>
    public static bool StrongConsumable(string? id) => id is ItemIds.Rewind or ItemIds.Powder or ItemIds.Oblivion;

    /// <summary>Draws the round's stock, once.</summary>
    public void PrepareMerchantStock(Func<double>? random = null)
    {
        if (!IsMerchantRound(round))
        {
            merchantRound = 0;
            merchantOffers = [];
        }
        else if (merchantRound == round && merchantOffers.Length > 0)
        {
            // A repeated call in the same round must not redraw, or units already bought would
            // come back.
            RefreshMerchantPrices();
        }
        else
        {
            merchantRound = round;
            merchantOffers = [.. DrawStock(random ?? GlobalRandom)];
        }
    }

    public KarvoMerchantOffer Offer(string id, double fraction, double minimum, double multiplier)
    {
        // The minimum applies before the multiplier and rounding comes last. With a base quota of
        // 1000, a family sword at 0.65, 1100 and 1.75 takes the minimum 1100 and reaches 1925
        // before rounding.
        double price = KarvoMerchantOffer.RoundUpToTens(Math.Max(minimum, BaseQuota * fraction) * multiplier);
        return new KarvoMerchantOffer { id = id, price = price, firstPrice = price, stock = 1 };
    }

    IEnumerable<KarvoMerchantOffer> DrawStock(Func<double> random)
    {
        yield return PlainSwordOffer(BasicSwordStock(round / MerchantInterval) + 2 * Rank(ItemIds.SilverPermit));
        yield return FamilySwordOffer(random());

        // This count includes the two sword slots, so round 3 without the ledger relic leaves 4 -
        // 2 = 2 consumables, and with it 4.
        int slots = (round < 6 ? 4 : round < 15 ? 5 : 6) + 2 * Rank(ItemIds.GhostLedger);
        var pool = KarvoEconomy.Data.items.Where(MerchantCarries).ToList();
        for (int slot = FirstConsumableSlot; slot < slots; slot++)
        {
            var item = ChooseWare(slot, pool, random);
            // A null ware, as from an exhausted pool, becomes a single plain sword, so the slot is
            // still filled.
            yield return item == null ? PlainSwordOffer(stock: 1) : ConsumableOffer(item);
            if (item != null)
                pool.Remove(item);
        }
    }

    bool MerchantCarries(KarvoItemDefinition item) =>
        item.consumable && item.min <= round
        && (item.id != ItemIds.Oblivion || (OblivionUnspent && missedTributes > 0));

    /// <summary>The first visit always brings a ward and a rewind, and later ones lead with either.</summary>
    KarvoItemDefinition? ChooseWare(int slot, List<KarvoItemDefinition> pool, Func<double> random)
    {
        if (round == MerchantInterval && slot <= FirstConsumableSlot + 1)
            return KarvoEconomy.Item(slot == FirstConsumableSlot ? ItemIds.Ward : ItemIds.Rewind);
        if (pool.Count == 0)
            return null;

        // Each rarer ware rolls separately for its place; if nothing gets through, the whole pool
        // is used so that PickEvenly has something to pick from.
        var candidates = pool.FindAll(item => item.rarity <= 1 || random() < RareWareChance);
        if (candidates.Count == 0)
            candidates = pool;
        var safeguards = candidates.FindAll(item => item.id is ItemIds.Ward or ItemIds.Rewind);
        return PickEvenly(slot == FirstConsumableSlot && safeguards.Count > 0 ? safeguards : candidates, random);
    }

    KarvoMerchantOffer PlainSwordOffer(int stock)
    {
        var offer = Offer(ItemIds.Sword, 0.4, 700, 1);
        offer.stock = stock;
        return offer;
    }

    KarvoMerchantOffer FamilySwordOffer(double draw)
    {
        string family = draw < 1 / 3.0 ? ItemIds.Seafood : draw < 2 / 3.0 ? ItemIds.WorldTree : ItemIds.Funerary;
        var (markup, grade) = round switch
        {
            <= 8 => (1.75, 0),
            <= 14 => (2.8, 2),
            _ => (4.2, 4),
        };
        var offer = Offer(family, 0.65, 1100, markup);
        offer.grade = grade;
        return offer;
    }

    KarvoMerchantOffer ConsumableOffer(KarvoItemDefinition item)
    {
        bool strong = StrongConsumable(item.id);
        var offer = Offer(item.id, item.goldFraction, item.goldMinimum, strong ? 1.8 : 1.4);
        offer.stock = strong ? 1 : 3;
        offer.quantity = item.quantity;
        return offer;
    }

    public void RefreshMerchantPrices()
    {
        foreach (var offer in merchantOffers)
        {
            if (offer is not { sold: false })
                continue;

            // Splitting has to come before repricing, because it rewrites the firstPrice that the
            // next test reads.
            if (offer is { id: ItemIds.Ward, quantity: > 1 })
                SplitWardBundle(offer);
            if (offer.firstPrice > 0)
                offer.RepriceNextUnit();
        }
    }

    /// <summary>Old saves hold wards in bundles; they are sold singly now.</summary>
    static void SplitWardBundle(KarvoMerchantOffer offer)
    {
        // Without a first price, dividing by the multiplier undoes the rise already in the current
        // price. A bundle of 3 at 900 then becomes single wards at 300.
        double bundlePrice = offer.firstPrice > 0 ? offer.firstPrice : offer.price / offer.PriceMultiplier;
        offer.firstPrice = bundlePrice / offer.quantity;
        offer.quantity = 1;
    }
}
