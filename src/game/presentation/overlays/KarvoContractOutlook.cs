/*
 * Draws a two-line panel at the top of the screen while the player's target is the window or the
 * bell and nothing else claims the screen. DrawGui checks Wanted, finds out whether another day
 * follows, and lets Word rebuild the two texts only when a fact behind them has changed. Until
 * room is set, Wanted is false and nothing is drawn.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>While the smith looks at the window or the bell: which day it is, and what tomorrow will cost.</summary>
public sealed class KarvoContractOutlook : Component
{
    const float Width = 700;
    const float Top = 45;
    const float Height = 100;
    const float Gap = 10;
    const double LetterDiscount = 0.9;

    public VelkKarvoRoom room = null!;

    (int Round, int Deadline, bool Endless, double Quota, int Language)? worded;
    string dayLine = "";
    string outlookLine = "";

    /// <summary>The screen height from which the panel leaves room for other things; 0 while it is hidden.</summary>
    public float Bottom => Wanted ? (Top + Height + Gap) * Scale : 0;

    static float Scale => Ui.FitScale(1920, 1080);

    bool Wanted =>
        room is { StartScreenActive: false, TutorialActive: false, runComplete: false }
        && room is { busy: false, issuingSwords: false }
        && !KarvoLanguageMenu.IsOpen
        && room.target?.kind is VelkKarvoInteractable.Kind.Window or VelkKarvoInteractable.Kind.Bell;

    public void Initialize(VelkKarvoRoom owner) => room = owner;

    /// <summary>Tomorrow's tribute before contract ink and credit, which the day may still change.</summary>
    internal static double QuotaPreview(KarvoCampaign run)
    {
        // The quota of the following day. With the letter, a quota of 1000 becomes 900 before it
        // is rounded.
        double quota = KarvoEconomy.Data.config.Quota(run.round + 1);
        return KarvoEconomy.Round(run.Rank(ItemIds.Letter) > 0 ? quota * LetterDiscount : quota);
    }

    protected override void DrawGui()
    {
        if (!Wanted)
            return;
        var run = room.Campaign;
        // On day 10 of 10 there is no next day, so the last-day text is shown; an endless run has
        // one every time.
        bool hasNextDay = run.endless || run.round < run.ContractDeadline;
        Word(run, hasNextDay);

        // Centres the panel: at scale 1 on a display 1920 wide it starts at 610. The rectangles
        // below are in unscaled panel units.
        using var _ = Ui.Scaled(Scale, (Display.Width - Width * Scale) / 2);
        Ui.Fill(new Rect(0, Top, Width, Height), new Color(0.045f, 0.032f, 0.018f, 0.95f));
        var style = UiStyle.Label with { Font = room.interfaceFont, Size = 25, Align = Align.MiddleCenter };
        Ui.Label(new Rect(12, 52, 676, 38), dayLine, style, new Color(0.91f, 0.84f, 0.66f));
        var fitted = (style with { Size = 28 }).FittedToWidth(outlookLine, 668, leastSize: 17);
        var ink = hasNextDay ? Color.White : new Color(0.72f, 0.86f, 0.81f);
        Ui.Label(new Rect(12, 90, 676, 45), outlookLine, fitted, ink);
    }

    void Word(KarvoCampaign run, bool hasNextDay)
    {
        double quota = QuotaPreview(run);
        // The language version is among the facts so that a change of language rewords the lines.
        // The quota is there because the letter can change it within a day.
        var facts = (run.round, run.ContractDeadline, run.endless, quota, KarvoLocalization.Version);
        if (facts == worded)
            return;
        worded = facts;
        dayLine = run.endless
            ? KarvoLocalization.F(TextKeys.OutlookEndless, run.round)
            : KarvoLocalization.F(TextKeys.OutlookDay, run.round, run.ContractDeadline);
        outlookLine = hasNextDay
            ? KarvoLocalization.F(TextKeys.OutlookNextQuota, KarvoEnhancementBalance.Money(quota))
            : KarvoLocalization.T(TextKeys.OutlookLastDay);
    }
}
