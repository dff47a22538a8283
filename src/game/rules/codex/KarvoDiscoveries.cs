namespace Quenmar.Game.Rules;

/// <summary>The codex document: the swords and the items found so far, in the order of finding.</summary>
public sealed class KarvoDiscoveries
{
    public List<KarvoDiscovery> entries = [];
    public List<string> relics = [];
}
