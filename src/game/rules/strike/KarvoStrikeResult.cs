namespace Quenmar.Game.Rules;

/// <summary>Everything that the displays are told about a resolved strike.</summary>
public readonly struct KarvoStrikeResult(
    ISword sword, KarvoOutcome outcome, int gradeBefore, double valueBefore, KarvoChances chances, string effects)
{
    public readonly bool destroyed = sword.broken;
    public readonly KarvoProc[] procs = [.. sword.effects.procs];
    public readonly string effects = effects;
    public readonly int successStreak = sword.effects.successStreak;

    /// <summary>What the ticket drew, before any protection changed it.</summary>
    public readonly KarvoOutcome outcome = outcome;

    public readonly int swordSerial = sword.serial;
    public readonly int gradeBefore = gradeBefore;
    public readonly int gradeAfter = sword.grade;
    public readonly int streak = sword.resultStreak;
    public readonly double valueBefore = valueBefore;
    public readonly double valueAfter = sword.value;
    public readonly KarvoChances chances = chances;
}
