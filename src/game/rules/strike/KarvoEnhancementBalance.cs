using System.Globalization;

namespace Quenmar.Game.Rules;

/// <summary>The value curve of swords, the choice of chance table, and the texts for outcomes and gold.</summary>
public sealed class KarvoEnhancementBalance
{
    public const double DefaultBaseValue = 320;
    public const double MaxValue = 1e100;
    const float MaxBonusPercent = 100_000;

    public double baseValue = DefaultBaseValue;
    public float gradeMultiplier = 1.5f;
    public int maxGrade = 99;
    public double openingQuota = 1800;

    /// <summary>False draws from <see cref="rows"/>, one a grade, and relics then leave the chances alone.</summary>
    public bool useRelicDeck = true;

    public KarvoChanceRow[]? rows;

    public KarvoChances GetChances(int grade, KarvoProbabilityModifiers modifiers)
    {
        if (useRelicDeck)
            return KarvoEconomy.Chances(grade, new KarvoCampaign(), 1, false);
        if (rows == null || rows.Length < maxGrade + 1)
            throw new InvalidOperationException("Missing grade probability table.");
        return PercentTable.Chances(rows[Math.Clamp(grade, 0, maxGrade)], modifiers);
    }

    public static float SafeBonus(float bonus) => float.IsFinite(bonus) ? Math.Clamp(bonus, 0, MaxBonusPercent) : 0;

    /// <summary>The value of a plain sword at a grade.</summary>
    public double ValueAt(int grade, float multiplierBonus)
    {
        float factor = Math.Max(1, gradeMultiplier + (float.IsFinite(multiplierBonus) ? multiplierBonus : 0));
        double value = baseValue * Math.Pow(factor, Math.Clamp(grade, 0, maxGrade));
        return double.IsNaN(value) ? 0 : KarvoEconomy.Round(Math.Min(value, MaxValue));
    }

    public int GradeAfter(int grade, KarvoOutcome outcome) => Math.Clamp(grade + GradeStep(outcome), 0, maxGrade);

    internal static int GradeStep(KarvoOutcome outcome) => outcome switch
    {
        KarvoOutcome.Damage => -1,
        KarvoOutcome.Success => 1,
        KarvoOutcome.GreatSuccess => 2,
        _ => 0,
    };

    public static string Label(KarvoOutcome outcome) => KarvoLocalization.T(outcome switch
    {
        KarvoOutcome.Destruction => TextKeys.OutcomeDestruction,
        KarvoOutcome.Damage => TextKeys.OutcomeDamage,
        KarvoOutcome.Hold => TextKeys.OutcomeHold,
        KarvoOutcome.Success => TextKeys.OutcomeSuccess,
        _ => TextKeys.OutcomeGreatSuccess,
    });

    /// <summary>Gold as grouped digits, and from a billion on in the large units of the current language.</summary>
    public static string Money(double value)
    {
        double gold = Math.Max(0, value);
        if (gold < 1e9)
            return gold.ToString("N0", CultureInfo.InvariantCulture);

        bool myriads = !KarvoLocalization.IsEnglish;
        if (gold < 1e12)
            return myriads ? InUnits(gold / 1e8, "억") : InUnits(gold / 1e9, "B");
        if (gold < (myriads ? 1e16 : 1e15))
            return InUnits(gold / 1e12, myriads ? "조" : "T");
        return gold.ToString("0.###E+0", CultureInfo.InvariantCulture);
    }

    static string InUnits(double amount, string unit) => amount.ToString("0.##", CultureInfo.InvariantCulture) + unit;
}
