/*
 * Draws the frame of the codex page and holds the grid helpers its lists are built from. DrawCodex
 * lets KarvoCodex observe the campaign's relics, draws the tab row and the detail plate, and then
 * hands over to the weapon or the item list by codexTab. The tabs are handled before the list, so
 * a click on one already changes what the same pass draws.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    enum CodexTab
    {
        Weapons,
        Relics,
        Consumables,
    }

    const int TileColumns = 4;
    const int TilesPerPage = 12;
    const string Unknown = "???";

    /// <summary>
    /// Indexed by the number of a CodexTab, so the order here must follow the enum.
    /// </summary>
    static readonly string[] CodexTabKeys = ["codex.weapons", "codex.relics", "codex.consumables"];

    CodexTab codexTab;

    /// <summary>
    /// Rounds up and gives at least one page: 0 tiles give 1, 12 give 1, 13 give 2.
    /// </summary>
    static int PageCount(int tiles) => Math.Max(1, (tiles + TilesPerPage - 1) / TilesPerPage);

    /// <summary>
    /// Takes an index into the whole list, not into the page: 17 is place 5 on its page, so column
    /// 1, row 1, at x 466 and y 377.
    /// </summary>
    static Rect TileRect(int index)
    {
        int onPage = index % TilesPerPage;
        return new Rect(333 + 133 * (onPage % TileColumns), 245 + 132 * (onPage / TileColumns), 122, 128);
    }

    void DrawCodex()
    {
        KarvoCodex.ObserveRelics(room.Campaign);
        using var _ = Ui.Group(new Rect(-120, 0, 1400, 720));
        Text(new Rect(333, 75, 500, 59), T("codex"), Label with { Size = 38 });
        DrawCodexTabs();
        MenuLook.Plate(new Rect(873, 193, 353, 510));
        if (codexTab == CodexTab.Weapons)
        {
            DrawWeaponCodex();
        }
        else
        {
            DrawItemCodex();
        }
    }

    void DrawCodexTabs()
    {
        Ui.Fill(new Rect(333, 181, 893, 1), MenuLook.Track);
        for (int tab = 0; tab < CodexTabKeys.Length; tab++)
        {
            var rect = new Rect(333 + 292 * tab, 139, 278, 43);
            bool current = tab == (int)codexTab;
            if (current)
            {
                Ui.Fill(rect, MenuLook.SelectedTab);
                Ui.Fill(new Rect(rect.X, 180, rect.Width, 2), MenuLook.Gold);
            }

            if (Button(rect, KarvoLocalization.T(CodexTabKeys[tab]), current))
            {
                codexTab = (CodexTab)tab;
                // The page and the scroll offset belong to the list being left and would point at
                // the wrong place in the new one.
                relicPage = 0;
                relicDetailScroll = Vector2.Zero;
            }
        }
    }

    /// <summary>
    /// The caption is not drawn here, only handed to the click area. The caller paints the picture
    /// and the name over the finished tile.
    /// </summary>
    bool Tile(Rect tile, string caption, bool selected)
    {
        MenuLook.Well(tile, selected);
        if (Ui.Hovered(tile))
        {
            Ui.Outline(tile, MenuLook.Ink);
        }

        MenuLook.Spotlight(new Rect(tile.X + 1, tile.Y + 1, tile.Width - 2, 100));
        if (selected)
        {
            Ui.Fill(new Rect(tile.Center.X - 15, tile.Y + tile.Height - 2, 30, 2), MenuLook.Ink);
        }

        return Clicked(tile, caption);
    }

    /// <summary>Draws what follows a grid of so many tiles, and gives the page to show next.</summary>
    int Pager(int page, int tiles)
    {
        if (tiles == 0)
        {
            Text(new Rect(341, 312, 490, 100), T("noDiscovery"), Centered, MenuLook.Muted);
        }

        // An empty grid still counts as one page, so it reads 1 / 1 and both arrows stay on page
        // 0.
        int pages = PageCount(tiles);
        int step = Stepper(new Rect(333, 657, 520, 37), 76, Ui.Text($"{page + 1} / {pages}"), MenuLook.Muted);
        return Wrap(page + step, pages);
    }
}
