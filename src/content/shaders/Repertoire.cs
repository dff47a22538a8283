/*
 * Makes sample materials one at a time as the caller steps through them, so a caller that stops
 * early builds only those it has reached. A new kind belongs at the place where play first needs
 * it, not simply at the end.
 */
using Quenmar.Content.Creatures;
using Quenmar.Content.Kit;
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Shaders;

/// <summary>A material of each kind that the first frame lacks and play is sure to bring, earliest first.</summary>
static class Repertoire
{
    public static IEnumerable<Material> Materials()
    {
        var map = Finish.Brushed.ColorMap;
        yield return Sprites.Spark;
        yield return Sprites.Mote;
        yield return Palette.Aura(Color.White);
        yield return Palette.Glass(Color.White);
        yield return Of(PresentationPaths.AshShader);
        yield return Of(PresentationPaths.RayShader);
        yield return Of(OutlineShaders.MaskPath);
        yield return Of(OutlineShaders.OutlinePath);
        // The same shader comes with and without a colour map, as each counts as a kind of its
        // own.
        yield return Of(SwordShaders.Metamorphosis);
        yield return Of(SwordShaders.Metamorphosis, map);
        yield return Of(SwordShaders.TemperedMetal, map);
        yield return Of(SwordShaders.FeverRainbow);
        yield return Of(DragonAssets.EyeShader);
        yield return Of(CreatureLibrary.GhostDepthShader, map);
        yield return Of(CreatureLibrary.GhostShader, map);
        yield return Of(CreatureLibrary.FlameShader);

        // Showing any picture makes the renderer set up its studio.
        var portrait = new Portrait(() => Node.Template("Sitter").Part("Sitter", Shape.Box(1, 1, 1), Palette.Steel));
        yield return new Material(Shader.Lit) { BaseMap = Texture.Picture(portrait, 32, 32) };
    }

    /// <summary>
    /// The path must be registered before the caller gets this far; the ! only silences the
    /// compiler and checks nothing at run time.
    /// </summary>
    static Material Of(string shader, Texture? map = null) => new(Shader.Find(shader)!) { BaseMap = map };
}
