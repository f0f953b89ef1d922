using System.Numerics;
using RiVado.Content.Scenes;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Game.World;

namespace RiVado.Content.Tests.Scenes;

public sealed class GameplaySceneTests
{
    private static TestWorld Match(int selected)
    {
        var world = new TestWorld(1, new SceneDefinition(GameSetup.Gameplay, GameplayScene.Build));
        PhysicsWorld.Of(world.Runtime);
        GameSetup.AddSystems(world.Runtime);
        Preferences.SetInt("SelectedDino", selected);
        world.Runtime.Scenes.Load(GameSetup.Gameplay);
        world.Frames(3);
        return world;
    }

    [Fact]
    public void The_chosen_dinosaur_starts_on_a_spawn_point_under_the_follow_camera()
    {
        using var world = Match(0);
        var player = CreatureSpawner.Instance.myCreature;
        Assert.NotNull(player);
        Assert.False(player.useAI);
        var camera = ThirdPersonCamera.Instance;
        Assert.NotNull(camera.target);
        world.Run(1f);
        var eye = Camera.Main!.Transform.Position;
        Assert.True(Vector3.Distance(eye, player.Transform.Position) < 40f, $"camera at {eye}, player at {player.Transform.Position}");
    }
}
