/*
 * Applies what owned relics do after a success, in a fixed order in which grades, gold and
 * multipliers build on one another. ReactToSuccess handles what both kinds share and branches to
 * the plain or the great method for the rest. Grades stored by earlier holds and damages are paid
 * out here through ReleaseLevels: chime's on a plain success, rage's and the royal seal's on a
 * great one.
 */
namespace Quenmar.Game.Rules;

// The relics that react to a success, plain or great.
sealed partial class StrikeResolution
{
    const int DragonHeartGrade = 7;

    void ReactToSuccess(bool great)
    {
        // CountStreaks has already added this success, so an even streak means the 2nd, 4th or 6th
        // in a row.
        bool secondInARow = int.IsEvenInteger(effects.successStreak);
        if (!great && run.Owns(ItemIds.EndlessAxle) && int.IsEvenInteger(++effects.axleSuccesses))
            AddGrade(ItemIds.EndlessAxle, 1);
        // Tests the grade from before the strike, so neither its own step nor the axle's grade can
        // bring a sword up to the threshold.
        if (gradeBefore >= DragonHeartGrade && run.Owns(ItemIds.DragonHeart))
            Multiply(ItemIds.DragonHeart, 1.15);
        PayLegacyBanks();
        if (run.Owns(ItemIds.Glove) && secondInARow)
            AddGrade(ItemIds.Glove, 1);
        if (Triggers(ItemIds.Echo, 0.25))
            AddGrade(ItemIds.Echo, 1);
        if (run.Owns(ItemIds.Coin))
            Flat(ItemIds.Coin, 100);
        // CountStrike has already counted this strike, so 1 means the sword's first.
        if (run.Owns(ItemIds.FirstSeal) && sword.strikes == 1)
            AddGrade(ItemIds.FirstSeal, 2);
        if (!great)
            ReactToPlainSuccess();
        if (previous == KarvoOutcome.Damage && run.Owns(ItemIds.Scales))
            AddGrade(ItemIds.Scales, 2);
        if (run.Owns(ItemIds.Knot) && secondInARow)
            Multiply(ItemIds.Knot, 1.1);
        if (!inFever && run.Owns(ItemIds.Brace) && effects.brace < KarvoEconomy.MaxBraceStacks)
            StateProc(ItemIds.Brace, KarvoLocalization.F(TextKeys.ProcBrace, ++effects.brace));
        if (great)
            ReactToGreatSuccess();
    }

    /// <summary>Nothing fills these banks any more, but a sword from an old save may still carry them.</summary>
    void PayLegacyBanks()
    {
        // Two holds buy one grade and an odd one stays banked: 5 holds give 2 grades and leave 1.
        if (run.Owns(ItemIds.Rage) && effects.rageHolds >= 2)
        {
            AddGrade(ItemIds.Rage, effects.rageHolds / 2);
            effects.rageHolds %= 2;
        }
        // Must come before the release below, which sets the bank to 0. The grades given back also
        // come off lostLevels, which stops at 0.
        if (run.Owns(ItemIds.Repair) && effects.repairBank >= 1)
            effects.lostLevels = Math.Max(0, effects.lostLevels - effects.repairBank);
        ReleaseLevels(ItemIds.Repair, ref effects.repairBank);
        ReleaseLevels(ItemIds.RoyalSeal, ref effects.retaliation);
    }

    void ReactToPlainSuccess()
    {
        if (run.Owns(ItemIds.Gear))
        {
            effects.bronzeTickets = KarvoEconomy.Increment(effects.bronzeTickets);
            Note(ItemIds.Gear, KarvoLocalization.F(TextKeys.ProcSwordTickets, 1));
        }
        if (run.Owns(ItemIds.GoldGear))
            BaseGrowth(ItemIds.GoldGear, 30);
        ReleaseLevels(ItemIds.Chime, ref effects.chimeLevels);
    }

    void ReactToGreatSuccess()
    {
        ReleaseLevels(ItemIds.Rage, ref effects.heldGreatLevels);
        ReleaseLevels(ItemIds.RoyalSeal, ref effects.royalLevels);
        if (inFever && run.Owns(ItemIds.Glass))
            AddGrade(ItemIds.Glass, 1);
        if (run.Owns(ItemIds.Bell))
            Multiply(ItemIds.Bell, 1.2);
        if (!inFever && run.Owns(ItemIds.Fork))
            AddGrade(ItemIds.Fork, 1);
        effects.starReady = !inFever && run.Owns(ItemIds.Star);
    }

    /// <summary>
    /// Pays the whole store at once and empties it. If the relic is not owned, the store is kept
    /// untouched.
    /// </summary>
    void ReleaseLevels(string relic, ref int stored)
    {
        if (stored >= 1 && run.Owns(relic))
        {
            AddGrade(relic, stored);
            stored = 0;
        }
    }
}
