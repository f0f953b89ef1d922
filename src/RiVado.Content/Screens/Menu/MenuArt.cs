/*
 * Paints the menu's textures in code and keeps them in one shared dictionary. Each public painter
 * method turns its arguments into a text key, and on a miss the matching private method does the
 * painting. Most of those give AlphaPainter.Paint two functions: a distance in pixels, negative
 * inside the outline, and a colour for a point and its distance. The level view instead lays
 * shapes on a Canvas2D from back to front. In all of them y grows downwards, so a smaller y is
 * higher in the picture.
 */
using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Menu;

/// <summary>The menu's painted pictures in the backdrop's style: portraits, level views, guns, swatches and the hunter; each made once, when first wanted.</summary>
public static class MenuArt
{
    public const int PortraitWidth = 360;
    public const int PortraitHeight = 240;

    /// <summary>
    /// A key must name whatever changes the picture, or two pictures would share one entry; the
    /// leading word keeps the kinds apart. Nothing is removed, so callers share the stored texture.
    /// GetOrAdd can run the painter twice when two threads miss together, but both then receive the
    /// one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Texture> Made = new();

    /// <summary>A dinosaur's side view in white with its shading and stripes; tint it with the skin's colour.</summary>
    public static Texture Dino(BodyPlan plan) => Made.GetOrAdd("dino " + plan, _ => PaintDino(plan));

    /// <summary>A small view of the island in the light of <paramref name="light"/> (0 dawn, 0.5 noon, 1 dusk).</summary>
    public static Texture View(int seed, float light) => Made.GetOrAdd($"view {seed} {light}", _ => PaintView(320, 180, seed, light));

    /// <summary>
    /// The key holds the skin's name and not its colours, so two skins of one name would show
    /// whichever was painted first.
    /// </summary>
    public static Texture Gun(GunShape shape, SkinRow skin) => Made.GetOrAdd($"gun {shape} {skin.Name}", _ => PaintGun(shape, skin));

    /// <summary>A round swatch of a skin's colours, for the skin and eye buttons.</summary>
    public static Texture Swatch(SkinRow skin, bool eye) => Made.GetOrAdd($"swatch {skin.Name} {eye}", _ => PaintSwatch("swatch " + skin.Name, AlphaPainter.Rgb(skin.Body), AlphaPainter.Rgb(skin.Stripe), eye));

    /// <summary>A round swatch of a species' skin: its flank with the markings of its back.</summary>
    public static Texture Swatch(string species, Dinosaurs.Palette skin) =>
        Made.GetOrAdd($"swatch {species} {skin.Name}", key => PaintSwatch(key, Rgb(skin.Side), Rgb(Color.Lerp(skin.Back, skin.Accent, 0.5f)), eye: false));

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>The skin itself as a texture for a dinosaur model's body or eyes.</summary>
    public static Texture SkinTexture(SkinRow skin, bool eye) => Made.GetOrAdd($"skin {skin.Name} {eye}", _ => PaintSkin(skin, eye));

    /// <summary>The hunter standing with a rifle held across the chest, or a pistol in one hand.</summary>
    public static Texture Hunter(bool pistol) => Made.GetOrAdd("hunter " + pistol, _ => PaintHunter(pistol));

    private static Texture PaintDino(BodyPlan plan)
    {
        // Pixels per unit of the body plan. Points are divided by it before the shape is measured
        // and the distance is multiplied back, so that the edge is in pixels: a point 124 pixels
        // above the feet has q.Y = -2.
        const float unit = 62f;
        var feet = new Vector2(PortraitWidth * 0.48f, PortraitHeight * 0.9f);
        return AlphaPainter.Paint("portrait " + plan, PortraitWidth, PortraitHeight, p => DinoShapes.Distance(plan, (p - feet) / unit) * unit, (p, d) =>
        {
            var q = (p - feet) / unit;
            // Runs from 0 on the outline to 1 five pixels inside, which darkens the edge to 0.55
            // of its brightness.
            var rim = Math.Clamp(-d / 5f, 0f, 1f);
            // Light from above: full at 1.6 units over the feet, and held at 0.45 near the ground
            // so that the legs do not go black.
            var top = Math.Clamp(0.55f + (0.45f * (-q.Y - 0.6f)), 0.45f, 1f);
            // A wave along the body, bent by a second wave and by noise so that the stripes are
            // not straight or even.
            var band = MathF.Sin((q.X * 7f) + (MathF.Sin((q.Y * 6f) + (q.X * 2f)) * 0.9f)) + (0.35f * Noise1D.Value(q.X * 4f, 3));
            // Keeps stripes off the belly and legs: none up to 0.85 units above the feet, full
            // strength from 1.25. A stripe takes away at most 30 percent of the brightness.
            var back = Math.Clamp((-q.Y - 0.85f) * 2.5f, 0f, 1f);
            var stripe = 1f - (0.3f * back * Math.Clamp((band - 0.45f) * 4f, 0f, 1f));
            var v = top * stripe * (0.55f + (0.45f * rim));
            return new Vector3(v, v, v * 0.97f);
        });
    }

