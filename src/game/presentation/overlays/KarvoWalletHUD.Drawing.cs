/*
 * Paints the wallet counter in immediate mode, once per call to Draw, and changes no wallet or
 * payout state. Draw places a scaled frame near the bottom left, draws the coin, then lets Format
 * refresh the cached texts and measurements before DrawNumber and DrawIncoming use them. The
 * amounts, roll age, pulse and travel come from the other half of the class, which advances them
 * in Update and during a payout.
 */
namespace Quenmar.Game.Presentation;

// The coin, the rolling number and the amount still to come.
public sealed partial class KarvoWalletHUD
{
    const float RollSeconds = 0.065f;
    const float RollDistance = 38;
    const float CounterHeight = 49;

    static readonly Color CounterInk = new(0.96f, 0.86f, 0.6f);
    static readonly Color TributeInk = new(1, 0.74f, 0.24f);
    static readonly Color InterestInk = new(0.61f, 0.91f, 0.7f);

    (double Shown, double Previous, double Remaining, int Language, Font Font)? formatted;
    string currentText = "";
    string previousText = "";
    string incomingText = "";
    UiStyle counterStyle;
    float counterWidth;

    /// <summary>Called by the room, from its own GUI pass.</summary>
    public void Draw()
    {
        // Scale is relative to a 900-pixel-high display: 1080 gives 1.2, and the limits take hold
        // below 648 and above 1350.
        float scale = Maths.Clamp(Display.Height / 900f, 0.72f, 1.5f);
        using var _ = Ui.Scaled(scale, 24 * scale, Display.Height - 83 * scale);
        Ui.Tint = Color.White;
        float coinSize = 40 + 3 * pulse;
        Ui.Picture(new Rect(0, 32 - coinSize / 2, coinSize, coinSize), coin);
        Format();
        DrawNumber();
        if (remaining > 0)
            DrawIncoming();
    }

    static void Write(Rect rect, string text, in UiStyle style, Color ink)
    {
        Ui.Label(rect.Offset(2, 2), text, style, new Color(0.025f, 0.016f, 0.006f, 0.95f * ink.A));
        Ui.Label(rect, text, style, ink);
    }

    /// <summary>Three specks arc from the incoming amount toward the coin.</summary>
    static void DrawMotes(float fromX, Color ink)
    {
        // The specks start 0.33 of a flight apart and each flies three times a second. Unscaled
        // time keeps them moving when game time is slowed. They end at x 43, the coin's right edge
        // at full pulse.
        for (int i = 0; i < 3; i++)
        {
            float flown = Maths.Repeat(0.33f * i + 3 * Clock.UnscaledTime, 1);
            float lift = Ease.Arc(flown);
            Ui.Fill(new Rect(Maths.Lerp(fromX, 43, flown), 43 - 9 * lift, 3, 3), ink.WithAlpha(0.7f * lift));
        }
    }

    void Format()
    {
        // Every value that the texts depend on is in this key, so a new input to the formatting
        // must join it or the counter will show stale text.
        var state = (shown, previous, remaining, KarvoLocalization.Version, room.interfaceFont);
        if (state == formatted)
            return;
        formatted = state;
        currentText = KarvoEnhancementBalance.Money(shown);
        previousText = KarvoEnhancementBalance.Money(previous);
        incomingText = "+" + KarvoEnhancementBalance.Money(remaining);
        var style = new UiStyle { Font = room.interfaceFont, Size = 31, Bold = true, Align = Align.MiddleLeft };
        counterStyle = style.FittedToWidth(currentText, 340, leastSize: 18);
        // Both numbers are measured in the style fitted to the new one, so the box also holds a
        // longer old number while it rolls away.
        counterWidth = MathF.Max(42, MathF.Max(counterStyle.Width(currentText), counterStyle.Width(previousText)) + 8);
    }

    void DrawNumber()
    {
        var box = new Rect(0, 0, counterWidth, CounterHeight);
        using var _ = Ui.Group(box.Offset(51, 8));
        // The old number moves up from 0 while the new one follows 38 units below it, reaching 0
        // as the roll completes. From a roll of 1 on, the old number is not drawn.
        float roll = rollAge / RollSeconds;
        float rolled = RollDistance * Ease.Out(roll, 3);
        if (roll < 1)
            Write(box.Offset(0, -rolled), previousText, counterStyle, CounterInk.WithAlpha(1 - roll));
        var ink = Color.Lerp(CounterInk, Color.White, 0.5f * pulse);
        Write(box.Offset(0, RollDistance - rolled), currentText, counterStyle, ink);
    }

    void DrawIncoming()
    {
        // The number ends at counterWidth + 51. With a width of 42 that is 93, and the incoming
        // amount slides from 132 to 108 as travel goes from 0 to 1.
        float x = counterWidth + 66 + 24 * (1 - travel);
        var ink = interest ? InterestInk : TributeInk;
        string caption = KarvoLocalization.T(interest ? TextKeys.PayoutInterest : TextKeys.PayoutTribute);
        Write(new Rect(x, 10, 360, 47), incomingText, counterStyle with { Size = 25 }, ink);
        Write(new Rect(x, -9, 120, 22), caption, counterStyle with { Size = 14 }, ink);
        if (absorbing)
            DrawMotes(x + 8, ink);
    }
}
