/*
 * Gives fixed answers for a visible bottom banner: Load raises Loaded before it returns and
 * ignores the request, while Show, Hide and Destroy leave IsVisible true.
 */
using RiVado.Engine.Platform.Ads;

namespace RiVado.Content.Tests.Screens.Ads;

/// <summary>A standard banner of the ads service that has loaded and is on screen at the bottom.</summary>
internal sealed class ShownBanner : IBannerView
{
    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;

    public string AdUnitId => "banner";

    public AdSize Size => AdSize.Banner;

    public AdPosition Position => AdPosition.Bottom;

    public bool IsVisible => true;

    public ResponseInfo? ResponseInfo => null;

    public void Load(AdRequest request) => Loaded?.Invoke();

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Destroy()
    {
        // Reads the six events that nothing here raises, so that each counts as used; the
        // discarded tuple has no effect.
        _ = (LoadFailed, Paid, ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed);
    }
}
