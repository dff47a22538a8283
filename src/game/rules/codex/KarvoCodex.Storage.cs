namespace Quenmar.Game.Rules;

// Reading and writing the book.
public static partial class KarvoCodex
{
    public const string Document = "codex";

    /// <summary>There is one background writer. Retrying a failing write at once would keep it from the run.</summary>
    const float RetrySeconds = 2;

    static KarvoDiscoveries? book;
    static string? root;
    static bool dirty;
    static int revision;
    static float retryAt;

    public static KarvoDiscoveries Discoveries
    {
        get
        {
            if (book != null && root == KarvoSaveStore.Root)
                return book;

            root = KarvoSaveStore.Root;
            book = KarvoSaveStore.Read<KarvoDiscoveries>(Document) ?? new();
            dirty = false;
            revision++;
            return book;
        }
    }

    /// <summary>Starts a background write when the book has changes and the writer is free.</summary>
    public static void SaveDiscoveryDeferred()
    {
        if (!dirty || KarvoSaveStore.DeferredBusy)
            return;

        // The last write may have been the book's own: learn how it ended before starting another.
        KarvoSaveStore.FlushDeferred();
        if (dirty && Clock.UnscaledTime >= retryAt)
            StartWrite();
    }

    /// <summary>Writes any changes now; false when that failed.</summary>
    public static bool Flush()
    {
        if (dirty && KarvoSaveStore.Write(Document, Discoveries))
            dirty = false;
        return !dirty;
    }

    public static void Reload()
    {
        KarvoSaveStore.FlushDeferred();
        book = null;
        dirty = false;
        revision++;
    }

    static void StartWrite()
    {
        var snapshot = Discoveries;
        int written = revision;
        if (!KarvoSaveStore.WriteDeferred(Document, snapshot, succeeded => FinishWrite(written, succeeded)))
            FinishWrite(written, succeeded: false);
    }

    static void FinishWrite(int written, bool succeeded)
    {
        if (!succeeded)
            retryAt = Clock.UnscaledTime + RetrySeconds;
        else if (written == revision)
            dirty = false;
    }

    static void MarkChanged()
    {
        dirty = true;
        revision++;
    }
}
