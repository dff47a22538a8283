namespace Quenmar.Engine.Space;

/// <summary>A colour over time, through keys in rising order. Alpha may have a curve of its own.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] keys)
{
    /// <summary>Multiplies the keys' alpha.</summary>
    public Curve? Alpha { get; init; }

    /// <summary>White, with the given alpha keys.</summary>
    public static ColorRamp Fade(params (float Time, float Alpha)[] alpha) =>
        new((0, Color.White)) { Alpha = Curve.Linear(alpha) };

    public Color Evaluate(float time)
    {
        var color = Blend(time);
        return Alpha is null ? color : color.WithAlpha(color.A * Alpha.Evaluate(time));
    }

    Color Blend(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return keys[^1].Color;
    }
}
