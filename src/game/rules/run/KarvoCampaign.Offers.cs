/*
 * Fills the three relic slots and sets the price of rerolling them. OpenStarterRelics serves round
 * 1, while GenerateOffers serves later rounds through BeginRound and paid or free draws through
 * Reroll. A draw filters the items with CanBeOffered, rolls a rarity, then picks by weight within
 * it. While starterRelicState is on offer, relics cost nothing and rerolls are refused; buying one
 * moves it to taken.
 */
namespace Quenmar.Game.Rules;

// What the relic shop puts on offer: the starter choice, the daily draw and rerolls.
public sealed partial class KarvoCampaign
{
    public const int StarterNotOffered = 0;
    public const int StarterOnOffer = 1;
    public const int StarterTaken = 2;

    const double RerollMinimum = 150;
    const double RerollQuotaShare = 0.15;
    const double RerollGrowth = 2.5;

    public static IReadOnlyList<string> StarterRelicPool { get; } =
    [
        ItemIds.Nail, ItemIds.Seal, ItemIds.Coin, ItemIds.Hold, ItemIds.Repair, ItemIds.Rage, ItemIds.Shard,
        ItemIds.Spark,
    ];

    public bool StarterRelicPending => starterRelicState == StarterOnOffer;

    public bool FreeRerollAvailable => Owns(ItemIds.Voucher) && freeRerollUsedRound != round;

    /// <summary>
    /// Only paid rerolls raise the price. With a base quota of 2000 the paid ones cost 300, 750 and
    /// then 1875.
    /// </summary>
    public double RerollPrice => FreeRerollAvailable
        ? 0
        : Math.Ceiling(Math.Max(RerollMinimum, RerollQuotaShare * BaseQuota) * Math.Pow(RerollGrowth, paidRerolls));

    bool ShopOpen => shopping && !settled && !finished;

    public double OfferPrice(KarvoItemDefinition item) => StarterRelicPending ? 0 : item.price;

    /// <summary>Offers three free relics, once, at the start of a run.</summary>
    public bool OpenStarterRelics(Func<double> random)
    {
        // The state test stops a second call from redrawing the choice.
        if (round != 1 || starterRelicState != StarterNotOffered || finished || settled)
            return false;

        List<string> pool = [.. StarterRelicPool];
        offers = new KarvoOffer?[OfferSlots];
        for (int i = 0; i < OfferSlots; i++)
        {
            string id = PickEvenly(pool, random);
            offers[i] = new KarvoOffer { id = id, cap = 1 };
            // Removing each pick keeps the three offers distinct.
            pool.Remove(id);
        }
        starterRelicState = StarterOnOffer;
        shopping = true;
        return true;
    }

    /// <summary>Draws new offers for gold. Gives the reason of a refusal, or null.</summary>
    public string? Reroll(Func<double> random)
    {
        if (StarterRelicPending)
            return KarvoLocalization.T(TextKeys.RefusedStarterReroll);
        if (!ShopOpen)
            return KarvoLocalization.T(TextKeys.RefusedRerollClosed);

        // The price must be read before the counters change: using the free reroll makes
        // FreeRerollAvailable false, and a paid one raises the exponent.
        double price = RerollPrice;
        if (price > wallet)
            return KarvoLocalization.T(TextKeys.RefusedRerollGold);

        if (FreeRerollAvailable)
            freeRerollUsedRound = round;
        else
            paidRerolls++;
        rerolls++;
        wallet -= price;
        GenerateOffers(random);
        RefreshInterest();
        return null;
    }

    public void GenerateOffers(Func<double> random)
    {
        var pool = KarvoEconomy.Data.items.Where(CanBeOffered).ToList();
        offers = new KarvoOffer?[OfferSlots];
        // If the pool runs out, the remaining slots stay null, so readers of offers have to allow
        // for that.
        for (int i = 0; i < OfferSlots && pool.Count > 0; i++)
        {
            var item = PickByWeight(OfRarity(pool, DrawRarity(random)), random);
            offers[i] = new KarvoOffer { id = item.id, cap = item.Cap(round), price = OfferPrice(item) };
            pool.Remove(item);
        }
    }

    /// <summary>
    /// An item with an empty unlock is open to all runs; others need an unlock in this run or a
    /// permanent one. Relics already at their cap for the round are left out.
    /// </summary>
    bool CanBeOffered(KarvoItemDefinition item) =>
        !item.consumable && !KarvoEconomy.Deferred(item.id) && item.min <= round && Rank(item.id) < item.Cap(round)
        && (item.unlock == "" || unlockedRelics.Contains(item.id) || KarvoEconomy.PermanentUnlock(item.unlock));

    int DrawRarity(Func<double> random)
    {
        var (legendary, rare) = round switch
        {
            <= 3 => (0, 0.15),
            <= 5 => (0, 0.25),
            6 => (0.05, 0.25),
            <= 8 => (0.05, 0.35),
            <= 12 => (0.12, 0.35),
            <= 16 => (0.22, 0.42),
            _ => (0.30, 0.42),
        };
        double draw = random();
        // The chances are stacked on one draw. In round 10, a draw below 0.12 gives 2, one below
        // 0.47 gives 1, and the rest give 0.
        return draw < legendary ? 2 : draw < legendary + rare ? 1 : 0;
    }

    static List<KarvoItemDefinition> OfRarity(List<KarvoItemDefinition> pool, int rarity)
    {
        // A rarity that is absent falls back to the lowest one present, not the nearest. The pool
        // must not be empty, or Min throws.
        if (!pool.Exists(item => item.rarity == rarity))
            rarity = pool.Min(item => item.rarity);
        return pool.FindAll(item => item.rarity == rarity);
    }

    KarvoItemDefinition PickByWeight(List<KarvoItemDefinition> candidates, Func<double> random)
    {
        // Walks the weights until the drawn amount is used up. With weights 2 and 3 and a draw of
        // 0.5, 2.5 falls to 0.5 and then to -2.5, so the second item wins. The last item is the
        // fallback when rounding or zero weights leave nothing below zero.
        double left = random() * candidates.Sum(item => KarvoEconomy.OfferWeight(item.id, round));
        foreach (var item in candidates)
        {
            left -= KarvoEconomy.OfferWeight(item.id, round);
            if (left < 0)
                return item;
        }
        return candidates[^1];
    }

    /// <summary>
    /// The clamp keeps a draw of exactly 1 inside the list. The list must not be empty, because
    /// Clamp throws when its upper bound is below the lower one.
    /// </summary>
    static T PickEvenly<T>(List<T> candidates, Func<double> random) =>
        candidates[Math.Clamp((int)(random() * candidates.Count), 0, candidates.Count - 1)];
}
