/*
 * Counts logged errors and reports the state of the platform session, the achievements and the
 * save store. OnLog raises the counters from whichever thread logs, and CaptureHealth copies them
 * into a snapshot with the rest. ObserveHealth compares such a snapshot with the last one reported
 * and queues a diagnostic entry only if something notable has changed.
 */
namespace Quenmar.Game.Telemetry;

// The game's technical health, which goes with every snapshot and by itself when it changes.
public sealed partial class KarvoBalanceTelemetry
{
    const int MostDiagnostics = 16;
    const float HealthCheckSeconds = 60;
    /// <summary>
    /// Keeps the long counters within an int, which ends at 2,147,483,647, when CaptureHealth casts
    /// them.
    /// </summary>
    const long MostLogLines = 1_000_000_000;

    // Log lines come from any thread, where the settings must not be read.
    volatile bool countsLogLines;
    long errorCount;
    long exceptionCount;
    int observerFailures;
    float nextHealth;
    int healthCount;
    string? previousHealth;

    void OnLog(LogLevel level, string line)
    {
        // Levels above Error count as exceptions. The increment is atomic, since two threads may
        // log at once and a plain one could lose a line.
        if (countsLogLines && level >= LogLevel.Error)
            Interlocked.Increment(ref level == LogLevel.Error ? ref errorCount : ref exceptionCount);
    }

    void ObserveHealth()
    {
        // Looks at most once a minute, and stops for good after 16 entries, so health that keeps
        // changing cannot fill the queue.
        if (Clock.UnscaledTime < nextHealth || healthCount >= MostDiagnostics)
            return;
        nextHealth = Clock.UnscaledTime + HealthCheckSeconds;

        // Reads and writes rise all the time in a healthy game, so they are no news.
        var notable = CaptureHealth();
        (notable.reads, notable.writes) = (0, 0);
        // Comparing the text covers every field that is written, so one more logged error is
        // enough for a new entry. The first check has nothing to match and is always reported.
        var summary = Json.Write(notable);
        if (summary == previousHealth)
            return;

        previousHealth = summary;
        healthCount++;
        // Captured again because the compared snapshot has its reads and writes set to zero. The
        // session id also fills the run and the segment, as the entry belongs to no day of a run.
        var entry = new Entry { runId = sessionId, session = sessionId, segment = sessionId, health = CaptureHealth() };
        Stamp(entry, Entry.Diagnostic);
        queue.Queue(entry);
    }

    Health CaptureHealth()
    {
        // May be null; the snapshot then reports 0 for the state and the readable count, and -1
        // for the store result.
        var achievements = room.Node.Get<KarvoSteamAchievements>();
        return new Health
        {
            connected = Flag(KarvoSteamSession.Available),
            initResult = KarvoSteamSession.InitResult,
            attempts = KarvoSteamSession.AttemptCount,
            achievementState = achievements?.DiagnosticState ?? 0,
            localEarned = KarvoAchievements.Progress.earned.Count,
            readable = achievements?.ReadableCount ?? 0,
            pending = Flag(achievements is { UploadPending: true }),
            storeResult = achievements?.StoreResult ?? -1,
            reads = KarvoSaveStore.DiagnosticReads,
            readFailures = KarvoSaveStore.DiagnosticReadFailures,
            recoveries = KarvoSaveStore.DiagnosticRecoveries,
            writes = KarvoSaveStore.DiagnosticWrites,
            writeFailures = KarvoSaveStore.DiagnosticWriteFailures,
            protectedReads = KarvoSaveStore.DiagnosticProtected,
            errors = (int)Math.Min(errorCount, MostLogLines),
            exceptions = (int)Math.Min(exceptionCount, MostLogLines),
            observerFailures = observerFailures,
            queueDropped = queue.Dropped,
            failure = KarvoSteamSession.Failure,
            category = KarvoSteamSession.InitCategory,
            interfaces = KarvoSteamSession.Interfaces,
            apiVersion = KarvoSteamSession.ApiVersion,
            clientVersion = KarvoSteamSession.ClientVersion,
        };
    }
}
