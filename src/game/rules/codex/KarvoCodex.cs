/*
 * Records which sword appearances and items the player has met and answers questions about them.
 * Finds are added to the shared Discoveries book and flagged by MarkChanged, without which a save
 * would skip them. Discover and ObserveMerchant then ask for a background write and Seen writes at
 * once, but DiscoverRelic and ObserveRelics only flag the change and leave saving to a later call.
 */
namespace Quenmar.Game.Rules;

/// <summary>The player's collection of sword appearances and items, kept across runs.</summary>
public static partial class KarvoCodex
{
    static KarvoCodexCatalogueAsset? catalogue;

    /// <summary>A sword appearance was found for the first time.</summary>
    public static event Action<KarvoCodexEntry>? Discovered;

    /// <summary>
    /// A missing catalogue gives an empty list and is not remembered, so the next read tries to
    /// load it again.
    /// </summary>
    public static KarvoCodexEntry[] Entries =>
        (catalogue ??= Resources.Load<KarvoCodexCatalogueAsset>(KarvoCodexCatalogueAsset.ResourcePath))?.entries ?? [];

    /// <summary>
    /// Also drops all Discovered subscribers, who must subscribe again. Changes not yet written go
    /// with the book.
    /// </summary>
    public static void Reset()
    {
        (book, catalogue, Discovered) = (null, null, null);
        (dirty, retryAt) = (false, 0);
    }

    public static int Id(ISword sword) => SwordAppearance.Id(sword);

    public static KarvoCodexEntry? Entry(int id)
    {
        foreach (var entry in Entries)
        {
            if (entry.id == id)
                return entry;
        }
        return null;
    }

    public static KarvoDiscovery? Find(int id)
    {
        foreach (var discovery in Discoveries.entries)
        {
            if (discovery.id == id)
                return discovery;
        }
        return null;
    }

    public static Texture? Picture(KarvoCodexEntry? entry) => entry?.picture;

    public static void Discover(ISword? sword, bool notify = true)
    {
        if (sword == null || sword.broken || sword.debugSpawned)
            return;

        int id = Id(sword);
        // Runs before the lookup, so achievements see known appearances too, such as one at a
        // higher grade.
        KarvoAchievements.Observe(sword, notify);
        if (Find(id) is not { } known)
        {
            // Stored before the event is raised, so handlers already find it in the book. The
            // basic look and ids without a catalogue entry are stored silently.
            Discoveries.entries.Add(new KarvoDiscovery { id = id, best = sword.grade });
            MarkChanged();
            if (notify && id != SwordAppearance.BasicId && Entry(id) is { } entry)
                Discovered?.Invoke(entry);
        }
        else if (known.best < sword.grade)
        {
            known.best = sword.grade;
            MarkChanged();
        }
        // Called even when nothing changed, which gives an earlier failed write another chance.
        SaveDiscoveryDeferred();
    }

    public static void Seen(int id)
    {
        // Skips both an unknown id and an entry already seen, so reopening a page writes nothing.
        if (Find(id) is not { seen: false } discovery)
            return;

        discovery.seen = true;
        MarkChanged();
        Flush();
    }

    public static void DiscoverRelic(string? id)
    {
        if (KarvoEconomy.Item(id) is not { } item || FoundRelic(item.id))
            return;

        Discoveries.relics.Add(item.id);
        MarkChanged();
    }

    public static bool FoundRelic(string id) => Discoveries.relics.Contains(id);

    /// <summary>Met in play, or shown by the achievement that unlocked it.</summary>
    public static bool KnownRelic(KarvoItemDefinition? item) =>
        item != null && (FoundRelic(item.id) || (item.unlock != "" && KarvoAchievements.Has(item.unlock)));

    /// <summary>
    /// Differs from KnownRelic for an item without an achievement: it is unlocked from the start
    /// but unknown until found.
    /// </summary>
    public static bool RelicUnlocked(KarvoItemDefinition item) =>
        item.unlock == "" || KarvoAchievements.Has(item.unlock);

    public static void ObserveRelics(KarvoCampaign run)
    {
        foreach (var relic in run.relics)
        {
            if (relic is { rank: > 0 })
                DiscoverRelic(relic.id);
        }
        foreach (var item in KarvoEconomy.Data.items)
        {
            if (item.consumable && run.Uses(item.id) > 0)
                DiscoverRelic(item.id);
        }
        // These two are read from the run's counters, so they count even when Uses gives zero.
        if (run.oblivionUsed > 0)
            DiscoverRelic(ItemIds.Oblivion);
        if (run.deliveryBonus > 0)
            DiscoverRelic(ItemIds.Delivery);
    }

    public static void ObserveMerchant(KarvoCampaign? run)
    {
        if (run == null)
            return;

        foreach (var offer in run.merchantOffers)
        {
            if (offer is { sold: false, IsSword: false })
                DiscoverRelic(offer.id);
        }
        SaveDiscoveryDeferred();
    }
}
