namespace Quenmar.Game.Rules;

/// <summary>The catalogue and, in the other files of this class, the rules of a strike.</summary>
public static partial class KarvoEconomy
{
    public const string ResourcePath = "Karvo/Economy";

    const double EarlySafetyWeight = 1.75;
    const double LateSmallGoldWeight = 0.45;

    static KarvoEconomyData? data;

    /// <summary>Tells the shop whether an achievement has been earned.</summary>
    public static Func<string, bool> PermanentUnlock { get; set; } = _ => false;

    public static KarvoEconomyData Data => data ??= Load();

    public static void Reload() => data = null;

    static KarvoEconomyData Load()
    {
        string text = Resources.Load<string>(ResourcePath) ?? throw new FileNotFoundException(null, ResourcePath);
        return Json.Read<KarvoEconomyData>(text);
    }

    public static KarvoItemDefinition? Item(string? id)
    {
        foreach (var item in Data.items)
        {
            if (item.id == id)
                return item;
        }
        return null;
    }

    public static double Round(double value) => Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>A counter step that neither goes below zero nor overflows.</summary>
    public static int Increment(int value, int amount = 1) =>
        (int)Math.Min(int.MaxValue, (long)Math.Max(0, value) + Math.Max(0, amount));

    /// <summary>True for the retired relics, which old saves may still hold.</summary>
    public static bool Deferred(string? id) =>
        id is ItemIds.Ledger or ItemIds.Safe or ItemIds.PatchBag or ItemIds.Burial;

    public static int GradeCap(KarvoEnhancementBalance balance) =>
        Math.Min(balance.maxGrade, Data.config.maxKarvoGrade);

    /// <summary>The shop favours safety early on, and small gold fades once it no longer matters.</summary>
    public static double OfferWeight(string id, int round) => (round, id) switch
    {
        ( >= 2 and <= 6, ItemIds.Seal or ItemIds.Rivet or ItemIds.Shard or ItemIds.Holy or ItemIds.Repair
            or ItemIds.Insurance) => EarlySafetyWeight,
        ( >= 8, ItemIds.Wax or ItemIds.Coal or ItemIds.Coin or ItemIds.Mold or ItemIds.Apron or ItemIds.Token
            or ItemIds.FirstSeal) => LateSmallGoldWeight,
        _ => 1,
    };
}
