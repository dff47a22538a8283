namespace Quenmar.Game.Rules;

/// <summary>A sword and the run's counters as they were before a strike, so that a rewind can take it back.</summary>
public sealed class KarvoStrikeMemory
{
    public readonly ISword sword;
    public readonly KarvoSavedSword before;
    readonly float capturedAt = Clock.Time;
    readonly KarvoStrikeSharedState? shared;

    public KarvoStrikeMemory(ISword sword, KarvoCampaign run)
    {
        this.sword = sword;
        before = KarvoSavedSword.Capture(sword);
        shared = KarvoStrikeSharedState.Capture(run);
        before.effects.sharedUndo = Json.Write(shared);
        Insured = run.insured;
        Grudge = run.grudgeTickets;
    }

    KarvoStrikeMemory(ISword sword, KarvoSavedMemory memory, KarvoStrikeSharedState? shared)
    {
        this.sword = sword;
        before = memory.before;
        this.shared = shared;
        Insured = memory.insured;
        Grudge = memory.grudge;
    }

    public bool Insured { get; }

    public int Grudge { get; }

    /// <summary>
    /// The memory of a saved run; null when the run's counters saved with it cannot be read back, as a rewind could
    /// then take back the sword but not the rest of the strike. A memory saved without them rewinds the sword alone.
    /// </summary>
    public static KarvoStrikeMemory? Import(ISword sword, KarvoSavedMemory memory)
    {
        string? counters = memory.before.effects.sharedUndo;
        if (string.IsNullOrEmpty(counters))
            return new(sword, memory, null);
        return KarvoStrikeSharedState.Read(counters) is { } shared ? new(sword, memory, shared) : null;
    }

    /// <summary>A copy of the remembered sword, whose frenzy has run on since the strike.</summary>
    public KarvoSavedSword ExportBefore()
    {
        var copy = before.CopyPersistent();
        copy.feverRemaining = Math.Max(0, copy.feverRemaining - (Clock.Time - capturedAt));
        return copy;
    }

    /// <summary>False once gold that the strike paid out has been spent.</summary>
    public bool CanRestore(KarvoCampaign run) => shared == null || shared.CanRestore(run);

    public void Restore(KarvoCampaign run, float now)
    {
        if (!CanRestore(run))
            throw new InvalidOperationException("The reversible gold reward has been spent.");

        ExportBefore().Apply(sword);
        KarvoReworkRules.Expire(sword.effects, now);
        run.insured = Insured;
        run.grudgeTickets = Grudge;
        shared?.Restore(run);
        sword.effects.sharedUndo = null;
    }
}
