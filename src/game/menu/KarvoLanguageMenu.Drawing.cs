/*
 * Draws the menu as a whole and its home page, and holds the text, button and stepper helpers that
 * the other pages use. DrawGui is the way in: backdrop, current page, back button, save error, and
 * the dialog last so that it lies on top. A button call both draws and reports its click, so state
 * can change in the middle of a pass. Ui.Enabled is shared by the controls and decides whether the
 * page or the dialog answers.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const float CanvasWidth = 1280;
    const float CanvasHeight = 800;
    const float LeastFontSize = 14;
    const float HomeRowStep = 64;

    /// <summary>
    /// The styles are properties and not stored, so a change of room.interfaceFont shows on the
    /// next read.
    /// </summary>
    UiStyle Label => UiStyle.Label with { Font = room.interfaceFont, Size = 22, Align = Align.MiddleLeft };

    UiStyle Centered => Label with { Align = Align.MiddleCenter };

    UiStyle Small => Label with { Size = 16 };

    UiStyle SmallCentered => Centered with { Size = 16 };

    UiStyle ButtonText => Centered with { Size = 26 };

    protected override void DrawGui()
    {
        // The button layout page gets nothing from here, not even the backdrop or the back button.
        if (!IsOpen || CurrentPage == Page.ButtonLayout)
        {
            return;
        }

        Ui.FillScreen(MenuLook.Backdrop);
        using var _ = Ui.Frame(CanvasWidth, CanvasHeight);
        MenuLook.Hearth();
        // Keeps clicks meant for the dialog from reaching the page beneath, whose buttons are then
        // drawn muted.
        Ui.Enabled = !DialogShown;
        DrawPage();
        if (CurrentPage != Page.Home && Button(new Rect(490, 710, 300, 48), T("back")))
        {
            GoBack();
        }

        if (!string.IsNullOrEmpty(KarvoSaveStore.LastError))
        {
            Text(new Rect(240, 763, 800, 30), T("saveError"), SmallCentered, MenuLook.Error);
        }

        // The dialog's own buttons need this back on. DialogShown is asked afresh below, so a
        // click made on the page in this pass brings the dialog up at once.
        Ui.Enabled = true;
        if (DialogShown)
        {
            DrawDialog();
        }
    }

    /// <summary>
    /// Adds the "menu2." prefix, and on touch input swaps three keys first: "input" becomes
    /// "menu2.mobileInput". Texts outside that group must go to KarvoLocalization.T directly.
    /// </summary>
    static string T(string key)
    {
        string variant = !KarvoMobileInput.Enabled ? key : key switch
        {
            "input" => "mobileInput",
            "sensitivity" => "mobileSensitivity",
            "resetControls" => "mobileResetControls",
            _ => key,
        };
        return KarvoLocalization.T(Ui.Text($"menu2.{variant}"));
    }

    static void Text(Rect rect, string text, in UiStyle style, Color? tint = null) =>
        Ui.Label(rect, text, style.FittedTo(text, rect, LeastFontSize), tint ?? MenuLook.Ink);

    /// <summary>
    /// Closes a range into a ring: with 3 entries, -1 gives 2 and 3 gives 0. The count must be
    /// above 0 and the index no lower than -count.
    /// </summary>
    static int Wrap(int index, int count) => (index + count) % count;

    void DrawPage()
    {
        switch (CurrentPage)
        {
            case Page.Home:
                DrawHome();
                break;
            case Page.Settings or Page.Language:
                DrawSettings();
                break;
            case Page.Codex:
                DrawCodex();
                break;
            case Page.Controls:
                DrawControls();
                break;
            case Page.Privacy:
                DrawPrivacy();
                break;
            case Page.Saves:
                DrawSaves();
                break;
        }
    }

    void DrawHome()
    {
        bool inRun = !room.StartScreenActive;
        // A run has eight rows and the start screen seven, so the higher start gives both nearly
        // the same foot: 132 + 8 × 64 = 644 against 192 + 7 × 64 = 640.
        float y = inRun ? 132 : 192;
        MenuLook.Rule(CanvasWidth / 2, y - 26, 460);
        if (HomeButton(ref y, T("resume")))
        {
            Close();
        }

        // Left in English, so that a player lost in a foreign script can find the way out.
        HomeLink(ref y, "Language", Page.Language);
        if (!inRun)
        {
            HomeLink(ref y, T("saves"), Page.Saves);
        }

        HomeLink(ref y, T("settings"), Page.Settings);
        HomeLink(ref y, T("codex"), Page.Codex);
        HomeLink(ref y, T("controls"), Page.Controls);
        if (inRun)
        {
            HomeAction(ref y, T("restart"), Restart);
            HomeAction(ref y, T("returnTitle"), ReturnToTitle);
        }

        HomeAction(ref y, T("quit"), Quit);
        MenuLook.Rule(CanvasWidth / 2, y + 14, 460);
    }

    void HomeLink(ref float y, string caption, Page page)
    {
        if (HomeButton(ref y, caption))
        {
            ShowPage(page);
        }
    }

    void HomeAction(ref float y, string caption, string action)
    {
        if (HomeButton(ref y, caption))
        {
            // Only asks; the action is carried out once ConfirmDialog passes it on.
            confirmation = action;
        }
    }

    bool HomeButton(ref float y, string caption)
    {
        var rect = new Rect(390, y, 500, 52);
        // Moves on whether or not the button was clicked, so each row places the next and a row
        // left out leaves no gap.
        y += HomeRowStep;
        return Button(rect, caption, ButtonText with { Size = 32 });
    }

    void Heading(string text)
    {
        Text(new Rect(280, 92, 720, 64), text, Centered with { Size = 32 });
        MenuLook.Rule(CanvasWidth / 2, 157, 560);
    }

    bool Button(Rect rect, string caption, bool selected = false) => Button(rect, caption, ButtonText, selected);

    bool Button(Rect rect, string caption, in UiStyle style, bool selected = false)
    {
        bool hovered = Ui.Hovered(rect);
        if (hovered)
        {
            MenuLook.Highlight(rect);
        }

        // Disabled comes first, so a selected button is muted too while a dialog is up.
        Text(rect, caption, style, !Ui.Enabled ? MenuLook.Muted : selected || hovered ? Color.White : MenuLook.Ink);
        return Clicked(rect, caption);
    }

    /// <summary>
    /// Buttons and tiles both end here, which gives them the same click sound.
    /// </summary>
    bool Clicked(Rect rect, string caption)
    {
        bool clicked = Ui.InvisibleButton(rect, caption);
        if (clicked)
        {
            Play(VelkKarvoAudio.Cue.MenuClick);
        }

        return clicked;
    }

    /// <summary>A value between two arrows. Gives -1 or 1 for a click on one of them, else 0.</summary>
    int Stepper(Rect rect, float arrowWidth, string value, Color? tint = null)
    {
        const float Gap = 14;
        // The value keeps clear of both arrows: a width of 412 with arrows of 54 gives an inset of
        // 68 and leaves 276 for the text.
        float inset = arrowWidth + Gap;
        var arrow = ButtonText with { Size = 30, Bold = true };
        Text(new Rect(rect.X + inset, rect.Y, rect.Width - 2 * inset, rect.Height), value, ButtonText, tint);
        bool back = Button(new Rect(rect.X, rect.Y, arrowWidth, rect.Height), "‹", arrow);
        // Called before the results are weighed, since testing it inside the return would leave
        // this arrow undrawn whenever the other was clicked.
        bool on = Button(new Rect(rect.X + rect.Width - arrowWidth, rect.Y, arrowWidth, rect.Height), "›", arrow);
        return back ? -1 : on ? 1 : 0;
    }
}
