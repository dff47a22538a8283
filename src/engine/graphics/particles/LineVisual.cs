namespace Quenmar.Engine.Graphics;

/// <summary>
/// A line of some width through points. Widths are in metres of the world, whatever the node's scale.
/// </summary>
public sealed class LineVisual : Visual
{
    RibbonPoint[] ribbon = [];
    Mesh? mesh;

    public LineVisual() => CastsShadows = false;

    /// <summary>Read afresh for every frame, so write straight into it.</summary>
    public Vector3[] Points { get; set; } = [];

    public bool WorldSpace { get; set; }
    public bool Loop { get; set; }
    public float Width { get; set; } = 0.01f;

    /// <summary>Multiplies the width from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour from the first point (0) to the last (1).</summary>
    public ColorRamp? ColorAlong { get; set; }

    public override Matrix4x4 GeometryToWorld => Matrix4x4.Identity;
    public override Box LocalBounds => WorldSpace ? Bounds.Transformed(Node.WorldToLocal) : Box.Around(Points);
    public override Box Bounds => Box.Around(Points).Transformed(PointsToWorld).Padded(Width / 2);

    Matrix4x4 PointsToWorld => WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;

    public override Mesh? GeometryFor(in Viewpoint view)
    {
        if (Points.Length < 2)
            return null;
        Array.Resize(ref ribbon, Points.Length);
        var toWorld = PointsToWorld;
        for (int i = 0; i < Points.Length; i++)
        {
            float t = i / (Points.Length - 1f);
            ribbon[i] = new RibbonPoint(
                Vector3.Transform(Points[i], toWorld),
                Width * (WidthAlong?.Evaluate(t) ?? 1),
                Color.Lerp(StartColor, EndColor, t) * (ColorAlong?.Evaluate(t) ?? Color.White));
        }
        mesh ??= new Mesh("Line");
        mesh.Clear();
        Ribbon.Add(mesh, ribbon, view.Position, Loop);
        return mesh;
    }

    protected override void OnDestroyed() => mesh?.Destroy();
}
