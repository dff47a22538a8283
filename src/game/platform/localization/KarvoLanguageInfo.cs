namespace Quenmar.Game.Platform;

/// <summary>One row of the language list.</summary>
public sealed record KarvoLanguageInfo(string code, string nativeName);
