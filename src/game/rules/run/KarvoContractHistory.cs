namespace Quenmar.Game.Rules;

/// <summary>The contracts cleared across all runs.</summary>
public sealed class KarvoContractHistory
{
    public const string Document = "contracts";

    public int clears;
    public int bestRound;
    public double bestValue;

    /// <summary>Counts a cleared contract once. After a failed write the next call tries again.</summary>
    public static void RecordClear(KarvoCampaign run, double delivered)
    {
        if (!run.contractCleared || run.clearRecorded)
            return;

        var history = KarvoSaveStore.Read<KarvoContractHistory>(Document) ?? new();
        history.clears++;
        history.bestRound = Math.Max(history.bestRound, run.round);
        history.bestValue = Math.Max(history.bestValue, delivered);
        run.clearRecorded = KarvoSaveStore.Write(Document, history);
    }
}
