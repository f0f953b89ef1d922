/*
 * Checks how CreatureSpawner turns the stored choice into the player's animal, and how the sleep
 * button holds a key down for it. World builds the Dino scene with physics, animation and land,
 * and Spawner adds a spawner with one template. The spawner acts in the frames that follow, so a
 * test must set preferences, templates or a ready-made creature before running them. One test
 * bypasses spawning and assigns its own Igua.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Tests.Ads;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Game.Modes;

public sealed class SpawnerTests
{
    /// <summary>
    /// The ad layer is left unready because nothing here shows an ad. The land is laid before the
    /// tests add animals, whose heights are given relative to it.
    /// </summary>
    private static AdWorld World()
    {
        var ads = MatchWorld.InDinoScene(ready: false);
        PhysicsWorld.Of(ads.World.Runtime);
        ads.World.Runtime.AddSystem(new AnimationSystem());
        TestIsland.Land();
        return ads;
    }

    /// <summary>
    /// Holds one template, so 0 is the only index that names a dinosaur. The render at the same
    /// index and the get-up button start hidden, so finding them active shows that the code
    /// switched them on.
    /// </summary>
    private static CreatureSpawner Spawner(Vector3 at)
    {
        var o = new SceneObject("Spawner");
        o.Transform.Position = at;
        var spawner = o.AddComponent<CreatureSpawner>();
        spawner.creatureTemplates.Add(new Template("Igua", () => TestAnimal.Igua(Vector3.Zero).Object));
        spawner.dinoRenders = [new SceneObject("Igua Render")];
        spawner.dinoRenders[0]!.SetActive(false);
        spawner.sleepBtn = new SceneObject("Sleep");
        spawner.myGetUpButton = new SceneObject("Get Up");
        spawner.myGetUpButton.SetActive(false);
        return spawner;
    }

    [Fact]
    public void The_chosen_dinosaur_starts_above_the_ground_as_the_selected_player_and_everyone_elses_target()
    {
        using var ads = World();
        var wild = TestAnimal.Igua(new Vector3(30, TestIsland.Ground, 0), ai: true);
        var manager = TestIsland.Manager();
        // Set to 0 so that the 1 expected below must come from the spawn.
        manager.cameraMode = 0;
        var spawner = Spawner(new Vector3(0, TestIsland.Ground + 20, 0));
        ads.World.Frames(2);

        var player = spawner.myCreature!;
        Assert.NotNull(player);
        Assert.Equal("Igua", player.Object.Name);
        Assert.True(spawner.dinoRenders[0]!.ActiveSelf);
        Assert.False(player.useAI);
        Assert.Equal(100f, player.health);
        Assert.InRange(player.food, 45f, 80f);
        Assert.Same(player, GameplayUIHandler.Instance.myCreature);
        Assert.Equal(player.Object, manager.creaturesList[manager.selected]);
        Assert.Equal(1, manager.cameraMode);
        Assert.Contains(wild.targetEditor, t => t._Target == player.Object);
        // The spawner stands 20 above the ground, yet after two frames the player is within 1 of
        // it.
        Assert.InRange(player.Transform.Position.Y, TestIsland.Ground, TestIsland.Ground + 1f);
    }

    /// <summary>
    /// With a single template, 7 lies past the end of the list and -1 before its start.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_choice_outside_the_list_spawns_nothing_yet_the_player_can_pause_and_go_home(int selected)
    {
        using var ads = World();
        // Has to be stored before the first frames, when the spawner makes its choice.
        Preferences.SetInt("SelectedDino", selected);
        TestIsland.Manager();
        var spawner = Spawner(new Vector3(0, TestIsland.Ground + 20, 0));
        var hud = new SceneObject("HUD").AddComponent<GameplayUIHandler>();
        ads.World.Frames(3);

        Assert.Null(spawner.myCreature);
        Assert.False(spawner.dinoRenders[0]!.ActiveSelf);
        hud.Pause();
        // Pausing slows time to a thousandth instead of stopping it. Going home must set it back
        // to 1, or the menu would run at that crawl.
        Assert.Equal(0.001f, ads.World.Clock.TimeScale);
        hud.GoToHome();
        MatchWorld.Settle(ads, MatchWorld.Menu);
        Assert.Equal(1f, ads.World.Clock.TimeScale);
    }

    [Fact]
    public void The_sleep_button_holds_the_sleep_key_until_the_get_up_button_or_a_move_lets_it_go()
    {
        using var ads = World();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -40));
        TestIsland.Manager();
        var spawner = Spawner(new Vector3(100, TestIsland.Ground + 20, 100));
        // With no template left the spawner cannot make an animal of its own, so the Igua assigned
        // next stays the player.
        spawner.creatureTemplates.Clear();
        spawner.myCreature = igua;
        var sleep = new SceneObject("Sleep Key").AddComponent<SleepKeyHold>();
        var input = ads.World.Runtime.Input;
        ads.World.Frames(3);

        sleep.Sleep();
        ads.World.Run(2f);
        // One call to Sleep keeps the key down for the whole two seconds, long enough for the
        // animal to settle into its rest.
        Assert.True(input.GetKey(Key.Q));
        Assert.Equal("Repose", igua.behavior);
        Assert.True(spawner.myGetUpButton!.ActiveSelf);

        sleep.GetUp();
        ads.World.Frames(2);
        Assert.False(input.GetKey(Key.Q));
        // Getting up must leave Space released as well as the sleep key, so no key stays stuck
        // down afterwards.
        Assert.False(input.GetKey(Key.Space));
        ads.World.Run(3f);
        Assert.NotEqual("Igua|Sleep", igua.OnAnm.Name);

        sleep.Sleep();
        ads.World.Run(1f);
        // This time GetUp is not called: movement on the axis alone has to end the hold.
        input.SetVirtualAxis("Vertical", 1);
        ads.World.Frames(2);
        Assert.False(sleep.holding);
        Assert.False(input.GetKey(Key.Q));
    }
}
