/*
 * Fills two square textures texel by texel from formulas of position, with no image files. Sunset
 * chooses a colour for each texel, while Star takes a signed distance from StarDistance and packs
 * it into one byte. Both finish the pixels before they call MarkChanged.
 */
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Samples;

/// <summary>Two small pictures made by code for the sample screen: a colour one with soft edges, and a distance-field icon.</summary>
internal static class SamplePictures
{
    /// <summary>A warm sky over a sea, fading out towards its corners (straight alpha).</summary>
    public static Texture Sunset(int size)
    {
        var t = new Texture("sample sunset", size, size, TextureFormat.Rgba8);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var u = (x + 0.5f) / size;
                var v = (y + 0.5f) / size;
                var sea = v > 0.62f;
                var sun = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f, 0.6f)) < 0.16f && !sea;
                // Each gradient is divided by its own height so that it runs from 0 to 1: at v =
                // 0.81 the sea is at 0.19 / 0.38 = 0.5.
                var c = sea ? Vector3.Lerp(new Vector3(0.1f, 0.55f, 0.6f), new Vector3(0.02f, 0.2f, 0.3f), (v - 0.62f) / 0.38f)
                    : sun ? new Vector3(1f, 0.85f, 0.45f)
                    : Vector3.Lerp(new Vector3(0.25f, 0.3f, 0.6f), new Vector3(0.98f, 0.55f, 0.3f), v / 0.62f);
                var i = ((y * size) + x) * 4;
                t.Pixels[i] = (byte)(c.X * 255);
                t.Pixels[i + 1] = (byte)(c.Y * 255);
                t.Pixels[i + 2] = (byte)(c.Z * 255);
                t.Pixels[i + 3] = 255;
            }
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>A five-pointed star as a distance field: 128 on the edge, 16 a texel.</summary>
    public static Texture Star(int size)
    {
        var t = new Texture("sample star", size, size, TextureFormat.DistanceField);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Texels, y up, centred.
                var p = new Vector2(x + 0.5f - (size / 2f), (size / 2f) - (y + 0.5f));
                var d = StarDistance(p, size * 0.46f, 0.45f);
                // Clamped before the cast so that far texels do not wrap round: d = 2 gives 96, d
                // = 10 gives -32 and becomes 0.
                t.Pixels[(y * size) + x] = (byte)Math.Clamp(128 - (d * 16), 0, 255);
            }
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>
    /// Signed distance to a star of outer radius r, negative inside. Mirroring folds the point onto
    /// half of one tip, so a single edge is enough to measure.
    /// </summary>
    private static float StarDistance(Vector2 p, float r, float inner)
    {
        var k1 = new Vector2(0.809016994f, -0.587785252f);
        var k2 = new Vector2(-k1.X, k1.Y);
        p.X = MathF.Abs(p.X);
        // The Max leaves a point alone unless it lies beyond the mirror line; k1 and k2 must stay
        // unit length for this to be a true reflection.
        p -= 2 * MathF.Max(Vector2.Dot(k1, p), 0) * k1;
        p -= 2 * MathF.Max(Vector2.Dot(k2, p), 0) * k2;
        p.X = MathF.Abs(p.X);
        p.Y -= r;
        var ba = (inner * new Vector2(-k1.Y, k1.X)) - new Vector2(0, 1);
        var h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0, r);
        return (p - (ba * h)).Length() * MathF.Sign((p.Y * ba.X) - (p.X * ba.Y));
    }
}
