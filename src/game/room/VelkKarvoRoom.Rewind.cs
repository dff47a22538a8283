/*
 * Takes back the last strike in exchange for one rewind charge. RememberStrike keeps the sword and
 * campaign state together with the delivery counts. RewindStrike checks CanRewind and starts
 * RewindMotion, which locks the room, spends the charge, hides the sword, plays the effect, and
 * then restores the state and seats the sword on the anvil. The memory is given up at the start,
 * so one strike cannot be rewound twice.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// Spending a rewind charge takes back the last strike.
public sealed partial class VelkKarvoRoom
{
    const float RewindCooldownSeconds = 0.15f;
    const float RewindKick = 0.3f;

    KarvoStrikeMemory? strikeMemory;
    double memoryDelivered;
    int memoryOrders;

    /// <summary>
    /// The struck sword must lie on the anvil, or be broken with the anvil empty, so that its
    /// return never displaces another sword.
    /// </summary>
    public bool CanRewind =>
        !busy && !runComplete && player.working && campaign.rewindCharges > 0
        && RememberedSword is { } sword && sword.IsAlive() && strikeMemory!.CanRestore(campaign)
        && (sword == OnAnvil || OnAnvil is null && sword.broken);

    internal VelkSword? RememberedSword => (VelkSword?)strikeMemory?.sword;

    public bool RewindStrike()
    {
        if (!CanRewind)
        {
            if (!busy)
                sound.PlayCue(VelkKarvoAudio.Cue.ActionDenied, view.Node.Position);
            return false;
        }
        Run(RewindMotion(strikeMemory!));
        return true;
    }

    void RememberStrike(VelkSword sword)
    {
        // Without a charge nothing is remembered, so a charge gained after the strike cannot undo
        // it.
        strikeMemory = campaign.rewindCharges > 0 ? new KarvoStrikeMemory(sword, campaign) : null;
        memoryDelivered = delivered;
        memoryOrders = ordersLeft;
    }

    IEnumerator RewindMotion(KarvoStrikeMemory memory)
    {
        // The lock saves first: quitting halfway must find the charge and the memory still there.
        Lock(true);
        strikeMemory = null;
        campaign.rewindCharges--;
        telemetry.ObserveUse(ItemIds.Rewind);

        var sword = (VelkSword)memory.sword;
        ClearStrikeFeedback();
        WithdrawStruckSword(sword);
        // Started without waiting, so the tributes move during the effect; the later yield waits
        // for whichever takes longer.
        var layout = Run(ArrangeTributes(null, null, TributeShuffleSeconds));
        sound.PlayCue(VelkKarvoAudio.Cue.WardArm, anvilSocket.Position);
        yield return RewindEffect.Play(anvilSocket.Position, view.Node.Rotation, sword);
        yield return layout;

        // State comes back before ReturnToAnvil, so that the rebuilt look matches it.
        memory.Restore(campaign, Clock.Time);
        ReturnToAnvil(sword);
        nextStrike = Clock.Time + RewindCooldownSeconds;
        player.RewardKick(RewindKick);
        Lock(false);
        RefreshDisplays();
        // ClearStrikeFeedback wiped the rewards display, so a fever that holds after the restore
        // has to be announced again.
        if (InFever)
            rewards.FeverStarted();
    }

    void ClearStrikeFeedback()
    {
        rewards.Clear();
        sound.ResetFeedback();
        impactFeedback.Clear();
        anvilDisplay?.ResetForRound();
    }

    void WithdrawStruckSword(VelkSword sword)
    {
        Twins.UndoSwordDuplicate(sword);
        // Done before RewindMotion arranges the tributes, so that the layout covers only the
        // swords that remain.
        offered.Remove(sword);
        delivered = memoryDelivered;
        ordersLeft = memoryOrders;
        sword.Node.Get<KarvoScrapVisual>()?.RemovePieces();
        sword.Node.SetActive(false);
    }

    void ReturnToAnvil(VelkSword sword)
    {
        OnAnvil = sword;
        sword.Seat(SwordPlace.Anvil, anvilSocket);
        sword.Node.SetActive(true);
        sword.SetLookFrozen(false);
        sword.Evolution.RebuildAfterUndo();
    }
}
