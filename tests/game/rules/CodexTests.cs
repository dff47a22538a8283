/*
 * Records sword looks and relics in the static KarvoCodex and checks what reaches the disk. Saving
 * takes two steps: SaveDiscoveryDeferred hands over the book, and FlushDeferred moves the store's
 * pending write along.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Rules;

public class CodexTests : RulesTest
{
    [Fact]
    public void ANewLookIsAnnouncedOnceAndRememberedAfterARestart()
    {
        List<int> announced = [];
        KarvoCodex.Discovered += entry => announced.Add(entry.id);
        KarvoCodex.Discover(new PlainSword());
        KarvoCodex.Discover(new PlainSword { grade = 5, highestVisualGrade = 9, worldTree = true });
        KarvoCodex.Discover(new PlainSword { grade = 8, worldTree = true });
        KarvoCodex.Discover(new PlainSword { grade = 4, broken = true });
        // The plain look is recorded but not announced, a look seen again is not news, and a
        // broken sword is ignored.
        Assert.Equal([104], announced);

        // Only the first discovery was in the write that is still under way.
        KarvoSaveStore.FlushDeferred();
        KarvoCodex.SaveDiscoveryDeferred();
        Start(ServicesOnly);
        // The best grade of look 104 is 8, from the swords' grades of 5 and 8, not the
        // highestVisualGrade of 9.
        Assert.Equal([(1, 0), (104, 8)], KarvoCodex.Discoveries.entries.Select(found => (found.id, found.best)));
    }

    [Fact]
    public void AFailingBookLeavesTheWriterFreeForTheRunAndIsTriedAgainLater()
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(KarvoSaveStore.Root, "codex.json.tmp"));
        KarvoCodex.DiscoverRelic(ItemIds.Nail);
        LatePasses(seconds: 1.5f);
        // One failure in 1.5 seconds of passes shows that a failed write is not retried on every
        // pass.
        Assert.Equal(1, KarvoSaveStore.DiagnosticWriteFailures);

        obstacle.Delete();
        LatePasses(seconds: 1);
        Assert.Equal(["nail"], KarvoSaveStore.Read<KarvoDiscoveries>("codex")!.relics);
        // Counts attempts: the failed write and the one that succeeded.
        Assert.Equal(2, KarvoSaveStore.DiagnosticWrites);
    }

    /// <summary>
    /// The condition stays false, so both calls repeat until the time is up.
    /// </summary>
    void LatePasses(float seconds) => Host.RunUntil(
        () =>
        {
            KarvoCodex.SaveDiscoveryDeferred();
            KarvoSaveStore.FlushDeferred();
            return false;
        },
        seconds);
}
