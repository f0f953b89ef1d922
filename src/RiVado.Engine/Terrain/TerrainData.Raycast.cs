using System.Numerics;

namespace RiVado.Engine.Terrain;

/// <summary>
/// Rays against the height field by a march through its cells. Blocks of cells keep their highest
/// sample, so a line passes over open ground a block at a time; a vertical ray reads one cell.
/// </summary>
public sealed partial class TerrainData
{
    /// <summary>Cells a side of a block of the march.</summary>
    private const int BlockCells = 8;

    private float[] blockMax = [];
    private int blocksAcross;

    /// <summary>
    /// A ray in the terrain's own space (metres from its origin; <paramref name="direction"/> a unit
    /// vector): true with the distance and the normal where it first meets the surface from above.
    /// A ray that starts below the surface meets nothing.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.UnitY;
        if (!ClipToBounds(origin, direction, maxDistance, out var t0, out var t1))
        {
            return false;
        }

        var start = origin + (direction * t0);
        if (start.Y < SampleHeight(start.X, start.Z))
        {
            if (t0 <= 0)
            {
                return false;
            }

            distance = t0;
            normal = -direction;
            return true;
        }

        if ((direction.X * direction.X) + (direction.Z * direction.Z) < 1e-12f)
        {
            var ground = SampleHeight(origin.X, origin.Z);
            if (direction.Y >= 0)
            {
                return false;
            }

            distance = (origin.Y - ground) / -direction.Y;
            normal = NormalAt(origin.X, origin.Z);
            return distance <= t1;
        }

