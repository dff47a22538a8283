/*
 * Checks the embedded language packs against the base texts and the achievement list, then checks
 * that the universal font can draw their characters. TextsOf turns a pack into a dictionary by
 * key, and Markers reduces a text to its placeholders and tags for comparison.
 */
using System.Text.RegularExpressions;
using Quenmar.Content;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Tests.Game;

namespace Quenmar.Tests.Content.Text;

public class LanguagePackTests : RulesTest
{
    public static TheoryData<string> PackFiles => [.. Embedded.FilesIn("text/Languages")];

    static IEnumerable<KarvoLocalization.Entry> BaseEntries => new[] { "text/Quenmar.json", "text/Menu.json" }
        .SelectMany(file => Json.Read<KarvoLocalization.Pack>(Embedded.Text(file)).entries);

    [Theory]
    [MemberData(nameof(PackFiles))]
    public void APackHasEveryKeyWithTheSamePlaceholdersAndTags(string file)
    {
        var texts = TextsOf(file);

        // Achievements keep their Korean and English in their own catalogue, so only the packs have these keys.
        var keys = BaseEntries.Select(entry => entry.key)
            .Concat(KarvoAchievements.Definitions.Select(achievement => $"achievement.{achievement.id}.description"));
        // The check runs one way: a missing key fails, an extra key in the pack does not.
        Assert.Empty(keys.Except(texts.Keys));
        Assert.All(BaseEntries, entry => Assert.Equal(Markers(entry.en!), Markers(texts[entry.key])));
    }

    [Fact]
    public void TheFontDrawsEveryCharacterOfEveryLanguage()
    {
        var texts = Embedded.FilesIn("text/Languages").SelectMany(file => TextsOf(file).Values)
            .Concat(BaseEntries.Select(entry => entry.ko + entry.en));
        // Line breaks need no glyph. Runes keep a character made of two UTF-16 units in one piece.
        var characters = string.Concat(texts).Replace("\n", "").EnumerateRunes().Distinct();
        Assert.DoesNotContain(characters, character => !KarvoLocalization.UniversalFont.CanDraw(character.Value));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a pack with duplicates fails here.
    /// </summary>
    static Dictionary<string, string> TextsOf(string file) =>
        Json.Read<KarvoLanguagePack>(Embedded.Text(file)).entries!.ToDictionary(line => line.key, line => line.text!);

    /// <summary>
    /// Sorted, so "{0} &lt;b&gt;" and "&lt;b&gt; {0}" agree, while a lost or doubled marker does
    /// not.
    /// </summary>
    static string[] Markers(string text) =>
        [.. Regex.Matches(text, @"\{[^{}]+\}|<[^<>]+>").Select(match => match.Value).Order()];
}
