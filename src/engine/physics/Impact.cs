namespace Quenmar.Engine.Physics;

/// <summary>A body has begun to touch <paramref name="Other"/>, which came at it with that velocity.</summary>
public readonly record struct Impact(Collider Other, Vector3 RelativeVelocity);
