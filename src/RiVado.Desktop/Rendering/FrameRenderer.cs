using RiVado.Engine.UI.Drawing;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>Draws one frame of the game into the bound framebuffer: the world, then the UI over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>The background where no camera draws the world: a deep jungle green.</summary>
    public static readonly (float R, float G, float B) EmptyWorldColor = (0.075f, 0.16f, 0.115f);

    private readonly GL gl;

    public FrameRenderer(GL gl, DetailLevel? detail)
    {
        this.gl = gl;
        Device = GlDevice.Describe(gl);
        Detail = detail ?? Device.SuggestedDetail;
        Textures = new TextureCache(gl);
        Ui = new UiRenderer(gl, Textures);
    }

    public GlDevice Device { get; }

    public DetailLevel Detail { get; }

    public TextureCache Textures { get; }

    public UiRenderer Ui { get; }

    /// <summary>Draw calls of the last frame, all passes.</summary>
    public int LastDrawCalls { get; private set; }

    public void Render(DrawList? ui, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        var (r, g, b) = EmptyWorldColor;
        gl.ClearColor(r, g, b, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        LastDrawCalls = 0;
        if (ui != null)
        {
            Ui.Draw(ui, width, height);
            LastDrawCalls += Ui.LastDrawCalls;
        }

        Textures.EndFrame();
    }

    public void Dispose()
    {
        Ui.Dispose();
        Textures.Dispose();
    }
}
