namespace Quenmar.Engine.Scene;

/// <summary>Every node that is awake: the loaded scene and whatever outlives it.</summary>
public static class World
{
    static readonly List<Node> TopNodes = [];
    static readonly HashSet<Node> Persistent = [];
    static Func<Node>? buildScene;
    static bool reloadRequested;

    /// <summary>Raised after a scene has woken, before its first frame.</summary>
    public static event Action? SceneLoaded;

    public static IReadOnlyList<Node> Roots => TopNodes;

    /// <summary>Makes a top-level node that outlives scene loads.</summary>
    public static Node Lasting(string name)
    {
        var node = new Node(name);
        Persistent.Add(node);
        return node;
    }

    /// <summary>Loads the scene afresh at the start of the next frame.</summary>
    public static void Reload() => reloadRequested = true;

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in TopNodes)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in TopNodes)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active node with this name.</summary>
    public static Node? FindNode(string name) =>
        TopNodes.SelectMany(root => root.Tree(includeInactive: false))
            .FirstOrDefault(n => n.IsActive && n.Name == name);

    internal static void Load(Func<Node> build)
    {
        buildScene = build;
        DestroyRoots(TopNodes.Except(Persistent));
        build().Place();
        SceneLoaded?.Invoke();
    }

    internal static void ReloadIfRequested()
    {
        if (!reloadRequested || buildScene is null)
            return;
        reloadRequested = false;
        Load(buildScene);
    }

    /// <summary>Calls every component on an active node, enabled or not.</summary>
    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }

    internal static void Clear()
    {
        DestroyRoots(TopNodes);
        TopNodes.Clear();
        Persistent.Clear();
        Callbacks.Clear();
        (buildScene, reloadRequested, SceneLoaded) = (null, false, null);
    }

    internal static void AddRoot(Node node) => TopNodes.Add(node);

    internal static void RemoveRoot(Node node)
    {
        TopNodes.Remove(node);
        Persistent.Remove(node);
    }

    // Everything is disabled before anything is destroyed, so that no callback meets half a scene.
    static void DestroyRoots(IEnumerable<Node> roots)
    {
        Node[] doomed = [.. roots];
        foreach (var root in doomed)
            root.SetActive(false);
        foreach (var root in doomed)
            root.Destroy();
    }
}
