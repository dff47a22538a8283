/*
 * Names the string keys with which the rules report what happened, so that rule code can pass on a
 * key and leave the wording to the texts. The prefix of each constant tells its role: Outcome for
 * the result of a blow, Proc for an effect that took part, Refused for an action turned down and
 * Ware for goods. The values follow no such scheme, so search by constant and not by key.
 */
namespace Quenmar.Game.Platform;

// The texts of the rules: outcomes, relic receipts, refusals and the merchant's swords.
public static partial class TextKeys
{
    public const string OutcomeDestruction = "ui.3956478e26";
    public const string OutcomeDamage = "ui.ea06c739f7";
    public const string OutcomeHold = "ui.bb3ad48c0b";
    public const string OutcomeSuccess = "ui.23b6441130";
    public const string OutcomeGreatSuccess = "ui.4f1a07cbb0";

    public const string ProcBrace = "proc.brace";
    public const string ProcBreakCaught = "ui.5978e75e06";
    public const string ProcDamageGuarded = "ui.damage_guarded";
    public const string ProcDiceReady = "proc.dice_ready";
    public const string ProcDuplicated = "ui.duplicated";
    public const string ProcFuneralReserved = "notice.funeral_reserved";
    /// <summary>
    /// The three inheritance keys cover separate cases: both charge and grade passed on, only the
    /// charge, or only the grade. Code that reports an inheritance has to choose one of them.
    /// </summary>
    public const string ProcInheritedBoth = "proc.inheritance";
    public const string ProcInheritedCharge = "proc.inheritance_charge";
    public const string ProcInheritedGrade = "proc.inheritance_grade";
    public const string ProcKingCup = "proc.kingcup";
    public const string ProcNextSwordTickets = "relic.next_sword_success";
    public const string ProcRunTicket = "rework.run_ticket";
    public const string ProcScar = "ui.scar";
    public const string ProcStoredLevels = "foundation.stored_levels";
    public const string ProcSwordTickets = "rework.sword_success";
    public const string ProcWarded = "ui.d181d90834";

    public const string RefusedAlreadyArmed = "use.already";
    public const string RefusedAlreadyOwned = "ui.45d3f7fb8f";
    public const string RefusedCredits = "ui.54cab2f433";
    /// <summary>
    /// The same key as GradeCapReached, so both refusals read alike as long as the two values stay
    /// equal.
    /// </summary>
    public const string RefusedGradeCap = "ui.0427b1616c";
    public const string RefusedInFrenzy = "use.normal_only";
    public const string RefusedMerchantAway = "ui.fbd996041d";
    public const string RefusedMerchantOnly = "ui.consumables_merchant";
    public const string RefusedNeedSword = "use.need_sword";
    public const string RefusedOfferGone = "ui.8a75608b01";
    public const string RefusedRerollClosed = "ui.cae42cc515";
    public const string RefusedRerollGold = "ui.7eb18d1c94";
    public const string RefusedRewindControl = "use.rewind_control";
    public const string RefusedShopClosed = "ui.144f266455";
    public const string RefusedSlotsFull = "template.inventory_full";
    public const string RefusedStarterReroll = "starter.no_reroll";
    public const string RefusedUnavailable = "use.unavailable";
    public const string RefusedWareGold = "ui.f3aeeb0c04";
    public const string RefusedWareGone = "ui.e686ee9e12";
    /// <summary>
    /// A different key from HandsFull, so rewording the general refusal leaves this one as it was.
    /// </summary>
    public const string RefusedWareHandsFull = "ui.bbcd22dbca";

    public const string WareFunerarySword = "merchant.funerary";
    /// <summary>
    /// Not the key of PlainSwordName: the merchant's plain sword and the room's label are two
    /// texts, and renaming the sword means editing both.
    /// </summary>
    public const string WarePlainSword = "ui.657ad89ba0";
    public const string WareSeafoodSword = "merchant.seafood";
    public const string WareSpecialSwordDetail = "merchant.special_sword_detail";
    public const string WareSwordDetail = "merchant.sword_detail";
    public const string WareWorldTreeSword = "ui.b37f222644";
}
