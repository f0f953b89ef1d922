/*
 * Turns a point into its distance from the edge of a shape, below zero inside and above zero
 * outside, so that icons can be composed from plain numbers. Each shape function answers for one
 * shape, and Union, Subtract and Intersect merge two such answers with a min or a max. No state is
 * kept between calls.
 */
using System.Numerics;

namespace RiVado.Content.Screens.Icons;

/// <summary>Signed distances to simple shapes (negative inside), and the ways of joining them, for drawing icons.</summary>
internal static class Sdf
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ellipse(Vector2 p, Vector2 c, Vector2 r, float turn = 0)
    {
        var q = Rotate(p - c, -turn);
        // Exact only for equal radii: with radii 4 and 2, a point 8 along X gives (2 - 1) * 2 = 2,
        // though the edge is 4 away.
        return (new Vector2(q.X / r.X, q.Y / r.Y).Length() - 1) * MathF.Min(r.X, r.Y);
    }

    public static float Box(Vector2 p, Vector2 c, Vector2 half, float radius = 0)
    {
        // Shrinking by the radius here and taking it off again below rounds the corners without
        // growing the box.
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>A capsule: the segment from <paramref name="a"/> to <paramref name="b"/>, <paramref name="r"/> thick on each side.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - (ba * h)).Length() - r;
    }

    public static float Ring(Vector2 p, Vector2 c, float radius, float halfWidth) => MathF.Abs(Vector2.Distance(p, c) - radius) - halfWidth;

    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - (e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f));
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // An edge that spans the point's height on one side of it flips the sign. The uneven
            // >= and < make a corner shared by two edges count once.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
            {
                s = -s;
            }
        }

        return s * MathF.Sqrt(d);
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    public static float Subtract(float a, float b) => MathF.Max(a, -b);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    public static Vector2 Rotate(Vector2 p, float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        return new Vector2((c * p.X) - (s * p.Y), (s * p.X) + (c * p.Y));
    }
}
