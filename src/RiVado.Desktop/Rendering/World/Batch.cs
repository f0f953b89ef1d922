using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

/// <summary>One draw: a mesh range with one material, for one or many copies.</summary>
internal sealed class Batch
{
    public readonly List<InstanceData> Instances = [];

    public Material Material { get; set; } = null!;

    public Mesh Mesh { get; set; } = null!;

    public int SubMesh { get; set; }

    /// <summary>The renderer whose property blocks override the material, or null when they need not be read.</summary>
    public Renderer? Source { get; set; }

    public int MaterialIndex { get; set; }

    public SkinnedMeshRenderer? Skin { get; set; }

    /// <summary>Grass and small plants, which wave by the terrain's settings.</summary>
    public bool Waving { get; set; }

    /// <summary>A far tree's cards, whose upright card turns to face the eye.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Square of the distance to the camera, for ordering.</summary>
    public float Distance { get; set; }

    public void Reset()
    {
        Instances.Clear();
        Source = null;
        Skin = null;
        Waving = false;
        FacesCamera = false;
        Distance = float.MaxValue;
    }
}
