/*
 * Plays all its contracts in parallel while it is constructed, then answers from the finished
 * campaigns with shares between 0 and 1. Play seeds the random numbers before it builds the
 * smithy, whose constructor already draws starter relics.
 */
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>Many whole contracts played by one policy. Run n has seed n, so the figures repeat exactly.</summary>
sealed class Contracts
{
    readonly KarvoCampaign[] runs;

    public Contracts(int count, Action<PaperSmithy> playDay) =>
        runs = [.. Enumerable.Range(0, count).AsParallel().Select(seed => Play(seed, playDay))];

    public double Cleared => Share(run => run.contractCleared);

    /// <summary>
    /// A cleared contract counts as survived for any day, whatever its round says.
    /// </summary>
    public double Survived(int day) => Share(run => run.round > day || run.contractCleared);

    public double Reached(int grade) => Share(run => run.Record.highestGrade >= grade);

    double Share(Func<KarvoCampaign, bool> test) => runs.Count(test) / (double)runs.Length;

    static KarvoCampaign Play(int seed, Action<PaperSmithy> playDay)
    {
        Rng.Seed(seed);
        var smithy = new PaperSmithy();
        while (!smithy.Run.finished)
        {
            smithy.OpenDay();
            playDay(smithy);
            smithy.RingBell();
        }
        return smithy.Run;
    }
}
