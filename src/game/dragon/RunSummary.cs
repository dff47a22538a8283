/*
 * The constructor turns the campaign and its record into finished strings, so later changes to the
 * run do not show here. Each row pairs a text key with a formatted value, leaving the label to be
 * looked up. TextVersion keeps the localization version at construction, so a later difference
 * tells that the wording is out of date.
 */
using System.Globalization;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Dragon;

/// <summary>The figures of a finished run, worded once so that the end screens build no text as they draw.</summary>
sealed class RunSummary
{
    public RunSummary(KarvoCampaign run)
    {
        KarvoRunRecord record = run.Record;
        string gold = KarvoEnhancementBalance.Money(record.goldEarned) + " G";
        BestSword = record.BestSword;
        // Stays null when no codex entry has the record's appearance id.
        Picture = KarvoCodex.Entries.FirstOrDefault(entry => entry.id == record.bestAppearance)?.picture;
        Header = $"QUENMAR   /   {Day(1)} — {Day(run.ContractDeadline)}";
        DeathRows =
        [
            (TextKeys.ResultTime, record.Duration),
            (TextKeys.ResultBest, BestSword),
            (TextKeys.ResultGold, gold),
            (TextKeys.ResultCredits, $"{record.swordCreditsEarned}"),
            (TextKeys.ResultRound, $"{run.round}"),
        ];
        EndingRows =
        [
            (TextKeys.EndingTime, record.Duration),
            (TextKeys.ResultGold, gold),
            (TextKeys.EndingTributes, $"{run.successfulTributes} / {run.round}"),
            (TextKeys.EndingAnger, $"{run.missedTributes} / 3"),
        ];
    }

    public int TextVersion { get; } = KarvoLocalization.Version;
    public string Header { get; }
    public string BestSword { get; }
    public Texture? Picture { get; }
    public (string Key, string Value)[] DeathRows { get; }
    public (string Key, string Value)[] EndingRows { get; }

    /// <summary>
    /// The invariant culture keeps digits and calendar alike in every locale: 5 March reads 03.05.
    /// </summary>
    static string Day(int round) =>
        KarvoRoundCalendar.DateForRound(round).ToString("MM.dd", CultureInfo.InvariantCulture);
}
