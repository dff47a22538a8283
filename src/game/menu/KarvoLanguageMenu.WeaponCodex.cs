/*
 * Draws the weapon codex: two filters, a paged grid of tiles and the details of one selected
 * weapon. Each pass of DrawWeaponCodex handles the filter buttons first, then has ListWeapons
 * rebuild listedWeapons, and the tiles and the pager work on that list. The selection is kept as
 * an id, not as a position, so it holds while the filters change what is listed, as long as its
 * weapon still passes them.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const int AllFamilies = 0;

    /// <summary>
    /// Index 0 stands for no filter, so an entry's family is found one place further on: family 2
    /// matches filter 3, "holy". The order here has to follow the family numbers.
    /// </summary>
    static readonly string[] Families =
        ["all", "base", "fortress", "holy", "saw", "dragon", "rune", "split", "tree", "seafood", "funerary"];

    static readonly Color Silhouette = new(0.065f, 0.067f, 0.06f, 1);

    readonly List<KarvoCodexEntry> listedWeapons = [];
    int filter = AllFamilies;
    int pageIndex;
    int selectedId = -1;
    bool onlyFound;

    public void SelectCodex(int id)
    {
        selectedId = id;
        KarvoCodex.Seen(id);
    }

    void DrawWeaponCodex()
    {
        DrawWeaponFilters();
        var selected = ListWeapons(out int found);
        // Falling back to the first listed entry changes only the id. KarvoCodex.Seen is left to
        // SelectCodex, so a weapon shown by default is not marked as seen.
        selectedId = selected?.id ?? -1;
        string counter = Ui.Text($"{found} / {KarvoCodex.Entries.Length}");
        Text(new Rect(986, 91, 240, 34), counter, ButtonText with { Align = Align.MiddleRight }, MenuLook.Gold);

        // Keeps the page within a list that has become shorter. PageCount must give at least 1 for
        // an empty list, since 0 would make pageIndex and first negative.
        pageIndex = Math.Min(pageIndex, PageCount(listedWeapons.Count) - 1);
        int first = pageIndex * TilesPerPage;
        for (int i = first; i < Math.Min(first + TilesPerPage, listedWeapons.Count); i++)
        {
            DrawWeaponTile(TileRect(i), listedWeapons[i]);
        }

        // Runs after the tiles, so a turned page is drawn in the next pass.
        pageIndex = Pager(pageIndex, listedWeapons.Count);
        if (selected != null)
        {
            DrawWeaponDetail(selected);
        }
    }

    void DrawWeaponFilters()
    {
        if (BoxedButton(new Rect(333, 193, 255, 40), T(Ui.Text($"family.{Families[filter]}"))))
        {
            filter = (filter + 1) % Families.Length;
            pageIndex = 0;
        }

        if (BoxedButton(new Rect(599, 193, 255, 40), T(onlyFound ? "foundOnly" : "showAll"), onlyFound))
        {
            onlyFound = !onlyFound;
            pageIndex = 0;
        }
    }

    /// <summary>Lists what passes the filters. Gives the selected entry, or the first if that is not listed.</summary>
    KarvoCodexEntry? ListWeapons(out int found)
    {
        KarvoCodexEntry? selected = null;
        listedWeapons.Clear();
        found = 0;
        foreach (var entry in KarvoCodex.Entries)
        {
            bool inBook = KarvoCodex.Find(entry.id) != null;
            // Counted before the filters apply, so the counter covers the whole catalogue.
            found += inBook ? 1 : 0;
            if ((filter == AllFamilies || filter == entry.family + 1) && (inBook || !onlyFound))
            {
                listedWeapons.Add(entry);
                // The first listed entry is taken provisionally and gives way to the one with
                // selectedId. With ids 4, 7 and 9 listed and 7 selected, the result goes 4, 7, 7.
                // An empty list gives null.
                selected = selected == null || entry.id == selectedId ? entry : selected;
            }
        }

        return selected;
    }

    void DrawWeaponTile(Rect tile, KarvoCodexEntry entry)
    {
        var discovery = KarvoCodex.Find(entry.id);
        bool found = discovery != null;
        string caption = found ? Ui.Text($"+{entry.grade}") : Unknown;
        if (Tile(tile, caption, entry.id == selectedId))
        {
            SelectCodex(entry.id);
        }

        Ui.FittedPicture(new Rect(tile.X + 15, tile.Y + 7, 92, 88), entry.picture, found ? Color.White : Silhouette);
        Text(new Rect(tile.X + 7, tile.Y + 97, 108, 29), caption, SmallCentered, found ? MenuLook.Ink : MenuLook.Muted);
        if (discovery is { seen: false })
        {
            MenuLook.Diamond(new Vector2(tile.X + 109, tile.Y + 11), 6, MenuLook.Gold);
        }
    }

    void DrawWeaponDetail(KarvoCodexEntry entry)
    {
        var discovery = KarvoCodex.Find(entry.id);
        bool found = discovery != null;
        string name = found ? KarvoLocalization.T(Ui.Text($"sword.{entry.id}.name"), entry.name) : Unknown;
        string record = found ? Ui.Text($"{T("bestGrade")}  +{discovery!.best}") : T("undiscovered");
        MenuLook.Spotlight(new Rect(875, 200, 349, 349));
        Ui.FittedPicture(new Rect(914, 233, 270, 288), entry.picture, found ? Color.White : Silhouette);
        Text(new Rect(911, 535, 277, 67), name, Centered, found ? MenuLook.Ink : MenuLook.Muted);
        // The centre line of the column: the spotlight gives 875 + 349 / 2 = 1049.5, and the name
        // gives 911 + 277 / 2, the same.
        MenuLook.Rule(1049.5f, 612, 240);
        Text(new Rect(912, 619, 274, 56), record, SmallCentered, MenuLook.Muted);
    }
}
