using System.Numerics;

namespace RiVado.Engine.Terrain;

/// <summary>
/// Balls swept against the ground. To them each cell is four triangles that meet over its centre at
/// the mean of its corners: true to the bilinear surface along the cell lines and at the centres,
/// and off it by at most a sixteenth of the cell's twist (h00 − h10 − h01 + h11) between. The ball's
/// centre is followed a cell's width at a time, and every triangle, edge and corner it can reach on
/// that stretch is tried; the first touch found by the end of a stretch is the first of all.
/// </summary>
public sealed partial class TerrainData
{
    /// <summary>
    /// A ball of <paramref name="radius"/> swept from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/>, in the terrain's own space: true with the distance its centre
    /// travels to the first touch and the normal there. A ball that starts touching the ground or
    /// under it hits at 0, with the normal against its way. A ball of no radius is a ray.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = -direction;
        var over = origin.X >= 0 && origin.Z >= 0 && origin.X <= Size.X && origin.Z <= Size.Z;
        if (!(radius > 0))
        {
            return (over && origin.Y < SampleHeight(origin.X, origin.Z)) || Raycast(origin, direction, maxDistance, out distance, out normal);
        }

        if (over && origin.Y < MeshHeight(origin.X, origin.Z))
        {
            return true;
        }

        var reach = new Vector3(radius);
        if (!ClipToBox(origin, direction, maxDistance, new Vector3(0, MinHeight, 0) - reach, new Vector3(Size.X, MaxHeight, Size.Z) + reach, out var t0, out var t1))
        {
            return false;
        }

