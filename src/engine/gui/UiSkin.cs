/*
 * Paints buttons, sliders and scroll bars as flat fills in the current frame's units, keeping no
 * state: callers pass the geometry, while the enabled flag and the slider's hover are read from Ui
 * during the draw.
 */
namespace Quenmar.Engine.Gui;

/// <summary>The look of the stock controls: dark iron with brass edges.</summary>
static class UiSkin
{
    public const float ThumbWidth = 16;
    public const float BarWidth = 18;

    const float RailThickness = 4;
    const float LeastCaptionSize = 11;

    static readonly Color Iron = new(0.11f, 0.1f, 0.085f, 0.96f);
    static readonly Color LitIron = new(0.21f, 0.175f, 0.12f, 0.98f);
    static readonly Color Brass = new(0.66f, 0.49f, 0.26f, 1);
    static readonly Color LitBrass = new(0.92f, 0.74f, 0.42f, 1);
    static readonly Color Rail = new(0.24f, 0.21f, 0.16f, 1);

    public static void DrawButton(Rect rect, string caption, in UiStyle style, bool hovered, bool held)
    {
        // Holding a hovered button drops the fill back to dark iron but keeps the lit edge, which
        // sets it apart from mere hovering.
        Ui.Fill(rect, hovered && !held ? LitIron : Iron);
        Ui.Outline(rect, hovered ? LitBrass : Ui.Enabled ? Brass : Rail);
        var ink = Ui.Enabled ? style.Color : style.Color with { A = style.Color.A / 2 };
        Ui.Label(rect, caption, style.FittedTo(caption, rect, LeastCaptionSize), ink);
    }

    public static void DrawSlider(Rect rect, float fraction)
    {
        float railY = rect.Y + (rect.Height - RailThickness) / 2;
        // The thumb travels the width less its own, so 0 to 1 keeps it inside: width 216 at 0.5
        // offsets it 100. The fraction is not clamped here.
        float thumbX = rect.X + fraction * (rect.Width - ThumbWidth);
        Ui.Fill(new Rect(rect.X, railY, rect.Width, RailThickness), Rail);
        Ui.Fill(new Rect(rect.X, railY, thumbX - rect.X, RailThickness), Brass);
        Ui.Fill(new Rect(thumbX, rect.Y, ThumbWidth, rect.Height), Ui.Hovered(rect) ? LitBrass : Brass);
    }

    public static void DrawScrollBar(Rect track, Rect thumb, bool lit)
    {
        float x = track.X + (track.Width - RailThickness) / 2;
        Ui.Fill(new Rect(x, track.Y, RailThickness, track.Height), Rail);
        // One unit wider than the rail on each side: in an 18-wide track the rail starts at 7, the
        // thumb at 6.
        Ui.Fill(new Rect(x - 1, thumb.Y, RailThickness + 2, thumb.Height), lit ? LitBrass : Brass);
    }
}
