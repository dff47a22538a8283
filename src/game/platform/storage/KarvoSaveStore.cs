namespace Quenmar.Game.Platform;

/// <summary>
/// Keeps each document as one checksummed file, with the file it replaced as a spare. Nothing here throws. A document
/// that cannot be read is protected from writes, so that a fault or an older game never destroys it. Main thread only.
/// </summary>
public static partial class KarvoSaveStore
{
    const string KeptSuffix = ".previous";

    static readonly Dictionary<string, string> errors = [];
    static readonly HashSet<string> protectedDocuments = [];
    static (string DataFolder, string Root) saveFolder;

    /// <summary>When set, the folder that is used instead of the player's.</summary>
    public static string? TestRoot { get; set; }

    public static int DiagnosticReads { get; private set; }
    public static int DiagnosticReadFailures { get; private set; }
    public static int DiagnosticRecoveries { get; private set; }
    public static int DiagnosticWrites { get; private set; }
    public static int DiagnosticWriteFailures { get; private set; }
    public static int DiagnosticProtected { get; private set; }

    /// <summary>Some read was served from a kept copy.</summary>
    public static bool Recovered { get; set; }

    public static string Root
    {
        get
        {
            if (!string.IsNullOrEmpty(TestRoot))
                return TestRoot;

            // The codex and the achievements ask every frame.
            if (saveFolder.DataFolder != App.DataFolder)
                saveFolder = (App.DataFolder, Path.Combine(App.DataFolder, "Save"));
            return saveFolder.Root;
        }
    }

    /// <summary>One outstanding error with its document's name; empty when there is none.</summary>
    public static string LastError =>
        errors.Count > 0 && errors.First() is var (name, message) ? $"{name}: {message}" : "";

    public static bool IsProtected(string name) => protectedDocuments.Contains(name);

    /// <summary>The player has chosen to give up an unreadable document: the next write may replace it.</summary>
    public static void AllowExplicitReset(string name) => MarkSound(name);

    /// <summary>Back to the state of a new process, once any background write has ended.</summary>
    public static void Reset()
    {
        pending?.Wait();
        (pending, pendingCompleted, TestRoot, Recovered) = (null, null, null, false);
        errors.Clear();
        protectedDocuments.Clear();
        DiagnosticReads = DiagnosticReadFailures = DiagnosticRecoveries = 0;
        DiagnosticWrites = DiagnosticWriteFailures = DiagnosticProtected = 0;
    }

    static void MarkSound(string name)
    {
        errors.Remove(name);
        protectedDocuments.Remove(name);
    }

    static string PathOf(string name) => Path.Combine(Root, name + ".json");
}
