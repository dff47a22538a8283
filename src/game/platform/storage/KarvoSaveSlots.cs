namespace Quenmar.Game.Platform;

/// <summary>The three run slots, numbered from 1, and which of them is in use.</summary>
public static class KarvoSaveSlots
{
    public const int Count = 3;
    public const string Preference = "Quenmar.ActiveSaveSlot";

    // A store that has been pointed elsewhere must not move the player's own selection.
    static readonly Dictionary<string, int> testSelections = [];

    public static int Selected => KarvoSaveStore.TestRoot is { Length: > 0 } root
        ? testSelections.GetValueOrDefault(root, 1)
        : Math.Clamp(Preferences.GetInt(Preference, 1), 1, Count);

    public static string Document(int slot) => slot switch
    {
        1 => "run",
        2 => "run2",
        3 => "run3",
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    public static void Select(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slot, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slot, Count);
        KarvoSaveStore.FlushDeferred();
        if (KarvoSaveStore.TestRoot is { Length: > 0 } root)
        {
            testSelections[root] = slot;
            return;
        }

        Preferences.SetInt(Preference, slot);
        Preferences.Save();
    }
}
