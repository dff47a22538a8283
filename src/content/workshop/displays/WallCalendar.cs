/*
 * Builds a calendar page in front of a pad of further sheets and gives a KarvoRoundCalendar its
 * parts. The pad belongs to the wall node, while paper, heading, days and ring belong to a page
 * node, so the page can move without the pad. Each date, cross and merchant mark is a child of its
 * day's cell, and their arrays share the day, counted from 0, as index.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>A pad of month pages that hangs from a nail. Its days fill rows of seven from the first.</summary>
static class WallCalendar
{
    const float Width = .76f;
    const float Height = .8f;
    const int Days = 31;
    const int PerRow = 7;
    const float ColumnPitch = .1f;
    const float RowPitch = .11f;
    const float PrintDepth = -.001f;
    const float TextDepth = -.003f;

    static readonly Color Banner = Color.Hex(0x7C2015);

    public static KarvoRoundCalendar Build(Node wall, VelkKarvoRoom room)
    {
        wall.Part("Pad", Pad());
        var page = wall.Child("Page");
        page.Part("Paper", Stationery.Sheet(Width, Height, seed: 2) + Heading());

        var box = CellBox().ToMesh("Day");
        var cross = Lettering.Cross(.105f, .009f).ToMesh("Cross");
        var ghost = Ghost().ToMesh("Ghost");
        var dice = new Dice(15);
        // ToArray makes the cells at once and only once; left lazy, the query would add new nodes
        // each time it was read.
        var cells = Enumerable.Range(0, Days)
            .Select(day => page.Mark($"Day {day + 1}", box, Stationery.Print, CellAt(day))).ToArray();
        // Offsets on a cell add to its own depth of -.001, so the merchant mark ends at -.002, the
        // date at -.004 and the cross at -.005, in front of both. The ring is made at the page's
        // origin, not at a day.
        return wall.Add(new KarvoRoundCalendar
        {
            room = room,
            page = page,
            cells = cells,
            monthLabel = page.Write("Month", new(0, .272f, TextDepth), .085f, Color.Hex(0xE9D9B0)),
            dates = Array.ConvertAll(
                cells, cell => cell.Write("Date", new(0, .012f, TextDepth), .053f, Stationery.Ink)),
            crosses = Array.ConvertAll(
                cells, cell => cell.Mark("Cross", cross, Stationery.RedInk, new(0, .006f, -.004f), dice.Spread(9))),
            merchantMarks = Array.ConvertAll(
                cells, cell => cell.Mark("Merchant", ghost, Stationery.Print, new(.026f, -.03f, -.001f))),
            todayRing = page.Mark("Today", Ring().ToMesh("Ring"), Stationery.RedInk),
        });
    }

    /// <summary>
    /// Both day terms are whole numbers before they are scaled: day 0 lands at (-.3, .13), and day
    /// 30, in column 2 of row 4, at (-.1, -.31).
    /// </summary>
    static Vector3 CellAt(int day) => new((day % PerRow - 3) * ColumnPitch, .13f - day / PerRow * RowPitch, PrintDepth);

    /// <summary>The months still to come, the batten that binds them, and its cord.</summary>
    static Shape Pad()
    {
        const float Hinge = KarvoRoundCalendar.HingeHeight;
        // Each sheet lies further back, lower and darker than the one before and turns the other
        // way, so that edges show round the page.
        var pages = Shape.Many(2, i => Shape.Box(Width, Height, .003f, 0)
            .Turn(0, 0, i == 0 ? .7f : -.9f).Move(0, -.006f * (i + 1), .008f * (i + 1)).Shade(.75f - .15f * i));
        var batten = Shape.Box(Width + .05f, .05f, .05f, .008f).Move(0, Hinge, .012f).Worn();
        var cord = Shape.Rod(new(.26f, Hinge, .02f), new(0, .5f, .035f), .004f, sides: 5).MirrorX();
        var nail = Shape.Rod(new(0, .495f, .07f), new(0, .5f, .015f), .005f, .01f, sides: 6);
        return pages.In(Palette.Paper) + batten.In(Palette.DarkOak) + cord.In(Palette.Rope) + nail.In(Palette.Iron)
            + Stationery.Tack.At((-.3f, Hinge, -.013f), (.3f, Hinge, -.013f));
    }

    static Shape Heading()
    {
        var ribbon = Outline.Of((0, .06f), (.35f, .06f), (.32f, 0), (.35f, -.06f), (0, -.06f)).Mirrored();
        return Lettering.Stamp(ribbon).Move(0, .272f, PrintDepth).Tint(Banner).In(Stationery.Print);
    }

    /// <summary>
    /// The frame reaches .001 to either side of the cell's edge, so the frames of neighbours
    /// coincide and the grid's lines stay .002 wide.
    /// </summary>
    static Shape CellBox() => Lettering
        .Stamp(
            Outline.Rectangle(ColumnPitch + .002f, RowPitch + .002f),
            Outline.Rectangle(ColumnPitch - .002f, RowPitch - .002f))
        .Tint(Color.Hex(0x7A6444));

    /// <summary>The pedlar's mark: a little sheeted ghost.</summary>
    static Shape Ghost()
    {
        var sheet = Outline.Arc(.015f, 0, 180, 6).Move(0, .005f)
            + [(-.017f, -.019f), (-.008f, -.012f), (0, -.019f), (.008f, -.012f), (.017f, -.019f)];
        var eyes = Lettering.Stamp(Outline.Circle(.0035f, 6)).Move(.006f, .006f, -.0006f).MirrorX();
        return Lettering.Stamp(sheet).Tint(Color.Hex(0x14707A)) + eyes.Tint(Color.Hex(0xEFE6C8));
    }

    /// <summary>A loop of the pen that overshoots its start.</summary>
    static Shape Ring() => Shape
        .Tube(Spline.Of(26, RingPoint), [.002f, .0045f, .004f, .0015f], sides: 4)
        .Scale(1, 1, .1f).Turn(0, 0, 20);

    /// <summary>
    /// The angle runs to 2.3 half turns, or 414 degrees, so the loop passes its start by 54; the
    /// radius grows from .05 to .059, which keeps the end outside the start.
    /// </summary>
    static Vector3 RingPoint(float t) =>
        new Vector3(float.CosPi(2.3f * t), .86f * float.SinPi(2.3f * t), 0) * (.05f + .009f * t);
}
