namespace Quenmar.Engine.Space;

/// <summary>An axis-aligned bounding box.</summary>
public record struct Box(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Box FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The box of some points; the zero box of none.</summary>
    public static Box Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = min;
        foreach (var point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return FromMinMax(min, max);
    }

    /// <summary>One of the eight corners, 0..7.</summary>
    public readonly Vector3 Corner(int index) =>
        Center + Extents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    public readonly Box Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Box Including(Box other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Moves every face outward by the margin.</summary>
    public readonly Box Padded(float margin) => new(Center, Size + new Vector3(2 * margin));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly bool Intersects(Box other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The box that encloses this one after the transformation.</summary>
    public readonly Box Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);

    /// <summary>Gives the distance at which the ray enters the box, which is negative when it starts inside.</summary>
    public readonly bool Raycast(Ray ray, out float distance)
    {
        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        Vector3 low = Min - ray.Origin, high = Max - ray.Origin;
        for (int axis = 0; axis < 3; axis++)
        {
            float step = ray.Direction[axis];
            if (step == 0)
            {
                if (low[axis] > 0 || high[axis] < 0)
                    return false;
                continue;
            }
            float a = low[axis] / step, b = high[axis] / step;
            distance = MathF.Max(distance, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }
        return distance <= exit && exit >= 0;
    }
}
