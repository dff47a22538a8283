using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverThreads = Jitter2.Parallelization.ThreadPool;
using SolverWorld = Jitter2.World;

namespace Quenmar.Engine.Physics;

/// <summary>Steps the dynamic bodies. While they all sleep, the solver is not run at all.</summary>
static class Simulation
{
    /// <summary>The solver lets shapes sink 0.01 units into each other: in metres, enough to bury a blade.</summary>
    public const float UnitsPerMetre = 5;
    public const float Friction = 0.6f;

    // The solver's own substeps look for contacts only once, which loses thin blades; two whole steps do not.
    const int Substeps = 2;

    /// <summary>
    /// With this many bodies moving, as when a wall comes down on a floor of swords, the solver shares the work
    /// between a few threads. It solves in a fixed order, so the outcome does not depend on them.
    /// </summary>
    const int BusyBodies = 24;

    const int MostThreads = 8;

    /// <summary>
    /// How often a step sweeps each fast body along its path. The first pass finds what lies in its way and the second
    /// what it is thrown against; each pass beyond costs a wall of flying masonry about a millisecond.
    /// </summary>
    const int SweepPasses = 2;

    public static readonly List<Body> Bodies = [];

    static readonly Dictionary<ulong, Collider> CollidersByShape = [];
    static readonly List<Body> Moved = [];
    static readonly List<(Body Body, Impact Impact)> Impacts = [];
    static SolverWorld? solver;
    static bool threadsChosen;

    public static SolverWorld Solver => solver ??= CreateSolver();

    public static JVector ToSolver(Vector3 metres) => metres * UnitsPerMetre;

    public static Vector3 FromSolver(JVector units) => (Vector3)units / UnitsPerMetre;

    public static Collider ColliderOf(ulong shapeId) => CollidersByShape[shapeId];

    public static void Add(SolverShape shape, RigidBody body)
    {
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        CollidersByShape.Add(shape.ShapeId, shape.Collider);
    }

    public static void Remove(SolverShape shape)
    {
        shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        CollidersByShape.Remove(shape.ShapeId);
    }

    public static void Step(float seconds)
    {
        foreach (var collider in PhysicsWorld.Colliders)
            collider.Placement.Update();
        foreach (var body in Bodies)
        {
            if (body.IsDynamic)
                body.Prepare();
        }

        if (!AdmitObstacles())
            return;
        for (var i = 0; i < Substeps; i++)
            Substep(seconds / Substeps);
        Interpolate(1);
        ReportImpacts();
    }

    /// <summary>Poses the nodes for a frame that falls this fraction of a step after the last one.</summary>
    public static void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    /// <summary>Drops the solver of an emptied world, so that one run leaves no trace in the next.</summary>
    public static void Reset()
    {
        solver?.Dispose();
        solver = null;
    }

    static SolverWorld CreateSolver()
    {
        var created = new SolverWorld
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = ToSolver(PhysicsWorld.Gravity),
            BroadPhaseFilter = new PairFilter(),
            CcdIterations = SweepPasses,
        };
        created.NullBody.Friction = Friction;
        return created;
    }

    /// <summary>Gives the solver the obstacles round each moving body. False when nothing moves.</summary>
    static bool AdmitObstacles()
    {
        Moved.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsDynamic && !body.IsAsleep)
                Moved.Add(body);
        }

        if (Moved.Count == 0)
            return false;
        foreach (var collider in PhysicsWorld.Colliders)
        {
            for (var i = 0; collider.Placement.IsObstacle && i < Moved.Count; i++)
                collider.Placement.AdmitNear(Moved[i].Surroundings);
        }
        return true;
    }

    static void Substep(float seconds)
    {
        foreach (var body in Bodies)
        {
            if (body.IsDynamic && !body.IsAsleep)
                body.BeforeSubstep(seconds);
        }

        bool busy = Moved.Count >= BusyBodies;
        if (busy && !threadsChosen)
        {
            SolverThreads.Instance.ChangeThreadCount(Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads));
            threadsChosen = true;
        }
        Solver.Step(seconds, multiThread: busy);
        Moved.Clear();
        foreach (var body in Bodies)
        {
            if (body.TookPart)
                Moved.Add(body);
        }

        foreach (var body in Moved)
            body.FindImpacts(Impacts, seconds);
        foreach (var body in Moved)
            body.AfterSubstep(seconds);
    }

    static void ReportImpacts()
    {
        foreach (var (body, impact) in Impacts)
            body.Report(impact);
        Impacts.Clear();
    }

    /// <summary>Keeps ignored pairs and excluded layers apart.</summary>
    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ((SolverShape)proxyA).Collider.Meets(((SolverShape)proxyB).Collider);
    }
}
