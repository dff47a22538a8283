namespace Quenmar.Engine.Gui;

public static partial class Ui
{
    static readonly List<DrawnButton> buttons = [];

    /// <summary>The buttons that showed in the last frame, topmost last, for a host that plays by itself.</summary>
    public static IReadOnlyList<DrawnButton> Buttons => buttons;

    /// <summary>Whether the GUI is enabled and the pointer lies in the visible part of the rectangle.</summary>
    public static bool Hovered(Rect rect) => Enabled && Visible(rect).Contains(pointer);

    /// <summary>The skin's button. True when it is released under the pointer that pressed it.</summary>
    public static bool Button(Rect rect, string caption) => Button(rect, caption, UiStyle.Button);

    public static bool Button(Rect rect, string caption, in UiStyle style)
    {
        var control = NextControl();
        UiSkin.DrawButton(rect, caption, style, Hovered(rect), held == control);
        return Click(control, rect, caption);
    }

    /// <summary>A button that draws nothing; the caption only names it in <see cref="Buttons"/>.</summary>
    public static bool InvisibleButton(Rect rect, string caption) => Click(NextControl(), rect, caption);

    /// <summary>An invisible button that fires on the press, not on the release.</summary>
    public static bool Pressed(Rect rect, string caption)
    {
        Announce(rect, caption);
        return TakePress(NextControl(), rect);
    }

    /// <summary>The skin's horizontal slider. Gives the new value.</summary>
    public static float Slider(Rect rect, float value, float min, float max)
    {
        value = InvisibleSlider(rect, value, min, max, UiSkin.ThumbWidth);
        UiSkin.DrawSlider(rect, Math.Clamp((value - min) / (max - min), 0, 1));
        return value;
    }

    /// <summary>A slider that draws nothing. The thumb's centre travels half its width short of each end.</summary>
    public static float InvisibleSlider(Rect rect, float value, float min, float max, float thumbWidth)
    {
        var control = NextControl();
        if (!TakePress(control, rect) && !TakeDrag(control))
        {
            return value;
        }

        float along = (Pointer.X - rect.X - thumbWidth / 2) / (rect.Width - thumbWidth);
        return float.Lerp(min, max, Math.Clamp(along, 0, 1));
    }

    static bool Click(Control control, Rect rect, string caption)
    {
        Announce(rect, caption);
        TakePress(control, rect);
        if (Event != UiEvent.Release || held != control)
        {
            return false;
        }

        UseEvent();
        return Hovered(rect);
    }

    static bool TakePress(Control control, Rect rect)
    {
        if (Event != UiEvent.Press || !Hovered(rect))
        {
            return false;
        }

        held = control;
        UseEvent();
        return true;
    }

    static bool TakeDrag(Control control)
    {
        if (Event != UiEvent.Drag || held != control || !Enabled)
        {
            return false;
        }

        UseEvent();
        return true;
    }

    static void Announce(Rect rect, string caption)
    {
        if (IsRepaint && Visible(rect) is { Width: > 0, Height: > 0 } visible)
        {
            buttons.Add(new DrawnButton(caption, visible, Enabled));
        }
    }
}
