/*
 * Runs the standard, adaptive and medium-rectangle banners through one shared path, with a
 * BannerSlot holding the view and the loading mark of each. A show call checks the connection, the
 * matching request method checks its own gates, and RequestBanner then either shows the existing
 * view again or creates one and loads it. Results return through the handlers added by Listen,
 * which lower the loading mark and raise the success or failure notice. Hiding keeps the view for
 * reuse, while destroying empties the slot so that the next request loads afresh.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// A slot stays for the controller's life; its View and Requested change, and its type picks
    /// the notices and texts.
    /// </summary>
    private readonly BannerSlot bannerSlot = new(BannerAdTypes.BANNER, BannerTexts.Standard);
    private readonly BannerSlot adaptiveSlot = new(BannerAdTypes.ADAPTIVE, BannerTexts.Adaptive);
    private readonly BannerSlot nativeSlot = new(BannerAdTypes.NATIVE, BannerTexts.Native);

    /// <summary>
    /// These properties, and their capitalised twins below, hold nothing themselves: they read and
    /// write the slot, so the names for one banner cannot disagree.
    /// </summary>
    public IBannerView? bannerView { get => bannerSlot.View; set => bannerSlot.View = value; }

    public IBannerView? adaptiveBannerView { get => adaptiveSlot.View; set => adaptiveSlot.View = value; }

    public IBannerView? nativeBannerView { get => nativeSlot.View; set => nativeSlot.View = value; }

    public bool isBannerAdBeingRequested { get => bannerSlot.Requested; set => bannerSlot.Requested = value; }

    public bool isAdaptiveBannerBeingRequested { get => adaptiveSlot.Requested; set => adaptiveSlot.Requested = value; }

    public bool isNativeBannerAdBeingRequested { get => nativeSlot.Requested; set => nativeSlot.Requested = value; }

    public bool IsBannerAdBeingRequested { get => isBannerAdBeingRequested; set => isBannerAdBeingRequested = value; }

    public bool IsAdaptiveBannerBeingRequested { get => isAdaptiveBannerBeingRequested; set => isAdaptiveBannerBeingRequested = value; }

    public bool IsNativeBannerAdBeingRequested { get => isNativeBannerAdBeingRequested; set => isNativeBannerAdBeingRequested = value; }

    public IBannerView? BannerView { get => bannerView; set => bannerView = value; }

    /// <summary>The standard banner, when the remote switch "Banner_Ad_Active" is on.</summary>
    public void ShowBannerAd()
    {
        // The remote switch is tested here and not in the overload taking a type, so ShowBanner
        // and direct calls to that overload go past it.
        if (RemoteSwitches.IsOn(RemoteSwitches.BannerAdActive))
        {
            ShowBannerAd(BannerAdTypes.BANNER);
        }
    }

    /// <summary>The medium rectangle, when the remote switch "BigBanner_Ad_Active" is on.</summary>
    public void showNativeBannerAd()
    {
        if (RemoteSwitches.IsOn(RemoteSwitches.BigBannerAdActive))
        {
            ShowBannerAd(BannerAdTypes.NATIVE);
        }
    }

    public void ShowAdaptiveBannerAd() => ShowBannerAd(BannerAdTypes.ADAPTIVE);

    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!AdConstants.GetInternetStatus())
        {
            return;
        }

        switch (type)
        {
            case BannerAdTypes.BANNER:
                RequestBannerAd();
                break;
            case BannerAdTypes.ADAPTIVE:
                RequestAdaptiveBannerAd();
                break;
            case BannerAdTypes.NATIVE:
                RequestNativeBannerAd();
                break;
        }
    }

    public void ShowBanner() => ShowBannerAd(BannerAdTypes.BANNER);

    public void ShowAdaptivebanner() => ShowBannerAd(BannerAdTypes.ADAPTIVE);

    public void ShowNativebanner() => ShowBannerAd(BannerAdTypes.NATIVE);

    /// <summary>
    /// Does nothing when there is no view; a hidden view stays in its slot and can be shown again
    /// without a new load.
    /// </summary>
    public void HideBannerAd() => bannerView?.Hide();

    public void Hidebanner() => HideBannerAd();

    public void HideAdmobBannerAd() => HideBannerAd();

    public void HideAdaptiveBannerAd() => adaptiveBannerView?.Hide();

    public void HideAdaptivebanner() => HideAdaptiveBannerAd();

    public void HideAdmobAdaptiveBannerAd() => HideAdaptiveBannerAd();

    public void hideNativeBannerAd() => nativeBannerView?.Hide();

    public void HideNativebanner() => hideNativeBannerAd();

    public void HideAdmobNativeAd() => hideNativeBannerAd();

    /// <summary>
    /// Unlike the show overload, this goes through Slot, where a type that is neither ADAPTIVE nor
    /// NATIVE means the standard banner.
    /// </summary>
    public void HideBannerAd(BannerAdTypes type) => Slot(type).View?.Hide();

    public void DestroyAdmobBannerAd() => DestroyBanner(bannerSlot);

    public void DestroyAdmobAdaptiveAd() => DestroyBanner(adaptiveSlot);

    public void DestroyAdmobNativeAd() => DestroyBanner(nativeSlot);

    public void DestroyBannerAd(BannerAdTypes type) => DestroyBanner(Slot(type));

    public void DestroyBanner() => DestroyAdmobBannerAd();

    public void DestroyAdatvebanner() => DestroyAdmobAdaptiveAd();

    public void DestroyNativebanner() => DestroyAdmobNativeAd();

    /// <summary>
    /// Available means that a view exists, which is already so while it is loading and still so
    /// when it is hidden.
    /// </summary>
    public bool IsBannerAdAvailable() => bannerView != null;

    public bool IsAdmobBannerAvailable() => bannerView != null;

    public bool IsAdaptiveBannerAdAvailable() => adaptiveBannerView != null;

    public bool IsAdmobAdaptiveBannerAvailable() => adaptiveBannerView != null;

    public bool IsNativeBannerAdAvailable() => nativeBannerView != null;

    public bool IsAdmobNativeBannerAvailable() => nativeBannerView != null;

    public void RequestBannerAd()
    {
        // An empty unit id, a load in flight or a switched-off format ends the request silently.
        if (ANDROID_Banner.Length == 0 || isBannerAdBeingRequested || !AdConstants.showBannerAd)
        {
            return;
        }

        // Worked out on each request, but the size reaches the service only when a new view is
        // created; a view already in the slot keeps its size.
        Banner_adSize = HasSmartbanner ? AdSize.SmartBanner : AdSize.Banner;
        RequestBanner(bannerSlot, ANDROID_Banner, Banner_adSize, banner_Position, ListenToAdEventsNormalBanner);
    }

    public void RequestAdaptiveBannerAd()
    {
        if (ANDROID_Banner.Length == 0 || isAdaptiveBannerBeingRequested || !AdConstants.showAdaptiveBannerAd)
        {
            return;
        }

        // Shares the standard banner's unit id but has its own slot, so both views can exist at
        // once.
        RequestBanner(adaptiveSlot, ANDROID_Banner, AdSize.AnchoredAdaptiveLandscape(AdSize.FullWidth), adaptiveBannerPosition, ListenToAdEventsAdaptiveBannerAd);
    }

    public void RequestNativeBannerAd()
    {
        if (ANDROID_NativeBanner.Length == 0 || isNativeBannerAdBeingRequested || !AdConstants.showNativeBannerAd)
        {
            return;
        }

        RequestBanner(nativeSlot, ANDROID_NativeBanner, AdSize.MediumRectangle, nativebannerPosition, ListenToAdEventsNativeBannerAd);
    }

    /// <summary>
    /// Call once per created view: the handlers are added, not replaced, so a second call would
    /// make one event run them twice.
    /// </summary>
    public void ListenToAdEventsNormalBanner() => Listen(bannerSlot);

    public void ListenToAdEventsAdaptiveBannerAd() => Listen(adaptiveSlot);

    public void ListenToAdEventsNativeBannerAd() => Listen(nativeSlot);

    private BannerSlot Slot(BannerAdTypes type) => type switch
    {
        BannerAdTypes.ADAPTIVE => adaptiveSlot,
        BannerAdTypes.NATIVE => nativeSlot,
        _ => bannerSlot,
    };

    /// <summary>
    /// Expects the caller to have passed its gates. With a view in the slot there is no load, yet
    /// the loaded notice is still raised, so listeners hear the same for a reshown banner as for a
    /// fresh one.
    /// </summary>
    private void RequestBanner(BannerSlot slot, string unitId, AdSize size, AdPosition position, Action listen)
    {
        Say(slot.Texts.Requesting);
        if (slot.View != null)
        {
            if (slot.Type == BannerAdTypes.NATIVE)
            {
                Say("------ Showing NATIVE BANNER AD -------");
            }

            slot.View.Show();
            RaiseBannerLoaded(slot);
            return;
        }

        slot.View = PlatformServices.Ads.CreateBanner(unitId, size, position);
        // Must come after the view is stored, since Listen reads it from the slot, and before
        // Load, so that no result is missed.
        listen();
        // Set before Load, so that a result arriving at once lowers the mark instead of having it
        // raised afterwards.
        slot.Requested = true;
        slot.View.Load(CreateAdRequest());
    }

    private void RaiseBannerLoaded(BannerSlot slot)
    {
        switch (slot.Type)
        {
            case BannerAdTypes.BANNER:
                BannerAdLoadingSuccessful();
                break;
            case BannerAdTypes.ADAPTIVE:
                AdaptiveBannerAdLoadingSuccessful();
                break;
            default:
                NativeBannerShow();
                break;
        }
    }

    private void Listen(BannerSlot slot)
    {
        // The handlers keep this particular view, because the slot may hold another one, or none,
        // by the time an event is handled.
        var view = slot.View;
        if (view == null)
        {
            return;
        }

        view.Loaded += () => OnMain(() =>
        {
            Say(slot.Texts.Loaded);
            KorvaneAnalysisManager.Instance?.AdAnalysis(slot.Texts.LoadedKind);
            slot.Requested = false;
            RaiseBannerLoaded(slot);
        });
        view.LoadFailed += _ => OnMain(() =>
        {
            Say(slot.Texts.LoadFailed);
            slot.Requested = false;
            // A late failure from a replaced view must not destroy its successor. Emptying the
            // slot lets the next request create a new view rather than show the failed one.
            if (slot.View == view)
            {
                view.Destroy();
                slot.View = null;
            }

            switch (slot.Type)
            {
                case BannerAdTypes.BANNER:
                    BannerLoadingFailed();
                    break;
                case BannerAdTypes.ADAPTIVE:
                    AdaptiveBannerLoadingFailed();
                    break;
                default:
                    NativeBannerLoadingFailed();
                    break;
            }
        });
        view.Paid += value => OnMain(() =>
        {
            var paidLine = string.Format(CultureInfo.InvariantCulture, "Banner view paid {0} {1}.", value.ValueMicros, value.CurrencyCode);
            // The formatted line is logged for the medium rectangle even with paid events off, for
            // the standard banner just when they are on, and not for the adaptive one.
            if (slot.Type == BannerAdTypes.NATIVE)
            {
                Log.Info(paidLine);
            }

            if (!sendAdPaidEvents)
            {
                return;
            }

            if (slot.Type == BannerAdTypes.BANNER)
            {
                Log.Info(paidLine);
            }

            if (slot.Type != BannerAdTypes.NATIVE)
            {
                Log.Info(slot.Texts.PaidLine);
            }

            // PaidKind becomes part of the key under which unsent revenue is summed, so changing
            // that text starts a new sum.
            KorvaneAnalysisManager.Instance?.PaidAdAnalytics(slot.Texts.PaidKind, view.ResponseInfo, value);
            if (slot.Type == BannerAdTypes.NATIVE)
            {
                Log.Info(slot.Texts.PaidLine);
            }
        });
        view.ImpressionRecorded += () => OnMain(() => Log.Info("Banner view recorded an impression."));
        view.Clicked += () => OnMain(() => Log.Info("Banner view was clicked."));
        view.FullScreenOpened += () => OnMain(() =>
        {
            Say(slot.Texts.Opened);
            slot.Requested = false;
            // The standard and adaptive banners are counted here as well as on loading; the medium
            // rectangle is counted on loading alone.
            if (slot.Type != BannerAdTypes.NATIVE)
            {
                KorvaneAnalysisManager.Instance?.AdAnalysis(slot.Texts.LoadedKind);
            }
        });
        view.FullScreenClosed += () => OnMain(() => Log.Info("Banner view full screen content closed."));
    }

    /// <summary>
    /// Can be called with an empty slot: the text is logged and the loading mark lowered all the
    /// same.
    /// </summary>
    private static void DestroyBanner(BannerSlot slot)
    {
        Log.Info(slot.Texts.Destroying);
        slot.View?.Destroy();
        slot.View = null;

        // A destroyed view reports nothing more, so a load in flight would otherwise block every later request.
        slot.Requested = false;
    }
}
