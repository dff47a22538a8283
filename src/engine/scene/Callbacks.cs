using System.Reflection;

namespace Quenmar.Engine.Scene;

/// <summary>The per-frame callbacks of a component; each name is that of its method.</summary>
[Flags]
enum Callback
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
    DrawGui = 16,
}

/// <summary>
/// Keeps, for each per-frame callback, the live components that override it, in the order of enabling.
/// </summary>
static class Callbacks
{
    static readonly Dictionary<Type, Callback> Overridden = [];
    static readonly Callback[] Kinds = Enum.GetValues<Callback>()[1..];
    static readonly List<Component>[] Lists = [.. Kinds.Select(_ => new List<Component>())];

    public static void Enlist(Component component)
    {
        var wanted = OverriddenBy(component.GetType());
        component.HasStarted |= (wanted & Callback.Start) == 0;
        if (component.HasStarted)
            wanted &= ~Callback.Start;
        foreach (var kind in Kinds)
        {
            if ((wanted & ~component.Listed & kind) != 0)
                ListOf(kind).Add(component);
        }
        component.Listed |= wanted;
    }

    /// <summary>Starts whatever waits for it, then calls the components of one kind.</summary>
    public static void Run(Callback kind, Action<Component> callback)
    {
        var list = Current(kind);
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsLive: true, HasStarted: true } component)
                component.Call(callback);
        }
    }

    /// <summary>The live components of one kind, all started. The list grows when a callback enables another.</summary>
    public static List<Component> Current(Callback kind)
    {
        StartPending();
        Prune(kind);
        return ListOf(kind);
    }

    public static void Clear()
    {
        foreach (var list in Lists)
            list.Clear();
    }

    static void StartPending()
    {
        var pending = ListOf(Callback.Start);
        for (int i = 0; i < pending.Count; i++)
        {
            var component = pending[i];
            component.Listed &= ~Callback.Start;
            if (!component.IsLive)
                continue;
            component.HasStarted = true;
            component.Call(static c => c.Start());
        }
        pending.Clear();
    }

    static void Prune(Callback kind)
    {
        var list = ListOf(kind);
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~kind;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static List<Component> ListOf(Callback kind) => Lists[BitOperations.Log2((uint)kind)];

    static Callback OverriddenBy(Type type)
    {
        if (Overridden.TryGetValue(type, out var kinds))
            return kinds;
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var kind in Kinds)
        {
            if (type.GetMethod(kind.ToString(), Any, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                kinds |= kind;
        }
        return Overridden[type] = kinds;
    }
}
