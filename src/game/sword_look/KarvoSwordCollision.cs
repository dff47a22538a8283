/*
 * Gives a sword the colliders that match the model it now shows. Fit removes the colliders left
 * from before, then either adopts those authored under the model's layout node or measures boxes
 * from its solid meshes. HandOver sets up both kinds alike from the sword's place. The removal has
 * to come first, because new boxes hang under the model, and a model already placed under the
 * sword would lose them to the same sweep.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Marks a model's child "Collision": the colliders under it serve in place of fitted ones.</summary>
public sealed class KarvoSwordColliderLayout : Component
{
    public const string RootName = "Collision";

    public string geometryStamp = "";
}

/// <summary>Fits a sword's colliders to its model: six slices along the body and a box for each moving part.</summary>
public static class KarvoSwordCollision
{
    const int BodySlices = 6;
    const float ThinnestSide = 0.025f;

    public static void Fit(VelkSword sword, Node model)
    {
        var layout = model.Find(KarvoSwordColliderLayout.RootName)?.Get<KarvoSwordColliderLayout>()?.Node;
        // A layout node without a single collider does not match, so such a model falls through to
        // fitted boxes.
        if (layout?.AllInChildren<Collider>(includeInactive: true) is [_, ..] authored)
        {
            RetirePrevious(sword, layout);
            HandOver(sword, authored);
            return;
        }
        RetirePrevious(sword, null);
        if (model.Find(KarvoWeaponGeometry.BodyPath) is { } body)
            HandOver(sword, FitBoxes(model, body));
    }

    /// <summary>Destroys the sword's colliders, but for the scrap's and those under the given node.</summary>
    public static void RetirePrevious(VelkSword sword, Node? keep)
    {
        var scrap = sword.Node.Get<KarvoScrapVisual>();
        foreach (var collider in sword.Node.AllInChildren<Collider>(includeInactive: true))
        {
            // Without scrap the call gives null, which is not true, so only the kept node spares a
            // collider.
            if (!collider.Node.IsUnder(keep) && scrap?.OwnsCollider(collider) != true)
                collider.Destroy();
        }
    }

    static void HandOver(VelkSword sword, List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            collider.Node.Layer = sword.Node.Layer;
            // On the floor a collider is solid, in tribute it is a trigger, and in any other place
            // it is switched off.
            collider.IsTrigger = sword.place == SwordPlace.Tribute;
            collider.Enabled = sword.place is SwordPlace.Floor or SwordPlace.Tribute;
        }
        sword.RefreshPickupColliders([.. colliders]);
    }

    static List<Collider> FitBoxes(Node model, Node body)
    {
        var moving = model.Components.OfType<IMovingParts>().SelectMany(rig => rig.MovingParts).ToHashSet();
        var colliders = new List<Collider>();
        foreach (var group in KarvoWeaponGeometry.SolidParts(model).GroupBy(part => OwnerOf(part.Node)))
        {
            var owner = group.Key;

            // The boxes take the part's present pose and then stay behind, so that its motion cannot shove the body.
            var holder = new Node("Visible body collision", owner);
            holder.SetParent(model);
            Box[] boxes = [.. group.Select(part => KarvoWeaponGeometry.BoundsOf(part, owner))];
            foreach (var slice in Slices(boxes, owner == body ? BodySlices : 1))
            {
                var size = Vector3.Max(slice.Size, new Vector3(ThinnestSide));
                colliders.Add(holder.Add(new SolidBox { Center = slice.Center, Size = size, Enabled = false }));
            }
        }
        return colliders;

        // Climbs to the nearest moving part or the body. The climb ends because SolidParts passes
        // only meshes under the body when the model has one, and Fit checks that it has.
        Node OwnerOf(Node node) => node == body || moving.Contains(node) ? node : OwnerOf(node.Parent!);
    }

    /// <summary>
    /// Cuts the boxes into equal bands of height and joins what falls in each. With boxes from 0 to
    /// 1.2 and six bands, the second covers 0.2 to 0.4, and a box from 0.3 to 1 gives it 0.3 to 0.4
    /// at full width. A band that no box reaches yields nothing.
    /// </summary>
    static IEnumerable<Box> Slices(Box[] boxes, int count)
    {
        float lowest = boxes.Min(box => box.Min.Y), highest = boxes.Max(box => box.Max.Y);
        for (int i = 0; i < count; i++)
        {
            float bottom = Maths.Lerp(lowest, highest, (float)i / count);
            float top = Maths.Lerp(lowest, highest, (i + 1f) / count);
            Box? slice = null;
            foreach (var box in boxes.Where(box => box.Max.Y >= bottom && box.Min.Y <= top))
            {
                var cut = Box.FromMinMax(
                    box.Min with { Y = MathF.Max(box.Min.Y, bottom) }, box.Max with { Y = MathF.Min(box.Max.Y, top) });
                slice = slice?.Including(cut) ?? cut;
            }
            if (slice is not null)
                yield return slice.Value;
        }
    }
}
