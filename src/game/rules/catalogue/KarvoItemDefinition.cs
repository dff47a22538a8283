namespace Quenmar.Game.Rules;

/// <summary>One relic or consumable of the catalogue.</summary>
public sealed class KarvoItemDefinition
{
    public string id = "";
    public string name = "";
    public string group = "";
    public string family = "";
    public string desc = "";
    public int min; // The first round in which it may be offered.
    public int max;
    public int tier;
    public int price; // In sword credits.
    public int rarity;
    public bool consumable;
    public string visual = ""; // The model's name, when it is not the id.
    public double goldFraction; // The merchant's price, as a part of the round's base quota.
    public double goldMinimum;
    public int quantity = 1;
    public string unlock = ""; // The achievement that must be earned first.

    // Tooltips ask every frame, so the keys are built once.
    string? nameKey;
    string? descriptionKey;

    public string LocalizedName => KarvoLocalization.T(nameKey ??= $"item.{id}.name", name);

    public string LocalizedDescription => KarvoLocalization.T(descriptionKey ??= $"item.{id}.description", desc);

    /// <summary>How many copies a run may own.</summary>
    public int Cap(int shopRound) => 1;

    public int Price(int ownedRank) => price;
}
