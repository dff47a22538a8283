/*
 * Runs the merchant's visit from entrance to departure. Arrive stages it with the camera, while
 * RestoreTrading builds the same stall at once; both clear any earlier visit first and finish in
 * OpenStall. Sold hides goods and starts Depart when none are left. Depart fades the visit out and
 * ends in ResetVisit, which destroys its nodes and returns the shared state to its starting
 * values. Ready is true only between OpenStall and the departure or reset.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>
/// Stages the visit of the ghost who trades on every third day; the run decides what he sells. His node stands on
/// the floor at a wall, with +z pointing into the room.
/// </summary>
public sealed partial class KarvoGhostMerchant : Component
{
    const float FullGlow = 2.8f;
    const int PurchaseMotes = 12;

    static readonly Vector3 InsideWall = new(0, 0.36f, -0.95f);
    static readonly Vector3 AtStall = new(0, 0.36f, 0.59f);
    static readonly Vector3 Lookout = new(0, 1.64f, 2.62f);
    static readonly Color PurchaseMoteColor = new(0.38f, 0.86f, 0.82f, 0.65f);

    public VelkKarvoRoom room = null!;
    public Node merchantTemplate = null!;
    public Material spectralInk = null!;
    public Material moteMaterial = null!;
    public float merchantScale = 0.7f;
    public float wallPassSeconds = 2.4f;
    public float goodsRevealSeconds = 1.2f;

    readonly List<KarvoMerchantItem> items = [];
    Visit? visit;
    bool departing;
    int visibleRound;

    /// <summary>Everything that a visit puts into the room.</summary>
    sealed record Visit(Node Body, Node Stock, ParticleEmitter Mist, Light Glow, Speaker Arrival);

    /// <summary>From 0 to 1; the furnace dims by it.</summary>
    public float Presence { get; private set; }

    /// <summary>The stall is up and sells.</summary>
    public bool Ready { get; private set; }

    public string Stage { get; private set; } = "Absent";

    /// <summary>One for each offer, in the offers' order.</summary>
    public IReadOnlyList<KarvoMerchantItem> Items => items;

    public Vector3 Focus => Node.ToWorld(new Vector3(0, 1.35f, 0.65f));
    public Node? Body => visit?.Body;

    /// <summary>
    /// Null offers do not match the pattern, so empty places never keep the stall open.
    /// </summary>
    bool HasGoods => room.Campaign.merchantOffers.Any(offer => offer is { sold: false });

    /// <summary>Takes the camera to the wall for his entrance, and back to <paramref name="returnEye"/>.</summary>
    public IEnumerator Arrive(Vector3 returnEye)
    {
        // The round check stops a second entrance while this round's stall stands. After a
        // sell-out visibleRound is back at 0, and it is HasGoods that prevents a return.
        if (!room.Campaign.MerchantOpen || visibleRound == room.Campaign.round || !HasGoods)
            yield break;
        ResetVisit();
        Visit coming = Build(InsideWall);
        Stance atWall = Stance.Looking(Node.ToWorld(Lookout), Focus);
        Stage = "CameraToWall";
        yield return MoveView(atWall, 1.05f);
        Stage = "WallPresence";
        coming.Mist.Play();
        yield return Tween.Eased(0.65f, u => SetPresence(coming, u));
        yield return PassThroughWall(coming);
        yield return PresentGoods();
        Stage = "ReturningToPlayer";
        // Returns to the given eye position but looks at the stall, so the visit ends with the
        // merchant in view.
        yield return MoveView(Stance.Looking(returnEye, Focus), 0.95f);
        OpenStall();
    }

    /// <summary>Puts the stall back as it stood when the run was saved, without ceremony.</summary>
    public void RestoreTrading()
    {
        // Runs before the check, so a stall left from an earlier state goes even when no merchant
        // is due.
        ResetVisit();
        if (!room.Campaign.MerchantOpen || !HasGoods)
            return;
        Visit present = Build(AtStall);
        SetPresence(present, 1);
        present.Mist.Play();
        items.ForEach(ShowIfUnsold);
        OpenStall();
        KarvoCodex.ObserveMerchant(room.Campaign);
    }

    /// <summary>
    /// The offer's sold flag must be set before this call, since both the hiding and the sell-out
    /// check read it.
    /// </summary>
    public void Sold(int index)
    {
        if (index >= 0 && index < items.Count)
            ShowIfUnsold(items[index]);
        if (Ready && !HasGoods)
            Run(Depart());
    }

    public void InstantPurchaseFX(int index)
    {
        if (visit is null || index < 0 || index >= items.Count)
            return;
        for (int i = 0; i < PurchaseMotes; i++)
        {
            // The random part is at most 0.12 long against an upward 0.16, so each mote rises at
            // 0.04 or more.
            Vector3 velocity = Rng.InsideUnitSphere * 0.12f + 0.16f * Vector3.UnitY;
            visit.Mist.Emit(items[index].Node.Position, velocity, 0.035f, 0.75f, PurchaseMoteColor);
        }
    }

    public IEnumerator Depart()
    {
        if (visit is not { } leaving || departing)
            yield break;
        Stage = "FadingOut";
        departing = true;
        // Selling stops before the fade begins, so goods that are still visible can no longer
        // count as on sale.
        Ready = false;
        List<KarvoMerchantFade> fades = PrepareFades(leaving);
        yield return Tween.Eased(1.15f, u =>
        {
            foreach (KarvoMerchantFade fade in fades)
                fade.SetVisibility(1 - u);
            SetPresence(leaving, 1 - u);
        });
        // This stops the component's routines, including this one when Sold started it, so it must
        // remain the last step.
        ResetVisit();
    }

    public void ResetVisit()
    {
        StopAllRoutines();
        Ready = false;
        visibleRound = 0;
        Stage = "Absent";
        Presence = 0;
        departing = false;
        items.Clear();
        if (visit is null)
            return;
        visit.Arrival.Node.Destroy();
        visit.Body.Destroy();
        visit.Stock.Destroy();
        visit.Mist.Node.Destroy();
        visit.Glow.Node.Destroy();
        visit = null;
    }

    /// <summary>
    /// The furnace dims by Presence, so a disabled merchant must not leave a value behind.
    /// </summary>
    protected override void OnDisabled() => Presence = 0;

    static void ShowIfUnsold(KarvoMerchantItem item) => item.Node.SetActive(item.Offer is { sold: false });

    /// <summary>
    /// Colliders go off first, so fading goods cannot be aimed at. The mist stops without being
    /// cleared, which leaves its living particles to fade. Body, stock and mist are separate
    /// branches, so no surface gets two fades; the glow is in none of them and is dimmed through
    /// SetPresence.
    /// </summary>
    static List<KarvoMerchantFade> PrepareFades(Visit leaving)
    {
        foreach (Collider collider in leaving.Stock.AllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        leaving.Arrival.Stop();
        leaving.Mist.Stop();
        leaving.Body.GetInChildren<GhostLanternFlame>()?.Enabled = false;
        leaving.Body.GetInChildren<GhostMerchantAppearance>()?.Enabled = false;
        Node[] fading = [leaving.Body, leaving.Stock, leaving.Mist.Node];
        List<KarvoMerchantFade> fades = [.. fading.Select(node => node.Add<KarvoMerchantFade>())];
        fades.ForEach(fade => fade.Prepare());
        return fades;
    }

    /// <summary>
    /// Keeps the glow in step with Presence: half presence gives an intensity of 1.4.
    /// </summary>
    void SetPresence(Visit current, float presence)
    {
        Presence = presence;
        current.Glow.Intensity = FullGlow * presence;
    }

    void OpenStall()
    {
        Stage = "Trading";
        Ready = true;
    }

    IEnumerator MoveView(Stance to, float seconds)
    {
        Node eye = room.view.Node;
        Stance from = Stance.Of(eye);
        return Tween.Eased(seconds, u => from.Toward(to, u).ApplyTo(eye));
    }

    IEnumerator PassThroughWall(Visit coming)
    {
        const float BreaksSurface = -0.3f;
        Stage = "PassingThroughWall";
        bool announced = false;
        return Tween.Eased(wallPassSeconds, u =>
        {
            coming.Body.LocalPosition = Vector3.Lerp(InsideWall, AtStall, u) + 0.04f * Ease.Arc(u) * Vector3.UnitY;
            coming.Glow.Intensity = FullGlow + 0.55f * Ease.Arc(u);
            // The tone plays once, on the first step at or past z = -0.3. On the way from -0.95 to
            // 0.59 that is at about 42% of the eased progress.
            if (announced || coming.Body.LocalPosition.Z < BreaksSurface)
                return;
            announced = true;
            coming.Arrival.Play();
        });
    }

    IEnumerator PresentGoods()
    {
        const float LastStart = 0.35f;
        Stage = "PresentingGoods";
        items.ForEach(ShowIfUnsold);
        yield return Tween.Eased(goodsRevealSeconds, u =>
        {
            for (int i = 0; i < items.Count; i++)
            {
                // Staggers the goods: three items start at 0, 0.175 and 0.35, and each grows for
                // 0.65 of the time, so the last finishes exactly at the end. The Max avoids
                // dividing by zero for a single item.
                float start = LastStart * i / Math.Max(items.Count - 1, 1);
                items[i].Node.LocalScale = new Vector3(Ease.Smooth((u - start) / (1 - LastStart)));
            }
        });
        KarvoCodex.ObserveMerchant(room.Campaign);
        yield return Wait.Seconds(0.6f);
    }
}
