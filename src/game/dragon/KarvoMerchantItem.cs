/*
 * Moves the whole stand up and down, trigger and seal included, but turns only the model holder.
 * Both motions are computed from the clock and the stored rest pose, so they do not drift.
 */
namespace Quenmar.Game.Dragon;

/// <summary>One offer on the merchant's stall, bobbing and swaying in the air.</summary>
public sealed class KarvoMerchantItem : Component
{
    public KarvoGhostMerchant merchant = null!;
    public int index;
    public Node model = null!;

    Vector3 rest;
    float slant;

    /// <summary>
    /// Looked up on each read, so a sale shows at once; an index out of range gives null.
    /// </summary>
    public KarvoMerchantOffer? Offer => merchant.room.Campaign.merchantOffers.ElementAtOrDefault(index);

    protected override void Start() => (rest, slant) = (Node.LocalPosition, model.LocalAngles.Z);

    protected override void Update()
    {
        float time = Clock.Time;
        Node.LocalPosition = rest + 0.025f * MathF.Sin(1.35f * time + 1.8f * index) * Vector3.UnitY;
        model.LocalAngles = new Vector3(0, 14 * MathF.Sin(0.55f * time + index), slant);
    }
}
