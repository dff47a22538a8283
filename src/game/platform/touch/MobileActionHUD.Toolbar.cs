/*
 * Draws the layout editor's toolbar across the top of the safe area and acts on its buttons as it
 * draws them. DrawGui scales the frame, checks the layout, and then runs DrawCommands for reset,
 * cancel and save and DrawSizing for the selected button's size. Changes go into the shared
 * profile and are applied at once through ApplyCustomization.
 */
using static Quenmar.Game.Platform.MobileHudLayoutProfile;

namespace Quenmar.Game.Platform;

public sealed partial class MobileActionHUD
{
    const float ScaleStep = 0.05f;
    const string Advice = "保存后下次启动仍保留；取消放弃本次修改。大小范围 60%—180%。";

    /// <summary>In pixels from the top left.</summary>
    public static Rect ToolbarPixelRect =>
        KarvoMobileInput.ToGui(Display.SafeArea) with { Height = ToolbarScale * 142 };

    public override int GuiDepth => -2000;

    /// <summary>
    /// The toolbar is laid out for a width of 1280: a display 1920 wide scales it by 1.5, making it
    /// 213 pixels high.
    /// </summary>
    static float ToolbarScale => Display.Width / 1280f;

    static UiStyle EditorText =>
        UiStyle.Label with
        {
            Font = KarvoLocalization.CurrentFont,
            Size = 19,
            Align = Align.MiddleLeft,
            Color = Color.White
        };

    protected override void DrawGui()
    {
        if (!IsEditing)
            return;
        var bar = ToolbarPixelRect;
        Ui.Fill(bar, new Color(0.035f, 0.045f, 0.055f, 0.97f));
        using var frame = Ui.Scaled(ToolbarScale, bar.X + 16 * ToolbarScale, bar.Y + 8 * ToolbarScale);
        // The width in unscaled units, less a margin of 16 on either side.
        float span = bar.Width / ToolbarScale - 32;
        string problem = LayoutProblem();
        DrawCommands(span, canSave: problem == "");
        // Asked again because cancel or save may have just ended the editing.
        if (IsEditing)
            DrawSizing(span);
        // A failed save is shown ahead of a layout problem, until the next edit clears it.
        string message = editorError != "" ? editorError : problem;
        var color = message == "" ? new Color(0.77f, 0.81f, 0.85f) : new Color(1, 0.72f, 0.4f);
        Ui.Label(new Rect(0, 96, span, 32), message == "" ? Advice : message, EditorText, color);
    }

    static bool ToolbarButton(Rect rect, string caption, bool enabled = true)
    {
        Ui.Fill(rect, enabled ? new Color(0.2f, 0.22f, 0.25f, 0.98f) : Color.Grey(0.12f, 0.7f));
        Ui.Label(rect, caption, EditorText with { Align = Align.MiddleCenter }, Color.Grey(enabled ? 1 : 0.5f));
        using var scope = Ui.Scope();
        // The scope confines this setting to the one button, so a disabled one doesn't switch off
        // those drawn after it.
        Ui.Enabled = enabled;
        return Ui.InvisibleButton(rect, caption);
    }

    void DrawCommands(float span, bool canSave)
    {
        Ui.Label(new Rect(0, 0, 190, 36), "按键调整", EditorText);
        Ui.Label(new Rect(190, 0, MathF.Max(span - 550, 120), 36), "拖动按键或摇杆 · 点选后调整大小", EditorText);
        // Replaces only the live profile. The snapshot stays, so cancelling still brings back the
        // layout from before the reset.
        if (ToolbarButton(new Rect(span - 324, 0, 122, 38), "恢复默认"))
        {
            (profile, editorError) = (Defaults(), "");
            ApplyCustomization();
        }
        if (ToolbarButton(new Rect(span - 190, 0, 82, 38), "取消"))
            FinishEditing(save: false);
        if (ToolbarButton(new Rect(span - 96, 0, 96, 38), "保存", canSave))
            FinishEditing(save: true);
    }

    void DrawSizing(float span)
    {
        if (ToolbarButton(new Rect(0, 50, 220, 38), Selection.Caption + "  ›"))
        {
            // Steps to the next button and from the last back to the first, which makes a button
            // hidden under another one reachable.
            selectedButton = (TouchButton)(((int)selectedButton + 1) % bindings.Length);
            RefreshEditorSelection();
        }
        var placement = profile.Get(Selection.Id);
        // The value passes through minus, slider and plus in turn, and each control starts from
        // what the one before left. A press on plus at 1.00 gives 1.05, shown as 105%.
        float scale = placement.scale - (ToolbarButton(new Rect(236, 50, 40, 38), "−") ? ScaleStep : 0);
        scale = Ui.Slider(new Rect(294, 64, MathF.Max(span - 580, 100), 26), scale, SmallestScale, LargestScale);
        scale += ToolbarButton(new Rect(span - 264, 50, 40, 38), "+") ? ScaleStep : 0;
        scale = Maths.Clamp(scale, SmallestScale, LargestScale);
        // Ignores tiny differences from the slider, so the layout is not applied again on frames
        // without a real change.
        if (MathF.Abs(scale - placement.scale) > 0.001f)
        {
            (placement.scale, editorError) = (scale, "");
            ApplyCustomization();
        }
        Ui.Label(new Rect(span - 208, 50, 206, 38), $"大小 {Maths.RoundToInt(placement.scale * 100)}%", EditorText);
    }
}
