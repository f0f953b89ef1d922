/*
 * Plays the life of a banner without a network. Load answers through the service's scheduler after
 * its delay, then sets the state and raises the events in order: loaded, impression, paid. Show,
 * Hide and Destroy only change flags, which IsVisible combines.
 */
using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>A sample banner view: loads after a short delay, comes on screen by itself and reports a small paid impression.</summary>
public sealed class LocalBannerView : IBannerView
{
    private readonly LocalAds service;
    private volatile bool visible;
    private volatile bool destroyed;

    internal LocalBannerView(LocalAds service, string adUnitId, AdSize size, AdPosition position)
    {
        this.service = service;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public string AdUnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>
    /// Destroy wins over Show: a later Show sets visible again, but this stays false.
    /// </summary>
    public bool IsVisible => visible && !destroyed;

    public bool IsLoaded { get; private set; }

    public ResponseInfo? ResponseInfo { get; private set; }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;

    public void Load(AdRequest request) => service.Scheduler.After(service.LoadDelaySeconds, () =>
    {
        // Tested when the delay has passed, not when Load is called, so a banner destroyed in
        // between raises no event.
        if (destroyed)
        {
            return;
        }

        if (string.IsNullOrEmpty(AdUnitId))
        {
            LoadFailed?.Invoke(new AdError(1, "No ad unit id."));
            return;
        }

        // The state is set before the events, so a handler of Loaded already sees the banner
        // loaded and its response filled in.
        IsLoaded = true;
        ResponseInfo = service.NextResponse();
        visible = true;
        Loaded?.Invoke();
        ImpressionRecorded?.Invoke();
        // Height picks the range: from the medium rectangle up 2,000 to 6,000 micros, which is
        // 0.002 to 0.006 USD, and below it 500 to 4,000.
        Paid?.Invoke(Size.Height >= AdSize.MediumRectangle.Height ? service.Revenue(2_000, 6_000) : service.Revenue(500, 4_000));
    });

    public void Show() => visible = true;

    public void Hide() => visible = false;

    public void Destroy()
    {
        destroyed = true;
        visible = false;
    }

    /// <summary>The player tapped the banner: its landing page opens over the game, and closes again.</summary>
    public void Click()
    {
        service.Scheduler.After(0, () =>
        {
            Clicked?.Invoke();
            FullScreenOpened?.Invoke();
        });
        service.Scheduler.After(1, () => FullScreenClosed?.Invoke());
    }
}
