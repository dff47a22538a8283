namespace Quenmar.Engine.Space;

/// <summary>Vector helpers. Space is left-handed: +x right, +y up, +z forward, in metres.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static float MaxComponent(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    /// <summary>
    /// Blends from a to b, with t clamped to 0..1 (<see cref="Vector3"/>'s own blend does not clamp).
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
    }

    public static Vector3 ProjectOnPlane(this Vector3 v, Vector3 normal)
    {
        normal = normal.Normalized();
        return v - normal * Vector3.Dot(v, normal);
    }

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v) =>
        Vector3.Cross(MathF.Abs(v.Normalized().Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, v).Normalized();

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
}
