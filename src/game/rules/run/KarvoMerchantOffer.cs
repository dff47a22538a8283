/*
 * Holds one ware of the stall with its purchase progress and derives the units left, the next
 * price and the shown texts from it. The price is stored rather than computed on reading, so
 * RepriceNextUnit must run after purchases changes, or the stall keeps the old price.
 */
namespace Quenmar.Game.Rules;

/// <summary>One ware on the ghost merchant's stall.</summary>
public sealed class KarvoMerchantOffer
{
    public string id = "";
    public double price; // Gold for the next unit.
    public bool sold;
    public int grade;
    public int quantity = 1; // Units granted by each purchase.
    public int purchases;
    public int stock;
    public double firstPrice;

    /// <summary>
    /// A stock of 0 still counts as one unit.
    /// </summary>
    public int Capacity => Math.Max(1, stock);

    public int Remaining => sold ? 0 : Math.Max(0, Capacity - purchases);

    /// <summary>Each unit costs three times the one before.</summary>
    public double PriceMultiplier => Math.Pow(3, purchases);

    public bool IsSword => id is ItemIds.Sword or ItemIds.WorldTree or ItemIds.Seafood or ItemIds.Funerary;

    public string Name => id switch
    {
        ItemIds.Sword => KarvoLocalization.T(TextKeys.WarePlainSword),
        ItemIds.WorldTree => KarvoLocalization.T(TextKeys.WareWorldTreeSword),
        ItemIds.Funerary => KarvoLocalization.T(TextKeys.WareFunerarySword),
        ItemIds.Seafood => KarvoLocalization.T(TextKeys.WareSeafoodSword),
        _ => KarvoEconomy.Item(id)?.LocalizedName ?? id,
    };

    public string Detail => IsSword
        ? KarvoLocalization.F(id == ItemIds.Sword ? TextKeys.WareSwordDetail : TextKeys.WareSpecialSwordDetail, grade)
        : KarvoEconomy.Item(id)?.LocalizedDescription ?? "";

    /// <summary>
    /// Starts from firstPrice, not from price, so rounding never compounds. With a firstPrice of
    /// 45, one purchase gives 135, rounded up to 140, and two give 405, rounded up to 410.
    /// </summary>
    internal void RepriceNextUnit() => price = RoundUpToTens(firstPrice * PriceMultiplier);

    internal static double RoundUpToTens(double gold) => Math.Ceiling(gold / 10) * 10;
}
