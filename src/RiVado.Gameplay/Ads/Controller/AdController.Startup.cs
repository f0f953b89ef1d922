/*
 * Carries the controller from the internet probe's answer to the first ad loads. With remote
 * configuration on, the path runs through FetchFireBase and FetchComplete, then
 * FetchKeysFromFirebase on success, and on to InitializeAdmob; with it off, InitializeAdmob is
 * called at once. InitializeAdmob checks consent and the static isInitialized flag, tells the
 * mediation networks the consent answer, and starts the service, whose completion leads to
 * LoadAds. Answers from the platform services pass through OnMain, so the steps after them run on
 * the main thread.
 */
using System.Collections;
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.Analytics;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;

namespace RiVado.Gameplay.Ads;

public sealed partial class AdController
{
    /// <summary>
    /// Used before, between and after the two preloads: the interstitial is asked for after about 2
    /// seconds, the static ad after about 4, and the routine ends after about 6.
    /// </summary>
    private const float PreloadStepSeconds = 2f;
    private const float DeviceReportDelaySeconds = 10f;
    private const string ConsentMessageVersion = "v1.0.0";
    /// <summary>
    /// Guards against a second subscription, which would run OnLowMemory twice for one notice. It
    /// stays true after the notice is handled, so the handler is not added again.
    /// </summary>
    private bool lowMemorySubscribed;

    /// <summary>Starts the probe with a listener that only prints its answer.</summary>
    public void CheckMyInternet() => Network.IsAvailable(result =>
        Log.Info(result == ConnectionResult.Working ? "Internet Available" : "Internet Not Available"));

    /// <summary>
    /// The probe's result only picks the log line; the start goes on either way, and
    /// InitializeAdmob checks the connection for itself.
    /// </summary>
    public void OnInternetProcessComplete(ConnectionResult result)
    {
        Log.Info(result == ConnectionResult.Working ? "------Internet Available------" : "------No Internet Available------");

        // The main-thread queue (Runtime.Dispatch) always exists; nothing to create.
        if (useRemoteConfig)
        {
            FetchFireBase();
        }
        else
        {
            InitializeAdmob();
        }
    }

    /// <summary>
    /// Runs the fetch chain again to renew the configuration values. If the ads were already
    /// started, InitializeAdmob returns early at the end of the chain.
    /// </summary>
    public void LowDeviceCheck()
    {
        if (useRemoteConfig)
        {
            FetchFireBase();
        }
    }

