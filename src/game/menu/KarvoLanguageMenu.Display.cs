/*
 * Handles the window size and mode, the frame cap and the mobile quality. On desktop the size and
 * mode controls change only resolutionIndex and displayMode until Apply calls PreviewDisplay,
 * which puts them on screen and starts a countdown. ConfirmDisplay then keeps and saves them,
 * while RevertDisplay brings back what previousDisplay holds. PrepareResolutions must have run
 * before the desktop tab is drawn, since the tab indexes the list without a check.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const int Borderless = 0;
    const int Windowed = 1;
    const float PreviewSeconds = 12;
    const int LeastWidth = 960;
    const int LeastHeight = 540;

    static readonly Resolution[] StandardSizes =
        [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    /// <summary>
    /// Indexed by KarvoMobileQuality.Level, so the order matters; the length also sets where the
    /// stepper wraps.
    /// </summary>
    static readonly string[] QualityKeys = ["qualityPerformance", "qualityBalanced", "qualityVisual"];

    readonly List<Resolution> resolutions = [];
    int resolutionIndex;
    int displayMode;

    /// <summary>What was on screen when the running preview began.</summary>
    (int Width, int Height, int Mode)? previousDisplay;
    /// <summary>
    /// A moment on Clock.UnscaledTime, or 0 when no preview runs. Previewing looks at nothing else,
    /// so both ways out of a preview must set it to 0.
    /// </summary>
    float displayDeadline;

    /// <summary>
    /// The menu knows two modes, so whatever is not Windowed counts as borderless.
    /// </summary>
    static int ModeOnScreen => Display.Mode == WindowMode.Windowed ? Windowed : Borderless;

    bool Previewing => displayDeadline > 0;

    /// <summary>Tries a window size and mode, which are taken back unless the player confirms them in time.</summary>
    public void PreviewDisplay(int width, int height, int mode)
    {
        // Has to be read before SetDisplay changes the screen, or a revert would bring back the
        // very size being tried.
        previousDisplay = (Display.Width, Display.Height, ModeOnScreen);
        SetDisplay(width, height, mode);
        displayDeadline = Clock.UnscaledTime + PreviewSeconds;
    }

    public void ConfirmDisplay()
    {
        previousDisplay = null;
        displayDeadline = 0;
        KarvoUserSettings.Save();
    }

    public void RevertDisplay()
    {
        // With no preview to undo, nothing is applied or saved; the steps below only clear the
        // state and refresh the choices.
        if (previousDisplay is var (width, height, mode))
        {
            SetDisplay(width, height, mode);
            KarvoUserSettings.Save();
        }

        previousDisplay = null;
        displayDeadline = 0;
        // Takes the choices from the display again, as they would otherwise still stand on the
        // size just turned down.
        PrepareResolutions();
    }

    static void SetDisplay(int width, int height, int mode)
    {
        Settings.width = width;
        Settings.height = height;
        Settings.mode = mode;
        Settings.displayChosen = true;
        // ApplyDisplay takes no arguments, so the settings above have to be written before it.
        KarvoUserSettings.ApplyDisplay();
    }

    void PrepareResolutions()
    {
        var window = Display.Size;
        var monitor = Display.Desktop;
        // Standard sizes must fit the monitor: one of 1920 × 1080 keeps the first three.
        var standard = StandardSizes.Where(size => size.Width <= monitor.Width && size.Height <= monitor.Height);
        var supported = Display.Resolutions.Where(size => size.Width >= LeastWidth && size.Height >= LeastHeight);
        resolutions.Clear();
        // The window's own size joins whatever the limits say, so that IndexOf below finds it and
        // never gives -1. Union drops repeats, and the order is by width, then height.
        resolutions.AddRange(standard.Union(supported).Union([window]).OrderBy(size => (size.Width, size.Height)));
        resolutionIndex = resolutions.IndexOf(window);
        displayMode = ModeOnScreen;
    }

    void DrawDisplayTab()
    {
        if (KarvoMobileInput.Enabled)
        {
            DrawFrameCap(300);
            DrawQuality();
            return;
        }

        Text(new Rect(338, 258, 310, 44), T("screenMode"), Label);
        if (BoxedButton(new Rect(742, 258, 412, 44), T(displayMode == Windowed ? "windowed" : "borderless")))
        {
            displayMode = displayMode == Windowed ? Borderless : Windowed;
        }

        // Apply below uses the size read here, before the stepper moves the index, so it tries the
        // size that this pass has drawn.
        var (width, height) = resolutions[resolutionIndex];
        int step = StepperRow(349, "resolution", Ui.Text($"{width} × {height}"));
        resolutionIndex = Wrap(resolutionIndex + step, resolutions.Count);
        DrawFrameCap(437);
        if (BoxedButton(new Rect(742, 531, 412, 48), T("apply")))
        {
            PreviewDisplay(width, height, displayMode);
        }
    }

    void DrawFrameCap(float y)
    {
        // The normalized cap, not the stored number, is both shown and looked up among the limits.
        // The setting itself is written only when an arrow is clicked.
        int cap = KarvoFramePacing.Normalize(Settings.frameRate);
        int step = StepperRow(y, "frameRate", Ui.Text($"{cap} FPS"));
        if (step != 0)
        {
            int[] limits = [.. KarvoFramePacing.Limits];
            Settings.frameRate = limits[Wrap(Array.IndexOf(limits, cap) + step, limits.Length)];
            ApplyAndSave();
        }
    }

    void DrawQuality()
    {
        int level = KarvoMobileQuality.Level;
        int step = StepperRow(400, "mobileQuality", T(QualityKeys[level]));
        if (step != 0)
        {
            KarvoMobileQuality.Select(Wrap(level + step, QualityKeys.Length));
        }

        Text(new Rect(338, 485, 816, 110), T("mobileQualityHint"), Small);
        Text(new Rect(338, 605, 816, 50), T("mobileFrameLimitHint"), Small);
    }

    /// <summary>
    /// Only reports the step as -1, 0 or 1; the caller moves and wraps its own value.
    /// </summary>
    int StepperRow(float y, string key, string value)
    {
        var rect = new Rect(742, y, 412, 44);
        Text(new Rect(338, y, 310, 44), T(key), Label);
        MenuLook.Well(rect);
        return Stepper(rect, 54, value);
    }
}
