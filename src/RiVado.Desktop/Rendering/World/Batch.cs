using System.Runtime.InteropServices;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

/// <summary>One draw: a mesh range with one material, for one or many copies.</summary>
internal sealed class Batch
{
    public readonly List<InstanceData> Instances = [];

    /// <summary>
    /// Each copy's place in the drawing order, kept beside <see cref="Instances"/>: its squared
    /// distance to the eye, or in the shadow pass its depth from the sun.
    /// </summary>
    public readonly List<float> Depths = [];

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

    /// <summary>
    /// The world box around all that the batch draws, for renderers drawn whole; null for a
    /// group's scattered copies, whose box is not worked out.
    /// </summary>
    public Bounds? Reach { get; set; }

    /// <summary>Square of the distance to the camera, for ordering.</summary>
    public float Distance { get; set; }

    /// <summary>
    /// Orders the copies nearest first, so that the depth test turns away the hidden pixels of those
    /// behind before they are shaded: most of a grove's cost is leaves hidden by nearer leaves.
    /// </summary>
    public void SortNearestFirst()
    {
        if (Depths.Count == Instances.Count && Depths.Count > 1)
        {
            CollectionsMarshal.AsSpan(Depths).Sort(CollectionsMarshal.AsSpan(Instances));
        }
    }

    /// <summary>Whether every copy lies outside the sun's shadow map, so that the batch is drawn without its lookups.</summary>
    public bool Unshadowed { get; set; }

    /// <summary>Whether any of the batch's copies came from a group, so that <see cref="Reach"/> does not hold them.</summary>
    public bool Scattered { get; set; }

    public void Reset()
    {
        Instances.Clear();
        Depths.Clear();
        Source = null;
        Skin = null;
        Waving = false;
        FacesCamera = false;
        Reach = null;
        Unshadowed = false;
        Scattered = false;
        Distance = float.MaxValue;
    }
}
