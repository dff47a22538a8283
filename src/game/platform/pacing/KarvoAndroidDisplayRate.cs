namespace Quenmar.Game.Platform;

/// <summary>
/// Asks a handheld's display for the refresh rate that suits the frame cap. No failure reaches the caller.
/// </summary>
public static class KarvoAndroidDisplayRate
{
    const int FastRate = 90;
    const int FirstSdkWithVotes = 30;

    static int? requested;

    // Only touched on the device's UI thread.
    static WindowAttributes? initial;

    /// <summary>0 stands for whatever the window preferred before the game asked.</summary>
    public static int PreferredHz(int frameTarget) => frameTarget switch
    {
        30 or 60 => 60,
        FastRate => FastRate,
        _ => 0,
    };

    public static void Request(int frameTarget)
    {
        int hertz = PreferredHz(frameTarget);
        if (hertz == requested)
            return;
        requested = hertz;
        Attempt(() =>
        {
            var display = Device.Display ?? throw new InvalidOperationException("The device has no display to ask.");
            display.RunOnUiThread(() => Attempt(() => Prefer(display, hertz)));
        });
    }

    public static void Reset() => (requested, initial) = (null, null);

    /// <summary>Votes on every valid drawing surface at or under the view, and gives their number.</summary>
    public static int VoteSurface(IDeviceView view, int hertz, int sdk)
    {
        if (!view.HasValidSurface)
            return view.Children.Sum(child => VoteSurface(child, hertz, sdk));
        view.VoteFrameRate(hertz, always: sdk > FirstSdkWithVotes ? true : null);
        return 1;
    }

    static void Prefer(IDeviceDisplay display, int hertz)
    {
        initial ??= display.Attributes;
        var attributes = hertz == 0 ? initial.Value : new WindowAttributes(ModeFor(display, hertz), hertz);
        display.Attributes = attributes;
        int surfaces = display.SdkLevel >= FirstSdkWithVotes
            ? VoteSurface(display.RootView, hertz == FastRate ? FastRate : 0, display.SdkLevel)
            : 0;
        Log.Info($"MOBILE_DISPLAY_TARGET hz={hertz} mode={attributes.PreferredModeId} surfaces={surfaces}");
    }

    static int ModeFor(IDeviceDisplay display, int hertz) => display.SupportedModes
        .LastOrDefault(mode => mode.Size == display.Mode.Size && MathF.Abs(mode.RefreshRate - hertz) < 1).Id;

    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning("Mobile display preference unavailable: " + error.Message);
        }
    }
}
