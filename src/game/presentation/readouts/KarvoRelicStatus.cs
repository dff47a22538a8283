/*
 * Builds the protection text of a relic tooltip from the campaign and one sword, changing neither.
 * Describe picks out the relics that protect something and leaves the wording of sword-bound ones
 * to SwordProtection. Full is a separate check on the relic slots, where a null relic or an empty
 * id counts as a free slot.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>What a relic's tooltip says about the run.</summary>
public static class KarvoRelicStatus
{
    /// <summary>Whether every relic slot is taken.</summary>
    public static bool Full(KarvoCampaign? campaign) =>
        campaign is not null && Array.TrueForAll(campaign.relics, relic => !string.IsNullOrEmpty(relic?.id));

    /// <summary>How much protection an owned relic has left; empty for relics that protect nothing.</summary>
    public static string Describe(string id, KarvoCampaign? campaign, VelkSword? sword, bool held)
    {
        if (campaign is null || campaign.Rank(id) <= 0)
            return "";
        // Insurance is kept on the campaign, so it is answered before any sword is needed.
        if (id == ItemIds.Insurance)
            return KarvoLocalization.F(TextKeys.ProtectionToday, campaign.insured ? 0 : 1);
        if (id is not (ItemIds.Cornerstone or ItemIds.Phoenix or ItemIds.Spine))
            return "";
        // Matches both a missing sword and a broken one.
        if (sword is not { broken: false })
            return KarvoLocalization.T(TextKeys.ProtectionNoSword);
        string which = KarvoLocalization.T(held ? TextKeys.ProtectionHeld : TextKeys.ProtectionAnvil);
        return $"{which} · {SwordProtection(id, sword.effects)}";
    }

    /// <summary>
    /// Order matters: a ready shield must be tested before the plain Spine case. The last arm
    /// stands for Phoenix only because Describe lets no other id through.
    /// </summary>
    static string SwordProtection(string id, KarvoSwordEffects effects) => id switch
    {
        ItemIds.Spine when effects.spineShield => KarvoLocalization.T(TextKeys.ProtectionReady),
        ItemIds.Spine => KarvoLocalization.F(TextKeys.ProtectionCharge, Math.Clamp(effects.spineLosses, 0, 1)),
        ItemIds.Cornerstone => KarvoLocalization.F(TextKeys.ProtectionRemaining, effects.cornerstoneUses == 0 ? 1 : 0),
        _ => KarvoLocalization.F(TextKeys.ProtectionRemaining, effects.phoenix == 0 ? 1 : 0),
    };
}
