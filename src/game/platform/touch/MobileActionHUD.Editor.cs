/*
 * Lets the player drag the touch buttons and store the layout. BeginEditing keeps a copy of the
 * profile, and the edits then go into the live profile so that they show at once. CancelEditing
 * puts the copy back, while SaveLayout checks the layout, writes it and drops the copy.
 * KarvoMobileInput calls UpdateLayoutEditorInput each frame while IsEditing holds, in place of its
 * own touch handling.
 */
using Quenmar.Game.Menu;

namespace Quenmar.Game.Platform;

public sealed partial class MobileActionHUD
{
    /// <summary>
    /// In screen pixels. A shorter movement selects a button without shifting it.
    /// </summary>
    const float DragThreshold = 3;

    /// <summary>So that the touch which opened the editor does not grab a button.</summary>
    const float OpeningGraceSeconds = 0.15f;

    /// <summary>
    /// The profile as it was when editing began. Its presence is also the editing flag, so clearing
    /// it ends the editor.
    /// </summary>
    MobileHudLayoutProfile? editingSnapshot;
    TouchButton selectedButton = TouchButton.Action;
    (int Finger, Vector2 Start, Vector2 Offset, bool Moved)? drag;
    float ignoreEditorTouchUntil;
    string editorError = "";

    public static string ProfilePath => Path.Combine(App.DataFolder, "MobileHUDLayout.json");

    public bool IsEditing => editingSnapshot is not null;
    public bool JoystickSelected => IsEditing && selectedButton == TouchButton.Joystick;

    /// <summary>
    /// Relies on bindings standing in the order of the TouchButton values.
    /// </summary>
    HudBinding Selection => bindings[(int)selectedButton];

    public void BeginEditing()
    {
        if (IsEditing)
            return;
        (editingSnapshot, selectedButton, drag, editorError) = (profile.Copy(), TouchButton.Action, null, "");
        ignoreEditorTouchUntil = Clock.UnscaledTime + OpeningGraceSeconds;
        ApplyCustomization();
    }

    public void CancelEditing()
    {
        if (editingSnapshot is null)
            return;
        (profile, editingSnapshot, drag) = (editingSnapshot, null, null);
        ApplyCustomization();
    }

    /// <summary>Returns to the menu's settings, unless the layout was to be saved and could not be.</summary>
    public void FinishEditing(bool save)
    {
        if (save && !SaveLayout())
            return;
        // After a save the snapshot is already gone and this call does nothing; without a save it
        // restores the old layout.
        CancelEditing();
        World.Find<KarvoLanguageMenu>()?.ShowPage(KarvoLanguageMenu.Page.Settings);
    }

    public void UpdateLayoutEditorInput()
    {
        if (Clock.UnscaledTime < ignoreEditorTouchUntil)
            return;
        bool held = false;
        foreach (var finger in Fingers.All)
        {
            // One drag at a time: a second finger can't grab a button until the first drag has
            // ended.
            if (finger.Phase == FingerPhase.Began && drag is null)
                Grab(finger);
            // A cancelled touch leaves held false, which ends the drag where it last stood.
            if (finger.Id != drag?.Finger || finger.Phase == FingerPhase.Cancelled)
                continue;
            DragTo(finger.Position);
            // The lifting finger still delivers its last position above, and only then is the drag
            // dropped.
            held = !finger.IsLifted;
        }
        if (!held)
            drag = null;
    }

    /// <summary>Why the layout cannot be saved; empty when it can.</summary>
    public string LayoutProblem()
    {
        // Grows the safe area by one pixel on each side, so that a button flush with the edge does
        // not fail through rounding.
        var safe = Display.SafeArea.Inset(-1, -1);
        for (int i = 0; i < bindings.Length; i++)
        {
            var (caption, rect) = (bindings[i].Caption, bindings[i].Rect.ScreenRect);
            if (rect.X < safe.X || rect.Y < safe.Y || rect.XMax > safe.XMax || rect.YMax > safe.YMax)
                return caption + "超出安全区域";
            // Reports the first obstacle found. Buttons are compared only with later ones, so each
            // pair is tested once: the first against the second covers the second against the
            // first.
            string? obstacle = rect.Overlaps(KarvoMobileInput.ReservedWallet) ? "金钱显示"
                : rect.Overlaps(KarvoMobileInput.ReservedBack) ? "菜单按钮"
                : rect.Overlaps(KarvoMobileInput.ReservedSkip) ? "跳过引导按钮"
                : bindings.Skip(i + 1).FirstOrDefault(other => rect.Overlaps(other.Rect.ScreenRect))?.Caption;
            if (obstacle is not null)
                return $"{caption}与{obstacle}重叠，请移开";
        }
        return "";
    }

