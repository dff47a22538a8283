using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;

namespace Quenmar.Content.Shaders;

/// <summary>The room's air and light: the grade of the picture, heat haze, ash, and the rays behind a gift.</summary>
static class AtmosphereLibrary
{
    public static void Register()
    {
        RegisterVeil(PresentationPaths.HazeShader, "furnace-haze", BlendMode.Alpha, Shader.TransparentQueue - 200);
        RegisterVeil(PresentationPaths.AshShader, "drifting-ash", BlendMode.Alpha);
        RegisterVeil(PresentationPaths.RayShader, "starter-rays", BlendMode.Additive);
        Resources.Register(PresentationPaths.AshMaterial, () =>
            new Material(Shader.Find(PresentationPaths.AshShader)!));
        Resources.Register(PresentationPaths.WearNoise, WearNoise);

        // Exposure is left to the room's own volume, which goes with its lamps.
        Resources.Register(PresentationPaths.AtmosphereProfile, () => new PostProfile { BloomThreshold = 1.1f });
    }

    /// <summary>A shader that is unlit, see-through and drawn from both sides.</summary>
    static void RegisterVeil(string path, string file, BlendMode blend, int? queue = null) =>
        Resources.Register(path, () => new Shader(path, Embedded.Text($"shaders/{file}.glsl"))
        {
            IsLit = false,
            Blend = blend,
            Cull = CullMode.None,
            Queue = queue,
        });

    static Texture WearNoise()
    {
        var clouds = Field.Clouds(8, 8, octaves: 2, seed: 41);
        return Field.Of((x, y) => .5f + .6f * clouds[x, y]).ToColorMap(Color.Black, Color.White);
    }
}
