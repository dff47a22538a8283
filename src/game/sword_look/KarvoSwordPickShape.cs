using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Tests a ray against the parts of a sword that can be seen, rather than against its colliders.</summary>
public sealed class KarvoSwordPickShape : Component
{
    Node? model;
    List<MeshVisual>? parts;

    /// <summary>Gives the distance of the nearest hit below the limit, or the limit.</summary>
    public bool Raycast(Ray ray, float limit, out float distance)
    {
        var current = Node.Get<VelkSword>()?.Evolution?.Current;
        if (parts is null || current != model)
            (model, parts) = (current,
                (current?.Find(KarvoWeaponGeometry.BodyPath) ?? current ?? Node).AllInChildren<MeshVisual>());
        distance = limit;
        foreach (var part in parts)
        {
            if (part.IsLive && part.Bounds.Raycast(ray, out float entry) && entry <= distance)
                distance = MathF.Min(distance, DistanceTo(part, ray));
        }
        return distance < limit;
    }

    static float DistanceTo(MeshVisual part, Ray ray)
    {
        var direction = part.Node.VectorToLocal(ray.Direction);
        float scale = direction.Length();
        var local = new Ray(part.Node.ToLocal(ray.Origin), direction);
        return scale >= 1e-6f && part.LocalBounds.Raycast(local, out float entry) && entry >= 0
            ? entry / scale
            : float.PositiveInfinity;
    }
}
