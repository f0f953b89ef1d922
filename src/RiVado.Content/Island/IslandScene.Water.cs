using System.Numerics;
using RiVado.Content.Island.Meshes;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Island;

public static partial class IslandScene
{
    /// <summary>Metres of the sea's trigger volume below its surface: deeper than any sea floor.</summary>
    private const float SeaVolumeDepth = 40f;

    /// <summary>Metres thick of each unseen wall and of the ceiling.</summary>
    private const float WallThickness = 10f;

    /// <summary>
    /// The sea's surface and each pool's, each drawn and with a trigger volume on the water layer
    /// whose top is the surface, so that a ray from above meets the water before the floor.
    /// </summary>
    private static SceneObject BuildWater(GeneratedIsland island, SceneObject root)
    {
        var sea = new SceneObject("Sea", root) { Layer = Layers.Water };
        sea.Transform.Position = new Vector3(0, island.SeaLevel, 0);
        sea.AddComponent(new MeshRenderer { Mesh = WaterMeshes.Sea, CastsShadows = false }).SharedMaterial = IslandMaterials.Sea;
        var reach = island.Description.Size * 1.5f;
        sea.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(reach, SeaVolumeDepth, reach), Center = new Vector3(0, -SeaVolumeDepth / 2, 0) });
        foreach (var pool in island.Pools)
        {
            var water = new SceneObject("Pool", root) { Layer = Layers.Water };
            water.Transform.Position = new Vector3(pool.Centre.X, pool.Level, pool.Centre.Y);
            water.AddComponent(new MeshRenderer { Mesh = WaterMeshes.Pool(pool.MaxShoreRadius * 1.08f), CastsShadows = false }).SharedMaterial = IslandMaterials.PoolWater;
            var depth = pool.Depth + 1f;
            water.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(pool.MaxShoreRadius * 2.04f, depth, pool.MaxShoreRadius * 2.04f), Center = new Vector3(0, -depth / 2, 0) });
        }

        return sea;
    }

    /// <summary>Four walls out at sea and a ceiling, colliders only, which rays pass through.</summary>
    private static void BuildWalls(GeneratedIsland island, SceneObject root)
    {
        var bounds = new SceneObject("Bounds", root) { Layer = Layers.IgnoreRaycast };
        var inner = (island.Description.Size / 2) - island.Description.WallInset;
        var top = island.Description.CeilingHeight;
        var span = (inner * 2) + (WallThickness * 2);
        var half = WallThickness / 2;
        Wall(bounds, new Vector3(inner + half, top / 2, 0), new Vector3(WallThickness, top, span));
        Wall(bounds, new Vector3(-inner - half, top / 2, 0), new Vector3(WallThickness, top, span));
        Wall(bounds, new Vector3(0, top / 2, inner + half), new Vector3(span, top, WallThickness));
        Wall(bounds, new Vector3(0, top / 2, -inner - half), new Vector3(span, top, WallThickness));
        Wall(bounds, new Vector3(0, top + half, 0), new Vector3(span, WallThickness, span));
    }

    private static void Wall(SceneObject parent, Vector3 centre, Vector3 size)
    {
        var wall = new SceneObject("Wall", parent) { Layer = Layers.IgnoreRaycast };
        wall.Transform.Position = centre;
        wall.AddComponent(new BoxCollider { Size = size });
    }
}
