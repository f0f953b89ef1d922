/*
 * Makes the sky in two stages: a cloud texture baked on the GPU, then a fullscreen triangle for
 * each view that clears to sky. Render calls EnsureClouds before any camera is drawn, and
 * DrawCamera binds the texture before it calls DrawSky. DrawSky relies on the depth that the
 * ground and the sea have already laid down.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// Zero until baked, which is also how EnsureClouds knows there is work to do; Dispose deletes
    /// it.
    /// </summary>
    private uint clouds;

    /// <summary>Bakes the clouds once: a slow march through noise that no frame could afford.</summary>
    private unsafe void EnsureClouds()
    {
        if (clouds != 0)
        {
            return;
        }

        // The light detail bakes a quarter of the texels at half the steps, an eighth of the work:
        // 1024 × 256 × 32 against 2048 × 512 × 64.
        var (w, h, steps) = Detail == LevelOfDetail.Full ? (2048, 512, 64) : (1024, 256, 32);
        clouds = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, clouds);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists, and OpenGL's default minifying filter needs mipmaps, without which
        // the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        var fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, fbo);
        gl.FramebufferTexture2D(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, clouds, 0);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        var bake = Program("world-fullscreen-vertex.glsl", "world-sky-bake-fragment.glsl");
        bake.Use();
        bake.Set("size", new Vector2(w, h));
        bake.Set("steps", steps);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // The texture outlives the framebuffer it was drawn through.
        gl.DeleteFramebuffer(fbo);
    }

    private void DrawSky(Camera camera)
    {
        // By day the stars and the moon are left out of the shader, which would work them out for every pixel.
        var p = Use(Program("world-fullscreen-vertex.glsl", "world-sky-fragment.glsl", night > 0f ? null : ["DAY"]));
        var view = camera.ViewMatrix;
        // Without the camera's position the inverse gives directions from the eye, so moving the
        // camera does not shift them.
        view.Translation = Vector3.Zero;
        var inverse = Matrix4x4.Invert(view * camera.ProjectionMatrix, out var i) ? i : Matrix4x4.Identity;
        p.Set("invViewProj", inverse);
        p.Set("exposure", skyExposure);
        p.Set("rain", Math.Clamp(rainSeen, 0f, 1f));
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // The sky tests depth but writes none, leaving the ground's and sea's for later passes.
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        LastDrawCalls++;
        gl.DepthMask(true);
    }
}
