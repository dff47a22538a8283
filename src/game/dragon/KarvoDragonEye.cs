/*
 * Replaces the visuals of the dragon's eye with one quad and drives its material. Initialize
 * builds the quad and the material; until it succeeds, LateUpdate and Apply do nothing. Express
 * and SetReveal change the mood and the opening from outside, while LateUpdate moves rage, gaze,
 * pupil and blink on and lets Apply write them. All timing runs on the component's own age, which
 * stands still while the language menu is open.
 */
using Quenmar.Game.Menu;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Game.Dragon;

/// <summary>The eye in the window: one quad whose shader is told to open, blink, glance and narrow its pupil.</summary>
public sealed class KarvoDragonEye : Component
{
    public const string TissueName = "Iris radial tissue";

    const float CalmPupil = 0.045f;
    const float FirstBlinkSeconds = 7.2f;
    const float BlinkInterval = 9.1f;
    const float BlinkClosing = 0.075f;
    const float BlinkOpening = 0.19f;
    const float GlanceInterval = 3.8f;

    public static readonly Vector3 StareLocalPosition = new(-0.18f, 2.3f, 1.65f);
    public static readonly Vector3 StareScale = new(1.4f);

    Material? iris;
    Mesh? mesh;
    float age;
    float rage;
    float pressure;
    float pupil = CalmPupil;
    float glanceAt;
    float blinkAt = FirstBlinkSeconds;
    /// <summary>
    /// Seconds since the current blink began; negative when there is none.
    /// </summary>
    float blinkAge = -1;
    float reveal = 1;
    Vector2 gaze;
    Vector2 target;

    /// <summary>How open the eye is, blinks included.</summary>
    public float Aperture { get; private set; } = 1;

    public int TriangleCount => mesh?.TriangleCount ?? 0;

    public void Initialize(KarvoDragonTribute dragon)
    {
        // Without the tissue node the eye keeps its existing visuals, since nothing has been
        // changed yet.
        if (dragon.eyeSurface.Find(TissueName)?.Get<MeshVisual>() is not { } tissue)
            return;
        foreach (Visual visual in dragon.eye.AllInChildren<Visual>(includeInactive: true))
            visual.Enabled = visual == tissue;
        dragon.eyeLight?.Intensity = 0;
        mesh = BuildMesh();
        iris = new Material(Shader.Find(DragonAssets.EyeShader) ?? Shader.Unlit, "Dragon / ember stare");
        tissue.Mesh = mesh;
        tissue.Materials = [iris];
        tissue.CastsShadows = false;
        tissue.ReceivesShadows = false;
    }

    public void SetReveal(float value)
    {
        reveal = Maths.Clamp01(value);
        Apply();
    }

    public void Express(Mood mood)
    {
        pressure = mood switch
        {
            Mood.Dry => 0.35f,
            Mood.Threat => 0.65f,
            _ => 0.12f,
        };
        // Rage falls by 0.65 a second, so it is gone after about 1.5 seconds. The next blink is
        // put off to 5 seconds from now, so that no new one interrupts the glare.
        if (mood == Mood.Roar)
            (rage, blinkAt) = (1, age + 5);
    }

    protected override void OnEnabled() => (age, rage, blinkAt, blinkAge) = (0, 0, FirstBlinkSeconds, -1);

    protected override void LateUpdate()
    {
        if (iris is null || KarvoLanguageMenu.IsOpen)
            return;
        float delta = Clock.Delta;
        age += delta;
        rage = Maths.MoveTowards(rage, 0, 0.65f * delta);
        Glance(delta);
        // Rage and mood do not add up; the stronger one wins. Full rage narrows the pupil towards
        // 0.023, while the Dry mood alone gives a tension of about 0.23 and a pupil near 0.04.
        float tension = Maths.Clamp01(MathF.Max(rage, 0.65f * pressure));
        pupil = Maths.Lerp(pupil, CalmPupil - 0.022f * tension, Maths.Approach(7, delta));
        Aperture = reveal * (1 - Blink(delta));
        Apply();
    }

    protected override void OnDestroyed()
    {
        iris?.Destroy();
        mesh?.Destroy();
    }

    static Mesh BuildMesh()
    {
        const float Z = -0.14f;
        var quad = new Mesh("Angular ember eye");
        quad.SetPositions([new(-0.5f, -0.23f, Z), new(0.5f, -0.23f, Z), new(0.5f, 0.23f, Z), new(-0.5f, 0.23f, Z)]);
        quad.SetUvs([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        quad.SetTriangles([0, 2, 1, 0, 3, 2]);
        quad.RecalculateNormals();
        return quad;
    }

    void Glance(float delta)
    {
        if (age > glanceAt)
        {
            glanceAt = age + GlanceInterval;
            // The sines of the age give a new small offset at each glance, at most 0.005 across
            // and 0.002 up or down, and the gaze then eases towards it.
            target = new Vector2(0.005f * MathF.Sin(1.7f * age), 0.002f * MathF.Cos(1.13f * age));
        }
        gaze = Vectors.Lerp(gaze, target, Maths.Approach(9, delta));
    }

    /// <summary>Advances the blink, if one is due, and gives how far it has shut the lid.</summary>
    float Blink(float delta)
    {
        // A blink that falls due while the eye is not fully revealed waits until it is. The next
        // one is counted from the start of this one.
        if (age >= blinkAt && blinkAge < 0 && reveal > 0.99f)
            (blinkAge, blinkAt) = (0, age + BlinkInterval);
        if (blinkAge < 0)
            return 0;
        blinkAge += delta;
        // The lid shuts in 0.075 seconds and opens in 0.19: at 0.0375 it is half shut, at 0.075
        // fully shut, and at 0.17 half open again.
        if (blinkAge <= BlinkClosing + BlinkOpening)
            return blinkAge < BlinkClosing ? blinkAge / BlinkClosing : 1 - (blinkAge - BlinkClosing) / BlinkOpening;
        blinkAge = -1;
        return 0;
    }

    void Apply()
    {
        if (iris is null)
            return;
        iris.SetVector("_Gaze", new Vector4(gaze, 0, 0));
        iris.SetFloat("_Pupil", pupil);
        iris.SetFloat("_Rage", rage);
        // Aperture holds the reveal of the last LateUpdate. Taking the smaller value lets
        // SetReveal close the eye at once, while a wider reveal shows only after the next
        // LateUpdate.
        iris.SetFloat("_Open", MathF.Min(Aperture, reveal));
    }
}
