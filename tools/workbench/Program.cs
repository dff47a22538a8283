/*
 * Starts the workbench: Main picks a verb by the first argument, passes it the rest and turns the
 * outcome into an exit code. It listens to the log before the verb runs, so errors logged on the
 * way are counted even if the verb itself returns normally.
 */
using Quenmar.Desktop;
using Quenmar.Workbench.Balance;
using Quenmar.Workbench.Pictures;
using Quenmar.Workbench.Shots;

namespace Quenmar.Workbench;

/// <summary>The developers' tool. Figures are printed as name=value lines; a logged error fails the run.</summary>
static class Program
{
    /// <summary>
    /// The argument texts are only printed as help; each verb parses its own arguments.
    /// </summary>
    static readonly (string Name, string Arguments, Action<string[]> Run)[] Verbs =
    [
        ("shots", "DIR [NAME...] [--language CODE] [--size WxH] [--device android]", ShotsVerb.Run),
        ("pictures", "DIR", PicturesVerb.Run),
        ("play", "[--seed N] [--days N] [--policy careful|idle|monkey] [--minutes N] "
            + "[--device android] [--data-dir DIR]",
            Play.PlayVerb.Run),
        ("sounds", "DIR", Sounds.SoundsVerb.Run),
        ("crash", "[--kills N]", Play.CrashVerb.Run),
        ("window", "EXECUTABLE", Play.WindowVerb.Run),
        ("bench", "[passes]", Bench.BenchVerb.Run),
        ("look", "FILE RESOURCE... [--size WxH]", LookVerb.Run),
        ("balance", "[RUNS]", BalanceVerb.Run),
    ];

    static int Main(string[] arguments)
    {
        int errors = 0;
        Log.Written += (level, line) =>
        {
            // The count goes on after 20 errors, but later ones are not printed. Warnings never
            // reach the increment.
            if (level >= LogLevel.Error && ++errors > 20)
                return;
            if (level >= LogLevel.Warning)
                Console.Error.WriteLine($"{level}: {line}");
        };
        try
        {
            // With no argument or an unknown name, Find gives a default tuple whose Run is null,
            // which leads to the usage text.
            var verb = Array.Find(Verbs, verb => verb.Name == arguments.FirstOrDefault());
            (verb.Run ?? throw new UsageException("Name a verb."))(arguments[1..]);
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            foreach (var verb in Verbs)
                Console.Error.WriteLine($"  workbench {verb.Name} {verb.Arguments}");
            return 2;
        }
        Console.WriteLine($"errors={errors}");
        // Exit codes are 0 for a clean run, 1 for logged errors and 2 for wrong usage.
        return errors == 0 ? 0 : 1;
    }
}
