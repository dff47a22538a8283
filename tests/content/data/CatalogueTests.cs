/*
 * Checks the item, achievement and codex tables against each other and against what a played
 * campaign shows. The relic test plays the same fixed script with and without a relic and compares
 * two text logs, so a relic counts as visible once a single logged number differs.
 * WatchAScriptedRun drives the days and hands each sword to WatchASword, both writing to one
 * StringBuilder. The contract test plays whole campaigns through two smiths of opposite temper and
 * checks the rates in bands.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Tests.Game;
using Quenmar.Workbench.Balance;

namespace Quenmar.Tests.Content.Data;

public class CatalogueTests : RulesTest
{
    [Fact]
    public void EveryRelicChangesSomethingThatAPlayerCanSee()
    {
        // The mirror only repeats what another relic gave.
        string Company(string id) => id == ItemIds.Mirror ? "coin " : "";
        // Both runs hold the same company, so only the relic under test differs. For the mirror
        // the baseline is a run with the coin alone.
        var idle = KarvoEconomy.Data.items.Where(item => !item.consumable).Select(item => item.id)
            .Where(id => WatchAScriptedRun(Company(id) + id) == WatchAScriptedRun(Company(id)));
        Assert.Empty(idle);
    }

    [Fact]
    public void BothLanguagesDescribeEveryItemWithTheSameNumbers()
    {
        var items = KarvoEconomy.Data.items;
        // These two checks must come before SetLanguage: they hold only while the language is the
        // one the items' own name and desc are written in.
        Assert.All(items, item => Assert.Equal(item.name, item.LocalizedName));
        Assert.All(items, item => Assert.Equal(item.desc, item.LocalizedDescription));
        KarvoLocalization.SetLanguage("ko");
        Assert.All(items, item => Assert.NotEqual(item.name, item.LocalizedName));
        // Sorting lets a translation reorder its numbers. A lone "1" is dropped, but "1.5" is
        // matched whole and stays.
        Assert.All(items, item => Assert.Equal(Numbers(item.desc), Numbers(item.LocalizedDescription)));

        // "One" is often a word in one language and a digit in the other.
        static string[] Numbers(string text) =>
            [.. Regex.Matches(text, @"\d+(\.\d+)?").Select(match => match.Value).Where(n => n != "1").Order()];
    }

    [Fact]
    public void AchievementsAndTheirRelicsPointAtEachOther()
    {
        // Both sides become (achievement, relic) pairs, so a link present on one side alone, or
        // pointing elsewhere, breaks the equality.
        var rewards = KarvoAchievements.Definitions.Where(a => a.relic != "").Select(a => (a.id, a.relic));
        var locks = KarvoEconomy.Data.items.Where(item => item.unlock != "").Select(item => (item.unlock, item.id));
        Assert.Equal(rewards.Order(), locks.Order());
        Assert.All(
            typeof(AchievementIds).GetFields(),
            field => Assert.NotNull(KarvoAchievements.Definition((string)field.GetValue(null)!)));
    }

    [Fact]
    public void TheCodexListsEveryLookInItsFamily()
    {
        int[] specials = [100, 200, 3000];
        // 45 plus three runs of 11 makes 78 ids. Sorting hides the codex order but not gaps or
        // duplicates; Family keeps the order, so the two lists below also fix the sequence.
        int[] ids = [.. Enumerable.Range(1, 45), .. specials.SelectMany(first => Enumerable.Range(first, 11))];
        Assert.Equal(ids, KarvoCodex.Entries.Select(entry => entry.id).Order());
        Assert.Equal([1, 38, 39, 2, 4, 6, 3, 5, 7], Family(0));
        Assert.Equal([23, 43, 24, 25, 26, 27], Family(4));

        static IEnumerable<int> Family(int family) =>
            KarvoCodex.Entries.Where(e => e.family == family).Select(e => e.id);
    }

    [Fact]
    public void CareClearsTheContractOftenAndRecklessnessAlmostNever()
    {
        _ = (KarvoEconomy.Data, KarvoLocalization.Version);
        var careful = new Contracts(600, CarefulSmith.PlayDay);
        Assert.InRange(careful.Cleared, 0.25, 0.55);
        Assert.InRange(careful.Survived(6), 0.9, 1);
        Assert.InRange(new Contracts(600, RecklessSmith.PlayDay).Cleared, 0, 0.05);
    }

    /// <summary>Every number on show through days of the same strikes, the last three tributes being missed.</summary>
    string WatchAScriptedRun(string relics)
    {
        var seen = new StringBuilder();
        var run = RunWith(relics);
        for (int day = 1; day <= 6; day++)
        {
            seen.Append((run.Quota, run.SwordSupply, run.supplyGrade, run.RerollPrice, run.merchantOffers.Length));
            seen.Append(run.merchantOffers.FirstOrDefault()?.stock);
            // A constant roll keeps the script repeatable, so differing logs come from the relics.
            run.Reroll(() => 0.5);
            run.DepositCredit(new PlainSword());
            WatchASword(run, seen);
            WatchASword(run, seen);
            run.roundOfferedGrade = 12;
            // Days 1 to 3 pay twice the base quota and days 4 to 6 pay nothing, so effects of
            // missed tributes are logged too.
            run.Settle(day <= 3 ? 2 * run.BaseQuota : 0);
            seen.Append((run.finished, run.swordCredits));
            run.NextRound();
        }
        return seen.ToString();
    }

    void WatchASword(KarvoCampaign run, StringBuilder seen)
    {
        var sword = new PlainSword();
        float now = 0;
        foreach (char outcome in "SSHHSDDSGHSGGSSHGSSGSSX")
        {
            // Time starts at 0 for each sword and reaches about 16.1 at the 23rd strike. Finishing
            // a fever before starting one, at the same moment, lets both changes count in the
            // chances logged next.
            now += 0.7f;
            KarvoEconomy.FinishFever(sword, run, Balance, now);
            KarvoEconomy.StartFever(sword, run, now);
            bool fever = KarvoReworkRules.Fever(sword.effects, now);
            seen.Append((KarvoEconomy.Chances(sword, run, fever), KarvoReworkRules.Speed(run, fever)));
            Strike(run, $"{outcome}", sword, fever);
            seen.Append((sword.grade, sword.value, sword.effects.charge, sword.effects.duplicateRequested));
            seen.Append(run.breakGoldEarned);
        }
    }
}
