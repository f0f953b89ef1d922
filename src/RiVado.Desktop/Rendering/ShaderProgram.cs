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
        var vertex = ShaderBuild.Compile(gl, ShaderType.VertexShader, Source(vertexFile), vertexFile);
        var fragment = ShaderBuild.Compile(gl, ShaderType.FragmentShader, Source(fragmentFile), fragmentFile);
        Handle = ShaderBuild.Link(gl, vertex, fragment, $"{vertexFile} and {fragmentFile}");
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
}

/// <summary>A shader failed to build; the program stops with its log.</summary>
public sealed class ShaderException(string message) : Exception(message);
