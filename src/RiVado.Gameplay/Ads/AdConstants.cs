using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Ads;

/// <summary>The flags and small operations that the whole ad layer shares.</summary>
public static class AdConstants
{
    public const string RateKey = "RATE_KEY";

    static AdConstants()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>The states that <see cref="AdController.ChangeState"/> maps to an ad request.</summary>
    public enum States
    {
        OnGameOver = 0,
        OnPlaying = 1,
        OnBecomeActive = 2,
        OnPause = 3,
        OnMainMenu = 4,
        OnMoreGames = 5,
        OnHalfSummaryMenu = 6,
        Default = 7,
        OnRewarded = 8,
        OnRewardedInterstitial = 9,
    }

    /// <summary>The rewarded kind that opened last.</summary>
    public enum RewardedAdsShowState
    {
        None = 0,
        Rewarded = 1,
        RewardedInterstitial = 2,
    }

    public static bool isInternetAvaialble;
    public static bool isInternetBeingChecked;
    public static bool isLowEndDevice;
    public static bool limitAds;
    public static bool showBannerAd;
    public static bool showAdaptiveBannerAd;
    public static bool showNativeBannerAd;
    public static bool showStaticAd;
    public static bool showInterstitialAd;
    public static bool showRewardedAd;
    public static bool showRewardedInterstitialAd;
    public static bool showAppOpenAd;

    /// <summary>Written by the ads service's earned notice on its own thread and read by the decision on the main thread.</summary>
    public static volatile bool sawRewarded;
    public static volatile bool sawCompleteRewardedAd;
    public static bool isRewardedAdClosed;
    public static RewardedAdsShowState previousRewardedAdShown;
    public static bool IsAdWasShowing;
    public static States currentState;

    /// <summary>The last probe reached a website and the platform reports a carrier or local network.</summary>
    public static bool GetInternetStatus() => isInternetAvaialble && isInternetReachable();

    public static bool isInternetReachable() => PlatformServices.Device.NetworkReachability is NetworkReachability.ViaCarrierDataNetwork or NetworkReachability.ViaLocalAreaNetwork;

    public static bool shouldDisplayRateMenu() => Preferences.GetInt(RateKey, 1) == 1;

    /// <summary>Rich-text colour markup around a console line.</summary>
    public static string Colorize(string text, string color, bool bold) =>
        "<color=" + color + ">" + (bold ? "<b>" : "") + text + (bold ? "</b>" : "") + "</color>";

    public static void EnableGC()
    {
        System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.Interactive;
        PlatformServices.Device.CollectGarbage();
    }

    /// <summary>Whether an app with that package id is installed on the device.</summary>
    public static bool IsCurrentPackageAvailable(string packageId) => PlatformServices.Store.IsInstalled(packageId);

    /// <summary>The player has rated the game: the rate prompt is not offered again, and the standard banner goes.</summary>
    public static void userHasRatedApp()
    {
        Preferences.SetInt(RateKey, 0);
        Preferences.Save();
        AdController.instance?.DestroyAdmobBannerAd();
    }

    /// <summary>Sets all eight show switches, in the order of the device policy's switch sets.</summary>
    internal static void SetShowSwitches(bool banner, bool adaptiveBanner, bool native, bool staticAd, bool interstitialAd, bool rewardedAd, bool rewardedInterstitialAd, bool appOpenAd)
    {
        showBannerAd = banner;
        showAdaptiveBannerAd = adaptiveBanner;
        showNativeBannerAd = native;
        showStaticAd = staticAd;
        showInterstitialAd = interstitialAd;
        showRewardedAd = rewardedAd;
        showRewardedInterstitialAd = rewardedInterstitialAd;
        showAppOpenAd = appOpenAd;
    }

    private static void Reset()
    {
        isInternetAvaialble = false;
        isInternetBeingChecked = false;
        isLowEndDevice = false;
        limitAds = false;
        SetShowSwitches(true, true, true, true, true, true, true, true);
        sawRewarded = false;
        sawCompleteRewardedAd = false;
        isRewardedAdClosed = false;
        previousRewardedAdShown = RewardedAdsShowState.None;
        IsAdWasShowing = false;
        currentState = States.OnGameOver;
    }
}
