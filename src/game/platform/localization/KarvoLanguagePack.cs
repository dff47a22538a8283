namespace Quenmar.Game.Platform;

/// <summary>The translations of one language beyond Korean and English.</summary>
public sealed class KarvoLanguagePack
{
    public string code = "";
    public string nativeName = "";
    public KarvoLanguageTranslation[]? entries;
}

/// <summary>One translated text. An absent text falls back to the base table; an empty one does not.</summary>
public sealed class KarvoLanguageTranslation
{
    public string key = "";
    public string? text;
}
