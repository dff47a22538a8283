/*
 * Answers each strike with a screen flash and a player kick, hands its reactions to the receipt
 * display at once, and replays them on the anvil at intervals in the Tally routine. Only one tally
 * runs at a time: Strike, DeferredProc and Clear each stop the current one. Flashes and kicks go
 * through Jolt, Update fades the flash and DrawGui paints it. Initialize must come first, as it
 * adds the receipt display and subscribes Strike.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The screen's answer to a strike: a flash, a kick, and the relics' reactions replayed one by one.</summary>
public sealed class KarvoRewardPresentation : Component
{
    const float FlashDecay = 2.6f;
    const float ProcSeconds = 0.12f;
    const int HighestCrescendo = 5;
    const int ProcsForFinale = 3;

    static readonly Color GoldFlash = new(1, 0.78f, 0.36f);
    static readonly Color BreakFlash = new(0.42f, 0.1f, 0.03f);

    VelkKarvoRoom room = null!;
    KarvoRelicProcHUD hud = null!;
    Routine? tally;
    float flash;
    Color flashColor = new(1, 0.72f, 0.29f);

    public override int GuiDepth => 100;

    public int PresentedProcs { get; private set; }

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        room.StrikeResolved += Strike;
        hud = Node.Add<KarvoRelicProcHUD>();
        hud.Initialize(room);
    }

    public void Strike(KarvoStrikeResult result)
    {
        Stop(tally);
        // Reactions of unknown items are dropped here, once, so that the receipts and the tally
        // work from the same list.
        KarvoProc[] reactions = [.. result.Reactions().Where(proc => KarvoEconomy.Item(proc.item) is not null)];
        foreach (var proc in reactions)
            hud.Enqueue(proc);

        // On the start screen a plain success is enough for a triumph.
        bool triumph = result.outcome == KarvoOutcome.GreatSuccess
            || result.outcome == KarvoOutcome.Success && room.StartScreenActive;
        flashColor = result.destroyed ? BreakFlash : GoldFlash;
        // The two cases are tested in opposite order. A triumph decides the flash first, a
        // destroyed sword decides the kick first; with neither, there is no flash and a kick of
        // 0.12.
        Jolt(triumph ? 0.22f : result.destroyed ? 0.065f : 0, kick: result.destroyed ? 0.9f : triumph ? 0.72f : 0.12f);
        tally = Run(Tally(result, reactions));
    }

    /// <summary>A reaction outside a strike, such as an inheritance taken up by a fresh sword.</summary>
    public void RelicNotice(KarvoProc? proc)
    {
        if (proc is null)
            return;
        hud.Enqueue(proc);
        room.PulseRelic(proc.item);
        room.PulseRelic(proc.secondaryItem);
    }

    /// <summary>A reaction granted when a frenzy ends. It takes the board over from a running tally.</summary>
    public void DeferredProc(KarvoProc proc)
    {
        Stop(tally);
        hud.Enqueue(proc);
        room.anvilDisplay?.ShowDeferredProc(proc);
        room.PulseRelic(proc.item);
    }

    public void FeverStarted() => Node.Get<KarvoFeverPresentation>()?.Begin();

    public void Clear()
    {
        Stop(tally);
        hud.Clear();
        flash = 0;
        Node.Get<KarvoFeverPresentation>()?.Clear();
    }

    /// <summary>
    /// Fades by 2.6 a second in unscaled time, so a flash of 0.22 is gone in about 0.085 s.
    /// </summary>
    protected override void Update() => flash = Maths.MoveTowards(flash, 0, FlashDecay * Clock.UnscaledDelta);

    protected override void DrawGui()
    {
        if (flash > 0 && !room.runComplete)
            Ui.FillScreen(flashColor.WithAlpha(flash));
    }

    protected override void OnDestroyed() => room.StrikeResolved -= Strike;

    /// <summary>
    /// After a great success with three reactions, they replay at about 0.13, 0.25 and 0.37 s, and
    /// the tally completes at 0.49 s with the finale's jolt.
    /// </summary>
    IEnumerator Tally(KarvoStrikeResult result, KarvoProc[] reactions)
    {
        PresentedProcs = 0;
        yield return Wait.Seconds(result.outcome == KarvoOutcome.GreatSuccess ? 0.13f : 0.07f);
        foreach (var proc in reactions)
        {
            Replay(proc);
            yield return Wait.Seconds(ProcSeconds);
        }

        room.anvilDisplay?.CompleteTally(result);
        if (PresentedProcs >= ProcsForFinale)
            Jolt(0.16f, kick: 0.9f);
    }

    void Replay(KarvoProc proc)
    {
        Node.Get<KarvoImpactFeedback>()?.RelicBurst(proc.item);
        room.anvilDisplay?.ShowProc(proc);
        room.PulseRelic(proc.item);
        // Taken before the count goes up, so the first reaction gets 0 (flash 0.05, kick 0.18) and
        // the sixth and later get 5 (flash 0.11, kick 0.53).
        int crescendo = Math.Min(PresentedProcs++, HighestCrescendo);
        Jolt(0.05f + 0.012f * crescendo, kick: 0.18f + 0.07f * crescendo);
    }

    void Jolt(float leastFlash, float kick)
    {
        // A weaker jolt leaves a brighter flash as it is, but its kick is still passed on.
        flash = MathF.Max(flash, leastFlash);
        room.player.RewardKick(kick);
    }
}
