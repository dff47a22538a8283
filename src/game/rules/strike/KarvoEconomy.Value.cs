/*
 * Works out a sword's worth and keeps the stored copy in step with the run. RefreshValue rebuilds
 * the relic-driven effects from the run and then stores what Value makes of them, so sword.value
 * lags behind a change of grade or relics until it runs again. PrimeSword takes in a new sword: it
 * migrates old data, moves the run's waiting inheritance onto the sword, refreshes the value and
 * builds a notice. That inheritance waits in counters on the run, which are zeroed as they are
 * taken, so one grant reaches one sword.
 */
namespace Quenmar.Game.Rules;

// What a sword is worth, and what a fresh one inherits from those that broke.
public static partial class KarvoEconomy
{
    const int SwordRevision = 3;

    /// <summary>The sword's worth at a grade, before flat gold and multipliers.</summary>
    public static double Basis(ISword sword, KarvoEnhancementBalance balance, int grade)
    {
        var effects = sword.effects;
        double blank = balance.baseValue * (SwordAppearance.IsSpecial(sword) ? 2 : 1);
        // The bonuses join the blank before the grade power, so they grow with the grade. With a
        // base value of 320, a multiplier of 1.5 and no bonuses, grade 2 gives 320 * 2.25 = 720.
        return (blank + effects.baseBonus + effects.seedBase + effects.growthBase)
            * Math.Pow(balance.gradeMultiplier, grade);
    }

    public static double Value(ISword sword, KarvoEnhancementBalance balance)
    {
        var effects = sword.effects;
        // Flat gold is added after the grade power but before the multipliers: a basis of 720 with
        // 150 flat and a multiplier of 1.15 gives 870 * 1.15 = 1000.5 before rounding.
        double value = (Basis(sword, balance, sword.grade) + effects.flat)
            * effects.multiplier * effects.greatMultiplier * effects.valueScale;
        return Round(Math.Clamp(value, 0, KarvoEnhancementBalance.MaxValue));
    }

    /// <summary>Brings the sword's stored value in line with the relics that the run owns now.</summary>
    public static void RefreshValue(ISword? sword, KarvoCampaign run, KarvoEnhancementBalance balance)
    {
        // A broken sword keeps the value that its destruction left; a refresh would overwrite it
        // with a full price.
        if (sword == null || sword.broken)
            return;

        MigrateSword(sword);
        var effects = sword.effects;
        // Assigned afresh rather than added to, so repeated refreshes do not pile up. Three
        // successful tributes with Hearth at rank 2 and Coal at rank 1 give 3 * 20 * 2 + 80 = 200.
        effects.baseBonus = Math.Max(0, run.successfulTributes) * 20.0 * run.Rank(ItemIds.Hearth)
            + 80 * run.Rank(ItemIds.Coal);
        // The factors multiply each other, and two of them wait for a grade: at grade 12
        // Blackstone and DragonSeal together give 1.3 * 1.5 = 1.95, at grade 11 only 1.3.
        effects.valueScale = (run.Owns(ItemIds.Thorn) ? 1.1 : 1)
            * (run.Owns(ItemIds.Token) ? 1.15 : 1)
            * (sword.grade >= 8 && run.Owns(ItemIds.Blackstone) ? 1.3 : 1)
            * (sword.grade >= 12 && run.Owns(ItemIds.DragonSeal) ? 1.5 : 1);
        // Cleared before the risk is worked out, so that SwordRisk is handed effects without
        // leftovers from relics the run no longer owns.
        ClearUnownedProgress(effects, run);
        effects.risk = SwordRisk(effects, run);
        StoreValue(sword, balance);
    }

    static void StoreValue(ISword sword, KarvoEnhancementBalance balance)
    {
        sword.value = Value(sword, balance);
        // The peak only rises here, even when the value falls; Break pays the Shard's share from
        // it.
        sword.effects.peak = Math.Max(sword.effects.peak, sword.value);
    }

    /// <summary>
    /// Progress is dropped at the first refresh without its relic, so a relic that is lost and
    /// regained starts from nothing.
    /// </summary>
    static void ClearUnownedProgress(KarvoSwordEffects effects, KarvoCampaign run)
    {
        if (!run.Owns(ItemIds.Repair))
            effects.repairBank = 0;
        if (!run.Owns(ItemIds.RoyalSeal))
            (effects.retaliation, effects.damageGreatTickets) = (0, 0);
        if (!run.Owns(ItemIds.Still))
            effects.stillHolds = 0;
        if (!run.Owns(ItemIds.Oath))
            effects.oathDamages = 0;
        if (!run.Owns(ItemIds.Rage))
            effects.rageHolds = 0;
        if (!run.Owns(ItemIds.Spine))
            (effects.spineLosses, effects.spineShield) = (0, false);
        if (!run.Owns(ItemIds.Star))
            effects.starReady = false;
        if (!run.Owns(ItemIds.Dice))
            effects.diceReady = false;
        if (!run.Owns(ItemIds.Bellows))
            effects.bellowsHits = 0;
        if (!run.Owns(ItemIds.EndlessAxle))
            effects.axleSuccesses = 0;
    }

