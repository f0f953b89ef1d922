namespace RiVado.Engine.Platform.Ads;

/// <summary>
/// A banner view: comes on screen by itself when its ad has loaded; a hidden view stays hidden until
/// shown again. Its events may be raised on the service's own thread.
/// </summary>
public interface IBannerView
{
    string AdUnitId { get; }

    AdSize Size { get; }

    AdPosition Position { get; }

    bool IsVisible { get; }

    ResponseInfo? ResponseInfo { get; }

    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? FullScreenOpened;

    event Action? FullScreenClosed;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
