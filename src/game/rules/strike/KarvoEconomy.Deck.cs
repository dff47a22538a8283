/*
 * Builds the five weights in layers, each changing the caller's span in place. FillDeck lays down
 * the run's relics and counters, FillSwordDeck adds what the sword and a frenzy bring, and
 * ApplyDeckOverride rewrites the result for special states. FillTicketDeck runs all three for
 * display, while Chances puts the break curve between the second and the third. The order counts,
 * because later steps move or double what earlier ones added.
 */
using static Quenmar.Game.Rules.OutcomeIndex;

namespace Quenmar.Game.Rules;

// The five ticket weights, as the run's relics and the sword's own state shape them.
public static partial class KarvoEconomy
{
    const int MaxInheritedSuccess = 4;
    const int MaxDamageGreatTickets = 8;
    const int ObsidianGrade = 8;

    /// <summary>
    /// In the order of the outcome indexes. Danger has the 21 / 9 of this deck written out, so a
    /// change here needs the same change there.
    /// </summary>
    static ReadOnlySpan<int> BareDeck => [9, 2, 5, 12, 2];

    static ReadOnlySpan<int> SickleHammerDeck => [5, 5, 5, 5, 5];

    public static double[] Deck(KarvoCampaign run)
    {
        var weights = new double[KarvoChances.Outcomes];
        FillDeck(run, weights);
        return weights;
    }

    /// <summary>The deck that every sword of the run starts from.</summary>
    public static void FillDeck(KarvoCampaign run, Span<double> weights)
    {
        // The relic replaces only the base; all the additions below apply to either deck.
        var deck = run.Owns(ItemIds.SickleHammer) ? SickleHammerDeck : BareDeck;
        // Tickets scale with the relic's rank: a Rivet of rank 2 takes 4 from the bare 9 and
        // leaves 5.
        int With(string relic, int tickets) => run.Rank(relic) * tickets;

        // The floor of 1 means that relics alone cannot rule out a break: a Rivet of rank 5 would
        // give -1 and is held at 1.
        weights[Destruction] = Math.Max(1, deck[Destruction] + With(ItemIds.Rivet, -2)
            + With(ItemIds.Butterfingers, 3));
        weights[Damage] = Math.Max(0, deck[Damage] + With(ItemIds.Mallet, -1) + With(ItemIds.Thorn, 2)
            + With(ItemIds.DeepPearl, 3));
        weights[Hold] = Math.Max(0, deck[Hold] + With(ItemIds.Patience, 3) + With(ItemIds.Hold, 2)
            + With(ItemIds.File, -2) + With(ItemIds.Thorn, -2) + With(ItemIds.EternalSeed, 6));
        // No relic here takes tickets from Success or Great, so these two need no floor.
        weights[Success] = deck[Success] + With(ItemIds.Nail, 4) + With(ItemIds.File, 2) + With(ItemIds.Mallet, 1)
            + With(ItemIds.RoyalNail, 6);
        weights[Great] = deck[Great] + With(ItemIds.Butterfingers, 5) + With(ItemIds.Pin, 2) + With(ItemIds.Spark, 1)
            + With(ItemIds.OracleDie, 4);

        // The run's counters come after the floors, so they add in full, and a negative counter
        // adds nothing.
        weights[Success] += Math.Max(0, run.ossuarySuccessTickets);
        weights[Great] += With(ItemIds.Grudge, Math.Max(0, run.grudgeTickets));
        weights[Great] += Math.Max(0, run.mourningGreatTickets);
        for (int outcome = 0; outcome < KarvoChances.Outcomes; outcome++)
            weights[outcome] += RunTickets(run, outcome);
    }

    /// <summary>The tickets that the ossuary has added to one outcome.</summary>
    public static int RunTickets(KarvoCampaign run, int outcome) =>
        run.ossuaryTickets is { Length: KarvoChances.Outcomes } tickets ? Math.Max(0, tickets[outcome]) : 0;

