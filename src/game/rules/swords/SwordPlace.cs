namespace Quenmar.Game.Rules;

/// <summary>Where in the smithy a sword is. Saved as its number.</summary>
public enum SwordPlace
{
    Floor,
    Held,
    Heating,
    Anvil,
    Rack,
    Tribute,
    Destroyed,
}
