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

    /// <summary>
    /// A point half a metre over dry, fairly flat ground near the meadow from which a lane
    /// <paramref name="length"/> long and <paramref name="width"/> wide runs north without a trunk,
    /// water or steep ground in it, so that a run is not stopped by a tree.
    /// </summary>
    public static Vector3 OpenLane(float length, float width)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        var trunks = island.Data.TreeInstances.Select(t => t.Position + island.Origin).ToArray();
        for (var r = 0f; r < 600f; r += 8f)
        {
            for (var a = 0; a < 16; a++)
            {
                var x = middle.X + (r * MathF.Sin(a * MathF.PI / 8));
                var z = middle.Z + (r * MathF.Cos(a * MathF.PI / 8));
                if (Clear(x, z))
                {
                    return new Vector3(x, island.GroundHeight(x, z) + 0.5f, z);
                }
            }
        }

        throw new InvalidOperationException("No open lane on the island.");

        bool Clear(float x, float z)
        {
            for (var d = -width; d <= length; d += 2f)
            {
                if (island.WaterSurface(x, z + d) != null || island.GroundNormal(x, z + d).Y < 0.95f)
                {
                    return false;
                }
            }

            return !trunks.Any(t => MathF.Abs(t.X - x) < width && t.Z > z - width && t.Z < z + length);
        }
    }

    public static float Ground(Vector3 at) => IslandScene.Island.GroundHeight(at.X, at.Z);
}
