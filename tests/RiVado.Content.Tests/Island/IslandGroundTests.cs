/*
 * Checks the generated island's ground, beaches, grazing and pools by sampling it. The tests read
 * one island that the fixture makes once for the class, so none of them may change it; only the
 * seed test generates others. Heights are read in two ways: by grid index through the island's
 * data, and by position in metres through GroundHeight and WaterSurface. Several tests also count
 * what they looked at, so that a loop which finds nothing cannot pass.
 */
using System.Numerics;
using RiVado.Content.Island;

namespace RiVado.Content.Tests.Island;

public sealed class IslandGroundTests(IslandFixture fixture) : IClassFixture<IslandFixture>
{
    private readonly GeneratedIsland island = fixture.Island;

    [Fact]
    public void The_same_seed_gives_the_same_heights_bit_for_bit_and_another_seed_does_not()
    {
        var again = IslandGenerator.Generate(IslandDescription.Default);
        var other = IslandGenerator.Generate(IslandDescription.Default with { Seed = 8 });
        var n = island.Data.HeightmapResolution;
        var differ = 0;
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                // Comparing the bits leaves no room for rounding, so even 0 and -0 would count as
                // different.
                Assert.Equal(BitConverter.SingleToInt32Bits(island.Data.GetHeight(i, j)), BitConverter.SingleToInt32Bits(again.Data.GetHeight(i, j)));
                differ += island.Data.GetHeight(i, j) != other.Data.GetHeight(i, j) ? 1 : 0;
            }
        }

        Assert.Equal(island.Data.TreeInstances, again.Data.TreeInstances);
        Assert.Equal(island.Plants, again.Plants);
        // Some samples may agree by chance or be equal under both seeds, so more than half, not
        // all, must change.
        Assert.True(differ > n * n / 2, $"only {differ} samples changed with the seed");
    }

    [Fact]
    public void The_island_is_a_kilometre_across_with_all_ground_well_above_the_origin_and_a_mountain()
    {
        var data = island.Data;
        Assert.Equal(data.HeightmapResolution, data.DetailResolution);
        Assert.All(data.DetailLayers, l => Assert.Equal(data.HeightmapResolution, l.Resolution));
        Assert.InRange(data.Size.X, 900f, 1200f);
        Assert.True(data.MinHeight > 20f, $"lowest ground {data.MinHeight}");
        Assert.InRange(data.MaxHeight, island.SeaLevel + 150f, data.Size.Y);
        var land = 0;
        var n = data.HeightmapResolution;
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                land += data.GetHeight(i, j) > island.SeaLevel ? 1 : 0;
            }
        }

        // Land samples times the area of a cell give square metres, so the land must cover 0.25 to
        // 0.6 square kilometres.
        Assert.InRange(land * data.CellSize.X * data.CellSize.Y, 250_000f, 600_000f);
        // Valid columns run from 0 to n - 1; one step outside on either side must read as no
        // growth, not throw.
        Assert.Equal(0, data.GetDetailDensity(-1, 3, 0));
        Assert.Equal(0, data.GetDetailDensity(n, 3, 0));
    }

    [Fact]
    public void Beaches_shelve_gently_from_the_water_line_to_wading_depth()
    {
        var description = island.Description;
        var steepest = 0f;
        var checkedPoints = 0;
        for (var a = 0; a < 360; a += 2)
        {
            // The angle between this direction and the cliffs' middle, wrapped to at most 180
            // degrees. For 350 against 10: 880 % 360 is 160, less 180 is -20, so 20 degrees.
            var off = MathF.Abs(((a - description.Cliffs.Angle + 540) % 360) - 180);
            // Cliffs drop steeply by design, so their sector is left out with 5 degrees to spare
            // on each side.
            if (off < description.Cliffs.HalfWidth + 5)
            {
                continue;
            }

            // Walk out from the middle to the water line, then on through the shallows.
            var dir = new Vector2(MathF.Cos(a * MathF.PI / 180), MathF.Sin(a * MathF.PI / 180));
            var r = 200f;
            while (r < 500 && island.GroundHeight(dir.X * r, dir.Y * r) > island.SeaLevel)
            {
                r += 0.5f;
            }

            for (var depthStep = 0; depthStep < 10 && r < 500; r += 1f)
            {
                var here = island.GroundHeight(dir.X * r, dir.Y * r);
                var depth = island.SeaLevel - here;
                // The walk ends where the ground comes up out of the sea again or lies more than 2
                // m under it.
                if (depth < 0 || depth > 2f)
                {
                    break;
                }

                // The two points are 1 m apart, so their difference in height is the slope itself:
                // 0.2 is 20 cm in a metre.
                var slope = MathF.Abs(here - island.GroundHeight(dir.X * (r + 1), dir.Y * (r + 1)));
                steepest = MathF.Max(steepest, slope);
                checkedPoints++;
            }
        }

        Assert.True(checkedPoints > 500, $"{checkedPoints} shallow points");
        Assert.True(steepest < 0.2f, $"steepest shallow slope {steepest}");
    }

    [Fact]
    public void Every_grazing_cell_lies_within_200_m_of_drinkable_water()
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var water = new List<Vector2>();
        // Taking every second sample each way leaves a quarter of them to search. Leaving water
        // out can only make the distances longer, so it never lets dry grass pass.
        for (var j = 0; j < n; j += 2)
        {
            for (var i = 0; i < n; i += 2)
            {
                var p = island.SamplePoint(i, j);
                // WaterSurface gives null where there is no water, and such samples are skipped
                // along with water that is too deep to drink from.
                if (island.WaterSurface(p.X, p.Z) is { } s && s - p.Y <= IslandGenerator.DrinkingDepth)
                {
                    water.Add(new Vector2(p.X, p.Z));
                }
            }
        }

        var grazing = 0;
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                // Density is summed over the detail layers, so a cell counts as grazing if any one
                // of them grows there.
                var grass = 0;
                for (var l = 0; l < data.DetailLayerCount; l++)
                {
                    grass += data.GetDetailDensity(i, j, l);
                }

                if (grass == 0)
                {
                    continue;
                }

                grazing++;
                var p = island.SamplePoint(i, j);
                var at = new Vector2(p.X, p.Z);
                // Squared distances are compared, which spares a root for each pair of grass and
                // water.
                Assert.True(water.Exists(w => Vector2.DistanceSquared(w, at) < 200 * 200), $"grass at {p} is far from water");
            }
        }

        Assert.True(grazing > 20_000, $"only {grazing} grazing cells");
    }

    [Fact]
    public void Pools_hold_water_shallow_at_their_irregular_edges_above_the_sea()
    {
        Assert.Equal(island.Description.Pools.Count, island.Pools.Count);
        foreach (var pool in island.Pools)
        {
            Assert.True(pool.Level > island.SeaLevel + 0.5f, $"pool at {pool.Centre} lies at {pool.Level}");
            var middle = island.GroundHeight(pool.Centre.X, pool.Centre.Y);
            Assert.InRange(pool.Level - middle, 0.8f, 3f);
            // Starting at the two extremes lets the first shore found replace both. The last check
            // then wants a clear spread: with the nearest shore at 10 m, the farthest must lie
            // beyond 12 m.
            var (nearest, farthest) = (float.MaxValue, 0f);
            for (var a = 0f; a < MathF.Tau; a += 0.2f)
            {
                var way = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var rim = pool.Centre + (way * pool.BankRadius(a));
                // A bank lower than the water in even one direction would let the pool run out; 1
                // cm is allowed.
                Assert.True(island.GroundHeight(rim.X, rim.Y) >= pool.Level - 0.01f, $"pool at {pool.Centre} spills at {rim}");
                var edge = pool.Centre + (way * pool.ShoreRadius(a) * 0.95f);
                // Just inside the shore the ground may stand up to 20 cm above the water, but must
                // not lie deeper than an animal can drink from.
                Assert.InRange(pool.Level - island.GroundHeight(edge.X, edge.Y), -0.2f, IslandGenerator.DrinkingDepth);

                // Where the ground first rises out of the water along this way: the shore the eye sees.
                var r = 0f;
                // Goes outward in steps of 25 cm and stops at the bank at the latest, so r can
                // overshoot the true shore by up to one step.
                while (r < pool.BankRadius(a) && island.GroundHeight(pool.Centre.X + (way.X * r), pool.Centre.Y + (way.Y * r)) < pool.Level)
                {
                    r += 0.25f;
                }

                Assert.InRange(r, pool.ShoreRadius(a) - 1.5f, pool.ShoreRadius(a) + 1.5f);
                var inside = pool.Centre + (way * pool.ShoreRadius(a) * 0.8f);
                // The comparison is exact, so the surface must be the pool's own level; a null for
                // no water fails it too.
                Assert.True(island.WaterSurface(inside.X, inside.Y) == pool.Level, $"no water at {inside}");
                (nearest, farthest) = (MathF.Min(nearest, r), MathF.Max(farthest, r));
            }

            // Bays and points, not a round basin.
            Assert.True(farthest > nearest * 1.2f, $"pool at {pool.Centre} is round: its shore runs {nearest:F1} to {farthest:F1} m out");
        }
    }
}
