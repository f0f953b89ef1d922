/*
 * Paints the lit and empty star textures pixel by pixel and shares them among the rating cards and
 * the store page. Each is made on first use through a Lazy and then kept, so callers receive the
 * same instance and should not dispose of it. Both come from Paint, which measures each pixel's
 * distance to one ten-point outline.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Ads;

/// <summary>The rate dialog's two stars: a lit amber one and an empty outlined one, painted with soft edges.</summary>
public static class StarTextures
{
    private const int Size = 96;

    private static readonly Lazy<Texture> Lit = new(() => Paint("lit star", filled: true));
    private static readonly Lazy<Texture> Empty = new(() => Paint("empty star", filled: false));

    public static Texture Active => Lit.Value;

    public static Texture Passive => Empty.Value;

    private static Texture Paint(string name, bool filled)
    {
        var palette = Palette.Default;
        Span<Vector2> points = stackalloc Vector2[10];
        // The star reaches 44 up but only about 36 down, so moving the centre down by 3 roughly
        // balances the margins.
        var centre = new Vector2(Size / 2f, (Size / 2f) + 3);
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and turns 36 degrees a step; even points are the tips, odd ones
            // the notches.
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var r = i % 2 == 0 ? 44f : 19f;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }

        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = Sdf.Polygon(new Vector2(x + 0.5f, y + 0.5f), points) + 2.5f;
                var c = filled ? Color.Lerp(palette.AmberLight, palette.AmberDeep, y / (float)Size) : palette.BoneDim;
                // Distance is negative inside the outline. The lit star fills up to 2.5 inside it;
                // the empty one is a band 5 wide, from 2.5 to 7.5 inside, at 80 percent opacity.
                // Their outer edges therefore coincide, and swapping textures does not change the
                // star's size.
                var coverage = filled ? Math.Clamp(0.5f - d, 0, 1) : Math.Clamp(0.5f - (MathF.Abs(d + 2.5f) - 2.5f), 0, 1) * 0.8f;
                var i = ((y * Size) + x) * 4;
                pixels[i] = (byte)(c.R * 255);
                pixels[i + 1] = (byte)(c.G * 255);
                pixels[i + 2] = (byte)(c.B * 255);
                pixels[i + 3] = (byte)(coverage * 255);
            }
        }

        return new Texture(name, Size, Size, TextureFormat.Rgba8, pixels);
    }
}
