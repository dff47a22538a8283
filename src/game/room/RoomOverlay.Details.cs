/*
 * Describes the ware or relic in focus in a panel near the bottom of the screen, and announces a
 * won run. DrawEconomyDetails runs each frame of play and shows either the panel or the consumable
 * tray, so the two don't overlap. FocusedDetails turns the focus into a Details record and keeps
 * it in a memo. DescribeWare and DescribeRelic write the texts, and return null when there is
 * nothing to describe.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// The panel that describes the relic or the merchant's ware in focus.
sealed partial class RoomOverlay
{
    const string FooterGap = "    ·    ";

    /// <summary>
    /// Holds null results too, so an empty slot isn't described again each frame. Whatever the
    /// texts read must raise DisplayRevision when it changes, or the panel keeps its old words.
    /// </summary>
    Memo<(Component? Focus, int Revision), Details?> details;

    static string Kind(string key) => $"<color=#91D9CF>{T(key)}</color>";

    void DrawEconomyDetails()
    {
        if (room is { dragon: null, Campaign: { finished: true, won: true } })
            DrawVictoryBanner();
        if (!room.player.Enabled || room.runComplete)
            return;
        // With no details to show, or while the smith is busy or locked, the tray gets its turn
        // instead.
        if (!room.Busy && !room.player.actionLocked && FocusedDetails() is { } shown)
            DrawPanel(shown);
        else
            DrawConsumableSelection();
    }

    void DrawVictoryBanner()
    {
        var banner = new Rect(0.2f * Width, 0.25f * Height, 0.6f * Width, 150);
        string text = KarvoLocalization.F(TextKeys.Victory, room.Campaign.highestOfferedGrade);
        Ui.Fill(banner, new Color(0.04f, 0.03f, 0.02f, 0.95f));
        Ui.Label(banner, text, Style(22, Align.MiddleCenter, PromptInk));
    }

    static void DrawPanel(Details shown)
    {
        float scale = KarvoReadableUI.Scale;
        float width = MathF.Min(780 * scale, 0.88f * Width);
        float height = KarvoReadableUI.PanelHeight(width, shown.Title, shown.Body, shown.Footer);
        // The bottom edge stays 120 scaled units above the screen's end, so longer text grows
        // upward. At scale 1 on a 1920 wide screen the width is 780 and the left edge 570.
        var panel = new Rect((Width - width) / 2, Height - 120 * scale - height, width, height);
        KarvoReadableUI.Panel(panel, shown.Title, shown.Body, shown.Footer, shown.FooterColor);
    }

    Details? FocusedDetails()
    {
        // A ware goes before a relic, but counts only while the merchant is ready.
        Component? focus = room is { targetMerchant: { } ware, merchant.Ready: true } ? ware : room.targetItem;
        if (details.IsStale((focus, room.DisplayRevision)))
        {
            details.Value = focus switch
            {
                KarvoMerchantItem item => DescribeWare(item),
                VelkItemSlot slot => DescribeRelic(slot),
                _ => null,
            };
        }
        return details.Value;
    }

    Details? DescribeWare(KarvoMerchantItem item)
    {
        if (item.Offer is not { sold: false } offer)
            return null;
        string quantity = offer.quantity >= 2 ? $"  ×{offer.quantity}" : "";
        string kindKey = KarvoCampaign.IsKarvoUse(offer.id) ? TextKeys.AnvilUseKind : TextKeys.InstantUseKind;
        string kind = offer.IsSword ? "" : "  " + Kind(kindKey);
        // The price multiplier appears from the first purchase on, with at most two decimals: 1.5
        // gives ×1.5.
        string markup = offer.purchases > 0 ? $"    ×{offer.PriceMultiplier:0.##}" : "";
        return new Details(
            $"{offer.Name}{quantity}{kind}    {offer.Remaining} / {offer.Capacity}",
            offer.Detail,
            $"{KarvoEnhancementBalance.Money(offer.price)} G{FooterGap}{T(TextKeys.BuyHint)}{markup}",
            KarvoReadableUI.MerchantFooterColor(room.Campaign, item.index, room.Held is null));
    }

    Details? DescribeRelic(VelkItemSlot slot)
    {
        if (room.ItemIn(slot) is not { } item)
            return null;
        string kind = item.id == ItemIds.DragonPardon ? T(TextKeys.VanishingKind) + " · " : "";
        string footer = slot.shop ? OfferFooter(item) : OwnedFooter(item);
        return new Details(item.LocalizedName, kind + KarvoReworkRules.Description(item, 1), footer);
    }

    string OfferFooter(KarvoItemDefinition item)
    {
        var run = room.Campaign;
        // While the starter relic is still to be chosen, the hint to choose stands in place of the
        // price.
        if (run.StarterRelicPending)
            return T(TextKeys.StarterChooseHint);
        string price = KarvoLocalization.F(TextKeys.RelicPrice, (int)run.OfferPrice(item));
        return price + FooterGap + T(KarvoRelicStatus.Full(run) ? TextKeys.ShelfFullHint : TextKeys.BuyHint);
    }

    string OwnedFooter(KarvoItemDefinition item)
    {
        // The status is judged against the sword in hand, or failing that the one on the anvil.
        var sword = room.Held ?? room.OnAnvil;
        string status = KarvoRelicStatus.Describe(item.id, room.Campaign, sword, held: room.Held is not null);
        return (status.Length > 0 ? status + FooterGap : "") + T(TextKeys.DiscardHint);
    }

    sealed record Details(string Title, string Body, string Footer, Color? FooterColor = null);
}
