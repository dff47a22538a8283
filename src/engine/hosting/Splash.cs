namespace Quenmar.Engine.Hosting;

/// <summary>
/// The card that a windowed host shows from launch until the world's first frame has been drawn, which is when a
/// graphics driver compiles most of its shaders. A host without a window never shows it.
/// </summary>
public static class Splash
{
    public static bool IsShowing { get; private set; }

    /// <summary>Paints the game's card into the overlay, for the host to draw alone.</summary>
    /// <returns>Whether the game has a card.</returns>
    public static bool Paint(GameDefinition game)
    {
        if (game.Splash is not { } card)
            return false;
        Overlay.Clear();
        Ui.PaintAlone(card);
        return IsShowing = true;
    }

    /// <summary>The host has shown the world's first frame.</summary>
    public static void Finish() => IsShowing = false;
}
