using System.Numerics;
using RiVado.Engine.Terrain;

namespace RiVado.Content.Island;

/// <summary>Turns an <see cref="IslandDescription"/> into a <see cref="GeneratedIsland"/>: the same island for the same description on every run.</summary>
public static partial class IslandGenerator
{
    /// <summary>Rise over run of a pool's banks at the water: gentle enough to wade in.</summary>
    private const float BankSlope = 0.1f;


    public static GeneratedIsland Generate(IslandDescription island)
    {
        var shape = new IslandShape(island);
        var n = island.Resolution;
        var cell = island.Size / (n - 1);
        var origin = island.Origin;
        var heights = new float[n * n];
        var shore = new float[n * n];
        Parallel.For(0, n, j =>
        {
            var z = origin.Z + (j * cell);
            for (var i = 0; i < n; i++)
            {
                var x = origin.X + (i * cell);
                heights[(j * n) + i] = shape.Height(x, z);
                shore[(j * n) + i] = shape.Shore(x, z, out _, out _);
            }
        });

        var pools = CarvePools(island, shape, heights, cell);
        var data = new TerrainData(n, new Vector3(island.Size, island.HeightRange, island.Size));
        data.SetHeights((i, j) => heights[(j * n) + i] - origin.Y);
        var result = new GeneratedIsland(island, data, shore, pools);
        result.Lighthouse = new Vector3(island.Point.Tip.X, shape.PadHeight, island.Point.Tip.Y);
        SowGrass(result);
        PlantTrees(result);
        Scatter(result);
        SowTufts(result);
        return result;
    }

    /// <summary>
    /// Sinks each pool into the ground: a bowl under a surface set just below the lowest ground of
    /// its site, then banks that rise gently from the water and ease back into the land. The shore
    /// wanders in bays and points around the mean radius, and the bowl and banks follow it, so the
    /// water is as shallow at every edge. Ground is only ever lowered, and never below the surface
    /// outside the water.
    /// </summary>
    private static List<Pool> CarvePools(IslandDescription island, IslandShape shape, float[] heights, float cell)
    {
        var pools = new List<Pool>();
        var n = island.Resolution;
        var origin = island.Origin;
        for (var index = 0; index < island.Pools.Count; index++)
        {
            var site = island.Pools[index];
            var outline = new Pool(site.Centre, site.Radius, 0, site.Depth, 0, Noise.Hash01(index, 29, island.Seed) * MathF.Tau);
            var extent = outline.MaxShoreRadius * (1 + Pool.BankShare);
            var level = float.PositiveInfinity;
            for (var ring = 0f; ring <= extent + cell; ring += cell)
            {
                var steps = Math.Max(8, (int)(MathF.Tau * ring / cell));
                for (var k = 0; k < steps; k++)
                {
                    var a = k * MathF.Tau / steps;
                    if (ring <= outline.BankRadius(a) + cell)
                    {
                        level = MathF.Min(level, shape.Height(site.Centre.X + (MathF.Cos(a) * ring), site.Centre.Y + (MathF.Sin(a) * ring)));
                    }
                }
            }

            level -= 0.25f;
            var i0 = Math.Max(0, (int)((site.Centre.X - extent - origin.X) / cell) - 1);
            var i1 = Math.Min(n - 1, (int)((site.Centre.X + extent - origin.X) / cell) + 2);
            var j0 = Math.Max(0, (int)((site.Centre.Y - extent - origin.Z) / cell) - 1);
            var j1 = Math.Min(n - 1, (int)((site.Centre.Y + extent - origin.Z) / cell) + 2);
            for (var j = j0; j <= j1; j++)
            {
                for (var i = i0; i <= i1; i++)
                {
                    var at = new Vector2(origin.X + (i * cell), origin.Z + (j * cell));
                    var r = Vector2.Distance(at, site.Centre);
                    var shore = outline.ShoreRadius(at);
                    var bankEnd = outline.BankRadius(at);
                    if (r > bankEnd)
                    {
                        continue;
                    }

                    var u = r / shore;

                    ref var h = ref heights[(j * n) + i];
                    if (u < 1)
                    {
                        h = MathF.Min(h, level - (site.Depth * (1 - (u * u)) * (1 - (u * u))) - (0.35f * (1 - u)));
                    }
                    else
                    {
                        // The bank eases from the water's gentle rise back into the land by the outer edge.
                        var bank = MathF.Min(h, level + ((r - shore) * BankSlope));
                        h = Smooth.Mix(bank, h, Smooth.Step(shore, bankEnd, r));
                    }
                }
            }

            pools.Add(outline with { Level = level, Extent = extent });
        }

        return pools;
    }
}
