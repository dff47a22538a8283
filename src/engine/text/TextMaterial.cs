namespace Quenmar.Engine.Text;

/// <summary>What draws 3D text. Copy the material to give one text a brighter "_BaseColor" or another queue.</summary>
public static class TextMaterial
{
    // Four samples across the pixel's footprint keep text clean at a slant and a distance without mipmaps.
    const string Source = """
        uniform sampler2D _GlyphAtlas;

        const float Reach = 6.0;

        float inkAt(vec2 texel, float softness)
        {
            float field = textureLod(_GlyphAtlas, texel / vec2(textureSize(_GlyphAtlas, 0)), 0.0).a;
            float inside = (field - 0.5) * 2.0 * Reach;
            return clamp(inside / softness + 0.5, 0.0, 1.0);
        }

        void surface(inout Surface s)
        {
            vec2 across = dFdx(s.uv);
            vec2 down = dFdy(s.uv);
            float softness = clamp(0.25 * (length(across) + length(down)), 0.001, 1.5 * Reach);
            vec2 a = 0.375 * across + 0.125 * down;
            vec2 b = 0.125 * across - 0.375 * down;
            float ink = 0.25 * (inkAt(s.uv + a, softness) + inkAt(s.uv - a, softness)
                + inkAt(s.uv + b, softness) + inkAt(s.uv - b, softness));

            // Blending in linear light would fatten pale text and starve dark text.
            s.alpha *= pow(ink, mix(0.6, 2.0, saturate(4.0 * luminance(s.albedo))));
        }
        """;

    public static Shader Shader { get; } =
        new("World text", Source) { IsLit = false, Blend = BlendMode.Alpha, Cull = CullMode.None };

    public static Material Shared { get; } = new(Shader);
}
