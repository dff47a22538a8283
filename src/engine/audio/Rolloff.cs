namespace Quenmar.Engine.Audio;

/// <summary>How a speaker fades with distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling beyond the minimum distance, and fades no further past the maximum.</summary>
    Logarithmic,

    /// <summary>Full at the minimum distance, silent at the maximum.</summary>
    Linear,

    /// <summary>By the speaker's curve.</summary>
    Custom,
}
