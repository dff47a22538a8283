using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quenmar.Engine.Graphics;

/// <summary>One named shader input: a number, a vector, an sRGB colour or a texture.</summary>
/// <param name="Value">As it was set.</param>
/// <param name="ShaderValue">As a shader sees it: colours are linear.</param>
public readonly record struct ShaderProperty(int Id, Vector4 Value, Vector4 ShaderValue, Texture? Texture = null)
{
    static readonly ConcurrentDictionary<string, int> ids = new();
    static int lastId;

    /// <summary>The number that stands for a property's name in this process.</summary>
    public static int IdOf(string name) => ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));
}

/// <summary>Named shader inputs, such as "_BaseColor". The sets are small, so they are plain lists.</summary>
public class PropertySet
{
    readonly List<ShaderProperty> properties = [];

    public bool IsEmpty => properties.Count == 0;

    public bool Has(string name) => TryGet(ShaderProperty.IdOf(name), out _);

    public float GetFloat(string name) => Get(name).Value.X;
    public Vector4 GetVector(string name) => Get(name).Value;
    public Texture? GetTexture(string name) => Get(name).Texture;

    public Color GetColor(string name) => Color.FromVector(Get(name).Value);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));
    public void SetVector(string name, Vector4 value) => Set(new(ShaderProperty.IdOf(name), value, value));
    public void SetTexture(string name, Texture? texture) =>
        Set(new(ShaderProperty.IdOf(name), default, default, texture));

    public void SetColor(string name, Color color) =>
        Set(new(ShaderProperty.IdOf(name), color.ToVector(), Srgb.ToLinear(color)));

    public void Clear() => properties.Clear();

    /// <summary>Takes every property of <paramref name="other"/> and keeps the rest.</summary>
    public void Merge(PropertySet other)
    {
        for (int i = 0; i < other.properties.Count; i++)
            Set(other.properties[i]);
    }

    /// <summary>Becomes a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(PropertySet other)
    {
        if (other == this)
            return;
        properties.Clear();
        properties.AddRange(other.properties);
    }

    public bool TryGet(int id, out ShaderProperty found)
    {
        foreach (ref ShaderProperty property in CollectionsMarshal.AsSpan(properties))
        {
            if (property.Id != id)
                continue;
            found = property;
            return true;
        }
        found = default;
        return false;
    }

    ShaderProperty Get(string name)
    {
        TryGet(ShaderProperty.IdOf(name), out ShaderProperty property);
        return property;
    }

    void Set(in ShaderProperty value)
    {
        foreach (ref ShaderProperty property in CollectionsMarshal.AsSpan(properties))
        {
            if (property.Id != value.Id)
                continue;
            property = value;
            return;
        }
        properties.Add(value);
    }
}
