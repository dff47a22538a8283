/*
 * Counts the consumables of a run and spends them on a sword. Ward and rewind have counters of
 * their own and all other ids share the list of stacks; Uses and AddUses hide that split, so other
 * code should go through them. UseConsumable first asks UseRefusal, and only when no reason comes
 * back does it arm the sword's effects and take one unit, so a refusal costs nothing.
 */
namespace Quenmar.Game.Rules;

// The consumables that a run holds, and their use at the anvil.
public sealed partial class KarvoCampaign
{
    const int StarshardCharge = 3;

    /// <summary>True for the consumables that are used at the anvil.</summary>
    public static bool IsKarvoUse(string? id) =>
        id is ItemIds.Ward or ItemIds.Rewind or ItemIds.Chalk or ItemIds.Powder or ItemIds.Starshard;

    public static bool IsRetiredUse(string? id) => RetiredUseRefund(id) > 0;

    public int Uses(string id) => id switch
    {
        ItemIds.Ward => wardCharges,
        ItemIds.Rewind => rewindCharges,
        _ => StackOf(id)?.count ?? 0,
    };

    /// <summary>
    /// A negative count spends units.
    /// </summary>
    public void AddUses(string id, int count)
    {
        if (id == ItemIds.Ward)
        {
            wardCharges += count;
        }
        else if (id == ItemIds.Rewind)
        {
            rewindCharges += count;
        }
        else
        {
            var stack = StackOf(id);
            if (stack == null)
                consumables.Add(stack = new KarvoUseStack { id = id });
            // Stops at zero: 2 units less 3 leaves 0. An emptied stack stays in the list and is
            // filled again later.
            stack.count = Math.Max(0, stack.count + count);
        }
    }

    KarvoUseStack? StackOf(string id)
    {
        foreach (var stack in consumables)
        {
            if (stack.id == id)
                return stack;
        }
        return null;
    }

    /// <summary>Uses one unit on the sword on the anvil. Gives the reason of a refusal, or null.</summary>
    public string? UseConsumable(string id, ISword? sword, KarvoEnhancementBalance balance, bool fever)
    {
        if (UseRefusal(id, sword, balance, fever) is { } refusal)
            return KarvoLocalization.T(refusal);

        // The sword cannot be null here, because UseRefusal turns that case away.
        var effects = sword!.effects;
        effects.wardArmed |= id == ItemIds.Ward;
        effects.chalkArmed |= id == ItemIds.Chalk;
        effects.powderArmed |= id == ItemIds.Powder;
        if (id == ItemIds.Starshard)
            KarvoReworkRules.AddCharge(effects, StarshardCharge);
        AddUses(id, -1);
        return null;
    }

    string? UseRefusal(string id, ISword? sword, KarvoEnhancementBalance balance, bool fever)
    {
        // The order decides which reason the player reads, as the first match wins.
        if (!IsKarvoUse(id) || finished || settled || Uses(id) <= 0)
            return TextKeys.RefusedUnavailable;
        if (sword == null || sword.broken)
            return TextKeys.RefusedNeedSword;
        // Reached only with a usable sword, so rewind never gets through to UseConsumable's
        // effects.
        if (id == ItemIds.Rewind)
            return TextKeys.RefusedRewindControl;
        if (sword.grade >= KarvoEconomy.GradeCap(balance))
            return TextKeys.RefusedGradeCap;

        var effects = sword.effects;
        bool frenzied = fever || KarvoReworkRules.Charged(effects);
        // Chalk is still allowed in a frenzy. Powder that is already armed reports the frenzy
        // first, because that arm stands above.
        return id switch
        {
            ItemIds.Ward when frenzied || effects.wardArmed => TextKeys.RefusedUnavailable,
            ItemIds.Chalk when effects.chalkArmed => TextKeys.RefusedAlreadyArmed,
            ItemIds.Powder or ItemIds.Starshard when frenzied => TextKeys.RefusedInFrenzy,
            ItemIds.Powder when effects.powderArmed || effects.candleArmed => TextKeys.RefusedAlreadyArmed,
            _ => null,
        };
    }
}