    public void FetchFireBase()
    {
        // Covers only the call that starts the fetch. FetchComplete runs later from the
        // main-thread queue and needs its own try.
        try
        {
            PlatformServices.RemoteConfig.Fetch(TimeSpan.Zero, outcome => OnMain(() => FetchComplete(outcome)));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// The outcome passed in only chooses the reported line, while LastFetchStatus decides what
    /// happens next. A Faulted outcome with status Failure, for example, reports the error and then
    /// starts the ads with the local settings.
    /// </summary>
    public void FetchComplete(FetchOutcome fetch)
    {
        try
        {
            var config = PlatformServices.RemoteConfig;
            var line = fetch switch
            {
                FetchOutcome.Canceled => "Fetch canceled.",
                FetchOutcome.Faulted => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            };
            // Throws when the analytics are missing; the catch below logs it and the switch is
            // never reached.
            ReportChain(line);
            Log.Info(line);
            switch (config.LastFetchStatus)
            {
                case LastFetchStatus.Success:
                    config.Activate(_ => OnMain(() => Log.Info(string.Format(
                        CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", PlatformServices.RemoteConfig.LastFetchTime))));
                    FetchKeysFromFirebase();
                    break;
                case LastFetchStatus.Failure:
                    ReportChain("Fetch failed");
                    Log.Info(AdConstants.Colorize("Remote configuration not fetched: the local device settings are in use", "Red", true));
                    // A failed fetch still starts the ads, with jsonDefaultValue as it stands.
                    // This comes before the reason is worked out, so trouble there cannot hold up
                    // the start.
                    InitializeAdmob();
                    var reason = config.LastFailureReason == FetchFailureReason.Throttled
                        ? "Fetch throttled until " + config.ThrottledEndTime.ToString(CultureInfo.InvariantCulture)
                        : "Fetch failed for unknown reason";
                    ReportChain(reason);
                    Log.Info(reason);
                    break;
                case LastFetchStatus.Pending:
                    ReportChain("Fetch pending");
                    Log.Info("Latest Fetch call still pending.");
                    break;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
        }
    }

    public void FetchKeysFromFirebase()
    {
        try
        {
            var values = PlatformServices.RemoteConfig.AllValues;
            // ToDictionary throws on a duplicate key. The catch logs that, and the method carries
            // on with the jsonDefaultValue it already had.
            fetchValue = values.ToDictionary(v => v.Key, v => v.Value);
            FirebaseRemoteConfigSuccess(fetchValue);
            foreach (var (key, value) in values)
            {
                // The setting must contain the whole key, not the other way round: "ads_json" is
                // matched by the key "ads_json" but not by "ads_json_v2". The first match in the
                // order of AllValues wins.
                if (remoteConfigJsonVariablsName.Contains(key, StringComparison.Ordinal))
                {
                    jsonDefaultValue = value.StringValue;
                    break;
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
        }

        // Stands outside the try above, so missing analytics leave this method before
        // InitializeAdmob; when FetchComplete is the caller, its catch logs the exception.
        ReportChain("Fetch keys read");
        Log.Info(AdConstants.Colorize("Remote configuration fetched: the online device settings are in use", "Green", true));
        InitializeAdmob();
    }

    /// <summary>The guarded start of the ads service: refused while consent is required, run to its end once a process.</summary>
    public void InitializeAdmob()
    {
        var consent = PlatformServices.Consent;
        // Tested before isInitialized is set, so a call made after the consent is settled can
        // still start the ads.
        if (consent.Status == ConsentStatus.Required)
        {
            return;
        }

        if (isInitialized)
        {
            return;
        }

        // Set before the work rather than on completion, so a second call is turned away while the
        // service is still initializing.
        isInitialized = true;
        remoteDeviceSettings?.GetJson(jsonDefaultValue);
        if (!lowMemorySubscribed)
        {
            PlatformServices.Device.LowMemory += OnLowMemory;
            lowMemorySubscribed = true;
        }

        LoadNextSceneMethod();
        // Without a connection the service is not initialized. Both flags are raised here at once
        // instead of after the first wait in LoadingAds, and the routines start all the same.
        if (!AdConstants.GetInternetStatus())
        {
            Log.Info("------ ADS INITIALIZING FAILED -------");
            isFirstAdsFlowdone = true;
            canShowAds = true;
            LoadAds();
            return;
        }

        List<string> testDevices = ["SIMULATOR", android_TestingDeviceId];
        var ads = PlatformServices.Ads;
        // Obtained alone is not enough: Obtained with UserConsented false gives false, as does any
        // status other than NotRequired and Obtained. The networks are told before Initialize is
        // called.
        TellMediation(ads.Mediation, consent.Status == ConsentStatus.NotRequired || (consent.Status == ConsentStatus.Obtained && consent.UserConsented));
        ads.SetRequestConfiguration(new RequestConfiguration(testDevices, RequestConfiguration.Unspecified));
        ads.Initialize(status => OnMain(() => HandleInitCompleteAction(status)));
    }

    /// <summary>
    /// An adapter that is not ready is only logged; it does not hold back the loads.
    /// </summary>
    public void HandleInitCompleteAction(InitializationStatus status)
    {
        foreach (var (name, state) in status.Adapters)
        {
            Log.Info(state == AdapterState.NotReady
                ? "------ Adapter: " + name + " not ready. ------"
                : "------ Adapter: " + name + " is initialized. ------");
        }

        Log.Info("------ ADS INITIALIZING COMPLETED SUCCESSFULLY -------");
        Log.Info("------ Ads service initialization complete. -------");
        LoadAds();
    }

    /// <summary>
    /// The two routines run side by side, so the device report is still sent when LoadingAds stops
    /// early.
    /// </summary>
    public void LoadAds()
    {
        StartRoutine(WaitAndLogAnalytics(DeviceReportDelaySeconds));
        StartRoutine(LoadingAds());
    }

    public IEnumerator LoadingAds()
    {
        // Ends before the flags below are raised, so on a low-end or limited device this routine
        // neither permits ads nor requests any.
        if (AdConstants.isLowEndDevice || AdConstants.limitAds)
        {
            yield break;
        }

        yield return Wait.RealSeconds(PreloadStepSeconds);
        canShowAds = true;
        // Raised before the first request, so the waiting rule in RequestFullScreen already
        // applies to the preloads.
        isFirstAdsFlowdone = true;
        RequestAndLoadInterstitialAd();
        yield return Wait.RealSeconds(PreloadStepSeconds);
        RequestAndLoadStaticlAd();
        yield return Wait.RealSeconds(PreloadStepSeconds);
    }

    public IEnumerator WaitAndLogAnalytics(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Looked up after the wait, so analytics created in the meantime are found. The graphics
        // memory is reported only when both strings are filled.
        var analytics = KorvaneAnalysisManager.Instance;
        if (analytics != null)
        {
            analytics.DeviceSettings(deviceSettingMode.ToString());
            if (deviceModel.Length > 0 && deviceGraphicsMemory.Length > 0)
            {
                analytics.checkGraphicMemory(deviceModel, deviceGraphicsMemory);
            }
        }
    }

    /// <summary>The platform's low-memory notice, handled once a process; it may come on any thread.</summary>
    public void OnLowMemory()
    {
        // Unsubscribes on the notifying thread before anything is queued, so a later notice does
        // not queue the work again.
        PlatformServices.Device.LowMemory -= OnLowMemory;
        OnMain(() =>
        {
            deviceSettingMode = DeviceSetting.TrimMemory;
            Log.Info("---------Device is on Low Memory Settings---------");
            remoteDeviceSettings?.ApplyLowMemorySettings();

            // The engine makes art when first wanted and holds no unused assets to unload.
            AdConstants.EnableGC();
        });
    }

    /// <summary>
    /// The five networks hear that the player consented only when the player did, or when no
    /// consent is required; otherwise they get the negative values.
    /// </summary>
    private static void TellMediation(IMediationConsent networks, bool consented)
    {
        networks.SetGdprStatus(consented, ConsentMessageVersion);
        networks.SetHasUserConsent(consented);
        networks.SetConsentMetadata("consent", consented);
        networks.SetConsentStatus(consented ? 1 : 0);
        networks.SetGdprConsent(consented ? 1 : 0);
    }

    /// <summary>Each step of the fetch chain is reported to the analytics facade, which must exist.</summary>
    private static void ReportChain(string status) =>
        (KorvaneAnalysisManager.Instance ?? throw new InvalidOperationException("The ad analytics are missing; the remote configuration chain stops.")).sendRemoteConfigAnalytics(status);
}
