using System.Runtime.InteropServices;

namespace Quenmar.Engine.Text;

/// <summary>A glyph's place in a layout: its pen position along its line, in ems.</summary>
readonly record struct PlacedGlyph(ushort Id, bool Bold, Color? Color, float X, int Line)
{
    /// <summary>The colour of the glyph's tag if it has one, else the text's; either fades with the text.</summary>
    public Color Tinted(Color text) => Color is { } tag ? tag.WithAlpha(tag.A * text.A) : text;
}

/// <summary>A text broken into lines and measured. All in ems, so one layout serves every scale.</summary>
sealed class TextLayout
{
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<float> lineWidths = [];

    public TextLayout(Font font, List<Letter> letters, float maxWidth)
    {
        int start = 0;
        while (start <= letters.Count)
        {
            int end = LineEnd(font, letters, start, maxWidth);
            AddLine(font, letters, start, end);
            start = end == letters.Count || letters[end].Code == '\n' ? end + 1 : end;
        }

        Size = new Vector2(lineWidths.Max(), lineWidths.Count * Font.LineHeight);
    }

    public Vector2 Size { get; }

    public int LineCount => lineWidths.Count;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Where a glyph's baseline starts, from the block's top-left corner with y downward.</summary>
    public Vector2 Pen(in PlacedGlyph glyph, float lineAlign, float lineSpacing = 1) => new(
        glyph.X + (Size.X - lineWidths[glyph.Line]) * lineAlign,
        Font.Baseline + glyph.Line * Font.LineHeight * lineSpacing);

    static int LineEnd(Font font, List<Letter> letters, int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            int code = letters[i].Code;
            if (code == '\n')
            {
                return i;
            }

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Code, code))
            {
                lastBreak = i;
            }

            width += font.Find(letters[i]).Advance;
            if (width > maxWidth && i > start && !LineBreaks.IsSpace(code))
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Count;
    }

    void AddLine(Font font, List<Letter> letters, int start, int end)
    {
        float pen = 0;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            var letter = letters[i];
            var (id, advance) = font.Find(letter);
            if (!LineBreaks.IsSpace(letter.Code))
            {
                glyphs.Add(new PlacedGlyph(id, letter.Bold, letter.Color, pen, lineWidths.Count));
                width = pen + advance;
            }

            pen += advance;
        }

        lineWidths.Add(width);
    }
}
