/*
 * Carries a sword's state between the live ISword and its saved form. Capture reads the sword,
 * Apply writes the state back, and CopyPersistent duplicates the record itself. A new field needs
 * a line in both Capture and Apply, or it is lost on the way. The end of a frenzy is kept as time
 * remaining, since a moment on the clock only has meaning for the clock it was read from.
 */
namespace Quenmar.Game.Rules;

/// <summary>The saved state of one sword. The room fills in its rack slot and its tribute rest.</summary>
public sealed class KarvoSavedSword
{
    public int serial;
    public int grade;
    public int strikes;
    public int resultStreak;
    public int visualParent;
    public int visualBranch;
    public int highestVisualGrade;
    /// <summary>
    /// Capture leaves this and tribute at -1, which validation reads as having no place there.
    /// </summary>
    public int rack = -1;
    public int tribute = -1;
    public double value;
    public bool worldTree;
    public bool seafood;
    public bool funerary;
    public bool heated;
    public bool broken;
    public bool active;
    public bool debugSpawned;
    public KarvoOutcome lastOutcome;
    public KarvoElement element;
    public SwordPlace place;
    public Vector3 position;
    public Vector3 velocity;
    public Vector3 angularVelocity;
    public Quaternion rotation;
    /// <summary>
    /// Null until Capture or loading fills it; validation refuses a sword without effects, and
    /// Apply relies on that.
    /// </summary>
    public KarvoSwordEffects effects = null!;
    public float feverRemaining;

    public static KarvoSavedSword Capture(ISword sword)
    {
        // Read once, so that the position, rotation and velocities all come from the same pose.
        var pose = sword.Pose;
        return new KarvoSavedSword
        {
            serial = sword.serial,
            grade = sword.grade,
            strikes = sword.strikes,
            resultStreak = sword.resultStreak,
            visualParent = sword.visualParent,
            visualBranch = sword.visualBranch,
            highestVisualGrade = sword.highestVisualGrade,
            value = sword.value,
            worldTree = sword.worldTree,
            seafood = sword.seafood,
            funerary = sword.funerary,
            heated = sword.heated,
            broken = sword.broken,
            debugSpawned = sword.debugSpawned,
            lastOutcome = sword.lastOutcome,
            element = sword.element,
            place = sword.place,
            active = pose.Active,
            position = pose.Position,
            velocity = pose.Velocity,
            angularVelocity = pose.AngularVelocity,
            rotation = pose.Rotation,
            effects = sword.effects.CopyPersistent(),
            feverRemaining = Math.Max(0, sword.effects.feverUntil - Clock.Time),
        };
    }

    /// <summary>Writes everything back but the sword's whereabouts: the caller places it.</summary>
    public void Apply(ISword sword)
    {
        sword.serial = serial;
        sword.grade = grade;
        sword.strikes = strikes;
        sword.resultStreak = resultStreak;
        sword.visualParent = visualParent;
        sword.visualBranch = visualBranch;
        sword.highestVisualGrade = highestVisualGrade;
        sword.value = value;
        sword.worldTree = worldTree;
        sword.seafood = seafood;
        sword.funerary = funerary;
        sword.heated = heated;
        sword.broken = broken;
        sword.debugSpawned = debugSpawned;
        sword.lastOutcome = lastOutcome;
        sword.element = element;
        sword.effects = effects.CopyPersistent();
        // Undoes the subtraction in Capture: a frenzy until 112 captured at 100 is stored as 12,
        // and applied at 5 it runs until 17. With nothing left, the end becomes 0 rather than the
        // present moment.
        sword.effects.feverUntil = feverRemaining > 0 ? Clock.Time + feverRemaining : 0;
    }

    public KarvoSavedSword CopyPersistent()
    {
        // The clone shares the effects object with this record until the next line replaces it;
        // the other fields are plain values.
        var copy = (KarvoSavedSword)MemberwiseClone();
        copy.effects = effects.CopyPersistent();
        return copy;
    }
}
