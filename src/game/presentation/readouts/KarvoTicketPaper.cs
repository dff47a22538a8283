/*
 * Compares three versions of the ticket deck: the printed Baseline, the run's deck after relics,
 * and the deck for the sword on the anvil. LateUpdate calls Refresh each frame, which fills the
 * two live decks and stops there if neither they nor the notes changed. Otherwise it places the
 * sword label, draws each outcome's total and glyphs, and writes the sum and notes. Differences
 * from print become crosses or additions, and purple ink marks those that the sword causes.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>
/// The sheet on the wall that draws the deck ticket by ticket. Relics cross tickets out and add new ones;
/// what the sword on the anvil changes is in purple ink.
/// </summary>
public sealed class KarvoTicketPaper : Component
{
    /// <summary>
    /// The glyph arrays are flat, with 32 consecutive slots per outcome: glyph 5 of outcome 2 is
    /// slot 69. Tickets, crosses and additions share this order, so all three must cover every
    /// outcome. A larger count shows only in the total.
    /// </summary>
    public const int GlyphsPerOutcome = 32;
    /// <summary>
    /// These names are used to find nodes in the sheet, so they must match the names given there.
    /// </summary>
    public const string HeadingName = "추 첨 표";
    public const string LegendName = "× 지움    + 추가";
    public const string WashName = "Green wash";

    const int Outcomes = KarvoChances.Outcomes;
    const float MarkerSize = 0.0064f;
    const float MarkerMargin = 0.025f;

    public static readonly Color SwordInk = new(0.18f, 0.012f, 0.38f);

    /// <summary>The deck as printed, before any relic.</summary>
    public static readonly IReadOnlyList<int> Baseline = [9, 2, 5, 12, 2];

    public VelkKarvoRoom room = null!;
    public WorldText[] totals = [];
    public WorldText summary = null!;
    public WorldText weight = null!;
    public Node[] tickets = [];
    public Node[] crosses = [];
    public Node[] additions = [];

    /// <summary>
    /// Reused on every refresh. The previous pair holds copies, since the live pair is overwritten
    /// before the comparison.
    /// </summary>
    readonly double[] current = new double[Outcomes];
    readonly double[] common = new double[Outcomes];
    readonly double[] previous = new double[Outcomes];
    readonly double[] previousCommon = new double[Outcomes];
    (int Language, bool Seal, int Grudge, bool Sword)? previousNotes;
    Color[] totalColors = [];
    WorldText? heading;
    Node? legend;

    public WorldText? CurrentSwordLabel { get; private set; }

    public void Refresh(KarvoCampaign run)
    {
        // A broken sword, or one not placed on the anvil, counts as none; the ticket deck is then
        // filled without a sword or fever.
        var sword = room.OnAnvil is { broken: false, place: SwordPlace.Anvil } onAnvil ? onAnvil : null;
        KarvoEconomy.FillDeck(run, common);
        KarvoEconomy.FillTicketDeck(sword, run, sword is not null && room.InFever, current);
        bool seal = run.Rank(ItemIds.Seal) > 0;
        // Stored tickets are ignored unless the relic is owned, so they neither appear in the note
        // nor trigger a redraw.
        int grudge = run.Rank(ItemIds.Grudge) > 0 ? run.grudgeTickets : 0;
        var notes = (KarvoLocalization.Version, seal, grudge, sword is not null);
        if (notes == previousNotes && current.SequenceEqual(previous) && common.SequenceEqual(previousCommon))
            return;

        previousNotes = notes;
        current.CopyTo(previous);
        common.CopyTo(previousCommon);
        ShowContext(sword is not null);
        for (int outcome = 0; outcome < Outcomes; outcome++)
            DrawOutcome(outcome, sword is not null);
        summary.Text = KarvoLocalization.F(TextKeys.SheetTotal, Figures.Invariant(current.Sum(), "0"));
        weight.Text = Note(seal, grudge);
    }

    protected override void Created()
    {
        // Keeps the original colours so that totals can return from purple when the sword goes.
        totalColors = [.. totals.Select(total => total.Color)];
        heading = Node.Find(HeadingName)?.Get<WorldText>();
        legend = Node.Find(LegendName);
        // Without a heading there is nothing to place the label against, so it stays null and
        // ShowContext does nothing.
        if (heading is null)
            return;
        CurrentSwordLabel = Node.Child("Current sword marker").Add(
            new WorldText { Anchor = Align.MiddleLeft, FontSize = heading.FontSize, Bold = true, Color = SwordInk });
    }

    // Late, so that a heading which was translated this frame is measured as it now stands.
    protected override void LateUpdate() => Refresh(room.Campaign);

    static string Note(bool seal, int grudge)
    {
        List<string> parts = [];
        if (seal)
            parts.Add(KarvoLocalization.T(TextKeys.SheetRiskFactor) + "0.9");
        if (grudge > 0)
            parts.Add(KarvoLocalization.F(TextKeys.SheetGrudge, grudge));
        return string.Join("  ·  ", parts);
    }

    static void Ink(Node? mark, bool bySword)
    {
        // Overrides are cleared first, so ink from an earlier sword doesn't stay on a reused
        // glyph. A missing mark is skipped.
        foreach (var visual in mark?.AllInChildren<Visual>(includeInactive: true) ?? [])
        {
            visual.Overrides.Clear();
            if (bySword)
                visual.Overrides.SetColor("_BaseColor", SwordInk);
        }
    }

    void DrawOutcome(int outcome, bool hasSword)
    {
        double shown = current[outcome];
        double ofRun = common[outcome];
        double printed = Baseline[outcome];
        totals[outcome].Text = Figures.Invariant(shown, "0");
        // Purple only where the sword changes the count; differences made by relics alone keep the
        // printed colour.
        totals[outcome].Color = hasSword && shown != ofRun ? SwordInk : totalColors[outcome];
        for (int glyph = 0; glyph < GlyphsPerOutcome; glyph++)
        {
            int slot = outcome * GlyphsPerOutcome + glyph;
            bool inDeck = glyph < shown;
            bool inRunDeck = glyph < ofRun;
            bool inPrint = glyph < printed;
            // Take 9 printed, 7 in the run and 8 with the sword. Glyphs 0 to 6 are plain, glyph 7
            // is an addition in purple because the sword restores it, and glyph 8 is crossed out
            // without purple because the run had already lost it.
            tickets[slot].SetActive(inDeck || inRunDeck || inPrint);
            crosses[slot].SetActive(!inDeck && (inRunDeck || inPrint));
            additions[slot].SetActive(inDeck && !(inRunDeck && inPrint));
            Ink(crosses[slot], hasSword && inRunDeck && !inDeck);
            Ink(additions[slot].Find(WashName), hasSword && inDeck && !inRunDeck);
        }
    }

    /// <summary>Says beside the heading that the deck shown is the anvil sword's.</summary>
    void ShowContext(bool hasSword)
    {
        if (CurrentSwordLabel is not { } marker || heading is null)
            return;
        marker.Node.SetActive(hasSword);
        if (!hasSword)
            return;
        var at = heading.Node.LocalPosition;
        // Starts the label just past the heading's right edge, which moves with the language, so
        // it is measured again here.
        at.X += heading.LocalBounds.Max.X * heading.Node.LocalScale.X + MarkerMargin;
        marker.Node.LocalPosition = at;
        marker.Font = heading.Font;
        marker.Text = KarvoLocalization.T(TextKeys.SheetCurrentSword);
        // Fits the label between heading and legend: starting at 0.2 with the legend at 0.5, it
        // gets 0.275. Without a legend 0.5 is assumed, and the width never falls below 0.04.
        marker.FitWidth(MarkerSize, MathF.Max(0.04f, (legend?.LocalPosition.X ?? 0.5f) - at.X - MarkerMargin));
    }
}
