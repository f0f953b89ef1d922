/*
 * Paints the island's foliage cards, barks, rock and caustics from formulas, with no image files
 * read. Each texture sits behind a Lazy, so the first read of its property runs the painter and
 * later reads return the same Texture. TextureCanvas calls the pixel functions from parallel rows
 * in no fixed order, so they may only read what they capture; anything random must be drawn
 * beforehand, as PaintLeaves does.
 */
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Textures;

/// <summary>
/// The island's textures, painted by code when first asked for. Foliage textures hold the leaf's
/// colour and its coverage in alpha, for alpha testing.
/// </summary>
public static class IslandTextures
{
    private static readonly Lazy<Texture> PalmFrondTexture = new(() => Frond("Palm frond", leaflets: 34, fill: 0.75f, lobes: 0f, new Vector3(0.2f, 0.38f, 0.07f)));

    private static readonly Lazy<Texture> FernFrondTexture = new(() => Frond("Fern frond", leaflets: 22, fill: 0.8f, lobes: 0.35f, new Vector3(0.16f, 0.36f, 0.08f)));

    private static readonly Lazy<Texture> NeedlesTexture = new(() => Frond("Needles", leaflets: 70, fill: 0.75f, lobes: 0f, new Vector3(0.05f, 0.145f, 0.038f)));

    private static readonly Lazy<Texture> LeavesTexture = new(PaintLeaves);

    private static readonly Lazy<Texture> BladeTexture = new(() => TextureCanvas.Paint("Grass blade", 64, false, (u, v) =>
    {
        var vein = 1 - (0.25f * MathF.Abs(u - 0.5f) * 2);
        var c = Vector3.Lerp(new Vector3(0.09f, 0.2f, 0.04f), new Vector3(0.3f, 0.38f, 0.1f), v) * vein;
        return new Vector4(c, 1);
    }));

    private static readonly Lazy<Texture> PalmBarkTexture = new(() => TextureCanvas.Paint("Palm bark", 128, true, (u, v) =>
    {
        // Twelve half waves fit between v 0 and 1, giving twelve dark rings that meet at the
        // tile's edge; the sixth power narrows them.
        var ring = MathF.Pow(MathF.Abs(MathF.Sin(v * MathF.PI * 12)), 6);
        var grain = Noise.TiledFractal(u, v, 8, 3, 505);
        var c = new Vector3(0.36f, 0.3f, 0.22f) * (0.8f + (0.3f * grain) - (0.35f * ring));
        return new Vector4(c, 1);
    }));

    private static readonly Lazy<Texture> ConiferBarkTexture = new(() => TextureCanvas.Paint("Conifer bark", 128, true, (u, v) =>
    {
        // Folding the noise at zero turns its crossings into creases, the darkest places at 0.55
        // of the base colour.
        var furrow = MathF.Abs(Noise.TiledFractal(u * 0.25f, v, 12, 2, 606));
        var c = new Vector3(0.26f, 0.18f, 0.12f) * (0.55f + (1.2f * furrow));
        return new Vector4(c, 1);
    }));

    private static readonly Lazy<Texture> RockTexture = new(() => TextureCanvas.Paint("Rock", 256, true, (u, v) =>
    {
        var big = Noise.TiledFractal(u, v, 4, 4, 707);
        var fine = Noise.TiledFractal(u, v, 32, 2, 808);
        // The power keeps only thin lines where the noise crosses zero: at 0.1 off zero, 0.9 to
        // the twelfth is already down to 0.28.
        var vein = MathF.Pow(1 - MathF.Abs(Noise.TiledFractal(u, v, 6, 3, 909)), 12);
        var lichen = Smooth.Step(0.35f, 0.55f, Noise.TiledFractal(u, v, 10, 3, 1001));
        var c = Vector3.Lerp(new Vector3(0.2f, 0.19f, 0.17f), new Vector3(0.34f, 0.32f, 0.28f), 0.5f + (0.5f * big));
        c *= 0.85f + (0.2f * fine) - (0.3f * vein);
        c = Vector3.Lerp(c, new Vector3(0.34f, 0.36f, 0.2f), lichen * 0.45f);
        return new Vector4(c, 1);
    }));

    private static readonly Lazy<Texture> CausticsTexture = new(() => TextureCanvas.PaintData("Caustics", 256, (u, v) =>
    {
        var a = 1 - MathF.Abs(Noise.TiledFractal(u, v, 6, 2, 1101));
        var b = 1 - MathF.Abs(Noise.TiledFractal(u + 0.37f, v + 0.11f, 6, 2, 1202));
        // The sum can pass 1 where two lines cross; PaintData clamps it, so crossings burn out to
        // white.
        var c = MathF.Pow(a, 8) + MathF.Pow(b, 8);
        return new Vector4(c, c, c, 1);
    }));

