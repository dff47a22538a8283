namespace Quenmar.Engine.Scene;

/// <summary>The game's clocks, in seconds since start-up. They run on across scene loads.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A frame longer than this slows the game instead of making it leap.</summary>
    const float LongestFrame = 0.25f;

    static float frameDelta;
    static double fixedTime;

    /// <summary>The rate of game time; 0 stops it, while updates and the GUI go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float UnscaledDelta { get; private set; }

    /// <summary>Unlike the others it moves within a frame, where the host has a wall clock.</summary>
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>The real time in full precision, for budgets of a fraction of a millisecond in a long session.</summary>
    public static double PreciseRealTime => WallClock?.Invoke() ?? PreciseUnscaledTime;

    public static double PreciseTime { get; private set; }
    public static double PreciseUnscaledTime { get; private set; }
    public static int Frame { get; private set; }
    public static Func<double>? WallClock { get; set; }

    /// <summary>How far game time has run past the last fixed step, as a fraction of one.</summary>
    public static float FixedFraction => Maths.Clamp01((float)(PreciseTime - fixedTime) / FixedDelta);

    internal static bool InFixedStep { get; private set; }

    internal static void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        PreciseUnscaledTime += elapsed;
        frameDelta = MathF.Min(elapsed, LongestFrame) * Scale;
        PreciseTime += frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        InFixedStep = fixedTime + FixedDelta <= PreciseTime;
        if (InFixedStep)
            fixedTime += FixedDelta;
        return InFixedStep;
    }

    internal static void Reset()
    {
        (Scale, frameDelta, UnscaledDelta, Frame) = (1, 0, 0, 0);
        (PreciseTime, PreciseUnscaledTime, fixedTime) = (0, 0, 0);
        WallClock = null;
    }
}
