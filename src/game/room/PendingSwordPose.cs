namespace Quenmar.Game.Room;

/// <summary>A pose in which a sword might be let loose, yet to be tested.</summary>
readonly record struct PendingSwordPose(Vector3 position, Quaternion rotation);
