namespace Quenmar.Game.Room;

/// <summary>Marks a station of the workshop; it sits on the station's colliders or on an ancestor of them.</summary>
public sealed class VelkKarvoInteractable : Component
{
    public enum Kind
    {
        Furnace,
        Anvil,
        Window,
        Ledger,
        Relic,
        Vent,
        Bell,
        Reroll,
        SwordDeposit,
    }

    public Kind kind;
    public string label = "";
    public string description = "";
    public int relicIndex;
    public Visual[] accents = [];
}
