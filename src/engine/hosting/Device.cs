namespace Quenmar.Engine.Hosting;

/// <summary>The kind of machine that the game is told it runs on.</summary>
public static class Device
{
    /// <summary>The touch form: fingers instead of keys and mouse.</summary>
    public static bool IsTouch { get; internal set; }

    /// <summary>The handheld's display; none on a desktop.</summary>
    public static IDeviceDisplay? Display { get; set; }
}
