using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>While its panel is on, the medium rectangle takes the standard banner's place; when it goes off, the standard banner comes back.</summary>
public sealed class BannerSwitcher : Script
{
    public override void OnActivated()
    {
        if (AdController.instance is { } controller)
        {
            controller.hideNativeBannerAd();
            controller.HideBannerAd();
            controller.showNativeBannerAd();
        }
    }

    public override void OnDeactivated()
    {
        if (AdController.instance is { } controller)
        {
            controller.hideNativeBannerAd();
            controller.HideBannerAd();
            controller.ShowBannerAd();
        }
    }
}
