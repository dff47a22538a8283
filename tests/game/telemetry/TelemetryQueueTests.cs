/*
 * Checks the telemetry queue's rules for dropping, saving and loading entries, without a network.
 * Tests fill a TelemetryQueue on the test's data folder, then often open a second one on the same
 * folder to see what has really reached the disk. Sample makes the entries and is shared with the
 * uploader tests.
 */
using Quenmar.Game.Telemetry;
using static Quenmar.Game.Telemetry.KarvoBalanceTelemetry;

namespace Quenmar.Tests.Game.Telemetry;

public class TelemetryQueueTests : EngineTest
{
    string QueueFile => Path.Combine(DataFolder, TelemetryQueue.FileName);

    /// <summary>
    /// Gives an entry that passes the checks made on loading, with fresh ids of 32 hex digits, so a
    /// test can spoil one field and know the cause of a rejection.
    /// </summary>
    internal static Entry Sample(string kind = Entry.Start, int round = 1) => new()
    {
        kind = kind,
        round = round,
        segment = $"day {round}",
        runId = Guid.NewGuid().ToString("N"),
        eventId = Guid.NewGuid().ToString("N"),
    };

    [Fact]
    public void ADayKeepsOneCheckpointAndAFullQueueDropsCheckpointsFirst()
    {
        var queue = new TelemetryQueue(DataFolder);
        Entry[] early = [Sample(), Sample(Entry.Checkpoint), Sample(Entry.Checkpoint, 2), Sample(Entry.Checkpoint)];
        Array.ForEach(early, queue.Queue);
        // The last checkpoint of day 1 replaces the earlier one and takes its place at the end;
        // day 2 keeps its own.
        Assert.Equal([early[0], early[2], early[3]], queue.Entries);

        for (var i = 0; i < 63; i++)
            queue.Queue(Sample(round: 3));
        // Three entries and 63 more make 66, two over the limit of 64. Both checkpoints go, though
        // the start entry is older. The replaced checkpoint is not counted as dropped.
        Assert.Equal((64, 2), (queue.Entries.Count, queue.Dropped));
        Assert.Same(early[0], queue.Entries[0]);

        // No checkpoint is left to give up, so now the oldest entry goes.
        queue.Queue(Sample(round: 3));
        Assert.All(queue.Entries, entry => Assert.Equal(3, entry.round));
    }

    [Fact]
    public void WritesAreSpacedButTheLastOneIsNotLost()
    {
        var queue = new TelemetryQueue(DataFolder);
        queue.Queue(Sample());
        queue.Update();
        Assert.Single(new TelemetryQueue(DataFolder).Entries);

        queue.Queue(Sample(Entry.Quit));
        Host.RunFor(2);
        queue.Update();
        // Two seconds after the first write is too soon for another, so the file still holds one
        // entry. Close writes without waiting.
        Assert.Single(new TelemetryQueue(DataFolder).Entries);

        queue.Close();
        Assert.Equal(Entry.Quit, Json.Read<Pending>(File.ReadAllText(QueueFile)).entries[1].kind);
    }

    [Fact]
    public void LoadingKeepsTheNewestSoundEntries()
    {
        // Each fault spoils one field. Round 0 is a fault in a start entry but not in a diagnostic
        // one, and g is not a hex digit though the length is right.
        Action<Entry>[] faults =
        [
            entry => entry.schema = 2, entry => entry.round = 0, entry => entry.round = -1,
            entry => entry.round = 10001, entry => entry.runId = "", entry => entry.eventId = new string('g', 32),
        ];
        var stored = new Pending { entries = [.. Enumerable.Range(9930, 71).Select(round => Sample(round: round))] };
        stored.entries.Add(Sample(Entry.Diagnostic, round: 0));
        foreach (var fault in faults)
        {
            stored.entries.Add(Sample());
            fault(stored.entries[^1]);
        }
        File.WriteAllText(QueueFile, Json.Write(stored).Replace("\"entries\":[", "\"entries\":[null,"));

        var rounds = new TelemetryQueue(DataFolder).Entries.Select(entry => entry.round);

        // The 71 rounds and the diagnostic make 72 sound entries. The newest 64 stay, so the first
        // eight rounds, 9930 to 9937, are gone.
        Assert.Equal([.. Enumerable.Range(9938, 63), 0], rounds);
    }

    [Fact]
    public void ACorruptOrHugeFileGivesAnEmptyQueue()
    {
        var sound = Json.Write(new Pending { entries = [Sample()] });
        // The last text is valid JSON padded with spaces, so only its size can be the reason to
        // refuse it.
        foreach (var text in new[] { "", "[]", sound[..^9], "{\"entries\":7}", sound.PadRight(8 * 1024 * 1024) })
        {
            File.WriteAllText(QueueFile, text);
            Assert.Empty(new TelemetryQueue(DataFolder).Entries);
        }
    }

    [Fact]
    public void AnUnwritableFolderLeavesTheQueueInMemory()
    {
        // A file at the folder's path makes saving fail; queueing and closing must still not
        // throw.
        File.WriteAllText(QueueFile, "A file, where the folder should be.");
        var queue = new TelemetryQueue(QueueFile);
        queue.Queue(Sample());
        queue.Close();
        Assert.Single(queue.Entries);
    }
}
