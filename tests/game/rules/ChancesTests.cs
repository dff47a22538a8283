/*
 * Checks how strike odds become 1000 whole tickets, ordered destruction, damage, hold, success,
 * great success. Destruction is fixed first, and the other outcomes share what remains by weight.
 * Relics, fever and armed effects change the weights before the split. One property test runs
 * random relics and histories through the same path to look for totals, values or grades out of
 * range.
 */
using CsCheck;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Rules;

public class ChancesTests : RulesTest
{
    /// <summary>
    /// For 0.05, destruction takes 50 and the weights 10:25:60:10 share 950, giving 90.48, 226.19,
    /// 542.86 and 90.48. Rounded down they leave two tickets over; these go to the largest
    /// fractions, success first and then damage, which wins the tie by coming earlier.
    /// </summary>
    [Theory]
    [InlineData(0.05, "", false, 50, 91, 226, 543, 90)]
    [InlineData(0.1, "", false, 100, 86, 214, 514, 86)]
    [InlineData(0.3, "", false, 300, 67, 166, 400, 67)]
    [InlineData(0.1, "", true, 0, 95, 238, 572, 95)]
    [InlineData(0.1, "seal", false, 90, 87, 217, 520, 86)]
    [InlineData(0.1, "sicklehammer", false, 61, 235, 235, 235, 234)]
    public void TheDeckBecomesExactlyTheseTickets(double curve, string relics, bool fever, params int[] tickets)
    {
        KarvoEconomy.Data.config.breakCurve = [curve];
        Assert.Equal(new KarvoChances(tickets), KarvoEconomy.Chances(3, RunWith(relics), 1, fever));
    }

    [Fact]
    public void ChargeBeatsCandleAndCandleBeatsPowder()
    {
        // Earlier effects stay armed as later ones are added, so each new result shows which
        // effect wins.
        var sword = new PlainSword { effects = { powderArmed = true, chalkArmed = true } };
        Assert.Equal([16, 0, 0, 0, 16], Weights());
        sword.effects.candleArmed = true;
        Assert.Equal([0, 0, 1, 0, 0], Weights());
        sword.effects.charge = 10;
        // A full charge removes destruction and doubles great success: 10:25:60:20 is 2:5:12:4.
        Assert.Equal([0, 2, 5, 12, 4], Weights());

        double[] Weights()
        {
            var weights = new double[5];
            KarvoEconomy.FillTicketDeck(sword, RunWith(), false, weights);
            return weights;
        }
    }

    [Fact]
    public void AnyRelicsAndAnyHistoryGiveAThousandTicketsAndAFiniteValue()
    {
        string[] ids = [.. KarvoEconomy.Data.items.Where(item => !item.consumable).Select(item => item.id)];
        var cases = Gen.Select(Gen.Shuffle(ids, 8), Gen.Int[0, 99], Gen.String[Gen.Char["DHSGG"], 1, 120], Gen.Bool);
        // Each case owns eight different relics. The rules data is static, so the cases run on one
        // thread.
        cases.Sample(
            (relics, grade, outcomes, fever) =>
            {
                var run = RunWith(string.Join(' ', relics));
                var sword = new PlainSword { grade = grade };
                // Five breaks at the end outlast the four relics that can absorb one, so broken
                // swords are covered too.
                foreach (char outcome in outcomes + "XXXXX")
                {
                    Strike(run, $"{outcome}", sword, fever);
                    sword.effects.powderArmed = outcome == 'H';
                    var chances = KarvoEconomy.Chances(sword, run, fever);
                    Assert.Equal(1000, chances.Total);
                    Assert.All(Enumerable.Range(0, 5), i => Assert.True(chances[i] >= 0));
                    Assert.InRange(sword.value, 0, 1e100);
                    Assert.InRange(sword.grade, 0, 99);
                }
            },
            iter: 400, threads: 1);
    }

    [Fact]
    public void ATicketFallsInItsOutcomesRange()
    {
        // The tickets add up to 999 on purpose: 0 to 499 are hold and 500 to 998 success, so a
        // roll of 5000 finds no outcome and throws.
        var chances = new KarvoChances(0, 0, 500, 499, 0);
        Assert.Equal(KarvoOutcome.Hold, chances.Roll(-5));
        Assert.Equal(KarvoOutcome.Hold, chances.Roll(499));
        Assert.Equal(KarvoOutcome.Success, chances.Roll(500));
        Assert.Throws<InvalidOperationException>(() => chances.Roll(5000));
    }

    /// <summary>
    /// A bonus of 20 raises success from 50 to 60. A negative bonus counts as none, so -50 leaves
    /// success at 50 while great success doubles from 10 to 20. Destruction of 150 percent is
    /// capped at 1000 tickets.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 50, 100, 250, 500, 100)]
    [InlineData(5, 20, 0, 50, 91, 226, 543, 90)]
    [InlineData(5, -50, 100, 50, 91, 226, 452, 181)]
    [InlineData(150, 0, 0, 1000, 0, 0, 0, 0)]
    public void AHandMadeRowKeepsItsDestructionAndScalesTheRest(
        float destruction, float successBonus, float greatBonus, params int[] tickets)
    {
        var row = new KarvoChanceRow { damage = 10, hold = 25, success = 50, greatSuccess = 10 };
        row.destruction = destruction;
        var balance = new KarvoEnhancementBalance { useRelicDeck = false, maxGrade = 0, rows = [row] };
        var bonuses = new KarvoProbabilityModifiers
        {
            successWeightBonusPercent = successBonus,
            greatSuccessWeightBonusPercent = greatBonus,
        };
        Assert.Equal(new KarvoChances(tickets), balance.GetChances(7, bonuses));
    }
}