    private static Texture PaintView(int width, int height, int seed, float light)
    {
        var c = new Canvas2D(width, height);
        var horizon = height * 0.58f;
        // Distance from noon, not time of day: 0 at light 0.5, 1 at both ends, and 0.4 at light
        // 0.3. Only the low sky's colour tells dawn from dusk, and its switch at 0.5 cannot show
        // because the blend is 0 there.
        var dusk = Math.Clamp(MathF.Abs(light - 0.5f) * 2f, 0f, 1f);
        var skyTop = Vector3.Lerp(Canvas2D.Linear("#3F86B8"), Canvas2D.Linear("#1C2F4E"), dusk);
        var skyLow = Vector3.Lerp(Canvas2D.Linear("#BFE3EE"), Canvas2D.Linear(light < 0.5f ? "#F2A7A0" : "#F6A45E"), dusk);
        var sea = Vector3.Lerp(Canvas2D.Linear("#2E9FA6"), Canvas2D.Linear("#3A5872"), dusk);
        c.Rows(y =>
        {
            for (var x = 0; x < width; x++)
            {
                // The power above 1 holds the upper colour longer, so the glow gathers near the
                // horizon.
                c[x, y] = y < horizon ? Vector3.Lerp(skyTop, skyLow, MathF.Pow(y / horizon, 1.5f)) : Vector3.Lerp(sea * 1.2f, sea * 0.6f, (y - horizon) / (height - horizon));
            }
        });
        // Crosses from left to right and is highest at noon: in a 320 by 180 view it stands at
        // (160, 24.4) for light 0.5 and at (256, 96.4) for light 1. It is drawn before the ridges
        // so that they can cover it.
        var sun = new Vector2(width * (0.2f + (0.6f * light)), horizon - (height * 0.4f * (1 - dusk)) - 8);
        c.Shape(p => Sdf.Circle(p, sun, 9), Canvas2D.Linear("#FFF1C8"), 1, 1.5f);
        Ridge(c, seed, horizon - 30, 22, Vector3.Lerp(Canvas2D.Linear("#5D7F6C"), Canvas2D.Linear("#5B4A66"), dusk));
        // The shifted seed gives the nearer ridge an outline of its own.
        Ridge(c, seed + 7, horizon + 8, 30, Vector3.Lerp(Canvas2D.Linear("#3C6B3A"), Canvas2D.Linear("#2C3328"), dusk));
        var palm = Vector3.Lerp(Canvas2D.Linear("#1E3A22"), Canvas2D.Linear("#141A16"), dusk);
        // Two palms stand at the left and one at the right. Even ones lean right and the odd one
        // left, so all lean into the picture; their variation comes from the index and the seed,
        // so a seed repeats its view.
        for (var i = 0; i < 3; i++)
        {
            var x = width * (i == 0 ? 0.04f : i == 1 ? 0.93f : 0.14f) + (10 * Noise1D.Hash(i, seed));
            var foot = new Vector2(x, height * (1.02f + (0.05f * Noise1D.Hash(i + 9, seed))));
            var size = height * (0.4f + (0.25f * Noise1D.Hash(i + 3, seed)));
            c.Shape(p => Silhouettes.Palm(p, foot, foot + new Vector2(size * 0.2f * (i % 2 == 0 ? 1 : -1), -size), size * 0.5f, seed + i), palm);
        }

        return new Texture($"level view {seed}", width, height, TextureFormat.Rgba8, c.ToRgba());
    }

    /// <summary>
    /// Negative below the ridge line, so everything under it is filled. The value is a height
    /// difference rather than a true distance, which makes the soft edge narrower on steep slopes.
    /// </summary>
    private static void Ridge(Canvas2D c, int seed, float baseY, float amplitude, Vector3 color) =>
        c.Shape(p => baseY - (amplitude * Noise1D.Fractal(p.X / 90f, seed)) - p.Y, color, 1, 1.2f);

