namespace Quenmar.Game.Platform;

/// <summary>One achievement of the catalogue.</summary>
public sealed class KarvoAchievementDefinition
{
    public string id = "";
    public string relic = ""; // The relic that it unlocks, if any.
    public string ko = "";
    public string en = "";
    public string descriptionKo = "";
    public string descriptionEn = "";
    public int family; // Earned by a sword of this family at this grade; 0 for any other achievement.
    public int grade = 20;
}
