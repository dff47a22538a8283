namespace Quenmar.Engine.Graphics;

/// <summary>Spot and directional lights shine along their node's forward axis.</summary>
public enum LightKind { Point, Spot, Directional }

/// <summary>How fine a light's shadow map is.</summary>
public enum ShadowTier { Low, Medium, High }

/// <summary>
/// A lamp. At intensity 1 it shows a white surface one metre away as white, and falls off with the square.
/// </summary>
public sealed class Light : Component
{
    internal static readonly List<Light> Shining = [];

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing. Short ranges are cheap.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>The width of the cone's fully lit core, in degrees.</summary>
    public float InnerSpotAngle { get; set; } = 20;

    /// <summary>For point and spot lights. An object shows the shadows of the few strongest that reach it.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>How much of the light a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>Things nearer than this, such as the lamp's own cage, cast no shadow.</summary>
    public float ShadowNear { get; set; } = 0.12f;

    public ShadowTier ShadowTier { get; set; } = ShadowTier.High;

    protected override void OnEnabled() => Shining.Add(this);

    protected override void OnDisabled() => Shining.Remove(this);
}
