using System.Runtime.CompilerServices;

namespace Quenmar.Content.Kit;

/// <summary>A square of numbers that wraps round at its edges: the raw stuff of tileable textures.</summary>
public sealed class Field
{
    public const int Size = 256;
    const int Wrap = Size - 1;

    readonly float[] values = new float[Size * Size];

    public float this[int x, int y] => values[(y & Wrap) * Size + (x & Wrap)];

    /// <summary>A value for each texel, from its column and row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Field Of(Func<int, int, float> value)
    {
        var field = new Field();
        for (var i = 0; i < field.values.Length; i++)
            field.values[i] = value(i & Wrap, i / Size);
        return field;
    }

    /// <summary>Clouds from about -1 to 1, with so many lumps across and up in the coarsest octave.</summary>
    public static Field Clouds(int across, int up, int octaves, int seed, float roughness = .55f)
    {
        var field = new Field();
        for (var octave = 0; octave < octaves; octave++)
        {
            var (columns, rows) = (Math.Min(across << octave, Size), Math.Min(up << octave, Size));
            field.AddLumps(columns, rows, MathF.Pow(roughness, octave) * .7f, new Dice(seed * 16 + octave));
        }

        return field;
    }

    /// <summary>
    /// Scattered cells, so many across. The function is given the distances, in cells, to the nearest and the second
    /// nearest centre, and a number from 0 to 1 that belongs to the nearest.
    /// </summary>
    public static Field Cells(int across, int seed, Func<float, float, float, float> value)
    {
        var dice = new Dice(seed);
        var centres = Enumerable.Range(0, across * across)
            .Select(_ => new Vector3(dice.Range(.1f, .9f), dice.Range(.1f, .9f), dice.Next())).ToArray();
        return Of([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            var point = new Vector2(x, y) * across / Size;
            var (nearest, second, own) = (9f, 9f, 0f);
            for (var i = 0; i < 9; i++)
            {
                var (column, row) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
                var centre = centres[(row + across) % across * across + (column + across) % across];
                var square = Vector2.DistanceSquared(point, new(column + centre.X, row + centre.Y));
                if (square < nearest)
                    (second, nearest, own) = (nearest, square, centre.Z);
                else if (square < second)
                    second = square;
            }

            return value(MathF.Sqrt(nearest), MathF.Sqrt(second), own);
        });
    }

    /// <summary>The field read at a place that another field pushes up and down by so many texels.</summary>
    public Field Wavered(Field by, float texels) => Of((x, y) =>
    {
        var row = y + Size + by[x, y] * texels;
        return float.Lerp(this[x, (int)row], this[x, (int)row + 1], row - (int)row);
    });

    /// <summary>A colour map that runs from one colour at 0 to another at 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture ToColorMap(Color low, Color high)
    {
        var pixels = new byte[values.Length * 4];
        var ramp = Enumerable.Range(0, 256).Select(i => Color.Lerp(low, high, i / 255f).Pack()).ToArray();
        for (var i = 0; i < values.Length; i++)
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), ramp[Math.Clamp((int)(values[i] * 255), 0, 255)]);
        return new Texture(Size, Size, pixels: pixels);
    }

    /// <summary>A normal map of the field as heights, a value of 1 standing <paramref name="texels"/> high.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture ToNormalMap(float texels)
    {
        var pixels = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++)
        {
            var (x, y) = (i & Wrap, i / Size);
            var slope = new Vector3(this[x - 1, y] - this[x + 1, y], this[x, y - 1] - this[x, y + 1], 2 / texels);
            var normal = Vector3.Normalize(slope) * 127 + new Vector3(128);
            (pixels[i * 4], pixels[i * 4 + 1]) = ((byte)normal.X, (byte)normal.Y);
            (pixels[i * 4 + 2], pixels[i * 4 + 3]) = ((byte)normal.Z, 255);
        }

        return new Texture(Size, Size, pixels: pixels) { Srgb = false };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddLumps(int columns, int rows, float height, Dice dice)
    {
        // Each row of knots is stretched to the full width once; the rows between are then a plain blend of two.
        var lines = new float[rows * Size];
        var knots = new float[columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                knots[column] = dice.Spread(height);
            for (var x = 0; x < Size; x++)
            {
                var (column, t) = Between(x, columns);
                lines[row * Size + x] = float.Lerp(knots[column], knots[(column + 1) % columns], t);
            }
        }

        for (var y = 0; y < Size; y++)
        {
            var (row, t) = Between(y, rows);
            var (below, above) = (row * Size, (row + 1) % rows * Size);
            for (var x = 0; x < Size; x++)
                values[y * Size + x] += lines[below + x] + (lines[above + x] - lines[below + x]) * t;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Knot, float Blend) Between(int texel, int knots)
    {
        var t = (texel * knots & Wrap) / (float)Size;
        return (texel * knots / Size, t * t * (3 - 2 * t));
    }
}
