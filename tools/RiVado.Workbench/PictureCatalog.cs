using System.Numerics;
using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Ads;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Input;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Workbench;

/// <summary>The named views the workbench can draw: each sets up a runtime and plays it until the view is ready.</summary>
internal static class PictureCatalog
{
    private const float Frame = 1f / 60f;

    private static readonly Dictionary<string, View> Views = new()
    {
        ["loading"] = new(Loading, "the loading screen with its bar part filled"),
        ["widgets"] = new(Widgets, "every widget of the design system in every state"),
        ["save-load"] = new(SaveLoad, "the save-and-load screen"),
        ["splash"] = new(Splash, "the splash with its privacy panel and bar"),
        ["consent"] = new(Consent, "the consent form over the splash"),
        ["ad-banners"] = new(AdBanners, "the three banner shapes and the two promotion widgets over a menu"),
        ["ad-interstitial"] = new(AdInterstitial, "an interstitial sample ad with its close held back"),
        ["ad-prompt"] = new(AdPrompt, "the confirmation prompt of a rewarded ad"),
        ["ad-rewarded"] = new(AdRewarded, "a rewarded sample ad counting down to its reward"),
        ["ad-promotion"] = new(AdPromotion, "a rewarded promotion of another of our games"),
        ["rate-dialog"] = new(RateDialogView, "the rate-us corner card with four stars chosen, and the store's review card"),
        ["store-page"] = new(StorePage, "the local store's page of one of our games"),
    };

    public static IReadOnlyList<string> Names { get; } = [.. Views.Keys];

    public static int Draw(IReadOnlyList<string> names, string folder, int width, int height, string detail)
    {
        OffscreenRenderer renderer;
        try
        {
            renderer = OffscreenRenderer.Open(width, height, detail == "light" ? DetailLevel.Light : DetailLevel.Full);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        using (renderer)
        {
            foreach (var name in names)
            {
                using var runtime = new Runtime(seed: 1);
                renderer.Attach(runtime);
                GameSetup.AddSystems(runtime);
                Views[name].Prepare(runtime);
                renderer.Attach(runtime);
                runtime.Step(Frame);
                var path = Path.Combine(folder, name + ".png");
                Screenshot.WritePng(path, renderer.Render(runtime), width, height);
                Console.WriteLine($"{path}: {Views[name].What}");
                StaticState.ResetAll();
            }
        }

        return 0;
    }

    private static void Loading(Runtime runtime)
    {
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.Loader);
        Run(runtime, () => LoadingScript.Instance.loadingFill?.Value >= 0.62f);
    }

    private static void Widgets(Runtime runtime)
    {
        runtime.Scenes.Add(WidgetGallery.Scene);
        runtime.Scenes.Load(WidgetGallery.SceneName);
        Run(runtime, seconds: 0.5f);
    }

    private static void SaveLoad(Runtime runtime)
    {
        runtime.Scenes.Add(SaveLoadScreen.Scene);
        runtime.Scenes.Load(SaveLoadScreen.SceneName);
        Run(runtime, seconds: 0.5f);
    }

    private static void Splash(Runtime runtime)
    {
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.Splash);
        Run(runtime, seconds: 2.5f);
    }

    private static void Consent(Runtime runtime)
    {
        Splash(runtime);
        ConsentForm.Show(_ => { });
        Run(runtime, seconds: 0.5f);
    }

    /// <summary>A menu-like scene with the ad layer in it, the backdrop of the ad pictures.</summary>
    private static AdController AdScene(Runtime runtime, Action? more = null)
    {
        AdController? controller = null;
        runtime.Scenes.Add(new SceneDefinition("Ad Pictures", _ =>
        {
            TitleCards.MainMenu();
            controller = AdLayerObjects.Build(configure: c => AdScreens.Dress(c));
            more?.Invoke();
        }));
        runtime.Scenes.Load("Ad Pictures");
        Run(runtime, seconds: 0.2f);
        return controller!;
    }

    private static void AdBanners(Runtime runtime)
    {
        using var services = LocalServiceSet.Install(runtime, Path.Combine(Path.GetTempPath(), "rivado-pictures"));
        var controller = AdScene(runtime, () =>
        {
            var menu = UiTree.Canvas("Menu Buttons", 5);
            var play = Buttons.Primary(menu, "PLAY", Key.Enter, IconKind.Play);
            play.Rect().Place(new Vector2(0.5f, 0.5f), play.Rect().SizeDelta, new Vector2(0, 60));
            var shop = Buttons.Secondary(menu, "SHOP", Key.S, IconKind.Coin);
            shop.Rect().Place(new Vector2(0.5f, 0.5f), shop.Rect().SizeDelta, new Vector2(0, 140));
            var settings = Buttons.Icon(menu, IconKind.Settings, Key.O);
            settings.Rect().Place(new Vector2(1, 0), settings.Rect().SizeDelta, new Vector2(-28, 90));
            PromotionWidgets.Picture(menu).Rect().Place(new Vector2(1, 0.5f), PromotionWidgets.Size, new Vector2(-28, 40));
            PromotionWidgets.Video(menu).Rect().Place(new Vector2(0, 0.5f), PromotionWidgets.Size, new Vector2(28, -110));
        });
        controller.bannerView = services.Ads.CreateBanner("banner", AdSize.Banner, AdPosition.Top);
        controller.adaptiveBannerView = services.Ads.CreateBanner("adaptive", AdSize.AnchoredAdaptiveLandscape(728), AdPosition.Bottom);
        controller.nativeBannerView = services.Ads.CreateBanner("medium", AdSize.MediumRectangle, AdPosition.BottomLeft);
        foreach (var view in new[] { controller.bannerView, controller.adaptiveBannerView, controller.nativeBannerView })
        {
            view.Load(new AdRequest());
        }

        Run(runtime, seconds: 2.5f);
    }

    private static void AdInterstitial(Runtime runtime)
    {
        AdScene(runtime);
        SampleAdScreen.Show(SampleAdKind.Interstitial, null, null, null);
        Run(runtime, seconds: 1.2f);
    }

    private static void AdPrompt(Runtime runtime)
    {
        var controller = AdScene(runtime);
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
        CrossPromoManager.instance!.ShowCrossPromo(true);
        Run(runtime, seconds: 2.2f);
    }

    private static void RateDialogView(Runtime runtime)
    {
        NativeAndroidRateDialogListener? dialog = null;
        AdScene(runtime, () => dialog = RiVado.Content.Screens.Ads.RateDialog.Build());
        Run(runtime, seconds: 0.3f);
        dialog!.starsClicked(dialog.stars[3].Object);
        ReviewCard.Show("review-1");
        Run(runtime, seconds: 0.5f);
    }

    private static void StorePage(Runtime runtime)
    {
        AdScene(runtime);
        StorePageScreen.Show(PromotedGames.All[1].PackageId);
        Run(runtime, seconds: 0.5f);
    }

    private static void Run(Runtime runtime, Func<bool>? until = null, float seconds = 30f)
    {
        for (var t = 0f; t < seconds && !(until?.Invoke() ?? false); t += Frame)
        {
            runtime.Step(Frame);
        }
    }

    private sealed record View(Action<Runtime> Prepare, string What);
}
