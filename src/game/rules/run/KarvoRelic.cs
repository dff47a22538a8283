using System.Diagnostics.CodeAnalysis;

namespace Quenmar.Game.Rules;

/// <summary>One relic slot. An empty slot is null in play and has an empty id after loading.</summary>
public sealed class KarvoRelic
{
    public string id = "";
    public int rank;

    public static bool IsEmpty([NotNullWhen(false)] KarvoRelic? slot) => string.IsNullOrEmpty(slot?.id);
}
