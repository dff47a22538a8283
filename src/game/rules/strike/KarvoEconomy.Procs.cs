using System.Globalization;

namespace Quenmar.Game.Rules;

// Resolving a strike, and the few operations with which every relic changes a sword and leaves its receipt.
public static partial class KarvoEconomy
{
    const double TwinChance = 0.02;
    const string GoldSuffix = " G";

    /// <summary>Resolves a drawn outcome; the sword's procs then tell what happened. The text is empty.</summary>
    public static string Apply(
        ISword sword, KarvoOutcome drawn, KarvoCampaign run, KarvoEnhancementBalance balance, Func<double> random,
        bool inFever)
    {
        if (!sword.broken)
        {
            PrimeSword(sword, run, balance);
            new StrikeResolution(sword, run, balance, random, inFever).Resolve(drawn);
        }
        return "";
    }

    public static void Proc(ISword sword, string id, string text, double before, KarvoEnhancementBalance balance) =>
        sword.effects.procs.Add(new KarvoProc(id, text, before, Value(sword, balance)));

    /// <summary>The receipt of something that pays later.</summary>
    public static void StateProc(ISword sword, string id, string text, KarvoEnhancementBalance balance) =>
        Proc(sword, id, text, Value(sword, balance), balance);

    public static void AddGrade(ISword sword, KarvoEnhancementBalance balance, string id, int count)
    {
        double before = Value(sword, balance);
        int gradeBefore = sword.grade;
        sword.grade = Math.Min(GradeCap(balance), Increment(gradeBefore, count));
        if (sword.grade > gradeBefore)
            Proc(sword, id, $"+{sword.grade - gradeBefore}", before, balance);
    }

    /// <summary>Raises the value by exactly this much gold, whatever multipliers are in force.</summary>
    public static void Flat(ISword sword, KarvoEnhancementBalance balance, string id, double amount)
    {
        double before = Value(sword, balance);
        var effects = sword.effects;
        effects.flat += amount / (effects.multiplier * effects.greatMultiplier * effects.valueScale);
        Proc(sword, id, GoldText(amount), before, balance);
    }

    public static void Multiply(ISword sword, KarvoEnhancementBalance balance, string id, double scale)
    {
        double before = Value(sword, balance);
        sword.effects.multiplier *= scale;
        Proc(sword, id, "×" + scale.ToString("0.###", CultureInfo.InvariantCulture), before, balance);
    }

    /// <summary>Adds gold that, unlike <see cref="Flat"/>, grows with every grade.</summary>
    public static void BaseGrowth(ISword sword, KarvoEnhancementBalance balance, string id, double amount)
    {
        double before = Value(sword, balance);
        sword.effects.growthBase += amount;
        Proc(sword, id, GoldText(amount), before, balance);
    }

    /// <summary>True when a relic raised the value by other means than grades.</summary>
    public static bool IsValueProc(KarvoProc proc) =>
        !string.IsNullOrEmpty(proc.item) && proc.after > proc.before
        && (!proc.text.StartsWith('+') || proc.text.EndsWith(GoldSuffix, StringComparison.Ordinal));

    public static void RollDuplicate(
        ISword sword, KarvoCampaign run, KarvoEnhancementBalance balance, Func<double> random)
    {
        if (run.Owns(ItemIds.TwinSeal) && random() < TwinChance)
        {
            sword.effects.duplicateRequested = true;
            Proc(sword, ItemIds.TwinSeal, KarvoLocalization.T(TextKeys.ProcDuplicated, "복제"), sword.value, balance);
        }
    }

    internal static string GoldText(double amount) => "+" + KarvoEnhancementBalance.Money(amount) + GoldSuffix;
}