    /// <summary>Four channels of tiling noise, features 4, 16, 48 and 8 to the tile.</summary>
    public static Texture PalmFrond => PalmFrondTexture.Value;

    public static Texture FernFrond => FernFrondTexture.Value;

    public static Texture Needles => NeedlesTexture.Value;

    public static Texture Leaves => LeavesTexture.Value;

    public static Texture GrassBlade => BladeTexture.Value;

    public static Texture PalmBark => PalmBarkTexture.Value;

    public static Texture ConiferBark => ConiferBarkTexture.Value;

    public static Texture Rock => RockTexture.Value;

    /// <summary>Bright lines of light on shallow sea floors, tiling.</summary>
    public static Texture Caustics => CausticsTexture.Value;

    /// <summary>
    /// A leaf strip's card: a midrib up the middle (u 0.5) and leaflets either side, swept back
    /// towards the tip; the outline tapers at both ends.
    /// </summary>
    private static Texture Frond(string name, int leaflets, float fill, float lobes, Vector3 green) => TextureCanvas.Paint(name, 256, false, (u, w) =>
    {
        var x = MathF.Abs(u - 0.5f) * 2;
        // Subtracting x sweeps the leaflets: one rooted at w 0.5 meets the card's edge at 0.63.
        var t = (w - (x * 0.13f)) * leaflets;
        var f = t - MathF.Floor(t);
        // Near the base t falls below zero, where Floor, unlike a bare cast, still keeps f within
        // 0 to 1.
        var leaflet = (int)MathF.Floor(t);
        var side = u < 0.5f ? 0 : 1;
        // The inner power puts the longest leaflets about a third of the way up (0.34) instead of
        // halfway.
        var length = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp((w - (x * 0.13f)) * 1.08f, 0f, 1f), 0.7f)), 0.6f) * (0.85f + (0.15f * Noise.Hash01(leaflet, side, 7)));
        var e = x / MathF.Max(length, 0.01f);
        var rib = x < 0.03f;
        // A leaflet fills the middle of its slot and narrows to a point: with fill 0.75 and no
        // lobes it covers 0.75 at the rib, 0.66 at e 0.5 and nothing at 1.
        var on = rib || (e < 1 && MathF.Abs(f - 0.5f) * 2 < fill * (1 - (e * e * e)) * (1 - (lobes * MathF.Abs(MathF.Sin(x * 38)))));
        var shade = rib ? 1.2f : 0.7f + (0.3f * Noise.Hash01(leaflet, side + 5, 9)) + (0.25f * f);
        var tip = Vector3.Lerp(green, green * new Vector3(1.3f, 1.15f, 0.8f), w);
        // Uncovered pixels keep their green, so blending across the cut-out edge brings in no dark
        // fringe.
        return new Vector4(tip * shade, on ? 1 : 0);
    });

    /// <summary>A spray of overlapping pointed leaves, each lit a little differently either side of its midrib.</summary>
    private static Texture PaintLeaves()
    {
        var random = new Random(3);
        var leaves = new (float X, float Y, float Cos, float Sin, float Shade)[130];
        for (var i = 0; i < leaves.Length; i++)
        {
            var a = random.NextSingle() * MathF.Tau;
            // The square root spreads leaves evenly over the disc: a quarter fall within half its
            // radius, where a plain random radius would put half. With leaves 0.07 long each way,
            // nothing passes 0.47 from the centre.
            var r = MathF.Sqrt(random.NextSingle()) * 0.4f;
            var b = a + (random.NextSingle() * 1.4f) - 0.7f;
            // Shade climbs with the index, from 0.45 to just under 1, so leaves painted later are
            // lighter.
            leaves[i] = (0.5f + (MathF.Cos(a) * r), 0.5f + (MathF.Sin(a) * r), MathF.Cos(b), MathF.Sin(b), 0.45f + (0.55f * i / leaves.Length));
        }

        return TextureCanvas.Paint("Leaves", 256, false, (u, w) =>
        {
            var colour = new Vector4(0, 0, 0, 0);
            // No early exit: the last leaf covering the pixel wins, which puts the lightest on
            // top.
            foreach (var l in leaves)
            {
                var a = (((u - l.X) * l.Cos) + ((w - l.Y) * l.Sin)) / 0.07f;
                var b = ((-(u - l.X) * l.Sin) + ((w - l.Y) * l.Cos)) / 0.028f;
                // In the leaf's own axes this outline is full width at a 0, three quarters at 0.5
                // and pointed at both ends.
                if (MathF.Abs(b) < 1 - (a * a))
                {
                    var c = new Vector3(0.08f, 0.21f, 0.045f) * (l.Shade * (b > 0 ? 1.25f : 1f));
                    colour = new Vector4(c, 1);
                }
            }

            return colour;
        });
    }
}
