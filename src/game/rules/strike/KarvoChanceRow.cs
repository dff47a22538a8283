namespace Quenmar.Game.Rules;

/// <summary>The percent weights of the five outcomes at one grade, for a hand-made chance table.</summary>
public struct KarvoChanceRow
{
    public int grade;
    public float destruction;
    public float damage;
    public float hold;
    public float success;
    public float greatSuccess;

    public readonly float[] Values() => [destruction, damage, hold, success, greatSuccess];
}
