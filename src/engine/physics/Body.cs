namespace Quenmar.Engine.Physics;

/// <summary>
/// Makes its node fall and tumble, with the colliders on and below the node as its shape. Moving the node by hand
/// teleports the body. The components on the node hear of each new touch through <c>OnCollision</c>.
/// </summary>
public sealed partial class Body : Component
{
    static readonly List<Collider> Found = [];

    Vector3 velocity;
    Vector3 angularVelocity;

    /// <summary>A kinematic body goes only where its node is put; others still bump into it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LeaveSimulation();
        }
    }

    /// <summary>While false, neither bodies nor queries find its colliders.</summary>
    public bool Collides
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateColliders();
        }
    } = true;

    /// <summary>Shows the node between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    public CollisionDetection Detection { get; set; } = CollisionDetection.Continuous;

    public float Mass
    {
        get;
        set
        {
            field = value;
            reshaped = true;
        }
    } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>How fast, in metres a second, it is pushed out of something that it was placed in.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 10;

    /// <summary>A bit for each layer that it passes through: <c>1 &lt;&lt; layer</c>.</summary>
    public int ExcludedLayers { get; set; }

    [NotCopied]
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = value;
            Wake();
        }
    }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => rigid is { IsActive: false } && !disturbed;

    internal bool IsDynamic => IsLive && !IsKinematic;

    public void Wake() => disturbed = true;

    protected override void OnEnabled()
    {
        Simulation.Bodies.Add(this);
        InvalidateColliders();
    }

    protected override void OnDisabled()
    {
        Simulation.Bodies.Remove(this);
        LeaveSimulation();
    }

    void InvalidateColliders()
    {
        // A body may be set up before it is added to a node.
        if (Node is null)
            return;
        Node.CollectInChildren(Found, includeInactive: true);
        foreach (var collider in Found)
            collider.Invalidate();
        Found.Clear();
    }
}
