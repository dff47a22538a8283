/*
 * Sorts a linked program's uniforms once, on construction, so that a draw only walks two lists.
 * Uniforms that the shader's defaults name become material properties, split into textures and
 * plain values, while the engine's own samplers get fixed units. SetProperties then resolves those
 * properties for an item and uploads them to whichever program is current, so Program must be in
 * use before the call.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>One compiled variant of a shader, and the material properties that it turned out to read.</summary>
sealed class SurfaceProgram
{
    readonly GL gl;
    readonly List<(int Id, int Location, UniformType Type)> values = [];
    readonly List<int> textureIds = [];

    public SurfaceProgram(GL gl, GlProgram program, Shader shader)
    {
        this.gl = gl;
        Program = program;
        program.Use();
        foreach ((string name, (int location, UniformType type)) in program.Uniforms)
        {
            if (!shader.Defaults.Has(name))
                continue;
            if (type == UniformType.Sampler2D)
            {
                // The count before the add is the sampler's unit: 0 for the first texture, 1 for
                // the second. SetProperties binds by the same index, so both lines must stay in
                // step.
                program.SetSampler(name, textureIds.Count);
                textureIds.Add(ShaderProperty.IdOf(name));
            }
            else
            {
                values.Add((ShaderProperty.IdOf(name), location, type));
            }
        }
        // Shadows take units 10 to 12, which leaves 0 to 9 for the material's textures.
        for (int i = 0; i < Shadows.MostPerObject; i++)
            program.SetSampler($"shadowMap{i}", TextureUnits.FirstShadow + i);
        program.SetSampler("reflectionMap", TextureUnits.Reflection);
        program.SetSampler("sceneCopy", TextureUnits.SceneCopy);
        ReadsScene = program.Uniforms.ContainsKey("sceneCopy");
    }

    public GlProgram Program { get; }
    public bool ReadsScene { get; }

    /// <summary>The pass whose camera and surroundings the program was last given.</summary>
    public int Pass { get; set; }

    public void SetProperties(in DrawItem item, GpuAssets assets)
    {
        for (int unit = 0; unit < textureIds.Count; unit++)
            assets.Bind(item.Resolve(textureIds[unit]).Texture, unit);
        foreach ((int id, int location, UniformType type) in values)
        {
            Vector4 value = item.Resolve(id).ShaderValue;
            if (type == UniformType.Float)
                gl.Uniform1(location, value.X);
            else if (type == UniformType.FloatVec2)
                gl.Uniform2(location, value.AsVector2());
            else if (type == UniformType.FloatVec3)
                gl.Uniform3(location, value.AsVector3());
            else
                gl.Uniform4(location, value);
        }
    }
}
