/*
 * Describes the kinds of notice card and draws a single one. A CardKind holds the fixed size,
 * colours, timing and sound of its kind, while a NoticeCard adds the message key, arguments and
 * picture. The caller supplies the age, font and shared textures on each Draw, which refreshes the
 * wording if needed, then paints soot, glow, picture and text in that order, so that the later
 * layers lie on top.
 */
namespace Quenmar.Game.Presentation;

/// <summary>How one kind of card looks and sounds.</summary>
sealed record CardKind(
    string Name, float Seconds, string SoundPath, float Volume, Vector2 Size, Rect PictureFrame, Color Ink, float Glow)
{
    public static readonly CardKind Unlock = new(
        "unlock", Seconds: 4.8f, PresentationPaths.RelicReveal, Volume: 0.65f,
        new Vector2(410, 445), new Rect(36, 35, 338, 338), new Color(0.95f, 0.77f, 0.41f), Glow: 0.54f);

    public static readonly CardKind Discovery = new(
        "discovery", Seconds: 2.7f, PresentationPaths.CodexStamp, Volume: 0.46f,
        new Vector2(410, 326), new Rect(62, 24, 286, 225), new Color(0.76f, 0.87f, 0.83f), Glow: 0.22f);

    public static readonly CardKind Bonus = new(
        "bonus", Seconds: 2.3f, PresentationPaths.BonusReceipt, Volume: 0.42f,
        new Vector2(390, 168), new Rect(4, 2, 154, 154), new Color(0.95f, 0.88f, 0.69f), Glow: 0.22f);
}

/// <summary>One card of the upper right corner: a picture, a message and, unless it is a bonus, a name.</summary>
sealed class NoticeCard(CardKind kind, string key, Texture? picture)
{
    /// <summary>
    /// Null until the first Draw, so the texts are always fetched once before they are shown.
    /// </summary>
    int? language;
    string message = "";
    string name = "";

    public CardKind Kind => kind;

    public string? Item { get; init; }

    public object[] Args { get; init; } = [];

    public string NameKey { get; init; } = "";

    public string Fallback { get; init; } = "";

    /// <summary>Draws the card with its corner at the origin of the current frame.</summary>
    public void Draw(float age, Font font, Texture soot, Texture halo)
    {
        Word();
        var card = new Rect(Vector2.Zero, kind.Size);
        bool bonus = kind == CardKind.Bonus;
        Ui.Picture(new Rect(-25, -18, card.Width + 50, card.Height + 38), soot);
        // A bonus card glows only behind the picture at its left; other cards glow across nearly
        // their whole width.
        var glow = bonus ? new Rect(-5, -5, 172, 172) : new Rect(20, -14, card.Width - 40, card.Height - 45);
        Ui.Picture(glow, halo, kind.Ink.WithAlpha(kind.Glow));
        DrawPicture(age);

        var heading = UiStyle.Label with { Font = font, Size = 23, Align = Align.MiddleCenter, Color = kind.Ink };
        var label = heading with { Size = 27, Bold = true };
        if (bonus)
        {
            // The message takes the space right of the picture, and the early return leaves out
            // the rule and the name.
            Text(new Rect(165, 24, 211, 122), message, label with { Size = 26 });
            return;
        }

        float rule = kind == CardKind.Unlock ? 354 : 240;
        Ui.Fill(new Rect(58, rule, 294, 1), kind.Ink.WithAlpha(0.55f));
        Text(new Rect(20, rule + 8, card.Width - 40, 34), message, heading);
        Text(new Rect(20, rule + 42, card.Width - 40, 46), name, label with { Color = new Color(0.97f, 0.93f, 0.83f) });
    }

    /// <summary>
    /// Long translations are shrunk to fit the rectangle, with 18 given as the least size.
    /// </summary>
    static void Text(Rect rect, string text, in UiStyle style) =>
        Ui.ShadowedLabel(rect, text, style.FittedTo(text, rect, leastSize: 18), shadowAlpha: 1);

    void DrawPicture(float age)
    {
        // A brief swell on arrival: the decay cuts the 8.5 percent to about 4.1 percent by 0.12
        // seconds. The bob goes on after it, 3 units each way with a period of about 3.3 seconds.
        float pop = 1 + 0.085f * MathF.Exp(-6 * age) * Ease.Arc(age / 0.24f);
        var bob = new Vector2(0, 3 * MathF.Sin(1.9f * age));
        Ui.FittedPicture(Rect.Around(kind.PictureFrame.Center + bob, kind.PictureFrame.Size * pop), picture);
    }

    void Word()
    {
        // Looks texts up again only when the localization version changes, so a card on screen
        // follows a language switch without a lookup every frame.
        if (language == KarvoLocalization.Version)
            return;
        language = KarvoLocalization.Version;
        message = Args.Length > 0 ? KarvoLocalization.F(key, Args) : KarvoLocalization.T(key);
        name = KarvoLocalization.T(NameKey, Fallback);
    }
}
