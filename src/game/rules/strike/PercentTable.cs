/*
 * Converts one row of percentages into whole tickets that KarvoChances can draw from. Chances
 * checks the weights and applies the bonuses, Shares fixes destruction and divides what remains in
 * proportion, and WholeTickets rounds down and has the leftovers dealt out. Bonuses therefore move
 * tickets among the four other outcomes and leave destruction alone.
 */
using static Quenmar.Game.Rules.OutcomeIndex;

namespace Quenmar.Game.Rules;

/// <summary>Turns a hand-made row into tickets: destruction exactly as written, the rest scaled to fit.</summary>
static class PercentTable
{
    const double RoundingSlack = 1e-8;

    public static KarvoChances Chances(KarvoChanceRow row, KarvoProbabilityModifiers modifiers)
    {
        float[] weights = row.Values();
        if (weights.Any(weight => !float.IsFinite(weight) || weight < 0))
            throw new InvalidOperationException("Invalid karvo probability.");

        // A bonus of 50 turns a weight of 20 into 30; SafeBonus turns negative or non-finite
        // bonuses into 0.
        weights[Success] *= 1 + KarvoEnhancementBalance.SafeBonus(modifiers.successWeightBonusPercent) / 100;
        weights[Great] *= 1 + KarvoEnhancementBalance.SafeBonus(modifiers.greatSuccessWeightBonusPercent) / 100;
        return WholeTickets(Shares(weights));
    }

    static double[] Shares(float[] weights)
    {
        // Ten tickets to the percent, so 3.5 becomes 35.
        int destruction = (int)KarvoEconomy.Round(Math.Clamp(weights[Destruction], 0, 100) * 10f);
        int others = KarvoChances.Tickets - destruction;
        double rest = (double)weights[Damage] + weights[Hold] + weights[Success] + weights[Great];
        // With no other weight there is nothing to divide by, so the remaining tickets go to hold.
        if (rest <= 0)
            return [destruction, 0, others, 0, 0];

        double[] shares = [destruction, 0, 0, 0, 0];
        for (int outcome = Damage; outcome <= Great; outcome++)
            shares[outcome] = weights[outcome] * others / rest;
        return shares;
    }

    static KarvoChances WholeTickets(double[] shares)
    {
        // The slack keeps a share such as 119.999999999, a whole number but for floating-point
        // error, from losing a ticket.
        int[] tickets = [.. shares.Select(share => (int)Math.Floor(share + RoundingSlack))];
        double[] fractions = [.. shares.Select((share, outcome) => share - tickets[outcome])];
        if (tickets.Sum() > KarvoChances.Tickets)
            throw new InvalidOperationException("Karvo probability rounding overflow.");

        // Dealing starts at damage, so that destruction keeps exactly its own tickets.
        KarvoEconomy.DealLeftovers(tickets, fractions, firstOutcome: Damage);
        return new KarvoChances(tickets);
    }
}
