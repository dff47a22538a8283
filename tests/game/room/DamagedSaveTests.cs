/*
 * Feeds damaged saves to the game and checks that each is refused or can be played on. One test
 * mutates a well-filled run two thousand times: RichRun builds it, Mutate changes it, Read and
 * ValidSave filter it, and Restore loads and plays what is left. The others damage only the strike
 * memory inside a valid save, or block the save file itself. Within the mutation test one room
 * serves every restore, so Restore must clear what the previous run left behind.
 */
using System.Text.Json.Nodes;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Room;

public sealed class DamagedSaveTests : GameTest
{
    /// <summary>
    /// Mixes ordinary counters with the limits of int, values far beyond them, and two strings that
    /// take the place of a number.
    /// </summary>
    static readonly JsonNode[] Numbers = [0, -1, 1, 2, 3, 7, 50, 5000, int.MaxValue, int.MinValue, 1e30, -1e300, "NaN",
        "Infinity"];
    static readonly JsonNode[] Texts = ["", "nonsense", ItemIds.TwinSeal, ItemIds.Sword, ItemIds.Funerary, ItemIds.Ward,
        "{", "{}"];

    [Fact]
    public void A_mutated_run_is_refused_or_restored_and_then_plays_on()
    {
        string original = Json.Write(RichRun());
        // The fixed seed gives the same sequence of mutations on each run, so a failure can be
        // repeated.
        var random = new Random(1);
        int restored = 0;
        // Longer frames keep the many restores quick: the 0.8 seconds after a strike take 8
        // frames.
        Host.FrameSeconds = 0.1f;
        for (int i = 0; i < 2000; i++)
        {
            // Parsed afresh each time, because Mutate changes the document in place and damage
            // would otherwise pile up.
            var document = JsonNode.Parse(original)!;
            string changes = string.Join(", ", Enumerable.Range(0, 3).Select(_ => Mutate(document, random)));
            // A save can be refused in two ways: its JSON does not fit the record, or the record
            // breaks the rules of ValidSave.
            if (Read(document.ToJsonString()) is not { } run || !VelkKarvoRoom.ValidSave(run))
                continue;
            Restore(run);
            restored++;
            Assert.True(Host.Errors.Count == 0, $"{changes}: {Host.Errors.FirstOrDefault()}");
        }
        // Keeps the test meaningful: with hardly any run restored, or hardly any refused, one of
        // the two paths would go untested.
        Assert.InRange(restored, 200, 1900);
    }

    /// <summary>The run's counters before the last strike, saved as text in its memory, damaged or impossible.</summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("{")]
    [InlineData("{\"inheritGrade\":0,\"brokenSwords\":")]
    [InlineData("[]")]
    [InlineData("3")]
    [InlineData("null")]
    [InlineData("\"{}\"")]
    [InlineData("{\"revision\":\"four\"}")]
    [InlineData("{\"revision\":4,\"ossuaryTickets\":7}")]
    [InlineData("{\"revision\":4,\"ossuaryTickets\":[1]}")]
    [InlineData("{\"revision\":4,\"inheritCharge\":99}")]
    [InlineData("{\"revision\":4,\"breakGoldEarned\":-1}")]
    public void A_strike_memory_with_unreadable_counters_resumes_without_it(string counters)
    {
        Smith.EnterGame();
        (Run.rewindCharges, Run.wallet) = (2, 100);
        Smith.SetGrade(Smith.TakeToAnvil(), 5);
        Smith.Strike(KarvoOutcome.Success);
        AwaitAutosave();
        var saved = KarvoSaveStore.Read<KarvoSavedRun>(Room.RunDocument)!;
        Assert.False(KarvoSaveValidation.EmptyMemory(saved.memory));
        // The counters are JSON text inside a string, so the save around them stays well formed
        // and only this inner text is unreadable.
        saved.memory.before.effects.sharedUndo = counters;
        Assert.True(KarvoSaveStore.Write(Room.RunDocument, saved));

        Kill();
        Smith.LeaveStartScreen();
        Assert.False(Room.StartRecoveryRequired);
        // The sword keeps the grade 6 it had reached from 5, and both charges are still there.
        Assert.Equal((6, 2), (Room.OnAnvil?.grade, Run.rewindCharges));

        // Only that strike is lost to the rewind; the next one can be taken back, and the run saves and loads.
        Assert.False(Room.RewindStrike());
        Smith.Strike(KarvoOutcome.Success);
        Smith.Do(Room.RewindStrike());
        // The second strike raised the sword to 7 and the rewind took it back to 6. One charge is
        // gone, so the refused rewind before it cost nothing.
        Assert.Equal((6, 1), (Room.OnAnvil?.grade, Run.rewindCharges));
        AwaitAutosave();
        Assert.True(VelkKarvoRoom.ValidSave(KarvoSaveStore.Read<KarvoSavedRun>(Room.RunDocument)));
    }

