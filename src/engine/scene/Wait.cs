namespace Quenmar.Engine.Scene;

/// <summary>A pause that a routine yields.</summary>
public sealed class Wait
{
    readonly bool real;

    Wait(float duration, bool real)
    {
        Duration = duration;
        this.real = real;
    }

    internal float Duration { get; }
    internal double Now => real ? Clock.PreciseUnscaledTime : Clock.PreciseTime;

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new(seconds, real: true);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
