namespace RiVado.Engine.Rendering;

/// <summary>
/// Pixels made by code (a skin, an icon, a glyph atlas), rows from the top. The renderer uploads a
/// texture when it first draws it and again whenever <see cref="Version"/> has changed.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    public Texture(string name, int width, int height, TextureFormat format, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        Format = format;
        Pixels = pixels ?? new byte[width * height * BytesPerPixel(format)];
        if (Pixels.Length != width * height * BytesPerPixel(format))
        {
            throw new ArgumentException($"{name}: {Pixels.Length} bytes do not make {width} × {height} {format} pixels.", nameof(pixels));
        }

        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; }

    /// <summary>A number unique in the process, for the renderer's cache.</summary>
    public int Id { get; }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public byte[] Pixels { get; }

    /// <summary>Counts changes to <see cref="Pixels"/>; call <see cref="MarkChanged"/> after writing them.</summary>
    public int Version { get; private set; }

    /// <summary>Repeat at the edges (true) or clamp (false).</summary>
    public bool Repeat { get; set; }

    /// <summary>Build mipmaps for smooth minification.</summary>
    public bool Mipmaps { get; set; } = true;

    public void MarkChanged() => Version++;

    public static int BytesPerPixel(TextureFormat format) => format switch
    {
        TextureFormat.Rgba8 => 4,
        TextureFormat.DistanceField => 1,
        TextureFormat.R8 => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    public override string ToString() => $"{Name} {Width}×{Height} {Format}";
}

public enum TextureFormat
{
    /// <summary>Red, green, blue, alpha bytes, sRGB with straight alpha.</summary>
    Rgba8,

    /// <summary>One byte a pixel of signed distance to a shape's edge, 128 on the edge, more inside.</summary>
    DistanceField,

    /// <summary>One plain byte a pixel (a mask or a height).</summary>
    R8,
}
