using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>
/// A framebuffer with a colour and a depth-stencil renderbuffer of one size, made and left bound:
/// what every picture drawn away from the window is drawn into.
/// </summary>
internal static class PictureTarget
{
    /// <summary>Makes the three objects and binds the framebuffer; the status says whether it can be drawn into.</summary>
    public static (uint Framebuffer, uint Color, uint Depth, GLEnum Status) Create(GL gl, int width, int height)
    {
        var framebuffer = gl.GenFramebuffer();
        var color = gl.GenRenderbuffer();
        var depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, color);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        return (framebuffer, color, depth, gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer));
    }
}
