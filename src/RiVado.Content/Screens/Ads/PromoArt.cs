/*
 * Paint composes the picture back to front: sky and glow, sun disc, far hills, near hills, motif,
 * the motif's light, then a darkening towards the corners. The order matters because the sky pass
 * overwrites every pixel and the last pass multiplies whatever is there. The motif helpers are
 * distance functions evaluated per point, with their parts merged by union. Lengths are scaled by
 * the height, so one recipe serves both the wide promotion and the square icon.
 */
using System.Numerics;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Ads;

/// <summary>The key art of a promoted game: a sky of three colours, a sun, two ranges of hills and a silhouette that says what the game is.</summary>
public sealed record PromoArt(string SkyTop, string SkyLow, string Glow, string FarHills, string NearHills, PromoMotif Motif)
{
    /// <summary>Paints the art at a size; the motif stands in the right third.</summary>
    public Texture Paint(string name, int width, int height)
    {
        var c = new Canvas2D(width, height);
        // Lengths are written for a picture 360 high; at 540 the factor is 1.5.
        var k = height / 360f;
        var horizon = height * 0.66f;
        var top = Canvas2D.Linear(SkyTop);
        var low = Canvas2D.Linear(SkyLow);
        var glow = Canvas2D.Linear(Glow);
        var sun = new Vector2(width * 0.3f, horizon - (70 * k));
        c.Rows(y =>
        {
            // Squaring the share keeps the top colour longer: halfway to the horizon the blend is
            // only a quarter low colour. Below the horizon the clamp holds the low colour.
            var t = Math.Clamp(y / horizon, 0, 1);
            var row = Vector3.Lerp(top, low, t * t);
            for (var x = 0; x < c.Width; x++)
            {
                // Dividing by the scale makes the glow spread equally at any size. At the sun's
                // centre the two falloffs add 1.3 times the glow colour; 140 units away, about
                // 0.19.
                var d = Vector2.Distance(new Vector2(x, y), sun) / k;
                c[x, y] = row + (glow * ((0.5f * MathF.Exp(-d / 140)) + (0.8f * MathF.Exp(-d / 30))));
            }
        });
        c.Shape(p => Sdf.Circle(p, sun, 22 * k), Canvas2D.Linear("#FFF1CF"), 1, 1.5f);
        Hills(c, horizon - (26 * k), 38 * k, Canvas2D.Linear(FarHills), 11, k);
        Hills(c, horizon + (18 * k), 30 * k, Canvas2D.Linear(NearHills), 23, k);
        var ink = Canvas2D.Linear(NearHills) * 0.45f;
        var at = new Vector2(width * 0.72f, horizon + (10 * k));
        // The default arm draws the glider, so a new motif without an arm of its own would also be
        // painted as one.
        c.Shape(Motif switch
        {
            PromoMotif.Lighthouse => p => Lighthouse(p, at, k),
            PromoMotif.Volcano => p => Volcano(p, at, k),
            _ => p => Glider(p, new Vector2(width * 0.7f, height * 0.36f), k),
        }, ink, 1, 1.2f);
        if (Motif == PromoMotif.Lighthouse)
        {
            // The offset of 128 must match the lamp box in Lighthouse, or the beam would start
            // away from the lamp.
            var lamp = at - new Vector2(0, 128 * k);
            c.Shape(p => Beam(p, lamp, k), Canvas2D.Linear("#FFE7A8"), 0.45f, 6 * k);
        }
        else if (Motif == PromoMotif.Volcano)
        {
            // The vent sits at the crater rim of the cone in Volcano, whose upper corners are 120
            // and 122 above the foot. The two must move together.
            var vent = at - new Vector2(0, 120 * k);
            c.Shape(p => Sdf.Ellipse(p, vent - new Vector2(0, 18 * k), new Vector2(30 * k, 14 * k)), Canvas2D.Linear("#FF7A2A"), 0.8f, 10 * k);
            c.Shape(p => Sdf.Segment(p, vent + new Vector2(-6 * k, 4 * k), vent + new Vector2(-34 * k, 90 * k), 3.5f * k), Canvas2D.Linear("#FF9A3A"), 0.9f, 1.5f);
        }

        c.Rows(y =>
        {
            for (var x = 0; x < c.Width; x++)
            {
                // The offset from the centre runs from -0.5 to 0.5 on each axis, so the centre
                // keeps its full brightness and a corner, with squared length 0.5, keeps about
                // 0.725.
                var v = new Vector2((x / (float)width) - 0.5f, (y / (float)height) - 0.5f);
                c[x, y] *= 1 - (0.55f * v.LengthSquared());
            }
        });
        return new Texture(name, width, height, TextureFormat.Rgba8, c.ToRgba());
    }

