/*
 * Words the codex's counter line, item descriptions and kind labels. The counter and the
 * description are each kept beside the inputs they were built from, among them
 * KarvoLocalization.Version, so a caller may ask on each drawing pass and the text is built again
 * only after an input has changed. Each of the two holds a single entry, so asking for two items
 * in turn rebuilds the text each time.
 */
namespace Quenmar.Game.Menu;

/// <summary>Words the item codex, and keeps each text until what it tells of has changed.</summary>
sealed class CodexTexts
{
    (int Known, int Total, int Version)? counted;
    string collected = "";
    (KarvoItemDefinition Item, bool Known, int Version)? described;
    string description = "";

    /// <summary>
    /// The consumable arm stands first, so the DragonPardon wording is reached only by an item that
    /// is not consumable.
    /// </summary>
    public static string Kind(KarvoItemDefinition item) => KarvoLocalization.T(item switch
    {
        { consumable: true } => KarvoCampaign.IsKarvoUse(item.id) ? "use.kind_active" : "use.kind_instant",
        { id: ItemIds.DragonPardon } => "use.kind_vanishing",
        _ => "codex.passive",
    });

    public string Collected(int known, int total)
    {
        var now = (known, total, KarvoLocalization.Version);
        // counted starts as null, which differs from any tuple, so the first call builds the text.
        if (counted != now)
        {
            counted = now;
            collected = KarvoLocalization.F("codex.collected", known, total);
        }

        return collected;
    }

    public string Description(KarvoItemDefinition item, bool known)
    {
        var now = (item, known, KarvoLocalization.Version);
        if (described != now)
        {
            described = now;
            // The unlock condition is added for unknown items too, so the player can read what to
            // do for an item still shown as ???.
            description = (known ? $"{item.LocalizedDescription}\n\n{Source(item)}" : "???") + Unlock(item);
        }

        return description;
    }

    static string Source(KarvoItemDefinition item) => item.consumable
        ? KarvoLocalization.F("codex.merchantFrom", item.min)
        : KarvoLocalization.F("codex.relicFrom", item.min)
            + "\n" + KarvoLocalization.F("ui.relic_sword_price", item.price);

    static string Unlock(KarvoItemDefinition item)
    {
        if (string.IsNullOrEmpty(item.unlock))
        {
            return "";
        }

        var achievement = KarvoAchievements.Definition(item.unlock);
        string? own = KarvoLocalization.IsEnglish ? achievement?.descriptionEn : achievement?.descriptionKo;
        string state = KarvoLocalization.T(KarvoCodex.RelicUnlocked(item) ? "codex.unlocked" : "codex.unlockCondition");
        // The second argument is the achievement's own wording in the language in use, or the bare
        // unlock id when the definition or that wording is null.
        return $"\n\n{state}\n{KarvoLocalization.T($"achievement.{item.unlock}.description", own ?? item.unlock)}";
    }
}
