using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>Flat outlines for the guns' slabs: turned anticlockwise, their corners rounded, and cut into triangles.</summary>
internal static class Outlines
{
    /// <summary>Twice the signed area: positive for an anticlockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    /// <summary>The outline anticlockwise, each corner rounded by up to <paramref name="radius"/> metres in arcs of at most 45 degrees a step.</summary>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> points, float radius)
    {
        var ring = Area(points) < 0 ? points.Reverse().ToList() : [.. points];
        if (radius <= 0f)
        {
            return ring;
        }

        var n = ring.Count;
        var result = new List<Vector2>(n * 4);
        for (var i = 0; i < n; i++)
        {
            var (before, at, after) = (ring[(i + n - 1) % n], ring[i], ring[(i + 1) % n]);
            var (toBefore, toAfter) = (before - at, after - at);
            var (lb, la) = (toBefore.Length(), toAfter.Length());
            if (lb < 1e-6f || la < 1e-6f)
            {
                continue;
            }

            (toBefore, toAfter) = (toBefore / lb, toAfter / la);
            var inner = MathF.Acos(Math.Clamp(Vector2.Dot(toBefore, toAfter), -1f, 1f));
            var turn = MathF.PI - inner;
            if (turn < 0.05f)
            {
                result.Add(at);
                continue;
            }

            // The arc meets both edges at the tangent distance, kept within the shorter edge's middle.
            var tangent = MathF.Min(radius / MathF.Tan(inner / 2), 0.45f * MathF.Min(lb, la));
            var r = tangent * MathF.Tan(inner / 2);
            var start = at + (toBefore * tangent);
            var centre = start + (Perpendicular(toBefore, toAfter) * r);
            var steps = Math.Max(1, (int)MathF.Ceiling(turn / (MathF.PI / 4)));
            var from = MathF.Atan2(start.Y - centre.Y, start.X - centre.X);
            var end = at + (toAfter * tangent);
            var to = MathF.Atan2(end.Y - centre.Y, end.X - centre.X);
            var sweep = Wrap(to - from);
            for (var s = 0; s <= steps; s++)
            {
                var a = from + (sweep * s / steps);
                result.Add(centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * r));
            }
        }

        return result;
    }

    /// <summary>Triangles of a simple anticlockwise outline, by clipping ears; indices into it.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<int>((points.Count - 2) * 3);
        var guard = points.Count * points.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            var clipped = false;
            for (var i = 0; i < left.Count && !clipped; i++)
            {
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                if (Cross(points[b] - points[a], points[c] - points[b]) <= 0f || left.Any(k => k != a && k != b && k != c && Inside(points[k], points[a], points[b], points[c])))
                {
                    continue;
                }

                triangles.AddRange([a, b, c]);
                left.RemoveAt(i);
                clipped = true;
            }

            if (!clipped)
            {
                break;
            }
        }

        // What no ear could be clipped from (a nearly straight run) is closed as a fan.
        for (var i = 1; i + 1 < left.Count; i++)
        {
            triangles.AddRange([left[0], left[i], left[i + 1]]);
        }

        return triangles;
    }

    /// <summary>The unit normal of each edge (i to i + 1) of an anticlockwise outline, pointing out of it.</summary>
    public static Vector2[] EdgeNormals(IReadOnlyList<Vector2> points)
    {
        var normals = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var d = points[(i + 1) % points.Count] - points[i];
            normals[i] = Vector2.Normalize(new Vector2(d.Y, -d.X));
        }

        return normals;
    }

    private static Vector2 Perpendicular(Vector2 toBefore, Vector2 toAfter)
    {
        var bisector = Vector2.Normalize(toBefore + toAfter);
        var side = new Vector2(-toBefore.Y, toBefore.X);
        return Vector2.Dot(side, bisector) >= 0 ? side : -side;
    }

    private static float Wrap(float angle) => angle > MathF.PI ? angle - MathF.Tau : angle < -MathF.PI ? angle + MathF.Tau : angle;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}
