/*
 * Checks the panels that stand between an ad request and the ad: the countdown before an
 * interstitial, the prompt before a rewarded interstitial, and the buttons that ask for an ad.
 * Tests request an ad from the controller or click a button, let real time run, and then read the
 * panel, the clock hold and the ad's show count. For rewarded interstitials the test itself
 * delivers the ad through Answer, after the request.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class AdPanelTests
{
    [Fact]
    public void The_countdown_runs_on_real_time_in_a_paused_game_holds_the_game_and_then_shows_the_ad()
    {
        using var ads = new AdWorld().Started();
        var counter = ads.Controller.AdsCounterPanel!.AddComponent<AdsCounter>();
        counter.counterText = new SceneObject("Count", ads.Controller.AdsCounterPanel).AddComponent<Text>();
        // At this scale the three second countdown would take 3000 real seconds if it ran on game
        // time, so finishing in 3.1 shows that it uses real time.
        ads.World.Clock.TimeScale = 0.001f;
        var paused = ads.World.Clock.Time;

        ads.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
        ads.World.Frames(1);
        Assert.Equal("Ad in 3", counter.counterText.Value);
        Assert.True(ads.World.Clock.IsHeld);
        Assert.True(ads.World.Runtime.Input.IsBlocked);
        ads.World.Run(3.1f);

        var shown = (ScriptedAd)ads.Controller.interstitialAd!;
        Assert.Equal(1, shown.Shows);
        Assert.False(ads.Controller.AdsCounterPanel.ActiveSelf);
        // The panel has closed but the ad is now open, so the game must stay held until Close.
        Assert.True(ads.World.Clock.IsHeld);
        shown.Close();
        ads.World.Frames(2);
        Assert.False(ads.World.Clock.IsHeld);
        // Letting go of the hold gives back the scale the game had set, not 1, and game time has
        // barely moved since the request.
        Assert.Equal(0.001f, ads.World.Clock.TimeScale);
        Assert.Equal(paused, ads.World.Clock.Time, 2);
    }

    [Fact]
    public void A_declined_prompt_shows_nothing_pays_nothing_and_gives_the_game_back()
    {
        using var ads = new AdWorld().Ready();
        var prompt = ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>();
        prompt.declineButton = new SceneObject("No", ads.Controller.RewardAdsCounter).AddComponent<Button>();
        var runs = 0;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => runs++);
        var ad = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.Frames(1);
        Assert.True(ads.World.Clock.IsHeld);

        prompt.declineButton.Click();
        // Leaves time for a countdown that kept running after the refusal to show the ad; the show
        // count must still be 0.
        ads.World.Run(6f);
        Assert.Equal(0, ad.Shows);
        Assert.Equal(0, runs);
        Assert.False(ads.World.Clock.IsHeld);
        Assert.False(ads.World.Runtime.Input.IsBlocked);
    }

    [Fact]
    public void A_prompt_left_to_run_out_shows_the_ready_ad()
    {
        using var ads = new AdWorld().Ready();
        ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>().seconds = 2f;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => { });
        var ad = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        // Stops just short of the 2 seconds set above; the next step ends at 2.1 and lets the
        // prompt run out.
        ads.World.Run(1.9f);
        Assert.Equal(0, ad.Shows);
        ads.World.Run(0.2f);
        Assert.Equal(1, ad.Shows);
    }

    [Fact]
    public void An_interstitial_button_asks_only_under_its_switch_but_always_reports_the_click()
    {
        using var ads = new AdWorld().Started();
        var buttonObject = new SceneObject("Home Button");
        var button = buttonObject.AddComponent<Button>();
        buttonObject.AddComponent<InterstitialButtonAd>().adType = "Home_Btn_Ad";
        // The switch named by adType has not been set yet, so this click must open no panel.
        button.Click();
        Assert.False(ads.Controller.AdsCounterPanel!.ActiveSelf);

        ads.Config.Set("Home_Btn_Ad", "true");
        button.Click();
        Assert.True(ads.Controller.AdsCounterPanel.ActiveSelf);
        // Two of each event are expected after two clicks, although only the second opened the
        // panel. The reported name is that of the scene object.
        Assert.Equal(2, ads.Sent.Events.Count(e => e.Name == "button_clicked" && e["button_name"].TextValue == "Home Button"));
        Assert.Equal(2, ads.Sent.Events.Count(e => e.Name == "interstitial_shown"));
    }
}
