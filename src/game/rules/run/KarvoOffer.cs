using System.Diagnostics.CodeAnalysis;

namespace Quenmar.Game.Rules;

/// <summary>One offer of the relic shop. A missing offer is null in play and has an empty id after loading.</summary>
public sealed class KarvoOffer
{
    public string id = "";
    public double price; // In sword credits.
    public int cap;
    public bool sold;

    public static bool IsEmpty([NotNullWhen(false)] KarvoOffer? offer) => string.IsNullOrEmpty(offer?.id);
}
