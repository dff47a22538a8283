namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Which lights and shadow maps a lit program needs for one object, in the slots that it reads them from.
/// </summary>
readonly record struct LightSet(int Shadowed, int Lights)
{
    /// <summary>
    /// A program is compiled for this many lights or for all of them: each variant costs its compilation and memory.
    /// </summary>
    const int FewLights = 4;

    /// <summary>
    /// What the program is compiled for. Lights come in two counts, and shadow maps are all read or none: a shadow
    /// costs little beside a light.
    /// </summary>
    public LightSet Compiled() =>
        new(Shadowed == 0 ? 0 : Shadows.MostPerObject, Lights <= FewLights ? FewLights : LightPick.Capacity);
}