    private static void Hills(Canvas2D c, float baseY, float amplitude, Vector3 color, int seed, float k) => c.Rows(y =>
    {
        for (var x = 0; x < c.Width; x++)
        {
            // Dividing x by the scale keeps the ridge's shape the same at any size, while the seed
            // sets the two ranges apart.
            var ridge = baseY - (amplitude * Noise1D.Fractal(x / (160 * k), seed));
            // Coverage softens the ridge over one pixel: with a ridge at 300, row 299 gets 0, row
            // 300 gets 0.5 and row 301 gets 1. Everything lower is filled.
            c.Blend(x, y, color, Math.Clamp(y - ridge + 0.5f, 0, 1));
        }
    });

    private static float Lighthouse(Vector2 p, Vector2 foot, float k)
    {
        Span<Vector2> tower = [foot + new Vector2(-16 * k, 0), foot + new Vector2(16 * k, 0), foot + new Vector2(9 * k, -118 * k), foot + new Vector2(-9 * k, -118 * k)];
        var body = Sdf.Polygon(p, tower);
        var lamp = Sdf.Box(p, foot - new Vector2(0, 128 * k), new Vector2(9 * k, 10 * k), 2 * k);
        var cap = Sdf.Circle(p, foot - new Vector2(0, 140 * k), 10 * k);
        var rock = Sdf.Ellipse(p, foot + new Vector2(0, 4 * k), new Vector2(60 * k, 16 * k));
        return Sdf.Union(Sdf.Union(body, lamp), Sdf.Union(cap, rock));
    }

    private static float Beam(Vector2 p, Vector2 lamp, float k)
    {
        // The triangle widens leftwards from the lamp to 110 units high at a distance of 420,
        // across the open part of the picture.
        Span<Vector2> fan = [lamp, lamp + new Vector2(-420 * k, -70 * k), lamp + new Vector2(-420 * k, 40 * k)];
        return Sdf.Polygon(p, fan);
    }

    private static float Volcano(Vector2 p, Vector2 foot, float k)
    {
        Span<Vector2> cone = [foot + new Vector2(-150 * k, 20 * k), foot + new Vector2(-22 * k, -120 * k), foot + new Vector2(22 * k, -122 * k), foot + new Vector2(150 * k, 20 * k)];
        return Sdf.Polygon(p, cone);
    }

    private static float Glider(Vector2 p, Vector2 at, float k)
    {
        var wings = Sdf.Ellipse(p, at, new Vector2(62 * k, 12 * k), -0.12f);
        var body = Sdf.Ellipse(p, at + new Vector2(4 * k, 4 * k), new Vector2(20 * k, 9 * k), -0.12f);
        var tail = Sdf.Segment(p, at + new Vector2(18 * k, 6 * k), at + new Vector2(58 * k, 26 * k), 3 * k);
        // The branch is apart from the glider, low on the left: at 960 by 540 it runs from about
        // (282, 419) to (492, 509).
        var branch = Sdf.Segment(p, at + new Vector2(-260 * k, 150 * k), at + new Vector2(-120 * k, 210 * k), 7 * k);
        return Sdf.Union(Sdf.Union(wings, body), Sdf.Union(tail, branch));
    }
}

/// <summary>What stands in a promoted game's art.</summary>
public enum PromoMotif
{
    Lighthouse,
    Volcano,
    Glider,
}
