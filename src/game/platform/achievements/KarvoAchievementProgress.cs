namespace Quenmar.Game.Platform;

/// <summary>The achievements document: the ids earned, oldest first.</summary>
public sealed class KarvoAchievementProgress
{
    public List<string> earned = [];
}
