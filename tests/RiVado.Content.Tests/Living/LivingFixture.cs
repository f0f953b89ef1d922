using System.Numerics;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Testing;

namespace RiVado.Content.Tests.Living;

/// <summary>A test world with the island, physics and animation, and a spot on its meadow by the first pool.</summary>
internal static class LivingFixture
{
    public static TestWorld World()
    {
        var world = new TestWorld();
        PhysicsWorld.Of(world.Runtime);
        world.Runtime.AddSystem(new AnimationSystem());
        IslandScene.Build();
        return world;
    }

    /// <summary>A point half a metre over the meadow.</summary>
    public static Vector3 Meadow(float east = 0)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        var x = middle.X + east;
        return new Vector3(x, island.GroundHeight(x, middle.Z) + 0.5f, middle.Z);
    }

    public static float Ground(Vector3 at) => IslandScene.Island.GroundHeight(at.X, at.Z);

    /// <summary>The nearest point of open sea off the meadow at least <paramref name="depth"/> deep, and the bearing back to the meadow, degrees.</summary>
    public static (Vector3 At, float Yaw) DeepWater(float depth)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        for (var r = 4f; r < 400f; r += 2f)
        {
            for (var i = 0; i < 48; i++)
            {
                var a = i * MathF.Tau / 48f;
                var (x, z) = (middle.X + (r * MathF.Sin(a)), middle.Z + (r * MathF.Cos(a)));
                if (island.GroundHeight(x, z) < island.SeaLevel - depth && island.WaterSurface(x, z) == island.SeaLevel)
                {
                    return (new Vector3(x, island.SeaLevel - (depth * 0.5f), z), (a * 180f / MathF.PI) + 180f);
                }
            }
        }

        throw new InvalidOperationException("No deep sea near the meadow.");
    }
}
