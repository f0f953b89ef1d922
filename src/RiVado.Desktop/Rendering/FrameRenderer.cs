/*
 * Draws a whole frame into whichever framebuffer the caller has bound, so the same code serves the
 * window and the off-screen image. Render resets the state that clearing depends on, clears, draws
 * the world and then the UI, and ends the texture cache's frame. The world and UI renderers share
 * one TextureCache, which this class owns and disposes after them.
 */
using RiVado.Desktop.Rendering.World;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI.Drawing;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>Draws one frame of the game into the bound framebuffer: the world, then the UI over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>The background where no camera draws the world: a deep jungle green.</summary>
    public static readonly (float R, float G, float B) EmptyWorldColor = (0.075f, 0.16f, 0.115f);

    private readonly GL gl;
    private readonly ViewPicturePainter pictures;

    public FrameRenderer(GL gl, DetailLevel? detail)
    {
        this.gl = gl;
        Device = GlDevice.Describe(gl);
        // The caller's choice wins; null takes Light for a software renderer and Full otherwise.
        Detail = detail ?? Device.SuggestedDetail;
        Textures = new TextureCache(gl);
        Ui = new UiRenderer(gl, Textures);
        World = new WorldRenderer(gl, Textures, Detail == DetailLevel.Light ? LevelOfDetail.Light : LevelOfDetail.Full);
        World.BuildShaders();
        pictures = new ViewPicturePainter(gl);
    }

    public GlDevice Device { get; }

    public DetailLevel Detail { get; }

    public TextureCache Textures { get; }

    public UiRenderer Ui { get; }

    /// <summary>Draws what the cameras see, under the UI.</summary>
    public WorldRenderer World { get; }

    /// <summary>Draw calls of the last frame, all passes.</summary>
    public int LastDrawCalls { get; private set; }

    public void Render(DrawList? ui, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        pictures.PaintNext(World);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clearing obeys the scissor box and the write masks, so leftovers from earlier drawing
        // would keep parts of the old picture.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        var (r, g, b) = EmptyWorldColor;
        gl.ClearColor(r, g, b, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        LastDrawCalls = 0;
        DrawWorld(width, height);
        if (ui != null)
        {
            Ui.Draw(ui, width, height);
            LastDrawCalls += Ui.LastDrawCalls;
        }

        Textures.EndFrame();
    }

    private void DrawWorld(int width, int height)
    {
        // Asks for the framebuffer bound now, so the world's result lands there rather than always
        // in the window.
        var output = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (World.Render(width, height, output))
        {
            LastDrawCalls += World.LastDrawCalls;
            // Puts back the full-size viewport for the UI after the world's passes.
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }
    }

    public void Dispose()
    {
        pictures.Dispose();
        World.Dispose();
        Ui.Dispose();
        Textures.Dispose();
    }
}
