namespace Quenmar.Engine.Gui;

/// <summary>Fills its node's <see cref="UiRect"/> with a picture, or with plain colour when it has none.</summary>
public sealed class UiImage : Component
{
    public Texture? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool KeepAspect { get; set; }

    internal void Draw(Rect area)
    {
        if (!Enabled)
        {
            return;
        }

        if (Sprite == null)
        {
            Ui.Fill(area, Color);
        }
        else if (KeepAspect)
        {
            Ui.FittedPicture(area, Sprite, Color);
        }
        else
        {
            Ui.Picture(area, Sprite, Color);
        }
    }
}
