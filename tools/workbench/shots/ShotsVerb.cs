/*
 * Turns command-line words into pictures: the first names a folder, the rest are patterns for shot
 * names. Run finds the marked methods by reflection, checks the patterns, then plays each needed
 * script in its own launch while one darkroom serves them all. Shoot passes wanted photos to Keep,
 * which saves and collects them for the contact sheet. Wanted names that no script delivered are
 * logged at the end.
 */
using System.IO.Enumeration;
using System.Reflection;
using Quenmar.Desktop;

namespace Quenmar.Workbench.Shots;

/// <summary>Plays to named moments and saves a picture of each. A name may hold the wildcard *.</summary>
static class ShotsVerb
{
    public static void Run(string[] arguments)
    {
        var line = new CommandLine(arguments, "--language", "--size", "--device");
        if (line.Words is not [var folder, ..])
            throw new UsageException("Name a folder for the pictures.");
        string[] patterns = line.Words.Count > 1 ? [.. line.Words.Skip(1)] : ["*"];
        var scripts = Scripts();
        string[] known = [.. scripts.SelectMany(script => script.Names)];
        // Every pattern must match at least one known name, so a typing error stops the run before
        // any game is launched.
        if (Array.Find(patterns, pattern => !known.Any(name => Matches(pattern, name))) is { } unknown)
            throw new UsageException($"No shot is named {unknown}. There are: {string.Join(' ', known)}");

        var size = line.Size ?? new Resolution(1280, 720);
        var photos = new List<Photo>();
        using var darkroom = new Darkroom(size);
        // A script plays in full even if only one of its names is wanted, because its later
        // moments depend on the earlier ones. Snap skips the names that are not wanted.
        foreach (var script in scripts.Where(script => script.Names.Any(IsWanted)))
        {
            // Each script gets a new data folder and the same seed, so no saves or settings carry
            // over from the script before. Disposing the Shoot deletes the folder.
            var launch = new Launch(Directory.CreateTempSubdirectory("quenmar-shot-").FullName)
            {
                Size = size,
                Seed = 1,
                Touch = line.Touch,
                Arguments = ["-language", line.Text("--language") ?? "en"],
            };
            using var shoot = new Shoot(darkroom, launch, IsWanted, Keep);
            Perform(script.Play, shoot);
        }
        if (photos.Count > 1)
            Photo.SaveSheet(photos, Path.Combine(folder, "contact-sheet.png"), columns: 3, cellWidth: 640);
        // A script that broke off leaves its remaining names here, as does a name that is listed
        // in the attribute but not snapped.
        foreach (string missing in known.Where(IsWanted).Except(photos.Select(photo => photo.Name)))
            Log.Error($"The shot {missing} was never reached.");
        Console.WriteLine($"shots={photos.Count}");

        bool IsWanted(string name) => patterns.Any(pattern => Matches(pattern, name));

        void Keep(Photo photo)
        {
            photo.Save(folder);
            photos.Add(photo);
        }
    }

    /// <summary>
    /// A script that throws is logged and ends there, while its earlier pictures stay and the other
    /// scripts still run.
    /// </summary>
    static void Perform(Action<Shoot> play, Shoot shoot)
    {
        try
        {
            play(shoot);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Ignores case and also takes ? for a single character, so "day-*" picks the whole day.
    /// </summary>
    static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    /// <summary>
    /// A new script needs only the attribute on a static method here in the assembly. It must take
    /// a Shoot and return nothing, or creating the delegate throws and no script runs.
    /// </summary>
    static List<(string[] Names, Action<Shoot> Play)> Scripts() =>
    [
        .. from type in typeof(ShotsVerb).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let shots = method.GetCustomAttribute<ShotsAttribute>()
           where shots is not null
           select (shots.Names, method.CreateDelegate<Action<Shoot>>()),
    ];
}
