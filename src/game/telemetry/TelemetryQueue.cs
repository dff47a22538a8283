using System.Text.Json;
using static Quenmar.Game.Telemetry.KarvoBalanceTelemetry;

namespace Quenmar.Game.Telemetry;

/// <summary>The entries that wait to be posted, mirrored to a file by background writes.</summary>
public sealed class TelemetryQueue
{
    public const string FileName = "anonymous_queue.json";

    const int Capacity = 64;
    const int LastRound = 10000;
    const long LargestFile = 8 * 1024 * 1024 - 1;
    const float SecondsBetweenWrites = 3;
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    // One chain for all queues, so that the writes of a scene and of its successor keep their order.
    static Task io = Task.CompletedTask;

    readonly string path;
    readonly Pending pending;
    bool queueDirty;
    float nextPersist;

    /// <summary>Takes over whatever sound entries the folder's queue file holds.</summary>
    public TelemetryQueue(string folder)
    {
        path = Path.Combine(folder, FileName);
        WaitForWrites();
        pending = Read(path);
        pending.entries.RemoveAll(entry => !IsSound(entry));
        pending.entries.RemoveRange(0, Math.Max(0, pending.entries.Count - Capacity));
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Entry> Entries => pending.entries;

    /// <summary>How many entries were lost to a full queue.</summary>
    public int Dropped { get; private set; }

    /// <summary>Appends an entry. A day keeps only its latest checkpoint, and checkpoints make room first.</summary>
    public void Queue(Entry entry)
    {
        var entries = pending.entries;
        if (entry.kind == Entry.Checkpoint)
            entries.RemoveAll(queued => queued.kind == Entry.Checkpoint && queued.segment == entry.segment);
        if (entries.Count >= Capacity)
        {
            entries.RemoveAt(Math.Max(0, entries.FindIndex(queued => queued.kind == Entry.Checkpoint)));
            Dropped++;
        }

        entries.Add(entry);
        Persist();
    }

    public void Remove(Entry entry)
    {
        pending.entries.Remove(entry);
        Persist();
    }

    /// <summary>Empties the queue and its file.</summary>
    public void Clear()
    {
        pending.entries.Clear();
        FlushQueue();
    }

    /// <summary>Asks for the file to be written.</summary>
    public void Persist() => queueDirty = true;

    /// <summary>Writes a changed queue, but not more often than every few seconds, nor behind a slow disk.</summary>
    public void Update()
    {
        if (queueDirty && Clock.UnscaledTime >= nextPersist && io.IsCompleted)
            FlushQueue();
    }

    /// <summary>Writes what is unwritten and waits a little for it: the process may be about to end.</summary>
    public void Close()
    {
        if (queueDirty)
            FlushQueue();
        WaitForWrites();
    }

    static void WaitForWrites() => io.Wait(LongestWait);

    static bool IsSound(Entry entry) =>
        entry is { schema: Entry.Schema, round: >= 0 and <= LastRound }
        && (entry.round > 0 || entry.kind == Entry.Diagnostic)
        && IsId(entry.runId) && IsId(entry.eventId);

    static bool IsId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigit);

    static Pending Read(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: <= LargestFile }
                ? Json.Read<Pending>(File.ReadAllText(path))
                : new Pending();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new Pending();
        }
    }

    static void Write(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The queue is still in memory, and its next change tries again.
        }
    }

    void FlushQueue()
    {
        var text = Json.Write(pending);
        queueDirty = false;
        nextPersist = Clock.UnscaledTime + SecondsBetweenWrites;
        io = io.ContinueWith(_ => Write(path, text), TaskScheduler.Default);
    }
}
