/*
 * Sets up the moments at which the ad layer is pictured. Each entry of the list pairs a name with
 * a method that takes a runtime, loads a scene, opens something over it and steps the game for a
 * chosen time. Splash and Consent use the game's own scenes; the others start from AdScene, which
 * builds a menu backdrop with the ad layer and returns its controller. The screens are opened by
 * direct calls after the scene has loaded, since they need its objects, and the seconds stepped
 * afterwards decide what the picture shows.
 */
using System.Numerics;
using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Ads;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.LocalServices;

namespace RiVado.Workbench;

/// <summary>The ad layer's views: the splash, the consent form, sample ads, promotions and the rate card.</summary>
internal static partial class PictureCatalog
{
    /// <summary>
    /// Building the list runs no scene: it only holds the methods, each called when its view is
    /// played.
    /// </summary>
    private static IEnumerable<(string Name, View View)> AdViews() =>
    [
        ("splash", new(Splash, "the splash with its privacy panel and bar")),
        ("consent", new(Consent, "the consent form over the splash")),
        ("ad-banners", new(AdBanners, "the three banner shapes and the two promotion widgets over a menu")),
        ("ad-interstitial", new(AdInterstitial, "an interstitial sample ad with its close held back")),
        ("ad-prompt", new(AdPrompt, "the confirmation prompt of a rewarded ad")),
        ("ad-rewarded", new(AdRewarded, "a rewarded sample ad counting down to its reward")),
        ("ad-promotion", new(AdPromotion, "a rewarded promotion of another of our games")),
        ("rate-dialog", new(RateDialogView, "the rate-us corner card with four stars chosen, and the store's review card")),
        ("store-page", new(StorePage, "the local store's page of one of our games")),
    ];

    /// <summary>
    /// All the scenes of the build order are registered before the splash is loaded, not the splash
    /// alone.
    /// </summary>
    private static void Splash(Runtime runtime)
    {
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.Splash);
        Run(runtime, seconds: 2.5f);
    }

    /// <summary>
    /// The splash is played out first so that the form opens over it. The answer is ignored, as no
    /// one gives one.
    /// </summary>
    private static void Consent(Runtime runtime)
    {
        Splash(runtime);
        ConsentForm.Show(_ => { });
        Run(runtime, seconds: 0.5f);
    }

    /// <summary>A menu-like scene with the ad layer in it, the backdrop of the ad pictures.</summary>
    private static AdController AdScene(Runtime runtime, Action? more = null)
    {
        // Filled by the scene's builder, which runs once the scene is loaded, so it can be
        // returned only after the load below.
        AdController? controller = null;
        runtime.Scenes.Add(new SceneDefinition("Ad Pictures", _ =>
        {
            TitleCards.MainMenu();
            controller = AdLayerObjects.Build(configure: c => AdScreens.Dress(c));
            // Runs inside the builder after the ad layer exists, so a caller's additions are made
            // with the scene and can rely on that layer.
            more?.Invoke();
        }));
        runtime.Scenes.Load("Ad Pictures");
        Run(runtime, seconds: 0.2f);
        return controller!;
    }

    private static void AdBanners(Runtime runtime)
    {
        // Installed before the scene is built and kept until the method returns; the banners below
        // are made by its ad service.
        using var services = LocalServiceSet.Install(runtime, Path.Combine(Path.GetTempPath(), "rivado-pictures"));
        var controller = AdScene(runtime, () =>
        {
            var menu = UiTree.Canvas("Menu Buttons", 5);
            var play = Buttons.Primary(menu, "PLAY", Key.Enter, IconKind.Play);
            // The button's own size is passed back in, so Place changes only where it stands.
            play.Rect().Place(new Vector2(0.5f, 0.5f), play.Rect().SizeDelta, new Vector2(0, 60));
            var shop = Buttons.Secondary(menu, "SHOP", Key.S, IconKind.Coin);
            shop.Rect().Place(new Vector2(0.5f, 0.5f), shop.Rect().SizeDelta, new Vector2(0, 140));
            var settings = Buttons.Icon(menu, IconKind.Settings, Key.O);
            settings.Rect().Place(new Vector2(1, 0), settings.Rect().SizeDelta, new Vector2(-28, 90));
            PromotionWidgets.Picture(menu).Rect().Place(new Vector2(1, 0.5f), PromotionWidgets.Size, new Vector2(-28, 40));
            PromotionWidgets.Video(menu).Rect().Place(new Vector2(0, 0.5f), PromotionWidgets.Size, new Vector2(28, -110));
        });
        // The banners go into the controller's own fields, as if it had made them. Each has its
        // own position, so the three shapes can be seen at once.
        controller.bannerView = services.Ads.CreateBanner("banner", AdSize.Banner, AdPosition.Top);
        controller.adaptiveBannerView = services.Ads.CreateBanner("adaptive", AdSize.AnchoredAdaptiveLandscape(728), AdPosition.Bottom);
        controller.nativeBannerView = services.Ads.CreateBanner("medium", AdSize.MediumRectangle, AdPosition.BottomLeft);
        foreach (var view in new[] { controller.bannerView, controller.adaptiveBannerView, controller.nativeBannerView })
        {
            // Creating a banner does not request an ad; Load does, and the seconds stepped below
            // give it time to appear.
            view.Load(new AdRequest());
        }

        Run(runtime, seconds: 2.5f);
    }

    private static void AdInterstitial(Runtime runtime)
    {
        AdScene(runtime);
        // Opened directly, without going through the controller. The time below is short on
        // purpose: the picture is of the ad while its close is still held back.
        SampleAdScreen.Show(SampleAdKind.Interstitial, null, null, null);
        Run(runtime, seconds: 1.2f);
    }

    private static void AdPrompt(Runtime runtime)
    {
        var controller = AdScene(runtime);
        // The text is set before the panel is switched on, so its first visible frame already
        // carries the question.
        controller.RewardConfirmationText!.Value = "Are you sure you want to watch ad to revive?";
        controller.RewardAdsCounter!.SetActive(true);
        Run(runtime, seconds: 1.4f);
    }

    private static void AdRewarded(Runtime runtime)
    {
        AdScene(runtime);
        SampleAdScreen.Show(SampleAdKind.Rewarded, null, null, null);
        Run(runtime, seconds: 2.2f);
    }

    private static void AdPromotion(Runtime runtime)
    {
        AdScene(runtime);
        // The manager is reached through its static instance, so the ad scene has to be loaded
        // first.
        CrossPromoManager.instance!.ShowCrossPromo(true);
        Run(runtime, seconds: 2.2f);
    }

    private static void RateDialogView(Runtime runtime)
    {
        NativeAndroidRateDialogListener? dialog = null;
        // Built within the scene's builder and captured here, so it can be used once AdScene has
        // returned.
        AdScene(runtime, () => dialog = RiVado.Content.Screens.Ads.RateDialog.Build());
        Run(runtime, seconds: 0.3f);
        // The stars count from zero, so index 3 is the fourth and gives a rating of four. The
        // handler is called directly with the star's object, in place of a click.
        dialog!.starsClicked(dialog.stars[3].Object);
        ReviewCard.Show("review-1");
        Run(runtime, seconds: 0.5f);
    }

    private static void StorePage(Runtime runtime)
    {
        AdScene(runtime);
        // Takes the second promoted game, so the list must hold at least two.
        StorePageScreen.Show(PromotedGames.All[1].PackageId);
        Run(runtime, seconds: 0.5f);
    }
}
