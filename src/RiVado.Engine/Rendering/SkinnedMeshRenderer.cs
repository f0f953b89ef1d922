using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>Draws a mesh bent by bones: each vertex follows up to four bones, weighted.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Transform[] bones = [];
    private Matrix4x4[] bindPoses = [];

    public Mesh? Mesh { get; set; }

    /// <summary>A coarser mesh with the same bones, drawn at the light level of detail or beyond <see cref="Renderer.LightMeshDistance"/>.</summary>
    public Mesh? LightMesh { get; set; }

    /// <summary>The bones, in the order of the mesh's bone indices.</summary>
    public Transform[] Bones
    {
        get => (Transform[])bones.Clone();
        set => bones = (Transform[])value.Clone();
    }

    /// <summary>For each bone, the inverse of its matrix in the mesh's own space, in the pose the mesh was made in.</summary>
    public Matrix4x4[] BindPoses
    {
        get => (Matrix4x4[])bindPoses.Clone();
        set => bindPoses = (Matrix4x4[])value.Clone();
    }

    public int BoneCount => bones.Length;

    /// <summary>The bone whose place the bounds follow; the object's own when null.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>A box around every pose, in the root bone's space; the mesh's bounds when null.</summary>
    public Bounds? LocalBounds { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var root = RootBone ?? Transform;
            var local = LocalBounds ?? Mesh?.Bounds ?? default;
            return local.Transformed(root.LocalToWorld);
        }
    }

    /// <summary>Writes bind pose × bone world matrix for each bone: what takes a vertex from the mesh's space to the world.</summary>
    public void ComputeSkinMatrices(Span<Matrix4x4> destination)
    {
        var n = Math.Min(destination.Length, bones.Length);
        for (var i = 0; i < n; i++)
        {
            var bind = i < bindPoses.Length ? bindPoses[i] : Matrix4x4.Identity;
            destination[i] = bind * bones[i].LocalToWorld;
        }
    }
}
