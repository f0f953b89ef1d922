using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    private readonly Dictionary<(Material Material, int Mesh, int SubMesh, bool Unshadowed), Batch> groups = [];
    private readonly List<Batch> pool = [];
    private readonly List<Batch> opaque = [];

    /// <summary>What is blended over the lit scene, far to near: the water, and meshes in a particle material (a shadow laid on the ground).</summary>
    private readonly List<Batch> water = [];

    private int poolUsed;

    /// <summary>
    /// Gathers what a view sees into batches: renderers without overrides that share a mesh and a
    /// material become one instanced draw; instanced groups, skinned meshes and renderers with
    /// property blocks draw on their own.
    /// </summary>
    /// <remarks>
    /// A shadow pass gathers either the still world's casters (the instanced plants and rocks) when
    /// <paramref name="stillCasters"/>, or everything else that casts.
    /// </remarks>
    private void Collect(Frustum frustum, Vector3 eye, Camera? camera, bool shadowPass, bool stillCasters = false)
    {
        poolUsed = 0;
        if (!shadowPass)
        {
            rainSeen = 0;
        }

        groups.Clear();
        opaque.Clear();
        water.Clear();
        foreach (var renderer in Renderer.AllActive)
        {
            if (shadowPass && (!renderer.CastsShadows || (renderer is InstancedRenderer) != stillCasters || (renderer is not InstancedRenderer && renderer.Bounds.SquaredDistance(casterCenter) > casterReachSquared)))
            {
                continue;
            }

            var distance = renderer.Bounds.SquaredDistance(eye);
            var seen = camera != null ? VisibilitySystem.Sees(camera, frustum, renderer) : frustum.Intersects(renderer.Bounds);
            if (!seen)
            {
                continue;
            }

            if (renderer is InstancedRenderer group)
            {
                CollectGroup(group, frustum, eye, shadowPass);
                continue;
            }

            var mesh = renderer switch
            {
                MeshRenderer m => Pick(m.Mesh, m.LightMesh, renderer, distance, m.MiddleMesh, m.MiddleMeshDistance),
                SkinnedMeshRenderer k => Pick(k.Mesh, k.LightMesh, renderer, distance),
                _ => null,
            };
            if (mesh != null)
            {
                Add(renderer, mesh, distance, shadowPass);
            }
        }

        foreach (var b in opaque)
        {
            b.SortNearestFirst();
        }

        opaque.Sort(static (a, b) =>
        {
            var c = a.Material.Shader.CompareTo(b.Material.Shader);
            if (c != 0)
            {
                return c;
            }

            c = (a.Skin != null).CompareTo(b.Skin != null);
            return c != 0 ? c : a.Distance.CompareTo(b.Distance);
        });
        water.Sort(static (a, b) =>
        {
            var c = a.Material.RenderOrder.CompareTo(b.Material.RenderOrder);
            return c != 0 ? c : b.Distance.CompareTo(a.Distance);
        });
    }

    private Mesh? Pick(Mesh? full, Mesh? light, Renderer renderer, float squaredDistance, Mesh? middle = null, float middleFrom = 0f)
    {
        if (light == null)
        {
            return full;
        }

        var far = renderer.LightMeshDistance > 0 && squaredDistance > renderer.LightMeshDistance * renderer.LightMeshDistance;
        if (Detail == LevelOfDetail.Light || far)
        {
            return light;
        }

        return middle != null && middleFrom > 0 && squaredDistance > middleFrom * middleFrom ? middle : full;
    }

    private void Add(Renderer renderer, Mesh mesh, float distance, bool shadowPass)
    {
        var ranges = mesh.SubMeshes.Count;
        for (var i = 0; i < ranges && renderer.MaterialCount > 0; i++)
        {
            var materialIndex = Math.Min(i, renderer.MaterialCount - 1);
            var batch = BatchFor(renderer, mesh, i, renderer.MaterialAt(materialIndex)!, materialIndex, renderer is MeshRenderer, shadowPass);
            if (batch != null)
            {
                batch.Distance = MathF.Min(batch.Distance, distance);
                batch.Reach = batch.Reach is { } reach ? reach.Encapsulate(renderer.Bounds) : renderer.Bounds;
                Fill(batch, renderer, mesh);
                batch.Depths.Add(shadowPass ? -Vector3.Dot(renderer.Bounds.Center, toSun) : distance);
            }
        }
    }

    /// <summary>
    /// The batch that draws one sub-mesh with one material: shared by every renderer that draws the
    /// same with no overrides when <paramref name="shareable"/>, else the renderer's own. Null when
    /// the pass does not draw that material.
    /// </summary>
    /// <remarks>
    /// Copies that lie wholly outside the shadow map (<paramref name="unshadowed"/>) get batches of their own, drawn without its lookups.
    /// </remarks>
    private Batch? BatchFor(Renderer renderer, Mesh mesh, int subMesh, Material material, int materialIndex, bool shareable, bool shadowPass, bool unshadowed = false)
    {
        var kind = material.Shader;
        if (shadowPass && kind is ShaderKind.Water or ShaderKind.Sky or ShaderKind.Unlit or ShaderKind.Particle)
        {
            return null;
        }

        if (!shadowPass && material.HasProperty(RainProperty))
        {
            rainSeen = MathF.Max(rainSeen, material.GetFloat(RainProperty));
        }

        if (shareable && !renderer.HasOverrides(materialIndex))
        {
            var key = (material, mesh.Id, subMesh, unshadowed);
            if (!groups.TryGetValue(key, out var shared))
            {
                shared = Take(material, mesh, subMesh, null, materialIndex);
                shared.Unshadowed = unshadowed;
                groups[key] = shared;
                (kind is ShaderKind.Water or ShaderKind.Particle ? water : opaque).Add(shared);
            }

            return shared;
        }

        var batch = Take(material, mesh, subMesh, renderer, materialIndex);
        batch.Unshadowed = unshadowed;
        (kind is ShaderKind.Water or ShaderKind.Particle ? water : opaque).Add(batch);
        return batch;
    }

    private Batch Take(Material material, Mesh mesh, int subMesh, Renderer? source, int materialIndex)
    {
        if (poolUsed == pool.Count)
        {
            pool.Add(new Batch());
        }

        var b = pool[poolUsed++];
        b.Reset();
        b.Material = material;
        b.Mesh = mesh;
        b.SubMesh = subMesh;
        b.Source = source;
        b.MaterialIndex = materialIndex;
        return b;
    }

    private static void Fill(Batch batch, Renderer renderer, Mesh mesh)
    {
        switch (renderer)
        {
            case SkinnedMeshRenderer skin:
                batch.Skin = mesh.IsSkinned ? skin : null;
                batch.Instances.Add(new InstanceData(mesh.IsSkinned ? Matrix4x4.Identity : skin.Transform.LocalToWorld, Color.White));
                break;
            default:
                batch.Instances.Add(new InstanceData(renderer.Transform.LocalToWorld, Color.White));
                break;
        }
    }
}
