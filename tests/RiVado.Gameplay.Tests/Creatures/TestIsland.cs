using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using RiVado.Gameplay.Creatures;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Tests.Creatures;

/// <summary>A small square of land 256 m across at y 60, with an optional shallow pool and grass, and the scene's manager.</summary>
internal static class TestIsland
{
    public const int WaterLayer = 4;
    public const int CreatureLayer = 2;
    public const float Ground = 60f;

    /// <summary>The pool: a square 20 m across around (30, 30), its floor 0.6 m under the water at 55.</summary>
    public static readonly Vector3 PoolCentre = new(30, 54.4f, 30);

    /// <summary>Metres of water over the pool's floor.</summary>
    private const float PoolDepth = 0.6f;

    /// <param name="poolLift">Metres the pool's floor and water stand above <see cref="PoolCentre"/>: above 0, a pool over the sea's level.</param>
    public static TerrainComponent Land(Func<float, float, float>? height = null, bool pool = false, bool grass = false, float poolLift = 0f)
    {
        var data = new TerrainData(129, new Vector3(256, 100, 256));
        var cell = 2f;
        data.SetHeights((x, z) =>
        {
            var wx = (x * cell) - 128f;
            var wz = (z * cell) - 128f;
            if (pool && MathF.Abs(wx - PoolCentre.X) <= 10 && MathF.Abs(wz - PoolCentre.Z) <= 10)
            {
                return PoolCentre.Y + poolLift;
            }

            return height?.Invoke(wx, wz) ?? Ground;
        });
        if (grass)
        {
            var layer = data.AddDetailLayer("grass");
            for (var z = 0; z < layer.Resolution; z++)
            {
                for (var x = 0; x < layer.Resolution; x++)
                {
                    layer[x, z] = 4;
                }
            }
        }

        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(-128, 0, -128);
        var terrain = ground.AddComponent(new TerrainComponent { Data = data });
        ground.AddComponent<TerrainCollider>();
        if (pool)
        {
            var water = new SceneObject("water") { Layer = WaterLayer };
            water.Transform.Position = new Vector3(PoolCentre.X, PoolCentre.Y + poolLift + PoolDepth - 0.5f, PoolCentre.Z);
            water.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20), IsTrigger = true });
        }

        return terrain;
    }

    /// <summary>The scene's manager, made after the land and the animals so that it registers them.</summary>
    public static Manager Manager(bool realtime = true, bool useIK = false)
    {
        var o = new SceneObject("Manager");
        var manager = new Manager { useManager = false, realtimeGame = realtime, useIK = useIK, waterLayer = WaterLayer };
        return o.AddComponent(manager);
    }
}
