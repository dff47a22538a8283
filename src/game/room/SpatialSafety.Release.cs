/*
 * Searches for a place where a sword can be let go without touching the room's scenery.
 * TrySafeSwordRelease moves the real sword through candidate poses, first at a few anchors and
 * then on rings around the smith, and stops at the first that ClearSwordPose accepts. That test
 * asks WellInside for the bounds and Penetrates for the contacts. The floor and the last safe
 * footing come from the other part of the class, so InitializeSpatialSafety has to run first.
 */
namespace Quenmar.Game.Room;

// Finds a pose in which a sword that is let go is inside nothing.
sealed partial class SpatialSafety
{
    const float FloorClearance = 0.03f;
    const float WallClearance = 0.06f;
    /// <summary>
    /// Overlap up to this depth passes as mere contact.
    /// </summary>
    const float TouchDepth = 0.002f;
    const float RingSpacing = 0.65f;
    const int Rings = 3;
    const int Bearings = 8;

    static readonly float[] RingHeights = [1, 1.7f];

    readonly Collider[] spatialHits = new Collider[96];

    public static Quaternion Flat(float heading) => Rotations.Euler(90, heading, 0);

    /// <summary>Lets a sword loose in the first free pose. Without one, a carried sword stays in hand.</summary>
    public bool TrySafeSwordRelease(VelkSword sword, bool carried)
    {
        using var _ = Profiler.Measure("Karvo.SafeRelease");
        // Taken before the place changes and the search moves the sword, to be put back if no pose
        // is free.
        var (position, rotation) = (sword.Node.Position, sword.Node.Rotation);
        sword.SetPlace(SwordPlace.Floor);
        // Without known bounds the release is granted untested. A carried sword is tried where it
        // is; one being recovered isn't, and goes straight to the candidates.
        if (!Ready || carried && ClearSwordPose(sword))
            return true;
        // Both sequences are lazy, so the rings' 96 poses are worked out only as far as needed,
        // after the anchors' 15.
        foreach (var pose in PosesAtAnchors(rotation).Concat(PosesOnRings()))
        {
            sword.Node.SetPose(pose.position, pose.rotation);
            if (ClearSwordPose(sword))
                return true;
        }
        sword.Node.SetPose(position, rotation);
        if (carried)
            sword.SetPlace(SwordPlace.Held, room.carrySocket);
        return false;
    }

    /// <summary>Whether the sword is solid, within the room and inside nothing.</summary>
    public bool ClearSwordPose(VelkSword sword)
    {
        // A sword without a single solid collider is never clear, as nothing could hold it up.
        bool solid = false;
        foreach (var collider in sword.PickupColliders)
        {
            if (!IsSolid(collider))
                continue;
            if (!WellInside(collider.Bounds) || Penetrates(sword, collider, TouchDepth))
                return false;
            solid = true;
        }
        return solid;
    }

    /// <summary>
    /// Unlike ClearSwordPose, this ignores the room's bounds, and is false for a sword with no
    /// solid collider.
    /// </summary>
    public bool SwordDeeplyOverlaps(VelkSword sword, float threshold) =>
        Array.Exists(sword.PickupColliders, collider => IsSolid(collider) && Penetrates(sword, collider, threshold));

    static bool IsSolid(Collider collider) => collider is { IsDestroyed: false, Enabled: true, IsTrigger: false };

    IEnumerable<PendingSwordPose> PosesAtAnchors(Quaternion asHeld)
    {
        float yaw = Smith.Angles.Y;
        var middle = Floor.Center with { Y = FloorTop };
        Vector3[] anchors =
        [
            Smith.Position + 0.65f * Smith.Forward + Vector3.UnitY * 0.9f,
            Smith.Position + Vector3.UnitY * 0.9f,
            safePlayerPosition + Vector3.UnitY * 1.1f,
            middle + Vector3.UnitY,
            middle + Vector3.UnitY * 1.8f,
        ];
        Quaternion[] rotations = [asHeld, Flat(yaw), Flat(yaw + 90)];
        // All three rotations are tried at one anchor before the next, so nearness to the smith
        // outranks keeping the sword's turn.
        return from anchor in anchors
               from rotation in rotations
               select new PendingSwordPose(anchor, rotation);
    }

    IEnumerable<PendingSwordPose> PosesOnRings()
    {
        float yaw = Smith.Angles.Y;
        Quaternion[] rotations = [Flat(yaw), Flat(yaw + 90)];
        // Rings lie 0.65, 1.3 and 1.95 from the smith, with bearings 45 degrees apart starting
        // from his heading.
        return from ring in Enumerable.Range(1, Rings)
               from bearing in Enumerable.Range(0, Bearings)
               let outward = Rotations.Euler(0, yaw + 360f / Bearings * bearing, 0).Rotate(Vector3.UnitZ)
               from height in RingHeights
               let position = Smith.Position + outward * RingSpacing * ring + Vector3.UnitY * height
               from rotation in rotations
               select new PendingSwordPose(position, rotation);
    }

    bool WellInside(Box box) =>
        box.Min.Y >= FloorTop + FloorClearance
        && box.Min.X >= Floor.Min.X + WallClearance && box.Max.X <= Floor.Max.X - WallClearance
        && box.Min.Z >= Floor.Min.Z + WallClearance && box.Max.Z <= Floor.Max.Z - WallClearance;

    bool Penetrates(VelkSword sword, Collider collider, float depth)
    {
        var region = collider.Bounds;
        int count = PhysicsWorld.Overlap(region, spatialHits);
        // A full buffer may have cut hits off, so the query is then repeated without a limit.
        var near = count < spatialHits.Length ? spatialHits.AsSpan(0, count) : PhysicsWorld.OverlapAll(region);
        foreach (var other in near)
        {
            // The sword's own colliders and the smith's don't count as obstacles.
            bool foreign = !other.Node.IsUnder(sword.Node) && !other.Node.IsUnder(Smith);
            if (foreign && PhysicsWorld.Penetration(collider, other) > depth)
                return true;
        }
        return false;
    }
}
