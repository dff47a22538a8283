/*
 * Shows the save slots, lets the player choose one, and resets those whose document is protected.
 * ReadSaveSlots puts each slot's line and error mark into two arrays, and drawing looks only at
 * these, so it has to run before the page is shown and again after a document changes. A reset
 * goes from DrawSlotButton through the dialog to ResetProtectedSlot.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const int SlotCount = 3;

    /// <summary>
    /// Slots are numbered from 1 and the arrays from 0, so slot 1 is found at index 0.
    /// </summary>
    readonly string[] slotLines = new string[SlotCount];
    readonly bool[] slotErrors = new bool[SlotCount];
    int slotToReset;

    static string DescribeRun(KarvoSavedRun? saved)
    {
        // A missing document, an inactive run and a finished campaign all count as an empty slot.
        if (saved is not { active: true, campaign: { finished: false } run })
        {
            return T("slotEmpty");
        }

        return $"{T("slotRound").Replace("{0}", run.round.ToString())}  ·  {run.Record?.Duration ?? "00:00"}";
    }

    void ReadSaveSlots()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            string document = KarvoSaveSlots.Document(i + 1);
            var saved = KarvoSaveStore.Read<KarvoSavedRun>(document);
            // Asked only after the read, since it is reading that puts a bad document under
            // protection.
            slotErrors[i] = KarvoSaveStore.IsProtected(document);
            slotLines[i] = slotErrors[i] ? T("slotUnreadable") : DescribeRun(saved);
        }
    }

    /// <summary>Should the write fail, reading the slots again puts the document back under protection.</summary>
    void ResetProtectedSlot()
    {
        string document = KarvoSaveSlots.Document(slotToReset);
        // Must come before the write, which is to replace a protected document.
        KarvoSaveStore.AllowExplicitReset(document);
        KarvoSaveStore.Write(document, new KarvoSavedRun());
        ReadSaveSlots();
    }

    void DrawSaves()
    {
        Heading(T("saves"));
        Text(new Rect(260, 164, 760, 54), T("slotsShared"), SmallCentered, MenuLook.Muted);
        for (int slot = 1; slot <= SlotCount; slot++)
        {
            float y = 245 + 136 * (slot - 1);
            DrawSlotCard(slot, y);
            DrawSlotButton(slot, new Rect(758, y + 29, 238, 58));
        }
    }

    void DrawSlotCard(int slot, float y)
    {
        bool current = slot == room.SaveSlot;
        Ui.Fill(new Rect(255, y, 770, 118), current ? MenuLook.SelectedCard : MenuLook.Card);
        if (current)
        {
            Ui.Fill(new Rect(255, y, 3, 118), MenuLook.Gold);
        }

        Text(new Rect(281, y + 10, 420, 42), Ui.Text($"{T("slot")} {slot}"), Label);
        var ink = slotErrors[slot - 1] ? MenuLook.Error : MenuLook.Muted;
        Text(new Rect(281, y + 56, 456, 48), slotLines[slot - 1], Small, ink);
    }

    void DrawSlotButton(int slot, Rect rect)
    {
        using var _ = Ui.Scope();
        // Slots can be changed only from the start screen. The &= keeps the button off beneath a
        // dialog, where a plain assignment would turn it on again.
        Ui.Enabled &= room.StartScreenActive;
        bool current = slot == room.SaveSlot;
        if (slotErrors[slot - 1])
        {
            if (BoxedButton(rect, T("slotReset")))
            {
                // Remembered here because the reset itself runs later, when the dialog is
                // confirmed.
                slotToReset = slot;
                confirmation = ResetSlot;
            }
        }
        else if (BoxedButton(rect, T(current ? "slotSelected" : "slotSelect"), current) && room.SelectSaveSlot(slot))
        {
            // Reached only when SelectSaveSlot gives true; otherwise the page stays open.
            Close();
        }
    }
}
