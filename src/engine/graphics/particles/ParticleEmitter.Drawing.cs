/*
 * Rebuilds one mesh for each view from the live particles: a quad for each, plus a ribbon where it
 * has trail marks and Trails is set. GeometryFor moves positions into the world itself, which is
 * why GeometryToWorld is the identity. The mesh is reused between calls and destroyed with the
 * component, so its contents last only until the next GeometryFor.
 */
namespace Quenmar.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    Mesh? mesh;

    /// <summary>Draws each particle as a streak along its motion instead of facing the camera.</summary>
    public bool Stretched { get; set; }

    /// <summary>
    /// A streak is this many times as long as wide, plus <see cref="VelocityScale"/> times its speed.
    /// </summary>
    public float LengthScale { get; set; } = 2;

    public float VelocityScale { get; set; }

    /// <summary>Limits of a particle's size, as fractions of the screen's height.</summary>
    public Between ScreenSize { get; set; } = (0, 0.5f);

    public override Matrix4x4 GeometryToWorld => Matrix4x4.Identity;
    /// <summary>
    /// The mesh's box dates from the last GeometryFor. With no particles the mesh may still hold
    /// old quads, so the node's position is used instead.
    /// </summary>
    public override Box Bounds => ParticleCount > 0 && mesh is not null ? mesh.Bounds : new Box(Node.Position, default);

    public override Mesh? GeometryFor(in Viewpoint view)
    {
        if (ParticleCount == 0)
            return null;
        mesh ??= new Mesh("Particles");
        mesh.Clear();
        var toWorld = WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        // A particle has a single size, so a node scaled unevenly lends it its largest axis.
        float scale = WorldSpace ? 1 : Vector3.Abs(Node.WorldScale).MaxComponent();
        float screenPerMetre = 2 * view.HalfSpan.Y;
        var (right, up, forward) = (view.Right, view.Up, view.Forward);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, toWorld);
            // The height in metres that the screen spans at the particle's depth. With a 90 degree
            // lens it is 2 per metre, so at 10 m it is 20 and a ScreenSize.Max of 0.5 caps the
            // particle at 10 m.
            float screen = MathF.Abs(Vector3.Dot(position - view.Position, forward)) * screenPerMetre;
            float size = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1);
            size = Maths.Clamp(size, ScreenSize.Min * screen, ScreenSize.Max * screen);
            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            var (across, along) = Stretched
                ? StreakAxes(Vector3.TransformNormal(particle.Velocity, toWorld), position - view.Position, size)
                : FacingAxes(right * size, up * size, particle.Angle);
            AddQuad(mesh, position, across / 2, along / 2, -forward, color);
            if (particle.TrailCount > 0 && Trails is not null)
                AddTrail(mesh, particle, toWorld, view.Position, size * Trails.Width, color);
        }
        return mesh;
    }

    protected override void OnDestroyed() => mesh?.Destroy();

    static (Vector3, Vector3) FacingAxes(Vector3 right, Vector3 up, float degrees)
    {
        // Turns both axes in the picture's plane: at 90 degrees across becomes up and along
        // becomes minus right.
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    (Vector3, Vector3) StreakAxes(Vector3 velocity, Vector3 sight, float size)
    {
        // A particle almost at rest has no usable direction, and normalising zero would give NaN.
        var heading = velocity.LengthSquared() > 1e-8f ? Vector3.Normalize(velocity) : Vector3.UnitY;
        // Size 0.1 at speed 3, with scales of 2 and 0.1, gives 0.2 + 0.3 = 0.5.
        float length = size * LengthScale + velocity.Length() * VelocityScale;
        // The width lies square to both the motion and the line of sight, so the flat streak shows
        // its face to the camera.
        return (Vector3.Cross(heading, sight).Normalized() * size, heading * length);
    }

    static void AddQuad(Mesh mesh, Vector3 center, Vector3 across, Vector3 along, Vector3 normal, Color color) =>
        mesh.AddQuad(
            mesh.AddVertex(center - across - along, normal, new Vector2(0, 0), color),
            mesh.AddVertex(center - across + along, normal, new Vector2(0, 1), color),
            mesh.AddVertex(center + across + along, normal, new Vector2(1, 1), color),
            mesh.AddVertex(center + across - along, normal, new Vector2(1, 0), color));

    /// <summary>
    /// The ribbon starts at the particle itself, since the newest mark may lag behind it. Alpha
    /// falls evenly toward the tail without reaching zero: two marks make three points at 1, 2/3
    /// and 1/3.
    /// </summary>
    static void AddTrail(Mesh mesh, in Particle particle, in Matrix4x4 toWorld, Vector3 eye, float width, Color color)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[particle.TrailCount + 1];
        for (int i = 0; i < points.Length; i++)
        {
            var position = Vector3.Transform(i == 0 ? particle.Position : particle.Trail[i - 1].Position, toWorld);
            points[i] = new RibbonPoint(position, width, color.WithAlpha(color.A * (1 - (float)i / points.Length)));
        }
        Ribbon.Add(mesh, points, eye, closed: false);
    }
}
