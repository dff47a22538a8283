/*
 * Shows the consumables the smith owns as a row of numbered tiles, with the chosen one described
 * above and the state of use below. DrawConsumableSelection is the way in: it refreshes the memo
 * through ReadTray when its key changes, then lays everything out upward from the bottom of a
 * scaled frame. The records hold finished texts and pictures, so the drawing methods look nothing
 * up in the economy.
 */
namespace Quenmar.Game.Room;

// The tray of consumables at the anvil.
sealed partial class RoomOverlay
{
    const float TrayWidth = 960;
    const float TrayMargin = 16;
    const float TilePitch = 174;
    const float TileWidth = 168;
    const float TileHeight = 92;

    static readonly Color TrayInk = new(0.91f, 0.88f, 0.79f);
    static readonly Color TrayHintInk = new(0.82f, 0.76f, 0.6f);
    static readonly Color ArmedInk = new(0.55f, 0.86f, 0.8f);
    static readonly Color TrayBack = new(0.018f, 0.017f, 0.014f, 0.95f);
    static readonly Color TileBack = new(0.026f, 0.024f, 0.021f, 0.94f);
    static readonly Color ChosenTileBack = new(0.14f, 0.125f, 0.082f, 0.98f);
    static readonly Color ChosenTileEdge = new(0.82f, 0.66f, 0.34f);

    /// <summary>
    /// Tile counts and texts are read again only when one of these three values changes, so a
    /// change in uses has to show in DisplayRevision.
    /// </summary>
    Memo<(int Revision, string Selected, int Rewinds), Tray> tray;

    /// <summary>The tray's small print lies over the anvil's bright edge.</summary>
    static void DrawBackedLine(Rect line, string text, in UiStyle style)
    {
        // Without this check an empty text would still leave a dark bar of two margins' width.
        if (text.Length == 0)
            return;
        // The backing hugs the text, not the line: a 300 wide text in an 1100 wide line is inset
        // by 384, leaving 332.
        Ui.Fill(line.Inset((line.Width - style.Width(text)) / 2 - TrayMargin, 0), HintBack);
        Ui.Label(line, text, style);
    }

    void DrawConsumableSelection()
    {
        if (!room.ConsumablesVisible)
            return;
        if (tray.IsStale((room.DisplayRevision, room.SelectedConsumable, room.Campaign.rewindCharges)))
            tray.Value = ReadTray();
        var (tiles, detail, armed) = tray.Value;

        float scale = FrameScale;
        using var frame = Ui.Scaled(scale);
        float middle = Width / scale / 2;
        float bottom = Height / scale;
        float top = bottom - 130;
        if (tiles.Length > 0)
            DrawTrayDetail(detail, middle - TrayWidth / 2, top);
        // Label i is also the key that PicksConsumable reads for index i, so the order of the
        // tiles must stay that of OwnedUses. Three tiles start at -261, -87 and 87 from the
        // middle.
        for (int i = 0; i < tiles.Length; i++)
            DrawTile(tiles[i], SmithInput.UseLabels[i], middle + TilePitch * (i - tiles.Length / 2f), top);
        DrawBackedLine(new Rect(middle - 550, bottom - 31, 1100, 28), armed, Style(18, Align.MiddleCenter, ArmedInk));
    }

    Tray ReadTray()
    {
        string[] owned = [.. room.OwnedUses()];
        // With nothing owned the tiles and the detail are left out, but the state line is still
        // drawn.
        if (owned.Length == 0)
            return new Tray([], "", room.ConsumableState());
        // A choice that is used up falls back to the first owned item. The memo's key was taken
        // before this, so the next frame sees the new choice and reads the tray once more.
        if (!owned.Contains(room.SelectedConsumable))
            room.SelectConsumable(owned[0]);
        var chosen = KarvoEconomy.Item(room.SelectedConsumable)!;
        string detail = $"{Kind(TextKeys.AnvilUseKind)}   {chosen.LocalizedName}   ·   {chosen.LocalizedDescription}";
        return new Tray([.. owned.Select(ReadTile)], detail, room.ConsumableState());
    }

    Tile ReadTile(string id) => new(
        KarvoEconomy.Item(id)!.LocalizedName,
        $"×{room.Campaign.Uses(id)}",
        Resources.Load<Texture>(ItemPaths.PortraitFolder + id),
        id == room.SelectedConsumable);

    void DrawTrayDetail(string detail, float left, float tilesTop)
    {
        var style = Style(22, Align.MiddleCenter, TrayInk);
        float height = style.Height(detail, TrayWidth - 2 * TrayMargin) + 22;
        // The panel ends 37 units above the tiles and grows upward with its text. The hint fits
        // into that gap, from 34 to 6 units above them.
        var panel = new Rect(left, tilesTop - height - 37, TrayWidth, height);
        Ui.Fill(panel, TrayBack);
        Ui.Label(panel.Inset(TrayMargin, 11), detail, style);
        var hint = new Rect(left, tilesTop - 34, TrayWidth, 28);
        DrawBackedLine(hint, T(TextKeys.TrayKeysHint), Style(19, Align.MiddleCenter, TrayHintInk));
    }

    void DrawTile(Tile tile, string key, float x, float y)
    {
        Ui.Fill(new Rect(x, y, TileWidth, TileHeight), tile.Chosen ? ChosenTileBack : TileBack);
        if (tile.Chosen)
            Ui.Fill(new Rect(x, y, TileWidth, 3), ChosenTileEdge);
        var label = Style(19, Align.MiddleLeft, TrayInk);
        var name = new Rect(x + 5, y + 54, 158, 35);
        Ui.FittedPicture(new Rect(x + 43, y + 3, 58, 52), tile.Picture);
        Ui.Label(new Rect(x + 8, y + 6, 25, 26), key, label);
        Ui.Label(new Rect(x + 115, y + 15, 50, 28), tile.Count, label);
        Ui.Label(name, tile.Name, Style(17, Align.MiddleCenter, TrayInk).FittedTo(tile.Name, name, 12));
    }

    sealed record Tray(Tile[] Tiles, string Detail, string Armed);

    sealed record Tile(string Name, string Count, Texture? Picture, bool Chosen);
}
