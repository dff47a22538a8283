using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

/// <summary>
/// Metals without textures, which a sword in play gives the tempered finish: mottled for plain steel, polished for
/// those named gold, brass, silver, bevel, edge or trim. The palette's textured metals keep their own look.
/// </summary>
static class SwordMetals
{
    public static Material Steel { get; } = Make("Blade steel", 0x9AA2AC, 0.62f);
    public static Material DarkSteel { get; } = Make("Blued steel", 0x59616E, 0.58f);
    public static Material Edge { get; } = Make("Honed edge", 0xE6EBF0, 0.8f);
    public static Material Silver { get; } = Make("Silver", 0xEEF1F6, 0.8f);
    public static Material Gold { get; } = Make("Gold", 0xFFC850, 0.78f);

    public static Material Make(string name, int rgb, float smoothness) =>
        Palette.Make(name, rgb, finish: null, smoothness, metallic: 0.8f);
}
