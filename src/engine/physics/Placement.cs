using Jitter2.Dynamics;

namespace Quenmar.Engine.Physics;

/// <summary>
/// A collider's place in the solver: part of a dynamic body, or a fixed obstacle. An obstacle's pieces go in only
/// when a moving body comes near, so a mesh of thousands of triangles or a walking smith costs nothing until then.
/// </summary>
sealed class Placement(Collider collider)
{
    const float ShapeTolerance = 0.001f;
    const float ContactMargin = 0.02f;

    readonly List<SolverShape> added = [];
    SolverShape?[] shapes = [];
    Body? owner;
    Box addedBounds;
    int revision = -1;

    public Collider Collider => collider;

    public bool IsObstacle { get; private set; }

    /// <summary>Its shape in its body's frame.</summary>
    public Convex Local { get; private set; }

    /// <summary>Catches up with the collider. Moving along with its own body changes nothing.</summary>
    public void Update()
    {
        collider.CatchUp();
        if (revision == collider.Revision)
            return;
        revision = collider.Revision;

        var body = collider.Body is { IsDynamic: true } dynamic ? dynamic : null;
        var isPart = body is not null && collider is { IsSolid: true, Pieces: [{ IsVoid: false }] };
        var local = isPart ? body!.ToLocal(collider.Pieces[0]) : default;
        if (isPart && body == owner && local.IsNear(Local, ShapeTolerance))
            return;

        Withdraw();
        revision = collider.Revision;
        IsObstacle = body is null && collider.IsSolid;
        if (IsObstacle)
            WakeBodiesIn(collider.Bounds);
        if (!isPart)
            return;
        (owner, Local) = (body, local);
        body!.Attach(this);
    }

    /// <summary>Takes it out of the solver, with its contacts, until the next update.</summary>
    public void Withdraw()
    {
        if (owner is null && added.Count > 0)
            WakeBodiesIn(addedBounds);
        owner?.Detach(this);
        RemoveShapes();
        (owner, IsObstacle, revision) = (null, false, -1);
    }

    /// <summary>Adds those pieces of an obstacle that reach into a region.</summary>
    public void AdmitNear(in Box region)
    {
        if (added.Count == collider.Pieces.Length || !region.Intersects(collider.Bounds))
            return;
        addedBounds = collider.Bounds;
        for (var i = 0; i < collider.Pieces.Length; i++)
        {
            if (region.Intersects(collider.PieceBounds[i]) && !collider.Pieces[i].IsVoid)
                Add(i, collider.Pieces[i], Simulation.Solver.NullBody);
        }
    }

    public void AddTo(RigidBody body, Vector3 centerOfMass)
    {
        RemoveShapes();
        Add(0, Local.Moved(-centerOfMass), body);
    }

    public void RemoveShapes()
    {
        foreach (var shape in added)
            Simulation.Remove(shape);
        added.Clear();
    }

    void Add(int piece, in Convex convex, RigidBody body)
    {
        if (shapes.Length != collider.Pieces.Length)
            shapes = new SolverShape?[collider.Pieces.Length];
        var shape = shapes[piece] ??= new SolverShape(collider);
        if (shape.RigidBody is not null)
            return;
        shape.Fit(convex);
        Simulation.Add(shape, body);
        added.Add(shape);
    }

    void WakeBodiesIn(in Box box)
    {
        var region = box.Padded(ContactMargin);
        foreach (var body in Simulation.Bodies)
        {
            if (body.IsAsleep && body.Surroundings.Intersects(region) && body.Touches(collider, region))
                body.Wake();
        }
    }
}
