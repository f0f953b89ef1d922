namespace RiVado.Engine.Platform.Ads;

/// <summary>The screen's orientation.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>Opening addresses through the platform, and what it knows of installed apps and the screen.</summary>
public interface IStore
{
    ScreenOrientation Orientation { get; }

    /// <summary>Opens an http, https or market address; any other is refused.</summary>
    void OpenUrl(string url);

    /// <summary>Whether an app with that package id is installed on the device.</summary>
    bool IsInstalled(string packageId);
}
