using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Input;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Content.Tests.Scenes;

/// <summary>
/// The Dino mode played from the menu to the menu on the game's own local services, as the program
/// runs them: the whole story of a match, a revive watched to the end, and a second death.
/// </summary>
public sealed class DinoPlayThroughTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly string dir = Directory.CreateTempSubdirectory("rivado-dino-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Spawn_walk_run_fight_grapple_kill_for_coins_eat_drink_sleep_pause_die_be_revived_by_an_ad_die_again_and_arrive_in_the_menu()
    {
        StaticState.ResetAll();
        using var runtime = new Runtime(3) { RethrowScriptExceptions = true };
        using var services = LocalServiceSet.Install(runtime, dir);
        services.Consent.Asked += q => services.Scheduler.After(1, q.Accept);
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
        Log.StartRecording();
        GameSetup.Install(runtime);
        try
        {
            Play(runtime, services);
        }
        finally
        {
            StaticState.ResetAll();
        }
    }

    private static void Play(Runtime runtime, LocalServiceSet services)
    {
        var input = runtime.Input;
        bool Loaded(string scene) => runtime.Scenes.Active?.Name == scene && !LoadingScript.Instance.IsLoading;
        void Run(float seconds)
        {
            for (var t = 0f; t < seconds; t += Frame)
            {
                runtime.Step(Frame);
            }
        }

        void RunUntil(Func<bool> condition, float seconds, string what)
        {
            for (var t = 0f; t < seconds && !condition(); t += Frame)
            {
                runtime.Step(Frame);

                // The connectivity probe answers on the thread pool: give it a moment of the wall clock.
                if (t < 20f)
                {
                    Thread.Sleep(1);
                }
            }

            Assert.True(condition(), $"{what}: not within {seconds} s.\n" + string.Join("\n", Log.RecordedMessages().TakeLast(15)));
        }

        Button? Labelled(string label, string? within) =>
            (within != null
                ? runtime.Scenes.Loaded.Select(s => s.Find(within)).OfType<SceneObject>()
                : runtime.Scenes.Loaded.SelectMany(s => s.Roots).Concat(runtime.Scenes.Persistent.Roots))
            .SelectMany(r => r.GetComponentsInChildren<Button>())
            .FirstOrDefault(b => b.IsInteractable() && b.Object.GetComponentsInChildren<Text>().Any(t => t.Value == label));
        void Press(string label, string? within = null)
        {
            RunUntil(() => Labelled(label, within) != null, 20, $"a button \"{label}\"");
            Labelled(label, within)!.Click();
            Run(0.2f);
        }

        void Hold(Key key, float seconds)
        {
            input.SetVirtualKey(key, true);
            Run(seconds);
            input.SetVirtualKey(key, false);
            Run(0.1f);
        }

        RunUntil(() => Loaded(GameSetup.MainMenu), 90, "the menu");
        var coins = Preferences.GetInt("Coins", 0);
        Press("PLAY", "Home Panel");
        Press("CHOOSE DINO");
        Press("PLAY", "Catalogue Panel");
        RunUntil(() => Loaded(GameSetup.Gameplay), 60, "the Dino mode");
        var player = CreatureSpawner.Instance.myCreature!;
        var touch = GameplayUIHandler.Instance;
        Assert.Equal(100, player.health);
        Press("GOT IT");

        // Walk, then run.
        var start = player.Transform.Position;
        Hold(Key.W, 3f);
        var walked = Vector3.Distance(start, player.Transform.Position);
        input.SetVirtualKey(Key.LeftShift, true);
        start = player.Transform.Position;
        Hold(Key.W, 3f);
        input.SetVirtualKey(Key.LeftShift, false);
        Assert.True(walked > 2f && Vector3.Distance(start, player.Transform.Position) > walked, $"walked {walked:F1} m; running is no faster");

        var island = IslandScene.Island;

        // Fight: a neighbour is bitten and the grab button comes up usable; G holds on to it, biting
        // it every half second for two seconds, and lets go with gravity back on. Then the weakened
        // neighbour is bitten to death and its coins fly into the counter.
        var ahead = player.headPos + (player.Transform.Forward * 1.5f);
        var prey = LivingDinosaurs.Make("Igua", ahead with { Y = island.GroundHeight(ahead.X, ahead.Z) + 0.3f }, player.Transform.EulerAngles.Y + 90);
        prey.coinsReward = GameplayScene.KillReward(DinosaurArt.Find("Igua"));
        Manager.Instance.creaturesList.Add(prey.Object);
        prey.health = 40;
        var grab = touch.grappleButton!;
        input.SetVirtualKey(Key.MouseLeft, true);
        RunUntil(() => grab.Object.ActiveSelf && grab.IsInteractable(), 10, "a usable grab button");
        input.SetVirtualKey(Key.MouseLeft, false);

        // Whatever the bite took, enough is left for the grapple's bites to leave it alive.
        prey.health = 40;
        var bitten = prey.health;
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.G));
        Run(0.05f);
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.G));
        Run(0.05f);
        Assert.True(player.isGrappling, "G started no grapple");
        Assert.True(player.body.IsKinematic && !player.body.UseGravity);
        Assert.False(grab.Object.ActiveSelf);
        RunUntil(() => !player.isGrappling, 3, "the grapple's end");
        Assert.False(player.body.IsKinematic);
        Assert.True(player.body.UseGravity);
        Assert.InRange(bitten - prey.health, 15, 25);
        Assert.InRange(Vector3.Distance(player.Transform.Position, prey.Transform.Position), 1f, 6f);
        Run(1f);
        Assert.True(player.isOnGround, "the grappler did not come back to the ground");

        // The neighbour breaks away and flees; caught again and held before the jaws, one bite from
        // death. The coins come with a bite after the kill, so the carcass, knocked back by the
        // killing bite, is held there too.
        prey.health = 1;
        input.SetVirtualKey(Key.MouseLeft, true);
        RunUntil(
            () =>
            {
                ahead = player.headPos + (player.Transform.Forward * 1.5f);
                prey.body.Position = ahead with { Y = island.GroundHeight(ahead.X, ahead.Z) + 0.3f };
                prey.body.Velocity = Vector3.Zero;
                return Preferences.GetInt("Coins", 0) > coins;
            },
            30,
            "the kill's coins");
        input.SetVirtualKey(Key.MouseLeft, false);
        Assert.True(Preferences.GetInt("Coins", 0) >= coins + prey.coinsReward);
        Assert.Equal(0f, prey.health);

        // Eat the kill.
        RunUntil(() => touch.eatBtn!.ActiveSelf, 10, "the eat button at the carcass");
        player.food = 40;
        Hold(Key.F, 6f);
        Assert.True(player.food > 42, $"food 40 → {player.food:F0}");

        // Drink: the shore is a walk away; carried there, the drink button shows and F fills the water.
        player.Transform.Position = Shallows(island, player.Transform.Position);
        Run(1f);
        Assert.True(touch.drintBtn!.ActiveSelf, "no drink button in the shallows");
        var water = player.water;
        Hold(Key.F, 4f);
        Assert.True(player.water > water + 10, $"water {water:F0} → {player.water:F0}");
        player.Transform.Position = GameplayScene.Sites(island)[0].Position + new Vector3(0, 0.5f, 0);
        Run(2f);

        // Sleep by the button, which holds Q, and get up by the get-up button.
        player.stamina = 20;
        Press("SLEEP");
        Run(6f);
        Assert.True(player.stamina > 40, $"stamina {player.stamina:F0} after six seconds' sleep");
        Press("GET UP");
        Run(1f);
        Assert.False(input.GetKey(Key.Q));

        // Pause and resume.
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        Run(0.05f);
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Escape));
        Run(0.2f);
        Assert.True(runtime.Clock.TimeScale < 0.01f);
        Press("RESUME");
        Assert.Equal(1f, runtime.Clock.TimeScale);

        // Die; accept the revive at once, confirm, watch the sample ad to its end and rise where it fell.
        player.health = 0;
        RunUntil(() => Logged("Event: dino_Mode_revive_offer_shown"), 10, "the revive offer");
        Press("WATCH AD");
        RunUntil(() => Logged("REWARDED INTERSTITIAL AD LOADED"), 10, "the sample ad");
        Press("WATCH");
        RunUntil(() => Logged("Player revived with 100 HP"), 20, "the revive");
        Assert.Equal((100f, 50f, 50f, 50f), (player.health, player.food, player.water, player.stamina));
        RunUntil(() => !player.isDead, 10, "the rise");
        Run(2f);
        Assert.Equal(GameSetup.Gameplay, runtime.Scenes.Active!.Name);

        // Die again and let the count run out: the you-died splash, then the menu.
        player.health = 0;
        RunUntil(() => Logged("Event: dino_Mode_revive_declined"), 20, "game over");
        RunUntil(() => Loaded(GameSetup.MainMenu), 40, "the menu again");

        // What the analytics file holds, in order, and the wallet that was stored.
        services.Analytics.Flush();
        var names = File.ReadAllLines(services.Analytics.FilePath).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()).ToList();
        string[] story = ["dino_mode_start", "dino_Mode_pause_menu_opened", "dino_Mode_revive_offer_shown", "dino_Mode_revive_Accepted", "dino_Mode_revive_ad_watched", "dino_Mode_revive_offer_shown", "dino_Mode_revive_declined", "main_menu_opened"];
        var at = 0;
        foreach (var name in names)
        {
            if (at < story.Length && name == story[at])
            {
                at++;
            }
        }

        Assert.True(at == story.Length, $"the events stop after {(at > 0 ? story[at - 1] : "none")}: {string.Join(", ", names)}");
        Assert.Contains("Dino_player_Dino_Death", names);
        Assert.True(Preferences.GetInt("Coins", 0) > coins);
    }

    private static bool Logged(string line) => Log.RecordedMessages().Any(l => l.Contains(line, StringComparison.Ordinal));

    /// <summary>The nearest open sea to <paramref name="from"/> standing under a metre over the ground.</summary>
    private static Vector3 Shallows(GeneratedIsland island, Vector3 from)
    {
        for (var r = 4f; r < 200f; r += 2f)
        {
            for (var i = 0; i < 48; i++)
            {
                var a = i * MathF.Tau / 48;
                var (x, z) = (from.X + (r * MathF.Sin(a)), from.Z + (r * MathF.Cos(a)));
                var depth = island.SeaLevel - island.GroundHeight(x, z);
                if (island.WaterSurface(x, z) == island.SeaLevel && depth is > 0.6f and < 1.2f)
                {
                    return new Vector3(x, island.GroundHeight(x, z) + 0.3f, z);
                }
            }
        }

        throw new InvalidOperationException("No shallows near the player.");
    }
}
