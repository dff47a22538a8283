namespace Quenmar.Desktop.Rendering;

/// <summary>Whole pixels of a framebuffer, from its bottom left.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The pixels of a framebuffer that a rectangle in fractions of it covers.</summary>
    public static PixelRect Of(Rect share, int width, int height)
    {
        (int left, int right) = (Edge(share.X, width), Edge(share.XMax, width));
        (int bottom, int top) = (Edge(share.Y, height), Edge(share.YMax, height));
        return new PixelRect(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    static int Edge(float share, int size) => (int)MathF.Round(Maths.Clamp01(share) * size);
}
