using SkiaSharp;

namespace Quenmar.Engine.Text;

/// <summary>One face of a font file. Measures and breaks text; glyph pictures are made on demand from it.</summary>
public sealed class Font
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>From a line's top to its baseline, in ems: capitals and ideographs then sit in the middle.</summary>
    internal const float Baseline = 1.02f;

    /// <summary>Bold is the regular outline widened by this much, in ems.</summary>
    const float BoldStroke = 0.036f;

    const float MeasuringSize = 1000;
    const int MostLayouts = 4096;

    static readonly Dictionary<string, SKData> mappedFiles = [];

    readonly SKFont face;
    readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    readonly Dictionary<(string Text, float Width, bool Bold, bool Rich), TextLayout> layouts = [];

    /// <summary>Opens a face of a font file. The file is mapped into memory once, however many faces use it.</summary>
    public Font(string path, int faceIndex = 0)
    {
        if (!mappedFiles.TryGetValue(path, out var file))
        {
            mappedFiles[path] = file = SKData.Create(path) ?? throw new FileNotFoundException("No font file.", path);
        }

        var typeface = SKTypeface.FromData(file, faceIndex) ?? throw new InvalidDataException($"Not a font: {path}");
        face = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>The font of any text that names none. The content sets it.</summary>
    public static Font Default
    {
        get => field ?? throw new InvalidOperationException("No default font has been set.");
        set;
    }

    public string Name => face.Typeface.FamilyName;

    public bool CanDraw(int codePoint) => Find(new Letter(codePoint, false, null)).Id != 0;

    /// <summary>Breaks a text into lines at most the given number of ems wide.</summary>
    internal TextLayout Lay(string text, float maxWidth, bool bold, bool rich)
    {
        // Most texts fit unbroken, and those share one layout whatever the width.
        var unbroken = CachedLayout(text, float.PositiveInfinity, bold, rich);
        return unbroken.Size.X > maxWidth ? CachedLayout(text, maxWidth, bold, rich) : unbroken;
    }

    internal (ushort Id, float Advance) Find(in Letter letter)
    {
        if (!glyphs.TryGetValue(letter.Code, out var glyph))
        {
            ushort id = face.GetGlyph(letter.Code);
            glyphs[letter.Code] = glyph = (id, face.MeasureText([id]) / MeasuringSize);
        }

        return letter.Bold ? (glyph.Id, glyph.Advance + BoldStroke / 2) : glyph;
    }

    /// <summary>Draws a glyph at a size in pixels, shifted right by a fraction of one, with a clear margin.</summary>
    internal GlyphImage Rasterize(ushort id, bool bold, float size, float shift, int margin, bool hinted)
    {
        using var font = new SKFont(face.Typeface, size)
        {
            Hinting = hinted ? SKFontHinting.Slight : SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
        };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = bold ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = BoldStroke * size,
        };
        font.MeasureText([id], out var ink, paint);
        int left = (int)MathF.Floor(ink.Left) - margin;
        int top = (int)MathF.Floor(ink.Top) - margin;
        int width = (int)MathF.Ceiling(ink.Right + shift) + margin - left;
        int height = (int)MathF.Ceiling(ink.Bottom) + margin - top;

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([id], font);
        using var blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, shift - left, -top, paint);
        return new GlyphImage(left, top, width, height, bitmap.Bytes);
    }

    TextLayout CachedLayout(string text, float maxWidth, bool bold, bool rich)
    {
        var key = (text, maxWidth, bold, rich);
        if (layouts.TryGetValue(key, out var layout))
        {
            return layout;
        }

        if (layouts.Count == MostLayouts)
        {
            layouts.Clear();
        }

        return layouts[key] = new TextLayout(this, Markup.Read(text, bold, rich), maxWidth);
    }
}
