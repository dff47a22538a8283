/*
 * Turns queued twins back into swords through a routine that lasts until the queue is empty.
 * ReleasePendingDuplicates builds a probe for the head of the queue, and SearchFor tries it in the
 * poses from PendingSwordPoses. When one fits, Release makes the probe itself the twin; when none
 * does, AdvancePendingShape lets another shape try, or the search waits and starts over. The probe
 * field marks what is to be destroyed: DiscardPendingProbe destroys whatever it holds, so Release
 * clears it to keep the sword.
 */
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// Looks for room for the first waiting twin, one pose a frame, with an unseen sword of its shape.
sealed partial class TwinPlacement
{
    const float RetrySeconds = 3;
    /// <summary>
    /// Three rings round a middle cell make 7 by 7, or 49 cells at each height: 147 for a rotation
    /// and up to 294 for a round.
    /// </summary>
    const int GridRings = 3;
    const int GridHeights = 3;

    static readonly Vector3 GridMargin = new(0.07f, 0.05f, 0.07f);

    Routine? pendingDuplicateRoutine;
    VelkSword? pendingDuplicateProbe;

    public void EnsurePendingDuplicates()
    {
        // Does nothing while a search runs, so it may be called after each change to the queue.
        if (pendingDuplicateRoutine is not { IsRunning: true } && pendingDuplicates.Count > 0)
            pendingDuplicateRoutine = room.Run(ReleasePendingDuplicates());
    }

    /// <summary>Whoever takes a twin out of the queue calls this, so a search never outlives its twin.</summary>
    public void ResetPendingDuplicateSearch()
    {
        // The routine stops before its probe is destroyed, or it would go on posing a dead node.
        // The queue is left alone, and EnsurePendingDuplicates starts a new search.
        pendingDuplicateRoutine?.Stop();
        DiscardPendingProbe();
    }

    /// <summary>The cells of a grid over the room, each axis 0..1: floor first, and from the middle outward.</summary>
    static IEnumerable<Vector3> GridCells() =>
        from height in Enumerable.Range(0, GridHeights)
        from ring in Enumerable.Range(0, GridRings + 1)
        from x in Enumerable.Range(-ring, 2 * ring + 1)
        from z in Enumerable.Range(-ring, 2 * ring + 1)
        where Math.Max(Math.Abs(x), Math.Abs(z)) == ring
        select new Vector3(0.5f + 0.5f * x / GridRings, height / (GridHeights - 1f), 0.5f + 0.5f * z / GridRings);

    static void SetProbeShown(VelkSword probe, bool shown)
    {
        probe.Evolution.Current?.Find("Visual")?.SetActive(shown);
        probe.SetLookFrozen(!shown);
        probe.Node.Get<KarvoSwordMetamorphosis>()?.Enabled = shown;
    }

    IEnumerator ReleasePendingDuplicates()
    {
        yield return null;
        while (pendingDuplicates.Count > 0)
        {
            while (!room.PendingPlacementAllowed)
                yield return null;
            // Read anew in each round, because SearchFor has either removed the last head or moved
            // it back.
            var twin = pendingDuplicates[0];
            pendingDuplicateProbe = MakePendingProbe(twin);
            yield return SearchFor(twin, pendingDuplicateProbe);
            // After a release the field is already null and this does nothing; after a change of
            // shape it destroys the probe.
            DiscardPendingProbe();
        }
    }

