namespace Quenmar.Game.Rules;

/// <summary>Where an item's model and portrait are found among the resources.</summary>
public static class ItemPaths
{
    public const string ModelFolder = "Karvo/Relics/";
    public const string PortraitFolder = "Karvo/RelicPortraits/";
}
