namespace Quenmar.Engine.Graphics;

/// <summary>
/// How a model sits for a <see cref="Texture.Picture"/>: it is framed to fill it, under key and rim light.
/// </summary>
/// <param name="Model">Gives the template; called only when the picture is painted.</param>
public sealed record Portrait(Func<Node?> Model)
{
    /// <summary>The camera's Euler angles. At zero it looks along +z; the default is a three-quarter view.</summary>
    public Vector3 Angles { get; init; } = new(20, -28, 0);

    /// <summary>The share of the picture's width or height that the model spans.</summary>
    public float Fill { get; init; } = 0.92f;
}
