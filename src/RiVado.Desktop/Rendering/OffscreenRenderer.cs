using RiVado.Desktop.Launch;
using RiVado.Desktop.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI.Drawing;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>
/// The game's own renderer drawing into an image instead of a window, at any size: a hidden window
/// holds the OpenGL context, and frames go into a framebuffer whose pixels are read back.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly SdlWindow window;
    private readonly GL gl;
    private uint framebuffer;
    private uint color;
    private uint depth;

    private OffscreenRenderer(SdlWindow window, DetailLevel? detail, int width, int height)
    {
        this.window = window;
        gl = window.Gl;
        Renderer = new FrameRenderer(gl, detail);
        Resize(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public FrameRenderer Renderer { get; }

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static OffscreenRenderer Open(int width, int height, DetailLevel? detail = null)
    {
        var window = SdlWindow.Open("Ri Vado (off screen)", new WindowSize(64, 64), fullscreen: false, hidden: true, vsync: false);
        try
        {
            return new OffscreenRenderer(window, detail, width, height);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Tells the runtime's UI the picture's size; call before stepping the frames to draw.</summary>
    public void Attach(Runtime runtime) => UiSource.SetWindowSize(runtime, Width, Height);

    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        window.MakeCurrent();
        DeleteTargets();
        Width = width;
        Height = height;
        (framebuffer, color, depth, var status) = PictureTarget.Create(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"An off-screen picture of {width} × {height} cannot be drawn ({status}).");
        }
    }

    /// <summary>Draws the runtime's current frame and returns its RGBA pixels, rows from the top.</summary>
    public byte[] Render(Runtime runtime) => Render(UiSource.Take(runtime, Width, Height));

    /// <summary>Draws a frame with <paramref name="ui"/> over the world and returns its RGBA pixels, rows from the top.</summary>
    public byte[] Render(DrawList? ui)
    {
        window.MakeCurrent();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Renderer.Render(ui, Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        var pixels = Screenshot.Read(gl, Width, Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return pixels;
    }

    public void Dispose()
    {
        window.MakeCurrent();
        DeleteTargets();
        Renderer.Dispose();
        window.Dispose();
    }

    private void DeleteTargets()
    {
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteRenderbuffer(color);
            gl.DeleteRenderbuffer(depth);
            framebuffer = color = depth = 0;
        }
    }
}
