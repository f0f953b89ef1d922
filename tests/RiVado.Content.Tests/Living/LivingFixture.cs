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

    /// <summary>
    /// How high over the ground an animal is put: low enough that the smallest flyer (size 0.4)
    /// counts as standing there, for a flyer further up than its size is in the air and stays there.
    /// </summary>
    private const float Lift = 0.3f;

    /// <summary>A point <see cref="Lift"/> over the meadow.</summary>
    public static Vector3 Meadow(float east = 0)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        var x = middle.X + east;
        return new Vector3(x, island.GroundHeight(x, middle.Z) + Lift, middle.Z);
    }

    /// <summary>
    /// A point <see cref="Lift"/> over dry, fairly flat ground near the meadow from which a lane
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
                    return new Vector3(x, island.GroundHeight(x, z) + Lift, z);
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

    /// <summary>
    /// The nearest point to the meadow where the sea stands at least <paramref name="depth"/> (and at
    /// most <paramref name="deepest"/>) over the ground and dry land lies within
    /// <paramref name="reach"/> metres, with the yaw that looks from there to the land.
    /// </summary>
    public static (Vector3 At, float Yaw) Sea(float depth, float reach = 60f, float deepest = float.MaxValue)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        for (var r = 8f; r < 400f; r += 4f)
        {
            for (var i = 0; i < 48; i++)
            {
                var a = i * MathF.Tau / 48;
                var p = new Vector2(middle.X + (r * MathF.Sin(a)), middle.Z + (r * MathF.Cos(a)));
                var ground = island.GroundHeight(p.X, p.Y);
                if (island.WaterSurface(p.X, p.Y) != island.SeaLevel || island.SeaLevel - ground < depth || island.SeaLevel - ground > deepest)
                {
                    continue;
                }

                // Back towards the meadow, the first dry ground.
                var home = Vector2.Normalize(new Vector2(middle.X, middle.Z) - p);
                for (var d = 2f; d < reach; d += 2f)
                {
                    var q = p + (home * d);
                    if (island.WaterSurface(q.X, q.Y) == null && island.GroundHeight(q.X, q.Y) > island.SeaLevel + 0.3f)
                    {
                        return (new Vector3(p.X, island.SeaLevel, p.Y), MathF.Atan2(home.X, home.Y) * 180f / MathF.PI);
                    }
                }
            }
        }

        throw new InvalidOperationException($"No sea {depth} m deep near the shore.");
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
