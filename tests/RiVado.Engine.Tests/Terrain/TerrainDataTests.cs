/*
 * Checks TerrainData without a scene: heights, normals and detail densities, both inside the map
 * and beyond its edges. A tilted plane serves as ground for the first test, since bilinear
 * interpolation reproduces it exactly. The second writes single detail cells and reads them back
 * by index and by patch.
 */
using System.Numerics;
using RiVado.Engine.Terrain;

namespace RiVado.Engine.Tests.Terrain;

public sealed class TerrainDataTests
{
    [Fact]
    public void Heights_are_bilinear_between_samples_and_normals_follow_the_slope()
    {
        var data = new TerrainData(33, new Vector3(64, 50, 32));
        // The cells are oblong, 64 / 32 = 2 m by 32 / 32 = 1 m, which would expose swapped axes;
        // CellSize.Y runs along z.
        var cell = data.CellSize;
        data.SetHeights((x, z) => 5f + (0.1f * x * cell.X) + (0.2f * z * cell.Y));
        foreach (var (x, z) in new[] { (0f, 0f), (10.3f, 7.9f), (63.9f, 31.2f), (33.3f, 0.5f) })
        {
            Assert.Equal(5f + (0.1f * x) + (0.2f * z), data.SampleHeight(x, z), 3);
        }

        var expected = Vector3.Normalize(new Vector3(-0.1f, 1, -0.2f));
        var normal = data.GetInterpolatedNormal(0.37f, 0.61f);
        Assert.True(Vector3.Distance(expected, normal) < 1e-4f, $"{normal}");
        // Points beyond the map take the height of the nearest edge.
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
        // The patch starts at (2, 3), so cell (3, 4) is at offset (1, 1).
        var patch = data.ReadDetailPatch(2, 3, 3, 2, 0);
        Assert.Equal(6, patch[1, 1]);
        Assert.Equal(6, data.ReadDetailPatch(3, 4, 1, 1, 0)[0, 0]);
        Assert.Equal(0, data.ReadDetailPatch(-5, -5, 1, 1, 0)[0, 0]);
    }
}
