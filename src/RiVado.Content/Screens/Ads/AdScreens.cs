using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>Gives the ad layer its screens: the countdown, the prompt, the two no-ad notes, the loading overlay, the promotions, the banners and the rate-us card.</summary>
public static class AdScreens
{
    /// <summary>Dresses the controller's panels and hands the ad layer its templates and cards; run on the controller as it is made.</summary>
    public static void Dress(AdController controller, Theme? theme = null)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AdsCounterPanel is { } counter)
        {
            CountdownPanel.Dress(counter, theme);
        }

        if (controller.RewardAdsCounter is { } prompt)
        {
            RewardPromptPanel.Dress(prompt, controller, theme);
        }

        controller.internetNotAvailable = NoAdDialogs.InternetNotAvailableTemplate(theme);
        controller.rewardedAdNotAvailable = NoAdDialogs.AdNotAvailableTemplate(theme);
        var cards = PromotedGames.Cards();
        if (controller.Object.GetComponent<CrossPromoManager>() is { } promotions)
        {
            promotions.crossPromos = cards;
        }

        AdAssets.KorvaneCrossPromotions = PromotionDialogScreen.Template(theme);
        AdAssets.AdsLoadingUI = AdLoadingOverlay.Template(theme);
        AdAssets.CrossPromotionCards.Clear();
        AdAssets.CrossPromotionCards.AddRange(cards.OfType<CrossPromoCreater>());
        BannerOverlay.Build(controller.Object, theme);
        if (controller.Object.GetComponent<RateCardOpener>() == null)
        {
            controller.Object.AddComponent<RateCardOpener>();
        }
    }
}
