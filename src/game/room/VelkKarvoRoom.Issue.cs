/*
 * Issues one blank for each order left, as a coroutine that loads a sword at the issue point,
 * slides it along the chute, throws it and pauses. The result of the previous tribute picks one of
 * two Delivery records, which hold the timing and launch values. The index of a sword sets its
 * lane and adds to its speed and tumble, so later swords fly faster. While issuingSwords is true,
 * walking interactions and saving are held off.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// The chute hands out the day's blanks: gently, or shot across the room after a missed tribute.
public sealed partial class VelkKarvoRoom
{
    const int ChuteLanes = 3;
    const float LaneWidth = 0.28f;
    const float ChuteLength = 1.2f;
    const float SpeedGainPerSword = 0.18f;
    const float TumbleGainPerSword = 0.8f;
    const float AngrySpinLimit = 20;

    static readonly Quaternion LyingInChute = Rotations.Euler(90, 0, 90);

    static readonly Delivery CalmDelivery = new(
        Angry: false, FeedSeconds: 0.23f, PauseSeconds: 0.3f,
        Speed: 1.5f, Spread: 0.55f, Lift: -0.6f, Tumble: 5.2f, Twist: 2.8f);

    static readonly Delivery AngryDelivery = new(
        Angry: true, FeedSeconds: 0.085f, PauseSeconds: 0.25f,
        Speed: 7.2f, Spread: 0.95f, Lift: 0.45f, Tumble: 15.5f, Twist: 5.5f);

    internal bool issuingSwords;

    public bool IssuingSwords => issuingSwords;

    public IEnumerator IssueSwords(bool lockInput, float initialDelay)
    {
        issuingSwords = true;
        // The |= can only set busy, so a lock that is already in place survives a call with
        // lockInput false.
        busy |= lockInput;
        // The shuffled lines are dealt in turn, so none repeats within the first AppearanceLines
        // swords.
        int[] lines = [.. Enumerable.Range(0, AppearanceLines)];
        appearanceRandom.Shuffle(lines);
        // Fixed before the first wait, so a later change to ordersLeft does not alter how many
        // swords come out.
        int supply = ordersLeft;
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);

        var delivery = campaign.previousTributeSucceeded ? CalmDelivery : AngryDelivery;
        if (supply > 0)
            unlocks.Supply(campaign);
        for (int i = 0; i < supply; i++)
        {
            var sword = LoadChute(i, lines[i % AppearanceLines]);
            yield return SlideDownChute(sword, delivery);
            ThrowFromChute(sword, i, delivery);
            yield return Wait.Seconds(delivery.PauseSeconds);
        }

        issuingSwords = false;
        // The lock stays on during tributeShopTransition, and a call that asked for no lock leaves
        // busy alone.
        if (lockInput && !tributeShopTransition)
            busy = false;
        RefreshDisplays();
    }

    /// <summary>-1, 0 or 1: left, middle or right.</summary>
    static int Lane(int index) => index % ChuteLanes - 1;

    VelkSword LoadChute(int index, int line)
    {
        // Indexes 0, 1 and 2 start at -0.28, 0 and 0.28 along issuePoint.Right, and index 3 is
        // back at -0.28.
        var position = issuePoint.Position + issuePoint.Right * Lane(index) * LaneWidth;
        var sword = MakeBlank(
            $"Round sword {index + 1}", position, issuePoint.Rotation * LyingInChute,
            NextSwordSerial(), line, appearanceRandom.Next(AppearanceBranches));
        swords.Add(sword);
        // The first sword takes supplyGrade and the others supplyAllGrade; the two are not added
        // together.
        int grade = index == 0 ? campaign.supplyGrade : campaign.supplyAllGrade;
        if (grade > 0)
            GrantGrade(sword, grade);
        RecordSword(sword);

        // Like an offered sword it is carried and passes through things; not being offered, it cannot be taken.
        sword.SetPlace(SwordPlace.Tribute, null);
        return sword;
    }

    IEnumerator SlideDownChute(VelkSword sword, Delivery delivery)
    {
        var start = sword.Node.Position;
        // An angry feed squares t and so gathers speed: halfway through, the sword has gone 0.25 *
        // 1.2 = 0.3, against 0.6 for a calm one.
        return Tween.Over(delivery.FeedSeconds, t =>
            sword.Node.Position = start + issuePoint.Forward * ChuteLength * (delivery.Angry ? t * t : t));
    }

    void ThrowFromChute(VelkSword sword, int index, Delivery delivery)
    {
        // Ends the carried state that LoadChute set, before the throw gives the sword its motion.
        sword.SetPlace(SwordPlace.Floor, null);
        if (delivery.Angry)
        {
            // Set before the spin is applied: the tumble part alone is 15.5 for the first sword
            // and passes 20 at index 6 (15.5 + 4.8 = 20.3).
            sword.body.MaxAngularVelocity = AngrySpinLimit;
            sword.ArmAngryDeliveryImpact();
            sound.PlayCue(VelkKarvoAudio.Cue.AngrySwordThrow, sword.Node.Position);
        }
        // For a calm sword at index 2 this gives 1.5 + 0.36 = 1.86 forward, 0.55 to the right and
        // 0.6 downward.
        var velocity = issuePoint.Forward * (delivery.Speed + SpeedGainPerSword * index)
            + issuePoint.Right * Lane(index) * delivery.Spread
            + Vector3.UnitY * delivery.Lift;
        var spin = issuePoint.Right * (delivery.Tumble + TumbleGainPerSword * index)
            + Vector3.UnitY * Lane(index) * delivery.Twist;
        sword.Throw(velocity, spin);
    }

    sealed record Delivery(
        bool Angry, float FeedSeconds, float PauseSeconds,
        float Speed, float Spread, float Lift, float Tumble, float Twist);
}
