namespace RiVado.Gameplay.Ads.KorvaneInternetAvailability;

/// <summary>The websites that the connectivity probe asks, side by side.</summary>
public sealed class WebsiteSettings
{
    public List<string> websitesToPing = ["https://example.com/", "http://example.org/"];
}
