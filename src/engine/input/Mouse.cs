namespace Quenmar.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as of this frame.</summary>
public static class Mouse
{
    /// <summary>In screen pixels from the top left, as the GUI counts.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>This frame's movement in pixels; +y is up, away from the player.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>This frame's wheel movement in notches; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    /// <summary>Holds the cursor in the window and hides it, so that the mouse turns the view.</summary>
    public static bool Locked { get; set; }

    public static bool CursorVisible { get; set; } = true;

    internal static ButtonStates Buttons { get; } = new(3);

    public static bool IsDown(MouseButton button) => Buttons.Down[(int)button];

    public static bool WasPressed(MouseButton button) => Buttons.Pressed[(int)button];

    public static bool WasReleased(MouseButton button) => Buttons.Released[(int)button];

    /// <summary>For hosts: reports a button between frames.</summary>
    public static void Feed(MouseButton button, bool down) => Buttons.Set((int)button, down);

    /// <summary>For hosts: reports the new position and the movement (+y up) that led there.</summary>
    public static void FeedMotion(Vector2 position, Vector2 delta)
    {
        Position = position;
        Delta += delta;
    }

    public static void FeedScroll(float notches) => Scroll += notches;

    internal static void EndFrame()
    {
        Buttons.EndFrame();
        (Delta, Scroll) = (default, 0);
    }

    internal static void Reset()
    {
        Buttons.ReleaseAll();
        EndFrame();
        (Position, Locked, CursorVisible) = (default, false, true);
    }
}
