using RiVado.Content.Modelling;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// A species' skins as textures: u runs tail to snout (to 0.92), v belly (0) to back (1); the
/// last columns hold the mouth lining and the hard parts (claws dark at v 0, ivory at v 1).
/// </summary>
public static class SkinTextures
{
    public const int Width = 512;
    public const int Height = 128;

    /// <summary>The u of the plumage's column, between the mouth's and the hard parts'.</summary>
    public const float PlumeStrip = 0.9585f;

    private const float PlumeStripEnd = 0.962f;

    public static Texture Make(SpeciesDescription species, int index)
    {
        var palette = species.Skins[index];
        var pixels = new byte[Width * Height * 4];
        var seed = (species.Name.GetHashCode(StringComparison.Ordinal) & 0xFFFF) + (index * 977);
        Parallel.For(0, Height, y =>
        {
            var v = (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var u = (x + 0.5f) / Width;
                var c = u < DinosaurGenerator.BodyStripEnd + 0.005f ? Body(palette, u / DinosaurGenerator.BodyStripEnd, v, seed)
                    : u < 0.955f ? Mouth(v)
                    : u < PlumeStripEnd ? Plume(palette, v)
                    : Hard(v);
                var o = ((y * Width) + x) * 4;
                pixels[o] = Byte(c.R);
                pixels[o + 1] = Byte(c.G);
                pixels[o + 2] = Byte(c.B);
                pixels[o + 3] = 255;
            }
        });
        return new Texture($"{species.Name} skin {index} ({palette.Name})", Width, Height, TextureFormat.Rgba8, pixels) { Repeat = false };
    }

    /// <summary>The body colour at u (tail 0, snout 1) and v (belly 0, back 1).</summary>
    public static Color Body(Palette p, float u, float v, int seed)
    {
        var wobble = SmoothNoise.Fractal(u, v * 3f, 24, seed) - 0.5f;
        var d = v + (wobble * 0.16f);
        var c = Color.Lerp(p.Belly, p.Side, SmoothStep(0.2f, 0.42f, d));
        c = Color.Lerp(c, p.Back, SmoothStep(0.52f, 0.95f, d) * 0.85f);
        var mark = Marking(p.Pattern, u, v, seed) * p.Strength * SmoothStep(0.22f, 0.45f, v) * (1f - (0.6f * SmoothStep(0.86f, 0.93f, u)));
        c = mark >= 0 ? Color.Lerp(c, p.Back * 0.72f, mark) : Color.Lerp(c, Color.Lerp(p.Belly, p.Side, 0.3f), -mark);
        var accent = SmoothStep(0.9f, 0.97f, u) * SmoothStep(0.6f, 0.85f, v);
        c = Color.Lerp(c, p.Accent, accent * 0.6f);

        // Mottling at a few centimetres keeps large areas from looking like plastic.
        var mottle = (SmoothNoise.At(u, v * 12f, 180, seed + 7) - 0.5f) * 0.12f;
        return (c * (1f + mottle)) with { A = 1 };
    }

    private static float Marking(PatternKind kind, float u, float v, int seed)
    {
        var warp = (SmoothNoise.Fractal(u, v * 2f, 12, seed + 3) - 0.5f) * 2.2f;
        switch (kind)
        {
            case PatternKind.Bands:
                {
                    var s = MathF.Sin(((u * 26f) + (v * 1.2f) + warp) * MathF.PI);
                    return SmoothStep(0.15f, 0.45f, s - Mix(1.2f, -0.3f, SmoothStep(0.25f, 0.75f, v)) + 0.6f);
                }

            case PatternKind.Blotches:
                {
                    var n = SmoothNoise.Fractal(u, v * 5f, 30, seed + 11);
                    return SmoothStep(0.55f, 0.62f, n + (v * 0.12f));
                }

            case PatternKind.Spots:
                {
                    var n = SmoothNoise.Fractal(u, v * 14f, 56, seed + 5);
                    return -SmoothStep(0.56f, 0.63f, n) * SmoothStep(0.85f, 0.55f, v);
                }

            default:
                {
                    var edge = 0.72f + (warp * 0.06f);
                    return (SmoothStep(edge - 0.04f, edge + 0.04f, v) * 0.8f) - (SmoothStep(0.06f, 0.0f, MathF.Abs(v - 0.5f - (warp * 0.03f))) * 0.5f);
                }
        }
    }

    /// <summary>Feathers from the back's colour at their base (v 0) to the accent at their tips (v 1), finely barred.</summary>
    private static Color Plume(Palette p, float v)
    {
        var c = Color.Lerp(Color.Lerp(p.Back, p.Side, 0.35f), p.Accent, SmoothStep(0.25f, 0.9f, v));
        var bar = 0.88f + (0.12f * MathF.Sin(v * 38f));
        return (c * bar) with { A = 1 };
    }

    private static Color Mouth(float v) => Color.Lerp(new Color(0.42f, 0.12f, 0.12f), new Color(0.62f, 0.3f, 0.3f), v);

    private static Color Hard(float v) => Color.Lerp(new Color(0.1f, 0.085f, 0.07f), new Color(0.93f, 0.88f, 0.76f), SmoothStep(0.05f, 0.95f, v));

    private static byte Byte(float x) => (byte)Math.Clamp((int)MathF.Round(x * 255f), 0, 255);
}
