using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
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

        // A hurt neighbour in view carries a health bar, and the one being bitten the attack marker.
        var ahead = eye + (Camera.Main.Transform.Forward * 20f);
        var prey = LivingDinosaurs.Make("Igua", ahead with { Y = IslandScene.Island.GroundHeight(ahead.X, ahead.Z) + 0.5f });
        Manager.Instance.creaturesList.Add(prey.Object);
        world.Frames(2);
        var markers = world.Scene.Find("Enemy Markers")!;
        Assert.DoesNotContain(markers.Transform.Children, c => c.Owner.ActiveSelf);
        prey.healthCanvas!.SetActive(true);
        prey.attackHUD!.SetActive(true);
        world.Frames(2);
        var shown = Assert.Single(markers.Transform.Children, c => c.Owner.ActiveSelf).Owner;
        Assert.True(shown.FindChild("Attack Marker")!.ActiveSelf);
    }
}
