namespace RiVado.Engine.Terrain;

/// <summary>The terrain's detail (grass) layers, on a map at the height map's resolution.</summary>
public sealed partial class TerrainData
{
    private readonly List<DetailLayer> details;

    public IReadOnlyList<DetailLayer> DetailLayers => details;

    public int DetailLayerCount => details.Count;

    /// <summary>Cells a side of the detail map: the same as the height map's samples a side.</summary>
    public int DetailResolution => HeightmapResolution;

    public DetailLayer AddDetailLayer(string name)
    {
        var layer = new DetailLayer(name, DetailResolution);
        details.Add(layer);
        return layer;
    }

    /// <summary>Plants of layer <paramref name="layer"/> in cell (x, z); 0 outside the map or for a layer that does not exist.</summary>
    public int GetDetailDensity(int x, int z, int layer) => (uint)layer < (uint)details.Count ? details[layer][x, z] : 0;

    /// <summary>A patch of the map, indexed [z, x] from (<paramref name="xBase"/>, <paramref name="zBase"/>); cells outside read 0.</summary>
    public int[,] ReadDetailPatch(int xBase, int zBase, int width, int height, int layer)
    {
        var patch = new int[Math.Max(0, height), Math.Max(0, width)];
        for (var z = 0; z < height; z++)
        {
            for (var x = 0; x < width; x++)
            {
                patch[z, x] = GetDetailDensity(xBase + x, zBase + z, layer);
            }
        }

        return patch;
    }
}
