/*
 * Applies what owned relics do after a damage or a hold, and keeps the counters for both. Resolve
 * has already counted the strike, updated the streaks and stepped the grade, so the code here
 * compares sword.grade with gradeBefore and finds this hold in holdStreak. Some relics pay at once
 * in gold, grades or a multiplier, while others store grades that ReleaseLevels pays out on a
 * later success.
 */
namespace Quenmar.Game.Rules;

// The relics that react to a damage or a hold.
sealed partial class StrikeResolution
{
    const int ScarPercent = 15;
    const int MaxRageLevels = 4;
    const int MaxChimeLevels = 2;
    const double SeedGold = 40;

    void ReactToDamage()
    {
        // Read before the oath can add a grade, so a fall from 5 to 4 counts as 1 even if the oath
        // then restores it. It is 0 when the pearl guarded the grade.
        int gradesLost = gradeBefore - sword.grade;
        effects.lostLevels += gradesLost;
        effects.damageCount++;
        run.damageEvents++;

        // A guarded damage still scars as if one grade had been lost, or none at grade 0.
        TakeScars(gradeGuarded ? Math.Min(1, gradeBefore) : gradesLost);
        // The count rises only if the spine is owned and did not catch this strike. The second
        // such loss makes it 2, which wraps to 0 and raises the shield.
        if (run.Owns(ItemIds.Spine) && !caughtBySpine && ++effects.spineLosses > 1)
        {
            effects.spineLosses %= 2;
            effects.spineShield = true;
        }
        if (run.Owns(ItemIds.RoyalSeal))
            StoreLevel(ItemIds.RoyalSeal, ref effects.royalLevels);
        if (run.Owns(ItemIds.Apron))
            Flat(ItemIds.Apron, 140);
        if (Triggers(ItemIds.Oath, 0.7))
            AddGrade(ItemIds.Oath, 1);
        if (!inFever)
            effects.normalDamageCount++;
        if (!inFever && run.Owns(ItemIds.Watch))
            KarvoReworkRules.AddCharge(effects, 1);
        ReadyDice();
    }

    void TakeScars(int levels)
    {
        if (run.Owns(ItemIds.Repair) && effects.temperScars < KarvoEconomy.MaxScars)
        {
            effects.temperScars++;
            Note(ItemIds.Repair, $"−{ScarPercent * effects.temperScars}%");
        }
        // The crown pays half the basis between the two grades: bases of 200 and 140 would give 30
        // gold.
        if (run.Owns(ItemIds.Crown))
            GildScar(ItemIds.Crown, (Basis(gradeBefore) - Basis(gradeBefore - levels)) * 0.5);
        if (run.Owns(ItemIds.IronComb))
            GildScar(ItemIds.IronComb, Basis(gradeBefore) * 0.05);
    }

    void GildScar(string relic, double gold)
    {
        double before = Value;
        effects.flat += gold;
        Proc(relic, KarvoLocalization.T(TextKeys.ProcScar), before);
    }

    void ReactToHold()
    {
        if (run.Owns(ItemIds.EternalSeed))
            GrowSeed();
        effects.holdsTotal++;
        run.holdEvents++;

        if (run.Owns(ItemIds.Rage) && effects.heldGreatLevels < MaxRageLevels)
            StoreLevel(ItemIds.Rage, ref effects.heldGreatLevels);
        // The streak already includes this hold, so it is at least 1 here and the relic pays on
        // the 2nd, 4th and 6th in a row.
        if (run.Owns(ItemIds.Hold) && int.IsEvenInteger(effects.holdStreak))
            AddGrade(ItemIds.Hold, 1);
        if (Triggers(ItemIds.Still, 0.7))
            AddGrade(ItemIds.Still, 1);
        if (run.Owns(ItemIds.Mold))
            Flat(ItemIds.Mold, 180);
        if (run.Owns(ItemIds.Cup))
            Multiply(ItemIds.Cup, 1.06);
        if (run.Owns(ItemIds.KingCup) && effects.kingTickets < int.MaxValue)
        {
            effects.kingTickets = KarvoEconomy.Increment(effects.kingTickets);
            StateProc(ItemIds.KingCup, KarvoLocalization.F(TextKeys.ProcKingCup, effects.kingTickets));
        }
        if (run.Owns(ItemIds.Chime) && effects.chimeLevels < MaxChimeLevels)
            StoreLevel(ItemIds.Chime, ref effects.chimeLevels);
        effects.threadReady = run.Owns(ItemIds.Thread);
        if (!inFever && Triggers(ItemIds.Hourglass, 0.5))
            KarvoReworkRules.AddCharge(effects, 1);
        ReadyDice();
    }

    void GrowSeed()
    {
        double before = Value;
        effects.seedBase += SeedGold;
        Proc(ItemIds.EternalSeed, KarvoEconomy.GoldText(SeedGold), before);
    }

    /// <summary>
    /// Sets no limit itself: the callers for rage and chime check theirs first, and the royal seal
    /// has none.
    /// </summary>
    void StoreLevel(string relic, ref int stored)
    {
        stored = KarvoEconomy.Increment(stored);
        Note(relic, KarvoLocalization.F(TextKeys.ProcStoredLevels, stored));
    }

    void ReadyDice()
    {
        effects.diceReady = run.Owns(ItemIds.Dice);
        if (effects.diceReady)
            StateProc(ItemIds.Dice, KarvoLocalization.T(TextKeys.ProcDiceReady));
    }
}
