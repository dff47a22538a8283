namespace Quenmar.Engine.Gui;

/// <summary>A wrapped text in its node's <see cref="UiRect"/>.</summary>
public sealed class UiText : Component
{
    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    public float Size { get; set; } = 16;

    /// <summary>The text shrinks to fit its rectangle, down to this size.</summary>
    public float LeastSize { get; set; } = float.MaxValue;

    public bool Bold { get; set; }

    public Align Align { get; set; } = Align.MiddleCenter;

    public Color Color { get; set; } = Color.White;

    internal void Draw(Rect area)
    {
        if (Enabled)
        {
            var style = UiStyle.Label with { Font = Font, Size = Size, Bold = Bold, Align = Align, Color = Color };
            Ui.Label(area, Text, style.FittedTo(Text, area, LeastSize));
        }
    }
}