    private static Texture PaintGun(GunShape shape, SkinRow skin)
    {
        const int width = 320, height = 110;
        var metal = AlphaPainter.Rgb(skin.Body);
        var wood = AlphaPainter.Rgb(skin.Stripe);
        var (barrel, stock, mag) = GunParts(shape);
        // The smallest of the three distances joins the parts into one outline.
        return AlphaPainter.Paint($"gun {shape} {skin.Name}", width, height, p => MathF.Min(barrel(p), MathF.Min(stock(p), mag(p))), (p, d) =>
        {
            var rim = 0.7f + (0.3f * Math.Clamp(-d / 3f, 0, 1));
            var lit = 1.15f - (0.35f * (p.Y / height));
            // Only the first two parts are compared, so a magazine pixel takes the colour of
            // whichever of them is nearer; a tie is metal.
            var c = stock(p) < barrel(p) ? wood : metal;
            return c * rim * lit;
        });
    }

    /// <summary>
    /// Coordinates are pixels of PaintGun's 320 by 110 picture, with the muzzle to the right, and
    /// must be redrawn if that size changes. The second function holds what is painted as wood,
    /// which includes fore-ends and grips as well as stocks. A shape without its own case gets the
    /// last one.
    /// </summary>
    private static (Func<Vector2, float> Barrel, Func<Vector2, float> Stock, Func<Vector2, float> Mag) GunParts(GunShape shape) => shape switch
    {
        GunShape.Pistol => (
            p => MathF.Min(Sdf.Box(p, new Vector2(175, 40), new Vector2(70, 14), 4), Sdf.Box(p, new Vector2(245, 38), new Vector2(8, 5))),
            p => Sdf.Polygon(p, [new Vector2(125, 50), new Vector2(160, 50), new Vector2(150, 100), new Vector2(112, 100)]),
            p => Sdf.Segment(p, new Vector2(170, 56), new Vector2(180, 70), 6)),
        GunShape.Shotgun => (
            p => MathF.Min(Sdf.Box(p, new Vector2(200, 42), new Vector2(100, 7), 3), Sdf.Box(p, new Vector2(190, 56), new Vector2(75, 6), 3)),
            p => MathF.Min(Sdf.Polygon(p, [new Vector2(12, 50), new Vector2(105, 38), new Vector2(115, 62), new Vector2(20, 82)]), Sdf.Box(p, new Vector2(225, 58), new Vector2(28, 9), 4)),
            p => Sdf.Segment(p, new Vector2(120, 62), new Vector2(124, 76), 4)),
        GunShape.Sniper => (
            p => MathF.Min(MathF.Min(Sdf.Box(p, new Vector2(200, 50), new Vector2(115, 5), 2), Sdf.Box(p, new Vector2(150, 28), new Vector2(45, 8), 7)), Sdf.Box(p, new Vector2(140, 50), new Vector2(40, 10), 3)),
            p => Sdf.Polygon(p, [new Vector2(8, 56), new Vector2(100, 44), new Vector2(108, 66), new Vector2(14, 88)]),
            p => Sdf.Box(p, new Vector2(150, 68), new Vector2(9, 10), 2)),
        GunShape.Carbine => (
            p => MathF.Min(Sdf.Box(p, new Vector2(170, 46), new Vector2(85, 11), 3), Sdf.Box(p, new Vector2(275, 44), new Vector2(30, 4), 2)),
            p => MathF.Min(Sdf.Box(p, new Vector2(55, 50), new Vector2(42, 9), 4), Sdf.Box(p, new Vector2(130, 70), new Vector2(9, 16), 3)),
            p => Sdf.Polygon(p, [new Vector2(165, 56), new Vector2(185, 56), new Vector2(195, 96), new Vector2(175, 98)])),
        // The assault rifle: receiver and barrel with a ring sight behind and a post in front, the
        // handguard ahead of a curved magazine, and a pistol grip.
        _ => (
            p => MathF.Min(
                MathF.Min(Sdf.Box(p, new Vector2(160, 46), new Vector2(52, 10), 3), Sdf.Box(p, new Vector2(262, 45), new Vector2(50, 3), 1)),
                MathF.Min(Sdf.Box(p, new Vector2(124, 32), new Vector2(5, 6), 2), Sdf.Box(p, new Vector2(270, 35), new Vector2(2, 8), 1))),
            p => MathF.Min(Sdf.Polygon(p, [new Vector2(10, 52), new Vector2(110, 40), new Vector2(114, 60), new Vector2(16, 86)]), Sdf.Box(p, new Vector2(238, 48), new Vector2(30, 8), 4)),
            p => MathF.Min(
                Sdf.Polygon(p, [new Vector2(168, 54), new Vector2(186, 54), new Vector2(198, 96), new Vector2(182, 100)]),
                Sdf.Polygon(p, [new Vector2(116, 54), new Vector2(130, 54), new Vector2(124, 86), new Vector2(110, 84)]))),
    };

