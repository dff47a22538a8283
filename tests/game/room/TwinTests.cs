/*
 * Duplicates a grade 6 sword lying on the anvil, once with free floor and once without. The
 * constructor prepares that source for each test with a charge and a duplicate request, and
 * ResolveSwordDuplicate then either places the twin or leaves it pending.
 */
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Room;

public sealed class TwinTests : GameTest
{
    readonly VelkSword source;

    public TwinTests()
    {
        Smith.EnterGame();
        source = Smith.TakeToAnvil();
        Smith.SetGrade(source, 6);
        source.effects.charge = 7;
        source.effects.duplicateRequested = true;
    }

    [Fact]
    public void ATwinAppearsOnFreeFloorWithoutItsSourcesChargeAndAnUndoRemovesIt()
    {
        Room.Twins.ResolveSwordDuplicate(source);

        var twin = Room.Swords[^1];
        // The room starts with three swords, so the twin gets serial 4. It copies the grade but
        // starts with charge 0, not 7.
        Assert.Equal((4, 6, 0, SwordPlace.Floor), (twin.serial, twin.grade, twin.effects.charge, twin.place));
        Assert.True(Room.Safety.ClearSwordPose(twin));
        Room.Twins.UndoSwordDuplicate(source);
        Assert.True(twin.IsDestroyed);
        Assert.Equal(3, Room.Swords.Count);
    }

    [Fact]
    public void ATwinWithNoRoomWaitsThroughARestartAndThenAppears()
    {
        // A box 12 units wide leaves no clear floor.
        new Node("Clutter").Add(new SolidBox { Size = new Vector3(12) });
        Room.Twins.ResolveSwordDuplicate(source);
        // The waiting twin already holds serial 4, so the next free one is 5.
        Assert.Equal((3, 1, 5), (Room.Swords.Count, Room.PendingDuplicateCount, Room.NextSwordSerial()));

        Relaunch();
        Smith.LeaveStartScreen();
        Smith.Await(() => Room.PendingDuplicateCount == 0, "the twin");

        var twin = Room.Swords[^1];
        Assert.Equal((4, 6, false), (twin.serial, twin.grade, twin.body.IsKinematic));
        Assert.Contains(twin.Node.AllInChildren<MeshVisual>(), visual => visual.IsLive);
    }
}
