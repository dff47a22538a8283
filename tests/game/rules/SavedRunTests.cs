/*
 * Writes whole KarvoSavedRun documents to the store and reads them back. MidRun builds a valid run
 * with two swords, on top of the bare Document that the opening checkpoints use. Sound runs must
 * return unchanged; each entry in Faults spoils one thing, and Read must then refuse the run.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Rules;

public class SavedRunTests : RulesTest
{
    /// <summary>
    /// Every action starts from a fresh MidRun, which holds two swords. A memory with swordIndex 2
    /// therefore points just past the end, and giving both swords the same place or rack slot makes
    /// them clash.
    /// </summary>
    static readonly Dictionary<string, Action<KarvoSavedRun>> Faults = new()
    {
        ["schema 0"] = run => run.schema = 0,
        ["round 10,001"] = run => run.campaign.round = 10_001,
        ["seven relic slots"] = run => run.campaign.relics = new KarvoRelic[7],
        ["two on the anvil"] = run => run.swords.ForEach(sword => sword.place = SwordPlace.Anvil),
        ["two in one rack slot"] = run => run.swords.ForEach(sword => sword.rack = 3),
        ["an unknown place"] = run => run.swords[0].place = (SwordPlace)7,
        ["infinity deep inside"] = run => run.swords[1].effects.flat = double.PositiveInfinity,
        ["an endless text"] = run => run.campaign.Record.bestName = new string('a', 4097),
        ["no view"] = run => run.playerRotation = Quaternion.Zero,
        ["a memory of no sword"] = run => run.memory = new() { swordIndex = 2, before = run.swords[0] },
        ["swords in the opening"] = run => run.openingCheckpoint = run.campaign.starterRelicState = 2,
        ["a twin of nothing"] = run => run.pendingDuplicates.Add(run.swords[0].CopyPersistent()),
    };

    /// <summary>
    /// Passes only the names to the theory, which looks the action up again, so each fault is
    /// reported under a readable name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void ARunComesBackAsItWasSaved()
    {
        var saved = MidRun();
        Assert.True(KarvoSaveStore.Write("run", saved));
        var loaded = KarvoSaveStore.Read<KarvoSavedRun>("run")!;
        // Comparing the JSON text covers all nested saved data without needing equality on the
        // types.
        Assert.Equal(Json.Write(saved), Json.Write(loaded));
        Assert.True(KarvoSaveValidation.EmptyMemory(loaded.memory));

        // Empty slots come back as blank records, which must still count as free.
        loaded.campaign.swordCredits = 9;
        Assert.Null(loaded.campaign.Purchase(0));
    }

    [Fact]
    public void BothSwordlessOpeningCheckpointsCanBeResumed()
    {
        var run = RunWith();
        run.OpenStarterRelics(() => 0.5);
        for (int checkpoint = 1; checkpoint <= 2; checkpoint++)
        {
            var saved = Document(run);
            saved.openingCheckpoint = checkpoint;
            KarvoSaveStore.Write("run", saved);
            Assert.Equal(checkpoint, KarvoSaveStore.Read<KarvoSavedRun>("run")?.openingCheckpoint);
            // Taking a starter relic moves the run from what checkpoint 1 expects to what
            // checkpoint 2 expects. Neither document holds a sword.
            run.Purchase(0);
        }
    }

    [Fact]
    public void AFrenzyResumesWithTheSecondsItHadLeft()
    {
        var sword = new PlainSword { effects = { feverUntil = Clock.Time + 3 } };
        // feverUntil is a clock time, but the save has to keep the seconds left. Five seconds pass
        // before Apply, more than the three remaining, so a stored clock time would already have
        // run out.
        var saved = Json.Clone(KarvoSavedSword.Capture(sword));
        Host.RunFor(5);
        saved.Apply(sword);
        Assert.Equal(3, sword.effects.feverUntil - Clock.Time, 0.001f);
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ARunThatCannotBeIsNotLoaded(string fault)
    {
        var saved = MidRun();
        Faults[fault](saved);
        // Write accepts the spoiled run; the check happens in Read, which returns null and sets
        // LastError.
        KarvoSaveStore.Write("run", saved);
        Assert.Null(KarvoSaveStore.Read<KarvoSavedRun>("run"));
        Assert.Equal("run: Invalid run structure or numeric data", KarvoSaveStore.LastError);
    }

    KarvoSavedRun MidRun()
    {
        var run = RunWith("coin knot", round: 6);
        var saved = Document(run);
        // The document refers to the same campaign, so what these strikes do to the run is saved
        // as well. The first sword survives and the second breaks, which covers both kinds.
        saved.swords = [KarvoSavedSword.Capture(Strike(run, "SSGHD")), KarvoSavedSword.Capture(Strike(run, "SX"))];
        return saved;
    }

    /// <summary>
    /// Sets the view explicitly because a zero rotation is one of the faults that stop a run from
    /// loading.
    /// </summary>
    static KarvoSavedRun Document(KarvoCampaign run) =>
        new() { active = true, campaign = run, fov = 60, playerRotation = Quaternion.Identity, random = Rng.State };
}
