namespace Quenmar.Game.Rules;

/// <summary>The units of one consumable that a run holds.</summary>
public sealed class KarvoUseStack
{
    public string id = "";
    public int count;
}
