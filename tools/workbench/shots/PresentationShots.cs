/*
 * Stages strikes, wall displays and desk relics by writing game state directly and then letting
 * the game run for a set time before each picture. Each of the three entry methods starts from a
 * fresh day's work through Smith. Within a method the steps build on each other: granted relics
 * stay, the round number stays as last set, and a sword stays on the anvil until it is left.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Platform;
using Quenmar.Game.Presentation;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>What a strike looks like, and the displays on the walls and the screen.</summary>
static class PresentationShots
{
    [Shots("strike-success", "strike-great", "strike-break", "receipts", "frenzy", "unlock")]
    static void Strikes(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        smith.SetGrade(smith.TakeToAnvil(), 4);
        SnapStrike("strike-success", KarvoOutcome.Success, 0.1f);
        SnapStrike("strike-great", KarvoOutcome.GreatSuccess, 0.1f);
        SnapStrike("strike-break", KarvoOutcome.Destruction, 0.2f);

        // The last strike was a destruction, so the anvil is left with empty hands and another
        // loose sword is brought for the next pictures.
        smith.Do(smith.Room.LeaveAnvil(takeSword: false));
        var sword = smith.TakeToAnvil();
        foreach (string relic in (string[])[ItemIds.Coin, ItemIds.Mold, ItemIds.Fork, ItemIds.Star])
            smith.Grant(relic);
        SnapStrike("receipts", KarvoOutcome.GreatSuccess, 0.7f);
        sword.effects.charge = 10;
        SnapStrike("frenzy", KarvoOutcome.Success, 0.25f);

        // Lets the strikes play out and clears the cards they may have raised, so that the card
        // for the achievement earned next is the one in the picture.
        shoot.Host.RunFor(5);
        var cards = World.Find<KarvoUnlockPresentation>()!;
        cards.Clear();
        KarvoAchievements.Earn("KARVO_FRENZY5");
        shoot.Host.RunFor(1);
        shoot.Snap("unlock");

        // Time counts from the frame in which the hammer lands, not from the start of the swing,
        // so 0.1 means a tenth of a second after contact. The 2 seconds afterwards let the effects
        // fade before the next strike.
        void SnapStrike(string name, KarvoOutcome outcome, float secondsAfterContact)
        {
            smith.StrikeUntilContact(outcome);
            shoot.Host.RunFor(secondsAfterContact);
            shoot.Snap(name);
            shoot.Host.RunFor(2);
        }
    }

    [Shots("sheet", "calendar", "calendar-may", "payout")]
    static void Displays(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        SnapSheet(shoot, smith);
        SnapCalendar(shoot, smith, "calendar", round: 8);
        SnapCalendar(shoot, smith, "calendar-may", round: 17);

        // The calendar pictures left the round at 17, so it is set back before the day is ended.
        smith.Room.Campaign.round = 1;
        smith.Room.delivered = 12_345;
        // Called without Smith.Do, which would return only when the room is idle again. The
        // picture is wanted in the middle of the payout, once more than four beats have been
        // credited.
        smith.Room.EndRound();
        var wallet = smith.Room.WalletHUD;
        smith.Await(() => wallet.CreditBeats > 4, "the payout");
        shoot.Snap("payout");
    }

    [Shots("desk-idle", "desk-charged")]
    static void Desk(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        // The effects object is kept so that its charge can be raised later, after the sword has
        // been left on the anvil.
        var effects = smith.TakeToAnvil().effects;
        smith.Do(smith.Room.LeaveAnvil(takeSword: false));
        string[] storing = [ItemIds.Grudge, ItemIds.Rage, ItemIds.RoyalSeal, ItemIds.Bellows];
        var turning = KarvoEconomy.Data.items.Where(item => !item.consumable).Select(item => item.id).Where(HasRotors);
        var slots = smith.Room.deskSlots;
        // The four storing relics come first, Union drops any that also turn, and Take stops at
        // the number of desk slots.
        foreach (string relic in storing.Union(turning).Take(slots.Length))
            smith.Grant(relic);
        var middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Node.Position) / slots.Length;
        smith.StandAt(Layout.Desk.ToWorld(new Vector3(0, 0, -0.45f)), middle);
        shoot.Host.RunFor(6);
        shoot.Snap("desk-idle");

        (smith.Room.Campaign.grudgeTickets, effects.heldGreatLevels, effects.royalLevels) = (3, 12, 5);
        // The desk was first snapped without this charge; the wait gives its relics time to answer
        // the new values.
        shoot.Host.RunFor(4);
        shoot.Snap("desk-charged");

        // True only when the model loads, has the reactive visual and lists at least one rotor. A
        // null at any step, or an empty list, gives false.
        static bool HasRotors(string id) =>
            Resources.Load<Node>(ItemPaths.ModelFolder + id)?.Get<KarvoReactiveRelicVisual>()?.rotors is [_, ..];
    }

    static void SnapSheet(Shoot shoot, Smith smith)
    {
        foreach (string relic in (string[])[ItemIds.Seal, ItemIds.Nail, ItemIds.File, ItemIds.Rivet, ItemIds.Spark])
            smith.Grant(relic);
        smith.TakeToAnvil().effects.chalkArmed = true;
        smith.StandAt(Layout.TicketSheet.ToWorld(new Vector3(0, 0, -1.2f)), Layout.TicketSheet.Position);
        shoot.Snap("sheet");
    }

    /// <summary>
    /// Sets the round directly instead of playing up to it, so calls can ask for any round in any
    /// order.
    /// </summary>
    static void SnapCalendar(Shoot shoot, Smith smith, string name, int round)
    {
        smith.Room.Campaign.round = round;
        smith.StandAt(Layout.Calendar.ToWorld(new Vector3(0, 0, -1.2f)), Layout.Calendar.Position);
        shoot.Host.RunFor(0.15f);
        shoot.Snap(name);
    }
}
