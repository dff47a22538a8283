namespace Quenmar.Engine.Graphics;

/// <summary>Turns authored colours into amounts of light.</summary>
public static class Srgb
{
    /// <summary>Past white a colour is a hue times a strength, so doubling a bright glow doubles its light.</summary>
    public static Vector4 ToLinear(Color color)
    {
        float strength = Math.Max(1, Math.Max(color.R, Math.Max(color.G, color.B)));
        Vector3 c = Vector3.Max(new Vector3(color.R, color.G, color.B), Vector3.Zero) / strength;

        // The same cubic fit as the shaders' toLinear, so a colour looks alike as a property and in a texture.
        Vector3 linear = c * (c * (c * 0.305306011f + new Vector3(0.682171111f)) + new Vector3(0.012522878f));
        return new Vector4(linear * strength, color.A);
    }
}
