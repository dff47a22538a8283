/*
 * Moves the room from one day or run to the next. ResetRun, NextRound and ContinueAfterClear first
 * advance or replace the campaign, then call PrepareRound, which clears the room and copies quota
 * and supply from it. PrepareRound normally starts the sword supply and the shop itself, but
 * leaves them to the bell when the dragon still holds the view. The tallies set here are read by
 * the displays and by the actions that check runComplete.
 */
namespace Quenmar.Game.Room;

// The start of a run and of each day, and the close of a cleared contract.
public sealed partial class VelkKarvoRoom
{
    const float SupplyDelaySeconds = 0.55f;
    const float ShopDelaySeconds = 1.1f;

    public double quota = 2500;
    public double delivered;
    public int ordersLeft = 3;

    /// <summary>The day is settled and the next is not yet prepared.</summary>
    public bool runComplete;

    /// <summary>The last settlement met its quota.</summary>
    public bool won;

    public void ResetRun(bool deferOpeningSupply)
    {
        if (StartScreenActive || TutorialActive || busy || issuingSwords || swordPrefab is null)
            return;
        dragon?.ResetRunPresentation();
        merchant?.ResetVisit();
        saveReady = false;
        suspendSaving = false;
        campaign = new KarvoCampaign();
        campaign.BeginRound();
        WalletHUD.ResetDisplay();
        unlocks.Clear();
        PrepareRound(preserveStored: false, deferSupply: deferOpeningSupply);
    }

    public bool NextRound()
    {
        // The campaign's NextRound comes last because it changes the campaign, which must not
        // happen when the room refuses.
        if (busy || issuingSwords || !campaign.NextRound())
            return false;
        PrepareRound(preserveStored: true);
        return true;
    }

    public void RecordContractClear() => KarvoContractHistory.RecordClear(campaign, delivered);

    public void ContinueAfterClear()
    {
        if (busy || !campaign.finished || !campaign.contractCleared)
            return;
        // Recorded before PrepareRound sets delivered back to 0.
        RecordContractClear();
        if (!campaign.ContinueContract())
            return;
        suspendSaving = false;
        saveReady = true;
        dragon?.ResetPresentation();
        player.Enabled = true;
        player.Capture();
        PrepareRound(preserveStored: true);
    }

    public void FinishContract()
    {
        if (!campaign.contractCleared)
            return;
        // The record needs the present campaign and tally, so it is made before the world reloads.
        RecordContractClear();
        DiscardSavedRun();
        World.Reload();
    }

    /// <param name="preserveStored">Whole swords that were not offered stay in the room.</param>
    /// <param name="keepTributeView">The dragon still holds the view; the bell issues the swords afterwards.</param>
    /// <param name="deferSupply">The opening issues the swords when it ends.</param>
    internal void PrepareRound(bool preserveStored, bool keepTributeView = false, bool deferSupply = false)
    {
        if (!preserveStored)
            Twins.ClearPendingDuplicates();
        strikeMemory = null;
        tributeShopTransition = keepTributeView;
        shopPresentationReady = false;
        ClearStrikeFeedback();
        // The swords to keep are gathered before anything is cleared. A new run keeps none.
        KeepOnlySwords(preserveStored ? StoredSwords() : []);
        ClearTributeRests();
        ResetTallies();
        if (!keepTributeView)
            FreeSmith();
        PoseHammerAt(hammerPark);
        RefreshDisplays();
        // The bell's routine presents the shop and issues the swords itself; going on would do
        // both twice.
        if (keepTributeView)
            return;
        if (!deferSupply)
            Run(IssueSwords(lockInput: true, SupplyDelaySeconds));
        if (campaign.shopping)
            Run(RevealShop(campaign.round));
    }

    /// <summary>
    /// Offered swords are not among the sources, so they do not carry over. OfType drops empty
    /// places, and Distinct counts a sword once if two sources find it. With C in hand and hooks
    /// holding A, nothing and a broken B, the result is C and A.
    /// </summary>
    List<VelkSword> StoredSwords()
    {
        VelkSword?[] stored =
        [
            Held,
            OnAnvil,
            .. rackSlots.Select(slot => slot.sword),
            .. swords.Where(sword => sword.place == SwordPlace.Floor),
        ];
        return [.. stored.OfType<VelkSword>().Where(sword => !sword.broken).Distinct()];
    }

    void ResetTallies()
    {
        delivered = 0;
        quota = campaign.Quota;
        ordersLeft = campaign.SwordSupply;
        won = false;
        value = 0;
        // Also releases the bell's routine, which waits for this flag before it unlocks the room.
        runComplete = false;
    }

    void FreeSmith()
    {
        dragon?.ResetPresentation();
        player.EndWork();
        player.actionLocked = false;
    }

    void UseOrder() => ordersLeft = Math.Max(0, ordersLeft - 1);

    IEnumerator RevealShop(int round)
    {
        yield return Wait.Seconds(ShopDelaySeconds);
        // Skips the shop if the campaign has moved to another round during the delay.
        if (campaign.round == round)
            PresentShop();
    }
}
