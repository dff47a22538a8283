using static Quenmar.Game.SwordLook.SwordShaders;

namespace Quenmar.Content.Swords;

/// <summary>The shaders that only swords use.</summary>
static class SwordShaderLibrary
{
    public static void Register()
    {
        Resources.Register(TemperedMetal, () => new Shader(TemperedMetal, Source("tempered-metal")));
        Resources.Register(TemperedMetalMaterial, () => new Material(Shader.Find(TemperedMetal)!, "Tempered metal"));
        Resources.Register(Abyss, () => new Shader(Abyss, Source("abyss")));
        Resources.Register(CitadelSurface, () => new Shader(CitadelSurface, Source("citadel-surface")));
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
