namespace Quenmar.Game.Platform;

// Which language is current, and the font that draws it.
public static partial class KarvoLocalization
{
    public const string PreferenceKey = "Quenmar.Language";
    public const string English = "en";
    public const string Korean = "ko";
    public const string Japanese = "ja";
    public const string SimplifiedChinese = "zh-CN";
    public const string TraditionalChinese = "zh-TW";

    const string LanguageOption = "-language";

    static string languageCode = English;
    static int version;

    public static event Action? Changed;

    public static string LanguageCode
    {
        get
        {
            _ = Tables;
            return languageCode;
        }
    }

    /// <summary>Grows with every change of language; a cached text is stale when this differs.</summary>
    public static int Version
    {
        get
        {
            _ = Tables;
            return version;
        }
    }

    public static IReadOnlyList<KarvoLanguageInfo> Languages => Tables.Languages;

    /// <summary>True for every language but Korean: they all fall back to the English texts.</summary>
    public static bool IsEnglish => LanguageCode != Korean;

    public static bool UsesCjk => LanguageCode is Korean or Japanese or SimplifiedChinese or TraditionalChinese;

    public static float DialogueCharactersPerSecond => UsesCjk ? 29 : 48;

    /// <summary>Draws every language, so it also draws the language list.</summary>
    public static Font UniversalFont => LoadFont("Karvo/Fonts/NotoSansCJKjp-Regular");

    public static Font CurrentFont => LanguageCode switch
    {
        TraditionalChinese => LoadFont("Karvo/Fonts/NotoSansCJKtc-Regular"),
        SimplifiedChinese => LoadFont("Karvo/Fonts/NotoSansCJKsc-Regular"),
        _ => UniversalFont,
    };

    /// <summary>Switches to one of <see cref="Languages"/>; any other code is ignored.</summary>
    public static void SetLanguage(string code, bool persist = true)
    {
        if (!Languages.Any(language => language.code == code))
            return;

        if (persist)
        {
            Preferences.SetString(PreferenceKey, code);
            Preferences.Save();
        }
        if (code == languageCode)
            return;

        languageCode = code;
        version++;
        Changed?.Invoke();
    }

    public static void SetLanguage(bool useEnglish, bool persist = true) =>
        SetLanguage(useEnglish ? English : Korean, persist);

    /// <summary>Adopts a store's language, unless the player has chosen one.</summary>
    public static void ApplySteamLanguage(string storeLanguage)
    {
        if (!Preferences.Has(PreferenceKey) && LanguageArgument() == null)
            SetLanguage(ResolveLanguage(storeLanguage), persist: false);
    }

    public static string ResolveLanguage(string? code) => code switch
    {
        English or "english" => English,
        Korean or "korean" or "koreana" => Korean,
        SimplifiedChinese or "zh" or "zh-Hans" or "schinese" => SimplifiedChinese,
        TraditionalChinese or "zh-HK" or "zh-Hant" or "tchinese" => TraditionalChinese,
        Japanese or "japanese" => Japanese,
        "de" or "german" => "de",
        "es" or "es-ES" or "es-419" or "latam" or "spanish" => "es",
        "ru" or "russian" => "ru",
        "pt-BR" or "brazilian" => "pt-BR",
        _ => code != null && Tables.HasPack(code) ? code : English,
    };

    static Font LoadFont(string path) => Resources.Load<Font>(path) ?? Font.Default;

    static string? LanguageArgument() =>
        App.Arguments.Zip(App.Arguments.Skip(1)).LastOrDefault(pair => pair.First == LanguageOption).Second;
}
