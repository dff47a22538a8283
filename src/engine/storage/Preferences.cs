/*
 * Keeps string values by key in memory, backed by one JSON file. The first lookup or change reads
 * the file into loaded, by way of Entries, and later calls work on that list. A change only sets
 * dirty; the disk is untouched until Save, which does nothing while dirty is false. Integers are
 * stored as culture-independent text.
 */
using System.Globalization;
using System.Text.Json;

namespace Quenmar.Engine.Storage;

/// <summary>
/// A few small values in one file of the data folder. A bad file reads as empty; nothing here throws.
/// </summary>
public static class Preferences
{
    static Document? loaded;
    static bool dirty;

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");
    static List<Entry> Entries => (loaded ??= Read()).entries;

    public static bool Has(string key) => Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Find(key)?.value ?? fallback;

    /// <summary>
    /// An absent key and a value that is not an integer both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key)?.value, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (Find(key) is { } entry)
            entry.value = value;
        else
            Entries.Add(new Entry { key = key, value = value });
        dirty = true;
    }

    /// <summary>Writes the changes, replacing the file in one step. Quitting does this too.</summary>
    public static void Save()
    {
        if (!dirty)
            return;
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            // Dirty implies loaded, since SetString goes through Entries first. A write that fails
            // midway leaves the old file whole, and dirty stays true so that the next Save tries
            // again.
            File.WriteAllText(FilePath + ".tmp", Json.Write(loaded!, indented: true));
            File.Move(FilePath + ".tmp", FilePath, overwrite: true);
            dirty = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Preferences were not saved: " + error.Message);
        }
    }

    /// <summary>
    /// Drops unsaved changes too; the next access reads the file again.
    /// </summary>
    internal static void Forget() => (loaded, dirty) = (null, false);

    static Entry? Find(string key)
    {
        foreach (var entry in Entries)
        {
            if (entry.key == key)
                return entry;
        }
        return null;
    }

    static Document Read()
    {
        try
        {
            if (File.Exists(FilePath))
                return Json.Read<Document>(File.ReadAllText(FilePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("Preferences were not read: " + error.Message);
        }
        return new Document();
    }

    /// <summary>
    /// Field names here and in Entry are the names in the file, so renaming one loses saved values.
    /// </summary>
    sealed class Document
    {
        public List<Entry> entries = [];
    }

    sealed class Entry
    {
        public string key = "";
        public string value = "";
    }
}
