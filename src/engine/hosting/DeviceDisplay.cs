namespace Quenmar.Engine.Hosting;

public readonly record struct DisplayMode(int Id, Resolution Size, float RefreshRate);

/// <summary>What a window asks of the display; 0 is no preference.</summary>
public readonly record struct WindowAttributes(int PreferredModeId, float PreferredRefreshRate);

/// <summary>A view of a handheld's window: a drawing surface, or a group of other views.</summary>
public interface IDeviceView
{
    IReadOnlyList<IDeviceView> Children { get; }

    /// <summary>Whether it is a drawing surface that can take a vote now.</summary>
    bool HasValidSurface { get; }

    /// <param name="always">Change the rate even if the screen blinks; null where the system is too old to ask.</param>
    void VoteFrameRate(float hertz, bool? always);
}

/// <summary>A handheld's display. All but <see cref="RunOnUiThread"/> may only be used inside it.</summary>
public interface IDeviceDisplay
{
    int SdkLevel { get; }
    WindowAttributes Attributes { get; set; }
    DisplayMode Mode { get; }
    IReadOnlyList<DisplayMode> SupportedModes { get; }
    IDeviceView RootView { get; }

    void RunOnUiThread(Action task);
}

/// <summary>
/// The display behind the touch form in a desktop window. It keeps what it is told; no screen changes.
/// </summary>
public sealed class MemoryDisplay(Resolution size) : IDeviceDisplay
{
    public int SdkLevel { get; init; } = 33;
    public WindowAttributes Attributes { get; set; }
    public IReadOnlyList<DisplayMode> SupportedModes { get; init; } = [new(1, size, 60), new(2, size, 90)];
    public DisplayMode Mode =>
        SupportedModes.FirstOrDefault(mode => mode.Id == Attributes.PreferredModeId, SupportedModes[0]);
    public View Surface { get; } = new([], hasValidSurface: true);
    public IDeviceView RootView => new View([Surface], hasValidSurface: false);

    public void RunOnUiThread(Action task) => task();

    public sealed class View(IDeviceView[] children, bool hasValidSurface) : IDeviceView
    {
        public IReadOnlyList<IDeviceView> Children => children;
        public bool HasValidSurface => hasValidSurface;
        public float? Vote { get; private set; }

        public void VoteFrameRate(float hertz, bool? always) => Vote = hertz;
    }
}
