using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Gameplay.Tests.Creatures;

/// <summary>A test world with physics and animation, as a creature needs them, and a camera that sees the middle of the island.</summary>
internal static class SceneFixture
{
    public static TestWorld World(int seed = 1, bool camera = false)
    {
        var world = new TestWorld(seed);
        PhysicsWorld.Of(world.Runtime);
        world.Runtime.AddSystem(new AnimationSystem());
        if (camera)
        {
            VisibilitySystem.Of(world.Runtime);
            var eye = new SceneObject("camera");
            eye.Transform.Position = new Vector3(0, 80, -60);
            eye.Transform.LookAt(new Vector3(0, 60, 0));
            eye.AddComponent(new Camera { IsMain = true });
        }

        return world;
    }
}
