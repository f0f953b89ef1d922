using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>What the OpenGL in use says of itself, and the detail that suits it.</summary>
public sealed record GlDevice(string Vendor, string Renderer, string Version)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "swrast"];

    /// <summary>A software rasteriser (as on virtual machines and CI) gets the light detail.</summary>
    public bool IsSoftware => SoftwareRenderers.Any(s => Renderer.Contains(s, StringComparison.OrdinalIgnoreCase));

    public DetailLevel SuggestedDetail => IsSoftware ? DetailLevel.Light : DetailLevel.Full;

    public static GlDevice Describe(GL gl) =>
        new(gl.GetStringS(StringName.Vendor) ?? "", gl.GetStringS(StringName.Renderer) ?? "", gl.GetStringS(StringName.Version) ?? "");

    public override string ToString() => $"{Renderer} ({Vendor}), OpenGL {Version}";
}
