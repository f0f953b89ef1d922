/*
 * Keeps one slot of state for each of the five full-screen ad kinds and holds the steps they
 * share: asking for an ad, checking the answer, showing it under a cover, and queueing a request
 * that must wait. RequestFullScreen raises the slot's flags and starts the load, and the service's
 * answer comes back through OnMain to the callback its caller gave. Arrived then judges that
 * answer by the error, the ad and the slot's TryingToLoad flag. Waiting requests sit in
 * methodstobeloaded, which Defer fills and TakeDeferred empties.
 */
using System.Diagnostics.CodeAnalysis;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Static and interstitial ads use the same service format; only the type, the texts and the
    /// slot's own state keep them apart.
    /// </summary>
    private readonly FullScreenSlot staticSlot = new(AdType.STATIC, FullScreenFormat.Interstitial, "STATIC", FullScreenTexts.Static);
    private readonly FullScreenSlot interstitialSlot = new(AdType.INTERSTITIAL, FullScreenFormat.Interstitial, "INTERSTITIAL", FullScreenTexts.Interstitial);
    private readonly FullScreenSlot rewardedSlot = new(AdType.REWARDED, FullScreenFormat.Rewarded, "REWARDED", FullScreenTexts.Rewarded);
    private readonly FullScreenSlot rewardedInterstitialSlot = new(AdType.REWARDED_INTERSTITIAL, FullScreenFormat.RewardedInterstitial, "REWARDED_INTERSTITIAL", FullScreenTexts.RewardedInterstitial);
    private readonly FullScreenSlot openSlot = new(AdType.OPEN_AD, FullScreenFormat.AppOpen, "OPEN_AD", FullScreenTexts.Static);

    /// <summary>
    /// These properties store nothing themselves but read and write the slot. Assigning an ad here
    /// neither destroys the one it replaces nor changes the Loaded flag.
    /// </summary>
    public IFullScreenAd? staticAd { get => staticSlot.Ad; set => staticSlot.Ad = value; }

    public IFullScreenAd? interstitialAd { get => interstitialSlot.Ad; set => interstitialSlot.Ad = value; }

    public IFullScreenAd? rewardedAd { get => rewardedSlot.Ad; set => rewardedSlot.Ad = value; }

    public IFullScreenAd? rewardedInterstitialAd { get => rewardedInterstitialSlot.Ad; set => rewardedInterstitialSlot.Ad = value; }

    public IFullScreenAd? openAd { get => openSlot.Ad; set => openSlot.Ad = value; }

    public bool isStaticAdBeingRequested { get => staticSlot.Requested; set => staticSlot.Requested = value; }

    public bool isInterstitialAdBeingRequested { get => interstitialSlot.Requested; set => interstitialSlot.Requested = value; }

    public bool isRewardedAdBeingRequested { get => rewardedSlot.Requested; set => rewardedSlot.Requested = value; }

    public bool isRewardedInterstitialAdBeingRequested { get => rewardedInterstitialSlot.Requested; set => rewardedInterstitialSlot.Requested = value; }

    public bool isStaticAdLoaded { get => staticSlot.Loaded; set => staticSlot.Loaded = value; }

    public bool isInterstitialLoaded { get => interstitialSlot.Loaded; set => interstitialSlot.Loaded = value; }

    public bool isRewardedAdLoaded { get => rewardedSlot.Loaded; set => rewardedSlot.Loaded = value; }

    public bool isRewardedInterstitialLoaded { get => rewardedInterstitialSlot.Loaded; set => rewardedInterstitialSlot.Loaded = value; }

    /// <summary>
    /// The capitalised names forward to the lower-case ones, so both spellings share one flag and
    /// cannot drift apart.
    /// </summary>
    public bool IsStaticAdBeingRequested { get => isStaticAdBeingRequested; set => isStaticAdBeingRequested = value; }

    public bool IsInterstitialAdBeingRequested { get => isInterstitialAdBeingRequested; set => isInterstitialAdBeingRequested = value; }

    public bool IsRewardedAdBeingRequested { get => isRewardedAdBeingRequested; set => isRewardedAdBeingRequested = value; }

    public bool IsRewardedInterstitialAdBeingRequested { get => isRewardedInterstitialAdBeingRequested; set => isRewardedInterstitialAdBeingRequested = value; }

    public bool IsOpenAdBeingRequested { get => isOpenAdBeingRequested; set => isOpenAdBeingRequested = value; }

    public bool IsStaticAdLoaded { get => isStaticAdLoaded; set => isStaticAdLoaded = value; }

    public bool IsInterstitialLoaded { get => isInterstitialLoaded; set => isInterstitialLoaded = value; }

    public bool IsRewardedAdLoaded { get => isRewardedAdLoaded; set => isRewardedAdLoaded = value; }

    public bool IsRewardedInterstitialLoaded { get => isRewardedInterstitialLoaded; set => isRewardedInterstitialLoaded = value; }

    /// <summary>Shows a loaded full-screen ad and covers the game until it closes or fails.</summary>
    /// <summary>
    /// Asks the service for a full-screen ad into <paramref name="slot"/>. After the first round of
    /// loads, a request while the other family is loading waits its turn; otherwise it takes back a
    /// request of its own that was waiting.
    /// </summary>
    private void RequestFullScreen(FullScreenSlot slot, string unitId, bool otherFamilyLoading, Action<FullScreenSlot, IFullScreenAd?, AdError?> loaded)
    {
        // Until this flag is up, a request goes straight to the service even while the other
        // family is loading.
        if (isFirstAdsFlowdone)
        {
            if (otherFamilyLoading)
            {
                // Leaves before any slot state changes, so the present ad and flags stay as they
                // were.
                Defer(slot.Type);
                return;
            }

            // Without this the type would stay queued although its load is about to start; whether
            // it was queued does not matter here.
            TakeDeferred(slot.Type);
        }

        Say(slot.Texts.Requesting);
        DestroyAd(slot);
        slot.Requested = true;
        // Must be true before the answer is handled, because Arrived turns down an ad for a slot
        // that is no longer trying.
        slot.TryingToLoad = true;
        PlatformServices.Ads.Load(slot.Format, unitId, CreateAdRequest(), (ad, error) => OnMain(() => loaded(slot, ad, error)));
    }

    /// <summary>Logs a failed or empty answer to a load and says whether an ad arrived that is still wanted.</summary>
    private static bool Arrived(FullScreenSlot slot, [NotNullWhen(true)] IFullScreenAd? ad, AdError? error)
    {
        // The error is tested first, so an answer with both an ad and an error counts as failed.
        // With neither, the LoadNull line is logged and the result is false too.
        if (error != null)
        {
            Log.Error(slot.Texts.LoadError + error);
            slot.TryingToLoad = false;
        }
        else if (ad == null)
        {
            Log.Error(slot.Texts.LoadNull);
            slot.TryingToLoad = false;
        }

        // A good ad is still refused when TryingToLoad was cleared during the load. On success the
        // flag is left up for the caller to deal with.
        return ad != null && slot.TryingToLoad;
    }

    private void ShowCovered(FullScreenSlot slot, Action<Reward>? onEarned = null)
    {
        var ad = slot.Ad;
        if (ad == null)
        {
            return;
        }

        // Releases a cover left from an earlier show; overwriting the reference would leave that
        // one undisposed.
        slot.Uncover();
        slot.Cover = GameCover.Begin();
        ad.Show(onEarned);
    }

    /// <summary>
    /// OnDestroyed calls this for the live instance. A slot without a cover passes through
    /// unharmed, but a new slot has to be added to this array to be released.
    /// </summary>
    private void ReleaseCovers()
    {
        foreach (var slot in new[] { staticSlot, interstitialSlot, rewardedSlot, rewardedInterstitialSlot, openSlot })
        {
            slot.Uncover();
        }
    }

    /// <summary>The deferred request of that kind leaves the list; true when it was there.</summary>
    private bool TakeDeferred(AdType type) => methodstobeloaded.Remove(type);

    /// <summary>
    /// Keeps a type in the list at most once, so the single Remove in TakeDeferred clears it; a
    /// repeated request keeps its first place.
    /// </summary>
    private void Defer(AdType type)
    {
        if (!methodstobeloaded.Contains(type))
        {
            methodstobeloaded.Add(type);
        }
    }
}
