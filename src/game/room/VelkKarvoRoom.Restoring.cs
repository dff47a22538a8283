/*
 * Rebuilds the room from a saved run as a coroutine; an invalid record ends it before anything has
 * changed. BeginRestore locks the room and blocks saving, and EndRestore undoes both after the
 * other steps. The order matters: the strike memory finds its sword by index, so the swords must
 * be back first, and the random state is set after the steps that might draw from it. The record
 * is not left untouched, since its campaign becomes the live one and clashing serials are
 * renumbered in it.
 */
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// Rebuilds the room from a saved run.
public sealed partial class VelkKarvoRoom
{
    const float GateWaitSeconds = 5;

    public IEnumerator RestoreSavedRun(KarvoSavedRun run)
    {
        if (!ValidSave(run))
            yield break;
        BeginRestore();
        AdoptRun(run);
        RestoreSwords(run);
        // Runs after RestoreSwords has refilled offered. The last argument is 0 where RewindMotion
        // passes a shuffle time.
        yield return ArrangeTributes(null, null, 0);
        RestoreSmith(run);
        Safety.RecoverSpatialState(restoring: true);
        // The record holds the time left, not a clock value, so 0.4 saved means 0.4 from now.
        nextStrike = Clock.Time + run.cooldown;
        RestoreStrikeMemory(run.memory);
        if (run.gateBroken)
            yield return RestoreGateDamage(run.gateCenter);
        RestoreDisplays();

        // Last, so that nothing the restore itself drew can shift the next ticket.
        Rng.State = run.random;
        EndRestore();
    }

    void BeginRestore()
    {
        Twins.ClearPendingDuplicates();
        // Lifts the stop that DiscardSavedRun sets. The next two flags each block CanSaveRun, so
        // no half-restored room is written.
        suspendSaving = false;
        saveReady = false;
        restoringSave = true;
        busy = true;
        player.Enabled = false;
        player.actionLocked = true;
    }

    void AdoptRun(KarvoSavedRun run)
    {
        // Not cloned: play from here on changes the object inside the record. ValidSave has
        // already read this campaign.
        campaign = run.campaign!;
        // The migrations come first, so that the prices, codex and quota below are worked out from
        // the migrated campaign.
        campaign.MigrateContract();
        campaign.MigrateRelics();
        campaign.MigrateConsumables();
        campaign.RefreshMerchantPrices();
        KarvoCodex.ObserveRelics(campaign);
        delivered = run.delivered;
        ordersLeft = run.ordersLeft;
        quota = campaign.Quota;
        runComplete = false;
        won = false;
    }

    void RestoreSwords(KarvoSavedRun run)
    {
        // The list must start empty: each record adds one sword in saved order, so swords[i]
        // matches run.swords[i] when the strike memory looks up its index.
        KeepOnlySwords([]);
        offered.Clear();
        strikeMemory = null;

        var serials = new UniqueSerials();
        for (int i = 0; i < run.swords.Count; i++)
        {
            var saved = run.swords[i];
            // Claim stands first because it must run for each record. If it renumbers the struck
            // sword, the remembered state takes the new serial too, or a rewind would bring back
            // the old one.
            if (serials.Claim(saved) && run.memory is { before: { } before } && run.memory.swordIndex == i)
                before.serial = saved.serial;
            RestoreSword(saved);
        }
        foreach (var saved in run.pendingDuplicates ?? [])
        {
            // Claimed after the room's swords, so in a clash the waiting twin gets the new number.
            // Working on a copy keeps that number out of the record.
            var twin = saved.CopyPersistent();
            serials.Claim(twin);
            Twins.QueuePendingDuplicate(twin);
        }
    }

    void RestoreSword(KarvoSavedSword saved)
    {
        var sword = MakeSword($"Restored sword {saved.serial}", saved, saved.position, saved.rotation);
        swords.Add(sword);

        // A broken sword's look is frozen, so it takes the model and name of its grade while it counts as whole.
        sword.broken = false;
        sword.Evolution.SyncAppearance();
        sword.broken = saved.broken;

        var holder = ClaimHolder(sword, saved);
        // The pattern covers Held and Anvil together, so both need a holder to be seated. Rack and
        // tribute swords go through SetPlace.
        if (holder is not null && saved.place is SwordPlace.Held or SwordPlace.Anvil)
            sword.Seat(saved.place, holder);
        else
            sword.SetPlace(saved.place, holder);
        // Scrap is rebuilt only for a broken sword that was among the offered ones.
        if (sword.broken && saved.tribute >= 0)
            KarvoScrapVisual.Build(sword);
        sword.Node.SetActive(saved.active);
        // Saved motion goes back only to a body that physics moves.
        if (!sword.body.IsKinematic)
            sword.Throw(saved.velocity, saved.angularVelocity);
        sword.IgnorePlayerCollision();
    }

