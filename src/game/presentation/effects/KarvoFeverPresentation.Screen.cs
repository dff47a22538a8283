namespace Quenmar.Game.Presentation;

// The tint, the rays and the announcement over the picture.
public sealed partial class KarvoFeverPresentation
{
    const int RayCount = 26;
    const float AnnouncementSeconds = 0.75f;
    const float AnnouncementSize = 64;

    /// <summary>The whole sizes in pixels that the announcement shrinks through, from its first frame to its last.</summary>
    const int LargestShownSize = 61, SmallestShownSize = 49;

    Texture ray = null!;
    Texture soot = null!;
    Font? warmedFont;
    string? warmedText;

    public override int GuiDepth => 90;

    UiStyle AnnouncementStyle =>
        new() { Size = AnnouncementSize, Bold = true, Align = Align.MiddleCenter, Font = room.interfaceFont };

    /// <summary>Draws the announcement's glyphs ahead, so that the strike which starts a frenzy does not stall on them.</summary>
    void WarmAnnouncement()
    {
        string word = KarvoLocalization.T(TextKeys.FrenzyCallout);
        if (room.interfaceFont == warmedFont && word == warmedText)
            return;
        (warmedFont, warmedText) = (room.interfaceFont, word);
        for (int size = SmallestShownSize; size <= LargestShownSize; size++)
            Ui.Prepare(word, AnnouncementStyle with { Size = size });
    }

    protected override void DrawGui()
    {
        if (amount <= 0 || room.runComplete)
            return;
        Ui.FillScreen(Rainbow(0).WithAlpha((screenFlash + 0.025f) * amount));
        for (int i = 0; i < RayCount; i++)
            DrawRay(i);
        if (age < AnnouncementSeconds)
            DrawAnnouncement();
    }

    void DrawRay(int index)
    {
        var pivot = new Vector2(Display.Width / 2f, 0.57f * Display.Height);
        float reach = Math.Min(Display.Width, Display.Height);
        float flown = Maths.Repeat(0.147f * index + (1.7f + 0.23f * (index % 3)) * age, 1);
        var strip = new Rect(
            pivot + Vector2.UnitX * (0.19f + 0.29f * flown) * reach,
            new Vector2((0.18f + 0.24f * flown) * reach, amount * (5 + 3 * (index % 3))));
        using var _ = Ui.RotatedAbout(index * 360f / RayCount + 3 * MathF.Sin(8 * age + index), pivot);
        Ui.Picture(strip, ray, Rainbow(0.041f * index).WithAlpha(flown * amount * (0.35f + 0.4f * impact)));
    }

    void DrawAnnouncement()
    {
        var line = new Rect(0, 0.34f * Display.Height, Display.Width, 95);
        var style = AnnouncementStyle;
        var ink = Rainbow(0).WithAlpha(Maths.Clamp01(5 * (AnnouncementSeconds - age)));
        float shown = MathF.Round(SmallestShownSize + (LargestShownSize - SmallestShownSize) * MathF.Exp(-9 * age));
        using var _ = Ui.ScaledAbout(shown / AnnouncementSize, line.Center);
        string word = KarvoLocalization.T(TextKeys.FrenzyCallout);

        // The word lands on the board's odds, and needs a ground of its own.
        var ground = Rect.Around(line.Center, new Vector2(style.Width(word) + 150, 120));
        Ui.Picture(ground, soot, Color.White.WithAlpha(ink.A));
        Ui.ShadowedLabel(line, word, style, ink);
    }
}
