using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>A linked GLSL program built from the GLSL files embedded in the program.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> uniforms = [];

    /// <exception cref="ShaderException">A stage does not compile or the program does not link; the message holds the log.</exception>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, vertexFile);
        var fragment = Compile(ShaderType.FragmentShader, fragmentFile);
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
            throw new ShaderException($"The shaders {vertexFile} and {fragmentFile} do not link:\n{log}");
        }
    }

    public uint Handle { get; }

    /// <summary>The text of an embedded GLSL file, by its file name.</summary>
    public static string Source(string file)
    {
        var name = "Shaders." + file;
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)
            ?? throw new ShaderException($"The shader {file} is not in the program.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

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

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Source(file));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            var log = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw new ShaderException($"The shader {file} does not compile:\n{log}");
        }

        return shader;
    }
}

/// <summary>A shader failed to build; the program stops with its log.</summary>
public sealed class ShaderException(string message) : Exception(message);
