using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;

namespace RiVado.LocalServices;

/// <summary>
/// Every outside service answered inside the process, from files in the data folder, installed
/// into <see cref="PlatformServices"/>. The game opens no port and sends nothing anywhere.
/// </summary>
public sealed class LocalServiceSet : IDisposable
{
    private LocalServiceSet(Runtime runtime, string dataDir, int seed)
    {
        Scheduler = runtime.AddSystem(new LocalScheduler());
        Ads = new LocalAds(Scheduler, seed);
        Consent = new LocalConsent(dataDir, Scheduler);
        RemoteConfig = new LocalRemoteConfig(dataDir, Scheduler);
        Analytics = new LocalAnalytics(dataDir);
        Review = new LocalReview(Scheduler);
        Store = new LocalStore();
        Video = new LocalVideo(Scheduler);
        Handler = new LocalServicesHandler();
        Web = new HttpWebRequests(Handler);
        RemoteConfig.EnsureDocument();
    }

    public LocalScheduler Scheduler { get; }

    public LocalAds Ads { get; }

    public LocalConsent Consent { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalAnalytics Analytics { get; }

    public LocalReview Review { get; }

    public LocalStore Store { get; }

    public LocalVideo Video { get; }

    public LocalServicesHandler Handler { get; }

    public HttpWebRequests Web { get; }

    /// <summary>Makes the services for the data folder given to the program and puts them in place of the platform's.</summary>
    public static LocalServiceSet Install(Runtime runtime, string dataDir, int seed = 1)
    {
        var set = new LocalServiceSet(runtime, dataDir, seed);
        PlatformServices.Ads = set.Ads;
        PlatformServices.Consent = set.Consent;
        PlatformServices.RemoteConfig = set.RemoteConfig;
        PlatformServices.Analytics = set.Analytics;
        PlatformServices.EngineAnalytics = set.Analytics;
        PlatformServices.Review = set.Review;
        PlatformServices.Store = set.Store;
        PlatformServices.Video = set.Video;
        PlatformServices.Web = set.Web;
        return set;
    }

    public void Dispose()
    {
        Analytics.Dispose();
        Web.Dispose();
    }
}
