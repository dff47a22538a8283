/*
 * Names the string keys for what the player is told while acting in the room and on the start
 * screen, grouped by the occasion on which a text appears. The constants hold keys and not
 * wording, so a text can be reworded without touching this class. Changing a value here means
 * changing the matching entry in the texts as well, since the compiler checks no link between the
 * two.
 */
namespace Quenmar.Game.Platform;

public static partial class TextKeys
{
    // Why an action was refused.
    public const string HandsFull = "ui.7e3acae0ed";
    public const string NothingToHeat = "ui.fefee65215";
    public const string AnvilOccupied = "ui.f5573fa606";
    public const string AnvilNeedsHeat = "ui.1bcc1dde0e";
    public const string HookTaken = "ui.14b3e57554";
    public const string NothingToRack = "ui.3a86f0dc9b";
    public const string NothingToOffer = "ui.9af090ab2e";
    public const string NoSpaceToDrop = "carry.no_space";
    public const string BalanceMissing = "ui.5889077472";
    /// <summary>
    /// Equal in value to RefusedGradeCap, which the rules use for the same refusal. Change both
    /// together, or the two refusals will point at different texts.
    /// </summary>
    public const string GradeCapReached = "ui.0427b1616c";
    public const string SwordModelMissing = "debug.729505d441";
    public const string RewindInstead = "rewind.empty_take_hint";

    // Notices.
    public const string TributeOffered = "template.tribute_offer";
    public const string TwinsWaiting = "duplicate.pending";
    public const string OpeningSaveRetry = "starter.save_retry";
    public const string Victory = "template.victory";
    public const string MourningBonus = "foundation.run_great";
    public const string PardonBonus = "notice.pardon";
    public const string QuotaCreditBonus = "notice.quota_credit";
    public const string AngerBonus = "notice.anger";
    /// <summary>
    /// Shares its value with PayoutSwordCredits, so this notice and the payout line can't be worded
    /// apart without giving one of them a new key.
    /// </summary>
    public const string ExtraCreditBonus = "ui.sword_credit_gain";

    // Labels in the room.
    public const string PlainSwordName = "ui.iron_sword";
    public const string LedgerQuota = "ui.b6ff06ddef";
    public const string LedgerDelivered = "ui.8e592d17ee";
    public const string StarterFree = "starter.free";

    // The detail panel and the tray.
    public const string BuyHint = "ui.hint_buy";
    public const string DiscardHint = "ui.hint_discard";
    public const string ShelfFullHint = "relic.full_hint";
    public const string StarterChooseHint = "starter.choose";
    public const string RelicPrice = "ui.relic_sword_price";
    /// <summary>
    /// This and the next two keys form one set that tells the kinds of use apart. A further kind
    /// needs a key of its own beside them.
    /// </summary>
    public const string AnvilUseKind = "use.kind_active";
    public const string InstantUseKind = "use.kind_instant";
    public const string VanishingKind = "use.kind_vanishing";
    public const string TrayKeysHint = "use.number_hint";

    // Prompts.
    public const string ClickToResume = "ui.826f8ad351";
    public const string DropSwordHint = "carry.drop";
    public const string LeaveAnvilHint = "anvil.leave_empty";
    public const string TakeSwordHint = "anvil.leave_held";

    // The start screen and its recovery.
    public const string StartLabel = "menu2.startGame";
    public const string TapToStart = "menu2.mobileStart";
    public const string SlotLineSaves = "menu2.saves";
    public const string SlotLineSlot = "menu2.slot";
    public const string RestoreFailed = "startup.restore_failed";
    public const string RestoreRetry = "startup.retry";
    public const string RecoveryQuit = "menu2.quit";
}
