using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>Compiling a stage and linking two stages into a program; a failure stops with the driver's log.</summary>
internal static class ShaderBuild
{
    /// <exception cref="ShaderException">The stage does not compile.</exception>
    public static uint Compile(GL gl, ShaderType type, string source, string name)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            var log = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw new ShaderException($"The shader {name} does not compile:\n{log}");
        }

        return shader;
    }

    /// <summary>Links the two stages into a program and deletes them.</summary>
    /// <exception cref="ShaderException">The program does not link.</exception>
    public static uint Link(GL gl, uint vertex, uint fragment, string name)
    {
        var handle = gl.CreateProgram();
        gl.AttachShader(handle, vertex);
        gl.AttachShader(handle, fragment);
        gl.LinkProgram(handle);
        gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
        {
            var log = gl.GetProgramInfoLog(handle);
            gl.DeleteProgram(handle);
            throw new ShaderException($"The shaders {name} do not link:\n{log}");
        }

        return handle;
    }
}
