namespace Quenmar.Game.Rules;

/// <summary>One sword appearance that the player has made.</summary>
public sealed class KarvoDiscovery
{
    public int id;
    public int best; // The highest grade of a sword that looked like this.
    public bool seen; // Viewed in the menu.
}
