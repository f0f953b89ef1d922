using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Terrain;

/// <summary>
/// One kind of grass or small plant on the terrain: how it looks, and how many stand in each cell
/// of a map as fine as the height map.
/// </summary>
public sealed class DetailLayer
{
    private readonly int[] density;

    internal DetailLayer(string name, int resolution)
    {
        Name = name;
        Resolution = resolution;
        density = new int[resolution * resolution];
    }

    public string Name { get; }

    /// <summary>Cells a side.</summary>
    public int Resolution { get; }

    public Color HealthyColor { get; set; } = new(0.26f, 0.5f, 0.16f, 1f);

    public Color DryColor { get; set; } = new(0.6f, 0.55f, 0.3f, 1f);

    /// <summary>Blade sizes in metres.</summary>
    public float MinWidth { get; set; } = 0.3f;

    public float MaxWidth { get; set; } = 0.6f;

    public float MinHeight { get; set; } = 0.3f;

    public float MaxHeight { get; set; } = 0.7f;

    /// <summary>Plants in cell (x, z); cells outside the map hold none.</summary>
    public int this[int x, int z]
    {
        get => (uint)x < (uint)Resolution && (uint)z < (uint)Resolution ? density[(z * Resolution) + x] : 0;
        set
        {
            if ((uint)x < (uint)Resolution && (uint)z < (uint)Resolution)
            {
                density[(z * Resolution) + x] = Math.Max(0, value);
            }
        }
    }
}
