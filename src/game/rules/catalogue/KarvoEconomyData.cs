namespace Quenmar.Game.Rules;

/// <summary>The economy catalogue: the run's configuration and every item that can be owned or sold.</summary>
public sealed class KarvoEconomyData
{
    public KarvoEconomyConfig config = new();
    public KarvoItemDefinition[] items = [];
}
