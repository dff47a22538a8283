namespace Quenmar.Engine.Text;

/// <summary>
/// The glyphs of all 3D text, as distance fields in one texture. Places are given in texels and the shader finds the
/// texture by a global name, so nothing has to be rebuilt when it grows.
/// </summary>
static class DistanceAtlas
{
    public const float TexelsPerEm = 48;

    /// <summary>How many texels the field reaches beyond an outline. The shader has the same number.</summary>
    const int Reach = 6;

    const int Width = 2048;

    static readonly Dictionary<(Font Font, ushort Id, bool Bold), AtlasGlyph> glyphs = [];
    static readonly ShelfPacker packer = new(Width);

    public static Texture Texture { get; private set; } = NewTexture(256);

    public static AtlasGlyph Find(Font font, ushort id, bool bold)
    {
        if (glyphs.TryGetValue((font, id, bold), out var glyph))
        {
            return glyph;
        }

        var large = font.Rasterize(id, bold, 2 * TexelsPerEm, shift: 0, margin: 2 * Reach, hinted: false);
        var image = DistanceField.Halve(large, Reach);
        var (x, y) = packer.Take(image.Width, image.Height);
        if (packer.UsedHeight > Texture.Height)
        {
            Grow();
        }

        return glyphs[(font, id, bold)] = image.CopyTo(Texture, x, y);
    }

    public static void Publish() => Shader.Globals.SetTexture("_GlyphAtlas", Texture);

    static void Grow()
    {
        var old = Texture;
        Texture = NewTexture(old.Height * 2);
        Texture.Write(0, 0, old.Width, old.Height, old.Pixels);
        old.Destroy();
    }

    static Texture NewTexture(int height) =>
        new(Width, height, TextureFormat.Alpha) { Name = "3D glyphs", Wrap = TextureWrap.Clamp, Mipmaps = false };
}
