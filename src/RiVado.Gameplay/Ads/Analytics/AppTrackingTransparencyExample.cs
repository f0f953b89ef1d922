using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads.Analytics;

/// <summary>Reports the player's answer to the tracking question as an engine event; nothing asks it yet.</summary>
public sealed class AppTrackingTransparencyExample : Script
{
    public void appTracking(string condition) =>
        PlatformServices.EngineAnalytics.LogEvent("AppTracking", [AnalyticsParameter.Text(KorvaneAnalysisManager.ApplicationVersion, condition)]);
}
