/*
 * Checks which ad, promotion or notice a request ends in when switches are off, ads are missing or
 * loads overlap, and how banners and app open ads are reused. Tests drive the controller's public
 * methods and answer its requests through the scripted ad service, whose request log and counts
 * show what was loaded. Answers are followed by a frame or two, because the controller handles
 * them when the world advances. Worlds from Started hold a static ad and an interstitial and have
 * made two requests, while those from Ready hold no ad and have made none.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class FullScreenFallbackTests
{
    /// <summary>
    /// Returned before any start, so the caller decides between Started and UntilInitRequested. The
    /// dialog has no texts or buttons, because only its presence matters here.
    /// </summary>
    private static AdWorld WithPromotions()
    {
        var ads = new AdWorld(configure: c => c.showCrossPromotions = true);
        ads.Promotions.crossPromos = [new CrossPromoCreater { bundle_Id = "com.sample.one" }];
        AdAssets.KorvaneCrossPromotions = new Template("Promotion", () =>
        {
            var o = new SceneObject("Promotion");
            o.AddComponent<CrossPromotionDialog>();
            return o;
        });
        return ads;
    }

    /// <summary>
    /// Needs an object that exists and has not been destroyed, so a closed promotion whose
    /// reference is still held does not count as shown.
    /// </summary>
    private static bool PromotionShown() => CrossPromoManager.instance?.CPObbject is { IsDestroyed: false };

    [Theory]
    [InlineData(true, true, "countdown")]
    [InlineData(false, true, "countdown")]
    [InlineData(false, false, "promotion")]
    public void An_interstitial_request_with_its_switch_off_is_handled_as_a_static_request(bool interstitialOn, bool staticOn, string outcome)
    {
        using var ads = WithPromotions().Started();
        // Switched after the start, so both ads are already loaded and only the choice between
        // them is tested.
        AdConstants.showInterstitialAd = interstitialOn;
        AdConstants.showStaticAd = staticOn;

        ads.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
        Assert.Equal(outcome == "countdown", ads.Controller.AdsCounterPanel!.ActiveSelf);
        Assert.Equal(outcome == "promotion", PromotionShown());
        // With only static on, the name changes to Static. With both off, no ad is chosen and the
        // name is still that of the interstitial.
        Assert.Equal(interstitialOn ? "Interstial" : staticOn ? "Static" : "Interstial", AdController.adtypeToShow);
    }

    [Fact]
    public void The_countdowns_end_shows_the_ad_and_its_close_requests_the_next_one_at_once()
    {
        using var ads = WithPromotions().Started();
        // Kept in a local because closing the ad requests a new one, after which the controller's
        // field need not refer to this ad.
        var staticAd = (ScriptedAd)ads.Controller.staticAd!;
        var closed = 0;
        AdController.staticAdClosedMethod += () => closed++;
        ads.Controller.ShowAd(AdController.AdType.STATIC);
        // Called directly, so the test does not have to wait for the countdown panel to run out.
        ads.Controller.ShowAdAfterTheCounter();
        Assert.Equal(1, staticAd.Shows);
        // The clock and the input are already stopped by the call to show, before the ad reports
        // that it has opened.
        Assert.True(ads.World.Clock.IsHeld);
        Assert.True(ads.World.Runtime.Input.IsBlocked);

        staticAd.Open();
        staticAd.Close();
        ads.World.Frames(2);
        Assert.False(ads.World.Clock.IsHeld);
        Assert.False(ads.World.Runtime.Input.IsBlocked);
        // The mark outlives the close. The app open path reads it later to skip one showing.
        Assert.True(AdConstants.IsAdWasShowing);
        Assert.Equal(1, closed);
        // Two requests from the start and one made after the close.
        Assert.Equal(3, ads.Ads.RequestCount(FullScreenFormat.Interstitial));
        Assert.Contains(ads.Sent.Events, e => e.Name == "Ads_Analysis" && e["Ads"].TextValue == "STATIC");
        Assert.Contains(ads.Sent.Events, e => e.Name == "Game_Version");
    }

    [Fact]
    public void Before_the_first_flow_a_static_family_request_becomes_a_promotion_without_a_load()
    {
        using var ads = WithPromotions();
        // The start is left unanswered, so the first flow has not run and no ad has been
        // preloaded.
        ads.UntilInitRequested();
        ads.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
        Assert.True(PromotionShown());
        Assert.Empty(ads.Ads.Requests);
    }

    [Fact]
    public void A_request_of_one_family_during_a_load_of_the_other_is_deferred_once_and_issued_when_that_load_ends()
    {
        using var ads = new AdWorld().Started();
        ads.Controller.RequestAndLoadRewardedAd();
        Assert.Equal(1, ads.Ads.RequestCount(FullScreenFormat.Rewarded));

        // Drops the preloaded ad, so the request below has a reason to load a new one.
        ads.Controller.interstitialAd = null;
        ads.Controller.RequestAndLoadInterstitialAd();
        ads.Controller.RequestAndLoadInterstitialAd();
        ads.Controller.RequestAndLoadStaticlAd();
        // The interstitial was asked for twice but is queued once. The service's count remains at
        // the two requests of the start, so nothing was sent while the rewarded load was open.
        Assert.Equal([AdController.AdType.INTERSTITIAL, AdController.AdType.STATIC], ads.Controller.methodstobeloaded);
        Assert.Equal(2, ads.Ads.RequestCount(FullScreenFormat.Interstitial));

        ads.Ads.Answer(FullScreenFormat.Rewarded, fail: true);
        ads.World.Frames(2);
        Assert.Empty(ads.Controller.methodstobeloaded);
        // The first two entries belong to the start and are skipped. The queue is emptied in one
        // go with the last entry first, so static goes out before the interstitial. A failed load
        // releases the queue just as a finished one would.
        Assert.Equal(["Rewarded:rewarded", "Interstitial:static", "Interstitial:interstitial"], ads.Ads.Requests.Skip(2));

        ads.Controller.ShowAd(AdController.AdType.REWARDED, () => { });
        Assert.Equal([AdController.AdType.REWARDED], ads.Controller.methodstobeloaded);
        ads.Ads.Answer(FullScreenFormat.Interstitial);
        ads.World.Frames(1);
        // One of the two loads is still open after the first answer, so the rewarded request has
        // to wait. Only the second answer lets it through.
        Assert.Equal(1, ads.Ads.RequestCount(FullScreenFormat.Rewarded));
        ads.Ads.Answer(FullScreenFormat.Interstitial);
        ads.World.Frames(1);
        Assert.Equal(2, ads.Ads.RequestCount(FullScreenFormat.Rewarded));
    }

    [Fact]
    public void Pauses_alternate_static_and_interstitial_starting_with_static()
    {
        using var ads = new AdWorld().Started();
        // Set once for all three rounds, so the change of kind comes from the controller's own
        // memory and not from the state.
        AdConstants.currentState = AdConstants.States.OnPause;
        var kinds = new List<AdController.AdType>();
        for (var i = 0; i < 3; i++)
        {
            ads.Controller.ChangeState();
            kinds.Add(ads.Controller.cur_AdType);
        }

        Assert.Equal([AdController.AdType.STATIC, AdController.AdType.INTERSTITIAL, AdController.AdType.STATIC], kinds);
    }

    [Fact]
    public void Rewarded_with_its_switch_off_goes_to_the_rewarded_interstitial_and_without_internet_to_the_no_ad_path()
    {
        using var ads = new AdWorld().Ready();
        AdConstants.showRewardedAd = false;
        ads.Controller.ShowAd(AdController.AdType.REWARDED, () => { });
        Assert.Equal(AdController.RewardedInterstitialName, ads.Controller.RewardedAdTypeToShow);
        Assert.True(ads.Controller.RewardAdsCounter!.ActiveSelf);

        AdConstants.showRewardedAd = true;
        AdConstants.isInternetAvaialble = false;
        // Closes the prompt left open by the first request. Otherwise the check below could not
        // tell whether the second request had opened it.
        ads.Controller.RewardAdsCounter.SetActive(false);
        ads.Controller.ShowAd(AdController.AdType.REWARDED, () => { });
        ads.World.Run(0.5f);
        Assert.False(ads.Controller.RewardAdsCounter.ActiveSelf);
        // The notice is the one for a missing ad, even though the missing internet is what led
        // here.
        Assert.Single(ads.World.Scene.Roots, o => o.Name == "Ad Not Available");
    }

    [Fact]
    public void Banners_load_once_show_again_without_a_load_and_a_failed_load_makes_way_for_a_new_view()
    {
        using var ads = new AdWorld().Ready();
        ads.Config.Set("Banner_Ad_Active", "true");
        var loaded = 0;
        AdController.bannerLoadingSuccessfulMethod += () => loaded++;
        ads.Controller.ShowBannerAd();
        // Asked again while the first load is running: the view is reused and is not told to load
        // a second time.
        ads.Controller.ShowBannerAd();
        var view = Assert.Single(ads.Ads.Banners);
        Assert.Equal(1, view.LoadCount);
        Assert.Equal(AdSize.Banner, view.Size);

        view.Succeed();
        ads.World.Frames(1);
        ads.Controller.HideBannerAd();
        Assert.False(view.IsVisible);
        ads.Controller.ShowBannerAd();
        Assert.True(view.IsVisible);
        // One event for the finished load and one for showing the loaded view again, so listeners
        // must expect more than one per load.
        Assert.Equal(2, loaded);
        Assert.Single(ads.Ads.Banners);

        ads.Controller.DestroyAdmobBannerAd();
        ads.Controller.ShowBannerAd();
        ads.Ads.Banners[^1].Fail();
        ads.World.Frames(1);
        // The reference is dropped when a load fails, which lets the next request create the third
        // view. The second was created after the destroy above.
        Assert.Null(ads.Controller.bannerView);
        ads.Controller.ShowBannerAd();
        Assert.Equal(3, ads.Ads.Banners.Count);

        // A view destroyed while it loads reports nothing more, and must not block the next request.
        ads.Controller.DestroyAdmobBannerAd();
        ads.Controller.ShowBannerAd();
        Assert.Equal(4, ads.Ads.Banners.Count);
    }

    [Fact]
    public void A_second_controller_destroys_its_own_object_and_the_first_keeps_its_state()
    {
        using var ads = new AdWorld().Started();
        var firstReward = () => { };
        ads.Controller.rewardAction = firstReward;
        var second = new SceneObject("AdController 2").AddComponent<AdController>();
        ads.World.Frames(2);
        // Two frames give the second controller time to notice the first and destroy itself. The
        // static instance, the pending reward and the loaded ad must still be the first one's.
        Assert.True(second.IsDestroyed);
        Assert.Same(ads.Controller, AdController.instance);
        Assert.Same(firstReward, ads.Controller.rewardAction);
        Assert.NotNull(ads.Controller.staticAd);
    }

    [Fact]
    public void A_panel_with_a_banner_switcher_swaps_the_standard_banner_for_the_medium_rectangle()
    {
        using var ads = new AdWorld().Ready();
        ads.Config.Set("Banner_Ad_Active", "true").Set("BigBanner_Ad_Active", "true");
        var panel = new SceneObject("Panel");
        // Inactive before the switcher is added, so that the later activation is what triggers the
        // swap.
        panel.SetActive(false);
        panel.AddComponent<BannerSwitcher>();
        ads.World.Frames(1);
        panel.SetActive(true);
        var native = Assert.Single(ads.Ads.Banners);
        Assert.Equal(AdSize.MediumRectangle, native.Size);
        native.Succeed();
        ads.World.Frames(1);

        panel.SetActive(false);
        Assert.False(native.IsVisible);
        // Closing the panel hides the rectangle and asks for a standard banner. It is the last
        // view created, as none existed before the panel opened.
        Assert.Equal(AdSize.Banner, ads.Ads.Banners[^1].Size);
    }

    [Fact]
    public void The_loaders_first_frame_shows_a_loaded_app_open_ad_and_requests_one_when_none_has_loaded()
    {
        using var ads = new AdWorld().Ready();
        ads.Config.Set("First_Time_AppOpen_Ad_Active", "true");
        LoadingScript.ShowFirstTimeAppOpenAd?.Invoke();
        // Nothing was loaded, so the first call can only request an ad. That ad is shown by the
        // second call.
        Assert.Equal(1, ads.Ads.RequestCount(FullScreenFormat.AppOpen));
        var open = ads.Ads.Answer(FullScreenFormat.AppOpen)!;
        ads.World.Frames(1);

        LoadingScript.ShowFirstTimeAppOpenAd?.Invoke();
        Assert.Equal(1, open.Shows);
        // Despite its name, the flag is also up while the ad is on the screen and falls when it
        // closes.
        Assert.True(ads.Controller.isOpenAdBeingRequested);
        open.Close();
        ads.World.Frames(1);
        Assert.False(ads.Controller.isOpenAdBeingRequested);
        Assert.Equal(2, ads.Ads.RequestCount(FullScreenFormat.AppOpen));

        AdConstants.IsAdWasShowing = true;
        var next = ads.Ads.Answer(FullScreenFormat.AppOpen)!;
        ads.World.Frames(1);
        LoadingScript.ShowFirstTimeAppOpenAd?.Invoke();
        // The mark left by another ad suppresses this showing and is cleared by it, so it costs
        // one showing and does not block later ones.
        Assert.Equal(0, next.Shows);
        Assert.False(AdConstants.IsAdWasShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_app_open_ad_found_expired_or_spent_clears_the_request_asks_for_a_new_one_and_brings_back_the_banner(bool expired)
    {
        using var ads = new AdWorld().Ready();
        ads.Config.Set("Banner_Ad_Active", "true");
        ads.Controller.ShowBannerAd();
        var banner = ads.Ads.Banners[^1];
        banner.Succeed();
        ads.Controller.RequestAndLoadOpenAd();
        var open = ads.Ads.Answer(FullScreenFormat.AppOpen)!;
        ads.World.Frames(1);
        if (expired)
        {
            // Moved into the past only after the frame in which the answered load was handled, so
            // the ad counts as loaded but out of date.
            ads.Controller._expireTime = DateTime.Now.AddSeconds(-1);
        }
        else
        {
            open.Destroy();
        }

        ads.Controller.ShowAdIfAvailable();
        Assert.Equal(0, open.Shows);
        Assert.False(ads.Controller.isOpenAdBeingRequested);
        // The banner must come back on this path too, since no app open ad will close and restore
        // it.
        Assert.True(banner.IsVisible);
        Assert.Equal(2, ads.Ads.RequestCount(FullScreenFormat.AppOpen));
    }
}
