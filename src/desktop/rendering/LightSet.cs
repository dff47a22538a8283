namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Which lights and shadow maps a lit program needs for one object, in the slots that it reads them from.
/// </summary>
readonly record struct LightSet(int Shadowed, int Lights)
{
    /// <summary>
    /// What a program is compiled for: as many lights as any object may have, rounded up to pairs for the relay, and
    /// all shadow maps or none. Each program costs a software rasteriser a few megabytes, and an unused slot little.
    /// </summary>
    public LightSet Compiled(int mostLights) => new(Shadowed == 0 ? 0 : Shadows.MostPerObject, (mostLights + 1) & ~1);
}