    private static Texture PaintSwatch(string name, Vector3 body, Vector3 mark, bool eye)
    {
        const int size = 96;
        var centre = new Vector2(size / 2f);
        return AlphaPainter.Paint(name, size, size, p => Sdf.Circle(p, centre, 40), (p, d) =>
        {
            var q = p - centre;
            // Brightness falls from 1.275 at the top of the disc to 0.575 at its bottom.
            var lit = 1.1f - (0.35f * ((q.Y / 40f) + 0.5f));
            if (eye)
            {
                var r = q.Length();
                // The pupil is 5 pixels to each side at the middle and narrows to 2.6 at 30 pixels
                // up or down; the radius test ends it near the dark outer ring.
                var slit = MathF.Abs(q.X) < 5f - (MathF.Abs(q.Y) * 0.08f) && r < 34;
                var ring = r > 33 ? 0.55f : 1f;
                return (slit ? mark : body * (0.75f + (0.25f * (r / 40f)))) * ring * lit;
            }

            // A threshold above 0 makes the markings narrower than the ground colour between them.
            var stripe = MathF.Sin((q.X * 0.22f) + (MathF.Sin(q.Y * 0.08f) * 2f)) > 0.35f;
            var dim = d > -3 ? 0.6f : 1f;
            return (stripe ? mark : body) * lit * dim;
        });
    }

    private static Texture PaintSkin(SkinRow skin, bool eye)
    {
        const int size = 64;
        var body = AlphaPainter.Rgb(skin.Body);
        var mark = AlphaPainter.Rgb(skin.Stripe);
        // The constant -10 counts each pixel as inside, so the whole square is covered. Eyes get
        // the plain body colour, without stripes.
        return AlphaPainter.Paint("skin " + skin.Name, size, size, _ => -10, (p, _) =>
            eye || MathF.Sin((p.X * 0.4f) + (MathF.Sin(p.Y * 0.2f) * 1.5f)) < 0.4f ? body : mark);
    }

