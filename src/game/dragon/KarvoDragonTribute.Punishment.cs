/*
 * Plays the answer to a missed tribute, chosen by the number of the warning. Punish waits for the
 * chosen coroutine and then sets the stage to Resolved, which tells a listener that the scene is
 * over. The third answer hands over to TailDeath and leaves the screen dark.
 */
namespace Quenmar.Game.Dragon;

// The three answers to a missed tribute: a stare, a slam, and the tail.
public sealed partial class KarvoDragonTribute
{
    const float SlamShakeSeconds = 1.35f;

    public IEnumerator Punish(int warning)
    {
        // Four or more count as three; zero or less plays nothing and goes straight to Resolved.
        if (warning >= 3)
            yield return FinalJudgement();
        else if (warning == 2)
            yield return SlamWall();
        else if (warning == 1)
            yield return Stare();
        SetStage("Resolved");
    }

    IEnumerator Stare()
    {
        yield return Wait.Seconds(0.75f);
        Sound(growlClip, 0.5f);
        PlaceShutEye();
        SetStage("EyeOpen");
        yield return Tween.Eased(0.12f, LivingEye.SetReveal);
        SetStage("EyeStare");
        LivingEye.Express(KarvoDragonMurmur.Mood.Threat);
        yield return Wait.Seconds(3);
        SetStage("EyeClose");
        yield return Tween.Eased(0.22f, u => LivingEye.SetReveal(1 - u));
        eye.SetActive(false);
        // Opened again once hidden, so the eye is not left shut for its next use.
        LivingEye.SetReveal(1);
    }

    void PlaceShutEye()
    {
        eye.LocalPosition = KarvoDragonEye.StareLocalPosition;
        eye.LocalScale = KarvoDragonEye.StareScale;
        eyeSurface.LocalScale = Vector3.One;
        // Shut before it is activated, or it would appear open for a moment.
        LivingEye.SetReveal(0);
        eye.SetActive(true);
        voice.Node.Position = eye.Position;
        eyeLight?.Intensity = 0;
    }

    IEnumerator SlamWall()
    {
        SetStage("WallWindup");
        yield return Wait.Seconds(1.9f);
        wallImpact.Sound = slamClip;
        wallImpact.Play();
        DuckAmbience(0.9f, 0.2f);
        SetStage("WallImpact");
        debris.Play();
        TailDeath.WallImpactFlicker();

        // The shake is added to this pose and not to the shaken one, so the view cannot drift.
        Stance steady = Stance.Of(View);
        yield return Tween.Over(SlamShakeSeconds, u => ShakenBySlam(steady, u * SlamShakeSeconds).ApplyTo(View));
        steady.ApplyTo(View);
        // Waits for the slam to ring out. A 3 s clip leaves 3 - 1.35 + 0.08 = 1.73 s; a short or
        // missing one falls back to 0.9 s.
        float ringingOut = (slamClip?.Length ?? 0) - SlamShakeSeconds + 0.08f;
        yield return Wait.Seconds(MathF.Max(0.9f, ringingOut));
    }

    /// <summary>
    /// Two layers with different decay: after 0.1 s the single blow is down to 0.22 while the
    /// tremor is still at 0.55. At t = 0 the sines are zero, so the blow alone is felt.
    /// </summary>
    static Stance ShakenBySlam(Stance steady, float t)
    {
        float blow = MathF.Exp(-15 * t);
        float tremor = MathF.Exp(-6 * t);
        var sway = new Vector3(0.016f * MathF.Sin(47 * t), 0.012f * MathF.Sin(61 * t), 0);
        var wobble = new Vector3(1.2f * MathF.Sin(39 * t), 0.8f * MathF.Sin(43 * t), 0.6f * MathF.Sin(57 * t));
        return steady.Jolted(
            new Vector3(0, 0.035f, -0.095f) * blow + sway * tremor,
            new Vector3(-7, 0, 1.7f) * blow + wobble * tremor);
    }

    IEnumerator FinalJudgement()
    {
        SetStage("FinalJudgement");
        yield return TailDeath.Play();
        SetStage("DeathFade");
        // Left at 1, so the screen stays dark when the coroutine ends.
        yield return Tween.Eased(0.85f, u => darkness = u);
    }
}
