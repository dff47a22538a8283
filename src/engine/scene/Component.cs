namespace Quenmar.Engine.Scene;

/// <summary>A behaviour on a <see cref="Node"/>. An error in a callback is logged, and the frame goes on.</summary>
public abstract class Component : IMortal
{
    bool enabled = true;
    bool created;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active node of the world.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Orders <see cref="DrawGui"/>: a lower depth draws on top and gets input first.</summary>
    public virtual int GuiDepth => 0;

    internal bool HasStarted { get; set; }

    /// <summary>The callback lists that hold this component at present.</summary>
    internal Callback Listed { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>
    /// Starts a step sequence and runs its first step now. It goes on while the component is disabled.
    /// </summary>
    public Routine Run(IEnumerator steps) => Routine.Start(steps, this);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            Routine.StopAll(this);
    }

    /// <summary>Removes the component from its node at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Node.Forget(this);
        if (created)
            Call(static c => c.OnDestroyed());
    }

    protected static void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Once, when the node is first active in the world, whether or not the component is enabled.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first step or update; never while the component is disabled.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedStep()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>After every update and routine of the frame.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void DrawGui()
    {
    }

    /// <summary>The <see cref="Body"/> on this node has begun to touch something.</summary>
    protected internal virtual void OnCollision(Impact impact)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Also runs before the component is destroyed, at a scene load and at quit.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Lets a copied component take over what its public members don't carry.</summary>
    protected internal virtual void CopyPrivateStateFrom(Component source)
    {
    }

    /// <summary>Runs a callback, logging what it throws.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Raises whichever callbacks are due after a change of the component's or its node's switches.</summary>
    internal void Refresh()
    {
        if (Present && !created)
        {
            created = true;
            Call(static c => c.Created());
        }
        bool live = Present && enabled;
        if (live != IsLive)
        {
            IsLive = live;
            if (live)
                Callbacks.Enlist(this);
            Call(live ? static c => c.OnEnabled() : static c => c.OnDisabled());
        }
        if (!Present)
            StopAllRoutines();
    }

    bool Present => !IsDestroyed && Node.InWorld && Node.IsActive;
}
