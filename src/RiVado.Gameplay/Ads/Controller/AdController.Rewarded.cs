/*
 * Loads and shows the two rewarded ad kinds and decides whether the player is paid. A show request
 * goes through AskForRewarded, which stores the wanted kind, asks for a load and raises a panel;
 * CheckWhichAdToShow then picks the ad or takes the no-ad path. OnEarned records the reward in
 * flags, and after the close DecideForReward waits and raises the reward or the cancel event. In
 * the first flow a rewarded load leads to static, and the end or refusal of a rewarded
 * interstitial load marks the flow done. Later, finished loads release deferred static and
 * interstitial requests.
 */
using System.Collections;
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    public const string RewardedName = "Rewarded";
    public const string RewardedInterstitialName = "RewardedInterstitial";
    private const float DialogueSeconds = 10f;
    /// <summary>
    /// Holding the latest wait lets a repeated ask replace it, so several asks in quick succession
    /// end in one NoRewardedAdAvailable, timed from the last.
    /// </summary>
    private Routine? noAdRoutine;

    public void ShowRewardedAd() => AskForRewarded(rewardedSlot, RewardedName);

    public void ShowRewardedInterstitialAd()
    {
        RewardedAdTypeToShow = RewardedInterstitialName;
        ShowRewardedInterstitialAdFunc();
    }

    public void ShowRewardedInterstitialAdFunc() => AskForRewarded(rewardedInterstitialSlot, RewardedInterstitialName);

    public void ShowRewarded()
    {
        if (AdConstants.GetInternetStatus())
        {
            ShowRewardedAd();
        }
        else
        {
            showNoRewardedAdDialog();
        }
    }

    public void ShowRewardedInterstitial()
    {
        if (AdConstants.GetInternetStatus())
        {
            ShowRewardedInterstitialAd();
        }
        else
        {
            showNoRewardedAdDialog();
        }
    }

    public void RequestRewarded() => RequestAndLoadRewardedAd();

    public void RequestRewardedInterstitial() => RequestAndLoadRewardedInterstitialAd();

    /// <summary>
    /// Unlike the rewarded interstitial, which is tested by presence alone, this also asks CanShow,
    /// so an ad in the slot that can't show counts as absent.
    /// </summary>
    public bool IsRewardedAdAvailable() => rewardedAd != null && rewardedAd.CanShow();

    public bool IsRewardedAdIsAvailable() => IsRewardedAdAvailable();

    public bool IsRewardedInterstitialAdAvailable() => rewardedInterstitialAd != null;

    public bool IsRewardedInterstitialAdIsAvailable() => rewardedInterstitialAd != null;

    /// <summary>The confirmation prompt's end: shows whichever rewarded kind is ready, alternating when both are.</summary>
    public void CheckWhichAdToShow()
    {
        var rewardedReady = IsRewardedAdAvailable();
        var interstitialReady = IsRewardedInterstitialAdAvailable();
        var previous = AdConstants.previousRewardedAdShown;
        // When only one kind is ready it has the turn, whatever came before. With both ready and
        // Rewarded shown last, rewardedTurn is false and interstitialTurn true, so even a request
        // for Rewarded shows the rewarded interstitial. With None as the previous value both turns
        // are true and the requested kind wins.
        var rewardedTurn = rewardedReady && (!interstitialReady || previous != AdConstants.RewardedAdsShowState.Rewarded);
        var interstitialTurn = interstitialReady && (!rewardedReady || previous != AdConstants.RewardedAdsShowState.RewardedInterstitial);
        switch (RewardedAdTypeToShow)
        {
            case RewardedName when rewardedTurn:
            case RewardedInterstitialName when !interstitialTurn && rewardedTurn:
                ShowRewardedKind(rewardedSlot);
                break;
            case RewardedName when interstitialTurn:
            case RewardedInterstitialName when interstitialTurn:
                ShowRewardedKind(rewardedInterstitialSlot);
                break;
            // Reached only when neither kind is ready, since with both ready the previous value
            // can rule out just one. Resetting to None makes the next choice follow the requested
            // kind.
            case RewardedName:
            case RewardedInterstitialName:
                AdConstants.previousRewardedAdShown = AdConstants.RewardedAdsShowState.None;
                showNoRewardedAdDialog();
                break;
        }
    }

    public void ShowRewardedAdAfterCounter()
    {
        isRewardedAdBeingRequested = false;
        AdConstants.IsAdWasShowing = true;
        AdConstants.sawRewarded = false;
        ShowCovered(rewardedSlot, reward => OnEarned(rewardedSlot, reward));
    }

    /// <summary>The no-ad path: a waiting one is stopped and a new one starts.</summary>
    public void showNoRewardedAdDialog()
    {
        noAdRoutine?.Stop();
        noAdRoutine = StartRoutine(NoAdAfterDelay());
    }

    public void NoRewardedAdAvailable()
    {
        // A cross promotion takes the place of the whole notice: on this path
        // noRewardedVideoMethod isn't raised and the NO_REWARD report isn't sent.
        if (CanShowCrossPromotions())
        {
            ShowCrossPromo(true);
            return;
        }

        KorvaneAnalysisManager.Instance?.AdAnalysis("NO_REWARD");
        Say("------ NO REWARDED AD AVAILABLE -------");
        NoReward();
    }

    public IEnumerator ShowDialogue(Template? dialogue)
    {
        // A missing template ends the routine at its first step. Otherwise a copy is made, kept
        // for DialogueSeconds (10) and destroyed, so the template itself stays usable for later
        // calls.
        if (dialogue == null)
        {
            yield break;
        }

        var copy = dialogue.Instantiate();
        yield return Wait.Seconds(DialogueSeconds);
        copy.Destroy();
    }

    /// <summary>Has no effect; nothing calls it.</summary>
    public void updateUI(int value)
    {
    }

    public void RequestAndLoadRewardedAd()
    {
        // A refusal for any of these reasons, a load already running included, still moves the
        // first flow on to the static ad.
        if (ANDROID_Rewarded.Length == 0 || !AdConstants.GetInternetStatus() || isRewardedAdBeingRequested || !AdConstants.showRewardedAd)
        {
            if (!isFirstAdsFlowdone)
            {
                RequestAndLoadStaticlAd();
            }

            return;
        }

        RequestRewardedFamily(rewardedSlot, ANDROID_Rewarded);
    }

    public void RequestAndLoadRewardedInterstitialAd()
    {
        if (ANDROID_Rewarded_Interstitial.Length == 0 || !AdConstants.GetInternetStatus() || isRewardedInterstitialAdBeingRequested || !AdConstants.showRewardedInterstitialAd)
        {
            // This kind is the last step of the first flow, so a refused request must finish it
            // too; otherwise isFirstAdsFlowdone would stay false, and the deferred requests that
            // wait for it would not be released.
            if (!isFirstAdsFlowdone)
            {
                isFirstAdsFlowdone = true;
                canShowAds = true;
            }

            return;
        }

        RequestRewardedFamily(rewardedInterstitialSlot, ANDROID_Rewarded_Interstitial);
    }

    public override void OnAppFocus(bool focused) =>
        Log.Info(focused ? "=============== GAME UNPAUSED ===================" : "=============== GAME PAUSED ===================");

    private void AskForRewarded(FullScreenSlot slot, string name)
    {
        RewardedAdTypeToShow = name;
        if (PlatformServices.Device.NetworkReachability == NetworkReachability.NotReachable)
        {
            StartRoutine(ShowDialogue(internetNotAvailable));
            return;
        }

        if (slot == rewardedSlot)
        {
            RequestAndLoadRewardedAd();
        }
        else
        {
            RequestAndLoadRewardedInterstitialAd();
        }

        // The panel comes up whether or not an ad is held; readiness is judged later, in
        // CheckWhichAdToShow.
        RewardAdsCounter?.SetActive(true);
    }

    private void ShowRewardedKind(FullScreenSlot slot)
    {
        slot.Requested = false;
        AdConstants.IsAdWasShowing = true;

        // A late earned notice of an earlier ad must not pay for this one.
        AdConstants.sawRewarded = false;
        ShowCovered(slot, reward => OnEarned(slot, reward));
    }

    /// <summary>The earned notice, possibly on the service's thread: only the flag is written there.</summary>
    private void OnEarned(FullScreenSlot slot, Reward reward)
    {
        // No reward event is raised here. DecideForReward reads sawRewarded after the close, so
        // payment waits until the ad is gone.
        AdConstants.sawRewarded = true;
        AdConstants.sawCompleteRewardedAd = true;
        if (slot == rewardedInterstitialSlot)
        {
            Log.Info("Rewarded interstitial ad rewarded : " + reward.Amount.ToString(CultureInfo.InvariantCulture));
        }

        Say(slot.Texts.Watched);
    }

    private IEnumerator NoAdAfterDelay()
    {
        yield return Wait.RealSeconds(delayForNoReward);
        NoRewardedAdAvailable();
    }

    private IEnumerator DecideForReward()
    {
        // The earned notice may arrive after the close. One that comes within delayForGaveReward
        // still counts; a later one finds the cancel event already raised, and its flag is cleared
        // by the next ShowRewardedKind.
        yield return Wait.RealSeconds(delayForGaveReward);
        if (AdConstants.sawRewarded)
        {
            GaveReward();
        }
        else
        {
            CancelRewardedAd();
        }

        AdConstants.sawRewarded = false;
        AdConstants.isRewardedAdClosed = false;
    }

    private void RewardUser()
    {
        // Taking the action out before calling it makes it run at most once, and lets the action
        // store a new rewardAction that isn't wiped afterwards.
        var action = rewardAction;
        rewardAction = null;
        action?.Invoke();
    }

    /// <summary>A cancelled ad pays nothing and tells the game nothing.</summary>
    private void DontRewardUser()
    {
    }

    private void RewardedAdNotAvailable()
    {
        if (PlatformServices.Device.NetworkReachability != NetworkReachability.NotReachable)
        {
            Log.Info("Ad Not Available");
            StartRoutine(ShowDialogue(rewardedAdNotAvailable));
        }
        else
        {
            Log.Info("Internet Not Available");
            StartRoutine(ShowDialogue(internetNotAvailable));
        }
    }

    private void RequestRewardedFamily(FullScreenSlot slot, string unitId) =>
        RequestFullScreen(slot, unitId, isStaticAdBeingRequested || isInterstitialAdBeingRequested, OnRewardedFamilyLoaded);

    private void OnRewardedFamilyLoaded(FullScreenSlot slot, IFullScreenAd? ad, AdError? error)
    {
        var isRewarded = slot == rewardedSlot;
        var loaded = Arrived(slot, ad, error);
        if (!loaded)
        {
            ad?.Destroy();
        }

        Log.Info(loaded ? slot.Texts.Loaded : slot.Texts.LoadFailed);
        if (!loaded)
        {
            DestroyAd(slot);
        }

        slot.Requested = false;
        slot.Loaded = true;
        if (isRewarded)
        {
            if (loaded)
            {
                RewardedAdLoaded();
            }
            else
            {
                RewardedAdLoadFailed();
            }

            // Ads are allowed once the rewarded load has ended, even in failure, without waiting
            // for the rest of the first flow.
            canShowAds = true;
        }
        else if (loaded)
        {
            RewardedInterstitialAdLoaded();
        }
        else
        {
            RewardedInterstitialAdLoadFailed();
        }

        ChainRewardedFamily(slot);
        if (loaded)
        {
            // The code relies on Arrived returning true only with an ad present, which the
            // compiler can't follow through the loaded variable, hence the null-forgiving
            // operator.
            Log.Info(slot.Texts.LoadedResponse + (ad!.ResponseInfo?.ToString() ?? ""));
            slot.Ad = ad;
            RegisterRewardedHandlers(slot, ad);
        }
    }

    private void ChainRewardedFamily(FullScreenSlot slot)
    {
        if (!isFirstAdsFlowdone)
        {
            if (slot == rewardedSlot)
            {
                RequestAndLoadStaticlAd();
            }
            else
            {
                isFirstAdsFlowdone = true;
                canShowAds = true;
            }

            return;
        }

        var other = slot == rewardedSlot ? rewardedInterstitialSlot : rewardedSlot;
        // Deferred static and interstitial requests wait until both rewarded kinds are idle: if
        // the other is still Requested, its own completion comes back here and releases them.
        if (other.Requested)
        {
            return;
        }

        if (TakeDeferred(AdType.STATIC))
        {
            RequestAndLoadStaticlAd();
        }

        if (TakeDeferred(AdType.INTERSTITIAL))
        {
            RequestAndLoadInterstitialAd();
        }
    }

    private void RegisterRewardedHandlers(FullScreenSlot slot, IFullScreenAd ad)
    {
        var isRewarded = slot == rewardedSlot;
        if (!isRewarded)
        {
            ad.Paid += value => OnMain(() => Log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded interstitial ad paid {0} {1}.", value.ValueMicros, value.CurrencyCode)));
        }

        WatchPaidAndViews(ad, slot.Kind, slot.Texts.Paid, slot.Texts.Impression, slot.Texts.Clicked);
        ad.Opened += () => OnMain(() =>
        {
            Log.Info(slot.Texts.Opened);
            KorvaneAnalysisManager.Instance?.AdAnalysis(slot.Kind);
            if (isRewarded)
            {
                // Without a rewarded interstitial unit there is nothing to alternate with, so the
                // previous value is left alone.
                if (ANDROID_Rewarded_Interstitial.Length > 0)
                {
                    AdConstants.previousRewardedAdShown = AdConstants.RewardedAdsShowState.Rewarded;
                }

                RewardedAdShowing();
            }
            else
            {
                AdConstants.previousRewardedAdShown = AdConstants.RewardedAdsShowState.RewardedInterstitial;
                RewardedInterstitialAdShowing();
            }

            slot.Requested = false;
        });
        // No new rewarded load is asked for on close; the next AskForRewarded does that.
        ad.Closed += () => OnMain(() =>
        {
            slot.Uncover();
            Log.Info(slot.Texts.Closed);
            slot.Requested = false;
            if (!isRewarded)
            {
                AdConstants.IsAdWasShowing = true;
            }

            Engine.Dispatch(() => StartRoutine(DecideForReward()));
            // The rewarded interstitial counts as available by presence alone, so the shown ad
            // must leave the slot. The comparison protects a newer ad that was loaded into the
            // slot meanwhile.
            if (!isRewarded && slot.Ad == ad)
            {
                slot.Ad = null;
            }
        });
        ad.FailedToShow += _ => OnMain(() =>
        {
            slot.Uncover();
            Log.Info(slot.Texts.ShowFailed);
            // The no-ad handling runs at once, without the delay of showNoRewardedAdDialog, and
            // before the showing-failed event, so subscribers hear noRewardedVideoMethod first if
            // no promotion takes its place.
            NoRewardedAdAvailable();
            if (isRewarded)
            {
                RewardedAdShowingFailed();
            }
            else
            {
                RewardedInterstitialAdShowingFailed();
                if (slot.Ad == ad)
                {
                    slot.Ad = null;
                }
            }

            slot.Requested = false;
        });
    }
}
