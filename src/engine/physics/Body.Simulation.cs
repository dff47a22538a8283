using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Quenmar.Engine.Physics.Simulation;

namespace Quenmar.Engine.Physics;

// The body's double in the solver, which exists only while it is dynamic and has its origin at the centre of mass.
public sealed partial class Body
{
    // Sweeping is what keeps thin blades out of the walls, but it is too dear for a pile that is merely settling.
    const float SweepAboveSpeed = 2;
    const float SpinReach = 0.6f;
    const float RestSpeed = 0.06f;
    const float RestSpin = 0.25f;
    static readonly TimeSpan RestTime = TimeSpan.FromSeconds(0.4);

    readonly List<Placement> parts = [];
    RigidBody? rigid;
    bool reshaped;
    bool disturbed;
    Vector3 centerOfMass;
    float reach;
    Pose previous;
    Pose current;
    Pose shown;
    int shownVersion;

    /// <summary>All that it can touch before the next fixed step, with room to be knocked about.</summary>
    internal Box Surroundings =>
        new(current.ToWorld(centerOfMass), new Vector3(2 * (reach + 0.15f + velocity.Length() * Clock.FixedDelta)));

    /// <summary>Takes a world shape into the node's frame, without its scale.</summary>
    internal Convex ToLocal(in Convex shape) => shape.Transformed(Pose.Of(Node).Inverse);

    internal void Attach(Placement part)
    {
        parts.Add(part);
        reshaped = true;
    }

    internal void Detach(Placement part)
    {
        WakeNeighbours();
        parts.Remove(part);
        part.RemoveShapes();
        reshaped = true;
    }

    internal bool Touches(Collider other, in Box region)
    {
        foreach (var part in parts)
        {
            if (part.Collider.Bounds.Intersects(region) && part.Collider.Meets(other))
                return true;
        }
        return false;
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    internal void Prepare()
    {
        var teleported = rigid is null || WasMovedByHand();
        rigid ??= CreateRigid();
        if (teleported)
            previous = current = shown = Pose.Of(Node);
        if (reshaped)
            Reshape(rigid);
        if (teleported || reshaped)
        {
            WakeNeighbours();
            rigid.Position = ToSolver(current.ToWorld(centerOfMass));
            rigid.Orientation = current.Rotation;
            disturbed = true;
        }

        reshaped = false;
        previous = current;
    }

    internal void BeforeSubstep(float seconds)
    {
        if (disturbed)
            rigid!.SetActivationState(true);
        var spin = angularVelocity.Length();
        if (spin > MaxAngularVelocity)
            angularVelocity *= MaxAngularVelocity / spin;
        rigid!.Data.Velocity = ToSolver(velocity);
        rigid.Data.AngularVelocity = angularVelocity;
        rigid.Damping = (LossPerStep(LinearDamping * seconds), LossPerStep(AngularDamping * seconds));
        rigid.EnableCcd = Detection == CollisionDetection.ContinuousDynamic
            || (Detection == CollisionDetection.Continuous && velocity.Length() + SpinReach * spin > SweepAboveSpeed);
        disturbed = false;
        wasAwake = true;
    }

    internal void AfterSubstep(float seconds)
    {
        var speedBefore = velocity.Length();
        velocity = rigid!.IsActive ? FromSolver(rigid.Velocity) : Vector3.Zero;
        angularVelocity = rigid.IsActive ? rigid.AngularVelocity : Vector3.Zero;

        // The solver undoes an overlap by shifting the body without speeding it up: the excess travel is that shift.
        var from = current.ToWorld(centerOfMass);
        var travel = FromSolver(rigid.Position) - from;
        var allowed = (MathF.Max(speedBefore, velocity.Length()) + MaxDepenetrationVelocity) * seconds;
        if (travel.Length() > allowed)
        {
            travel *= allowed / travel.Length();
            rigid.Position = ToSolver(from + travel);
        }

        Quaternion rotation = rigid.Orientation;
        current = new Pose(from + travel - Vector3.Transform(centerOfMass, rotation), rotation);
        wasAwake = false;
    }

    /// <summary>Puts the node at a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        if (rigid is null || (shown == current && previous == current) || WasMovedByHand())
            return;
        shown = Interpolates && previous != current ? Pose.Between(previous, current, fraction) : current;
        Node.SetPose(shown.Position, shown.Rotation);
        shownVersion = Node.PoseVersion;
    }

    static float LossPerStep(float damping) => damping / (1 + damping);

    void WakeNeighbours()
    {
        if (rigid is null)
            return;
        foreach (var neighbour in rigid.Connections)
            (neighbour.Tag as Body)?.Wake();
    }

    bool WasMovedByHand()
    {
        if (shownVersion == Node.PoseVersion)
            return false;
        if (!Pose.Of(Node).IsNear(shown))
            return true;
        shownVersion = Node.PoseVersion;
        return false;
    }

    RigidBody CreateRigid()
    {
        var created = Solver.CreateRigidBody();
        created.Tag = this;
        created.Friction = Friction;
        created.DeactivationThreshold = (RestSpin, RestSpeed * UnitsPerMetre);
        created.DeactivationTime = RestTime;
        reshaped = true;
        return created;
    }

    void Reshape(RigidBody target)
    {
        WakeNeighbours();
        var mass = MassProperties.Of(parts, Mass);
        (centerOfMass, reach) = (mass.Center, mass.Reach);
        target.SetMassInertia(mass.Inertia * (UnitsPerMetre * UnitsPerMetre), Mass, setAsInverse: false);
        foreach (var part in parts)
            part.AddTo(target, centerOfMass);
    }

    void LeaveSimulation()
    {
        while (parts.Count > 0)
            parts[^1].Withdraw();
        if (rigid is not null)
            Solver.Remove(rigid);
        rigid = null;
        touching.Clear();
        InvalidateColliders();
    }
}
