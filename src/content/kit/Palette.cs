using System.Collections.Concurrent;

namespace Quenmar.Content.Kit;

/// <summary>
/// The materials that all models share, each made on first use. Never change or destroy one: take
/// <see cref="Colored"/> for another colour, or paint the shape with <see cref="Shape.Tint"/>.
/// </summary>
/// <remarks>On a sword, every metal glows with the heat of the furnace and the other materials do not.</remarks>
public static class Palette
{
    static readonly ConcurrentDictionary<(object Kind, Color Color), Material> variants = [];

    public static Material Stone => field ??= Shared("Stone", 0x8B8482, Finish.Stone, smoothness: .22f);
    public static Material Brick => field ??= Shared("Brick", 0x96583F, Finish.Grit, smoothness: .15f);

    /// <summary>Grey stone with a pattern of small blocks (7 x 4 cm; change with <see cref="Shape.Tiled"/>).</summary>
    public static Material Masonry => field ??= Shared("Masonry", 0x9A968E, Finish.Masonry, smoothness: .2f);

    public static Material Coal => field ??= Shared("Coal", 0x2B2A2E, Finish.Stone, smoothness: .6f);
    public static Material Oak => field ??= Shared("Oak", 0x98704A, Finish.Grain, smoothness: .3f);
    public static Material DarkOak => field ??= Shared("Dark oak", 0x60452F, Finish.Grain, smoothness: .32f);
    public static Material Pine => field ??= Shared("Pine", 0xC9A672, Finish.Grain, smoothness: .25f);
    public static Material Bark => field ??= Shared("Bark", 0x6A5039, Finish.Bark, smoothness: .12f);

    /// <summary>Wrought iron, dented by the hammer.</summary>
    public static Material Iron => field ??= Shared("Iron", 0x7C7E84, Finish.Hammered, .5f, metallic: .75f);

    public static Material BlackIron => field ??= Shared("Black iron", 0x4C4D53, Finish.Hammered, .48f, metallic: .6f);
    public static Material Rust => field ??= Shared("Rust", 0x8A4E2E, Finish.Grit, .2f, metallic: .2f);
    public static Material Steel => field ??= Shared("Steel", 0xC4CAD0, Finish.Brushed, .66f, metallic: .85f);
    public static Material DarkSteel => field ??= Shared("Dark steel", 0x646B76, Finish.Brushed, .6f, metallic: .85f);
    public static Material Silver => field ??= Shared("Silver", 0xE8EAEE, Finish.Brushed, .76f, metallic: .9f);
    public static Material Brass => field ??= Shared("Brass", 0xC9A255, Finish.Brushed, .6f, metallic: .85f);
    public static Material Bronze => field ??= Shared("Bronze trim", 0xA5763F, Finish.Brushed, .55f, metallic: .85f);
    public static Material Copper => field ??= Shared("Copper trim", 0xCF7B52, Finish.Brushed, .6f, metallic: .85f);
    public static Material Gold => field ??= Shared("Gold", 0xFFC850, Finish.Brushed, .74f, metallic: .9f);

    public static Material Leather => field ??= Shared("Leather", 0x74452A, Finish.Hide, smoothness: .38f);

    /// <summary>Leather strap wound round and round; made for a lathe or a tube.</summary>
    public static Material Grip => field ??= Shared("Grip", 0x6B3F27, Finish.Wound, smoothness: .35f);

    public static Material Rope => field ??= Shared("Rope", 0xB39763, Finish.Wound, smoothness: .1f);

    /// <summary>Undyed, to be tinted or <see cref="Colored"/>.</summary>
    public static Material Cloth => field ??= Shared("Cloth", 0xE6E0D4, Finish.Weave, smoothness: .08f);

    public static Material Burlap => field ??= Shared("Burlap", 0xA58A5E, Finish.Weave, smoothness: .05f);
    public static Material Paper => field ??= Shared("Paper", 0xE6D8B4, Finish.Stained, smoothness: .12f);
    public static Material Bone => field ??= Shared("Bone", 0xE4DAC0, Finish.Stained, smoothness: .42f);

    /// <summary>White, wet, overlapping scales 2.5 cm wide, to be tinted: fish and dragons.</summary>
    public static Material Scales => field ??= Shared("Scales", 0xFFFFFF, Finish.Scales, smoothness: .62f);

    /// <summary>White and dull, to be tinted: clay, leaves, wax, feathers.</summary>
    public static Material Matte => field ??= Shared("Matte", 0xFFFFFF, Finish.Stained, smoothness: .25f);

    /// <summary>White and glossy, to be tinted: lacquer, china, shell, wet skin, eyes.</summary>
    public static Material Enamel => field ??= Shared("Enamel", 0xFFFFFF, null, smoothness: .8f);

    /// <summary>Polished metal of any colour.</summary>
    public static Material Metal(Color color) => Silver.Colored(color);

    /// <summary>A jewel or ice, with a little light of its own so that it never goes black.</summary>
    public static Material Gem(Color color) => variants.GetOrAdd(("Gem", color), _ =>
        new(Shader.Lit, "Gem") { BaseColor = color, Metallic = .3f, Smoothness = .92f, Emission = color.Shaded(.38f) });

    /// <summary>Something hot or magic. It blooms from a strength of about 1.3 and burns out to white.</summary>
    public static Material Glow(Color color, float strength = 2) => variants.GetOrAdd(
        ("Glow", color.Shaded(strength)),
        _ => new(Shader.Lit, "Glow") { BaseColor = color.Shaded(.3f), Emission = color.Shaded(strength) });

    /// <summary>See-through and shiny; the colour's alpha is how much it hides.</summary>
    public static Material Glass(Color color) => variants.GetOrAdd(("Glass", color), _ =>
        new(Shader.Lit, "Glass") { BaseColor = color, Smoothness = .94f, Blend = BlendMode.Alpha });

    /// <summary>Light added to what is behind, from both sides: auras, beams, flames. Black paint fades it.</summary>
    public static Material Aura(Color color) => variants.GetOrAdd(("Aura", color), _ =>
        new(Shader.ParticleAdditive, "Aura") { BaseColor = color });

    /// <summary>The same material in another colour, shared by all who ask for it.</summary>
    public static Material Colored(this Material material, Color color) => variants.GetOrAdd((material, color), _ =>
    {
        var copy = material.Copy();
        copy.BaseColor = color;
        return copy;
    });

    /// <summary>A new material of a colour (0xRRGGBB) and a finish, for what the palette lacks.</summary>
    public static Material Make(string name, int rgb, Finish? finish, float smoothness, float metallic = 0)
    {
        var material = new Material(Shader.Lit, name)
        {
            BaseColor = Color.Hex(rgb),
            Metallic = metallic,
            Smoothness = smoothness,
            BaseMap = finish?.ColorMap,
            BumpMap = finish?.NormalMap,
        };
        var tiles = 1 / (finish?.Metres ?? 1);
        material.SetVector("_Tiling", new(tiles, tiles, 0, 0));
        return material;
    }

    /// <summary>Threads that ask for a material at the same moment all get the same one.</summary>
    static Material Shared(string name, int rgb, Finish? finish, float smoothness, float metallic = 0) =>
        variants.GetOrAdd((name, Color.Hex(rgb)), Make(name, rgb, finish, smoothness, metallic));
}
