using System.Text.Json.Serialization;

namespace Quenmar.Game.Rules;

/// <summary>
/// The relic and frenzy state of one sword. The fields and their order are the save format, so those that no rule
/// uses any more stay.
/// </summary>
public sealed class KarvoSwordEffects
{
    public int successStreak;
    public int holdStreak;
    public int successes;
    public int glove;
    public int knot;
    public int brace; // Stacks, each lowering the break risk.
    public int star;
    public int hold;
    public int goldReceipt;
    public int temper;
    public int phoenix; // 1 once the phoenix has saved this sword.
    public int coins;
    public int molds;
    public int elementUses;
    public int growthHolds;
    public int feverActivations;
    public int rageHolds;
    public int bellowsHits;
    public int cornerstoneUses;
    public int pearlUses;
    public int axleSuccesses;
    public int temperScars; // Scars of "repair", each lowering the break risk.
    public int damageGreatTickets;
    public int heldGreatLevels; // Grades that "rage" stores for a great success.
    public int kingHolds;
    public int kingTickets; // Great-success tickets from "kingcup".
    public int stillHolds;
    public int oathDamages;
    public int inheritedSuccess; // Success tickets from "tooth".
    public int relicRevision;
    public int royalLevels; // Grades that "royalseal" stores for a great success.
    public int chimeLevels; // Grades that "chime" stores for a success.
    public int bronzeTickets; // Success tickets from "gear".
    public double growthBase; // Base value from "goldgear" and "incense".
    public bool hasPreviousOutcome;
    public bool threadReady;
    public KarvoOutcome previousOutcome; // As it stood after protections.
    public bool feverGlassUsed;
    public double seedBase; // Base value from "eternalseed".
    public string? cloneParentStrike; // On a twin: the strike that made it.
    public string? lastCloneStrike; // On its source: the same strike.
    [JsonIgnore] public bool duplicateRequested;
    public float feverUntil; // Scaled time; 0 outside a frenzy.
    public bool wardArmed;
    public bool repairReady;
    public int charge; // Toward the frenzy.
    public int normalHits;
    public int normalSuccesses;
    public int normalDamageCount;
    public int repairBank;
    public int lostLevels;
    public int damageCount;
    public int spineLosses;
    public int retaliation;
    public int holdsTotal;
    public int diversityMask;
    public int diversityCount;
    public int alternating;
    public int milestones; // Bit i: grade 4 x (i + 1) has been reached.
    public int oilHits;
    public int feverStartGrade;
    public int feverEndBonus;
    public float feverStarted;
    public float feverExtension;
    public float feverDuration = KarvoReworkRules.FeverDuration;
    public bool starReady;
    public bool diceReady;
    public bool spineShield;
    public bool candleArmed;
    public bool chalkArmed;
    public bool powderArmed;
    public bool dustArmed;
    public bool primed;
    public string? sharedUndo; // On a rewind copy: the run's counters as JSON.
    public double baseBonus; // Base value from "hearth" and "coal".
    public double valueScale = 1; // From relics that are owned now; refreshed, never accumulated.
    [JsonIgnore] public List<KarvoProc> procs = [];
    public double multiplier = 1;
    public double greatMultiplier = 1;
    public double risk = 1;
    public double peak = KarvoEnhancementBalance.DefaultBaseValue; // The highest value so far.
    public double flat; // Gold added before the multipliers.

    /// <summary>A copy of what is saved, sharing nothing with this record.</summary>
    public KarvoSwordEffects CopyPersistent()
    {
        var copy = (KarvoSwordEffects)MemberwiseClone();
        copy.duplicateRequested = false;
        copy.procs = [];
        return copy;
    }
}
