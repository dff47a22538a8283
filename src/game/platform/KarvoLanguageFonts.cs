using Quenmar.Game.Room;

namespace Quenmar.Game.Platform;

/// <summary>Puts the current language's font on the room's overlay and on every text in the scene.</summary>
public sealed class KarvoLanguageFonts : Component
{
    VelkKarvoRoom room = null!;
    Font original = null!;

    /// <summary>The scene's own font serves the two languages that it was lettered for.</summary>
    internal static bool UsesSceneFont => KarvoLocalization.LanguageCode is "ko" or "en";

    public void Initialize(VelkKarvoRoom owner)
    {
        room = owner;
        original = room.interfaceFont;
        KarvoLocalization.Changed += Apply;
        Apply();
    }

    public void Apply()
    {
        if ((UsesSceneFont ? original : KarvoLocalization.CurrentFont) is not { } font)
            return;
        room.interfaceFont = font;
        room.anvilDisplay?.worldFont = font;
        foreach (var text in World.FindAll<WorldText>(includeInactive: true))
            text.Font = font;
    }

    protected override void OnDestroyed() => KarvoLocalization.Changed -= Apply;
}
