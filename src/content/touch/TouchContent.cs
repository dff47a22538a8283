/*
 * Registers the textures and quality settings of the touch controls under resource paths. Register
 * hands over factories, and a picture is drawn when its factory is called. Plate and Icon supply
 * only the drawing steps; Draw owns the bitmap, turns the y axis over and converts the result to a
 * Texture.
 */
using Quenmar.Game.Platform;
using SkiaSharp;

namespace Quenmar.Content.Touch;

/// <summary>The touch form's sprites and quality levels.</summary>
static class TouchContent
{
    const int IconPixels = 128;
    static readonly SKColor Smoke = new(26, 21, 17, 170);
    static readonly SKColor Brass = new(255, 226, 166, 220);

    /// <summary>Line drawings on a grid of 24, as SVG paths.</summary>
    static readonly (string Name, string Path)[] Icons =
    [
        ("rewind", "M4 12A8 8 0 1 0 6.5 6.2M6 2V6.7H10.7M12 8V12.5L15 14.5"),
        ("cancel", "M5 5L19 19M19 5L5 19"),
        ("leave", "M13 7V3H4V21H13V17M9.5 12H21.5M18 8.5L21.5 12L18 15.5"),
        ("hand", "M7.5 14V5.5a1.5 1.5 0 0 1 3 0V11V3.5a1.5 1.5 0 0 1 3 0V11V4.5a1.5 1.5 0 0 1 3 0V11.5V7.5"
            + "a1.5 1.5 0 0 1 3 0V15Q19.5 22 13 22Q9 22 7 19L3.2 13.3a1.5 1.5 0 0 1 2.4 -1.7Z"),
        ("left", "M15.5 4L7.5 12L15.5 20"),
        ("right", "M8.5 4L16.5 12L8.5 20"),
        ("cube", "M12 2.5L20.5 7V17L12 21.5L3.5 17V7ZM3.5 7L12 11.5L20.5 7M12 11.5V21.5"),
        ("hammer", "M8 6.5L12.5 2L22 11.5L17.5 16ZM11.5 10L2.5 19L5 21.5L14 12.5M10 8.5L14.5 4M15.5 14L20 9.5"),
    ];

    /// <summary>
    /// The position in this array is the quality level: Register passes 0, 1 and 2 to AssetPath, so
    /// reordering changes which path gets which settings. The last entry keeps the defaults of
    /// RenderQuality.
    /// </summary>
    static readonly RenderQuality[] Qualities =
    [
        new() { Name = "Performance", RenderScale = 0.6f, Multisamples = 1, ShadowDistance = 0, LightsPerObject = 3 },
        new() { Name = "Balanced", RenderScale = 0.8f, Multisamples = 2, ShadowDistance = 4, LightsPerObject = 4 },
        new() { Name = "Visual" },
    ];

    public static void Register()
    {
        // Inset by 5, the square is 246 wide, so a corner of 128 is more than half of it; Skia
        // reduces the radius to fit, which gives a circle.
        Resources.Register("MobileHUD/circle", () => Plate(256, 256, 128, 5));
        Resources.Register("MobileHUD/pill", () => Plate(218, 127, 44, 4));
        Resources.Register("MobileHUD/keycap", () => Plate(88, 60, 14, 3));
        foreach (var (name, path) in Icons)
            Resources.Register("MobileHUD/" + name, () => Icon(path));
        foreach (var (level, quality) in Qualities.Index())
            Resources.Register(KarvoMobileQuality.AssetPath(level), () => quality);
    }

    static Texture Plate(int width, int height, float corner, float rim) => Draw(width, height, canvas =>
    {
        // The stroke is centred on this edge and needs room outside it: a rim of 5 covers 2.5 to
        // 7.5 pixels from the border.
        var shape = new SKRoundRect(new SKRect(rim, rim, width - rim, height - rim), corner);
        using var fill = new SKPaint { Color = Smoke, IsAntialias = true };
        using var line = Pen(Brass, rim);
        canvas.DrawRoundRect(shape, fill);
        canvas.DrawRoundRect(shape, line);
    });

    static Texture Icon(string outline) => Draw(IconPixels, IconPixels, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var line = Pen(new SKColor(255, 244, 220), 1.7f);
        // Drawing is now in grid units of about 5.33 pixels, so the 1.7 line comes out about 9
        // pixels thick.
        canvas.Scale(IconPixels / 24f);
        canvas.DrawPath(path, line);
    });

    static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        // Alpha is not premultiplied, because at an alpha of 1 in 255 premultiplying would round
        // the colour away.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);

        // Clear pixels keep the line's colour, so that filtering draws no dark fringe. Row 0 of a texture is its
        // bottom.
        canvas.Clear(Brass.WithAlpha(1));
        // Maps y to height - y. The pivot must be fractional for odd heights: 127 needs 63.5, and
        // whole-number division would shift the drawing by one row.
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        // Bytes is a copy, so the texture outlives the bitmap, which is disposed on return.
        return new Texture(width, height, pixels: bitmap.Bytes) { Wrap = TextureWrap.Clamp };
    }
}
