/*
 * Answers what the smith is doing now, keeping no state of its own. Button properties accept the
 * touch layer or the keyboard and mouse, whichever reports a press, whereas Look and Walk take one
 * source alone, chosen by whether touch is enabled.
 */
namespace Quenmar.Game.Room;

/// <summary>The smith's controls, each as the touch layer or the keyboard and mouse give it in this frame.</summary>
static class SmithInput
{
    /// <summary>
    /// Runs parallel to UseKeys: entry i names the key at i, so change both together.
    /// </summary>
    public static readonly string[] UseLabels = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "−", "="];

    static readonly Key[] UseKeys =
    [
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
        Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0, Key.Minus, Key.Equals,
    ];

    public static bool Primary => KarvoMobileInput.ActionPressed || Mouse.WasPressed(MouseButton.Left);

    public static bool Leave => KarvoMobileInput.LeavePressed || Mouse.WasPressed(MouseButton.Right);

    public static bool Interact => KarvoMobileInput.InteractPressed || Keyboard.WasPressed(Key.E);

    public static bool Discard => KarvoMobileInput.DropPressed || Keyboard.WasPressed(Key.X);

    public static bool Rewind => KarvoMobileInput.RewindPressed || Keyboard.WasPressed(Key.R);

    public static bool Use => KarvoMobileInput.UsePressed || Keyboard.WasPressed(Key.Q);

    public static bool Previous => KarvoMobileInput.PreviousPressed || Keyboard.WasPressed(Key.LeftBracket);

    public static bool Next => KarvoMobileInput.NextPressed || Keyboard.WasPressed(Key.RightBracket);

    /// <summary>To the right and upward.</summary>
    public static Vector2 Look => KarvoMobileInput.Enabled ? KarvoMobileInput.Look : Mouse.Delta;

    /// <summary>To the right and forward.</summary>
    public static Vector2 Walk => KarvoMobileInput.Enabled
        ? KarvoMobileInput.Movement
        : new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    /// <summary>
    /// An index past the twelve keys gives false, so a caller may count beyond them; it must not be
    /// negative.
    /// </summary>
    public static bool PicksConsumable(int index) => index < UseKeys.Length && Keyboard.WasPressed(UseKeys[index]);

    /// <summary>
    /// Letter and arrow together still give 1. In Walk, opposite keys cancel to 0, and W with D
    /// gives (1, 1), longer than 1.
    /// </summary>
    static int Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;
}
