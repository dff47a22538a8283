/*
 * Damages, blocks and outdates save files to show how KarvoSaveStore protects them. Write and Read
 * go through the store under the name "book", while Spoil changes the file behind its back. The
 * central rule is that a file which could not be read is not overwritten until a reset is
 * explicitly allowed.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Platform;

public class SaveStoreTests : RulesTest
{
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["truncated"] = text => text[..(text.Length / 2)],
        ["emptied"] = _ => "",
        ["altered"] = text => text.Replace("clears", "clearz"),
        ["oversized"] = text => text.PadRight(16_000_001),
        ["wrongly typed"] = text => text.Replace("\"version\": 1", "\"version\": [1]"),
        ["not an object"] = _ => "[1, 2]",
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    static string FilePath => Path.Combine(KarvoSaveStore.Root, "book.json");

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ABadFileIsProtectedUntilThePlayerGivesItUp(string damage)
    {
        // Written once, so there is no earlier copy to fall back on.
        Write(1);
        string damaged = Spoil(Damages[damage]);
        Assert.Null(Read());
        Assert.False(Write(2));
        Assert.False(KarvoSaveStore.WriteDeferred("book", new KarvoContractHistory()));
        Assert.Equal(damaged, File.ReadAllText(FilePath));

        KarvoSaveStore.AllowExplicitReset("book");
        Assert.True(Write(3));
        Assert.Equal((3, ""), (Read(), KarvoSaveStore.LastError));
    }

    [Fact]
    public void TheKeptCopyServesWhenTheCurrentFileIsBad()
    {
        Write(1);
        // The second write keeps the first as a copy, so the recovered value is 1 and not 2.
        Write(2);
        Spoil(Damages["truncated"]);
        Assert.Equal((1, true, ""), (Read(), KarvoSaveStore.Recovered, KarvoSaveStore.LastError));
    }

    [Fact]
    public void ANewerGamesSaveIsNeitherReadNorBypassed()
    {
        Write(1);
        Write(2);
        Spoil(text => text.Replace("\"version\": 1", "\"version\": 2"));
        // The tuple is evaluated from left to right: the read finds the newer version, then the
        // write is refused. The older copy must not be used instead.
        Assert.Equal((null, false), (Read(), Write(3)));

        KarvoSaveStore.Write("run", new KarvoSavedRun());
        KarvoSaveStore.Write("run", new KarvoSavedRun { schema = 4 });
        Assert.Null(KarvoSaveStore.Read<KarvoSavedRun>("run"));
        // A newer schema protects the file but does not count as a read failure.
        Assert.Equal((true, 0), (KarvoSaveStore.IsProtected("run"), KarvoSaveStore.DiagnosticReadFailures));
    }

    [Fact]
    public void ABackgroundWriteSavesWhatTheRecordHeldWhenItStarted()
    {
        var record = new KarvoContractHistory { clears = 1 };
        bool? completed = null;
        Assert.True(KarvoSaveStore.WriteDeferred("book", record, succeeded => completed = succeeded));
        // Changed after the call has returned, so a writer that looked at the record later would
        // store 2.
        record.clears = 2;
        Assert.True(SpinWait.SpinUntil(() => !KarvoSaveStore.DeferredBusy, TimeSpan.FromSeconds(30)));
        // The file is there but the callback has not run. Read, evaluated first in the next line,
        // delivers it, so completed is true just after.
        Assert.Equal((true, null), (File.Exists(FilePath), completed));
        Assert.Equal((1, true), (Read(), completed));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFile()
    {
        Write(1);
        // A folder in the place of the temporary file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        Assert.False(Write(2));
        Assert.StartsWith("book: ", KarvoSaveStore.LastError);
        Assert.Equal(1, Read());
    }

    [Theory]
    [InlineData("")]
    [InlineData("../run")]
    [InlineData("저장")]
    public void ANameThatCouldLeaveTheFolderIsRefused(string name) =>
        Assert.False(KarvoSaveStore.Write(name, new KarvoContractHistory()));

    [Fact]
    public void TheSelectedSlotSurvivesARestart()
    {
        // Slots run from 1 to 3; the refused 4 must leave 2 selected for the next start.
        KarvoSaveSlots.Select(2);
        Assert.Throws<ArgumentOutOfRangeException>(() => KarvoSaveSlots.Select(4));
        Start(ServicesOnly);
        Assert.Equal("run2", KarvoSaveSlots.Document(KarvoSaveSlots.Selected));
    }

    static bool Write(int clears) => KarvoSaveStore.Write("book", new KarvoContractHistory { clears = clears });

    /// <summary>
    /// Null stands for a failed read, which keeps it apart from a stored 0.
    /// </summary>
    static int? Read() => KarvoSaveStore.Read<KarvoContractHistory>("book")?.clears;

    static string Spoil(Func<string, string> damage)
    {
        string damaged = damage(File.ReadAllText(FilePath));
        File.WriteAllText(FilePath, damaged);
        return damaged;
    }
}
