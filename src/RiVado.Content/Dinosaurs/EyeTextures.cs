/*
 * Paints eye textures pixel by pixel, with no image files. Make picks an iris colour and pupil
 * shape from the index, then layers pupil, dark rim and highlight over the iris.
 * DinosaurTemplate.EyeMaterial clamps its eye choice with Count before looking up a texture.
 */
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs;

/// <summary>The sixteen eyes every species may wear: iris colours crossed with pupil shapes.</summary>
public static class EyeTextures
{
    /// <summary>
    /// Eight irises times two pupil shapes; adding an iris means raising this by two.
    /// </summary>
    public const int Count = 16;
    public const int Size = 64;

    private static readonly Color[] Irises =
    [
        new(0.78f, 0.46f, 0.06f), new(0.55f, 0.32f, 0.08f), new(0.72f, 0.62f, 0.2f), new(0.35f, 0.42f, 0.12f),
        new(0.62f, 0.2f, 0.05f), new(0.3f, 0.4f, 0.42f), new(0.82f, 0.7f, 0.42f), new(0.75f, 0.1f, 0.05f),
    ];

    /// <summary>Eye <paramref name="index"/>: the iris colour of index mod 8, a slit pupil for the upper eight.</summary>
    public static Texture Make(int index)
    {
        // Index 11 gives iris 3 with a slit pupil; a negative index would throw.
        var iris = Irises[index % Irises.Length];
        var slit = index >= Irises.Length;
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Samples pixel centres, mapped to -1..1 with the eye's middle at 0.
                float u = ((x + 0.5f) / Size * 2f) - 1f, v = ((y + 0.5f) / Size * 2f) - 1f;
                var r = MathF.Sqrt((u * u) + (v * v));
                // A whole number of waves lets the streaks meet without a seam where Atan2 jumps
                // from π to -π.
                var ring = MathF.Sin(MathF.Atan2(v, u) * 23f) * 0.06f;
                var c = Color.Lerp(iris * (1.15f + ring), iris * 0.45f, SmoothStep(0.45f, 0.9f, r));
                // The slit reaches about 0.1 across but 0.46 up and down; the round pupil ends
                // near 0.21.
                var pupil = slit ? MathF.Sqrt((u * u * 30f) + (v * v * 1.4f)) : r * 2.6f;
                // The edges run high to low, so the blend is full inside the pupil and fades
                // outward.
                c = Color.Lerp(c, new Color(0.02f, 0.015f, 0.01f), SmoothStep(0.55f, 0.42f, pupil));
                c = Color.Lerp(c, new Color(0.05f, 0.03f, 0.02f), SmoothStep(0.88f, 0.98f, r));
                var glint = SmoothStep(0.16f, 0.08f, MathF.Sqrt(((u + 0.3f) * (u + 0.3f)) + ((v + 0.35f) * (v + 0.35f))));
                // Blended last so that the highlight lies over pupil and iris alike.
                c = Color.Lerp(c, Color.White, glint * 0.9f);
                var o = ((y * Size) + x) * 4;
                pixels[o] = (byte)Math.Clamp(c.R * 255f, 0, 255);
                pixels[o + 1] = (byte)Math.Clamp(c.G * 255f, 0, 255);
                pixels[o + 2] = (byte)Math.Clamp(c.B * 255f, 0, 255);
                pixels[o + 3] = 255;
            }
        }

        return new Texture($"Eye {index}", Size, Size, TextureFormat.Rgba8, pixels);
    }
}
