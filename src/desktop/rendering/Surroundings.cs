namespace Quenmar.Desktop.Rendering;

/// <summary>The light round a pass that comes from no lamp, in linear colours.</summary>
/// <param name="Fog">Colour and density.</param>
/// <param name="Reflection">A texture made by <see cref="Reflections"/>.</param>
/// <param name="Room">The walls that the reflection is laid on.</param>
readonly record struct Surroundings(
    Vector4 Sky, Vector4 Horizon, Vector4 Ground, Vector4 Fog, uint Reflection, float ReflectionStrength, Box Room)
{
    /// <summary>So large that only the direction of a reflection matters.</summary>
    public static readonly Box Boundless = new(Vector3.Zero, new Vector3(2000));

    public static Surroundings OfScene(uint reflection, float strength, Box room) => new(
        Srgb.ToLinear(Ambient.Sky),
        Srgb.ToLinear(Ambient.Horizon),
        Srgb.ToLinear(Ambient.Ground),
        Srgb.ToLinear(Ambient.FogColor) with { W = Ambient.FogDensity },
        reflection,
        strength,
        room);

    public static Surroundings OfStudio(uint reflection) => new(
        new(0.2f, 0.21f, 0.24f, 1), new(0.14f, 0.135f, 0.13f, 1), new(0.09f, 0.07f, 0.06f, 1), default, reflection,
        0.8f, Boundless);
}
