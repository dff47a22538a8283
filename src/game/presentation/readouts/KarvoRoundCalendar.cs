/*
 * Turns the campaign's round into a calendar month with marks for today, past days, merchant days
 * and the contract's ends. Created saves the printed look of the dates, Start draws the page
 * without a flip, and Update then calls Refresh each frame. Refresh redraws only for a new round
 * or localization version, passing each cell to DrawDay. When the month changes it sets turnUntil,
 * which Update uses to run SwingPage until the flip is over.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The month page on the wall. Each round is a day; the page flips when a round opens a new month.</summary>
public sealed class KarvoRoundCalendar : Component
{
    public const float HingeHeight = 0.383f;

    const float FlipSeconds = 0.4f;
    const float FlipDegrees = 11;
    const int MerchantPeriod = 3;
    const float MarkedSize = 0.53f;

    public static readonly DateTime FirstDay = new(2026, 4, 15);

    static readonly Color MarkedInk = new(0.45f, 0.065f, 0.035f);

    public VelkKarvoRoom room = null!;
    public WorldText monthLabel = null!;
    public WorldText[] dates = [];
    public Node[] cells = [];
    public Node[] crosses = [];
    public Node[] merchantMarks = [];
    public Node todayRing = null!;
    public Node page = null!;
    public int displayedRound = 1;

    (int Round, int Language)? drawn;
    (float Size, Color Color, Quaternion Rotation)[] printedDates = [];
    float turnUntil;

    /// <summary>
    /// Round 1 is 15 April, round 3 is 17 April and round 17 is 1 May. Rounds below 1 count as
    /// round 1.
    /// </summary>
    public static DateTime DateForRound(int round) => FirstDay.AddDays(Math.Max(1, round) - 1);

    public static bool IsMerchantDate(DateTime date)
    {
        int round = (date.Date - FirstDay).Days + 1;
        // Reverses DateForRound. The test for a positive round is needed because dates before the
        // first day can also divide evenly by the period, such as round 0 or -3.
        return round > 0 && round % MerchantPeriod == 0;
    }

    public void Refresh(int round, bool animate)
    {
        round = Math.Max(1, round);
        if (drawn == (round, KarvoLocalization.Version))
            return;
        var today = DateForRound(round);
        var first = FirstOfMonth(today);
        // Must run before displayedRound is overwritten, since it compares the new month with the
        // one on the page. The first drawing has no earlier page to flip.
        if (animate && drawn is not null && first != FirstOfMonth(DateForRound(displayedRound)))
            turnUntil = Clock.UnscaledTime + FlipSeconds;
        drawn = (round, KarvoLocalization.Version);
        displayedRound = round;

        monthLabel.Text = KarvoLocalization.T(TextKeys.CalendarMonthPrefix + today.Month);
        // Cell 0 is always day 1, whatever the weekday. Cells past the month's end get dates of
        // the next month, which DrawDay hides.
        for (int i = 0; i < cells.Length; i++)
            DrawDay(i, first.AddDays(i), today);
        todayRing.LocalPosition = cells[today.Day - 1].LocalPosition + new Vector3(0, 0.012f, -0.003f);
    }

    protected override void Created() =>
        printedDates = [.. dates.Select(date => (date.CharacterSize, date.Color, date.Node.LocalRotation))];

    protected override void Start() => Refresh(room.Campaign.round, animate: false);

    protected override void Update()
    {
        Refresh(room.Campaign.round, animate: true);
        if (turnUntil > 0)
            SwingPage();
    }

    static DateTime FirstOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    void DrawDay(int cell, DateTime date, DateTime today)
    {
        bool inMonth = date.Month == today.Month;
        var lastDay = DateForRound(room.Campaign.ContractDeadline);
        // The first day wins if both marks fall on one date. A date with either mark gets no cross
        // or merchant mark.
        string? mark = date == FirstDay ? "START" : date == lastDay ? "CLEAR" : null;
        bool plain = mark is null;
        cells[cell].SetActive(inMonth);
        crosses[cell].SetActive(inMonth && plain && date < today);
        merchantMarks[cell].SetActive(inMonth && plain && IsMerchantDate(date));

        // Starts from the saved look every time, because a cell marked in one month may be an
        // ordinary day in the next, and shrinking or turning the current values would add up.
        var (size, color, rotation) = printedDates[cell];
        var text = dates[cell];
        text.Text = mark ?? $"{cell + 1}";
        text.CharacterSize = plain ? size : size * MarkedSize;
        text.Color = plain ? color : MarkedInk;
        text.Node.LocalRotation = plain ? rotation : rotation * Rotations.Euler(0, 0, -8);
    }

    void SwingPage()
    {
        float left = (turnUntil - Clock.UnscaledTime) / FlipSeconds;
        var hinge = Vector3.UnitY * HingeHeight;
        var lift = Rotations.Euler(FlipDegrees * Ease.Arc(left), 0, 0);
        // Turning the page about its own origin would move its top edge; this offset holds the
        // hinge point still. Without rotation it comes to zero, so the page's rest position is its
        // parent's origin.
        page.SetLocalPose(hinge - lift.Rotate(hinge), lift);
        // Cleared after the pose is set, so the last swing runs with no time left before the
        // updates stop.
        if (left <= 0)
            turnUntil = 0;
    }
}
