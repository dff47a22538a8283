/*
 * Draws the relic and consumable tabs of the codex, with their filter, counter, tile pages and
 * detail pane. Each pass of DrawItemCodex has ListItems fill listedItems anew, which also settles
 * what is selected; then the page is brought into range and the tiles and the detail are drawn.
 * The selection is kept as an id and the page as a number, so both outlast the rebuilt list but
 * have to be checked against it.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    enum ItemFilter
    {
        All,
        Found,
        Unlocked,
    }

    /// <summary>
    /// Indexed by the number of an ItemFilter, so the order must follow the enum; the length sets
    /// where the filter button starts over.
    /// </summary>
    static readonly string[] ItemFilterKeys = ["menu2.showAll", "menu2.foundOnly", "codex.unlockedOnly"];

    readonly List<KarvoItemDefinition> listedItems = [];
    readonly Dictionary<string, Texture?> relicPictures = [];
    readonly CodexTexts codexTexts = new();
    ItemFilter relicFilter;
    int relicPage;
    string? selectedRelic;
    Vector2 relicDetailScroll;

    /// <summary>Opens the codex on the page that holds an item, with the item selected.</summary>
    public void ShowRelicCodex(string id)
    {
        var item = KarvoEconomy.Item(id);
        ShowPage(Page.Codex);
        // Set before the page is worked out, because BelongsOnTab reads it. An id without an item
        // ends on the relic tab with the page left as it was.
        codexTab = item is { consumable: true } ? CodexTab.Consumables : CodexTab.Relics;
        relicFilter = ItemFilter.All;
        SelectItem(id);
        if (item != null)
        {
            // Counts the tab's items that stand before this one: 13 of them put it on page 1, the
            // second. That agrees with the drawn list only because the filter was set to All.
            relicPage = KarvoEconomy.Data.items.TakeWhile(other => other != item).Count(BelongsOnTab) / TilesPerPage;
        }
    }

    /// <summary>
    /// Deferred items belong to neither tab and are missing from the totals as well.
    /// </summary>
    bool BelongsOnTab(KarvoItemDefinition item) =>
        !KarvoEconomy.Deferred(item.id) && item.consumable == (codexTab == CodexTab.Consumables);

    void SelectItem(string? id)
    {
        selectedRelic = id;
        relicDetailScroll = Vector2.Zero;
    }

    Texture? RelicPicture(string id)
    {
        if (!relicPictures.TryGetValue(id, out var picture))
        {
            // A null result is stored too, so a picture that was not found is not loaded again on
            // each pass.
            relicPictures[id] = picture = Resources.Load<Texture>(ItemPaths.PortraitFolder + id);
        }

        return picture;
    }

    void DrawItemCodex()
    {
        if (BoxedButton(new Rect(333, 193, 520, 40), KarvoLocalization.T(ItemFilterKeys[(int)relicFilter])))
        {
            relicFilter = (ItemFilter)(((int)relicFilter + 1) % ItemFilterKeys.Length);
            relicPage = 0;
        }

        var selected = ListItems(out int known, out int total);
        // The filter or the tab may have dropped the old selection. Taking over what ListItems
        // gave keeps the marked tile and the detail in step; an empty list clears the selection.
        if (selected?.id != selectedRelic)
        {
            SelectItem(selected?.id);
        }

        var counterStyle = Small with { Align = Align.MiddleRight };
        Text(new Rect(931, 91, 295, 32), codexTexts.Collected(known, total), counterStyle, MenuLook.Gold);
        // The list may have shrunk since the last pass: with 5 items left, page 2 falls back to
        // page 0.
        relicPage = Math.Min(relicPage, PageCount(listedItems.Count) - 1);
        int first = relicPage * TilesPerPage;
        for (int i = first; i < Math.Min(first + TilesPerPage, listedItems.Count); i++)
        {
            DrawItemTile(TileRect(i), listedItems[i]);
        }

        // The tiles are already drawn, so a new page shows from the next pass. A tile clicked
        // above likewise reaches the detail then, as selected was settled before.
        relicPage = Pager(relicPage, listedItems.Count);
        if (selected != null)
        {
            DrawItemDetail(selected);
        }
    }

    /// <summary>Lists what passes the filter. Gives the selected item, or the first when that is not listed.</summary>
    KarvoItemDefinition? ListItems(out int known, out int total)
    {
        KarvoItemDefinition? selected = null;
        listedItems.Clear();
        known = total = 0;
        foreach (var item in KarvoEconomy.Data.items)
        {
            if (!BelongsOnTab(item))
            {
                continue;
            }

            // Counted before the filter is applied, so the counter covers the whole tab whichever
            // filter is on.
            total++;
            known += KarvoCodex.KnownRelic(item) ? 1 : 0;
            if (PassesFilter(item))
            {
                listedItems.Add(item);
                // The first listed item stands in until the selected id turns up, and later ones
                // do not displace it: with A, B, C and "B" selected, it goes A, B, B.
                selected = selected == null || item.id == selectedRelic ? item : selected;
            }
        }

        return selected;
    }

    bool PassesFilter(KarvoItemDefinition item) => relicFilter switch
    {
        ItemFilter.Found => KarvoCodex.KnownRelic(item),
        ItemFilter.Unlocked => KarvoCodex.RelicUnlocked(item),
        _ => true,
    };

    void DrawItemTile(Rect tile, KarvoItemDefinition item)
    {
        bool known = KarvoCodex.KnownRelic(item);
        string name = known ? item.LocalizedName : Unknown;
        if (Tile(tile, name, item.id == selectedRelic))
        {
            SelectItem(item.id);
        }

        // An item not yet known is tinted black and named ???, so the tile does not give it away.
        var tint = known ? Color.White : Color.Black;
        Ui.FittedPicture(new Rect(tile.X + 16, tile.Y + 4, 90, 77), RelicPicture(item.id), tint);
        Text(new Rect(tile.X + 5, tile.Y + 83, 112, 41), name, SmallCentered, known ? MenuLook.Ink : MenuLook.Muted);
        if (known)
        {
            MenuLook.Diamond(new Vector2(tile.X + 110, tile.Y + 10), 5, MenuLook.Gold);
        }
    }

    void DrawItemDetail(KarvoItemDefinition item)
    {
        bool known = KarvoCodex.KnownRelic(item);
        MenuLook.Spotlight(new Rect(900, 195, 299, 200));
        Ui.FittedPicture(new Rect(934, 211, 230, 163), RelicPicture(item.id), known ? Color.White : Color.Black);
        Text(new Rect(885, 376, 329, 65), known ? item.LocalizedName : Unknown, Centered with { Size = 26 });
        Text(new Rect(885, 440, 329, 28), known ? CodexTexts.Kind(item) : "", SmallCentered, MenuLook.Kind);

        const float TextWidth = 305;
        var view = new Rect(887, 480, 333, 215);
        var style = Label with { Size = 21 };
        string description = codexTexts.Description(item, known);
        // Measured with the style and width it is drawn in, and never less than the pane, so a
        // short text still fills the view.
        float height = MathF.Max(view.Height, style.Height(description, TextWidth));
        using var _ = Ui.ScrollView(view, ref relicDetailScroll, height);
        Text(new Rect(6, 0, TextWidth, height), description, style with { Align = Align.UpperLeft });
    }
}
