/*
 * Changes which relics fill the slots and keeps dependent state in step. Purchase tests the shop,
 * the offer and PurchaseRefusal before it touches relics or swordCredits, so a refused purchase
 * costs nothing. RemoveRelic works outside shop hours too, as long as the run is not finished.
 * Both then call ClearUnownedRelicProgress and RefreshStockPrices, so counters and open offers
 * match the new set.
 */
namespace Quenmar.Game.Rules;

// Buying relics into the eight slots, and discarding them.
public sealed partial class KarvoCampaign
{
    /// <summary>
    /// Buys an offer into the first free slot; nothing is ever replaced. Gives the reason of a refusal, or null.
    /// </summary>
    public string? Purchase(int offerIndex, int replaceIndex = -1)
    {
        if (!ShopOpen || offerIndex is < 0 or >= OfferSlots)
            return KarvoLocalization.T(TextKeys.RefusedShopClosed);
        if (offers[offerIndex] is not { sold: false } offer || KarvoEconomy.Item(offer.id) is not { } item)
            return KarvoLocalization.T(TextKeys.RefusedOfferGone);

        // The price is worked out afresh, so a stale saved price is not charged. This must happen
        // before MarkSold, which ends the free starter choice.
        offer.price = OfferPrice(item);
        if (PurchaseRefusal(item, offer.price) is { } refusal)
            return KarvoLocalization.T(refusal);

        // PurchaseRefusal has already ruled out a missing slot, so the index is not -1.
        relics[SlotFor(item.id)] = new KarvoRelic { id = item.id, rank = 1 };
        ClearUnownedRelicProgress();
        swordCredits -= (int)offer.price;
        MarkSold(item.id);
        // The selection is left alone only when it is Iron and the new relic brings no other
        // element. Otherwise it goes to the first elemental relic in slot order, which need not be
        // the one just bought.
        if (selectedElement != KarvoElement.Iron || KarvoReworkRules.Element(item.id) != KarvoElement.Iron)
            selectedElement = FirstElement();
        RefreshStockPrices();
        RefreshInterest();
        return null;
    }

    string? PurchaseRefusal(KarvoItemDefinition item, double price)
    {
        if (KarvoEconomy.Deferred(item.id))
            return TextKeys.RefusedUnavailable;
        if (item.consumable)
            return TextKeys.RefusedMerchantOnly;
        if (Owns(item.id))
            return TextKeys.RefusedAlreadyOwned;
        if (price > swordCredits)
            return TextKeys.RefusedCredits;
        return SlotFor(item.id) < 0 ? TextKeys.RefusedSlotsFull : null;
    }

    /// <summary>
    /// An id that already sits in a slot gets that slot again, so it does not spread to a second;
    /// otherwise the first empty slot is used, or -1 when all are full.
    /// </summary>
    int SlotFor(string id) => SlotOf(id) is >= 0 and var own ? own : Array.FindIndex(relics, KarvoRelic.IsEmpty);

    /// <summary>Taking a starter relic gives up the other two and closes the shop.</summary>
    void MarkSold(string id)
    {
        foreach (var offer in offers)
        {
            if (offer != null && (offer.id == id || StarterRelicPending))
                offer.sold = true;
        }
        if (StarterRelicPending)
        {
            // The state may change only after the loop, which still reads StarterRelicPending to
            // close the other offers.
            shopping = false;
            starterRelicState = StarterTaken;
        }
    }

    KarvoElement FirstElement() => relics
        .Select(relic => KarvoReworkRules.Element(relic?.id))
        .FirstOrDefault(element => element != KarvoElement.Iron);

    /// <summary>Discards a relic, without a refund.</summary>
    public bool RemoveRelic(int index)
    {
        if (index is < 0 or >= RelicSlots || finished || KarvoRelic.IsEmpty(relics[index]))
            return false;

        relics[index] = null;
        ClearUnownedRelicProgress();
        RefreshStockPrices();
        RefreshInterest();
        return true;
    }

    /// <summary>
    /// Progress belongs to an owned relic, so losing it and buying it again starts from zero. The
    /// inherited grade survives while either relic behind PassesGradesOn is held; inheritCharge is
    /// cleared regardless.
    /// </summary>
    public void ClearUnownedRelicProgress()
    {
        if (!Owns(ItemIds.Grudge))
            grudgeTickets = 0;
        if (!PassesGradesOn)
            inheritGrade = inheritanceChargeGrant = 0;
        if (!Owns(ItemIds.Tooth))
            inheritFlat = inheritSuccess = 0;
        if (!Owns(ItemIds.Collector))
            taxSuccesses = 0;
        inheritCharge = 0;
    }

    public void RefreshStockPrices()
    {
        foreach (var offer in offers)
        {
            if (offer is { sold: false } && KarvoEconomy.Item(offer.id) is { } item)
                offer.price = OfferPrice(item);
        }
    }
}
