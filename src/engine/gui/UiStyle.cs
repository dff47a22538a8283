namespace Quenmar.Engine.Gui;

/// <summary>How a text is set. A value, so copies cost nothing: <c>UiStyle.Label with { Size = 22 }</c>.</summary>
public record struct UiStyle
{
    const float FitTolerance = 0.01f;

    /// <summary>The skin's label: pale, wrapped, upper left.</summary>
    public static readonly UiStyle Label = new()
    {
        Size = 16,
        Color = new Color(0.94f, 0.92f, 0.86f, 1),
        Wrap = true,
        Rich = true,
    };

    /// <summary>The caption of the skin's button.</summary>
    public static readonly UiStyle Button = Label with { Align = Align.MiddleCenter, Padding = new Vector2(8, 0) };

    /// <summary>The typeface; <see cref="Font.Default"/> when none is given.</summary>
    public Font? Font { get; set; }

    /// <summary>The height of an em, in the units of the current frame.</summary>
    public float Size { get; set; }

    public Color Color { get; set; }

    public Align Align { get; set; }

    public bool Bold { get; set; }

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    public bool Wrap { get; set; }

    /// <summary>Reads the tags <c>b</c> and <c>color=#RRGGBB</c>.</summary>
    public bool Rich { get; set; }

    /// <summary>Cuts off what lies outside the rectangle.</summary>
    public bool Clip { get; set; }

    /// <summary>The inner margin on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The size of the text in a rectangle of the given width; without one, no line is wrapped.</summary>
    public readonly Vector2 Measure(string text, float width = float.PositiveInfinity) =>
        Lay(text, width).Size * Size + 2 * Padding;

    public readonly float Width(string text) => Measure(text).X;

    /// <summary>The height of the text in a rectangle of the given width.</summary>
    public readonly float Height(string text, float width) => Measure(text, width).Y;

    /// <summary>This style, a size smaller at a time until the text fits the rectangle or the size is least.</summary>
    public readonly UiStyle FittedTo(string text, Rect rect, float leastSize)
    {
        var fitted = this;
        while (fitted.Size > leastSize && !fitted.Fits(text, rect))
        {
            fitted.Size = MathF.Max(leastSize, fitted.Size - 1);
        }

        return fitted;
    }

    /// <summary>This style, a size smaller at a time until the unwrapped text is no wider than given.</summary>
    public readonly UiStyle FittedToWidth(string text, float width, float leastSize)
    {
        var fitted = this;
        while (fitted.Size > leastSize && fitted.Width(text) > width)
        {
            fitted.Size = MathF.Max(leastSize, fitted.Size - 1);
        }

        return fitted;
    }

    internal readonly TextLayout Lay(string text, float width)
    {
        float ems = Wrap ? (width - 2 * Padding.X + FitTolerance) / Size : float.PositiveInfinity;
        return (Font ?? Font.Default).Lay(text, ems, Bold, Rich);
    }

    readonly bool Fits(string text, Rect rect)
    {
        var size = Measure(text, rect.Width);
        return size.X <= rect.Width + 2 * FitTolerance && size.Y <= rect.Height + FitTolerance;
    }
}
