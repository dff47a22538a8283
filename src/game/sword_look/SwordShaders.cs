namespace Quenmar.Game.SwordLook;

/// <summary>The names of the shaders that swords are drawn with.</summary>
public static class SwordShaders
{
    public const string TemperedMetal = "Karvo/TemperedMetal";
    public const string TemperedMetalMaterial = "Karvo/TemperedMetalInstanced";
    public const string FeverRainbow = "Karvo/FeverRainbow";
    public const string Metamorphosis = "Karvo/SwordMetamorphosis";
    public const string Abyss = "Quenmar/Runeblade/Abyss";
    public const string Surge = "Quenmar/Runeblade/Surge";
    public const string LivingSurface = "Quenmar/WorldTree/LivingSurface";
    public const string CitadelSurface = "Quenmar/CitadelSurface";
    public const string SeafoodSurface = "Quenmar/SeafoodSurface";

    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";

    /// <summary>Whether heat, damage and the frenzy show on a surface drawn with this shader.</summary>
    public static bool TakesTint(Shader shader) =>
        shader == Shader.Lit || shader.Name is LivingSurface or CitadelSurface or SeafoodSurface;
}
