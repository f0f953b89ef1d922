using System.Collections;
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>Drives the main menu: prepares it when the scene starts, shows the wallet and opens the two game modes through the loader.</summary>
public sealed partial class MainMenuUIHandler : Singleton<MainMenuUIHandler>
{
    public const string DinoModeScene = "Ri Vado Gameplay";
    public const string HunterModeScene = "Vo Vidadi Durodero";
    public const string DinoModeName = "Rizo Zo Rove";
    public const string HunterModeName = "Zovedi Ze Rude";

    /// <summary>Coins a fresh install starts with.</summary>
    public const int StartingCoins = 100;

    public GunAndSkinSelector? gunAndSkinSelector;
    public Text[] coinTxt = [];
    public Slider? musicSlider;
    public Slider? soundSlider;
    public SceneObject? rateUsPanel;

    /// <summary>Set at the end of every menu first frame: when already set, the visit is a later one in this run.</summary>
    public static bool firstTime;

    public Engine.Terrain.Terrain? terrain;
    public CanvasGroup? blackFade;

    /// <summary>Alpha step a frame of <see cref="BlackFade"/>.</summary>
    public float reduction;

    public SceneObject? mainMenu3d;

    /// <summary>The on-screen navigation markers' canvas, when one has outlived its scene: switched off in the menu.</summary>
    public SceneObject? navigationMarkerCanvas;

    static MainMenuUIHandler() => StaticState.Register(() => firstTime = false);

    public override void OnFirstFrame()
    {
        if (AdController.instance is { } ads)
        {
            ads.CheckMyInternet();
            ads.hideNativeBannerAd();
            ads.HideBannerAd();
            ads.ShowBannerAd();
        }

        Analytics()?.MainMenuOpened();
        if (firstTime)
        {
            var review = InAppReviewManager.Instance;
            review.StartRoutine(review.RequestAndLaunchReview());
            rateUsPanel?.SetActive(true);
        }

        firstTime = true;
        SoundManager.Instance.PlayBG(SoundName.Background);
        navigationMarkerCanvas?.SetActive(false);
        if (!Preferences.HasKey(SharedPref.Coins))
        {
            Preferences.SetInt(SharedPref.Coins, StartingCoins);
        }

        musicSlider?.OnValueChanged.AddListener(SetMusic);
        soundSlider?.OnValueChanged.AddListener(SetSound);
        var music = Preferences.GetFloat(SharedPref.MusicLevel, 1f);
        var sound = Preferences.GetFloat(SharedPref.SoundLevel, 1f);
        musicSlider?.SetValueWithoutNotify(music);
        soundSlider?.SetValueWithoutNotify(sound);
        SoundManager.Instance.SetMusicLevel(music);
        SoundManager.Instance.SetSoundLevel(sound);
        gunAndSkinSelector?.Initialize();
        Engine.Input.PointerLocked = false;
        Engine.Input.PointerVisible = true;
        MemoryBasedQuality.OnQualityDetermined += HandleQuality;
        MemoryBasedQuality.Reevaluate();
    }

    public override void OnDeactivated() => MemoryBasedQuality.OnQualityDetermined -= HandleQuality;

    public override void FrameUpdate()
    {
        var coins = Preferences.GetInt(SharedPref.Coins).ToString(CultureInfo.InvariantCulture);
        foreach (var text in coinTxt)
        {
            if (text != null)
            {
                text.Value = coins;
            }
        }
    }

    /// <summary>Opens a mode's scene through the loader; the menu's 3D set is hidden after the first fade.</summary>
    public void OpenScene(string name)
    {
        StartRoutine(LoadingScript.Instance.AsynchronousLoad(name, mainMenu3d));
        SwapBanners();
        if (name == DinoModeScene)
        {
            Analytics()?.DinoModeStart();
        }
        else if (name == HunterModeScene)
        {
            Analytics()?.HunterModeStart();
        }
    }

    public void OpenScene(int num)
    {
        SwapBanners();
        StartRoutine(LoadingScript.Instance.AsynchronousLoad(num));
    }

    public void SelectMode(string name)
    {
        var mode = name switch
        {
            DinoModeScene => DinoModeName,
            HunterModeScene => HunterModeName,
            _ => null,
        };
        if (mode != null)
        {
            Analytics()?.ModeSelected(mode);
        }
    }

    /// <summary>Stores the mode's name; nothing reads it yet.</summary>
    public void SetMode(string modeName) => Preferences.SetString("CurrentMode", modeName);

    public void StoreOpened() => Analytics()?.StoreOpened();

    public void SettingsOpened() => Analytics()?.SettingsOpened();

    public void OpenLastSelectedDino()
    {
        var catalogue = DinoSelectionManager.Instance;
        var stored = Preferences.GetInt(SharedPref.SelectedDino);

        // A stored index that no longer fits the catalogue falls back to the first dinosaur.
        catalogue.SelectDino(stored >= 0 && stored < catalogue.dinos.Count ? stored : 0);
    }

    public void RewardPlayer()
    {
        SoundManager.Instance.PlaySound(SoundName.ButtonClick, null);
        AddCash(100);
    }

    public void AddCash(int amount) => CoinCredit.Add(amount);

    public void SetMusic(float level)
    {
        SoundManager.Instance.SetMusicLevel(level);
        Preferences.SetFloat(SharedPref.MusicLevel, level);
    }

    public void SetSound(float level)
    {
        SoundManager.Instance.SetSoundLevel(level);
        Preferences.SetFloat(SharedPref.SoundLevel, level);
    }

    public void OpenUrl(string url)
    {
        SoundManager.Instance.PlaySound(SoundName.ButtonClick, null);
        RiVado.Engine.Platform.PlatformServices.Store.OpenUrl(url);
    }

    /// <summary>Kept for the buttons that name it; the menu offers no ad here.</summary>
    public void ShowPlayBtnAd()
    {
    }

    /// <summary>Kept for the buttons that name it; coins for a video are offered by no screen.</summary>
    public void VideoAdForCoins()
    {
    }

    private static FirebaseAnalyticsManager? Analytics() => SingletonLookup.FindActive<FirebaseAnalyticsManager>();

    private static void SwapBanners()
    {
        if (AdController.instance is { } ads)
        {
            ads.hideNativeBannerAd();
            ads.HideBannerAd();
            ads.showNativeBannerAd();
        }
    }

    private void HandleQuality(MemoryBasedQuality.QualityLevel level)
    {
        Log.Info("[QualitySubscriber] Received quality: " + level);
        if (level == MemoryBasedQuality.QualityLevel.Low && terrain != null)
        {
            terrain.DetailObjectDensity *= 0.5f;
        }
    }

    /// <summary>A black overlay that rises to full and falls back by <see cref="reduction"/> a frame; a scene may start it.</summary>
    public IEnumerator BlackFade()
    {
        if (blackFade == null)
        {
            yield break;
        }

        blackFade.Object.SetActive(true);
        while (blackFade.Alpha < 1f)
        {
            blackFade.Alpha = Math.Min(1f, blackFade.Alpha + reduction);
            yield return null;
        }

        while (blackFade.Alpha > 0f)
        {
            blackFade.Alpha = Math.Max(0f, blackFade.Alpha - reduction);
            yield return null;
        }

        blackFade.Object.SetActive(false);
    }
}
