/*
 * Gives the item ids one spelling, shared by the rules that compare them. The values are data as
 * well as code: KarvoEconomy.Item matches them against the catalogue, item text keys are built
 * from them as item.{id}.name, and the codex document stores those of found items. Renaming a
 * constant is therefore harmless to data, while changing its value cuts the item off from its
 * catalogue entry, its texts and what players have already recorded. They must stay constants,
 * because the rules use them in switch and is patterns, and distinct, because lookups stop at the
 * first match.
 */
namespace Quenmar.Game.Rules;

/// <summary>The ids by which the catalogue, the saves and the text tables name relics and goods.</summary>
public static class ItemIds
{
    // Relics that change the ticket deck or the break risk.
    public const string SickleHammer = "sicklehammer";
    /// <summary>
    /// One of six ids, with seal, shard, holy, repair and insurance, that OfferWeight raises to
    /// 1.75 in rounds 2 to 6. In round 1 and from round 7 on they weigh 1.
    /// </summary>
    public const string Rivet = "rivet";
    public const string Butterfingers = "butterfingers";
    public const string Mallet = "mallet";
    public const string Thorn = "thorn";
    public const string DeepPearl = "deeppearl";
    public const string File = "file";
    public const string Hold = "hold";
    public const string Patience = "patience";
    public const string EternalSeed = "eternalseed";
    public const string Nail = "nail";
    public const string RoyalNail = "royalnail";
    public const string Pin = "pin";
    public const string Spark = "spark";
    public const string OracleDie = "oracledie";
    public const string Grudge = "grudge";
    public const string PerfectCore = "perfectcore";
    public const string Obsidian = "obsidian";
    public const string RoyalSeal = "royalseal";
    public const string KingCup = "kingcup";
    public const string Gear = "gear";
    public const string Dice = "dice";
    public const string ThirdEye = "thirdeye";
    public const string Star = "star";
    public const string Thread = "thread";
    /// <summary>
    /// Compared as a whole word, so the royal, first, twin and dragon seals do not share its early
    /// offer weight.
    /// </summary>
    public const string Seal = "seal";
    public const string Tongs = "tongs";
    public const string Brace = "brace";
    public const string Repair = "repair";

    // Relics that react to a strike or change a sword's value.
    public const string Cornerstone = "cornerstone";
    public const string Insurance = "insurance";
    public const string Spine = "spine";
    public const string Phoenix = "phoenix";
    public const string FuneralLedger = "funeralledger";
    public const string Holy = "holy";
    public const string DawnSheath = "dawnsheath";
    public const string Tooth = "tooth";
    public const string Ossuary = "ossuary";
    public const string Sieve = "sieve";
    public const string Shard = "shard";
    public const string Locket = "locket";
    public const string Crown = "crown";
    public const string IronComb = "ironcomb";
    public const string Apron = "apron";
    public const string Oath = "oath";
    public const string Watch = "watch";
    public const string Rage = "rage";
    public const string Still = "still";
    /// <summary>
    /// One of seven ids, with wax, coal, coin, apron, token and firstseal, whose offer weight falls
    /// to 0.45 from round 8. In round 7 they still weigh 1.
    /// </summary>
    public const string Mold = "mold";
    public const string Cup = "cup";
    public const string Chime = "chime";
    public const string Hourglass = "hourglass";
    public const string EndlessAxle = "endlessaxle";
    public const string DragonHeart = "dragonheart";
    public const string Glove = "glove";
    public const string Echo = "echo";
    public const string Coin = "coin";
    /// <summary>
    /// Weighted the opposite way to seal: unchanged early on, then reduced from round 8.
    /// </summary>
    public const string FirstSeal = "firstseal";
    public const string GoldGear = "goldgear";
    public const string Scales = "scales";
    public const string Knot = "knot";
    public const string Glass = "glass";
    public const string Bell = "bell";
    public const string Fork = "fork";
    public const string Incense = "incense";
    public const string Wax = "wax";
    public const string Collar = "collar";
    public const string Idol = "idol";
    public const string Mirror = "mirror";
    public const string TwinSeal = "twinseal";
    public const string Coal = "coal";
    public const string Hearth = "hearth";
    public const string Token = "token";
    public const string Blackstone = "blackstone";
    public const string DragonSeal = "dragonseal";

    // Relics of the frenzy and the hammer's speed.
    public const string Everwick = "everwick";
    public const string RedGlass = "redglass";
    public const string Headless = "headless";
    public const string Speed = "speed";
    public const string Bellows = "bellows";
    public const string Loop = "loop";

    // Relics of supply, settlement, shop and merchant.
    public const string Letter = "letter";
    public const string Testament = "testament";
    public const string Mourning = "mourning";
    public const string Collector = "collector";
    public const string RoyalChange = "royalchange";
    public const string DragonPardon = "dragonpardon";
    public const string LifeContract = "lifecontract";
    public const string Supply = "supply";
    public const string Voucher = "voucher";
    public const string Hook = "hook";
    public const string Badge = "badge";
    public const string GhostLedger = "ghostledger";
    public const string SilverPermit = "silverpermit";

    // Consumables.
    public const string Ward = "ward";
    /// <summary>
    /// Counted in a field of its own in the campaign, as ward is, and not in a stack. UseConsumable
    /// always refuses it.
    /// </summary>
    public const string Rewind = "rewind";
    public const string Chalk = "chalk";
    public const string Powder = "powder";
    /// <summary>
    /// The last of the five ids that IsKarvoUse accepts; a new anvil consumable has to be added
    /// there too, or it is refused as unavailable.
    /// </summary>
    public const string Starshard = "starshard";
    /// <summary>
    /// The codex also learns of this one and of oblivion from the run's own counters, so they can
    /// be found even when no unit is held.
    /// </summary>
    public const string Delivery = "delivery";
    public const string Oblivion = "oblivion";

    // The merchant's swords.
    public const string Sword = "sword";
    /// <summary>
    /// Merchant offers that count as swords are kept out of the codex's item list; swords are
    /// recorded there by appearance number instead.
    /// </summary>
    public const string WorldTree = "worldtree";
    public const string Seafood = "seafood";
    public const string Funerary = "funerary";

    // No longer sold; old saves may still hold them.
    public const string Ember = "ember";
    public const string Tide = "tide";
    public const string Root = "root";
    public const string Stone = "stone";
    public const string Volt = "volt";
    /// <summary>
    /// With safe, patchbag and burial, one of the four ids that KarvoEconomy.Deferred reports. The
    /// longer ids funeralledger and ghostledger are separate relics and are not affected.
    /// </summary>
    public const string Ledger = "ledger";
    public const string Safe = "safe";
    public const string PatchBag = "patchbag";
    public const string Burial = "burial";
    public const string Oil = "oil";
    public const string Candle = "candle";
    public const string SteelCore = "steelcore";
    public const string ContractInk = "contractink";
    public const string EchoDust = "echodust";
}
