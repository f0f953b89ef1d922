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
