/*
 * Runs the one dialog that lies over the menu, for actions awaiting a confirmation and for the
 * display preview alike. A button elsewhere only sets confirmation; that makes DialogShown true,
 * which has DrawGui disable the page and call DrawDialog. The answer goes to CancelDialog or
 * ConfirmDialog, and restart, title and quit end in ExecuteAction. A running preview takes
 * precedence over a waiting action in both the message and the answer.
 */
using Quenmar.Game.Tutorial;

namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const string Restart = "restart";
    const string ReturnToTitle = "title";
    const string Quit = "quit";
    const string ResetSlot = "resetSlot";

    /// <summary>The action that waits for the player's word; empty when there is none.</summary>
    string confirmation = "";
    /// <summary>
    /// Set once an action has gone through, so that a second one is refused while the reload or
    /// quit is under way.
    /// </summary>
    bool transitioning;

    bool DialogShown => confirmation.Length > 0 || Previewing;

    string DialogMessage => Previewing ? T("keepDisplay") : confirmation switch
    {
        Restart => T("confirmRestart"),
        ReturnToTitle => T("confirmTitle"),
        ResetSlot => Ui.Text($"{T("slot")} {slotToReset}\n{T("confirmReset")}"),
        _ => T("confirmQuit"),
    };

    /// <summary>Carries out "restart", "title" or "quit". Refuses if the run cannot be saved or discarded.</summary>
    public bool ExecuteAction(string action)
    {
        // Restart discards the saved run and the other actions save it. This comes first, so that
        // a failure returns with the menu still open and nothing else changed.
        if (transitioning || !(action == Restart ? room.DiscardSavedRun() : room.SaveRunNow()))
        {
            return false;
        }

        if (action == Restart)
        {
            KarvoTutorialProgress.Restart();
        }

        KarvoCodex.Flush();
        KarvoUserSettings.Save();
        transitioning = true;
        Close();
        Clock.Scale = 1;
        Mixer.Paused = false;
        if (action == Quit)
        {
            App.Quit();
        }
        else
        {
            World.Reload();
        }

        return true;
    }

    void DrawDialog()
    {
        Ui.FillScreen(MenuLook.DialogBackdrop);
        MenuLook.Plate(new Rect(260, 232, 760, 330));
        Text(new Rect(290, 256, 700, 140), DialogMessage, Centered with { Size = 28 });
        if (Previewing)
        {
            // Rounded up, so 11.2 seconds left read as 12 s and the last fraction of a second as 1
            // s, not 0.
            int seconds = (int)MathF.Ceiling(displayDeadline - Clock.UnscaledTime);
            Text(new Rect(390, 401, 500, 35), Ui.Text($"{seconds} s"), ButtonText, MenuLook.Muted);
        }

        MenuLook.Rule(640, 456, 540);
        if (Button(new Rect(370, 480, 253, 48), T("cancel")))
        {
            CancelDialog();
        }

        if (Button(new Rect(657, 480, 253, 48), T("confirm")))
        {
            ConfirmDialog();
        }
    }

    void CancelDialog()
    {
        if (Previewing)
        {
            RevertDisplay();
        }

        confirmation = "";
    }

    void ConfirmDialog()
    {
        string action = confirmation;
        // Cleared before the action runs, so the dialog goes away even when ExecuteAction refuses;
        // the local copy still tells what was confirmed.
        confirmation = "";
        if (Previewing)
        {
            ConfirmDisplay();
        }
        else if (action == ResetSlot)
        {
            ResetProtectedSlot();
        }
        else
        {
            ExecuteAction(action);
        }
    }
}
