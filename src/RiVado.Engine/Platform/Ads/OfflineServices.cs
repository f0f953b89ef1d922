/*
 * Answers the calls of seven service interfaces from one object, without any network or platform
 * behind it. Callbacks run on the caller's thread before the method returns, so callers must have
 * their own state ready before they call. Setters and OpenUrl do nothing, and the only state that
 * changes is LastFetchStatus. Banners and review managers come from two small nested classes that
 * fail in the same immediate way, so waiting code moves on instead of hanging.
 */
namespace RiVado.Engine.Platform.Ads;

/// <summary>
/// The outside services before the program supplies its own: no ads load, no consent is needed,
/// no remote values exist, no review is offered, no address opens and no clip plays.
/// </summary>
public sealed class OfflineServices : IMobileAdsService, IMediationConsent, IConsentService, IRemoteConfigService, IReviewService, IStore, IVideoPlayback
{
    /// <summary>
    /// Shared by full-screen loads and banner loads; the record is immutable, so one instance can
    /// go to many callers.
    /// </summary>
    private static readonly AdError NoService = new(0, "No ads service is connected.");

    public IMediationConsent Mediation => this;

    /// <summary>
    /// NotRequired is a settled answer, which fits with there being no form to load.
    /// </summary>
    public ConsentStatus Status => ConsentStatus.NotRequired;

    public bool UserConsented => false;

    public bool IsFormAvailable => false;

    /// <summary>
    /// Reads Success until the first Fetch, and Failure from then on.
    /// </summary>
    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;

    public FetchFailureReason LastFailureReason => FetchFailureReason.Error;

    /// <summary>
    /// The earliest possible time lies in the past, so a caller comparing it with the clock sees no
    /// throttling in force.
    /// </summary>
    public DateTime ThrottledEndTime => DateTime.MinValue;

    public DateTime LastFetchTime => DateTime.MinValue;

    public IReadOnlyList<KeyValuePair<string, ConfigValue>> AllValues => [];

    public ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
    }

    /// <summary>
    /// Start-up still completes, with an empty adapter list, so code that waits for it before going
    /// on is not blocked.
    /// </summary>
    public void Initialize(Action<InitializationStatus> onComplete) => onComplete(new InitializationStatus([]));

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new NoBanner(adUnitId, size, position);

    public void Load(FullScreenFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete) => onComplete(null, NoService);

    public void SetGdprStatus(bool consented, string consentMessageVersion)
    {
    }

    public void SetHasUserConsent(bool consented)
    {
    }

    public void SetConsentMetadata(string key, bool value)
    {
    }

    public void SetConsentStatus(int status)
    {
    }

    public void SetGdprConsent(int consent)
    {
    }

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> onComplete) => onComplete(null);

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) => onLoaded(null, new ConsentError(1, "No consent form is available."));

    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete)
    {
        // Set before the callback runs, so a handler that reads LastFetchStatus already sees the
        // failure.
        LastFetchStatus = LastFetchStatus.Failure;
        onComplete(FetchOutcome.Faulted);
    }

    /// <summary>
    /// False because no fetched values exist that could change the active ones.
    /// </summary>
    public void Activate(Action<bool> onComplete) => onComplete(false);

    public ConfigValue GetValue(string key) => new("");

    public IReviewManager CreateManager() => new NoReview();

    public void OpenUrl(string url)
    {
    }

    public bool IsInstalled(string packageId) => false;

    /// <summary>
    /// The end is reported at once whatever the clip's length: a clip of 30 seconds finishes within
    /// this call.
    /// </summary>
    public void Play(VideoClip clip, Action onEnded) => onEnded();

    /// <summary>
    /// Both operations are completed before they are returned, so a routine polling IsDone passes
    /// at its first check and finds StoreNotFound. Their Result stays at its default: null for the
    /// request, false for the launch.
    /// </summary>
    private sealed class NoReview : IReviewManager
    {
        public ReviewOperation<ReviewInfo> RequestReviewFlow()
        {
            var op = new ReviewOperation<ReviewInfo>();
            op.Complete(ReviewErrorCode.StoreNotFound);
            return op;
        }

        public ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info)
        {
            var op = new ReviewOperation<bool>();
            op.Complete(ReviewErrorCode.StoreNotFound);
            return op;
        }
    }

    /// <summary>
    /// Keeps the values it was created with for callers to read back, but stays invisible even
    /// after Show.
    /// </summary>
    private sealed class NoBanner(string adUnitId, AdSize size, AdPosition position) : IBannerView
    {
        public string AdUnitId { get; } = adUnitId;

        public AdSize Size { get; } = size;

        public AdPosition Position { get; } = position;

        public bool IsVisible => false;

        public ResponseInfo? ResponseInfo => null;

#pragma warning disable CS0067 // a view that never loads raises nothing
        public event Action? Loaded;

        public event Action<AdValue>? Paid;

        public event Action? ImpressionRecorded;

        public event Action? Clicked;

        public event Action? FullScreenOpened;

        public event Action? FullScreenClosed;
#pragma warning restore CS0067

        public event Action<AdError>? LoadFailed;

        /// <summary>
        /// LoadFailed is raised inside this call, so a handler must be attached before Load; one
        /// added afterwards misses the failure. Each further Load raises it again.
        /// </summary>
        public void Load(AdRequest request) => LoadFailed?.Invoke(NoService);

        public void Show()
        {
        }

        public void Hide()
        {
        }

        public void Destroy()
        {
        }
    }
}
