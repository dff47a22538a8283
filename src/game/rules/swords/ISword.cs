namespace Quenmar.Game.Rules;

/// <summary>A sword as the rules see it: its numbers and flags, without a scene.</summary>
public interface ISword
{
    SwordPlace place { get; }
    int serial { get; set; }
    int strikes { get; set; }
    bool worldTree { get; set; }
    bool seafood { get; set; }
    bool funerary { get; set; }
    bool debugSpawned { get; set; }
    int visualParent { get; set; }
    int visualBranch { get; set; }
    int highestVisualGrade { get; set; }
    double value { get; set; }
    int grade { get; set; }
    KarvoOutcome lastOutcome { get; set; }
    KarvoElement element { get; set; }
    int resultStreak { get; set; }
    KarvoSwordEffects effects { get; set; }
    bool heated { get; set; }
    bool broken { get; set; }

    string DisplayName { get; }

    /// <summary>Where the sword is in the world and how it moves; only saving asks.</summary>
    SwordPose Pose { get; }
}
