/*
 * Resolves a destruction ticket, trying the ways out in a fixed order: an armed ward, one spent
 * protection, the phoenix, and last the break itself. SoftenDestruction reports whether the strike
 * goes on as damage; the ward, the phoenix and the break end it here. Break pays out on the grade
 * from before the strike and leaves its bequests on the run, where PrimeSword later finds the
 * inherited grade, charge and success tickets. A rewind relies on KarvoStrikeMemory having
 * captured these run counters.
 */
namespace Quenmar.Game.Rules;

// A destruction ticket: what may catch it, and what a broken sword leaves behind.
sealed partial class StrikeResolution
{
    const double PhoenixValueKept = 0.6;
    const double ShardValueKept = 0.3;
    const double SieveGold = 500;
    const int FuneralGrade = 7;
    const int FuneralClaimsPerRound = 2;
    const int OssuaryGrade = 7;
    const int ToothGrade = 4;
    const int ToothTickets = 4;

    /// <summary>True when the blow goes on as a mere damage; false when the strike has ended here.</summary>
    bool SoftenDestruction()
    {
        effects.alternating = effects.diversityMask = effects.diversityCount = 0;
        effects.successStreak = effects.holdStreak = 0;
        // Checked before the protections, so a warded blow does not use one up.
        if (wardWasArmed)
        {
            Proc(ItemIds.Ward, KarvoLocalization.T(TextKeys.ProcWarded), valueBefore);
            RollTwin();
            return false;
        }
        if (SpendProtection() is { } protector)
        {
            Proc(protector, KarvoLocalization.T(TextKeys.ProcBreakCaught), valueBefore);
            return true;
        }

        // The phoenix works only while its mark is 0, and rising sets it to 1, so the next
        // uncaught destruction breaks the sword.
        if (run.Owns(ItemIds.Phoenix) && effects.phoenix == 0)
            RiseFromAshes();
        else
            Break();
        return false;
    }

    /// <summary>
    /// Spends the first protection that is ready and leaves the others for later blows. Cornerstone
    /// and Spine keep their state on the sword, Insurance on the run, so one insurance serves all
    /// the run's swords until the flag is cleared.
    /// </summary>
    string? SpendProtection()
    {
        if (run.Owns(ItemIds.Cornerstone) && effects.cornerstoneUses == 0)
        {
            effects.cornerstoneUses = 1;
            return ItemIds.Cornerstone;
        }
        if (run.Owns(ItemIds.Insurance) && !run.insured)
        {
            run.insured = true;
            return ItemIds.Insurance;
        }
        if (run.Owns(ItemIds.Spine) && effects.spineShield)
        {
            effects.spineShield = false;
            caughtBySpine = true;
            return ItemIds.Spine;
        }
        return null;
    }

    void RiseFromAshes()
    {
        effects.phoenix = 1;
        Multiply(ItemIds.Phoenix, PhoenixValueKept);
        // Read after the multiplier of 0.6 has been applied, so that the stored value includes the
        // loss.
        sword.value = Value;
        RollTwin();
    }

    void Break()
    {
        run.brokenSwords++;
        ClaimFuneral();
        if (gradeBefore >= 1)
            Bequeath();
        FillOssuary();
        SiftGold();
        DropStoredPower();

        sword.broken = true;
        sword.lastOutcome = KarvoOutcome.Destruction;
        sword.resultStreak = 0;
        // Paid from the highest value the sword has had, not the latest: a peak of 10000 leaves
        // 3000. Without the Shard the sword is worth nothing.
        sword.value = run.Owns(ItemIds.Shard) ? KarvoEconomy.Round(effects.peak * ShardValueKept) : 0;
        if (run.Owns(ItemIds.Grudge) && gradeBefore >= 1)
            Note(ItemIds.Grudge, $"+{gradeBefore}");
        if (sword.value > 0)
            effects.procs.Add(new KarvoProc(ItemIds.Shard, KarvoEconomy.GoldText(sword.value), 0, sword.value));
    }

    void ClaimFuneral()
    {
        bool mourned = gradeBefore >= FuneralGrade && run.Owns(ItemIds.FuneralLedger);
        // With two claims already made, a third sword of grade 7 or more reserves nothing.
        if (!mourned || run.funeralClaims >= FuneralClaimsPerRound)
            return;

        run.funeralClaims++;
        run.funeralPending++;
        Note(ItemIds.FuneralLedger, KarvoLocalization.T(TextKeys.ProcFuneralReserved));
    }

    void Bequeath()
    {
        if (run.Owns(ItemIds.Grudge))
            run.grudgeTickets = KarvoEconomy.Increment(run.grudgeTickets, gradeBefore);

        int holy = run.Rank(ItemIds.Holy);
        int dawn = run.Rank(ItemIds.DawnSheath);
        // Integer division rounds down: Holy and DawnSheath at rank 1 pass on 70 * 7 / 100 = 4
        // grades from grade 7, while Holy alone passes on 30 * 1 / 100 = 0 from grade 1.
        int inherited = (30 * holy + 40 * dawn) * gradeBefore / 100;
        // Several breaks before the next sword keep the best bequest instead of adding up.
        run.inheritGrade = Math.Max(run.inheritGrade, inherited);
        // Charge comes only along with at least one grade; both relics at rank 1 grant 3 + 4 = 7.
        if (inherited > 0)
            run.inheritanceChargeGrant = Math.Max(run.inheritanceChargeGrant, 3 * holy + 4 * dawn);

        if (gradeBefore >= ToothGrade && run.Owns(ItemIds.Tooth))
        {
            // Set, not added, so two such breaks in a row still leave four tickets.
            run.inheritSuccess = ToothTickets;
            Note(ItemIds.Tooth, KarvoLocalization.F(TextKeys.ProcNextSwordTickets, ToothTickets));
        }
    }

    void FillOssuary()
    {
        bool interred = gradeBefore >= OssuaryGrade && run.Owns(ItemIds.Ossuary);
        // The outcome before this one chooses the ticket and indexes the array below, so a missing
        // or undefined one must stop here.
        if (!interred || previous is not { } last || !Enum.IsDefined(last))
            return;

        run.EnsureOssuary();
        run.ossuaryTickets[(int)last] = KarvoEconomy.Increment(run.ossuaryTickets[(int)last]);
        Note(ItemIds.Ossuary, KarvoLocalization.F(TextKeys.ProcRunTicket, KarvoEnhancementBalance.Label(last)));
    }

    void SiftGold()
    {
        if (!run.Owns(ItemIds.Sieve))
            return;

        run.wallet += SieveGold;
        run.Record.goldEarned += SieveGold;
        // Raised together with the wallet and the record, because a rewind reads the growth of
        // this counter to know how much to take from both.
        run.breakGoldEarned += SieveGold;
        Note(ItemIds.Sieve, KarvoEconomy.GoldText(SieveGold));
    }

    /// <summary>
    /// Ends the frenzy and empties stored charge, tickets and levels, so none of them stays on the
    /// broken sword.
    /// </summary>
    void DropStoredPower()
    {
        effects.charge = 0;
        effects.feverUntil = 0;
        effects.bronzeTickets = effects.kingTickets = effects.damageGreatTickets = 0;
        effects.royalLevels = effects.chimeLevels = effects.heldGreatLevels = 0;
        effects.retaliation = effects.rageHolds = 0;
    }
}
