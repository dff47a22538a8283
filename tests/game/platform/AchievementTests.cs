/*
 * Feeds runs, swords and a stored codex to KarvoAchievements and compares two records: what
 * Progress holds as earned and what the Unlocked event announced. The two may differ, since some
 * achievements are recorded silently.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Platform;

public class AchievementTests : RulesTest
{
    readonly List<string> announced = [];

    /// <summary>
    /// The base constructor has run by now, so the handler is added after the services were set up.
    /// </summary>
    public AchievementTests() => KarvoAchievements.Unlocked += achievement => announced.Add(achievement.id);

    [Fact]
    public void AnAchievementIsAnnouncedOnceAndOpensItsRelicForLaterRuns()
    {
        var run = new KarvoCampaign { brokenSwords = 10 };
        KarvoAchievements.ObserveRun(run);
        KarvoAchievements.ObserveRun(run);
        Assert.False(KarvoAchievements.Earn("KARVO_NOTHING"));
        Assert.Equal([AchievementIds.BrokenTen], announced);

        // A fresh start must find the achievement in storage, and through it the relic's unlock.
        Start(ServicesOnly);
        KarvoAchievements.Initialize();
        Assert.True(KarvoEconomy.PermanentUnlock(KarvoEconomy.Item(ItemIds.FuneralLedger)!.unlock));
    }

    [Fact]
    public void TheCodexTellsEveryUnlockConditionInKorean()
    {
        KarvoLocalization.SetLanguage(KarvoLocalization.Korean, persist: false);
        var locked = KarvoEconomy.Data.items.Where(item => item.unlock != "").ToList();
        Assert.NotEmpty(locked);
        // The pattern allows no Latin letter and wants a Hangul syllable before the final full
        // stop, so an untranslated condition or a raw id fails.
        Assert.All(locked, item =>
            Assert.Matches(@"^[^A-Za-z]*\p{IsHangulSyllables}\.$", new CodexTexts().Description(item, known: false)));
    }

    [Fact]
    public void OnlyAWholeSwordAtGradeTwentyEarnsItsFamily()
    {
        // Broken at grade 30 and whole at grade 19 both fall short of a family; the whole one at
        // 25 earns its own.
        KarvoAchievements.Observe(new PlainSword { grade = 30, broken = true });
        KarvoAchievements.Observe(new PlainSword { grade = 19, seafood = true });
        KarvoAchievements.Observe(new PlainSword { grade = 25, visualParent = 1 });
        Assert.Equal([AchievementIds.FirstTen, "KARVO_SAW20"], KarvoAchievements.Progress.earned);
        Assert.Equal(["KARVO_SAW20"], announced);
    }

    [Fact]
    public void TheCodexFillsInLostAchievementsSilently()
    {
        // Written before Initialize, which compares the codex with the earned list and fills the
        // gaps without raising the event.
        KarvoSaveStore.Write("codex", new KarvoDiscoveries { entries = [new() { id = 32, best = 22 }] });
        KarvoAchievements.Initialize();
        Assert.Equal([AchievementIds.FirstTen, "KARVO_RUNE20"], KarvoAchievements.Progress.earned);
        Assert.Empty(announced);
    }
}
