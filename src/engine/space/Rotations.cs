namespace Quenmar.Engine.Space;

/// <summary>Rotations in degrees. The product a * b applies b first.</summary>
public static class Rotations
{
    /// <summary>
    /// Turns about z, then x, then y, all fixed axes. Positive x looks down, positive y to the right.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool vertical = level < 1e-3f;
        float x = MathF.Atan2(-m.M32, level);
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        static float Wrap(float radians) => radians * Maths.RadToDeg + (radians < -1e-6f ? 360 : 0);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad).Normalized();

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points +z along forward and +y as near to the hint as it can. Always finite.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 upHint)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(upHint.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Normalized();
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        float dot = Vector3.Dot(from, to);
        return dot < -0.999999f
            ? AngleAxis(180, from.Perpendicular())
            : new Quaternion(Vector3.Cross(from, to), 1 + dot).Normalized();
    }

    /// <summary>Blends along the shorter arc, with t clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Slerp(a, b, Maths.Clamp01(t)).Normalized();

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse() * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The unit quaternion, or no rotation for one that is zero or not finite.</summary>
    public static Quaternion Normalized(this Quaternion q)
    {
        float length = q.Length();
        return length > 1e-9f && float.IsFinite(length) ? q * (1 / length) : Quaternion.Identity;
    }

    public static bool IsFinite(this Quaternion q) => float.IsFinite(q.X + q.Y + q.Z + q.W);
}
