/*
 * Loads, shows and renews the app-open ad. A load result comes back through OnMain, is stored with
 * an expiry time and gets its event handlers; closing the ad or failing to show it then asks for
 * the next one. Despite its name, isOpenAdBeingRequested is raised when a show begins, not when a
 * load does, and it holds back further shows and gated loads until that show ends.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    public const string SplashSceneMark = "Splash";
    public bool isOpenAdBeingRequested;
    public DateTime _expireTime;

    public bool IsAdAvailable => openAd != null;

    /// <summary>The gated load request of the app-open ad.</summary>
    public void RequestAndLoadOpenAd()
    {
        if (isOpenAdBeingRequested || !AdConstants.GetInternetStatus() || ANDROID_OPEN_ADS.Length == 0 || !AdConstants.showAppOpenAd)
        {
            return;
        }

        LoadOpenAd();
    }

    /// <summary>The first start's load request, without gates.</summary>
    public void RequestAppOpenAtStartOfGame() => LoadOpenAd();

    public void ShowAppOpenAdAtFirstTimeIfAvailable() => TryShowOpenAd(hideBanners: false);

    public void ShowAdIfAvailable() => TryShowOpenAd(hideBanners: true);

    public void RegisterEventHandlersOpenApp(IFullScreenAd ad)
    {
        WatchPaidAndViews(ad, "OPEN_AD", "------ PAID EVENT OPEN AD -------", "App open ad recorded an impression.", "App open ad was clicked.");
        ad.Opened += () => OnMain(() =>
        {
            Say("------ SHOWING OPEN AD -------");
            KorvaneAnalysisManager.Instance?.AdAnalysis("OPEN AD");
        });
        ad.Closed += () => OnMain(() =>
        {
            openSlot.Uncover();
            // Banners stay hidden in a scene whose name contains the mark; with no active scene
            // the banner is requested.
            if (Engine.Scenes.Active?.Name.Contains(SplashSceneMark, StringComparison.Ordinal) != true)
            {
                ShowBannerAd();
            }

            Say("------ CLOSED OPEN AD -------");
            // Must be cleared before the request below, whose gate returns while it is set.
            isOpenAdBeingRequested = false;
            AdConstants.IsAdWasShowing = false;
            RequestAndLoadOpenAd();
        });
        ad.FailedToShow += _ => OnMain(() =>
        {
            openSlot.Uncover();
            Say("------ SHOWING FAILED OPEN AD -------");
            isOpenAdBeingRequested = false;
            RequestAndLoadOpenAd();
        });
    }

    private void LoadOpenAd()
    {
        Say("---------- REQUESTING OPEN ADS ----------");

        // The old ad object is destroyed, but stays in the field until a new one loads.
        openAd?.Destroy();
        PlatformServices.Ads.Load(FullScreenFormat.AppOpen, ANDROID_OPEN_ADS, CreateAdRequest(), (ad, error) => OnMain(() => OnOpenAdLoaded(ad, error)));
    }

    private void OnOpenAdLoaded(IFullScreenAd? ad, AdError? error)
    {
        // A failed load starts no retry here and leaves openAd and _expireTime as they were.
        if (error != null)
        {
            Log.Error("App open ad failed to load an ad with error : " + error);
            ad?.Destroy();
            return;
        }

        if (ad == null)
        {
            Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
            return;
        }

        Say("------ OPEN AD LOADED -------");
        openAd = ad;
        // The lifetime counts from the load, not from the request.
        _expireTime = DateTime.Now + TIMEOUT;
        RegisterEventHandlersOpenApp(ad);
    }

    /// <summary>
    /// The argument also picks the reload path: true uses the gated request, false the ungated one.
    /// </summary>
    private void TryShowOpenAd(bool hideBanners)
    {
        if (openAd != null && !AdConstants.IsAdWasShowing && !isOpenAdBeingRequested)
        {
            // Raised before the show, because the Closed and FailedToShow handlers are what lower
            // it again.
            isOpenAdBeingRequested = true;
            if (hideBanners)
            {
                bannerView?.Hide();
                nativeBannerView?.Hide();
            }

            if (openAd.CanShow() && DateTime.Now < _expireTime)
            {
                Log.Info("Showing app open ad.");
                ShowCovered(openSlot);
                return;
            }

            Log.Error("App open ad is not ready yet.");

            // An expired or spent ad would otherwise leave the request marked as running for good,
            // with no new ad on the way and the banners it hid gone.
            isOpenAdBeingRequested = false;
            if (hideBanners)
            {
                bannerView?.Show();
                nativeBannerView?.Show();
                RequestAndLoadOpenAd();
            }
            else
            {
                RequestAppOpenAtStartOfGame();
            }

            return;
        }

        // With IsAdWasShowing set, this call shows nothing and just clears the mark, so a later
        // call can show the loaded ad.
        AdConstants.IsAdWasShowing = false;
        if (openAd == null)
        {
            if (hideBanners)
            {
                RequestAndLoadOpenAd();
            }
            else
            {
                RequestAppOpenAtStartOfGame();
            }
        }
    }
}
