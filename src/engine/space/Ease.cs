namespace Quenmar.Engine.Space;

/// <summary>Easing curves. Each clamps its argument to 0..1.</summary>
public static class Ease
{
    /// <summary>Smoothstep: 3t² - 2t³.</summary>
    public static float Smooth(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Up and down again: sin(πt).</summary>
    public static float Arc(float t) => MathF.Max(0, MathF.Sin(Maths.Clamp01(t) * MathF.PI));

    public static float In(float t, float power = 2) => MathF.Pow(Maths.Clamp01(t), power);

    public static float Out(float t, float power = 2) => 1 - MathF.Pow(1 - Maths.Clamp01(t), power);
}
