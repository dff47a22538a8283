namespace Quenmar.Game.Rules;

/// <summary>The numbers of a run that are balance rather than rules.</summary>
public sealed class KarvoEconomyConfig
{
    public double[] quotas = [];
    public int endingGrade = 20;
    public int contractRound = 21;
    public int maxKarvoGrade = 99;
    public double greatMultiplier = 2.5;
    public double endlessGrowth = 1.2;

    /// <summary>The bare deck's chance to break, by grade; the last entry serves every higher grade.</summary>
    public double[] breakCurve = [];

    public double Quota(int round) => QuotaFrom(quotas, endlessGrowth, round);

    internal static double QuotaFrom(double[] table, double growth, int round) => round <= table.Length
        ? table[Math.Max(0, round - 1)]
        : KarvoEconomy.Round(table[^1] * Math.Pow(growth, round - table.Length));
}
