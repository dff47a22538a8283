namespace Quenmar.Engine.Hosting;

/// <summary>The running application.</summary>
public static class App
{
    public const string Version = "1.0.0";

    static Launch launch = new(Path.GetTempPath());
    static Random seeds = new();
    static bool compactionAsked;

    /// <summary>A host opens the address in the system's browser or mail client.</summary>
    public static event Action<string>? LinkOpened;

    /// <summary>Where saves and preferences live. It may not exist, or be writable.</summary>
    public static string DataFolder => launch.DataFolder;

    public static IReadOnlyList<string> Arguments => launch.Arguments;
    public static bool IsFocused { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>When false the world stands still, its last picture showing, while the window has no focus.</summary>
    public static bool RunsInBackground { get; set; } = true;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void OpenLink(string address) => LinkOpened?.Invoke(address);

    /// <summary>
    /// Gives the managed heap's spare memory back to the system before the next frame. That holds the frame up, so ask
    /// for it where the picture stands still, once a stretch of play has left its garbage behind.
    /// </summary>
    public static void CompactMemory() => compactionAsked = true;

    internal static void CompactIfAsked()
    {
        if (!compactionAsked)
            return;
        compactionAsked = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>A generator that differs from launch to launch, unless the launch was given a seed.</summary>
    public static Random NewRandom() => new(seeds.Next());

    internal static void Reset(Launch value)
    {
        launch = value;
        seeds = value.Seed is { } seed ? new Random(seed) : new Random();
        (IsFocused, IsPaused, QuitRequested, RunsInBackground, compactionAsked) = (true, false, false, true, false);
    }
}