    /// <summary>Ends when the twin is placed, or has let one of another shape go first.</summary>
    IEnumerator SearchFor(Waiting twin, VelkSword probe)
    {
        while (true)
        {
            foreach (var pose in PendingSwordPoses(probe))
            {
                // Waits at least one frame for each pose. The test and the release then follow in
                // the same frame, so the room cannot change between them.
                do
                    yield return null;
                while (!room.PendingPlacementAllowed);
                if (!Fits(probe, pose))
                    continue;
                Release(twin, probe);
                yield break;
            }
            if (AdvancePendingShape(twin))
                yield break;
            // Reached only when all waiting twins are alike. The next round uses the same probe,
            // but reads the smith's heading again.
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    VelkSword MakePendingProbe(Waiting twin)
    {
        var probe = room.MakeSword("Pending duplicate placement probe", twin.Snapshot(), default, Quaternion.Identity);
        probe.Evolution.SyncAppearance();
        probe.SetPlace(SwordPlace.Floor, room.Node);
        // Kinematic and without collisions, the probe neither falls nor pushes things while it is
        // moved about.
        probe.body.IsKinematic = true;
        probe.body.Collides = false;
        SetProbeShown(probe, false);
        foreach (var visual in probe.Node.AllInChildren<Visual>(includeInactive: true))
            visual.Enabled = false;
        return probe;
    }

    IEnumerable<PendingSwordPose> PendingSwordPoses(VelkSword probe)
    {
        float yaw = room.player.Node.Angles.Y;
        var floor = room.Safety.Floor;
        foreach (var rotation in new[] { SpatialSafety.Flat(yaw), SpatialSafety.Flat(yaw + 90) })
        {
            // At the origin the bounds are measured from the pivot, so the box's centre is the
            // offset that is taken off each pose below.
            probe.Node.SetPose(Vector3.Zero, rotation);
            Box[] parts = [.. probe.PickupColliders.Where(part => part.Enabled).Select(part => part.Bounds)];
            if (parts.Length == 0)
                continue;
            var box = parts.Aggregate((all, part) => all.Including(part));
            // The range for the middle of the box. On a floor from 0 to 4 with a half width of
            // 0.5, X runs from 0.57 to 3.43, and the middle cell is at 2.
            var low = floor.Min with { Y = floor.Max.Y } + GridMargin + box.Extents;
            var high = floor.Max with { Y = room.Safety.CeilingY } - GridMargin - box.Extents;
            // In this rotation the sword is too big for the room along some axis.
            if (!Vector3.LessThanOrEqualAll(low, high))
                continue;
            foreach (var cell in GridCells())
                yield return new PendingSwordPose(low + (high - low) * cell - box.Center, rotation);
        }
    }

    bool Fits(VelkSword probe, PendingSwordPose pose)
    {
        using var _ = Profiler.Measure("Karvo.PendingPlacement");
        // The probe stays in the pose tested, and Release relies on that.
        probe.Node.SetPose(pose.position, pose.rotation);
        return room.Safety.ClearSwordPose(probe);
    }

    /// <summary>The probe becomes the twin where it stands.</summary>
    void Release(Waiting twin, VelkSword probe)
    {
        // A fresh snapshot, since the frenzy has run down further since the probe was made.
        twin.Snapshot().Apply(probe);
        probe.SetPlace(SwordPlace.Floor);
        SetProbeShown(probe, true);
        probe.Evolution.RebuildAfterUndo();
        probe.Node.Name = TwinName;
        room.swords.Add(probe);
        pendingDuplicates.Remove(twin);
        // Without this, the discard that follows would destroy the sword just released.
        pendingDuplicateProbe = null;
        room.RequestCheckpoint();
    }

    /// <summary>Sends the twins of this shape at the head of the queue to its end; false when all are alike.</summary>
    bool AdvancePendingShape(Waiting twin)
    {
        int alike = pendingDuplicates.FindIndex(other => other.Shape != twin.Shape);
        if (alike < 0)
            return false;
        // With shapes A A B A, alike is 2: the two leading twins are copied to the end and then
        // cut from the front, which leaves B A A A.
        pendingDuplicates.AddRange(pendingDuplicates[..alike]);
        pendingDuplicates.RemoveRange(0, alike);
        return true;
    }

    void DiscardPendingProbe()
    {
        pendingDuplicateProbe?.Node.Destroy();
        pendingDuplicateProbe = null;
    }
}
