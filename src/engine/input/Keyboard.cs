namespace Quenmar.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    internal static ButtonStates Keys { get; } = new(256);

    public static bool IsDown(Key key) => Keys.Down[(int)key];

    public static bool WasPressed(Key key) => Keys.Pressed[(int)key];

    public static bool WasReleased(Key key) => Keys.Released[(int)key];

    /// <summary>For hosts: reports a key between frames.</summary>
    public static void Feed(Key key, bool down) => Keys.Set((int)key, down);
}
