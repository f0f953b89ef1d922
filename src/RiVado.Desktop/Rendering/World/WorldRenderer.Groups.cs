using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Terrain;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>Metres out to which grass and small plants cast shadows: beyond it their shadows are too fine to see.</summary>
    private const float DetailShadowDistance = 30f;

    /// <summary>
    /// Metres from which grass and small plants thin out with distance, the metres by which only
    /// <see cref="FarDetailShare"/> of them are left, and the share of a copy's rank over which it
    /// shrinks into the ground before it is dropped, so that none blinks out.
    /// </summary>
    private const float DetailThinFrom = 20f;
    private const float DetailThinTo = 80f;
    private const float FarDetailShare = 0.3f;
    private const float DetailShrink = 0.1f;

    /// <summary>The most sub-meshes a grouped plant has.</summary>
    private const int MaxSubMeshes = 8;

    /// <summary>Stands for a sub-mesh that the pass does not draw.</summary>
    private static readonly Batch Skipped = new();

    private readonly Batch?[] nearBatches = new Batch?[MaxSubMeshes];
    private readonly Batch?[] lightBatches = new Batch?[MaxSubMeshes];
    private readonly Batch?[] farBatches = new Batch?[MaxSubMeshes];
    private readonly Batch?[] billboardBatches = new Batch?[1];
    private readonly Batch?[] unshadowedBillboardBatches = new Batch?[1];

    /// <summary>
    /// Sorts a group's copies one by one: those outside the view or beyond its distance are dropped,
    /// the rest draw their full mesh, their light one beyond the light mesh distance, their far one
    /// beyond the far mesh distance, or (trees) their billboard beyond the terrain's billboard distance.
    /// Details thin out by the terrain's density, and further with distance (see <see cref="DetailShare"/>).
    /// Groups without overrides share their batches with every group of the same mesh and material.
    /// </summary>
    private void CollectGroup(InstancedRenderer group, Frustum frustum, Vector3 eye, bool shadowPass)
    {
        var full = group.Mesh;
        if (group.Count == 0 || full == null || group.MaterialCount == 0)
        {
            return;
        }

        var terrain = Terrain.ActiveTerrain;
        var details = group.Plants == TerrainPlants.Details;
        var share = Detail == LevelOfDetail.Light ? group.LightShare : 1f;
        if (details && terrain != null)
        {
            share *= Math.Clamp(terrain.DetailObjectDensity, 0f, 1f);
        }

        var limit = group.EffectiveDrawDistance;
        if (share <= 0f || limit < 0f)
        {
            return;
        }

        var drawTo = limit > 0f ? limit * limit : float.PositiveInfinity;
        if (shadowPass && details)
        {
            drawTo = MathF.Min(drawTo, DetailShadowDistance * DetailShadowDistance);
        }

        var light = group.LightMesh ?? full;
        var near = Detail == LevelOfDetail.Light ? light : full;
        var lightFrom = group.LightMeshDistance > 0f ? group.LightMeshDistance * group.LightMeshDistance : float.PositiveInfinity;
        var farMesh = group.FarMesh;
        var farFrom = farMesh != null && group.FarMeshDistance > 0f ? group.FarMeshDistance * group.FarMeshDistance : float.PositiveInfinity;
        var billboard = group.BillboardMesh;
        var billboardFrom = group.Plants == TerrainPlants.Trees && billboard != null && group.BillboardMaterial != null && terrain != null
            ? terrain.TreeBillboardDistance * terrain.TreeBillboardDistance
            : float.PositiveInfinity;
        var bounds = full.Bounds;
        var reach = bounds.Extents.Length();
        var matrices = group.Matrices;
        var tints = group.Tints;
        Array.Clear(nearBatches);
        Array.Clear(lightBatches);
        Array.Clear(farBatches);
        Array.Clear(billboardBatches);
        Array.Clear(unshadowedBillboardBatches);
        var step = share < 1f ? 1f / share : 1f;
        for (var x = 0f; x < matrices.Count; x += step)
        {
            var i = (int)x;
            var m = matrices[i];
            var d = Vector3.DistanceSquared(m.Translation, eye);
            if (d > drawTo)
            {
                continue;
            }

            // Only copies whose shadows can reach the map's ground cast into it.
            if (shadowPass && Vector3.DistanceSquared(m.Translation, casterCenter) > casterReachSquared)
            {
                continue;
            }

            var scale = MathF.Sqrt(MathF.Max(
                MathF.Max((m.M11 * m.M11) + (m.M12 * m.M12) + (m.M13 * m.M13), (m.M21 * m.M21) + (m.M22 * m.M22) + (m.M23 * m.M23)),
                (m.M31 * m.M31) + (m.M32 * m.M32) + (m.M33 * m.M33)));
            var box = new Bounds(Vector3.Transform(bounds.Center, m), new Vector3(reach * scale));
            if (!frustum.Intersects(box))
            {
                continue;
            }

            if (details)
            {
                // Far off a tuft covers a few pixels, and the ground's own colour carries the
                // meadow: each copy has a fixed rank, and is drawn while the share left at its
                // distance is above that rank, shrinking into the ground as the share falls to it;
                // near, where the share tops every rank by the shrinking band, all stand whole.
                var left = DetailShare(MathF.Sqrt(d)) * (1f + DetailShrink);
                var rank = ((uint)i * 2654435761u >> 8) / 16777216f;
                if (rank >= left)
                {
                    continue;
                }

                var grow = MathF.Min(1f, (left - rank) / DetailShrink);
                if (grow < 1f)
                {
                    m.M11 *= grow;
                    m.M12 *= grow;
                    m.M13 *= grow;
                    m.M21 *= grow;
                    m.M22 *= grow;
                    m.M23 *= grow;
                    m.M31 *= grow;
                    m.M32 *= grow;
                    m.M33 *= grow;
                }
            }

            var instance = new InstanceData(m, tints[i]);
            // The shadow map is drawn nearest the sun first, for the same reason.
            var depth = shadowPass ? -Vector3.Dot(m.Translation, toSun) : d;
            if (d > billboardFrom)
            {
                // Far trees' cards mostly lie beyond the shadow map: those wholly outside it draw apart, without its lookups.
                var unshadowed = !shadowPass && (!sunShadows || !shadowReach.Intersects(box with { Extents = box.Extents + Vector3.One }));
                AddCopy(unshadowed ? unshadowedBillboardBatches : billboardBatches, group, billboard!, group.BillboardMaterial!, instance, d, depth, shadowPass, unshadowed);
            }
            else if (d > farFrom)
            {
                AddCopy(farBatches, group, farMesh!, null, instance, d, depth, shadowPass);
            }
            else
            {
                AddCopy(d > lightFrom ? lightBatches : nearBatches, group, d > lightFrom ? light : near, null, instance, d, depth, shadowPass);
            }
        }
    }

    /// <summary>The share of grass and small plants drawn at <paramref name="distance"/> metres from the eye: all near, thinning smoothly to <see cref="FarDetailShare"/>.</summary>
    internal static float DetailShare(float distance)
    {
        var t = Math.Clamp((distance - DetailThinFrom) / (DetailThinTo - DetailThinFrom), 0f, 1f);
        return 1f - ((1f - FarDetailShare) * t * t * (3f - (2f * t)));
    }

    /// <summary>Adds one copy to each of a mesh's sub-mesh batches, finding the batches on the group's first copy of that mesh.</summary>
    private void AddCopy(Batch?[] batches, InstancedRenderer group, Mesh mesh, Material? only, InstanceData instance, float distance, float depth, bool shadowPass, bool unshadowed = false)
    {
        var ranges = Math.Min(only != null ? 1 : mesh.SubMeshes.Count, batches.Length);
        if (batches[0] == null)
        {
            for (var s = 0; s < ranges; s++)
            {
                var materialIndex = Math.Min(s, group.MaterialCount - 1);
                batches[s] = BatchFor(group, mesh, s, only ?? group.MaterialAt(materialIndex)!, materialIndex, shareable: only != null || !group.HasOverrides(materialIndex), shadowPass, unshadowed) ?? Skipped;
            }
        }

        for (var s = 0; s < ranges; s++)
        {
            var batch = batches[s]!;
            if (batch != Skipped)
            {
                batch.Instances.Add(instance);
                batch.Depths.Add(depth);
                batch.Distance = MathF.Min(batch.Distance, distance);
                batch.Scattered = true;
                batch.Waving = group.Plants == TerrainPlants.Details;
                batch.FacesCamera = only != null;
            }
        }
    }
}
