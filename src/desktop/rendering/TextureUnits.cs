namespace Quenmar.Desktop.Rendering;

/// <summary>Who binds textures where. A material's own start at unit 0.</summary>
static class TextureUnits
{
    public const int FirstShadow = 10;
    public const int Reflection = 13;
    public const int SceneCopy = 14;
    public const int Editing = 15;
}