    /// <summary>Gives a restored sword back to the hand, anvil, hook or rest that held it; none when loose.</summary>
    Node? ClaimHolder(VelkSword sword, KarvoSavedSword saved)
    {
        // Hand and anvil are told by the place, racks and tributes by an index that is negative
        // when there is none. A rack index beyond the slots falls through to the tribute test.
        if (saved.place == SwordPlace.Held)
        {
            Held = sword;
            return carrySocket;
        }
        if (saved.place == SwordPlace.Anvil)
        {
            OnAnvil = sword;
            return anvilSocket;
        }
        if (saved.rack >= 0 && saved.rack < rackSlots.Length)
        {
            rackSlots[saved.rack].sword = sword;
            return rackSlots[saved.rack].socket;
        }
        if (saved.tribute < 0)
            return null;
        var rest = TributeRest(saved.tribute);
        rest.SetPose(saved.position, saved.rotation);
        offered.Add(sword);
        return rest;
    }

    void RestoreSmith(KarvoSavedRun run)
    {
        player.AdoptViewPose(run.playerEye, run.playerRotation);
        view.FieldOfView = run.fov;
        // The work stand overrides the position adopted above when the smith was saved at work.
        if (run.working)
        {
            player.Place(workStand.Position, workStand.Angles.Y);
            player.BeginWork(workStand);
        }
        PoseHammerAt(run.working ? hammerReady : hammerPark);
    }

    void RestoreStrikeMemory(KarvoSavedMemory? memory)
    {
        if (memory is null || KarvoSaveValidation.EmptyMemory(memory))
            return;
        strikeMemory = KarvoStrikeMemory.Import(swords[memory.swordIndex], memory);
        // Damage here costs only the rewind: with a null memory CanRewind is false, and the
        // restore goes on.
        if (strikeMemory is null)
            Log.Warning("Quenmar restore: the last strike's memory is damaged; that strike cannot be rewound.");
        memoryDelivered = memory.delivered;
        memoryOrders = memory.orders;
    }

    IEnumerator RestoreGateDamage(float center)
    {
        if (dragon?.Gate is not { } gate)
            yield break;
        // Real time limits the wait to 5 seconds, after which the run continues without the gate's
        // damage.
        float deadline = Clock.RealTime + GateWaitSeconds;
        while (!gate.Ready && Clock.RealTime < deadline)
            yield return null;
        // The loop can end by readiness or by timeout, so readiness is tested again.
        if (gate.Ready)
            gate.RestoreDamage(center);
        else
            Log.Warning("Saved gate deformation skipped: mesh preparation unavailable; keeping the run playable.");
    }

    void RestoreDisplays()
    {
        merchant?.RestoreTrading();
        // Set before RefreshDisplays, so that a run saved in the shop is drawn with the shop open.
        shopPresentationReady = campaign.shopping;
        WalletHUD.ResetDisplay();
        RefreshDisplays();
    }

    void EndRestore()
    {
        player.Enabled = true;
        player.actionLocked = false;
        player.Capture();
        busy = false;
        saveReady = true;
        restoringSave = false;
        MarkSaved();
        // Must follow MarkSaved, which clears the request. If duplicates were recovered, the next
        // Autosave is due at once.
        checkpointRequested = Twins.RecoverOverlappingSavedDuplicates();
        Twins.EnsurePendingDuplicates();
    }

    /// <summary>Mends a save in which two swords carry one serial.</summary>
    sealed class UniqueSerials
    {
        readonly HashSet<int> used = [];
        int next = 1;

        /// <summary>Reserves the record's serial, or a fresh one in its place; true when it was renumbered.</summary>
        public bool Claim(KarvoSavedSword saved)
        {
            if (used.Add(saved.serial))
                return false;
            // A new number may belong to a later record, which is then renumbered in its turn:
            // serials 2, 2, 1 become 2, 1, 3.
            while (!used.Add(next))
                next++;
            saved.serial = next;
            return true;
        }
    }
}
