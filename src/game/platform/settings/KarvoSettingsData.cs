/*
 * Holds the settings as plain fields whose initial values are the defaults when no document can be
 * read; KarvoUserSettings keeps them within range.
 */
namespace Quenmar.Game.Platform;

/// <summary>The settings document.</summary>
public sealed class KarvoSettingsData
{
    public const float DefaultSensitivity = 2.2f;
    /// <summary>
    /// FullScreen and Windowed are also the lower and upper bounds when mode is clamped.
    /// </summary>
    public const int FullScreen = 0;
    public const int Windowed = 1;
    public const int LogsUndecided = 0;
    public const int LogsAllowed = 1;
    public const int LogsDeclined = 2;

    public float master = 1;
    public float effects = 1;
    public float furnace = 1;
    public float sensitivity = DefaultSensitivity;
    public bool invertY;
    public int width = 1920;
    public int height = 1080;
    public int mode = FullScreen;
    public int frameRate = Device.IsTouch ? 30 : 60;
    public bool displayChosen; // Until the player chooses a resolution, the window is left alone.
    public int anonymousLogs = Device.IsTouch ? LogsDeclined : LogsUndecided;
}
