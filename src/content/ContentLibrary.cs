/*
 * Runs the Register method of each content group once, then wraps a scene builder and the start-up
 * hooks in a GameDefinition.
 */
using Quenmar.Game;

namespace Quenmar.Content;

/// <summary>Hands everything that the game loads by path to <see cref="Resources"/>.</summary>
public static class ContentLibrary
{
    static bool registered;

    /// <summary>The game with the given scene.</summary>
    public static GameDefinition Game(Func<Node> buildScene)
    {
        // Registration comes first because Materials() below runs while the definition is being
        // built.
        Register();
        return new GameDefinition(GameStartup.Reset, GameStartup.Boot, buildScene)
        {
            Rehearsed = Shaders.Repertoire.Materials(),
            Splash = Quenmar.Game.Presentation.SplashCard.Draw,
        };
    }

    public static void Register()
    {
        if (registered)
            return;
        // Set before the calls below, so a call back into Register from one of them returns at
        // once.
        registered = true;
        Creatures.CreatureLibrary.Register();
        Data.DataLibrary.Register();
        Fonts.FontLibrary.Register();
        Shaders.AtmosphereLibrary.Register();
        Shaders.OutlineShaders.Register();
        Relics.RelicLibrary.Register();
        Sounds.SoundLibrary.Register();
        Swords.SwordLibrary.Register();
        Touch.TouchContent.Register();
    }
}
