using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>
/// The ads service inside the process: sample banners of every shape and full-screen ads of every
/// kind, with their events after a short delay and simulated revenue. Ads load whether or not the
/// service was started. A full-screen ad is handed to <see cref="Presenting"/> for the game's ad
/// screen; with no screen attached it plays itself out: opened, watched, closed.
/// </summary>
public sealed class LocalAds(LocalScheduler scheduler, int seed = 1) : IMobileAdsService
{
    public const string AdapterName = "RiVado.LocalServices.SampleAdapter";
    public const string Currency = "USD";

    private readonly Random random = new(seed);
    private readonly Lock gate = new();
    private int responses;

    /// <summary>Real seconds before a load answers.</summary>
    public double LoadDelaySeconds { get; set; } = 0.5;

    /// <summary>Real seconds a full-screen ad plays by itself when no screen is attached.</summary>
    public double AutoPlaySeconds { get; set; } = 3;

    public LocalScheduler Scheduler { get; } = scheduler;

    public RecordedMediationConsent Mediation { get; } = new();

    IMediationConsent IMobileAdsService.Mediation => Mediation;

    public RequestConfiguration? Configuration { get; private set; }

    public bool Started { get; private set; }

    /// <summary>Raised on the main thread when a full-screen ad is shown; the screen closes it, and pays a rewarded one.</summary>
    public event Action<LocalFullScreenAd>? Presenting;

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;

    public void Initialize(Action<InitializationStatus> onComplete) => Scheduler.After(LoadDelaySeconds, () =>
    {
        Started = true;
        onComplete(new InitializationStatus([new(AdapterName, AdapterState.Ready)]));
    });

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new LocalBannerView(this, adUnitId, size, position);

    public void Load(FullScreenFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete) =>
        Scheduler.After(LoadDelaySeconds, () => onComplete(new LocalFullScreenAd(this, format, adUnitId), null));

    internal ResponseInfo NextResponse() => new(AdapterName, "local-" + Interlocked.Increment(ref responses));

    /// <summary>A paid value in micros, drawn from the range of the kind: banners pay least, rewarded kinds most.</summary>
    internal AdValue Revenue(long minMicros, long maxMicros)
    {
        lock (gate)
        {
            return new AdValue(random.NextInt64(minMicros, maxMicros + 1), Currency, AdPrecision.Estimated);
        }
    }

    internal void Present(LocalFullScreenAd ad)
    {
        var screen = Presenting;
        if (screen != null)
        {
            screen(ad);
            return;
        }

        Scheduler.After(AutoPlaySeconds, () =>
        {
            ad.EarnReward();
            ad.Close();
        });
    }
}

/// <summary>The consent values the mediation networks were given, as they were given.</summary>
public sealed class RecordedMediationConsent : IMediationConsent
{
    public List<string> Calls { get; } = [];

    public void SetGdprStatus(bool consented, string consentMessageVersion) => Calls.Add($"gdpr-status {consented} {consentMessageVersion}");

    public void SetHasUserConsent(bool consented) => Calls.Add($"has-user-consent {consented}");

    public void SetConsentMetadata(string key, bool value) => Calls.Add($"metadata {key} {value}");

    public void SetConsentStatus(int status) => Calls.Add($"consent-status {status}");

    public void SetGdprConsent(int consent) => Calls.Add($"gdpr-consent {consent}");
}
