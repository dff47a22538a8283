/*
 * Opens each round and works out what it demands and supplies. NextRound advances the counter once
 * the last round is settled and paid out, then calls BeginRound; ContinueContract joins the same
 * path after a cleared contract. BeginRound banks leftovers, turns the pending and next fields
 * into today's values, resets daily state, and only then draws the shop and merchant stock. Quota
 * and SwordSupply are computed from those fields on each read.
 */
namespace Quenmar.Game.Rules;

// The start of a round: its quota and its supply of swords.
public sealed partial class KarvoCampaign
{
    const int DailySwords = 3;
    const double LetterDiscount = 0.9;
    const double InkDiscount = 0.8;
    const double MaxCreditShare = 0.3;
    const int BadgeGrade = 2;
    const int LifeContractGrade = 7;

    static readonly Func<double> GlobalRandom = () => Rng.Value;

    static KarvoEconomyConfig Config => KarvoEconomy.Data.config;

    public int ContractDeadline => contractDeadlineRound > 0 ? contractDeadlineRound : Config.contractRound;

    public bool NoHeatingRequired => Owns(ItemIds.LifeContract);

    public int SwordSupply => DailySwords + supplyBonus + Rank(ItemIds.Supply);

    public double BaseQuota => resumedBaseQuota > 0 ? resumedBaseQuota : Config.Quota(round);

    /// <summary>The tribute due this round, after discounts and credit.</summary>
    public double Quota
    {
        get
        {
            // The discounts multiply, and the credit cap is taken from the discounted sum. A base
            // of 2000 with ink and letter gives 1440 and a cap of 432, so a credit of 500 leaves
            // 1008, or 940 under the legacy rule.
            double due = BaseQuota * (contractInk ? InkDiscount : 1) * LetterFactor;
            double credit = preserveLegacyCredit ? tributeCredit : Math.Min(tributeCredit, MaxCreditShare * due);
            return Math.Max(0, KarvoEconomy.Round(due - credit));
        }
    }

    double LetterFactor => Owns(ItemIds.Letter) ? LetterDiscount : 1;

    /// <summary>True when a broken sword leaves grades and charge to the next fresh one.</summary>
    internal bool PassesGradesOn => Owns(ItemIds.Holy) || Owns(ItemIds.DawnSheath);

    public void BeginRound()
    {
        AdoptCurrentContract();
        // Pending gold has to reach the wallet before ResetDailyState copies it to startWallet and
        // zeroes the pending interest.
        CreditAllSettlement();
        MigrateRelics();
        CollectYesterdaysPromises();
        ResetDailyState();
        ChooseSupplyGrades();
        DropUnknownRelics();

        offers = new KarvoOffer?[OfferSlots];
        // Round 1 starts with the shop closed; OpenStarterRelics opens it.
        shopping = round > 1;
        if (shopping)
            GenerateOffers(GlobalRandom);
        PrepareMerchantStock();
    }

    public bool NextRound()
    {
        if (!settled || finished || PayoutPending)
            return false;

        // Copied before BeginRound, because ResetDailyState is followed by ChooseSupplyGrades,
        // which reads it for the badge.
        previousTributeSucceeded = tributeSucceeded;
        round++;
        BeginRound();
        return true;
    }

    /// <summary>Goes on after a cleared contract, with the misses forgiven and no deadline.</summary>
    public bool ContinueContract()
    {
        if (!finished || !won || !contractCleared)
            return false;

        // NextRound refuses while a payout is pending or the run is finished, so both are cleared
        // first.
        CreditAllSettlement();
        endless = true;
        missedTributes = 0;
        finished = false;
        return NextRound();
    }

    void AdoptCurrentContract()
    {
        balanceRevision = CurrentBalanceRevision;
        resumedBaseQuota = 0;
        preserveLegacyCredit = false;
        // A deadline already set is kept; only an unset one is taken from the configuration.
        contractDeadlineRound = ContractDeadline;
    }

    void CollectYesterdaysPromises()
    {
        funeralSupplied = funeralPending;
        // With 1 funeral sword and a delivery bonus of 4, today's bonus is 5. Both sources are
        // then zeroed so that they count for one round only.
        supplyBonus = funeralPending + deliveryBonus;
        funeralPending = deliveryBonus = 0;
        tributeCredit = nextTributeCredit;
        nextTributeCredit = 0;
    }

    void ResetDailyState()
    {
        startWallet = wallet;
        rerolls = paidRerolls = wardsBought = funeralClaims = roundOfferedGrade = 0;
        hookUsed = contractInk = pardonTriggered = insured = false;
        settled = finished = won = false;
        selectedElement = KarvoElement.Iron;
        paidInterest = pendingInterest = 0;
        RefreshInterest();
    }

    void ChooseSupplyGrades()
    {
        // previousTributeSucceeded starts out true, so the round test keeps the badge from paying
        // before any tribute was made.
        supplyAllGrade = round >= 2 && previousTributeSucceeded && Owns(ItemIds.Badge) ? BadgeGrade : 0;
        if (Owns(ItemIds.LifeContract))
            supplyAllGrade = Math.Max(supplyAllGrade, LifeContractGrade);
        // The first sword takes the better grade: with the badge's 2 and a saved 3, it starts at 3
        // and the others at 2.
        supplyGrade = Math.Max(supplyAllGrade, nextSupplyGrade);
        nextSupplyGrade = 0;
    }

    void DropUnknownRelics()
    {
        for (int slot = 0; slot < relics.Length; slot++)
        {
            if (relics[slot] is { } relic && KarvoEconomy.Item(relic.id) != null)
                relic.rank = 1;
            else
                relics[slot] = null;
        }
    }
}
