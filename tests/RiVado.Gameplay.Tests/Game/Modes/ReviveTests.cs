/*
 * Checks what happens between a player's death and either a revival or the return to the menu. The
 * offer tests take an ad world standing in the Dino scene, hang a hand-built DinoVSDinoGameHandler
 * in it, and advance simulated time until panels open or close. The helper that kills an Igua
 * returns only once its offer is open, so the accepting tests start from that point. Analytics
 * events are read back in the order sent, which shows whether an offer ended as declined or as
 * watched. The last test needs no creature and drives DeathUIHandler alone.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Tests.Ads;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Game.Modes;

public sealed class ReviveTests
{
    private static AdWorld World() => MatchWorld.InDinoScene();

    /// <summary>
    /// Both panels start inactive, so a later ActiveSelf of true can only come from the handler
    /// under test. The counter and fill sit under the revive panel and the splash under the death
    /// panel, so they are shown and hidden with their parents.
    /// </summary>
    private static DinoVSDinoGameHandler Handler()
    {
        var o = new SceneObject("Revive");
        var handler = o.AddComponent<DinoVSDinoGameHandler>();
        handler.revivePanel = new SceneObject("Offer", o);
        handler.revivePanel.SetActive(false);
        handler.reviveCounter = new SceneObject("Counter", handler.revivePanel).AddComponent<Text>();
        handler.reviveFill = new SceneObject("Fill", handler.revivePanel).AddComponent(new Image { Filled = true });
        handler.youDiedPanel = new SceneObject("You Died", o);
        handler.youDiedPanel.SetActive(false);
        handler.youDiedSplash = new SceneObject("Splash", handler.youDiedPanel).AddComponent<Image>();
        return handler;
    }

    /// <summary>
    /// Keeps the sending order, so a test can compare the whole sequence. MatchWorld clears the log
    /// before it hands the world over, so nothing from loading the scenes appears here.
    /// </summary>
    private static string[] Revives(AdWorld ads) => [.. ads.Sent.Events.Select(e => e.Name).Where(n => n.StartsWith("dino_Mode_revive", StringComparison.Ordinal))];

    [Fact]
    public void Letting_the_offer_run_out_counts_down_from_five_then_the_splash_fades_and_the_menu_loads()
    {
        using var ads = World();
        var handler = Handler();
        handler.ShowRevivePanel();
        ads.World.Frames(1);
        ads.World.Run(2.5f);
        // Offering again after 2.5 seconds must start the count afresh. The clock is read after
        // this call, so the five seconds below are measured from the second offer, and the offer
        // event is expected twice.
        handler.ShowRevivePanel();
        var counts = new List<string>();
        var start = ads.World.Clock.Time;
        ads.World.RunUntil(
            () =>
            {
                // The condition runs repeatedly, so a value is stored only when it differs from
                // the last one stored. Without that check "5" would fill the list many times over.
                // A closed panel is ignored, which keeps a final "0" out.
                if (handler.revivePanel!.ActiveSelf && (counts.Count == 0 || counts[^1] != handler.reviveCounter!.Value))
                {
                    counts.Add(handler.reviveCounter!.Value);
                }

                return handler.youDiedPanel!.ActiveSelf;
            },
            10f);
        Assert.Equal(["5", "4", "3", "2", "1"], counts);
        Assert.InRange(ads.World.Clock.Time - start, 4.9f, 5.1f);
        Assert.False(handler.revivePanel!.ActiveSelf);
        Assert.Equal(["dino_Mode_revive_offer_shown", "dino_Mode_revive_offer_shown", "dino_Mode_revive_declined"], Revives(ads));

        // The splash is still almost opaque 1.5 seconds after the panel opens and almost clear at
        // 3.6 seconds (1.5 + 2.1). The Dino scene must still be standing then, as the menu loads
        // only after the fade.
        ads.World.Run(1.5f);
        Assert.InRange(handler.youDiedSplash!.Color.A, 0.95f, 1f);
        ads.World.Run(2.1f);
        Assert.InRange(handler.youDiedSplash.Color.A, 0f, 0.05f);
        Assert.Equal(MatchWorld.Dino, ads.World.Scene.Name);
        MatchWorld.Settle(ads, MatchWorld.Menu);
    }

    [Fact]
    public void Watching_the_ad_in_time_revives_the_dead_player_with_full_health_and_half_needs_and_it_rises()
    {
        using var ads = World();
        PhysicsWorld.Of(ads.World.Runtime);
        // The end of this test waits for a clip by name, so animation has to be running before the
        // animal is made.
        ads.World.Runtime.AddSystem(new AnimationSystem());
        ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>().seconds = 0.5f;
        var prompt = ads.Controller.RewardConfirmationText = new SceneObject("Prompt Text").AddComponent<Text>();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        // No template spawns the player here. The Igua is handed to the spawner directly, before
        // the handler gets its first frames.
        CreatureSpawner.Instance.myCreature = igua;
        var handler = Handler();
        ads.World.Frames(2);
        // Nothing in the test calls ShowRevivePanel. Setting health to zero has to lead to the
        // offer by itself within ten seconds.
        igua.health = 0;
        ads.World.RunUntil(() => handler.revivePanel!.ActiveSelf, 10f);

        handler.OnRevive();
        Assert.Equal("Are you sure you want to watch ad to revive?", prompt.Value);
        var ad = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.RunUntil(() => ad.Shows == 1, 3f);
        // Slows the game almost to a stop before the reward arrives, so the later check for a time
        // scale of 1 proves that reviving restores it.
        ads.World.Clock.TimeScale = 0.001f;
        ad.Earn();
        ad.Close();
        ads.World.RunUntil(() => !handler.revivePanel!.ActiveSelf, 3f);

        Assert.Equal(100f, igua.health);
        // The needs are set to 50 and may drain a little in the frames before this check, hence a
        // range that reaches only downwards.
        Assert.InRange(igua.food, 49.5f, 50f);
        Assert.InRange(igua.water, 49.5f, 50f);
        Assert.InRange(igua.stamina, 49.5f, 50f);
        Assert.False(igua.onlyDieOnce);
        Assert.Equal(1f, ads.World.Clock.TimeScale);
        Assert.Equal(["dino_Mode_revive_offer_shown", "dino_Mode_revive_Accepted", "dino_Mode_revive_ad_watched"], Revives(ads));
        // Waits for this clip first, then gives the animal six seconds to finish, because isDead
        // is expected to be false only after that.
        ads.World.RunUntil(() => igua.OnAnm.Name == "Igua|Die1-", 5f);
        ads.World.Run(6f);
        Assert.False(igua.isDead);
        Assert.False(handler.youDiedPanel!.ActiveSelf);
    }

    /// <summary>A dead Igua under the spawner with the revive offer open, and the ad layer's confirmation prompt quick.</summary>
    private static (AdWorld Ads, DinoVSDinoGameHandler Handler, RiVado.Gameplay.Species.Igua Igua) DeadWithOffer(Action<AdController>? configure = null)
    {
        var ads = MatchWorld.InDinoScene();
        // Runs before the animal dies and the offer opens, so a setting such as
        // showCrossPromotions is in place when the revive asks for an ad. The caller has to
        // dispose the returned world.
        configure?.Invoke(ads.Controller);
        PhysicsWorld.Of(ads.World.Runtime);
        ads.World.Runtime.AddSystem(new AnimationSystem());
        ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>().seconds = 0.5f;
        ads.Controller.RewardConfirmationText = new SceneObject("Prompt Text").AddComponent<Text>();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        CreatureSpawner.Instance.myCreature = igua;
        var handler = Handler();
        ads.World.Frames(2);
        igua.health = 0;
        ads.World.RunUntil(() => handler.revivePanel!.ActiveSelf, 10f);
        return (ads, handler, igua);
    }

    /// <summary>
    /// The cases stop at "2", so an acceptance during the last second is not covered here.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("4")]
    [InlineData("3")]
    [InlineData("2")]
    public void Accepting_before_the_last_second_and_watching_a_long_ad_to_the_end_revives(string counter)
    {
        var (ads, handler, igua) = DeadWithOffer();
        using var _ = ads;
        // Six seconds is longer than the five-second offer, so a counter value that never appears
        // fails the wait instead of hanging.
        ads.World.RunUntil(() => handler.reviveCounter!.Value == counter, 6f);
        handler.OnRevive();
        var ad = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.RunUntil(() => ad.Shows == 1, 3f);
        ad.Open();

        // Thirty seconds of a video: the game stands still under it.
        ads.World.Run(30f);
        // The reward is earned before the ad closes. The thirty seconds before it are six times
        // the length of the offer, so a countdown still running under the ad would have sent the
        // declined event checked below.
        ad.Earn();
        ad.Close();
        ads.World.RunUntil(() => !handler.revivePanel!.ActiveSelf, 3f);
        ads.World.Run(1f);

        Assert.Equal(100f, igua.health);
        Assert.False(handler.youDiedPanel!.ActiveSelf);
        Assert.DoesNotContain("dino_Mode_revive_declined", Revives(ads));
        Assert.Equal(MatchWorld.Dino, ads.World.Scene.Name);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("2")]
    public void Accepting_before_the_last_second_with_no_ad_to_show_revives_by_a_promotion_watched_to_the_end(string counter)
    {
        var (ads, handler, igua) = DeadWithOffer(c => c.showCrossPromotions = true);
        using var _ = CrossPromotionTests.WithCards(ads, 1);
        ads.World.RunUntil(() => handler.reviveCounter!.Value == counter, 6f);
        handler.OnRevive();
        // The request has to exist before it can be answered with a failure, and it is made only
        // some time after OnRevive.
        ads.World.RunUntil(() => ads.Ads.RequestCount(FullScreenFormat.RewardedInterstitial) > 0, 3f);
        ads.Ads.Answer(FullScreenFormat.RewardedInterstitial, fail: true);
        // The close button becomes clickable only after a while, and that moment stands for having
        // watched to the end. The pattern is also false while there is no dialog, so the wait
        // covers its opening too.
        ads.World.RunUntil(() => CrossPromotionTests.Dialog() is { btn_Cross.Interactable: true }, 10f);
        CrossPromotionTests.Dialog()!.btn_Cross!.Click();
        ads.World.RunUntil(() => !handler.revivePanel!.ActiveSelf, 3f);
        ads.World.Run(1f);

        Assert.Equal(100f, igua.health);
        Assert.False(handler.youDiedPanel!.ActiveSelf);
        // A finished promotion leaves the same three events as a watched ad.
        Assert.Equal(["dino_Mode_revive_offer_shown", "dino_Mode_revive_Accepted", "dino_Mode_revive_ad_watched"], Revives(ads));
    }

    [Fact]
    public void The_death_panel_counts_down_on_its_own_and_a_click_in_time_closes_it()
    {
        using var ads = World();
        var panel = new SceneObject("Death Panel").AddComponent<DeathUIHandler>();
        panel.countdownText = new SceneObject("Count", panel.Object).AddComponent<Text>();
        panel.countdownCircle = new SceneObject("Circle", panel.Object).AddComponent<Image>();
        panel.ShowDeathPanel();
        ads.World.Run(2f);
        // Two of five seconds have gone, so "3" is left. Another 3.1 seconds bring the total to
        // 5.1, just past the end, where the text reads "0" and the circle is empty.
        Assert.Equal("3", panel.countdownText.Value);
        ads.World.Run(3.1f);
        Assert.False(panel.Object.ActiveSelf);
        Assert.Equal(("0", 0f), (panel.countdownText.Value, panel.countdownCircle.FillAmount));
        Assert.Contains("Time up. Player did not revive.", ads.Lines);

        // Opens the same panel again after it ran out, so the countdown has to be able to start a
        // second time.
        panel.ShowDeathPanel();
        ads.World.Run(1f);
        panel.OnReviveButtonClicked();
        Assert.False(panel.isCountingDown);
        Assert.Contains("Player revived.", ads.Lines);
    }
}
