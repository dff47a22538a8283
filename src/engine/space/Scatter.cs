namespace Quenmar.Engine.Space;

/// <summary>Ranges and directions drawn from a private <see cref="Random"/>.</summary>
public static class Scatter
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 OnUnitSphere(this Random random) => Direction(random.NextSingle(), random.NextSingle());

    public static Vector3 InsideUnitSphere(this Random random) =>
        random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());

    /// <summary>Maps two values in 0..1 evenly onto the unit sphere.</summary>
    internal static Vector3 Direction(float height, float turn)
    {
        float z = 2 * height - 1;
        float radius = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(radius * cos, radius * sin, z);
    }
}
