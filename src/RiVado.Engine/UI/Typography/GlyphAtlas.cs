using RiVado.Engine.Rendering;
using StbTrueTypeSharp;

namespace RiVado.Engine.UI.Typography;

/// <summary>
/// One font's glyphs as signed distance fields in a single-channel texture, added when first drawn.
/// Every glyph is made with its em square <see cref="GlyphPixelSize"/> pixels tall; a texel holds
/// 128 on the outline, more inside, and changes by 128 / <see cref="Spread"/> a pixel, so it reaches
/// 0 and 255 at <see cref="Spread"/> pixels (at that size) outside and inside. One set of glyphs is
/// thus sharp at any window size, and outlines and shadows up to the spread come from the same field.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>The em size at which glyphs are made, in atlas pixels.</summary>
    public const int GlyphPixelSize = 48;

    /// <summary>Distance from the outline, in atlas pixels, at which the field saturates.</summary>
    public const int Spread = 8;

    /// <summary>The field's value on the outline.</summary>
    public const byte EdgeValue = 128;

    private const int Width = 1024;
    private const int InitialHeight = 512;
    private const int Gap = 1;

    private readonly string name;
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly Dictionary<int, AtlasGlyph> glyphs = [];
    private readonly float scale;
    private int shelfX = Gap;
    private int shelfY = Gap;
    private int shelfHeight;

    internal GlyphAtlas(string name, StbTrueType.stbtt_fontinfo info)
    {
        this.name = name;
        this.info = info;
        scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(info, GlyphPixelSize);
    }

    /// <summary>The atlas texture, made with the first glyph; it may be replaced by a taller one when full.</summary>
    public Texture? Texture { get; private set; }

    public int GlyphCount => glyphs.Count;

    /// <summary>A glyph's place in the atlas, made now if needed.</summary>
    internal AtlasGlyph Get(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var g))
        {
            return g;
        }

        g = Render(codepoint);
        glyphs[codepoint] = g;
        return g;
    }

    private unsafe AtlasGlyph Render(int codepoint)
    {
        int w, h, xoff, yoff;
        var field = StbTrueType.stbtt_GetCodepointSDF(info, scale, codepoint, Spread, EdgeValue, EdgeValue / (float)Spread, &w, &h, &xoff, &yoff);
        if (field == null || w <= 0 || h <= 0)
        {
            return default;
        }

        try
        {
            var (x, y) = Allocate(w, h);
            var texture = Texture!;
            var pixels = texture.Pixels;
            for (var row = 0; row < h; row++)
            {
                new ReadOnlySpan<byte>(field + (row * w), w).CopyTo(pixels.AsSpan(((y + row) * texture.Width) + x, w));
            }

            texture.MarkChanged();
            return new AtlasGlyph(true, x, y, w, h, xoff / (float)GlyphPixelSize, yoff / (float)GlyphPixelSize);
        }
        finally
        {
            StbTrueType.stbtt_FreeSDF(field, null);
        }
    }

    private (int X, int Y) Allocate(int w, int h)
    {
        Texture ??= NewTexture(InitialHeight, null);
        if (shelfX + w + Gap > Width)
        {
            shelfY += shelfHeight + Gap;
            shelfX = Gap;
            shelfHeight = 0;
        }

        while (shelfY + h + Gap > Texture.Height)
        {
            Texture = NewTexture(Texture.Height * 2, Texture);
        }

        var place = (shelfX, shelfY);
        shelfX += w + Gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return place;
    }

    private Texture NewTexture(int height, Texture? old)
    {
        var texture = new Texture($"{name} glyphs", Width, height, TextureFormat.DistanceField) { Mipmaps = false };
        old?.Pixels.CopyTo(texture.Pixels, 0);
        return texture;
    }
}

/// <summary>Where a glyph's field lies in the atlas (pixels) and where it sits from the pen (em, y down).</summary>
internal readonly record struct AtlasGlyph(bool Visible, int X, int Y, int Width, int Height, float OffsetX, float OffsetY);
