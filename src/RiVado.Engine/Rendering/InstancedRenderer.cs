using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Many copies of one mesh (plants, rocks) drawn together, each with its own matrix and tint, in
/// world space. Keep a group to one patch of ground so that culling can drop it whole.
/// </summary>
public sealed class InstancedRenderer : Renderer
{
    private readonly List<Matrix4x4> matrices = [];
    private readonly List<Color> tints = [];
    private Bounds bounds;

    public Mesh? Mesh { get; set; }

    /// <summary>A coarser mesh drawn at the light level of detail, when there is one.</summary>
    public Mesh? LightMesh { get; set; }

    /// <summary>Metres beyond which the group is not drawn; 0 for no limit.</summary>
    public float DrawDistance { get; set; }

    /// <summary>At the light level of detail, draw only this share of the copies (0..1), evenly spread.</summary>
    public float LightShare { get; set; } = 1f;

    /// <summary>Which of the active terrain's drawing settings also govern the group: its tree or its detail distances.</summary>
    public TerrainPlants Plants { get; set; }

    /// <summary>
    /// A still coarser mesh for copies beyond <see cref="FarMeshDistance"/>, at either level of
    /// detail, when there is one: far away a copy covers too few pixels to show what the nearer
    /// meshes' extra triangles add.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres beyond which copies draw <see cref="FarMesh"/>; 0 for never.</summary>
    public float FarMeshDistance { get; set; }

    /// <summary>A flat stand-in of few triangles, drawn for copies beyond the terrain's billboard distance (trees only).</summary>
    public Mesh? BillboardMesh { get; set; }

    /// <summary>The stand-in's material, whose picture is the plant seen from afar.</summary>
    public Material? BillboardMaterial { get; set; }

    /// <summary>
    /// Metres beyond which the group is not drawn now: the smaller of its own limit and the active
    /// terrain's tree or detail distance; 0 when nothing limits it, negative when it is not drawn at all.
    /// </summary>
    public float EffectiveDrawDistance
    {
        get
        {
            var terrain = Terrain.Terrain.ActiveTerrain;
            var limit = Plants switch
            {
                TerrainPlants.Trees when terrain != null => terrain.TreeDistance,
                TerrainPlants.Details when terrain != null => terrain.DetailObjectDistance,
                _ => 0f,
            };
            if (terrain != null && Plants != TerrainPlants.None && limit <= 0f)
            {
                return -1f;
            }

            return (DrawDistance, limit) switch
            {
                ( <= 0f, _) => limit,
                (_, <= 0f) => DrawDistance,
                _ => MathF.Min(DrawDistance, limit),
            };
        }
    }

    public IReadOnlyList<Matrix4x4> Matrices => matrices;

    /// <summary>A tint a copy, multiplying the material's colour.</summary>
    public IReadOnlyList<Color> Tints => tints;

    public int Count => matrices.Count;

    /// <summary>Counts changes to the copies, for the renderer's buffer.</summary>
    public int Version { get; private set; }

    public override Bounds Bounds => bounds;

    public void Add(Matrix4x4 world, Color? tint = null)
    {
        var box = (Mesh?.Bounds ?? default).Transformed(world);
        bounds = matrices.Count == 0 ? box : bounds.Encapsulate(box);
        matrices.Add(world);
        tints.Add(tint ?? Color.White);
        Version++;
    }

    public void Add(Vector3 position, Quaternion rotation, float scale, Color? tint = null) =>
        Add(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public void Clear()
    {
        matrices.Clear();
        tints.Clear();
        bounds = default;
        Version++;
    }
}
