/*
 * Builds the nodes of one visit and gathers them in a Visit record, which the rest of the class
 * animates and finally destroys. Build makes the ghost, then one stand per offer, then the glow,
 * tone and mist. Each stand carries its trigger box and seal, while a holder below it carries the
 * model, so goods can turn without turning the stand. Everything starts quiet: stands hidden, glow
 * at zero, mist not playing. ResetVisit must run before Build, which appends to items and replaces
 * the current visit.
 */
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Dragon;

// Building what a visit shows: the ghost, his floating goods, mist, a glow and a tone.
public sealed partial class KarvoGhostMerchant
{
    const float SwordDisplaySize = 0.48f;
    const float RelicDisplaySize = 0.24f;
    const float SwordSlant = -58;
    /// <summary>
    /// The line is closed by Loop, so the first point is not repeated.
    /// </summary>
    const int SealPoints = 48;

    /// <summary>The box round every active mesh at and under a node, in that node's space.</summary>
    public static Box BoundsIn(Node root) => root.AllInChildren<MeshVisual>()
        .Select(visual => visual.LocalBounds.Transformed(visual.Node.LocalToWorld * root.WorldToLocal))
        .DefaultIfEmpty()
        .Aggregate((whole, box) => whole.Including(box));

    static void RemoveColliders(Node model) =>
        model.AllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Destroy());

    /// <summary>
    /// Relics load by id; swords come from the evolution set. Grades share templates in pairs, so 0
    /// and 1 use entry 0, and 2 and 3 use entry 1. A missing set or entry gives null, and the stand
    /// then stays without a model.
    /// </summary>
    static Node? TemplateFor(KarvoMerchantOffer offer)
    {
        if (!offer.IsSword)
            return Resources.Load<Node>(ItemPaths.ModelFolder + offer.id);
        var set = Resources.Load<KarvoSwordEvolutionSet>(KarvoSwordEvolutionSet.ResourcePath);
        int appearance = KarvoSwordEvolution.ResolveId(offer.grade, 0, 0);
        return offer.id switch
        {
            ItemIds.WorldTree => set?.worldTreeTemplates.ElementAtOrDefault(offer.grade / 2),
            ItemIds.Seafood => set?.seafoodTemplates.ElementAtOrDefault(offer.grade / 2),
            ItemIds.Funerary => set?.funeraryTemplates.ElementAtOrDefault(offer.grade / 2),
            _ => set?.catalogue?.Find(appearance)?.template,
        };
    }

    /// <summary>Hangs a copy of the template in the holder, centred and sized for the stall.</summary>
    static void Display(Node template, Node holder, bool isSword)
    {
        Node model = template.CopyAsTemplate();
        RemoveColliders(model);
        model.Get<EvolutionGameMount>()?.Enabled = false;
        model.Get<RunebladeGameMount>()?.Enabled = false;
        model.Place(holder);

        Box bounds = isSword ? KarvoWeaponGeometry.BoundsIn(model) : BoundsIn(model);
        // Scales a relic's longest side to 0.24: a side of 1.2 gives 0.2. The floor of 0.1 avoids
        // division by zero and limits the scale to 2.4.
        float scale = isSword
            ? KarvoWeaponGeometry.MerchantScale(bounds, SwordDisplaySize)
            : RelicDisplaySize / MathF.Max(0.1f, bounds.Size.MaxComponent());
        Quaternion facing = Rotations.Euler(0, isSword ? 0 : 180, 0);
        model.LocalScale = new Vector3(scale);
        // Moves the box centre onto the holder's origin, so that slant and sway turn the model
        // about its middle. A centre at y = 0.5 with scale 0.4 puts the model at y = -0.2.
        model.SetLocalPose(-facing.Rotate(bounds.Center * scale), facing);
    }

    Visit Build(Vector3 bodyPosition)
    {
        // Arrive compares this with the campaign's round to avoid staging the same visit twice.
        visibleRound = room.Campaign.round;
        Node body = Node.Child("Merchant wall passage", bodyPosition);
        BuildGhost(body);
        KarvoMerchantOffer?[] offers = room.Campaign.merchantOffers;
        var layout = new StallLayout(offers.Length);
        Node stock = Node.Child("Floating merchandise", layout.Shift);
        // Null offers get a stand too, which keeps positions in items equal to offer indices.
        for (int i = 0; i < offers.Length; i++)
            items.Add(BuildItem(stock, layout, i, offers[i]));

        Light glow = Node.Child("Cold wall arrival glow", new(0, 1.2f, 0.72f))
            .Add(new Light { Color = new Color(0.12f, 0.56f, 0.68f), Range = 2.4f, Intensity = 0 });
        Node tone = Node.Child("Merchant arrival — Ghostly Tone", new(0, 1.35f, 0.5f));
        Speaker arrival = Speakers.On(tone, 0.55f, 2, 8, 0.8f, DragonAssets.MerchantArrival);
        return visit = new Visit(body, stock, BuildMist(), glow, arrival);
    }

    void BuildGhost(Node body)
    {
        Node ghost = merchantTemplate.CopyAsTemplate();
        ghost.Name = "Spectral merchant";
        ghost.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        ghost.LocalScale *= merchantScale;
        if (ghost.Get<GhostMerchantAppearance>() is { } appearance)
            (appearance.haunt, appearance.ghostStrength) = (0.88f, 0.72f);
        RemoveColliders(ghost);
        ghost.Place(body);
    }

    KarvoMerchantItem BuildItem(Node stock, StallLayout layout, int index, KarvoMerchantOffer? offer)
    {
        bool isSword = offer is { IsSword: true };
        Node stand = stock.Child($"Offer {index} / {offer?.Name}", layout.PlaceOf(index));
        Node holder = stand.Child("Floating item");
        var item = stand.Add(new KarvoMerchantItem { merchant = this, index = index, model = holder });

        // Goods without a model can still be aimed at and bought.
        if (offer is not null && TemplateFor(offer) is { } template)
            Display(template, holder, isSword);
        // KarvoMerchantItem.Start takes its slant from this angle, so it must be set before that
        // runs.
        holder.LocalAngles = new Vector3(0, 0, isSword ? SwordSlant : 0);
        stand.Add(new SolidBox { Size = new Vector3(layout.BoxWidth, 0.4f, 0.23f), IsTrigger = true });
        BuildSeal(stand, isSword ? 1 : 0.5f);
        stand.SetActive(false);
        return item;
    }

    /// <summary>
    /// Draws a level ellipse with radii 0.26 and 0.14. Size scales the ring and its drop together:
    /// it hangs 0.2 below a sword and, at half size, 0.1 below a relic.
    /// </summary>
    void BuildSeal(Node stand, float size)
    {
        Node seal = stand.Child("Suspended ghost seal", new(0, -0.2f * size, 0));
        seal.LocalScale = new Vector3(size);
        var points = Enumerable.Range(0, SealPoints)
            .Select(k => MathF.SinCos(MathF.Tau * k / SealPoints))
            .Select(turn => new Vector3(0.26f * turn.Cos, 0, 0.14f * turn.Sin));
        seal.Add(new LineVisual { Points = [.. points], Loop = true, Width = 0.006f, Material = spectralInk });
    }

    ParticleEmitter BuildMist() => Node.Child("Merchant drifting embers", new(0, 0.5f, 0.4f)).Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Lifetime = 2.4f,
        StartSpeed = 0.09f,
        StartSize = (0.018f, 0.055f),
        StartColor = new Color(0.15f, 0.62f, 0.66f, 0.22f),
        MaxParticles = 90,
        Shape = EmitterShape.Box(new Vector3(0.85f, 0.85f, 0.35f)),
        Rate = 22,
        ColorOverLife = ColorRamp.Fade((0, 0), (0.2f, 0.6f), (1, 0)),
        Noise = new ParticleNoise(0.06f, 0.6f, 0.2f),
        Material = moteMaterial,
    });
}
