/*
 * Leaves and restarts real runs to show that old rooms are let go and that save slots stay apart.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;

namespace Quenmar.Tests.Game.Menu;

public sealed class RestartTests : GameTest
{
    [Fact]
    public void Twenty_restarts_and_returns_to_the_title_leave_nothing_behind()
    {
        // One round trip comes before the first census, so that things made once and then kept do
        // not count as growth.
        WeakReference firstRoom = Leave("menu2.returnTitle");
        var before = Census();
        for (int i = 0; i < 19; i++)
            Leave(i % 2 == 0 ? "menu2.restart" : "menu2.returnTitle");
        GC.Collect();

        // A subscription or a static that was never let go would keep the whole first scene alive.
        Assert.False(firstRoom.IsAlive);
        Assert.Equal(before, Census());
    }

    [Fact]
    public void Three_slots_hold_three_runs()
    {
        for (int slot = 1; slot <= 3; slot++)
        {
            // The slot already in use is not selected again; the short circuit skips the call.
            Assert.True(slot == Room.SaveSlot || Room.SelectSaveSlot(slot));
            Host.Step(2);
            Smith.EnterGame();
            Room.wallet = 100 * slot;
            Relaunch();
        }
        // Read from disk after the last relaunch, so a slot overwritten by a later run would show.
        var wallets = Enumerable.Range(1, 3).Select(slot =>
            KarvoSaveStore.Read<KarvoSavedRun>(KarvoSaveSlots.Document(slot))!.campaign!.wallet);
        Assert.Equal([100, 200, 300], wallets);
    }

    static (int Nodes, int Materials) Census() =>
        (World.Roots.Sum(root => root.Tree().Count), KarvoSwordMaterialPool.LiveMaterialCount);

    /// <summary>
    /// Hands back just a weak reference, so neither the test nor this method's locals keep the room
    /// alive. The 5 seconds let the change of scene finish before anything is counted.
    /// </summary>
    WeakReference Leave(string action)
    {
        Smith.EnterGame();
        var room = new WeakReference(Room);
        Host.Tap(Key.Escape);
        Assert.True(Host.ClickButton(KarvoLocalization.T(action)));
        Assert.True(Host.ClickButton(KarvoLocalization.T("menu2.confirm")));
        Host.RunFor(5);
        return room;
    }
}
