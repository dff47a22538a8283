using Quenmar.Content.Swords;
using Quenmar.Content.Workshop;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The dragon collecting, warning and killing, the merchant, and the two ends of a run.</summary>
static class DragonShots
{
    const int PufferfishMace = 206;

    [Shots("collect", "gate-snag", "gate-bent", "merchant-arriving", "merchant", "ending")]
    static void GoodRun(Shoot shoot)
    {
        var smith = AtTheWindow(shoot);
        smith.Offer(grade: 8);
        smith.Room.EndRound();
        SnapAt(shoot, smith, "Collecting", 0.05f, "collect");
        smith.AwaitIdle();

        smith.SetLook(smith.Take(), SwordLibrary.Everything.Find(PufferfishMace)!);
        smith.Do(smith.Room.Deliver());
        smith.Room.EndRound();
        SnapAt(shoot, smith, "GateHeave", 0.2f, "gate-snag");
        SnapAt(shoot, smith, "MerchantVisit", 2.2f, "merchant-arriving");
        smith.AwaitIdle();
        smith.StandAt(Layout.Merchant.ToWorld(new Vector3(0, 0, 2.9f)), smith.Room.merchant!.Focus);
        shoot.Snap("merchant");
        FaceWindow(smith);
        shoot.Snap("gate-bent");

        smith.Room.Campaign.round = smith.Room.Campaign.ContractDeadline;
        smith.Room.RefreshDisplays();
        smith.Room.delivered = smith.Room.quota;
        smith.Room.EndRound();
        SnapAt(shoot, smith, "Victory", 6, "ending");
    }

    [Shots("stare", "slam", "blackout", "breach", "fallen", "death")]
    static void BadRun(Shoot shoot)
    {
        var smith = AtTheWindow(shoot);
        smith.Room.EndRound();
        SnapAt(shoot, smith, "EyeStare", 0.5f, "stare");
        smith.AwaitIdle();
        smith.Room.EndRound();
        SnapAt(shoot, smith, "WallImpact", 0.25f, "slam");
        smith.AwaitIdle();

        smith.Room.EndRound();
        var death = smith.Room.dragon!.TailDeath!;
        smith.Await(() => death.Stage == "PowerCut", "the blackout");
        smith.StandAt(new Vector3(1.9f, 0, 0.2f), new Vector3(-Layout.HalfWidth, 1.4f, 0));
        shoot.Snap("blackout");
        smith.Await(() => death.Stage == "TailSweep", "the tail");
        shoot.Host.RunFor(0.25f);
        shoot.Snap("breach");
        smith.Await(() => death.Stage == "Fallen", "the fall");
        shoot.Snap("fallen");
        SnapAt(shoot, smith, "Dead", 4, "death");
    }

    static Smith AtTheWindow(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        FaceWindow(smith);
        return smith;
    }

    static void FaceWindow(Smith smith) =>
        smith.StandAt(Layout.Dragon.ToWorld(new Vector3(0.3f, 0, -2)), smith.Room.tributeMouth.Position + 0.3f * Vector3.UnitY);

    static void SnapAt(Shoot shoot, Smith smith, string stage, float secondsLater, string name)
    {
        var dragon = smith.Room.dragon!;
        smith.Await(() => dragon.Stage == stage, stage);
        shoot.Host.RunFor(secondsLater);
        shoot.Snap(name);
    }
}
