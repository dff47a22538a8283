/*
 * Holds pixels read from the renderer and writes them as PNG files, singly with Save or as a
 * captioned grid with SaveSheet. Both turn the pixels into a Skia image with ToImage and end in
 * WritePng, which makes the folder if needed.
 */
using SkiaSharp;

namespace Quenmar.Workbench;

/// <summary>A picture read back from the renderer: RGBA with straight alpha, top row first.</summary>
sealed record Photo(string Name, int Width, int Height, byte[] Pixels)
{
    const int CaptionHeight = 22;

    /// <summary>
    /// The image gets its own copy of the pixels. Unpremul has to match the straight alpha, or
    /// see-through parts would come out with wrong colours.
    /// </summary>
    public SKImage ToImage() =>
        SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Pixels);

    public void Save(string folder)
    {
        using var image = ToImage();
        WritePng(image, Path.Combine(folder, Name + ".png"));
    }

    /// <summary>Saves the photos side by side, each as wide as a cell and with its name under it.</summary>
    public static void SaveSheet(IReadOnlyList<Photo> photos, string file, int columns, int cellWidth)
    {
        // Fewer photos than columns give a narrower sheet. The list must not be empty, as the next
        // line reads its first photo.
        columns = Math.Min(columns, photos.Count);
        // The first photo sets the shape of all cells, so one of another shape is stretched. At
        // 1280 by 720 and a cell width of 320, pictures are 180 high and cells 202.
        int pictureHeight = cellWidth * photos[0].Height / photos[0].Width;
        int cellHeight = pictureHeight + CaptionHeight;
        // Rounds up: 7 photos in 3 columns need 3 rows.
        int rows = (photos.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * cellHeight));
        using var face = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "fonts", "NotoSansCJK-Regular.ttc"));
        using var font = new SKFont(face, 14);
        using var ink = new SKPaint { Color = new SKColor(230, 222, 200), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(44, 40, 40));
        for (int i = 0; i < photos.Count; i++)
        {
            var cell = SKRect.Create(i % columns * cellWidth, i / columns * cellHeight, cellWidth, pictureHeight);
            using var image = photos[i].ToImage();
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(photos[i].Name, cell.MidX, cell.Bottom + 16, SKTextAlign.Center, font, ink);
        }
        using var sheet = surface.Snapshot();
        WritePng(sheet, file);
    }

    public static void WritePng(SKImage image, string file)
    {
        // The full path is taken first, so that a bare file name also has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
