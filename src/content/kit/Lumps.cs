namespace Quenmar.Content.Kit;

/// <summary>Smooth noise through space, for roughening and painting shapes.</summary>
public static class Lumps
{
    /// <summary>A value from -1 to 1 that changes over about <paramref name="size"/> metres.</summary>
    public static float At(Vector3 point, float size, int seed = 0) => Push(point, size, seed).X;

    /// <summary>Three such values, unrelated to each other.</summary>
    public static Vector3 Push(Vector3 point, float size, int seed = 0)
    {
        var scaled = point / size + new Vector3(.37f, .71f, .19f);
        var (x, y, z) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y), (int)MathF.Floor(scaled.Z));
        var t = scaled - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        return Vector3.Lerp(Layer(z), Layer(z + 1), t.Z) * 2 - Vector3.One;

        Vector3 Layer(int k) => Vector3.Lerp(Row(y, k), Row(y + 1, k), t.Y);
        Vector3 Row(int j, int k) => Vector3.Lerp(Knot(x, j, k, seed), Knot(x + 1, j, k, seed), t.X);
    }

    static Vector3 Knot(int x, int y, int z, int seed)
    {
        var key = (uint)(x * 73856093 + y * 19349663 + z * 83492791 + seed * 668265263);
        return new(Dice.Unit(key), Dice.Unit(key + 0x68E31DA4), Dice.Unit(key + 0xB5297A4D));
    }
}
