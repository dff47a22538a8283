/*
 * Puts the relic shop on show, sells and rerolls its offers, and discards owned relics. The
 * campaign decides whether a deal goes through and holds the offers and relics; the methods here
 * check that the room is free, let the campaign act, and then report to telemetry, redraw and play
 * a sound. PresentShop has to come first, since Buy and RerollShop refuse until it has set
 * shopPresentationReady. Every redraw goes through RefreshShelves, which asks ItemIn what each
 * relic slot has to show.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// The dragon's relic shop and the shelf of relics that the run owns.
public sealed partial class VelkKarvoRoom
{
    const float OfferStaggerSeconds = 0.12f;
    const float RerollStaggerSeconds = 0.08f;
    const float RerollRefusalSeconds = 2;

    internal bool shopPresentationReady;

    /// <summary>The shop's offers are on show and may be bought.</summary>
    public bool ShopPresentationReady => shopPresentationReady;

    public void PresentShop()
    {
        if (shopPresentationReady || !campaign.shopping || campaign.finished)
            return;
        // Set before the refresh, because ItemIn yields nothing for a shop slot while this is
        // false and the shelves would be drawn empty.
        shopPresentationReady = true;
        RefreshEconomyDisplays();
        telemetry.ObserveOffers(merchant: false);
        if (shopSlots.Length > 0)
            sound.ShopOpen(shopSlots[0].Node.Position);
        RevealShopSlots(OfferStaggerSeconds);
    }

    public void RefreshEconomyDisplays()
    {
        RefreshSwordValues();
        RefreshShelves();
    }

    public bool Buy(int index)
    {
        if (busy || !shopPresentationReady)
            return false;
        telemetry.ObserveOffers(merchant: false);
        // A result other than null is the reason for a refusal; null means that the purchase went
        // through and the steps below may follow.
        if (campaign.Purchase(index, replaceIndex: -1) is { } reason)
            return Deny(reason);

        var offer = campaign.offers[index]!;
        CheckpointStarterPurchase();
        KarvoCodex.DiscoverRelic(offer.id);
        // A remembered strike predates this change of relics, so it is dropped here as it is in
        // RemoveShelfRelic.
        strikeMemory = null;
        RefreshDisplays();
        telemetry.ObservePurchase(offer.id, merchant: false, offer.price);
        sound.PlayCue(VelkKarvoAudio.Cue.RelicAcquire, shopSlots[index].Node.Position);
        return true;
    }

    public bool RerollShop()
    {
        if (busy || !shopPresentationReady || runComplete)
            return false;
        // Read before the reroll, which may change the price, so that telemetry gets the one that
        // applied to this reroll.
        double price = campaign.RerollPrice;
        if (campaign.Reroll(Draw) is { } reason)
            return Deny(reason, RerollRefusalSeconds);

        telemetry.ObserveReroll(price);
        RefreshDisplays();
        vending?.PressReroll();
        // Without a vending machine the sound comes from the first shop slot, so one of the two
        // has to exist.
        sound.PlayCue(VelkKarvoAudio.Cue.ShopReroll, (vending?.redButton ?? shopSlots[0].Node).Position);
        RevealShopSlots(RerollStaggerSeconds);
        return true;
    }

    public bool RemoveShelfRelic(int index)
    {
        if (busy || issuingSwords || !InPlay || player.working)
            return false;
        // The id is read while the relic is still listed. An index out of range gives null here
        // and leaves the refusal to RemoveRelic.
        string? id = campaign.relics.ElementAtOrDefault(index)?.id;
        if (!campaign.RemoveRelic(index))
            return false;

        telemetry.ObserveDiscard(id!);
        // A relic without a desk slot of its own is heard at the player instead.
        var shelf = index < deskSlots.Length ? deskSlots[index].Node : player.Node;
        sound.PlayCue(VelkKarvoAudio.Cue.RelicDiscard, shelf.Position);
        strikeMemory = null;
        ClearLocalizedNotice();
        RefreshDisplays();
        return true;
    }

    /// <summary>The relic that a slot has to show: an unsold offer of the open shop, or one that is owned.</summary>
    internal KarvoItemDefinition? ItemIn(VelkItemSlot slot)
    {
        // A null entry, or one whose id is null or empty, is a free place and yields null. The
        // index is not checked, so it must lie within the relics.
        if (!slot.shop)
            return campaign.relics[slot.index] is { id.Length: > 0 } relic ? KarvoEconomy.Item(relic.id) : null;
        bool open = campaign.shopping && shopPresentationReady;
        return open && campaign.offers[slot.index] is { sold: false } offer ? KarvoEconomy.Item(offer.id) : null;
    }

    void RefreshShelves()
    {
        walletText?.Text = "";
        deskText?.Text = "";
        foreach (var slot in shopSlots)
            ShowOffer(slot);
        // Showing offers can add discoveries to the codex, so its save is requested once after the
        // whole loop.
        KarvoCodex.SaveDiscoveryDeferred();
        foreach (var hook in rackSlots)
            hook.Refresh();
        foreach (var slot in deskSlots)
        {
            slot.caption?.Text = "";
            slot.SetRelic(ItemIn(slot));
        }
    }

    void ShowOffer(VelkItemSlot slot)
    {
        var item = ItemIn(slot);
        string caption = "";
        if (item is not null)
        {
            var offer = campaign.offers[slot.index]!;
            // The price is worked out anew at each redraw and stored on the offer, so the caption
            // below and later readers of the offer see the same figure.
            offer.price = campaign.OfferPrice(item);
            KarvoCodex.DiscoverRelic(offer.id);
            caption = campaign.StarterRelicPending ? KarvoLocalization.T(TextKeys.StarterFree) : Money(offer.price);
        }
        slot.caption?.Text = caption;
        slot.SetRelic(item);
    }

    void RevealShopSlots(float staggerSeconds)
    {
        // Each slot waits in proportion to its index: at the opening stagger of 0.12, slots 0, 1
        // and 2 get delays of 0, 0.12 and 0.24 seconds.
        foreach (var slot in shopSlots)
            slot.Reveal(slot.index * staggerSeconds);
    }
}
