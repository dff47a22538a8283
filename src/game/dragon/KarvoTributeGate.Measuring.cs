using Quenmar.Game.Room;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Dragon;

// How much room a sword's solid parts take.
public sealed partial class KarvoTributeGate
{
    /// <summary>The sword's box where it now lies, in the frame's space.</summary>
    public static Box InWindow(VelkSword sword, Node frame, bool bodyForPlacement)
    {
        Box box = BoundsAt(sword, frame, sword.Node.Rotation, bodyForPlacement);
        return box with { Center = box.Center + frame.ToLocal(sword.Node.Position) };
    }

    /// <summary>The sword's box about its pivot, in the frame's axes, if it had the given world rotation.</summary>
    /// <param name="bodyForPlacement">Measures only the body of a whole sword, its hidden pieces included.</param>
    public static Box BoundsAt(VelkSword sword, Node frame, Quaternion rotation, bool bodyForPlacement)
    {
        Box? whole = null;
        foreach (var (piece, toFrame) in SolidPiecesAt(sword, frame, rotation, bodyForPlacement))
        {
            Box box = piece.Mesh!.Bounds.Transformed(toFrame);
            whole = whole?.Including(box) ?? box;
        }
        return whole ?? default;
    }

    /// <summary>
    /// The sword's solid meshes, each with the matrix that takes it about the sword's pivot in the frame's axes, if the
    /// sword had the given world rotation.
    /// </summary>
    public static IEnumerable<(MeshVisual Piece, Matrix4x4 ToFrame)> SolidPiecesAt(
        VelkSword sword, Node frame, Quaternion rotation, bool bodyForPlacement)
    {
        bool bodyOnly = bodyForPlacement && !sword.broken;
        Node model = (sword.broken ? null : sword.Evolution?.Current) ?? sword.Node;
        Node searched = (bodyOnly ? model.Find("Visual/Body") : null) ?? model;
        Matrix4x4 worldToFrame = sword.Node.WorldToLocal
            * Matrix4x4.CreateScale(sword.Node.WorldScale)
            * Matrix4x4.CreateFromQuaternion(frame.Rotation.Inverse() * rotation);

        foreach (MeshVisual piece in searched.AllInChildren<MeshVisual>())
        {
            if (piece.Mesh is not null && (piece.Enabled || bodyOnly) && KarvoWeaponGeometry.IsSolid(piece, model))
                yield return (piece, piece.Node.LocalToWorld * worldToFrame);
        }
    }
}
