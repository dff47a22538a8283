namespace Quenmar.Game.Platform;

/// <summary>The input lock that a debug console would hold. The game ships without one, so it is always off.</summary>
public static class KarvoDebugConsole
{
    public static bool IsOpen => false;
    public static bool BlocksInput => false;
}
