/*
 * Reads, repairs and writes the player's button layout as JSON. Load and Copy both go through
 * Parse, which returns one clamped placement for each known id, so Get finds any of them
 * afterwards. A missing, unreadable or malformed file, or one of another schema version, gives the
 * defaults instead of an error.
 */
using System.Text.Json;

namespace Quenmar.Game.Platform;

/// <summary>Where the player has put the touch buttons, and how large. A bad file reads as the defaults.</summary>
public sealed class MobileHudLayoutProfile
{
    public const int SchemaVersion = 1;
    public const float SmallestScale = 0.6f;
    public const float LargestScale = 1.8f;

    /// <summary>In the order of <see cref="TouchButton"/>.</summary>
    public static readonly string[] Ids = ["rewind", "drop", "leave", "interact", "previous", "use", "next", "action",
        "joystick"];

    public int schemaVersion = SchemaVersion;
    public ButtonPlacement[] buttons = [];

    public static MobileHudLayoutProfile Defaults() =>
        new() { buttons = Array.ConvertAll(Ids, id => new ButtonPlacement { id = id }) };

    public static MobileHudLayoutProfile Load(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Defaults();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Defaults();
        }
    }

    public static MobileHudLayoutProfile Parse(string text)
    {
        MobileHudLayoutProfile read;
        try
        {
            read = Json.Read<MobileHudLayoutProfile>(text);
        }
        catch (JsonException)
        {
            return Defaults();
        }
        if (read.schemaVersion != SchemaVersion)
            return Defaults();
        // Rebuilt from Ids: unknown ids are dropped, the first of two duplicates wins, and a
        // missing id gets a default placement.
        read.buttons = Array.ConvertAll(Ids, id =>
            Array.Find(read.buttons, button => button.id == id)?.Clamped() ?? new() { id = id });
        return read;
    }

    /// <summary>
    /// An infinite or NaN value takes the fallback, not the nearest bound: an infinite scale
    /// becomes 1, not 1.8.
    /// </summary>
    public static float FiniteClamp(float value, float min, float max, float fallback) =>
        float.IsFinite(value) ? Maths.Clamp(value, min, max) : fallback;

    public ButtonPlacement Get(string id) =>
        Array.Find(buttons, button => button.id == id)
            ?? throw new ArgumentException("Unknown mobile HUD button: " + id);

    /// <summary>
    /// Going through text gives the copy placements of its own, so editing it leaves this layout
    /// alone.
    /// </summary>
    public MobileHudLayoutProfile Copy() => Parse(Json.Write(this));

    public bool TrySave(string path, out string error)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written beside the target and then moved over it, so a write that fails halfway
            // leaves the previous layout intact.
            File.WriteAllText(path + ".tmp", Json.Write(this, indented: true));
            File.Move(path + ".tmp", path, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error = failure.Message;
            return false;
        }
    }

    /// <summary>
    /// Both positions are fractions of the safe area's width, so a layout keeps its shape on another screen.
    /// </summary>
    public sealed class ButtonPlacement
    {
        public string id = "";
        /// <summary>
        /// When false, the two position fields are ignored and the built-in place is used.
        /// </summary>
        public bool hasPosition;
        public float centerX = 0.5f;
        public float bottomFromWidth = 0.2f;
        public float scale = 1;

        /// <summary>
        /// A scale of 3 becomes 1.8. The height may reach 1.5 because it is counted in widths, and
        /// a tall safe area is higher than it is wide.
        /// </summary>
        internal ButtonPlacement Clamped() => new()
        {
            id = id,
            hasPosition = hasPosition,
            centerX = FiniteClamp(centerX, 0, 1, 0.5f),
            bottomFromWidth = FiniteClamp(bottomFromWidth, 0, 1.5f, 0.2f),
            scale = FiniteClamp(scale, SmallestScale, LargestScale, 1),
        };
    }
}
