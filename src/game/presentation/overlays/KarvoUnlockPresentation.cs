/*
 * Turns achievement and codex events, and the bonuses reported by other code, into cards in two
 * queues, and shows one card at a time at the right edge. Update ages the current card, ends it
 * after its kind's time, waits out a gap and starts the next, unlocks before notices. DrawGui
 * draws the card during play and DrawEndingOverlay once a run is won, so it is never drawn by
 * both. Initialize subscribes to the events and OnDestroyed must unsubscribe, or they would go on
 * calling a destroyed component.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>Shows unlocked relics, discovered swords and bonuses as cards, one at a time and unlocks first.</summary>
public sealed class KarvoUnlockPresentation : Component
{
    const float GapSeconds = 0.16f;
    const float EndingScale = 0.78f;

    /// <summary>A supply of swords above this grade can only be the life contract's doing.</summary>
    const int HighestBadgeGrade = 6;

    readonly Queue<NoticeCard> unlocks = [];
    readonly Queue<NoticeCard> notices = [];
    VelkKarvoRoom room = null!;
    NoticeCard? current;
    Texture halo = null!;
    Texture soot = null!;
    Speaker voice = null!;
    float age;
    float gap;

    public override int GuiDepth => -12;

    public bool Visible => current is not null;

    public int PresentedCount { get; private set; }

    public int PendingCount => unlocks.Count + notices.Count;

    public string CurrentKind => current?.Kind.Name ?? "";

    bool RunOver => room.runComplete && room.Campaign.finished;

    bool Ending => RunOver && room.won;

    /// <summary>
    /// A lost run hides the cards, a won one does not. Update stops while this holds, so a card's
    /// age and the gap stand still and go on afterwards.
    /// </summary>
    bool Hidden =>
        room.StartScreenActive || room.TutorialActive || KarvoLanguageMenu.IsOpen || RunOver && !room.won
        || room.dragon?.TailDeath is { Active: true };

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        KarvoAchievements.Unlocked += Enqueue;
        KarvoCodex.Discovered += Discovery;
        halo = OverlayPictures.Halo();
        soot = OverlayPictures.SootCard();
        voice = Voices.Flat(Node.Child("Discovery / karvoed seal"), volume: 1);
        voice.Pan = 0.22f;
    }

    public void Enqueue(KarvoAchievementDefinition definition)
    {
        if (KarvoEconomy.Item(definition.relic) is not { } item)
            return;
        unlocks.Enqueue(new NoticeCard(CardKind.Unlock, TextKeys.CardNewRelic, RoomLookups.Portrait(item.id))
        {
            Item = item.id,
            NameKey = $"item.{item.id}.name",
            Fallback = item.name,
        });
    }

    public void Discovery(KarvoCodexEntry entry) =>
        notices.Enqueue(new NoticeCard(CardKind.Discovery, TextKeys.CardCodex, entry.picture)
        {
            NameKey = $"sword.{entry.id}.name",
            Fallback = entry.name,
        });

    public void Bonus(string item, string key, params object[] args)
    {
        if (KarvoEconomy.Item(item) is null)
            return;
        notices.Enqueue(new NoticeCard(CardKind.Bonus, key, RoomLookups.Portrait(item)) { Item = item, Args = args });
    }

    /// <summary>Credits each relic that added to the new day's swords.</summary>
    public void Supply(KarvoCampaign run)
    {
        // The bonus includes the funeral swords, so they are taken out to credit each relic once:
        // a bonus of 3 with 1 from the funeral gives cards of 2 and 1.
        int ordered = run.supplyBonus - run.funeralSupplied;
        string gradeRelic = run.supplyAllGrade > HighestBadgeGrade ? ItemIds.LifeContract : ItemIds.Badge;
        if (run.Rank(ItemIds.Supply) > 0)
            Bonus(ItemIds.Supply, TextKeys.CardSupply, 1);
        if (ordered > 0)
            Bonus(ItemIds.Delivery, TextKeys.CardSupply, ordered);
        if (run.funeralSupplied > 0)
            Bonus(ItemIds.FuneralLedger, TextKeys.CardSupply, run.funeralSupplied);
        if (run.supplyAllGrade > 0)
            Bonus(gradeRelic, TextKeys.CardAllGrade, run.supplyAllGrade);
        // Shown only when the first sword's grade beats the grade that all of them got; at 4 and 4
        // there is no card.
        if (run.supplyGrade > run.supplyAllGrade)
            Bonus(ItemIds.Testament, TextKeys.CardFirstGrade, run.supplyGrade);
    }

    public void Clear()
    {
        unlocks.Clear();
        notices.Clear();
        DropCard();
    }

    /// <summary>Called by the ending screen after it has drawn itself, so that the card lies on top.</summary>
    public void DrawEndingOverlay()
    {
        if (Ending)
            DrawCard(EndingScale);
    }

    protected override void Update()
    {
        if (Hidden)
            return;
        // The ending shows unlocks only. DropCard also sets the gap to 0, so a waiting unlock can
        // start in this same Update.
        if (Ending && current is not null && current.Kind != CardKind.Unlock)
            DropCard();
        if (current is null)
        {
            if (gap > 0)
                gap -= Clock.Delta;
            else if (!(room.busy && room.player.working))
                StartNextCard();
        }

        if (current is null)
            return;
        age += Clock.Delta;
        // Unlike DropCard, this lets the sound ring out and leaves a pause before the next card.
        if (age >= current.Kind.Seconds)
            (current, gap) = (null, GapSeconds);
    }

    protected override void DrawGui()
    {
        if (!Ending)
            DrawCard(1);
    }

    protected override void OnDestroyed()
    {
        KarvoAchievements.Unlocked -= Enqueue;
        KarvoCodex.Discovered -= Discovery;
        halo.Destroy();
        soot.Destroy();
    }

    void DropCard()
    {
        (current, gap) = (null, 0);
        voice.Stop();
    }

    void StartNextCard()
    {
        // In the ending the notices are not touched and stay queued. A failed TryDequeue sets
        // current to null, so Update sees that there is no card.
        if (!unlocks.TryDequeue(out current) && (Ending || !notices.TryDequeue(out current)))
            return;
        age = 0;
        PresentedCount++;
        voice.Restart(Resources.Load<Sound>(current.Kind.SoundPath), current.Kind.Volume);
        if (current.Kind == CardKind.Unlock)
            room.sound.DuckAmbience(0.8f, 0.65f);
        room.PulseRelic(current.Item);
    }

    void DrawCard(float size)
    {
        if (current is null || Hidden)
            return;
        float scale = Ui.FitScale(1920, 1080) * size;
        float slide = 100 * Ease.In(1 - age / 0.3f, 3);
        // Once the slide is over, the card's right edge lies 24 units from the screen's: at scale
        // 1 on a display 1920 wide, a card 400 wide starts at 1496.
        float x = Display.Width + scale * (slide - current.Kind.Size.X - 24);
        using var _ = Ui.Scaled(scale, x, 0.015f * Display.Height);
        // The smaller of the fade in and the fade out wins. The card is half transparent 0.08 s
        // after its start and again 0.225 s before its end.
        Ui.Tint = Color.White.WithAlpha(Maths.Clamp01(MathF.Min(age / 0.16f, (current.Kind.Seconds - age) / 0.45f)));
        current.Draw(age, room.interfaceFont, soot, halo);
    }
}
