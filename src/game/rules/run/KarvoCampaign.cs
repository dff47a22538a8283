namespace Quenmar.Game.Rules;

/// <summary>
/// The whole state of one run. The fields and their order are the save format, so those that no rule uses any more
/// stay. The rules of rounds, shop, merchant and consumables are in the other files of this class.
/// </summary>
public sealed partial class KarvoCampaign
{
    public const int RelicSlots = 8;
    public const int OfferSlots = 3;

    public KarvoRunRecord Record = new();
    public int round = 1;
    public int balanceRevision;
    public int contractDeadlineRound;
    public string? anonymousRunId;
    public double resumedBaseQuota; // Set by a migration, for the current round only.
    public int firstInteractionMask; // Stations already used in round 1.
    public int missedTributes; // In this contract.
    public int totalMissedTributes;
    public int inheritGrade; // The next fresh sword starts here.
    public int deliveryBonus; // Extra swords bought for the next round.
    public int supplyBonus; // Extra swords of this round.
    public int supplyGrade; // Of this round's first sword.
    public int nextSupplyGrade;
    public int successfulTributes;
    public int supplyAllGrade; // Of this round's other swords.
    public int funeralClaims;
    public int funeralPending;
    public int funeralSupplied;
    public int endlessPaidTributes;
    public double tributeCredit; // Taken off this round's quota.
    public double nextTributeCredit;
    public bool overpaidTriple;
    public bool lastRagePaid; // A quota was met with two misses standing.
    public bool merchantSoldOut;
    public bool pardonTriggered;
    public int taxSuccesses;
    public int oblivionBought;
    public int oblivionUsed;
    public int brokenSwords;
    public int damageEvents;
    public int holdEvents;
    public int greatEvents;
    public int feverEvents;
    public double inheritFlat;
    public int inheritSuccess;
    public int ossuarySuccessTickets;
    public int mourningGreatTickets;
    public bool preserveLegacyCredit;
    public bool hookUsed;
    public bool contractInk;
    public bool contractCleared;
    public bool endless;
    public bool clearRecorded; // This clear is in the contract history.
    public List<KarvoUseStack> consumables = [];
    public List<string> unlockedRelics = [];
    public int rerolls;
    public int wardCharges;
    public int wardsBought;
    public int swordCredits;
    public int rewindCharges;
    public int grudgeTickets;
    public bool previousTributeSucceeded = true;
    public KarvoElement selectedElement;
    public int highestOfferedGrade;
    public int roundOfferedGrade;
    public double wallet;
    public double startWallet;
    public double forecastInterest;
    public double paidInterest;
    public double pendingTribute; // Settled, but not yet counted into the wallet.
    public double pendingInterest;
    public double interestRate;
    public double interestCap;
    public bool settled;
    public bool shopping;
    public bool finished;
    public bool won;
    public bool insured; // "insurance" has saved a sword this round.
    public bool tributeSucceeded;
    public KarvoRelic?[] relics = new KarvoRelic?[RelicSlots];
    public KarvoOffer?[] offers = new KarvoOffer?[OfferSlots];
    public int merchantRound; // The round that the stock was drawn for.
    public KarvoMerchantOffer?[] merchantOffers = [];
    public int relicRevision;
    public int paidRerolls;
    public int freeRerollUsedRound;
    public int inheritCharge;
    public int inheritanceChargeGrant;
    public int[] ossuaryTickets = new int[KarvoChances.Outcomes]; // By outcome.
    public double breakGoldEarned;
    public int starterRelicState; // 0 not offered, 1 on offer, 2 taken.

    /// <summary>1 when the relic is owned, else 0. Retired and element relics never count.</summary>
    public int Rank(string id)
    {
        int slot = SlotOf(id);
        if (slot < 0 || relics[slot]!.rank <= 0)
            return 0;
        return KarvoEconomy.Deferred(id) || KarvoReworkRules.Element(id) != KarvoElement.Iron ? 0 : 1;
    }

    public bool Owns(string id) => Rank(id) > 0;

    int SlotOf(string id)
    {
        for (int slot = 0; slot < relics.Length; slot++)
        {
            if (relics[slot]?.id == id)
                return slot;
        }
        return -1;
    }

    /// <summary>Interest is no longer paid; its saved fields are kept at zero.</summary>
    public void RefreshInterest()
    {
        forecastInterest = 0;
        interestRate = 0;
        interestCap = 0;
    }
}
