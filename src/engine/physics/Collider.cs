namespace Quenmar.Engine.Physics;

/// <summary>
/// A shape that queries find and bodies bump into. It follows its node's pose and scale by itself, and belongs to
/// the nearest <see cref="Physics.Body"/> on its node or above it; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;
    Convex[] pieces = [];
    Box[] pieceBounds = [];
    Box bounds;
    Body? body;
    int seenPose;
    bool stale = true;

    /// <summary>A trigger is found by the queries that ask for triggers, and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The world box around the shape.</summary>
    public Box Bounds
    {
        get
        {
            CatchUp();
            return bounds;
        }
    }

    public Body? Body
    {
        get
        {
            CatchUp();
            return body;
        }
    }

    /// <summary>The convex parts of the shape in world space, as of the last <see cref="CatchUp"/>.</summary>
    internal ReadOnlySpan<Convex> Pieces => pieces;

    internal ReadOnlySpan<Box> PieceBounds => pieceBounds;

    /// <summary>Rises whenever the shape, its pose or its role changes.</summary>
    internal int Revision { get; private set; }

    /// <summary>What stands for this collider in the simulation.</summary>
    internal Placement Placement => field ??= new Placement(this);

    /// <summary>True unless it is switched off, or its body is.</summary>
    internal bool IsPresent => IsLive && Body is not { Collides: false };

    internal bool IsSolid => !IsTrigger && IsPresent;

    private protected virtual int PieceCount => 1;

    /// <summary>Lets the two pass through each other from now on, even if they already touch.</summary>
    public void Ignore(Collider other)
    {
        if (!(ignored ??= []).Add(other))
            return;
        (other.ignored ??= []).Add(this);
        // Placing one of them anew discards the contact that they may have; the one on a body has the fewest others.
        (Body is null ? other : this).Placement.Withdraw();
    }

    public bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    /// <summary>The point of the shape nearest to <paramref name="point"/>; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        CatchUp();
        var (closest, nearest) = (bounds.Center, float.PositiveInfinity);
        foreach (ref readonly var piece in Pieces)
        {
            var candidate = Geometry.ClosestPoint(piece, point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < nearest)
                (closest, nearest) = (candidate, distance);
        }
        return closest;
    }

    internal void CatchUp()
    {
        if (stale || seenPose != Node.PoseVersion)
            Rebuild();
    }

    internal void Invalidate() => stale = true;

    /// <summary>Whether a simulated body is stopped by this pair.</summary>
    internal bool Meets(Collider other) => !Ignores(other) && !Excludes(other) && !other.Excludes(this);

    protected override void OnEnabled()
    {
        stale = true;
        PhysicsWorld.Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        Placement.Withdraw();
    }

    protected override void OnDestroyed()
    {
        if (ignored is null)
            return;
        foreach (var other in ignored)
            other.ignored!.Remove(this);
        ignored = null;
    }

    private protected abstract Convex LocalPiece(int index);

    private protected void Change<T>(ref T setting, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    bool Excludes(Collider other) => body is not null && (body.ExcludedLayers & (1 << other.Node.Layer)) != 0;

    void Rebuild()
    {
        stale = false;
        seenPose = Node.PoseVersion;
        Revision++;
        body = Node.GetInParents<Body>();
        if (pieces.Length != PieceCount)
        {
            pieces = new Convex[PieceCount];
            pieceBounds = new Box[PieceCount];
        }

        var toWorld = Node.LocalToWorld;
        bounds = new Box(Node.Position, Vector3.Zero);
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = LocalPiece(i).Transformed(toWorld);
            pieceBounds[i] = pieces[i].Bounds;
            bounds = i == 0 ? pieceBounds[i] : bounds.Including(pieceBounds[i]);
        }
    }
}
