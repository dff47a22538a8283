namespace Quenmar.Engine.Graphics;

/// <summary>A component that is drawn while it is enabled and its node is active.</summary>
public abstract class Visual : Component
{
    internal static readonly List<Visual> Showing = [];

    Overrides? overrides;
    Overrides?[] materialOverrides = [];
    int showingIndex = -1;

    /// <summary>One for each submesh. They are shared: copy one before changing it for this visual alone.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    [NotCopied]
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
    }

    /// <summary>Only opaque materials ever cast one.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among transparent things of one queue, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// This visual's own property values. Write straight into it; <c>Clear</c> shows the materials again.
    /// </summary>
    public Overrides Overrides => overrides ??= new Overrides();

    /// <summary>The box round the geometry in the node's own space.</summary>
    public virtual Box LocalBounds => default;

    /// <summary>The box round the geometry in the world, also while hidden.</summary>
    public virtual Box Bounds => LocalBounds.Transformed(GeometryToWorld);

    /// <summary>Places the geometry in the world; the identity for geometry that is made in world space.</summary>
    public virtual Matrix4x4 GeometryToWorld => Node.LocalToWorld;

    /// <summary>Tells the shadow cache what moves.</summary>
    internal Stillness Stillness;

    /// <summary>Values for one material only; they win over <see cref="Overrides"/>.</summary>
    public Overrides OverridesFor(int materialIndex)
    {
        if (materialOverrides.Length <= materialIndex)
            Array.Resize(ref materialOverrides, materialIndex + 1);
        return materialOverrides[materialIndex] ??= new Overrides();
    }

    /// <summary>The mesh to draw this frame, or none. Billboards turn it toward <paramref name="view"/>.</summary>
    public abstract Mesh? GeometryFor(in Viewpoint view);

    internal Overrides? OverridesInUse => overrides is { IsEmpty: false } ? overrides : null;

    internal Overrides? OverridesInUseFor(int materialIndex) =>
        materialIndex < materialOverrides.Length ? materialOverrides[materialIndex] : null;

    protected override void OnEnabled()
    {
        showingIndex = Showing.Count;
        Showing.Add(this);
    }

    protected override void OnDisabled()
    {
        Visual last = Showing[^1];
        Showing[showingIndex] = last;
        last.showingIndex = showingIndex;
        Showing.RemoveAt(Showing.Count - 1);
    }
}
