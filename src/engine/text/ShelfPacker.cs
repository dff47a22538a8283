namespace Quenmar.Engine.Text;

/// <summary>Hands out rectangles of an atlas, row by row, keeping those of like height together.</summary>
sealed class ShelfPacker(int width)
{
    const int HeightStep = 4;

    readonly Dictionary<int, (int X, int Y)> openShelves = [];

    /// <summary>How many rows of the atlas are spoken for.</summary>
    public int UsedHeight { get; private set; }

    public (int X, int Y) Take(int itemWidth, int itemHeight)
    {
        int height = (itemHeight + HeightStep - 1) / HeightStep * HeightStep;
        if (!openShelves.TryGetValue(height, out var place) || place.X + itemWidth > width)
        {
            place = (0, UsedHeight);
            UsedHeight += height;
        }

        openShelves[height] = (place.X + itemWidth, place.Y);
        return place;
    }
}
