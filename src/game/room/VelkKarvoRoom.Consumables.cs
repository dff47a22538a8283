/*
 * Keeps one selected consumable and spends it on the sword at the anvil. Keyboard picks, cycling
 * and SelectConsumable all write selectedUse, and UseSelectedConsumable sends it to the rewind,
 * the ward or the common Consume step. The campaign judges whether a use is allowed; Consume turns
 * its answer into a refusal or into sound, telemetry and refreshed displays. OwnedUses refills one
 * shared list, so a caller must not keep it across calls.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// Choosing and using the consumables that act on the sword at the anvil.
public sealed partial class VelkKarvoRoom
{
    readonly List<string> ownedUses = new(12);
    readonly List<string> armedUseNames = new(3);
    /// <summary>
    /// May name a consumable that is out of stock; it is corrected only when the player cycles,
    /// picks or uses one.
    /// </summary>
    string selectedUse = ItemIds.Ward;

    public string SelectedConsumable => selectedUse;

    public bool ConsumablesVisible => player.working && InPlay && !KarvoLanguageMenu.IsOpen;

    /// <summary>The ids of the consumables in stock, in catalogue order. The list is reused by the next call.</summary>
    public List<string> OwnedUses()
    {
        ownedUses.Clear();
        foreach (var item in KarvoEconomy.Data.items)
        {
            if (OwnsUse(item.id))
                ownedUses.Add(item.id);
        }
        return ownedUses;
    }

    public bool SelectConsumable(string id)
    {
        if (!ConsumablesVisible || !OwnsUse(id))
            return false;
        selectedUse = id;
        return true;
    }

    public void CycleUse(int step)
    {
        var owned = OwnedUses();
        // Wraps both ways: with three owned and the first selected, step -1 gives (0 - 1 + 3) % 3
        // = 2, the last. A selection no longer owned counts as index 0. A step below minus the
        // count would give a negative index.
        if (owned.Count > 0)
            selectedUse = owned[(Math.Max(0, owned.IndexOf(selectedUse)) + step + owned.Count) % owned.Count];
    }

    public bool UseSelectedConsumable()
    {
        // The OwnedUses call also fills ownedUses, which the fallback below reads.
        if (busy || !ConsumablesVisible || OwnedUses().Count == 0)
            return false;
        if (!OwnsUse(selectedUse))
            selectedUse = ownedUses[0];
        return selectedUse switch
        {
            ItemIds.Rewind => RewindStrike(),
            ItemIds.Ward => ArmWard(),
            ItemIds.Chalk => Consume(selectedUse, VelkKarvoAudio.Cue.ChalkUse),
            ItemIds.Powder => Consume(selectedUse, VelkKarvoAudio.Cue.PowderUse),
            _ => Consume(selectedUse, VelkKarvoAudio.Cue.StarCharge),
        };
    }

    /// <summary>
    /// Repeats the state checks because it can be called directly, and also demands a sword on the
    /// anvil.
    /// </summary>
    public bool ArmWard() =>
        !busy && InPlay && player.working && OnAnvil is not null && Consume(ItemIds.Ward, VelkKarvoAudio.Cue.WardArm);

    /// <summary>The names of the consumables that are armed on the anvil's sword.</summary>
    public string ConsumableState()
    {
        armedUseNames.Clear();
        if (OnAnvil is { effects: var effects })
        {
            ListIfArmed(ItemIds.Ward, effects.wardArmed);
            ListIfArmed(ItemIds.Chalk, effects.chalkArmed);
            ListIfArmed(ItemIds.Powder, effects.powderArmed);
        }
        return string.Join("   ·   ", armedUseNames);
    }

    bool OwnsUse(string id) => KarvoCampaign.IsKarvoUse(id) && campaign.Uses(id) > 0;

    void ListIfArmed(string id, bool armed)
    {
        if (armed)
            armedUseNames.Add(KarvoEconomy.Item(id)!.LocalizedName);
    }

    bool Consume(string id, VelkKarvoAudio.Cue cue)
    {
        // A non-null result is the reason for refusal, and nothing below then runs.
        if (campaign.UseConsumable(id, OnAnvil, enhancementBalance, InFever) is { } reason)
            return Deny(reason);
        sound.PlayCue(cue, anvilSocket.Position);
        telemetry.ObserveUse(id);
        // A successful use gives up the chance to rewind the last strike; a refused one keeps it.
        strikeMemory = null;
        OnAnvil?.Evolution.SyncAppearance();
        RefreshDisplays();
        return true;
    }

    void UpdateEconomyInput()
    {
        if (!player.Captured)
            return;
        // Read outside the ConsumablesVisible test, so the rewind key also reaches RewindStrike
        // while the choices are hidden.
        if (SmithInput.Rewind)
            RewindStrike();
        if (ConsumablesVisible)
            UpdateConsumableInput();
    }

    /// <summary>
    /// Picking and cycling come before use, so a use in the same frame spends the new selection.
    /// </summary>
    void UpdateConsumableInput()
    {
        var owned = OwnedUses();
        for (int i = 0; i < owned.Count; i++)
        {
            if (SmithInput.PicksConsumable(i))
                selectedUse = owned[i];
        }
        if (SmithInput.Previous)
            CycleUse(-1);
        if (SmithInput.Next)
            CycleUse(1);
        if (SmithInput.Use)
            UseSelectedConsumable();
    }
}
