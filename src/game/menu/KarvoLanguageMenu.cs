/*
 * Opens and closes the menu, moves between its pages and gives the game its time, sound and cursor
 * back afterwards. Initialize has to come first, as nearly everything here reads room. Update
 * turns Escape or the mobile back button into Open, or into Escape, which cancels a dialog or
 * calls GoBack. ShowPage does the work that entering or leaving a page needs, so pages are changed
 * through it rather than by setting CurrentPage.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;

namespace Quenmar.Game.Menu;

/// <summary>The pause and title menu. While it is open, time and sound stand still.</summary>
public sealed partial class KarvoLanguageMenu : Component
{
    public enum Page
    {
        Home,
        Settings,
        Codex,
        Controls,
        Language,
        Privacy,
        Saves,
        ButtonLayout,
    }

    static int escapeFrame = -1;

    VelkKarvoRoom room = null!;
    /// <summary>
    /// Holds a meaningful value only between Open and Close, as does previousAudioPause.
    /// </summary>
    float previousTimeScale;
    bool previousAudioPause;

    /// <summary>The rest of the game holds its input and its overlays while this is set.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>The menu has opened, closed or gone back in this frame: the key or click is not for the game.</summary>
    public static bool ConsumedEscape => Clock.Frame == escapeFrame;

    public Page CurrentPage { get; set; }

    public override int GuiDepth => -1000;

    bool DeathAllowsMovement => room.dragon?.TailDeath is { FreeMovement: true };

    /// <summary>
    /// Checked by Update alone: a direct call to Open is held back only by Open's own conditions.
    /// </summary>
    bool MayOpen => room.StartScreenActive || room.TutorialActive || DeathAllowsMovement
        || (!room.Busy && !room.IssuingSwords && room.player.Enabled);

    public void Initialize(VelkKarvoRoom owner)
    {
        room = owner;
        IsOpen = false;
        escapeFrame = -1;
    }

    public void Open()
    {
        // A second Open would store the scale of 0 and the paused mixer as the previous state, and
        // Close would then leave the game frozen.
        if (IsOpen || room.StartRecoveryRequired)
        {
            return;
        }

        room.SaveRunNow();
        escapeFrame = Clock.Frame;
        previousTimeScale = Clock.Scale;
        previousAudioPause = Mixer.Paused;
        IsOpen = true;
        Clock.Scale = 0;
        Mixer.Paused = true;
        room.player.ReleaseCursor();
        ShowPage(Page.Home);
        PrepareResolutions();
        Play(VelkKarvoAudio.Cue.MenuOpen);
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        if (Previewing)
        {
            RevertDisplay();
        }

        // Called whatever page is current, so CancelEditing has to cope with no editing being in
        // progress.
        MobileActionHUD.Instance?.CancelEditing();
        KarvoUserSettings.Save();
        KarvoCodex.Flush();
        escapeFrame = Clock.Frame;
        IsOpen = false;
        Clock.Scale = previousTimeScale;
        Mixer.Paused = previousAudioPause;
        Play(VelkKarvoAudio.Cue.MenuClose);
        RestoreCursor();
    }

    public void GoBack()
    {
        if (CurrentPage == Page.ButtonLayout)
        {
            ShowPage(Page.Settings);
        }
        else if (CurrentPage == Page.Home)
        {
            Close();
        }
        else
        {
            Play(VelkKarvoAudio.Cue.MenuClose);
            // Showing Page.Settings again resets settingsTab to List, which is the step from a tab
            // back to the list. From the audio tab, three presses lead to the list, to Home and
            // out of the menu.
            ShowPage(CurrentPage == Page.Settings && settingsTab != SettingsTab.List ? Page.Settings : Page.Home);
        }
    }

    public void ShowPage(Page page)
    {
        if (CurrentPage == Page.ButtonLayout && page != Page.ButtonLayout)
        {
            MobileActionHUD.Instance?.CancelEditing();
        }

        CurrentPage = page;
        confirmation = "";
        switch (page)
        {
            case Page.ButtonLayout:
                MobileActionHUD.Instance?.BeginEditing();
                break;
            case Page.Saves:
                ReadSaveSlots();
                break;
            case Page.Language:
                settingsTab = SettingsTab.Language;
                break;
            case Page.Settings:
                settingsTab = SettingsTab.List;
                break;
        }
    }

    protected override void Update()
    {
        // Uses unscaled time because Open sets Clock.Scale to 0. It comes before the input check
        // so that an unconfirmed display mode runs out without a key press.
        if (Previewing && Clock.UnscaledTime >= displayDeadline)
        {
            RevertDisplay();
        }

        if (KarvoDebugConsole.BlocksInput || !(KarvoMobileInput.BackPressed || Keyboard.WasPressed(Key.Escape)))
        {
            return;
        }

        if (IsOpen)
        {
            Escape();
        }
        else if (MayOpen)
        {
            Open();
        }
    }

    /// <summary>
    /// IsOpen, the time scale and the mixer's pause outlive this component, so they are put back
    /// when it is disabled while open.
    /// </summary>
    protected override void OnDisabled() => Close();

    void Escape()
    {
        escapeFrame = Clock.Frame;
        if (DialogShown)
        {
            CancelDialog();
        }
        else
        {
            GoBack();
        }
    }

    void RestoreCursor()
    {
        // After a completed run the cursor stays free, unless the death still lets the player
        // move.
        if (room.runComplete && !DeathAllowsMovement)
        {
            return;
        }

        if (room.TutorialActive && room.OpeningTutorial is { Choosing: true })
        {
            room.player.ReleaseCursor();
        }
        else
        {
            room.player.Capture();
        }
    }

    /// <summary>The menu also closes while the scene is being unloaded, when the room's sound may be gone.</summary>
    void Play(VelkKarvoAudio.Cue cue)
    {
        if (room.sound.IsAlive() && room.view.IsAlive())
        {
            room.sound.PlayCue(cue, room.view.Node.Position);
        }
    }
}
