namespace Quenmar.Engine.Scene;

public sealed partial class Node
{
    /// <summary>
    /// Copies this tree under the parent, or to the top of the world, keeping its local pose. The copy is complete
    /// before its first callback runs. <see cref="TreeCopier"/> says what is copied of a component.
    /// </summary>
    public Node Instantiate(Node? parent = null) => CopyAsTemplate().Place(parent);

    /// <summary>As <see cref="Instantiate(Node?)"/>, at a world pose.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = CopyAsTemplate();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        return copy.Place(parent);
    }

    /// <summary>A dormant copy, to be changed before <see cref="Place"/> wakes it.</summary>
    public Node CopyAsTemplate()
    {
        var copier = new TreeCopier();
        var copy = CopyStructure(null, copier);
        copier.CopyMembers();
        return copy;
    }

    /// <summary>Puts this template root itself under the parent, or at the top of the world.</summary>
    public Node Place(Node? parent = null)
    {
        if (parent is null)
            EnterWorld();
        else
            SetParent(parent, keepWorldPose: false);
        return this;
    }

    Node CopyStructure(Node? parent, TreeCopier copier)
    {
        var copy = new Node(Name, parent, inWorld: false)
        {
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        copy.IsActive &= ActiveSelf;
        copier.Pair(this, copy);
        foreach (var component in components)
            copier.Pair(component, copy.Add((Component)Activator.CreateInstance(component.GetType())!));
        foreach (var child in children)
            child.CopyStructure(copy, copier);
        return copy;
    }
}
