/*
 * Moves the camera to the shop slots while a parallel routine plays the payout and then calls the
 * reveal. ShowShop waits for both, so the camera never leaves before the reveal has run. LeaveShop
 * then hands over to the merchant or glides back to the starting pose.
 */
namespace Quenmar.Game.Dragon;

// The glide to the shop, during which the payout is counted and the next day opens.
public sealed partial class KarvoDragonTribute
{
    const float EarliestRevealSeconds = 1.35f;
    const float ShopViewDistance = 1.85f;

    /// <summary>Runs the payout to its end, then calls <paramref name="reveal"/> once. The view stays frozen.</summary>
    public IEnumerator ShowShop(Action reveal, IEnumerator? payout)
    {
        if (ShopView() is not { } shop)
        {
            // With no live slot there is nothing to frame, so the payout and reveal run with the
            // camera still.
            if (payout is not null)
                yield return payout;
            reveal();
            yield break;
        }

        Stance start = Stance.Of(View);
        SetStage("ShopFocus");
        Routine revealing = Run(RevealDuringShop(reveal, payout));
        yield return Tween.Eased(0.7f, u => start.Toward(shop, u).ApplyTo(View));
        yield return Wait.Seconds(0.65f);
        yield return Wait.Seconds(1.2f);
        // The camera steps take 2.55 seconds; a longer payout holds the view here until its reveal
        // is done.
        yield return revealing;
        yield return LeaveShop(shop, start);
        SetStage("Resolved");
    }

    Stance? ShopView()
    {
        Node[] slots = [.. room.shopSlots.Where(slot => slot.IsAlive()).Select(slot => slot.Node)];
        if (slots.Length == 0)
            return null;
        Vector3 middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Position) / slots.Length;
        return Stance.Looking(
            middle - ShopViewDistance * slots[^1].Forward + 0.15f * Vector3.UnitY, middle - 0.08f * Vector3.UnitY);
    }

    IEnumerator RevealDuringShop(Action reveal, IEnumerator? payout)
    {
        // Matches the glide and first hold, 0.7 + 0.65 seconds: a payout of 1 second waits 0.35
        // more, one of 3 seconds waits no longer.
        float earliest = Clock.Time + EarliestRevealSeconds;
        if (payout is not null)
            yield return payout;
        if (Clock.Time < earliest)
            yield return Wait.Seconds(earliest - Clock.Time);
        reveal();
        // A stage set meanwhile, for instance by the reveal, is left alone.
        if (Stage == "ShopFocus")
            SetStage("ShopArrival");
    }

    IEnumerator LeaveShop(Stance shop, Stance start)
    {
        if (room.merchant is { } merchant && room.Campaign.MerchantOpen)
        {
            SetStage("MerchantVisit");
            yield return merchant.Arrive(start.Position);
            // ReleaseView reapplies savedView, so without this the camera would jump back to the
            // pose from before the visit.
            savedView = Stance.LocalOf(View);
        }
        else
        {
            SetStage("ShopReturn");
            yield return Tween.Eased(0.65f, u => shop.Toward(start, u).ApplyTo(View));
        }
    }
}
