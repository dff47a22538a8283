namespace Quenmar.Engine.Gui;

public static partial class Ui
{
    const float WheelStep = 48;

    /// <summary>Pixels that a press must travel before it scrolls the content instead of clicking in it.</summary>
    const float DragThreshold = 10;

    /// <summary>Opens a group whose content moves up and down by wheel, by bar or by dragging.</summary>
    public static UiScrollScope ScrollView(Rect rect, ref Vector2 scroll, float contentHeight)
    {
        var view = new ScrollArea(NextControl(), NextControl(), rect, MathF.Max(0, contentHeight - rect.Height));
        scroll = new Vector2(0, Math.Clamp(scroll.Y, 0, view.Range));
        var scope = Group(rect);
        Matrix = Matrix3x2.CreateTranslation(-scroll) * Matrix;
        return new UiScrollScope(scope, view, ref scroll);
    }

    /// <summary>Runs after the content, so that a slider or an inner view has the first claim on an event.</summary>
    internal static float Scroll(in ScrollArea view, float offset)
    {
        if (view.Range <= 0)
        {
            return 0;
        }

        offset = ScrollByBar(view, offset);
        if (Event == UiEvent.Wheel && Hovered(view.Rect))
        {
            offset -= wheel * WheelStep;
            UseEvent();
        }

        bool pressedInside = Enabled && Visible(view.Rect).Contains(pressedAt);
        if (Event == UiEvent.Drag && pressedInside && MathF.Abs(pointer.Y - pressedAt.Y) > DragThreshold)
        {
            held = view.Content;
        }

        if (TakeDrag(view.Content))
        {
            offset -= pointerStep.Y / Matrix.M22;
        }

        return Math.Clamp(offset, 0, view.Range);
    }

    static float ScrollByBar(in ScrollArea view, float offset)
    {
        var rect = view.Rect;
        var track = new Rect(rect.X + rect.Width - UiSkin.BarWidth, rect.Y, UiSkin.BarWidth, rect.Height);
        float length = MathF.Max(UiSkin.BarWidth, rect.Height * rect.Height / (rect.Height + view.Range));
        float travel = rect.Height - length;
        if (TakePress(view.Bar, track) || TakeDrag(view.Bar))
        {
            offset = (Pointer.Y - rect.Y - length / 2) / travel * view.Range;
        }

        var thumb = new Rect(track.X, track.Y + travel * offset / view.Range, track.Width, length);
        UiSkin.DrawScrollBar(track, thumb, Hovered(track) || held == view.Bar);
        return offset;
    }
}
