using System.Text.RegularExpressions;

namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Compiles each shader with only the features that an item uses: a software rasteriser pays for a texture read even
/// in a branch that is not taken.
/// </summary>
sealed partial class SurfacePrograms(Gpu gpu)
{
    /// <summary>Duller things that are not metal show too little of the room to be worth the reads.</summary>
    const float ReflectiveSmoothness = 0.55f;

    /// <summary>Lets helpers that were written for the fragment stage compile, unused, in the vertex stage.</summary>
    const string NoDerivatives = "#define dFdx(x) (x)\n#define dFdy(x) (x)\n#define fwidth(x) (x)\n";

    static readonly int BaseMap = ShaderProperty.IdOf("_BaseMap");
    static readonly int BumpMap = ShaderProperty.IdOf("_BumpMap");
    static readonly (int Id, Features Feature)[] Maps =
    [
        (BaseMap, Features.BaseMap),
        (BumpMap, Features.BumpMap),
        (ShaderProperty.IdOf("_MetallicGlossMap"), Features.GlossMap),
        (ShaderProperty.IdOf("_EmissionMap"), Features.EmissionMap),
    ];

    static readonly int Cutoff = ShaderProperty.IdOf("_Cutoff");
    static readonly int Metallic = ShaderProperty.IdOf("_Metallic");
    static readonly int Smoothness = ShaderProperty.IdOf("_Smoothness");
    static readonly Shader Broken =
        new("Broken", "void surface(inout Surface s) { s.albedo = vec3(1, 0, 1); }") { IsLit = false };

    readonly Dictionary<(Shader, Features, LightSet, int Keywords), SurfaceProgram> variants = [];
    readonly Dictionary<(Shader, string), int> keywordBits = [];

    [Flags]
    enum Features
    {
        BaseMap = 1, BumpMap = 2, GlossMap = 4, EmissionMap = 8, Cutout = 16, Reflective = 32, Folded = 64,
        Relay = 128,
    }

    /// <param name="lights">What the program is compiled for; an unlit one takes none.</param>
    /// <param name="relay">Whether the program hands its uniforms on from the vertex stage; only a lit one can.</param>
    public SurfaceProgram For(in DrawItem item, LightSet lights, bool relay)
    {
        Material material = item.Material;
        Features features = FeaturesOf(item) | (relay ? Features.Relay : 0);
        lights = material.Shader.IsLit ? lights : default;
        var key = (material.Shader, features, lights, KeywordsOf(material));
        if (!variants.TryGetValue(key, out SurfaceProgram? program))
            variants[key] = program = CompileOrShowBroken(material, features, lights);
        return program;
    }

    static Features FeaturesOf(in DrawItem item)
    {
        Features features = item.Resolve(Cutoff).Value.X > 0 ? Features.Cutout : 0;
        foreach ((int id, Features feature) in Maps)
            features |= item.Resolve(id).Texture.IsAlive() ? feature : 0;
        if (features.HasFlag(Features.BumpMap) && item.Resolve(BumpMap).Texture!.Folded is { } folded)
            features |= folded == item.Resolve(BaseMap).Texture ? Features.Folded : 0;
        bool shiny = item.Resolve(Metallic).Value.X > 0.1f || item.Resolve(Smoothness).Value.X > ReflectiveSmoothness;
        Shader shader = item.Material.Shader;
        return shader.IsLit && (shiny || shader.Source.Length > 0) ? features | Features.Reflective : features;
    }

    static string Defines(Material material, Features features, LightSet lights)
    {
        Shader shader = material.Shader;
        // An unlit program still declares its lights, and an array needs at least one pair.
        int lightCount = Math.Max(lights.Lights, 2);
        List<string> names = [.. material.Keywords, $"LIGHTS {lightCount}", $"SHADOWS {lights.Shadowed}"];
        names.Add($"COPIES {shader.Copies}");
        names.AddRange(Enum.GetValues<Features>().Where(feature => features.HasFlag(feature))
            .Select(feature => feature.ToString().Replace("Map", "_Map").ToUpperInvariant()));
        if (shader.IsLit)
            names.Add("LIT");
        if (SurfaceFunction().IsMatch(shader.Source))
            names.Add("SURFACE");
        if (shader.Source.Contains("void displace"))
            names.Add("DISPLACE");
        return string.Concat(names.Select(name => $"#define {name}\n"));
    }

    /// <summary>Matches the whole function by balancing its braces.</summary>
    [GeneratedRegex(@"void\s+surface\s*\([^{]*\{(?>[^{}]+|(?<open>\{)|(?<-open>\}))*?(?(open)(?!))\}")]
    private static partial Regex SurfaceFunction();

    /// <summary>A bit for each of the material's keywords that its shader's source mentions.</summary>
    int KeywordsOf(Material material)
    {
        int bits = 0;
        for (int i = 0; i < material.Keywords.Count; i++)
        {
            (Shader Shader, string Keyword) key = (material.Shader, material.Keywords[i]);
            if (!keywordBits.TryGetValue(key, out int bit))
                keywordBits[key] = bit = key.Shader.Source.Contains(key.Keyword) ? NextKeywordBit(key.Shader) : 0;
            bits |= bit;
        }
        return bits;
    }

    int NextKeywordBit(Shader shader) => 1 << keywordBits.Count(known => known.Key.Item1 == shader && known.Value != 0);

    SurfaceProgram CompileOrShowBroken(Material material, Features features, LightSet lights)
    {
        try
        {
            return Compile(material.Shader, Defines(material, features, lights));
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return Compile(Broken, Defines(new Material(Broken), 0, default));
        }
    }

    SurfaceProgram Compile(Shader shader, string defines)
    {
        string inputs = Gpu.Source("surface-inputs") + Gpu.Source("surface-relay") + "#line 1\n";
        string displacement = defines.Contains("DISPLACE") ? SurfaceFunction().Replace(shader.Source, "") : "";
        string vertex = $"{NoDerivatives}{inputs}{displacement}\n{Gpu.Source("surface-vertex")}";
        string fragment = $"{inputs}{shader.Source}\n{Gpu.Source("lighting")}{Gpu.Source("surface-fragment")}";
        return new SurfaceProgram(gpu.Gl, gpu.Link(shader.Name, vertex, fragment, defines), shader);
    }
}
