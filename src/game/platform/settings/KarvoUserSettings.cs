/*
 * Caches one settings object, read from the save store on first use and shared with every caller.
 * Callers change its fields directly, so Save, Apply and ApplyDisplay each clamp it before using
 * it. Apply copies the volumes to the mixer and to two volatile gains, which KarvoAudioGain reads
 * while processing sound.
 */
namespace Quenmar.Game.Platform;

/// <summary>The one settings record, which the menu edits in place: loads, saves and applies it.</summary>
public static class KarvoUserSettings
{
    public const string Document = "settings";

    // Read on the audio thread.
    public static volatile float EffectsGain = 1;
    public static volatile float FurnaceGain = 1;

    static KarvoSettingsData? data;

    /// <summary>
    /// Read gives null for a missing or unreadable document, and the defaults then take its place.
    /// </summary>
    public static KarvoSettingsData Data => data ??= KarvoSaveStore.Read<KarvoSettingsData>(Document) ?? new();

    public static bool Save()
    {
        Clamp();
        return KarvoSaveStore.Write(Document, Data);
    }

    public static void Apply()
    {
        Clamp();
        Mixer.Volume = Data.master;
        EffectsGain = Data.effects;
        FurnaceGain = Data.furnace;
    }

    public static void ApplyDisplay()
    {
        Clamp();
        // Touch devices, and players who have not chosen a resolution, get no mode request.
        if (!Data.displayChosen || Device.IsTouch)
            return;

        var mode = Data.mode == KarvoSettingsData.Windowed ? WindowMode.Windowed : WindowMode.FullScreen;
        Display.RequestMode(new Resolution(Data.width, Data.height), mode);
    }

    /// <summary>Resets sound and look. The display and the consent to logs stay as chosen.</summary>
    public static void Defaults()
    {
        Data.invertY = false;
        Data.master = Data.effects = Data.furnace = 1;
        Data.sensitivity = KarvoSettingsData.DefaultSensitivity;
        Apply();
        Save();
    }

    public static void Reload()
    {
        // Dropping the cached object makes Apply read the document again, so unsaved edits are
        // lost.
        data = null;
        Apply();
    }

    public static void Reset()
    {
        data = null;
        FurnaceGain = 1;
        EffectsGain = 1;
    }

    /// <summary>
    /// Corrects the shared object itself, so the menu sees the corrected values too. A desktop
    /// frameRate of 75 becomes 60, and a width of 100 becomes 640.
    /// </summary>
    static void Clamp()
    {
        var settings = Data;
        settings.master = Within(settings.master, 0, 1, fallback: 1);
        settings.effects = Within(settings.effects, 0, 1, fallback: 1);
        settings.furnace = Within(settings.furnace, 0, 1, fallback: 1);
        settings.sensitivity = Within(settings.sensitivity, 0.15f, 3, KarvoSettingsData.DefaultSensitivity);
        settings.width = Math.Clamp(settings.width, 640, 7680);
        settings.height = Math.Clamp(settings.height, 480, 4320);
        settings.mode = Math.Clamp(settings.mode, KarvoSettingsData.FullScreen, KarvoSettingsData.Windowed);
        settings.frameRate = FrameCaps.Normalize(settings.frameRate, Device.IsTouch);
    }

    /// <summary>
    /// Math.Clamp passes NaN through, so it is caught first.
    /// </summary>
    static float Within(float value, float min, float max, float fallback) =>
        float.IsNaN(value) ? fallback : Math.Clamp(value, min, max);
}
