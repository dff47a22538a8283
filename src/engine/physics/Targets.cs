namespace Quenmar.Engine.Physics;

/// <summary>Which colliders a query sees.</summary>
public enum Targets
{
    /// <summary>Everything but triggers.</summary>
    Solids,

    SolidsAndTriggers,

    /// <summary>Solids that belong to no body and are not a walker.</summary>
    Scenery,
}
