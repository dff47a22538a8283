/*
 * Turns a sword's state and the run's relics into a table of 1,000 tickets. The overload that
 * takes a sword works out its risk and frenzy and passes them to the other, which fills the deck,
 * sets the break weight from the curve, applies the overrides and rounds. The overrides come after
 * the curve so that it cannot change a candle's certain hold or the split that powder makes.
 */
using static Quenmar.Game.Rules.OutcomeIndex;

namespace Quenmar.Game.Rules;

// From ticket weights, through the break curve, to exactly 1,000 tickets.
public static partial class KarvoEconomy
{
    internal const int MaxBraceStacks = 6;
    internal const int MaxScars = 4;
    const int TongsGrade = 6;

    /// <summary>The next strike's table. A charged sword draws as in a frenzy: that strike starts it.</summary>
    public static KarvoChances Chances(ISword? sword, KarvoCampaign run, bool fever)
    {
        if (sword == null)
            return Chances(0, run, 1, fever);

        var effects = sword.effects;
        return Chances(sword.grade, run, SwordRisk(effects, run), fever || KarvoReworkRules.Charged(effects), effects);
    }

    public static KarvoChances Chances(
        int grade, KarvoCampaign run, double risk, bool fever, KarvoSwordEffects? effects = null)
    {
        Span<double> weights = stackalloc double[KarvoChances.Outcomes];
        FillSwordDeck(grade, run, effects, fever, weights);
        if (effects is { starReady: true } && run.Owns(ItemIds.Star))
            risk *= 0.6;
        if (effects is { threadReady: true } && run.Owns(ItemIds.Thread))
            risk *= 0.8;

        double danger = weights[Destruction] * Danger(grade);
        double rest = weights[Damage] + weights[Hold] + weights[Success] + weights[Great];
        // Relics scale the chance to break, not its weight. With 9 against 21 and a danger of 1
        // the chance is 9 / 30 = 0.3, and the Seal makes it 0.27.
        double breakChance = danger / (rest + danger) * Math.Clamp(risk, 0, 1)
            * (run.Owns(ItemIds.Seal) ? 0.9 : 1)
            * (grade >= TongsGrade && run.Owns(ItemIds.Tongs) ? 0.75 : 1);
        // Solves weight / (rest + weight) = breakChance for the weight, leaving the other four as
        // they are. For a rest of 21 and a chance of 0.27 it is 21 * 0.27 / 0.73, about 7.77. The
        // tiny minimum keeps a chance of 1 from dividing by zero.
        weights[Destruction] = breakChance > 0 ? rest * breakChance / Math.Max(1e-12, 1 - breakChance) : 0;

        ApplyDeckOverride(effects, fever, weights);
        return WholeTickets(weights);
    }

    /// <summary>The factor that the sword's braces and scars put on its chance to break.</summary>
    public static double SwordRisk(KarvoSwordEffects? effects, KarvoCampaign run)
    {
        // Six braces give 0.82 and four scars 0.4, which are also the floors; with both relics
        // owned the factors multiply to 0.328.
        double risk = 1;
        if (effects != null && run.Owns(ItemIds.Brace))
            risk = Math.Max(0.82, 1 - 0.03 * Math.Clamp(effects.brace, 0, MaxBraceStacks));
        if (effects != null && run.Owns(ItemIds.Repair))
            risk *= Math.Max(0.4, 1 - 0.15 * Math.Clamp(effects.temperScars, 0, MaxScars));
        return risk;
    }

    /// <summary>The factor that makes the bare deck (9 against 21) break as often as the curve says.</summary>
    public static double Danger(int grade)
    {
        double[] curve = Data.config.breakCurve;
        // Grades beyond the curve use its last entry. An entry of 0.3 gives a factor of 1, and 0.5
        // gives about 2.33, which lifts the bare weight of 9 to 21, even with the rest.
        double chance = curve[Math.Clamp(grade, 0, curve.Length - 1)];
        return chance / (1 - chance) * 21 / 9;
    }

    /// <summary>
    /// The weights need a positive sum, as each is divided by it. The bare deck of 30 gives floors
    /// of 300, 66, 166, 400 and 66, which make 998, so two tickets are left to deal.
    /// </summary>
    static KarvoChances WholeTickets(ReadOnlySpan<double> weights)
    {
        double total = 0;
        foreach (double weight in weights)
            total += weight;

        Span<int> tickets = stackalloc int[KarvoChances.Outcomes];
        Span<double> fractions = stackalloc double[KarvoChances.Outcomes];
        for (int outcome = 0; outcome < KarvoChances.Outcomes; outcome++)
        {
            double share = weights[outcome] / total * KarvoChances.Tickets;
            tickets[outcome] = (int)Math.Floor(share);
            fractions[outcome] = share - tickets[outcome];
        }

        DealLeftovers(tickets, fractions, firstOutcome: Destruction);
        return new KarvoChances(tickets);
    }

    /// <summary>Tickets lost to rounding go to the largest fractions; of equal ones, to the worse outcome.</summary>
    internal static void DealLeftovers(Span<int> tickets, Span<double> fractions, int firstOutcome)
    {
        // Outcomes before firstOutcome get no leftovers, but their tickets still count towards the
        // total.
        for (int dealt = new KarvoChances(tickets).Total; dealt < KarvoChances.Tickets; dealt++)
        {
            int pick = firstOutcome;
            for (int outcome = firstOutcome + 1; outcome < KarvoChances.Outcomes; outcome++)
            {
                if (fractions[outcome] > fractions[pick])
                    pick = outcome;
            }
            tickets[pick]++;
            // Lower than any real fraction, so the next ticket goes to another outcome. The
            // caller's fractions are used up by this.
            fractions[pick] = -1;
        }
    }
}
