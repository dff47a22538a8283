/*
 * Works out what the player is looking at and keeps it in five target fields that the room's
 * actions and the outline can read. UpdateTarget sends a ray from the view to
 * RefreshInteractionTarget, which clears the old focus, takes the station or slot that the ray
 * meets, and then lets a sword replace it. After a refresh either targetSword is set or some of
 * the station fields, never both. OutlineTarget turns the focus into a node to highlight, or null
 * when nothing can be done with it.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.SwordLook;
using Kind = Quenmar.Game.Room.VelkKarvoInteractable.Kind;

namespace Quenmar.Game.Room;

// What lies at the centre of the view. Either a sword is in focus, or a station with its slots, or nothing.
public sealed partial class VelkKarvoRoom
{
    public const float Reach = 2.05f;
    public const float SwordPickupReach = 3;

    /// <summary>The aim assist looks a little into the floor, on which the swords lie.</summary>
    const float AssistDepthSlack = 0.025f;

    internal VelkKarvoInteractable? target;
    internal VelkSword? targetSword;
    internal VelkWeaponRackSlot? targetRack;
    internal VelkItemSlot? targetItem;
    internal KarvoMerchantItem? targetMerchant;

    SwordAim aim = null!;

    public VelkSword? FocusedSword => targetSword;

    public VelkKarvoInteractable? FocusedStation => target;

    public void RefreshInteractionTarget(Ray ray)
    {
        ClearTarget();
        if (ray.Direction == Vector3.Zero)
            return;
        // The depth also limits the search for swords below. An obstacle at 2.5 is beyond Reach
        // and gets no focus, yet it still hides the swords behind it.
        var obstacle = aim.NearestObstacle(ray, out float depth);
        if (obstacle is not null && depth <= Reach)
            FocusStation(obstacle);
        // With a sword in hand no other can be picked up, so only the station stays in focus.
        if (Held is not null || runComplete)
            return;

        // All four fields are checked, because a slot may be found without a station around it.
        bool atStation = target is not null || targetRack is not null || targetItem is not null
            || targetMerchant is not null;
        // A sword that the ray really meets wins even at a station. The more generous aim assist
        // is tried only where no station is in focus, so it cannot steal the focus from one.
        var sword = FindDirectSword(ray, depth)
            ?? (atStation ? null : aim.FindPickupSword(ray, depth + AssistDepthSlack));
        if (sword is null)
            return;
        // Drops the station found above, which keeps to the rule of a single focus.
        ClearTarget();
        targetSword = sword;
    }

    /// <summary>
    /// On the tray only listed swords count, so one that is still gliding to its rest cannot be
    /// taken.
    /// </summary>
    public bool CanPickSword(VelkSword sword) =>
        sword is { IsLive: true, broken: false }
        && (sword.place == SwordPlace.Floor || sword.place == SwordPlace.Tribute && offered.Contains(sword));

    /// <summary>What to outline: the thing in focus, when the smith could do something with it now.</summary>
    public Node? OutlineTarget()
    {
        if (busy || runComplete || !player.Captured)
            return null;
        if (targetSword is not null)
            return targetSword.Node;
        // One obstacle can fill several fields, so the order decides. The first one set gives the
        // answer, even if that is null, and the fields after it are not tried.
        if (targetMerchant is not null)
            return merchant is { Ready: true } && targetMerchant.Offer is { sold: false } ? targetMerchant.model : null;
        if (targetItem is not null)
            return ItemIn(targetItem) is not null ? targetItem.Node : null;
        if (targetRack is not null)
            return Held is not null || targetRack.sword is not null ? targetRack.Node : null;
        return target is not null && Invites(target.kind) ? target.Node : null;
    }

    /// <summary>
    /// Decides by what the smith holds or has on the anvil; kinds that are not named here get no
    /// outline.
    /// </summary>
    bool Invites(Kind station) => station switch
    {
        Kind.Furnace => HeldNeedsHeat,
        Kind.Anvil => OnAnvil is not null || HeldFitsAnvil,
        Kind.Window or Kind.SwordDeposit => Held is not null,
        Kind.Bell or Kind.Reroll => true,
        _ => false,
    };

    void UpdateTarget()
    {
        if (player.Captured)
            RefreshInteractionTarget(new Ray(view.Node.Position, view.Node.Forward));
        else
            ClearTarget();
    }

    void ClearTarget() =>
        (target, targetSword, targetRack, targetItem, targetMerchant) = (null, null, null, null, null);

    void FocusStation(Node obstacle)
    {
        // Each lookup goes up from the same obstacle on its own, so a slot inside a station can
        // set both fields.
        targetRack = obstacle.GetInParents<VelkWeaponRackSlot>();
        targetItem = obstacle.GetInParents<VelkItemSlot>();
        target = obstacle.GetInParents<VelkKarvoInteractable>();
        targetMerchant = obstacle.GetInParents<KarvoMerchantItem>();
    }

    /// <summary>The nearest sword whose visible blade the ray meets.</summary>
    VelkSword? FindDirectSword(Ray ray, float maxDepth)
    {
        VelkSword? nearest = null;
        foreach (var sword in swords)
        {
            if (!CanPickSword(sword))
                continue;
            // Each hit becomes the new limit, so a later sword has to be met within it: after a
            // hit at 1.8, one at 1.2 takes over and one at 2 is missed.
            if (sword.Node.GetOrAdd<KarvoSwordPickShape>().Raycast(ray, maxDepth, out float depth))
                (nearest, maxDepth) = (sword, depth);
        }
        return nearest;
    }
}
