/*
 * Tests the splash screen, the in-app review routine, the rate dialog and the waiting panel in a
 * world whose time is stepped by the test. Components are added to scene objects and given the
 * panels, texts or buttons they need; then frames run and the resulting state is read. The review
 * test puts a scripted service into PlatformServices before it starts the routine. The dialog and
 * the waiting panel both stop time while open, so their tests also follow the clock's TimeScale.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class SplashAndReviewTests
{
    /// <summary>
    /// Acts as both the service and its manager, so Launches counts every launch made through it.
    /// The two codes fix how the request and the launch end.
    /// </summary>
    private sealed class ScriptedReview(ReviewErrorCode request, ReviewErrorCode launch) : IReviewService, IReviewManager
    {
        public int Launches;

        public IReviewManager CreateManager() => this;

        public ReviewOperation<ReviewInfo> RequestReviewFlow()
        {
            var op = new ReviewOperation<ReviewInfo>();
            // Completes off the main thread, as the store's callback does, but before the
            // routine looks: a stepped clock runs faster than a loaded machine schedules threads.
            var worker = new Thread(() => op.Complete(request, new ReviewInfo("r")));
            worker.Start();
            worker.Join();
            return op;
        }

        public ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info)
        {
            Launches++;
            var op = new ReviewOperation<bool>();
            // Completed before it is returned, so the routine finds the launch result at its first
            // look.
            op.Complete(launch);
            return op;
        }
    }

    [Fact]
    public void The_splash_shows_consent_then_initialising_for_six_seconds_each_asks_for_the_app_open_ad_and_loads_the_next_scene()
    {
        using var ads = new AdWorld(scenes: new SceneDefinition("Ri Vado Loader", _ => new SceneObject("Loader")));
        ads.Config.Set("First_Time_AppOpen_Ad_Active", "true");
        var splash = new SceneObject("Splash").AddComponent<SplashLogoScenee>();
        splash.GDPR_Panel = new SceneObject("Consent Panel");
        splash.Ads_Init_Panel = new SceneObject("Init Panel");
        ads.World.Frames(1);
        Assert.True(splash.GDPR_Panel.ActiveSelf);
        Assert.False(splash.Ads_Init_Panel.ActiveSelf);

        // Runs just past the first six-second stage, when the panels change over and one app open
        // request has been made. The next 6 s bring the total to about 12.1 s, past the second
        // stage and into the next scene.
        ads.World.Run(6.1f);
        Assert.Equal(1, ads.Ads.RequestCount(FullScreenFormat.AppOpen));
        Assert.True(splash.Ads_Init_Panel.ActiveSelf);
        ads.World.Run(6f);
        Assert.Equal("Ri Vado Loader", ads.World.Runtime.Scenes.Active!.Name);
        // The controller has to outlive the scene change, because later scenes go on using it.
        Assert.True(ads.Controller.IsAlive);
    }

    /// <summary>
    /// A failed request must stop the routine before the launch, hence 0 launches in the last row.
    /// A failed launch still counts as a launch, and the finished line is logged after its error as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, 1, null)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow, 1, "Launch review failed: ErrorLaunchingFlow")]
    [InlineData(ReviewErrorCode.NetworkError, ReviewErrorCode.NoError, 0, "Review request failed: NetworkError")]
    public void The_review_routine_requests_then_launches_and_reports_each_failure(ReviewErrorCode request, ReviewErrorCode launch, int launches, string? error)
    {
        using var world = new TestWorld();
        var review = new ScriptedReview(request, launch);
        PlatformServices.Review = review;
        var manager = InAppReviewManager.Instance;
        var routine = manager.StartRoutine(manager.RequestAndLaunchReview());
        world.RunUntil(() => !routine.IsRunning, 5);
        Assert.Equal(launches, review.Launches);
        Assert.Equal(launches == 1, world.LogLines.Contains("In-App Review flow finished"));
        if (error != null)
        {
            Assert.Contains(error, world.LogLines);
        }

        // The review info has to be dropped on every path, including both failures.
        Assert.Null(manager._playReviewInfo);
    }

    [Fact]
    public void Four_stars_then_rate_marks_the_game_rated_destroys_the_banner_and_stops_further_prompts()
    {
        using var ads = new AdWorld().Ready();
        ads.Config.Set("Banner_Ad_Active", "true");
        ads.Controller.ShowBannerAd();
        var dialogObject = new SceneObject("Rate");
        var dialog = dialogObject.AddComponent<NativeAndroidRateDialogListener>();
        dialog.rateButton = new SceneObject("Rate Button", dialogObject).AddComponent<RiVado.Engine.UI.Button>();
        dialog.finalPanel = new SceneObject("Final", dialogObject);
        dialog.finalPanel.SetActive(false);
        ads.Controller.iapInstance = ads.Controller.Object.AddComponent<InappReviewManager>();
        ads.World.Frames(1);
        Assert.Equal(0, ads.World.Clock.TimeScale);

        // The clicked object's name carries the number of stars: 2 leaves the final panel hidden,
        // 4 opens it.
        dialog.starsClicked(new SceneObject("2"));
        Assert.False(dialog.finalPanel.ActiveSelf);
        dialog.starsClicked(new SceneObject("4"));
        Assert.True(dialog.finalPanel.ActiveSelf);
        dialog.rateInStoreClicked();
        // A stored 0 means rated. The default of 1 makes the check fail if the key was never
        // written.
        Assert.Equal(0, Preferences.GetInt("RATE_KEY", 1));
        Assert.True(ads.Ads.Banners[0].Destroyed);
        Assert.Equal(1, ads.World.Clock.TimeScale);

        var prompts = 0;
        // Subscribed after the rating, so the count covers only the call to PromptRateMenu below.
        AdController.reviewDialogMethod += () => prompts++;
        ads.Controller.PromptRateMenu(null);
        Assert.Equal(0, prompts);
    }

    [Fact]
    public void The_waiting_panel_holds_time_still_shows_ok_on_the_frame_its_timer_runs_out_and_lets_time_go_on_when_closed()
    {
        using var world = new TestWorld();
        var panel = new SceneObject("Waiting Panel").AddComponent<IOSRateMenuSupportManager>();
        panel.txt_Loading = new SceneObject("Loading", panel.Object).AddComponent<RiVado.Engine.UI.Text>();
        panel.txt_Ok = new SceneObject("Ok", panel.Object).AddComponent<RiVado.Engine.UI.Text>();

        // A frame of 0.1 s takes 0.12 off the timer of 1 (the first frame too): eight leave 0.04, the ninth takes it below 0.
        world.Frames(8, 0.1f);
        Assert.Equal((true, false, 0f), (panel.txt_Loading.Object.ActiveSelf, panel.txt_Ok.Object.ActiveSelf, world.Clock.TimeScale));
        // The timer runs down although TimeScale is 0, so it must not depend on scaled time.
        // TimeScale stays 0 after OK appears, and only the click releases it.
        world.Frames(1, 0.1f);
        Assert.Equal((false, true, 0f), (panel.txt_Loading.Object.ActiveSelf, panel.txt_Ok.Object.ActiveSelf, world.Clock.TimeScale));

        panel.okButtonCLicked();
        Assert.Equal(1f, world.Clock.TimeScale);
        // The click restores time at once, but the panel's destruction is checked a frame later.
        world.Frames(1);
        Assert.True(panel.Object.IsDestroyed);
    }
}
