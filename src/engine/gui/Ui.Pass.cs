namespace Quenmar.Engine.Gui;

public static partial class Ui
{
    const int NoFinger = int.MinValue;

    static readonly Vector2 Nowhere = new(-1e6f);

    /// <summary>The components that draw, bottom first.</summary>
    static readonly List<Component> layers = [];

    static Vector2 pointer = Nowhere;
    static Vector2 pointerStep;
    static Vector2 pressedAt = Nowhere;
    static float wheel;
    static int pointingFinger = NoFinger;

    /// <summary>The control that took the press, until the release.</summary>
    static Control held;

    static Control lastControl;

    /// <summary>
    /// Each frame runs every component once for each pointer event, topmost first until one uses it up, and then once
    /// more to repaint. Drawing calls do nothing outside the repaint, so the same code can serve all events.
    /// </summary>
    public static UiEvent Event { get; private set; }

    public static bool IsRepaint => Event == UiEvent.Repaint;

    /// <summary>The pointer in the current frame; far away while the cursor is locked or no finger is down.</summary>
    public static Vector2 Pointer =>
        Matrix3x2.Invert(Matrix, out var fromScreen) ? Vector2.Transform(pointer, fromScreen) : Nowhere;

    /// <summary>Keeps the current pointer event from every control after this one.</summary>
    public static void UseEvent()
    {
        if (!IsRepaint)
        {
            Event = UiEvent.None;
        }
    }

    internal static void RunPass()
    {
        SortLayers();
        if (Device.IsTouch)
        {
            FollowFingers();
        }
        else
        {
            FollowMouse();
        }

        Repaint();
    }

    internal static void Reset()
    {
        layers.Clear();
        buttons.Clear();
        pointer = pressedAt = Nowhere;
        pointingFinger = NoFinger;
        held = lastControl = default;
    }

    static Control NextControl() => lastControl = lastControl with { Index = lastControl.Index + 1 };

    // An insertion sort: stable, and free of allocation.
    static void SortLayers()
    {
        layers.Clear();
        foreach (var component in Callbacks.Current(Callback.DrawGui))
        {
            int place = layers.Count;
            while (place > 0 && layers[place - 1].GuiDepth < component.GuiDepth)
            {
                place--;
            }

            layers.Insert(place, component);
        }
    }

    static void FollowMouse()
    {
        bool pressed = Mouse.WasPressed(MouseButton.Left);
        bool released = Mouse.WasReleased(MouseButton.Left);
        bool down = Mouse.IsDown(MouseButton.Left);
        MovePointer(Mouse.Locked ? Nowhere : Mouse.Position);
        if (released && down)
        {
            Release();
        }

        if (pressed && !Mouse.Locked)
        {
            Press();
        }

        if (released && !down)
        {
            Release();
        }

        wheel = Mouse.Scroll;
        if (wheel != 0)
        {
            Send(UiEvent.Wheel);
        }
    }

    // The newest finger points, so that a thumb resting on the screen does not block a tap.
    static void FollowFingers()
    {
        foreach (var finger in Fingers.All)
        {
            var position = finger.Position with { Y = Display.Height - finger.Position.Y };
            if (finger.Phase == FingerPhase.Began)
            {
                pointingFinger = finger.Id;
                pointer = position;
                Press();
            }
            else if (finger.Id == pointingFinger)
            {
                MovePointer(position);
                if (finger.IsLifted)
                {
                    pointer = finger.Phase == FingerPhase.Cancelled ? Nowhere : pointer;
                    Release();
                    pointer = Nowhere;
                }
            }
        }
    }

    static void MovePointer(Vector2 position)
    {
        pointerStep = position - pointer;
        pointer = position;
        if (pressedAt != Nowhere && pointer != Nowhere && pointerStep != Vector2.Zero)
        {
            Send(UiEvent.Drag);
        }
    }

    static void Press()
    {
        pressedAt = pointer;
        held = default;
        Send(UiEvent.Press);
    }

    static void Release()
    {
        if (pressedAt != Nowhere)
        {
            Send(UiEvent.Release);
        }

        pressedAt = Nowhere;
        held = default;
    }

    static void Send(UiEvent pointerEvent)
    {
        Event = pointerEvent;
        for (int i = layers.Count - 1; i >= 0 && Event != UiEvent.None; i--)
        {
            Visit(layers[i]);
        }

        Event = UiEvent.None;
    }

    static void Repaint()
    {
        ScreenAtlas.Trim();
        buttons.Clear();
        Event = UiEvent.Repaint;
        foreach (var component in layers)
        {
            Visit(component);
        }

        Event = UiEvent.None;
        Overlay.Clip = null;
    }

    /// <summary>Runs one drawing routine as a repaint of its own, with no components and no pointer.</summary>
    public static void PaintAlone(Action draw)
    {
        Event = UiEvent.Repaint;
        draw();
        state = UiState.Initial;
        Event = UiEvent.None;
        Overlay.Clip = null;
    }

    static void Visit(Component component)
    {
        if (component is { IsLive: true, HasStarted: true })
        {
            lastControl = new Control(component, 0);
            component.Call(static c => c.DrawGui());
            state = UiState.Initial;
        }
    }
}
