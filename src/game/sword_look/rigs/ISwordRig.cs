namespace Quenmar.Game.SwordLook;

/// <summary>A component on a model's root that animates it and answers a strike.</summary>
public interface ISwordRig
{
    /// <summary>The visuals whose emission the rig writes.</summary>
    IEnumerable<Visual> DrivenVisuals { get; }

    /// <summary>Starts the burst that a strike sets off.</summary>
    void Awaken();

    void SetEffects(bool enabled);

    void SetAnimation(bool enabled);

    /// <summary>Poses the model for a time and an age of the burst.</summary>
    void Sample(float time, float age);
}

/// <summary>A component on a model's root that moves some parts of it; each gets a collider of its own.</summary>
public interface IMovingParts
{
    IEnumerable<Node> MovingParts { get; }
}

public static class ClipNames
{
    public const string Idle = "Idle";
    public const string Awaken = "Awaken";
}
