/*
 * Adds the time of each active frame to the current entry and its tally, and samples the room for
 * peaks. ObserveFrame drives it: it times the frame first and observes the world second, so a
 * frame is booked under the phase and load seen before it. ObserveWorld then renews the phase each
 * time and, once a second, the sword counts and the offers. Pauses, menus and lost focus break the
 * chain, and the first frame after them is not timed.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Telemetry;

// How smoothly the game runs, and how full the room is meanwhile.
public sealed partial class KarvoBalanceTelemetry
{
    const double TwoFramesMs = 33.333;
    const double SlowFrameMs = 50;
    const int FramesAfterBreak = 3;
    /// <summary>
    /// Load bands share one list of metrics with the phases. Phases take the keys 0 to 4 and bands
    /// 10 to 13, so a sixth phase still fits but an eleventh would collide.
    /// </summary>
    const int FirstLoadKey = 10;
    const int HighGrade = 20;
    const float WorldSampleSeconds = 1;
    const float NotBusy = -1;

    bool frameWasActive;
    int breakSampleFrames;
    float nextWorldSample;
    float busySince = NotBusy;
    PlayPhase previousPhase;
    int previousLoad;

    enum PlayPhase
    {
        Idle,
        Working,
        Shopping,
        Payout,
        Frenzy,
    }

    /// <summary>
    /// The first match wins, so an open shop counts as Payout while tribute or interest is pending,
    /// and a frenzy hides all the others.
    /// </summary>
    PlayPhase Phase =>
        room.InFever ? PlayPhase.Frenzy
        : Campaign.pendingTribute > 0 || Campaign.pendingInterest > 0 ? PlayPhase.Payout
        : room.player.working ? PlayPhase.Working
        : Campaign.shopping ? PlayPhase.Shopping
        : PlayPhase.Idle;

    /// <summary>
    /// The bounds belong to the upper band: 9 swords give 0, 10 give 1, 99 give 2 and 100 give 3.
    /// </summary>
    static int LoadBand(int swords) => swords switch { < 10 => 0, < 30 => 1, < 100 => 2, _ => 3 };

    static bool IsWhole(VelkSword sword) => sword.IsAlive() && !sword.broken;

    static void CountFrame(double ms, ref double frames, ref double slowFrames, ref double worstMs)
    {
        frames++;
        slowFrames += Flag(ms > SlowFrameMs);
        worstMs = Math.Max(worstMs, ms);
    }

    /// <summary>
    /// Makes the next frame count as the first after a pause, and drops what is left of the frames
    /// to watch after a break.
    /// </summary>
    void InterruptTiming() => (frameWasActive, breakSampleFrames) = (false, 0);

    void ObserveFrame()
    {
        var active = InPlay && App.IsFocused && !KarvoLanguageMenu.IsOpen && !Campaign.finished;
        if (InPlay)
        {
            EnsureSegment();
            // The first frame after a pause holds the pause, and would pass for a hitch.
            if (active && frameWasActive)
                SampleFrame(current!, Clock.UnscaledDelta * 1000.0);
            if (active)
                Guard(static self => self.ObserveWorld());
            else
                busySince = NotBusy;
            CheckpointIfDue();
        }
        frameWasActive = active;
    }

    void SampleFrame(Entry entry, double ms)
    {
        CountFrame(ms, ref entry.activeFrames, ref entry.slowFrames, ref entry.worstFrameMs);
        entry.activeFrameMs += ms;
        entry.framesOver33 += Flag(ms > TwoFramesMs);
        if (room.InFever)
            CountFrame(ms, ref entry.feverFrames, ref entry.feverSlowFrames, ref entry.feverWorstMs);
        if (breakSampleFrames > 0)
        {
            // Counts down only on timed frames, so frames lost to a pause do not use up the watch.
            breakSampleFrames--;
            CountFrame(ms, ref entry.breakFrames, ref entry.breakSlowFrames, ref entry.breakWorstMs);
        }

        // The delta covers the time up to this frame, so it goes to the phase and load noted
        // earlier, not to what the room shows now.
        FramesOf((int)previousPhase).Add(ms);
        FramesOf(FirstLoadKey + previousLoad).Add(ms);
        foreach (var relic in Campaign.relics)
            Item(relic?.id, ItemMetric.FromShop)?.heldSeconds += ms / 1000;
    }

    FrameMetric FramesOf(int key)
    {
        foreach (var known in Tally.frames)
        {
            if (known.key == key)
                return known;
        }

        Tally.frames.Add(new FrameMetric { key = key });
        return Tally.frames[^1];
    }

    void ObserveWorld()
    {
        var now = Clock.UnscaledTime;
        // Keeps the start of a stretch for as long as the room is busy. Busy from 12 to 15.5
        // seconds, it offers 3.5 to the maximum.
        busySince = !room.Busy ? NotBusy : busySince == NotBusy ? now : busySince;
        if (room.Busy)
            Tally.busyMaxSeconds = Math.Max(Tally.busyMaxSeconds, now - busySince);
        previousPhase = Phase;
        if (now < nextWorldSample)
            return;

        nextWorldSample = now + WorldSampleSeconds;
        SampleSwords();
        if (room.ShopPresentationReady && Campaign.shopping)
            ObserveOffers(merchant: false);
        if (room.merchant is { Ready: true })
            ObserveOffers(merchant: true);
    }

    void SampleSwords()
    {
        var (whole, high, moving) = (0, 0, 0);
        for (var i = 0; i < room.Swords.Count; i++)
        {
            var sword = room.Swords[i];
            if (!IsWhole(sword))
                continue;
            whole++;
            high += Flag(sword.grade >= HighGrade);
            // Counts only bodies that physics is moving now; a sleeping or kinematic one is left
            // out.
            moving += Flag(sword.body is { IsKinematic: false, IsAsleep: false });
        }

        previousLoad = LoadBand(whole);
        Tally.swordPeak = Math.Max(Tally.swordPeak, whole);
        Tally.highGradePeak = Math.Max(Tally.highGradePeak, high);
        Tally.physicsPeak = Math.Max(Tally.physicsPeak, moving);
        Tally.offeredPeak = Math.Max(Tally.offeredPeak, room.Offered.Count);
    }
}
