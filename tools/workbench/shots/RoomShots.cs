/*
 * Plays one ordinary day from loose swords to the shop and snaps each station on the way, besides
 * a lone picture of the start screen. Day runs four helpers on the same Smith, and each hands the
 * room on to the next. The swords and what the player holds are the shared state, so the helpers
 * only work in this order.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The main road: the start screen, a day's work, the bell and the shop.</summary>
static class RoomShots
{
    [Shots("start")]
    static void StartScreen(Shoot shoot)
    {
        new Smith(shoot.Host).DeclineLogs();
        shoot.Host.RunFor(2);
        shoot.Snap("start");
    }

    [Shots("day-floor", "day-carry", "day-anvil", "day-rewind", "day-rack", "day-tray", "day-bell", "day-shop")]
    static void Day(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        ShowLooseSwords(shoot, smith);
        Forge(shoot, smith);
        RackAndOffer(shoot, smith);
        RingAndShop(shoot, smith);
    }

    static void ShowLooseSwords(Shoot shoot, Smith smith)
    {
        smith.StandAt(new Vector3(0.8f, 0, 0.1f), smith.Room.Swords[1].PickupColliders[0].Bounds.Center);
        shoot.Snap("day-floor");
        smith.Take();
        smith.StandAt(new Vector3(-0.7f, 0, 0.6f), smith.Room.furnaceMouth.Position);
        shoot.Snap("day-carry");
        // The hands must be empty again, since Forge begins by picking up a loose sword.
        smith.Do(smith.Room.DropHeldSword());
    }

    static void Forge(Shoot shoot, Smith smith)
    {
        // The destruction below is taken back with a rewind, so uses are added before the first
        // strike.
        smith.Room.Campaign.AddUses(ItemIds.Rewind, 2);
        smith.Room.Campaign.AddUses(ItemIds.Ward, 1);
        smith.SetGrade(smith.TakeToAnvil(), 4);
        smith.Strike(KarvoOutcome.Success);
        shoot.Snap("day-anvil");
        smith.Strike(KarvoOutcome.Destruction);
        smith.Room.RewindStrike();
        // The rewind is still running here; the wait for idle comes only after the picture, and
        // before the anvil is left.
        shoot.Host.RunFor(0.3f);
        shoot.Snap("day-rewind");
        smith.AwaitIdle();
        // Leaves with the sword in hand, which is what the rack step hangs up next.
        smith.Do(smith.Room.LeaveAnvil(takeSword: true));
    }

    static void RackAndOffer(Shoot shoot, Smith smith)
    {
        var hook = smith.Room.rackSlots[1];
        smith.Do(smith.Room.Rack(hook));
        smith.StandAt(Layout.Rack.ToWorld(new Vector3(0, 0, -1.7f)), hook.socket.Position + Vector3.UnitY * 0.3f);
        shoot.Snap("day-rack");
        smith.StandAt(Layout.Dragon.ToWorld(new Vector3(0, 0, -1.9f)), smith.Room.tributeMouth.Position);
        smith.Offer(grade: 3);
        smith.Offer(grade: 6);
        shoot.Snap("day-tray");
    }

    /// <summary>
    /// Ends the round directly so that the bell can be snapped after 3 seconds, then waits for idle
    /// before walking to the shop.
    /// </summary>
    static void RingAndShop(Shoot shoot, Smith smith)
    {
        smith.Room.EndRound();
        shoot.Host.RunFor(3);
        shoot.Snap("day-bell");
        smith.AwaitIdle();
        smith.StandAt(Layout.Vending.ToWorld(new Vector3(0, 0, -1.3f)), smith.Room.shopSlots[1].Node.Position);
        shoot.Snap("day-shop");
    }
}
