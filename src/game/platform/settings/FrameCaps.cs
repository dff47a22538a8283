namespace Quenmar.Game.Platform;

/// <summary>The frame-rate caps that a player can choose from.</summary>
public static class FrameCaps
{
    const int Fallback = 60;

    public static readonly int[] Mobile = [30, 60, 90];
    public static readonly int[] Desktop = [30, 60, 90, 120, 144, 165, 240];

    public static int Normalize(int cap, bool mobile) =>
        Array.IndexOf(mobile ? Mobile : Desktop, cap) >= 0 ? cap : Fallback;
}
