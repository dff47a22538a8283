namespace Quenmar.Engine.Graphics;

/// <summary>What a texel holds. <see cref="Alpha"/> is one byte, read by shaders as white with that alpha.</summary>
public enum TextureFormat { Rgba, Alpha }

/// <summary>What lies beyond a texture's edge.</summary>
public enum TextureWrap { Repeat, Clamp }

/// <summary>An image of 8-bit channels with straight alpha. Row 0 is the bottom one, at v = 0.</summary>
public sealed class Texture : Asset
{
    int changedFrom;
    int changedTo;

    /// <summary>Makes a clear texture, or one that takes over <paramref name="pixels"/>.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Format = format;
        Pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * BytesPerPixel);
        MarkChanged();
    }

    public static Texture White { get; } = new(1, 1, pixels: [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;

    /// <summary>The texels, bottom row first. Call <see cref="MarkChanged()"/> after writing here directly.</summary>
    public byte[] Pixels { get; }

    public TextureWrap Wrap { get; init; } = TextureWrap.Repeat;
    public bool Mipmaps { get; init; } = true;

    /// <summary>Whether texels are blended; off gives hard pixels.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>
    /// Whether a base map holds sRGB colours. Normal and gloss maps are always read as plain numbers.
    /// </summary>
    public bool Srgb { get; init; } = true;

    /// <summary>The model that a renderer still has to paint into this texture, if any.</summary>
    public Portrait? PendingPortrait { get; set; }

    /// <summary>The base map that this normal map also holds, if any: see <see cref="Fold"/>.</summary>
    public Texture? Folded { get; private set; }

    /// <summary>Makes a texture from a function of the texel's centre in 0..1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, TextureWrap wrap = default)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }
        return texture;
    }

    /// <summary>A studio picture of a model on a clear ground. It is blank until a renderer first draws it.</summary>
    public static Texture Picture(Portrait portrait, int width = 256, int height = 256) =>
        new(width, height) { Wrap = TextureWrap.Clamp, PendingPortrait = portrait };

    public Color GetPixel(int x, int y)
    {
        int at = (y * Width + x) * BytesPerPixel;
        if (Format == TextureFormat.Alpha)
            return new Color(1, 1, 1, Pixels[at] / 255f);
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        int at = (y * Width + x) * BytesPerPixel;
        if (Format == TextureFormat.Alpha)
            Pixels[at] = (byte)(color.Pack() >> 24);
        else
            BitConverter.TryWriteBytes(Pixels.AsSpan(at), color.Pack());
        MarkChanged(y, 1);
    }

    /// <summary>Copies a block of texels, bottom row first, with its lower left corner at (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        int stride = width * BytesPerPixel;
        for (int row = 0; row < height; row++)
            block.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        MarkChanged(y, height);
    }

    /// <summary>
    /// Keeps a base map's red and blue in this normal map's two spare channels, so that a surface with both reads one
    /// texture. The base map must be of the same size and opaque, with its green about midway between the other two.
    /// </summary>
    public Texture Fold(Texture baseMap)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(baseMap.Pixels.Length, Pixels.Length);
        for (int at = 0; at < Pixels.Length; at += 4)
            (Pixels[at + 2], Pixels[at + 3]) = (baseMap.Pixels[at], baseMap.Pixels[at + 2]);
        Folded = baseMap;
        MarkChanged();
        return this;
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rows)
    {
        bool wasClean = changedTo == changedFrom;
        changedFrom = wasClean ? firstRow : Math.Min(changedFrom, firstRow);
        changedTo = wasClean ? firstRow + rows : Math.Max(changedTo, firstRow + rows);
    }

    /// <summary>For the renderer: the rows written since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = (changedFrom, changedTo - changedFrom);
        changedFrom = changedTo = 0;
        return rows;
    }
}
