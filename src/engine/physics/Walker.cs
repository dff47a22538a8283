namespace Quenmar.Engine.Physics;

/// <summary>An upright capsule that stands on its node's origin and slides along whatever it is moved into.</summary>
public sealed class Walker : Collider
{
    // A sweep that starts in contact has no reliable normal, so the capsule always keeps this far from everything.
    const float Skin = 0.005f;
    const float SteepestGround = 0.7f;
    const int Slides = 4;

    readonly List<Convex> nearby = [];

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.25f;

    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1.8f;

    /// <summary>Whether the last move was stopped by ground underfoot.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as it can. It brings no gravity of its own, and stays put while switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        GatherNearby(motion.Length());
        var start = Pieces[0];
        var capsule = start with { Radius = start.Radius + Skin };
        IsGrounded = false;
        PushOut(ref capsule);
        Slide(ref capsule, motion with { Y = 0 }, walking: true);
        Slide(ref capsule, Vector3.UnitY * motion.Y, walking: false);
        if (capsule.Center != start.Center)
            Node.Position += capsule.Center - start.Center;
    }

    private protected override Convex LocalPiece(int index) =>
        Convex.Capsule(Vector3.UnitY * (Height / 2 + Skin), Radius, Height);

    void GatherNearby(float travel)
    {
        nearby.Clear();
        var reach = Bounds.Padded(travel + 10 * Skin);
        foreach (var other in PhysicsWorld.Colliders)
        {
            if (!reach.Intersects(other.Bounds) || other == this || !other.IsSolid || Ignores(other))
                continue;
            for (var i = 0; i < other.Pieces.Length; i++)
            {
                if (reach.Intersects(other.PieceBounds[i]) && !other.Pieces[i].IsVoid)
                    nearby.Add(other.Pieces[i]);
            }
        }
    }

    /// <summary>Frees the capsule from what it was placed in, or what has moved into it.</summary>
    void PushOut(ref Convex capsule)
    {
        foreach (var obstacle in nearby)
        {
            var gap = Geometry.Gap(capsule, obstacle, out var normal);
            if (gap < -Skin / 2)
                capsule = capsule.Moved(normal * -gap);
        }
    }

    void Slide(ref Convex capsule, Vector3 motion, bool walking)
    {
        var wanted = motion;
        for (var i = 0; i < Slides && motion.LengthSquared() > 1e-12f && Vector3.Dot(motion, wanted) > 0; i++)
        {
            if (!Advance(ref capsule, ref motion, out var normal))
                return;
            var isGround = normal.Y > SteepestGround;
            if (isGround && !walking)
            {
                IsGrounded = true;
                return;
            }

            // A steep face counts as an upright wall, or walking into it would climb it.
            if (walking && !isGround)
                normal = (normal with { Y = 0 }).Normalized();
            motion -= normal * Vector3.Dot(motion, normal);
        }
    }

    /// <summary>Moves up to the first obstacle, if there is one, and leaves the rest of the motion.</summary>
    bool Advance(ref Convex capsule, ref Vector3 motion, out Vector3 normal)
    {
        var length = motion.Length();
        var direction = motion / length;
        var free = length;
        normal = Vector3.Zero;
        foreach (var obstacle in nearby)
        {
            if (Geometry.Sweep(capsule, direction, free, obstacle, out var distance, out var outward)
                && (distance < free || outward.Y > normal.Y))
            {
                (free, normal) = (distance, outward);
            }
        }

        capsule = capsule.Moved(direction * free);
        motion = direction * (length - free);
        return normal != Vector3.Zero;
    }
}
