/*
 * Feeds the held sword point first into the vending machine, then removes it and pays credits.
 * DepositHeldSword checks and starts the motion; the tutorial variant shows the same motion but
 * uses no order and pays nothing. A temporary node marks where the sword must line up, and it
 * lives only as long as the motion.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// Feeding a sword into the vending machine for sword credits.
public sealed partial class VelkKarvoRoom
{
    const float ShortestTip = 0.35f;
    const float FeedOvershoot = 0.3f;
    const float FeedShrinksFrom = 0.8f;

    public bool DepositHeldSword()
    {
        if (busy || runComplete || campaign.finished || player.working || vending is null)
            return false;
        if (Held is not { broken: false })
            return false;
        Run(DepositSwordMotion(Held, tutorial: false));
        return true;
    }

    /// <summary>How far the sword reaches from its pivot toward its point.</summary>
    static float TipLength(VelkSword sword)
    {
        float tip = ShortestTip;
        var along = sword.Node.Up;
        foreach (var visual in sword.Node.AllInChildren<Visual>())
        {
            if (!visual.Enabled || visual is ParticleEmitter)
                continue;
            var box = visual.Bounds;
            float middle = Vector3.Dot(box.Center - sword.Node.Position, along);
            // Adds the box's half-size along the blade to its centre's distance: an upright sword
            // with its centre 0.5 above the pivot and a half-height of 0.4 reaches 0.9.
            tip = MathF.Max(tip, middle + Vector3.Dot(box.Extents, Vector3.Abs(along)));
        }
        return tip;
    }

    IEnumerator DepositSwordMotion(VelkSword sword, bool tutorial)
    {
        Lock(true);
        var dock = new Node("Temporary deposit alignment");
        if (tutorial)
            tutorialDepositDock = dock;
        try
        {
            LetGo(sword, SwordPlace.Heating);
            sword.SetLookFrozen(true);
            yield return FeedIntake(sword, vending!.intake, dock);
            // Paid while the sword still exists, since the credit is worked out from it.
            if (!tutorial)
                PayForDeposit(sword);
            RemoveSword(sword);
            RefreshDisplays();
        }
        finally
        {
            // In the finally block, so the node goes and the lock opens even if a step throws.
            dock.Destroy();
            if (tutorial)
                tutorialDepositDock = null;
            Lock(false);
        }
    }

    IEnumerator FeedIntake(VelkSword sword, Node intake, Node dock)
    {
        var scale = sword.Node.LocalScale;
        float tip = TipLength(sword);
        // Stands the pivot one tip length before the intake, so the point just meets the opening.
        dock.SetPose(intake.Position - intake.Forward * tip, intake.Rotation * Rotations.Euler(90, 0, 0));
        yield return Move(sword.Node, dock, 0.34f, 0.06f);

        sound.PlayCue(VelkKarvoAudio.Cue.SwordFeed, intake.Position);
        var from = sword.Node.Position;
        yield return Tween.Over(sound.SwordFeedDuration, t =>
        {
            // Stays 0 until t is 0.8, then climbs to 1; at t = 0.9 it is 0.5. The sword shrinks
            // only near the end of its travel.
            float swallowed = Maths.Clamp01((t - FeedShrinksFrom) / (1 - FeedShrinksFrom));
            sword.Node.Position = from + intake.Forward * t * (tip + FeedOvershoot);
            sword.Node.LocalScale = scale * (1 - Ease.Smooth(swallowed));
        });
    }

    void PayForDeposit(VelkSword sword)
    {
        UseOrder();
        int credits = campaign.DepositCredit(sword);
        // Only credits beyond the first count as a bonus: 3 credits announce 2.
        if (credits > 1)
            unlocks.Bonus(ItemIds.Hook, TextKeys.ExtraCreditBonus, credits - 1);
    }
}
