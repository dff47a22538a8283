namespace Quenmar.Game.Rules;

/// <summary>A sword's state in the world. The velocities of a kinematic sword are zero.</summary>
public readonly record struct SwordPose(
    bool Active, Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 AngularVelocity);
