using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>
/// Plays as a person who has understood the game, by rules of thumb and without looking ahead: makes today safe first,
/// takes spare swords through a frenzy, and keeps what today does not need.
/// </summary>
static class CarefulSmith
{
    /// <summary>A spare sword is good enough when it would pay the tribute of this many days hence.</summary>
    const int DaysOfForesight = 3;

    /// <summary>Wards and rewinds are kept for swords that have come this far toward a frenzy.</summary>
    const int ChargeWorthGuarding = 6;

    public static void PlayDay(ISmithy smithy)
    {
        CarefulShopper.Shop(smithy);
        foreach (var sword in smithy.Swords.OrderByDescending(sword => sword.value).ToList())
            Forge(smithy, sword);
        PayTribute(smithy);
    }

    static void Forge(ISmithy smithy, ISword sword)
    {
        smithy.LayOnAnvil(sword);
        while (!sword.broken && !smithy.AtGradeCap(sword))
        {
            if (smithy.BreakChance(sword) > 0 && sword.value >= Goal(smithy, sword))
                return;

            bool precious = NearFrenzy(sword) || sword.effects.feverActivations > 0;
            if (precious && smithy.BreakChance(sword) > 0 && !smithy.Use(ItemIds.Starshard, sword))
                smithy.Use(ItemIds.Ward, sword);
            smithy.Strike(sword, rewindBreak: precious);
        }
    }

    /// <summary>The value at which he puts the hammer down.</summary>
    static double Goal(ISmithy smithy, ISword sword)
    {
        var run = smithy.Run;
        double missing = smithy.StillOwed - smithy.Swords.Where(other => other != sword).Sum(other => other.value);
        if (missing > 0)
            return missing;

        int day = Math.Min(run.round + DaysOfForesight, run.ContractDeadline);
        double quota = KarvoEconomy.Data.config.Quota(day);

        // After a frenzy the next one is ten risky strikes away, so anything useful is kept.
        if (sword.effects.feverActivations > 0)
            return quota / 4;
        return NearFrenzy(sword) ? double.PositiveInfinity : quota;
    }

    static bool NearFrenzy(ISword sword) => sword.effects.charge >= ChargeWorthGuarding;

    /// <summary>Pays with as little as will do, and with nothing when nothing will do.</summary>
    static void PayTribute(ISmithy smithy)
    {
        var offered = smithy.Swords.OrderByDescending(sword => sword.value).ToList();
        double surplus = offered.Sum(sword => sword.value) - smithy.StillOwed;
        if (surplus < 0)
            return;

        foreach (var sword in offered)
        {
            if (sword.value <= surplus)
                surplus -= sword.value;
            else
                smithy.Offer(sword);
        }
    }
}
