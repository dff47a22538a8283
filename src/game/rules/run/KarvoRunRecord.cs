/*
 * Gathers the totals of a run and its best sword, and formats them for display. Observe is given
 * swords one at a time and replaces the three best-sword fields together, which BestSword then
 * reads.
 */
namespace Quenmar.Game.Rules;

/// <summary>The statistics of one run, shown when it ends.</summary>
public sealed class KarvoRunRecord
{
    public float seconds;
    public double goldEarned;
    public int swordCreditsEarned;
    /// <summary>
    /// Starts below zero so that a sword of grade 0 still counts as the first best; BestSword shows
    /// a dash until then.
    /// </summary>
    public int highestGrade = -1;
    public int bestAppearance = SwordAppearance.BasicId;
    public string bestName = "";

    public string Duration
    {
        get
        {
            // The cast drops the fraction: 3599.9 gives 59:59, and 3600 switches to 01:00:00.
            long total = (long)seconds;
            return total < 3600
                ? $"{total / 60:00}:{total % 60:00}"
                : $"{total / 3600:00}:{total / 60 % 60:00}:{total % 60:00}";
        }
    }

    public string BestSword => highestGrade < 0
        ? "—"
        : $"{KarvoLocalization.T(SwordAppearance.NameKey(bestAppearance), bestName)}  +{highestGrade}";

    /// <summary>Keeps the first unbroken sword that reached the highest grade.</summary>
    public void Observe(ISword? sword)
    {
        if (sword == null || sword.broken || sword.grade <= highestGrade)
            return;

        highestGrade = sword.grade;
        bestAppearance = SwordAppearance.Id(sword);
        bestName = SwordAppearance.IsSpecial(sword) ? sword.DisplayName : KarvoSwordNames.ForId(bestAppearance);
    }
}
