/*
 * Tests the built executable from outside: it starts the game on an empty data folder, sends keys
 * and mouse moves through xdotool, and judges progress by the autosave. Run owns the process and
 * afterwards checks its exit and error log. Play goes through the stages in order, each one a
 * Repeat that sends input until the save meets a condition. Use builds on Repeat to turn, walk and
 * press the key, working out its aim from a fresh save each time.
 */
using System.Diagnostics;
using System.Text.Json;
using Quenmar.Content.Workshop;
using Quenmar.Desktop;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Play;

/// <summary>
/// Plays the real executable on the current X display with xdotool, from its first launch to the first strike of day 1.
/// All that it knows of the game it reads from the autosave.
/// </summary>
sealed class WindowVerb(string dataFolder)
{
    /// <summary>
    /// Holds only at the default sensitivity, which a new data folder starts with. At a sensitivity
    /// of 1, a turn of 17 degrees would take 200 pixels.
    /// </summary>
    const float DegreesPerPixel = 0.085f * KarvoSettingsData.DefaultSensitivity;
    const float WalkSpeed = 1.9f;
    const float ArmsLength = 1.3f;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    string RunFile => Path.Combine(dataFolder, "Save", "run.json");

    public static void Run(string[] arguments)
    {
        if (new CommandLine(arguments).Words is not [var executable])
            throw new UsageException("Name the game's executable.");
        using var scratch = new ScratchFolder();
        var start = new ProcessStartInfo(executable, ["--data-dir", scratch.Path]) { RedirectStandardError = true };
        using var game = Process.Start(start)!;
        // Reading begins at once, because a game whose error pipe filled up would block on its
        // next write.
        var log = game.StandardError.ReadToEndAsync();
        try
        {
            new WindowVerb(scratch.Path).Play();
        }
        finally
        {
            // Runs even when Play throws, so that no game is left open on the display.
            Tool("bash", "-c", $"kill -TERM {game.Id}");
        }
        // The log is searched only after a clean exit; by then the stream has closed and waiting
        // for its result does not hang.
        if (!game.WaitForExit(TimeSpan.FromSeconds(20)) || game.ExitCode != 0)
            Log.Error("The game did not quit cleanly when asked to.");
        else if (log.Result.Split('\n').FirstOrDefault(IsError) is { } line)
            Log.Error(line);

        static bool IsError(string line) => line.Split(':')[0] is nameof(LogLevel.Error) or nameof(LogLevel.Exception);
    }

    /// <summary>
    /// Drains the output before waiting for the exit. The other way round, a tool with much to say,
    /// such as xwd, would fill the pipe and never finish. The exit code is not looked at.
    /// </summary>
    static byte[] Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    /// <summary>
    /// Splits at every single space, so no argument may contain one and a double space would send
    /// an empty argument.
    /// </summary>
    static void Send(string commands) => Tool("xdotool", commands.Split(' '));

    void Play()
    {
        // The search waits for the window to appear, and timeout bounds that wait to 60 seconds.
        Tool("timeout", "60", "xdotool", "search", "--sync", "--name", "^Quenmar$", "windowfocus", "--sync");

        // The pointer rests on the consent page's refusal; A takes a side in the dragon's question.
        Send("mousemove 469 501");
        Repeat("the starter relics", run => run.openingCheckpoint > 0, () =>
            Send("click 1 key a key space sleep 0.15"));
        Repeat("the first swords", run => run.swords.Count > 0, () => Send("key e key space sleep 0.2"));
        Use("a sword", run => run.swords[0].position + run.swords[0].rotation.Rotate(0.3f * Vector3.UnitY), Holds);
        Use("the furnace", _ => Layout.Furnace.Position + 1.2f * Vector3.UnitY, run =>
            run.swords.Exists(sword => sword.heated));
        Use("the anvil", _ => Layout.Anvil.Position + 0.9f * Vector3.UnitY, run => run.working);
        Console.WriteLine($"colours={ColoursOnScreen()}");
        Repeat("the first strike", run => !run.swords.Exists(sword => sword is { heated: true, strikes: 0 }), () =>
            Send("click 1 sleep 1"));
        Console.WriteLine("struck=1");

        static bool Holds(KarvoSavedRun run) => run.swords.Exists(sword => sword.place == SwordPlace.Held);
    }

    static int ColoursOnScreen()
    {
        const int FewestColours = 2000;
        // Takes each 4 bytes of the dump as one colour. The dump's header is cut up too, which
        // adds a few false colours, small beside the threshold.
        int colours = Tool("xwd", "-root", "-silent").Chunk(4).Select(Convert.ToHexString).Distinct().Count();
        return colours >= FewestColours ? colours : throw new StuckException("The window shows no picture.");
    }

    /// <summary>Turns to a point, walks up to it and presses the key, until the save shows that it worked.</summary>
    void Use(string what, Func<KarvoSavedRun, Vector3> point, Func<KarvoSavedRun, bool> done) =>
        Repeat(what, done, () =>
    {
        var run = FreshSave();
        // Repeat may have acted on a save from before the last input took effect. Without this
        // second look, the key would be pressed again after it had already worked.
        if (done(run))
            return;
        var way = point(run) - run.playerEye;
        var (now, wanted) = (run.playerRotation.ToEuler(), Rotations.Look(way).ToEuler());
        var pixels = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y),
            Maths.DeltaAngle(now.X, wanted.X)) / DegreesPerPixel;
        // The double dash keeps a negative number from being read as an option.
        Send($"mousemove_relative -- {pixels.X:0} {pixels.Y:0} sleep 0.4");
        float farther = (way with { Y = 0 }).Length() - ArmsLength;
        // At a horizontal distance of 3.2, farther is 1.9 and W is held for 1.00 second. From 1.6
        // inwards it presses E instead, and the next round measures anew.
        Send(farther > 0.3f ? $"keydown w sleep {farther / WalkSpeed:0.00} keyup w" : "key e sleep 1");
    });

    void Repeat(string what, Func<KarvoSavedRun, bool> done, Action act)
    {
        var waited = Stopwatch.StartNew();
        // The condition is tested before each act, so a stage already reached sends nothing. A
        // save that is missing or unreadable counts as not done.
        while (ReadSave() is not { } run || !done(run))
        {
            if (waited.Elapsed > Patience)
                throw new StuckException($"The real window never got to {what}.");
            act();
        }
    }

    /// <summary>A save that was begun after the last input took effect.</summary>
    KarvoSavedRun FreshSave()
    {
        // The half second leaves out a save that was already being written as the input landed. If
        // no newer one comes within 10 seconds, the latest readable save is used.
        var since = DateTime.UtcNow.AddSeconds(0.5);
        SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(RunFile) > since, TimeSpan.FromSeconds(10));
        KarvoSavedRun? run = null;
        SpinWait.SpinUntil(() => (run = ReadSave()) is not null, TimeSpan.FromSeconds(10));
        return run ?? throw new StuckException("The save has gone.");
    }

    KarvoSavedRun? ReadSave()
    {
        try
        {
            // The envelope carries the run as JSON text of its own, hence two readings. A file
            // that is absent or half written gives null, and callers try again.
            return Json.Read<KarvoSavedRun>(Json.Read<KarvoSaveStore.Envelope>(File.ReadAllText(RunFile)).payload);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return null;
        }
    }
}
