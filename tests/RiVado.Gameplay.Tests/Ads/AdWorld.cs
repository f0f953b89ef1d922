/*
 * Builds a running engine for the ad tests, with the platform services replaced by scripted ones
 * and one ad controller created from a template. Construction fills static holders
 * (PlatformServices, AdAssets), so the code under test reaches the same scripted objects that a
 * test reads through the properties here. A test then picks how far to go: UntilInitRequested
 * stops with the service start pending, Started answers the start and its two preloads, and Ready
 * sets the end state by hand without loading an ad. These methods return the same world so calls
 * can be chained, and Dispose ends the engine.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.Analytics;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;

namespace RiVado.Gameplay.Tests.Ads;

/// <summary>A running engine with the ad layer's objects and scripted outside services.</summary>
public sealed class AdWorld : IDisposable
{
    public const string Website = "https://probe.test/";

    /// <summary>
    /// The internet flag only scripts the answer of the one probed website. It does not set the
    /// connectivity state itself, which stays the probe's work unless Ready overrides it.
    /// </summary>
    public AdWorld(bool internet = true, Action<AdController>? configure = null, params SceneDefinition[] scenes)
    {
        World = new TestWorld(1, scenes);
        // The scripted services are installed before the ad layer's components are created further
        // down, so nothing in that layer can pick up another service first. The properties already
        // hold objects here, because their initializers run before the constructor body.
        PlatformServices.Ads = Ads;
        PlatformServices.Consent = Consent;
        PlatformServices.RemoteConfig = Config;
        PlatformServices.Web = Web;
        PlatformServices.Analytics = Sent;
        PlatformServices.EngineAnalytics = EngineSent;
        PlatformServices.Device = Device;
        PlatformServices.Store = Store;
        Web.Outcomes[Website] = internet ? WebRequestResult.Success : WebRequestResult.ConnectionError;
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [Website] };
        AdAssets.RemoteDeviceSettings = new Template("RemoteDeviceSettings", () =>
        {
            var o = new SceneObject("RemoteDeviceSettings");
            o.AddComponent<DeviceSettingsManager>();
            return o;
        });

        var layer = new SceneObject("Ad Layer");
        Analysis = layer.AddComponent<KorvaneAnalysisManager>();
        Analysis.analyticsType = AnalyticsType.FIREBASE;
        var template = new Template("AdController", () =>
        {
            var o = new SceneObject("AdController");
            o.AddComponent<CrossPromoManager>();
            var c = o.AddComponent<AdController>();
            c.ANDROID_Banner = "banner";
            c.ANDROID_NativeBanner = "native";
            c.ANDROID_Static = "static";
            c.ANDROID_Interstitial = "interstitial";
            c.ANDROID_Rewarded = "rewarded";
            c.ANDROID_Rewarded_Interstitial = "rewarded-interstitial";
            c.ANDROID_OPEN_ADS = "open";
            c.android_TestingDeviceId = "TEST-1";
            c.sendAdPaidEvents = true;
            // Promotions are off by default, so a request that finds no ad ends in the plain
            // notice objects below. Tests of promotions switch this on through the configure
            // callback.
            c.showCrossPromotions = false;
            c.RewardAdsCounter = new SceneObject("Prompt", o);
            c.RewardAdsCounter.SetActive(false);
            c.AdsCounterPanel = new SceneObject("Countdown", o);
            c.AdsCounterPanel.SetActive(false);
            c.rewardedAdNotAvailable = new Template("Ad Not Available", () => new SceneObject("Ad Not Available"));
            c.internetNotAvailable = new Template("Internet Not Available", () => new SceneObject("Internet Not Available"));
            // Runs after the defaults above, so a test can override any of them, and before
            // Instantiate hands the object back, so the changed values are in place before a frame
            // is run.
            configure?.Invoke(c);
            return o;
        });
        Controller = template.Instantiate().GetComponent<AdController>()!;
        Promotions = Controller.Object.GetComponent<CrossPromoManager>()!;
    }

    public TestWorld World { get; }

    public ScriptedAds Ads { get; } = new();

    public ScriptedConsent Consent { get; } = new();

    public ScriptedRemoteConfig Config { get; } = new();

    public ScriptedWeb Web { get; } = new();

    public MemoryAnalyticsService Sent { get; } = new();

    public MemoryAnalyticsService EngineSent { get; } = new();

    public FixedDeviceInfo Device { get; } = new();

    public ScriptedStore Store { get; } = new();

    public AdController Controller { get; }

    public KorvaneAnalysisManager Analysis { get; }

    public CrossPromoManager Promotions { get; }

    public IReadOnlyList<string> Lines => World.LogLines;

    /// <summary>Runs until the probe has answered and the service start has been asked; the start itself is left to the test.</summary>
    public AdWorld UntilInitRequested()
    {
        // Waits for the pending start instead of a fixed time, since the probe must answer first.
        // The world must have been built with internet for this to be reached.
        World.RunUntil(() => Ads.PendingInit != null, 20);
        return this;
    }

    /// <summary>Runs the whole start: probe, start, and the first flow's preloads of the interstitial and the static ad, answered.</summary>
    public AdWorld Started()
    {
        UntilInitRequested();
        Ads.CompleteInit();
        // The static ad and the interstitial both use the Interstitial format, so their requests
        // share one count. The second is awaited only after the first is answered, which leaves
        // the count at 2; tests that expect a third request build on that number.
        World.RunUntil(() => Ads.RequestCount(FullScreenFormat.Interstitial) == 1, 10);
        Ads.Answer(FullScreenFormat.Interstitial);
        World.RunUntil(() => Ads.RequestCount(FullScreenFormat.Interstitial) == 2, 10);
        Ads.Answer(FullScreenFormat.Interstitial);
        World.Frames(2);
        return this;
    }

    /// <summary>Skips the start: the internet is known, the service counts as started and the first flow as done.</summary>
    public AdWorld Ready()
    {
        // With no website to ping a check sends nothing and gives no answer, so a probe cannot
        // overwrite the flags set by hand below.
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [] };
        AdConstants.isInternetAvaialble = true;
        AdController.isInitialized = true;
        Controller.canShowAds = true;
        Controller.isFirstAdsFlowdone = true;
        World.Frames(1);
        return this;
    }

    public void Dispose() => World.Dispose();
}

/// <summary>A store that records what it was asked to open.</summary>
public sealed class ScriptedStore : IStore
{
    public List<string> Opened { get; } = [];

    /// <summary>
    /// Looked up at the time of the call, so a test can install games while the world is running.
    /// </summary>
    public HashSet<string> Installed { get; } = [];

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public void OpenUrl(string url) => Opened.Add(url);

    public bool IsInstalled(string packageId) => Installed.Contains(packageId);
}
