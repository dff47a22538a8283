/*
 * Catches short events in the room while they are still running. Each method plays to the event
 * through Smith, then starts it with a direct call on the room where waiting for idle would miss
 * it. SnapEvery spaces the pictures evenly, and later pictures in a method depend on the state the
 * earlier steps left.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>Off the main road: a rewind, a crowded tray, a reroll and the morning after a miss.</summary>
static class RoomMomentShots
{
    [Shots("rewind-early", "rewind-middle", "rewind-late")]
    static void Rewind(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        // The rewind below needs a use in stock, and a new run is not relied on to bring one.
        smith.Room.Campaign.AddUses(ItemIds.Rewind, 2);
        smith.SetGrade(smith.TakeToAnvil(), 4);
        smith.Strike(KarvoOutcome.Destruction);
        shoot.Host.RunFor(1);
        smith.Room.RewindStrike();
        // The rewind was started without waiting for it, so these fall at 0.16, 0.32 and 0.48
        // seconds into it.
        SnapEvery(shoot, 0.16f, "rewind-early", "rewind-middle", "rewind-late");
    }

    [Shots("tray-notice", "tray-six", "tray-twelve")]
    static void CrowdedTray(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        smith.StandAt(Layout.Dragon.ToWorld(new Vector3(0, 0, -1.9f)), smith.Room.tributeMouth.Position);
        smith.Offer();
        smith.StandAt(smith.Room.player.Node.Position, smith.Room.tributeMouth.Position + Vector3.UnitY * 0.3f);
        shoot.Snap("tray-notice");
        // One sword was offered before the loop, so count is the number offered once the pass is
        // done.
        for (int count = 2; count <= 12; count++)
        {
            // When the day's orders have run out, three more blanks are issued so that Offer finds
            // a loose sword.
            if (smith.Room.ordersLeft == 0)
                smith.Issue(3);
            // Spreads the grades without repeats: 2 gives 14, 3 gives 1, 4 gives 8, and so on up
            // to 12, which gives 4.
            smith.Offer(grade: count * 7 % 20);
            if (count == 6)
                shoot.Snap("tray-six");
        }
        shoot.Snap("tray-twelve");
    }

    [Shots("reroll-before", "reroll-rising", "reroll-after")]
    static void Reroll(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        smith.EndDay();
        smith.Room.wallet = 5000;
        smith.StandAt(Layout.Vending.ToWorld(new Vector3(0, 0, -1.5f)), smith.Room.vending!.redButton!.Position);
        shoot.Snap("reroll-before");
        // Do returns once the room is idle, and the short run after it decides how far the new
        // goods have risen.
        smith.Do(smith.Room.RerollShop());
        shoot.Host.RunFor(0.17f);
        shoot.Snap("reroll-rising");
        shoot.Host.RunFor(1);
        shoot.Snap("reroll-after");
    }

    [Shots("angry-first", "angry-second", "angry-settled")]
    static void AngryDelivery(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        var room = smith.Room;
        // Counted before the round ends, so that a higher count later means the first new sword
        // has come out.
        int kept = room.Swords.Count;
        // EndDay would wait until all the swords are out, but the first two pictures need them in
        // flight.
        room.EndRound();
        smith.Await(() => room.IssuingSwords, "the next day's swords");
        var chute = room.issuePoint;
        smith.StandAt(chute.Position + chute.Forward * 4.5f + chute.Right, chute.Position + chute.Forward * 2);
        smith.Await(() => room.Swords.Count > kept, "the first sword");
        SnapEvery(shoot, 0.25f, "angry-first", "angry-second");
        shoot.Host.RunFor(4);
        smith.StandAt(Vector3.Zero, room.Swords[^1].Node.Position);
        shoot.Snap("angry-settled");
    }

    static void SnapEvery(Shoot shoot, float seconds, params string[] names)
    {
        foreach (string name in names)
        {
            shoot.Host.RunFor(seconds);
            shoot.Snap(name);
        }
    }
}
