/*
 * Paints a dusk landscape in code and hands it out as one shared texture. The first read of
 * Texture goes through LatePainting, which calls Paint for a small quick picture and again, on
 * another thread, for the full one. Paint works from back to front on a Canvas2D, each step
 * covering what the earlier ones left, so the order of its calls is part of the picture. Lengths
 * are given in pixels of a 720-high picture and multiplied by k, which keeps both sizes alike.
 * Colours stay linear until ToRgba.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Backdrops;

/// <summary>
/// The painted island at dusk behind the title and loading screens: a warm sky over a smoking
/// volcano, a long-necked herd on the headland, the sun's road on the sea, palms framing it all.
/// Painted once, when first wanted.
/// </summary>
public static class IslandBackdrop
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// The first caller waits while the quick picture is painted; later readers get the same
    /// Texture object, whose pixels are replaced in place.
    /// </summary>
    private static readonly Lazy<Texture> Painted = new(() => LatePainting.Start("island backdrop", Width, Height, Paint));

    public static Texture Texture => Painted.Value;

    /// <summary>
    /// Must depend on nothing but the size, because it runs once small and once full and the two
    /// have to match. The quick call asks for 160 by 90, which makes k 0.125.
    /// </summary>
    public static Texture Paint(int width, int height)
    {
        var c = new Canvas2D(width, height);
        var k = height / 720f;
        // At 720 high the horizon is at row 432 and the sun's centre at row 360, so the 30-pixel
        // disc clears the sea.
        var horizon = 0.6f * height;
        var sun = new Vector2(0.69f * width, 0.5f * height);
        Sky(c, horizon, sun, k);
        Clouds(c, k);
        c.Shape(p => Sdf.Circle(p, sun, 30 * k), Canvas2D.Linear("#FFF3CF"), 1, 1.5f);
        Volcano(c, horizon, k);
        // Sea overwrites rows from the horizon down instead of blending, so it must follow
        // Volcano, whose columns run slightly past the horizon, and precede Headland, which stands
        // in front of the water.
        Sea(c, horizon, sun, k);
        Headland(c, horizon, k);
        Jungle(c, k);
        // Darkens whatever is already painted, so it comes last.
        Vignette(c);
        return new Texture("island backdrop", width, height, TextureFormat.Rgba8, c.ToRgba());
    }

    private static void Sky(Canvas2D c, float horizon, Vector2 sun, float k)
    {
        Vector3[] stops = [Canvas2D.Linear("#0E2A3E"), Canvas2D.Linear("#2A5668"), Canvas2D.Linear("#C9825A"), Canvas2D.Linear("#F6BC78")];
        float[] at = [0, 0.38f, 0.8f, 1];
        var glow = Canvas2D.Linear("#FFB25E");
        c.Rows(y =>
        {
            // Rows below the horizon are held at the last stop; Sea replaces them later.
            var t = Math.Clamp(y / horizon, 0, 1);
            var i = t < at[1] ? 0 : t < at[2] ? 1 : 2;
            // Position within the band between two stops, eased so that the bands join without a
            // visible crease. With the horizon at 432, row 255 gives t 0.59, band 1 and s 0.5, an
            // even mix of the second and third colours.
            var s = (t - at[i]) / (at[i + 1] - at[i]);
            var row = Vector3.Lerp(stops[i], stops[i + 1], s * s * (3 - (2 * s)));
            for (var x = 0; x < c.Width; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), sun) / k;
                // A wide faint halo plus a tight bright one. Together they add 1.45 times the glow
                // at the sun's centre, so values may pass 1 here; ToRgba clamps them.
                c[x, y] = row + (glow * ((0.55f * MathF.Exp(-d / 210)) + (0.9f * MathF.Exp(-d / 45))));
            }
        });
    }

    private static void Clouds(Canvas2D c, float k)
    {
        var lit = Canvas2D.Linear("#F4A77A");
        var shade = Canvas2D.Linear("#6F5A70");
        (float X, float Y, float W, float H, float A)[] banks =
        [
            (0.18f, 0.22f, 260, 18, 0.5f), (0.36f, 0.3f, 330, 14, 0.45f), (0.62f, 0.34f, 280, 12, 0.55f),
            (0.86f, 0.26f, 240, 16, 0.45f), (0.5f, 0.42f, 420, 9, 0.5f), (0.8f, 0.44f, 300, 8, 0.6f), (0.1f, 0.4f, 220, 10, 0.4f),
        ];
        foreach (var b in banks)
        {
            var centre = new Vector2(b.X * c.Width, b.Y * c.Height);
            var r = new Vector2(b.W, b.H) * k;
            // A soft edge reaches half its softness past the outline, here 7k, so the 30k margin
            // keeps the box from cutting it.
            c.Shape(p => Sdf.Ellipse(p, centre, r), shade, b.A * 0.6f, 14 * k, Bounds(centre, r + new Vector2(30 * k)));
            // The lit part is smaller and set lower, leaving the shade visible along the top of
            // the bank.
            c.Shape(p => Sdf.Ellipse(p, centre + new Vector2(0, r.Y * 0.35f), r * new Vector2(0.85f, 0.55f)), lit, b.A * 0.7f, 8 * k, Bounds(centre, r + new Vector2(30 * k)));
        }

        foreach (var (x, y, s) in new[] { (0.56f, 0.2f, 26f), (0.6f, 0.17f, 18f), (0.53f, 0.24f, 14f) })
        {
            var at = new Vector2(x * c.Width, y * c.Height);
            c.Shape(p => Silhouettes.Flyer(p, at, s * k), Canvas2D.Linear("#2B2430"), 0.85f, 1, Bounds(at, new Vector2(s * k)));
        }
    }

    private static void Volcano(Canvas2D c, float horizon, float k)
    {
        var rock = Canvas2D.Linear("#6A5C78");
        var lit = Canvas2D.Linear("#B07A78");
        var centre = 0.25f * c.Width;
        var half = 300 * k;
        for (var x = 0; x < c.Width; x++)
        {
            var u = MathF.Abs(x - centre) / half;
            var cone = u < 1 ? 200 * k * MathF.Pow(1 - u, 1.25f) : 0;
            // Capping the cone at 178 flattens its top out to about u 0.09, and the same stretch
            // is then dished by up to 6, which makes the crater: 172 at the centre, 178 at the
            // rim.
            cone = MathF.Min(cone, 178 * k) - (u < 0.09f ? 6 * k * (1 - (u / 0.09f)) : 0);
            // Past the cone only low hills remain, 21 to 47 pixels above the horizon at k 1.
            // Dividing x by k keeps the same outline at each size.
            var ridge = horizon - (34 * k) - cone - (Noise1D.Fractal(x / (90 * k), 3) * 26 * k);
            // Runs from 0 at 40k left of the peak to 1 at 80k right of it, the side facing the
            // sun.
            var sunward = Math.Clamp((x - centre + (40 * k)) / (120 * k), 0, 1);
            var colour = Vector3.Lerp(rock, lit, 0.35f * sunward * sunward * (3 - (2 * sunward)));
            // Starting a row early takes in the partly covered pixel. With the ridge at 300.3, row
            // 300 gets coverage 0.2 and row 301 gets 1, which smooths the outline.
            for (var y = (int)MathF.Max(0, ridge - 1); y < horizon + 2; y++)
            {
                var haze = Math.Clamp((y - ridge) / (horizon - ridge + 1), 0, 1);
                c.Blend(x, y, Vector3.Lerp(colour, Canvas2D.Linear("#D39A76"), 0.45f * haze), Math.Clamp(y - ridge + 0.5f, 0, 1));
            }
        }

        var smoke = Canvas2D.Linear("#8A7480");
        for (var i = 0; i < 7; i++)
        {
            // Each puff stands further right and higher than the last, and is larger and fainter:
            // opacity falls from 0.22 to 0.088 over the seven.
            var at = new Vector2(centre + (i * 34 * k), horizon - (225 * k) - (i * 30 * k));
            var r = new Vector2(30 + (i * 16), 16 + (i * 6)) * k;
            c.Shape(p => Sdf.Ellipse(p, at, r, -0.3f), smoke, 0.22f - (i * 0.022f), 18 * k, Bounds(at, r + new Vector2(40 * k)));
        }
    }

    private static void Sea(Canvas2D c, float horizon, Vector2 sun, float k)
    {
        var far = Canvas2D.Linear("#D9976A");
        var near = Canvas2D.Linear("#123C48");
        var glint = Canvas2D.Linear("#FFD69A");
        c.Rows(y =>
        {
            if (y < (int)horizon)
            {
                return;
            }

            var t = Math.Clamp((y - horizon) / (c.Height - horizon), 0, 1);
            // The power below 1 brings the dark water in early: a quarter of the way down, the mix
            // is already 47% near colour.
            var row = Vector3.Lerp(far, near, MathF.Pow(t, 0.55f));
            // Half-width of the sun's road, from 40k at the horizon to 260k at the bottom edge;
            // brightness falls to 37% at that distance from the sun's column.
            var spread = (40 + (t * 220)) * k;
            for (var x = 0; x < c.Width; x++)
            {
                var across = (x - sun.X) / spread;
                var column = MathF.Exp(-across * across);
                // Each row reads the noise 7.3 cells further along, so the glints do not line up
                // into vertical stripes.
                var ripple = Noise1D.Value((x / (9 * k)) + (y * 7.3f), 11);
                // Only ripples above 0.55 shine, which leaves broken streaks instead of an even
                // sheen.
                var streak = MathF.Max(0, ripple - 0.55f) * 2.2f * column * (1 - (t * 0.6f));
                c[x, y] = row + (glint * ((column * 0.22f * (1 - t)) + streak));
            }
        });
    }

    private static void Headland(Canvas2D c, float horizon, float k)
    {
        var top = Canvas2D.Linear("#2E4D47");
        var foot = Canvas2D.Linear("#1A302C");
        var end = 0.66f * c.Width;
        var ridgeAt = new float[c.Width];
        for (var x = 0; x < c.Width; x++)
        {
            // Brings the land down to nothing over its last 140k; the square root below keeps it
            // high until near the end, then drops it steeply.
            var fade = Math.Clamp((end - x) / (140 * k), 0, 1);
            var rise = ((58 * k) + (Noise1D.Fractal(x / (150 * k), 7) * 50 * k)) * MathF.Sqrt(fade);
            var ridge = horizon + (10 * k) - rise;
            // Stored before the skip below, so every column has a height for the herd to stand on.
            ridgeAt[x] = ridge;
            if (rise <= 0)
            {
                continue;
            }

            for (var y = (int)MathF.Max(0, ridge - 1); y < MathF.Min(c.Height, horizon + (16 * k)); y++)
            {
                var s = Math.Clamp((y - ridge) / (rise + (10 * k)), 0, 1);
                // The second factor fades the foot of the land into the water over the 6k rows
                // that end at horizon + 16k.
                c.Blend(x, y, Vector3.Lerp(top, foot, s), Math.Clamp(y - ridge + 0.5f, 0, 1) * Math.Clamp((horizon + (16 * k) - y) / (6 * k), 0, 1));
            }
        }

        var herd = Canvas2D.Linear("#22383A");
        foreach (var (u, unit, raise) in new[] { (0.43f, 24f, 0.1f), (0.49f, 15f, -0.1f), (0.35f, 19f, 0.35f) })
        {
            var x = (int)(u * c.Width);
            // Feet go 3k below the ridge line so that the legs meet the ground without a gap.
            var feet = new Vector2(x, ridgeAt[x] + (3 * k));
            c.Shape(p => Silhouettes.Sauropod(p, feet, unit * k, raise), herd, 1, 1, Bounds(feet - new Vector2(0, unit * k * 1.3f), new Vector2(2.2f, 1.4f) * unit * k));
        }
    }

    private static void Jungle(Canvas2D c, float k)
    {
        var leaf = Canvas2D.Linear("#0B1D15");
        var rim = Canvas2D.Linear("#5A5A2C");
        for (var x = 0; x < c.Width; x++)
        {
            var u = x / (float)c.Width;
            var left = MathF.Max(0, 0.3f - u) / 0.3f;
            var right = MathF.Max(0, u - 0.8f) / 0.2f;
            var bumps = MathF.Abs(MathF.Sin(x / (23 * k))) * 14 * k;
            // The leaf line lies at 0.9 of the height in the middle and climbs to 0.48 at the left
            // edge and 0.6 at the right, framing the view; arches and noise roughen it.
            var top = c.Height * (0.9f - (0.42f * left * left) - (0.3f * right * right)) - bumps + (Noise1D.Fractal(x / (60 * k), 5) * 30 * k);
            for (var y = (int)MathF.Max(0, top - 1); y < c.Height; y++)
            {
                var depth = y - top;
                var colour = depth < 5 * k && u < 0.3f ? Vector3.Lerp(rim, leaf, depth / (5 * k)) : leaf;
                c.Blend(x, y, colour, Math.Clamp(depth + 0.5f, 0, 1));
            }
        }

        var trunk = Canvas2D.Linear("#0A1812");
        var palms = new[]
        {
            (Foot: new Vector2(0.08f, 1.02f), Crown: new Vector2(0.17f, 0.2f), Size: 80f),
            (Foot: new Vector2(0.2f, 1.02f), Crown: new Vector2(0.26f, 0.42f), Size: 58f),
            (Foot: new Vector2(0.95f, 1.02f), Crown: new Vector2(0.86f, 0.3f), Size: 72f),
        };
        for (var i = 0; i < palms.Length; i++)
        {
            // Foot and crown are fractions of the picture. A foot at 1.02 lies below the bottom
            // edge, which hides the trunk's end.
            var (footU, crownU, size) = palms[i];
            var foot = footU * new Vector2(c.Width, c.Height);
            var crown = crownU * new Vector2(c.Width, c.Height);
            var s = size * k;
            var seed = i * 17;
            var min = Vector2.Min(foot, crown) - new Vector2(s * 2.4f);
            var max = Vector2.Max(foot, crown) + new Vector2(s * 2.4f);
            c.Shape(p => Silhouettes.Palm(p, foot, crown, s, seed), trunk, 1, 1, ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
        }

        for (var i = 0; i < 160; i++)
        {
            // Hash gives the same blades for the same i, so the quick and full pictures agree; the
            // three seeds keep place, height and lean unrelated.
            var x = Noise1D.Hash(i, 91) * c.Width;
            var tall = (40 + (Noise1D.Hash(i, 92) * 90)) * k;
            var lean = (Noise1D.Hash(i, 93) - 0.5f) * 50 * k;
            var foot = new Vector2(x, c.Height + 4);
            var tip = foot + new Vector2(lean, -tall);
            // The control point has 60% of the height but 20% of the lean, so a blade rises nearly
            // straight and bends over near its tip.
            c.Shape(p => Silhouettes.Stroke(p, foot, foot + new Vector2(lean * 0.2f, -tall * 0.6f), tip, 3.5f * k, 0.4f, 5), leaf, 1, 1, Bounds((foot + tip) / 2, new Vector2(MathF.Abs(lean) + (10 * k), (tall / 2) + (6 * k))));
        }
    }

    private static void Vignette(Canvas2D c) =>
        c.Rows(y =>
        {
            for (var x = 0; x < c.Width; x++)
            {
                var d = new Vector2((x / (float)c.Width) - 0.5f, (y / (float)c.Height) - 0.48f) * new Vector2(1.6f, 2f);
                // Scales linear light: full at the centre, 0.73 halfway down the left edge, and no
                // lower than 0.58 in the corners.
                c[x, y] *= 1 - (0.42f * MathF.Min(1, d.LengthSquared()));
            }
        });

    /// <summary>
    /// Rounds the far sides up because Shape treats them as exclusive; Shape also clips boxes that
    /// leave the canvas.
    /// </summary>
    private static (int, int, int, int) Bounds(Vector2 centre, Vector2 half) =>
        ((int)(centre.X - half.X), (int)(centre.Y - half.Y), (int)MathF.Ceiling(centre.X + half.X), (int)MathF.Ceiling(centre.Y + half.Y));
}
