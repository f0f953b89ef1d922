using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Ads.Analytics;

/// <summary>A run-long holder of the time-spent analytics switch; its reports are all sent elsewhere.</summary>
public sealed class AnalyticsManager : GenericSingletonClass<AnalyticsManager>
{
    public bool TimeSpentAnalytics = true;
}
