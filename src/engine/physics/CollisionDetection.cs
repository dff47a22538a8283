namespace Quenmar.Engine.Physics;

/// <summary>How hard a body tries not to pass through things between two steps.</summary>
public enum CollisionDetection
{
    /// <summary>Only its poses are tested.</summary>
    Discrete,

    /// <summary>Its path is swept while it moves or spins fast.</summary>
    Continuous,

    /// <summary>Its path is swept at every step, which costs several times as much in a pile.</summary>
    ContinuousDynamic,
}
