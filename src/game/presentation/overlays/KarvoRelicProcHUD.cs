/*
 * Collects relic reactions into receipts and lets them onto the screen one by one. Enqueue merges
 * a reaction into a receipt of the same item or queues a new one; Update then removes expired
 * receipts, reveals at most one waiting receipt per frame and plays the stamps that are owed.
 * Leaving work clears both lists and the counters. Initialize must come first, as Update reads
 * room.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The receipts that say what each relic just did. Repeats merge. They run on unscaled time.</summary>
public sealed partial class KarvoRelicProcHUD : Component
{
    const int MostVisible = 3;
    const float LifeSeconds = 1.75f;
    const float LeastLifeSeconds = 0.72f;
    const float PopDelay = 0.1f;
    const float RevealGap = 0.16f;
    const float StampGap = 0.15f;
    const float StampPatience = 0.16f;

    /// <summary>Newest first.</summary>
    readonly List<Receipt> visible = new(MostVisible);

    /// <summary>Oldest first.</summary>
    readonly List<Receipt> pending = new(10);

    VelkKarvoRoom room = null!;
    Texture soot = null!;
    float nextReveal;
    float nextSound;

    public int VisibleCount => visible.Count;

    public int PendingCount => pending.Count;

    public int ReceivedCount { get; private set; }

    public int MergedCount { get; private set; }

    bool AtWork => room.player.working && !room.runComplete;

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        soot = OverlayPictures.SootStrip();
    }

    public void Enqueue(KarvoProc proc)
    {
        if (KarvoEconomy.Item(proc.item) is not { } item)
            return;
        ReceivedCount++;
        float now = Clock.UnscaledTime;
        // A receipt past its expiry may still be in the list until the next Update. It is passed
        // over, so the reaction starts a new receipt with a count of 1.
        var receipt = visible.Find(shown => shown.item == item && shown.expires > now)
            ?? pending.Find(waiting => waiting.item == item);
        if (receipt is null)
            pending.Add(receipt = new Receipt(item));
        else
            MergedCount++;

        receipt.Add(proc);
        receipt.sound = true;
        // For a waiting receipt this also puts off its reveal. Update looks only at the first in
        // the queue, so those behind it wait too.
        receipt.pulse = now + PopDelay;
        receipt.expires = now + LifeSeconds;
    }

    public void Clear()
    {
        visible.Clear();
        pending.Clear();
        nextReveal = nextSound = 0;
        ReceivedCount = MergedCount = 0;
    }

    protected override void Update()
    {
        if (!AtWork)
        {
            if (visible.Count + pending.Count > 0)
                Clear();
            return;
        }

        float now = Clock.UnscaledTime;
        // Runs backwards because RemoveAt shifts the entries after the removed one.
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (now >= visible[i].expires)
                visible.RemoveAt(i);
        }

        if (pending.Count > 0 && now >= nextReveal && now >= pending[0].pulse)
            RevealNext(now);
        foreach (var receipt in visible)
            Stamp(receipt, now);
    }

    protected override void OnDestroyed() => soot.Destroy();

    void RevealNext(float now)
    {
        if (visible.Count == MostVisible)
        {
            // The last entry has been on screen longest. It keeps its place for at least 0.72 s,
            // and until then the waiting receipt stays in the queue.
            if (now - visible[^1].born < LeastLifeSeconds)
                return;
            visible.RemoveAt(MostVisible - 1);
        }

        var receipt = pending[0];
        pending.RemoveAt(0);
        visible.Insert(0, receipt);
        // The pulse restarts here so that slide, pop and stamp begin with the reveal and not with
        // the reaction, which may be long past.
        receipt.born = receipt.pulse = now;
        receipt.expires = now + LifeSeconds;
        nextReveal = now + RevealGap;
    }

    /// <summary>A stamp that would come too long after its pop is left out.</summary>
    void Stamp(Receipt receipt, float now)
    {
        if (!receipt.sound || now < receipt.pulse)
            return;
        // The gap is shared by all receipts. If three pop together, the first sounds at once, the
        // second after 0.15 s, and the third is dropped because its turn would come after the
        // patience of 0.16 s.
        if (now >= nextSound)
        {
            // The second argument is 0 for a first reaction, 1 for a second and 2 from the third
            // on.
            room.sound.PlayRelicProc(receipt.item.name, Math.Min(receipt.count - 1, 2));
            nextSound = now + StampGap;
            receipt.sound = false;
        }
        else if (now - receipt.pulse > StampPatience)
        {
            receipt.sound = false;
        }
    }

    /// <summary>The reactions of one relic, while they keep coming.</summary>
    sealed class Receipt(KarvoItemDefinition relic)
    {
        public readonly KarvoItemDefinition item = relic;
        public readonly Texture? icon = RoomLookups.Portrait(relic.id);
        public Texture? secondaryIcon;
        public string effect = "";
        public string badge = "";
        public int count;
        public float born;
        public float pulse;
        public float expires;

        /// <summary>A stamp is owed for the latest pop.</summary>
        public bool sound;

        double gain;

        public void Add(KarvoProc proc)
        {
            count++;
            // A loss counts as 0, so the sum never falls; the effect text is built from it below
            // and therefore has to come after.
            gain += Math.Max(0, proc.after - proc.before);
            secondaryIcon = RoomLookups.Portrait(proc.secondaryItem);
            effect = Effect(proc);
            badge = count > 1 ? $"×{count}" : "";
        }

        static bool MoneyFirst(string id) =>
            id is ItemIds.Coin or ItemIds.Mold or ItemIds.Bell or ItemIds.Knot or ItemIds.Shard;

        /// <summary>
        /// The order of the arms matters: a coin that gained 30 and then 20 shows the sum of 50,
        /// but with no gain it falls through to the latest reaction's text.
        /// </summary>
        string Effect(KarvoProc latest) => item.id switch
        {
            var id when MoneyFirst(id) && gain > 0 => "+" + Figures.Gold(gain),
            ItemIds.Star => KarvoLocalization.T(TextKeys.ReceiptBreakRisk),
            ItemIds.Still or ItemIds.Hold or ItemIds.Echo => KarvoLocalization.T(TextKeys.ReceiptGradeGain),
            _ => latest.text,
        };
    }
}
