namespace Quenmar.Engine.Space;

/// <summary>The four words of <see cref="Rng"/>, as they are saved.</summary>
public struct RngState
{
    public int s0;
    public int s1;
    public int s2;
    public int s3;
}

/// <summary>
/// The game's one saved random generator (xorshift128). Anything that only decorates should bring a
/// <see cref="Random"/> of its own, so that it cannot change the next draw of a run. Each thread has its own state.
/// </summary>
public static class Rng
{
    [ThreadStatic]
    static RngState state;

    public static RngState State
    {
        get => state;
        set => state = value;
    }

    /// <summary>A value in 0..1, both ends included.</summary>
    public static float Value => (Next() & 0x7FFFFF) / 8388607f;

    public static Vector3 OnUnitSphere => Scatter.Direction(Value, Value);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed)
    {
        var words = new Random(seed);
        state = new RngState { s0 = words.Next(), s1 = words.Next(), s2 = words.Next(), s3 = words.Next() };
    }

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : (int)(min + Next() % ((long)max - min));

    /// <summary>A value in min..max, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    static uint Next()
    {
        // Four zero words would give zero for ever.
        if ((state.s0 | state.s1 | state.s2 | state.s3) == 0)
            Seed(0);
        uint t = (uint)(state.s0 ^ state.s0 << 11), w = (uint)state.s3;
        uint next = w ^ w >> 19 ^ t ^ t >> 8;
        state = new RngState { s0 = state.s1, s1 = state.s2, s2 = state.s3, s3 = (int)next };
        return next;
    }
}
