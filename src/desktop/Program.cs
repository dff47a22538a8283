/*
 * Starts the game from the command line and turns the result into an exit code. Main answers
 * --help or calls Play, which reads the options, opens the window and runs the chosen scene. Wrong
 * usage and a missing display come back to Main as exceptions, which it prints and answers with 2
 * and 1; other exceptions pass through.
 */
using Quenmar.Content;

namespace Quenmar.Desktop;

static class Program
{
    static string Usage => $"""
        Usage: Quenmar [options]
          -language CODE    en, ko, ja, zh-CN, zh-TW, ru, de, es or pt-BR
          --data-dir DIR    keep saves and settings in DIR
          --size WxH        the window's size
          --device android  the touch form, in a window
          --scene NAME      {string.Join(", ", Scenes.Names)}
          --help            this text
        """;

    static int Main(string[] arguments)
    {
        // Looked for before parsing, so help is shown even beside options that would be refused.
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            Play(arguments);
            return 0;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{Usage}");
            return 2;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The game reads "-language" itself and counts it only with a code after it, so a last one with nothing after it
    /// is left out here too.
    /// </summary>
    internal static CommandLine Options(string[] arguments)
    {
        var line = new CommandLine(
            arguments is [.., "-language"] ? arguments[..^1] : arguments,
            "-language", "--data-dir", "--size", "--device", "--scene");
        if (line.Words.Count > 0)
            throw new UsageException($"Unknown option {line.Words[0]}.");
        return line;
    }

    static void Play(string[] arguments)
    {
        var line = Options(arguments);
        // Checked before the window opens, so a wrong name ends in the usage text alone; without
        // the option the first scene is played.
        string scene = line.Choice("--scene", Scenes.Names);
        var launch = new Launch(line.Text("--data-dir") ?? DefaultDataFolder(line.Touch))
        {
            Arguments = arguments,
            Touch = line.Touch,
        };
        Log.Written += (level, text) => Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
        using var window = GlWindow.Open(line.Size);
        new WindowHost(window).Run(Scenes.Game(scene), launch);
    }

    // The touch form rewrites the frame cap and the consent, so it keeps its files apart.
    static string DefaultDataFolder(bool touch)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would be empty and the data would go beside the program.
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(home == "" ? AppContext.BaseDirectory : home, touch ? "Quenmar Touch" : "Quenmar");
    }
}
