/*
 * Gives names to the string keys for the lines of the death record and for the ending shown after
 * a cleared contract. They are compile-time constants, so a changed value reaches an assembly that
 * uses them only once that assembly is rebuilt, and a mistyped value still compiles.
 */
namespace Quenmar.Game.Platform;

public static partial class TextKeys
{
    // The death record.
    public const string ResultDied = "result.died";
    public const string ResultTime = "result.time";
    public const string ResultBest = "result.best";
    public const string ResultGold = "result.gold";
    public const string ResultCredits = "result.credits";
    public const string ResultRound = "result.round";
    public const string ResultContinue = "result.continue";

    // The ending of a cleared contract.
    public const string EndingTitle = "ending.title";
    public const string EndingFree = "ending.free";
    public const string EndingBest = "ending.best";
    public const string EndingTime = "ending.time";
    public const string EndingTributes = "ending.tributes";
    public const string EndingAnger = "ending.anger";
    public const string EndingContinue = "ending.continue";
    public const string EndingReturn = "ending.return";
    public const string EndingStudio = "ending.studio";
}
