/*
 * Generates the overlay textures in code, so that they need no image files. Each public method
 * passes a size and a colour function to Paint, which calls it once for every column and row.
 * Every call builds a new texture, so callers should keep the result rather than ask for it each
 * frame, and destroy it when done.
 */
namespace Quenmar.Game.Presentation;

/// <summary>The small pictures of the screen overlays, painted texel by texel. The caller owns each.</summary>
static class OverlayPictures
{
    public static Texture Coin() => Paint("Hammer-stamped worn gold", 96, 96, CoinTexel);

    /// <summary>The smear behind a relic's receipt.</summary>
    public static Texture SootStrip() => Paint("Soot strip", 96, 24, (x, y) =>
    {
        // Full strength is reached 18 texels from the left, 9 from the right and 4 from the top or
        // bottom; the product of the three softens the corners too.
        float edges = Ease.Smooth(x / 18f) * Ease.Smooth((95 - x) / 9f) * Ease.Smooth(0.25f * Math.Min(y, 23 - y));
        return new Color(0.025f, 0.023f, 0.018f, 0.79f * (0.87f + 0.13f * Noise.Perlin(0.6f * x, 0.9f * y)) * edges);
    });

    public static Texture SootCard() => Paint("Soot receipt", 128, 128, (x, y) =>
    {
        // The distance to the nearest edge sets the fade, which is complete after about 12.7
        // texels.
        float edges = Ease.Smooth(10 * Math.Min(Math.Min(x, 127 - x), Math.Min(y, 127 - y)) / 127f);
        return new Color(0.035f, 0.026f, 0.016f, (0.86f + 0.12f * Noise.Perlin(0.22f * x, 0.22f * y)) * edges);
    });

    /// <summary>
    /// Texel positions are mapped to -1 to 1 on both axes, so alpha falls from the centre to
    /// nothing at radius 1.
    /// </summary>
    public static Texture Halo() => Paint("Warm relic spotlight", 128, 128, (x, y) =>
        Color.White.WithAlpha(Ease.In(1 - (new Vector2(x, y) / 63.5f - Vector2.One).Length(), 1.8f)));

    public static Texture FrenzyRay() => Paint("Frenzy ray", 64, 8, (x, y) =>
        Color.White.WithAlpha(Ease.Arc(x / 63f) * Ease.In(1 - MathF.Abs(y - 3.5f) / 3.5f)));

    static Color CoinTexel(int column, int row)
    {
        // 47.5 is the middle of columns 0 to 95, and 43 texels make one unit of radius.
        float x = (column - 47.5f) / 43;
        float y = (row - 47.5f) / 43;
        float radius = float.Hypot(x, y);
        float angle = MathF.Atan2(y, x);
        // Two sine waves make the rim uneven, between about 0.951 and 1.009, which still fits
        // inside the texture.
        if (radius > 0.98f + 0.017f * MathF.Sin(13 * angle) + 0.012f * MathF.Sin(23 * angle))
            return Color.Clear;

        float wear = Noise.Perlin(0.27f * column, 0.27f * row) - 0.5f;
        float shade = Maths.Clamp01(0.56f + 0.3f * y - 0.17f * x + 0.22f * wear);
        var gold = radius > 0.81f
            ? Color.Lerp(new Color(0.21f, 0.11f, 0.025f), new Color(1, 0.8f, 0.37f), 0.95f * shade)
            : Color.Lerp(new Color(0.32f, 0.17f, 0.045f), new Color(0.95f, 0.73f, 0.27f), shade);
        if (radius is > 0.76f and < 0.81f)
            gold *= 0.55f;
        if (InHammerStamp(x, y))
            gold = new Color(0.26f, 0.135f, 0.035f);
        bool scratched = x is > -0.53f and < -0.03f && MathF.Abs(y + 0.27f + 0.36f * x) < 0.012f;
        return scratched ? gold * 0.6f : gold;
    }

    static bool InHammerStamp(float x, float y)
    {
        // Turns the axes by about 30 degrees to tilt the hammer. The first range below is the
        // narrow handle, the second the wide head; they overlap from 0.18 to 0.28, so no gap
        // shows.
        float along = 0.87f * y - 0.5f * x;
        float across = MathF.Abs(0.5f * y + 0.87f * x);
        return (along, across) is ( > -0.43f and < 0.28f, < 0.075f) or ( > 0.18f and < 0.4f, < 0.31f);
    }

    static Texture Paint(string name, int width, int height, Func<int, int, Color> texel)
    {
        var texture = new Texture(width, height) { Name = name, Wrap = TextureWrap.Clamp };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, texel(x, y));
        }

        return texture;
    }
}
