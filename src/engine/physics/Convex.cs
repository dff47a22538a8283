namespace Quenmar.Engine.Physics;

/// <summary>
/// The one shape behind every collider: a core, padded by a radius. The core spans three half axes about its centre
/// (a box; a line for a capsule; a point for a sphere), or is a triangle with those three corners.
/// </summary>
readonly record struct Convex(Vector3 Center, Vector3 U, Vector3 V, Vector3 W, float Radius, bool IsTriangle = false)
{
    const float TrianglePadding = 0.001f;

    public bool IsBox => Radius == 0;

    public Box Bounds
    {
        get
        {
            var padding = new Vector3(Radius);
            if (!IsTriangle)
                return new Box(Center, 2 * (Vector3.Abs(U) + Vector3.Abs(V) + Vector3.Abs(W) + padding));
            var min = Vector3.Min(U, Vector3.Min(V, W));
            var max = Vector3.Max(U, Vector3.Max(V, W));
            return new Box(Center + (min + max) / 2, max - min + 2 * padding);
        }
    }

    /// <summary>Of a box or a rounded shape; near enough to share out a body's mass.</summary>
    public float Volume => IsBox
        ? 8 * MathF.Abs(Vector3.Dot(U, Vector3.Cross(V, W)))
        : MathF.PI * Radius * Radius * (4f / 3 * Radius + 2 * V.Length());

    /// <summary>Scaled to nothing, or placed nowhere.</summary>
    public bool IsVoid => !(Volume > 1e-15f && float.IsFinite(Center.X + Center.Y + Center.Z));

    public static Convex Cuboid(Vector3 center, Vector3 half) =>
        new(center, half * Vector3.UnitX, half * Vector3.UnitY, half * Vector3.UnitZ, 0);

    public static Convex Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public static Convex Capsule(Vector3 center, float radius, float height) =>
        new(center, default, Vector3.UnitY * MathF.Max(0, height / 2 - radius), default, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Convex(center, a - center, b - center, c - center, TrianglePadding, IsTriangle: true);
    }

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Convex Scaled(float by) => new(Center * by, U * by, V * by, W * by, Radius * by, IsTriangle);

    public Convex Rotated(Quaternion by) =>
        new(by.Rotate(Center), by.Rotate(U), by.Rotate(V), by.Rotate(W), Radius, IsTriangle);

    public Convex Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.TransformNormal(U, matrix),
        Vector3.TransformNormal(V, matrix),
        Vector3.TransformNormal(W, matrix),
        IsBox ? 0 : Radius * RadiusScale(matrix),
        IsTriangle);

    /// <summary>The point of the core that lies farthest along a direction.</summary>
    public Vector3 CoreSupport(Vector3 direction)
    {
        var (u, v, w) = (Vector3.Dot(direction, U), Vector3.Dot(direction, V), Vector3.Dot(direction, W));
        if (IsTriangle)
            return Center + (u >= v && u >= w ? U : v >= w ? V : W);
        return Center + U * MathF.CopySign(1, u) + V * MathF.CopySign(1, v) + W * MathF.CopySign(1, w);
    }

    public Vector3 Support(Vector3 direction) =>
        IsBox ? CoreSupport(direction) : CoreSupport(direction) + direction.Normalized() * Radius;

    public bool IsNear(in Convex other, float tolerance) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(U, other.U) + Vector3.Distance(V, other.V)
        + Vector3.Distance(W, other.W) + MathF.Abs(Radius - other.Radius) < tolerance;

    float RadiusScale(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());
        if (IsTriangle)
            return MathF.Min(1, x + y + z);
        // A capsule's length follows the y scale; its girth does not.
        return V == Vector3.Zero ? MathF.Max(x, MathF.Max(y, z)) : MathF.Max(x, z);
    }
}
