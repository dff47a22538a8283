/*
 * Starts the services with different devices, arguments and language packs and checks which
 * language and text KarvoLocalization settles on.
 */
using Quenmar.Game.Platform;

namespace Quenmar.Tests.Game.Platform;

public class LocalizationTests : RulesTest
{
    const string PackPath = "Karvo/Localization/Languages/test";

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        // Resources outlive the test, so the pack is taken out before the base class resets the
        // services.
        Resources.Unregister(PackPath);
        base.Dispose();
    }

    /// <summary>
    /// In the third case the last option has no value and is passed over, so "german" wins over
    /// "ko". "KO" in capitals gives English, not the touch device's Chinese.
    /// </summary>
    [Theory]
    [InlineData(false, "", "en")]
    [InlineData(true, "", "zh-CN")]
    [InlineData(false, "-language ko -language german -language", "de")]
    [InlineData(true, "-language KO", "en")]
    public void TheLastLanguageOptionBeatsTheDevicesDefault(bool touch, string arguments, string code)
    {
        Start(ServicesOnly, launch => launch with { Touch = touch, Arguments = arguments.Split(' ') });
        Assert.Equal(code, KarvoLocalization.LanguageCode);
    }

    [Fact]
    public void AChosenLanguageIsAnnouncedOnceAndKept()
    {
        int changes = 0;
        KarvoLocalization.Changed += () => changes++;
        // The repeated code and the unknown one raise no event, and the unknown one does not
        // replace Korean, as the restart shows.
        foreach (string code in new[] { "ko", "ko", "klingon" })
            KarvoLocalization.SetLanguage(code, persist: true);
        Assert.Equal((1, 2), (changes, KarvoLocalization.Version));

        Start(ServicesOnly);
        Assert.Equal("파괴", KarvoLocalization.T(TextKeys.OutcomeDestruction));
    }

    [Fact]
    public void APackFallsBackToEnglishAndTakesValuesInTheKoreanOrder()
    {
        // With two dollar signs, double braces insert a key and single braces stay as text.
        Resources.Register(PackPath, () => $$"""
            {"code": "xx", "nativeName": "Test", "entries": [
                {"key": "{{TextKeys.ProcInheritedBoth}}", "text": "{charge} {other} {grade} {charge}"},
                {"key": "{{TextKeys.OutcomeHold}}"},
                {"key": "{{TextKeys.OutcomeDamage}}", "text": ""}]}
            """);
        Start(ServicesOnly, launch => launch with { Arguments = ["-language", "xx"] });

        // Values are matched by the order of placeholders in the Korean text: 1.5 is the grade and
        // 7 the charge, wherever the pack puts them. Unknown names, and those without a value,
        // stay as written.
        Assert.Equal("7 {other} 1.5 7", KarvoLocalization.F(TextKeys.ProcInheritedBoth, 1.5, 7));
        Assert.Equal("{charge} {other} 3 {charge}", KarvoLocalization.F(TextKeys.ProcInheritedBoth, 3));
        // An entry without text falls back to English, while an empty text is kept.
        Assert.Equal("Hold", KarvoLocalization.T(TextKeys.OutcomeHold));
        Assert.Equal("", KarvoLocalization.T(TextKeys.OutcomeDamage));
        Assert.Equal(("spare", "no.key"), (KarvoLocalization.T("no.key", "spare"), KarvoLocalization.T("no.key")));
        Assert.Equal(["xx", "en", "ko"], KarvoLocalization.Languages.Take(3).Select(language => language.code));
    }
}
