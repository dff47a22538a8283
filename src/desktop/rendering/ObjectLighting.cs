namespace Quenmar.Desktop.Rendering;

/// <summary>Hands a lit program the lights and shadow maps of the object that it is about to draw.</summary>
sealed class ObjectLighting(Gpu gpu, Shadows shadows)
{
    const int VectorsPerLight = 3;

    readonly Vector4[] lightSlots = new Vector4[LightPick.Capacity * VectorsPerLight];
    readonly Vector4[] shadowSlots = new Vector4[Shadows.MostPerObject];

    /// <summary>
    /// The first slots are paired with the shadow maps, so casters fill from the front and others from the back.
    /// </summary>
    public void Apply(in DrawItem item, GlProgram program, ReadOnlySpan<DrawLight> lights)
    {
        Span<int> picked = stackalloc int[Math.Min(RenderQuality.Current.LightsPerObject, LightPick.Capacity)];
        picked = picked[..LightPick.Strongest(lights, item.Bounds, picked)];
        Array.Clear(lightSlots);
        (int front, int back) = (0, picked.Length - 1);
        foreach (int index in picked)
        {
            ref readonly DrawLight light = ref lights[index];
            if (light.Caster is { } caster && item.ReceivesShadows && front < shadows.PerObject)
                PutShadowed(front++, light, caster);
            else
                Put(back--, light, light.Position, shadowStrength: 0);
        }
        for (int slot = front; slot < shadows.PerObject; slot++)
            gpu.BindTexture(TextureUnits.FirstShadow + slot, shadows.BlankTexture);
        program.SetPacked("lights", lightSlots);
        program.Set("shadows", shadowSlots);
    }

    void PutShadowed(int slot, in DrawLight light, Light caster)
    {
        ShadowMap map = shadows[caster];
        Put(slot, light, map.Origin, caster.ShadowStrength);
        shadowSlots[slot] = map.Projection;
        gpu.BindTexture(TextureUnits.FirstShadow + slot, map.Texture);
    }

    void Put(int slot, in DrawLight light, Vector3 position, float shadowStrength)
    {
        lightSlots[slot * VectorsPerLight] = new Vector4(position, 1 / light.Range);
        lightSlots[slot * VectorsPerLight + 1] = new Vector4(light.Radiance, light.Cone.Y);
        lightSlots[slot * VectorsPerLight + 2] = new Vector4(light.Direction * light.Cone.X, shadowStrength);
    }
}
