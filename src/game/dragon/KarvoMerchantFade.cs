/*
 * Fades surfaces and lights below one node. Prepare swaps in material copies and records each
 * light's brightness; SetVisibility then scales from those stored values, so repeated calls do not
 * compound. The copies are destroyed with the component.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Fades everything under its node to nothing, on copies of the materials that it owns.</summary>
public sealed class KarvoMerchantFade : Component
{
    public const string SurfaceShaderName = "Quenmar/Merchant/MaterialSurface";

    const string Visibility = "_Visibility";

    List<Visual> surfaces = [];
    readonly List<Material> copies = [];
    (Light Light, float Brightness)[] lights = [];

    /// <summary>
    /// Must run before SetVisibility, which otherwise has nothing to change, and while the lights
    /// still have their full brightness.
    /// </summary>
    public void Prepare()
    {
        lights = [.. Node.AllInChildren<Light>().Select(light => (light, light.Intensity))];
        surfaces = Node.AllInChildren<Visual>();
        foreach (Visual surface in surfaces)
            surface.Materials = [.. surface.Materials.Select(FadingCopy)];
        SetVisibility(1);
    }

    public void SetVisibility(float value)
    {
        foreach (Visual surface in surfaces)
        {
            for (int i = 0; i < surface.Materials.Length; i++)
            {
                Material material = surface.Materials[i];
                Overrides overrides = surface.OverridesFor(i);
                overrides.SetFloat(Visibility, value);
                // Materials without the visibility property fade by alpha instead: 0.5 at a value
                // of 0.4 becomes 0.2.
                if (!material.Has(Visibility))
                    overrides.SetColor("_BaseColor", material.BaseColor.WithAlpha(material.BaseColor.A * value));
            }
        }
        foreach ((Light light, float brightness) in lights)
            light.Intensity = brightness * value;
    }

    protected override void OnDestroyed() => copies.ForEach(copy => copy.Destroy());

    Material FadingCopy(Material material)
    {
        Material copy = material.Copy();
        copies.Add(copy);
        bool blendable = copy.Shader == Shader.Lit || copy.Shader == Shader.Unlit
            || copy.Shader.Name == SurfaceShaderName;
        // Alpha has no visible effect on an opaque surface, so these shaders are switched to
        // blending. Other shaders keep their mode.
        if (blendable && copy.IsOpaque)
            copy.MakeTransparent();
        return copy;
    }
}
