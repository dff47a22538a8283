namespace Quenmar.Engine.Physics;

/// <summary>
/// Asks what is where. Queries see every node where it is now, so there is nothing to synchronise after moving one.
/// Casts skip the colliders that they start inside. The forms with a buffer allocate nothing, fill it in no
/// particular order and return how many they found; the forms named All have no limit.
/// </summary>
public static class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Every enabled collider. A room holds a few hundred, which a plain scan of boxes handles.</summary>
    internal static readonly List<Collider> Colliders = [];

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Ray ray, float maxDistance, out Hit hit, Targets targets = Targets.Solids) =>
        SphereCast(ray, 0, maxDistance, out hit, targets);

    public static int Raycast(Ray ray, float maxDistance, Span<Hit> hits, Targets targets = Targets.Solids) =>
        SphereCast(ray, 0, maxDistance, hits, targets);

    public static Hit[] RaycastAll(Ray ray, float maxDistance, Targets targets = Targets.Solids) =>
        SphereCastAll(ray, 0, maxDistance, targets);

    /// <summary>The nearest hit.</summary>
    public static bool SphereCast(
        Ray ray, float radius, float maxDistance, out Hit hit, Targets targets = Targets.Solids)
    {
        hit = default;
        var cast = new Cast(ray, radius, maxDistance);
        foreach (var collider in Colliders)
        {
            if (!cast.MayReach(collider.Bounds) || !Sees(targets, collider) || !cast.Meets(collider, out var nearer))
                continue;
            hit = nearer;
            cast = new Cast(ray, radius, hit.Distance);
        }
        return hit.Collider is not null;
    }

    public static int SphereCast(
        Ray ray, float radius, float maxDistance, Span<Hit> hits, Targets targets = Targets.Solids)
    {
        var count = 0;
        var cast = new Cast(ray, radius, maxDistance);
        foreach (var collider in Colliders)
        {
            if (count == hits.Length)
                break;
            if (cast.MayReach(collider.Bounds) && Sees(targets, collider) && cast.Meets(collider, out var hit))
                hits[count++] = hit;
        }
        return count;
    }

    public static Hit[] SphereCastAll(Ray ray, float radius, float maxDistance, Targets targets = Targets.Solids)
    {
        var hits = new Hit[Colliders.Count];
        return hits[..SphereCast(ray, radius, maxDistance, hits, targets)];
    }

    /// <summary>The colliders whose shapes reach into a world box.</summary>
    public static int Overlap(Box box, Span<Collider> found, Targets targets = Targets.Solids)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count == found.Length)
                break;
            if (box.Intersects(collider.Bounds) && Sees(targets, collider) && ReachesInto(collider, box))
                found[count++] = collider;
        }
        return count;
    }

    public static Collider[] OverlapAll(Box box, Targets targets = Targets.Solids)
    {
        var found = new Collider[Colliders.Count];
        return found[..Overlap(box, found, targets)];
    }

    /// <summary>
    /// How deep two colliders are in each other where their nodes stand; 0 when they are apart. It also answers for
    /// colliders that are switched off or whose body does not collide.
    /// </summary>
    public static float Penetration(Collider a, Collider b)
    {
        if (!a.Bounds.Intersects(b.Bounds))
            return 0;
        var deepest = 0f;
        for (var i = 0; i < a.Pieces.Length; i++)
        {
            for (var j = 0; j < b.Pieces.Length; j++)
            {
                if (a.PieceBounds[i].Intersects(b.PieceBounds[j]) && Geometry.Overlap(a.Pieces[i], b.Pieces[j]))
                    deepest = MathF.Max(deepest, -Geometry.Gap(a.Pieces[i], b.Pieces[j], out _));
            }
        }
        return deepest;
    }

    static bool Sees(Targets targets, Collider collider) => targets switch
    {
        Targets.Solids => collider.IsSolid,
        Targets.Scenery => collider is { IsTrigger: false, Body: null } and not Walker,
        _ => collider.IsPresent,
    };

    static bool ReachesInto(Collider collider, Box box)
    {
        var region = Convex.Cuboid(box.Center, box.Size / 2);
        for (var i = 0; i < collider.Pieces.Length; i++)
        {
            if (box.Intersects(collider.PieceBounds[i]) && Geometry.Overlap(region, collider.Pieces[i]))
                return true;
        }
        return false;
    }
}
