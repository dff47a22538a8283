/*
 * Applies chosen outcomes to PlainSword objects and checks grade, value, relic receipts and the
 * run's counters. Strike plays a string with one letter per outcome: D damage, H hold, S success,
 * G great success, X destruction. It returns the sword, so a test can continue with the same one.
 * What a sword leaves behind, such as inheritance or broken counts, lives on the KarvoCampaign, so
 * tests about it pass one run through several calls.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Rules;

public class StrikeTests : RulesTest
{
    /// <summary>
    /// Without bonuses a sword is worth 320 times 1.5 for each grade: 480 at 1, 720 at 2, 1620 at
    /// 4. DSSD goes 0, 0, 1, 2, 1, since damage cannot lower grade 0, and ends at 480. With
    /// phoenix, SSX keeps grade 2 but only 0.6 of its 720, which is 432.
    /// </summary>
    [Theory]
    [InlineData("", "G", 2, 800)]
    [InlineData("", "DSSD", 1, 480)]
    [InlineData("hold", "HHHSH", 2, 720)]
    [InlineData("glove", "SHSS", 4, 1620)]
    [InlineData("endlessaxle", "SGHS", 5, 2700)]
    [InlineData("rage", "HHHHHG", 6, 4050)]
    [InlineData("chime", "HHHGS", 5, 2700)]
    [InlineData("royalseal scales", "DDG", 6, 4050)]
    [InlineData("deeppearl", "SSDDD", 1, 480)]
    [InlineData("crown", "SSD", 1, 600)]
    [InlineData("coin", "GS", 3, 1400)]
    [InlineData("goldgear", "SS", 2, 855)]
    [InlineData("coin wax mirror", "SS", 2, 1220)]
    [InlineData("idol firstseal", "GDS", 4, 2070)]
    [InlineData("cornerstone", "SSX", 1, 480)]
    [InlineData("spine", "SSSSDDXD", 0, 320)]
    [InlineData("phoenix", "SSX", 2, 432)]
    public void TheseStrikesLeaveThisGradeAndValue(string relics, string outcomes, int grade, double value)
    {
        var sword = Strike(RunWith(relics), outcomes);
        Assert.Equal((false, grade, value), (sword.broken, sword.grade, sword.value));
    }

    /// <summary>
    /// Relics are owned in a different order from the expected receipts, so reacting in order of
    /// ownership would fail. An empty name is a receipt that belongs to no relic.
    /// </summary>
    [Theory]
    [InlineData("wax knot coin echo glove goldgear mirror", "SS", ",glove,echo,coin,goldgear,knot,wax,mirror")]
    [InlineData("dice oath apron crown repair deeppearl insurance", "SX",
        "insurance,deeppearl,,repair,crown,apron,oath,dice")]
    [InlineData("shard grudge sieve ossuary tooth funeralledger", "GGGGX",
        "funeralledger,tooth,ossuary,sieve,grudge,shard")]
    [InlineData("twinseal phoenix", "X", "phoenix,twinseal")]
    public void RelicsReactInAFixedOrder(string relics, string outcomes, string receipts) =>
        Assert.Equal(receipts, string.Join(',', Strike(RunWith(relics), outcomes).effects.procs.Select(p => p.item)));

    [Fact]
    public void ProtectionsAreSpentOneByOneBeforeTheSwordBreaks()
    {
        var run = RunWith("phoenix spine insurance cornerstone");
        var sword = new PlainSword { effects = { wardArmed = true } };
        // Each X uses up exactly one protector, and the first receipt names it. The ward goes
        // first and phoenix last.
        foreach (string protector in new[] { "ward", "cornerstone", "insurance", "spine", "phoenix" })
            Assert.Equal(protector, Strike(run, "X", sword).effects.procs[0].item);

        Assert.True(Strike(run, "X", sword).broken);
        // Five absorbed breaks and the final one make 6 strikes. The S on the broken sword is not
        // counted and gives it no value.
        Assert.Equal((6, 0.0, 1), (Strike(run, "S", sword).strikes, sword.value, run.brokenSwords));
    }

    [Fact]
    public void AWardLastsOneStrikeWhateverItsOutcome()
    {
        var run = RunWith();
        var sword = new PlainSword();
        run.AddUses(ItemIds.Ward, 2);
        Assert.Null(run.UseConsumable(ItemIds.Ward, sword, Balance, false));
        // A second ward is refused while one is armed, and the refusal must not use it up.
        Assert.NotNull(run.UseConsumable(ItemIds.Ward, sword, Balance, false));
        // The S spends the ward although it was not needed, so the X that follows breaks the
        // sword.
        Assert.True(Strike(run, "SX", sword).broken);
        Assert.Equal(1, run.Uses(ItemIds.Ward));
    }

    [Fact]
    public void OnlyOwnedRelicsDrawRandomNumbers()
    {
        var sword = new PlainSword();
        // Neither oath nor echo may ask for a number on a hold, so Draws is left empty.
        KarvoEconomy.Apply(sword, KarvoOutcome.Hold, RunWith("oath echo"), Balance, Draws(), false);
        // Three relics that do react to a hold get exactly one number each.
        KarvoEconomy.Apply(
            sword, KarvoOutcome.Hold, RunWith("twinseal hourglass still"), Balance, Draws(0.69, 0.5, 0.019), false);
        Assert.Equal((1, 2, true), (sword.grade, sword.effects.charge, sword.effects.duplicateRequested));
    }

    [Fact]
    public void OnlyTheNextFreshSwordInheritsFromABrokenOne()
    {
        var run = RunWith("holy dawnsheath tooth shard");
        var broken = Strike(run, "SSSSSSSSSSSDX");
        // The scrap keeps 0.3 of the value at grade 11, the height reached by the eleven successes
        // before the damage.
        Assert.Equal(KarvoEconomy.Round(Balance.ValueAt(11, 0) * 0.3), broken.value);

        var heir = new PlainSword();
        var notice = KarvoEconomy.PrimeSword(heir, run, Balance)!;
        Assert.Equal((7, 7, 4), (heir.grade, heir.effects.charge, heir.effects.inheritedSuccess));
        Assert.Equal(("holy", "dawnsheath"), (notice.item, notice.secondaryItem));
        // The first heir used up what the run had stored, so the next sword gets nothing.
        Assert.Null(KarvoEconomy.PrimeSword(new PlainSword(), run, Balance));
    }

    [Fact]
    public void TenStrikesChargeAFrenzyThatEndsOnTime()
    {
        var run = RunWith("everwick redglass headless");
        var sword = Strike(run, "HHHHHHHHH");
        // Nine holds are one charge short of starting a frenzy; the tenth strike completes it.
        Assert.False(KarvoEconomy.StartFever(sword, run, 10));
        Assert.True(KarvoEconomy.StartFever(Strike(run, "H", sword), run, 10));
        Assert.Equal(0, Strike(run, "H", sword, fever: true).effects.charge);
        // At 16.8 the frenzy has run for 6.8 seconds, yet its age is 3.8: the age is measured back
        // from the end at 17, so extra time does not show in it.
        Assert.Equal(3.8f, KarvoReworkRules.FeverAge(sword.effects, 16.8f), 0.001f);
        Assert.False(KarvoEconomy.FinishFever(sword, run, Balance, 16.99f));
        Assert.True(KarvoEconomy.FinishFever(sword, run, Balance, 17));
        Assert.Equal((1, 480.0, 1), (sword.grade, sword.value, sword.effects.feverEndBonus));
    }

    [Fact]
    public void ARewindUndoesABreakEvenAfterSavingUnlessItsGoldIsSpent()
    {
        var run = RunWith("sieve grudge holy ossuary funeralledger tooth");
        var sword = Strike(run, "GGGG");
        // Covers the run and the sword together, so anything the break changed in either must be
        // undone.
        string State() => Json.Write(run) + Json.Write(KarvoSavedSword.Capture(sword));
        string before = State();
        // Has to be taken before the strike, as it holds the state that Restore goes back to.
        var memory = new KarvoStrikeMemory(sword, run);
        Strike(run, "X", sword);

        var saved = new KarvoSavedMemory { before = memory.ExportBefore(), grudge = memory.Grudge };
        // Sends the memory through JSON as a real save would, so the rewind relies only on what is
        // stored.
        memory = KarvoStrikeMemory.Import(sword, Json.Clone(saved))!;
        run.wallet = 499;
        // With 499 the gold from the break cannot be taken back in full. The refusal must leave
        // everything as it was, because the next Restore still has to reach the same state.
        Assert.Throws<InvalidOperationException>(() => memory.Restore(run, Clock.Time));
        run.wallet = 500;
        memory.Restore(run, Clock.Time);
        Assert.Equal(before, State());
    }

    /// <summary>
    /// Negative sums show as 0, and digits are written out below a billion. Korean counts in units
    /// of 10^8 and 10^12, so 1.25e9 is 12.5 of the first and 1.5e15 is 1500 of the second.
    /// </summary>
    [Theory]
    [InlineData(-3, "0", "0")]
    [InlineData(999_999_999, "999,999,999", "999,999,999")]
    [InlineData(1.25e9, "1.25B", "12.5억")]
    [InlineData(1.5e15, "1.5E+15", "1500조")]
    public void LargeSumsUseTheUnitsOfTheLanguage(double gold, string english, string korean)
    {
        Assert.Equal(english, KarvoEnhancementBalance.Money(gold));
        KarvoLocalization.SetLanguage("ko");
        Assert.Equal(korean, KarvoEnhancementBalance.Money(gold));
    }
}
