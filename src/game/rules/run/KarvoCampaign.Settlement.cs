/*
 * Ends a round by judging the tribute, moving its gold and deciding whether the run goes on.
 * Settle acts once a round: it compares the tribute with Quota, books a reward or a miss, and
 * leaves DecideFate until last because that needs the new miss count. With a deferred payout the
 * caller drains the pending gold through CreditSettlement, and NextRound waits until none is left.
 * EarnCredits handles sword credits for deposits, relic rewards and migration refunds alike.
 */
namespace Quenmar.Game.Rules;

// The end of a round: the tribute is judged and paid out.
public sealed partial class KarvoCampaign
{
    public const int FatalMisses = 3;
    const int TestamentGrade = 10;
    const int TestamentPercent = 30;
    const double ChangeShare = 0.3;

    public bool PayoutPending => pendingTribute > 0 || pendingInterest > 0;

    /// <summary>Judges the day's tribute. A deferred payout waits for <see cref="CreditSettlement"/>.</summary>
    public bool Settle(double tribute, bool deferPayout = false)
    {
        if (settled || finished)
            return false;

        double quota = Quota;
        settled = true;
        shopping = false;
        won = tributeSucceeded = tribute >= quota;
        // A quota of zero is excluded, since any tribute from zero up would pass as triple.
        overpaidTriple |= quota > 0 && tribute >= 3 * quota;
        if (Owns(ItemIds.RoyalChange))
            KeepChange(Math.Max(0, tribute - quota));
        if (tributeSucceeded)
            RewardTribute();
        else
            CountMiss();

        paidInterest = pendingInterest = 0;
        // The whole tribute is paid out, even when it missed the quota; a negative one pays
        // nothing.
        pendingTribute = Math.Max(0, tribute);
        if (!deferPayout)
            CreditAllSettlement();
        DecideFate();
        return true;
    }

    void KeepChange(double overpaid)
    {
        // The next quota comes from the configuration, since a resumed base quota holds for the
        // current round only. Overpaying 1000 offers 300, but a next quota of 800 caps the credit
        // at 240.
        double nextQuota = Config.Quota(round + 1) * LetterFactor;
        nextTributeCredit = KarvoEconomy.Round(Math.Min(ChangeShare * overpaid, MaxCreditShare * nextQuota));
    }

    void RewardTribute()
    {
        successfulTributes++;
        lastRagePaid |= missedTributes == FatalMisses - 1;
        if (endless)
            endlessPaidTributes++;
        if (Owns(ItemIds.Collector))
        {
            taxSuccesses++;
            EarnCredits(1);
        }
        // Multiplying before the integer division matters: grade 12 gives 360 / 100 = 3, whereas
        // 30 / 100 first would give 0.
        if (roundOfferedGrade >= TestamentGrade && Owns(ItemIds.Testament))
            nextSupplyGrade = roundOfferedGrade * TestamentPercent / 100;
    }

    void CountMiss()
    {
        missedTributes++;
        totalMissedTributes++;
        if (Owns(ItemIds.Mourning))
            mourningGreatTickets = KarvoEconomy.Increment(mourningGreatTickets);
    }

    /// <summary>Living through the last day clears the contract, even when its tribute was missed.</summary>
    void DecideFate()
    {
        bool lastDay = round >= ContractDeadline && !endless;
        // The pardon is tried only once the misses are fatal, so it is not spent earlier.
        bool doomed = missedTributes >= FatalMisses && !SpendPardon();
        finished = doomed || lastDay;
        // On an ordinary day won keeps the tribute's result; here it becomes the outcome of the
        // run.
        if (finished)
            won = !doomed;
        if (lastDay)
            contractCleared = !doomed;
    }

    bool SpendPardon()
    {
        if (!Owns(ItemIds.DragonPardon))
            return false;

        relics[SlotOf(ItemIds.DragonPardon)] = null;
        // The run resumes with two misses standing, so a further miss is fatal again.
        missedTributes = FatalMisses - 1;
        pardonTriggered = true;
        return true;
    }

    /// <summary>Counts up to this much of the payout into the wallet, and gives how much that was.</summary>
    public double CreditSettlement(double amount, bool interest = false)
    {
        // The ref local lets the same steps drain either field. A request for 800 from a pending
        // 500 moves 500, and a negative request moves nothing.
        ref double pending = ref interest ? ref pendingInterest : ref pendingTribute;
        double moved = Math.Max(0, Math.Min(pending, amount));
        pending -= moved;
        wallet += moved;
        Record.goldEarned += moved;
        return moved;
    }

    public void CreditAllSettlement()
    {
        CreditSettlement(pendingTribute, interest: false);
        CreditSettlement(pendingInterest, interest: true);
    }

    /// <summary>Pays for a sword fed to the vending intake, and gives the credits paid.</summary>
    public int DepositCredit(ISword sword)
    {
        // The hook doubles one deposit a round, and only for an ungraded, unstruck sword after at
        // least one reroll.
        bool hooked = Owns(ItemIds.Hook) && rerolls > 0 && !hookUsed && sword is { grade: 0, strikes: 0 };
        hookUsed |= hooked;
        int credits = hooked ? 2 : 1;
        EarnCredits(credits);
        return credits;
    }

    void EarnCredits(int credits)
    {
        swordCredits = KarvoEconomy.Increment(swordCredits, credits);
        Record.swordCreditsEarned = KarvoEconomy.Increment(Record.swordCreditsEarned, credits);
    }
}
