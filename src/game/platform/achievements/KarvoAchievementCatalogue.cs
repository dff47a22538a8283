namespace Quenmar.Game.Platform;

/// <summary>Every achievement that can be earned.</summary>
public sealed class KarvoAchievementCatalogue
{
    public const string ResourcePath = "Karvo/Achievements";

    public KarvoAchievementDefinition[] entries = [];
}
