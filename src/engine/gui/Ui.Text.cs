using System.Runtime.CompilerServices;

namespace Quenmar.Engine.Gui;

public static partial class Ui
{
    const int MostKeptTexts = 2048;

    static readonly HashSet<string> keptTexts = new(StringComparer.Ordinal);

    /// <summary>An interpolated string that is only allocated when it is new: <c>Ui.Text($"×{count}")</c>.</summary>
    public static string Text(ref DefaultInterpolatedStringHandler text)
    {
        if (!keptTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text.Text, out string? kept))
        {
            if (keptTexts.Count == MostKeptTexts)
            {
                keptTexts.Clear();
            }

            keptTexts.Add(kept = text.Text.ToString());
        }

        text.Clear();
        return kept;
    }

    /// <summary>Draws a text, in the style's colour unless another is given.</summary>
    public static void Label(Rect rect, string text, in UiStyle style, Color? color = null) =>
        Write(rect, text, style, color ?? style.Color, tagColors: true);

    /// <summary>Draws a text over a black copy of itself, so that it reads on any background.</summary>
    public static void ShadowedLabel(
        Rect rect, string text, in UiStyle style, Color? color = null, float offset = 2, float shadowAlpha = 0.85f)
    {
        var ink = color ?? style.Color;
        var shifted = rect.Offset(offset, offset);
        Write(shifted, text, style, new Color(0, 0, 0, shadowAlpha * ink.A), tagColors: false);
        Write(rect, text, style, ink, tagColors: true);
    }

    /// <summary>
    /// Draws a text's glyphs into the atlas now, at the style's size in screen pixels and in every horizontal offset
    /// that size is drawn in, so that the frame which first shows the text at that size need not. Sizes that the atlas
    /// rounds together are drawn once.
    /// </summary>
    public static void Prepare(string text, in UiStyle style)
    {
        float size = ScreenAtlas.RasterSize(style.Size);
        int phases = ScreenAtlas.HasPhases(size) ? ScreenAtlas.Phases : 1;
        var font = style.Font ?? Font.Default;
        foreach (ref readonly var placed in style.Lay(text, float.PositiveInfinity).Glyphs)
        {
            for (int phase = 0; phase < phases; phase++)
            {
                ScreenAtlas.Find(font, placed.Id, placed.Bold, size, phase);
            }
        }
    }

    static void Write(Rect rect, string text, in UiStyle style, Color color, bool tagColors)
    {
        if (!IsRepaint || text.Length == 0 || color.A * Tint.A <= 0)
        {
            return;
        }

        using var _ = style.Clip ? ClippedTo(rect) : Scope();
        var layout = style.Lay(text, rect.Width);
        var inner = rect.Inset(style.Padding.X, style.Padding.Y);
        var align = style.Align.Fraction();
        var corner = inner.Position + (inner.Size - layout.Size * style.Size) * align;
        float pixels = style.Size * MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));
        foreach (ref readonly var placed in layout.Glyphs)
        {
            var pen = Vector2.Transform(corner + layout.Pen(placed, align.X) * style.Size, Matrix);
            WriteGlyph(style, placed, pen, pixels, tagColors ? placed.Tinted(color) : color);
        }
    }

    static void WriteGlyph(in UiStyle style, in PlacedGlyph placed, Vector2 pen, float pixels, Color color)
    {
        float size = ScreenAtlas.RasterSize(pixels);
        bool texelForPixel = IsUpright && Matrix.M11 == Matrix.M22 && MathF.Abs(size - pixels) <= 0.5f;
        int phase = 0;
        if (texelForPixel)
        {
            int phases = ScreenAtlas.HasPhases(size) ? ScreenAtlas.Phases : 1;
            float steps = MathF.Round(pen.X * phases);
            pen = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y));
            phase = (int)(steps - pen.X * phases);
        }

        var toScreen = texelForPixel ? Matrix3x2.Identity : Matrix * (style.Size / size);
        toScreen.Translation = pen;
        var (page, glyph) = ScreenAtlas.Find(style.Font ?? Font.Default, placed.Id, placed.Bold, size, phase);
        var extent = glyph.Box.Size / page.Width;
        var corner = glyph.Texel / page.Width;
        Quad(glyph.Box, toScreen, page, new Rect(corner.X, corner.Y + extent.Y, extent.X, -extent.Y), color, color);
    }
}
