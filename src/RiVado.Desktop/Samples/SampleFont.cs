/*
 * Turns one embedded font into a distance-field atlas, then lays strings out as textured quads.
 * The constructor does the costly work once: it renders the characters with codes 32 to 126, packs
 * the bitmaps in rows, copies them into the texture and records a Glyph for each. Layout only
 * reads those glyphs, the font's kerning and the ascent, so one atlas serves every text size.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI.Drawing;
using StbTrueTypeSharp;

namespace RiVado.Desktop.Samples;

/// <summary>A distance-field glyph atlas of one of the game's faces, for the sample screen only.</summary>
internal sealed unsafe class SampleFont
{
    private const float GlyphPixels = 48f;
    /// <summary>
    /// Padding in texels round each glyph. The distance step comes from it too: 128 / 8 = 16 a
    /// texel, so a value falls from 128 on the outline to 0 at 8 texels outside.
    /// </summary>
    private const int Spread = 8;
    private const int AtlasWidth = 1024;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly float scale;

    public SampleFont(string resource)
    {
        var assembly = typeof(Content.Scenes.GameSetup).Assembly;
        using var stream = assembly.GetManifestResourceStream(resource) ?? throw new InvalidOperationException($"No font {resource}.");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        font = StbTrueType.CreateFont(memory.ToArray(), 0);
        scale = StbTrueType.stbtt_ScaleForPixelHeight(font, GlyphPixels);
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(font, &ascent, &descent, &gap);
        Ascent = ascent * scale;

        var bitmaps = new List<(int Code, byte[] Pixels, int W, int H, int X, int Y)>();
        for (var code = 32; code < 127; code++)
        {
            int w, h, xoff, yoff;
            var p = StbTrueType.stbtt_GetCodepointSDF(font, scale, code, Spread, 128, 128f / Spread, &w, &h, &xoff, &yoff);
            var pixels = new byte[Math.Max(0, w * h)];
            // A character with no outline, such as the space, gives null. It is still added below,
            // so that its advance is recorded and places keeps the same indices as bitmaps.
            if (p != null)
            {
                new ReadOnlySpan<byte>(p, pixels.Length).CopyTo(pixels);
                StbTrueType.stbtt_FreeSDF(p, null);
            }

            bitmaps.Add((code, pixels, w, h, xoff, yoff));
        }

        // Shelf packing, one texel apart.
        int x = 0, y = 0, row = 0;
        var places = new List<(int X, int Y)>();
        foreach (var b in bitmaps)
        {
            // Starts a new shelf when the glyph and its gap would pass the right edge: at x = 1000
            // a glyph 30 wide needs 1031 > 1024, so it moves down by the tallest glyph of the
            // shelf plus one.
            if (x + b.W + 1 > AtlasWidth)
            {
                x = 0;
                y += row + 1;
                row = 0;
            }

            places.Add((x, y));
            x += b.W + 1;
            row = Math.Max(row, b.H);
        }

        // The last shelf is not yet in y, so its height is added before rounding: y = 100 and row
        // = 49 give 150, then 256.
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)(y + row + 1));
        Atlas = new Texture($"sample atlas {resource}", AtlasWidth, height, TextureFormat.DistanceField) { Mipmaps = false };
        for (var i = 0; i < bitmaps.Count; i++)
        {
            var b = bitmaps[i];
            var (px, py) = places[i];
            for (var r = 0; r < b.H; r++)
            {
                Array.Copy(b.Pixels, r * b.W, Atlas.Pixels, ((py + r) * AtlasWidth) + px, b.W);
            }

            int advance, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(font, b.Code, &advance, &bearing);
            var uv = new Vector4((float)px / AtlasWidth, (float)py / height, (float)(px + b.W) / AtlasWidth, (float)(py + b.H) / height);
            glyphs[b.Code] = new Glyph(uv, new Vector2(b.X, b.Y), new Vector2(b.W, b.H), advance * scale);
        }

        Atlas.MarkChanged();
    }

    public Texture Atlas { get; }

    /// <summary>Height above the baseline of the tallest letters, at the atlas's size.</summary>
    public float Ascent { get; }

    /// <summary>Lays <paramref name="text"/> out on one line whose top is at <paramref name="topLeft"/>, letters <paramref name="size"/> pixels tall.</summary>
    public GlyphQuad[] Layout(string text, Vector2 topLeft, float size, out float width)
    {
        var k = size / GlyphPixels;
        var quads = new List<GlyphQuad>();
        var pen = topLeft.X;
        var baseline = topLeft.Y + (Ascent * k);
        for (var i = 0; i < text.Length; i++)
        {
            // A character outside the atlas is dropped and does not move the pen.
            if (!glyphs.TryGetValue(text[i], out var g))
            {
                continue;
            }

            // A glyph without area needs no quad, but its advance below still makes the gap
            // between words.
            if (g.Size.X > 0 && g.Size.Y > 0)
            {
                quads.Add(new GlyphQuad(new PixelRect(pen + (g.Offset.X * k), baseline + (g.Offset.Y * k), g.Size.X * k, g.Size.Y * k), g.Uv));
            }

            pen += g.Advance * k;
            if (i + 1 < text.Length)
            {
                // Kerning comes in font units, so it takes both factors: scale to atlas pixels,
                // then k to the asked size.
                pen += StbTrueType.stbtt_GetCodepointKernAdvance(font, text[i], text[i + 1]) * scale * k;
            }
        }

        width = pen - topLeft.X;
        return [.. quads];
    }

    private readonly record struct Glyph(Vector4 Uv, Vector2 Offset, Vector2 Size, float Advance);
}
