/*
 * Maps whatever the smith has in focus to an action, while walking or at the anvil. While walking,
 * UpdateWalkingInput refreshes the focus, and a press goes through ActivateFocusedInteraction to
 * ActOnFocus, which calls the buying, racking, pickup or station method. In the first round a
 * successful press also sets its lesson bit in the campaign, which ends the hint for that kind. At
 * the anvil the focus is cleared, and input means leaving or striking instead.
 */
using Quenmar.Game.Menu;
using Kind = Quenmar.Game.Room.VelkKarvoInteractable.Kind;

namespace Quenmar.Game.Room;

// Turns the smith's presses into actions on whatever is in focus.
public sealed partial class VelkKarvoRoom
{
    /// <summary>The kinds of interaction that the first day teaches. The values are saved with the run.</summary>
    [Flags]
    enum Lesson
    {
        /// <summary>
        /// Each value is a single bit, so one mask can hold several lessons: Sword and Anvil
        /// together are 1 | 64 = 65.
        /// </summary>
        None = 0,
        Sword = 1,
        Rack = 2,
        Merchant = 4,
        Shop = 8,
        Furnace = 32,
        Anvil = 64,
        Window = 128,
        Bell = 256,
        Reroll = 512,
        SwordDeposit = 1024,
    }

    public bool CanDropHeldSword => Held is not null && FreeOnFoot && !campaign.finished && !KarvoLanguageMenu.IsOpen;

    /// <summary>
    /// With the anvil (64) in focus and a mask of 65, 64 &amp; ~65 is 0 and the hint stays hidden.
    /// A focus that teaches nothing gives 0 too.
    /// </summary>
    public bool FirstInteractionHintVisible =>
        campaign.round == 1 && FreeOnFoot && OutlineTarget() is not null
        && (FocusedInteractionBit() & ~campaign.firstInteractionMask) != 0;

    bool FreeOnFoot =>
        InPlay && !busy && !issuingSwords && player.Enabled && !player.working && !player.actionLocked;

    public bool ActivateFocusedInteraction()
    {
        if (busy || !InPlay || player.working)
            return false;
        // Read before acting, since the action may change the target fields from which the bit is
        // computed.
        int bit = FocusedInteractionBit();
        if (!ActOnFocus())
            return false;
        if (campaign.round == 1)
        {
            campaign.firstInteractionMask |= bit;
            RequestCheckpoint();
        }
        return true;
    }

    public bool Interact(VelkKarvoInteractable station) => station.kind switch
    {
        Kind.Furnace => HeatHeld(),
        Kind.Anvil => EnterAnvil(),
        Kind.Window => Deliver(),
        Kind.Bell => EndRound(),
        Kind.Reroll => RerollShop(),
        Kind.SwordDeposit => DepositHeldSword(),
        _ => false,
    };

    public bool DropHeldSword()
    {
        if (!CanDropHeldSword)
            return false;
        // The release is tried while the sword still counts as held, so a refusal leaves Held and
        // the focus as they were.
        if (!Safety.TrySafeSwordRelease(Held!, carried: true))
            return Refuse(TextKeys.NoSpaceToDrop);
        Held = null;
        ClearTarget();
        RefreshDisplays();
        return true;
    }

    /// <summary>
    /// Arms are tried from the top, so a station kind counts only when no sword, rack, merchant or
    /// item is targeted.
    /// </summary>
    int FocusedInteractionBit() => (int)(this switch
    {
        { targetSword: not null } => Lesson.Sword,
        { targetRack: not null } => Lesson.Rack,
        { targetMerchant: not null } => Lesson.Merchant,
        { targetItem: { } slot } => slot.shop ? Lesson.Shop : Lesson.None,
        { target.kind: Kind.Furnace } => Lesson.Furnace,
        { target.kind: Kind.Anvil } => Lesson.Anvil,
        { target.kind: Kind.Window } => Lesson.Window,
        { target.kind: Kind.Bell } => Lesson.Bell,
        { target.kind: Kind.Reroll } => Lesson.Reroll,
        { target.kind: Kind.SwordDeposit } => Lesson.SwordDeposit,
        _ => Lesson.None,
    });

    bool ActOnFocus()
    {
        if (targetMerchant is not null)
            return BuyMerchant(targetMerchant.index);
        if (targetRack is not null)
            return Rack(targetRack);
        if (targetSword is not null)
            return Pickup(targetSword);
        // A shelf item (shop false) ends here with false and the station is not tried; such items
        // answer to Discard in UpdateWalkingInput.
        if (targetItem is not null)
            return targetItem.shop && Buy(targetItem.index);
        return target is not null && Interact(target);
    }

    void UpdateAnvilInput()
    {
        ClearTarget();
        if (busy)
            return;
        // At most one branch runs per update. The capturedThisFrame test keeps a press in the
        // frame of capture from also counting as a strike.
        if (SmithInput.Interact)
            LeaveAnvil(takeSword: true);
        else if (SmithInput.Leave)
            LeaveAnvil(takeSword: false);
        else if (player.Captured && !player.capturedThisFrame && SmithInput.Primary)
            Strike();
    }

    void UpdateWalkingInput()
    {
        UpdateTarget();
        if (busy || !player.Captured)
            return;
        // A Leave press with a sword in hand uses up this chain even if the drop is refused, so no
        // interaction follows in the same update.
        if (Held is not null && SmithInput.Leave)
            DropHeldSword();
        else if (SmithInput.Interact)
            ActivateFocusedInteraction();
        if (SmithInput.Discard && targetItem is { shop: false })
            RemoveShelfRelic(targetItem.index);
    }
}
