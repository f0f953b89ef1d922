using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// The ground cut into square chunks of the height map, each made when first drawn, in the
/// terrain's own space. Vertex normals are the height field's; vertex colours carry occlusion in
/// red (deeper under the woods' crowns), far sunlight in green and grass cover in blue (thinner
/// under them); uvs are world metres. A skirt hangs from
/// each chunk's edges so that chunks of different detail meet without gaps.
/// </summary>
public static class GroundMeshes
{
    /// <summary>Height-map cells a side of a chunk.</summary>
    public const int ChunkCells = 64;

    /// <summary>Cells a step at the light level of detail.</summary>
    public const int LightStep = 4;

    /// <summary>Cells a step of the middle mesh, which the full level of detail draws a way off.</summary>
    public const int MiddleStep = 2;

    /// <summary>Metres a skirt hangs below the chunk's edge.</summary>
    private const float SkirtDepth = 3f;

    /// <summary>How much of its sky light and of its grass cover the ground loses under closed woods.</summary>
    private const float UnderCrownShade = 0.2f;

    private const float UnderCrownThinning = 0.65f;

    /// <summary>The chunks of an island: the cells they start at, and their full, middle and light meshes.</summary>
    public static IReadOnlyList<GroundChunk> Chunks(GeneratedIsland island)
    {
        var data = island.Data;
        var cells = data.HeightmapResolution - 1;
        var cell = data.CellSize;
        var chunks = new List<GroundChunk>();
        for (var j = 0; j < cells; j += ChunkCells)
        {
            for (var i = 0; i < cells; i += ChunkCells)
            {
                var (ci, cj) = (i, j);
                var size = Math.Min(ChunkCells, cells - i);
                var low = float.PositiveInfinity;
                for (var z = cj; z <= cj + size; z++)
                {
                    for (var x = ci; x <= ci + size; x++)
                    {
                        low = MathF.Min(low, data.GetHeight(x, z));
                    }
                }

                var high = data.MaxHeightUnder(ci * cell.X, cj * cell.Y, (ci + size) * cell.X, (cj + size) * cell.Y);
                var bounds = Bounds.FromMinMax(new Vector3(ci * cell.X, low - SkirtDepth, cj * cell.Y), new Vector3((ci + size) * cell.X, high, (cj + size) * cell.Y));
                chunks.Add(new GroundChunk(
                    ci,
                    cj,
                    new Mesh($"Ground {ci},{cj}", m => Fill(m, island, ci, cj, size, 1), bounds),
                    new Mesh($"Ground {ci},{cj} (middle)", m => Fill(m, island, ci, cj, size, MiddleStep), bounds),
                    new Mesh($"Ground {ci},{cj} (light)", m => Fill(m, island, ci, cj, size, LightStep), bounds)));
            }
        }

        return chunks;
    }

    private static void Fill(Mesh mesh, GeneratedIsland island, int ci, int cj, int size, int step)
    {
        var data = island.Data;
        var bake = island.Bake;
        var woods = island.Canopy.Pixels;
        var n = data.HeightmapResolution;
        var cell = data.CellSize;
        var across = (size / step) + 1;
        var ring = across + 2;
        var positions = new Vector3[ring * ring];
        var normals = new Vector3[ring * ring];
        var uvs = new Vector2[ring * ring];
        var colors = new Color[ring * ring];
        for (var b = 0; b < ring; b++)
        {
            for (var a = 0; a < ring; a++)
            {
                // The outer ring repeats the edge samples, dropped by the skirt's depth.
                var x = ci + (Math.Clamp(a - 1, 0, across - 1) * step);
                var z = cj + (Math.Clamp(b - 1, 0, across - 1) * step);
                var skirt = a == 0 || b == 0 || a == ring - 1 || b == ring - 1;
                var k = (b * ring) + a;
                var s = (z * n) + x;
                positions[k] = new Vector3(x * cell.X, data.GetHeight(x, z) - (skirt ? SkirtDepth : 0), z * cell.Y);
                normals[k] = data.GetInterpolatedNormal(x / (float)(n - 1), z / (float)(n - 1));
                uvs[k] = new Vector2(island.Origin.X + (x * cell.X), island.Origin.Z + (z * cell.Y));
                var grass = 0;
                for (var l = 0; l < data.DetailLayerCount; l++)
                {
                    grass += data.GetDetailDensity(x, z, l);
                }

                // Under the crowns the floor is shaded and its cover thins to litter and soil.
                var under = woods[(s * 4) + 3] / 255f;
                colors[k] = new Color(bake.Occlusion[s] * (1 - (UnderCrownShade * under)), bake.Sunlight[s], Math.Clamp(grass / 10f, 0f, 1f) * (1 - (UnderCrownThinning * under)), bake.MorningSunlight[s]);
            }
        }

        var indices = new uint[(ring - 1) * (ring - 1) * 6];
        var t = 0;
        for (var b = 0; b < ring - 1; b++)
        {
            for (var a = 0; a < ring - 1; a++)
            {
                var k = (uint)((b * ring) + a);
                var r = (uint)ring;
                indices[t++] = k;
                indices[t++] = k + r;
                indices[t++] = k + 1;
                indices[t++] = k + 1;
                indices[t++] = k + r;
                indices[t++] = k + r + 1;
            }
        }

        mesh.SetGeometry(positions, indices, normals, uvs, colors);
    }
}

/// <summary>One chunk of ground: the height-map cell it starts at and its meshes.</summary>
public sealed record GroundChunk(int FirstCellX, int FirstCellZ, Mesh Mesh, Mesh MiddleMesh, Mesh LightMesh);
