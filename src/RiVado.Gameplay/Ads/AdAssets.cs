using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The stored assets that the ad layer loads by name, supplied by the game's content. An asset
/// that was never supplied reads as null, and its user goes without it.
/// </summary>
public static class AdAssets
{
    static AdAssets() => StaticState.Register(Reset);

    /// <summary>
    /// "WebsiteSettingsData": the websites of the connectivity probe. The program supplies the
    /// list; without one no check runs, and nothing is asked of the network.
    /// </summary>
    public static WebsiteSettings? WebsiteSettingsData { get; set; }

    /// <summary>"RemoteDeviceSettings": the device-policy holder, a template with a <see cref="DeviceSettingsManager"/>; by default one with the built-in settings.</summary>
    public static Template? RemoteDeviceSettings { get; set; } = DefaultDeviceSettings();

    /// <summary>"AdsLoadingUI": the overlay shown while a full-screen ad loads.</summary>
    public static Template? AdsLoadingUI { get; set; }

    /// <summary>"Cross Promotions/Prefabs/KorvaneCrossPromotions": the promotion dialog, with a <see cref="CrossPromotionDialog"/>.</summary>
    public static Template? KorvaneCrossPromotions { get; set; }

    /// <summary>"Cross Promotions/Cards": every promotion card.</summary>
    public static List<CrossPromoCreater> CrossPromotionCards { get; } = [];

    private static Template DefaultDeviceSettings() => new("RemoteDeviceSettings", () =>
    {
        var holder = new SceneObject("RemoteDeviceSettings");
        holder.AddComponent<DeviceSettingsManager>();
        return holder;
    });

    private static void Reset()
    {
        WebsiteSettingsData = null;
        RemoteDeviceSettings = DefaultDeviceSettings();
        AdsLoadingUI = null;
        KorvaneCrossPromotions = null;
        CrossPromotionCards.Clear();
    }
}
