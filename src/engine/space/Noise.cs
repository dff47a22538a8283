/*
 * Derives noise from integer lattice coordinates alone, with no stored state, so equal inputs give
 * equal results. Perlin hashes the four corners around a point into slopes and blends them by
 * Fade.
 */
namespace Quenmar.Engine.Space;

/// <summary>Repeatable noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0..1; it is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int ix = Maths.FloorToInt(x), iy = Maths.FloorToInt(y);
        float fx = x - ix, fy = y - iy;
        float low = float.Lerp(Slope(ix, iy, fx, fy), Slope(ix + 1, iy, fx - 1, fy), Fade(fx));
        float high = float.Lerp(Slope(ix, iy + 1, fx, fy - 1), Slope(ix + 1, iy + 1, fx - 1, fy - 1), Fade(fx));
        // At whole coordinates the blend is 0, which leaves 0.5; the clamp catches peaks beyond
        // the range.
        return Maths.Clamp01(0.5f + 0.6f * float.Lerp(low, high, Fade(fy)));
    }

    /// <summary>A well-mixed value in 0..1 for a lattice point.</summary>
    public static float Hash01(int x, int y = 0, int z = 0) => (Hash(x, y, z) >> 8) / 16777215f;

    static uint Hash(int x, int y, int z)
    {
        // The last constant keeps the point 0, 0, 0 from hashing to 0, which the mixing steps
        // would leave unchanged.
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)z * 0xC2B2AE3D ^ 0x27D4EB2F;
        h = (h ^ h >> 16) * 0x7FEB352D;
        h = (h ^ h >> 15) * 0x846CA68B;
        return h ^ h >> 16;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int ix, int iy, float dx, float dy) => (Hash(ix, iy, 0) & 7) switch
    {
        0 => dx + dy,
        1 => dx - dy,
        2 => dy - dx,
        3 => -dx - dy,
        4 => dx,
        5 => -dx,
        6 => dy,
        _ => -dy,
    };
}
