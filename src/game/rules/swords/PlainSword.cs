/*
 * Holds a sword's state in plain properties, so that rules such as StrikeResolution can run on it
 * without a scene. Value and effects start filled in, since the rules read them from the first
 * strike.
 */
namespace Quenmar.Game.Rules;

/// <summary>A sword without a body or a model, for playing the rules outside the smithy.</summary>
public sealed class PlainSword : ISword
{
    public SwordPlace place { get; set; }
    public int serial { get; set; }
    public int strikes { get; set; }
    public bool worldTree { get; set; }
    public bool seafood { get; set; }
    public bool funerary { get; set; }
    public bool debugSpawned { get; set; }
    public int visualParent { get; set; }
    public int visualBranch { get; set; }
    public int highestVisualGrade { get; set; }
    public double value { get; set; } = KarvoEnhancementBalance.DefaultBaseValue;
    public int grade { get; set; }
    public KarvoOutcome lastOutcome { get; set; }
    public KarvoElement element { get; set; }
    public int resultStreak { get; set; }
    public KarvoSwordEffects effects { get; set; } = new();
    public bool heated { get; set; }
    public bool broken { get; set; }

    /// <summary>
    /// Worked out on each read, so it follows changes in grade and lineage: a new sword has id 1
    /// and asks for "sword.1.name".
    /// </summary>
    public string DisplayName => KarvoLocalization.T(SwordAppearance.NameKey(SwordAppearance.Id(this)));

    public SwordPose Pose => new(true, Vector3.Zero, Quaternion.Identity, Vector3.Zero, Vector3.Zero);
}
