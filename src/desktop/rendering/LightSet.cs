namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Which lights and shadow maps a lit program needs for one object, in the slots that it reads them from.
/// </summary>
readonly record struct LightSet(int Shadowed, int Lights)
{
    /// <summary>
    /// What a program is compiled for: as many lights as any object may have, rounded up to pairs for the relay, and
    /// all shadow maps while any light casts. Each program costs a software rasteriser a few megabytes, and an unused
    /// slot little.
    /// </summary>
    public static LightSet Compiled(int mostLights, bool shadows) =>
        new(shadows ? Shadows.MostPerObject : 0, (mostLights + 1) & ~1);
}
