namespace Quenmar.Game.Rules;

/// <summary>What a hammer strike does. Saved as its number, which also indexes every per-outcome array.</summary>
public enum KarvoOutcome
{
    Destruction,
    Damage,
    Hold,
    Success,
    GreatSuccess,
}
