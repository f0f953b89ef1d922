using RiVado.Engine.Platform.Ads;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// One full-screen kind of the controller: its texts and service format (a row of data) and its
/// state: the loaded ad, whether a load is in flight or has ended, and the request record's flag.
/// </summary>
internal sealed class FullScreenSlot(AdController.AdType type, FullScreenFormat format, string kind, FullScreenTexts texts)
{
    public AdController.AdType Type { get; } = type;

    public FullScreenFormat Format { get; } = format;

    /// <summary>The kind's name in analytics and paid revenue, such as "STATIC".</summary>
    public string Kind { get; } = kind;

    public FullScreenTexts Texts { get; } = texts;

    public IFullScreenAd? Ad { get; set; }

    public bool Requested { get; set; }

    public bool Loaded { get; set; }

    public bool TryingToLoad { get; set; }

    /// <summary>Holds the game still from the show until the ad closes or fails.</summary>
    public GameCover? Cover { get; set; }

    public void Uncover()
    {
        Cover?.Dispose();
        Cover = null;
    }
}
