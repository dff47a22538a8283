/*
 * Turns each resolved strike into counts on the day's entry. ObserveStrikeBefore has to run ahead
 * of the strike, since it stores the sword's charge, protections and model in fields that
 * OnStrike's helpers read once the result is known. OnStrike then counts the outcome, the roll and
 * the relics, and keeps a detailed sample of recent destruction rolls.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Telemetry;

// What the hammer does, set against the chances that it had.
public sealed partial class KarvoBalanceTelemetry
{
    const int MostBreakSamples = 4;

    Protections protectionBefore;
    int chargeBefore;
    int weaponBefore;

    /// <summary>
    /// Each value is its own bit, so several protections fit in one number: Ward with Insurance is
    /// 5.
    /// </summary>
    [Flags]
    enum Protections
    {
        None = 0,
        Ward = 1,
        Cornerstone = 2,
        Insurance = 4,
        Spine = 8,
        Phoenix = 16,
    }

    /// <summary>Notes what the strike is about to use up.</summary>
    public void ObserveStrikeBefore(VelkSword sword)
    {
        (protectionBefore, chargeBefore, weaponBefore) = (Protections.None, 0, 0);
        // The fields were cleared outside this call, so a strike that is not observed, or whose
        // observation throws, does not inherit the values of the sword before it.
        Observe(_ =>
        {
            chargeBefore = sword.effects.charge;
            protectionBefore = ProtectionsOf(sword.effects, Campaign);
            weaponBefore = ModelKind(sword);
        });
    }

    /// <summary>
    /// A relic's protection counts only while the relic is owned and its effect is unspent; the
    /// ward depends on the sword alone.
    /// </summary>
    static Protections ProtectionsOf(KarvoSwordEffects effects, KarvoCampaign run)
    {
        return If(effects.wardArmed, Protections.Ward)
            | If(run.Owns(ItemIds.Cornerstone) && effects.cornerstoneUses == 0, Protections.Cornerstone)
            | If(run.Owns(ItemIds.Insurance) && !run.insured, Protections.Insurance)
            | If(run.Owns(ItemIds.Spine) && effects.spineShield, Protections.Spine)
            | If(run.Owns(ItemIds.Phoenix) && effects.phoenix == 0, Protections.Phoenix);

        static Protections If(bool armed, Protections protection) => armed ? protection : Protections.None;
    }

    /// <summary>
    /// The first match wins, so a worldTree sword that is also seafood is 6. The clamp keeps
    /// ordinary swords clear of 6 to 8: branch 1 with parent 3 makes 7, which becomes 5.
    /// </summary>
    static int ModelKind(VelkSword sword) => sword switch
    {
        { worldTree: true } => 6,
        { seafood: true } => 7,
        { funerary: true } => 8,
        _ => Math.Clamp(sword.visualBranch + 2 * sword.visualParent, 0, 5),
    };

    /// <summary>
    /// Upper bounds are exclusive: grade 7 is band 1, grade 8 is band 2, and 40 or more is band 5.
    /// </summary>
    static int GradeBand(int grade) => grade switch { < 4 => 0, < 8 => 1, < 12 => 2, < 20 => 3, < 40 => 4, _ => 5 };

    void OnStrike(KarvoStrikeResult result)
    {
        if (!Enabled || !InPlay)
            return;
        // One guard spans all the steps, so an exception skips the rest for this strike but leaves
        // the counts already made.
        Guard(_ =>
        {
            EnsureSegment();
            CountOutcome(current!, result);
            CountRoll(result);
            CountRelics(result);
            if (result.destroyed || result.outcome == KarvoOutcome.Destruction)
                SampleBreak(result);
        });
    }

    void CountOutcome(Entry entry, in KarvoStrikeResult result)
    {
        entry.strikes++;
        entry.damage += Flag(result.outcome == KarvoOutcome.Damage);
        entry.hold += Flag(result.outcome == KarvoOutcome.Hold);
        entry.success += Flag(result.outcome == KarvoOutcome.Success);
        entry.great += Flag(result.outcome == KarvoOutcome.GreatSuccess);
        // ModelKind yields 0 to 8, so weaponHits needs a slot for each of those nine values.
        Tally.weaponHits[weaponBefore]++;
        // Past this point the sword is really gone. A Destruction outcome that the sword survived
        // is counted in CountRoll as a protected break instead.
        if (!result.destroyed)
            return;
        entry.breaks++;
        breakSampleFrames = FramesAfterBreak;
        Tally.zeroChanceBreaks += Flag(result.chances.destruction == 0);
        Tally.protectedDestroyed += Flag(protectionBefore != Protections.None);
    }

    void CountRoll(in KarvoStrikeResult result)
    {
        // A strike at grade 13 in fever goes to the row with band 3 and fever 1. Rows are added on
        // first use, at most twelve: six bands, with and without fever.
        var (band, fever) = (GradeBand(result.gradeBefore), Flag(room.LastStrikeAcceptedInFever));
        var roll = Tally.rolls.Find(known => known.band == band && known.fever == fever);
        if (roll is null)
            Tally.rolls.Add(roll = new RollMetric { band = band, fever = fever });
        roll.count++;
        roll.outcomes[(int)result.outcome]++;
        roll.destroyed += Flag(result.destroyed);
        roll.protectedBreaks += Flag(result.outcome == KarvoOutcome.Destruction && !result.destroyed);
        // Sums the chances next to the outcomes, so that tickets divided by count gives the
        // average chance in each slot.
        for (var outcome = 0; outcome < KarvoChances.Outcomes; outcome++)
            roll.tickets[outcome] += result.chances[outcome];
    }

    void CountRelics(in KarvoStrikeResult result)
    {
        // An empty slot passes a null id, for which Item returns null and nothing is counted.
        foreach (var relic in Campaign.relics)
            Item(relic?.id, ItemMetric.FromShop)?.heldStrikes += 1;
        foreach (var proc in result.procs)
        {
            Item(proc.item, ItemMetric.FromReaction)?.procs += 1;
            Item(proc.secondaryItem, ItemMetric.FromReaction)?.procs += 1;
        }
    }

    void SampleBreak(in KarvoStrikeResult result)
    {
        // Makes room by dropping the oldest sample, so the list holds the day's latest four.
        if (Tally.breaks.Count >= MostBreakSamples)
            Tally.breaks.RemoveAt(0);
        var chances = result.chances;
        Tally.breaks.Add(new StrikeSample
        {
            sequence = (int)current!.strikes,
            grade = result.gradeBefore,
            after = result.gradeAfter,
            outcome = (int)result.outcome,
            destroyed = Flag(result.destroyed),
            fever = Flag(room.LastStrikeAcceptedInFever),
            protection = (int)protectionBefore,
            charge = chargeBefore,
            tickets = [chances.destruction, chances.damage, chances.hold, chances.success, chances.greatSuccess],
            relics = HeldRelics(Campaign),
        });
    }
}
