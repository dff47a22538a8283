namespace Quenmar.Game.Presentation;

/// <summary>The title over soot and a low ember glow, shown while the workshop is built and drawn the first time.</summary>
public static class SplashCard
{
    const string Title = "QUENMAR";

    static readonly Color Soot = new(.028f, .02f, .017f);
    static readonly Color Ember = new(1, .38f, .1f, .2f);
    static readonly Color Brass = new(.96f, .74f, .45f);

    public static void Draw()
    {
        Ui.FillScreen(Soot);
        Rect screen = Ui.Screen;
        float size = screen.Height * .085f;
        Vector2 centre = screen.Center;
        Ui.Glow(Rect.Around(centre + new Vector2(0, size * .2f), new(size * 9, size * 3)), Ember);
        var style = new UiStyle { Size = size, Color = Brass, Align = Align.MiddleCenter, Bold = true };
        Ui.Label(Rect.Around(centre, new(screen.Width, size * 2)), Title, style);
        float rule = style.Width(Title) * .8f;
        Ui.Fill(Rect.Around(centre + new Vector2(0, size * .85f), new(rule, MathF.Max(1, size * .025f))),
            Ember with { A = .55f });
    }
}
