using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads.Analytics;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The one ad component that lives for the whole run: it starts the probe, the remote
/// configuration and the ads service, owns every ad of every format, the request bookkeeping and
/// the game's pending reward action. Game code reaches it through <see cref="instance"/>.
/// </summary>
public sealed partial class AdController : Script
{
    /// <summary>The kind of a full-screen request.</summary>
    public enum AdType
    {
        STATIC = 0,
        INTERSTITIAL = 1,
        REWARDED = 2,
        REWARDED_INTERSTITIAL = 3,
        OPEN_AD = 4,
    }

    /// <summary>The three banner shapes.</summary>
    public enum BannerAdTypes
    {
        BANNER = 0,
        ADAPTIVE = 1,
        NATIVE = 2,
    }

    /// <summary>An editor setting of reward delivery; every value delivers the same way.</summary>
    public enum RewardsMethod
    {
        OnClose = 0,
        OnEarned = 1,
        Both = 2,
    }

    /// <summary>The device mode reported to analytics.</summary>
    public enum DeviceSetting
    {
        NONE = 0,
        Device_8_1 = 1,
        Device_8_1_LoWMemory = 2,
        LowMemory = 3,
        LowGraphicMemory = 4,
        LowBattery = 5,
        TrimMemory = 6,
    }

    public static AdController? instance;
    public static bool isInitialized;
    public static string adtypeToShow = "Interstial";

    public string ANDROID_AppID = "";
    public string ANDROID_Banner = "";
    public string ANDROID_NativeBanner = "";
    public string ANDROID_Static = "";
    public string ANDROID_Interstitial = "";
    public string ANDROID_Rewarded = "";
    public string ANDROID_Rewarded_Interstitial = "";
    public string ANDROID_OPEN_ADS = "";
    public string IOS_AppID = "";
    public string IOS_Banner = "";
    public string IOS_NativeBanner = "";
    public string IOS_Static = "";
    public string IOS_Interstitial = "";
    public string IOS_Rewarded = "";
    public string IOS_Rewarded_Interstitial = "";
    public string IOS_OPEN_ADS = "";
    public string android_TestingDeviceId = "";
    public string ios_TestingDeviceId = "";
    public bool useRemoteConfig;
    public string remoteConfigJsonVariablsName = "";
    public string jsonDefaultValue = "";
    public RewardsMethod rewardMethod;
    public float delayForGaveReward = 0.25f;
    public float delayForNoReward = 0.25f;
    public bool loadAllRewardedAds;
    public bool showNoAdAvailable;
    public bool showCrossPromotions;
    public AdPosition banner_Position = AdPosition.Bottom;
    public AdSize Banner_adSize = AdSize.Banner;
    public bool HasSmartbanner;
    public AdPosition adaptiveBannerPosition = AdPosition.Bottom;
    public AdSize adaptiveBanner_Adsize = AdSize.Banner;
    public AdPosition nativebannerPosition = AdPosition.BottomLeft;
    public bool sendAdPaidEvents;
    public SceneObject? AdsCounterPanel;
    public SceneObject? RewardAdsCounter;
    public SceneObject? RewardConfirmationPanel;
    public Text? RewardConfirmationText;
    public Template? internetNotAvailable;
    public Template? rewardedAdNotAvailable;
    public bool showLogs = true;
    public bool Active_DontdestroyOnLoad = true;
    public int staticAdCount = 1;
    public bool showAdsOnBecomeActive = true;
    public TimeSpan TIMEOUT = TimeSpan.FromHours(4);
    public bool showAndroidIds = true;
    public bool showIOSIds;
    public bool showTestingSettings;
    public bool showBannerSettings;
    public bool showRewardedAdsSettings;
    public bool showBannerBackground;

    public CrossPromoManager? crossPromoManager;
    public InappReviewManager? iapInstance;
    public DeviceSettingsManager? remoteDeviceSettings;
    public bool canShowAds;
    public bool isFirstAdsFlowdone;
    public List<AdType> methodstobeloaded = [];
    public AdType cur_AdType;
    public string RewardedAdTypeToShow = "";
    public bool isOpenAdIsShowing;
    public Action? rewardAction;
    public DeviceSetting deviceSettingMode = DeviceSetting.NONE;
    public string deviceModel = "";
    public string deviceGraphicsMemory = "";
    public Dictionary<string, ConfigValue> fetchValue = [];

