/*
 * Starts and ends a sword's frenzy through times kept in its effects. StartFever spends the charge
 * and sets feverUntil; FinishFever is called with a later time and acts once Expire reports the
 * end, when the Headless relic may add a grade.
 */
namespace Quenmar.Game.Rules;

// The start and the end of a sword's frenzy.
public static partial class KarvoEconomy
{
    public static bool StartFever(ISword sword, KarvoCampaign run, float now)
    {
        var effects = sword.effects;
        // Refusing before anything is written keeps the charge of a sword that is still in a
        // frenzy.
        if (sword.broken || !KarvoReworkRules.Charged(effects) || KarvoReworkRules.Fever(effects, now))
            return false;

        effects.charge = 0;
        effects.feverStarted = now;
        effects.feverExtension = 0;
        // Everwick of rank 2 and RedGlass of rank 1 lengthen it by 2 * 2 + 1 = 5.
        effects.feverDuration =
            KarvoReworkRules.FeverDuration + 2 * run.Rank(ItemIds.Everwick) + run.Rank(ItemIds.RedGlass);
        effects.feverUntil = now + effects.feverDuration;
        effects.feverGlassUsed = false;
        effects.feverStartGrade = sword.grade;
        effects.feverActivations++;
        effects.feverEndBonus = 0;
        effects.bellowsHits = 0;
        run.feverEvents++;
        return true;
    }

    /// <summary>Ends a frenzy whose time is up; false when there is none, or it still runs.</summary>
    public static bool FinishFever(ISword sword, KarvoCampaign run, KarvoEnhancementBalance balance, float now)
    {
        var effects = sword.effects;
        if (!KarvoReworkRules.Expire(effects, now))
            return false;

        effects.feverEndBonus = 0;
        if (!sword.broken && run.Owns(ItemIds.Headless))
        {
            int gradeBefore = sword.grade;
            AddGrade(sword, balance, ItemIds.Headless, 1);
            StoreValue(sword, balance);
            // Measured rather than assumed to be 1, since AddGrade stops at the grade cap and may
            // add nothing.
            effects.feverEndBonus = sword.grade - gradeBefore;
        }
        return true;
    }
}
