/*
 * OnStrike receives the room's result, writes the line, restarts the pulse and starts the value
 * moving. If a reaction names an item, tallying holds the value back while ShowProc steps it
 * through the reactions, and CompleteTally settles it on the final figure. AdvanceValueTween and
 * AdvancePulse run from Update on unscaled time, so a slowed game clock does not slow them.
 */
namespace Quenmar.Game.Presentation;

// The board's answer to a strike: the result line, the pulse, and the value that counts up or follows a tally.
public sealed partial class KarvoAnvilDisplay
{
    const float GreatPulseStrength = 1.8f;

    public float valueTweenSeconds = 0.32f;
    public float impactSeconds = 0.45f;

    double shownValue;
    double startValue;
    double targetValue;
    /// <summary>
    /// Progress of the count, where 1 means at rest.
    /// </summary>
    float valueT = 1;
    /// <summary>
    /// Infinity means that no pulse is running: the progress clamps to 1 and the glow to 0.
    /// </summary>
    float impactT = float.PositiveInfinity;
    KarvoOutcome? highlighted;

    /// <summary>Relic reactions are being replayed, and the value waits for them.</summary>
    bool tallying;

    public void OnStrike(KarvoStrikeResult result)
    {
        tallying = result.Reactions().Any(proc => !string.IsNullOrEmpty(proc.item));
        impactT = 0;
        highlighted = result.outcome;
        if (result.destroyed)
        {
            // This also stops a count in progress, until Present shows a sword again.
            populated = false;
            gradeText.Text = KarvoEnhancementBalance.Label(KarvoOutcome.Destruction);
            valueText.Text = Figures.Gold(result.valueAfter);
        }
        else
        {
            StartValueTween(result.valueBefore, result.valueAfter);
        }

        resultText.Text = KarvoEnhancementBalance.Label(result.outcome) + Consequence(result);
        resultText.Color = OutcomeColor(result.outcome);
        // A destruction result colours the grade red even when the sword survived the blow.
        gradeText.Color = result.outcome == KarvoOutcome.Destruction ? resultText.Color : GradeInk;
    }

    public void ShowProc(KarvoProc proc)
    {
        tallying = true;
        shownValue = proc.after;
        valueText.Text = Figures.Gold(proc.after);
        // A rise from 100 to 150 shows as a gain of 50. Without a rise the reaction's own text
        // stands here.
        contextText.Text = proc.after > proc.before ? "+" + Figures.Gold(proc.after - proc.before) : proc.text;
        impactT = 0;
    }

    /// <summary>Shows a reaction that no tally will follow up.</summary>
    public void ShowDeferredProc(KarvoProc proc)
    {
        ShowProc(proc);
        tallying = false;
        // Ends the count that OnStrike may have begun, which would otherwise resume from the old
        // value once tallying is off.
        SnapValue(proc.after);
    }

    public void CompleteTally(KarvoStrikeResult result)
    {
        tallying = false;
        SnapValue(result.valueAfter);

        // Also after a break, whose reactions still carry the value that was lost.
        valueText.Text = Figures.Gold(result.valueAfter);
        if (result.destroyed || result.valueAfter <= result.valueBefore)
            return;
        string gain = Figures.Gold(result.valueAfter - result.valueBefore);
        // The floor of 1 avoids dividing by zero. A rise from 200 to 300 gives 1.5.
        double ratio = result.valueAfter / Math.Max(1, result.valueBefore);
        contextText.Text = $"+{gain}   ·   {ratio:0.##}{KarvoLocalization.T(TextKeys.BoardTimes)}";
    }

    static string Consequence(KarvoStrikeResult result)
    {
        if (result.destroyed)
            return KarvoLocalization.T(TextKeys.BoardSwordLost);
        // The sword is known to have survived here, so a destruction outcome means that the blow
        // was caught.
        if (result.outcome == KarvoOutcome.Destruction)
            return KarvoLocalization.T(TextKeys.BoardBlowCaught);
        int change = result.gradeAfter - result.gradeBefore;
        // A change of 2 reads "+2" and a change of -1 reads "-1".
        return change == 0 ? "" : $"  {change:+0;-0}";
    }

    void SnapValue(double value)
    {
        shownValue = startValue = targetValue = value;
        valueT = 1;
    }

    void StartValueTween(double from, double to)
    {
        shownValue = startValue = from;
        targetValue = to;
        valueT = 0;
    }

    void AdvanceValueTween()
    {
        // A tally pauses the count without touching its progress.
        if (valueT >= 1 || !populated || tallying)
            return;
        valueT = MathF.Min(1, valueT + Clock.UnscaledDelta / valueTweenSeconds);
        shownValue = double.Lerp(startValue, targetValue, Ease.Out(valueT, 3));
        valueText.Text = Figures.Gold(shownValue);
    }

    void StopPulse()
    {
        impactT = float.PositiveInfinity;
        highlighted = null;
    }

    void AdvancePulse()
    {
        impactT += Clock.UnscaledDelta;
        float progress = Maths.Clamp01(impactT / impactSeconds);
        // Halfway through the pulse the glow is down to 0.25. It reaches 0 at the end, which
        // brings the text scales back to 1.
        float glow = (1 - progress) * (1 - progress);
        float pulse = Ease.Arc(progress) * glow;
        float swell = highlighted == KarvoOutcome.GreatSuccess ? pulse * GreatPulseStrength : pulse;
        gradeText.Node.LocalScale = new Vector3(1 + 0.15f * swell);
        valueText.Node.LocalScale = new Vector3(1 + 0.05f * swell);
        resultText.Node.LocalScale = new Vector3(1 + 0.12f * swell);
        for (int i = 0; i < tiles.Length; i++)
        {
            // With nothing highlighted the comparison fails for each tile, and they go dark.
            bool lit = highlighted == (KarvoOutcome)i;
            tiles[i].Highlight(lit ? pulse : 0, lit ? glow : 0);
        }
    }
}
