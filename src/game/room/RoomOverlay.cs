/*
 * Decides what lies over the view in this frame and draws the common parts of play. Draw takes one
 * branch: recovery from a failed start, nothing while the language menu is open, the opening's
 * notice, the start screen, or play. The other parts of the class supply the details panel, the
 * tray and the prompts, and share the helpers for text, style and scale kept here. Texts that are
 * costly to rebuild each frame sit in memos keyed by what they were made from.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

/// <summary>Everything that the room draws over the view: crosshair, captions, panels and prompts.</summary>
sealed partial class RoomOverlay(VelkKarvoRoom room)
{
    const float FrameWidth = 1920;
    const float FrameHeight = 1080;
    const int RecoveryDepth = -9990;
    const int CoverDepth = -900;

    static readonly Color Crosshair = new(0.9f, 0.85f, 0.72f, 0.8f);
    static readonly Color PromptInk = new(0.94f, 0.88f, 0.72f);

    Memo<(int Count, int Language), string> pendingLine;

    /// <summary>
    /// Tests the states in the same order of precedence as Draw; keep the two in step.
    /// </summary>
    public int Depth => room.StartRecoveryRequired ? RecoveryDepth : OpeningSpeaks || StartCovers ? CoverDepth : 0;

    static float Width => Display.Width;

    static float Height => Display.Height;

    static float FrameScale => Ui.FitScale(FrameWidth, FrameHeight);

    /// <summary>
    /// Choosing the starter relic happens during the tutorial but needs the crosshair and panels,
    /// so it counts as play.
    /// </summary>
    bool OpeningSpeaks => room.TutorialActive && !room.StarterChoiceActive;

    bool StartCovers => room.StartScreenActive || room.startScreenFade > 0;

    public void Draw()
    {
        // Comes before the language menu's check, so an open menu can't hide the way out of a
        // failed start.
        if (room.StartRecoveryRequired)
        {
            DrawStartRecovery();
            return;
        }
        if (KarvoLanguageMenu.IsOpen)
            return;
        KarvoReadableUI.Prepare(room.interfaceFont);

        // The opening waits on a failed save, and without the notice it would seem to hang.
        if (OpeningSpeaks)
            DrawNotice();
        else if (StartCovers)
            DrawStartScreen();
        else
            DrawPlay();
    }

    static string T(string key) => KarvoLocalization.T(key);

    /// <summary>
    /// The height is in pixels, the width a share of the screen.
    /// </summary>
    static void Caption(float y, float widthShare, string text) =>
        KarvoReadableUI.Caption(Width / 2, y, widthShare * Width, text);

    UiStyle Style(float size, Align align, Color? color = null) => UiStyle.Label with
    {
        Font = room.interfaceFont,
        Size = size,
        Align = align,
        Color = color ?? UiStyle.Label.Color,
    };

    void DrawPlay()
    {
        Ui.Fill(new Rect(Width / 2 - 1, Height / 2 - 1, 2, 2), Crosshair);
        Caption(0.68f * Height, 0.7f, FocusCaption());
        DrawNotice();
        if (room.Held is { } held)
            Caption(Height - 66 * KarvoReadableUI.Scale, 0.65f, held.DisplayLabel);
        if (!room.player.Captured && !room.runComplete)
            Caption(0.58f * Height, 0.7f, T(TextKeys.ClickToResume));
        DrawEconomyDetails();
        DrawFirstInteractionHint();
        DrawAnvilExitHints();
        DrawPendingTwins();
        room.WalletHUD.Draw();
        room.dragon?.DrawOverlay();
    }

    /// <summary>An offer is announced while the smith still faces the window, and so the contract's panel.</summary>
    void DrawNotice() => Caption(MathF.Max(0.12f * Height, room.outlook.Bottom), 0.74f, room.Notice);

    string FocusCaption()
    {
        // A relic in focus has the details panel to name it, so no sword is captioned then.
        if (room.Busy || room.targetItem is not null || room.runComplete || room.player.working)
            return "";
        // The sword on the targeted rack goes before one in focus elsewhere.
        return (room.targetRack?.sword ?? room.FocusedSword)?.DisplayLabel ?? "";
    }

    void DrawPendingTwins()
    {
        int count = room.PendingDuplicateCount;
        if (count == 0 || room.runComplete)
            return;
        // The language version is part of the key, so the line is rewritten after a change of
        // language even if the count stays.
        if (pendingLine.IsStale((count, KarvoLocalization.Version)))
            pendingLine.Value = KarvoLocalization.F(TextKeys.TwinsWaiting, count);
        Caption(0.035f * Height, 0.78f, pendingLine.Value);
    }
}
