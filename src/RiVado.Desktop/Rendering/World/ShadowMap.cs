using System.Numerics;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>
/// The sun's depth picture of the ground around the camera: one square cascade fitted to a sphere
/// ahead of the camera and moved in whole texels, so that its edges do not crawl as the camera turns.
/// It is two maps: the still world's, drawn again only when the sun or the covered ground has moved
/// enough to show, and one that each frame copies it and adds what moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Metres from the light's eye back to the middle of the covered ground.</summary>
    private const float Reach = 400f;

    private const float Near = 1f;
    private const float Far = Reach * 2f;

    /// <summary>Metres towards the light that the map's depths span from 0 to 1.</summary>
    public const float DepthRange = Far - Near;

    private readonly GL gl;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        // Whatever framebuffer was bound (the window's, or a picture's) is bound again afterwards,
        // so that making the shadow map never sends the next frame into it.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        (Texture, Framebuffer) = MakeDepth(size);
        (StaticTexture, StaticFramebuffer) = MakeDepth(size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        Sampled = Texture;
    }

    public int Size { get; }

    /// <summary>The map that the moving things are drawn into, over a copy of the still world's.</summary>
    public uint Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>The still world's map (ground, plants, rocks), kept from frame to frame.</summary>
    public uint StaticTexture { get; }

    public uint StaticFramebuffer { get; }

    /// <summary>The map the lit passes read this frame: the still world's alone when nothing moving casts.</summary>
    public uint Sampled { get; set; }

    /// <summary>Copies the still world's depths into the map for the moving things, and leaves that bound.</summary>
    public void CopyStatic()
    {
        var size = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, StaticFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
    }

    private (uint Texture, uint Framebuffer) MakeDepth(int size)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>One texel's width in the map's own 0..1 units.</summary>
    public float Texel => 1f / Size;

    /// <summary>Aims the map: <paramref name="toSun"/> points at the light; the cascade covers a sphere of <paramref name="radius"/> metres.</summary>
    public void Fit(Vector3 center, float radius, Vector3 toSun)
    {
        var up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, -toSun, up);
        var texelMetres = 2f * radius / Size;
        var local = Vector3.Transform(center, view);
        local.X = MathF.Floor(local.X / texelMetres) * texelMetres;
        local.Y = MathF.Floor(local.Y / texelMetres) * texelMetres;
        var snapped = Matrix4x4.CreateTranslation(-local.X, -local.Y, -(local.Z - Reach));
        const float near = Near;
        const float far = Far;
        var ortho = new Matrix4x4(
            1f / radius, 0, 0, 0,
            0, 1f / radius, 0, 0,
            0, 0, 2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
        ViewProjection = view * snapped * ortho;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteFramebuffer(StaticFramebuffer);
        gl.DeleteTexture(StaticTexture);
    }
}
