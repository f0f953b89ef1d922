/*
 * Checks what must happen before the ads service is started, and what is loaded or logged
 * afterwards. The tests set up consent, remote configuration, memory or the network, then step
 * time until the controller asks for initialisation or has had ample time to do so. CompleteInit
 * then plays the service's answer, after which preloading can begin. A PendingInit that is still
 * null shows that the service was not started.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class StartupTests
{
    /// <summary>
    /// Marks Android devices under the 4096 memory threshold as low-end and lists which kinds of ad
    /// they keep: rewarded ads stay on, while interstitial and static ads are off.
    /// </summary>
    private const string Policy = """{"platform":"Android","androidSettings":[{"os":"Any","deviceHardware":{"threshold_SystemMemory":4096,"onLowMemorySettings":{"lowEndDevice":true,"limitAds":false}},"threshold_BatteryLevel":0}],"lowEndDeviceSettings":{"banner":true,"adaptiveBanner":false,"native":false,"staticAd":false,"interstitialAd":false,"RewardedAd":true,"RewardedInterstitialAd":true,"appOpenAd":false}}""";

    [Fact]
    public void With_internet_the_service_starts_with_its_test_devices_and_preloads_an_interstitial_then_a_static_ad()
    {
        using var ads = new AdWorld();
        ads.UntilInitRequested();
        Assert.Equal(["SIMULATOR", "TEST-1"], ads.Ads.Configuration!.TestDeviceIds);
        Assert.Equal(RequestConfiguration.Unspecified, ads.Ads.Configuration.TagForChildDirectedTreatment);
        Assert.Equal(0, ads.Ads.RequestCount(FullScreenFormat.Interstitial));

        ads.Ads.CompleteInit();
        // Preloading begins about 2 s after completion: nothing is requested at 1.9 s, the
        // interstitial is by 2.1 s and the static ad by 4.1 s. Both use the Interstitial format,
        // so only the unit name tells them apart.
        ads.World.Run(1.9f);
        Assert.Equal(0, ads.Ads.RequestCount(FullScreenFormat.Interstitial));
        ads.World.Run(0.2f);
        Assert.Equal(["Interstitial:interstitial"], ads.Ads.Requests);
        Assert.True(ads.Controller.canShowAds);
        ads.World.Run(2f);
        Assert.Equal(["Interstitial:interstitial", "Interstitial:static"], ads.Ads.Requests);
        Assert.Contains("------ Adapter: SlowAdapter not ready. ------", ads.Lines);
        Assert.Contains("------ Adapter: SampleAdapter is initialized. ------", ads.Lines);
    }

    /// <summary>
    /// NotRequired counts as consent even when the player's flag is false, Obtained follows the
    /// flag, and Unknown counts as refusal. The networks are called in each case, with either yes
    /// or no.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, false, true)]
    [InlineData(ConsentStatus.Obtained, true, true)]
    [InlineData(ConsentStatus.Obtained, false, false)]
    [InlineData(ConsentStatus.Unknown, false, false)]
    public void The_mediation_networks_hear_of_consent_only_when_the_player_gave_it_or_none_is_needed(ConsentStatus status, bool consented, bool told)
    {
        using var ads = new AdWorld();
        ads.Consent.Status = status;
        ads.Consent.UserConsented = consented;
        ads.UntilInitRequested();
        // The last two calls take a number instead of a bool, so the same answer is expected there
        // as 1 or 0.
        var yes = told ? 1 : 0;
        Assert.Equal([$"1:{told}:v1.0.0", $"2:{told}", $"3:consent={told}", $"4:{yes}", $"5:{yes}"], ads.Ads.ConsentCalls);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Consent_required_holds_the_start_until_the_form_has_been_answered(bool answer, bool told)
    {
        using var ads = new AdWorld();
        ads.Consent.Status = ConsentStatus.Required;
        ads.Consent.IsFormAvailable = true;
        ads.Consent.Answer = answer;
        // Five seconds without an answer must not start the service. GDPRScript, added next, gets
        // the form shown and so releases the start.
        ads.World.Run(5f);
        Assert.Null(ads.Ads.PendingInit);

        new RiVado.Engine.Scenes.SceneObject("GDPR").AddComponent<GDPRScript>();
        ads.UntilInitRequested();
        Assert.Equal(1, ads.Consent.FormShows);
        // One show goes with two loads of the form, so a change that adds or drops a load fails
        // here.
        Assert.Equal(2, ads.Consent.FormLoads);
        Assert.Equal($"2:{told}", ads.Ads.ConsentCalls[1]);
    }

    [Fact]
    public void A_form_that_fails_to_show_leaves_the_service_unstarted_while_an_update_error_starts_it_at_once()
    {
        using (var ads = new AdWorld())
        {
            ads.Consent.Status = ConsentStatus.Required;
            ads.Consent.IsFormAvailable = true;
            // With this error the scripted form leaves the status at Required instead of moving it
            // to Obtained, so the start stays held.
            ads.Consent.ShowError = new ConsentError(7, "No screen.");
            new RiVado.Engine.Scenes.SceneObject("GDPR").AddComponent<GDPRScript>();
            ads.World.Run(5f);
            Assert.Null(ads.Ads.PendingInit);
            Assert.Contains("7: No screen.", ads.Lines);
        }

        using (var ads = new AdWorld())
        {
            ads.Consent.Status = ConsentStatus.Unknown;
            ads.Consent.UpdateError = new ConsentError(2, "Offline.");
            new RiVado.Engine.Scenes.SceneObject("GDPR").AddComponent<GDPRScript>();
            ads.World.Frames(2);

            // The error comes before the probe's answer, so the start takes its no-internet branch, once for the process.
            Assert.True(AdController.isInitialized);
            Assert.Contains("------ ADS INITIALIZING FAILED -------", ads.Lines);
            ads.World.Run(5f);
            // isInitialized is true although Initialize was never called, so the flag tells that
            // the start was handled, not that the service is running.
            Assert.Null(ads.Ads.PendingInit);
        }
    }

    [Fact]
    public void A_fetched_policy_document_is_found_by_substring_and_marks_a_low_end_device_which_preloads_nothing()
    {
        using var ads = new AdWorld(configure: c =>
        {
            c.useRemoteConfig = true;
            c.remoteConfigJsonVariablsName = "Device_Policy_Json";
        });
        ads.Device.SystemMemoryMB = 3000;
        // The configured name is Device_Policy_Json, yet the expected low-end marks match the
        // document under Device_Policy, a shorter key contained in that name and set first. The
        // exact key holds only an empty object. With 3000 MB against a threshold of 4096, the
        // device counts as low-end.
        ads.Config.Set("Banner_Ad_Active", "true").Set("Device_Policy", Policy).Set("Device_Policy_Json", "{}");
        ads.UntilInitRequested();
        ads.Ads.CompleteInit();
        ads.World.Run(8f);

        Assert.True(AdConstants.isLowEndDevice);
        Assert.False(AdConstants.showInterstitialAd);
        Assert.True(AdConstants.showRewardedAd);
        Assert.Empty(ads.Ads.Requests);
        Assert.False(ads.Controller.canShowAds);
        Assert.Contains("Fetch completed successfully!", ads.Lines);
    }

    [Fact]
    public void A_failed_fetch_starts_with_the_built_in_document_and_a_pending_one_starts_nothing()
    {
        using (var ads = new AdWorld(configure: c => c.useRemoteConfig = true))
        {
            ads.Config.Result = RiVado.Engine.Platform.Ads.LastFetchStatus.Failure;
            ads.UntilInitRequested();
            Assert.Contains("Fetch encountered an error.", ads.Lines);
            Assert.Contains("Fetch failed for unknown reason", ads.Lines);
        }

        using (var ads = new AdWorld(configure: c => c.useRemoteConfig = true))
        {
            // The scripted service reports this fetch as completed while LastFetchStatus stays
            // Pending, so the controller has to check the status and not just the outcome. Twelve
            // seconds later nothing may have started.
            ads.Config.Result = RiVado.Engine.Platform.Ads.LastFetchStatus.Pending;
            ads.World.Run(12f);
            Assert.Null(ads.Ads.PendingInit);
            Assert.Contains("Latest Fetch call still pending.", ads.Lines);
        }
    }

    [Fact]
    public void Without_internet_the_service_is_never_started_and_full_screen_requests_fall_back_to_promotions()
    {
        using var ads = new AdWorld(internet: false, configure: c => c.showCrossPromotions = true);
        ads.World.Run(12f);
        Assert.Null(ads.Ads.PendingInit);
        Assert.Contains("------ ADS INITIALIZING FAILED -------", ads.Lines);
        // canShowAds becomes true even without a started service, so it cannot be read as a sign
        // that the service is ready.
        Assert.True(ads.Controller.canShowAds);

        ads.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
        ads.Controller.ShowAd(AdController.AdType.STATIC);
        ads.World.Frames(2);
        // Neither request may reach the ads service while offline, whichever kind was asked for.
        Assert.Empty(ads.Ads.Requests);
        Assert.False(AdConstants.isInternetAvaialble);
    }
}
