/*
 * Keeps the list of earned achievements and writes it to the save store. Observe and ObserveRun
 * test a sword or a run against the conditions, and Initialize does the same for codex
 * discoveries; all of them award through Earn, which ignores what is already held. Earn adds the
 * id, tries to write it and then raises Unlocked. The dirty flag marks additions that the store
 * has not yet accepted.
 */
namespace Quenmar.Game.Platform;

/// <summary>Local achievements. Most of them unlock a relic for all later runs.</summary>
public static class KarvoAchievements
{
    public const string Document = "achievements";

    const int FirstMilestoneGrade = 10;
    const int FamilyGrade = 20;

    static KarvoAchievementCatalogue? catalogue;
    static KarvoAchievementProgress? progress;
    static string? root;
    static bool dirty;

    /// <summary>An achievement was earned, and the player is to be told.</summary>
    public static event Action<KarvoAchievementDefinition>? Unlocked;

    public static KarvoAchievementDefinition[] Definitions => (catalogue ??= LoadCatalogue()).entries;

    public static KarvoAchievementProgress Progress
    {
        get
        {
            // The cache belongs to one save root. When KarvoSaveStore.Root changes, the document
            // is read again, and dirty is cleared because it described the previous one.
            if (progress != null && root == KarvoSaveStore.Root)
                return progress;

            root = KarvoSaveStore.Root;
            progress = KarvoSaveStore.Read<KarvoAchievementProgress>(Document) ?? new();
            dirty = false;
            return progress;
        }
    }

    public static bool Has(string id) => Progress.earned.Contains(id);

    /// <summary>Opens the shop to earned relics, and silently awards what the codex already shows.</summary>
    public static void Initialize()
    {
        KarvoEconomy.PermanentUnlock = Has;
        foreach (var discovery in KarvoCodex.Discoveries.entries.Where(found => found.best >= FirstMilestoneGrade))
        {
            Earn(AchievementIds.FirstTen, notify: false);
            if (KarvoCodex.Entry(discovery.id) is { } entry)
                ObserveFamily(entry.family, discovery.best, notify: false);
        }
        Flush();
    }

    /// <summary>True when the achievement is new.</summary>
    public static bool Earn(string id, bool notify = true)
    {
        // An id that is missing from the catalogue cannot be earned, so a new achievement needs an
        // entry there as well as a constant.
        if (Has(id) || Definition(id) is not { } definition)
            return false;

        Progress.earned.Add(id);
        dirty = true;
        // A refused write does not undo the award: the id stays in memory, dirty stays set, and a
        // later Flush tries again.
        Flush();
        if (notify)
            Unlocked?.Invoke(definition);
        return true;
    }

    public static KarvoAchievementDefinition? Definition(string id)
    {
        foreach (var definition in Definitions)
        {
            if (definition.id == id)
                return definition;
        }
        return null;
    }

    /// <summary>Writes what has not been written yet; false when the store refused.</summary>
    public static bool Flush()
    {
        // With nothing pending the store is not touched and the result is true.
        if (dirty && KarvoSaveStore.Write(Document, Progress))
            dirty = false;
        return !dirty;
    }

    public static void Observe(ISword? sword, bool notify = true)
    {
        // The pattern also rejects null. A sword of grade 14 earns FirstTen and stops there; from
        // grade 20 its family is checked too.
        if (sword is not { broken: false, debugSpawned: false, grade: >= FirstMilestoneGrade })
            return;

        Earn(AchievementIds.FirstTen, notify: false);
        if (sword.grade >= FamilyGrade)
            ObserveFamily(SwordAppearance.Family(sword), sword.grade, notify);
    }

    public static void ObserveRun(KarvoCampaign? run)
    {
        if (run == null)
            return;

        // May be called repeatedly during a run: a condition that remains true awards nothing
        // twice, as Earn returns false for an id already held.
        if (run.brokenSwords >= 10)
            Earn(AchievementIds.BrokenTen);
        if (run.feverEvents >= 5)
            Earn(AchievementIds.FiveFrenzies);
        if (run.overpaidTriple)
            Earn(AchievementIds.TripleTribute);
        if (run.lastRagePaid)
            Earn(AchievementIds.LastChance);
        if (run.merchantSoldOut)
            Earn(AchievementIds.SoldOut);
        if (run.endlessPaidTributes >= 3)
            Earn(AchievementIds.Overtime);
    }

    public static void Reset()
    {
        (catalogue, progress, root, Unlocked, dirty) = (null, null, null, null, false);
        KarvoEconomy.PermanentUnlock = _ => false;
    }

    static void ObserveFamily(int family, int grade, bool notify)
    {
        foreach (var definition in Definitions)
        {
            // The comparison includes lower grades, so a sword that is first observed at 23 still
            // earns its family's entry for 20.
            if (definition.family == family && definition.grade <= grade)
                Earn(definition.id, notify);
        }
    }

    /// <summary>
    /// Without the resource the catalogue is empty, and Earn then returns false for every id.
    /// </summary>
    static KarvoAchievementCatalogue LoadCatalogue() =>
        Resources.Load<string>(KarvoAchievementCatalogue.ResourcePath) is { } text
            ? Json.Read<KarvoAchievementCatalogue>(text)
            : new();
}
