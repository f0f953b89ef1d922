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
    /// <summary>The active button whose label reads <paramref name="label"/>, in the game's scenes or over them.</summary>
    private static Button? Labelled(GameWorld world, string label, string? within = null)
    {
        var runtime = world.Runtime;
        var roots = within != null
            ? [.. runtime.Scenes.Loaded.Select(s => s.Find(within)).OfType<SceneObject>()]
            : runtime.Scenes.Loaded.SelectMany(s => s.Roots).Concat(runtime.Scenes.Persistent.Roots);
        return roots
            .SelectMany(r => r.GetComponentsInChildren<Button>())
            .FirstOrDefault(b => b.IsInteractable() && b.Object.GetComponentsInChildren<Text>().Any(t => t.Value == label));
    }

    private static void Press(GameWorld world, string label, float timeout = 10f, string? within = null)
    {
        world.RunUntil(() => Labelled(world, label, within) != null, timeout);
        Labelled(world, label, within)!.Click();
        world.Run(0.2f);
    }

    private static bool Logged(GameWorld world, string line) => world.LogLines.Any(l => l.Contains(line, StringComparison.Ordinal));

    private static void Hold(GameWorld world, Key key, float seconds)
    {
        world.Runtime.Input.SetVirtualKey(key, true);
        world.Run(seconds);
        world.Runtime.Input.SetVirtualKey(key, false);
        world.Run(0.1f);
    }

    private static void Tap(GameWorld world, Key key)
    {
        world.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));
        world.Run(0.05f);
        world.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));
        world.Run(0.2f);
    }

    [Fact]
    public void From_the_menu_the_player_spawns_walks_runs_kills_for_coins_pauses_dies_and_without_an_ad_to_watch_is_back_in_the_menu()
    {
        using var world = new GameWorld(new ScriptedConsent());
        world.RunUntil(() => world.Scene.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 60);
        Press(world, "AGREE", 20);
        var coins = Preferences.GetInt("Coins", 0);

        Press(world, "PLAY", within: "Home Panel");
        Press(world, "CHOOSE DINO");
        Press(world, "PLAY", within: "Catalogue Panel");
        world.RunUntil(() => world.Scene.Name == GameSetup.Gameplay && !LoadingScript.Instance.IsLoading, 60);
        Assert.True(Logged(world, "Event: dino_mode_start"));
        var player = CreatureSpawner.Instance.myCreature!;
        Assert.Equal("Carn", player.Object.Name);
        Assert.Equal(100, player.health);
        Assert.InRange(player.food, 45, 79);
        Press(world, "GOT IT");

        // Walk, then run.
        var start = player.Transform.Position;
        Hold(world, Key.W, 3f);
        var walked = Vector3.Distance(start, player.Transform.Position);
        Assert.True(walked > 2f, $"walked {walked:F1} m");
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, true);
        start = player.Transform.Position;
        Hold(world, Key.W, 3f);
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
        Tap(world, Key.Escape);
        Assert.True(Logged(world, "Event: dino_Mode_pause_menu_opened"));
        Assert.True(world.Runtime.Clock.TimeScale < 0.01f);
        Press(world, "RESUME");
        Assert.Equal(1f, world.Runtime.Clock.TimeScale);

        // Die: the offer opens 5 s later. Without an ads service there is no ad to watch: the ad layer
        // says so, the player closes its dialog, and the countdown decides.
        player.health = 0;
        world.RunUntil(() => Logged(world, "Event: dino_Mode_revive_offer_shown"), 10);
        Press(world, "WATCH AD");
        Assert.True(Logged(world, "Event: dino_Mode_revive_Accepted"));
        Press(world, "OK");
        Assert.False(Logged(world, "Event: dino_Mode_revive_ad_watched"));

        // The count runs out: the you-died splash, then the menu, with the coins kept.
        world.RunUntil(() => Logged(world, "Event: dino_Mode_revive_declined"), 20);
        Assert.Equal(0f, player.health);
        world.RunUntil(() => world.Scene.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 30);
        Assert.True(Preferences.GetInt("Coins", 0) > coins);
    }
}
