namespace Quenmar.Game;

/// <summary>What the game does before its first scene.</summary>
public static class GameStartup
{
    /// <summary>Puts every static service back to what it is in a new process.</summary>
    public static void Reset()
    {
        KarvoSaveStore.Reset();
        KarvoUserSettings.Reset();
        KarvoLocalization.Reset();
        KarvoAchievements.Reset();
        KarvoCodex.Reset();
        KarvoAndroidDisplayRate.Reset();
        KarvoMobileInput.ResetStatics();
        SwordLook.KarvoSwordEvolution.ResetHeightCache();
    }

    /// <summary>Makes the objects that outlive scene loads.</summary>
    public static void Boot()
    {
        KarvoFramePacing.Boot();
        KarvoMobileInput.Boot();
        KarvoMobileQuality.Boot();
    }
}
