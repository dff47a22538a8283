/*
 * An immutable pose, taken from a node, blended or jolted into a new one, then written back. World
 * and local poses share this type, so one from LocalOf belongs with ApplyLocallyTo, and one from
 * Of with ApplyTo.
 */
namespace Quenmar.Game.Dragon;

/// <summary>A place and a facing, for camera moves.</summary>
readonly record struct Stance(Vector3 Position, Quaternion Rotation)
{
    public static Stance Of(Node node) => new(node.Position, node.Rotation);

    public static Stance LocalOf(Node node) => new(node.LocalPosition, node.LocalRotation);

    /// <summary>
    /// The points must differ, or there is no direction to face.
    /// </summary>
    public static Stance Looking(Vector3 from, Vector3 at) => new(from, Rotations.Look(at - from));

    public Stance Toward(Stance other, float t) =>
        new(Vector3.Lerp(Position, other.Position, t), Rotations.Slerp(Rotation, other.Rotation, t));

    /// <summary>Shifted and turned in its own axes.</summary>
    public Stance Jolted(Vector3 offset, Vector3 angles) =>
        new(Position + Rotation.Rotate(offset), Rotation * Rotations.Euler(angles));

    public void ApplyTo(Node node) => node.SetPose(Position, Rotation);

    public void ApplyLocallyTo(Node node) => node.SetLocalPose(Position, Rotation);
}
