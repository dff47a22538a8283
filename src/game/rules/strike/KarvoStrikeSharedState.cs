/*
 * Takes a snapshot of the run's counters and writes it back when a strike is rewound. Capture
 * fills it from the run, Read rebuilds it from saved text and rejects unusable counters, and
 * Restore copies it back. Gold earned from breaks is the exception: only the growth since the
 * snapshot is taken out of the wallet, so CanRestore has to be asked first, as KarvoStrikeMemory
 * does. The revision tells which fields a snapshot holds, and older ones skip the rest. A counter
 * added here needs a line in both Capture and Restore.
 */
using System.Text.Json;

namespace Quenmar.Game.Rules;

/// <summary>The run-wide counters that a strike can change. Saved as JSON inside the remembered sword.</summary>
public sealed class KarvoStrikeSharedState
{
    const int RevisionWithBreakGold = 3;
    const int RevisionWithChargeGrant = 4;

    public int inheritGrade;
    public int brokenSwords;
    public int damageEvents;
    public int holdEvents;
    public int greatEvents;
    public int feverEvents;
    public int funeralClaims;
    public int funeralPending;
    public int inheritSuccess;
    public int ossuarySuccessTickets;
    public int mourningGreatTickets;
    public int revision;
    public int inheritCharge;
    public int inheritanceChargeGrant;
    public int[]? ossuaryTickets;
    public double breakGoldEarned;
    public double inheritFlat;

    /// <summary>
    /// The ticket array is copied, because a later break raises its entries in place and would
    /// otherwise change the snapshot too.
    /// </summary>
    public static KarvoStrikeSharedState Capture(KarvoCampaign run) => new()
    {
        revision = RevisionWithChargeGrant,
        ossuaryTickets = CopyOf(run.ossuaryTickets),
        inheritGrade = run.inheritGrade,
        brokenSwords = run.brokenSwords,
        damageEvents = run.damageEvents,
        holdEvents = run.holdEvents,
        greatEvents = run.greatEvents,
        feverEvents = run.feverEvents,
        funeralClaims = run.funeralClaims,
        funeralPending = run.funeralPending,
        inheritSuccess = run.inheritSuccess,
        ossuarySuccessTickets = run.ossuarySuccessTickets,
        mourningGreatTickets = run.mourningGreatTickets,
        inheritCharge = run.inheritCharge,
        inheritanceChargeGrant = run.inheritanceChargeGrant,
        breakGoldEarned = run.breakGoldEarned,
        inheritFlat = run.inheritFlat,
    };

    /// <summary>
    /// The counters saved in a remembered sword; null when the text is damaged or holds counters that a run cannot
    /// have, which a rewind would write into the run.
    /// </summary>
    public static KarvoStrikeSharedState? Read(string text)
    {
        KarvoStrikeSharedState shared;
        try
        {
            shared = Json.Read<KarvoStrikeSharedState>(text);
        }
        catch (JsonException)
        {
            return null;
        }
        // Parsing alone is not enough: well-formed text can still hold a negative amount or a
        // charge that fails validation.
        return shared.Restorable ? shared : null;
    }

    // What a rewind writes back must pass the run's own checks, or the next save of the run could not be loaded.
    bool Restorable =>
        double.IsFinite(inheritFlat)
        && (revision < RevisionWithBreakGold
            || (double.IsFinite(breakGoldEarned) && breakGoldEarned >= 0
                && KarvoSaveValidation.Charge(inheritCharge) && KarvoSaveValidation.Tickets(ossuaryTickets)))
        && (revision < RevisionWithChargeGrant || KarvoSaveValidation.Charge(inheritanceChargeGrant));

    /// <summary>
    /// Spent gold cannot be taken back: after a 500 gold payout a wallet of 499 refuses the rewind.
    /// Snapshots from before break gold was recorded have nothing to compare, so they pass.
    /// </summary>
    public bool CanRestore(KarvoCampaign run) => revision < RevisionWithBreakGold || run.wallet >= Refund(run);

    public void Restore(KarvoCampaign run)
    {
        // An older snapshot knows no grant, so the run's grant is cleared rather than left as the
        // undone strike set it.
        run.inheritanceChargeGrant = revision >= RevisionWithChargeGrant ? inheritanceChargeGrant : 0;
        if (revision >= RevisionWithBreakGold)
        {
            TakeBackBreakGold(run);
            run.inheritCharge = inheritCharge;
            // Copied again, so that the run's later changes do not reach back into this snapshot.
            run.ossuaryTickets = CopyOf(ossuaryTickets);
        }

        run.inheritFlat = inheritFlat;
        run.inheritGrade = inheritGrade;
        run.brokenSwords = brokenSwords;
        run.damageEvents = damageEvents;
        run.holdEvents = holdEvents;
        run.greatEvents = greatEvents;
        run.feverEvents = feverEvents;
        run.funeralClaims = funeralClaims;
        run.funeralPending = funeralPending;
        run.inheritSuccess = inheritSuccess;
        run.ossuarySuccessTickets = ossuarySuccessTickets;
        run.mourningGreatTickets = mourningGreatTickets;
    }

    void TakeBackBreakGold(KarvoCampaign run)
    {
        // Worked out before breakGoldEarned is written back, as the difference would be zero
        // afterwards.
        double refund = Refund(run);
        run.wallet -= refund;
        // The record of earned gold gives up the same amount but stops at zero.
        run.Record.goldEarned = Math.Max(0, run.Record.goldEarned - refund);
        run.breakGoldEarned = breakGoldEarned;
    }

    /// <summary>
    /// Gold from breaks since the snapshot: 1500 now against 1000 then gives 500. A lower count now
    /// gives zero, so a rewind never pays out.
    /// </summary>
    double Refund(KarvoCampaign run) => Math.Max(0, run.breakGoldEarned - breakGoldEarned);

    /// <summary>
    /// A missing array becomes one zero for each outcome, so the run gets an array that outcomes
    /// can index.
    /// </summary>
    static int[] CopyOf(int[]? tickets) => tickets == null ? new int[KarvoChances.Outcomes] : [.. tickets];
}
