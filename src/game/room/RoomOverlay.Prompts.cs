/*
 * Draws the prompts that name a control, along with the start screen and the recovery screen. Draw
 * in the main part of the class picks the screen; during play it calls the two hint methods, which
 * check for themselves whether they apply. Some methods draw inside a scaled frame and use its
 * units, while others work in pixels and multiply by the scale themselves, so a number can't be
 * moved from one kind to the other unchanged.
 */
namespace Quenmar.Game.Room;

// Which control to use, and the two screens outside play: the start screen and the recovery from a failed start.
sealed partial class RoomOverlay
{
    static readonly Color HintInk = new(0.9f, 0.85f, 0.73f);
    static readonly Color HintBack = new(0.035f, 0.029f, 0.02f, 0.8f);
    static readonly Color KeyCap = new(0.08f, 0.065f, 0.04f);
    static readonly Color StartInk = new(1, 0.91f, 0.69f);
    static readonly Color SlotInk = new(0.86f, 0.81f, 0.68f);
    /// <summary>
    /// Starts at the right edge and runs leftward, which flips the picture: the lit left button of
    /// the mouse then appears on the right, the button that SmithInput.Leave reads.
    /// </summary>
    static readonly Rect Mirrored = new(1, 0, -1, 1);

    Memo<(int Slot, int Language), string> slotLine;

    /// <summary>
    /// Swings between -1 and 1, about once in 2.5 seconds.
    /// </summary>
    static float Bob => MathF.Sin(2.5f * Clock.Time);

    static void DrawStartRecovery()
    {
        Ui.FillScreen(Color.Black);
        using var frame = Ui.Frame(900, 600);
        // The room's interface font isn't used here, because this static screen is drawn without
        // the room.
        var font = KarvoLocalization.CurrentFont;
        var message = UiStyle.Label with { Font = font, Size = 24, Align = Align.MiddleCenter };
        var button = UiStyle.Button with { Font = font, Size = 22 };
        Ui.Label(new Rect(70, 180, 760, 140), T(TextKeys.RestoreFailed), message);
        if (Ui.Button(new Rect(130, 350, 280, 60), T(TextKeys.RestoreRetry), button))
            World.Reload();
        if (Ui.Button(new Rect(490, 350, 280, 60), T(TextKeys.RecoveryQuit), button))
            App.Quit();
    }

    void DrawAnvilExitHints()
    {
        bool dropping = room.CanDropHeldSword;
        if (KarvoMobileInput.Enabled || !room.player.Captured || !(dropping || room.ConsumablesVisible))
            return;
        float scale = FrameScale;
        using var frame = Ui.Scaled(scale);
        float x = Width / scale - 324;
        // Two lines need more height than one, yet both backings end 6 units above the bottom: -38
        // - 8 + 40 and -76 - 8 + 78 both give -6.
        float y = Height / scale - (dropping ? 38 : 76);
        Ui.Fill(new Rect(x - 9, y - 8, 314, dropping ? 40 : 78), HintBack);
        Ui.Picture(new Rect(x, y - 1, 21, 30), room.MousePromptTexture, Mirrored, HintInk);
        DrawExitHint(x, y - 2, dropping ? TextKeys.DropSwordHint : TextKeys.LeaveAnvilHint);
        // A sword that can be dropped has the one hint; the E key belongs to leaving the anvil.
        if (dropping)
            return;

        var key = new Rect(x - 1, y + 39, 25, 25);
        Ui.Fill(key, HintInk);
        Ui.Fill(key.Inset(2, 2), KeyCap);
        Ui.Label(key, "E", Style(21, Align.MiddleCenter, HintInk) with { Bold = true });
        DrawExitHint(x, y + 34, TextKeys.TakeSwordHint);
    }

    void DrawExitHint(float x, float y, string key)
    {
        var line = new Rect(x + 32, y, 264, 34);
        Ui.Label(line, T(key), Style(18, Align.MiddleLeft, HintInk).FittedTo(T(key), line, 13));
    }

    void DrawFirstInteractionHint()
    {
        if (!room.FirstInteractionHintVisible)
            return;
        float scale = FrameScale;
        float size = 48 * scale;
        var key = new Rect((Width - size) / 2, 0.57f * Height + 6 * scale * Bob, size, size);
        var ink = PromptInk.WithAlpha(0.85f);
        Ui.Outline(key, ink, 2 * scale);
        Ui.Label(key, "E", Style(MathF.Round(29 * scale), Align.MiddleCenter, ink));
    }

    void DrawStartScreen()
    {
        if (room.StartScreenActive && !room.startScreenSucceeded)
        {
            DrawStrikePrompt(FrameScale);
            DrawSlotLine(FrameScale);
        }
        // Painted last, so the black lies over the prompts, and it goes on after a successful
        // start has removed them.
        if (room.startScreenFade > 0)
            Ui.FillScreen(Color.Black.WithAlpha(room.startScreenFade));
    }

    void DrawStrikePrompt(float scale)
    {
        // Dimmed to 0.35 while the room is busy, otherwise pulsing between 0.7 and 1.
        var ink = StartInk.WithAlpha(room.Busy ? 0.35f : 0.85f + 0.15f * Bob);
        // The origin is the middle of the screen's lower edge, so the negative offsets below reach
        // up from there.
        using var frame = Ui.Scaled(scale, Width / 2, Height + 7 * scale * Bob);
        if (KarvoMobileInput.Enabled)
            Ui.Label(new Rect(-260, -140, 520, 44), T(TextKeys.TapToStart), Style(24, Align.MiddleCenter, ink));
        else
            Ui.Picture(new Rect(-38, -165, 76, 110), room.MousePromptTexture, ink);
    }

    void DrawSlotLine(float scale)
    {
        if (slotLine.IsStale((room.SaveSlot, KarvoLocalization.Version)))
            slotLine.Value = $"ESC  ·  {T(TextKeys.SlotLineSaves)}  /  {T(TextKeys.SlotLineSlot)} {room.SaveSlot}";
        var line = new Rect(Width - 530 * scale, Height - 75 * scale, 490 * scale, 42 * scale);
        // The size stops shrinking at 14: a scale of 0.5 would give 12.
        var style = Style(MathF.Max(14, MathF.Round(23 * scale)), Align.MiddleRight, SlotInk);
        Ui.ShadowedLabel(line, slotLine.Value, style with { Wrap = false });
    }
}
