/*
 * Carries one strike from the drawn outcome to the sword's new value. Construction takes a
 * snapshot of the sword, and Resolve then counts the strike, updates the streaks, steps the grade,
 * lets the relics react, refreshes the value and rolls for a twin. The snapshot lets later steps
 * compare against the state before the strike after the live fields have changed, so each strike
 * needs a new instance, built before anything on the sword is touched. The short helpers at the
 * end bind the shared economy rules to this sword.
 */
namespace Quenmar.Game.Rules;

/// <summary>
/// One strike being resolved on a primed sword. Order matters throughout: each reaction sees the sword as the one
/// before left it, and the random source is drawn only for relics that are owned.
/// </summary>
sealed partial class StrikeResolution(
    ISword sword, KarvoCampaign run, KarvoEnhancementBalance balance, Func<double> random, bool inFever)
{
    const int PearlGuards = 2;

    readonly KarvoSwordEffects effects = sword.effects;
    readonly int gradeBefore = sword.grade;
    readonly double valueBefore = sword.value;
    /// <summary>
    /// CountStrike clears the armed flags, so these copies are what still tells whether the ward
    /// and the dust were armed for this strike.
    /// </summary>
    readonly bool wardWasArmed = sword.effects.wardArmed;
    readonly bool dustWasArmed = sword.effects.dustArmed;
    readonly KarvoOutcome? previous = sword.effects.hasPreviousOutcome ? sword.effects.previousOutcome : null;

    bool gradeGuarded;
    bool caughtBySpine;

    public void Resolve(KarvoOutcome drawn)
    {
        CountStrike();
        // A destruction that is not softened ends here: the strike has been counted, but streaks,
        // grade and last outcome keep their old values and no twin is rolled.
        if (drawn == KarvoOutcome.Destruction && !SoftenDestruction())
            return;

        // A softened destruction counts as damage from here on, though the receipt below still
        // carries the label of the drawn outcome.
        var outcome = drawn == KarvoOutcome.Destruction ? KarvoOutcome.Damage : drawn;
        CountStreaks(outcome);
        StepGrade(outcome);
        Proc("", KarvoEnhancementBalance.Label(drawn), valueBefore);
        React(outcome);
        KarvoEconomy.RefreshValue(sword, run, balance);
        RollTwin();
    }

    void CountStrike()
    {
        effects.procs.Clear();
        effects.lastCloneStrike = null;
        effects.duplicateRequested = false;
        effects.wardArmed = effects.dustArmed = effects.chalkArmed = false;
        effects.starReady = effects.diceReady = effects.threadReady = false;
        if (!inFever)
        {
            effects.candleArmed = effects.powderArmed = false;
            effects.normalHits++;
            // The locket's charge of 3 depends on strikes still being 0, so this has to run before
            // the increment at the end.
            KarvoReworkRules.AddCharge(effects, sword.strikes == 0 && run.Owns(ItemIds.Locket) ? 3 : 1);
        }
        if (effects.oilHits > 0)
            effects.oilHits--;
        sword.strikes++;
    }

    void CountStreaks(KarvoOutcome outcome)
    {
        // With no previous outcome the comparison with null is false, so the streak starts at 1.
        sword.resultStreak = previous == outcome ? sword.resultStreak + 1 : 1;
        sword.lastOutcome = outcome;
        effects.hasPreviousOutcome = true;
        effects.previousOutcome = outcome;

        // Relies on the order of the enum: Success and whatever ranks above it count as
        // succeeding.
        bool succeeded = outcome >= KarvoOutcome.Success;
        effects.holdStreak = outcome == KarvoOutcome.Hold ? effects.holdStreak + 1 : 0;
        effects.successStreak = succeeded ? effects.successStreak + 1 : 0;
        if (succeeded)
            effects.successes++;
        if (succeeded && !inFever)
            effects.normalSuccesses++;
    }

    void StepGrade(KarvoOutcome outcome)
    {
        // gradeGuarded also tells TakeScars's caller that the unchanged grade hides a damage. The
        // pearl guards only while fewer than two uses are recorded.
        gradeGuarded = outcome == KarvoOutcome.Damage && run.Owns(ItemIds.DeepPearl) && effects.pearlUses < PearlGuards;
        if (gradeGuarded)
        {
            effects.pearlUses++;
            Proc(ItemIds.DeepPearl, KarvoLocalization.T(TextKeys.ProcDamageGuarded, "손상 방어"), valueBefore);
        }

        int step = gradeGuarded ? 0 : KarvoEnhancementBalance.GradeStep(outcome);
        sword.grade = Math.Clamp(sword.grade + step, 0, KarvoEconomy.GradeCap(balance));
        if (outcome == KarvoOutcome.GreatSuccess)
            PayGreatSuccess();
    }

    /// <summary>Cancels what the two grades added, so that the value grows by exactly the great multiplier.</summary>
    void PayGreatSuccess()
    {
        // Needs the new grade already set. If basis plus flat rose from 100 to 160 and the
        // configured multiplier were 3, the factor would be 300 / 160 = 1.875, and 160 x 1.875
        // gives 300, three times the old 100.
        effects.greatMultiplier *= (Basis(gradeBefore) + effects.flat) * KarvoEconomy.Data.config.greatMultiplier
            / (Basis(sword.grade) + effects.flat);
        run.greatEvents++;
        run.grudgeTickets = 0;
        effects.damageGreatTickets = 0;
    }

    double Value => KarvoEconomy.Value(sword, balance);

    double Basis(int grade) => KarvoEconomy.Basis(sword, balance, grade);

    /// <summary>
    /// Ownership is tested first, so swapping the operands would use up extra draws and shift every
    /// later roll of the strike.
    /// </summary>
    bool Triggers(string relic, double chance) => run.Owns(relic) && random() < chance;

    void RollTwin() => KarvoEconomy.RollDuplicate(sword, run, balance, random);

    void Proc(string id, string text, double before) => KarvoEconomy.Proc(sword, id, text, before, balance);

    /// <summary>A receipt that leaves the value where it stood before the strike.</summary>
    void Note(string id, string text) => effects.procs.Add(new KarvoProc(id, text, valueBefore, valueBefore));

    void StateProc(string id, string text) => KarvoEconomy.StateProc(sword, id, text, balance);

    void AddGrade(string id, int count) => KarvoEconomy.AddGrade(sword, balance, id, count);

    void Flat(string id, double amount) => KarvoEconomy.Flat(sword, balance, id, amount);

    void Multiply(string id, double scale) => KarvoEconomy.Multiply(sword, balance, id, scale);

    void BaseGrowth(string id, double amount) => KarvoEconomy.BaseGrowth(sword, balance, id, amount);
}
