/*
 * Moves a material to the tempered shader in place, if it is metallic enough, has no bump or gloss
 * map, is not tagged as authored and is not named as a jewel. Ornaments get a smoother, less worn
 * finish than other metal.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>Gives plain metal the workshop's tempered finish.</summary>
public static class KarvoMetalFinish
{
    /// <summary>From here up a surface counts as metal: it takes the finish, and glows with heat.</summary>
    public const float LeastMetallic = 0.45f;

    static readonly string[] Jewels = ["gem", "crystal", "enamel"];
    static readonly string[] Ornaments = ["gold", "brass", "silver", "bevel", "edge", "trim"];

    public static void Configure(Material material)
    {
        var tempered = Resources.Load<Material>(SwordShaders.TemperedMetalMaterial)?.Shader
            ?? Shader.Find(SwordShaders.TemperedMetal);
        // Jewel words win over ornament words, so a metal named "gold gem" is left alone. Without
        // the shader nothing changes.
        if (tempered is null || !IsPlainMetal(material) || IsNamed(material, Jewels))
            return;
        bool ornament = IsNamed(material, Ornaments);
        float smoothness = material.Smoothness;
        material.Shader = tempered;
        // A smoothness of 0.8 becomes 0.696 on an ornament, but on other metal 0.6 is capped to
        // 0.43.
        material.Smoothness = ornament
            ? Maths.Clamp(0.87f * smoothness, 0.42f, 0.73f)
            : Maths.Clamp(0.75f * smoothness, 0.22f, 0.43f);
        material.SetFloat("_FinishWear", ornament ? 0.28f : 0.62f);
        material.SetFloat("_Relief", ornament ? 0.035f : 0.09f);
    }

    static bool IsPlainMetal(Material material) =>
        material.GetTag("KarvoSurfaceFinish") != "Authored"
        && material.Metallic >= LeastMetallic
        && material.BumpMap is null
        && material.GetTexture("_MetallicGlossMap") is null;

    static bool IsNamed(Material material, string[] words) =>
        Array.Exists(words, word => material.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
