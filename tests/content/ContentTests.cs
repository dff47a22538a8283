using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Quenmar.Content;
using Quenmar.Content.Sounds;
using Quenmar.Game.Dragon;
using Quenmar.Game.Platform;
using Quenmar.Game.Presentation;
using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;

namespace Quenmar.Tests.Content;

/// <summary>
/// Nearly all missing content fails silently in play, so everything that the game can ask for is asked for here.
/// </summary>
public sealed partial class ContentTests : GameTest
{
    static readonly KarvoLocalization.Entry[] Base =
    [
        .. ((string[])["Quenmar", "Menu"]).SelectMany(name =>
            Json.Read<KarvoLocalization.Pack>(Embedded.Text($"text/{name}.json")).entries),
    ];

    /// <summary>Every text literal in the game's code.</summary>
    static readonly string[] Literals = [.. LiteralsOf(typeof(KarvoCampaign).Assembly)];

    [Fact]
    public void Every_resource_exists_and_builds()
    {
        string[] named =
        [
            .. ((Type[])[typeof(PresentationPaths), typeof(DragonAssets), typeof(SwordShaders)])
            .SelectMany(ConstantsOf),

            // The fade only compares a material's shader with this name, and never loads it.
            .. Literals.Except([KarvoMerchantFade.SurfaceShaderName]),
        ];
        string[] wanted =
        [
            .. named.Where(text => ResourcePath().IsMatch(text)),
            .. Enum.GetNames<VelkKarvoAudio.Cue>().Select(cue => PresentationPaths.AudioFolder + cue),
            .. KarvoEconomy.Data.items.SelectMany(item =>
                (string[])[ItemPaths.ModelFolder + item.id, ItemPaths.PortraitFolder + item.id]),
            .. KarvoCodex.Entries.Select(entry => entry.image),
        ];
        string[] known = [.. Resources.Paths];

        // A path that the game completes with a number or a name stands for all that begin with it.
        Assert.All(wanted, path => Assert.Contains(known, other =>
            other == path || (Literals.Contains(path) && other.StartsWith(path, StringComparison.Ordinal))));
        Assert.All(known, path => Assert.NotNull(Resources.Load<object>(path)));
    }

    [Fact]
    public void Every_key_has_a_korean_and_an_english_text()
    {
        string[] groups = [.. Base.Select(entry => entry.key.Split('.')[0] + ".").Distinct()];
        string[] wanted =
        [
            .. ConstantsOf(typeof(TextKeys)).Concat(Literals)
            .Where(text => WholeKey().IsMatch(text) && groups.Any(text.StartsWith)),
            .. KarvoCodex.Entries.Select(entry => SwordAppearance.NameKey(entry.id)),
            .. KarvoEconomy.Data.items.Select(item => $"item.{item.id}.name"),
        ];
        Assert.Empty(wanted.Except(Base.Select(entry => entry.key)));
        Assert.All(Base, entry => Assert.Equal(Placeholders(entry.ko!), Placeholders(entry.en!)));
    }

    [Fact]
    public void The_font_draws_the_games_literal_texts() => Assert.DoesNotContain(
        Literals.SelectMany(text => text).Distinct(),
        letter => !char.IsControl(letter) && !KarvoLocalization.UniversalFont!.CanDraw(letter));

    [Fact]
    public void Clips_are_audible_and_unclipped_with_no_click_at_their_ends() =>
        Assert.All(SoundLibrary.Designs, design =>
    {
        float[] wave = Resources.Load<Sound>(design.Path)!.Samples;
        Assert.InRange(wave.Max(MathF.Abs), 0.3f, 0.95f);
        Assert.InRange(MathF.Sqrt(wave.Average(sample => sample * sample)), 0.03f, 0.5f);
        Assert.InRange(MathF.Abs(wave[0] - wave[^1]), 0, design.Loops ? 0.1f : 0.001f);
    });

    static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var handle = MetadataTokens.UserStringHandle(1);
        for (; !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\w+(\.\w+)*\.[A-Za-z0-9_]*[A-Za-z0-9]$")]
    private static partial Regex WholeKey();

    [GeneratedRegex(@"^(Karvo|Quenmar|MobileHUD)/[\w /-]+$")]
    private static partial Regex ResourcePath();
}
