namespace Quenmar.Game.Rules;

/// <summary>The outcomes as indices into arrays of five weights.</summary>
static class OutcomeIndex
{
    public const int Destruction = (int)KarvoOutcome.Destruction;
    public const int Damage = (int)KarvoOutcome.Damage;
    public const int Hold = (int)KarvoOutcome.Hold;
    public const int Success = (int)KarvoOutcome.Success;
    public const int Great = (int)KarvoOutcome.GreatSuccess;
}
