namespace Quenmar.Engine.Graphics;

/// <summary>The light that is everywhere, by the way a surface faces, and the haze of distance.</summary>
public static class Ambient
{
    static Ambient() => Reset();

    public static Color Sky { get; set; }
    public static Color Horizon { get; set; }
    public static Color Ground { get; set; }
    public static Color FogColor { get; set; }

    /// <summary>The share of a surface's light that the air replaces per metre; 0 is clear air.</summary>
    public static float FogDensity { get; set; }

    public static void Reset()
    {
        Sky = new Color(0.3f, 0.33f, 0.39f, 1);
        Horizon = new Color(0.28f, 0.27f, 0.27f, 1);
        Ground = new Color(0.23f, 0.19f, 0.16f, 1);
        FogColor = new Color(0, 0, 0, 1);
        FogDensity = 0;
    }
}
