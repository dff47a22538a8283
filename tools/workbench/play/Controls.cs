using Quenmar.Game.Platform;

namespace Quenmar.Workbench.Play;

/// <summary>A player's hands. Each call feeds real key, mouse or touch input and steps the game.</summary>
abstract class Controls(HeadlessHost host)
{
    public HeadlessHost Host => host;

    /// <summary>Presses a touch button, or the key or mouse button that does the same.</summary>
    public abstract void Press(TouchButton button);

    /// <summary>One frame of walking (x right, y forward) while turning by units of mouse movement.</summary>
    public abstract void Steer(Vector2 walk, Vector2 look);

    /// <summary>Lets go of whatever <see cref="Steer"/> holds down.</summary>
    public abstract void Rest();

    /// <summary>Clicks or taps a point, in pixels from the top left.</summary>
    public abstract void Point(Vector2 point);

    /// <summary>Clicks the button with the text of this key, if it is on the screen.</summary>
    public bool Choose(string captionKey)
    {
        string caption = KarvoLocalization.T(captionKey);
        var button = Ui.Buttons.FirstOrDefault(drawn => drawn.Enabled && drawn.Caption == caption);
        if (button.Enabled)
            Point(button.ScreenRect.Center);
        return button.Enabled;
    }
}

sealed class KeysAndMouse(HeadlessHost host) : Controls(host)
{
    /// <summary>A key counts as held when the wanted direction is within about 70 degrees of its own.</summary>
    const float LeastShare = 0.35f;

    public override void Press(TouchButton button)
    {
        if (button is TouchButton.Action or TouchButton.Leave)
        {
            Host.Click(button == TouchButton.Action ? MouseButton.Left : MouseButton.Right);
            return;
        }
        Host.Tap(button switch
        {
            TouchButton.Interact => Key.E,
            TouchButton.Drop => Key.X,
            TouchButton.Rewind => Key.R,
            TouchButton.Use => Key.Q,
            TouchButton.Previous => Key.LeftBracket,
            TouchButton.Next => Key.RightBracket,
            TouchButton.Skip => Key.P,
            _ => Key.Escape,
        });
    }

    public override void Steer(Vector2 walk, Vector2 look)
    {
        Hold(walk);
        Mouse.FeedMotion(Mouse.Position, look);
        Host.Step();
    }

    public override void Rest() => Hold(default);

    public override void Point(Vector2 point) => Host.ClickAt(point);

    static void Hold(Vector2 walk)
    {
        Keyboard.Feed(Key.W, walk.Y > LeastShare);
        Keyboard.Feed(Key.S, walk.Y < -LeastShare);
        Keyboard.Feed(Key.D, walk.X > LeastShare);
        Keyboard.Feed(Key.A, walk.X < -LeastShare);
    }
}

/// <summary>The left thumb on the joystick and the right one dragging the view, both at once.</summary>
sealed class Thumbs(HeadlessHost host) : Controls(host)
{
    int nextId;
    int? left;
    int? right;
    Vector2 rightAt;

    /// <summary>Where the right thumb can drag without meeting a button.</summary>
    static Rect LookArea =>
        new(0.55f * Display.Width, 0.6f * Display.Height, 0.4f * Display.Width, 0.35f * Display.Height);

    public override void Press(TouchButton button) => Tap(button switch
    {
        TouchButton.Back => KarvoMobileInput.ReservedBack.Center,
        TouchButton.Skip => KarvoMobileInput.ReservedSkip.Center,
        _ => MobileActionHUD.Instance!.ScreenRect(button).Center,
    });

    public override void Steer(Vector2 walk, Vector2 look)
    {
        var stick = KarvoMobileInput.ReservedJoystick;
        Fingers.FeedMove(left ??= Land(stick.Center), stick.Center + walk * stick.Width / 2);
        var drag = (look * KarvoMobileInput.Unit / 2).ClampLength(0.45f * LookArea.Height);
        if (!LookArea.Contains(rightAt + drag))
            Lift(ref right);
        if (right is { } id)
            Fingers.FeedMove(id, rightAt += drag);
        else
            right = Land(rightAt = LookArea.Center);
        Host.Step();
    }

    public override void Rest()
    {
        Lift(ref left);
        Lift(ref right);
    }

    public override void Point(Vector2 point) => Tap(point with { Y = Display.Height - point.Y });

    static void Lift(ref int? finger)
    {
        if (finger is { } id)
            Fingers.FeedUp(id);
        finger = null;
    }

    int Land(Vector2 point)
    {
        Fingers.FeedDown(++nextId, point);
        return nextId;
    }

    void Tap(Vector2 point)
    {
        Fingers.FeedUp(Land(point));
        Host.Step(2);
    }
}
