/*
 * Copies a struck sword into a twin and finds it a place. ResolveSwordDuplicate builds the twin,
 * and either adds it to the room's swords or turns it into a record in the queue, from which the
 * search makes a sword again. A strike id, kept on the source and on its twin, lets
 * UndoSwordDuplicate find the twin in either place. Code that takes records out of the queue must
 * also reset the search, which may be working on one of them.
 */
namespace Quenmar.Game.Room;

/// <summary>Makes the twin that a strike asks for. One that fits nowhere waits in a saved queue.</summary>
sealed partial class TwinPlacement(VelkKarvoRoom room)
{
    const string TwinName = "Twin seal duplicate";
    const float SpawnHeight = 0.55f;
    const float SpawnRadius = 0.2f;
    const float FarthestSpawn = 0.85f;
    const float NearestSpawn = 0.15f;
    const float SpawnWallGap = 0.22f;
    const float WaitingNoticeSeconds = 4;
    const float BuriedDepth = 0.03f;

    readonly List<Waiting> pendingDuplicates = [];

    public int PendingDuplicateCount => pendingDuplicates.Count;

    public bool HoldsSerial(int serial) => pendingDuplicates.Exists(twin => twin.Record.serial == serial);

    /// <summary>
    /// These are copies with the waiting time already taken off, fit to be queued again later with
    /// a new start time.
    /// </summary>
    public List<KarvoSavedSword> SnapshotPendingDuplicates() => pendingDuplicates.ConvertAll(twin => twin.Snapshot());

    /// <summary>
    /// Only adds the record; EnsurePendingDuplicates must be called to start a search.
    /// </summary>
    public void QueuePendingDuplicate(KarvoSavedSword data) => pendingDuplicates.Add(new Waiting(data));

    public void ClearPendingDuplicates()
    {
        ResetPendingDuplicateSearch();
        pendingDuplicates.Clear();
    }

    public void ResolveSwordDuplicate(VelkSword source)
    {
        // The request stays set here, so one that comes during the start screen can still be met
        // later.
        if (!source.effects.duplicateRequested || source.broken || room.StartScreenActive)
            return;
        // Cleared before the source is captured, so the twin is not made with a request for a twin
        // of its own.
        source.effects.duplicateRequested = false;
        var twin = MakeTwin(source);
        if (PlaceDuplicateOnFloor(twin))
        {
            room.swords.Add(twin);
        }
        else
        {
            MoveToQueue(twin);
            EnsurePendingDuplicates();
            room.Notify(KarvoLocalization.F(TextKeys.TwinsWaiting, PendingDuplicateCount), WaitingNoticeSeconds);
        }
        room.RequestCheckpoint();
    }

    /// <summary>Removes the twin of the source's last strike, placed or waiting.</summary>
    public void UndoSwordDuplicate(VelkSword source)
    {
        // An empty or missing id must stop here, as a null one would match swords that are no
        // twins.
        if (source.effects.lastCloneStrike is not { Length: > 0 } strike)
            return;
        // FindAll returns a list of its own, so removing swords from the room does not disturb the
        // loop.
        foreach (var twin in room.swords.FindAll(sword => sword != source && sword.effects.cloneParentStrike == strike))
            room.RemoveSword(twin);
        if (pendingDuplicates.RemoveAll(twin => twin.Record.effects!.cloneParentStrike == strike) > 0)
        {
            // The removed record may be the one being searched for, so the search starts afresh
            // with what is left.
            ResetPendingDuplicateSearch();
            EnsurePendingDuplicates();
        }
        source.effects.lastCloneStrike = null;
    }

    /// <summary>Sends restored twins that lie buried in something back to the queue; true if any did.</summary>
    public bool RecoverOverlappingSavedDuplicates()
    {
        int waitingBefore = PendingDuplicateCount;
        // Runs backwards, so that taking a sword out does not shift those still to be checked.
        for (int i = room.swords.Count - 1; i >= 0; i--)
        {
            if (IsBuriedTwin(room.swords[i]))
                MoveToQueue(room.swords[i]);
        }
        int moved = PendingDuplicateCount - waitingBefore;
        if (moved > 0)
            Log.Info($"Quenmar recovered overlapping saved duplicates: {moved}");
        return moved > 0;
    }

