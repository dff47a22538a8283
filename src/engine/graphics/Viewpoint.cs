namespace Quenmar.Engine.Graphics;

/// <summary>A place to look from and a lens. The field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfSpan => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world to clip space, where all three axes run from -w to w.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            Vector2 span = HalfSpan;
            var projection = new Matrix4x4
            {
                M11 = 1 / span.X,
                M22 = 1 / span.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    /// <summary>The point seen at (x, y), from (0, 0) bottom left to (1, 1), z metres ahead.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = new Vector2(point.X * 2 - 1, point.Y * 2 - 1) * HalfSpan;
        return Position + Vector3.Transform(new Vector3(across, 1) * point.Z, Rotation);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        Vector2 across = new Vector2(local.X, local.Y) / (HalfSpan * (local.Z == 0 ? 1e-6f : local.Z));
        return new Vector3(across * 0.5f + new Vector2(0.5f), local.Z);
    }

    /// <summary>
    /// The part of the viewport that a box covers; all of it where the box reaches behind the near plane.
    /// </summary>
    public Rect AreaOf(in Box bounds)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = WorldToViewport(bounds.Corner(corner));
            if (point.Z < Near)
                return new Rect(0, 0, 1, 1);
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }
        return new Rect(min, max - min);
    }
}
