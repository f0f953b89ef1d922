/*
 * Builds one GLSL program from a vertex and a fragment file and sets its uniforms by name. The
 * constructor compiles both stages with the same defines, links them and assigns the sampler
 * units, leaving the program in use. The Set methods write to whichever program is current, so Use
 * must come before them whenever another program has been used since.
 */
using System.Numerics;
using System.Text;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>A world shader: the shared GLSL put before a stage's own file, with the variant's defines.</summary>
internal sealed class WorldProgram : IDisposable
{
    private static readonly string[] Shared = ["world-common.glsl", "world-sky-common.glsl"];

    private readonly GL gl;
    private readonly Dictionary<string, int> uniforms = [];

    /// <exception cref="ShaderException">A stage does not compile or the program does not link; the message holds the log.</exception>
    public WorldProgram(GL gl, string vertexFile, string fragmentFile, IReadOnlyCollection<string> defines)
    {
        this.gl = gl;
        Name = $"{vertexFile} + {fragmentFile} [{string.Join(' ', defines)}]";
        var vertex = Compile(ShaderType.VertexShader, vertexFile, defines);
        var fragment = Compile(ShaderType.FragmentShader, fragmentFile, defines);
        Handle = ShaderBuild.Link(gl, vertex, fragment, Name);
        gl.UseProgram(Handle);
        // Sampler units are program state, so setting them once here lasts for the program's life.
        foreach (var (sampler, unit) in TextureUnits.Samplers)
        {
            Set(sampler, unit);
        }
    }

    public string Name { get; }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// Looks a name up in GL once and remembers the answer, including -1 for a uniform the linked
    /// program lacks. GL ignores writes to -1, so setting an absent uniform does nothing.
    /// </summary>
    public int Uniform(string name)
    {
        if (!uniforms.TryGetValue(name, out var location))
        {
            location = gl.GetUniformLocation(Handle, name);
            uniforms[name] = location;
        }

        return location;
    }

    public void Set(string name, int value) => gl.Uniform1(Uniform(name), value);

    public void Set(string name, float value) => gl.Uniform1(Uniform(name), value);

    public void Set(string name, Vector2 v) => gl.Uniform2(Uniform(name), v.X, v.Y);

    public void Set(string name, Vector3 v) => gl.Uniform3(Uniform(name), v.X, v.Y, v.Z);

    public void Set(string name, Vector4 v) => gl.Uniform4(Uniform(name), v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// The matrix goes up untransposed, so its rows become GLSL columns: a row vector times the
    /// matrix here is the matrix times a column vector in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Uniform(name), 1, false, (float*)&m);

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string file, IReadOnlyCollection<string> defines)
    {
        // Order matters: the version line has to come first, and the defines must precede the
        // shared code and the stage's file for their conditionals to see them.
        var text = new StringBuilder("#version 330 core\n");
        foreach (var d in defines)
        {
            text.Append("#define ").Append(d).Append('\n');
        }

        foreach (var s in Shared)
        {
            text.Append(ShaderProgram.Source(s)).Append('\n');
        }

        text.Append(ShaderProgram.Source(file));
        return ShaderBuild.Compile(gl, type, text.ToString(), $"{file} [{string.Join(' ', defines)}]");
    }
}
