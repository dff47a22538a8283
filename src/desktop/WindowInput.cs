/*
 * Turns SDL's event queue into calls on the engine's keyboard, mouse, finger, focus and quit entry
 * points. Pump first brings the cursor in line with what the game wants, then drains the queue
 * through Handle. Real touches and the mouse acting as a finger draw their numbers from one
 * counter, so their ids cannot clash. Exposure is only noted here and is collected by the frame
 * loop through TakeExposure.
 */
using SDL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>
/// Hands the window's events to the engine. In the touch form the mouse is one finger and has no buttons.
/// </summary>
sealed unsafe class WindowInput(GlWindow window)
{
    /// <summary>
    /// Maps SDL's finger ids to the engine's numbers, from the touch down until it is lifted or
    /// cancelled.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingerIds = [];
    int nextFingerId;
    /// <summary>
    /// The finger that the held left button stands for, or null while it is up.
    /// </summary>
    int? mouseFinger;
    bool locked;
    bool cursorShown = true;
    bool exposed;

    public void Pump()
    {
        ApplyCursor();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Whether the window has been uncovered or resized since this was last asked.</summary>
    public bool TakeExposure()
    {
        // Reading clears the flag, so one exposure leads to one redraw however many events
        // reported it.
        bool wasExposed = exposed;
        exposed = false;
        return wasExposed;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Minimising pauses only the touch form; elsewhere these events match no case and are
            // dropped.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                when Device.IsTouch:
                GameLoop.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.DescribeMonitor();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard.Feed((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Mouse.FeedScroll(e.wheel.y);
                break;
            // Relies on SDL numbering down, up, motion and cancelled in a row, so the range covers
            // all four.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when Device.IsTouch:
                Touch(e.tfinger);
                break;
        }
    }

    void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var position = ToPixels(motion.x, motion.y);
        // SDL's y grows downwards, so the relative motion is negated to grow upwards. In the touch
        // form, motion without a held button is dropped.
        if (!Device.IsTouch)
            Mouse.FeedMotion(position, new Vector2(motion.xrel, -motion.yrel));
        else if (mouseFinger is { } id)
            Fingers.FeedMove(id, FromBottom(position));
    }

    void PressMouse(in SDL_MouseButtonEvent press)
    {
        var position = ToPixels(press.x, press.y);
        MouseButton? known = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (!Device.IsTouch && known is { } button)
        {
            // The position goes first, so the press is handled where it happened even if no motion
            // event came before it.
            Mouse.FeedMotion(position, default);
            Mouse.Feed(button, press.down);
        }
        else if (known == MouseButton.Left && press.which != SDL_TOUCH_MOUSEID)
        {
            // A second press without a release between them lifts the earlier finger first, so
            // none stays down for good.
            if (mouseFinger is { } lifted)
                Fingers.FeedUp(lifted);
            // Each press takes a fresh number. Mouse events that SDL makes out of touches never
            // get here, as the same touch would then count as two fingers.
            mouseFinger = press.down ? nextFingerId++ : null;
            if (mouseFinger is { } id)
                Fingers.FeedDown(id, FromBottom(position));
        }
    }

    void Touch(in SDL_TouchFingerEvent touch)
    {
        var size = window.Size;
        // SDL gives touches as fractions of the window: x 0.5 in a window 1280 wide becomes 640
        // before it is mapped into the picture.
        var position = FromBottom(window.ToPicture(new Vector2(touch.x * size.Width, touch.y * size.Height)));
        // Up and cancelled both reach the last branch, which forgets the finger. Motion of an
        // unknown finger falls through to it too, and finds nothing to remove.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            Fingers.FeedDown(fingerIds[touch.fingerID] = nextFingerId++, position);
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION
            && fingerIds.TryGetValue(touch.fingerID, out int moved))
            Fingers.FeedMove(moved, position);
        else if (fingerIds.Remove(touch.fingerID, out int lifted))
            Fingers.FeedUp(lifted, cancelled: touch.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
    }

    void ApplyCursor()
    {
        // The touch form never locks or hides the cursor. SDL is called only when a wish differs
        // from the state last applied.
        bool wantLock = Mouse.Locked && !Device.IsTouch;
        if (wantLock != locked)
            SDL_SetWindowRelativeMouseMode(window.Handle, locked = wantLock);
        bool wantShown = Mouse.CursorVisible || Device.IsTouch;
        if (wantShown != cursorShown)
            _ = (cursorShown = wantShown) ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>
    /// Mouse events come in window coordinates, which the pixel density turns into pixels before
    /// ToPicture maps them.
    /// </summary>
    Vector2 ToPixels(float x, float y) =>
        window.ToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>
    /// With a display 720 high, y 100 from the top becomes 620 from the bottom.
    /// </summary>
    static Vector2 FromBottom(Vector2 position) => position with { Y = Display.Height - position.Y };
}
