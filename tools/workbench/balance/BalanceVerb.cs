/*
 * Plays RUNS contracts, 2000 by default, for three kinds of player and prints each result as a
 * name=value line. Run reads the number, loads the shared data, then has Contracts play the runs
 * through a policy's PlayDay and hands them to Report. The order matters, because the unlock
 * switched on for the last group is static and stays on.
 */
using System.Diagnostics;
using Quenmar.Content;
using Quenmar.Desktop;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>Plays whole contracts on the rules alone, and prints how each kind of player fares.</summary>
static class BalanceVerb
{
    const int DefaultRuns = 2000;
    const int TopModelGrade = 20;

    public static void Run(string[] arguments)
    {
        int runs = DefaultRuns;
        if (arguments.Length > 0 && (!int.TryParse(arguments[0], out runs) || runs < 1))
            throw new UsageException("RUNS must be a positive whole number.");

        // Whatever loads on first use must have loaded before the threads start.
        ContentLibrary.Register();
        _ = KarvoLocalization.Version;
        int days = KarvoEconomy.Data.config.contractRound;

        var watch = Stopwatch.StartNew();
        Report("careful", new Contracts(runs, CarefulSmith.PlayDay), days);
        Report("reckless", new Contracts(runs, RecklessSmith.PlayDay), days);
        // The veteran plays as the careful smith does, on the same seeds, so the two differ only
        // by what this unlock opens.
        KarvoEconomy.PermanentUnlock = _ => true;
        Report("veteran", new Contracts(runs, CarefulSmith.PlayDay), days);
        Console.WriteLine($"runs={runs}");
        Console.WriteLine($"seconds={watch.Elapsed.TotalSeconds:0.0}");
    }

    static void Report(string policy, Contracts contracts, int days)
    {
        var survival = Enumerable.Range(1, days).Select(day => $"{contracts.Survived(day):0.000}");
        Console.WriteLine($"clear_{policy}={contracts.Cleared:0.0000}");
        Console.WriteLine($"survival_{policy}={string.Join(',', survival)}");
        Console.WriteLine($"grade{TopModelGrade}_{policy}={contracts.Reached(TopModelGrade):0.0000}");
    }
}
