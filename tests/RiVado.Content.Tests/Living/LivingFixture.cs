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

    /// <summary>A point 0.3 m over the meadow: low enough that the smallest flyer (size 0.4) counts as standing there.</summary>
    public static Vector3 Meadow(float east = 0)
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        var x = middle.X + east;
        return new Vector3(x, island.GroundHeight(x, middle.Z) + 0.3f, middle.Z);
    }

    public static float Ground(Vector3 at) => IslandScene.Island.GroundHeight(at.X, at.Z);
}
