/*
 * Describes each icon by a signed distance: negative inside the shape, zero on its outline,
 * positive outside. IconTextures calls Distance once per pixel, scales the result to pixels and
 * stores it as a byte. Shapes are put together from the Sdf primitives by union, subtraction and
 * intersection, with helpers for the more involved ones. The shared point arrays are only read, so
 * icons can be made on several threads at once.
 */
using System.Numerics;
using static RiVado.Content.Screens.Icons.Sdf;

namespace RiVado.Content.Screens.Icons;

/// <summary>Each icon as a distance function on the unit box −1..1 (y down), one row for each kind.</summary>
internal static class IconShapes
{
    private static readonly Vector2[] PlayTriangle = [new(-0.5f, -0.72f), new(0.72f, 0), new(-0.5f, 0.72f)];
    private static readonly Vector2[] Roof = [new(-0.92f, -0.02f), new(0, -0.86f), new(0.92f, -0.02f)];
    /// <summary>
    /// Straddles the top of the 0.62 ring and points right, into the gap that the wedge cuts from
    /// it.
    /// </summary>
    private static readonly Vector2[] RestartHead = [new(0.02f, -0.92f), new(0.46f, -0.6f), new(0.02f, -0.3f)];
    private static readonly Vector2[] Beam = [new(-0.27f, -0.58f), new(0.79f, -0.8f), new(0.79f, -0.52f), new(-0.27f, -0.3f)];
    private static readonly Vector2[] Cone = [new(-0.46f, -0.26f), new(0.02f, -0.66f), new(0.02f, 0.66f), new(-0.46f, 0.26f)];
    private static readonly Vector2[] StarPoints = Star(5, 0.92f, 0.42f, 0.06f);
    private static readonly Vector2[] Sparkle = Star(4, 0.36f, 0.1f, 0.08f);

    /// <summary>
    /// Taking a constant off a distance moves the outline out by that much: the play triangle's tip
    /// at 0.72 reaches 0.82. The right arrow is the left one with x mirrored. A kind without a row
    /// gets 1, which is outside everywhere and so gives a blank texture.
    /// </summary>
    public static float Distance(IconKind kind, Vector2 p) => kind switch
    {
        IconKind.Play => Polygon(p, PlayTriangle) - 0.1f,
        IconKind.Pause => Union(Box(p, new(-0.34f, 0), new(0.18f, 0.7f), 0.08f), Box(p, new(0.34f, 0), new(0.18f, 0.7f), 0.08f)),
        IconKind.Home => Subtract(Union(Polygon(p, Roof) - 0.06f, Union(Box(p, new(0, 0.36f), new(0.6f, 0.48f), 0.06f), Box(p, new(0.52f, -0.6f), new(0.1f, 0.22f)))), Box(p, new(0, 0.6f), new(0.17f, 0.3f), 0.05f)),
        IconKind.Restart => Union(Subtract(Ring(p, Vector2.Zero, 0.62f, 0.14f), Polygon(p, [Vector2.Zero, new(0.1f, -1.2f), new(1.1f, -1.2f), new(0.9f, -0.45f)])), Polygon(p, RestartHead) - 0.04f),
        IconKind.Settings => Gear(p),
        IconKind.Lock => Lock(p),
        IconKind.Check => Union(Segment(p, new(-0.62f, 0.04f), new(-0.18f, 0.48f), 0.15f), Segment(p, new(-0.18f, 0.48f), new(0.66f, -0.5f), 0.15f)),
        IconKind.Close => Union(Segment(p, new(-0.56f, -0.56f), new(0.56f, 0.56f), 0.15f), Segment(p, new(0.56f, -0.56f), new(-0.56f, 0.56f), 0.15f)),
        IconKind.ArrowLeft => Arrow(p),
        IconKind.ArrowRight => Arrow(p with { X = -p.X }),
        IconKind.Coin => Subtract(Subtract(Circle(p, Vector2.Zero, 0.88f), Ring(p, Vector2.Zero, 0.66f, 0.06f)), Polygon(p, Sparkle)),
        IconKind.Music => Union(Union(Ellipse(p, new(-0.44f, 0.5f), new(0.26f, 0.19f), -0.35f), Ellipse(p, new(0.52f, 0.3f), new(0.26f, 0.19f), -0.35f)), Union(Union(Box(p, new(-0.24f, -0.06f), new(0.065f, 0.56f)), Box(p, new(0.72f, -0.26f), new(0.065f, 0.56f))), Polygon(p, Beam))),
        IconKind.Sound => Union(Speaker(p), Union(Wave(p, 0.42f), Wave(p, 0.74f))),
        IconKind.SoundOff => Union(Speaker(p), Union(Segment(p, new(0.3f, -0.3f), new(0.84f, 0.3f), 0.11f), Segment(p, new(0.84f, -0.3f), new(0.3f, 0.3f), 0.11f))),
        IconKind.Star => Polygon(p, StarPoints) - 0.06f,
        IconKind.Plus => Union(Segment(p, new(0, -0.66f), new(0, 0.66f), 0.15f), Segment(p, new(-0.66f, 0), new(0.66f, 0), 0.15f)),
        IconKind.Footprint => Footprint(p),
        _ => 1f,
    };

