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

        if (direction.X == 0 && direction.Z == 0)
        {
            // Straight down it stays over one point; straight up it leaves the ground.
            distance = t0 + ((start.Y - SampleHeight(start.X, start.Z)) / -direction.Y);
            normal = NormalAt(start.X, start.Z);
            return direction.Y < 0 && distance <= t1;
        }

        return March(origin, direction, t0, t1, out distance, out normal);
    }

    private bool ClipToBounds(Vector3 origin, Vector3 direction, float maxDistance, out float t0, out float t1) =>
        ClipToBox(origin, direction, maxDistance, new Vector3(0, MinHeight - 0.001f, 0), new Vector3(Size.X, MaxHeight + 0.001f, Size.Z), out t0, out t1);

    /// <summary>The distances between which the ray, up to <paramref name="maxDistance"/>, lies in the box [<paramref name="min"/>, <paramref name="max"/>].</summary>
    private static bool ClipToBox(Vector3 origin, Vector3 direction, float maxDistance, Vector3 min, Vector3 max, out float t0, out float t1)
    {
        t0 = 0;
        t1 = maxDistance;
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            if (d == 0)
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

    /// <summary>
    /// Walks the blocks the ray's shadow crosses, in order, and the cells of those the ray may reach.
    /// Cells are stepped by whole indices, each leaving at the nearer of its two far sides, so a ray
    /// that runs along a cell line or starts on one never loses its place.
    /// </summary>
    private bool March(Vector3 origin, Vector3 direction, float t0, float t1, out float distance, out Vector3 normal)
    {
        var cell = CellSize;
        var blockWidth = cell.X * BlockCells;
        var blockLength = cell.Y * BlockCells;
        var start = origin + (direction * t0);
        var bx = FirstIndex(start.X / blockWidth, direction.X, 0, blocksAcross);
        var bz = FirstIndex(start.Z / blockLength, direction.Z, 0, blocksAcross);
        var stepX = Math.Sign(direction.X);
        var stepZ = Math.Sign(direction.Z);
        var t = t0;
        while (true)
        {
            var exitX = Exit(origin.X, direction.X, bx, blockWidth);
            var exitZ = Exit(origin.Z, direction.Z, bz, blockLength);
            var end = MathF.Min(MathF.Min(exitX, exitZ), t1);
            var lowest = origin.Y + (direction.Y * (direction.Y < 0 ? end : t));
            if (lowest <= blockMax[(bz * blocksAcross) + bx] && MarchBlock(origin, direction, bx, bz, t, MathF.Max(t, end), out distance))
            {
                var hit = origin + (direction * distance);
                normal = NormalAt(hit.X, hit.Z);
                return true;
            }

            if (end >= t1)
            {
                break;
            }

            if (exitX <= exitZ)
            {
                bx += stepX;
            }
            else
            {
                bz += stepZ;
            }

            if ((uint)bx >= (uint)blocksAcross || (uint)bz >= (uint)blocksAcross)
            {
                break;
            }

            t = MathF.Max(t, end);
        }

        distance = 0;
        normal = Vector3.UnitY;
        return false;
    }

    /// <summary>The cells of block (<paramref name="bx"/>, <paramref name="bz"/>) that the ray crosses between distances <paramref name="ta"/> and <paramref name="tb"/>, nearest first.</summary>
    private bool MarchBlock(Vector3 origin, Vector3 direction, int bx, int bz, float ta, float tb, out float distance)
    {
        var cell = CellSize;
        var cells = HeightmapResolution - 1;
        var x0 = bx * BlockCells;
        var z0 = bz * BlockCells;
        var x1 = Math.Min(x0 + BlockCells, cells);
        var z1 = Math.Min(z0 + BlockCells, cells);
        var start = origin + (direction * ta);
        var cx = FirstIndex(start.X / cell.X, direction.X, x0, x1);
        var cz = FirstIndex(start.Z / cell.Y, direction.Z, z0, z1);
        var stepX = Math.Sign(direction.X);
        var stepZ = Math.Sign(direction.Z);
        var t = ta;
        while (true)
        {
            var exitX = Exit(origin.X, direction.X, cx, cell.X);
            var exitZ = Exit(origin.Z, direction.Z, cz, cell.Y);
            var end = MathF.Min(MathF.Min(exitX, exitZ), tb);
            if (HitInCell(origin, direction, cx, cz, t, MathF.Max(t, end), out distance))
            {
                return true;
            }

            if (end >= tb)
            {
                return false;
            }

            if (exitX <= exitZ)
            {
                cx += stepX;
            }
            else
            {
                cz += stepZ;
            }

            if (cx < x0 || cx >= x1 || cz < z0 || cz >= z1)
            {
                return false;
            }

            t = MathF.Max(t, end);
        }
    }

    /// <summary>
    /// The index of the span of <paramref name="at"/> (in spans) that a ray going the way of
    /// <paramref name="way"/> enters, within [<paramref name="min"/>, <paramref name="max"/>): on a
    /// boundary, the span on the side the ray goes to.
    /// </summary>
    private static int FirstIndex(float at, float way, int min, int max)
    {
        var floor = MathF.Floor(at);
        var index = (int)floor;
        if (way < 0 && floor == at)
        {
            index--;
        }

        return Math.Clamp(index, min, max - 1);
    }

    /// <summary>The distance at which the ray leaves span <paramref name="index"/> of <paramref name="span"/> metres along one axis; endless when it does not move along it.</summary>
    private static float Exit(float origin, float way, int index, float span)
    {
        if (way > 0)
        {
            return (((index + 1) * span) - origin) / way;
        }

        return way < 0 ? ((index * span) - origin) / way : float.PositiveInfinity;
    }

    /// <summary>
    /// The ray against the bilinear patch of one cell between distances <paramref name="ta"/> and
    /// <paramref name="tb"/>: the height above the patch is a quadratic in the distance, whose roots
    /// are taken in the form that keeps its precision when the ray barely moves across one axis.
    /// </summary>
    private bool HitInCell(Vector3 origin, Vector3 direction, int cx, int cz, float ta, float tb, out float distance)
    {
        var cell = CellSize;
        var i = (cz * HeightmapResolution) + cx;
        var h00 = heights[i];
        var h10 = heights[i + 1];
        var h01 = heights[i + HeightmapResolution];
        var h11 = heights[i + HeightmapResolution + 1];
        var lowest = origin.Y + (direction.Y * (direction.Y < 0 ? tb : ta));
        distance = ta;
        if (lowest > MathF.Max(MathF.Max(h00, h10), MathF.Max(h01, h11)))
        {
            return false;
        }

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
        if (c0 <= 0)
        {
            return true;
        }

        var root = FirstRoot(c0, c1, c2);
        if (!(root <= tb - ta))
        {
            return false;
        }

        distance = ta + root;
        return true;
    }

    /// <summary>
    /// The least root at or past 0 of c0 + c1·t + c2·t² with c0 &gt; 0, or infinity. The roots are
    /// q / c2 and c0 / q, which lose nothing to cancellation however small c2 is.
    /// </summary>
    private static float FirstRoot(float c0, float c1, float c2)
    {
        var discriminant = (c1 * c1) - (4 * c2 * c0);
        if (discriminant < 0)
        {
            return float.PositiveInfinity;
        }

        var q = -0.5f * (c1 + (c1 < 0 ? -MathF.Sqrt(discriminant) : MathF.Sqrt(discriminant)));
        var r1 = q != 0 ? c0 / q : float.PositiveInfinity;
        var r2 = c2 != 0 ? q / c2 : float.PositiveInfinity;
        var first = float.PositiveInfinity;
        if (r1 >= 0)
        {
            first = r1;
        }

        if (r2 >= 0 && r2 < first)
        {
            first = r2;
        }

        return first;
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
