namespace Quenmar.Engine.Graphics;

/// <summary>Effects on the finished picture. A value left at null is left to volumes of lower priority.</summary>
public sealed class PostProfile : Asset
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float? Exposure { get; set; }

    /// <summary>1 leaves colours as they are; 0 is grey.</summary>
    public float? Saturation { get; set; }

    public float? BloomIntensity { get; set; }

    /// <summary>The amount of light above which things bloom.</summary>
    public float? BloomThreshold { get; set; }

    /// <summary>Split toning of the dark tones; mid grey changes nothing.</summary>
    public Color? ShadowTone { get; set; }

    public Color? HighlightTone { get; set; }

    /// <summary>From -100 to 100; higher counts more of the picture as highlight.</summary>
    public float? ToneBalance { get; set; }

    public float? GrainIntensity { get; set; }

    /// <summary>How much the grain spares bright tones, from 0 to 1.</summary>
    public float? GrainResponse { get; set; }

    public float? VignetteIntensity { get; set; }
    public float? VignetteSmoothness { get; set; }
    public float? ChromaticAberration { get; set; }

    /// <summary>From -1 (pincushion) to 1 (barrel).</summary>
    public float? LensDistortion { get; set; }

    public Vector2? LensCenter { get; set; }

    /// <summary>The zoom that hides the edges of a distorted picture.</summary>
    public float? LensScale { get; set; }

    public PostProfile Copy() => (PostProfile)MemberwiseClone();
}
