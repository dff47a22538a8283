/*
 * Captures a node's position and rotation without its scale, to blend, compare or carry points
 * between its frame and the world.
 */
namespace Quenmar.Engine.Physics;

/// <summary>A world position and rotation.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Row vectors apply the left matrix first, so translation is undone before rotation; the
    /// conjugate inverts only a unit quaternion.
    /// </summary>
    public Matrix4x4 Inverse =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    /// <summary>
    /// Quaternion.Lerp takes the shorter arc and renormalises, so the result stays a rotation.
    /// </summary>
    public static Pose Between(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>The same but for rounding.</summary>
    public bool IsNear(in Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-10f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-10f;
}
