using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Platform;

/// <summary>
/// Where the program supplies the device and the outside services to the game. Until it does, the
/// device is the machine the process runs on and analytics go nowhere.
/// </summary>
public static class PlatformServices
{
    static PlatformServices() => StaticState.Register(Reset);

    public static IAnalyticsService Analytics { get; set; } = new NullAnalyticsService();

    public static IDeviceInfo Device { get; set; } = new DesktopDeviceInfo();

    /// <summary>The engine's own custom-event analytics: an event name with text keys; the ad layer may send here instead.</summary>
    public static IAnalyticsService EngineAnalytics { get; set; } = new NullAnalyticsService();

    public static IMobileAdsService Ads { get; set; } = new OfflineServices();

    public static IConsentService Consent { get; set; } = new OfflineServices();

    public static IRemoteConfigService RemoteConfig { get; set; } = new OfflineServices();

    public static IReviewService Review { get; set; } = new OfflineServices();

    public static IWebRequests Web { get; set; } = new HttpWebRequests();

    public static IStore Store { get; set; } = new OfflineServices();

    public static IVideoPlayback Video { get; set; } = new OfflineServices();

    private static void Reset()
    {
        Analytics = new NullAnalyticsService();
        Device = new DesktopDeviceInfo();
        EngineAnalytics = new NullAnalyticsService();
        Ads = new OfflineServices();
        Consent = new OfflineServices();
        RemoteConfig = new OfflineServices();
        Review = new OfflineServices();
        Web = new HttpWebRequests();
        Store = new OfflineServices();
        Video = new OfflineServices();
    }
}
