namespace Quenmar.Game.Presentation;

/// <summary>The room's captions and detail panels. Sizes are pixels at 1080 lines, scaled to the screen.</summary>
public static class KarvoReadableUI
{
    const float SideMargin = 24;
    const float TopMargin = 18;
    const float Gap = 12;
    const float UnderRule = 13;

    static Font? font;

    public static float Scale => Maths.Clamp(Display.Height / 1080f, 0.55f, 2);

    public static UiStyle Body => Style(24, new Color(0.96f, 0.93f, 0.84f));

    public static UiStyle Title => Style(29, new Color(1, 0.91f, 0.7f)) with { Bold = true, Rich = true };

    public static UiStyle Action => Style(21, new Color(0.78f, 0.86f, 0.88f));

    public static void Prepare(Font interfaceFont) => font = interfaceFont;

    public static float Height(string? text, in UiStyle style, float width) =>
        string.IsNullOrEmpty(text) ? 0 : style.Height(text, width);

    public static float PanelHeight(float width, string heading, string? text, string? footer)
    {
        float inner = width - 2 * SideMargin * Scale;
        float height = 2 * TopMargin * Scale + Height(heading, Title, inner);
        if (!string.IsNullOrEmpty(text))
            height += Gap * Scale + Height(text, Body, inner);
        if (!string.IsNullOrEmpty(footer))
            height += (Gap + UnderRule) * Scale + Height(footer, Action, inner);
        return height;
    }

    /// <summary>A dark card with a heading, and a body and a footer where they are given.</summary>
    public static void Panel(Rect rect, string heading, string? text, string? footer, Color? footerColor = null)
    {
        float scale = Scale;
        Ui.Fill(rect.Offset(4 * scale, 5 * scale), Color.Black.WithAlpha(0.42f));
        Ui.Fill(rect, new Color(0.027f, 0.024f, 0.019f, 0.98f));
        Ui.Fill(rect with { Width = 3 * scale }, new Color(0.33f, 0.28f, 0.19f));

        var column = rect.Inset(SideMargin * scale, TopMargin * scale);
        float y = Paragraph(column, column.Y, heading, Title) + Gap * scale;
        if (!string.IsNullOrEmpty(text))
            y = Paragraph(column, y, text, Body) + Gap * scale;
        if (string.IsNullOrEmpty(footer))
            return;
        Ui.Fill(column with { Y = y, Height = scale }, new Color(0.3f, 0.27f, 0.22f));
        Paragraph(column, y + UnderRule * scale, footer, Action with { Color = footerColor ?? Action.Color });
    }

    /// <summary>A dark box fitted round one text, with the middle of its top edge at the given point.</summary>
    public static void Caption(float centerX, float y, float maxWidth, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        float scale = Scale;
        float width = MathF.Min(maxWidth, MathF.Ceiling(44 * scale + Body.Width(text)));
        float height = 22 * scale + MathF.Ceiling(Body.Height(text, width - 36 * scale));
        var box = new Rect(centerX - width / 2, y, width, height);
        Ui.Fill(box, new Color(0.025f, 0.023f, 0.019f, 0.96f));
        Ui.Label(box.Inset(18 * scale, 10 * scale), text, Body);
    }

    /// <summary>Red for a merchant's offer that cannot be bought now.</summary>
    public static Color? MerchantFooterColor(KarvoCampaign campaign, int index, bool canReceiveSword) =>
        campaign.MerchantPurchaseError(index, canReceiveSword) is null ? null : new Color(1, 0.38f, 0.3f);

    static UiStyle Style(float size, Color color) =>
        UiStyle.Label with { Font = font, Size = MathF.Round(size * Scale), Color = color, Rich = false };

    /// <summary>Draws a text down from y, and returns where it ends.</summary>
    static float Paragraph(Rect column, float y, string text, in UiStyle style)
    {
        float height = Height(text, style, column.Width);
        Ui.Label(column with { Y = y, Height = height }, text, style);
        return y + height;
    }
}
