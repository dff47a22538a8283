namespace Quenmar.Game.SwordLook;

/// <summary>Marks a node of a model, and all under it, as an effect rather than solid.</summary>
public sealed class KarvoWeaponEffect : Component;

/// <summary>Says which parts of a weapon model are its solid body, and measures it.</summary>
public static class KarvoWeaponGeometry
{
    public const string VisualName = "Visual";
    public const string BodyPath = "Visual/Body";

    public static bool IsSolid(Visual? visual, Node model)
    {
        if (visual is not MeshVisual)
            return false;
        for (var node = visual.Node; node is not null && node != model.Parent; node = node.Parent)
        {
            if (node.Get<KarvoWeaponEffect>() is not null)
                return false;
        }
        return model.Find(BodyPath) is not { } body || visual.Node.IsUnder(body);
    }

    /// <summary>The solid parts that have a mesh.</summary>
    public static IEnumerable<MeshVisual> SolidParts(Node model, bool includeInactive = true) =>
        model.AllInChildren<MeshVisual>(includeInactive).Where(part => part.Mesh is not null && IsSolid(part, model));

    /// <summary>The box round the solid body in the model's own space; the zero box when there is none.</summary>
    public static Box BoundsIn(Node model) =>
        SolidParts(model).Select(part => BoundsOf(part, model)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    /// <summary>The scale at which a model is no larger than the maximum, nor than in play.</summary>
    public static float MerchantScale(Box bounds, float maximum) =>
        MathF.Min(AnvilPose.ModelScale, maximum / MathF.Max(0.01f, bounds.Size.MaxComponent()));

    /// <summary>The height of the body's highest vertex in the model's own space.</summary>
    internal static float Top(Node model)
    {
        float top = 0;
        foreach (var part in SolidParts(model, includeInactive: false))
        {
            var toModel = ToAncestor(part.Node, model);
            foreach (var position in part.Mesh!.Positions)
                top = MathF.Max(top, Vector3.Transform(position, toModel).Y);
        }
        return top;
    }

    /// <summary>
    /// How far the body's lowest vertex over a face would lie below that face, with the model at a pose in the face's
    /// frame; 0 when nothing would. The face's unit square in x and z is the face.
    /// </summary>
    internal static float DepthBelowFace(Node model, Matrix4x4 modelToFace)
    {
        float lowest = 0;
        foreach (var part in SolidParts(model, includeInactive: false))
        {
            var toFace = ToAncestor(part.Node, model) * modelToFace;
            foreach (var position in part.Mesh!.Positions)
            {
                var onFace = Vector3.Transform(position, toFace);
                if (MathF.Abs(onFace.X) < 0.5f && MathF.Abs(onFace.Z) < 0.5f)
                    lowest = MathF.Min(lowest, onFace.Y);
            }
        }
        return -lowest;
    }

    internal static Box BoundsOf(MeshVisual part, Node ancestor) =>
        part.LocalBounds.Transformed(ToAncestor(part.Node, ancestor));

    // Composed from local poses, so that it holds for a model that is scaled to nothing.
    static Matrix4x4 ToAncestor(Node node, Node ancestor) => node == ancestor
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition) * ToAncestor(node.Parent!, ancestor);
}
