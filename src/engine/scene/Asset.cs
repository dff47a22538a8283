using System.Diagnostics.CodeAnalysis;

namespace Quenmar.Engine.Scene;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}

/// <summary>Data that nodes share: a mesh, a material, a texture, a sound. Copying a node never copies one.</summary>
public abstract class Asset : IMortal
{
    /// <summary>Lets a host free what it holds for an asset.</summary>
    public static event Action<Asset>? Destroyed;

    public string Name { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Destroyed?.Invoke(this);
    }

    public override string ToString() => Name;
}
