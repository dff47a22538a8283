/*
 * Finds what the smith's gaze ray meets, and which loose sword it passes closely enough to pick
 * up. NearestObstacle returns the closest hit that belongs neither to a sword nor to the smith.
 * FindPickupSword hands each live pickup collider to Improves, which tries ten points on it, rates
 * them with Score and casts for sight. One best score runs through all colliders of all swords, so
 * the winner is the sword with the best single point. The casts share one hit buffer, so a span
 * from Cast must be used up before the next Cast.
 */
namespace Quenmar.Game.Room;

/// <summary>Casts the smith's gaze, and forgives it a near miss of a thin blade on the floor.</summary>
sealed class SwordAim(VelkKarvoRoom room)
{
    const float Reach = VelkKarvoRoom.SwordPickupReach;
    const float ConeSlope = 0.055f;
    const float NarrowestCone = 0.055f;
    const float WidestCone = 0.14f;
    const float DistancePenalty = 0.04f;
    const float CornerProbeShare = 0.85f;
    const float SightSlack = 0.005f;
    /// <summary>
    /// Index 0 is the centre, 1 the point nearest the ray, and 2 to 9 are the eight corners; Probe
    /// subtracts 2 to get the corner.
    /// </summary>
    const int ProbeCount = 10;

    readonly Hit[] pickupHits = new Hit[64];

    /// <summary>The first thing on the ray but swords and the smith. With none, the depth is the reach.</summary>
    public Node? NearestObstacle(Ray ray, out float depth)
    {
        Node? nearest = null;
        depth = Reach;
        foreach (var hit in Cast(ray, Reach, Targets.SolidsAndTriggers))
        {
            var node = hit.Collider.Node;
            // The hits need no order, since the smallest distance wins. A hit at exactly the reach
            // is not counted.
            if (hit.Distance < depth && node.GetInParents<VelkSword>() is null && !node.IsUnder(room.player.Node))
                (nearest, depth) = (node, hit.Distance);
        }
        return nearest;
    }

    /// <summary>The loose sword with a visible point closest to the ray, within a narrow cone.</summary>
    public VelkSword? FindPickupSword(Ray ray, float maxDepth)
    {
        VelkSword? best = null;
        float bestScore = float.PositiveInfinity;
        foreach (var sword in room.swords)
        {
            if (sword.place != SwordPlace.Floor || !room.CanPickSword(sword))
                continue;
            foreach (var collider in sword.PickupColliders)
            {
                if (collider.IsLive && Improves(ray, maxDepth, sword, collider, ref bestScore))
                    best = sword;
            }
        }
        return best;
    }

    /// <summary>The middle of the collider, its point nearest to the ray, and one toward each corner.</summary>
    static Vector3 Probe(Collider collider, Ray ray, int index)
    {
        var box = collider.Bounds;
        return index switch
        {
            0 => box.Center,
            1 => collider.ClosestPoint(ray.At(MathF.Max(0, Vector3.Dot(box.Center - ray.Origin, ray.Direction)))),
            _ => collider.ClosestPoint(Vector3.Lerp(box.Center, box.Corner(index - 2), CornerProbeShare)),
        };
    }

    /// <summary>Lower is better; infinite outside the cone.</summary>
    static float Score(Ray ray, float maxDepth, Vector3 point)
    {
        // The direction must have length one for along to be a distance. At 2 along, the radius is
        // 0.11; a point 0.055 off the axis scores 0.5 plus 0.04 times its distance, about 0.58,
        // while one on the axis scores 0.08.
        var offset = point - ray.Origin;
        float distance = offset.Length();
        float along = Vector3.Dot(offset, ray.Direction);
        float radius = Maths.Clamp(along * ConeSlope, NarrowestCone, WidestCone);
        float lateral = (offset - ray.Direction * along).Length();
        bool inCone = distance <= Reach && along > 0 && along <= maxDepth && lateral <= radius;
        return inCone ? lateral / radius + DistancePenalty * distance : float.PositiveInfinity;
    }

    bool Improves(Ray ray, float maxDepth, VelkSword sword, Collider collider, ref float bestScore)
    {
        // Spares a collider that lies wholly out of reach its ten probes.
        if (Vector3.Distance(collider.Bounds.ClosestPoint(ray.Origin), ray.Origin) > Reach)
            return false;
        bool improved = false;
        for (int i = 0; i < ProbeCount; i++)
        {
            var point = Probe(collider, ray, i);
            float score = Score(ray, maxDepth, point);
            // The sight cast comes second, so it runs only for a point that would win. A hidden
            // point leaves the best score as it was.
            if (score < bestScore && PickupPointVisible(ray.Origin, point, sword))
                (bestScore, improved) = (score, true);
        }
        return improved;
    }

    bool PickupPointVisible(Vector3 origin, Vector3 point, VelkSword sword)
    {
        // Stopping 5 mm short keeps a surface on which the point lies from hiding it.
        float clear = Vector3.Distance(origin, point) - SightSlack;
        if (clear <= 0)
            return true;
        foreach (var hit in Cast(new Ray(origin, point - origin), clear, Targets.Solids))
        {
            // Another sword in between does block the view.
            if (!hit.Collider.Node.IsUnder(sword.Node) && !hit.Collider.Node.IsUnder(room.player.Node))
                return false;
        }
        return true;
    }

    ReadOnlySpan<Hit> Cast(Ray ray, float distance, Targets targets)
    {
        int count = PhysicsWorld.Raycast(ray, distance, pickupHits, targets);
        // A full buffer may have cut hits off, so even exactly 64 hits are cast again without the
        // limit.
        return count < pickupHits.Length
            ? pickupHits.AsSpan(0, count)
            : PhysicsWorld.RaycastAll(ray, distance, targets);
    }
}