    /// <summary>The weights shown for a sword, before the break curve.</summary>
    public static void FillTicketDeck(ISword? sword, KarvoCampaign run, bool fever, Span<double> weights)
    {
        if (sword == null)
        {
            FillDeck(run, weights);
            return;
        }

        // Chances treats a charged sword the same way, so the weights shown match the coming
        // strike.
        fever |= KarvoReworkRules.Charged(sword.effects);
        FillSwordDeck(sword.grade, run, sword.effects, fever, weights);
        ApplyDeckOverride(sword.effects, fever, weights);
    }

    /// <summary>
    /// Leaves out the override, because Chances must first apply the break curve to these weights.
    /// </summary>
    public static void FillSwordDeck(
        int grade, KarvoCampaign run, KarvoSwordEffects? effects, bool fever, Span<double> weights)
    {
        FillDeck(run, weights);
        if (fever && run.Owns(ItemIds.PerfectCore))
            weights[Great] += 6;
        if (grade >= ObsidianGrade && run.Owns(ItemIds.Obsidian))
            MoveTickets(weights, Success, Great, 2);
        if (effects != null)
            AddCarriedTickets(run, effects, weights);
    }

    static void AddCarriedTickets(KarvoCampaign run, KarvoSwordEffects effects, Span<double> weights)
    {
        weights[Success] += Math.Clamp(effects.inheritedSuccess, 0, MaxInheritedSuccess);
        if (run.Owns(ItemIds.RoyalSeal))
            weights[Great] += Math.Clamp(effects.damageGreatTickets, 0, MaxDamageGreatTickets);
        if (run.Owns(ItemIds.KingCup))
            weights[Great] += Math.Max(0, effects.kingTickets);
        if (run.Owns(ItemIds.Gear))
            weights[Success] += Math.Max(0, effects.bronzeTickets);
        // Oil moves at most the tickets that Damage has: the bare deck goes from 2 and 12 to 0 and
        // 14.
        if (effects.oilHits >= 1)
            MoveTickets(weights, Damage, Success, 2);
        if (effects.diceReady && run.Owns(ItemIds.Dice))
            weights[Great] += 3;
        // Doubles everything gathered in Great so far. A bare 2 with the dice's 3 becomes 10;
        // doubling before the dice would give only 7.
        if (effects.chalkArmed)
            weights[Great] *= 2;
        if (effects is { hasPreviousOutcome: true, previousOutcome: KarvoOutcome.Hold } && run.Owns(ItemIds.ThirdEye))
            weights[Success] += 4;
    }

    /// <summary>A frenzy cannot break, a candle is sure to hold, and powder is all or nothing.</summary>
    public static void ApplyDeckOverride(KarvoSwordEffects? effects, bool fever, Span<double> weights)
    {
        // The first state that applies wins: a frenzy sets aside an armed candle or powder, and a
        // candle sets aside powder.
        if (fever)
        {
            weights[Destruction] = 0;
        }
        else if (effects is { candleArmed: true })
        {
            weights[..KarvoChances.Outcomes].Clear();
            // Only proportions matter to WholeTickets, so a single 1 among zeros becomes all 1,000
            // tickets.
            weights[Hold] = 1;
        }
        else if (effects is { powderArmed: true })
        {
            // The bare deck of 9, 2, 5, 12, 2 becomes 16, 0, 0, 0, 14.
            MoveTickets(weights, Damage, Destruction);
            MoveTickets(weights, Hold, Destruction);
            MoveTickets(weights, Success, Great);
        }
    }

    /// <summary>
    /// Keeps the sum of the weights unchanged and never takes more than the source holds.
    /// </summary>
    static void MoveTickets(Span<double> weights, int from, int to, double atMost = double.PositiveInfinity)
    {
        double moved = Math.Min(atMost, weights[from]);
        weights[from] -= moved;
        weights[to] += moved;
    }
}
