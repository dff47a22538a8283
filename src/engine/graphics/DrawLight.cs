namespace Quenmar.Engine.Graphics;

/// <summary>
/// A light as one frame sees it. Every kind is a cone with a range, so that shaders need no branches.
/// </summary>
/// <param name="Radiance">Linear colour times intensity.</param>
/// <param name="Cone">Scale and offset that turn the cosine off the axis into 0 at the edge and 1 in the core.</param>
/// <param name="Caster">The light, when it casts shadows this frame.</param>
public readonly record struct DrawLight(
    Vector3 Position, Vector3 Direction, Vector3 Radiance, float Range, Vector2 Cone, Light? Caster = null)
{
    const float SunDistance = 100;

    static readonly Vector2 AllRound = new(0, 1);

    /// <summary>A directional light: a lamp so far off that its rays are parallel and do not fade.</summary>
    public static DrawLight Sun(Vector3 direction, Vector3 radiance) => new(
        -direction * SunDistance, direction, radiance * SunDistance * SunDistance, SunDistance * 10, AllRound);

    internal static DrawLight From(Light light, bool shadows)
    {
        Vector3 radiance = Srgb.ToLinear(light.Color).AsVector3() * light.Intensity;
        if (light.Kind == LightKind.Directional)
            return Sun(light.Node.Forward, radiance);
        Vector2 cone = light.Kind == LightKind.Spot ? ConeOf(light) : AllRound;
        return new(light.Node.Position, light.Node.Forward, radiance, light.Range, cone, shadows ? light : null);
    }

    /// <summary>Roughly how much light falls on a box; 0 when none can.</summary>
    public float Reach(in Box box)
    {
        Vector3 offset = box.Center - Position;
        float nearest = Vector3.Max(Vector3.Abs(offset) - box.Extents, Vector3.Zero).LengthSquared();
        if (nearest >= Range * Range || MissesCone(offset, box.Extents.Length()))
            return 0;

        // A wide surface is lit mostly from farther than its nearest point, and a short range covers little of it.
        float spread = box.Extents.LengthSquared() * 0.25f;
        float covered = Math.Min(1, Range * Range / (4 * spread + 0.01f));
        float fade = 1 - nearest / (Range * Range);
        return (Radiance.X + Radiance.Y + Radiance.Z) * fade * covered / (nearest + spread + 0.1f);
    }

    bool MissesCone(Vector3 offset, float radius)
    {
        if (Cone == AllRound)
            return false;
        float cosine = -Cone.Y / Cone.X;
        float along = Vector3.Dot(offset, Direction);
        float across = MathF.Sqrt(Math.Max(0, offset.LengthSquared() - along * along));
        return cosine * across - along * MathF.Sqrt(Math.Max(0, 1 - cosine * cosine)) > radius;
    }

    static Vector2 ConeOf(Light light)
    {
        float edge = MathF.Cos(float.DegreesToRadians(light.SpotAngle) / 2);
        float core = MathF.Cos(float.DegreesToRadians(light.InnerSpotAngle) / 2);
        float scale = 1 / Math.Max(core - edge, 0.001f);
        return new Vector2(scale, -edge * scale);
    }
}
