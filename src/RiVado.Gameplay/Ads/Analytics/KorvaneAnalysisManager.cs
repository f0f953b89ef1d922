using System.Reflection;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads.Analytics;

/// <summary>
/// The ad layer's analytics: which ads were shown or loaded, the game's version once, the revenue
/// of paid impressions and the device mode, sent to the back end chosen by <see cref="analyticsType"/>.
/// </summary>
public sealed partial class KorvaneAnalysisManager : Script
{
    public const string NoAnalyticsSent = "No analytics sent";

    public AnalyticsType analyticsType = AnalyticsType.ENGINE;
    public bool isFirstTime = true;

    static KorvaneAnalysisManager() => StaticState.Register(() => Instance = null);

    public static KorvaneAnalysisManager? Instance { get; private set; }

    /// <summary>The application's version text.</summary>
    public static string ApplicationVersion =>
        Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "1.0.0";

    public override void OnCreated()
    {
        Instance = this;
        Object.MarkPersistent();
    }

    /// <summary>Nothing to do on the first frame: the back ends need no start-up.</summary>
    public override void OnFirstFrame()
    {
    }

    /// <summary>Nothing to do on pause: every send is fire-and-forget.</summary>
    public override void OnAppPause(bool paused)
    {
    }

    public void AdAnalysis(string adType)
    {
        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                SendEngine("Ads_Analysis", (ApplicationVersion, adType));
                break;
            case AnalyticsType.FIREBASE:
                SendService("Ads_Analysis", AnalyticsParameter.Text("Ads", adType));
                break;
            case AnalyticsType.NONE:
                Log.Info(NoAnalyticsSent);
                break;
        }

        if (isFirstTime)
        {
            GameVersion();
        }
    }

    public void DeviceSettings(string Analysis)
    {
        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                SendEngine("Device_Settings", ("Type", Analysis));
                break;
            case AnalyticsType.FIREBASE:
                SendService("Device_Settings", AnalyticsParameter.Text("Device_Type", Analysis));
                break;
            case AnalyticsType.NONE:
                Log.Info(NoAnalyticsSent);
                break;
        }
    }

    public void checkGraphicMemory(string deviceModel, string DeviceGraphicsMemory) =>
        SendService("Graphic_Memory", AnalyticsParameter.Text("Device_Info_Memory", deviceModel + "_" + DeviceGraphicsMemory));

    public void GameVersion()
    {
        try
        {
            PlatformServices.Analytics.LogEvent("Game_Version", [AnalyticsParameter.Text("Version", "V_" + ApplicationVersion)]);
            isFirstTime = false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info(e.Message);
        }
    }

    public void miniEvents(string eventType)
    {
        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                SendEngine("Mini_Events", ("Events", eventType));
                break;
            case AnalyticsType.FIREBASE:
                SendService("Mini_Events", AnalyticsParameter.Text("Events", eventType));
                break;
            case AnalyticsType.NONE:
                Log.Info(NoAnalyticsSent);
                break;
        }
    }

    public void LevelStartAnalysis(string level) => LevelEvent("level_start", "Started", level);

    public void LevelCompleteAnalysis(string level) => LevelEvent("level_complete", "Completed", level);

    public void LevelWinAnalysis(string level) => LevelEvent("level_Win", "Win", level);

    public void LevelLoseAnalysis(string level) => LevelEvent("level_Lose", "Lose", level);

    public void AdStates(string adType) => SendEngine("Ads_States", (ApplicationVersion, adType));

    public void CrossPromoAds(string adType, string status) => SendEngine("CrossPromotions", (ApplicationVersion, adType + "_" + status));

    public void CustomEvent(string text) => SendService(text);

    /// <summary>Runs game time (1) or stops it (0); nothing calls it.</summary>
    public void TimeScale(bool run) => Clock.TimeScale = run ? 1 : 0;

    /// <summary>A back end's start-up; these back ends need none.</summary>
    public void firebaseAnalysis()
    {
    }

    /// <summary>A back end's start-up; this one sends nothing.</summary>
    public void facebookAnalysis()
    {
    }

    /// <summary>An attribution back end's connection; none is used.</summary>
    public void TenjinConnect()
    {
    }

    /// <summary>An attribution back end's start-up notice; none is used.</summary>
    public void InitCallback()
    {
    }

    /// <summary>Receives the remote-configuration chain's status texts; they are not sent.</summary>
    public void sendRemoteConfigAnalytics(string eventName)
    {
    }

    /// <summary>Receives the device policy's failed tests; they are not sent.</summary>
    public void sendRemoteConfigDeviceAnalytics(string eventName)
    {
    }

    /// <summary>Waits a tenth of a second; the services need no start-up.</summary>
    public System.Collections.IEnumerator InitailizingFirebase()
    {
        yield return Wait.RealSeconds(0.1f);
    }

    private void LevelEvent(string engineName, string serviceKey, string level)
    {
        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                SendEngine(engineName, ("level_index", level ?? ""));
                break;
            case AnalyticsType.FIREBASE:
                SendService("Levels", AnalyticsParameter.Text(serviceKey, level ?? ""));
                break;
            case AnalyticsType.NONE:
                Log.Info(NoAnalyticsSent);
                break;
        }
    }

    /// <summary>Sends to the analytics service; a failure is logged and the caller goes on.</summary>
    private static bool SendService(string name, params AnalyticsParameter[] parameters)
    {
        try
        {
            PlatformServices.Analytics.LogEvent(name, parameters);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info(e.Message);
            return false;
        }
    }

    private static void SendEngine(string name, params (string Key, string Value)[] data)
    {
        try
        {
            PlatformServices.EngineAnalytics.LogEvent(name ?? "", [.. data.Select(d => AnalyticsParameter.Text(d.Key, d.Value))]);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info(e.Message);
        }
    }
}
