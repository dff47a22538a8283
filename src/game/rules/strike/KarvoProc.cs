namespace Quenmar.Game.Rules;

/// <summary>One relic's reaction to a strike, or the outcome line (whose item is empty).</summary>
public sealed class KarvoProc(string item, string text, double before, double after)
{
    public string item = item;
    public string text = text;
    public string? secondaryItem;
    public double before = before;
    public double after = after;
}
