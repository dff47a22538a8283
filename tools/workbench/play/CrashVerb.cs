/*
 * Tests that a game killed while it plays leaves a save that the next launch can take up. Run
 * works in batches of up to four: PlayAndKill starts a player process for each seed and kills it,
 * and once the whole batch is dead Resumes opens each folder in a host of its own. An unsound save
 * or a failed resume throws and ends the test, while a run that was already over only goes
 * uncounted.
 */
using System.Diagnostics;
using Quenmar.Content;
using Quenmar.Desktop;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Play;

/// <summary>Kills scripted players at random moments, and checks that each one's saves can be resumed.</summary>
static class CrashVerb
{
    const int AtOnce = 4;
    const int LongestPlayMilliseconds = 1500;

    public static void Run(string[] arguments)
    {
        int kills = new CommandLine(arguments, "--kills").Number("--kills", 100);
        using var scratch = new ScratchFolder();
        int resumed = 0;
        foreach (int[] seeds in Enumerable.Range(0, kills).Chunk(AtOnce))
        {
            // Seeds 0 and 4 share folder 0, so later players start on the save that an earlier one
            // left.
            string[] folders = [.. seeds.Select(seed => Path.Combine(scratch.Path, $"{seed % AtOnce}"))];
            Task.WaitAll(seeds.Zip(folders, PlayAndKill));
            resumed += folders.Count(Resumes);
        }
        Console.WriteLine($"kills={kills}\nresumed={resumed}");
    }

    static async Task PlayAndKill(int seed, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["play", "--seed", $"{seed}", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
        };
        string runFile = Path.Combine(folder, "Save", "run.json");
        // A missing file gives a fixed early time and no exception, so the first save also shows
        // up as a change.
        var written = File.GetLastWriteTimeUtc(runFile);
        using var player = Process.Start(start)!;
        while (!player.HasExited && File.GetLastWriteTimeUtc(runFile) == written)
            await Task.Delay(10);
        await Task.Delay(new Random(seed).Next(LongestPlayMilliseconds));
        if (player.HasExited && player.ExitCode != 0)
            Log.Warning($"The player with seed {seed} gave up before it was killed.");
        player.Kill();
        await player.WaitForExitAsync();
    }

    /// <summary>False when the run had ended, which leaves nothing to resume.</summary>
    static bool Resumes(string folder)
    {
        using var host = new HeadlessHost(Scenes.Game(), new Launch(folder));
        host.Step();
        var smith = new Smith(host);
        var saved = KarvoSaveStore.Read<KarvoSavedRun>(smith.Room.RunDocument);
        if (saved is null || KarvoSaveStore.LastError != "" || (saved.active && !VelkKarvoRoom.ValidSave(saved)))
            throw new InvalidOperationException("A killed game left no sound save.");
        smith.LeaveStartScreen();
        // The resumed room must stand at the same round as the save that was read before the start
        // screen was left.
        if (smith.Room.StartRecoveryRequired || (saved.active && smith.Room.Campaign.round != saved.campaign!.round))
            throw new InvalidOperationException("A killed game was not resumed.");
        return saved.active;
    }
}
