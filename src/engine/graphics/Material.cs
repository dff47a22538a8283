namespace Quenmar.Engine.Graphics;

/// <summary>
/// A shader and values for it. Every shader knows "_BaseColor", "_BaseMap", "_BumpMap", "_BumpScale", "_Metallic",
/// "_Smoothness", "_MetallicGlossMap" (red and alpha scale those two), "_EmissionColor", "_EmissionMap", "_Tiling"
/// (scale in xy, offset in zw) and "_Cutoff" (the alpha below which a pixel is dropped).
/// </summary>
public sealed class Material : Asset
{
    public const string EmissionKeyword = "_EMISSION";

    readonly PropertySet values = new();
    readonly List<string> keywords = [];
    readonly Dictionary<string, string> tags = [];
    BlendMode? blend;
    CullMode? cull;
    bool? depthWrite;
    int? queue;

    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
    }

    /// <summary>Switching it keeps every value that was set.</summary>
    public Shader Shader { get; set; }

    public BlendMode Blend { get => blend ?? Shader.Blend; set => blend = value; }
    public CullMode Cull { get => cull ?? Shader.Cull; set => cull = value; }
    public bool IsOpaque => Blend == BlendMode.Opaque;
    public bool DepthWrite { get => depthWrite ?? Shader.DepthWrite ?? IsOpaque; set => depthWrite = value; }

    public int Queue
    {
        get => queue ?? Shader.Queue ?? (IsOpaque ? Shader.OpaqueQueue : Shader.TransparentQueue);
        set => queue = value;
    }

    public Color BaseColor { get => GetColor("_BaseColor"); set => SetColor("_BaseColor", value); }
    public float Metallic { get => GetFloat("_Metallic"); set => SetFloat("_Metallic", value); }
    public float Smoothness { get => GetFloat("_Smoothness"); set => SetFloat("_Smoothness", value); }
    public Texture? BaseMap { get => GetTexture("_BaseMap"); set => SetTexture("_BaseMap", value); }
    public Texture? BumpMap { get => GetTexture("_BumpMap"); set => SetTexture("_BumpMap", value); }

    /// <summary>The glow; it blooms above 1. Setting it also marks the material with the emission keyword.</summary>
    public Color Emission
    {
        get => GetColor("_EmissionColor");
        set
        {
            SetColor("_EmissionColor", value);
            EnableKeyword(EmissionKeyword);
        }
    }

    /// <summary>Each is defined as a macro in a shader whose source mentions it.</summary>
    public IReadOnlyList<string> Keywords => keywords;

    public static Material Lit(Color color, float metallic = 0, float smoothness = 0.5f) =>
        new(Shader.Lit) { BaseColor = color, Metallic = metallic, Smoothness = smoothness };

    public static Material Unlit(Color color) => new(Shader.Unlit) { BaseColor = color };

    /// <summary>Whether the property was set or the shader declares it.</summary>
    public bool Has(string name) => values.Has(name) || Shader.Defaults.Has(name);

    public float GetFloat(string name) => Holder(name).GetFloat(name);
    public Vector4 GetVector(string name) => Holder(name).GetVector(name);
    public Color GetColor(string name) => Holder(name).GetColor(name);
    public Texture? GetTexture(string name) => Holder(name).GetTexture(name);

    public void SetFloat(string name, float value) => values.SetFloat(name, value);
    public void SetVector(string name, Vector4 value) => values.SetVector(name, value);
    public void SetColor(string name, Color value) => values.SetColor(name, value);
    public void SetTexture(string name, Texture? value) => values.SetTexture(name, value);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);
    public void EnableKeyword(string keyword)
    {
        if (!HasKeyword(keyword))
            keywords.Add(keyword);
    }

    /// <summary>A note for the game's own use; empty when it was never set.</summary>
    public string GetTag(string tag) => tags.GetValueOrDefault(tag, "");

    public void SetTag(string tag, string value) => tags[tag] = value;

    /// <summary>Blends by alpha from now on, writing no depth and casting no shadow.</summary>
    public void MakeTransparent()
    {
        Blend = BlendMode.Alpha;
        DepthWrite = false;
        Queue = Shader.TransparentQueue;
    }

    public Material Copy()
    {
        var copy = new Material(Shader, Name) { blend = blend, cull = cull, depthWrite = depthWrite, queue = queue };
        copy.values.CopyFrom(values);
        copy.keywords.AddRange(keywords);
        foreach ((string tag, string value) in tags)
            copy.tags[tag] = value;
        return copy;
    }

    /// <summary>The value that drawing uses: the material's own, else a global, else the shader's default.</summary>
    public ShaderProperty Resolve(int id)
    {
        if (!values.TryGet(id, out ShaderProperty property) && !Shader.Globals.TryGet(id, out property))
            Shader.Defaults.TryGet(id, out property);
        return property;
    }

    PropertySet Holder(string name) => values.Has(name) ? values : Shader.Defaults;
}
