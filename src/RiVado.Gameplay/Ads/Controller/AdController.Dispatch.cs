/*
 * Decides which ad, promotion or dialog answers a request, from the ad kind, the connection,
 * canShowAds and the per-format switches in AdConstants. Game code enters through ShowAd directly
 * or through ChangeState, which turns the current game state into a kind. When the wanted format
 * cannot run, interstitial and static requests fall back towards cross promotion, and rewarded
 * ones towards the other rewarded format or the no-ad dialog. Showing and loading themselves are
 * left to the methods of each format.
 */
namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Asks for a full-screen ad of that kind and returns at once. A non-empty reward replaces the
    /// stored one; it runs later on the main thread, at most once, only when the reward was earned.
    /// </summary>
    public void ShowAd(AdType type, Action? reward = null)
    {
        if (reward != null)
        {
            rewardAction = reward;
        }

        var internet = AdConstants.GetInternetStatus();
        switch (type)
        {
            case AdType.STATIC:
                ShowStaticOrPromotion(internet);
                break;
            case AdType.INTERSTITIAL:
                if (canShowAds && internet && AdConstants.showInterstitialAd)
                {
                    ShowInterstitialAd();
                }
                else if (AdConstants.showInterstitialAd)
                {
                    ShowCrossPromo(false);
                }
                else
                {
                    ShowStaticOrPromotion(internet);
                }

                break;
            case AdType.REWARDED:
                if (canShowAds && internet && AdConstants.showRewardedAd)
                {
                    ShowRewardedAd();
                }
                else if (AdConstants.showRewardedAd || !AdConstants.showRewardedInterstitialAd)
                {
                    showNoAdAvailable = false;
                    showNoRewardedAdDialog();
                }
                else
                {
                    ShowRewardedAdWithOrWithoutConfirmatation(0);
                }

                break;
            case AdType.REWARDED_INTERSTITIAL:
                ShowRewardedAdWithOrWithoutConfirmatation(0);
                break;
            case AdType.OPEN_AD:
                // There is no fallback here. The request mark is tested early because
                // TryShowOpenAd, called during a running show, would clear IsAdWasShowing.
                if (canShowAds && internet && !isOpenAdBeingRequested && AdConstants.showAppOpenAd)
                {
                    ShowAdIfAvailable();
                }

                break;
        }
    }

    public void ShowRewardedAdWithOrWithoutConfirmatation(int unused)
    {
        if (canShowAds && AdConstants.GetInternetStatus() && AdConstants.showRewardedInterstitialAd)
        {
            ShowRewardedInterstitialAd();
        }
        else if (!AdConstants.showRewardedInterstitialAd && AdConstants.showRewardedAd)
        {
            ShowAd(AdType.REWARDED);
        }
        else
        {
            showNoAdAvailable = false;
            showNoRewardedAdDialog();
        }
    }

    public void ShowCrossPromo(bool isRewarded)
    {
        if ((AdConstants.GetInternetStatus() || isRewarded) && CanShowCrossPromotions())
        {
            // The null-forgiving mark rests on CanShowCrossPromotions, which has checked the
            // manager.
            crossPromoManager!.ShowCrossPromo(isRewarded);
        }
    }

    public bool CanShowCrossPromotions() => showCrossPromotions && crossPromoManager != null && AdConstants.GetInternetStatus();

    /// <summary>
    /// Tests nothing itself; for example, RequestAndLoadOpenAd applies its own gates for
    /// connection, unit id and format.
    /// </summary>
    public void LoadAd(AdType type)
    {
        switch (type)
        {
            case AdType.STATIC:
                RequestAndLoadStaticlAd();
                break;
            case AdType.INTERSTITIAL:
                RequestAndLoadInterstitialAd();
                break;
            case AdType.REWARDED:
                RequestAndLoadRewardedAd();
                break;
            case AdType.REWARDED_INTERSTITIAL:
                RequestAndLoadRewardedInterstitialAd();
                break;
            case AdType.OPEN_AD:
                RequestAndLoadOpenAd();
                break;
        }
    }

    /// <summary>
    /// Reads AdConstants.currentState, so the state must be set before the call; a state without a
    /// case asks for nothing.
    /// </summary>
    public void ChangeState()
    {
        switch (AdConstants.currentState)
        {
            case AdConstants.States.OnGameOver:
                ShowAd(AdType.INTERSTITIAL);
                break;
            case AdConstants.States.OnPlaying:
            case AdConstants.States.OnMainMenu:
            case AdConstants.States.OnHalfSummaryMenu:
                ShowAd(AdType.STATIC);
                break;
            case AdConstants.States.OnBecomeActive:
                if (showAdsOnBecomeActive)
                {
                    ShowAd(AdType.STATIC);
                }

                break;
            case AdConstants.States.OnPause:
                // Pauses alternate: a count of 0 asks for an interstitial, 1 for a static ad, 2
                // for an interstitial again. The count moves on whether or not an ad appeared.
                ShowAd(staticAdCount % 2 == 1 ? AdType.STATIC : AdType.INTERSTITIAL);
                staticAdCount++;
                break;
            case AdConstants.States.OnRewarded:
                ShowAd(AdType.REWARDED);
                break;
            case AdConstants.States.OnRewardedInterstitial:
                ShowAd(AdType.REWARDED_INTERSTITIAL);
                break;
        }
    }

    public void ShowAdsLoadingUI()
    {
        // Without a loading prefab, nothing is created and the next line does nothing.
        var overlay = AdAssets.AdsLoadingUI?.Instantiate();
        overlay?.Transform.SetParent(Transform, worldPositionStays: false);
    }

    private void OnAdLoadingComplete()
    {
        // Goes straight to the show methods, past the gates of ShowAd; kinds other than these two
        // are ignored.
        switch (cur_AdType)
        {
            case AdType.INTERSTITIAL:
                Say("------ Loading Complete For INTERSTITIAL AD -------");
                ShowInterstitialAd();
                break;
            case AdType.STATIC:
                Say("------ Loading Complete For STATIC AD -------");
                ShowStaticAd();
                break;
        }
    }

    private void ShowStaticOrPromotion(bool internet)
    {
        if (canShowAds && internet && AdConstants.showStaticAd)
        {
            ShowStaticAd();
        }
        else
        {
            // Cross promotion needs a connection too, so an offline request ends here with nothing
            // shown.
            ShowCrossPromo(false);
        }
    }
}
