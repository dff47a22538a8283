using Quenmar.Game.Menu;

namespace Quenmar.Game.Tutorial;

public sealed partial class KarvoOpeningTutorial
{
    internal static readonly Color DialogueShade = new(0.016f, 0.012f, 0.009f, 0.86f);
    static readonly Color Parchment = new(0.94f, 0.89f, 0.77f);

    float black = 1;
    float eyeOpen;

    const float DialogueHeight = 126;
    const float StrikeButtonGap = 12;
    const float NarrowestDialogue = 480;

    public override int GuiDepth => -850;

    UiStyle LineStyle => UiStyle.Label with
    {
        Font = room.interfaceFont,
        Size = 23,
        Wrap = true,
        Padding = default,
        Align = Align.UpperLeft,
        Color = Parchment,
    };

    protected override void DrawGui()
    {
        if (!Active || KarvoLanguageMenu.IsOpen)
            return;
        float scale = Ui.FitScale(960, 540);
        float width = Display.Width / scale, height = Display.Height / scale;
        using var frame = Ui.Scaled(scale);
        DrawDarkness(width, height);
        if (CurrentLine != "")
            DrawDialogue(width, height - 148, scale);
        if (CanSkip && !finishing && !KarvoMobileInput.Enabled)
            DrawSkipHint(width - 154);
    }

    void DrawDarkness(float width, float height)
    {
        if (black > 0)
            Ui.FillScreen(Color.Black.WithAlpha(black));
        if (eyeOpen >= 1 || Stage != Waking)
            return;
        float lid = height / 2 * (1 - eyeOpen);
        Ui.Fill(new Rect(0, 0, width, lid), Color.Black);
        Ui.Fill(new Rect(0, height - lid, width, lid), Color.Black);
    }

    void DrawDialogue(float width, float top, float scale)
    {
        float boxWidth = MathF.Min(width - 64, 850);
        var box = ClearOfStrikeButton(new Rect((width - boxWidth) / 2, top, boxWidth, DialogueHeight), scale);
        Ui.Fill(box, DialogueShade);
        Ui.Label(new Rect(box.X + 24, top + 18, box.Width - 48, 70), CurrentLine[..VisibleCharacters], LineStyle);
        if (!Choosing)
            return;
        float middle = box.Center.X;
        DrawAnswer(new Rect(middle - 180, top + 80, 170, 34), yes: true);
        DrawAnswer(new Rect(middle + 10, top + 80, 170, 34), yes: false);
    }

    /// <summary>
    /// The touch buttons are drawn under this overlay, so a box over the strike button would hide the very button
    /// that advances it. The box then stops short of the button on the button's side, unless that leaves too little
    /// room for a line. It keeps that width while the button is hidden for a question, so that it does not jump.
    /// </summary>
    static Rect ClearOfStrikeButton(Rect box, float scale)
    {
        var pixels = KarvoMobileInput.ToGui(KarvoMobileInput.ReservedAction);
        var button = new Rect(pixels.Position / scale, pixels.Size / scale);
        if (button.Width <= 0 || !button.Overlaps(box))
            return box;
        var clear = button.Center.X > box.Center.X
            ? Rect.FromEdges(box.X, box.Y, MathF.Min(box.XMax, button.X - StrikeButtonGap), box.YMax)
            : Rect.FromEdges(MathF.Max(box.X, button.XMax + StrikeButtonGap), box.Y, box.XMax, box.YMax);
        return clear.Width >= NarrowestDialogue ? clear : box;
    }

    void DrawAnswer(Rect rect, bool yes)
    {
        string caption = KarvoLocalization.T(yes ? "common.yes" : "common.no");
        bool lit = Ui.Hovered(rect) || highlighted == yes;
        Ui.Fill(rect, lit ? new Color(0.27f, 0.23f, 0.17f, 0.96f) : new Color(0.09f, 0.075f, 0.052f, 0.95f));
        Ui.Label(rect, caption, LineStyle with { Size = 19, Align = Align.MiddleCenter });
        if (Ui.Pressed(rect, caption))
            Choose(yes);
    }

    void DrawSkipHint(float left)
    {
        var style = LineStyle with
        {
            Size = 20,
            Wrap = false,
            Align = Align.MiddleLeft,
            Color = new(0.96f, 0.92f, 0.82f)
        };
        Ui.Fill(new Rect(left, 18, 132, 48), new Color(0.025f, 0.02f, 0.014f, 0.9f));
        Ui.Label(new Rect(left + 14, 22, 61, 38), "Skip", style);
        Ui.Fill(new Rect(left + 85, 25, 32, 33), new Color(0.88f, 0.83f, 0.7f));
        Ui.Fill(new Rect(left + 87, 27, 28, 27), new Color(0.1f, 0.09f, 0.07f));
        Ui.Label(new Rect(left + 87, 25, 28, 30), "P",
            style with { Size = 19, Bold = true, Align = Align.MiddleCenter });
    }
}
