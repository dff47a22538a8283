namespace Quenmar.Engine.Text;

/// <summary>A glyph as one byte a pixel, top row first. Left and Top lead from the pen to its corner, y down.</summary>
readonly record struct GlyphImage(int Left, int Top, int Width, int Height, byte[] Pixels)
{
    public AtlasGlyph CopyTo(Texture atlas, int x, int y)
    {
        atlas.Write(x, y, Width, Height, Pixels);
        return new AtlasGlyph(new Rect(Left, Top, Width, Height), new Vector2(x, y));
    }
}

/// <summary>
/// A glyph's box in texels from the pen, and the atlas texel of its top-left corner: it lies head down.
/// </summary>
readonly record struct AtlasGlyph(Rect Box, Vector2 Texel);
