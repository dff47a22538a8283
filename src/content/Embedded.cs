/*
 * Indexes the assembly's manifest resources when the type is first used, then lists and reads them
 * by forward-slash path.
 */
namespace Quenmar.Content;

/// <summary>The text files built into this assembly, by their path under src/content.</summary>
public static class Embedded
{
    static readonly Dictionary<string, string> Names = typeof(Embedded).Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>
    /// The added slash keeps a folder such as "data" from matching "database/x".
    /// </summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Names.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>
    /// An unknown path throws from the dictionary lookup.
    /// </summary>
    public static string Text(string path)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(Names[path])!);
        return reader.ReadToEnd();
    }
}
