using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>
/// Where the world is drawn before its edges are smoothed: a colour texture and a depth texture,
/// with a copy of the depth that the water and soft particles read while drawing over the scene,
/// and a second colour texture of the same size that a picture smaller than the output is smoothed
/// into before it is scaled up.
/// </summary>
internal sealed class RenderTarget(GL gl) : IDisposable
{
    public uint Framebuffer { get; private set; }

    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public uint DepthCopy { get; private set; }

    /// <summary>The picture with its edges smoothed, at the same size, when it is to be scaled up afterwards.</summary>
    public uint Smoothed { get; private set; }

    public uint SmoothedFramebuffer { get; private set; }

    private uint copyFramebuffer;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Ensure(int width, int height)
    {
        if (width == Width && height == Height && Framebuffer != 0)
        {
            return;
        }

        Delete();
        Width = width;
        Height = height;
        Color = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, TextureMinFilter.Linear);
        Depth = Texture(InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248, TextureMinFilter.Nearest);
        DepthCopy = Texture(InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248, TextureMinFilter.Nearest);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, Depth, 0);
        Check();
        copyFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copyFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, DepthCopy, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        Check();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
    }

    /// <summary>Makes <see cref="Smoothed"/> and its framebuffer on first use at this size.</summary>
    public void EnsureSmoothed()
    {
        if (SmoothedFramebuffer != 0)
        {
            return;
        }

        Smoothed = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, TextureMinFilter.Linear);
        SmoothedFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, SmoothedFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Smoothed, 0);
        Check();
    }

    /// <summary>Copies the depth drawn so far to <see cref="DepthCopy"/>; the scene stays bound.</summary>
    public void CopyDepth()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copyFramebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
    }

    public void Dispose() => Delete();

    private void Check()
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"The world's {Width} × {Height} picture cannot be drawn into ({status}).");
        }
    }

    private unsafe uint Texture(InternalFormat format, PixelFormat pixels, PixelType type, TextureMinFilter filter)
    {
        var t = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, t);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, pixels, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return t;
    }

    private void Delete()
    {
        if (Framebuffer != 0)
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteFramebuffer(copyFramebuffer);
            gl.DeleteTexture(Color);
            gl.DeleteTexture(Depth);
            gl.DeleteTexture(DepthCopy);
            Framebuffer = copyFramebuffer = Color = Depth = DepthCopy = 0;
        }

        if (SmoothedFramebuffer != 0)
        {
            gl.DeleteFramebuffer(SmoothedFramebuffer);
            gl.DeleteTexture(Smoothed);
            SmoothedFramebuffer = Smoothed = 0;
        }
    }
}
