/*
 * Runs the end of a day as one locked sequence started by EndRound. The dragon collects the
 * offered swords, SettleDay fixes the result at once, and the payout is left pending for the
 * wallet to play out. With a dragon and an unfinished campaign the next day is prepared behind the
 * shop view; otherwise CloseDay shows the result or starts the next round. The flag runeComplete
 * links the steps: settling sets it, and preparing the next round clears it.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// The bell ends the day: collection, settlement, punishment, payout, and then the shop or the result.
public sealed partial class VelkKarvoRoom
{
    const float BellDip = 0.025f;
    const float BellDipSeconds = 0.13f;
    const int FatalWarning = 3;

    bool tributeShopTransition;

    public bool EndRound()
    {
        if (busy || issuingSwords || runComplete || player.working)
            return false;
        Run(BellMotion());
        return true;
    }

    IEnumerator BellMotion()
    {
        Lock(true);
        merchant?.Run(merchant.Depart());
        shopPresentationReady = false;
        RefreshEconomyDisplays();
        yield return PressBell();
        if (dragon is not null)
            yield return dragon.Collect(offered);

        // Must come before the punishment, which depends on the won and finished flags that
        // settling updates.
        int creditsEarned = SettleDay();
        if (dragon is not null && !won)
            yield return dragon.Punish(campaign.finished ? FatalWarning : campaign.missedTributes);
        yield return dragon is not null && !campaign.finished
            ? OpenNextDayAtShop(dragon, creditsEarned)
            : CloseDay(creditsEarned);
    }

    /// <summary>
    /// The rest position is read on each press, so two presses must not overlap; the busy check in
    /// EndRound prevents that.
    /// </summary>
    IEnumerator PressBell()
    {
        var rest = bellButton.LocalPosition;
        bellButton.LocalPosition = rest - Vector3.UnitY * BellDip;
        sound.PlayCue(VelkKarvoAudio.Cue.TributeBell, bellButton.Position);
        yield return Wait.Seconds(BellDipSeconds);
        bellButton.LocalPosition = rest;
    }

    /// <summary>Settles the tribute, leaving its payout pending, and returns the sword credits earned.</summary>
    int SettleDay()
    {
        // Both counts are taken before Settle changes them, since the credits earned and the
        // mourning bonus are found as differences.
        int creditsBefore = campaign.swordCredits;
        int mourningBefore = campaign.mourningGreatTickets;
        campaign.Settle(delivered, deferPayout: true);
        AnnounceSettlement(mourned: campaign.mourningGreatTickets > mourningBefore);
        telemetry.RecordSettlement();
        if (campaign.finished && !campaign.won)
            DiscardSavedRun();
        runComplete = true;
        won = campaign.won;
        RefreshDisplays();
        return campaign.swordCredits - creditsBefore;
    }

    void AnnounceSettlement(bool mourned)
    {
        if (mourned)
            unlocks.Bonus(ItemIds.Mourning, TextKeys.MourningBonus, 1);
        KarvoAchievements.ObserveRun(campaign);
        if (campaign.pardonTriggered)
            unlocks.Bonus(ItemIds.DragonPardon, TextKeys.PardonBonus);
        if (campaign.nextTributeCredit > 0)
            unlocks.Bonus(ItemIds.RoyalChange, TextKeys.QuotaCreditBonus, Money(campaign.nextTributeCredit));
    }

    /// <summary>
    /// The dragon's show receives the payout as a routine and RevealNextDay as a callback.
    /// </summary>
    IEnumerator OpenNextDayAtShop(KarvoDragonTribute host, int creditsEarned)
    {
        tributeShopTransition = true;
        yield return host.ShowShop(RevealNextDay, WalletHUD.PaySettlement(campaign, creditsEarned));
        host.ReleaseView(terminal: false);
        // PrepareRound skips FreeSmith while the dragon holds the view, so the smith's action lock
        // is lifted here.
        player.actionLocked = false;
        // Waits for RevealNextDay: its PrepareRound call clears runComplete through ResetTallies.
        while (runComplete)
            yield return null;
        tributeShopTransition = false;
        Lock(false);
        Run(IssueSwords(lockInput: false, SupplyDelaySeconds));
        RefreshDisplays();
    }

    void RevealNextDay()
    {
        // The campaign must advance before the room is prepared, because PrepareRound reads the
        // new day's quota and sword supply from it.
        if (!campaign.NextRound())
            throw new InvalidOperationException("Settlement payout must finish before next round");
        PrepareRound(preserveStored: true, keepTributeView: true);
        PresentShop();
        // The day's litter is gone, and the view rests on the shop.
        App.CompactMemory();
    }

    /// <summary>
    /// A lost run is credited at once, without the payout display. An unfinished campaign gets here
    /// only when there is no dragon, and then goes straight to the next round.
    /// </summary>
    IEnumerator CloseDay(int creditsEarned)
    {
        if (campaign.finished && !won)
            campaign.CreditAllSettlement();
        else
            yield return WalletHUD.PaySettlement(campaign, creditsEarned);
        dragon?.ReleaseView(terminal: campaign.finished);
        // Comes before NextRound, which refuses to run while the room is busy.
        Lock(false);
        RefreshDisplays();
        if (campaign.finished)
            dragon?.ShowResult();
        else
            NextRound();
    }
}
