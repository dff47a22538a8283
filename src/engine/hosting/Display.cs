namespace Quenmar.Engine.Hosting;

public readonly record struct Resolution(int Width, int Height);

public enum WindowMode
{
    Windowed,
    FullScreen,
}

/// <summary>The window and its monitor. The game asks for changes; the host makes them and reports back.</summary>
public static class Display
{
    /// <summary>For hosts: the game asked for another size or mode.</summary>
    public static event Action<Resolution, WindowMode>? ModeRequested;

    /// <summary>The size of the picture in pixels.</summary>
    public static Resolution Size { get; private set; } = new(1280, 720);

    public static int Width => Size.Width;
    public static int Height => Size.Height;
    public static WindowMode Mode { get; private set; }

    /// <summary>The monitor's own resolution.</summary>
    public static Resolution Desktop { get; set; }

    /// <summary>The monitor's full-screen resolutions, smallest first.</summary>
    public static IReadOnlyList<Resolution> Resolutions { get; set; } = [];

    public static float RefreshRate { get; set; }

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>What notches and rounded corners take, in pixels: left, bottom, right, top.</summary>
    public static Vector4 SafeInsets { get; set; }

    /// <summary>The part of the screen that is fully usable, in pixels from the bottom left.</summary>
    public static Rect SafeArea =>
        Rect.FromEdges(SafeInsets.X, SafeInsets.Y, Width - SafeInsets.Z, Height - SafeInsets.W);

    /// <summary>The most frames a second; 0 or less is no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VSync { get; set; }

    public static void RequestMode(Resolution size, WindowMode mode) => ModeRequested?.Invoke(size, mode);

    /// <summary>For hosts: the picture now has this size and mode.</summary>
    public static void Report(Resolution size, WindowMode mode) => (Size, Mode) = (size, mode);

    internal static void Reset(Resolution size)
    {
        Report(size, WindowMode.Windowed);
        (SafeInsets, Dpi, TargetFrameRate, VSync) = (default, 0, 0, true);
    }
}
