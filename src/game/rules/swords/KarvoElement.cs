namespace Quenmar.Game.Rules;

/// <summary>A sword's element, which tints its glow. Saved as its number.</summary>
public enum KarvoElement
{
    Iron,
    Fire,
    Water,
    Growth,
    Earth,
    Lightning,
}
