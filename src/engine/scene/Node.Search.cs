namespace Quenmar.Engine.Scene;

// Searches go depth first, in the order in which things were added, and begin at the node itself.
public sealed partial class Node
{
    /// <summary>The child with this name, or the descendant at a path such as "Visual/Body"; active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (!path.StartsWith(child.Name))
                continue;
            var rest = path[child.Name.Length..];
            if (rest.IsEmpty)
                return child;
            if (rest[0] == '/' && child.Find(rest[1..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first node with this name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything under it.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.IsActive)
                    Collect(child);
            }
        }
    }

    /// <summary>Whether this node or one above it is drawn in front.</summary>
    public bool IsDrawnInFront => DrawnInFront || Parent is { IsDrawnInFront: true };

    /// <summary>Whether this node is the given one or lies anywhere under it.</summary>
    public bool IsUnder(Node? ancestor) => this == ancestor || Parent is not null && Parent.IsUnder(ancestor);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, so that searching every frame allocates nothing.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
