/*
 * Tests a loaded run in one chain, ValidRun, that stops at the first failure. The order matters:
 * Shape proves that the campaign and both sword lists exist, and the later tests read them without
 * null checks. Bounded then rules out infinite numbers, which tests such as value >= 0 would let
 * through. Sword is the common test for racked swords, pending duplicates and the strike memory.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenmar.Game.Rules;

/// <summary>Decides whether a loaded run is one that the game could have written, and so is safe to restore.</summary>
public static class KarvoSaveValidation
{
    const int MaxNameLength = 64;
    const int MaxRound = 10_000;
    const int MaxGrade = 1000;
    const int MaxRackSlot = 1024;
    const int BaseNodeBudget = 100_000;
    const int NodesPerSword = 128;

    /// <summary>
    /// Letters, digits, underscore and hyphen pass, so "run-1" is a valid name while "a/b", "a.b"
    /// and an empty one are not.
    /// </summary>
    public static bool ValidDocumentName([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= MaxNameLength } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static bool ValidRun([NotNullWhen(true)] KarvoSavedRun? run)
    {
        if (run is not { schema: >= 1 and <= KarvoSavedRun.CurrentSchema })
            return false;
        // An inactive run passes without a look at its other fields, so a caller must check active
        // before it reads the campaign.
        return !run.active || (Shape(run) && Opening(run) && Counters(run.campaign) && Bounded(run) && Player(run)
            && Swords(run) && Memory(run));
    }

    /// <summary>A run without a strike memory is written with a blank one; this tells it from a real one.</summary>
    public static bool EmptyMemory([NotNullWhen(false)] KarvoSavedMemory? memory) =>
        memory == null
        || (memory is { swordIndex: 0, before: { serial: 0, strikes: 0, active: false, value: 0 } }
            && memory.before.rotation == Quaternion.Zero);

    /// <summary>
    /// A property pattern fails on null at each level, so a missing campaign, array or list ends
    /// here instead of throwing in a later test.
    /// </summary>
    static bool Shape(KarvoSavedRun run) => run is
    {
        campaign:
        {
            round: >= 1 and <= MaxRound,
            relics.Length: KarvoCampaign.RelicSlots,
            offers.Length: KarvoCampaign.OfferSlots,
        },
        swords.Count: <= RecordBounds.MaxLength,
        pendingDuplicates.Count: <= RecordBounds.MaxLength,
    };

    static bool Opening(KarvoSavedRun run)
    {
        var campaign = run.campaign;
        if (campaign.starterRelicState is < KarvoCampaign.StarterNotOffered or > KarvoCampaign.StarterTaken)
            return false;
        // Outside the opening, the starter choice may not still be pending.
        if (run.openingCheckpoint == 0)
            return !campaign.StarterRelicPending;

        // Inside the opening, the checkpoint must repeat the campaign's starter state, in round 1
        // and before any sword exists. A choice still pending must also have its offers on show.
        return run.openingCheckpoint == campaign.starterRelicState
            && campaign is { round: 1, settled: false, finished: false }
            && run.swords.Count + run.pendingDuplicates.Count == 0
            && (!campaign.StarterRelicPending || StarterChoice(campaign));
    }

    /// <summary>
    /// All runs before DistinctBy and refuses null offers, which is why the second test can read
    /// each id.
    /// </summary>
    static bool StarterChoice(KarvoCampaign campaign) =>
        campaign.shopping
        && campaign.offers.All(offer => offer is { sold: false, price: 0 } && IsStarterRelic(offer.id))
        && campaign.offers.DistinctBy(offer => offer!.id).Count() == KarvoCampaign.OfferSlots;

    // The loop was a starter relic once.
    static bool IsStarterRelic(string id) =>
        KarvoCampaign.StarterRelicPool.Contains(id) || (id == ItemIds.Loop && KarvoEconomy.Item(id) != null);

    static bool Counters(KarvoCampaign campaign) =>
        Tickets(campaign.ossuaryTickets) && Charge(campaign.inheritCharge) && Charge(campaign.inheritanceChargeGrant)
        && campaign is { paidRerolls: >= 0, freeRerollUsedRound: >= 0, breakGoldEarned: >= 0 };

    // A rewind writes these counters back into the run, so it asks the same of them.
    internal static bool Charge(int charge) => charge is >= 0 and <= KarvoReworkRules.FullCharge;

    /// <summary>
    /// Null is accepted because KarvoEconomy.RunTickets reads it as no tickets; an array must have
    /// one count for each outcome.
    /// </summary>
    internal static bool Tickets(int[]? tickets) =>
        tickets == null || (tickets.Length == KarvoChances.Outcomes && tickets.All(count => count >= 0));

    /// <summary>
    /// The budget grows with the swords: ten of them, pending ones included, allow 100,000 + 10 *
    /// 128 = 101,280 nodes.
    /// </summary>
    static bool Bounded(KarvoSavedRun run) =>
        RecordBounds.Hold(run, BaseNodeBudget + NodesPerSword * (run.swords.Count + run.pendingDuplicates.Count));

    static bool Player(KarvoSavedRun run) =>
        run is { fov: > 0 and < 180, cooldown: >= 0 } && Pose(run.playerEye, run.playerRotation);

    /// <summary>
    /// Both limits are squared: a position must lie within 1,000,000 units of the origin, and a
    /// rotation must be longer than 0.0001, which refuses a zero quaternion. NaN fails either
    /// comparison.
    /// </summary>
    static bool Pose(Vector3 position, Quaternion rotation) =>
        position.LengthSquared() < 1e12f && rotation.LengthSquared() > 1e-8f;

    /// <summary>
    /// Sword is tested first because it refuses null entries. A rack or tribute of -1 means none
    /// and is filtered out before the uniqueness tests, so many swords may share it, while at most
    /// one may be held and one on the anvil.
    /// </summary>
    static bool Swords(KarvoSavedRun run)
    {
        var swords = run.swords;
        return swords.All(sword => Sword(sword) && sword.rack is >= -1 and <= MaxRackSlot
                && sword.tribute is >= -1 and < RecordBounds.MaxLength)
            && run.pendingDuplicates.All(PendingDuplicate)
            && AllDiffer(swords.Concat(run.pendingDuplicates))
            && AllDiffer(swords.Select(sword => sword.rack).Where(slot => slot >= 0))
            && AllDiffer(swords.Select(sword => sword.tribute).Where(rest => rest >= 0))
            && AllDiffer(swords.Select(sword => sword.place).Where(at => at is SwordPlace.Held or SwordPlace.Anvil));
    }

    /// <summary>
    /// One HashSet serves the whole walk, and its Add returns false on a repeat: slots 3, 5, 3 fail
    /// at the third.
    /// </summary>
    static bool AllDiffer<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);

    static bool PendingDuplicate(KarvoSavedSword twin) =>
        Sword(twin) && twin is { place: SwordPlace.Floor, broken: false, active: true, rack: -1, tribute: -1 }
        && !string.IsNullOrEmpty(twin.effects.cloneParentStrike);

    /// <summary>
    /// A memory whose before is null does not count as empty, and Sword then refuses it.
    /// </summary>
    static bool Memory(KarvoSavedRun run) =>
        EmptyMemory(run.memory)
        || (run.memory.swordIndex >= 0 && run.memory.swordIndex < run.swords.Count && Sword(run.memory.before));

    static bool Sword(KarvoSavedSword? sword) =>
        sword is { serial: >= 0, grade: >= 0 and <= MaxGrade, strikes: >= 0, value: >= 0, feverRemaining: >= 0 }
        && Enum.IsDefined(sword.place) && Enum.IsDefined(sword.lastOutcome) && Enum.IsDefined(sword.element)
        && Pose(sword.position, sword.rotation) && Effects(sword.effects);

    /// <summary>
    /// The previous outcome is checked only when its flag says that it is in use.
    /// </summary>
    static bool Effects(KarvoSwordEffects? effects) =>
        effects is { royalLevels: >= 0, chimeLevels: >= 0, bronzeTickets: >= 0, growthBase: >= 0 }
        && (!effects.hasPreviousOutcome || Enum.IsDefined(effects.previousOutcome));
}
