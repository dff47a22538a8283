/*
 * Carries out a purchase at the ghost merchant's stall, for a sword or another item. BuyMerchant
 * first runs the checks that spend nothing, then builds the sword if one is sold, and only then
 * calls PurchaseMerchant, which can still refuse. After a successful purchase ReceiveSword puts
 * the sword in the room and picks it up, or ReceiveItem records the item and plays its effects.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// Buying from the ghost merchant's stall.
public sealed partial class VelkKarvoRoom
{
    const int FamilyModelCount = 11;

    public bool BuyMerchant(int index)
    {
        if (busy || runComplete || merchant is not { Ready: true })
            return false;
        bool handFree = Held is null;
        // A null result means that nothing stands in the way. The use of merchantOffers[index]
        // without a null test below rests on this check.
        if (campaign.MerchantPurchaseError(index, handFree) is { } obstacle)
            return Deny(obstacle);

        var offer = campaign.merchantOffers[index]!;
        // Price and counter position are read before the purchase because telemetry, the new sword
        // and the sound need them later.
        double price = offer.price;
        var counter = merchant.Items[index].Node.Position;
        telemetry.ObserveOffers(merchant: true);
        if (!HasModel(offer))
            return Refuse(TextKeys.SwordModelMissing);
        // Built before payment but not yet added to swords, so a refused purchase only has to
        // destroy the node.
        var sword = offer.IsSword ? MakeBoughtSword(offer, counter) : null;
        if (campaign.PurchaseMerchant(index, handFree) is { } reason)
        {
            sword?.Node.Destroy();
            Notify(reason, RefusalSeconds);
            return false;
        }

        // RewindStrike needs this memory, so a strike made before a purchase can no longer be
        // taken back.
        strikeMemory = null;
        if (sword is null)
            ReceiveItem(merchant, index, offer.id, counter);
        merchant.Sold(index);
        telemetry.ObservePurchase(offer.id, merchant: true, price);
        if (sword is not null)
            ReceiveSword(sword);
        RefreshDisplays();
        return true;
    }

    /// <summary>No gold is taken for a sword of a special family that could not be shown.</summary>
    static bool HasModel(KarvoMerchantOffer offer)
    {
        // A list with any count other than 11 is treated as missing, which keeps indexes 0 to 10
        // valid.
        static bool Holds(IReadOnlyList<Node?>? models, int index) =>
            models is { Count: FamilyModelCount } && models[index] is not null;

        // A missing set fails both special families but no other offer. For Funerary the grade is
        // halved by integer division and clamped: grade 7 uses model 3, grade 30 uses model 10.
        var set = Resources.Load<KarvoSwordEvolutionSet>(KarvoSwordEvolutionSet.ResourcePath);
        return offer.id switch
        {
            ItemIds.WorldTree => Holds(set?.worldTreeTemplates, 0),
            ItemIds.Funerary => Holds(set?.funeraryTemplates, Math.Clamp(offer.grade / 2, 0, FamilyModelCount - 1)),
            _ => true,
        };
    }

    VelkSword MakeBoughtSword(KarvoMerchantOffer offer, Vector3 position)
    {
        var sword = CopyTemplate($"Merchant purchase / {offer.id}", position, Quaternion.Identity);
        // The offer's id sets at most one family flag; any other sword id leaves all three false.
        sword.Initialize(
            NextSwordSerial(), sound, enhancementBalance,
            appearanceRandom.Next(AppearanceLines), appearanceRandom.Next(AppearanceBranches),
            tree: offer.id == ItemIds.WorldTree,
            sea: offer.id == ItemIds.Seafood,
            funeral: offer.id == ItemIds.Funerary);
        GrantGrade(sword, offer.grade);
        sword.SetPlace(SwordPlace.Floor, null);
        return sword;
    }

    void ReceiveSword(VelkSword sword)
    {
        // Joins the room's list before the pickup, already with the Floor place from
        // MakeBoughtSword.
        swords.Add(sword);
        KarvoCodex.Discover(sword, notify: true);
        Pickup(sword);
    }

    void ReceiveItem(KarvoGhostMerchant seller, int index, string id, Vector3 counter)
    {
        KarvoCodex.DiscoverRelic(id);
        if (KarvoCampaign.IsInstantPurchase(id))
            seller.InstantPurchaseFX(index);
        if (id == ItemIds.Oblivion)
            unlocks.Bonus(id, TextKeys.AngerBonus);
        var cue = id switch
        {
            ItemIds.Oblivion => VelkKarvoAudio.Cue.IncenseFade,
            ItemIds.Delivery => VelkKarvoAudio.Cue.ContractStamp,
            _ => VelkKarvoAudio.Cue.RelicAcquire,
        };
        sound.PlayCue(cue, counter);
    }
}
