using Silk.NET.OpenGL;
using StbImageWriteSharp;

namespace RiVado.Desktop.Rendering;

/// <summary>Reads what was drawn back from the GPU, and writes it as a PNG.</summary>
public static class Screenshot
{
    /// <summary>The bound read framebuffer's pixels as RGBA bytes, rows from the top, alpha made opaque.</summary>
    public static unsafe byte[] Read(GL gl, int width, int height)
    {
        var rowBytes = width * 4;
        var upsideDown = new byte[rowBytes * height];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = upsideDown)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        var pixels = new byte[upsideDown.Length];
        for (var y = 0; y < height; y++)
        {
            Array.Copy(upsideDown, (height - 1 - y) * rowBytes, pixels, y * rowBytes, rowBytes);
        }

        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        return pixels;
    }

    /// <summary>Reads the back buffer of the current window (call before swapping) into a PNG at <paramref name="path"/>.</summary>
    public static void Save(GL gl, int width, int height, string path)
    {
        gl.ReadBuffer(ReadBufferMode.Back);
        WritePng(path, Read(gl, width, height), width, height);
    }

    public static void WritePng(string path, byte[] rgba, int width, int height)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = File.Create(path);
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
    }
}
