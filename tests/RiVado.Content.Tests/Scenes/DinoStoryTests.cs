using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Tests.Screens.Ads;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

/// <summary>A match of the Dino mode played without a window, from the menu to the menu.</summary>
public sealed class DinoStoryTests
{

    [Fact]
    public void From_the_menu_the_player_spawns_walks_runs_kills_for_coins_pauses_dies_and_without_an_ad_to_watch_is_back_in_the_menu()
    {
        using var world = new GameWorld(new ScriptedConsent());
        world.RunUntil(() => world.Scene.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 60);
        world.Press("AGREE", timeout: 20);
        var coins = Preferences.GetInt("Coins", 0);

        world.Press("PLAY", within: "Home Panel");
        world.Press("CHOOSE DINO");
        world.Press("PLAY", within: "Catalogue Panel");
        world.RunUntil(() => world.Scene.Name == GameSetup.Gameplay && !LoadingScript.Instance.IsLoading, 60);
        Assert.True(world.Logged("Event: dino_mode_start"));
        var player = CreatureSpawner.Instance.myCreature!;
        Assert.Equal("Carn", player.Object.Name);
        Assert.Equal(100, player.health);
        Assert.InRange(player.food, 45, 79);
        world.Press("GOT IT");

        // Walk, then run.
        var start = player.Transform.Position;
        world.Hold(Key.W, 3f);
        var walked = Vector3.Distance(start, player.Transform.Position);
        Assert.True(walked > 2f, $"walked {walked:F1} m");
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, true);
        start = player.Transform.Position;
        world.Hold(Key.W, 3f);
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, false);
        Assert.True(Vector3.Distance(start, player.Transform.Position) > walked, "running is no faster than walking");

        // Bite a weakened neighbour to death: its coins are paid and fly into the counter.
        var ahead = player.headPos + (player.Transform.Forward * 1.5f);
        var prey = LivingDinosaurs.Make("Igua", ahead with { Y = IslandScene.Island.GroundHeight(ahead.X, ahead.Z) + 0.3f }, player.Transform.EulerAngles.Y + 90);
        prey.coinsReward = GameplayScene.KillReward(DinosaurArt.Find("Igua"));
        Manager.Instance.creaturesList.Add(prey.Object);

        // One bite from death, and bitten at once: a plant-eater that sees its attacker or survives
        // a bite runs from it, as it should.
        prey.health = 1;
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => Preferences.GetInt("Coins", 0) > coins, 30);
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, false);
        var killed = Manager.Instance.creaturesList.Select(o => o.GetComponent<Creature>()!).Where(c => c.useAI && c.health <= 0).ToArray();
        Assert.NotEmpty(killed);
        Assert.Contains(Preferences.GetInt("Coins", 0) - coins, killed.Select(c => c.coinsReward));
        Assert.All(killed, c => Assert.True(c.coinsReward > 0));

        // Pause and resume.
        world.Tap(Key.Escape);
        Assert.True(world.Logged("Event: dino_Mode_pause_menu_opened"));
        Assert.True(world.Runtime.Clock.TimeScale < 0.01f);
        world.Press("RESUME");
        Assert.Equal(1f, world.Runtime.Clock.TimeScale);

        // Die: the offer opens 5 s later. Without an ads service there is no ad to watch: the ad layer
        // says so, the player closes its dialog, and the countdown decides.
        player.health = 0;
        world.RunUntil(() => world.Logged("Event: dino_Mode_revive_offer_shown"), 10);
        world.Press("WATCH AD");
        Assert.True(world.Logged("Event: dino_Mode_revive_Accepted"));
        world.Press("OK");
        Assert.False(world.Logged("Event: dino_Mode_revive_ad_watched"));

        // The count runs out: the you-died splash, then the menu, with the coins kept.
        world.RunUntil(() => world.Logged("Event: dino_Mode_revive_declined"), 20);
        Assert.Equal(0f, player.health);
        world.RunUntil(() => world.Scene.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 30);
        Assert.True(Preferences.GetInt("Coins", 0) > coins);
    }
}
