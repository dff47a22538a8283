/*
 * Moves swords from the hand to the dragon's tray and keeps the tribute's accounts. Deliver starts
 * TributeMotion, which holds the room's lock, finds a free rest, glides the swords into place and
 * ends in LayOnRest, where the sword is listed and counted. TakeBack is the reverse of that
 * booking. The list of offered swords, the sum delivered and the orders left have to change
 * together, or the tray and the totals drift apart.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// Offering swords, and the rests that they lie on in the dragon's window.
public sealed partial class VelkKarvoRoom
{
    const float OfferSeconds = 0.42f;
    const float OfferNoticeSeconds = 3;
    const float TributeShuffleSeconds = 0.24f;
    const float RestLayerHeight = 0.045f;

    /// <summary>
    /// A rest counts as taken when a sword in this list has it as parent, so both list and parent
    /// have to be kept up to date.
    /// </summary>
    internal readonly List<VelkSword> offered = [];

    readonly List<Node> extraTributeRests = [];

    /// <summary>The swords and scrap on the tray, in the order in which they were laid down.</summary>
    public IReadOnlyList<VelkSword> Offered => offered;

    public bool Deliver()
    {
        if (busy || runComplete)
            return false;
        if (Held is null)
            return Refuse(TextKeys.NothingToOffer);
        Run(TributeMotion(Held));
        return true;
    }

    /// <summary>The rest of an index; beyond the workshop's own, rests are stacked in layers.</summary>
    internal Node TributeRest(int index)
    {
        int count = tributeRestSlots.Length;
        if (index < count)
            return tributeRestSlots[index];
        if (index - count < extraTributeRests.Count)
            return extraTributeRests[index - count];

        // With 4 slots, index 9 lies above slot 1 (9 % 4) in layer 2 (9 / 4, rounded down), which
        // is 0.09 higher.
        var below = tributeRestSlots[index % count];
        var rest = new Node("Stacked tribute rest", below.Parent);
        rest.SetPose(below.Position + Vector3.UnitY * (index / count) * RestLayerHeight, below.Rotation);
        // Appending puts the rest at its own index only if indexes are asked for without gaps, as
        // FreeTributeRest does by counting up from 0.
        extraTributeRests.Add(rest);
        return rest;
    }

    internal Node FreeTributeRest()
    {
        // The loop needs no upper bound: the list is finite, and TributeRest makes a new rest once
        // the existing ones are taken.
        for (int index = 0; ; index++)
        {
            var rest = TributeRest(index);
            if (!offered.Exists(sword => sword.Node.Parent == rest))
                return rest;
        }
    }

    /// <summary>Glides all offered swords, and one that is bound for a rest, to their places on the tray.</summary>
    IEnumerator ArrangeTributes(VelkSword? incoming, Node? incomingRest, float duration)
    {
        // Without a dragon nothing glides, and the callers set the sword on its rest directly
        // afterwards.
        if (dragon is null)
            yield break;
        var arrangement = new TributeArrangement(dragon.Node, Safety.CeilingY);
        foreach (var sword in offered)
        {
            // The incoming sword is added below with its new rest, so it must not be entered here
            // a second time.
            if (sword != incoming)
                arrangement.Add(sword, sword.Node.Parent!, incoming: false);
        }
        if (incoming is not null)
            arrangement.Add(incoming, incomingRest!, incoming: true);
        yield return arrangement.Glide(duration);
    }

    float ArcToHand(VelkSword sword) =>
        TributeArrangement.SwordTravelArc(sword, carrySocket.Position, carrySocket.Rotation, CarryArc, Safety.CeilingY);

    IEnumerator TributeMotion(VelkSword sword)
    {
        Lock(true);
        try
        {
            LetGo(sword, SwordPlace.Tribute);
            var rest = FreeTributeRest();
            yield return ArrangeTributes(sword, rest, OfferSeconds);
            LayOnRest(sword, rest);
        }
        finally
        {
            // If the motion ends before LayOnRest has listed the sword, it goes back into the hand
            // instead of being lost. A sword destroyed meanwhile is left alone.
            if (sword.IsAlive() && !offered.Contains(sword))
                AttachHeld(sword);
            Lock(false);
        }
    }

    void LayOnRest(VelkSword sword, Node rest)
    {
        sword.Node.SetParent(rest);
        offered.Add(sword);
        UseOrder();
        // Counted before the notice below, which shows the new total.
        CountTribute(sword, sword.value);
        sound.PlayCue(VelkKarvoAudio.Cue.SwordSet, rest.Position);
        RefreshDisplays();
        Notify(KarvoLocalization.F(TextKeys.TributeOffered, offered.Count, Money(delivered)), OfferNoticeSeconds);
    }

    void CountTribute(VelkSword sword, double gold)
    {
        delivered += gold;
        campaign.highestOfferedGrade = Math.Max(campaign.highestOfferedGrade, sword.grade);
        campaign.roundOfferedGrade = Math.Max(campaign.roundOfferedGrade, sword.grade);
    }

    void TakeBack(VelkSword sword)
    {
        offered.Remove(sword);
        // The current value is the right one to subtract, because CountOfferedGain has added any
        // growth on the tray. The sum is kept from falling below zero.
        delivered = Math.Max(0, delivered - sword.value);
        ordersLeft++;
        // Found anew from the swords that remain, without scrap. The cast to a nullable number
        // lets an empty tray give null, and so 0, where Max would otherwise throw. The highest
        // grade of the whole run stays as it is.
        campaign.roundOfferedGrade = offered.Where(other => !other.broken).Max(other => (int?)other.grade) ?? 0;
    }

    void ClearTributeRests()
    {
        offered.Clear();
        // Only the stacked rests made at run time are destroyed; the workshop's own stay for the
        // next swords.
        foreach (var rest in extraTributeRests)
            rest.Destroy();
        extraTributeRests.Clear();
    }
}
