using System.Globalization;
using System.Text.RegularExpressions;

namespace Quenmar.Game.Platform;

/// <summary>Texts by key in the current language. The tables load on first use.</summary>
public static partial class KarvoLocalization
{
    static TextTables? tables;

    static TextTables Tables => tables ?? Load();

    /// <summary>The language pack's text, else the base table's, else the fallback, else the key itself.</summary>
    public static string T(string key, string? fallback = null) =>
        Tables.Translation(languageCode, key) ?? BaseText(key) ?? fallback ?? key;

    /// <summary>
    /// <see cref="T"/> with its {named} placeholders filled. The values come in the order in which the Korean text
    /// first uses the names, so that a translation is free to reorder, repeat or drop them.
    /// </summary>
    public static string F(string key, params object?[] values)
    {
        string text = T(key);
        string order = Tables.Find(key)?.ko ?? text;
        var names = Placeholder().Matches(order).Select(match => match.Value).Distinct().ToList();
        return Placeholder().Replace(text, match => names.IndexOf(match.Value) is >= 0 and var i && i < values.Length
            ? Convert.ToString(values[i], CultureInfo.InvariantCulture) ?? ""
            : match.Value);
    }

    /// <summary>The first key whose Korean text is exactly this, or null.</summary>
    public static string? KeyForKorean(string korean) => Tables.KeyForKorean(korean);

    public static void Reset() => (tables, Changed, version) = (null, null, 0);

    static string? BaseText(string key) => IsEnglish ? Tables.Find(key)?.en : Tables.Find(key)?.ko;

    static TextTables Load()
    {
        tables = new TextTables();
        string stored = Preferences.GetString(PreferenceKey, Device.IsTouch ? SimplifiedChinese : English);
        languageCode = ResolveLanguage(LanguageArgument() ?? stored);
        version++;
        Log.Info("Quenmar language: " + languageCode);
        return tables;
    }

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Placeholder();

    /// <summary>A base table: every key in Korean and in English.</summary>
    public sealed class Pack
    {
        public Entry[] entries = [];
    }

    /// <summary>One key of a base table.</summary>
    public sealed class Entry
    {
        public string key = "";
        public string? ko;
        public string? en;
    }
}
