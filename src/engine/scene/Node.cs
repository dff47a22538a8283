namespace Quenmar.Engine.Scene;

/// <summary>
/// An object of the scene: a name, a pose, children and components. A tree whose root is not in the
/// <see cref="World"/> is a template: it can be built, read and copied, but no callback runs in it.
/// </summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool dying;

    /// <summary>Makes a node under the parent, or at the top of the world.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, parent?.InWorld ?? true)
    {
    }

    Node(string name, Node? parent, bool inWorld)
    {
        Name = name;
        InWorld = inWorld;
        IsActive = parent?.IsActive ?? true;
        Attach(parent);
    }

    public string Name { get; set; }

    /// <summary>0..31; cameras and physics queries select by layer.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Drawn, with all under it, over everything that is not: what is held before the eye never sinks into a wall.
    /// </summary>
    public bool DrawnInFront { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all its ancestors are switched on, in a template too.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False in a template.</summary>
    public bool InWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes the root of a template.</summary>
    public static Node Template(string name) => new(name, null, inWorld: false);

    /// <summary>Makes a child with the given local position and Euler angles.</summary>
    public Node Child(string name, Vector3 position = default, Vector3 angles = default) =>
        new(name, this) { LocalPosition = position, LocalRotation = Rotations.Euler(angles) };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component that was set up beforehand; in the world it is created and enabled at once.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Switching a node off also stops the routines of every component at and under it.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || dying)
            return;
        ActiveSelf = active;
        RefreshTree();
    }

    /// <summary>Moves the node under another, or to the top. A template put under a world node wakes.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        var (position, rotation, matrix) = (Position, Rotation, LocalToWorld);
        Detach();
        Attach(parent);
        InvalidatePose();
        if (keepWorldPose)
            AdoptWorldPose(position, rotation, matrix);
        if (parent is not null && parent.InWorld != InWorld || IsActive != (ActiveSelf && parent?.IsActive != false))
            RefreshTree();
    }

    /// <summary>Destroys the node and all under it at once. Its pose and name can still be read.</summary>
    public void Destroy()
    {
        if (dying)
            return;
        SetActive(false);
        dying = true;
        while (components.Count > 0)
            components[^1].Destroy();
        DestroyChildren();
        Detach();
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Destroy();
            children.Remove(child);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Turns a template root itself into a world node.</summary>
    internal void EnterWorld()
    {
        InWorld = true;
        World.AddRoot(this);
        RefreshTree();
    }

    internal void Forget(Component component) => components.Remove(component);

    void Attach(Node? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (InWorld)
            World.AddRoot(this);
    }

    void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (InWorld)
            World.RemoveRoot(this);
    }

    // The flags of the whole tree settle before the first callback sees any of them.
    void RefreshTree()
    {
        RefreshFlags();
        RefreshComponents();
    }

    void RefreshFlags()
    {
        IsActive = ActiveSelf && (Parent?.IsActive ?? true);
        InWorld = Parent?.InWorld ?? InWorld;
        foreach (var child in children)
            child.RefreshFlags();
    }

    // A callback may add or remove siblings, hence the copies.
    void RefreshComponents()
    {
        using (var snapshot = new Snapshot<Component>(components))
        {
            foreach (var component in snapshot.Items)
                component.Refresh();
        }
        using var nodes = new Snapshot<Node>(children);
        foreach (var child in nodes.Items)
            child.RefreshComponents();
    }
}
