namespace Quenmar.Engine.Graphics;

/// <summary>One submesh with one material at one place.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public int Submesh;
    public Material Material;
    public Matrix4x4 ToWorld;
    public Box Bounds;
    public Overrides? Overrides;
    public Overrides? MaterialOverrides;
    public bool CastsShadows;
    public bool ReceivesShadows;
    public int SortingOrder;

    /// <summary>Drawn over what is not, as a thing held before the eye; its shadows are cast as usual.</summary>
    public bool InFront;

    /// <summary>Whether it has kept still for so long that its shadow is worth caching.</summary>
    public bool IsSettled;

    /// <summary>Changes whenever its shape or place does.</summary>
    public int Stamp;

    public readonly int Triangles => Mesh.Triangles(Submesh).Length / 3;

    /// <summary>The value that a shader property has for this item.</summary>
    public readonly ShaderProperty Resolve(int id)
    {
        if (MaterialOverrides is not null && MaterialOverrides.TryGet(id, out ShaderProperty property))
            return property;
        return Overrides is not null && Overrides.TryGet(id, out property) ? property : Material.Resolve(id);
    }
}
