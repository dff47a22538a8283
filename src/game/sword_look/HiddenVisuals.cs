namespace Quenmar.Game.SwordLook;

/// <summary>Hides some visuals, and can show again those that were showing.</summary>
sealed class HiddenVisuals
{
    readonly Visual[] visuals;

    public HiddenVisuals(IEnumerable<Visual> candidates)
    {
        visuals = [.. candidates.Where(visual => visual.Enabled)];
        Show(false);
    }

    public void Restore() => Show(true);

    public void Show(bool shown)
    {
        foreach (var visual in visuals)
            visual.Enabled = shown;
    }
}
