namespace Quenmar.Game.Platform;

/// <summary>The achievements that are awarded by name; those of the sword families come from the catalogue.</summary>
public static class AchievementIds
{
    public const string FirstTen = "KARVO_FIRST10";
    public const string BrokenTen = "KARVO_BROKEN10";
    public const string FiveFrenzies = "KARVO_FRENZY5";
    public const string TripleTribute = "KARVO_TRIPLETRIBUTE";
    public const string LastChance = "KARVO_LASTCHANCE";
    public const string SoldOut = "KARVO_SOLDOUT";
    public const string Overtime = "KARVO_OVERTIME3";
    public const string FirstFrenzy = "KARVO_FIRSTFRENZY";
    public const string Clear = "KARVO_CLEAR";
    public const string FirstDeath = "KARVO_FIRSTDEATH";
}
