using Quenmar.Game.Presentation;

namespace Quenmar.Game.Telemetry;

// What the player is offered, buys, uses and throws away.
public sealed partial class KarvoBalanceTelemetry
{
    const int MostItems = 64;
    const int LongestItemId = 32;

    KarvoOffer?[]? seenOffers;
    KarvoMerchantOffer?[]? seenMerchant;

    /// <summary>Counts the offers on show, once for each set of them.</summary>
    public void ObserveOffers(bool merchant) =>
        Observe(merchant ? static self => self.CountMerchantOffers() : static self => self.CountShopOffers());

    /// <summary>The price is gold at the merchant's and sword credits in the shop.</summary>
    public void ObservePurchase(string id, bool merchant, double price) => Observe(_ =>
    {
        Purchase(merchant);
        if (Item(id, merchant ? ItemMetric.FromMerchant : ItemMetric.FromShop) is not { } item)
            return;
        item.bought++;
        (merchant ? ref item.gold : ref item.credits) += price;
    });

    public void ObserveDiscard(string id) => Observe(_ => Item(id, ItemMetric.FromShop)?.discarded += 1);

    public void ObserveUse(string id) => Observe(_ =>
    {
        Used();
        Item(id, ItemMetric.FromMerchant)?.used += 1;
    });

    public void ObserveReroll(double price) => Observe(_ =>
    {
        Tally.rerolls++;
        Tally.rerollGold += price;
        Tally.freeRerolls += Flag(price == 0);
        CountShopOffers();
    });

    public void Purchase(bool merchant)
    {
        if (Enabled && current is not null)
            (merchant ? ref current.merchantPurchases : ref current.relicPurchases)++;
    }

    public void Used()
    {
        if (Enabled)
            current?.uses += 1;
    }

    /// <summary>Runs an observation if a day is being recorded and has not been settled yet.</summary>
    void Observe(Action<KarvoBalanceTelemetry> observation)
    {
        if (!Enabled || !InPlay)
            return;
        Guard(static self => self.EnsureSegment());
        if (!settled)
            Guard(observation);
    }

    void CountShopOffers()
    {
        if (seenOffers == Campaign.offers)
            return;
        seenOffers = Campaign.offers;
        foreach (var offer in seenOffers)
        {
            if (offer is not { sold: false } || Item(offer.id, ItemMetric.FromShop) is not { } item)
                continue;
            item.offered++;
            item.affordable += Flag(offer.price <= Campaign.swordCredits);
            item.full += Flag(KarvoRelicStatus.Full(Campaign));
        }
    }

    void CountMerchantOffers()
    {
        if (seenMerchant == Campaign.merchantOffers)
            return;
        seenMerchant = Campaign.merchantOffers;
        foreach (var offer in seenMerchant)
        {
            if (offer is not { sold: false } || Item(offer.id, ItemMetric.FromMerchant) is not { } item)
                continue;
            item.offered++;
            item.affordable += Flag(offer.price <= Campaign.wallet);
        }
    }

    /// <summary>The day's counters of an item, begun when first needed; none for an odd id or a full list.</summary>
    ItemMetric? Item(string? id, int source)
    {
        if (id is not { Length: > 0 and <= LongestItemId })
            return null;
        foreach (var known in Tally.items)
        {
            if (known.source == source && known.id == id)
                return known;
        }

        if (Tally.items.Count >= MostItems)
        {
            Tally.overflow++;
            return null;
        }

        Tally.items.Add(new ItemMetric { id = id, source = source });
        return Tally.items[^1];
    }
}