    /// <summary>Reports every button's place to the log and to a file beside the layout.</summary>
    public void WriteCustomizationVerification()
    {
        // One verdict for the whole layout, repeated in each row; a FAIL row need not be the
        // button at fault.
        string problem = LayoutProblem(), result = problem == "" ? "PASS" : "FAIL";
        string table = "Id,Name,CenterX,CenterY,Width,Height,UserScale,Result\n"
            + string.Concat(bindings.Select(binding =>
        {
            var rect = KarvoMobileInput.ToGui(binding.Rect.ScreenRect);
            return $"{binding.Id},{binding.Caption},{rect.Center.X:F2},{rect.Center.Y:F2},"
                + $"{rect.Width:F2},{rect.Height:F2},{profile.Get(binding.Id).scale:F3},{result}\n";
        }));
        Log.Info($"MOBILE_HUD_LAYOUT_BEGIN\n{table}MOBILE_HUD_LAYOUT_END all={result} {problem}");
        // The report is an extra: if the file can't be written, a warning is logged and the saved
        // layout stands.
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.WriteAllText(Path.Combine(App.DataFolder, "MobileHUDLayoutVerification.csv"), table);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("HUD layout report: " + error.Message);
        }
    }

    void RefreshEditorSelection()
    {
        foreach (var binding in bindings)
            binding.Rect.Node.Get<UiImage>()?.Color = IsEditing && binding == Selection ? Selected : Resting;
    }

    bool SaveLayout()
    {
        editorError = LayoutProblem();
        if (editorError != "")
            return false;
        // Writes back where the buttons actually stand, as applying a layout may have moved them.
        // Buttons without a position of their own are left alone and keep following the defaults.
        foreach (var binding in bindings.Where(binding => profile.Get(binding.Id).hasPosition))
            StorePosition(binding, binding.Rect.AnchoredPosition);
        if (!profile.TrySave(ProfilePath, out string error))
        {
            // Returning here leaves the snapshot in place, so the editor stays open and the player
            // can retry or cancel.
            editorError = "保存失败，可重试：" + error;
            return false;
        }
        // Has to come before the layout is applied again, so that IsEditing is already false by
        // then.
        editingSnapshot = null;
        ApplyCustomization();
        WriteCustomizationVerification();
        Log.Info("MOBILE_HUD_LAYOUT_SAVED " + ProfilePath);
        return true;
    }

    void Grab(Finger finger)
    {
        var point = finger.Position;
        // The toolbar rectangle is measured from the top, and ToGui also converts it back, being
        // its own inverse. Touches on the toolbar grab nothing. Where buttons overlap, the last
        // one in the array wins.
        if (KarvoMobileInput.ToGui(ToolbarPixelRect).Contains(point)
            || Array.FindLast(bindings, binding => binding.Rect.ScreenRect.Contains(point)) is not { } grabbed)
        {
            return;
        }
        selectedButton = grabbed.Button;
        // Remembers the gap between button and finger, so the button doesn't jump to the touch. A
        // button at (300, 200) grabbed at (310, 195) keeps (-10, 5), and moves to (340, 200) when
        // the finger reaches (350, 195).
        drag = (finger.Id, point, grabbed.Rect.AnchoredPosition - ToCanvas(point), false);
        RefreshEditorSelection();
    }

    void DragTo(Vector2 point)
    {
        // Once the threshold has been passed, Moved keeps the drag going even if the finger
        // returns to its start.
        if (drag is not { } now || !(now.Moved || Vector2.Distance(point, now.Start) > DragThreshold))
            return;
        (drag, editorError) = (now with { Moved = true }, "");
        StorePosition(Selection, ToCanvas(point) + now.Offset);
        ApplyCustomization();

        // A button pushed past an edge is stored where it stands.
        StorePosition(Selection, Selection.Rect.AnchoredPosition);
    }

    void StorePosition(HudBinding binding, Vector2 center)
    {
        var placement = profile.Get(binding.Id);
        // Both coordinates are divided by the width, so the shape of the layout holds when the
        // aspect ratio changes: (400, 240) on a width of 1600 is stored as (0.25, 0.15).
        center /= safeRoot.Extent.X;
        (placement.hasPosition, placement.centerX, placement.bottomFromWidth) = (true, center.X, center.Y);
    }
}