        return March(origin, direction, t0, t1, out distance, out normal);
    }

    private bool ClipToBounds(Vector3 origin, Vector3 direction, float maxDistance, out float t0, out float t1)
    {
        t0 = 0;
        t1 = maxDistance;
        Span<float> min = [0, MinHeight - 0.001f, 0];
        Span<float> max = [Size.X, MaxHeight + 0.001f, Size.Z];
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[i] || o > max[i])
                {
                    return false;
                }

                continue;
            }

            var a = (min[i] - o) / d;
            var b = (max[i] - o) / d;
            if (a > b)
            {
                (a, b) = (b, a);
            }

            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1)
            {
                return false;
            }
        }

        return true;
    }

    private bool March(Vector3 origin, Vector3 direction, float t0, float t1, out float distance, out Vector3 normal)
    {
        var cell = CellSize;
        var block = cell * BlockCells;
        var cells = HeightmapResolution - 1;
        var nudge = 1e-4f * MathF.Max(cell.X, cell.Y);
        var t = t0;
        while (t < t1)
        {
            var p = origin + (direction * (t + nudge));
            var bx = Math.Clamp((int)(p.X / block.X), 0, blocksAcross - 1);
            var bz = Math.Clamp((int)(p.Z / block.Y), 0, blocksAcross - 1);
            var blockExit = MathF.Min(t1, ExitDistance(origin, direction, bx * block.X, (bx + 1) * block.X, bz * block.Y, (bz + 1) * block.Y));
            var lowest = origin.Y + (direction.Y * (direction.Y < 0 ? blockExit : t));
            if (lowest > blockMax[(bz * blocksAcross) + bx])
            {
                t = MathF.Max(blockExit, t + nudge);
                continue;
            }

            var cx = Math.Clamp((int)(p.X / cell.X), 0, cells - 1);
            var cz = Math.Clamp((int)(p.Z / cell.Y), 0, cells - 1);
            var cellExit = MathF.Min(t1, ExitDistance(origin, direction, cx * cell.X, (cx + 1) * cell.X, cz * cell.Y, (cz + 1) * cell.Y));
            if (HitInCell(origin, direction, cx, cz, t, cellExit, out distance))
            {
                var hit = origin + (direction * distance);
                normal = NormalAt(hit.X, hit.Z);
                return true;
            }

            t = MathF.Max(cellExit, t + nudge);
        }

        distance = 0;
        normal = Vector3.UnitY;
        return false;
    }

    /// <summary>Where the ray leaves the column over the rectangle [x0, x1] × [z0, z1].</summary>
    private static float ExitDistance(Vector3 origin, Vector3 direction, float x0, float x1, float z0, float z1)
    {
        var exit = float.PositiveInfinity;
        if (direction.X > 1e-12f)
        {
            exit = (x1 - origin.X) / direction.X;
        }
        else if (direction.X < -1e-12f)
        {
            exit = (x0 - origin.X) / direction.X;
        }

        if (direction.Z > 1e-12f)
        {
            exit = MathF.Min(exit, (z1 - origin.Z) / direction.Z);
        }
        else if (direction.Z < -1e-12f)
        {
            exit = MathF.Min(exit, (z0 - origin.Z) / direction.Z);
        }

        return exit;
    }

    /// <summary>The ray against the bilinear patch of one cell between distances <paramref name="ta"/> and <paramref name="tb"/>: a quadratic in the distance.</summary>
    private bool HitInCell(Vector3 origin, Vector3 direction, int cx, int cz, float ta, float tb, out float distance)
    {
        var cell = CellSize;
        var i = (cz * HeightmapResolution) + cx;
        var h00 = heights[i];
        var h10 = heights[i + 1];
        var h01 = heights[i + HeightmapResolution];
        var h11 = heights[i + HeightmapResolution + 1];
        var a = h10 - h00;
        var b = h01 - h00;
        var k = h00 - h10 - h01 + h11;
        var start = origin + (direction * ta);
        var s0 = (start.X / cell.X) - cx;
        var u0 = (start.Z / cell.Y) - cz;
        var ds = direction.X / cell.X;
        var du = direction.Z / cell.Y;

        // f(t) = ray height − surface height, t measured from ta.
        var c0 = start.Y - (h00 + (a * s0) + (b * u0) + (k * s0 * u0));
        var c1 = direction.Y - ((a * ds) + (b * du) + (k * ((s0 * du) + (u0 * ds))));
        var c2 = -(k * ds * du);
        var span = tb - ta;
        distance = 0;
        if (c0 <= 0)
        {
            distance = ta;
            return true;
        }

        float root;
        if (MathF.Abs(c2) < 1e-9f)
        {
            if (c1 >= 0)
            {
                return false;
            }

            root = -c0 / c1;
        }
        else
        {
            var discriminant = (c1 * c1) - (4 * c2 * c0);
            if (discriminant < 0)
            {
                return false;
            }

            var sq = MathF.Sqrt(discriminant);
            var r1 = (-c1 - sq) / (2 * c2);
            var r2 = (-c1 + sq) / (2 * c2);
            if (r1 > r2)
            {
                (r1, r2) = (r2, r1);
            }

            root = r1 >= 0 ? r1 : r2;
        }

        if (root < 0 || root > span)
        {
            return false;
        }

        distance = ta + root;
        return true;
    }

    private Vector3 NormalAt(float localX, float localZ) => GetInterpolatedNormal(localX / Size.X, localZ / Size.Z);

    private void RebuildBlocks()
    {
        var cells = HeightmapResolution - 1;
        blocksAcross = (cells + BlockCells - 1) / BlockCells;
        if (blockMax.Length != blocksAcross * blocksAcross)
        {
            blockMax = new float[blocksAcross * blocksAcross];
        }

        for (var bz = 0; bz < blocksAcross; bz++)
        {
            for (var bx = 0; bx < blocksAcross; bx++)
            {
                var max = float.NegativeInfinity;
                for (var z = bz * BlockCells; z <= Math.Min(cells, (bz + 1) * BlockCells); z++)
                {
                    for (var x = bx * BlockCells; x <= Math.Min(cells, (bx + 1) * BlockCells); x++)
                    {
                        max = MathF.Max(max, heights[(z * HeightmapResolution) + x]);
                    }
                }

                blockMax[(bz * blocksAcross) + bx] = max;
            }
        }
    }
}
