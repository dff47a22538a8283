namespace Quenmar.Game.Menu;

/// <summary>The menu's palette and ornaments: brass on soot, with the furnace glowing from below.</summary>
static class MenuLook
{
    public static readonly Color Ink = new(0.86f, 0.81f, 0.68f, 1);
    public static readonly Color Muted = new(0.51f, 0.49f, 0.43f, 1);
    public static readonly Color Gold = new(0.66f, 0.49f, 0.26f, 1);
    public static readonly Color Error = new(0.9f, 0.45f, 0.3f, 1);
    public static readonly Color Kind = new(0.56f, 0.8f, 0.75f, 1);
    public static readonly Color Backdrop = new(0, 0, 0, 0.9f);
    public static readonly Color DialogBackdrop = new(0, 0, 0, 0.96f);
    public static readonly Color Card = new(0.07f, 0.065f, 0.052f, 1);
    public static readonly Color SelectedCard = new(0.17f, 0.14f, 0.09f, 1);
    public static readonly Color SelectedTab = new(0.16f, 0.135f, 0.09f, 1);
    public static readonly Color Track = new(0.23f, 0.21f, 0.16f, 1);

    static readonly Color Soot = new(0.02f, 0.016f, 0.012f, 0.96f);
    static readonly Color Ember = new(0.85f, 0.33f, 0.08f, 0.16f);
    static readonly Color Lamplight = new(0.72f, 0.6f, 0.42f, 0.42f);

    /// <summary>Soots over the middle of the canvas, so that the room's signs do not show through the text.</summary>
    public static void Hearth()
    {
        const float Top = -2000;
        const float Height = 4800;
        Ui.Gradient(new Rect(-140, Top, 300, Height), Soot.WithAlpha(0), Soot);
        Ui.Fill(new Rect(160, Top, 960, Height), Soot);
        Ui.Gradient(new Rect(1120, Top, 300, Height), Soot, Soot.WithAlpha(0));
        Ui.Glow(new Rect(-260, 480, 1800, 860), Ember);
    }

    /// <summary>A pool of light behind a picture, which also lets a black silhouette show.</summary>
    public static void Spotlight(Rect rect) => Ui.Glow(rect, Lamplight);

    /// <summary>Marks the button under the pointer.</summary>
    public static void Highlight(Rect rect)
    {
        Ui.Glow(rect, Gold.WithAlpha(0.3f));
        FadingLine(rect.X + rect.Width / 2, rect.Y + rect.Height - 1, rect.Width * 0.8f, Gold);
    }

    /// <summary>A hairline that fades at both ends, with a diamond in the middle.</summary>
    public static void Rule(float centerX, float y, float width)
    {
        FadingLine(centerX, y, width, Gold);
        Diamond(new Vector2(centerX, y + 0.5f), 8, Gold);
    }

    public static void Diamond(Vector2 center, float side, Color color)
    {
        using var _ = Ui.RotatedAbout(45, center);
        Ui.Fill(new Rect(center.X - side / 2, center.Y - side / 2, side, side), color);
    }

    /// <summary>An iron plate with a rivet in each corner.</summary>
    public static void Plate(Rect rect)
    {
        const float Inset = 12;
        Well(rect);
        for (int corner = 0; corner < 4; corner++)
        {
            float x = corner % 2 == 0 ? rect.X + Inset : rect.X + rect.Width - Inset;
            float y = corner < 2 ? rect.Y + Inset : rect.Y + rect.Height - Inset;
            Diamond(new Vector2(x, y), 5, Gold);
        }
    }

    /// <summary>The recess in which a value or a choice sits.</summary>
    public static void Well(Rect rect, bool selected = false)
    {
        Ui.Fill(rect, selected ? SelectedCard : Card);
        Ui.Outline(rect, selected ? Gold : Track);
    }

    static void FadingLine(float centerX, float y, float width, Color color)
    {
        var clear = color.WithAlpha(0);
        Ui.Gradient(new Rect(centerX - width / 2, y, width / 2, 1), clear, color);
        Ui.Gradient(new Rect(centerX, y, width / 2, 1), color, clear);
    }
}
