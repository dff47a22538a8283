namespace Quenmar.Engine.Gui;

/// <summary>
/// Places a node under a <see cref="UiCanvas"/>. Anchors are fractions of the parent's rectangle, the pivot a fraction
/// of this one; y grows upward.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span, in canvas units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Enlarges the node and its children about the pivot.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The whole size in canvas units, before <see cref="Scale"/>.</summary>
    public Vector2 Extent => Place().Extent;

    /// <summary>In pixels from the screen's bottom-left corner. Always current, shown or hidden.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (corner, extent, pixels) = Place();
            return new Rect(corner.X, corner.Y, extent.X * pixels, extent.Y * pixels);
        }
    }

    /// <summary>Sets both anchors to one point.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = point;

    /// <summary>Makes the node cover exactly the given part of its parent.</summary>
    public void Span(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        AnchoredPosition = Size = Vector2.Zero;
    }

    internal (Vector2 Corner, Vector2 Extent, float PixelsPerUnit) Place()
    {
        var (parentCorner, parentExtent, parentPixels) = PlaceParent();
        var spanned = (AnchorMax - AnchorMin) * parentExtent;
        var pivot = parentCorner + (AnchorMin * parentExtent + spanned * Pivot + AnchoredPosition) * parentPixels;
        var extent = spanned + Size;
        float pixels = parentPixels * Scale;
        return (pivot - extent * Pivot * pixels, extent, pixels);
    }

    (Vector2 Corner, Vector2 Extent, float PixelsPerUnit) PlaceParent()
    {
        if (Node.Parent?.Get<UiRect>() is { } parent)
        {
            return parent.Place();
        }

        float pixels = (Node.Get<UiCanvas>() ?? Node.Parent?.Get<UiCanvas>())?.ScaleFactor ?? 1;
        return (Vector2.Zero, new Vector2(Display.Width, Display.Height) / pixels, pixels);
    }
}
