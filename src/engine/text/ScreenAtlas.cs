namespace Quenmar.Engine.Text;

/// <summary>The glyphs of the GUI, each drawn at the very size and fraction of a pixel at which it shows.</summary>
static class ScreenAtlas
{
    /// <summary>A glyph comes in this many horizontal offsets, which keeps the spacing of small text even.</summary>
    public const int Phases = 3;

    const int PageSize = 1024;
    const int MostPages = 8;
    const float LargestFineSize = 40;
    const float LargestSize = 256;

    static readonly Dictionary<(Font, ushort Id, bool Bold, float Size, int Phase), (Texture, AtlasGlyph)> glyphs = [];
    static readonly List<Texture> pages = [];
    static ShelfPacker packer = new(PageSize);

    /// <summary>Rounds a size in pixels, so that text which swells smoothly does not flood the atlas.</summary>
    public static float RasterSize(float size) =>
        size <= LargestFineSize ? MathF.Max(1, MathF.Round(size * 2) / 2) : MathF.Min(MathF.Round(size), LargestSize);

    public static bool HasPhases(float size) => size <= LargestFineSize;

    public static (Texture Page, AtlasGlyph Glyph) Find(Font font, ushort id, bool bold, float size, int phase)
    {
        var key = (font, id, bold, size, phase);
        if (glyphs.TryGetValue(key, out var found))
        {
            return found;
        }

        var image = font.Rasterize(id, bold, size, (float)phase / Phases, margin: 1, hinted: true);
        var (x, y) = packer.Take(image.Width, image.Height);
        if (pages.Count == 0 || packer.UsedHeight > PageSize)
        {
            AddPage();
            (x, y) = packer.Take(image.Width, image.Height);
        }

        return glyphs[key] = (pages[^1], image.CopyTo(pages[^1], x, y));
    }

    /// <summary>Starts afresh when many sizes have piled up. Only between frames: quads refer to the pages.</summary>
    public static void Trim()
    {
        if (pages.Count > MostPages)
        {
            pages.ForEach(static page => page.Destroy());
            pages.Clear();
            glyphs.Clear();
        }
    }

    static void AddPage()
    {
        pages.Add(new Texture(PageSize, PageSize, TextureFormat.Alpha) { Name = "GUI glyphs", Mipmaps = false });
        packer = new ShelfPacker(PageSize);
    }
}
