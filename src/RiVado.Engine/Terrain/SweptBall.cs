using System.Numerics;

namespace RiVado.Engine.Terrain;

/// <summary>
/// Where a ball moving along a unit direction first touches a point, a segment or the face of an
/// upward-facing triangle: metres from where it starts, 0 when it starts touching, or infinity.
/// </summary>
internal static class SweptBall
{
    public static float Point(Vector3 center, Vector3 way, float radius, Vector3 point)
    {
        var m = center - point;
        var c = Vector3.Dot(m, m) - (radius * radius);
        if (c <= 0)
        {
            return 0;
        }

        var b = Vector3.Dot(m, way);
        var discriminant = (b * b) - c;
        if (b >= 0 || discriminant < 0)
        {
            return float.PositiveInfinity;
        }

        // The nearer root of t² + 2bt + c, in the form that keeps its precision.
        return c / (-b + MathF.Sqrt(discriminant));
    }

    /// <summary>The ball against the open segment from <paramref name="a"/> to <paramref name="b"/>; its ends are points of their own.</summary>
    public static float Segment(Vector3 center, Vector3 way, float radius, Vector3 a, Vector3 b)
    {
        var e = b - a;
        var ee = Vector3.Dot(e, e);
        if (ee <= 0)
        {
            return float.PositiveInfinity;
        }

        var m = center - a;
        var along = Vector3.Dot(m, e) / ee;
        var speed = Vector3.Dot(way, e) / ee;
        var across = m - (e * along);
        var drift = way - (e * speed);
        var c = Vector3.Dot(across, across) - (radius * radius);
        if (c <= 0)
        {
            return along is >= 0 and <= 1 ? 0 : float.PositiveInfinity;
        }

        var aa = Vector3.Dot(drift, drift);
        var bb = Vector3.Dot(across, drift);
        var discriminant = (bb * bb) - (aa * c);
        if (bb >= 0 || discriminant < 0)
        {
            return float.PositiveInfinity;
        }

        var t = c / (-bb + MathF.Sqrt(discriminant));
        var s = along + (speed * t);
        return s is >= 0 and <= 1 ? t : float.PositiveInfinity;
    }

    /// <summary>The ball against the inside of triangle (<paramref name="p0"/>, <paramref name="p1"/>, <paramref name="p2"/>), from above; <paramref name="normal"/> is its unit upward normal.</summary>
    public static float Face(Vector3 center, Vector3 way, float radius, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 normal)
    {
        var height = Vector3.Dot(normal, center - p0);
        float t;
        Vector3 touch;
        if (height <= radius)
        {
            if (height < -radius)
            {
                return float.PositiveInfinity;
            }

            t = 0;
            touch = center - (normal * height);
        }
        else
        {
            var approach = Vector3.Dot(normal, way);
            if (approach >= 0)
            {
                return float.PositiveInfinity;
            }

            t = (height - radius) / -approach;
            touch = center + (way * t) - (normal * radius);
        }

        return Inside(touch, p0, p1, p2) ? t : float.PositiveInfinity;
    }

    /// <summary>Whether a point of the triangle's plane lies in it, seen from above.</summary>
    private static bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = Cross(a, b, p);
        var bc = Cross(b, c, p);
        var ca = Cross(c, a, p);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private static float Cross(Vector3 a, Vector3 b, Vector3 p) => ((b.X - a.X) * (p.Z - a.Z)) - ((b.Z - a.Z) * (p.X - a.X));
}
