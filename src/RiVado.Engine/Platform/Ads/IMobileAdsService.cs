namespace RiVado.Engine.Platform.Ads;

/// <summary>
/// A mobile ads service with mediation: banner views, full-screen ads of four formats, a start with
/// per-adapter status, a request configuration and the mediation networks' consent. Completions
/// and ad events may arrive on the service's own thread.
/// </summary>
public interface IMobileAdsService
{
    IMediationConsent Mediation { get; }

    void SetRequestConfiguration(RequestConfiguration configuration);

    void Initialize(Action<InitializationStatus> onComplete);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Loads a full-screen ad; the completion gets the ad, or an error, or (seldom) neither.</summary>
    void Load(FullScreenFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete);
}