    private static float Gear(Vector2 p)
    {
        const int teeth = 8;
        var step = MathF.Tau / teeth;
        // Folds the plane so that one tooth on the x axis stands for all eight. A point at 100° is
        // in sector 2 (100 / 45 rounded), and turning it back by 90° leaves it at 10°, beside that
        // tooth.
        var sector = MathF.Round(MathF.Atan2(p.Y, p.X) / step);
        var q = Rotate(p, -sector * step);
        var body = Union(Circle(p, Vector2.Zero, 0.62f), Box(q, new(0.74f, 0), new(0.18f, 0.16f), 0.05f));
        return Subtract(body, Circle(p, Vector2.Zero, 0.26f));
    }

    private static float Lock(Vector2 p)
    {
        var body = Box(p, new(0, 0.32f), new(0.64f, 0.5f), 0.14f);
        // Keeps the half of the ring above its centre: with y down, p.Y + 0.22 is negative only
        // there. The legs carry the two ends on down into the body.
        var arch = Intersect(Ring(p, new(0, -0.22f), 0.38f, 0.12f), p.Y - -0.22f);
        var legs = Union(Segment(p, new(-0.38f, -0.22f), new(-0.38f, 0.05f), 0.12f), Segment(p, new(0.38f, -0.22f), new(0.38f, 0.05f), 0.12f));
        var hole = Union(Circle(p, new(0, 0.24f), 0.12f), Box(p, new(0, 0.42f), new(0.05f, 0.16f)));
        // The keyhole is cut last, so that no other part can fill it in again.
        return Subtract(Union(body, Union(arch, legs)), hole);
    }

    private static float Arrow(Vector2 p) =>
        Union(Segment(p, new(-0.58f, 0), new(0.66f, 0), 0.14f), Union(Segment(p, new(-0.62f, 0), new(-0.1f, -0.52f), 0.14f), Segment(p, new(-0.62f, 0), new(-0.1f, 0.52f), 0.14f)));

    private static float Speaker(Vector2 p) => Union(Box(p, new(-0.62f, 0), new(0.2f, 0.26f), 0.06f), Polygon(p, Cone) - 0.04f);

    private static float Wave(Vector2 p, float radius)
    {
        var origin = new Vector2(-0.08f, 0);
        var q = p - origin;
        // Negative only where x exceeds |y| / 0.95, a wedge opening to the right by about 43° each
        // way. It cuts the ring to an arc, and both waves share the origin, so their arcs are
        // concentric.
        var wedge = MathF.Abs(q.Y) - (q.X * 0.95f);
        return Intersect(Ring(p, origin, radius, 0.075f), wedge);
    }

    private static float Footprint(Vector2 p)
    {
        var heel = Ellipse(p, new(0, 0.5f), new(0.32f, 0.3f));
        // Each toe's root lies inside the heel's ellipse, so the toes join it without a gap.
        var d = Union(heel, Toe(p, new(0, 0.3f), new(0, -0.62f), 0.16f));
        d = Union(d, Toe(p, new(-0.1f, 0.28f), new(-0.56f, -0.38f), 0.14f));
        return Union(d, Toe(p, new(0.1f, 0.28f), new(0.56f, -0.38f), 0.14f));
    }

    /// <summary>A toe from its root to its end, with a pointed claw beyond the end.</summary>
    private static float Toe(Vector2 p, Vector2 root, Vector2 end, float r)
    {
        // The root and the end must differ, since a zero vector cannot be normalized.
        var along = Vector2.Normalize(end - root);
        var across = new Vector2(-along.Y, along.X) * (r * 0.9f);
        // The claw's base is a little narrower than the toe. For the middle toe its tip is at
        // -0.62 - 0.34 = -0.96, or -0.98 once rounded, just within the unit box.
        var claw = Polygon(p, [end + across, end + (along * 0.34f), end - across]);
        return Union(Segment(p, root, end, r), claw - 0.02f);
    }

    private static Vector2[] Star(int points, float outer, float inner, float rotation)
    {
        var v = new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            // Starts at the top, as y runs down, and steps by half a point's angle, so even
            // corners are tips and odd ones notches. Five points give ten corners 36° apart; the
            // rotation, in radians, tilts them all.
            var a = (-MathF.PI / 2) + (i * MathF.PI / points) + rotation;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return v;
    }
}
