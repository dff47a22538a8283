/*
 * Keeps one running entry per day and queues copies of it as start, checkpoint, settlement and
 * quit records. EnsureSegment has to run before anything is counted, because it replaces the entry
 * when the campaign object or its round changes. Each copy holds the day's counts so far, not the
 * change since the copy before.
 */
namespace Quenmar.Game.Telemetry;

// A segment is one day of one run: a running entry that gathers counts, and the snapshots taken of it.
public sealed partial class KarvoBalanceTelemetry
{
    const float CheckpointSeconds = 120;

    KarvoCampaign? campaign;
    Entry? current;
    bool settled;
    float startSeconds;
    float nextSnapshot;

    KarvoCampaign Campaign => room.Campaign;

    Detail Tally => current!.detail!;

    /// <summary>Ends the day's record.</summary>
    public void RecordSettlement()
    {
        if (!Enabled)
            return;
        Guard(static self =>
        {
            self.EnsureSegment();
            self.Enqueue(Entry.Settle);
        });
        // Set after the guarded step, because EnsureSegment may have just opened a segment and
        // cleared the flag. It is also set when that step throws, so Observe drops later counts
        // until the next segment opens.
        settled = true;
    }

    static void Stamp(Entry entry, string kind)
    {
        entry.kind = kind;
        entry.eventId = NewId();
        entry.eventUtc = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    }

    void EnsureSegment()
    {
        // The round alone would not do: a new run can begin on the same round number as the old
        // one. A null current never matches, so forgotten data leads to a fresh segment.
        if (campaign == Campaign && current?.round == Campaign.round)
            return;
        campaign = Campaign;
        if (string.IsNullOrEmpty(campaign.anonymousRunId))
            campaign.anonymousRunId = NewId();
        current = new Entry
        {
            runId = campaign.anonymousRunId,
            round = campaign.round,
            session = sessionId,
            segment = NewId(),
            detail = new Detail(),
        };
        settled = false;
        startSeconds = campaign.Record.seconds;
        (seenOffers, seenMerchant) = (null, null);
        InterruptTiming();
        (nextWorldSample, busySince) = (0, NotBusy);
        nextSnapshot = Clock.UnscaledTime + CheckpointSeconds;
        Enqueue(Entry.Start);
    }

    void CheckpointIfDue()
    {
        if (settled || Clock.UnscaledTime < nextSnapshot)
            return;
        nextSnapshot = Clock.UnscaledTime + CheckpointSeconds;
        Enqueue(Entry.Checkpoint);
    }

    /// <summary>
    /// Uses the stored campaign rather than the room's, so the run figures belong to the run that
    /// the entry was opened for.
    /// </summary>
    void Enqueue(string kind)
    {
        current!.sequence++;
        var snapshot = Json.Clone(current);
        Stamp(snapshot, kind);
        FillFromRun(snapshot, campaign!);
        // Guarded on its own, so that a failed health capture does not keep the snapshot from
        // being queued.
        Guard(self => snapshot.health = self.CaptureHealth());
        queue.Queue(snapshot);
    }

    void FillFromRun(Entry entry, KarvoCampaign run)
    {
        entry.quota = room.quota;
        entry.tribute = room.delivered;
        entry.wallet = run.wallet;
        // Play time within this segment: opened at 300 and now at 420 gives 120. A clock that went
        // back gives 0.
        entry.seconds = Math.Max(0, run.Record.seconds - startSeconds);
        entry.fevers = run.feverEvents;
        entry.rerolls = run.rerolls;
        entry.swords = room.Swords.Count(IsWhole);
        entry.peakGrade = Math.Max(0, run.Record.highestGrade);
        entry.misses = run.missedTributes;
        entry.relics = HeldRelics(run);
        entry.detail!.finished = Flag(run.finished);
        entry.detail.won = Flag(run.won);
        entry.detail.paid = Flag(run.tributeSucceeded);
        entry.detail.endless = Flag(run.endless);
    }

    static string[] HeldRelics(KarvoCampaign run) =>
        [.. run.relics.Where(slot => !KarvoRelic.IsEmpty(slot)).Select(slot => slot!.id)];
}
