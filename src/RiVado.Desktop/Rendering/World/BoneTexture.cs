/*
 * Passes skin matrices to the shaders through one float texture used as a ring of rows. Upload
 * fills the next row and returns its number, which the caller needs to find the matrices again,
 * and leaves the texture bound to the bones unit.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>Skin matrices in a float texture, a row for each skinned draw of the frame, four texels a bone.</summary>
internal sealed class BoneTexture : IDisposable
{
    public const int MaxBones = 256;
    public const int Rows = 64;

    private readonly GL gl;
    private readonly Matrix4x4[] scratch = new Matrix4x4[MaxBones];
    private int next;

    public unsafe BoneTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba32f, MaxBones * 4, Rows, 0, PixelFormat.Rgba, PixelType.Float, null);
        // No mipmaps are made, so the default mipmapped filter would leave the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }

    public uint Handle { get; }

    /// <summary>Writes the renderer's skin matrices to the next row and returns that row.</summary>
    public unsafe int Upload(RiVado.Engine.Rendering.SkinnedMeshRenderer skin)
    {
        var count = Math.Min(skin.BoneCount, MaxBones);
        skin.ComputeSkinMatrices(scratch.AsSpan(0, count));
        var row = next;
        // After row 63 comes row 0 again, so a returned row keeps its matrices only until 64
        // further uploads.
        next = (next + 1) % Rows;
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Bones);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (Matrix4x4* p = scratch)
        {
            // A matrix is 16 floats, hence four RGBA texels. With no bones, one matrix of whatever
            // scratch holds is still sent.
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, row, (uint)Math.Max(count, 1) * 4, 1, PixelFormat.Rgba, PixelType.Float, p);
        }

        return row;
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