        var cell = CellSize;
        var stride = MathF.Min(cell.X, cell.Y) / MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));
        var first = new Touch(float.PositiveInfinity, Vector3.UnitY);
        Wall(origin, radius, direction, 0, ref first);
        Wall(origin, radius, direction, 2, ref first);
        var ta = t0;
        while (true)
        {
            var tb = MathF.Min(t1, ta + stride);
            Stretch(origin, radius, direction, ta, tb, ref first);
            if (first.Distance <= tb || tb >= t1)
            {
                break;
            }

            ta = tb;
        }

        if (!(first.Distance <= maxDistance))
        {
            return false;
        }

        distance = first.Distance;
        normal = distance > 0 ? first.Normal : -direction;
        return true;
    }

    /// <summary>
    /// The ball against the terrain's sides along <paramref name="axis"/> (0 for x, 2 for z): the
    /// ground is solid under its edges, so a ball that comes in from outside below them stops there.
    /// </summary>
    private void Wall(Vector3 origin, float radius, Vector3 way, int axis, ref Touch first)
    {
        var size = Size[axis];
        var at = origin[axis];
        var speed = way[axis];
        var outside = at < 0 ? -at : at - size;
        var inward = at < 0 ? speed : -speed;
        if (outside < 0 || (outside > radius && inward <= 0))
        {
            return;
        }

        var t = outside > radius ? (outside - radius) / inward : 0;
        var c = origin + (way * t);
        var other = axis == 0 ? c.Z : c.X;
        var across = axis == 0 ? Size.Z : Size.X;
        var edge = at < 0 ? 0 : size;
        var ground = axis == 0 ? SampleHeight(edge, other) : SampleHeight(other, edge);
        if (other >= 0 && other <= across && c.Y <= ground && t < first.Distance)
        {
            var n = Vector3.Zero;
            n[axis] = at < 0 ? -1 : 1;
            first = new Touch(t, n);
        }
    }

    /// <summary>Every triangle, edge and corner the ball can reach while its centre goes from distance <paramref name="ta"/> to <paramref name="tb"/>.</summary>
    private void Stretch(Vector3 origin, float radius, Vector3 way, float ta, float tb, ref Touch first)
    {
        var a = origin + (way * ta);
        var b = origin + (way * tb);
        var cell = CellSize;
        var cells = HeightmapResolution - 1;
        var x0 = Math.Clamp((int)MathF.Floor((MathF.Min(a.X, b.X) - radius) / cell.X), 0, cells - 1);
        var x1 = Math.Clamp((int)MathF.Floor((MathF.Max(a.X, b.X) + radius) / cell.X), 0, cells - 1);
        var z0 = Math.Clamp((int)MathF.Floor((MathF.Min(a.Z, b.Z) - radius) / cell.Y), 0, cells - 1);
        var z1 = Math.Clamp((int)MathF.Floor((MathF.Max(a.Z, b.Z) + radius) / cell.Y), 0, cells - 1);
        var lowest = MathF.Min(a.Y, b.Y) - radius;
        var sweep = new Sweep(a, way, radius, ta);
        for (var cz = z0; cz <= z1; cz++)
        {
            for (var cx = x0; cx <= x1; cx++)
            {
                CellInside(ref sweep, cx, cz, lowest, ref first);
            }
        }

        for (var z = z0; z <= z1 + 1; z++)
        {
            for (var x = x0; x <= x1 + 1; x++)
            {
                var p = Corner(x, z);
                if (p.Y >= lowest)
                {
                    sweep.Point(p, ref first);
                }

                if (x <= x1)
                {
                    var q = Corner(x + 1, z);
                    if (MathF.Max(p.Y, q.Y) >= lowest)
                    {
                        sweep.Segment(p, q, ref first);
                    }
                }

                if (z <= z1)
                {
                    var q = Corner(x, z + 1);
                    if (MathF.Max(p.Y, q.Y) >= lowest)
                    {
                        sweep.Segment(p, q, ref first);
                    }
                }
            }
        }
    }

    /// <summary>The four faces of a cell, the spokes from its centre and the centre itself; its outer edges and corners are tried with the grid's.</summary>
    private void CellInside(ref Sweep sweep, int cx, int cz, float lowest, ref Touch first)
    {
        var p00 = Corner(cx, cz);
        var p10 = Corner(cx + 1, cz);
        var p01 = Corner(cx, cz + 1);
        var p11 = Corner(cx + 1, cz + 1);
        if (MathF.Max(MathF.Max(p00.Y, p10.Y), MathF.Max(p01.Y, p11.Y)) < lowest)
        {
            return;
        }

        var centre = (p00 + p10 + p01 + p11) * 0.25f;
        sweep.Face(p00, p10, centre, ref first);
        sweep.Face(p10, p11, centre, ref first);
        sweep.Face(p11, p01, centre, ref first);
        sweep.Face(p01, p00, centre, ref first);
        sweep.Segment(centre, p00, ref first);
        sweep.Segment(centre, p10, ref first);
        sweep.Segment(centre, p01, ref first);
        sweep.Segment(centre, p11, ref first);
        sweep.Point(centre, ref first);
    }

    private Vector3 Corner(int x, int z)
    {
        var cell = CellSize;
        return new Vector3(x * cell.X, heights[(z * HeightmapResolution) + x], z * cell.Y);
    }

    /// <summary>The height of the four-triangle surface the balls meet, clamped to the edges like <see cref="SampleHeight"/>.</summary>
    private float MeshHeight(float localX, float localZ)
    {
        var (s, u, h00, h10, h01, h11) = CellAt(localX, localZ);
        var twice = (h00 + h10 + h01 + h11) * 0.5f;
        if (u <= s && u <= 1 - s)
        {
            return h00 + ((h10 - h00) * s) + ((twice - h00 - h10) * u);
        }

        if (s >= u && s >= 1 - u)
        {
            return h10 + ((h11 - h10) * u) + ((twice - h10 - h11) * (1 - s));
        }

        if (u >= s && u >= 1 - s)
        {
            return h01 + ((h11 - h01) * s) + ((twice - h01 - h11) * (1 - u));
        }

        return h00 + ((h01 - h00) * u) + ((twice - h00 - h01) * s);
    }

    /// <summary>The nearest touch so far: the distance along the way and the normal there.</summary>
    private record struct Touch(float Distance, Vector3 Normal);

    /// <summary>One stretch of a swept ball, whose centre starts at <see cref="center"/>, <see cref="start"/> metres along the way.</summary>
    private readonly struct Sweep(Vector3 center, Vector3 way, float radius, float start)
    {
        private readonly Vector3 center = center;
        private readonly Vector3 way = way;
        private readonly float radius = radius;
        private readonly float start = start;

        public void Point(Vector3 p, ref Touch first)
        {
            var t = SweptBall.Point(center, way, radius, p);
            if (start + t < first.Distance)
            {
                first = new Touch(start + t, Vector3.Normalize(center + (way * t) - p));
            }
        }

        public void Segment(Vector3 a, Vector3 b, ref Touch first)
        {
            var t = SweptBall.Segment(center, way, radius, a, b);
            if (start + t < first.Distance)
            {
                var at = center + (way * t);
                var e = b - a;
                var nearest = a + (e * (Vector3.Dot(at - a, e) / Vector3.Dot(e, e)));
                first = new Touch(start + t, Vector3.Normalize(at - nearest));
            }
        }

        public void Face(Vector3 p0, Vector3 p1, Vector3 p2, ref Touch first)
        {
            var n = Vector3.Cross(p1 - p0, p2 - p0);
            n = Vector3.Normalize(n.Y < 0 ? -n : n);
            var t = SweptBall.Face(center, way, radius, p0, p1, p2, n);
            if (start + t < first.Distance)
            {
                first = new Touch(start + t, n);
            }
        }
    }
}
