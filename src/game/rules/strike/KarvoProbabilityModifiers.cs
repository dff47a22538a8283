namespace Quenmar.Game.Rules;

/// <summary>Bonuses on the two good outcomes of a hand-made chance table.</summary>
public struct KarvoProbabilityModifiers
{
    public float successWeightBonusPercent;
    public float greatSuccessWeightBonusPercent;
}
