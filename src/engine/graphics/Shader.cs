using System.Globalization;
using System.Text.RegularExpressions;

namespace Quenmar.Engine.Graphics;

/// <summary>How a surface joins what is behind it. <see cref="Hidden"/> writes no colour at all.</summary>
public enum BlendMode { Opaque, Alpha, Additive, Hidden }

/// <summary>Which faces are left out.</summary>
public enum CullMode { Back, Front, None }

/// <summary>Whether a surface marks the pixels that it covers, or keeps off the marked ones.</summary>
public enum StencilMode { Ignore, Mark, OutsideMarks }

/// <summary>
/// Render state and a short piece of GLSL, which may define <c>void displace(inout Vertex v)</c> and
/// <c>void surface(inout Surface s)</c>. The surface arrives filled from the standard properties and leaves to be lit.
/// docs/shaders.md lists what the code can use.
/// </summary>
public sealed partial class Shader : Asset
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    public Shader(string name, string source = "")
    {
        Name = name;
        Source = source;
        SetStandardDefaults();
        foreach (Match uniform in UniformDeclaration().Matches(source))
            Defaults.SetVector(uniform.Groups["name"].Value, ParseVector(uniform.Groups["value"].Value));
    }

    public static Shader Lit { get; } = new("Lit");
    public static Shader Unlit { get; } = new("Unlit") { IsLit = false };
    public static Shader Particle { get; } = Translucent("Particle", BlendMode.Alpha);
    public static Shader ParticleAdditive { get; } = Translucent("Particle additive", BlendMode.Additive);

    /// <summary>Properties that every material falls back on.</summary>
    public static PropertySet Globals { get; } = new();

    public string Source { get; }

    /// <summary>The standard properties and each uniform that the source declares, at its initial value.</summary>
    public PropertySet Defaults { get; } = new();

    public bool IsLit { get; init; } = true;
    public BlendMode Blend { get; init; }
    public CullMode Cull { get; init; }
    public StencilMode Stencil { get; init; }
    public bool DepthTest { get; init; } = true;

    /// <summary>Unless set, only opaque surfaces write depth.</summary>
    public bool? DepthWrite { get; init; }

    /// <summary>Lower queues are drawn first. Unless set, it follows from the blending.</summary>
    public int? Queue { get; init; }

    /// <summary>How many times each mesh is drawn; <c>displace</c> tells them apart by <c>v.copy</c>.</summary>
    public int Copies { get; init; } = 1;

    /// <summary>The shader registered as a resource under this name, if any.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    static Shader Translucent(string name, BlendMode blend) =>
        new(name) { IsLit = false, Blend = blend, Cull = CullMode.None };

    void SetStandardDefaults()
    {
        Defaults.SetColor("_BaseColor", new Color(1, 1, 1, 1));
        Defaults.SetColor("_EmissionColor", new Color(0, 0, 0, 1));
        Defaults.SetFloat("_Metallic", 0);
        Defaults.SetFloat("_Smoothness", 0.5f);
        Defaults.SetFloat("_BumpScale", 1);
        Defaults.SetFloat("_Cutoff", 0);
        Defaults.SetVector("_Tiling", new Vector4(1, 1, 0, 0));
        foreach (string map in (ReadOnlySpan<string>)["_BaseMap", "_BumpMap", "_MetallicGlossMap", "_EmissionMap"])
            Defaults.SetTexture(map, null);
    }

    static Vector4 ParseVector(string text)
    {
        string[] numbers = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Vector4 vector = default;
        for (int i = 0; i < 4 && numbers.Length > 0; i++)
            vector[i] = float.Parse(numbers[Math.Min(i, numbers.Length - 1)], CultureInfo.InvariantCulture);
        return vector;
    }

    [GeneratedRegex(@"uniform\s+\w+\s+(?<name>\w+)\s*(=\s*(vec\d\()?(?<value>[-\d.,\s]+))?")]
    private static partial Regex UniformDeclaration();
}
