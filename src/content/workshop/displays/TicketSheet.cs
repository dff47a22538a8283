/*
 * Lays out the sheet of odds and gives a KarvoTicketPaper the texts and marks it works with. Build
 * puts down paper, rules and fixed lettering, then creates the component with its captions, and
 * last has AddGlyphs fill its three glyph arrays. RowHeight places rules, captions and glyphs
 * alike, so a change to the row constants moves them together. The sheet is read from -z, so a
 * more negative depth lies nearer the reader.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>The deck on paper: a row for each outcome, of up to 32 tickets that may be crossed out or added.</summary>
static class TicketSheet
{
    const float Width = 1;
    const float Height = .95f;
    const float Margin = .455f;
    const float FirstRow = .25f;
    const float RowPitch = .122f;
    const int PerLine = 16;

    // Layers of ink, a hair apart so that they never flicker.
    const float RuleDepth = -.001f;
    const float WashDepth = -.002f;
    const float TicketDepth = -.003f;
    const float PenDepth = -.005f;

    public static KarvoTicketPaper Build(Node sheet, VelkKarvoRoom room)
    {
        var tacks = Stationery.Tack.At((-.47f, .445f, 0), (.47f, .445f, 0), (0, .45f, 0));
        sheet.Part("Paper", Stationery.Sheet(Width, Height, seed: 1) + tacks + Rules());
        var (ink, faded) = (Stationery.Ink, Stationery.FadedInk);
        sheet.Letter(KarvoTicketPaper.HeadingName, new(-Margin, .38f, PenDepth), .07f, ink, Align.MiddleLeft);
        sheet.Letter(KarvoTicketPaper.LegendName, new(.15f, .375f, PenDepth), .034f, faded, Align.MiddleLeft);
        sheet.Letter("강화 위험은 모루 확률에 반영", new(0, -.425f, PenDepth), .033f, faded, Align.MiddleCenter);

        // The glyph arrays are still unset here; AddGlyphs assigns them before the component is
        // returned.
        var paper = sheet.Add(new KarvoTicketPaper
        {
            room = room,
            summary = sheet.Write("Sum", new(-Margin, -.355f, PenDepth), .043f, ink, Align.MiddleLeft),
            weight = sheet.Write("Note", new(Margin, -.357f, PenDepth), .032f, Color.Hex(0x6E1A0E), Align.MiddleRight),
            totals = [.. Enumerable.Range(0, KarvoChances.Outcomes).Select(outcome => RowCaptions(sheet, outcome))],
        });
        AddGlyphs(sheet, paper);
        return paper;
    }

    /// <summary>
    /// Rows run downward, from outcome 0 at .25 to outcome 4 at -.238.
    /// </summary>
    static float RowHeight(int outcome) => FirstRow - RowPitch * outcome;

    static Shape Rules()
    {
        var heavy = Lettering.Stroke(2 * Margin + .02f, .009f)
            .At((0, RowHeight(0) + .07f, 0), (0, RowHeight(4) - .068f, 0));
        // The first light rule lies halfway between rows 0 and 1, at .189; the copies step down by
        // one row, to .067, -.055 and -.177.
        var light = Shape.Card(2 * Margin, .003f).Move(0, FirstRow - RowPitch / 2, 0).Repeat(4, 0, -RowPitch, 0);
        return (heavy.Tint(Stationery.Ink) + light.Tint(Color.Hex(0xA8926A)))
            .Move(0, 0, RuleDepth).In(Stationery.Print);
    }

    /// <summary>Letters a row's name, and gives the text of its total.</summary>
    static WorldText RowCaptions(Node sheet, int outcome)
    {
        float y = RowHeight(outcome) + .012f;
        var ink = KarvoAnvilDisplay.OutcomeColor((KarvoOutcome)outcome).Shaded(.3f);
        var name = sheet.OutcomeName(outcome, new(-Margin, y, PenDepth), .041f, ink, Align.MiddleLeft);
        return sheet.Write($"Total / {name.Text}", new(Margin, y, PenDepth), .062f, Stationery.Ink, Align.MiddleRight);
    }

    static void AddGlyphs(Node sheet, KarvoTicketPaper paper)
    {
        // These meshes are picked by row number below, so the KarvoOutcome values must run from 0
        // without gaps, in row order.
        var tickets = Array.ConvertAll(Enum.GetValues<KarvoOutcome>(), outcome => Ticket(outcome).ToMesh("Ticket"));
        var cross = Lettering.Cross(.062f, .008f).ToMesh("Cross");
        var plus = Plus().ToMesh("Plus");
        var wash = Lettering.Stamp(Outline.Rectangle(.04f, .057f).Rounded(.008f, 2)).ToMesh("Wash");
        var green = Material.Lit(Color.Hex(0x3FA34A), smoothness: .05f);

        const int Slots = KarvoChances.Outcomes * KarvoTicketPaper.GlyphsPerOutcome;
        (paper.tickets, paper.crosses, paper.additions) = (new Node[Slots], new Node[Slots], new Node[Slots]);
        var deck = sheet.Child("Deck");
        var dice = new Dice(7);
        for (int slot = 0; slot < Slots; slot++)
        {
            var (outcome, glyph) = Math.DivRem(slot, KarvoTicketPaper.GlyphsPerOutcome);
            var (line, column) = Math.DivRem(glyph, PerLine);
            var at = new Vector2(-.255f + .04f * column, RowHeight(outcome) + .027f - .055f * line);
            // A ticket and its plus share one tilt, so the plus stays square to the ticket; the
            // cross draws a tilt of its own.
            float tilt = dice.Spread(4);
            paper.tickets[slot] = deck.Mark("Ticket", tickets[outcome], Stationery.Print, new(at, TicketDepth), tilt);
            paper.crosses[slot] = deck.Mark("Cross", cross, Stationery.BlackInk, new(at, PenDepth), dice.Spread(8));
            paper.additions[slot] = deck.Mark("Addition", plus, Stationery.Print, new(at, PenDepth), tilt);
            // The wash is a child of the plus, so its depth is relative: .003 back from -.005 puts
            // it at -.002, behind the ticket. It is larger than the ticket and shows as a green
            // rim.
            paper.additions[slot].Mark(KarvoTicketPaper.WashName, wash, green, new(0, 0, WashDepth - PenDepth));
        }
    }

    /// <summary>An upright ticket with a notch in each side and a torn-off stub, in its outcome's colour.</summary>
    static Shape Ticket(KarvoOutcome outcome)
    {
        // The right half from top to bottom, with the notch at y -.01; mirroring adds the left.
        var border = Outline.Of((0, .024f), (.016f, .024f), (.016f, -.005f), (.011f, -.01f), (.016f, -.015f),
            (.016f, -.024f), (0, -.024f)).Mirrored();
        var color = Color.Lerp(KarvoAnvilDisplay.OutcomeColor(outcome), Color.Hex(0xE6D8B4), .3f);
        // Border, face and tear line step forward by .0005 each, so the ticket reaches about -.004
        // and stays behind the pen marks at -.005.
        return Lettering.Stamp(border).Tint(Stationery.Ink)
            + Lettering.Stamp(border.Scale(.84f, .9f)).Tint(color).Move(0, 0, -.0005f)
            + Shape.Card(.02f, .0018f).Tint(Stationery.Ink).Move(0, -.0095f, -.001f);
    }

    static Shape Plus() =>
        (Shape.Card(.018f, .0045f) + Shape.Card(.0045f, .018f)).Move(0, .006f, 0).Tint(Stationery.Ink);
}
