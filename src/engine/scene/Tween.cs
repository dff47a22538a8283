namespace Quenmar.Engine.Scene;

/// <summary>Steps that animate something over a time.</summary>
public static class Tween
{
    /// <summary>Calls apply once a frame with the progress 0..1 in game time; the last call is exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply) => Play(seconds, apply, unscaled: false);

    /// <summary>As <see cref="Over"/>, with a progress that starts and ends gently.</summary>
    public static IEnumerator Eased(float seconds, Action<float> apply) => Over(seconds, t => apply(Ease.Smooth(t)));

    /// <summary>As <see cref="Over"/>, going on while the game is paused.</summary>
    public static IEnumerator OverUnscaled(float seconds, Action<float> apply) => Play(seconds, apply, unscaled: true);

    static IEnumerator Play(float seconds, Action<float> apply, bool unscaled)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta)
        {
            apply(elapsed / seconds);
            yield return null;
        }
        apply(1);
    }
}
