using RiVado.Desktop.Launch;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Tests.Rendering;

/// <summary>The renderer draws into the window's own framebuffer, as the program uses it.</summary>
public sealed class WindowFrameTests
{
    [DisplayFact]
    public void Making_the_renderer_leaves_the_window_framebuffer_bound_and_a_frame_reaches_it()
    {
        using var window = SdlWindow.Open("frame", new WindowSize(160, 90), fullscreen: false, hidden: true, vsync: false);
        using var renderer = new FrameRenderer(window.Gl, DetailLevel.Light);

        Assert.Equal(0, window.Gl.GetInteger(GetPName.DrawFramebufferBinding));
        renderer.Render(null, 160, 90);
        var pixels = Screenshot.Read(window.Gl, 160, 90);
        var green = FrameRenderer.EmptyWorldColor.G;
        Assert.Equal((int)MathF.Round(green * 255), pixels[(45 * 160 * 4) + (80 * 4) + 1], tolerance: 2);
    }
}
