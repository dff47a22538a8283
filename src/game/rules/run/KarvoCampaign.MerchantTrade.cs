/*
 * Sells the merchant's wares for gold, one unit a call. PurchaseMerchant asks MerchantRefusal
 * first and changes nothing if it names a reason. Otherwise it charges the wallet, counts the
 * unit, reprices the offer while units remain, and lets Receive apply the effect of anything but a
 * sword.
 */
namespace Quenmar.Game.Rules;

// Buying from the ghost merchant.
public sealed partial class KarvoCampaign
{
    const int SwordsPerDelivery = 2;

    public bool MerchantOpen => IsMerchantRound(round) && merchantRound == round && !settled && !finished;

    bool OblivionUnspent => oblivionBought <= 0 && oblivionUsed <= 0;

    bool HasForgivableMiss => missedTributes is > 0 and < FatalMisses;

    /// <summary>True for wares that take effect when they are bought.</summary>
    public static bool IsInstantPurchase(string? id) => id is ItemIds.Delivery or ItemIds.Oblivion;

    /// <summary>Why an offer cannot be bought now, or null when it can.</summary>
    public string? MerchantPurchaseError(int index, bool canReceiveSword) =>
        MerchantRefusal(index, canReceiveSword) is { } key ? KarvoLocalization.T(key) : null;

    string? MerchantRefusal(int index, bool canReceiveSword)
    {
        if (!MerchantOpen)
            return TextKeys.RefusedMerchantAway;
        // The pattern also turns away null entries, and binds the offer for the checks below.
        if (index < 0 || index >= merchantOffers.Length || merchantOffers[index] is not { Remaining: > 0 } offer)
            return TextKeys.RefusedWareGone;
        if (offer.IsSword && !canReceiveSword)
            return TextKeys.RefusedWareHandsFull;
        // Oblivion needs one or two standing misses and no earlier purchase or use in the run.
        if (IsRetiredUse(offer.id) || (offer.id == ItemIds.Oblivion && !(OblivionUnspent && HasForgivableMiss)))
            return TextKeys.RefusedUnavailable;
        return wallet < offer.price ? TextKeys.RefusedWareGold : null;
    }

    /// <summary>Buys one unit; the caller makes a bought sword. Gives the reason of a refusal, or null.</summary>
    public string? PurchaseMerchant(int index, bool canReceiveSword)
    {
        if (MerchantPurchaseError(index, canReceiveSword) is { } error)
            return error;

        var offer = merchantOffers[index]!;
        // An offer without a first price adopts its current one before repricing needs it as a
        // base.
        if (offer.firstPrice <= 0)
            offer.firstPrice = offer.price;
        wallet -= offer.price;
        offer.purchases++;
        offer.sold = offer.purchases >= offer.Capacity;
        if (!offer.sold)
            offer.RepriceNextUnit();

        Receive(offer);
        // Once set, the flag stays set; a null entry counts as unsold.
        merchantSoldOut |= merchantOffers.All(ware => ware is { sold: true });
        RefreshInterest();
        return null;
    }

    void Receive(KarvoMerchantOffer offer)
    {
        if (offer.id == ItemIds.Delivery)
        {
            deliveryBonus += SwordsPerDelivery * offer.quantity;
        }
        else if (offer.id == ItemIds.Oblivion)
        {
            // The refusal check guarantees at least one miss here, so the count cannot go
            // negative. Raising both counters makes OblivionUnspent false, which blocks a second
            // purchase.
            missedTributes--;
            oblivionBought++;
            oblivionUsed++;
        }
        else if (!offer.IsSword)
        {
            AddUses(offer.id, offer.quantity);
        }
    }
}
