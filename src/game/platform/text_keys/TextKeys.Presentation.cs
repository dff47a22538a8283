/*
 * Gives the display code compile-time names for its string keys, so that a misspelt name fails the
 * build while a misspelt value does not. The names follow the place of use, whereas the values
 * keep prefixes of their own: the Board group alone draws on "ui.", "fever." and "start.". A key's
 * value therefore can't be worked out from its constant's name.
 */
namespace Quenmar.Game.Platform;

// The anvil board, the wall displays and the screen's cards and counters.
public static partial class TextKeys
{
    public const string BoardValueCaption = "ui.2008de5064";
    public const string BoardSwordLost = "ui.506cbcc2b8";
    public const string BoardBlowCaught = "ui.0b54bfeb04";
    public const string BoardTimes = "ui.61569786db";
    public const string BoardFrenzyReady = "fever.ready";
    public const string BoardStartExit = "start.exit";

    public const string SheetTotal = "template.ticket_total";
    public const string SheetGrudge = "template.ticket_paper";
    public const string SheetCurrentSword = "ticket.current_sword";
    public const string SheetRiskFactor = "ui.8becf7224b";
    /// <summary>
    /// Ends in a dot because it is only the front part of a key. The caller has to append the part
    /// that picks the month before the result is a whole key.
    /// </summary>
    public const string CalendarMonthPrefix = "calendar.month.";
    public const string VendingFreeReroll = "rework.free_reroll";

    public const string ProtectionToday = "protection.today";
    public const string ProtectionHeld = "protection.held";
    public const string ProtectionAnvil = "protection.anvil";
    public const string ProtectionReady = "protection.ready";
    public const string ProtectionCharge = "protection.charge";
    public const string ProtectionRemaining = "protection.remaining";
    public const string ProtectionNoSword = "protection.no_sword";

    public const string OutlookEndless = "contract.endless";
    public const string OutlookDay = "contract.remaining";
    public const string OutlookNextQuota = "contract.next";
    public const string OutlookLastDay = "contract.lastday";

    public const string GreatCallout = "ui.c74ae8c3fa";
    public const string FrenzyCallout = "ui.frenzy";
    public const string PayoutTribute = "ui.tribute";
    public const string PayoutInterest = "ui.interest";
    /// <summary>
    /// Has the same value as ExtraCreditBonus, so both names lead to one text, and a rewording for
    /// the payout also changes that notice.
    /// </summary>
    public const string PayoutSwordCredits = "ui.sword_credit_gain";
    public const string ReceiptBreakRisk = "ui.break_risk";
    public const string ReceiptGradeGain = "ui.fa1aeace32";

    public const string CardNewRelic = "unlock.new_relic";
    public const string CardCodex = "notice.codex";
    public const string CardSupply = "notice.supply";
    public const string CardAllGrade = "notice.all_grade";
    public const string CardFirstGrade = "notice.first_grade";
}
