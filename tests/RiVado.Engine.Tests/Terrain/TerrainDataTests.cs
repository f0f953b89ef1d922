using System.Numerics;
using RiVado.Engine.Terrain;

namespace RiVado.Engine.Tests.Terrain;

public sealed class TerrainDataTests
{
    [Fact]
    public void Heights_are_bilinear_between_samples_and_normals_follow_the_slope()
    {
        var data = new TerrainData(33, new Vector3(64, 50, 32));
        var cell = data.CellSize;
        data.SetHeights((x, z) => 5f + (0.1f * x * cell.X) + (0.2f * z * cell.Y));
        foreach (var (x, z) in new[] { (0f, 0f), (10.3f, 7.9f), (63.9f, 31.2f), (33.3f, 0.5f) })
        {
            Assert.Equal(5f + (0.1f * x) + (0.2f * z), data.SampleHeight(x, z), 3);
        }

        var expected = Vector3.Normalize(new Vector3(-0.1f, 1, -0.2f));
        var normal = data.GetInterpolatedNormal(0.37f, 0.61f);
        Assert.True(Vector3.Distance(expected, normal) < 1e-4f, $"{normal}");
        Assert.Equal(data.SampleHeight(64, 32), data.SampleHeight(500, 900));
    }

    [Fact]
    public void Detail_layers_have_the_height_maps_resolution_and_read_zero_outside()
    {
        var data = new TerrainData(17, new Vector3(32, 10, 32));
        var grass = data.AddDetailLayer("grass");
        var fern = data.AddDetailLayer("fern");
        grass[3, 4] = 6;
        fern[16, 16] = 2;
        Assert.Equal(17, grass.Resolution);
        Assert.Equal(6, data.GetDetailDensity(3, 4, 0));
        Assert.Equal(0, data.GetDetailDensity(4, 3, 0));
        Assert.Equal(2, data.GetDetailDensity(16, 16, 1));
        Assert.Equal(0, data.GetDetailDensity(-1, 4, 0));
        Assert.Equal(0, data.GetDetailDensity(17, 0, 1));
        Assert.Equal(0, data.GetDetailDensity(3, 4, 2));
        var patch = data.ReadDetailPatch(2, 3, 3, 2, 0);
        Assert.Equal(6, patch[1, 1]);
        Assert.Equal(6, data.ReadDetailPatch(3, 4, 1, 1, 0)[0, 0]);
        Assert.Equal(0, data.ReadDetailPatch(-5, -5, 1, 1, 0)[0, 0]);
    }

    [Fact]
    public void The_ray_march_finds_the_first_ground_that_fine_steps_find()
    {
        var data = Island.MakeData();
        var random = new Random(7);
        var checkedRays = 0;
        for (var i = 0; i < 300; i++)
        {
            var origin = new Vector3(random.NextSingle() * 256, 30 + (random.NextSingle() * 60), random.NextSingle() * 256);
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, (random.NextSingle() - 0.8f) * (i % 3), random.NextSingle() - 0.5f));
            if (origin.Y < data.SampleHeight(origin.X, origin.Z))
            {
                Assert.False(data.Raycast(origin, direction, 300, out _, out _), "a ray that starts under the ground meets nothing");
                continue;
            }

            var brute = FirstBelow(data, origin, direction, 300);
            var hit = data.Raycast(origin, direction, 300, out var distance, out _);
            Assert.Equal(brute.HasValue, hit);
            if (hit)
            {
                Assert.InRange(distance, brute!.Value - 0.02f, brute.Value + 0.02f);
                var at = origin + (direction * distance);
                Assert.Equal(data.SampleHeight(at.X, at.Z), at.Y, 2);
                checkedRays++;
            }
        }

        Assert.True(checkedRays > 100, $"{checkedRays} rays hit");
    }

    private static float? FirstBelow(TerrainData data, Vector3 origin, Vector3 direction, float max)
    {
        const float step = 0.005f;
        for (var t = 0f; t <= max; t += step)
        {
            var p = origin + (direction * t);
            if (p.X < 0 || p.Z < 0 || p.X > 256 || p.Z > 256)
            {
                if (t > 0 && (p.X < -1 || p.Z < -1 || p.X > 257 || p.Z > 257))
                {
                    return null;
                }

                continue;
            }

            if (p.Y <= data.SampleHeight(p.X, p.Z))
            {
                return t;
            }
        }

        return null;
    }
}
