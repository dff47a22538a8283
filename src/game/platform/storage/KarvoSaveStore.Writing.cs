namespace Quenmar.Game.Platform;

public static partial class KarvoSaveStore
{
    // The one background write. It yields its error message, or null.
    static Task<string?>? pending;
    static string pendingName = "";
    static Action<bool>? pendingCompleted;

    public static bool DeferredBusy => pending is { IsCompleted: false };

    /// <summary>Writes the document now; true once it is on the device.</summary>
    public static bool Write<T>(string name, T value) where T : class
    {
        if (!KarvoSaveValidation.ValidDocumentName(name))
            return false;

        FlushDeferred();
        if (IsProtected(name))
            return false;

        string? error = ErrorOf(() => WriteBytes(PathOf(name), Seal(value)));
        return NoteWrite(name, error, "Quenmar save write");
    }

    /// <summary>
    /// Serialises the document now and writes it in the background; true when that has started. A busy store refuses
    /// rather than queues. The completion runs on the main thread, inside <see cref="FlushDeferred"/>.
    /// </summary>
    public static bool WriteDeferred<T>(string name, T value, Action<bool>? completed = null) where T : class
    {
        if (!KarvoSaveValidation.ValidDocumentName(name) || DeferredBusy || IsProtected(name))
            return false;

        FlushDeferred();
        if (ErrorOf(() => StartWrite(name, Seal(value), completed)) is not { } error)
            return true;

        DiagnosticWriteFailures++;
        errors[name] = error;
        return false;
    }

    /// <summary>Waits for the background write, if there is one, and reports how it ended.</summary>
    public static void FlushDeferred()
    {
        if (pending == null)
            return;

        string? error = pending.Result;
        var completed = pendingCompleted;
        (pending, pendingCompleted) = (null, null);
        bool succeeded = NoteWrite(pendingName, error, "Quenmar deferred save");
        completed?.Invoke(succeeded);
    }

    static void StartWrite(string name, byte[] bytes, Action<bool>? completed)
    {
        string path = PathOf(name);
        (pendingName, pendingCompleted) = (name, completed);
        pending = Task.Run(() => ErrorOf(() => WriteBytes(path, bytes)));
    }

    /// <summary>At every moment either the old or the new file is whole on the device.</summary>
    static void WriteBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, path + KeptSuffix);
        else
            File.Move(temporary, path);
    }

    static bool NoteWrite(string name, string? error, string logPrefix)
    {
        DiagnosticWrites++;
        if (error == null)
        {
            errors.Remove(name);
            return true;
        }

        DiagnosticWriteFailures++;
        errors[name] = error;
        Log.Warning($"{logPrefix}: {name}: {error}");
        return false;
    }

    static string? ErrorOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
