namespace Quenmar.Workbench.Balance;

/// <summary>Buys whatever comes to hand, strikes on well past what the day asks, and never keeps a sword.</summary>
static class RecklessSmith
{
    /// <summary>He stops only when one sword is worth this many times the day's tribute.</summary>
    const double Greed = 3;

    public static void PlayDay(ISmithy smithy)
    {
        var run = smithy.Run;
        if (run.round > 1 && Rng.Value < 0.5f)
            smithy.Feed(smithy.Swords[^1]);
        smithy.BuyRelic(Rng.Range(0, run.offers.Length));
        smithy.BuyWare(Rng.Range(0, run.merchantOffers.Length));

        while (smithy.Swords is [var sword, ..])
        {
            smithy.LayOnAnvil(sword);
            while (!sword.broken && !smithy.AtGradeCap(sword) && sword.value < Greed * run.Quota)
                smithy.Strike(sword);
            if (!sword.broken)
                smithy.Offer(sword);
        }
    }
}
