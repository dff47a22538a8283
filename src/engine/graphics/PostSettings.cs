/*
 * Holds the running result while volumes are blended. PostVolume.Blended starts from a new value
 * and calls BlendToward for each enabled volume in rising priority, so later volumes pull on what
 * earlier ones left. A null in a profile keeps the running value.
 */
namespace Quenmar.Engine.Graphics;

/// <summary>
/// The effects of one frame: every volume's <see cref="PostProfile"/> blended over a neutral picture.
/// </summary>
public struct PostSettings()
{
    public float Exposure;
    /// <summary>
    /// Initialisers run for new PostSettings() but not for default, which would leave this at 0 and
    /// the picture grey.
    /// </summary>
    public float Saturation = 1;
    public float BloomIntensity;
    public float BloomThreshold = 1;
    public Vector3 ShadowTone = new(0.5f);
    public Vector3 HighlightTone = new(0.5f);
    public float ToneBalance;
    public float GrainIntensity;
    public float GrainResponse = 0.8f;
    public float VignetteIntensity;
    public float VignetteSmoothness = 0.2f;
    public float ChromaticAberration;
    public float LensDistortion;
    public Vector2 LensCenter = new(0.5f);
    public float LensScale = 1;

    /// <summary>
    /// Expects a weight from 0 to 1, clamped by the caller. From exposure 0, a profile of 1 at
    /// weight 0.5 gives 0.5; a next one of 2 at 0.5 gives 1.25.
    /// </summary>
    internal void BlendToward(PostProfile profile, float weight)
    {
        Blend(ref Exposure, profile.Exposure, weight);
        Blend(ref Saturation, profile.Saturation, weight);
        Blend(ref BloomIntensity, profile.BloomIntensity, weight);
        Blend(ref BloomThreshold, profile.BloomThreshold, weight);
        Blend(ref ShadowTone, profile.ShadowTone, weight);
        Blend(ref HighlightTone, profile.HighlightTone, weight);
        Blend(ref ToneBalance, profile.ToneBalance, weight);
        Blend(ref GrainIntensity, profile.GrainIntensity, weight);
        Blend(ref GrainResponse, profile.GrainResponse, weight);
        Blend(ref VignetteIntensity, profile.VignetteIntensity, weight);
        Blend(ref VignetteSmoothness, profile.VignetteSmoothness, weight);
        Blend(ref ChromaticAberration, profile.ChromaticAberration, weight);
        Blend(ref LensDistortion, profile.LensDistortion, weight);
        Blend(ref LensScale, profile.LensScale, weight);
        LensCenter = Vector2.Lerp(LensCenter, profile.LensCenter ?? LensCenter, weight);
    }

    static void Blend(ref float value, float? target, float weight) =>
        value = float.Lerp(value, target ?? value, weight);

    /// <summary>
    /// Only red, green and blue count; the tone's alpha is dropped.
    /// </summary>
    static void Blend(ref Vector3 value, Color? target, float weight)
    {
        if (target is { } color)
            value = Vector3.Lerp(value, new Vector3(color.R, color.G, color.B), weight);
    }
}
