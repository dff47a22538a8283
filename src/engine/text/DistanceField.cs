namespace Quenmar.Engine.Text;

/// <summary>Turns a glyph's coverage into distances from its outline, which stay sharp at any magnification.</summary>
static class DistanceField
{
    /// <summary>
    /// Gives an image half as large in which 128 is the outline, 255 lies <paramref name="reach"/> of its pixels
    /// inside and 0 as far outside.
    /// </summary>
    public static GlyphImage Halve(in GlyphImage source, float reach)
    {
        var toInk = Distances(source, invert: false);
        var toPaper = Distances(source, invert: true);
        int skipX = source.Left & 1;
        int skipY = source.Top & 1;
        int width = (source.Width - skipX) / 2;
        int height = (source.Height - skipY) / 2;
        int stride = source.Width;
        var pixels = new byte[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (2 * y + skipY) * stride + 2 * x + skipX;
                float inside = (Signed(i) + Signed(i + 1) + Signed(i + stride) + Signed(i + stride + 1)) / 8;
                pixels[y * width + x] = (byte)Math.Clamp(128 + 127.5f * inside / reach, 0, 255);
            }
        }

        return new GlyphImage((source.Left + skipX) / 2, (source.Top + skipY) / 2, width, height, pixels);

        float Signed(int i) => toPaper[i] - toInk[i];
    }

    /// <summary>Chamfer distances to the nearest ink; a partly covered pixel starts at its uncovered share.</summary>
    static float[] Distances(in GlyphImage image, bool invert)
    {
        var distances = new float[image.Pixels.Length];
        for (int i = 0; i < distances.Length; i++)
        {
            float coverage = invert ? 1 - image.Pixels[i] / 255f : image.Pixels[i] / 255f;
            distances[i] = coverage > 0 ? 1 - coverage : image.Width + image.Height;
        }

        for (int sweep = 0; sweep < 2; sweep++)
        {
            Spread(distances, image.Width);
            distances.AsSpan().Reverse();
        }

        // Distances were taken between pixel centres; the outline lies half a pixel nearer.
        foreach (ref float distance in distances.AsSpan())
        {
            distance = MathF.Max(0, distance - 0.5f);
        }

        return distances;
    }

    static void Spread(float[] distances, int width)
    {
        const float Diagonal = 1.4142f;
        for (int i = width + 1; i < distances.Length; i++)
        {
            float straight = MathF.Min(distances[i - 1], distances[i - width]) + 1;
            float slanted = MathF.Min(distances[i - width - 1], distances[i - width + 1]) + Diagonal;
            distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
        }
    }
}
