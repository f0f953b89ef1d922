/*
 * Loads, shows and replaces two full-screen ad kinds, static and interstitial, through shared
 * methods that take a FullScreenSlot. A show request with a ready ad only raises the countdown
 * panel; ShowAdAfterTheCounter then shows the kind recorded in adtypeToShow. A load runs from a
 * RequestAndLoad method through RequestFullScreen to OnStaticFamilyLoaded, which fills the slot,
 * raises the event and chains further requests. Until isFirstAdsFlowdone is set, the chain leads
 * from static to interstitial; afterwards it issues rewarded requests that were deferred.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    public void ShowStaticAd(bool isShowLoading = false) => ShowStaticFamily(staticSlot, "Static");

    public void ShowInterstitialAd(bool isShowLoading = false) => ShowStaticFamily(interstitialSlot, "Interstial");

    /// <summary>
    /// Stricter than ShowStaticAd: with no connection or no held ad it does nothing, so neither a
    /// cross promotion nor a new request follows.
    /// </summary>
    public void ShowStatic()
    {
        if (AdConstants.GetInternetStatus() && staticAd != null)
        {
            ShowStaticAd();
        }
    }

    public void ShowInterstitial()
    {
        if (AdConstants.GetInternetStatus() && interstitialAd != null)
        {
            ShowInterstitialAd();
        }
    }

    public void RequestStatic() => RequestAndLoadStaticlAd();

    public void RequestInterstitial() => RequestAndLoadInterstitialAd();

    public void EnableCounterBeforeAd() => AdsCounterPanel?.SetActive(true);

    /// <summary>The countdown panel's end: shows the ready ad that the panel was brought up for.</summary>
    public void ShowAdAfterTheCounter()
    {
        switch (adtypeToShow)
        {
            // The labels must match the panelName strings passed to ShowStaticFamily letter for
            // letter, including this spelling; a value without a label shows nothing.
            case "Interstial":
                ShowInterstitialAfterCounter();
                break;
            case "Static":
                ShowStaticAdAfterCounter();
                break;
            case "Rewarded":
                ShowRewardedAdAfterCounter();
                break;
        }
    }

    public void ShowInterstitialAfterCounter() => ShowStaticFamilyNow(interstitialSlot);

    public void ShowStaticAdAfterCounter() => ShowStaticFamilyNow(staticSlot);

    public bool IsStaticAdAvailable() => staticAd != null;

    public bool IsStaticAdIsAvailable() => staticAd != null;

    public bool IsInterstitialAdAvailable() => interstitialAd != null;

    public bool IsInterstitialAdIsAvailable() => interstitialAd != null;

    public void DestroyStaticAd() => DestroyAd(staticSlot);

    public void DestroyInterstitialAd() => DestroyAd(interstitialSlot);

    public void RequestAndLoadStaticlAd()
    {
        // An empty unit id, no connection or a switched-off kind ends this request, and during the
        // first flow hands on to the interstitial so that the sequence isn't stuck on a kind that
        // can't load.
        if (ANDROID_Static.Length == 0 || !AdConstants.GetInternetStatus() || !AdConstants.showStaticAd)
        {
            isStaticAdBeingRequested = false;
            if (!isFirstAdsFlowdone)
            {
                RequestAndLoadInterstitialAd();
            }

            return;
        }

        // No hand-on here: the load in progress reaches ChainStaticFamily itself when it ends.
        if (isStaticAdBeingRequested)
        {
            return;
        }

        RequestStaticFamily(staticSlot, ANDROID_Static);
    }

    public void RequestAndLoadInterstitialAd()
    {
        if (ANDROID_Interstitial.Length == 0 || !AdConstants.GetInternetStatus() || isInterstitialAdBeingRequested || !AdConstants.showInterstitialAd)
        {
            return;
        }

        RequestStaticFamily(interstitialSlot, ANDROID_Interstitial);
    }

    /// <summary>An older listener of a loaded interstitial; nothing subscribes it.</summary>
    public void Callback_InterstitialAdLoaded(object? sender, EventArgs args)
    {
        Log.Info(interstitialSlot.Texts.Loaded);
        isInterstitialAdBeingRequested = false;
        isInterstitialLoaded = true;
        VideoAdLoaded();
        IssueDeferredRewarded(staticSlot);
    }

    private void ShowStaticFamily(FullScreenSlot slot, string panelName)
    {
        cur_AdType = slot.Type;
        // A ready ad isn't shown yet: its panel name is stored, the panel comes up, and the ad
        // waits for ShowAdAfterTheCounter. Without one, a cross promotion is tried and a new load
        // is asked for.
        if (slot.Ad != null && slot.Ad.CanShow())
        {
            adtypeToShow = panelName;
            EnableCounterBeforeAd();
            return;
        }

        if (slot == staticSlot)
        {
            Say(slot.Texts.NotReady);
            ShowCrossPromo(false);
            RequestAndLoadStaticlAd();
        }
        else
        {
            ShowCrossPromo(false);
            RequestAndLoadInterstitialAd();
            Say(slot.Texts.NotReady);
        }
    }

    private void ShowStaticFamilyNow(FullScreenSlot slot)
    {
        slot.Requested = false;
        AdConstants.IsAdWasShowing = true;
        ShowCovered(slot);
    }

    private void RequestStaticFamily(FullScreenSlot slot, string unitId) =>
        RequestFullScreen(slot, unitId, isRewardedAdBeingRequested || isRewardedInterstitialAdBeingRequested, OnStaticFamilyLoaded);

    private void OnStaticFamilyLoaded(FullScreenSlot slot, IFullScreenAd? ad, AdError? error)
    {
        var other = slot == staticSlot ? interstitialSlot : staticSlot;
        if (Arrived(slot, ad, error))
        {
            Log.Info(slot.Texts.LoadedResponse + ad.ResponseInfo);
            // The slot is filled and its Requested flag cleared before the event and the chain, so
            // subscribers and follow-up requests find this load finished.
            slot.Ad = ad;
            Log.Info(slot.Texts.Loaded);
            slot.Requested = false;
            slot.Loaded = true;
            RaiseLoaded(slot);
            ChainStaticFamily(slot, other);
            RegisterStaticFamilyHandlers(slot, ad);
            return;
        }

        // A failed arrival may still carry an ad object, which never reaches the slot and so is
        // destroyed here; DestroyAd then releases whatever the slot held from before.
        ad?.Destroy();
        Log.Info(slot.Texts.LoadFailed);
        DestroyAd(slot);
        slot.Requested = false;
        slot.Loaded = true;
        if (slot == staticSlot)
        {
            StaticAdLoadFailed();
        }
        else
        {
            VideoAdLoadFailed();
        }

        ChainStaticFamily(slot, other);
    }

    private void RaiseLoaded(FullScreenSlot slot)
    {
        if (slot == staticSlot)
        {
            StaticAdLoaded();
        }
        else
        {
            VideoAdLoaded();
        }
    }

    private void ChainStaticFamily(FullScreenSlot slot, FullScreenSlot other)
    {
        // In the first flow a finished static load, good or failed, leads to the interstitial,
        // while a finished interstitial starts nothing from here.
        if (!isFirstAdsFlowdone)
        {
            if (slot == staticSlot)
            {
                RequestAndLoadInterstitialAd();
            }

            return;
        }

        IssueDeferredRewarded(other);
    }

    /// <summary>When the static family's other kind is not loading, the deferred rewarded kinds are requested.</summary>
    private void IssueDeferredRewarded(FullScreenSlot other)
    {
        // Example: static and interstitial are both marked Requested. Static finishes while
        // interstitial is still Requested, so this returns; then interstitial finishes, static is
        // clear, and the deferred rewarded kinds go out.
        if (!isFirstAdsFlowdone || other.Requested)
        {
            return;
        }

        // Both answers are collected before either request starts, so the first request can't
        // affect the second answer.
        var rewarded = TakeDeferred(AdType.REWARDED);
        var rewardedInterstitial = TakeDeferred(AdType.REWARDED_INTERSTITIAL);
        if (rewarded)
        {
            RequestAndLoadRewardedAd();
        }

        if (rewardedInterstitial)
        {
            RequestAndLoadRewardedInterstitialAd();
        }
    }

    private void RegisterStaticFamilyHandlers(FullScreenSlot slot, IFullScreenAd ad)
    {
        var isStatic = slot == staticSlot;
        WatchPaidAndViews(ad, slot.Kind, slot.Texts.Paid, slot.Texts.Impression, slot.Texts.Clicked);
        ad.Opened += () => OnMain(() =>
        {
            Log.Info(slot.Texts.Opened);
            KorvaneAnalysisManager.Instance?.AdAnalysis(slot.Kind);
            slot.Requested = false;
            if (isStatic)
            {
                StaticAdShowing();
            }
            else
            {
                VideoAdShowing();
            }
        });
        ad.Closed += () => OnMain(() =>
        {
            // Uncover ends what ShowCovered began; the FailedToShow handler calls it too, so
            // either ending lifts the cover.
            slot.Uncover();
            Log.Info(slot.Texts.Closed);
            slot.Requested = false;
            AdConstants.IsAdWasShowing = true;
            if (isStatic)
            {
                RequestAndLoadStaticlAd();
                StaticAdClosed();
            }
            else
            {
                VideoAdClosed();
                RequestAndLoadInterstitialAd();
            }
        });
        // Unlike a close, a failed show asks for no replacement here.
        ad.FailedToShow += _ => OnMain(() =>
        {
            slot.Uncover();
            Log.Info(slot.Texts.ShowFailed);
            slot.Requested = false;
            if (isStatic)
            {
                StaticAdShowingFailed();
            }
            else
            {
                VideoAdShowingFailed();
            }
        });
    }

    /// <summary>
    /// Nulling the reference keeps a destroyed ad from being shown or destroyed again; an empty
    /// slot passes through unchanged.
    /// </summary>
    private static void DestroyAd(FullScreenSlot slot)
    {
        slot.Ad?.Destroy();
        slot.Ad = null;
    }
}
