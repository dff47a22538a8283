/*
 * Stages the events that follow the bell and photographs them at chosen moments. Each method
 * enters a new game through InGame, arranges the room or campaign directly, and calls Ring to end
 * the round with the tribute paid or unpaid. SnapAt then waits for a named stage of the dragon,
 * runs a little further and takes the picture. Shots have to be requested in the order in which
 * the stages occur, since the game only moves forward.
 */
using Quenmar.Content.Swords;
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The bell and all that can follow it: the claw, the three warnings, the ghost and the ending.</summary>
static class DragonShots
{
    const int ThickSword = 206;

    [Shots("meter", "collect", "gate-snag", "gate-bent")]
    static void Collection(Shoot shoot)
    {
        var smith = InGame(shoot);
        smith.Offer(grade: 5);
        smith.Offer(grade: 6);
        smith.Room.Campaign.missedTributes = 1;
        smith.StandAt(Layout.Dragon.ToWorld(new(-1.1f, 0, -1.5f)), Layout.Meter.Offset(0, 0.2f, 0).Position);
        shoot.Host.RunFor(1);
        shoot.Snap("meter");
        Ring(smith, pay: true);
        SnapAt(shoot, smith, "ClawGrip", 0.06f, "collect");
        smith.AwaitIdle();

        shoot.Host.RunFor(2);
        smith.SetLook(smith.Take(), SwordLibrary.Everything.Find(ThickSword)!);
        // The over-thick sword has to be delivered before the bell, so that the claw carries it to
        // the gate in the next collection.
        smith.Do(smith.Room.Deliver());
        Ring(smith, pay: true);
        SnapAt(shoot, smith, "GateHesitate", 0.5f, "gate-snag");
        SnapAt(shoot, smith, "Inspecting", 0.3f, "gate-bent");
    }

    /// <summary>
    /// Three unpaid rounds in one game, each bringing a harsher answer. AwaitIdle lets one scene
    /// end before the bell goes again.
    /// </summary>
    [Shots("stare", "slam", "breach", "burst", "fallen", "death")]
    static void ThreeMisses(Shoot shoot)
    {
        var smith = InGame(shoot);
        Ring(smith, pay: false);
        SnapAt(shoot, smith, "EyeStare", 1, "stare");
        smith.AwaitIdle();
        Ring(smith, pay: false);
        SnapAt(shoot, smith, "WallImpact", 0.52f, "slam");
        smith.AwaitIdle();
        Ring(smith, pay: false);
        var death = smith.Room.dragon!.TailDeath;
        smith.Await(() => death.Stage == "DeadSilence", "the blackout");
        // Moves the player during the blackout, so that the new viewpoint is in place before the
        // tail comes.
        smith.StandAt(new Vector3(1.6f, 0, 0.9f), new Vector3(-3, 1.5f, -0.2f));
        smith.Await(() => death.Stage == "TailSweep", "the tail");
        // The waits add up: the pictures fall 0.19, 0.29 and 1.79 seconds after the sweep is seen
        // to begin.
        shoot.Host.RunFor(0.19f);
        shoot.Snap("breach");
        shoot.Host.RunFor(0.1f);
        shoot.Snap("burst");
        shoot.Host.RunFor(1.5f);
        shoot.Snap("fallen");
        SnapAt(shoot, smith, "Dead", 2.5f, "death");
    }

    [Shots("merchant-arrives", "merchant", "merchant-fades")]
    static void Merchant(Shoot shoot)
    {
        var smith = InGame(shoot);
        var merchant = smith.Room.merchant!;
        smith.EndDay();
        Ring(smith, pay: true);
        smith.Await(() => merchant.Stage == "PassingThroughWall", "the ghost");
        shoot.Host.RunFor(2.2f);
        shoot.Snap("merchant-arrives");
        smith.Await(() => merchant.Stage == "ReturningToPlayer", "the goods");
        shoot.Snap("merchant");
        smith.AwaitIdle();
        smith.StandAt(Layout.Merchant.ToWorld(new(-0.6f, 0, 2.3f)), merchant.Focus);
        // Starts the departure by hand, so that the fading can be caught 0.6 seconds in without
        // playing until the merchant would leave.
        merchant.Run(merchant.Depart());
        shoot.Host.RunFor(0.6f);
        shoot.Snap("merchant-fades");
    }

    [Shots("ending")]
    static void Ending(Shoot shoot)
    {
        var smith = InGame(shoot);
        KarvoCampaign run = smith.Room.Campaign;
        run.Record.Observe(smith.Offer(grade: 14));
        run.round = run.ContractDeadline;
        // Changing the round directly does not go through the room, so its quota is copied from
        // the campaign before Ring pays up to it.
        smith.Room.quota = run.Quota;
        Ring(smith, pay: true);
        SnapAt(shoot, smith, "Victory", 2, "ending");
    }

    static Smith InGame(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        return smith;
    }

    static void Ring(Smith smith, bool pay)
    {
        smith.StandAt(Layout.Dragon.ToWorld(new(0.45f, 0, -1.9f)), smith.Room.bellButton.Position);
        // Has to be set before EndRound, which settles by it. Paying only ever raises the amount:
        // with 5 delivered and a quota of 3 it stays 5, and with 1 it becomes 3.
        smith.Room.delivered = pay ? Math.Max(smith.Room.delivered, smith.Room.quota) : 0;
        smith.Room.EndRound();
    }

    /// <summary>
    /// The stage is matched by its exact name, so renaming one in the dragon's code means changing
    /// it here too.
    /// </summary>
    static void SnapAt(Shoot shoot, Smith smith, string stage, float secondsIn, string name)
    {
        KarvoDragonTribute dragon = smith.Room.dragon!;
        smith.Await(() => dragon.Stage == stage, stage);
        shoot.Host.RunFor(secondsIn);
        shoot.Snap(name);
    }
}