    private static string androidAppId = "";
    private static string iosAppId = "";

    static AdController() => StaticState.Register(() =>
    {
        instance = null;
        isInitialized = false;
        adtypeToShow = "Interstial";
        androidAppId = "";
        iosAppId = "";
        ClearEvents();
    });

    public bool CheckInternetDuringGame { get; set; }

    public static string GetAndroidAppId() => androidAppId;

    public static string GetIOSAppId() => iosAppId;

    public override void OnCreated()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Object.Destroy();
        }
        else
        {
            instance = this;
            LoadingScript.ShowFirstTimeAppOpenAd = ShowFirstTimeAppOpenAdFromLoader;
        }

        crossPromoManager = Object.GetComponent<CrossPromoManager>();
        var settings = AdAssets.RemoteDeviceSettings?.Instantiate();
        if (settings != null)
        {
            settings.Transform.SetParent(Transform, worldPositionStays: false);
            remoteDeviceSettings = settings.GetComponentInChildren<DeviceSettingsManager>(includeInactive: true);
        }

        if (Active_DontdestroyOnLoad)
        {
            Object.MarkPersistent();
        }
    }

    public override void OnActivated()
    {
        adsLoadingUIMethod += OnAdLoadingComplete;
        gaveRewardMethod += RewardUser;
        cancelRewardedAdMethod += DontRewardUser;
        noRewardedVideoMethod += RewardedAdNotAvailable;
    }

    public override void OnDeactivated()
    {
        adsLoadingUIMethod -= OnAdLoadingComplete;
        gaveRewardMethod -= RewardUser;
        cancelRewardedAdMethod -= DontRewardUser;
        noRewardedVideoMethod -= RewardedAdNotAvailable;
    }

    public override void OnFirstFrame()
    {
        PlatformServices.Device.SleepTimeout = SleepTimeouts.NeverSleep;
        iapInstance = Object.GetComponent<InappReviewManager>();
        KorvaneInternetAvailability.Network.IsAvailable(OnInternetProcessComplete);
    }

    public override void OnDestroyed()
    {
        if (instance == this)
        {
            ReleaseCovers();
        }
    }

    /// <summary>Does nothing: the ad unit ids are editor values.</summary>
    public void SetAdmobIds()
    {
    }

    public string getJsonRemoteConfigValue() => jsonDefaultValue;

    public bool CanShowLogs() => showLogs;

    public void LimitDevice() => AdConstants.limitAds = true;

    public void unLimitDevice() => AdConstants.limitAds = false;

    public void TimeScaleValue(float value) => Clock.TimeScale = value;

    public AdRequest CreateAdRequest() => new();

    /// <summary>The loader's first-frame call: the first app-open ad, when the controller lives and the remote switch is on.</summary>
    private static void ShowFirstTimeAppOpenAdFromLoader()
    {
        if (instance is { IsAlive: true } controller && RemoteSwitches.IsOn(RemoteSwitches.FirstTimeAppOpenAdActive))
        {
            controller.ShowAppOpenAdAtFirstTimeIfAvailable();
        }
    }

    /// <summary>Hands a service's callback to the main thread; it runs at the start of the next frame.</summary>
    private static void OnMain(Action action) => Runtime.Current?.Dispatch(action);

    /// <summary>
    /// What every full-screen format does alike with an ad's own events: a paid event is logged and
    /// sent while <see cref="sendAdPaidEvents"/> is on, and an impression and a click are logged,
    /// each on the main thread.
    /// </summary>
    private void WatchPaidAndViews(IFullScreenAd ad, string kind, string paid, string impression, string clicked)
    {
        ad.Paid += value => OnMain(() =>
        {
            if (sendAdPaidEvents)
            {
                Log.Info(paid);
                KorvaneAnalysisManager.Instance?.PaidAdAnalytics(kind, ad.ResponseInfo, value);
            }
        });
        ad.ImpressionRecorded += () => OnMain(() => Log.Info(impression));
        ad.Clicked += () => OnMain(() => Log.Info(clicked));
    }

    /// <summary>A request or show line, written only while <see cref="showLogs"/> is on.</summary>
    private void Say(string line)
    {
        if (showLogs)
        {
            Log.Info(line);
        }
    }
}
