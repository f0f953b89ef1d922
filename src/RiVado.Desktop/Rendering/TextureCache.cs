using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = RiVado.Engine.Rendering.Texture;

namespace RiVado.Desktop.Rendering;

/// <summary>
/// The GPU copies of the engine's textures, by <see cref="Texture.Id"/>: uploaded when first drawn,
/// again when <see cref="Texture.Version"/> changes, and dropped when unused for a while.
/// </summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    /// <summary>Frames a texture may go undrawn before its GPU copy is dropped.</summary>
    private const int UnusedFramesBeforeRelease = 600;

    private readonly Dictionary<int, Entry> entries = [];
    private readonly List<int> stale = [];
    private long frame;

    public int Count => entries.Count;

    /// <summary>The GL name of <paramref name="texture"/>'s copy, brought up to date.</summary>
    public uint Get(Texture texture)
    {
        if (!entries.TryGetValue(texture.Id, out var entry))
        {
            entry = new Entry(gl.GenTexture(), int.MinValue, frame);
        }

        if (entry.Version != texture.Version)
        {
            Upload(entry.Handle, texture);
            entry = entry with { Version = texture.Version };
        }

        entries[texture.Id] = entry with { LastUsed = frame };
        return entry.Handle;
    }

    /// <summary>Counts a frame, and now and then frees what has not been drawn for long.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0)
        {
            return;
        }

        stale.Clear();
        foreach (var (id, e) in entries)
        {
            if (frame - e.LastUsed > UnusedFramesBeforeRelease)
            {
                stale.Add(id);
            }
        }

        foreach (var id in stale)
        {
            gl.DeleteTexture(entries[id].Handle);
            entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values)
        {
            gl.DeleteTexture(e.Handle);
        }

        entries.Clear();
    }

    /// <summary>Straight-alpha colour made premultiplied, so that filtering and mipmaps do not darken edges.</summary>
    internal static byte[] Premultiplied(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            result[i] = (byte)(((rgba[i] * a) + 127) / 255);
            result[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
            result[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
            result[i + 3] = a;
        }

        return result;
    }

    private unsafe void Upload(uint handle, Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var rgba = texture.Format == TextureFormat.Rgba8;
        var pixels = rgba ? Premultiplied(texture.Pixels) : texture.Pixels;
        fixed (byte* p = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                rgba ? InternalFormat.Rgba8 : InternalFormat.R8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                rgba ? PixelFormat.Rgba : PixelFormat.Red,
                PixelType.UnsignedByte,
                p);
        }

        var wrap = (int)(texture.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)(texture.Mipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear));
        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    private readonly record struct Entry(uint Handle, int Version, long LastUsed);
}
