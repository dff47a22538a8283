/*
 * Compiles a vertex and a fragment stage, links them, and keeps a table of the active uniforms
 * with their locations and types. The setters look names up there, sparing a driver query for each
 * call. They write to whichever program is current, so Use has to come before them. The object
 * owns the GL program and deletes it on Dispose.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>A linked pair of shader stages. Setting a uniform that it lacks does nothing.</summary>
sealed unsafe class GlProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, (int Location, UniformType Type)> uniforms = [];

    /// <exception cref="InvalidDataException">The source has an error.</exception>
    public GlProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Compile errors are not checked here: a broken stage makes the link fail, and its log is
        // then part of the exception.
        string log = Attach(ShaderType.VertexShader, vertex) + Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            log += gl.GetProgramInfoLog(handle);
            // The caller gets no object to dispose when the constructor throws, so the program is
            // deleted here.
            Dispose();
            throw new InvalidDataException($"The shader \"{name}\" does not compile: {log}");
        }
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // GL reports an array as "name[0]"; without the suffix, callers can set it by its
            // plain name.
            string uniform = gl.GetActiveUniform(handle, i, out _, out UniformType type).Replace("[0]", "");
            uniforms[uniform] = (gl.GetUniformLocation(handle, uniform), type);
        }
    }

    public IReadOnlyDictionary<string, (int Location, UniformType Type)> Uniforms => uniforms;

    public void Use() => gl.UseProgram(handle);

    public void SetSampler(string name, int unit) => SetInteger(name, unit);
    public void SetInteger(string name, int value) => gl.Uniform1(Find(name), value);
    public void Set(string name, float value) => gl.Uniform1(Find(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);
    /// <summary>
    /// Matrix4x4 stores rows for row vectors, and GL reads the same memory as columns for column
    /// vectors, so no transpose is needed.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// Sets vectors as half floats, for the shaders' <c>unpack</c>. A software rasteriser checks the bounds of every
    /// word of a uniform for every few pixels, which costs more than the lighting itself.
    /// </summary>
    public void SetPacked(string name, ReadOnlySpan<Vector4> values)
    {
        // Four halves take 8 bytes, which is one pair of ints: 3 vectors become 12 halves, sent as
        // 3 integer pairs. The buffer is on the stack, so the span has to stay short.
        Half* halves = stackalloc Half[values.Length * 4];
        for (int i = 0; i < values.Length * 4; i++)
            halves[i] = (Half)Math.Clamp(values[i / 4][i % 4], (float)Half.MinValue, (float)Half.MaxValue);
        gl.Uniform2(Find(name), (uint)values.Length, (int*)halves);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// GL ignores a write to location -1, which is what makes setting an absent uniform harmless.
    /// </summary>
    int Find(string name) => uniforms.TryGetValue(name, out var uniform) ? uniform.Location : -1;

    string Attach(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        string log = gl.GetShaderInfoLog(stage);
        // An attached stage is only marked for deletion, and goes when the program does.
        gl.DeleteShader(stage);
        return log;
    }
}
