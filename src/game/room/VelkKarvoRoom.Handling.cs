/*
 * Moves swords between the hand and the room's stations. A public action checks the state, gives a
 * notice for some refusals, and otherwise starts a routine that locks the room, glides the sword
 * and ends in FinishAction. Move detaches what it carries, so LiftToHand, SetDown and MoveHammer
 * attach it again on arrival. Held, OnAnvil and the rack slots record where a sword is, and the
 * motions change them together with the sword's place.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// Carrying a sword between floor, furnace, anvil and rack. Each action checks, then starts a motion that locks.
public sealed partial class VelkKarvoRoom
{
    public const float HeatingTimeScale = 0.65f;

    const float CarryArc = 0.12f;
    const float AnvilArc = 0.14f;
    /// <summary>
    /// The soak lasts 1.6 × 0.65 = 1.04 seconds. The whole heating motion scales alike, from 3.39
    /// to about 2.2 seconds.
    /// </summary>
    const float SoakSeconds = 1.6f * HeatingTimeScale;
    const float RackSeconds = 0.38f;
    const float HammerTravelSeconds = 0.3f;
    const float RewindHintSeconds = 4;

    /// <summary>
    /// False with an empty hand, so HeldFitsAnvil tests for a sword separately.
    /// </summary>
    bool HeldNeedsHeat => Held is { heated: false } && !campaign.NoHeatingRequired;

    bool HeldFitsAnvil => Held is not null && !HeldNeedsHeat;

    public bool Pickup(VelkSword sword)
    {
        if (busy || runComplete || !CanPickSword(sword))
            return false;
        if (Held is not null)
            return Refuse(TextKeys.HandsFull);
        bool fromTribute = offered.Contains(sword);
        // Taken out of the tribute before the motion starts, so that the remaining swords are
        // arranged without it.
        if (fromTribute)
            TakeBack(sword);
        Held = sword;
        sword.SetPlace(SwordPlace.Held, null);
        Run(PickupMotion(sword, fromTribute));
        return true;
    }

    public bool HeatHeld()
    {
        if (busy || runComplete)
            return false;
        if (Held is null)
            return Refuse(TextKeys.NothingToHeat);
        // A sword that needs no heat is turned down without a notice.
        if (!HeldNeedsHeat)
            return false;
        Run(HeatMotion(Held));
        return true;
    }

    public bool EnterAnvil()
    {
        if (busy || runComplete)
            return false;
        // Three cases pass: a ready sword for an empty anvil, or empty hands at an anvil that
        // holds a sword. With both empty, HeldFitsAnvil is false and the heat notice appears.
        if (OnAnvil is not null && Held is not null)
            return Refuse(TextKeys.AnvilOccupied);
        if (OnAnvil is null && !HeldFitsAnvil)
            return Refuse(TextKeys.AnvilNeedsHeat);
        Run(EnterMotion());
        return true;
    }

    public bool LeaveAnvil(bool takeSword)
    {
        if (busy || !player.working)
            return false;

        // Reaching for a sword that just broke must not throw away the chance to bring it back.
        if (takeSword && OnAnvil is null && CanRewind)
        {
            selectedUse = ItemIds.Rewind;
            Notify(KarvoLocalization.T(TextKeys.RewindInstead), RewindHintSeconds);
            return false;
        }
        // Leaving the anvil gives up the rewind, also when the smith leaves without asking for a
        // sword.
        strikeMemory = null;
        Run(LeaveMotion(takeSword));
        return true;
    }

    public bool Rack(VelkWeaponRackSlot slot)
    {
        if (busy || runComplete || player.working)
            return false;
        // Exactly one of hand and hook must hold a sword; which one decides whether RackMotion
        // hangs it or takes it.
        if (Held is not null && slot.sword is not null)
            return Refuse(TextKeys.HookTaken);
        if (Held is null && slot.sword is null)
            return Refuse(TextKeys.NothingToRack);
        Run(RackMotion(slot));
        return true;
    }

    /// <summary>Glides an object on a low arc to a place, which may itself be moving. It arrives detached.</summary>
    static IEnumerator Move(Node moving, Node destination, float duration, float arc = 0)
    {
        // This method is no iterator, so the start pose is read and the parent removed at the
        // call. The destination is read again at each step, which lets a sword follow the moving
        // hand.
        var start = moving.Position;
        var startRotation = moving.Rotation;
        moving.SetParent(null);
        return Tween.Over(duration, t =>
        {
            float s = Ease.Smooth(t);
            moving.SetPose(
                Vector3.Lerp(start, destination.Position, s) + Vector3.UnitY * Ease.Arc(s) * arc,
                Rotations.Slerp(startRotation, destination.Rotation, s));
        });
    }

    IEnumerator MoveHammer(Node destination, float arc)
    {
        yield return Move(hammer, destination, HammerTravelSeconds, arc);
        // The hammer keeps the same parent at either end, whether it was parked or made ready.
        hammer.SetParent(hammerPark.Parent);
    }

    IEnumerator LiftToHand(VelkSword sword, float duration, float arc)
    {
        sword.SetPlace(SwordPlace.Held, null);
        sound.PlayCue(VelkKarvoAudio.Cue.SwordLift, sword.Node.Position);
        yield return Move(sword.Node, carrySocket, duration, arc);
        AttachHeld(sword);
    }

    IEnumerator SetDown(VelkSword sword, Node socket, float duration, float arc)
    {
        yield return Move(sword.Node, socket, duration, arc);
        sword.Node.SetParent(socket);
        sound.PlayCue(VelkKarvoAudio.Cue.SwordSet, socket.Position);
    }

    void AttachHeld(VelkSword sword)
    {
        Held = sword;
        sword.Seat(SwordPlace.Held, carrySocket);
    }

    /// <summary>Takes the carried sword out of the hand, bound for a place.</summary>
    void LetGo(VelkSword sword, SwordPlace place)
    {
        // From here until the sword arrives it is not in hand, and with the place Heating
        // StoredSwords would not find it. The busy checks on day changes guard this gap.
        Held = null;
        sword.SetPlace(place, null);
    }

    void FinishAction()
    {
        Lock(false);
        RefreshDisplays();
    }

    IEnumerator PickupMotion(VelkSword sword, bool fromTribute)
    {
        Lock(true);
        // The remaining tributes close up while the sword is lifted. The routine waits for both
        // before unlocking, so no action starts while they still slide.
        var layout = fromTribute ? Run(ArrangeTributes(null, null, TributeShuffleSeconds)) : null;
        float arc = fromTribute ? ArcToHand(sword) : CarryArc;
        yield return LiftToHand(sword, 0.32f, arc);
        if (layout is not null)
            yield return layout;
        FinishAction();
    }

    IEnumerator HeatMotion(VelkSword sword)
    {
        Lock(true);
        LetGo(sword, SwordPlace.Heating);
        yield return Move(sword.Node, furnaceMouth, 0.42f * HeatingTimeScale, 0.1f);
        sound.Heat(HeatingTimeScale);
        yield return Move(sword.Node, furnaceInside, 0.5f * HeatingTimeScale);
        // The tween passes its progress to SetGlow, so the glow grows over the soak. The sword
        // counts as heated only after that.
        yield return Tween.Over(SoakSeconds, sword.SetGlow);
        sword.heated = true;
        yield return Move(sword.Node, furnaceMouth, 0.45f * HeatingTimeScale);
        yield return Move(sword.Node, carrySocket, 0.42f * HeatingTimeScale, CarryArc);
        AttachHeld(sword);
        FinishAction();
    }

    IEnumerator EnterMotion()
    {
        Lock(true);
        player.BeginWork(workStand);
        KarvoProc? inherited = null;
        // With empty hands the smith just returns to the sword already on the anvil, and nothing
        // is inherited.
        if (Held is { } sword)
        {
            LetGo(sword, SwordPlace.Anvil);
            OnAnvil = sword;
            inherited = KarvoEconomy.PrimeSword(sword, campaign, enhancementBalance);
            // Follows PrimeSword, so that the look is matched to the sword after priming.
            sword.Evolution.SyncAppearance();
            yield return SetDown(sword, anvilSocket, 0.38f, AnvilArc);
        }
        yield return MoveHammer(hammerReady, 0.15f);
        FinishAction();
        // Shown after FinishAction has unlocked the room and refreshed the displays.
        ShowInheritance(inherited);
    }

    IEnumerator LeaveMotion(bool takeSword)
    {
        Lock(true);
        yield return MoveHammer(hammerPark, 0.09f);
        // With takeSword false the sword stays on the anvil, and EnterAnvil can return to it later
        // with empty hands.
        if (takeSword && OnAnvil is { } sword)
        {
            OnAnvil = null;
            yield return LiftToHand(sword, 0.35f, AnvilArc);
        }
        player.EndWork();
        FinishAction();
    }

    IEnumerator RackMotion(VelkWeaponRackSlot slot)
    {
        Lock(true);
        if (Held is { } carried)
        {
            LetGo(carried, SwordPlace.Rack);
            slot.sword = carried;
            yield return SetDown(carried, slot.socket, RackSeconds, CarryArc);
        }
        else if (slot.sword is { } hung)
        {
            // The hook is freed before the lift; Held is set only when the sword reaches the hand.
            slot.sword = null;
            yield return LiftToHand(hung, RackSeconds, CarryArc);
        }
        FinishAction();
    }
}
