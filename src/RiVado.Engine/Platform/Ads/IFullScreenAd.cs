namespace RiVado.Engine.Platform.Ads;

/// <summary>
/// A loaded full-screen ad. Its events may be raised on the service's own thread; a rewarded kind
/// reports the reward through the notice given to <see cref="Show"/>.
/// </summary>
public interface IFullScreenAd
{
    FullScreenFormat Format { get; }

    ResponseInfo? ResponseInfo { get; }

    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToShow;

    /// <summary>Whether the ad may still be shown: loaded, not shown yet, not destroyed.</summary>
    bool CanShow();

    /// <summary>Shows the ad; <paramref name="onEarned"/> is called if the player earns its reward.</summary>
    void Show(Action<Reward>? onEarned = null);

    void Destroy();
}
