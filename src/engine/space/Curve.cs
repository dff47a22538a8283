namespace Quenmar.Engine.Space;

/// <summary>A value over time, through keys given in rising order. It holds its first and last value.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool eased;

    Curve((float, float)[] keys, bool eased)
    {
        this.keys = keys;
        this.eased = eased;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>A curve that is level at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Maths.Lerp(keys[i - 1].Value, keys[i].Value, eased ? Ease.Smooth(t) : t);
        }
        return keys[^1].Value;
    }
}
