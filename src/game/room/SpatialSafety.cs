/*
 * Watches for a smith or a loose sword outside the room and puts them back.
 * InitializeSpatialSafety must run first, since it finds the floor and sets Ready, without which
 * RecoverSpatialState does nothing. WatchSmith remembers the last good footing and returns the
 * smith to it, while RecoverSword leaves the choice of pose to TrySafeSwordRelease. Both
 * recoveries then ask the room for a checkpoint.
 */
namespace Quenmar.Game.Room;

/// <summary>Knows the room's bounds, and brings back a smith or a sword that physics pushed out of them.</summary>
sealed partial class SpatialSafety(VelkKarvoRoom room)
{
    const float SmallestFoundation = 4;
    const float HighestInside = 7;
    const float GroundCheckSeconds = 0.25f;
    const float HighestFooting = 0.6f;
    const float SteepestFooting = 0.7f;
    const float FootingLift = 0.025f;
    const float LastResortDropHeight = 1.2f;

    readonly Hit[] groundHits = new Hit[24];
    Vector3 safePlayerPosition;
    float nextGroundCheck;

    /// <summary>The foundation was found; without it nothing is checked.</summary>
    public bool Ready { get; private set; }

    public Box Floor { get; private set; }

    /// <summary>
    /// Keeps this height when the ceiling isn't found.
    /// </summary>
    public float CeilingY { get; private set; } = 3.05f;

    float FloorTop => Floor.Max.Y;

    Node Smith => room.player.Node;

    bool RoomIsQuiet => !room.Busy && !room.IssuingSwords && !room.runComplete && !room.Campaign.finished;

    /// <summary>
    /// The tutorial holds the smith in place except while he chooses the starter relic, so he is
    /// watched then.
    /// </summary>
    bool SmithRoamsFree =>
        !room.StartScreenActive && RoomIsQuiet && room.player is { Enabled: true, actionLocked: false, working: false }
        && (!room.TutorialActive || room.StarterChoiceActive);

    public void InitializeSpatialSafety()
    {
        safePlayerPosition = Smith.Position;
        var solids = World.FindAll<SolidBox>().FindAll(box => box is { Enabled: true, IsTrigger: false });
        // Name and size must both fit, so a small box that bears the same name isn't taken for the
        // floor.
        var foundation = solids.Find(box =>
            box is { Node.Name: "Foundation", Bounds.Size: { X: > SmallestFoundation, Z: > SmallestFoundation } });
        Ready = foundation is not null;
        Floor = foundation?.Bounds ?? default;
        CeilingY = solids.Find(box => box.Node.Name == "Low soot ceiling")?.Bounds.Min.Y ?? CeilingY;
        if (!Ready)
            Log.Warning("Quenmar spatial safety: room foundation not found");
    }

    public void RecoverSpatialState(bool restoring)
    {
        using var _ = Profiler.Measure("Karvo.SpatialRecovery");
        if (!Ready)
            return;
        // Restoring overrides the calm that is otherwise required, but swords are still left alone
        // during the start screen.
        if (restoring || SmithRoamsFree)
            WatchSmith();
        if (room.StartScreenActive || !(restoring || RoomIsQuiet))
            return;
        foreach (var sword in room.swords)
        {
            if (sword.place == SwordPlace.Floor && OutsideRoom(sword.Node.Position, margin: 0.25f, low: 1))
                RecoverSword(sword);
        }
    }

    /// <summary>Beyond the footprint by more than the margin, or further below the floor than low.</summary>
    bool OutsideRoom(Vector3 point, float margin, float low) =>
        !point.IsFinite() || point.Y < FloorTop - low || point.Y > FloorTop + HighestInside
        || MathF.Abs(point.X - Floor.Center.X) > Floor.Extents.X + margin
        || MathF.Abs(point.Z - Floor.Center.Z) > Floor.Extents.Z + margin;

    void WatchSmith()
    {
        // Tested on every call, ahead of the timed ground check, so a position outside can't
        // become the safe one.
        if (OutsideRoom(Smith.Position, margin: 0.05f, low: 0.45f))
        {
            var eye = safePlayerPosition + Vector3.UnitY * room.player.eyeHeight;
            room.player.AdoptViewPose(eye, room.view.Node.Rotation);
            Log.Info("Quenmar spatial recovery: player");
            room.RequestCheckpoint();
        }
        else if (Clock.UnscaledTime >= nextGroundCheck)
        {
            // Unscaled time keeps the check going at its pace when game time is slowed or stopped.
            nextGroundCheck = Clock.UnscaledTime + GroundCheckSeconds;
            if (SupportedPlayerPosition(Smith.Position))
                safePlayerPosition = Smith.Position + Vector3.UnitY * FootingLift;
        }
    }

    bool SupportedPlayerPosition(Vector3 feet)
    {
        // The negative margin shrinks the footprint: with half a width of 3, feet must be within
        // 2.77 of the centre.
        if (OutsideRoom(feet, margin: -0.23f, low: 0.15f) || feet.Y > FloorTop + HighestFooting)
            return false;
        // Starts 0.15 above the feet and is 0.4 long, so it finds ground down to 0.25 below them.
        var down = new Ray(feet + Vector3.UnitY * 0.15f, -Vector3.UnitY);
        foreach (var hit in groundHits.AsSpan(0, PhysicsWorld.Raycast(down, 0.4f, groundHits, Targets.Scenery)))
        {
            // An upward share above 0.7 accepts slopes up to about 45 degrees and turns down
            // walls.
            if (hit.Normal.Y > SteepestFooting)
                return true;
        }
        return false;
    }

    void RecoverSword(VelkSword sword)
    {
        // Must come before the search, which counts enabled solid colliders and tests them against
        // the physics world.
        sword.Node.SetActive(true);
        if (!TrySafeSwordRelease(sword, carried: false))
            sword.Node.Position = safePlayerPosition + Vector3.UnitY * LastResortDropHeight;
        Log.Info("Quenmar spatial recovery: sword");
        room.RequestCheckpoint();
    }
}
