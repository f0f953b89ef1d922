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
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
        {
            var log = gl.GetProgramInfoLog(Handle);
            gl.DeleteProgram(Handle);
            throw new ShaderException($"The shaders {Name} do not link:\n{log}");
        }

        gl.UseProgram(Handle);
        foreach (var (sampler, unit) in TextureUnits.Samplers)
        {
            Set(sampler, unit);
        }
    }

    public string Name { get; }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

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

    public unsafe void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Uniform(name), 1, false, (float*)&m);

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string file, IReadOnlyCollection<string> defines)
    {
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
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, text.ToString());
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            var log = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw new ShaderException($"The shader {file} [{string.Join(' ', defines)}] does not compile:\n{log}");
        }

        return shader;
    }
}
