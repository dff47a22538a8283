/*
 * Plays the game through the Smith and Host drivers, ends it with Kill or Relaunch, leaves the
 * start screen again and compares the restored room with a snapshot taken before. The remaining
 * tests damage the save file, the restore or the save path itself, and check that the player is
 * told and the file survives. Snapshots have to be taken before the restart, because Room, Run and
 * Rng then describe the new game.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Game.Tutorial;

namespace Quenmar.Tests.Game.Room;

public sealed class SavingTests : GameTest
{
    [Fact]
    public void AKilledGameResumesWithEverySwordInItsPlaceAndTheSameNextTicket()
    {
        Smith.EnterGame();
        Smith.EndDay();
        Smith.Offer(grade: 4);
        Smith.SetGrade(Smith.Take(), 7);
        Smith.Do(Room.Rack(Room.rackSlots[1]));
        Smith.TakeToAnvil();
        Smith.Do(Room.LeaveAnvil(takeSword: false));
        Smith.Take();
        Host.RunFor(3);
        // A killed game can resume only from what is already on disk, so the snapshot waits for an
        // autosave that covers the last move.
        AwaitAutosave();
        // Rng.State is part of the snapshot because an equal state is what makes the next ticket
        // the same.
        var before = (Describe(), Room.delivered, Run.wallet, Run.round, Rng.State);
        // Copied as values, since the nodes go with the old game. They are compared by index, so
        // the order of Room.Swords must survive too.
        Vector3[] positions = [.. Room.Swords.Select(sword => sword.Node.Position)];

        Kill();
        Smith.LeaveStartScreen();

        Assert.Equal(before, (Describe(), Room.delivered, Run.wallet, Run.round, Rng.State));
        Assert.All(Room.Swords, (sword, i) => Assert.True(Vector3.Distance(positions[i], sword.Node.Position) < 0.02f));
        Assert.Equal((7, 4), (Room.rackSlots[1].sword?.grade, Assert.Single(Room.Offered).grade));
        Assert.Equal((SwordPlace.Held, SwordPlace.Anvil), (Room.Held?.place, Room.OnAnvil?.place));
        Assert.True(Room.ShopPresentationReady);
    }

    [Fact]
    public void ScrapKeepsItsLookNameAndWorthAcrossAReload()
    {
        Smith.EnterGame();
        Smith.Grant(ItemIds.Shard);
        Smith.SetGrade(Smith.TakeToAnvil(), 7);
        Smith.Strike(KarvoOutcome.Destruction);
        var before = (Describe(), Room.delivered);

        Relaunch();
        Smith.LeaveStartScreen();
        Host.RunFor(1);

        var scrap = Assert.Single(Room.Offered);
        Assert.True(scrap is { broken: true, value: > 0 });
        // Exactly one visual and one collider may be live. Both must sit on the same node, or the
        // scrap would be seen in one place and picked up in another.
        var pieces = Assert.Single(scrap.Node.AllInChildren<Visual>(), visual => visual.IsLive).Node;
        var box = Assert.Single(scrap.Node.AllInChildren<Collider>(), collider => collider.IsLive);
        Assert.Equal(("Broken steel receipt", pieces, true), (pieces.Name, box.Node, box.IsTrigger));
        Assert.Equal([box], scrap.PickupColliders);
        Assert.Equal(before, (Describe(), Room.delivered));
    }

    [Fact]
    public void QuittingDuringARewindKeepsTheChargeAndTheMemory()
    {
        Smith.EnterGame();
        Run.rewindCharges = 1;
        Smith.SetGrade(Smith.TakeToAnvil(), 5);
        Smith.Strike(KarvoOutcome.Destruction);
        AwaitAutosave();
        Assert.True(Room.RewindStrike());
        // Stops 0.2 seconds into the rewind, before it has finished.
        Host.RunFor(0.2f);

        Relaunch();
        Smith.LeaveStartScreen();
        // The half-done rewind was not saved as done: the anvil is still empty, and the one charge
        // is there to pay for a full rewind now.
        Assert.Null(Room.OnAnvil);
        Smith.Do(Room.RewindStrike());

        Assert.Equal((5, false, 0), (Room.OnAnvil?.grade, Room.OnAnvil?.broken, Run.rewindCharges));
        Assert.Equal((0, 3), (Room.delivered, Room.ordersLeft));
    }

    [Fact]
    public void RepeatedSerialsAreRenumberedOnRestore()
    {
        Smith.EnterGame();
        (Room.Swords[0].serial, Room.Swords[1].serial, Room.Swords[2].serial) = (5, 5, 1);
        Relaunch();
        Smith.LeaveStartScreen();

        // Matches one walk in list order: the first 5 stays, the second 5 takes the free 1, and
        // the third sword, whose own 1 is now taken, moves to 2.
        Assert.Equal([5, 1, 2], Room.Swords.Select(sword => sword.serial));
    }

    [Fact]
    public void ARestoreThatThrowsShowsRecoveryAndLeavesTheFileAlone()
    {
        ErrorsExpected = true;
        Smith.EnterGame();
        Smith.Offer();
        Relaunch();
        byte[] saved = File.ReadAllBytes(RunFile);

        // The offered sword needs a rest slot, so an empty list makes the restore throw partway.
        Room.tributeRestSlots = [];
        Smith.LeaveStartScreen();
        // Three seconds give an autosave the chance to overwrite the file, which must not happen
        // while recovery is required.
        Host.RunFor(3);
        Assert.True(Room.StartRecoveryRequired);
        Assert.Contains("saved run retained", Assert.Single(Host.Errors));

        Host.ClickAt(Ui.Buttons[0].ScreenRect.Center);
        Host.Step(2);
        Assert.Equal(saved, File.ReadAllBytes(RunFile));
        Smith.LeaveStartScreen();
        Assert.Single(Room.Offered);
    }

    [Fact]
    public void AnUnreadableSaveOpensTheSlotPageInsteadOfStarting()
    {
        Directory.CreateDirectory(KarvoSaveStore.Root);
        File.WriteAllText(RunFile, "not a save");
        Relaunch();
        Host.RunFor(2);
        Host.Click();

        Assert.True(KarvoLanguageMenu.IsOpen);
        Assert.False(Room.SelectSaveSlot(1));
        Assert.Equal("not a save", File.ReadAllText(RunFile));
    }

    [Fact]
    public void TheOpeningSaysSoWhileItCannotSave()
    {
        KarvoTutorialProgress.Complete();
        Smith.LeaveStartScreen();
        // A directory standing at the temporary path makes the write fail, because no file can be
        // created under that name.
        string obstacle = Directory.CreateDirectory(RunFile + ".tmp").FullName;
        Room.OpeningTutorial!.Skip();
        Smith.Await(() => Room.Notice != "", "the notice");
        Host.Step();
        // The vertex count shows whether the notice is really drawn: clearing the text and
        // stepping once must leave fewer vertices.
        int withNotice = Overlay.Vertices.Length;
        Room.ClearLocalizedNotice();
        Host.Step();
        Assert.True(Overlay.Vertices.Length < withNotice);

        Directory.Delete(obstacle);
        // Nothing is clicked after the obstacle goes, so the opening has to retry the save by
        // itself.
        Smith.Await(() => Room.StarterChoiceActive, "the starter relics");
    }

    /// <summary>
    /// Joined in list order, so a reordered list fails the comparison as surely as a changed sword.
    /// </summary>
    string Describe() => string.Join(
        ", ", Room.Swords.Select(sword => $"{sword.serial} {sword.place} {sword.DisplayLabel} {sword.value}"));
}
