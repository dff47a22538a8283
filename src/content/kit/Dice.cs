namespace Quenmar.Content.Kit;

/// <summary>Seeded chance for recipes: the same seed makes the same model, and the game's luck is left alone.</summary>
public sealed class Dice(int seed)
{
    uint state = (uint)seed * 0x9E3779B9;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next() => Unit(state += 0x6D2B79F5);

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>A point within the given reach of the origin along each axis.</summary>
    public Vector3 Spread(float x, float y, float z) => new(Spread(x), Spread(y), Spread(z));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>Any direction, all equally likely.</summary>
    public Vector3 Direction()
    {
        var y = Spread(1);
        var around = Directions.Heading(Range(0, 360)) * MathF.Sqrt(1 - y * y);
        return new(around.X, y, around.Y);
    }

    /// <summary>Scrambles any number into one from 0 up to 1.</summary>
    internal static float Unit(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }
}