    /// <summary>
    /// Each local function measures one part of the figure in pixels of the 220 by 380 picture.
    /// Figure joins them for the outline, then the colour function asks the parts again in a fixed
    /// order.
    /// </summary>
    private static Texture PaintHunter(bool pistol)
    {
        const int width = 220, height = 380;
        var jacket = AlphaPainter.Rgb("#6B7450");
        var trousers = AlphaPainter.Rgb("#4E4A3A");
        var skin = AlphaPainter.Rgb("#B98260");
        var hat = AlphaPainter.Rgb("#8A6A42");
        var steel = AlphaPainter.Rgb("#2B2D2C");
        var wood = AlphaPainter.Rgb("#6B4428");
        var boots = AlphaPainter.Rgb("#2E2620");
        var strap = AlphaPainter.Rgb("#3E3222");

        // Seen three-quarters from the right: the rifle across the chest, or the pistol held low and ready.
        float Gun(Vector2 p) => pistol
            ? MathF.Min(Sdf.Box(p, new Vector2(166, 214), new Vector2(20, 6), 2), Sdf.Segment(p, new Vector2(152, 218), new Vector2(148, 234), 5))
            : MathF.Min(Sdf.Segment(p, new Vector2(62, 200), new Vector2(200, 118), 5), Sdf.Segment(p, new Vector2(50, 208), new Vector2(96, 180), 9));
        // With the pistol this is never the nearest part and never passes the wood test, so the
        // stock vanishes without a special case elsewhere.
        float Stock(Vector2 p) => pistol ? float.MaxValue : Sdf.Segment(p, new Vector2(48, 210), new Vector2(92, 183), 10);
        float Arms(Vector2 p) => pistol
            ? MathF.Min(
                MathF.Min(Sdf.Segment(p, new Vector2(136, 108), new Vector2(146, 160), 12), Sdf.Segment(p, new Vector2(146, 160), new Vector2(150, 212), 10)),
                MathF.Min(Sdf.Segment(p, new Vector2(86, 108), new Vector2(76, 160), 12), Sdf.Segment(p, new Vector2(76, 160), new Vector2(80, 205), 10)))
            : MathF.Min(
                MathF.Min(Sdf.Segment(p, new Vector2(136, 108), new Vector2(150, 150), 12), Sdf.Segment(p, new Vector2(150, 150), new Vector2(160, 142), 10)),
                MathF.Min(Sdf.Segment(p, new Vector2(86, 108), new Vector2(92, 160), 12), Sdf.Segment(p, new Vector2(92, 160), new Vector2(104, 176), 10)));
        // Taking 8 off the distance swells the polygon by 8 pixels and rounds its corners.
        float Torso(Vector2 p) => Sdf.Polygon(p, [new Vector2(82, 96), new Vector2(140, 96), new Vector2(136, 210), new Vector2(86, 210)]) - 8;
        float Legs(Vector2 p) => MathF.Min(Sdf.Segment(p, new Vector2(98, 212), new Vector2(92, 344), 15), Sdf.Segment(p, new Vector2(124, 212), new Vector2(134, 344), 15));
        float Boots(Vector2 p) => MathF.Min(Sdf.Box(p, new Vector2(90, 354), new Vector2(17, 10), 5), Sdf.Box(p, new Vector2(138, 354), new Vector2(17, 10), 5));
        float Head(Vector2 p) => MathF.Min(Sdf.Ellipse(p, new Vector2(112, 64), new Vector2(19, 23)), Sdf.Segment(p, new Vector2(110, 82), new Vector2(110, 96), 9));
        float Hat(Vector2 p) => MathF.Min(Sdf.Ellipse(p, new Vector2(112, 46), new Vector2(38, 6)), Sdf.Box(p, new Vector2(112, 36), new Vector2(19, 11), 6));
        float Hands(Vector2 p) => pistol ? Sdf.Circle(p, new Vector2(150, 212), 8) : MathF.Min(Sdf.Circle(p, new Vector2(160, 142), 8), Sdf.Circle(p, new Vector2(104, 176), 8));
        // A part left out here would be cut off wherever it reaches beyond the others, even if the
        // colour function knows it.
        float Figure(Vector2 p) => MathF.Min(MathF.Min(MathF.Min(Torso(p), Legs(p)), MathF.Min(Boots(p), Head(p))), MathF.Min(MathF.Min(Hat(p), Arms(p)), MathF.Min(MathF.Min(Gun(p), Stock(p)), Hands(p))));

        return AlphaPainter.Paint("hunter " + pistol, width, height, Figure, (p, d) =>
        {
            // Light comes from the left: 1.12 at x = 60 and 0.72 at x = 180, less up to 0.12
            // towards the feet.
            var lit = 1.12f - (0.4f * (p.X - 60) / 120f) - (0.12f * (p.Y / height));
            var rim = 0.72f + (0.28f * Math.Clamp(-d / 4f, 0, 1));
            Vector3 c;
            // The first match wins, so this order is what lies in front: gun, stock, skin, hat,
            // boots, trousers, then jacket. Moving a test changes which part hides another.
            if (Gun(p) < 0.5f)
            {
                c = steel;
            }
            else if (Stock(p) < 0.5f)
            {
                c = wood;
            }
            else if (Hands(p) < 0.5f || Head(p) < 0)
            {
                // Darkens the face close under the hat, as the brim's shadow; the height limit
                // keeps the neck and the hands out of it.
                c = skin * (Hat(p) < 14 && p.Y < 66 ? 0.7f : 1f);
            }
            else if (Hat(p) < 0)
            {
                c = hat;
            }
            else if (Boots(p) < 0)
            {
                c = boots;
            }
            else if (Legs(p) < 0 && p.Y > 210)
            {
                c = trousers;
            }
            else
            {
                // A band a little under 10 pixels high around y = 200.
                var belt = MathF.Abs(p.Y - 200) < 5 ? 0.55f : 1f;
                // A slanting line from the shoulder at (84, 96) that drops 1.6 pixels for each one
                // across, passing (134, 176); only the rifle has it.
                var sling = MathF.Abs((p.Y - 96) - ((p.X - 84) * 1.6f)) < 4 && !pistol ? 0.55f : 1f;
                c = jacket * belt * sling;
                // A factor below 1 marks the belt or the sling, and the strap colour then replaces
                // the jacket's there.
                if (belt < 1 || sling < 1)
                {
                    c = strap;
                }
            }

            return c * lit * rim;
        });
    }
}
