namespace Quenmar.Engine.Hosting;

/// <summary>Runs a game on a stepped clock with scripted input, as fast as it will go and with nothing shown.</summary>
public sealed class HeadlessHost : IDisposable
{
    readonly List<string> errors = [];

    public HeadlessHost(GameDefinition game, Launch launch)
    {
        Log.Written += Collect;
        Display.ModeRequested += Display.Report;
        Display.Desktop = new Resolution(1920, 1080);
        Display.Resolutions = [new(1280, 720), new(1600, 900), Display.Desktop];
        Display.RefreshRate = 60;
        GameLoop.Start(game, launch);
    }

    /// <summary>Raised after each frame, for a host that wants to draw it.</summary>
    public event Action? Stepped;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Every error and exception logged since the launch.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Frame(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= timeoutSeconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Holds a key for one frame and lets it go for one.</summary>
    public void Tap(Key key)
    {
        Keyboard.Feed(key, true);
        Step();
        Keyboard.Feed(key, false);
        Step();
    }

    public void Click(MouseButton button = MouseButton.Left)
    {
        Mouse.Feed(button, true);
        Step();
        Mouse.Feed(button, false);
        Step();
    }

    /// <summary>Clicks at a point in screen pixels from the top left.</summary>
    public void ClickAt(Vector2 point)
    {
        Mouse.FeedMotion(point, default);
        Click();
    }

    /// <summary>
    /// Clicks or taps the topmost enabled button with this caption, and says whether one was showing.
    /// </summary>
    public bool ClickButton(string caption)
    {
        var button = Ui.Buttons.LastOrDefault(drawn => drawn.Enabled && drawn.Caption == caption);
        if (!button.Enabled)
            return false;
        if (Device.IsTouch)
            TapAt(button.ScreenRect.Center);
        else
            ClickAt(button.ScreenRect.Center);
        return true;
    }

    /// <summary>Touches a point in screen pixels from the top left.</summary>
    public void TapAt(Vector2 point)
    {
        int finger = Clock.Frame;
        Fingers.FeedDown(finger, point with { Y = Display.Height - point.Y });
        Step();
        Fingers.FeedUp(finger);
        Step();
    }

    public void Dispose()
    {
        GameLoop.Quit();
        Log.Written -= Collect;
        Display.ModeRequested -= Display.Report;
    }

    void Collect(LogLevel level, string line)
    {
        if (level < LogLevel.Error)
            return;
        lock (errors)
            errors.Add(line);
    }
}
