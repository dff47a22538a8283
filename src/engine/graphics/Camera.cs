namespace Quenmar.Engine.Graphics;

/// <summary>
/// The eye that a frame is drawn from. Screen points are pixels from the bottom left, with depth in z.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> looking = [];

    /// <summary>The camera that was enabled last, which is the one that draws.</summary>
    public static Camera? Main => looking.Count > 0 ? looking[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 100;
    public Color Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>The part of the screen that it draws to, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Whether volumes apply; tone mapping always does.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>
    /// Whether shaders may read the opaque scene behind them. Without it those that do are not drawn.
    /// </summary>
    public bool KeepsSceneColor { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;
    public Viewpoint Viewpoint => new(Node.Position, Node.Rotation, FieldOfView, Aspect, Near, Far);

    static Vector2 ScreenSize => new(Display.Width, Display.Height);
    Vector2 PixelOrigin => new Vector2(Viewport.X, Viewport.Y) * ScreenSize;
    Vector2 PixelSize => Vector2.Max(new Vector2(Viewport.Width, Viewport.Height) * ScreenSize, Vector2.One);

    public Vector3 ViewportToWorld(Vector3 point) => Viewpoint.ViewportToWorld(point);

    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.WorldToViewport(point);

    public Ray ViewportRay(Vector2 point) =>
        new(Node.Position, Vector3.Normalize(ViewportToWorld(new Vector3(point, 1)) - Node.Position));

    protected override void OnEnabled() => looking.Add(this);

    protected override void OnDisabled() => looking.Remove(this);
}
