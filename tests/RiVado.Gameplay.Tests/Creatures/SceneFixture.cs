using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Testing;

namespace RiVado.Gameplay.Tests.Creatures;

/// <summary>A test world with physics and animation, as a creature needs them.</summary>
internal static class SceneFixture
{
    public static TestWorld World(int seed = 1)
    {
        var world = new TestWorld(seed);
        PhysicsWorld.Of(world.Runtime);
        world.Runtime.AddSystem(new AnimationSystem());
        return world;
    }
}
