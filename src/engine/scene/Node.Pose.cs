/*
 * Holds a node's local position, rotation and scale, and derives its world matrix and rotation
 * from them on demand. Changing a local value marks the node and its descendants stale; the next
 * world reading rebuilds the stale part of the chain, ancestors first, and caches it. World
 * setters convert into the parent's space and go through the local ones. A change of parent has to
 * call InvalidatePose itself, as no local value need differ.
 */
namespace Quenmar.Engine.Scene;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    /// <summary>
    /// When set, it is set for the whole subtree too, since refreshing a node refreshes its
    /// ancestors first. InvalidatePose relies on this to stop early.
    /// </summary>
    bool poseStale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Compared before normalizing, so writing back an unchanged rotation adds no rounding
            // and keeps the cache.
            if (value != localRotation)
                Change(ref localRotation, value.Normalized());
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the node's own axes, ancestors included; shear is lost.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            // The matrix rows are the node's axes carried into the world, so these are signed
            // lengths. Under a parent scaled (2, 1, 1), a child turned 90 degrees about Z reads
            // (1, 2, 1).
            return new Vector3(
                Vector3.Dot(Right, m.X.AsVector3()),
                Vector3.Dot(Up, m.Y.AsVector3()),
                Vector3.Dot(Forward, m.Z.AsVector3()));
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>All zeros for a node with no volume.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        LocalPosition = position;
        LocalRotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>A world point in this node's space. An axis scaled to zero gives zero.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        // Undoes the ancestors from the root down, then this node's move, turn and scale, in that
        // order. With position (1, 0, 0), scale 2 and no turn, (5, 0, 0) becomes (2, 0, 0).
        var inParent = Parent?.ToLocal(point) ?? point;
        return Divide(localRotation.Inverse().Rotate(inParent - localPosition), localScale);
    }

    /// <summary>Turns a local direction into the world, ignoring scale.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    /// <summary>
    /// Unlike DirectionToLocal this divides by scale: an offset of 4 along an axis scaled to 2
    /// gives 2.
    /// </summary>
    public Vector3 VectorToLocal(Vector3 offset) => ToLocal(Position + offset);

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void AdoptWorldPose(Vector3 position, Quaternion rotation, in Matrix4x4 matrix)
    {
        // Must come first, as Right, Up and Forward below have to be the restored world axes.
        SetPose(position, rotation);
        var scale = new Vector3(
            Vector3.Dot(Right, matrix.X.AsVector3()),
            Vector3.Dot(Up, matrix.Y.AsVector3()),
            Vector3.Dot(Forward, matrix.Z.AsVector3()));
        var kept = localScale;
        // At a local scale of one, WorldScale measures what the ancestors contribute: an old world
        // scale of 2 under a parent scaled to 4 gives 0.5.
        LocalScale = Vector3.One;
        var adopted = Divide(scale, WorldScale);

        // Rounding must not creep into the scale of something that is passed from parent to parent.
        LocalScale = Vector3.Distance(adopted, kept) < 1e-4f * kept.Length() ? kept : adopted;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!poseStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows makes scale act before rotation.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Row vectors put the local matrix first, quaternions the parent. Reading the parent's
        // LocalToWorld also refreshes it, so its worldRotation field is current on the next line.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        poseStale = false;
        poseVersion++;
    }
}
