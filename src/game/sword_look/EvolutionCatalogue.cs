namespace Quenmar.Game.SwordLook;

/// <summary>A table of sword models.</summary>
public sealed class EvolutionCatalogue : Asset
{
    public List<Entry> entries = [];

    public Entry? Find(int id) => entries.Find(entry => entry.id == id);

    /// <summary>One model; it is loaded from its resource path when first shown.</summary>
    public sealed record Entry(int id, int grade, int family, string displayName, string path)
    {
        public Node? template => Resources.Load<Node>(path);
    }
}