    public static void MigrateSword(ISword sword)
    {
        var effects = sword.effects;
        // Makes a second call harmless, which matters because the brace step below doubles the
        // stored number and PrimeSword reaches this method twice.
        if (effects.relicRevision >= SwordRevision)
            return;

        // Clamped before doubling, so the result is even and at most MaxBraceStacks; a stored 2
        // becomes 4 if the cap allows it.
        effects.brace = 2 * Math.Clamp(effects.brace, 0, MaxBraceStacks / 2);
        // A sword that was never struck has no real last outcome to carry over, and a destruction
        // is not carried over either.
        if (sword.strikes > 0 && sword.lastOutcome != KarvoOutcome.Destruction)
        {
            effects.previousOutcome = sword.lastOutcome;
            effects.hasPreviousOutcome = true;
        }
        effects.relicRevision = SwordRevision;
    }

    /// <summary>Hands a fresh sword its inheritance; gives the notice of it, or null when there was none.</summary>
    public static KarvoProc? PrimeSword(ISword sword, KarvoCampaign run, KarvoEnhancementBalance balance)
    {
        // Taken before anything is handed over, so that the notice reports only what this call
        // added.
        int gradeBefore = sword.grade;
        int chargeBefore = sword.effects.charge;
        MigrateSword(sword);
        if (sword is { broken: false, strikes: 0, grade: 0 })
            Inherit(sword, run, balance);
        // Comes after Inherit because the inherited grade and flat gold both feed the value.
        RefreshValue(sword, run, balance);

        int grades = sword.grade - gradeBefore;
        int charge = sword.effects.charge - chargeBefore;
        return grades > 0 || charge > 0 ? InheritanceNotice(sword, run, grades, charge) : null;
    }

    /// <summary>
    /// A grant is taken only while the relic that passes it on is owned; otherwise it stays on the
    /// run for a later sword.
    /// </summary>
    static void Inherit(ISword sword, KarvoCampaign run, KarvoEnhancementBalance balance)
    {
        var effects = sword.effects;
        effects.primed = true;
        if (run.inheritGrade > 0 && run.PassesGradesOn)
        {
            // Grades above the cap are lost, since the counter is zeroed whatever part of it was
            // used.
            sword.grade = Math.Min(GradeCap(balance), run.inheritGrade);
            run.inheritGrade = 0;
        }
        if (run.inheritanceChargeGrant > 0 && run.PassesGradesOn)
        {
            int grant = Math.Min(KarvoReworkRules.FullCharge, run.inheritanceChargeGrant);
            // The larger of the two counts, not their sum: a charge of 4 with a grant of 7 becomes
            // 7.
            effects.charge = Math.Max(effects.charge, grant);
            run.inheritanceChargeGrant = 0;
        }
        if (run.inheritFlat > 0 && run.Owns(ItemIds.Tooth))
        {
            effects.flat += run.inheritFlat;
            run.inheritFlat = 0;
        }
        if (run.inheritSuccess > 0 && run.Owns(ItemIds.Tooth))
        {
            effects.inheritedSuccess = Math.Min(run.inheritSuccess, MaxInheritedSuccess);
            run.inheritSuccess = 0;
        }
    }

    static KarvoProc InheritanceNotice(ISword sword, KarvoCampaign run, int grades, int charge)
    {
        // The caller makes sure that at least one of the two is positive. Inherited flat gold and
        // success tickets alone give no notice.
        string text = grades <= 0 ? KarvoLocalization.F(TextKeys.ProcInheritedCharge, charge)
            : charge <= 0 ? KarvoLocalization.F(TextKeys.ProcInheritedGrade, grades)
            : KarvoLocalization.F(TextKeys.ProcInheritedBoth, grades, charge);
        bool holy = run.Owns(ItemIds.Holy);
        // Before and after are the same value, so the notice itself shows no gain.
        return new KarvoProc(holy ? ItemIds.Holy : ItemIds.DawnSheath, text, sword.value, sword.value)
        {
            secondaryItem = holy && run.Owns(ItemIds.DawnSheath) ? ItemIds.DawnSheath : null,
        };
    }
}
