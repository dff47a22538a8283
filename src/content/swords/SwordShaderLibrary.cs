/*
 * Supplies the shaders of swords from embedded GLSL text. Register puts factories under the names
 * that the game looks up, and SwordLibrary.Register calls it before it registers the models.
 * GraveLight stays out of that registry: it is built on first reading and then kept by its
 * property.
 */
using static Quenmar.Game.SwordLook.SwordShaders;

namespace Quenmar.Content.Swords;

/// <summary>The shaders that only swords use.</summary>
static class SwordShaderLibrary
{
    /// <summary>Unknown to the game, so heat and damage leave it to the funerary rig.</summary>
    public static Shader GraveLight => field ??= new("Quenmar/GraveLight", Source("grave-light")) { IsLit = false };

    public static void Register()
    {
        Resources.Register(SeafoodSurface, () => new Shader(SeafoodSurface, Source("seafood-surface")));
        Resources.Register(LivingSurface, () => new Shader(LivingSurface, Source("living-surface")));
        Resources.Register(TemperedMetal, () => new Shader(TemperedMetal, Source("tempered-metal")));
        // The factory finds its shader by name when it runs, so TemperedMetal has to be registered
        // by then.
        Resources.Register(TemperedMetalMaterial, () => new Material(Shader.Find(TemperedMetal)!, "Tempered metal"));
        Resources.Register(Abyss, () => new Shader(Abyss, Source("abyss")));
        Resources.Register(CitadelSurface, () => new Shader(CitadelSurface, Source("citadel-surface")));
        // Additive and drawn from both sides, so it brightens what lies behind it.
        Resources.Register(Surge, () => new Shader(Surge, Source("surge"))
        {
            IsLit = false,
            Blend = BlendMode.Additive,
            Cull = CullMode.None,
        });
        Resources.Register(FeverRainbow, () => new Shader(FeverRainbow, Source("fever-rainbow")) { IsLit = false });
        Resources.Register(Metamorphosis, () => new Shader(Metamorphosis, Source("metamorphosis")));
    }

    static string Source(string name) => Embedded.Text($"shaders/swords/{name}.glsl");
}
