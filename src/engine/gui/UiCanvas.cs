namespace Quenmar.Engine.Gui;

/// <summary>
/// A retained layer under the immediate GUI. It spans the screen and draws the <see cref="UiImage"/> and
/// <see cref="UiText"/> of its active <see cref="UiRect"/> nodes, parents first. It takes no input.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>The screen's width in canvas units.</summary>
    public float ReferenceWidth { get; set; } = 1920;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Display.Width / ReferenceWidth;

    public override int GuiDepth => int.MaxValue;

    protected internal override void DrawGui()
    {
        if (Ui.IsRepaint)
        {
            DrawChildren(Node);
        }
    }

    static void DrawChildren(Node parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.ActiveSelf && child.Get<UiRect>() is { } rect)
            {
                Draw(rect);
                DrawChildren(child);
            }
        }
    }

    static void Draw(UiRect rect)
    {
        var (corner, extent, pixels) = rect.Place();
        using var _ = Ui.Scaled(pixels, corner.X, Display.Height - corner.Y - extent.Y * pixels);
        var area = new Rect(0, 0, extent.X, extent.Y);
        rect.Node.Get<UiImage>()?.Draw(area);
        rect.Node.Get<UiText>()?.Draw(area);
    }
}
