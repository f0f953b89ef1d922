/*
 * Checks how a match is paused, resumed, won and lost, and how the HUD adapts to the device's
 * memory. World makes the ad world inside the dinosaur scene, and Hud adds the handler with its
 * pause and rate us panels hidden; tests then call the handler's methods directly. Results are
 * read from the clock's time scale, the last analytics event and the preferences, so the order of
 * calls within a test matters.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Tests.Ads;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Tests.Game.Modes;

public sealed class MatchFlowTests
{
    private static AdWorld World() => MatchWorld.InDinoScene(ready: false);

    private static GameplayUIHandler Hud(bool hunter = false)
    {
        var o = new SceneObject("HUD");
        var hud = o.AddComponent(new GameplayUIHandler { hunterMode = hunter });
        hud.pausePanel = new SceneObject("Pause", o);
        hud.pausePanel.SetActive(false);
        hud.rateUsPanel = new SceneObject("Rate Us", o);
        hud.rateUsPanel.SetActive(false);
        return hud;
    }

    /// <summary>
    /// The first value is the name of a public method on GameplayUIHandler, called by reflection.
    /// Renaming one of them still compiles and fails only when the test runs.
    /// </summary>
    [Theory]
    [InlineData("Resume", "button_clicked:Resume_Button")]
    [InlineData("GoToHome", "button_clicked:Home_Button")]
    [InlineData("Restart", "button_clicked:Restart_Button")]
    [InlineData("Next", "button_clicked:Next_Button")]
    public void Pause_nearly_stops_time_and_every_way_out_of_it_restores_it(string action, string sent)
    {
        using var ads = World();
        var hud = Hud();
        ads.World.Frames(1);

        hud.Pause();
        // Time is slowed to a thousandth and not stopped, so the expected value is not 0.
        Assert.Equal(0.001f, ads.World.Clock.TimeScale);
        Assert.True(hud.pausePanel!.ActiveSelf);
        Assert.Equal("dino_Mode_pause_menu_opened", ads.Sent.Events[^1].Name);

        typeof(GameplayUIHandler).GetMethod(action)!.Invoke(hud, null);
        Assert.Equal(1f, ads.World.Clock.TimeScale);
        var last = ads.Sent.Events[^1];
        Assert.Equal(sent, last.Name + ":" + last["button_name"].TextValue);
        if (action == "GoToHome")
        {
            // Going home starts a change to the menu scene, which is left to finish before the
            // world is disposed of.
            MatchWorld.Settle(ads, MatchWorld.Menu);
        }
    }

    [Fact]
    public void A_hunter_paused_and_resumed_before_anything_touched_him_moves_again_and_no_stand_in_is_made()
    {
        using var ads = World();
        // Nothing reads FPSPlayer.Instance before the pause, so the HUD has to find the hunter by
        // itself, and must find him again once he is disabled.
        var hunter = new SceneObject("Hunter").AddComponent<FPSPlayer>();
        var hud = Hud(hunter: true);
        ads.World.Frames(1);

        hud.Pause();
        Assert.False(hunter.Enabled);
        hud.Resume();

        Assert.True(hunter.Enabled);
        Assert.Same(hunter, FPSPlayer.Instance);
        Assert.Null(ads.World.Scene.Find(nameof(FPSPlayer)));
    }

    [Fact]
    public void Closing_an_ad_shown_over_the_pause_panel_leaves_the_game_paused()
    {
        using var ads = MatchWorld.InDinoScene();
        var hud = Hud();
        // A countdown of one second, so the ad comes up soon after it is asked for.
        ads.Controller.AdsCounterPanel!.AddComponent<AdsCounter>().seconds = 1;
        ads.Controller.RequestInterstitial();
        // The ad is loaded before the pause; only showing it happens over the pause panel.
        var ad = ads.Ads.Answer(Engine.Platform.Ads.FullScreenFormat.Interstitial)!;
        ads.World.Frames(2);
        hud.Pause();
        ads.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
        ads.World.RunUntil(() => ad.Shows == 1, 5f);
        ad.Open();
        ads.World.Run(5f);
        ad.Close();
        ads.World.Run(2f);

        Assert.True(hud.pausePanel!.ActiveSelf);
        Assert.Equal(0.001f, ads.World.Clock.TimeScale);
        // The clock's hold and its time scale are separate. Closing the ad lets go of the hold but
        // must leave the scale of the pause, which only Resume sets back to 1.
        Assert.False(ads.World.Clock.IsHeld);
        hud.Resume();
        Assert.Equal(1f, ads.World.Clock.TimeScale);
    }

    [Fact]
    public void The_tenth_level_sends_next_to_the_menu_and_only_the_newest_level_unlocks_one_more()
    {
        using var ads = World();
        var hud = Hud();
        // CurrentLevel counts from zero and LevelUnlocked is a count, so index 3 is the newest of
        // four open levels, and winning it opens a fifth.
        Preferences.SetInt("CurrentLevel", 3);
        Preferences.SetInt("LevelUnlocked", 4);
        hud.ShowComplete();
        Assert.Equal(5, Preferences.GetInt("LevelUnlocked"));
        Assert.True(hud.rateUsPanel!.ActiveSelf);
        Assert.Equal(("level_complete", "3"), (ads.Sent.Events[^1].Name, ads.Sent.Events[^1]["level_id"].TextValue));
        hud.ShowFailed();
        Assert.Equal(("level_fail", "3"), (ads.Sent.Events[^1].Name, ads.Sent.Events[^1]["level_id"].TextValue));
        // The same level is won again, but with five open it is no longer the newest, so the count
        // stays.
        hud.ShowComplete();
        Assert.Equal(5, Preferences.GetInt("LevelUnlocked"));
        Assert.False(hud.showMainMenu);

        // Index 9 is the tenth and last level: the count stays at 10, and next leads to the menu.
        Preferences.SetInt("CurrentLevel", 9);
        Preferences.SetInt("LevelUnlocked", 10);
        hud.ShowComplete();
        Assert.Equal(10, Preferences.GetInt("LevelUnlocked"));
        Assert.True(hud.showMainMenu);
        hud.Next();
        // The stored index is now one past the last level; the level selection brings such a 10
        // back to 0 when it opens.
        Assert.Equal(10, Preferences.GetInt("CurrentLevel"));
    }

    [Fact]
    public void A_grapple_button_shown_without_an_action_is_disabled_and_keeps_no_listener()
    {
        using var ads = World();
        var hud = Hud();
        hud.grappleButton = new SceneObject("Grapple").AddComponent<Button>();
        var clicks = 0;
        hud.ShowGrappleButton(true, () => clicks++);
        // A null action has to take away the earlier listener as well, or the next click would
        // still run it.
        hud.ShowGrappleButton(true, null);
        Assert.True(hud.grappleButton.Object.ActiveSelf);
        Assert.False(hud.grappleButton.IsInteractable());
        hud.grappleButton.Click();

        // Hiding the button must not leave this action behind for the time it is shown again.
        hud.ShowGrappleButton(false, () => clicks++);
        hud.ShowGrappleButton(true, () => clicks += 10);
        hud.grappleButton.Click();
        // Exactly 10 shows that only the latest action ran; each leftover listener would have
        // added 1.
        Assert.Equal(10, clicks);
    }

    /// <summary>
    /// Against the middle row, little memory halves all three values, and much memory doubles the
    /// grass distance and density but leaves the trees at 5000.
    /// </summary>
    [Theory]
    [InlineData(2000, 40f, 0.5f, 2500f)]
    [InlineData(8192, 80f, 1f, 5000f)]
    [InlineData(16384, 160f, 2f, 5000f)]
    public void The_memory_tier_scales_the_terrain_once_even_when_the_tier_is_asked_again(int memoryMB, float grass, float density, float trees)
    {
        using var ads = World();
        // Set before the HUD is added, so the first reading of the memory already gives the tier
        // of the row.
        ads.Device.SystemMemoryMB = memoryMB;
        var terrain = new SceneObject("Terrain").AddComponent<TerrainComponent>();
        var hud = Hud();
        hud.terrain = terrain;
        hud.oceanObj = new SceneObject("Ocean");
        hud.simpleOcean = new SceneObject("Simple Ocean");
        hud.simpleOcean.SetActive(false);
        ads.World.Frames(2);
        MemoryBasedQuality.Reevaluate();
        // The tier is asked for again twice. If each call scaled the current values, the first row
        // would fall below 40 and the third rise above 160.
        MemoryBasedQuality.Reevaluate();

        Assert.Equal((grass, density, trees), (terrain.DetailObjectDistance, terrain.DetailObjectDensity, terrain.TreeDistance));
        // The simple ocean takes the place of the full one in all three rows, so this does not
        // depend on the tier.
        Assert.False(hud.oceanObj.ActiveSelf);
        Assert.True(hud.simpleOcean.ActiveSelf);
    }
}
