namespace RiVado.Gameplay.Ads.Analytics;

/// <summary>Where the ad-side analytics go: the engine's custom events, the analytics service, or nowhere.</summary>
public enum AnalyticsType
{
    ENGINE = 0,
    FIREBASE = 1,
    FACEBOOK = 2,
    NONE = 3,
}
