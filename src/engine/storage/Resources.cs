using System.Collections.Concurrent;

namespace Quenmar.Engine.Storage;

/// <summary>Content by path. Each resource is built on first use and kept; a text asset is a string.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Lazy<object?>> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a resource or replaces one. A model is registered as its template's root node.</summary>
    public static void Register(string path, Func<object?> build) => Entries[path] = new Lazy<object?>(build);

    public static void Unregister(string path) => Entries.TryRemove(path, out _);

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>The resource, or null when there is none of that type at the path.</summary>
    public static T? Load<T>(string path) where T : class =>
        Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    /// <summary>
    /// Builds resources one after another on a thread of their own; whoever loads one early builds it or waits for it.
    /// Their builders must leave the world alone.
    /// </summary>
    public static void Prepare(IEnumerable<string> paths)
    {
        Lazy<object?>[] entries = [.. paths.Select(path => Entries[path])];

        // A builder's exception is kept by its entry, and thrown again to whoever loads it.
        Task.Factory.StartNew(() => Array.ForEach(entries, entry => _ = entry.Value), TaskCreationOptions.LongRunning);
    }

    /// <summary>Every resource of that type in the folder and below it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }
}
