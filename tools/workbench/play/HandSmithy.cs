/*
 * Carries out decisions on swords, stations and the shop as input in the live room, through a
 * Pilot that focuses things and presses buttons. Work on a chosen sword starts in Take, which
 * leaves the anvil and brings the sword to hand; Operate then focuses a station and presses
 * Interact. Success is read back from the room or the campaign after the press. Steps that get
 * nowhere end in a StuckException, often with the room's notice. LayOnAnvil has to come before
 * Strike, which only waits for the hammer and does not fetch the sword.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;
using Quenmar.Workbench.Balance;
using Kind = Quenmar.Game.Room.VelkKarvoInteractable.Kind;

namespace Quenmar.Workbench.Play;

/// <summary>Carries out a policy's decisions in the real room, by walking, aiming and pressing.</summary>
sealed class HandSmithy(Pilot pilot) : ISmithy
{
    const int MostSwordsInTheWay = 12;

    /// <summary>
    /// Grows over all calls, so that each drop aims at a new spot: the angles run 0, 137, 274 and
    /// then 411, which is 51 degrees.
    /// </summary>
    int drops;

    public KarvoCampaign Run => Room.Campaign;
    /// <summary>
    /// Built anew at each read, without broken swords and those already offered, so a list kept
    /// from before an action can be out of date.
    /// </summary>
    public IReadOnlyList<ISword> Swords =>
        [.. Room.Swords.Where(sword => !sword.broken && !Room.Offered.Contains(sword))];
    public double StillOwed => Room.quota - Room.delivered;

    VelkKarvoRoom Room => pilot.Room;

    public bool AtGradeCap(ISword sword) => sword.grade >= KarvoEconomy.GradeCap(Room.enhancementBalance);

    public double BreakChance(ISword sword) =>
        Room.ChancesFor((VelkSword)sword).destruction / (double)KarvoChances.Tickets;

    public void LayOnAnvil(ISword sword)
    {
        Take((VelkSword)sword);
        if (!sword.heated)
            Operate(Kind.Furnace);
        Operate(Kind.Anvil);
        pilot.Host.RunFor(0.6f);
    }

    public void Strike(ISword sword, bool rewindBreak = false)
    {
        pilot.Await(() => Room.StrikeReady, "the hammer");
        pilot.Controls.Press(TouchButton.Action);
        // Press is used instead of Act because Act returns only when the room is idle again, and a
        // refused strike would then look like a finished one.
        if (!Room.Busy)
            throw new StuckException($"The strike was refused. {Room.Notice}");
        pilot.Await(() => !Room.Busy, "the strike");
        if (sword.broken && Room.CanRewind)
            pilot.Act(TouchButton.Rewind);
    }

    public bool Use(string consumable, ISword sword)
    {
        int before = Run.Uses(consumable);
        if (before == 0)
            return false;
        // Presses Next at most once for each owned use, so the search ends even if the wanted
        // consumable never comes up.
        for (int turns = Room.OwnedUses().Count; turns > 0 && Room.SelectedConsumable != consumable; turns--)
            pilot.Controls.Press(TouchButton.Next);
        pilot.Act(TouchButton.Use);
        // The count decides: going from 2 to 1 is a success, while staying at 2 means that nothing
        // was used.
        return Run.Uses(consumable) < before;
    }

    public void Offer(ISword sword) => Bring(sword, Kind.Window);

    public void Feed(ISword sword) => Bring(sword, Kind.SwordDeposit);

    public void Reroll() => Operate(Kind.Reroll);

    public void Discard(int slot)
    {
        if (string.IsNullOrEmpty(Run.relics[slot]?.id))
            return;
        FocusSlot(Room.deskSlots[slot].Node);
        pilot.Act(TouchButton.Drop);
    }

    public bool BuyRelic(int offer)
    {
        // Taken before the press, so that the answer concerns this very offer even if the purchase
        // changes what the array holds.
        var wanted = Run.offers[offer]!;
        FocusSlot(Room.shopSlots[offer].Node);
        pilot.Act(TouchButton.Interact);
        return wanted.sold;
    }

    public bool BuyWare(int index)
    {
        // With the merchant away, not ready or unwilling to sell, this returns before any input,
        // so the hands keep what they hold.
        if (Room.merchant is not { Ready: true } || Run.MerchantPurchaseError(index, canReceiveSword: true) is not null)
            return false;
        FreeHands();
        var ware = Room.merchant.Items[index];
        pilot.Focus(ware.Node, () => Room.OutlineTarget() == ware.model);
        pilot.Act(TouchButton.Interact);
        pilot.Host.RunFor(1);
        return Run.merchantOffers[index]!.sold;
    }

    /// <summary>
    /// Returns while the room is still busy with the bell. The caller waits for what follows, as
    /// PlayDay does.
    /// </summary>
    public void RingBell()
    {
        FreeHands();
        FocusStation(Kind.Bell);
        pilot.Controls.Press(TouchButton.Interact);
        if (!Room.Busy)
            throw new StuckException($"The bell did not ring. {Room.Notice}");
    }

    void Bring(ISword sword, Kind station)
    {
        Take((VelkSword)sword);
        Operate(station);
    }

    void Operate(Kind station)
    {
        FocusStation(station);
        pilot.Act(TouchButton.Interact);
    }

    void FocusStation(Kind kind) => pilot.Focus(
        World.FindAll<VelkKarvoInteractable>().First(station => station.kind == kind).Node,
        () => Room.FocusedStation?.kind == kind);

    void FocusSlot(Node slot) => pilot.Focus(slot, () => Room.OutlineTarget() == slot);

    /// <summary>Gets a sword into the hand, clearing away others that lie on it.</summary>
    void Take(VelkSword sword)
    {
        LeaveAnvil();
        // Each pass may pick up a different sword that lies in the way; FreeHands puts that one
        // aside at the start of the next pass. Passes 0 to 12 are tried before it gives up.
        for (int cleared = 0; Room.Held != sword; cleared++)
        {
            if (cleared > MostSwordsInTheWay)
                throw new StuckException($"Could not pick up sword {sword.serial} ({sword.place}). {Room.Notice}");
            FreeHands();
            // A racked sword is reached through its hook. A loose one is aimed at directly, and
            // any focused sword is accepted, which is why the loop checks what is held.
            if (Array.Find(Room.rackSlots, hook => hook.sword == sword) is { } hook)
                FocusSlot(hook.Node);
            else
                pilot.Focus($"sword {sword.serial}", () => BladeOf(sword), () => Room.FocusedSword is not null);
            pilot.Act(TouchButton.Interact);
        }
    }

    /// <summary>
    /// Aims at the middle of the part that is longest along its own Y axis.
    /// </summary>
    static Vector3 BladeOf(VelkSword sword) => KarvoWeaponGeometry.SolidParts(sword.Evolution.Current!)
        .MaxBy(part => part.LocalBounds.Size.Y)!.Bounds.Center;

    public void LeaveAnvil()
    {
        if (!Room.player.working)
            return;
        pilot.Act(Room.OnAnvil is null ? TouchButton.Leave : TouchButton.Interact);
    }

    /// <summary>Hangs up what is held, or drops it on a bare piece of floor.</summary>
    void FreeHands()
    {
        LeaveAnvil();
        if (Room.Held is not null && Array.Find(Room.rackSlots, hook => hook.sword is null) is { } hook)
        {
            FocusSlot(hook.Node);
            pilot.Act(TouchButton.Interact);
        }
        // Reached with something in hand only if no hook was free or hanging it up failed. A drop
        // that does not take is tried again at the next angle, 0.6 from the room's origin.
        for (int tries = 0; Room.Held is not null; tries++)
        {
            if (tries > MostSwordsInTheWay)
                throw new StuckException($"Could not put a sword down. {Room.Notice}");
            pilot.WalkTo(Rotations.Euler(0, 137 * drops++, 0).Rotate(Vector3.UnitZ * 0.6f));
            pilot.Act(TouchButton.Leave);
            pilot.Host.RunFor(0.8f);
        }
    }
}
