/*
 * Builds the tables in one pass when constructed: the base table first, then the optional menu
 * table over it, then each language pack, and last the sorted language list. Base entries hold
 * Korean and English, while packs hold one text per key under their language code. Lookups answer
 * null for an unknown key or code, which lets KarvoLocalization move on to its next fallback.
 */
namespace Quenmar.Game.Platform;

/// <summary>The base tables and every language pack, read from the resources.</summary>
sealed class TextTables
{
    const string BaseTablePath = "Karvo/Localization/Quenmar";
    const string MenuTablePath = "Karvo/Localization/Menu";
    const string PackFolder = "Karvo/Localization/Languages";

    static readonly string[] ListOrder = ["en", "ko", "zh-CN", "ru", "ja", "de", "es", "pt-BR", "zh-TW"];

    readonly OrderedDictionary<string, KarvoLocalization.Entry> entries = [];
    readonly Dictionary<string, Dictionary<string, string?>> translations = [];
    readonly List<KarvoLanguageInfo> languages = [new("ko", "한국어"), new("en", "English")];

    public TextTables()
    {
        if (!MergeTable(BaseTablePath))
            Log.Error("Quenmar localization table is missing.");
        if (Resources.Exists(MenuTablePath))
            MergeTable(MenuTablePath);
        foreach (string text in Resources.LoadAll<string>(PackFolder))
            AddPack(Json.Read<KarvoLanguagePack>(text));
        // IndexOf gives -1 for a code outside ListOrder, so such a language sorts ahead of English
        // at 0.
        languages.Sort((a, b) => Array.IndexOf(ListOrder, a.code) - Array.IndexOf(ListOrder, b.code));
    }

    public IReadOnlyList<KarvoLanguageInfo> Languages => languages;

    public KarvoLocalization.Entry? Find(string key) => entries.GetValueOrDefault(key);

    public bool HasPack(string code) => translations.ContainsKey(code);

    public string? Translation(string code, string key) => translations.GetValueOrDefault(code)?.GetValueOrDefault(key);

    public string? KeyForKorean(string korean) => entries.Values.FirstOrDefault(entry => entry.ko == korean)?.key;

    bool MergeTable(string path)
    {
        if (Resources.Load<string>(path) is not { } text)
            return false;

        // A key that is already present has its whole entry replaced, Korean and English together,
        // so the table merged later wins.
        foreach (var entry in Json.Read<KarvoLocalization.Pack>(text).entries)
            entries[entry.key] = entry;
        return true;
    }

    void AddPack(KarvoLanguagePack pack)
    {
        if (pack.code == "" || pack.entries == null)
            return;

        // A second pack with the same code replaces the first one's texts entirely, but the
        // language is listed once.
        var texts = translations[pack.code] = [];
        foreach (var entry in pack.entries)
            texts[entry.key] = entry.text;
        if (!languages.Exists(language => language.code == pack.code))
            languages.Add(new KarvoLanguageInfo(pack.code, pack.nativeName));
    }
}
