/*
 * Gives the ad controller its outward notifications: static events that game code subscribes to,
 * and public instance methods that raise them. The load, show, close and reward handlers call a
 * raiser such as StaticAdLoaded, which runs the subscribers synchronously on the caller's thread
 * and does nothing when there are none. Because the events are static, subscriptions outlive a
 * single controller instance until they are removed or ClearEvents drops them. PromptRateMenu is
 * the one raiser with a condition and a side effect of its own.
 */
namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    public static event Action? reviewDialogMethod;

    public static event Action? loadNextScene;

    public static event Action? rewardedInterstitialAdLoadMethod;

    public static event Action? rewardedInterstitialAdLoadFailedMethod;

    public static event Action? rewardedInterstitialAdShowingMethod;

    public static event Action? rewardedInterstitialAdShowingFailedMethod;

    public static event Action? rewardedAdLoadMethod;

    public static event Action? rewardedAdLoadFailedMethod;

    public static event Action? rewardedAdShowingMethod;

    public static event Action? rewardedAdShowingFailedMethod;

    /// <summary>
    /// DecideForReward raises either this or cancelRewardedAdMethod after a rewarded ad closes and
    /// a delay has passed, so a subscriber that pays out here acts after the close and not at the
    /// earned notice.
    /// </summary>
    public static event Action? gaveRewardMethod;

    public static event Action? cancelRewardedAdMethod;

    /// <summary>
    /// NoRewardedAdAvailable raises this only when no cross promotion can take the ad's place, so a
    /// subscriber can't count on hearing of every missing ad.
    /// </summary>
    public static event Action? noRewardedVideoMethod;

    /// <summary>Never raised: a promotion reports through the static and video closed events instead.</summary>
    public static event Action? crossPromotiongMethod
    {
        // Both accessors discard the handler, so subscribing compiles but keeps no reference, and
        // ClearEvents has no backing field to reset.
        add { }
        remove { }
    }

    public static event Action? bannerLoadingSuccessfulMethod;

    public static event Action? bannerLoadingFailedMethod;

    public static event Action? adaptiveBannerLoadingSuccessfulMethod;

    public static event Action? adaptiveBannerLoadingFailedMethod;

    public static event Action? nativeBannerShowMethod;

    public static event Action? nativeBannerLoadingFailedMethod;

    public static event Action? staticAdLoadMethod;

    public static event Action? staticAdLoadFailedMethod;

    public static event Action? staticAdShowingMethod;

    public static event Action? staticAdShowingFailedMethod;

    public static event Action? staticAdClosedMethod;

    /// <summary>
    /// The videoAd events report the interstitial slot, while the staticAd events report the static
    /// slot; RaiseLoaded and the show handlers pick between them.
    /// </summary>
    public static event Action? videoAdLoadMethod;

    public static event Action? videoAdLoadFailedMethod;

    public static event Action? videoAdShowingMethod;

    public static event Action? videoAdShowingFailedMethod;

    public static event Action? videoAdClosedMethod;

    public static event Action? adsLoadingUIMethod;

    public static event Action<IReadOnlyDictionary<string, RiVado.Engine.Platform.Ads.ConfigValue>>? onFirebaseRemoteConfigSuccess;

    /// <summary>
    /// The argument isn't read. The decision rests on shouldDisplayRateMenu alone, and on false
    /// neither the native ad nor the subscribers are touched.
    /// </summary>
    public void PromptRateMenu(object? ratePopUp)
    {
        if (AdConstants.shouldDisplayRateMenu())
        {
            // The native ad goes first, so its removal has been called for before subscribers
            // bring up a review dialog.
            DestroyAdmobNativeAd();
            reviewDialogMethod?.Invoke();
        }
    }

    /// <summary>Waits one frame: the store's own rating card needs no preparation here.</summary>
    public System.Collections.IEnumerator showingIOSRate(object? ratePopUp)
    {
        yield return null;
    }

    /// <summary>Does nothing: rating goes through the review flow of <see cref="InAppReviewManager"/>.</summary>
    public void RateUSINAPP()
    {
    }

    public void LoadNextSceneMethod() => loadNextScene?.Invoke();

    public void RewardedInterstitialAdLoaded() => rewardedInterstitialAdLoadMethod?.Invoke();

    public void RewardedInterstitialAdLoadFailed() => rewardedInterstitialAdLoadFailedMethod?.Invoke();

    public void RewardedInterstitialAdShowing() => rewardedInterstitialAdShowingMethod?.Invoke();

    public void RewardedInterstitialAdShowingFailed() => rewardedInterstitialAdShowingFailedMethod?.Invoke();

    public void RewardedAdLoaded() => rewardedAdLoadMethod?.Invoke();

    public void RewardedAdLoadFailed() => rewardedAdLoadFailedMethod?.Invoke();

    public void RewardedAdShowing() => rewardedAdShowingMethod?.Invoke();

    public void RewardedAdShowingFailed() => rewardedAdShowingFailedMethod?.Invoke();

    public void GaveReward() => gaveRewardMethod?.Invoke();

    public void CancelRewardedAd() => cancelRewardedAdMethod?.Invoke();

    public void NoReward() => noRewardedVideoMethod?.Invoke();

    public void BannerAdLoadingSuccessful() => bannerLoadingSuccessfulMethod?.Invoke();

    public void BannerLoadingFailed() => bannerLoadingFailedMethod?.Invoke();

    public void AdaptiveBannerAdLoadingSuccessful() => adaptiveBannerLoadingSuccessfulMethod?.Invoke();

    public void AdaptiveBannerLoadingFailed() => adaptiveBannerLoadingFailedMethod?.Invoke();

    public void NativeBannerShow() => nativeBannerShowMethod?.Invoke();

    public void NativeBannerLoadingFailed() => nativeBannerLoadingFailedMethod?.Invoke();

    /// <summary>
    /// OnStaticFamilyLoaded reaches this before it chains the next request and registers the ad's
    /// handlers, so an exception from a subscriber would leave both undone.
    /// </summary>
    public void StaticAdLoaded() => staticAdLoadMethod?.Invoke();

    public void StaticAdLoadFailed() => staticAdLoadFailedMethod?.Invoke();

    public void StaticAdShowing() => staticAdShowingMethod?.Invoke();

    public void StaticAdShowingFailed() => staticAdShowingFailedMethod?.Invoke();

    public void StaticAdClosed() => staticAdClosedMethod?.Invoke();

    public void VideoAdLoaded() => videoAdLoadMethod?.Invoke();

    public void VideoAdLoadFailed() => videoAdLoadFailedMethod?.Invoke();

    public void VideoAdShowing() => videoAdShowingMethod?.Invoke();

    public void VideoAdShowingFailed() => videoAdShowingFailedMethod?.Invoke();

    public void VideoAdClosed() => videoAdClosedMethod?.Invoke();

    public void DestroyAdsLoadingUI() => adsLoadingUIMethod?.Invoke();

    /// <summary>
    /// Subscribers all receive the same dictionary reference that the caller passed; no copy is
    /// made here.
    /// </summary>
    public void FirebaseRemoteConfigSuccess(IReadOnlyDictionary<string, RiVado.Engine.Platform.Ads.ConfigValue> values) => onFirebaseRemoteConfigSuccess?.Invoke(values);

    /// <summary>
    /// Assigning null drops the whole subscriber list, which only the declaring class may do. A new
    /// field-like event must be added here too, or its old subscribers stay referenced and would be
    /// called by a later controller. Whoever still wants notices after this must subscribe again.
    /// </summary>
    private static void ClearEvents()
    {
        reviewDialogMethod = null;
        loadNextScene = null;
        rewardedInterstitialAdLoadMethod = null;
        rewardedInterstitialAdLoadFailedMethod = null;
        rewardedInterstitialAdShowingMethod = null;
        rewardedInterstitialAdShowingFailedMethod = null;
        rewardedAdLoadMethod = null;
        rewardedAdLoadFailedMethod = null;
        rewardedAdShowingMethod = null;
        rewardedAdShowingFailedMethod = null;
        gaveRewardMethod = null;
        cancelRewardedAdMethod = null;
        noRewardedVideoMethod = null;
        bannerLoadingSuccessfulMethod = null;
        bannerLoadingFailedMethod = null;
        adaptiveBannerLoadingSuccessfulMethod = null;
        adaptiveBannerLoadingFailedMethod = null;
        nativeBannerShowMethod = null;
        nativeBannerLoadingFailedMethod = null;
        staticAdLoadMethod = null;
        staticAdLoadFailedMethod = null;
        staticAdShowingMethod = null;
        staticAdShowingFailedMethod = null;
        staticAdClosedMethod = null;
        videoAdLoadMethod = null;
        videoAdLoadFailedMethod = null;
        videoAdShowingMethod = null;
        videoAdShowingFailedMethod = null;
        videoAdClosedMethod = null;
        adsLoadingUIMethod = null;
        onFirebaseRemoteConfigSuccess = null;
    }
}
