namespace Quenmar.Game.Rules;

/// <summary>The saved form of a <see cref="KarvoStrikeMemory"/>, with the room's tallies at that strike.</summary>
public sealed class KarvoSavedMemory
{
    public int swordIndex;
    public KarvoSavedSword before = null!; // Present in every valid document.
    public bool insured;
    public int grudge;
    public double delivered;
    public int orders;
}
