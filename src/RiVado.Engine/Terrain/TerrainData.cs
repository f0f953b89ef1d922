using System.Numerics;

namespace RiVado.Engine.Terrain;

/// <summary>
/// A height field: <see cref="HeightmapResolution"/> samples a side spread over <see cref="Size"/>
/// (width x, height range y, length z, in metres), heights in metres above the terrain's origin;
/// with detail (grass) layers on a map of the same resolution and tree instances.
/// </summary>
public sealed partial class TerrainData
{
    private float[] heights;
    private Vector3[]? normals;
    private int normalsVersion = -1;

    public TerrainData(int heightmapResolution, Vector3 size)
    {
        if (heightmapResolution < 2)
        {
            throw new ArgumentOutOfRangeException(nameof(heightmapResolution), heightmapResolution, "A height field needs at least two samples a side.");
        }

        HeightmapResolution = heightmapResolution;
        Size = size;
        heights = new float[heightmapResolution * heightmapResolution];
        details = [];
        HeightsChanged();
    }

    /// <summary>Samples a side; the detail map has as many cells a side.</summary>
    public int HeightmapResolution { get; }

    public Vector3 Size { get; }

    /// <summary>Metres between neighbouring samples along x and along z.</summary>
    public Vector2 CellSize => new(Size.X / (HeightmapResolution - 1), Size.Z / (HeightmapResolution - 1));

    /// <summary>Raised whenever heights change, so that caches of them know.</summary>
    public int Version { get; private set; }

    public float MaxHeight { get; private set; }

    public float MinHeight { get; private set; }

    /// <summary>The height in metres at sample (x, z), clamped to the edges.</summary>
    public float GetHeight(int x, int z)
    {
        var r = HeightmapResolution - 1;
        return heights[(Math.Clamp(z, 0, r) * HeightmapResolution) + Math.Clamp(x, 0, r)];
    }

    /// <summary>The highest sample of the cells under a rectangle of the terrain's own plane: no ground there lies above it.</summary>
    public float MaxHeightUnder(float minX, float minZ, float maxX, float maxZ)
    {
        var cell = CellSize;
        var r = HeightmapResolution - 1;
        var x0 = Math.Clamp((int)MathF.Floor(minX / cell.X), 0, r);
        var x1 = Math.Clamp((int)MathF.Ceiling(maxX / cell.X), 0, r);
        var z0 = Math.Clamp((int)MathF.Floor(minZ / cell.Y), 0, r);
        var z1 = Math.Clamp((int)MathF.Ceiling(maxZ / cell.Y), 0, r);
        var max = float.NegativeInfinity;
        for (var z = z0; z <= z1; z++)
        {
            var row = z * HeightmapResolution;
            for (var x = x0; x <= x1; x++)
            {
                max = MathF.Max(max, heights[row + x]);
            }
        }

        return max;
    }

    /// <summary>Sets every height from <paramref name="height"/>(x, z) of sample indices.</summary>
    public void SetHeights(Func<int, int, float> height)
    {
        var n = HeightmapResolution;
        for (var z = 0; z < n; z++)
        {
            for (var x = 0; x < n; x++)
            {
                heights[(z * n) + x] = height(x, z);
            }
        }

        HeightsChanged();
    }

    public void SetHeight(int x, int z, float height)
    {
        heights[(z * HeightmapResolution) + x] = height;
        HeightsChanged();
    }

    /// <summary>The height in metres at a point of the terrain's own plane (metres from its origin), bilinear between samples and clamped to the edges.</summary>
    public float SampleHeight(float localX, float localZ)
    {
        var (tx, tz, h00, h10, h01, h11) = CellAt(localX, localZ);
        return (h00 * (1 - tx) * (1 - tz)) + (h10 * tx * (1 - tz)) + (h01 * (1 - tx) * tz) + (h11 * tx * tz);
    }

    /// <summary>
    /// The cell under a point of the terrain's plane, clamped to the edges: how far across it the
    /// point lies in x and z (0..1), and the heights of its corners.
    /// </summary>
    private (float X, float Z, float H00, float H10, float H01, float H11) CellAt(float localX, float localZ)
    {
        var cell = CellSize;
        var r = HeightmapResolution - 1;
        var fx = Math.Clamp(localX / cell.X, 0f, r);
        var fz = Math.Clamp(localZ / cell.Y, 0f, r);
        var x0 = Math.Min((int)fx, r - 1);
        var z0 = Math.Min((int)fz, r - 1);
        var i = (z0 * HeightmapResolution) + x0;
        return (fx - x0, fz - z0, heights[i], heights[i + 1], heights[i + HeightmapResolution], heights[i + HeightmapResolution + 1]);
    }

    /// <summary>The surface normal at normalised coordinates (0..1 across the width and the length), blended between samples.</summary>
    public Vector3 GetInterpolatedNormal(float u, float v)
    {
        var n = Normals();
        var r = HeightmapResolution - 1;
        var fx = Math.Clamp(u, 0f, 1f) * r;
        var fz = Math.Clamp(v, 0f, 1f) * r;
        var x0 = Math.Min((int)fx, r - 1);
        var z0 = Math.Min((int)fz, r - 1);
        var tx = fx - x0;
        var tz = fz - z0;
        var i = (z0 * HeightmapResolution) + x0;
        var blended = (n[i] * (1 - tx) * (1 - tz)) + (n[i + 1] * tx * (1 - tz)) + (n[i + HeightmapResolution] * (1 - tx) * tz) + (n[i + HeightmapResolution + 1] * tx * tz);
        return Vector3.Normalize(blended);
    }

    private void HeightsChanged()
    {
        Version++;
        var max = float.NegativeInfinity;
        var min = float.PositiveInfinity;
        foreach (var h in heights)
        {
            max = MathF.Max(max, h);
            min = MathF.Min(min, h);
        }

        MaxHeight = max;
        MinHeight = min;
        RebuildBlocks();
    }

    /// <summary>Normals of the samples from central differences, made again only when heights change.</summary>
    private Vector3[] Normals()
    {
        if (normals != null && normalsVersion == Version)
        {
            return normals;
        }

        var n = HeightmapResolution;
        normals ??= new Vector3[n * n];
        var cell = CellSize;
        for (var z = 0; z < n; z++)
        {
            for (var x = 0; x < n; x++)
            {
                var dx = (GetHeight(x + 1, z) - GetHeight(x - 1, z)) / ((Math.Min(x + 1, n - 1) - Math.Max(x - 1, 0)) * cell.X);
                var dz = (GetHeight(x, z + 1) - GetHeight(x, z - 1)) / ((Math.Min(z + 1, n - 1) - Math.Max(z - 1, 0)) * cell.Y);
                normals[(z * n) + x] = Vector3.Normalize(new Vector3(-dx, 1, -dz));
            }
        }

        normalsVersion = Version;
        return normals;
    }
}
