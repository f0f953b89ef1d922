/*
 * Takes at most one requested picture a call, renders its camera into a framebuffer of its own and
 * copies the pixels into the requested texture. PaintNext guards the state around the work, Paint
 * does the drawing and reading back, and Ensure keeps one framebuffer that is remade only when the
 * size changes. A failure is logged and does not reach the caller.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = RiVado.Engine.Rendering.Texture;

namespace RiVado.Desktop.Rendering;

/// <summary>
/// Draws the pictures of the world that the game asks for (<see cref="ViewPictures"/>), one a frame
/// before the frame itself: the camera alone into a framebuffer of the texture's size, read back
/// into the texture's pixels.
/// </summary>
internal sealed class ViewPicturePainter(GL gl) : IDisposable
{
    /// <summary>
    /// Zero while no framebuffer exists; Ensure and Delete both go by this.
    /// </summary>
    private uint framebuffer;
    private uint color;
    private uint depth;
    private (int Width, int Height) size;

    /// <summary>Draws the next picture asked for, if any, and leaves the framebuffer bound as it found it.</summary>
    public void PaintNext(World.WorldRenderer world)
    {
        if (!ViewPictures.TryTake(out var picture))
        {
            return;
        }

        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var camera = picture.Camera;
        // Kept so that the camera gets its own screen size back, even when painting fails.
        var screen = (camera.ScreenWidth, camera.ScreenHeight);
        try
        {
            // Inside the try, so that a failure here skips the painting but still reaches the
            // clean-up and After.
            picture.Before?.Invoke();
            Paint(world, camera, picture.Into);
        }
        catch (Exception e)
        {
            Log.Warning($"The picture of {camera.Name}'s view could not be drawn: {e.Message}");
        }
        finally
        {
            (camera.ScreenWidth, camera.ScreenHeight) = screen;
            // This target sets both the draw and the read binding, so reading also returns to the
            // framebuffer that was bound for drawing.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
            try
            {
                // Runs after a failed painting too, and has its own try because an exception
                // thrown here would otherwise escape the finally block.
                picture.After?.Invoke();
            }
            catch (Exception e)
            {
                Log.Warning($"After the picture of {camera.Name}'s view: {e.Message}");
            }
        }
    }

    private void Paint(World.WorldRenderer world, Camera camera, Texture into)
    {
        Ensure(into.Width, into.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)into.Width, (uint)into.Height);
        // The scissor test also limits Clear, so a rectangle left from earlier drawing would keep
        // old pixels outside it.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // When nothing was rendered, the texture keeps its old pixels and is not marked as
        // changed.
        if (!world.Render(into.Width, into.Height, framebuffer, only: camera))
        {
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        var pixels = Screenshot.Read(gl, into.Width, into.Height);
        // Read returns four bytes a pixel, 16384 for 64 × 64; the shorter array sets the length,
        // so a smaller one is not overrun.
        Array.Copy(pixels, into.Pixels, Math.Min(pixels.Length, into.Pixels.Length));
        into.MarkChanged();
    }

    private void Ensure(int width, int height)
    {
        if (framebuffer != 0 && size == (width, height))
        {
            return;
        }

        // The old objects go first, since their names are about to be overwritten.
        Delete();
        size = (width, height);
        (framebuffer, color, depth, var status) = PictureTarget.Create(gl, width, height);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"A picture of {width} × {height} cannot be drawn ({status}).");
        }
    }

    private void Delete()
    {
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteRenderbuffer(color);
            gl.DeleteRenderbuffer(depth);
            // Zeroed so that a second call does nothing and Ensure knows to make new objects.
            framebuffer = color = depth = 0;
        }
    }

    public void Dispose() => Delete();
}