    /// <summary>A twin has its source's grade and relic effects, but none of its frenzy and nothing armed.</summary>
    static void Cool(KarvoSwordEffects effects)
    {
        effects.charge = effects.bellowsHits = effects.oilHits = 0;
        effects.feverUntil = effects.feverStarted = 0;
        effects.wardArmed = effects.candleArmed = effects.chalkArmed = effects.powderArmed = effects.dustArmed = false;
        effects.sharedUndo = effects.lastCloneStrike = null;
    }

    VelkSword MakeTwin(VelkSword source)
    {
        var record = KarvoSavedSword.Capture(source);
        // The captured record carries the source's serial, and the twin needs its own.
        record.serial = room.NextSwordSerial();
        var twin = room.MakeSword(TwinName, record, BehindSmith(), Rotations.Euler(0, room.view.Node.Angles.Y, 80));
        Cool(twin.effects);
        // Must follow Cool, which clears the twin's own last strike. The source remembers one id,
        // so a new twin puts the one before it beyond undo.
        twin.effects.cloneParentStrike = source.effects.lastCloneStrike = Guid.NewGuid().ToString("N");
        twin.Evolution.RebuildAfterUndo();
        return twin;
    }

    Vector3 BehindSmith()
    {
        var knees = room.player.Node.Position + Vector3.UnitY * SpawnHeight;
        var back = new Ray(knees, -room.view.Node.Forward with { Y = 0 });
        bool blocked = PhysicsWorld.SphereCast(back, SpawnRadius, FarthestSpawn, out var hit);
        // A wall at 0.5 puts the twin at 0.28. One at 0.3 would give 0.08, which is raised to
        // 0.15; with no wall it is 0.85.
        return back.At(blocked ? MathF.Max(hit.Distance - SpawnWallGap, NearestSpawn) : FarthestSpawn);
    }

    bool PlaceDuplicateOnFloor(VelkSword twin)
    {
        twin.SetPlace(SwordPlace.Floor);
        // The twin is tested where it stands first; a release spot is sought only if that is not
        // clear.
        return room.Safety.ClearSwordPose(twin) || room.Safety.TrySafeSwordRelease(twin, carried: false);
    }

    /// <summary>
    /// The length pattern also fails on null, so a sword that is no twin is left where it is,
    /// however deep it lies.
    /// </summary>
    bool IsBuriedTwin(VelkSword sword) =>
        room.Safety.Ready && sword != room.RememberedSword
        && sword is { IsLive: true, broken: false, place: SwordPlace.Floor, effects.cloneParentStrike.Length: > 0 }
        && room.Safety.SwordDeeplyOverlaps(sword, BuriedDepth);

    /// <summary>
    /// The record goes to the end of the queue, so a search for the head can go on. It is captured
    /// before the sword is removed.
    /// </summary>
    void MoveToQueue(VelkSword twin)
    {
        twin.Throw(default, default);
        QueuePendingDuplicate(KarvoSavedSword.Capture(twin));
        room.RemoveSword(twin);
    }

    sealed class Waiting(KarvoSavedSword record)
    {
        /// <summary>
        /// Two grades share a model step: 6 and 7 both give 3, and from 20 up the step stays 10.
        /// </summary>
        const int LastModelStep = 10;

        /// <summary>
        /// The record's remaining frenzy counts from this moment.
        /// </summary>
        readonly float since = Clock.Time;

        public KarvoSavedSword Record => record;

        /// <summary>Equal for twins that have the same model, and so fit in the same places.</summary>
        public (bool, bool, bool, int, int, int) Shape => (
            record.worldTree, record.seafood, record.funerary, record.visualParent, record.visualBranch,
            Math.Clamp(Math.Max(record.grade, record.highestVisualGrade) / 2, 0, LastModelStep));

        /// <summary>The record as of now: a frenzy runs down while its sword waits.</summary>
        public KarvoSavedSword Snapshot()
        {
            // Time is taken off a copy, so repeated snapshots do not subtract it twice: with 20
            // seconds left, one after 5 seconds says 15 and one after 30 says 0.
            var copy = record.CopyPersistent();
            copy.feverRemaining = MathF.Max(0, copy.feverRemaining - (Clock.Time - since));
            return copy;
        }
    }
}
