/*
 * Saves the run to the selected slot and decides when that is allowed. RequestCheckpoint only
 * marks a save as due; Autosave writes it once CanSaveRun holds and no deferred write is busy, and
 * without a request a save falls due after 2 seconds. SaveRunNow and Autosave both take their
 * state from CaptureRun and finish a successful write with MarkSaved. ArmSaving or the end of a
 * restore opens saving, and a discard closes it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenmar.Game.Room;

// Checkpoints of the run. Nothing is saved while the room is locked, so no save holds a sword in flight.
public sealed partial class VelkKarvoRoom
{
    const float AutosaveSeconds = 2;
    const int SaveSlotCount = 3;
    const int NoPurchase = -1;

    bool saveReady;
    bool restoringSave;
    bool suspendSaving;
    bool checkpointRequested;
    float nextCheckpoint;

    public int SaveSlot { get; set; } = 1;

    public string RunDocument => KarvoSaveSlots.Document(SaveSlot);

    public bool CanSaveRun =>
        saveReady && !suspendSaving && !restoringSave && InPlay && !busy && !issuingSwords && !campaign.finished;

    public bool HasSavedRun => ValidSave(ReadSavedRun());

    /// <summary>
    /// The order counts: campaign is read only after ValidRun has passed.
    /// </summary>
    public static bool ValidSave([NotNullWhen(true)] KarvoSavedRun? run) =>
        run is { active: true } && KarvoSaveValidation.ValidRun(run) && !run.campaign!.finished;

    public void RequestCheckpoint() => checkpointRequested = true;

    public void QueueRunSave()
    {
        RequestCheckpoint();
        Autosave();
    }

    /// <summary>Writes the run at once. False only when a write was due and failed.</summary>
    public bool SaveRunNow()
    {
        if (!CanSaveRun)
            return true;
        if (!KarvoSaveStore.Write(RunDocument, CaptureRun()))
            return false;
        MarkSaved();
        return true;
    }

    public bool SelectSaveSlot(int slot)
    {
        if (!StartScreenActive || busy || startScreenSucceeded || slot is < 1 or > SaveSlotCount)
            return false;
        string document = KarvoSaveSlots.Document(slot);
        // The result is dropped; the read comes first so that IsProtected answers for a document
        // the store has just looked at.
        KarvoSaveStore.Read<KarvoSavedRun>(document);
        if (KarvoSaveStore.IsProtected(document))
            return false;
        KarvoSaveSlots.Select(slot);
        SaveSlot = slot;
        return true;
    }

    /// <summary>Empties the slot, even a protected one, and saves nothing more of this run.</summary>
    public bool DiscardSavedRun()
    {
        // Must come before the write, so that a protected slot accepts being emptied.
        KarvoSaveStore.AllowExplicitReset(RunDocument);
        if (!KarvoSaveStore.Write(RunDocument, new KarvoSavedRun()))
            return false;
        // Reached only after a successful write, so a failed discard leaves saving as it was.
        // suspendSaving also stops ArmSaving from raising saveReady again.
        saveReady = false;
        suspendSaving = true;
        return true;
    }

    public KarvoSavedRun CaptureRun()
    {
        // Capturing is more than a read: this recovery runs first, so that the positions recorded
        // below are the recovered ones.
        Safety.RecoverSpatialState(restoring: false);
        KarvoCodex.ObserveRelics(campaign);
        // The campaign is cloned so that play cannot change the record while a deferred write is
        // pending. The cooldown is stored as time left: a next strike at 10.5 with the clock at
        // 10.2 gives 0.3, and one already past gives 0.
        var run = new KarvoSavedRun
        {
            active = true,
            campaign = Json.Clone(campaign),
            playerEye = view.Node.Position,
            playerRotation = view.Node.Rotation,
            working = player.working,
            fov = view.FieldOfView,
            cooldown = MathF.Max(0, nextStrike - Clock.Time),
            gateCenter = dragon?.Gate?.SavedCenter ?? 0,
            gateBroken = dragon?.Gate?.Broken ?? false,
            delivered = delivered,
            ordersLeft = ordersLeft,
            pendingPurchase = NoPurchase,
            random = Rng.State,
        };
        foreach (var sword in swords)
        {
            // Count is read before the Add below, so it is the index this sword is about to get: 2
            // for the third one.
            if (strikeMemory?.sword == sword)
                run.memory = CaptureMemory(strikeMemory, run.swords.Count);
            run.swords.Add(CaptureSword(sword));
        }
        run.pendingDuplicates = Twins.SnapshotPendingDuplicates();
        return run;
    }

    KarvoSavedRun? ReadSavedRun() => KarvoSaveStore.Read<KarvoSavedRun>(RunDocument);

    KarvoSavedSword CaptureSword(VelkSword sword)
    {
        KarvoCodex.Discover(sword, notify: false);
        var saved = KarvoSavedSword.Capture(sword);
        // Both searches give -1 when the sword is not there, which ClaimHolder reads as no rack or
        // no tribute.
        saved.rack = Array.FindLastIndex(rackSlots, slot => slot.sword == sword);
        saved.tribute = offered.IndexOf(sword);
        return saved;
    }

    KarvoSavedMemory CaptureMemory(KarvoStrikeMemory memory, int swordIndex) => new()
    {
        swordIndex = swordIndex,
        before = memory.ExportBefore(),
        insured = memory.Insured,
        grudge = memory.Grudge,
        delivered = memoryDelivered,
        orders = memoryOrders,
    };

    /// <summary>A new run is worth saving from the moment that its first swords have landed.</summary>
    void ArmSaving()
    {
        if (!suspendSaving && !StartScreenActive && !TutorialActive && !issuingSwords && !busy && swords.Count > 0)
            saveReady = true;
    }

    void Autosave()
    {
        // A request that cannot be met now stays set, so a later call tries again. The same holds
        // when WriteDeferred returns false.
        bool due = checkpointRequested || Clock.UnscaledTime >= nextCheckpoint;
        if (!due || !CanSaveRun || KarvoSaveStore.DeferredBusy)
            return;
        if (KarvoSaveStore.WriteDeferred(RunDocument, CaptureRun()))
            MarkSaved();
    }

    void MarkSaved()
    {
        checkpointRequested = false;
        // Counted from the latest successful save, whatever caused it: one at 10 makes the next
        // due at 12.
        nextCheckpoint = Clock.UnscaledTime + AutosaveSeconds;
    }
}
