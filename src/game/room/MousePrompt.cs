/*
 * Builds the mouse picture in code as white pixels whose alpha alone carries the drawing, so it
 * takes the ink it is later drawn with. CreateStartMouseIcon asks Ink for the alpha at every
 * column and row, and marks the texture changed once, after the last pixel is written.
 */
namespace Quenmar.Game.Room;

/// <summary>Paints a mouse seen from above, with its left button lit.</summary>
static class MousePrompt
{
    const int Width = 64;
    const int Height = 92;
    const int ButtonLine = 49;
    const float CornerRadius = 13;

    static readonly Vector2 HalfSize = new(23, 36);

    public static Texture CreateStartMouseIcon()
    {
        var icon = new Texture(Width, Height)
        {
            Name = "Left mouse button prompt",
            Mipmaps = false,
            Wrap = TextureWrap.Clamp,
        };
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
                icon.SetPixel(column, row, Color.White.WithAlpha(Ink(column, row)));
        }
        icon.MarkChanged();
        return icon;
    }

    static float Ink(int column, int row)
    {
        var fromCentre = Vector2.Abs(new Vector2(column - (Width - 1) / 2f, row - (Height - 1) / 2f));
        var corner = fromCentre - HalfSize + new Vector2(CornerRadius);
        // Signed distance to the rounded body: negative inside, 0 on its rim. Column 31, row 45
        // gives corner (-9.5, -22.5), hence -9.5 + 0 - 13 = -22.5, deep inside.
        float edge = MathF.Min(MathF.Max(corner.X, corner.Y), 0)
            + Vector2.Max(corner, Vector2.Zero).Length() - CornerRadius;

        bool outline = edge is >= -2.5f and <= 0;
        bool divider = edge < 0 && row >= ButtonLine && fromCentre.X < 1.2f;
        bool wheel = row is >= 62 and <= 71 && fromCentre.X < 2;
        bool underButtons = edge < 0 && Math.Abs(row - ButtonLine) < 2;
        if (outline || divider || wheel || underButtons)
            return 1;
        bool leftButton = edge < -5 && column < 28 && row > 54;
        return leftButton ? 0.8f : 0;
    }
}
