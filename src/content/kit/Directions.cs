namespace Quenmar.Content.Kit;

/// <summary>Vector helpers that stay exact for the tiny lengths of small triangles.</summary>
static class Directions
{
    /// <summary>The direction of the vector; up when it has none.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() is var square and > 1e-36f ? vector / MathF.Sqrt(square) : Vector3.UnitY;

    public static Vector2 Unit(this Vector2 vector) =>
        vector.LengthSquared() is var square and > 1e-36f ? vector / MathF.Sqrt(square) : Vector2.UnitY;

    /// <summary>The direction at right angles to a unit vector that lies nearest to x (or to z, along x).</summary>
    public static Vector3 AnyPerpendicular(this Vector3 unit)
    {
        var hint = MathF.Abs(unit.X) < .9f ? Vector3.UnitX : Vector3.UnitZ;
        return (hint - unit * Vector3.Dot(hint, unit)).Unit();
    }

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Wedge(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit vector this many degrees anticlockwise from +x.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
