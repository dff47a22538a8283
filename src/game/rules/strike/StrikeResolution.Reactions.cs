namespace Quenmar.Game.Rules;

// The outcome's own relics react first, then those that answer every strike.
sealed partial class StrikeResolution
{
    const int MilestoneGrades = 4;

    void React(KarvoOutcome outcome)
    {
        if (outcome == KarvoOutcome.Damage)
            ReactToDamage();
        else if (outcome == KarvoOutcome.Hold)
            ReactToHold();
        else
            ReactToSuccess(great: outcome == KarvoOutcome.GreatSuccess);

        bool repeated = int.IsEvenInteger(sword.resultStreak);
        if (previous != null && previous != outcome && run.Owns(ItemIds.Incense))
            BaseGrowth(ItemIds.Incense, 20);
        if (repeated && run.Owns(ItemIds.Wax))
            Flat(ItemIds.Wax, 150);
        if (inFever && run.Owns(ItemIds.Collar))
            Multiply(ItemIds.Collar, 1.05);
        PassMilestones();
        RepeatGains(repeated);
    }

    /// <summary>A milestone is used up even without the idol, so buying it later pays nothing in arrears.</summary>
    void PassMilestones()
    {
        int reached = Math.Min(sword.grade, KarvoEconomy.GradeCap(balance)) / MilestoneGrades;
        for (int milestone = 0; milestone < reached; milestone++)
        {
            int bit = 1 << milestone;
            if ((effects.milestones & bit) != 0)
                continue;

            effects.milestones |= bit;
            if (run.Owns(ItemIds.Idol))
                Multiply(ItemIds.Idol, 1.15);
        }
    }

    void RepeatGains(bool repeated)
    {
        // Both are found first: the mirror must not repeat the dust's own repeat.
        var first = effects.procs.Find(KarvoEconomy.IsValueProc);
        var last = effects.procs.FindLast(KarvoEconomy.IsValueProc);
        if (first != null && dustWasArmed)
            Flat(ItemIds.EchoDust, first.after - first.before);
        if (last != null && repeated && run.Owns(ItemIds.Mirror))
            Flat(ItemIds.Mirror, last.after - last.before);
    }
}
