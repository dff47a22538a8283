/*
 * Runs the headless game under a scripted player, chosen on the command line. The careful and idle
 * policies play one sitting of so many days and report how it ended; the monkey is launched again
 * and again until its total time is used up. Both ways go through Sit, which owns the host for one
 * launch and logs an exception instead of passing it on.
 */
using Quenmar.Content;
using Quenmar.Desktop;
using Quenmar.Workbench.Balance;

namespace Quenmar.Workbench.Play;

/// <summary>Lets a scripted player loose on the headless game.</summary>
static class PlayVerb
{
    /// <summary>A seed that the careful policy clears on the shipped balance.</summary>
    const int ClearingSeed = 4;

    public static void Run(string[] arguments)
    {
        var line = new CommandLine(arguments, "--seed", "--days", "--policy", "--minutes", "--device", "--data-dir");
        string policy = line.Choice("--policy", "careful", "idle", "monkey");
        using var scratch = new ScratchFolder();
        // The scratch folder goes away when Run ends, so saves outlive the command only under
        // --data-dir.
        var launch = new Launch(line.Text("--data-dir") ?? scratch.Path)
        {
            Seed = line.Number("--seed", ClearingSeed),
            Touch = line.Touch,
        };
        if (policy == "monkey")
            Rampage(launch, 60 * line.Number("--minutes", 60));
        else
            Sit(launch, sitting =>
                sitting.Play(line.Number("--days", 21), policy == "idle" ? _ => { }
            : CarefulSmith.PlayDay));
    }

    /// <summary>
    /// Since errors stop here, a sitting that failed still prints its days and ending, and Rampage
    /// goes on to the next launch.
    /// </summary>
    static void Sit(Launch launch, Action<Playthrough> play, bool report = true)
    {
        using var host = new HeadlessHost(Scenes.Game(), launch);
        var sitting = new Playthrough(launch.Touch ? new Thumbs(host) : new KeysAndMouse(host));
        try
        {
            play(sitting);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        if (report)
            Console.WriteLine($"days={sitting.Days}\nending={sitting.Ending}");
    }

    // The monkey finds the quit button sooner or later; it then launches the game again on the same saves.
    static void Rampage(Launch launch, float seconds)
    {
        // One generator supplies both the launch seeds and the monkeys' choices, so the whole run
        // follows from a single seed.
        var random = new Random(launch.Seed!.Value);
        var monkeys = new List<Monkey>();
        // Adds the clock reading that each launch ended on. With 3600 seconds in all, a first
        // launch that quits at 500 leaves 3100 for the next.
        for (float played = 0; played < seconds; played += Clock.UnscaledTime)
        {
            Sit(launch with { Seed = random.Next() }, report: false, play: sitting =>
            {
                // Added before it plays, so that its actions are counted even if the sitting ends
                // in an exception.
                monkeys.Add(new Monkey(sitting, random));
                monkeys[^1].Play(seconds - played);
            });
        }
        Console.WriteLine($"minutes={seconds / 60}\nlaunches={monkeys.Count}");
        Console.WriteLine($"actions={monkeys.Sum(monkey => monkey.Actions)}");
    }
}
