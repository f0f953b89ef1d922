namespace RiVado.Engine.Rendering;

/// <summary>Whether a group of plants is drawn by the active terrain's settings for trees, for grass and small plants, or by its own alone.</summary>
public enum TerrainPlants
{
    None,

    /// <summary>Tree distance, billboard distance.</summary>
    Trees,

    /// <summary>Detail distance, detail density and grass waving.</summary>
    Details,
}
