namespace Quenmar.Desktop.Rendering;

/// <summary>Hands a lit program the lights and shadow maps of the object that it is about to draw.</summary>
sealed class ObjectLighting(Gpu gpu, Shadows shadows)
{
    const int VectorsPerLight = 3;

    readonly Vector4[] lightSlots = new Vector4[LightPick.Capacity * VectorsPerLight];
    readonly Vector4[] shadowSlots = new Vector4[Shadows.MostPerObject];
    readonly uint[] shadowTextures = new uint[Shadows.MostPerObject];
    readonly int[] picked = new int[LightPick.Capacity];
    LightSet chosen;
    LightSet compiled;

    /// <summary>
    /// Chooses the object's strongest lights, and gives what its program is compiled for. The ones with shadow maps
    /// take the first slots, which are the shadowed ones. Unused slots stay black, and a light without a map in a
    /// shadowed slot has no shadow strength.
    /// </summary>
    public LightSet Choose(in DrawItem item, ReadOnlySpan<DrawLight> lights)
    {
        int most = Math.Min(RenderQuality.Current.LightsPerObject, LightPick.Capacity);
        Span<int> chosenLights = picked.AsSpan(0, most);
        int count = LightPick.Strongest(lights, item.Bounds, chosenLights);
        chosenLights = chosenLights[..count];
        int shadowed = 0;
        for (int i = 0; i < count && item.ReceivesShadows && shadowed < Shadows.MostPerObject; i++)
        {
            int index = chosenLights[i];
            if (lights[index].Caster is null)
                continue;
            chosenLights[shadowed..i].CopyTo(chosenLights[(shadowed + 1)..]);
            chosenLights[shadowed++] = index;
        }
        chosen = new LightSet(shadowed, count);
        compiled = LightSet.Compiled(most, shadows.StandIn is not null);
        return compiled;
    }

    /// <summary>Gives the program the lights of the last <see cref="Choose"/>.</summary>
    public void Apply(GlProgram program, ReadOnlySpan<DrawLight> lights)
    {
        Array.Clear(lightSlots);
        for (int slot = 0; slot < chosen.Lights; slot++)
        {
            ref readonly DrawLight light = ref lights[picked[slot]];
            if (slot < chosen.Shadowed)
                PutShadowed(slot, light, light.Caster!);
            else
                Put(slot, light, light.Position, shadowStrength: 0);
        }
        if (chosen.Shadowed == 0 && compiled.Shadowed > 0)
            (shadowSlots[0], shadowTextures[0]) = (shadows.StandIn!.Projection, shadows.StandIn.Texture);
        for (int slot = chosen.Shadowed; slot < compiled.Shadowed; slot++)
            StandInShadow(slot);
        program.SetPacked("lights", lightSlots.AsSpan(0, compiled.Lights * VectorsPerLight));
        program.Set("shadows", shadowSlots);
    }

    void PutShadowed(int slot, in DrawLight light, Light caster)
    {
        ShadowMap map = shadows[caster];
        Put(slot, light, map.Origin, caster.ShadowStrength);
        shadowSlots[slot] = map.Projection;
        shadowTextures[slot] = map.Texture;
        gpu.BindTexture(TextureUnits.FirstShadow + slot, map.Texture);
    }

    /// <summary>
    /// Gives a slot whose light has no shadow strength a real map to read, which counts for nothing: the object's first
    /// map, or else the frame's.
    /// </summary>
    void StandInShadow(int slot)
    {
        shadowSlots[slot] = shadowSlots[0];
        gpu.BindTexture(TextureUnits.FirstShadow + slot, shadowTextures[0]);
    }

    void Put(int slot, in DrawLight light, Vector3 position, float shadowStrength)
    {
        lightSlots[slot * VectorsPerLight] = new Vector4(position, 1 / light.Range);
        lightSlots[slot * VectorsPerLight + 1] = new Vector4(light.Radiance, light.Cone.Y);
        lightSlots[slot * VectorsPerLight + 2] = new Vector4(light.Direction * light.Cone.X, shadowStrength);
    }
}