    [Fact]
    public void With_an_unwritable_folder_the_game_goes_on_and_the_earlier_save_stays()
    {
        Smith.EnterGame();
        AwaitAutosave();
        string earlier = File.ReadAllText(RunFile);

        // A folder in the way stops the write even for a user who may write anywhere.
        Directory.CreateDirectory(RunFile + ".tmp");
        // Moves the run on to round 2, so that the blocked autosave has something new to write.
        Smith.EndDay();
        AwaitAutosave();

        Assert.Equal((2, earlier), (Run.round, File.ReadAllText(RunFile)));
        Assert.NotEmpty(KarvoSaveStore.LastError);
    }

    static KarvoSavedRun? Read(string text)
    {
        // Only a JSON error counts as a refusal; any other exception escapes and fails the test.
        try
        {
            return Json.Read<KarvoSavedRun>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Changes one value, reached by a random walk so that small records get their share.</summary>
    static string Mutate(JsonNode node, Random random)
    {
        // The root is never chosen while it has members. Below it the walk goes deeper with a
        // chance of 11 in 12 at each step, and ends at a plain value or an empty container.
        while (Children(node) is [_, ..] children && (node.Parent is null || random.Next(12) > 0))
            node = children[random.Next(children.Length)];
        // An object is emptied, and a list is cut or repeated to a random length: three items
        // become between 0 and 6. Values are cloned because a JsonNode can have only one parent
        // and the arrays are used again.
        JsonNode value = node switch
        {
            JsonObject => new JsonObject(),
            JsonArray list =>
                new JsonArray(
                    [.. list.Concat(list).Take(random.Next(2 * list.Count + 1)).Select(item => item!.DeepClone())]),
            _ when node.AsValue().TryGetValue(out bool flag) => !flag,
            _ when node.AsValue().TryGetValue(out string? _) => random.GetItems(Texts, 1)[0].DeepClone(),
            _ => random.GetItems(Numbers, 1)[0].DeepClone(),
        };
        // The path is read before the replacement, which detaches the node from the document.
        string change = $"{node.GetPath()} = {(value is JsonValue ? value : "...")}";
        node.ReplaceWith(value);
        return change;

        static JsonNode[] Children(JsonNode parent) =>
            [.. (parent as JsonObject)?.Select(member => member.Value!) ?? (parent as JsonArray)?.OfType<JsonNode>()
                ?? []];
    }

    /// <summary>
    /// Plays into the third day and fills many parts of the save, with items, an offered sword, a
    /// racked one and a struck one on the anvil, so that mutations have varied records to hit.
    /// </summary>
    KarvoSavedRun RichRun()
    {
        Smith.EnterGame();
        Smith.EndDay();
        Smith.EndDay();
        Smith.Grant(ItemIds.Rage);
        Run.AddUses(ItemIds.Rewind, 2);
        Smith.Offer(grade: 7);
        Smith.Take();
        Smith.Do(Room.Rack(Room.rackSlots[0]));
        Smith.TakeToAnvil();
        Smith.Strike(KarvoOutcome.Success);
        return Room.CaptureRun();
    }

    void Restore(KarvoSavedRun run)
    {
        // The previous run may have left routines or a lock behind, which must not reach into the
        // next restore.
        Room.StopAllRoutines();
        Room.Lock(false);
        Room.ResetRun(deferOpeningSupply: true);
        var restoring = Room.Run(Room.RestoreSavedRun(run));
        Smith.Await(() => !restoring.IsRunning, "the restore");
        // The strike and the rewind make the rules work with the restored values. Their results
        // are ignored, since a damaged run may refuse either; the caller looks at the errors only.
        Room.Strike();
        Host.RunFor(0.8f);
        Room.RewindStrike();
        Host.RunFor(0.3f);
    }
}
